namespace LanternLane.Dev;

// Doing by hand what the staff do not.
partial class ScriptedPlayer
{
    /// <summary>How long a bubble is left to the staff before the player changes rooms for it.</summary>
    const float IdleSeconds = 2;

    /// <summary>The bubbles that ask for a hand. The capsule machine's is left alone: it stands while the bag holds coins for a draw,
    /// whether or not its window was opened, and tapping it between tables would keep the player at the machine.</summary>
    static List<Node> Bubbles() =>
    [
        .. UIManager.Instance.FindUI<HudPanel>()!.Node.AllBelow<HudItem>()
            .Where(item => item.IsRunning && item is not (PlotHudItem or CardPlayHudItem or DropEggHudItem)).Select(item => item.Node.FindActive("Button")).OfType<Node>(),
    ];

    /// <summary>Taps a bubble in sight, or else goes to the other of hall and kitchen if one waits there.</summary>
    void WaitOnTables()
    {
        if (Bubbles().Find(game.CanTap) is { } bubble)
        {
            Tap(bubble);
            if (game.IsOpen<BillPanel>() && game.Panel<BillPanel>().Node.FindActive("Pay") is { } pay) Tap(pay);
            return;
        }

        bool inHall = CameraController.Instance.CurrentRegion == RestaurantRegion.大堂;
        bool kitchenCalls = Bubbles().Exists(waiting => waiting.GetAbove<HudItem>() is CourseHudItem or WashHudItem);
        if (inHall && kitchenCalls) TapOnHome("Arrows/Left");
        else if (CameraController.Instance.CurrentRegion == RestaurantRegion.厨房) TapOnHome("Arrows/Right");
        else if (!inHall) LookAt(RestaurantRegion.大堂);
        else Pause(IdleSeconds);
    }
}
