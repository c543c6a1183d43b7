namespace LanternLane.Dev;

// Finding and tapping things on the screen.
partial class ScriptedPlayer
{
    const int MostWindows = 12, MostWheelTurns = 40, WheelStep = 3;

    static readonly Vector2 Middle = new Vector2(Screen.Width, Screen.Height) / 2;

    void Tap(Node node)
    {
        game.Tap(node);
        Pause(SecondsPerTap);
    }

    void Tap<T>(string path) where T : BaseUI => Tap(ScrollTo<T>(path));

    /// <summary>Finds a part of an open panel, turning the wheel from the top of its list until it shows, and waits for the list to
    /// come to rest, as a player does before clicking in it: a press on a list still gliding only stops it. The first turn goes up
    /// as far as the turns after it go down, since a window may open its list where it was left, at the foot of a long one.</summary>
    Node ScrollTo<T>(string path) where T : BaseUI
    {
        var panel = game.Panel<T>().Node;
        for (int turns = 0; panel.FindActive(path) is null && turns < MostWheelTurns; turns++)
            game.Wheel(Middle, turns == 0 ? WheelStep * MostWheelTurns : -WheelStep);
        var found = panel.FindActive(path) ?? throw new InvalidOperationException($"{typeof(T).Name} does not show {path}.");
        game.WaitUntil(() => !ListsHolding(found).Any(list => list.IsMoving), 3, "the list to come to rest");
        return found;
    }

    static IEnumerable<ScrollView> ListsHolding(Node node)
    {
        for (var holder = node.Parent; holder is not null; holder = holder.Parent)
            foreach (var list in holder.Components.OfType<ScrollView>())
                yield return list;
    }

    /// <summary>Clicks a part of the home screen, opening the tray behind "More" first where it waits there.</summary>
    void TapOnHome(string path)
    {
        CloseWindows();
        var target = game.OnHome(path) ?? throw new InvalidOperationException($"HomePanel does not show {path}.");
        FoldTraysBesides(target);
        Tap(target);
    }

    /// <summary>Folds a tray that a window opened from it left open, as a person presses Escape or clicks beside it, where the part
    /// to click lies outside it: open, the tray lies over the whole screen and takes the click.</summary>
    void FoldTraysBesides(Node target)
    {
        foreach (var tray in game.Panel<HomePanel>().Node.AllBelow<Drawer>())
            if (tray.IsOpen && !target.IsWithin(tray.Node) && target != tray.Opener)
            {
                game.Escape();
                Pause(SecondsPerTap / 2);
            }
    }

    void FollowGoTo() => TapOnHome("Task/Go");

    /// <summary>Backs out of whatever is open, including what opened by itself.</summary>
    void CloseWindows(string? downTo = null)
    {
        for (int closed = 0; TopWindow() is { } window && window != downTo; closed++)
        {
            if (closed > MostWindows) throw new InvalidOperationException($"Escape does not close {window}.");
            Pause(SecondsPerTap / 2);
            game.Escape();
        }
    }

    string? TopWindow() => game.IsOpen<GuidePanel>() ? nameof(GuidePanel) : UIManager.Instance.TopMasked?.uiName;

    /// <summary>Folds the Floors tray where a try left it open, as a person presses Escape or clicks beside it: open, it lies over
    /// the whole screen and takes the click meant for the arrows beside it.</summary>
    void FoldFloors()
    {
        if (game.Panel<HomePanel>().Node.FindActive(RestaurantRegion.大堂.ToString()) is null) return;
        game.Escape();
        Pause(SecondsPerTap / 2);
    }

    /// <summary>Goes to a room by the Floors tray; a tray left open, as by a try that failed after opening it, is used as it is, since a
    /// tap on Floors would only close it.</summary>
    void LookAt(RestaurantRegion region)
    {
        if (CameraController.Instance.CurrentRegion == region) return;
        if (game.Panel<HomePanel>().Node.FindActive(region.ToString()) is null) TapOnHome("Floors");
        TapOnHome(region.ToString());
    }
}
