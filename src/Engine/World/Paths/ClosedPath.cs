namespace LanternLane.Engine;

/// <summary>A loop of straight pieces through world points. A place on it is a fraction of the lap, from the first point.</summary>
public sealed class ClosedPath
{
    readonly Vector2[] points;

    /// <summary>How far along the lap each point lies.</summary>
    readonly float[] distances;

    public ClosedPath(IEnumerable<Vector2> corners)
    {
        points = [.. corners, corners.First()];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public Vector2 PointAt(float fraction)
    {
        float distance = Maths.Repeat(fraction, 1) * Length;
        int next = 1;
        while (next < points.Length - 1 && distances[next] < distance) next++;
        return Maths.MoveTowards(points[next - 1], points[next], distance - distances[next - 1]);
    }
}

/// <summary>Carries its node round a closed path at an even speed.</summary>
public sealed class PathFollower(ClosedPath path) : Component
{
    public float LapSeconds { get; set; } = 1;

    /// <summary>The fraction of the lap, from 0 up to 1.</summary>
    public float Progress { get; set; }

    protected override void OnEnable() => Node.WorldPosition = path.PointAt(Progress);

    protected internal override void OnUpdate()
    {
        Progress = Maths.Repeat(Progress + Time.Delta / LapSeconds, 1);
        Node.WorldPosition = path.PointAt(Progress);
    }
}
