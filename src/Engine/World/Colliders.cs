namespace LanternLane.Engine;

/// <summary>Finds the enabled colliders, obstacles aside, in the order in which they were enabled.</summary>
public static class Colliders
{
    /// <summary>Those that contain a world point or come within a radius of it. Hand in a list to have it cleared and reused.</summary>
    public static List<Collider> At(Vector2 point, float radius = 0, List<Collider>? found = null)
    {
        (found ??= []).Clear();
        foreach (var collider in ListOf(obstacles: false))
        {
            if (collider.IsAlive() && collider.Touches(point, radius)) found.Add(collider);
        }
        return found;
    }

    /// <summary>Those whose bounds overlap a box of the world.</summary>
    public static List<Collider> In(Rect box, List<Collider>? found = null)
    {
        (found ??= []).Clear();
        foreach (var collider in ListOf(obstacles: false))
        {
            if (collider.IsAlive() && collider.Bounds.Overlaps(box)) found.Add(collider);
        }
        return found;
    }

    internal static List<Collider> ListOf(bool obstacles) => obstacles ? Stage.Service<Lists>().Obstacles : Stage.Service<Lists>().Others;

    sealed class Lists : StageService
    {
        public readonly List<Collider> Obstacles = [], Others = [];
    }
}
