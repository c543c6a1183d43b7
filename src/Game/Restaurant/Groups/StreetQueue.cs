namespace LanternLane.Simulation;

/// <summary>
/// Where guests wait outside the door for a table: two files either side of the carpet, the right one half a place further back,
/// so that two neighbours' faces never stand at one height, and outer files where the pavement has room. Each place is a hat's width
/// from its neighbours across and, in its file, a whole head and hat back from the one in front, so that the tallest hat in front
/// stops below the chin behind it rather than over it, and a little off the straight line, so that a long wait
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

    /// <summary>How near beside or behind a seat a stander may come before the sitter's hair and his face meet: as far across as in
    /// front of it, as a sitter's wide hat or raised arm came over the face of one standing 0.88 beside the front right stool.</summary>
    static readonly Vector2 BesideSeat = new(1.0f, 0.7f);

    /// <summary>From the entrance, in the order they fill: the inner files from the door down, then the outer ones, then the short
    /// third files. Within a file each place stands 1.25 back from the one before (a head with its hat is 1.3 from the chin up,
    /// and the chin 0.7 above the feet) and a little to one side; the next file stands half that further back. The right inner
    /// file stands 0.76 or more off the carpet's line, where everyone going to or from the door walks, so that a walker's head
    /// passes beside its faces: at 0.56 to 0.66 it came over a fifth or more of each face there as he went by. The left inner
    /// file keeps to the stools' side, as a place further out would stand on the corner by which guests come round them.</summary>
    static readonly Vector2[] Places =
    [
        new(-0.78f, 0), new(0.82f, -0.62f), new(-0.64f, -1.25f), new(0.76f, -1.88f), new(-0.80f, -2.50f), new(0.86f, -3.12f),
        new(-0.64f, -3.75f),
        new(1.74f, 0), new(1.72f, -1.25f), new(-1.74f, -0.62f), new(1.76f, -2.50f), new(-1.70f, -1.88f), new(-1.76f, -3.12f),
        new(-1.68f, -4.38f),
        new(2.78f, -2.50f), new(-2.75f, -2.50f), new(2.70f, -3.75f), new(-2.70f, -3.75f),
    ];

    public static int Count => Places.Length;

    /// <summary>The place of this index, facing the carpet, or null where a stool's or bench's sitter would hide behind it.</summary>
    public static DestinationNode? Place(Vector2 entrance, int index)
    {
        var at = entrance + Places[index];
        return IsAPlace(at) ? new(at, Places[index].X > 0 ? DestinationDir.Left : DestinationDir.Right) : null;
    }

    /// <summary>Whether one may wait standing here, where the stools and benches now stand: clear of their sitters' faces and of
    /// the corner by which guests come round them, and off the walk along the street.</summary>
    public static bool IsAPlace(Vector2 at) => ClearOfSeats(at) && !InTheWayRound(at) && !OnTheWalk(at);

    /// <summary>Whether one standing here stands on the walk along the street to its ends, within half a face's room of its line,
    /// where all who come from them or go off to them walk through him, as they did the one at the right third file's back place.
    /// </summary>
    static bool OnTheWalk(Vector2 at)
    {
        foreach (var exit in Restaurant.Current.ExitPoints)
            if (MathF.Abs(at.Y - exit.Node.WorldPosition.Y) < FaceRoom.Y / 2) return true;
        return false;
    }

    /// <summary>Whether one standing here stands over the corner by which guests come round the stools, in front of them.</summary>
    static bool InTheWayRound(Vector2 at) => SeatsBlock() is { } block
        && MathF.Min(MathF.Abs(at.X - block.X), MathF.Abs(at.X - block.Right)) < FaceRoom.X && at.Y - block.Y < FrontOfSeat.Y;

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

    /// <summary>Whether a stool or bench seat of the street stands at the point.</summary>
    public static bool IsAStool(Vector2 at)
    {
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                    if (Vector2.DistanceSquared(seat.Node.WorldPosition, at) < 0.0001f) return true;
        }

        return false;
    }

    /// <summary>How far below the front row of stools a passer's head is drawn below the sitters' faces.</summary>
    const float FrontLineBelow = 1.25f;

    /// <summary>The ground the street's stools and benches stand on, with a face's width either side, from a little behind the
    /// back row down to the front line, where a passer's head is drawn below the front row's faces. Null when there are none.</summary>
    public static Rect? SeatsBlock()
    {
        Rect? seats = null;
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                {
                    var at = Rect.Around(seat.Node.WorldPosition, Vector2.Zero);
                    seats = seats?.Union(at) ?? at;
                }
        }

        return seats is { } block ? new(block.X - 0.8f, block.Y - FrontLineBelow, block.Width + 1.6f, block.Height + FrontLineBelow + BehindTheBackRow) : null;
    }

    /// <summary>
    /// The corners by which a guest walks from one point to another without crossing between the stools, where he would hide a
    /// sitter's face or stand among them: he goes down to the front line and along it, in front of the front row, and up to his
    /// stool from below it. From the door's side he steps level onto the carpet and goes down it, between the queue's two files,
    /// rather than down a file past its faces; one between the stools and the carpet with nobody standing below him, as at the
    /// lowest place beside the stools, goes straight down (<see cref="IsAtTheFootOfAFile"/>). To or from a stool of the back row
    /// he goes behind the stools instead where that is the shorter way (<see cref="WayBehindTheSeats"/>). Straight up or down a
    /// row of stools is no crossing, nor is a way that keeps off the block, nor a step along the back row from beside the block to
    /// its end stool (<see cref="StepsAlongTheBackRow"/>). The way out from the door to an end of the street runs along the house
    /// front instead (<see cref="WayOutAlongTheHouse"/>).
    /// </summary>
    /// <remarks>Waiting groups weigh every member's way in every frame, so the corners go into the list given, cleared first, and
    /// nothing here allocates.</remarks>
    public static List<Vector2> WayRoundSeats(Vector2 from, Vector2 to, List<Vector2> way)
    {
        way.Clear();
        if (WayOutAlongTheHouse(from, to, way)) return way;
        if (SeatsBlock() is { } seats && WayOffTheStools(seats, from, to, way)) return way;
        if (SeatsBlock() is not { } block || MathF.Abs(from.X - to.X) < 0.05f || !Crosses(block, from, to)
            || StepsAlongTheBackRow(block, from, to) || StepsAlongTheBackRow(block, to, from)) return way;
        bool behind = WayBehindTheSeats(block, from, to, wayBehind);
        float carpet = MathF.Max(block.Right, Restaurant.Current.Entrance.Node.WorldPosition.X);
        if (GoesDownBesideTheRows(block, carpet, from, to))
        {
            AddCorner(way, new(from.X, to.Y));
            return way;
        }
        // Down from where he stands to the front line, then along it and up from it to where he goes. One already on the line, or
        // below it, in front of the stools, steps onto it where he is: sent to a corner at its end, he would turn back along it,
        // into the one walking behind him. One between the stools and the carpet with nobody standing below him goes straight down,
        // else by the carpet, between the files.
        if (IsIn(block, from) || IsBelow(block, from)) AddCorner(way, new(from.X, block.Y));
        else if (from.X < block.Center.X) AddCorner(way, block.Min);
        else if (from.X >= block.Right && from.X < carpet && from.Y > block.Y && IsAtTheFootOfAFile(from, block))
            AddCorner(way, new(from.X, block.Y));
        else
        {
            if (from.Y > block.Y) AddCorner(way, new(carpet, from.Y));
            AddCorner(way, new(carpet, block.Y));
        }
        if (IsIn(block, to) || IsBelow(block, to)) AddCorner(way, new(to.X, block.Y));
        else if (to.X < block.Center.X) AddCorner(way, block.Min);
        else
        {
            AddCorner(way, new(carpet, block.Y));
            if (to.Y > block.Y) AddCorner(way, new(carpet, to.Y));
        }
        if (behind && Length(from, wayBehind, to) < Length(from, way, to))
        {
            way.Clear();
            way.AddRange(wayBehind);
        }
        return way;
    }

    /// <summary>How far above the queue's head, the places level with the door, one who has come out of the door stands: above
    /// the line behind the head (<see cref="BehindTheHead"/>), by the house front.</summary>
    const float OutOfTheDoor = 1.0f;

    /// <summary>
    /// The corner of the way out from the door to an end of the street: along the house front, above the queue's head and behind
    /// the stools, to straight above the end, and down there, beyond the view, to the kerb. Everyone coming to the queue, the
    /// stools or the door walks the one line before the stools and up the carpet, and those going out walked it too, down the
    /// carpet and along the line toward those coming up it: of the faces hidden on the street at the top star, the most were
    /// two such passing each other head on below the stools, where the pavement leaves no room for a second line a face's room
    /// below the first. Along the house front the leaver's head goes by a face's room and more behind the faces of the queue's
    /// head and over the back row's sitters. False, with the way untouched, where it is no way out from the door or the house
    /// front is not clear all along.
    /// </summary>
    static bool WayOutAlongTheHouse(Vector2 from, Vector2 to, List<Vector2> way)
    {
        var restaurant = Restaurant.Current;
        if (from.Y < restaurant.Entrance.Node.WorldPosition.Y + OutOfTheDoor || MathF.Abs(from.X - to.X) < 0.05f
            || Navigation.GraphAt(from) is not { } street) return false;
        bool toAnEnd = false;
        foreach (var exit in restaurant.ExitPoints)
            toAnEnd |= Vector2.DistanceSquared(exit.Node.WorldPosition, to) < 0.0001f;
        var corner = new Vector2(to.X, from.Y);
        if (!toAnEnd || !IsClear(street, from, corner, to) || !IsClear(street, corner, to, to)) return false;
        way.Add(corner);
        return true;
    }

    /// <summary>
    /// The corners of the way of one who gets up from a stool to leave it: to an end of the street, going off, or in by a door
    /// above the stools, as to his table. From the back row he steps off behind his stool rather than into the lane between the
    /// rows (<see cref="StepsOffBehind"/>) and goes up behind the stools; from the front row he goes down to the front line, along
    /// it away from the carpet to beside the block and up its side. Then to an end along the house front, as those who come out
    /// of the door walk it (<see cref="WayOutAlongTheHouse"/>), and down beyond the view; or to a door along the line behind the
    /// queue's head and up to it, as the way behind the stools does (<see cref="WayBehindTheSeats"/>). Sent down to the front line
    /// and along it toward the carpet, leavers walked head on into all who came along it to the stools and the queue, on the one
    /// line the pavement has room for below the stools, and from the back row first along the lane before its sitters' faces.
    /// False, with the way untouched, where he leaves no stool, goes elsewhere, or something stands on the way.
    /// </summary>
    static bool WayOffTheStools(Rect block, Vector2 from, Vector2 to, List<Vector2> way)
    {
        if (StoolRisenFrom(from) is not { } stool || Navigation.GraphAt(from) is not { } street) return false;
        var restaurant = Restaurant.Current;
        bool toAnEnd = false;
        foreach (var exit in restaurant.ExitPoints)
            toAnEnd |= Vector2.DistanceSquared(exit.Node.WorldPosition, to) < 0.0001f;
        if (!toAnEnd && !IsADoor(to)) return false;
        bool fromTheBackRow = MathF.Abs(stool.Y - (block.Top - BehindTheBackRow)) < 0.01f;
        if (!toAnEnd) return fromTheBackRow && WayBehindTheSeats(block, stool, to, way) && way.Count > 0;
        var door = restaurant.Entrance.Node.WorldPosition;
        float line = toAnEnd ? restaurant.Portal_1F_to_outSide.Target.Y : door.Y + BehindTheHead;
        Span<Vector2> corners = stackalloc Vector2[6];
        int count = 0;
        var at = from;
        if (fromTheBackRow)
        {
            if (SpotBehind(stool) is not { } behind) return false;
            at = behind;
            if (IsClear(street, stool, new(stool.X, line), stool)) corners[count++] = new(stool.X, line);
            else if (WayDownBeside(street, stool, line, door.X) is var (aside, below))
            {
                corners[count++] = new(stool.X, below);
                corners[count++] = new(aside, below);
                corners[count++] = new(aside, line);
            }
            else return false;
        }
        else
        {
            float side = door.X > block.Center.X ? block.X - SideOfTheBlock : block.Right + SideOfTheBlock;
            corners[count++] = new(from.X, block.Y);
            corners[count++] = new(side, block.Y);
            corners[count++] = new(side, line);
        }
        corners[count++] = new(to.X, line);
        foreach (var corner in corners[..count])
        {
            if (!IsClear(street, at, corner, stool)) return false;
            at = corner;
        }
        if (!IsClear(street, at, to, stool)) return false;
        foreach (var corner in corners[..count]) AddCorner(way, corner);
        return true;
    }

    /// <summary>Whether the point is where a guest on the street goes in by a door of the house, to the hall, the rooms upstairs
    /// or the courtyard.</summary>
    static bool IsADoor(Vector2 at)
    {
        var restaurant = Restaurant.Current;
        foreach (var door in (ReadOnlySpan<Portal>)[restaurant.Portal_outSide_to_1F, restaurant.Portal_outSide_to_2F, restaurant.Portal_outSide_to_3F, restaurant.Portal_outSide_to_courtyard])
            if (door is not null && Vector2.DistanceSquared(door.Node.WorldPosition, at) < 0.0001f) return true;
        return false;
    }

    /// <summary>The street's stool that one standing here has just got up from: he stands on it, or where its sitter steps off
    /// in front of it. Null where there is none.</summary>
    static Vector2? StoolRisenFrom(Vector2 at)
    {
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                    if (Vector2.DistanceSquared(seat.Node.WorldPosition, at) < 0.0001f || Vector2.DistanceSquared(seat.WayFindPoint.WorldPosition, at) < 0.0001f)
                        return seat.Node.WorldPosition;
        }

        return null;
    }

    /// <summary>Where one who has just got up from a stool of the back row stands to set off on a way that goes up behind the
    /// stools (<see cref="WayOffTheStools"/>): straight behind his stool, as one who comes to it from behind stops there to sit
    /// (<see cref="StopBehind"/>). Stepped off in front of it, into the lane between the rows, he found no way up but round the
    /// row's end along the lane, past the faces of its sitters. Null where he sets off otherwise.</summary>
    public static Vector2? StepsOffBehind(Vector2 at, List<Vector2> way) =>
        way is [var first, ..] && StoolRisenFrom(at) is { } stool && SeatsBlock() is { } block
        && MathF.Abs(stool.Y - (block.Top - BehindTheBackRow)) < 0.01f && MathF.Abs(first.X - stool.X) < 0.01f && first.Y > stool.Y
            ? SpotBehind(stool) : null;

    /// <summary>How far out beside the stools' block one who has left the front row walks up its side: a sitter's hair and hat
    /// reach out a little further than the block's edge, and on it a passer's figure brushed the end sitters' faces.</summary>
    const float SideOfTheBlock = 0.2f;

    /// <summary>
    /// The corners of the way round the stools (<see cref="WayRoundSeats"/>) and then of the last leg to the stool as the street's
    /// ground leads a walker along it: a stool is sat on from its front, and those of the back row stand side by side, so one come
    /// behind the back row to its stool by the carpet goes down past the row's end, beside the queue's left file, and in along
    /// the front of the row, not straight down behind the stool. Weighed by the straight last leg, that way kept a file's room of
    /// the left file's faces, while he came down its side half a file from them, head over the face of a mate standing there.
    /// </summary>
    /// <remarks>The last legs are kept, few as the stools and the corners before them are, so that weighing them in every frame
    /// searches the ground once for each.</remarks>
    public static List<Vector2> WayAsWalked(Vector2 from, Vector2 to, List<Vector2> way)
    {
        WayRoundSeats(from, to, way);
        if (way.Count == 0 || Navigation.GraphAt(way[^1]) is not { } street) return way;
        if (street != lastLegsOn || street.Version != lastLegsVersion || lastLegs.Count > 64)
        {
            lastLegs.Clear();
            (lastLegsOn, lastLegsVersion) = (street, street.Version);
        }
        var last = way[^1];
        if (!lastLegs.TryGetValue((last, to), out var leg))
        {
            if (StopBehind(way, to) is { } stop) leg = [stop];
            else
            {
                street.FindPath(last, to, found);
                leg = [.. found.Where(corner => Vector2.DistanceSquared(corner, to) > 0.0001f)];
            }
            lastLegs[(last, to)] = leg;
        }
        foreach (var corner in leg) AddCorner(way, corner);
        return way;
    }

    /// <summary>
    /// Where one who comes to a stool of the back row from behind it, down from the way behind the stools
    /// (<see cref="WayBehindTheSeats"/>), stops to sit down: the nearest spot straight behind the stool that the street lets him
    /// stand on, whence he sits as one come to it from its front does. The stools of a row stand closer than their blocking shapes
    /// are wide, so the row is a wall with its seats along its front, and the street's ground leads a walker to a seat of it
    /// from the lane between the rows only: come down behind the back row's middle stool, he went round the row's far end and in
    /// along the lane past its sitters, 6.8 long from the head of the left file where the stool is three paces off. Null where
    /// the way does not end straight above the stool, behind the back row.
    /// </summary>
    public static Vector2? StopBehind(List<Vector2> way, Vector2 stool) =>
        way is [.., var last] && MathF.Abs(last.X - stool.X) < 0.01f && SeatsBlock() is { } block
        && MathF.Abs(stool.Y - (block.Top - BehindTheBackRow)) < 0.01f && last.Y >= block.Top ? SpotBehind(stool) : null;

    /// <summary>The nearest spot straight behind a stool, within a pace of it, that the street lets one stand on; null where none.</summary>
    static Vector2? SpotBehind(Vector2 stool)
    {
        if (Navigation.GraphAt(stool) is not { } street) return null;
        for (var at = stool; at.Y < stool.Y + 1; at.Y += 0.05f)
            if (street.IsWalkable(at)) return at;
        return null;
    }

    static readonly Dictionary<(Vector2, Vector2), Vector2[]> lastLegs = [];
    static readonly List<Vector2> found = [];
    static NavGraph? lastLegsOn;
    static int lastLegsVersion;

    /// <summary>Whether the way from beside the block, within a face's room of its side and level with the back row, goes to the
    /// stool at that end of the row: a step along the row, past nobody's face, into the stool from its side. Sent round, behind
    /// the stools or down to the front line, one standing beside the end stool walked past his mates' faces in the files, and one
    /// from the files sent to it instead came down beside the stool, over the face of the mate who stood there.</summary>
    static bool StepsAlongTheBackRow(Rect block, Vector2 beside, Vector2 stool)
    {
        float backRow = block.Top - BehindTheBackRow;
        if (MathF.Abs(stool.Y - backRow) >= 0.01f || MathF.Abs(beside.Y - backRow) >= FaceRoom.Y / 2) return false;
        float side = beside.X > block.Right ? block.Right : beside.X < block.X ? block.X : float.NaN;
        if (float.IsNaN(side) || MathF.Abs(beside.X - side) >= FaceRoom.X) return false;
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                    if (seat.Node.WorldPosition is var at && MathF.Abs(at.Y - backRow) < 0.01f
                        && MathF.Abs(at.X - side) < MathF.Abs(stool.X - side) - 0.01f)
                        return false;
        }
        return true;
    }

    /// <summary>Whether the way from between the stools and the carpet, beside the block, goes straight down its side to the front
    /// row and in along it to the row's end stool on that side: with nobody standing at or bound for a place below him
    /// (<see cref="IsAtTheFootOfAFile"/>), he passes nobody's face, and the back row's end sitter keeps as far across from him as
    /// from one standing beside the stools. Round by the front line, from the left file's second place, the stool beside the
    /// queue was a way of nearly five, the stool empty meanwhile beside those who stood.</summary>
    static bool GoesDownBesideTheRows(Rect block, float carpet, Vector2 from, Vector2 to)
    {
        if (MathF.Abs(to.Y - (block.Y + FrontLineBelow)) >= 0.01f || from.X < block.Right || from.X >= carpet
            || from.X - block.Right >= FaceRoom.X || from.Y <= to.Y || !IsAtTheFootOfAFile(from, block)) return false;
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                    if (seat.Node.WorldPosition is var at && MathF.Abs(at.Y - to.Y) < 0.01f && at.X > to.X + 0.01f) return false;
        }
        return true;
    }

    /// <summary>Whether one standing here stands beside the stools, level with the back row, by the stool at its end, to which he
    /// steps along the row (<see cref="StepsAlongTheBackRow"/>): anyone else sent to it comes round its side past his face.</summary>
    public static bool IsBesideTheEndStool(Vector2 at, Vector2 stool) =>
        MathF.Abs(at.Y - stool.Y) < FaceRoom.Y / 2 && SeatsBlock() is { } block && StepsAlongTheBackRow(block, at, stool);

    /// <summary>The way behind the stools last weighed, kept so that weighing it builds no list.</summary>
    static readonly List<Vector2> wayBehind = [];

    static float Length(Vector2 from, List<Vector2> corners, Vector2 to)
    {
        float length = 0;
        foreach (var corner in corners) (length, from) = (length + Vector2.Distance(from, corner), corner);
        return length + Vector2.Distance(from, to);
    }

    /// <summary>How far behind the queue's head, the places level with the door, the way behind the stools runs: far enough that
    /// one walking it is drawn behind those who stand there, his figure under their faces, and far enough behind the back row that
    /// its sitters' faces show over him.</summary>
    const float BehindTheHead = 0.8f;

    /// <summary>
    /// The corners of the way between a stool of the back row and the door's side of the street, the queue's files or the door,
    /// behind the stools rather than round their front: along a line behind the queue's head and down to the stool, or up from
    /// it. Every sitter's face shows over one who walks behind his stool, and every stander's over one who walks behind him, so
    /// nobody's face is crossed; round the front, one going from the head of the queue to the stool beside it walked down the
    /// carpet past the files, along the front row and up between the stools, seven paces for one, while his party stood beside
    /// the free stools waiting to fall in behind him and those going after him stood in a column on the carpet. One further down
    /// a file goes up the carpet to the line, not up his file through those ahead of him; one at the head of his file, as the
    /// right file's first place, half a place back, goes straight up (<see cref="IsAtTheHeadOfAFile"/>). He comes down to the stool
    /// from behind it, stopping straight behind it to sit (<see cref="StopBehind"/>), and where something stands on the way
    /// straight down, as the parasol's pole of the later stars does behind the middle stool, one from the head of a file comes
    /// down beside it (<see cref="WayDownBeside"/>). False, with the way untouched, where it is no such way or something stands on
    /// it elsewhere.
    /// </summary>
    static bool WayBehindTheSeats(Rect block, Vector2 from, Vector2 to, List<Vector2> way)
    {
        way.Clear();
        float backRow = block.Top - BehindTheBackRow;
        bool toTheStool = MathF.Abs(to.Y - backRow) < 0.01f && to.X > block.X && to.X < block.Right;
        var (stool, side) = toTheStool ? (to, from) : (from, to);
        if (!toTheStool && (MathF.Abs(from.Y - backRow) >= 0.01f || from.X <= block.X || from.X >= block.Right)) return false;
        // The other end lies on the door's side, above the front line, or behind the stools, as where one already on the way is.
        if ((side.X < block.Right || side.Y <= block.Y) && side.Y < block.Top) return false;

        var door = Restaurant.Current.Entrance.Node.WorldPosition;
        float behind = door.Y + BehindTheHead;
        if (Navigation.GraphAt(door) is not { } street) return false;
        // From the head of a file, the door or behind the stools, straight up to the line; from lower down, by the carpet.
        Span<Vector2> corners = stackalloc Vector2[6];
        int count = 0;
        bool atTheHead = IsAtTheHeadOfAFile(door, side);
        if (!atTheHead) corners[count++] = new(door.X, side.Y);
        corners[count++] = new(atTheHead ? side.X : door.X, behind);
        // Down to the stool straight from the line, or, where something stands on that way, as the parasol's pole does behind the
        // middle stool of the later stars, down beside it to below it and along to straight above the stool: from the head of a
        // file only. From the second places of the two inner files, each bound up the carpet for that stool past the other's
        // face, the one with the shorter way went first and walked up beside the other; round the front, the one right of the
        // carpet goes down it, past nobody, and the other after him.
        if (IsClear(street, new(stool.X, behind), stool, stool)) corners[count++] = new(stool.X, behind);
        else if (atTheHead && WayDownBeside(street, stool, behind, door.X) is var (aside, below))
        {
            corners[count++] = new(aside, behind);
            corners[count++] = new(aside, below);
            corners[count++] = new(stool.X, below);
        }
        else return false;
        corners = corners[..count];
        if (!toTheStool) corners.Reverse();

        var at = from;
        foreach (var corner in corners)
        {
            if (!IsClear(street, at, corner, stool)) return false;
            at = corner;
        }
        if (!IsClear(street, at, to, stool)) return false;
        foreach (var corner in corners)
            if (Vector2.DistanceSquared(corner, from) > 0.0001f) AddCorner(way, corner);
        return true;
    }

    /// <summary>Where one comes down from the line behind the queue's head to a stool of the back row whose straight way down
    /// something stands on: the nearest clear line down beside it, on the door's side first, a tenth clear of the thing, to the
    /// first level under it from which the way straight down to the stool is clear, a tenth lower. Null where there is none within
    /// half a face's room across. Round the front, the middle stool behind the parasol's pole was a way of 11.7 from the head of
    /// the left file, three paces off, while the queue stood beside it.</summary>
    static (float Aside, float Below)? WayDownBeside(NavGraph street, Vector2 stool, float behind, float door)
    {
        if (street != waysDownOn || street.Version != waysDownVersion || waysDown.Count > 64)
        {
            waysDown.Clear();
            (waysDownOn, waysDownVersion) = (street, street.Version);
        }
        if (!waysDown.TryGetValue((stool, behind), out var found))
            waysDown[(stool, behind)] = found = FindWayDownBeside(street, stool, behind, door);
        return found;
    }

    /// <summary>The ways down beside what stands behind a stool, kept as the street's ground stood when they were found: waiting
    /// groups weigh every member's way to every free stool in every frame.</summary>
    static readonly Dictionary<(Vector2, float), (float, float)?> waysDown = [];
    static NavGraph? waysDownOn;
    static int waysDownVersion;

    static (float Aside, float Below)? FindWayDownBeside(NavGraph street, Vector2 stool, float behind, float door)
    {
        const float Step = 0.05f, Margin = 0.1f;
        float below = float.NaN;
        for (float y = behind - Step; y > stool.Y + BehindTheBackRow; y -= Step)
            if (IsClear(street, new(stool.X, y), stool, stool))
            {
                below = MathF.Max(y - Margin, stool.Y + BehindTheBackRow);
                break;
            }
        if (float.IsNaN(below)) return null;
        float toward = MathF.Sign(door - stool.X) is var sign && sign != 0 ? sign : 1;
        for (float off = Step; off <= FaceRoom.X / 2; off += Step)
            foreach (float side in (ReadOnlySpan<float>)[toward, -toward])
            {
                float aside = stool.X + side * off;
                if (IsClear(street, new(aside, behind), new(aside, below), stool) && IsClear(street, new(aside, below), new(stool.X, below), stool))
                {
                    aside += side * Margin;
                    return IsClear(street, new(aside, behind), new(aside, below), stool) ? (aside, below) : null;
                }
            }
        return null;
    }

    /// <summary>Whether no place of the queue that a guest stands at or walks to lies above the point and within a face's room
    /// across, up to the line behind the head: one standing there goes straight up to it past nobody's face. The right file's
    /// first place stands half a place back from the head; sent to the carpet from there first, its guest stepped onto it 0.65
    /// above the face of a mate at the left file's second place, his head over it. So too one at the left file's second place
    /// below an empty head: sent by the carpet, he stepped onto it beside the face of a mate at the right file's second place,
    /// just above it, where straight up he passed nobody.</summary>
    static bool IsAtTheHeadOfAFile(Vector2 door, Vector2 at)
    {
        foreach (var place in Places)
        {
            var there = door + place;
            if (there.Y > at.Y + 0.05f && MathF.Abs(there.X - at.X) < FaceRoom.X && IsHeld(there)) return false;
        }
        return true;
    }

    /// <summary>Whether no place of the queue that a guest stands at or walks to lies below the point, above the front line and
    /// within a face's room across: one standing there, beside the stools, goes straight down to the front line past nobody's
    /// face, rather than over to the carpet and down it. From the left file's second place, the lowest beside the stools, the
    /// carpet put a pace and more on his way to the front row, the stool standing empty meanwhile.</summary>
    static bool IsAtTheFootOfAFile(Vector2 at, Rect block)
    {
        var door = Restaurant.Current.Entrance.Node.WorldPosition;
        foreach (var place in Places)
        {
            var there = door + place;
            if (there.Y < at.Y - 0.05f && there.Y > block.Y && MathF.Abs(there.X - at.X) < FaceRoom.X && IsHeld(there)) return false;
        }
        return true;
    }

    /// <summary>Whether a guest outside, of any group, stands at the spot or walks to it.</summary>
    static bool IsHeld(Vector2 spot)
    {
        var groups = Restaurant.Current.CustomerGroups;
        for (int i = 0; i < groups.Count; i++)
            foreach (var guest in groups[i].Customers)
                if (guest.IsShown && (Vector2.DistanceSquared(guest.Node.WorldPosition, spot) < 0.01f || guest.IsBoundForSpot(spot)))
                    return true;
        return false;
    }

    /// <summary>How far behind the back row of stools the block round them reaches.</summary>
    const float BehindTheBackRow = 0.3f;

    /// <summary>Whether the street is walkable all along the straight way between two points, but on the stool at one end of it.
    /// </summary>
    static bool IsClear(NavGraph street, Vector2 from, Vector2 to, Vector2 stool)
    {
        int steps = 1 + (int)(Vector2.Distance(from, to) / 0.1f);
        for (int step = 0; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, step / (float)steps);
            if (Vector2.Distance(point, stool) > 0.6f && !street.IsWalkable(point)) return false;
        }
        return true;
    }

    /// <summary>Adds a corner to a way, unless it is where the way already ends.</summary>
    static void AddCorner(List<Vector2> way, Vector2 corner)
    {
        if (way.Count == 0 || Vector2.DistanceSquared(way[^1], corner) > 0.0001f) way.Add(corner);
    }

    /// <summary>The ways round the stools that the questions below weigh, kept between calls: the member's and the one's before.</summary>
    static readonly List<Vector2> memberWay = [], aheadWay = [];

    /// <summary>How far the one before must be on his way round the stools before the next member sets off after him.</summary>
    const float AheadRoundTheSeats = 5f;

    /// <summary>How far along the front line the one before must be, from where the member will come onto it, by the time he does.
    /// Two faces' room would do at an even pace; the rest is for the moments the one before is held behind another group's walker
    /// where the line runs clear of the sitters.</summary>
    const float AheadOnTheLine = 4.5f;

    /// <summary>
    /// Whether a member setting off from the street's end, bound round the stools for this point, must wait, because the one
    /// before him in his group is going round them too and is not yet well on: five paces from him, or down on the front line so
    /// far along it, away from where the member comes onto it, that he walks onto it well behind. Before the sitters' faces nobody
    /// is held back, so the one before walks on along the line at his pace, and the member, walking at it too, keeps the room
    /// between them. From the queue a member falls in behind instead (<see cref="WaitsToFallIn"/>).
    /// </summary>
    public static bool WaitsToGoRound(Customer ahead, Customer member, Vector2 to)
    {
        Vector2 from = member.Node.WorldPosition, there = ahead.Node.WorldPosition;
        if (!IsGoingRound(ahead) || Vector2.Distance(there, from) >= AheadRoundTheSeats) return false;
        var way = WayRoundSeats(from, to, memberWay);
        if (way.Count == 0) return false;
        if (SeatsBlock() is not { } block || IsIn(block, there) || MathF.Abs(there.Y - block.Y) > 0.01f) return true;

        int joins = 0;
        while (joins < way.Count && MathF.Abs(way[joins].Y - block.Y) >= 0.01f) joins++;
        if (joins == way.Count) return true;
        var onto = way[joins];
        if (MathF.Sign(ahead.AiPath.Destination.X - there.X) != MathF.Sign(there.X - onto.X)) return true;
        float walk = Vector2.Distance(from, way[0]);
        for (int corner = 1; corner <= joins; corner++)
            walk += Vector2.Distance(way[corner - 1], way[corner]);
        return MathF.Abs(there.X - onto.X) + walk < AheadOnTheLine;
    }

    /// <summary>How far along the way round the stools the one before must be ahead of a member who sets off after him from the
    /// queue, by the time the member comes onto it: a face's room and most of another, for the moments the one before is held
    /// behind another group's walker; nearer, the member comes up head over chin behind him, further, he stands by a free stool
    /// the longer, as with two whole faces' room the one left standing in a file beside a free stool while his mate walked round
    /// made most of the waiting by free stools on the street.</summary>
    public const float InFile = 2.3f;

    /// <summary>
    /// Whether a member who stands in the queue and is bound round the stools for this point must wait, because the one before him
    /// in his group goes round them too and would be less than <see cref="InFile"/> ahead along the member's way when the member
    /// steps onto it. The two walk at one pace, so what lies between them then stays between them: the party walks round to its
    /// stools in file, each to his own, rather than each waiting until the one before is nearly there. The one before counts from
    /// where he is on the member's way, or, still coming to it, from where he will come onto it, less his walk there: at a corner
    /// of his own, or midway along a leg of his where the member's way comes onto it, as one at the left file's second place below
    /// an empty head goes straight up to the line behind the head while the one before walks along it from the right file. His
    /// way is weighed to his stool, not to the spot behind it where he stops (<see cref="StopBehind"/>): weighed to that spot, it
    /// ran straight across from the right file, and by his corners only it passed the member's in between; either way he was out
    /// of it, and the member, sent as he turned onto the line, came up beside the carpet under him and stood held below the line
    /// as he walked over, head over chin. One whose way does not meet the member's, among the stools or on past where the member
    /// turns up to his, is out of it.
    /// </summary>
    public static bool WaitsToFallIn(Customer ahead, Customer member, Vector2 to)
    {
        Vector2 from = member.Node.WorldPosition, there = ahead.Node.WorldPosition;
        var his = ahead.Seat is { } seat && ahead.IsBoundForSpot(seat.Node.WorldPosition) ? seat.Node.WorldPosition : ahead.AiPath.Destination;
        if (!IsGoingRound(ahead) || SeatsBlock() is not { } block || IsIn(block, there)) return false;
        var way = WayRoundSeats(from, to, memberWay);
        if (way.Count == 0) return false;
        way.Add(to);
        float walk = Vector2.Distance(from, way[0]), walked = 0;
        var hisWay = WayRoundSeats(there, his, aheadWay);
        hisWay.Insert(0, there);
        hisWay.Add(his);
        for (int corner = 0; corner < hisWay.Count; corner++)
        {
            if (corner > 0)
            {
                if (Meets(hisWay[corner - 1], hisWay[corner], way) is var (into, at)) return at - (walked + into) + walk < InFile;
                walked += Vector2.Distance(hisWay[corner - 1], hisWay[corner]);
            }
            if (Along(way, hisWay[corner]) is { } along) return along - walked + walk < InFile;
        }

        return false;
    }

    /// <summary>Of the corners of the way that lie on the leg between its ends, the first along the leg: how far into the leg it
    /// lies, and how far along the way from its first corner; null where none does.</summary>
    static (float Into, float Along)? Meets(Vector2 start, Vector2 end, List<Vector2> way)
    {
        float length = Vector2.Distance(start, end);
        if (length < 0.001f) return null;
        (float Into, float Along)? first = null;
        float along = 0;
        for (int corner = 0; corner < way.Count; corner++)
        {
            if (corner > 0) along += Vector2.Distance(way[corner - 1], way[corner]);
            float into = Vector2.Dot(way[corner] - start, end - start) / length;
            if (into > 0 && into < length && Vector2.Distance(start + (end - start) * (into / length), way[corner]) < 0.15f
                && (first is not { } found || into < found.Into))
                first = (into, along);
        }
        return first;
    }

    /// <summary>How far along the way, from its first corner, the point lies on it; null when it lies off it.</summary>
    static float? Along(List<Vector2> way, Vector2 point)
    {
        float along = 0;
        for (int corner = 1; corner < way.Count; corner++)
        {
            Vector2 start = way[corner - 1], end = way[corner];
            float length = Vector2.Distance(start, end);
            if (length < 0.001f) continue;
            float at = Math.Clamp(Vector2.Dot(point - start, end - start) / length, 0, length);
            if (Vector2.Distance(start + (end - start) * (at / length), point) < 0.15f) return along + at;
            along += length;
        }

        return null;
    }

    /// <summary>Whether the guest walks along the street below the queue's places and the stools, on the front line or the walk
    /// from the street's end, not yet up the carpet or a file: turned off there to a stool that has come free, he leaves the line
    /// up to it, as one bound for it from the start does, and crosses none of his party, neither one walking up behind him nor
    /// one walking up the carpet ahead. One who has turned up the carpet, at its foot, is on his way up it: he has passed the
    /// stools, and turned back down to one he would walk back along the line into the mate coming along it behind him.</summary>
    public static bool IsBelowTheQueue(Customer guest) =>
        guest.IsOnTheWay && SeatsBlock() is { } block && guest.Node.WorldPosition.Y < block.Y + BelowTheQueue
        && guest.AiPath.Heading is > 45 and < 315;

    /// <summary>Whether a member walking below the queue must walk on a while before he turns off to a stool, because the one
    /// before him in his group goes round the stools too and is less than <see cref="InFile"/> from him: the two would go up
    /// between the stools together, head over chin.</summary>
    public static bool WaitsToTurnOff(Customer ahead, Customer member) =>
        IsGoingRound(ahead) && Vector2.Distance(ahead.Node.WorldPosition, member.Node.WorldPosition) < InFile;

    /// <summary>Whether the stool a walker below the queue would turn off to lies ahead of him along the street, or level with him:
    /// one he has passed he leaves to those coming behind, rather than turn back along the line into them.</summary>
    public static bool LiesAhead(Customer walker, Vector2 stool)
    {
        var at = walker.Node.WorldPosition;
        float heading = (walker.AiPath.Ahead(0.5f) - at).X is var step && MathF.Abs(step) > 0.01f ? step : walker.AiPath.Destination.X - at.X;
        return (stool.X - at.X) * MathF.Sign(heading) > -Level;
    }

    /// <summary>Whether the carpet, by which one walking below the queue turns up to it, still lies ahead of him along the street: sent
    /// to the queue from beyond it, he would turn back along the front line into those walking behind him.</summary>
    public static bool HasTheCarpetAhead(Customer walker)
    {
        if (SeatsBlock() is not { } block) return false;
        var at = walker.Node.WorldPosition;
        float carpet = MathF.Max(block.Right, Restaurant.Current.Entrance.Node.WorldPosition.X);
        float heading = (walker.AiPath.Ahead(0.5f) - at).X is var step && MathF.Abs(step) > 0.01f ? step : walker.AiPath.Destination.X - at.X;
        return (carpet - at.X) * MathF.Sign(heading) > 0;
    }

    /// <summary>Whether a member walking below the queue must walk on a while before he turns off to a stool, because a mate walks
    /// on behind him to the queue, on the same walk, less than <see cref="InFile"/> back: turned up between the stools, he would
    /// have the mate pass under him, face under his feet, and turned back to a stool he has passed, he would walk into him.</summary>
    public static bool IsFollowedBy(Customer member, Customer mate)
    {
        if (!IsBelowTheQueue(mate) || IsGoingRound(mate)) return false;
        Vector2 at = member.Node.WorldPosition, back = mate.Node.WorldPosition - at;
        return back.Length() < InFile && Vector2.Dot(back, member.AiPath.Ahead(0.5f) - at) <= 0;
    }

    /// <summary>Whether one walking, or setting off, from one point round the stools to another, and a mate on his way, would walk
    /// the front line before the stools toward each other, over a stretch of it they both walk: the two would meet on the line,
    /// where nobody is held back to part them. Set off from the street's end for the queue while a mate came down the carpet
    /// and along the line to the front row's middle stool, one was held on the line beside the mate as he turned up to it, head
    /// over chin.</summary>
    public static bool MeetsOnTheLine(Vector2 from, Vector2 to, Customer mate)
    {
        if (mate is not { IsOnTheWay: true, DestinationNode: { } bound } || SeatsBlock() is not { } block
            || Stretch(block, from, to) is not var (start, end)
            || Stretch(block, mate.Node.WorldPosition, mate.DestinationNodeList is [.., var last] ? last.Position : bound.Position) is not var (hisStart, hisEnd)
            || MathF.Sign(end - start) == MathF.Sign(hisEnd - hisStart))
            return false;
        return MathF.Max(start, end) > MathF.Min(hisStart, hisEnd) - FaceRoom.X && MathF.Min(start, end) < MathF.Max(hisStart, hisEnd) + FaceRoom.X;
    }

    /// <summary>Where the way round the stools between two points comes onto the front line and where it leaves it; null where it
    /// walks no stretch of it.</summary>
    static (float Start, float End)? Stretch(Rect block, Vector2 from, Vector2 to)
    {
        float start = float.NaN, end = float.NaN;
        foreach (var corner in WayRoundSeats(from, to, lineWay))
            if (MathF.Abs(corner.Y - block.Y) < 0.01f)
            {
                if (float.IsNaN(start)) start = corner.X;
                end = corner.X;
            }
        return float.IsNaN(start) || MathF.Abs(end - start) < 0.01f ? null : (start, end);
    }

    static readonly List<Vector2> lineWay = [];

    /// <summary>How far above the front line the walk from the street's ends runs, and a little more.</summary>
    const float BelowTheQueue = 0.5f;

    /// <summary>Whether the guest is on his way round the stools: with a corner of it still ahead, or among the stools.</summary>
    public static bool IsGoingRound(Customer guest) => guest.IsOnTheWay
        && (guest.AiPath.GoesRound || SeatsBlock() is { } block && IsIn(block, guest.Node.WorldPosition));

    /// <summary>Whether one standing here, on the street, stands face over face with another group's waiting guest: before the
    /// face of one waiting behind him, or with his own face behind the head of one waiting in front of him. One who has got up
    /// to leave, from a stool or the queue, and stands until he may set off waits there too.</summary>
    public static bool OverAWaitingFace(Vector2 at, CustomerGroup own)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group == own || group.CurrentState is not (CustomerGroupState.GroupWaitState or CustomerGroupState.GroupLeaveState)) continue;
            foreach (var guest in group.Customers)
            {
                var apart = guest.Node.WorldPosition - at;
                if (guest.ReachedEndOfPath && MathF.Abs(apart.X) < FrontOfSeat.X && MathF.Abs(apart.Y) < FrontOfSeat.Y) return true;
            }
        }

        return false;
    }

    /// <summary>How far up or down the street a passer walks level with one who sets off beside him, and would walk on with him:
    /// the car's door and the front line before the stools lie a tenth apart, while those coming down the carpet are further up.</summary>
    const float Level = 0.25f;

    /// <summary>Whether another group's walker passes the point level with it, within a face's room across: one who set off
    /// there now, out of the queue or a car, would walk on beside him face over face, and along the front of the queue, before
    /// the waiting faces, nobody is held back to part the two.</summary>
    public static bool IsPassedBy(Vector2 at, CustomerGroup own)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group == own) continue;
            foreach (var guest in group.Customers)
            {
                var apart = Vector2.Abs(guest.Node.WorldPosition - at);
                if (guest is { IsShown: true, IsOnTheWay: true, AiPath.IsStopped: false } && apart.X < FaceRoom.X && apart.Y < Level)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether a rider getting out of the car here would come out face over face with another group's guest on his way:
    /// one who passes level with the door (<see cref="IsPassedBy"/>), or one walking on within a face's room of it, as one who
    /// comes down the carpet's foot and turns along the street a little above the door, whom the rider would walk on beside. One
    /// who walks up the carpet, away from the street, is gone from beside the door in a step: on a busy street, where those
    /// coming in walk up past the car one after the other, waiting for them too kept the riders in the car for seconds. A rider
    /// who walks off along the street, <paramref name="toward"/> one end of it (1 for the right, -1 for the left), waits for
    /// nobody who stands level with the door or behind it and walks away from him, up the carpet or to the street's other end:
    /// the two part with every step, as a party of four turned away on a busy street sat in its car for over four seconds while
    /// those bound for the far file or the far end went by behind it; but one who has just turned up the carpet from the front
    /// line, still level with the door, is beside it for a step or two yet, and a rider let out then came out face over face with
    /// him.</summary>
    public static bool KeepsTheCarDoorShut(Vector2 door, CustomerGroup own, int toward = 0)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group == own) continue;
            foreach (var guest in group.Customers)
            {
                if (guest is not { IsShown: true, IsOnTheWay: true, AiPath.IsStopped: false }) continue;
                var at = guest.Node.WorldPosition;
                var apart = Vector2.Abs(at - door);
                if (apart.X >= FaceRoom.X || apart.Y >= FaceRoom.Y) continue;
                float heading = guest.AiPath.Heading;
                bool up = heading is <= 45 or >= 315;
                if (toward != 0 && (at.X - door.X) * toward <= 0
                    && (up ? apart.Y >= Level : MathF.Sign(guest.AiPath.Destination.X - door.X) == -toward))
                    continue;
                if (apart.Y < Level || !up)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Where along the car, from the door by the carpet, a rider may get out: the door itself, then the spots along the
    /// car's side, nearest first, a face's room and more from it, and last one further right, beyond a face's room of the queue's
    /// front place right of the carpet: for a rider turned away and bound for the right-hand end, who gets out on that side only,
    /// the door and the spot at 0.9 both lie within a face's room of one standing there, and while the queue stood he sat in the
    /// car for good.</summary>
    internal static readonly float[] AlongTheCar = [0, -1.2f, 0.9f, -2.0f, 1.8f];

    /// <summary>Where along the car that stops at the door the rider gets out: the first spot of it where nobody but him stands,
    /// walks or is held within a face's room, of any group, and by which no walker of another group passes
    /// (<see cref="KeepsTheCarDoorShut"/>). Null while there is none, and he stays in the car. Let out at the one door while a guest
    /// stood held beside it, or waited there, the rider came out face over face with him and walked on into him. One bound for an
    /// end of the street (<paramref name="toward"/>, its side of the door) gets out at the door or on that side of it only: let out
    /// on the far side, he walked back past the door and the carpet, the length of the front line, to the end he was bound for.</summary>
    public static Vector2? CarDoorFor(Customer rider, CustomerGroup own, int toward = 0)
    {
        var door = Restaurant.Current.TrafficSpawnPoint;
        var street = Navigation.GraphAt(door);
        foreach (float along in AlongTheCar)
        {
            if (along * toward < 0) continue;
            var spot = door + new Vector2(along, 0);
            if ((along == 0 || street is not null && street.IsWalkable(spot)) && !IsAnyoneAt(spot, rider) && !KeepsTheCarDoorShut(spot, own, toward))
                return spot;
        }
        return null;
    }

    /// <summary>Whether anyone but the one given, of any group and not sitting, is within a face's room of the spot: walking, held, or
    /// just come out there in this frame.</summary>
    public static bool IsAnyoneAt(Vector2 spot, Customer but)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
            foreach (var guest in group.Customers)
                if (guest != but && guest.IsShown && guest.CurrentState != CustomerState.CustomerSeatState
                    && Vector2.Abs(guest.Node.WorldPosition - spot) is var apart
                    && apart.X < FaceRoom.X && apart.Y < FaceRoom.Y)
                    return true;
        return false;
    }

    /// <summary>Whether the guest, come to his place in the queue or as near it as the ground let him, stands where stools or
    /// benches have since been put, before or behind a sitter's face: one walking up a file as they were put down stops short of
    /// his place where a stool now stands. A member still to set off from the street's end, whose figure may still name where it
    /// stood on an earlier visit, is far from that.</summary>
    public static bool StandsAmongTheSeats(Customer guest) =>
        guest is { IsShown: true, Seat: null, ReachedEndOfPath: true } && guest.DestinationNodeList.Count == 0
        && guest.DestinationNode is { } stand && Vector2.Distance(stand.Position, guest.Node.WorldPosition) < FaceRoom.X
        && (!ClearOfSeats(stand.Position) || !ClearOfSeats(guest.Node.WorldPosition));

    /// <summary>Whether a guest of another group waiting outside stands among the stools, his place taken by them: the next free
    /// stool, or the place one leaves for a stool, is his before any newcomer's. Else, as the stools were bought under a standing
    /// queue in a rush, those coming on took the new stools and the places left, and he stood among the sitters until one of
    /// them went in.</summary>
    public static bool IsAnyoneAmongTheSeats(CustomerGroup own)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group == own || group.CurrentState is not (CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState)) continue;
            foreach (var guest in group.Customers)
                if (StandsAmongTheSeats(guest)) return true;
        }

        return false;
    }

    /// <summary>Steps round a waiting guest, a tenth apart, out to three units across and two up or down, nearest first.</summary>
    static readonly Vector2[] StepsAround =
        [.. from across in Enumerable.Range(-30, 61) from up in Enumerable.Range(-20, 41)
            let step = new Vector2(across, up) * 0.1f orderby step.LengthSquared() select step];

    /// <summary>The nearest spot to a waiting guest, on the stools or standing, where one who comes to him stands clear of the faces
    /// on the street: as one stands in the queue, clear of the sitters' faces (<see cref="ClearOfSeats"/>), and a face's room from
    /// everyone who stands there or sits, across or back. The spot itself where there is none.</summary>
    public static Vector2 BesideTheWaiting(Vector2 guest)
    {
        if (Navigation.GraphAt(guest) is not { } street) return guest;
        foreach (var step in StepsAround)
        {
            var at = guest + step;
            if (street.IsWalkable(at) && ClearOfSeats(at) && !IsAnyoneStandingAt(at)) return at;
        }
        return guest;
    }

    /// <summary>Whether a guest stands or sits within a face's room of the spot, not one walking by.</summary>
    public static bool IsAnyoneStandingAt(Vector2 spot)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
            foreach (var guest in group.Customers)
                if (guest.IsShown && !(guest.IsOnTheWay && !guest.AiPath.IsStopped)
                    && Vector2.Abs(guest.Node.WorldPosition - spot) is var apart && apart.X < FaceRoom.X && apart.Y < FaceRoom.Y)
                    return true;
        return false;
    }

    /// <summary>Whether the point lies within the block, off its edges.</summary>
    public static bool IsIn(Rect block, Vector2 at) =>
        at.X > block.X + 0.01f && at.X < block.Right - 0.01f && at.Y > block.Y + 0.01f && at.Y < block.Top - 0.01f;

    /// <summary>Whether the point lies on the block's front line or below it, in front of the stools, between its ends.</summary>
    static bool IsBelow(Rect block, Vector2 at) => at.X >= block.X && at.X <= block.Right && at.Y <= block.Y + 0.01f;

    /// <summary>Whether the straight way between two points runs within the block somewhere.</summary>
    static bool Crosses(Rect block, Vector2 from, Vector2 to)
    {
        const int Samples = 64;
        for (int i = 0; i <= Samples; i++)
            if (IsIn(block, Vector2.Lerp(from, to, i / (float)Samples))) return true;
        return false;
    }

    static bool Hides(Vector2 stander, Vector2 seat)
    {
        float across = MathF.Abs(seat.X - stander.X), back = stander.Y - seat.Y;
        return back < 0 ? across < FrontOfSeat.X && -back < FrontOfSeat.Y : across < BesideSeat.X && back < BesideSeat.Y;
    }

    /// <summary>The first place, nearest the door, that no guest of another group holds or walks to and that the group has not
    /// picked for another member, passing over one that a guest waiting in the queue further from the stools is to step up to
    /// (<see cref="IsOwedToOneWaiting"/>) while another is free: taken by a newcomer, the place by the stools was filled from the
    /// street's end while the one who had waited longer stood on across the carpet. Null when all are taken.</summary>
    public static DestinationNode? FreePlace(CustomerGroup group, Func<DestinationNode, bool> pickedInGroup)
    {
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        DestinationNode? owed = null;
        for (int index = 0; index < Places.Length; index++)
        {
            if (Place(entrance, index) is not { } place || IsTaken(place, group) || pickedInGroup(place)) continue;
            if (!IsOwedToOneWaiting(place, group)) return place;
            owed ??= place;
        }

        return owed;
    }

    /// <summary>How much shorter, on the mean, the ways from a place to the street's stools must be for one standing in the queue
    /// to step up to it, and how far he steps at most: across the carpet from the right files to the left one by the stools.</summary>
    const float CloserUp = 0.75f, LongestStepUp = 2.6f;

    /// <summary>The free place nearer the stools, by <see cref="CloserUp"/> on the mean of the ways to them, that the guest, standing
    /// at a place of the queue with no stool, steps up to, where nobody else on the street stands or walks within a face's room
    /// of the step; the nearest of them to the stools. Null where there is none.</summary>
    public static DestinationNode? StepUpFor(Customer guest, CustomerGroup group)
    {
        if (guest is not { Seat: null, IsShown: true } || !guest.ReachedEndOfPath) return null;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var at = guest.Node.WorldPosition;
        if (!StandsAtAPlace(entrance, at) || MeanWayToTheSeats(at) is not { } now) return null;
        DestinationNode? best = null;
        float shortest = now - CloserUp;
        for (int index = 0; index < Places.Length; index++)
        {
            if (Place(entrance, index) is not { } place || Vector2.Distance(place.Position, at) > LongestStepUp
                || IsTaken(place, group) || group.Customers.Exists(mate => mate.IsBoundFor(place))
                || MeanWayToTheSeats(place.Position) is not { } mean || mean >= shortest || !IsClearStep(guest, place.Position)) continue;
            (best, shortest) = (place, mean);
        }
        return best;
    }

    /// <summary>Whether a guest of another group than this one, waiting in the queue with no stool, stands at a place from which he
    /// would step up to this one (<see cref="StepUpFor"/>), the step clear or not.</summary>
    static bool IsOwedToOneWaiting(DestinationNode place, CustomerGroup asking)
    {
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        float? mean = null;
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group == asking || group.CurrentState != CustomerGroupState.GroupWaitState) continue;
            foreach (var guest in group.Customers)
            {
                if (guest is not { Seat: null, IsShown: true } || !guest.ReachedEndOfPath) continue;
                var at = guest.Node.WorldPosition;
                if (Vector2.Distance(place.Position, at) > LongestStepUp || !StandsAtAPlace(entrance, at)) continue;
                mean ??= MeanWayToTheSeats(place.Position);
                if (mean is { } there && MeanWayToTheSeats(at) is { } here && there < here - CloserUp) return true;
            }
        }
        return false;
    }

    static bool StandsAtAPlace(Vector2 entrance, Vector2 at)
    {
        foreach (var place in Places)
            if (Vector2.DistanceSquared(entrance + place, at) < 0.0025f) return true;
        return false;
    }

    /// <summary>The mean of the ways from the point round the stools (<see cref="WayRoundSeats"/>) to each seat of the street's stools
    /// and benches; null where there are none.</summary>
    static float? MeanWayToTheSeats(Vector2 from)
    {
        float sum = 0;
        int count = 0;
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                foreach (var seat in chair.Seats)
                {
                    var to = seat.Node.WorldPosition;
                    sum += Length(from, WayRoundSeats(from, to, stepWay), to);
                    count++;
                }
        }
        return count > 0 ? sum / count : null;
    }

    static readonly List<Vector2> stepWay = [];

    /// <summary>Whether the straight step from where the guest stands to the spot keeps a face's room from everyone else on the
    /// street, standing, sitting or walking.</summary>
    static bool IsClearStep(Customer guest, Vector2 to)
    {
        var from = guest.Node.WorldPosition;
        var leg = to - from;
        foreach (var group in Restaurant.Current.CustomerGroups)
            foreach (var other in group.Customers)
            {
                if (other == guest || !other.IsShown) continue;
                var spot = other.Node.WorldPosition;
                float t = leg.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(spot - from, leg) / leg.LengthSquared(), 0, 1) : 0;
                var apart = Vector2.Abs(from + t * leg - spot);
                if (apart.X < FaceRoom.X && apart.Y < FaceRoom.Y) return false;
            }
        return true;
    }

    /// <summary>How many of the queue's places a table of the hall stands for, and how many more the queue has besides, while
    /// the hall has no more tables than a new house's first few: the line stops at as many as they will seat before long, a short
    /// line by the door rather than a crowd over the pavement whom nobody inside seats before their patience runs out.</summary>
    public const int PlacesPerTable = 2, PlacesBesides = 2, SmallHall = 3;

    /// <summary>How many may stand in the queue at once: in a small hall two places for each table it has set out and two more,
    /// in a larger one all the queue's places.</summary>
    public static int StandingRoom
    {
        get
        {
            int tables = 0;
            foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂))
                if (table.Node.Active) tables++;
            return tables > SmallHall ? Places.Length : Math.Min(Places.Length, PlacesPerTable * tables + PlacesBesides);
        }
    }

    /// <summary>How many of the queue's places guests of other groups than this one stand at or walk to, or will once all of a
    /// party still setting off from the street's end are on their way: two parties come up one behind the other both counted
    /// only the first's leader. Those still to set off are counted as they stand now: one for whom the stool his party counted
    /// on is gone meanwhile, taken by a guest of the queue, will stand, and one who came up meanwhile, counting him as seated,
    /// stood past the queue's room.</summary>
    public static int Standing(CustomerGroup group)
    {
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var groups = Restaurant.Current.CustomerGroups;
        int standing = 0;
        for (int i = 0; i < groups.Count; i++)
        {
            if (groups[i] == group) continue;
            int bound = 0;
            foreach (var guest in groups[i].Customers)
                for (int index = 0; index < Places.Length; index++)
                    if (Place(entrance, index) is { } place && guest.IsBoundFor(place))
                    {
                        bound++;
                        break;
                    }
            standing += bound + groups[i].StillToStand;
        }

        return standing;
    }

    /// <summary>How many stools parties other than this one, setting off from the street's end, counted on as they arrived and
    /// have still to take: a party that comes up after them leaves them as many free stools as that.</summary>
    public static int StoolsToBeTaken(CustomerGroup group)
    {
        var groups = Restaurant.Current.CustomerGroups;
        int stools = 0;
        for (int i = 0; i < groups.Count; i++)
            if (groups[i] != group) stools += groups[i].StoolsStillToTake;

        return stools;
    }

    /// <summary>Whether a guest of another group stands at the place or is on the way to it, or one still to set off has it
    /// picked (<see cref="GroupGoToRestaurantState.Holds"/>).</summary>
    public static bool IsTaken(DestinationNode place, CustomerGroup group)
    {
        // Asked for every place of the line by every group that waits, every frame: a walk of the lists, with no closures.
        var groups = Restaurant.Current.CustomerGroups;
        for (int i = 0; i < groups.Count; i++)
        {
            if (groups[i] == group) continue;
            if (groups[i].HoldsPlace(place)) return true;
            var guests = groups[i].Customers;
            for (int j = 0; j < guests.Count; j++)
                if (guests[j].IsBoundFor(place)) return true;
        }
        return false;
    }
}
