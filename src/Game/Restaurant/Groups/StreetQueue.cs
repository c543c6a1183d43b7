namespace LanternLane.Simulation;

/// <summary>
/// Where guests wait outside the door for a table: two files either side of the carpet, the right one half a place further back,
/// so that two neighbours' faces never stand at one height, and outer files where the pavement has room. Each place is a hat's width
/// from its neighbours across and a hat's height from the one in front, and a little off the straight line, so that a long wait
/// reads as people in a queue rather than as a grid. On the right the files keep left of the snack stall's awning, where a face
/// would be drawn behind the stall, and above the coin stand by the kerb, which is drawn over all who stand behind it; the short
/// third files stand in front of the stall, clear of its menu board. Where the stools or benches stand, the places that would hide
/// a sitter's face give way to the seats.
/// </summary>
public static class StreetQueue
{
    /// <summary>How far apart two faces must stand, across or back, for both to be seen: half the widest hat and half a face
    /// across, and the tallest hat over the eyes with the chin below them back.</summary>
    public static readonly Vector2 FaceRoom = new(0.9f, 1.05f);

    /// <summary>How far a stander in front of a seat must keep, across or forward, for the sitter's lower face to show over him.</summary>
    public static readonly Vector2 FrontOfSeat = new(1.0f, 1.3f);

    /// <summary>How near beside or behind a seat a stander may come before the sitter's hair and his face meet.</summary>
    static readonly Vector2 BesideSeat = new(0.85f, 0.7f);

    /// <summary>From the entrance, in the order they fill: the inner files from the door down, then the outer ones, then the short
    /// third files. Within a file each place stands a hat's height back from the one before and a little to one side.</summary>
    static readonly Vector2[] Places =
    [
        new(-0.76f, 0), new(0.62f, -0.55f), new(-0.66f, -1.10f), new(0.58f, -1.65f), new(-0.78f, -2.20f), new(0.64f, -2.75f),
        new(-0.66f, -3.30f),
        new(1.54f, 0), new(1.52f, -1.10f), new(-1.74f, -0.55f), new(1.56f, -2.20f), new(-1.70f, -1.65f), new(-1.76f, -2.75f),
        new(-1.68f, -3.85f),
        new(2.78f, -2.50f), new(-2.75f, -2.20f), new(2.70f, -3.60f), new(-2.70f, -3.30f),
    ];

    public static int Count => Places.Length;

    /// <summary>The place of this index, facing the carpet, or null where a stool's or bench's sitter would hide behind it.</summary>
    public static DestinationNode? Place(Vector2 entrance, int index)
    {
        var at = entrance + Places[index];
        return ClearOfSeats(at) ? new(at, Places[index].X > 0 ? DestinationDir.Left : DestinationDir.Right) : null;
    }

    /// <summary>Whether one standing here leaves the face of everyone on the street's stools and benches in view.</summary>
    public static bool ClearOfSeats(Vector2 at)
    {
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                    if (Hides(at, seat.Node.WorldPosition)) return false;
        }

        return true;
    }

    static bool Hides(Vector2 stander, Vector2 seat)
    {
        float across = MathF.Abs(seat.X - stander.X), back = stander.Y - seat.Y;
        return back < 0 ? across < FrontOfSeat.X && -back < FrontOfSeat.Y : across < BesideSeat.X && back < BesideSeat.Y;
    }

    /// <summary>The first place, nearest the door, that no guest of another group holds or walks to and that the group has not
    /// picked for another member. Null when all are taken.</summary>
    public static DestinationNode? FreePlace(CustomerGroup group, Func<DestinationNode, bool> pickedInGroup)
    {
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        for (int index = 0; index < Places.Length; index++)
        {
            if (Place(entrance, index) is { } place && !IsTaken(place, group) && !pickedInGroup(place))
                return place;
        }

        return null;
    }

    /// <summary>Whether a guest of another group stands at the place or is on the way to it.</summary>
    public static bool IsTaken(DestinationNode place, CustomerGroup group) => Restaurant.Current.CustomerGroups.Exists(other =>
        other != group && other.Customers.Exists(guest => guest.IsBoundFor(place)));
}
