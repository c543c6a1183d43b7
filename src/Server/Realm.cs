namespace LanternLane.Server;

/// <summary>What every handler works with: the stores, the settings and the clock.</summary>
sealed class Realm(Database database, ServerSettings settings, TimeProvider clock)
{
    /// <summary>The routing numbers in session tokens. There is one gate and one game server.</summary>
    public const int Gate = 1, GameId = 1;

    public Database Database => database;
    public ServerSettings Settings => settings;
    public TimeProvider Clock => clock;
    public AccountStore Accounts { get; } = new(database);
    public ArchiveStore Archives { get; } = new(database);
    public MailStore Mails { get; } = new(database);
    public ProfileStore Profiles { get; } = new(database);
    public LoginGuard LoginGuard { get; } = new(clock);
    public AddressBudget SignUps { get; } = new(clock);

    public int Now => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The account that a platform profile signed in to, if any. Its openid there reads "channel_openid" (the game puts the channel in
    /// front).
    /// </summary>
    public Account? AccountOf(Profile profile) => Accounts.ByBoundProfile(profile.OpenId);

    /// <summary>
    /// A player has one archive, whichever endpoint reads it: the account's, once the profile belongs to one. Only a profile that
    /// no account has taken up keeps an archive of its own, as older versions left it.
    /// </summary>
    public Archive ArchiveOf(Profile profile) => AccountOf(profile) is { } account
        ? Archives.Of(account.Pid)
        : new Archive(profile.ArchiveTime, profile.ArchiveVersion, Data: profile.Archive);

    /// <summary>Stores a whole archive sent without its summary. The star is read from it; the blobs stay as they were.</summary>
    public void StoreArchive(Profile profile, string archive, string version, string saveTag)
    {
        string data = Archive.Checked(archive, out int star);
        if (AccountOf(profile) is { } account)
        {
            var stored = Archives.Of(account.Pid);
            Archives.Store(account.Pid, new Archive(Now, version, star, Data: data, Extra: stored.Extra));
        }
        Profiles.StoreArchive(profile, data, Now, version, saveTag);
    }

    /// <summary>The account behind a session token, or null unless the token is sound and its openid belongs to its pid.</summary>
    public Account? AccountOfSession(string token) =>
        SessionToken.Verify(token, settings.Keys.tokenSalt, Now) is { } session
        && Accounts.ByOpenId(session.OpenId) is { Banned: false } account && account.Pid == session.Pid
            ? account
            : null;
}
