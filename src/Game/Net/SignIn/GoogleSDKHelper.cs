namespace LanternLane.Network;

/// <summary>
/// The bridge to the channel's sign-in: gets a platform token, exchanges it at the server for the game's own token and openid, and
/// reports to <see cref="SDKManager"/>. On a desktop one stand-in plays the platform of every channel.
/// </summary>
public sealed class GoogleSDKHelper : SdkMonoSingleton<GoogleSDKHelper>
{
    /// <summary>The status of a sign-in that the player called off.</summary>
    public const int CancelledStatus = 1;

    const string ProfileKey = "stand_in_profile";

    /// <summary>The platform's token from the last sign-in; empty after a failed one.</summary>
    public string Token { get; private set; } = "";

    public bool IsLogining { get; private set; }

    public void Init()
    {
        Msg.StartSDKLogin.Add(OnStartSDKLogin);
        Msg.SDKInitTapLogin.Add(OnStartSDKLogin);
        Msg.Add(MsgType.SDKLoginOut, SignOut);
        Msg.TapSetLoginParam.Add(LoginManager.Instance.SetLoginParam);
    }

    public void relogin() => Run(ExecuteGoogleLogin());

    /// <summary>Takes the profile that signed in before, and asks for one only if there is none.</summary>
    public void SilentSignIn()
    {
        IsLogining = true;
        if (Storage.Protected.GetString(ProfileKey) is { Length: > 0 } remembered) SignedIn(remembered);
        else AccountSDK.ShowAboveAll<StandInSignInPanel>((Action<string?>)SignedIn);
    }

    public void SignOut()
    {
        Token = "";
        Storage.Protected.Delete(ProfileKey);
    }

    void OnStartSDKLogin(int? param)
    {
        if (IsLogining) return;
        if (param is { } given) Msg.TapSetLoginParam.Send(given);
        if (param is null && SDKAdapter.channel == ChannelName.Tap && !Storage.Protected.Has(ProfileKey))
            AccountSDK.ShowAboveAll<TapLoginPanel>();
        else relogin();
    }

    void SignedIn(string? profile)
    {
        (Token, IsLogining) = (profile is null ? "" : StandInSignIn.ToToken(profile), false);
        if (profile is null) SDKManager.LastLoginStatusCode = CancelledStatus;
        else Storage.Protected.SetString(ProfileKey, profile);
    }

    IEnumerable<Wait> ExecuteGoogleLogin()
    {
        if (Token == "") SilentSignIn();
        yield return Wait.Until(() => !IsLogining);
        if (Token == "")
        {
            Fail("google login failed");
            yield break;
        }

        var exchange = Net.instance.GoogleLogin(Token);
        yield return exchange;
        if (exchange.result is { succeed: true } reply)
        {
            SDKManager.Instance.Token = reply.token;
            SDKManager.Instance.OnSDKLoginSuccess(reply.openid, SDKAdapter.channel);
            yield break;
        }

        // Without a reply the token may still be good, and a retry repeats only the exchange.
        if (exchange.result is not null) SignOut();
        Fail(exchange.result is null ? "google login got no reply" : "google login was refused");
    }

    void Fail(string outcome)
    {
        Log.Info(outcome);
        Msg.OnSDKLoginFailed.Send((Action)relogin);
    }
}
