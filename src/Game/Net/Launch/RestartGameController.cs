namespace LanternLane.Network;

/// <summary>Tears the running game down and starts it again from the launcher scene, without ending the process.</summary>
public sealed class RestartGameController : SdkMonoSingleton<RestartGameController>
{
    public const string LoginScene = "Login", MainScene = "Main";

    public bool isDebug { get; set; }
    public bool IsRestarting { get; private set; }

    /// <summary>A node that outlives restarts. The first one registered stays.</summary>
    public Node? SDKObj { get; private set; }

    public static bool InLoginScene => Scenes.Active.Name == LoginScene;

    public void RestartGame()
    {
        if (IsRestarting || Scenes.Active.Name != MainScene) return;
        IsRestarting = true;
        Run(Restart());
    }

    public void QuitGame() => Device.Quit();

    public void RegisterSDK(Node sdk)
    {
        if (SDKObj is not null) return;
        Trace($"RegisterSDK: {sdk.Name}");
        SDKObj = sdk;
        sdk.Active = true;
        sdk.SetParent(Scenes.Persistent);
    }

    IEnumerable<Wait> Restart()
    {
        Scenes.Active.Root.Active = false;
        Trace("SetActive Main False");
        yield return Wait.Frame;

        SingletonHub.Instance.DestroyAll();
        Trace("SingletonHub DestroyAll");
        yield return Wait.Frame;

        var login = Scenes.Load(LoginScene, activate: false);
        yield return login;
        Trace("Load Login Scene");
        Scenes.Active = login.Result!;
        Trace("ActiveScene Login");

        // The launcher wakes only once the old scene is gone, so that it cannot pick up one of that scene's singletons.
        yield return Scenes.Unload(MainScene);
        Trace("Unloaded Scene main");
        Scenes.Active.Activate();
        IsRestarting = false;
    }

    void Trace(string message)
    {
        if (isDebug) Log.Info(message);
    }
}
