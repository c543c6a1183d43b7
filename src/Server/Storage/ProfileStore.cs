using System.Security.Cryptography;

namespace LanternLane.Server;

/// <summary>Someone who signed in with a platform, and the archive that the JSON endpoints keep for them.</summary>
sealed record Profile(string OpenId, string Name, int Created, string Archive, int ArchiveTime, string ArchiveVersion, string SaveTag);

/// <summary>Platform profiles and their login tokens, of which only the digests are kept.</summary>
sealed class ProfileStore(Database database)
{
    /// <summary>Finds or makes the profile and returns a new token for it.</summary>
    public string SignIn(string platform, string name, int now)
    {
        string token = NewSecret();
        database.Execute(
            "INSERT OR IGNORE INTO profiles (openid, platform, name, created) VALUES ($1, $2, $3, $4)", NewSecret(), platform, name, now);
        database.Execute(
            "INSERT INTO profile_tokens SELECT $1, openid FROM profiles WHERE platform = $2 AND name = $3",
            CryptographHelper.Sha256String(token), platform, name);
        return token;
    }

    public Profile? ByToken(string token) => database.Query(
        """
        SELECT openid, name, created, archive, archive_time, archive_version, save_tag
        FROM profiles JOIN profile_tokens USING (openid) WHERE digest = $1
        """,
        row => new Profile(
            row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetString(3), row.GetInt32(4), row.GetString(5), row.GetString(6)),
        CryptographHelper.Sha256String(token)).SingleOrDefault();

    public void StoreArchive(Profile profile, string archive, int now, string version, string saveTag) => database.Execute(
        "UPDATE profiles SET archive = $2, archive_time = $3, archive_version = $4, save_tag = $5 WHERE openid = $1",
        profile.OpenId, archive, now, version, saveTag);

    /// <summary>Forgets the profiles bound to an account. Their openids there read "channel_openid".</summary>
    public void DeleteBoundTo(int pid) => database.Execute(
        "DELETE FROM profiles WHERE openid IN (SELECT substr(openid, instr(openid, '_') + 1) FROM identities WHERE pid = $1)", pid);

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
