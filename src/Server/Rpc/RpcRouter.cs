namespace LanternLane.Server;

/// <summary>
/// Who sent a gate message: the openid in its verified token, the address under which they reach this server and the address that
/// they come from. The hashes that the message needs are made before the database is entered.
/// </summary>
sealed record GateCaller(string OpenId, Uri Address, string From)
{
    public PasswordCheck? Password { get; init; }
    public (string Password, string Answer)? Binding { get; init; }
}

/// <summary>
/// Unpacks an RPC post, verifies its token, runs its command and writes the replies one to a line. A command runs in a turn of its
/// own at the database; what is slow and needs no turn, hashing a password, is done before.
/// </summary>
sealed class RpcRouter
{
    readonly Realm realm;
    readonly CommandTable<GateCaller> gate = new();
    readonly CommandTable<Account> game = new();
    readonly LoginCommands login;
    readonly AccountCommands accounts;

    public RpcRouter(Realm realm)
    {
        this.realm = realm;

        login = new LoginCommands(realm);
        gate.Add<req_login>(login.Login);
        gate.Add<req_sign_up>(login.SignUp);

        accounts = new AccountCommands(realm);
        gate.Add<req_bind_account>(accounts.BindName);
        gate.Add<req_get_account_info_byid>(accounts.LookUp);
        gate.Add<req_login_after_enter_game>(accounts.BindChannel);
        gate.Add<req_antiadition_result>(accounts.RecordAge);
        gate.Add<req_delete_player>(accounts.Delete);
        game.Add<req_choose_conflict_account>(accounts.Choose);

        var archives = new ArchiveCommands(realm);
        game.Add<req_data_info>(archives.Summary);
        game.Add<req_mult_data_info>(archives.Summaries);
        game.Add<req_load_data>(archives.Download);
        game.Add<req_upload_data>(archives.Upload);
        game.Add<req_upload_oldversion_data>(archives.UploadOldVersion);

        var mail = new MailCommands(realm);
        game.Add<req_query_mails>(mail.Query);
        game.Add<req_read_mail>(mail.Read);
        game.Add<req_accpet_mail_items>(mail.Accept);
        game.Add<req_auto_accept_all_mail>(mail.AcceptAll);
        game.Add<req_delete_mail>(mail.Delete);
        game.Add<req_delete_all_mail>(mail.DeleteRead);

        var operators = new OperatorCommands(realm);
        game.Add<req_mail_gm>(operators.SendMail);
        game.Add<req_gm>(operators.Run);

        game.Add<req_get_cdkey_reward>(new GiftCodeCommands(realm).Redeem);
        game.Add<req_server_time>((_, _) => [new res_sync_stime { time = realm.Now }]);
        game.Add<req_get_media_source>((_, _) => [new res_get_media_source { media_source = realm.Settings.MediaSource }]);
        game.Add<req_gravity_event>((_, _) => []);
    }

    public async Task<string> AnswerGate(string cmd, string data, Uri address, string from)
    {
        var request = gate.Read(cmd, Unpack(data));
        var caller = LoginToken.Verify(request.token, realm.Settings.Keys.tokenSalt, realm.Now) is { } token
            ? new GateCaller(token.OpenId, address, from)
            : throw Refusal.BadToken();
        if (request is req_login logIn) caller = caller with { Password = await login.CheckPassword(caller, logIn) };
        if (request is req_bind_account binding) caller = caller with { Binding = await accounts.HashBinding(caller, binding) };
        return realm.Database.InTransaction(() => Lines(gate.Run(caller, request)));
    }

    /// <summary>A banned player is answered with the login's ban, which the game shows before it lets them go.</summary>
    public string AnswerGame(string cmd, string data)
    {
        var request = game.Read(cmd, Unpack(data));
        return realm.Database.InTransaction(() =>
        {
            var session = SessionToken.Verify(request.token, realm.Settings.Keys.tokenSalt, realm.Now);
            var account = session == null ? null : realm.Accounts.ByOpenId(session.OpenId);
            if (session == null || account == null || account.Pid != session.Pid || account.Pid != request.pid) throw Refusal.BadToken();
            if (account.Banned) return Lines([new res_login { rlt = LoginRlt.Banned, openid = session.OpenId, pid = account.Pid }]);
            return Lines(game.Run(account, request));
        });
    }

    /// <summary>A refusal as the game reads it.</summary>
    public static string Told(Refusal refusal) => Lines([new res_show_error { msg = refusal.Told }]);

    static string Lines(ProtoBase[] replies) => string.Concat(replies.Select(reply => Convert.ToBase64String(WireJson.WriteBytes(reply)) + "\n"));

    string Unpack(string data) => CustomCryptograph.DecryptChecked(data, realm.Settings.Keys.rpcKey);

    sealed class CommandTable<TCaller> where TCaller : class
    {
        readonly Dictionary<string, (Type Request, Func<TCaller, ReqProtoBase, ProtoBase[]> Run)> commands = [];

        public void Add<T>(Func<TCaller, T, ProtoBase[]> run) where T : ReqProtoBase, new() =>
            commands.Add(new T().cmd, (typeof(T), (caller, request) => run(caller, (T)request)));

        public ReqProtoBase Read(string cmd, string json)
        {
            if (!commands.TryGetValue(cmd, out var command)) throw Refusal.Malformed("unknown command");
            var request = (ReqProtoBase)WireJson.Read(json, command.Request);
            return request.cmd == cmd ? request : throw Refusal.Malformed("the message is for another command");
        }

        public ProtoBase[] Run(TCaller caller, ReqProtoBase request) => commands[request.cmd].Run(caller, request);
    }
}
