namespace Tavik;

/// <summary>Hides a red dot while a window's dimmer lies over it: the dot calls for a click that the dimmer does not let through, and
/// its red stands out at a window's corners however dark the dimmer makes it. It shows again as the window goes.</summary>
public sealed class HiddenUnderDimmer : Component
{
    protected override void OnUpdate() => Node.Alpha = UIManager.Instance.IsDimmed(Node) ? 0 : 1;
}
