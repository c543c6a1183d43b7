using System.Security.Cryptography;

namespace LanternLane.Network;

// The RPC channel. Replies go onto the event bus, where the reply model takes them.
partial class Net
{
    const string GateApi = "gop", GameApi = "op";
    const int GateAttempts = 1, GameAttempts = 3;

    /// <summary>By command: how to send its last request again.</summary>
    readonly Dictionary<string, Action> resends = [];

    /// <summary>The commands that the open reconnect offer will send again.</summary>
    readonly List<string> offered = [];

    public static string m_openid { get; private set; } = "";

    /// <summary>A platform's login state and time, which every message carries.</summary>
    public static string LoginState { get; set; } = "";
    public static int LoginTime { get; set; }

    public string GateServerUrl => Device.ServerUrl;

    /// <summary>Empty until the login reply names it.</summary>
    public string GameServerUrl { get; set; } = "";

    public int pid { get; set; }
    public int gate { get; set; }
    public int gameid { get; set; }
    public int gamePort { get; set; }
    public string RegistChannel { get; set; } = "";
    public int last_login_time { get; set; }
    public int offline { get; set; }

    public static void SetOpenId(string openid) => m_openid = openid;

    public string GetRequestUrl(string api) => api == GateApi ? GateServerUrl : GameServerUrl;

    public void Login(string openid, string passwd = "")
    {
        var login = new req_login { openid = openid, passwd = passwd, chanel = m_channel, deviceid = SDKManager.GetDeviceId() };
        login.token = TokenManager.Instance.MakeLoginToken(openid, out login.exp);
        Send(GateApi, login, showCircle: true, offerReconnect: true, () => Login(openid, passwd));
    }

    /// <summary>Sends to the gate server, signed for <paramref name="openid"/> or else for the stored one.</summary>
    public static void GRpc(ReqProtoBase pb, string openid = "")
    {
        pb.token = TokenManager.Instance.MakeLoginToken(openid == "" ? m_openid : openid, out _);
        pb.channel = instance.m_channel;
        instance.Send(GateApi, pb, showCircle: true, offerReconnect: !IsQuiet(pb), () => GRpc(pb, openid));
    }

    /// <summary>Sends to the game server. <paramref name="showReconnect"/> offers a retry even for a quiet command.</summary>
    public static void Rpc(ReqProtoBase pb, bool showReconnect = false)
    {
        (pb.token, pb.pid, pb.channel) = (TokenManager.Instance.GetToken(), instance.pid, instance.m_channel);
        instance.Send(GameApi, pb, showCircle: !IsQuiet(pb), offerReconnect: showReconnect || !IsQuiet(pb), () => Rpc(pb, showReconnect));
    }

    public static void Rpc<T>() where T : ReqProtoBase, new() => Rpc(new T());

    public static void ShowLoadingCircle(bool show) => Msg.OnLoadingCircleShow.Send(show);

    public static string PackMessage(ProtoBase pb) => CustomCryptograph.EncryptBytes(
        WireJson.WriteBytes(pb), Keys.rpcKey, RandomNumberGenerator.GetInt32(CustomCryptograph.MinNoise, CustomCryptograph.MaxNoise + 1));

    /// <summary>Hands each message of a reply body to the event bus, in order.</summary>
    /// <returns>The server's words when it refused the request: its only answer was a message for the player. Null otherwise.</returns>
    public static string? OnResponse(string msg)
    {
        string? refusal = null;
        bool isAnswer = false;
        foreach (string line in msg.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (ProtoBase.Decode(CryptographHelper.Base64ToText(line), Log.Error) is not { } reply) continue;
            if (reply is res_show_error told) refusal = told.msg;
            else isAnswer = true;
            Msg.OnRpcMessage.Send(reply);
        }
        return isAnswer ? null : refusal;
    }

    /// <summary>The half of the server's words in the player's language.</summary>
    public static string InOwnLanguage(string words) => ServerWords.Pick(words, LocalizationManager.Instance.Current == Language.ZH_CN);

    /// <summary>
    /// Offers to send the last request of a command again, saying why it failed: by default, that the server could not be reached.
    /// One dialog serves all that fail while it is open.
    /// </summary>
    public void OfferReconnect(string cmd, string? reason = null)
    {
        if (offered.Contains(cmd)) return;
        offered.Add(cmd);
        if (offered.Count > 1) return;

        // Tokens follow the game clock, which stands still while the machine sleeps.
        GameTime.SynchronousTime();
        AccountSDK.Instance.Tell(reason ?? LocalizationManager.GetString(LoginText.NetworkFailure), LoginText.Retry, () =>
        {
            string[] commands = [.. offered];
            offered.Clear();
            foreach (string command in commands) resends.GetValueOrDefault(command)?.Invoke();
        });
    }

    static bool IsQuiet(ReqProtoBase pb) => pb is req_upload_data or req_query_mails;

    void Send(string api, ReqProtoBase pb, bool showCircle, bool offerReconnect, Action resend)
    {
        if (!HasServer) return;
        (pb.login_state, pb.login_time, pb.version) = (LoginState, LoginTime, Device.AppVersion);
        resends[pb.cmd] = resend;
        if (showCircle) ShowLoadingCircle(true);

        var form = new Dictionary<string, string> { ["cmd"] = pb.cmd, ["data"] = PackMessage(pb) };
        HTTPLoader.LoadOne(GetRequestUrl(api), api, form, Succeeded, Failed, api == GateApi ? GateAttempts : GameAttempts);

        // A restart ends this link. What it asked for belongs to the game before, perhaps to another account.
        void Succeeded(string body)
        {
            if (!IsRunning) return;
            string? refusal = OnResponse(body);
            ShowLoadingCircle(false);
            // The launcher waits for the login, so a refusal on the way there says why and is offered again.
            if (refusal != null && offerReconnect && !Model.Instance.player.IsLogin) OfferReconnect(pb.cmd, InOwnLanguage(refusal));
        }

        void Failed()
        {
            Log.Error($"Rpc error, api: {api} , cmd :{pb.cmd} 网络连接失败");
            if (!IsRunning) return;
            ShowLoadingCircle(false);
            if (!offerReconnect) return;
            OfferReconnect(pb.cmd);
            if (pb is not req_login) Analytics.new_game_login("login_reconnect");
        }
    }
}
