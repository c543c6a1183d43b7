namespace LanternLane.Look;

/// <summary>Gives a tab of a row of <see cref="Kit.Tabs"/> a width in keeping with its title, at the larger of its two looks: the
/// tabs share the row's width as their titles need it, so that a long title fits as the short ones do, or, in a row too narrow for
/// them all, every title shrinks alike and the tabs read in one size.</summary>
sealed class TabShare(Label on, Label off, float pad) : Component
{
    protected override void OnLateUpdate() => Node.Box.Grow = MathF.Max(on.Measure().X, off.Measure().X) + pad;
}
