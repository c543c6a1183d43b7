namespace LanternLane.Progression;

/// <summary>Puts a red dot on its button while the daily calendar has a gift waiting.</summary>
public sealed class DailyGiftDot : Component
{
    readonly Node dot = Kit.Dot().On(Anchor.TopRight, -32, -25).Named("Dot").Hidden();

    protected override void OnAttach() => Node.With(dot);

    protected override void OnUpdate() => Refresh();

    /// <summary>For the home screen to call while the button waits in the shut tray, where it is not updated, so that "More" wears
    /// its dot.</summary>
    public void Refresh() => dot.Active = SignPanel.HasGift;
}
