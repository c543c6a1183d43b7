namespace LanternLane.Dev;

// Finding and tapping things on the screen.
partial class ScriptedPlayer
{
    const int MostWindows = 12, MostWheelTurns = 40;

    static readonly Vector2 Middle = new Vector2(Screen.Width, Screen.Height) / 2;

    void Tap(Node node)
    {
        game.Tap(node);
        Pause(SecondsPerTap);
    }

    /// <summary>Taps a control of an open panel, turning the wheel until its list shows it.</summary>
    void Tap<T>(string path) where T : BaseUI
    {
        var panel = game.Panel<T>().Node;
        for (int turns = 0; panel.FindActive(path) is null && turns < MostWheelTurns; turns++) game.Wheel(Middle, turns == 0 ? MostWheelTurns : -3);
        Tap(panel.FindActive(path) ?? throw new InvalidOperationException($"{typeof(T).Name} does not show {path}."));
    }

    void TapOnHome(string path)
    {
        CloseWindows();
        Tap<HomePanel>(path);
    }

    void FollowGoTo() => TapOnHome("Task/Go");

    /// <summary>Backs out of whatever is open, including what opened by itself.</summary>
    void CloseWindows()
    {
        for (int closed = 0; UIManager.Instance.TopMasked is { } window; closed++)
        {
            if (closed > MostWindows) throw new InvalidOperationException($"Escape does not close {window.uiName}.");
            Pause(SecondsPerTap / 2);
            game.Escape();
        }
    }

    void LookAt(RestaurantRegion region)
    {
        if (CameraController.Instance.CurrentRegion == region) return;
        TapOnHome("Floors");
        TapOnHome(region.ToString());
    }
}
