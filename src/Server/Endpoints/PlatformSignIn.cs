namespace LanternLane.Server;

/// <summary>
/// Exchanges a platform's sign-in for a token and an openid. The only proof known here is the stand-in's, where it is allowed.
/// </summary>
sealed class PlatformSignIn(Realm realm)
{
    const string NotAccepted = "this server does not accept that sign-in";

    public GoogleLoginResponse Google(TokenRequest request) => SignIn("google", request.token) is var (token, profile)
        ? new()
        {
            succeed = true,
            token = token,
            openid = profile.OpenId,
            archive_time = profile.ArchiveTime.ToString(),
            archive_version = profile.ArchiveVersion,
        }
        : new() { error = NotAccepted };

    public Mini4399LoginResponse Mini4399(Mini4399LoginRequest request) => SignIn("4399", request.code) is var (token, profile)
        ? new() { succeed = true, token = token, openid = profile.OpenId }
        : new() { error = NotAccepted };

    public AppleLoginResponse Apple(AppleLoginRequest request) => SignIn("apple", request.identityToken) is var (token, profile)
        ? new() { succeed = true, token = token, archive_time = profile.ArchiveTime, archive_version = profile.ArchiveVersion }
        : new() { error = NotAccepted };

    public WXLoginResponse WeChat(WXLoginRequest request) => SignIn("wechat", request.code) is var (token, profile)
        ? new()
        {
            succeed = true,
            token = token,
            openid = profile.OpenId,
            archive_time = profile.ArchiveTime.ToString(),
            archive_version = profile.ArchiveVersion,
            login_time = realm.Now,
        }
        : new() { error = NotAccepted };

    public WxGameLoginResponse WeChatGame(WxGameLoginRequest request) => SignIn("wechat", request.code) is var (token, profile)
        ? new()
        {
            succeed = true,
            token = token,
            openid = profile.OpenId,
            archive = profile.Archive,
            archive_time = profile.ArchiveTime,
            modify_time = profile.ArchiveTime,
            archive_version = profile.ArchiveVersion,
            save_tag = profile.SaveTag,
            login_time = realm.Now,
        }
        : new() { error = NotAccepted };

    (string Token, Profile Profile)? SignIn(string platform, string proof)
    {
        if (!realm.Settings.AllowStandInSignIn || StandInSignIn.ProfileOf(proof) is not { } name) return null;
        string token = realm.Profiles.SignIn(platform, name, realm.Now);
        return (token, realm.Profiles.ByToken(token)!);
    }
}
