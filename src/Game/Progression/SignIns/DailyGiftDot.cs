namespace LanternLane.Progression;

/// <summary>Puts a red dot on its button while the daily calendar has a gift waiting.</summary>
public sealed class DailyGiftDot : Component
{
    readonly Node dot = Kit.Dot().On(Anchor.TopRight, -32, -25).Named("Dot").Hidden();

    protected override void OnAttach() => Node.With(dot);

    protected override void OnUpdate() => dot.Active = SignPanel.HasGift;
}
