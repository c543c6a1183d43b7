/*
 * Handles the account requests that RpcRouter dispatches, each inside a database transaction
 * except HashBinding. The router awaits HashBinding first and hands its hashes to BindName through
 * caller.Binding, so slow hashing never holds the database. Choose works on the account of a game
 * session; the others get a gate caller, whose verified token proves an openid but not that an
 * account exists for it.
 */
namespace LanternLane.Server;

/// <summary>Binding, looking up, choosing between and deleting accounts.</summary>
sealed class AccountCommands(Realm realm)
{
    const int MaxTextLength = 64;

    AccountStore Accounts => realm.Accounts;

    /// <summary>Runs outside the database's turn: hashes the password and the answer of a binding that may succeed.</summary>
    public async Task<(string Password, string Answer)?> HashBinding(GateCaller caller, req_bind_account request)
    {
        // Null tells BindName that nothing was hashed; it repeats the checks and finds the precise
        // reason itself.
        if (AreBadDetails(request)) return null;
        // A short transaction of its own spares the hashing of a binding that is bound to fail.
        // Its answer can be outdated by the time BindName runs, so it decides nothing but whether
        // to hash.
        bool mayBind = realm.Database.InTransaction(() =>
            Accounts.ByOpenId(caller.OpenId) is { } account && !Accounts.HasCredentials(account.Pid) && !Accounts.IsTaken(request.account));
        return mayBind ? await Hashing.Run(() => (PasswordHash.Make(request.passwd), PasswordHash.Make(request.answer))) : null;
    }

    public ProtoBase[] BindName(GateCaller caller, req_bind_account request)
    {
        var account = AccountOf(caller);
        // The first failing check names the reason. A null Binding gets this far only when
        // HashBinding turned the request down but the database has changed since, for instance
        // when the taken name was freed in between; without hashes to store, the binding is
        // refused.
        int rlt = AreBadDetails(request) ? BindAccountRlt.BadDetails
            : Accounts.HasCredentials(account.Pid) ? BindAccountRlt.AlreadyBound
            : Accounts.IsTaken(request.account) ? BindAccountRlt.NameTaken
            : caller.Binding is null ? Rlt.Refused
            : Rlt.Ok;
        if (rlt == Rlt.Ok)
        {
            var (password, answer) = caller.Binding!.Value;
            Accounts.SetHashedCredentials(account.Pid, request.account, password, request.question, answer);
        }
        return [new res_bind_account { rlt = rlt, account = request.account }];
    }

    /// <summary>
    /// Each of the four texts must have 1 to 64 characters, so 64 passes and 65 fails.
    /// </summary>
    static bool AreBadDetails(req_bind_account request) =>
        ((string[])[request.account, request.passwd, request.question, request.answer]).Any(text => text.Length is 0 or > MaxTextLength)
        || request.account.Contains(':');

    /// <summary>Older versions knew only their pid. Such an account may fetch its openid, once.</summary>
    public ProtoBase[] LookUp(GateCaller caller, req_get_account_info_byid request) =>
    [
        Accounts.ClaimCarriedOver(request.pid)
            ? new res_get_account_info_byid { openid = Accounts.FirstOpenId(request.pid) }
            : new res_get_account_info_byid
            {
                rlt = Accounts.ByPid(request.pid) == null ? AccountLookupRlt.NotFound : AccountLookupRlt.AlreadyFetched,
            },
    ];

    /// <summary>
    /// A channel account that is new joins the caller's account. One that is known stays where it is, and its pid is told.
    /// </summary>
    public ProtoBase[] BindChannel(GateCaller caller, req_login_after_enter_game request)
    {
        // The openid to be linked must be the one the token was issued for, so a caller can't link
        // somebody else's.
        if (request.openid != caller.OpenId) throw Refusal.BadToken();
        if (Accounts.ByOpenId(request.openid) is { } owner)
            return [new res_login_after_enter_game { openid = request.openid, pid = owner.Pid }];
        // IsTaken keeps the new openid from colliding with a name in use. The old openid must lead
        // to the very pid that is claimed; an unknown one gives null, which equals no pid and is
        // refused too.
        if (!LoginCommands.IsValidOpenId(request.openid) || Accounts.IsTaken(request.openid)
            || Accounts.ByOpenId(request.old_openid)?.Pid != request.pid)
            return [new res_login_after_enter_game { rlt = Rlt.Refused }];

        Accounts.Link(request.openid, request.pid);
        return [new res_login_after_enter_game { rlt = ChannelBindRlt.NewlyBound, openid = request.openid, pid = request.pid }];
    }

    public ProtoBase[] RecordAge(GateCaller caller, req_antiadition_result request)
    {
        Accounts.SetAge(AccountOf(caller).Pid, request.age, request.adult_state);
        return [new res_antiadition_result { age = request.age, adult_state = request.adult_state }];
    }

    public ProtoBase[] Delete(GateCaller caller, req_delete_player request)
    {
        // The pid must belong to the caller's own openid. A caller without an account gives null
        // here and gets a refusal, not the bad token that AccountOf would throw.
        if (Accounts.ByOpenId(caller.OpenId)?.Pid != request.pid) return [new res_delete_player { rlt = Rlt.Refused }];
        realm.Profiles.DeleteBoundTo(request.pid);
        Accounts.Delete(request.pid);
        return [new res_delete_player()];
    }

    public ProtoBase[] Choose(Account account, req_choose_conflict_account request)
    {
        // Only the account itself or its union partner may be chosen, and it must still exist.
        // With pid 7 and UnionPid 9, 7 and 9 are accepted and 8 is refused.
        if (request.choose_pid != account.Pid && request.choose_pid != account.UnionPid
            || Accounts.ByPid(request.choose_pid) is not { } chosen)
            return [new res_choose_conflict_account { rlt = Rlt.Refused }];
        Accounts.Settle(account.Pid, chosen.Pid);
        // The record is built after Settle and from the chosen account, so the game's mirror
        // switches to that account's archive.
        return [new res_choose_conflict_account { choose_pid = chosen.Pid }, Pushes.PlayerRecord(realm, chosen)];
    }

    /// <summary>
    /// A verified token can outlive its account, for instance after Delete, so a missing account is
    /// treated as a bad token.
    /// </summary>
    Account AccountOf(GateCaller caller) => Accounts.ByOpenId(caller.OpenId) ?? throw Refusal.BadToken();
}
