/*
 * Looks a typed code up in the settings, then checks it against the redeemed table, which holds
 * one row per code and pid. Redeem turns the outcome of Claim into the reply. The counts and the
 * insert rely on running in the router's single transaction; apart, two requests could both pass
 * the checks.
 */
namespace LanternLane.Server;

/// <summary>Pays each gift code once to each player. Case and surrounding blanks do not matter.</summary>
sealed class GiftCodeCommands(Realm realm)
{
    const int MaxCodeLength = 64;

    public ProtoBase[] Redeem(Account account, req_get_cdkey_reward request)
    {
        string typed = request.cdkey.Trim();
        if (typed.Length is 0 or > MaxCodeLength) return [new res_get_cdkey_reward { rlt = GiftCodeRlt.Malformed }];

        var code = realm.Settings.GiftCodes.FirstOrDefault(code => code.Code.Equals(typed, StringComparison.OrdinalIgnoreCase));
        int rlt = code == null ? GiftCodeRlt.Unknown : Claim(account, code);
        // The code is echoed as typed, and items go out only with Ok, which implies that a code
        // was found.
        return [new res_get_cdkey_reward { cdkey = request.cdkey, rlt = rlt, awd = rlt == Rlt.Ok ? [.. code!.Items] : [] }];
    }

    int Claim(Account account, GiftCode code)
    {
        var now = realm.Clock.GetUtcNow();
        var database = realm.Database;
        // Both ends are inclusive: a code works at exactly From and at exactly Until.
        if (now < code.From) return GiftCodeRlt.NotYetValid;
        if (now > code.Until) return GiftCodeRlt.Expired;
        if (code.Channel != null && code.Channel != account.Channel) return GiftCodeRlt.WrongChannel;
        // Rows carry the spelling from the settings, not the typed one, so "abc" and "ABC" count
        // as the same code.
        if (database.Number("SELECT count(*) FROM redeemed WHERE code = $1 AND pid = $2", code.Code, account.Pid) > 0)
            return GiftCodeRlt.AlreadyUsed;
        // A limit of zero or below means unlimited. With a limit of 2, two rows are enough to
        // refuse a third player.
        if (code.Limit > 0 && database.Number("SELECT count(*) FROM redeemed WHERE code = $1", code.Code) >= code.Limit)
            return GiftCodeRlt.UsedUp;
        database.Execute("INSERT INTO redeemed VALUES ($1, $2)", code.Code, account.Pid);
        return Rlt.Ok;
    }
}
