namespace LanternLane.Network;

/// <summary>What the start-up shows: a bar, the present step, a tip for failures and updates, and the loading circle.</summary>
public sealed partial class LoadingPanel : Component
{
    const int SignInFailedText = 8736;

    /// <summary>The bar is a timer, not a measure. When it is full and the start-up still runs, the circle takes over.</summary>
    const float loadingTime = 1.5f;

    float m_t;
    string m_url = "";
    Operation answer = new();

    public void SetStepInfo(string info) => stepInfo.Text = info;

    public void SetStep(int textId) => SetStepInfo(LocalizationManager.GetString(textId));

    /// <summary>Shows a message with a button, a link, both or neither. The result completes when the button is pressed.</summary>
    public Operation Tip(string msg, string btnStr, string url)
    {
        (tipInfo.Text, tipBtnInfo.Text, m_url) = (msg, btnStr, url);
        (tipBtn.Active, skipBtn.Active, netNode.Active) = (btnStr != "", url != "", true);

        // Beside the link to an update, the tip button only carries on without it.
        tipBtn.Retone(skipBtn.Active ? Tone.Gold : Tone.Green);
        Net.ShowLoadingCircle(false);
        return answer = new();
    }

    /// <summary>Shows the one-time notice. The result completes when it is closed.</summary>
    public Operation ShowTip()
    {
        closeTip.Active = true;
        return answer = new();
    }

    protected override void OnAwake()
    {
        this.Listen(Msg.OnLoadingCircleShow, on => ShowLoading.Active = on);

        // This one is heard for the rest of the game, for sign-ins from the settings.
        Msg.OnSDKLoginFailed.Add(OnSDKLoginFailed);
    }

    protected override void OnStart()
    {
        versionText.Text = Device.AppVersion;
        tipTrans.Active = !SDKAdapter.IsAbroad;
        Analytics.game_open();
        Analytics.game_init();
        string? server = SdkSettings.Current.KnownServers.GetValueOrDefault(Net.instance.GateServerUrl);
        if (SDKAdapter.IsDebug) Log.Info($"Connected to {server ?? "none of the known servers"}");
    }

    protected override void OnUpdate()
    {
        if (m_t >= loadingTime) return;
        m_t += Time.Delta;
        slider.Fraction = m_t / loadingTime;
        if (m_t >= loadingTime && !netNode.Active && !AccountSDK.Instance.isShowingTip) Net.ShowLoadingCircle(true);
    }

    static void OnSDKLoginFailed(Action? relogin)
    {
        Log.Info("OnSDKLoginFailed");
        if (RemoteConfig.Instance.OptimizedLoginSystem == 0) Toast.ShowByLangId(SignInFailedText);
        else AccountSDK.Instance.ShowRetryTip(() => relogin?.Invoke());
        Analytics.new_game_login("login_sdklogin_failed", SDKManager.LastLoginStatusCode);
    }

    void OnConnectNet()
    {
        netNode.Active = closeTip.Active = false;
        answer.Complete();
    }

    void OnSkip() => Links.Open(m_url);
}
