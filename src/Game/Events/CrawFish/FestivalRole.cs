namespace LanternLane.Events;

/// <summary>A festival's figure in the restaurant: it walks where its manager sends it, and a tap runs the manager's offer.</summary>
public sealed class FestivalRole : RoleBase
{
    public const string Tag = "Festival";

    public Action? Tapped { get; set; }

    public void TapRole() => Tapped?.Invoke();

    public override void OnClick() => TapRole();
}
