namespace LanternLane.Simulation;

/// <summary>
/// Lets a click on a pot or a dish on a kitchen bench do what a click on its bubble does: a ready one is served, and one still on
/// the fire pops its timer so that the click is seen to land.
/// </summary>
public sealed class StationTap(StationSlot slot) : Component
{
    public const string Tag = "StationTap";

    /// <summary>About a pot's width, around the place where it stands.</summary>
    const float Reach = 0.45f;

    public static void AddTo(StationSlot slot)
    {
        foreach (var place in slot.Nodes)
            place.With(new Node("Tap") { Tag = Tag }.With(new CircleCollider(Reach, new(0, Reach * 0.6f))).With(new StationTap(slot)));
    }

    /// <summary>True while the pot or the dish under it is ready: a click on it serves it.</summary>
    public bool Waits => slot.IsReady;

    public void OnTap() => slot.TapBubble();
}
