/*
 * Typed calls of the server's JSON endpoints: each fills a request object and hands it with its
 * path to Post, which returns a Task at once. Callers wait on the task or attach Then, and must
 * expect a null result when there is no server or when the request or its decoding failed.
 * DoMini4399Login goes a step further and passes a successful reply on to the SDK manager.
 */
namespace LanternLane.Network;

partial class Net
{
    /// <summary>
    /// The request stays blank here because Post stamps the version and channel on a ClientRequest
    /// before encoding it.
    /// </summary>
    public Task<CheckResponse> Check2() => Post<CheckResponse>("/check", new ClientRequest());

    public Task<RemoteCfgResponse> ConfigRequest() => Post<RemoteCfgResponse>("/remoteCfg", new ClientRequest());

    public Task<RealNameResponse> RealNameCheck(string id, string name, int time) =>
        Post<RealNameResponse>("/realnamev2", new RealNameRequest { id = id, name = name, time = time });

    public Task<RestoreSaveResponse> RestoreSave(string? token) => Post<RestoreSaveResponse>("/recover", WithToken(token));

    public Task<SaveResponse> Save(string? token, string archive) =>
        Post<SaveResponse>("/save", new SaveRequest { token = token ?? "", archive = archive });

    public Task<SyncDataResponse> WxGameSyncData(string? token, string archive, string? save_tag) =>
        Post<SyncDataResponse>(
            "/wxgamesyncdata", new SyncDataRequest { token = token ?? "", archive = archive, save_tag = save_tag ?? "" });

    public Task<ScoreResponse> GetScoreRequest(string token) => Post<ScoreResponse>("/getscore", WithToken(token));

    /// <summary>
    /// The password comes from the wire keys, not from the player. ReGetOldServerData uses this
    /// call to reach the old archive.
    /// </summary>
    public Task<GameLoginTokenResponse> WxGameLoginToken(string token) =>
        Post<GameLoginTokenResponse>("/tokenlogin", new GameLoginTokenRequest { token = token, pwd = Keys.tokenLoginPassword });

    public Task<GoogleLoginResponse> GoogleLogin(string token) => Post<GoogleLoginResponse>("/googlelogin", WithToken(token));

    public Task<Mini4399LoginResponse> ExcuteRequestMini4399Login(string code, string uid) => Post<Mini4399LoginResponse>(
        "/mini4399login", new Mini4399LoginRequest { code = code, uid = uid, version = Device.AppVersion, channel = SDKAdapter.channel });

    public Task<WxGameLoginResponse> WxGameLogin(string code, string sharer, string name, int sex, string headimgurl) =>
        Post<WxGameLoginResponse>(
            "/wxgamelogin", new WxGameLoginRequest { code = code, sharer = sharer, nickname = name, sex = sex, headimgurl = headimgurl });

    public Task<AppleLoginResponse> AppleLogin(string user, string name, string email, string identityToken, string authCode) =>
        Post<AppleLoginResponse>(
            "/ioslogin", new AppleLoginRequest { user = user, name = name, email = email, identityToken = identityToken, code = authCode });

    public Task<WXLoginResponse> WXLogin(string code, int state) =>
        Post<WXLoginResponse>("/wxlogin", new WXLoginRequest { code = code, state = state });

    public Task<ReceiveRedeemCodeResponse> ReceiveRedeemCodeRequest() =>
        Post<ReceiveRedeemCodeResponse>("/receivecode", new ClientRequest());

    /// <summary>
    /// An iterator, so calling it sends nothing until a routine runner steps through it.
    /// </summary>
    public IEnumerable<Wait> DoMini4399Login(string code, string uid)
    {
        var login = ExcuteRequestMini4399Login(code, uid);
        yield return login;
        // The pattern fails for a null result as well as for a refusal. After a failed request the
        // reason is blank here, since Post or Decode has already logged it.
        if (login.result is { succeed: true } reply) SDKManager.Instance.OnSDKLoginSuccess(reply.openid, SDKAdapter.channel);
        else Log.Error($"4399 login failed :{login.result?.error}");
    }

    /// <summary>
    /// Turns a missing token into an empty string, so the request does not carry null.
    /// </summary>
    static TokenRequest WithToken(string? token) => new() { token = token ?? "" };
}
