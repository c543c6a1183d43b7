namespace LanternLane.Server;

/// <summary>What was settled about a login's password before the database was entered, since hashing takes a while.</summary>
/// <param name="Name">The bound name whose password was checked, or null.</param>
/// <param name="StoredHash">The stored hash that the password was checked against.</param>
/// <param name="NewHash">The hash of the password of a name that nobody has, ready to be stored.</param>
sealed record PasswordCheck(string? Name, string StoredHash, bool Matched, string NewHash);

/// <summary>Sign-up and login. An openid is a secret and logs in by itself; a bound name needs its password.</summary>
sealed class LoginCommands(Realm realm)
{
    const int MinOpenIdLength = 8, MaxOpenIdLength = 128;

    public static bool IsValidOpenId(string openId) =>
        openId.Length is >= MinOpenIdLength and <= MaxOpenIdLength
        && openId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    public ProtoBase[] SignUp(GateCaller caller, req_sign_up request)
    {
        if (request.openid != caller.OpenId) throw Refusal.BadToken();
        if (!IsValidOpenId(request.openid)) return [new res_sign_up { rlt = Rlt.Refused }];
        if (realm.Accounts.IsTaken(request.openid)) return [new res_sign_up { rlt = SignUpRlt.KeyTaken }];

        var account = Open(caller, request.openid, request.channel);
        var reply = new res_sign_up
        {
            openid = request.openid,
            pid = account.Pid,
            tm_create = account.Created,
            ip = Host(caller),
            port = caller.Address.Port,
            gate = Realm.Gate,
            game_id = Realm.GameId,
            media_source = realm.Settings.MediaSource,
        };
        return Admit(account, reply);
    }

    /// <summary>
    /// Runs outside the database's turn: looks up the name, refuses it while it is locked, and does the slow hashing that its
    /// password needs. Only the look-up takes a turn, briefly.
    /// </summary>
    public async Task<PasswordCheck?> CheckPassword(GateCaller caller, req_login request)
    {
        if (request.openid != caller.OpenId) throw Refusal.BadToken();
        var (isKnown, credentials) = realm.Database.InTransaction(() =>
            (realm.Accounts.ByOpenId(request.openid) != null, realm.Accounts.Credentials(request.openid)));
        if (isKnown) return null;
        if (credentials is var (_, storedHash))
        {
            realm.LoginGuard.Check(request.openid);
            bool matched = await Hashing.Run(() => PasswordHash.Matches(request.passwd, storedHash));
            realm.LoginGuard.Note(request.openid, matched);
            return new(request.openid, storedHash, matched, "");
        }
        if (request.passwd == "" || !IsValidOpenId(request.openid) || !realm.SignUps.HasRoom(caller.From)) return null;
        return new(null, "", false, await Hashing.Run(() => PasswordHash.Make(request.passwd)));
    }

    public ProtoBase[] Login(GateCaller caller, req_login request)
    {
        if (request.openid != caller.OpenId) throw Refusal.BadToken();
        if (SecretOpenId(caller, request, out bool isNew) is not { } openId)
            return [new res_show_error { msg = RefusalWords.WrongPassword }];

        var account = realm.Accounts.ByOpenId(openId)!;
        var reply = new res_login
        {
            rlt = account.Banned ? LoginRlt.Banned : account.UnionPid != 0 ? LoginRlt.TwoAccounts : Rlt.Ok,
            openid = openId,
            pid = account.Pid,
            union_pid = account.UnionPid,
            is_first_create = isNew,
            st = realm.Now,
            last_login_time = account.LastLogin,
            offline = account.LastLogin == 0 ? 0 : realm.Now - account.LastLogin,
            chanel = account.Channel,
            age = account.Age,
            adult_state = account.AdultState,
            ip = Host(caller),
            port = caller.Address.Port,
            gate = Realm.Gate,
            gameid = Realm.GameId,
            media_source = realm.Settings.MediaSource,
        };
        if (account.Banned) return [reply];
        realm.Accounts.NoteLogin(account.Pid, realm.Now);
        return Admit(account, reply);
    }

    /// <summary>
    /// The openid that the session will run under, opening an account for a newcomer; null when the login is refused.
    /// A name never serves as an openid, or knowing it would be enough to sign session tokens.
    /// </summary>
    string? SecretOpenId(GateCaller caller, req_login request, out bool isNew)
    {
        isNew = false;
        var check = caller.Password;
        if (realm.Accounts.ByOpenId(request.openid) != null) return request.openid;
        if (realm.Accounts.Credentials(request.openid) is var (pid, passwordHash))
        {
            // The password was checked against this very hash, unless it changed in the meantime.
            return check is { Matched: true } && check.Name == request.openid && check.StoredHash == passwordHash
                && realm.Accounts.FirstOpenId(pid) is not "" and var found ? found : null;
        }
        if (!IsValidOpenId(request.openid)) return null;

        bool isGuest = request.passwd != "";
        if (isGuest && check is not { NewHash: not "" }) return null;
        isNew = true;
        string openId = isGuest ? ProfileStore.NewSecret() : request.openid;
        var account = Open(caller, openId, request.chanel);
        if (isGuest) realm.Accounts.SetHashedCredentials(account.Pid, request.openid, check!.NewHash);
        return openId;
    }

    Account Open(GateCaller caller, string openId, string channel)
    {
        if (!realm.Settings.Channels.Contains(channel)) throw Refusal.Malformed("unknown channel");
        realm.SignUps.Take(caller.From);
        var account = realm.Accounts.Create(openId, channel, realm.Now, realm.Settings.StartingInviteScore);
        foreach (var letter in realm.Settings.WelcomeMails) realm.Mails.Deliver(account.Pid, letter, "welcome_mail", realm.Now);
        return account;
    }

    /// <summary>The reply, followed by what every session starts with: the time and the player's record.</summary>
    ProtoBase[] Admit(Account account, ProtoBase reply) =>
        [reply, new res_sync_stime { time = realm.Now }, Pushes.PlayerRecord(realm, account)];

    static string Host(GateCaller caller) => $"{caller.Address.Scheme}://{caller.Address.Host}";
}
