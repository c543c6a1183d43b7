using LanternLane.Boot;
using LanternLane.Desktop;

namespace LanternLane.Dev;

// The real road into the game.
partial class GameDriver
{
    /// <summary>
    /// The real time for which a frame waits for the requests in flight. Zero lets a silent server run into the game's time-outs.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(20);

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Plays on until the launcher has handed over, also after a restart, and the restaurant is in plain view.</summary>
    public void WaitForGame()
    {
        WaitUntil(
            () => Scenes.Find<Main>()?.Started is { IsDone: true }
                && !RestartGameController.Instance.IsRestarting && Scenes.Find<TitleCurtain>() is null,
            seconds: 30, what: "the restaurant");
        Settle();
    }

    void Boot(bool first, bool waitsForGame)
    {
        if (first) options.Prepare?.Invoke();
        BootModule.Start(DesktopApp.GameModuleDigest, loadModule: _ => typeof(BaseUI).Assembly);
        if (options.WaitsForGame && waitsForGame) WaitForGame();
    }
}
