namespace LanternLane.Server;

/// <summary>Who sent a gate message: the openid in its verified token, and the address under which they reach this server.</summary>
sealed record GateCaller(string OpenId, Uri Address);

/// <summary>Unpacks an RPC post, verifies its token, runs its command and writes the replies one to a line.</summary>
sealed class RpcRouter
{
    readonly Realm realm;
    readonly CommandTable<GateCaller> gate = new();
    readonly CommandTable<Account> game = new();

    public RpcRouter(Realm realm)
    {
        this.realm = realm;

        var login = new LoginCommands(realm);
        gate.Add<req_login>(login.Login);
        gate.Add<req_sign_up>(login.SignUp);

        var accounts = new AccountCommands(realm);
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

    public string AnswerGate(string cmd, string data, Uri address) => gate.Answer(cmd, Unpack(data), request =>
        LoginToken.Verify(request.token, realm.Settings.Keys.tokenSalt, realm.Now) is { } token ? new(token.OpenId, address) : null);

    public string AnswerGame(string cmd, string data) => game.Answer(cmd, Unpack(data), request =>
        realm.AccountOfSession(request.token) is { } account && account.Pid == request.pid ? account : null);

    string Unpack(string data) => CustomCryptograph.DecryptChecked(data, realm.Settings.Keys.rpcKey);

    sealed class CommandTable<TCaller> where TCaller : class
    {
        readonly Dictionary<string, (Type Request, Func<TCaller, ReqProtoBase, ProtoBase[]> Run)> commands = [];

        public void Add<T>(Func<TCaller, T, ProtoBase[]> run) where T : ReqProtoBase, new() =>
            commands.Add(new T().cmd, (typeof(T), (caller, request) => run(caller, (T)request)));

        public string Answer(string cmd, string json, Func<ReqProtoBase, TCaller?> identify)
        {
            if (!commands.TryGetValue(cmd, out var command)) throw Refusal.Malformed("unknown command");
            var request = (ReqProtoBase)WireJson.Read(json, command.Request);
            if (request.cmd != cmd) throw Refusal.Malformed("the message is for another command");
            var replies = command.Run(identify(request) ?? throw Refusal.BadToken(), request);
            return string.Concat(replies.Select(reply => Convert.ToBase64String(WireJson.WriteBytes(reply)) + "\n"));
        }
    }
}
