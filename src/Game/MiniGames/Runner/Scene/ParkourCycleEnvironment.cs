namespace LanternLane.MiniGames;

/// <summary>
/// A grandstand beside the track: parts laid back to back along a range of depths, which move towards the camera at
/// <see cref="speed"/>; the part that passes the near end goes behind the farthest, so none is made during a run.
/// </summary>
public sealed class ParkourCycleEnvironment : Component
{
    public float speed = 1;

    /// <summary>The range the parts fill, from near to far, and their half depth.</summary>
    public float Near { get; init; } = -3;
    public float Far { get; init; } = 33;
    public float PartHalfDepth { get; init; } = 1.5f;

    /// <summary>Makes one part; the parts' x and y stay as made.</summary>
    public required Func<Node, Node3> MakePart { get; init; }

    readonly List<Node3> parts = [];

    public IReadOnlyList<Node3> Parts => parts;

    public void SetSpeed(float value) => speed = value;

    protected override void OnAwake()
    {
        int count = (int)MathF.Floor((Far - Near) / (2 * PartHalfDepth)) + 1;
        for (int i = 0; i < count; i++)
        {
            var part = MakePart(Node);
            var at = part.Position;
            part.Position = new(at.X, at.Y, Near + PartHalfDepth + 2 * PartHalfDepth * i);
            parts.Add(part);
        }
    }

    protected override void OnUpdate()
    {
        if (speed == 0 || parts.Count == 0) return;
        float step = speed * Time.Delta;
        for (int i = 0; i < parts.Count; i++)
        {
            var at = parts[i].Position;
            parts[i].Position = at with { Z = at.Z - step };
        }
        while (parts[0].Position.Z <= Near - PartHalfDepth)
        {
            var first = parts[0];
            parts.RemoveAt(0);
            first.Position = first.Position with { Z = parts[^1].Position.Z + 2 * PartHalfDepth };
            parts.Add(first);
        }
    }
}
