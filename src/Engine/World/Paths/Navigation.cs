namespace LanternLane.Engine;

/// <summary>The stage's graphs, and keeping them in step with the obstacle colliders.</summary>
public static class Navigation
{
    public static IReadOnlyList<NavGraph> Graphs => State.Graphs;

    public static bool IsScanning => State.Scans.Count > 0;

    static Store State => Stage.Service<Store>();

    /// <summary>Adds a graph in place of any with its name. Until it is scanned, all its floors are walkable.</summary>
    public static void Add(NavGraph graph)
    {
        State.Graphs.RemoveAll(other => other.Name == graph.Name);
        State.Graphs.Add(graph);
    }

    /// <summary>The graph whose floors are nearest to a point; null when there are no graphs.</summary>
    public static NavGraph? GraphAt(Vector2 point)
    {
        NavGraph? nearest = null;
        foreach (var graph in State.Graphs)
        {
            if (nearest is null || graph.DistanceTo(point) < nearest.DistanceTo(point)) nearest = graph;
        }
        return nearest;
    }

    /// <summary>Rebuilds the graphs, one a frame.</summary>
    public static void Scan(IEnumerable<NavGraph> graphs)
    {
        foreach (var graph in graphs) State.Scans.Enqueue(graph);
    }

    /// <summary>Rebuilds what lies in a box, at the end of the frame, when the colliders that come and go in it have settled.</summary>
    public static void Update(Rect box) => State.Boxes.Enqueue(box);

    sealed class Store : StageService
    {
        public readonly List<NavGraph> Graphs = [];
        public readonly Queue<Rect> Boxes = new();
        public readonly Queue<NavGraph> Scans = new();

        protected internal override void EndOfFrame()
        {
            if (Scans.TryDequeue(out var next)) next.Update(next.Bounds, Colliders.ListOf(obstacles: true));
            while (Boxes.TryDequeue(out var box))
            {
                foreach (var graph in Graphs) graph.Update(box, Colliders.ListOf(obstacles: true));
            }
        }
    }
}
