// The tasks that lead from the launcher scene into the game.
namespace LanternLane.Network;

/// <summary>Builds scene "Main" without waking it.</summary>
public sealed class WXLauncherGamePreload : Launcher.Task
{
    public static Operation<Scene?>? handle { get; private set; }

    public override IEnumerable<Wait> Execute()
    {
        handle = Scenes.Load(RestartGameController.MainScene, activate: false);
        yield return Wait.Frame;
    }
}

/// <summary>Starts the SDKs that need consent, logs in by the flow that the server chose, and enters the preloaded game.</summary>
public sealed class WXLauncherGame(LoadingPanel panel) : Launcher.Task
{
    const int LoginStepText = 8209;

    public override IEnumerable<Wait> Execute()
    {
        Msg.Send(MsgType.InitSdkAfterPrivacy);
        yield return Wait.Until(() => SDKManager.Instance.AllSdkInitFinished);

        panel.SetStep(LoginStepText);
        var player = Model.Instance.player;
        if (RemoteConfig.Instance.OptimizedLoginSystem != 0) Msg.StartSDKLogin.Send(null);
        else
        {
            LoginManager.ChannelLoginCheck();
            LoginManager.Instance.Login();
        }
        yield return Wait.Until(() => player.IsLogin);

        yield return Wait.Steps(new AntiAddictionCheck(panel).Execute());
        yield return Wait.Steps(LoginScene.Leave(panel, WXLauncherGamePreload.handle!));
    }
}

/// <summary>The simpler last task, which never logs in: a notice, once for each installation, then the game.</summary>
public sealed class LauncherGame(LoadingPanel panel) : Launcher.Task
{
    const string NoticeShownKey = "GameCloseTip";

    public override IEnumerable<Wait> Execute()
    {
        panel.SetStep(LoginText.EnteringStep);
        if (Storage.GetInt(NoticeShownKey) == 0)
        {
            Storage.SetInt(NoticeShownKey, 1);
            yield return panel.ShowTip();
        }
        yield return Wait.Steps(LoginScene.Leave(panel, Scenes.Load(RestartGameController.MainScene, activate: false)));
    }
}
