namespace LanternLane.Server;

/// <summary>The JSON endpoints by path. Request and reply are scrambled alike.</summary>
sealed class JsonEndpoints
{
    readonly Dictionary<string, Func<string, object>> endpoints = [];
    readonly ServerSettings settings;

    public JsonEndpoints(Realm realm)
    {
        settings = realm.Settings;
        Add<ClientRequest>("/check", CheckVersion);
        Add<ClientRequest>("/remoteCfg", _ => new RemoteCfgResponse { succeed = true, cfg = settings.RemoteConfig.ToJsonString() });
        Add<RealNameRequest>("/realnamev2", request => RealNameCheck.Answer(request, realm.Clock.GetUtcNow(), settings.Holidays));

        var archives = new ChannelArchives(realm);
        Add<SaveRequest>("/save", archives.Save);
        Add<SyncDataRequest>("/wxgamesyncdata", archives.Sync);
        Add<TokenRequest>("/recover", archives.Recover);
        Add<TokenRequest>("/getscore", archives.InviteScore);
        Add<GameLoginTokenRequest>("/tokenlogin", archives.TokenLogin);

        var signIn = new PlatformSignIn(realm);
        Add<TokenRequest>("/googlelogin", signIn.Google);
        Add<Mini4399LoginRequest>("/mini4399login", signIn.Mini4399);
        Add<AppleLoginRequest>("/ioslogin", signIn.Apple);
        Add<WXLoginRequest>("/wxlogin", signIn.WeChat);
        Add<WxGameLoginRequest>("/wxgamelogin", signIn.WeChatGame);

        Add<PlayerRegistRequest>("/playerregist", request =>
            new PlayerRegistResponse { success = realm.Accounts.ByOpenId(request.openid)?.Pid == request.pid });
        Add<ClientRequest>("/receivecode", _ => new ReceiveRedeemCodeResponse { error = "Gift codes are announced in the notice." });
        Add<ReqIsAdSparkUser>("/isAdSparkUser", request =>
            new ResIsAdSparkUser { rlt = settings.AttributedDevices.Contains(request.bd_did) });
        Add<AdSparkAdPurchageLogRequest>("/AdSparkAdPurchageLog", _ => new AdSparkAdPurchageLogResponse { succeed = true });
    }

    public string Answer(string path, string data)
    {
        var endpoint = endpoints.GetValueOrDefault(path) ?? throw Refusal.NotFound();
        var reply = endpoint(CustomCryptograph.Decrypt(data, settings.Keys.jsonKey));
        return CustomCryptograph.Encrypt(WireJson.Write(reply), settings.Keys.jsonKey);
    }

    void Add<T>(string path, Func<T, object> answer) => endpoints.Add(path, json => answer(WireJson.Read<T>(json)));

    CheckResponse CheckVersion(ClientRequest request)
    {
        (int code, string error) = settings.Maintenance ? (VersionError.Maintenance, "maintenance")
            : !settings.Channels.Contains(request.channel) ? (VersionError.UnknownChannel, "unknown channel")
            : !AppVersion.TryToNumber(request.version, out long version) || version < AppVersion.ToNumber(settings.OldestVersion)
                ? (VersionError.TooOld, "this version is too old")
            : (0, "");
        return new()
        {
            succeed = code == 0,
            latest = settings.LatestVersion,
            updateURL = settings.UpdateUrl,
            errorCode = code,
            error = error
        };
    }
}
