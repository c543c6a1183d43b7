namespace LanternLane.Engine;

/// <summary>Which of two nodes is drawn in front: in the interface by canvas and tree order, in the world by depth.</summary>
public static class DrawOrder
{
    /// <summary>Above zero when <paramref name="a"/> is drawn over <paramref name="b"/>.</summary>
    public static int Compare(Node a, Node b)
    {
        if (a == b) return 0;
        var (canvasA, canvasB) = (a.GetAbove<Canvas>(), b.GetAbove<Canvas>());
        if (canvasA is null && canvasB is null) return CompareDepth(a, b);
        if (canvasA is null || canvasB is null) return canvasA is null ? -1 : 1;
        if (canvasA != canvasB && canvasA.Order != canvasB.Order) return canvasA.Order.CompareTo(canvasB.Order);
        return CompareTree(a, b);
    }

    static int CompareDepth(Node a, Node b)
    {
        var (depthA, yA) = DepthOf(a);
        var (depthB, yB) = DepthOf(b);
        if (depthA.Layer != depthB.Layer) return depthA.Layer.CompareTo(depthB.Layer);
        if (depthA.Order != depthB.Order) return depthA.Order.CompareTo(depthB.Order);
        return yA != yB ? yB.CompareTo(yA) : CompareTree(a, b);
    }

    static (Depth Depth, float Y) DepthOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Depth is { } depth) return (depth, above.WorldPosition.Y + depth.PivotY);
        }
        return (new Depth(), node.WorldPosition.Y);
    }

    // Later in a depth-first walk is in front; a node is behind everything below it.
    static int CompareTree(Node a, Node b)
    {
        if (a.IsWithin(b)) return 1;
        if (b.IsWithin(a)) return -1;
        var mine = a;
        while (mine.Parent is not null && !b.IsWithin(mine.Parent)) mine = mine.Parent;
        var theirs = b;
        while (theirs.Parent is not null && theirs.Parent != mine.Parent) theirs = theirs.Parent;
        return mine.SiblingIndex.CompareTo(theirs.SiblingIndex);
    }
}
