/*
 * Builds sync lines from the current archive and mail flags: PlayerRecord for the whole record at
 * login or after an account choice, MailFlags for the mail entry alone. Both read the store when
 * called, so call them after any change that they should show.
 */
namespace LanternLane.Server;

/// <summary>The sync lines that keep the game's mirror of the player record current.</summary>
static class Pushes
{
    public static res_sync_serv_data PlayerRecord(Realm realm, Account account)
    {
        var archive = realm.Archives.Of(account.Pid);
        return new()
        {
            data = new()
            {
                ["pid"] = Pack(account.Pid),
                ["tm_create"] = Pack(account.Created),
                ["star"] = Pack(archive.Star),
                ["facilityScore"] = Pack(archive.Facility),
                ["serviceScore"] = Pack(archive.Service),
                ["foodScore"] = Pack(archive.Food),
                ["diamond"] = Pack(archive.Diamond),
                ["data"] = Pack(new data_data { archive_time = archive.Time, archive_version = archive.Version }),
                ["mail"] = Pack(realm.Mails.Flags(account.Pid, realm.Now)),
            },
        };
    }

    /// <summary>
    /// The key and the packing must match the "mail" entry of PlayerRecord, since both update the
    /// same part of the mirror.
    /// </summary>
    public static res_sync_data MailFlags(Realm realm, Account account) =>
        new() { key = "mail", data = Pack(realm.Mails.Flags(account.Pid, realm.Now)) };

    /// <summary>
    /// Each value becomes JSON and then base64 on its own; RpcRouter encodes the whole reply again,
    /// so these values end up encoded twice.
    /// </summary>
    static string Pack(object value) => Convert.ToBase64String(WireJson.WriteBytes(value));
}
