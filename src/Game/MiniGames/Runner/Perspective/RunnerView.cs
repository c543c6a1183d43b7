namespace LanternLane.MiniGames;

/// <summary>
/// The runner's one fixed perspective: a camera above the near end of the track, looking down it. Each frame it projects the
/// <see cref="Node3"/>s below it onto their nodes, in its own node's space, with depths that draw them far to near.
/// </summary>
public sealed class RunnerView : Component
{
    readonly List<Node3> nodes = [];

    public float CameraHeight { get; init; } = 2.5f;
    public float CameraDistance { get; init; } = 4;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>Units on the screen that one unit covers at a distance of one unit.</summary>
    public float Focal { get; init; } = 6;

    public IReadOnlyList<Node3> Nodes => nodes;

    /// <summary>Where a point shows in the view's node, and how large a unit there is.</summary>
    public (Vector2 Point, float Scale, float Depth) Project(Vector3 point)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pitch));
        var relative = point - new Vector3(0, CameraHeight, -CameraDistance);
        float depth = MathF.Max(0.01f, relative.Z * cos - relative.Y * sin);
        float up = relative.Y * cos + relative.Z * sin;
        return (new Vector2(relative.X, up) * (Focal / depth), Focal / depth, depth);
    }

    /// <summary>
    /// The nearest running box, other than the caster's own, that a segment from a point along a direction meets within a distance,
    /// as a player's contact ray; null for none.
    /// </summary>
    public Node3? Cast(Vector3 from, Vector3 direction, float distance, Node3? except = null)
    {
        var to = from + Vector3.Normalize(direction) * distance;
        Node3? first = null;
        float nearest = float.MaxValue;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node == except || node.Extents == Vector3.Zero || !node.IsRunning) continue;
            if (node.Bounds.Hit(from, to) is { } at && at < nearest) (first, nearest) = (node, at);
        }
        return first;
    }

    internal void Add(Node3 node) => nodes.Add(node);

    internal void Remove(Node3 node) => nodes.Remove(node);

    protected override void OnLateUpdate()
    {
        var origin = Node.WorldMatrix;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var (point, scale, depth) = Project(node.Position);
            node.Node.WorldPosition = Vector2.Transform(point, origin);
            node.Node.Scale = new Vector2(scale * node.Size);
            node.Node.Depth = new Depth(Order: -(int)(depth * 1000));
        }
    }
}
