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

    /// <summary>How far from the middle of a ready pot's or dish's tap area a click that lands on nothing else still takes it, in
    /// the area's radii: a hand often lands just off the pot it aims at, and between two ready pots on the pass the click went into
    /// the gap between their areas and did nothing and said nothing. Their reaches meet, so that such a click takes the nearer.</summary>
    const float Forgiving = 1.5f;

    /// <summary>The ready pot or dish whose tap area lies nearest a world point, within <see cref="Forgiving"/> radii of its middle;
    /// null where none is so near.</summary>
    public static StationTap? NearestWaiting(Vector2 world)
    {
        var (nearest, nearestOff) = ((StationTap?)null, Forgiving);
        foreach (var tap in Scenes.FindAll<StationTap>())
        {
            if (!tap.Waits || !tap.Node.ActiveInTree || tap.Node.Get<Collider>() is not { Bounds: var area }) continue;
            float off = Vector2.Distance(world, area.Center) / (area.Width / 2);
            if (off < nearestOff) (nearest, nearestOff) = (tap, off);
        }
        return nearest;
    }

    /// <summary>True while the pot or the dish under it is ready: a click on it serves it.</summary>
    public bool Waits => slot.IsReady;

    /// <summary>True while a pot or a dish stands in the place, ready or on the fire: a click on an empty place answers nothing.</summary>
    public bool Holds => slot.Order is not null;

    public void OnTap() => slot.TapBubble();
}
