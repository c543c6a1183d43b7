/*
 * Carries the player from an SDK login or a sign-up to the moment when the archive can be
 * compared. Successful replies store the server's address and switch the identity, then usually
 * send req_data_info, whose answer decides between the saves. Two accounts for one player take a
 * detour: both are fetched, the player picks one, and its archive is downloaded. Refusals before
 * the login is complete lead to an offer to reconnect, since nothing else would move the player
 * on. The account-binding system also compares the server's pid with the one kept by LoginManager.
 */
namespace LanternLane.Network;

// Login, sign-up and the binding of accounts.
partial class Model
{
    const int BannedText = 9390;

    static LoginManager Logins => LoginManager.Instance;
    static bool UsesOptimizedLogin => RemoteConfig.Instance.OptimizedLoginSystem != 0;

    void ListenToLogin()
    {
        Msg.SDKLoginSuccess.Add(OnSDKLoginSuccess);
        On<res_login>(OnLogin);
        On<res_sign_up>(OnSignUp);
        On<res_get_account_info_byid>(OnAccountLookUp);
        On<res_login_after_enter_game>(OnChannelBound);
        On<res_bind_account>(OnNameBound);
        On<res_mult_data_info>(OnTwoAccounts);
        On<res_choose_conflict_account>(OnAccountChosen);
        On<res_get_media_source>(reply => NoteMediaSource(reply.media_source));
        On<res_antiadition_result>(_ => { });
    }

    static void OnSDKLoginSuccess(string openid)
    {
        Net.instance.m_token = SDKManager.Instance.Token;
        if (UsesOptimizedLogin)
        {
            Net.instance.Login(openid);
            return;
        }
        Logins.ChannelAccountLogin(openid);
        if (ChannelName.OffersWeChat && Logins.GetLoginParam() == LoginManager.WeChatLogin) Analytics.new_game_login("Vx_bin_olduser");
    }

    /// <summary>
    /// TwoAccounts and Banned pass the first check because their replies are still used: the ban
    /// message shows the pid, and the conflict needs both pids. Any other refusal leaves the
    /// connection details and identity untouched.
    /// </summary>
    void OnLogin(res_login reply)
    {
        var net = Net.instance;
        if (reply.rlt is not (Rlt.Ok or LoginRlt.TwoAccounts or LoginRlt.Banned))
        {
            net.OfferReconnect(reply.cmd);
            return;
        }
        (net.gameid, net.gate, net.gamePort) = (reply.gameid, reply.gate, reply.port);
        (net.RegistChannel, net.last_login_time, net.offline) = (reply.chanel, reply.last_login_time, reply.offline);
        SwitchIdentity(reply.openid, reply.pid);
        if (reply.rlt == LoginRlt.Banned)
        {
            Net.ShowLoadingCircle(false);
            AccountSDK.Instance.Tell(LocalizationManager.GetString(BannedText, reply.pid.ToString()), LoginText.Confirm, Quit);
            return;
        }

        net.GameServerUrl = AddressOf(reply.ip, reply.port);
        RegisterLogin(reply.openid, reply.is_first_create);
        // Must follow RegisterLogin, which makes the openid's account current and may add it only
        // in memory. This call sets the age on that account and writes the list to storage.
        NewAccountDataManager.Instance.SetAccountDataAge(reply.age);
        if (reply.rlt == LoginRlt.TwoAccounts)
        {
            Analytics.new_game_login("Vx_program_bin_conflict");
            // Ends the handler without asking for an archive. OnTwoAccounts shows the choice, and
            // OnAccountChosen sets the chosen pid and downloads.
            Net.Rpc(new req_mult_data_info { pids = [reply.pid, reply.union_pid] });
            return;
        }

        // A stored pid of 0 means none is known yet, so the reply's is adopted and the next
        // comparison holds. With 5 stored and 7 in the reply, the archive is not queried and the
        // account is treated as expired.
        if (!UsesOptimizedLogin && Logins.GetPid() == 0) Logins.SetPid(reply.pid);
        if (UsesOptimizedLogin || reply.pid == Logins.GetPid()) Net.Rpc<req_data_info>();
        else Logins.ExecuteAccountExpiration(reply.openid, reply.pid);
        NoteMediaSource(reply.media_source);
        Analytics.account_login();
    }

    /// <summary>
    /// A taken key is answered by signing up again with a new one, without involving the player.
    /// Other refusals offer a reconnect while the login is pending.
    /// </summary>
    void OnSignUp(res_sign_up reply)
    {
        if (reply.rlt == SignUpRlt.KeyTaken)
        {
            Log.Info("重新生成密钥注册(sign_up: rlt-1 )");
            Logins.SignUpWithNewKey();
            return;
        }
        if (reply.rlt != Rlt.Ok)
        {
            Log.Warning("注册失败 (sign_up: rlt-2 )");
            RetryIfLoggingIn(reply);
            return;
        }

        var net = Net.instance;
        (net.gameid, net.gate, net.gamePort, net.GameServerUrl) = (reply.game_id, reply.gate, reply.port, AddressOf(reply.ip, reply.port));
        // The identity is switched before req_data_info goes out, so that the request speaks for
        // the new account.
        SwitchIdentity(reply.openid, reply.pid);
        Logins.SetOpenID(reply.openid);
        Logins.SetPid(reply.pid);
        Net.Rpc<req_data_info>();
        Analytics.new_game_login("login_create_account");
        RegisterLogin(reply.openid, isNewPlayer: true);
        NoteMediaSource(reply.media_source);
    }

    /// <summary>
    /// Tries to recover the openid of the player known on this device. If the lookup fails,
    /// BindSecretKey takes over; if it works, the openid is bound and used to log in.
    /// </summary>
    static void OnAccountLookUp(res_get_account_info_byid reply)
    {
        if (reply.rlt != Rlt.Ok)
        {
            Log.Error($"get_account_info_byid === {(reply.rlt == AccountLookupRlt.NotFound ? "没有获取到账号信息" : "该账号已经通过pid取过一次openid了")}");
            Logins.BindSecretKey();
            return;
        }
        Trace("get_account_info_byid === 获取成功");
        Logins.BindAccount(reply.openid);
        // The pid comes from the device's own record, not from the reply.
        Logins.SetPid(AccountManager.Instance.GetLocalPlayerId());
        Net.instance.Login(reply.openid);
    }

    /// <summary>
    /// Ok with a different pid means the channel account belongs to another player, so nothing is
    /// bound. Ok with the same pid binds it and compares archives again, which is how that check
    /// comes to run during play. NewlyBound binds it too, but calls ReGetOldServerData instead.
    /// </summary>
    static void OnChannelBound(res_login_after_enter_game reply)
    {
        if (reply.rlt is not (Rlt.Ok or ChannelBindRlt.NewlyBound))
        {
            Log.Error("登录失败");
            Msg.OnSDKLoginFailed.Send(null);
        }
        else if (reply.rlt == Rlt.Ok && reply.pid != Logins.GetPid()) Logins.ExecuteAccountExpiration(reply.openid, reply.pid);
        else
        {
            Net.SetOpenId(reply.openid);
            Logins.BindAccount(reply.openid);
            if (reply.rlt == Rlt.Ok) Net.Rpc<req_data_info>();
            else Net.instance.ReGetOldServerData();
        }
    }

    static void OnNameBound(res_bind_account reply)
    {
        int? outcome = reply.rlt switch
        {
            Rlt.Ok => 535001,
            Rlt.Refused => 535002,
            BindAccountRlt.NameTaken => 535003,
            BindAccountRlt.AlreadyBound => 535004,
            BindAccountRlt.BadDetails => 535005,
            _ => null,
        };
        if (outcome is { } text) Toast.ShowByLangId(text);
        if (reply.rlt == Rlt.Ok) AccountManager.Instance.OnBindAccount();
    }

    void OnTwoAccounts(res_mult_data_info reply)
    {
        // The panel is shown only for exactly two accounts; a refusal or any other count is
        // treated as a failed step.
        if (reply is { rlt: Rlt.Ok, data.Count: 2 }) AccountSDK.Instance.ShowServerDataChoosePanel(reply.data);
        else RetryIfLoggingIn(reply);
    }

    void OnAccountChosen(res_choose_conflict_account reply)
    {
        if (reply.rlt != Rlt.Ok)
        {
            RetryIfLoggingIn(reply);
            return;
        }
        // The openid stays the same and only the pid changes. Both this and SetPid come before the
        // download, which has to fetch the chosen account's archive.
        SwitchIdentity(Net.m_openid, reply.choose_pid);
        Logins.SetPid(reply.choose_pid);
        Download(atLogin: true);
    }

    /// <summary>Makes the next messages speak for this account.</summary>
    internal static void SwitchIdentity(string openid, int pid)
    {
        Net.SetOpenId(openid);
        Net.instance.pid = pid;
        // Drops the token along with the identity, so that one held for the former account is not
        // carried over.
        TokenManager.Instance.ClearToken();
    }

    /// <summary>The launcher waits for the login, so a refusal on the way there needs a way on.</summary>
    void RetryIfLoggingIn(ProtoBase refusal)
    {
        // Does nothing during play, where a refused request leaves the running game as it is.
        if (!player.IsLogin) Net.instance.OfferReconnect(refusal.cmd);
    }

    static void RegisterLogin(string openid, bool isNewPlayer)
    {
        // Leaves an account already stored under this openid unchanged apart from making it
        // current.
        NewAccountDataManager.Instance.Register(openid, "", "", "");
        ThinkAnalyticHelper.Instance.Login(Net.instance.pid);
        if (!isNewPlayer) return;
        AdSparkLog.Instance.PlayerRegist();
        Analytics.player_regist();
    }

    static void NoteMediaSource(string source)
    {
        // An empty source does not overwrite one noted earlier.
        if (source != "") SDKManager.AfMediaSource = source;
    }

    /// <summary>
    /// Text that already starts with "http", which includes "https", gets no second scheme; the
    /// port is appended in either case.
    /// </summary>
    static string AddressOf(string ip, int port) => $"{(ip.StartsWith("http", StringComparison.Ordinal) ? "" : "http://")}{ip}:{port}";

    static void Quit() => RestartGameController.Instance.QuitGame();
}
