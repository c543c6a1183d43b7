namespace Tavik;

/// <summary>Hides a red dot while a window's dimmer lies over it: the dot calls for a click that the dimmer does not let through, and
/// its red stands out at a window's corners however dark the dimmer makes it. It shows again as the window goes. A node that also
/// fades by its own opacity, as a hold-up's card, is given it here, so that the dimmer and the fade do not undo each other.</summary>
public sealed class HiddenUnderDimmer : Component
{
    /// <summary>The node's opacity while no dimmer lies over it.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    protected override void OnUpdate() => Apply();

    void Apply() => Node.Alpha = UIManager.Instance.IsDimmed(Node) ? 0 : Alpha;
}
