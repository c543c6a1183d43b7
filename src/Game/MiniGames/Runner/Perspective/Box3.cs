namespace LanternLane.MiniGames;

/// <summary>An axis-aligned box in the runner's 3D space: x right, y up, z away from the camera.</summary>
public readonly record struct Box3(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>Where a segment first meets the box, as a fraction of the way from its start; null if it misses.</summary>
    public float? Hit(Vector3 from, Vector3 to)
    {
        var way = to - from;
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = way[axis], low = Min[axis], high = Max[axis];
            if (MathF.Abs(step) < 1e-7f)
            {
                if (start < low || start > high) return null;
                continue;
            }
            float a = (low - start) / step, b = (high - start) / step;
            if (a > b) (a, b) = (b, a);
            (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
            if (enter > leave) return null;
        }
        return enter;
    }
}
