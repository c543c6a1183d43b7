namespace LanternLane.Engine;

/// <summary>A named grid of walkable cells: the union of its floors, less the obstacle colliders that stand on them.</summary>
public sealed partial class NavGraph
{
    const int Blocked = 0;
    const int Unlabelled = -1;

    /// <summary>How many times as far a step over a detour counts as one over open floor.</summary>
    const float DetourToll = 10;

    readonly Rect[] floors;
    readonly float cellSize;
    readonly float clearance;
    readonly Vector2 origin;
    readonly int width;
    readonly int height;

    /// <summary>For each cell: blocked, or the number of its island, the cells that can be reached from it.</summary>
    readonly int[] islands;

    /// <summary>For each cell: what a step onto it counts for, 1 on open floor and <see cref="DetourToll"/> on a detour.</summary>
    readonly float[] tolls;
    readonly Stack<int> flood = new();
    bool islandsAreStale;

    /// <param name="clearance">How far walkers keep from obstacles.</param>
    public NavGraph(string name, IEnumerable<Rect> floors, float cellSize = 0.25f, float clearance = 0.1f)
    {
        Name = name;
        this.floors = [.. floors];
        this.cellSize = cellSize;
        this.clearance = clearance;

        // A rim of blocked cells gives every walkable cell eight neighbours.
        Bounds = this.floors.Aggregate((a, b) => a.Union(b)).Expand(cellSize);
        origin = Bounds.Min;
        width = (int)MathF.Ceiling(Bounds.Size.X / cellSize);
        height = (int)MathF.Ceiling(Bounds.Size.Y / cellSize);
        islands = new int[width * height];
        tolls = new float[islands.Length];
        Array.Fill(tolls, 1);
        costs = new float[islands.Length];
        cameFrom = new int[islands.Length];
        Update(Bounds, []);
    }

    public string Name { get; }

    public Rect Bounds { get; }

    /// <summary>Rises whenever a cell changes, so that walkers know to look for their way again.</summary>
    public int Version { get; private set; }

    public bool IsWalkable(Vector2 point) => islands[CellAt(point)] != Blocked;

    /// <summary>Whether the point lies on a detour, which walkers cross only where there is no way round, nor stop on to stand.</summary>
    public bool IsOnADetour(Vector2 point) => tolls[CellAt(point)] > 1;

    /// <summary>How far the point lies from the nearest floor; 0 on one.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var floor in floors) nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, floor.Min, floor.Max)));
        return nearest;
    }

    /// <summary>Works out anew which cells in the box are walkable.</summary>
    internal void Update(Rect box, List<Collider> obstacles)
    {
        box = box.Expand(clearance);
        if (!box.Overlaps(Bounds)) return;

        var near = obstacles.Where(Liveness.IsAlive)
            .Select(obstacle => (Shape: obstacle, Box: obstacle.Bounds.Expand(clearance)))
            .Where(obstacle => obstacle.Box.Overlaps(Bounds))
            .ToArray();
        var (bottom, left) = Math.DivRem(CellAt(box.Min), width);
        var (top, right) = Math.DivRem(CellAt(box.Max), width);
        for (int y = Math.Max(bottom, 1); y <= Math.Min(top, height - 2); y++)
        {
            for (int x = Math.Max(left, 1); x <= Math.Min(right, width - 2); x++)
            {
                int cell = y * width + x;
                var centre = CentreOf(cell);
                bool walkable = DistanceTo(centre) == 0, detour = false;
                foreach (var (shape, reach) in near)
                {
                    if (!reach.Contains(centre) || !shape.Touches(centre, clearance)) continue;
                    if (shape.IsDetour) detour = true;
                    else walkable = false;
                }
                float toll = detour ? DetourToll : 1;
                if (walkable == (islands[cell] != Blocked) && toll == tolls[cell]) continue;

                if (walkable != (islands[cell] != Blocked))
                {
                    islands[cell] = walkable ? Unlabelled : Blocked;
                    islandsAreStale = true;
                }
                tolls[cell] = toll;
                Version++;
            }
        }
    }

    int CellAt(Vector2 point)
    {
        var cell = (point - origin) / cellSize;
        return Math.Clamp((int)cell.Y, 0, height - 1) * width + Math.Clamp((int)cell.X, 0, width - 1);
    }

    Vector2 CentreOf(int cell) => origin + new Vector2(cell % width + 0.5f, cell / width + 0.5f) * cellSize;

    void LabelIslands()
    {
        islandsAreStale = false;
        foreach (ref int island in islands.AsSpan()) island = island == Blocked ? Blocked : Unlabelled;
        for (int seed = 0, label = 1; seed < islands.Length; seed++)
        {
            if (islands[seed] != Unlabelled) continue;
            flood.Push(seed);
            while (flood.TryPop(out int cell))
            {
                if (islands[cell] != Unlabelled) continue;
                islands[cell] = label;
                flood.Push(cell - 1);
                flood.Push(cell + 1);
                flood.Push(cell - width);
                flood.Push(cell + width);
            }
            label++;
        }
    }
}
