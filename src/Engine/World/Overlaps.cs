namespace LanternLane.Engine;

/// <summary>
/// Which colliders a shape meets. Only those below <see cref="Root"/> count, or below the shape's own canvas or scene when it is
/// null, so that a panel's colliders never meet the world's; and only those whose layer is a bit of <see cref="Layers"/>, where 0
/// stands for every layer.
/// </summary>
public readonly record struct OverlapFilter(Node? Root = null, int Layers = 0)
{
    internal bool Admits(Collider shape, Collider other) =>
        other != shape && other.Node != shape.Node && (Layers == 0 || (Layers & (1 << other.Layer)) != 0)
        && other.Node.IsWithin(Root ?? SpaceOf(shape.Node));

    internal static Node SpaceOf(Node node)
    {
        if (node.GetAbove<Canvas>() is { } canvas) return canvas.Node;
        while (node.Parent is not null) node = node.Parent;
        return node;
    }
}

/// <summary>Overlap queries between colliders; see <see cref="OverlapWatcher"/> for notices.</summary>
public static class Overlaps
{
    /// <summary>Every collider that a collider's shape meets, in the order in which they were enabled.</summary>
    public static List<Collider> All(Collider shape, OverlapFilter filter = default, List<Collider>? found = null)
    {
        (found ??= []).Clear();
        var colliders = Colliders.ListOf(obstacles: false);
        for (int i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other.IsAlive() && filter.Admits(shape, other) && shape.Overlaps(other)) found.Add(other);
        }
        return found;
    }

    /// <summary>The one drawn in front, of those that the shape meets.</summary>
    public static Collider? First(Collider shape, OverlapFilter filter = default)
    {
        Collider? front = null;
        var colliders = Colliders.ListOf(obstacles: false);
        for (int i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (!other.IsAlive() || !filter.Admits(shape, other) || !shape.Overlaps(other)) continue;
            if (front is null || DrawOrder.Compare(other.Node, front.Node) > 0) front = other;
        }
        return front;
    }
}
