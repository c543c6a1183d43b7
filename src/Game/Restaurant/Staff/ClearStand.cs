namespace LanternLane.Simulation;

/// <summary>
/// Where a worker with nothing to do may stand: not under a control at the screen's edge (a side button, a fold arrow, the bell or
/// a gift bubble), where a click meant for him would land on the control, nor under the bubble that a table shows.
/// </summary>
public static class ClearStand
{
    /// <summary>A standing figure, in world units from its feet: half its width, and its height with the sign of a rest over it.</summary>
    const float HalfWidth = 0.45f, Height = 2.3f;

    /// <summary>Sideways and backward steps to try, in world units, nearest first.</summary>
    static readonly Vector2[] Steps =
    [
        new(1.2f, 0), new(-1.2f, 0), new(0, -1.2f), new(1.2f, -1.2f), new(-1.2f, -1.2f), new(2.4f, 0), new(-2.4f, 0),
        new(2.4f, -1.2f), new(-2.4f, -1.2f), new(3.6f, 0), new(-3.6f, 0), new(4.8f, 0), new(-4.8f, 0),
    ];

    /// <summary>The world rectangle that a worker standing at these feet covers.</summary>
    public static Rect Figure(Vector2 feet) => new(feet.X - HalfWidth, feet.Y, 2 * HalfWidth, Height);

    /// <summary>Whether a worker standing at these feet is clear of the edge controls and the tables' bubbles.</summary>
    public static bool IsClear(Vector2 feet, List<Table> tables)
    {
        var figure = Figure(feet);
        if (EdgeControls.Cover(figure)) return false;
        for (int i = 0; i < tables.Count; i++)
            if (tables[i].Node.ActiveInTree && Bubbles.WorldSpotOver(tables[i].Node.WorldPosition).Overlaps(figure)) return false;
        return true;
    }

    /// <summary>The spot, or the nearest clear one beside it that lies within the area, if any is given; where none is clear, the spot.</summary>
    public static Vector2 Near(Vector2 feet, Rect? within = null)
    {
        var tables = FacilityInstanceManager.Instance.GetAllTables();
        if (IsClear(feet, tables)) return feet;
        for (int i = 0; i < Steps.Length; i++)
        {
            var place = feet + Steps[i];
            if (within is { } area && !area.Contains(place)) continue;
            if (IsClear(place, tables)) return place;
        }
        return feet;
    }
}
