namespace LanternLane.Simulation;

/// <summary>
/// Where guests wait outside the door for a table: two files either side of the carpet, the right one half a place further back,
/// so that two neighbours' faces never stand at one height, and outer files where the pavement has room. Each place is a face's width
/// from its neighbours across and a head's height from the one in front, and a little off the straight line, so that a long wait
/// reads as people in a queue rather than as a grid.
/// </summary>
public static class StreetQueue
{
    /// <summary>How far apart two faces must stand, across or back, for both to be seen.</summary>
    public static readonly Vector2 FaceRoom = new(0.78f, 0.72f);

    /// <summary>How near a place may come to a bench's seat before the sitter's face is behind the stander's.</summary>
    static readonly Vector2 SeatRoom = new(0.8f, 0.9f);

    /// <summary>From the entrance, in the order they fill: the inner files from the door down, then the outer ones.</summary>
    static readonly Vector2[] Places =
    [
        new(-0.80f, 0), new(0.82f, -0.40f), new(-0.76f, -0.82f), new(0.80f, -1.22f), new(-0.78f, -1.60f),
        new(0.77f, -2.04f), new(-0.80f, -2.42f), new(0.83f, -2.80f), new(-0.77f, -3.20f),
        new(1.64f, -1.20f), new(-1.72f, -0.40f), new(1.62f, -2.02f), new(-1.76f, -1.24f), new(1.66f, -2.84f), new(-1.70f, -2.02f),
        new(-1.74f, -2.86f),
    ];

    public static int Count => Places.Length;

    /// <summary>The place of this index, facing the carpet, or null where a bench's sitter would hide behind it.</summary>
    public static DestinationNode? Place(Vector2 entrance, int index)
    {
        var at = entrance + Places[index];
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            var apart = Vector2.Abs(pew.Node.WorldPosition - at);
            if (pew.Region == RestaurantRegion.门厅 && apart.X < SeatRoom.X && apart.Y < SeatRoom.Y)
                return null;
        }

        return new(at, Places[index].X > 0 ? DestinationDir.Left : DestinationDir.Right);
    }
}
