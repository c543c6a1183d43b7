namespace LanternLane.Engine;

/// <summary>
/// Walks its node to a destination, over the graph that it stands nearest to, or straight where there is none. It always arrives: at
/// the nearest reachable point if need be. Once arrived, it stays wherever it is put. On its way it may walk a little beside the
/// way it found (<see cref="Beside"/>), as one keeps to his side of an aisle, on the walkable floor, back on the way by its end.
/// </summary>
public sealed class PathAgent : Component
{
    readonly List<Vector2> corners = [];
    readonly List<Vector2> via = [];
    readonly List<Vector2> leg = [];
    int nextCorner;
    bool hasDestination;
    bool needsSearch;
    NavGraph? graph;
    int graphVersion;
    Vector2 leftAt;
    Vector2 cornersTo;

    /// <summary>Where it stands on the way it found; the node stands <see cref="Off"/> beside it.</summary>
    Vector2 onWay;

    /// <summary>Setting it clears <see cref="HasArrived"/> and any points to pass by, and has the way searched at the next update.</summary>
    public Vector2 Destination
    {
        get;
        set
        {
            (field, hasDestination) = (value, true);
            via.Clear();
            Search();
        }
    }

    /// <summary>Points that the way to the destination passes through, in order; each is forgotten once it is passed.</summary>
    public void PassBy(IEnumerable<Vector2> points)
    {
        via.Clear();
        via.AddRange(points);
        Search();
    }

    /// <summary>Whether some of the points to pass by are still ahead.</summary>
    public bool GoesRound => via.Count > 0;

    /// <summary>A stopped agent stands still. Stopping clears <see cref="HasArrived"/>.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value) Search();
        }
    }

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; } = 1.6f;

    public bool HasArrived { get; private set; }

    /// <summary>How far to the right of the way it found it would walk, in world units, to the left where less than 0; it comes over
    /// at <see cref="BesideSpeed"/>, no further than the floor lets it, and no further beside the way than the way it has left.</summary>
    public float Beside { get; set; }

    /// <summary>Whether it waits where it has come to on its way, as one does at a wider spot for another to pass: it walks no
    /// further along the way, but still comes over to <see cref="Beside"/> there, or goes back onto the way, as the floor lets it.</summary>
    public bool Waits { get; set; }

    /// <summary>Whether it keeps back for the moment where it has come to on its way, as one does behind another walking the same way
    /// too near in front: it walks no further along the way while it does, as while it <see cref="Waits"/>, but counts as walking
    /// on (<see cref="Ahead"/>), since it goes on in a moment.</summary>
    public bool KeepsBack { get; set; }

    /// <summary>World units a second, the fastest it comes over to walk beside its way or goes back onto it.</summary>
    public float BesideSpeed { get; set; } = 1.6f;

    /// <summary>How far, in world units, it walks beside its way for each unit of the way it has left: it is back on the way where
    /// the way ends, and comes back onto it no faster than this for each unit walked.</summary>
    public const float BesideOfRemaining = 0.7f;

    /// <summary>Where its node stands from the point it has come to on the way it found: beside it by <see cref="Beside"/>, or less.</summary>
    public Vector2 Off { get; private set; }

    /// <summary>The way it walks at the point it has come to, a unit long; zero where it has arrived, is stopped or has no way yet.</summary>
    public Vector2 Way
    {
        get
        {
            if (IsStopped || !hasDestination || HasArrived || cornersTo != Destination) return Vector2.Zero;
            for (int corner = nextCorner; corner < corners.Count; corner++)
                if (Vector2.Distance(OnWay, corners[corner]) > 0.001f) return Vector2.Normalize(corners[corner] - OnWay);
            return Vector2.Zero;
        }
    }

    /// <summary>The point it has come to on the way it found: its node, less how far it walks beside the way.</summary>
    public Vector2 OnWay => Node.WorldPosition == leftAt ? onWay : Node.WorldPosition;

    /// <summary>The way it last walked, in degrees: 0 up, 90 left, 180 down, 270 right. The node itself is never turned.</summary>
    public float Heading { get; private set; }

    /// <summary>How far it has yet to walk along its way, or straight to the destination while the way is still to be found.</summary>
    public float Remaining
    {
        get
        {
            if (!hasDestination || HasArrived) return 0;
            var at = OnWay;
            if (cornersTo != Destination || nextCorner >= corners.Count) return Vector2.Distance(at, Destination);
            float left = 0;
            for (int corner = nextCorner; corner < corners.Count; corner++)
                (left, at) = (left + Vector2.Distance(at, corners[corner]), corners[corner]);
            return left;
        }
    }

    /// <summary>Where it will stand once it has walked a distance further along its way, as far beside it as now; where it stands if
    /// it is stopped, waits or has arrived, and at most at the destination.</summary>
    public Vector2 Ahead(float distance)
    {
        if (IsStopped || !hasDestination || HasArrived || Waits) return Node.WorldPosition;
        return OnWayAhead(distance) + (Node.WorldPosition == leftAt ? Off : Vector2.Zero);
    }

    Vector2 OnWayAhead(float distance)
    {
        var at = OnWay;
        bool straight = cornersTo != Destination || nextCorner >= corners.Count;
        for (int next = straight ? 0 : nextCorner, last = straight ? 1 : corners.Count; next < last; next++)
        {
            var corner = straight ? Destination : corners[next];
            float leg = Vector2.Distance(at, corner);
            if (leg >= distance) return Maths.MoveTowards(at, corner, distance);
            (distance, at) = (distance - leg, corner);
        }
        return at;
    }

    /// <summary>Looks for the way to the destination afresh.</summary>
    public void Search() => (needsSearch, HasArrived) = (true, false);

    protected internal override void OnUpdate()
    {
        if (IsStopped || HasArrived || !hasDestination) return;
        if (Node.WorldPosition != leftAt) (onWay, Off, needsSearch) = (Node.WorldPosition, Vector2.Zero, true);
        var at = onWay;
        if (needsSearch || graphVersion != (graph?.Version ?? 0)) FindWay(at);

        for (float stride = Waits || KeepsBack ? 0 : MaxSpeed * Time.Delta; nextCorner < corners.Count; nextCorner++)
        {
            var way = corners[nextCorner] - at;
            if (way.Length() > 0.01f) Heading = Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), 360);
            at = Maths.MoveTowards(at, corners[nextCorner], stride);
            stride -= way.Length();
            if (stride < 0) break;
            if (via.Count > 0 && Vector2.Distance(at, via[0]) < 0.3f) via.RemoveAt(0);
        }
        onWay = at;
        HasArrived = nextCorner == corners.Count;
        Node.WorldPosition = at + (Off = BesideAt(at));
        leftAt = Node.WorldPosition;
    }

    /// <summary>How far from the point it has come to on its way it walks now: eased toward <see cref="Beside"/> to the right of the
    /// way, within the share of the way left, on walkable floor it reaches straight from the way; where that is not, it eases back
    /// toward the way twice as fast, or where even that is not, it steps back onto it.</summary>
    Vector2 BesideAt(Vector2 at)
    {
        var way = Way;
        if (HasArrived || graph is null || (Beside == 0 && Off == Vector2.Zero)) return Vector2.Zero;
        var wanted = way == Vector2.Zero ? Vector2.Zero : new Vector2(way.Y, -way.X) * Beside;
        float most = Remaining * BesideOfRemaining, step = BesideSpeed * Time.Delta;
        var toward = Within(Maths.MoveTowards(Off, wanted, step), most);
        if (Reaches(at, toward)) return toward;
        var back = Within(Maths.MoveTowards(Off, Vector2.Zero, 2 * step), most);
        return Reaches(at, back) ? back : Vector2.Zero;
    }

    static Vector2 Within(Vector2 off, float most) => off.Length() > most ? off * (most / off.Length()) : off;

    bool Reaches(Vector2 at, Vector2 off) => off == Vector2.Zero || (graph!.IsWalkable(at + off) && graph.IsClear(at, at + off));

    void FindWay(Vector2 from)
    {
        graph = Navigation.GraphAt(from);
        (needsSearch, nextCorner, graphVersion, cornersTo) = (false, 0, graph?.Version ?? 0, Destination);
        corners.Clear();
        foreach (var to in via.Append(Destination))
        {
            if (graph is null) corners.Add(to);
            else
            {
                graph.FindPath(from, to, leg);
                corners.AddRange(leg);
            }
            from = to;
        }
    }
}
