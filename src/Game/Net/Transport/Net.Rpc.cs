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
    public static void OnResponse(string msg)
    {
        foreach (string line in msg.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (ProtoBase.Decode(CryptographHelper.Base64ToText(line), Log.Error) is { } reply) Msg.OnRpcMessage.Send(reply);
        }
    }

    /// <summary>Offers to send the last request of a command again. One dialog serves all that fail while it is open.</summary>
    public void OfferReconnect(string cmd)
    {
        if (offered.Contains(cmd)) return;
        offered.Add(cmd);
        if (offered.Count > 1) return;

        // Tokens follow the game clock, which stands still while the machine sleeps.
        GameTime.SynchronousTime();
        AccountSDK.Instance.ShowRetryTip(() =>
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
            OnResponse(body);
            ShowLoadingCircle(false);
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
