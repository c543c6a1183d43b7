namespace LanternLane.Shell;

/// <summary>Starts the game once scene "Main" and its HUD are there.</summary>
public sealed class Main : Component
{
    /// <summary>The game came through the launcher. Tools and tests start this scene directly.</summary>
    public static bool isLoading { get; set; }

    /// <summary>Done once the world is initialised.</summary>
    public Operation? Started { get; private set; }

    protected override void OnAwake()
    {
        if (isLoading) return;

        // The launcher has not run, so the SDK wrappers are started here.
        SDKAdapter.Instance.Init();
        Analytics.Instance.Init();
    }

    protected override void OnStart() => Started = Run(TestStart());

    static IEnumerable<Wait> TestStart()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => UIManager.Instance.FindUI<HudPanel>() != null);
        OnGameStart();
    }

    static void OnGameStart()
    {
        GameWorld.Instance.Init();
        UIManager.Instance.Show<HomePanel>(useMask: false);
        UIManager.Instance.Show<TopPanel>(UILayer.Top, useMask: false, exclusive: false);
        AD.Instance.RefreshNativeAdLoadFlag();
        Analytics.game_start();
        GameWorld.Instance.TellOfDamagedSave();
    }
}
