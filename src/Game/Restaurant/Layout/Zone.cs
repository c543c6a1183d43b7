namespace LanternLane.Simulation;

/// <summary>An upright rectangle of the house in world units.</summary>
public readonly record struct Zone(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
}
