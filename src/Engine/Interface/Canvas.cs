namespace LanternLane.Engine;

/// <summary>
/// Makes its node and all below it interface. Canvases draw over the world by <see cref="Order"/>, equal ones in tree order. One inside
/// another leaves the outer one's order and clipping; disabled, it draws with the outer one again.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    const float OffScreenPixels = 10000;

    public int Order { get; set; } = order;

    /// <summary>False once it has been moved far aside, where it costs nothing.</summary>
    public bool IsOnScreen => Vector2.Distance(Screen.FromInterface(Node.WorldPosition), Screen.Size / 2) < OffScreenPixels;

    /// <summary>A canvas that covers the screen, to put in a scene. The nodes below it measure in design pixels.</summary>
    public static Node CreateRoot(string name, int order = 0) =>
        new Node(name) { Position = Screen.InterfaceOrigin, Scale = new(1 / Screen.InterfacePixelsPerUnit) }
            .Size(Screen.Width, Screen.Height)
            .With(new Canvas(order));

    /// <summary>The running canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> InOrder()
    {
        // An insertion sort: the list is short and nearly always in order already.
        var list = Stage.Service<Running>().Canvases;
        for (int i = 1; i < list.Count; i++)
        {
            for (int j = i; j > 0 && list[j].IsBehind(list[j - 1]); j--) (list[j], list[j - 1]) = (list[j - 1], list[j]);
        }
        return list;
    }

    protected override void OnEnable()
    {
        Node.StartsCanvas = true;
        Stage.Service<Running>().Canvases.Add(this);
    }

    protected override void OnDisable()
    {
        Node.StartsCanvas = false;
        Stage.Service<Running>().Canvases.Remove(this);
    }

    bool IsBehind(Canvas other)
    {
        if (Order != other.Order) return Order < other.Order;
        if (Node.IsWithin(other.Node)) return false;
        var mine = Node;
        while (mine.Parent is not null && !other.Node.IsWithin(mine.Parent)) mine = mine.Parent;
        if (other.Node.IsWithin(mine)) return true;
        var theirs = other.Node;
        while (theirs.Parent != mine.Parent) theirs = theirs.Parent!;
        return mine.SiblingIndex < theirs.SiblingIndex;
    }

    sealed class Running : StageService
    {
        public readonly List<Canvas> Canvases = [];
    }
}
