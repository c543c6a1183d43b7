namespace LanternLane.Engine;

/// <summary>
/// Walks its node to a destination, over the graph that it stands nearest to, or straight where there is none. It always arrives: at
/// the nearest reachable point if need be. Once arrived, it stays wherever it is put.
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

    /// <summary>The way it last walked, in degrees: 0 up, 90 left, 180 down, 270 right. The node itself is never turned.</summary>
    public float Heading { get; private set; }

    /// <summary>How far it has yet to walk along its way, or straight to the destination while the way is still to be found.</summary>
    public float Remaining
    {
        get
        {
            if (!hasDestination || HasArrived) return 0;
            var at = Node.WorldPosition;
            if (cornersTo != Destination || nextCorner >= corners.Count) return Vector2.Distance(at, Destination);
            float left = 0;
            for (int corner = nextCorner; corner < corners.Count; corner++)
                (left, at) = (left + Vector2.Distance(at, corners[corner]), corners[corner]);
            return left;
        }
    }

    /// <summary>Where it will stand once it has walked a distance further along its way; where it stands if it is stopped or has
    /// arrived, and at most at the destination.</summary>
    public Vector2 Ahead(float distance)
    {
        var at = Node.WorldPosition;
        if (IsStopped || !hasDestination || HasArrived) return at;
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
        var at = Node.WorldPosition;
        if (needsSearch || at != leftAt || graphVersion != (graph?.Version ?? 0)) FindWay(at);

        for (float stride = MaxSpeed * Time.Delta; nextCorner < corners.Count; nextCorner++)
        {
            var way = corners[nextCorner] - at;
            if (way.Length() > 0.01f) Heading = Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), 360);
            at = Maths.MoveTowards(at, corners[nextCorner], stride);
            stride -= way.Length();
            if (stride < 0) break;
            if (via.Count > 0 && Vector2.Distance(at, via[0]) < 0.3f) via.RemoveAt(0);
        }
        Node.WorldPosition = at;
        leftAt = Node.WorldPosition;
        HasArrived = nextCorner == corners.Count;
    }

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
