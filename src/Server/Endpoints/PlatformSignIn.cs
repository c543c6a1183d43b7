namespace LanternLane.Server;

/// <summary>
/// Exchanges a platform's sign-in for a token and an openid. The only proof known here is the stand-in's, where it is allowed.
/// </summary>
sealed class PlatformSignIn(Realm realm)
{
    const string NotAccepted = "this server does not accept that sign-in";

    public GoogleLoginResponse Google(TokenRequest request) => SignIn("google", request.token) is var (token, profile, archive)
        ? new()
        {
            succeed = true,
            token = token,
            openid = profile.OpenId,
            archive_time = archive.Time.ToString(),
            archive_version = archive.Version,
        }
        : new() { error = NotAccepted };

    public Mini4399LoginResponse Mini4399(Mini4399LoginRequest request) => SignIn("4399", request.code) is var (token, profile, archive)
        ? new() { succeed = true, token = token, openid = profile.OpenId }
        : new() { error = NotAccepted };

    public AppleLoginResponse Apple(AppleLoginRequest request) => SignIn("apple", request.identityToken) is var (token, profile, archive)
        ? new() { succeed = true, token = token, archive_time = archive.Time, archive_version = archive.Version }
        : new() { error = NotAccepted };

    public WXLoginResponse WeChat(WXLoginRequest request) => SignIn("wechat", request.code) is var (token, profile, archive)
        ? new()
        {
            succeed = true,
            token = token,
            openid = profile.OpenId,
            archive_time = archive.Time.ToString(),
            archive_version = archive.Version,
            login_time = realm.Now,
        }
        : new() { error = NotAccepted };

    public WxGameLoginResponse WeChatGame(WxGameLoginRequest request) => SignIn("wechat", request.code) is var (token, profile, archive)
        ? new()
        {
            succeed = true,
            token = token,
            openid = profile.OpenId,
            archive = archive.Data,
            archive_time = archive.Time,
            modify_time = archive.Time,
            archive_version = archive.Version,
            save_tag = profile.SaveTag,
            login_time = realm.Now,
        }
        : new() { error = NotAccepted };

    (string Token, Profile Profile, Archive Archive)? SignIn(string platform, string proof)
    {
        if (!realm.Settings.AllowStandInSignIn || StandInSignIn.ProfileOf(proof) is not { } name) return null;
        string token = realm.Profiles.SignIn(platform, name, realm.Now);
        var profile = realm.Profiles.ByToken(token)!;
        return (token, profile, realm.ArchiveOf(profile));
    }
}
