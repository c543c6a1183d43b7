namespace LanternLane.Engine;

public sealed partial class NavGraph
{
    const int AnyIsland = -2;

    /// <summary>How much further a walker who starts inside an obstacle goes to come out on the side that leads to the target.</summary>
    const float Detour = 1.5f;

    readonly float[] costs;
    readonly int[] cameFrom;
    readonly PriorityQueue<int, float> open = new();

    /// <summary>Fills the list with the corners of the way to the target, or to the reachable point nearest to it.</summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (islandsAreStale) LabelIslands();
        int start = StartCell(from, to);
        if (start < 0 || from == to)
        {
            corners.Add(from);
            return;
        }

        int goal = NearestCell(to, islands[start]);
        Search(goal, start);
        if (start != CellAt(from)) corners.Add(from = CentreOf(start));
        for (int cell = start; cell != goal; cell = cameFrom[cell])
        {
            if (!IsOpen(from, CentreOf(cameFrom[cell]))) corners.Add(from = CentreOf(cell));
        }
        if (goal != CellAt(to) || !IsOpen(from, to)) corners.Add(CentreOf(goal));
        if (goal == CellAt(to)) corners.Add(to);
    }

    /// <summary>Whether a walker standing at the one point, or at the walkable cell nearest it, can walk all the way to the other:
    /// that is walkable, on the same island.</summary>
    public bool Reaches(Vector2 from, Vector2 to)
    {
        if (islandsAreStale) LabelIslands();
        return IsWalkable(to) && NearestCell(from, AnyIsland) is >= 0 and var start && islands[start] == islands[CellAt(to)];
    }

    /// <summary>The point itself if it is walkable, or else the middle of the nearest cell that is; null when none is.</summary>
    public Vector2? NearestWalkable(Vector2 point) =>
        IsWalkable(point) ? point : NearestCell(point, AnyIsland) is >= 0 and var cell ? CentreOf(cell) : null;

    int StartCell(Vector2 from, Vector2 to)
    {
        int nearest = NearestCell(from, AnyIsland);
        if (nearest < 0 || nearest == CellAt(from)) return nearest;

        int leading = NearestCell(from, islands[NearestCell(to, AnyIsland)]);
        return Vector2.Distance(from, CentreOf(leading)) <= Vector2.Distance(from, CentreOf(nearest)) + Detour ? leading : nearest;
    }

    /// <summary>-1 when there is none.</summary>
    int NearestCell(Vector2 point, int island)
    {
        bool Fits(int cell) => island == AnyIsland ? islands[cell] != Blocked : islands[cell] == island;

        if (Fits(CellAt(point))) return CellAt(point);
        int nearest = -1;
        float least = float.MaxValue;
        for (int cell = 0; cell < islands.Length; cell++)
        {
            if (!Fits(cell)) continue;
            float distance = Vector2.DistanceSquared(point, CentreOf(cell));
            if (nearest < 0 || distance < least) (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>A* between two cells of one island. Afterwards <see cref="cameFrom"/> leads from the last back to the first.</summary>
    void Search(int first, int last)
    {
        Array.Fill(costs, float.MaxValue);
        costs[first] = 0;
        open.Clear();
        var target = CentreOf(last);
        for (int cell = first; cell != last; cell = open.Dequeue())
        {
            for (int dy = -width; dy <= width; dy += width)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int next = cell + dx + dy;
                    float cost = costs[cell] + cellSize * (dx != 0 && dy != 0 ? 1.4142f : 1) * tolls[next];
                    bool cutsCorner = islands[cell + dx] == Blocked || islands[cell + dy] == Blocked;
                    if (cost >= costs[next] || islands[next] == Blocked || cutsCorner) continue;
                    costs[next] = cost;
                    cameFrom[next] = cell;
                    open.Enqueue(next, cost + Vector2.Distance(CentreOf(next), target));
                }
            }
        }
    }

    /// <summary>Whether a way's corners may be joined by the straight line between them: walkable all along, and over no detour
    /// that neither end stands on, so that a way that goes round one is not straightened across it.</summary>
    bool IsOpen(Vector2 from, Vector2 to)
    {
        float most = MathF.Max(tolls[CellAt(from)], tolls[CellAt(to)]);
        int steps = 1 + (int)(Vector2.Distance(from, to) / cellSize * 4);
        for (int i = 1; i <= steps; i++)
        {
            int cell = CellAt(Vector2.Lerp(from, to, (float)i / steps));
            if (islands[cell] == Blocked || tolls[cell] > most) return false;
        }
        return true;
    }

    /// <summary>Whether the straight line between the points is walkable all along.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        int steps = 1 + (int)(Vector2.Distance(from, to) / cellSize * 4);
        for (int i = 1; i <= steps; i++)
        {
            if (!IsWalkable(Vector2.Lerp(from, to, (float)i / steps))) return false;
        }
        return true;
    }
}
