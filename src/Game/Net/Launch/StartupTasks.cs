// The small start-up tasks.
using System.Text.Json;

namespace LanternLane.Network;

/// <summary>Starts the SDKs, a second into the launch.</summary>
public sealed class UpdateCheck : Launcher.Task
{
    const float Delay = 1;

    public override IEnumerable<Wait> Execute()
    {
        yield return Wait.Seconds(Delay);
        Msg.Send(MsgType.InitSdk);
        Analytics.Instance.Init();
        // Bodies move only when a mini-game steps them; the games that need them switch this on while they are shown.
        Physics.Mode = PhysicsMode.Stopped;
    }
}

/// <summary>Waits until the player has accepted the privacy terms.</summary>
public sealed class PrivacyPolicyCheck(LoadingPanel panel) : Launcher.Task
{
    public override IEnumerable<Wait> Execute()
    {
        bool isComplete = false;
        panel.SetStepInfo("");
        PrivacyPolicy.Check(() => isComplete = true);
        yield return Wait.Until(() => isComplete);
    }
}

/// <summary>The place in the list for a platform's tracking prompt. A desktop has none to show.</summary>
public sealed class IDFACheck : Launcher.Task
{
    public override IEnumerable<Wait> Execute() => [];
}

/// <summary>Fetches the server's switches, for as long as the player retries.</summary>
public sealed class RemoteCfgCheck : Launcher.Task
{
    public override IEnumerable<Wait> Execute()
    {
        while (true)
        {
            var request = Net.instance.ConfigRequest();
            yield return request;
            if (request.result is { succeed: true } reply && TryApply(reply.cfg)) yield break;

            bool retry = false;
            Net.ShowLoadingCircle(false);
            AccountSDK.Instance.ShowRetryTip(() => retry = true);
            yield return Wait.Until(() => retry);
            Net.ShowLoadingCircle(true);
        }
    }

    static bool TryApply(string cfg)
    {
        try
        {
            RemoteConfig.Instance.SetData(cfg);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"The server's settings cannot be read: {error.Message}");
            return false;
        }
    }
}

/// <summary>Loads the filter of the words that a name typed by the player may not hold.</summary>
public sealed class SensitiveWordsLoader(LoadingPanel panel) : Launcher.Task
{
    const int StepText = 8208;

    public override IEnumerable<Wait> Execute()
    {
        panel.SetStep(StepText);
        SensitiveWordsSDK.Instance.Init();
        yield return Wait.Until(() => SensitiveWordsSDK.Instance.isInit);
    }
}

/// <summary>In a build that asks for a local account, waits until one has logged in.</summary>
public sealed class LoginCheck : Launcher.Task
{
    public override IEnumerable<Wait> Execute()
    {
        if (!LocalAccountSettings.Current.AskAtStart) yield break;
        AccountTips.Show();
        yield return Wait.Until(() => AccountSDK.Instance.loginStatus == AccountSDK.LoginStatus.已登录);
        AccountTips.Close();
    }
}

/// <summary>Where the rules for minors apply, waits for the real-name check and then, for a minor, for the enter button.</summary>
public sealed class AntiAddictionCheck(LoadingPanel panel) : Launcher.Task
{
    public override IEnumerable<Wait> Execute()
    {
        panel.SetStep(LoginText.AntiAddictionStep);
        var sdk = AntiAddictionSDK.Instance;
        sdk.Init();
        if (!SDKAdapter.EnableAntiadition) yield break;

        yield return Wait.Until(() => sdk.IsSettled);
        Log.Info("AntiAddictionSDK ------------- 111");
        if (!sdk.MayEnter) Msg.ShowAntiadditionTip.Send(AntiAddictionTip.ShowType.进入游戏);
        yield return Wait.Until(() => sdk.MayEnter);
        sdk.SetPause(false);
    }
}

/// <summary>Drops a scene "Main" that is still loaded. The launcher scene of this build does not list it.</summary>
public sealed class UnloadMain : Launcher.Task
{
    public override IEnumerable<Wait> Execute()
    {
        if (Scenes.Get(RestartGameController.MainScene) is not null) yield return Scenes.Unload(RestartGameController.MainScene);
    }
}
