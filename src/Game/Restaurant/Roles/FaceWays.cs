namespace LanternLane.Simulation;

/// <summary>Where the faces of those on foot have been drawn of late, in face-seconds on a fine grid of the floor: the ways many
/// walk, as the hall's aisle between its tables or the pavement before the door, and the spots where workers stand at their work,
/// as the cook's stove or the cleaner's place by a table. The weight of each spot halves every minute, so that the map follows the
/// house as it changes. A drop lands off them where the room leaves a clear place (faint over the face of every waiter passing, one
/// in the aisle still read as something on his face), and glides off them once, when a walker comes under it there.</summary>
public sealed class FaceWays
{
    /// <summary>The grid's cell, in world units; how long the weight of a spot takes to halve, and how often the faces are looked at,
    /// in seconds.</summary>
    const float Cell = 0.25f, HalfLife = 60, LookEvery = 0.25f;

    /// <summary>How many face-seconds about a drop make its spot a way: some three walkers passing under it in the last minute and a
    /// half, or a worker standing there at work for three seconds.</summary>
    public const float Busy = 3;

    readonly Dictionary<(int X, int Y), (float Weight, float At)> cells = [];
    float untilLook;

    /// <summary>Adds, every so often, where the face of everyone shown on foot is drawn, walking or standing; not those seated, whose
    /// seats drops keep off apart.</summary>
    public void Look(IReadOnlyList<RoleBase> figures, float now, float delta)
    {
        if ((untilLook -= delta) > 0) return;
        untilLook = LookEvery;
        if (cells.Count > MostCells) Forget(now);
        for (int i = 0; i < figures.Count; i++)
            if (Faces.Shown(figures[i]) && !Faces.Seated(figures[i]))
                Add(Faces.MiddleOf(figures[i]) + figures[i].SkeletonAnim.Aside, LookEvery, now);
    }

    /// <summary>Adds so many face-seconds at a world point.</summary>
    public void Add(Vector2 face, float seconds, float now)
    {
        var key = KeyOf(face);
        cells[key] = (cells.TryGetValue(key, out var cell) ? Decayed(cell, now) + seconds : seconds, now);
    }

    /// <summary>The face-seconds of the faces drawn of late with their middles within a world area.</summary>
    public float Within(Rect area, float now)
    {
        var (low, high) = (KeyOf(area.Min), KeyOf(area.Max));
        float sum = 0;
        for (int x = low.X; x <= high.X; x++)
            for (int y = low.Y; y <= high.Y; y++)
                if (cells.TryGetValue((x, y), out var cell)) sum += Decayed(cell, now);
        return sum;
    }

    public void Clear() => cells.Clear();

    /// <summary>More cells than a house's floors fill in a few minutes; past them, those whose weight has all but gone are dropped.</summary>
    const int MostCells = 20000;

    void Forget(float now)
    {
        foreach (var (key, cell) in cells.ToArray())
            if (Decayed(cell, now) < 0.01f) cells.Remove(key);
    }

    static (int X, int Y) KeyOf(Vector2 at) => ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Y / Cell));

    static float Decayed((float Weight, float At) cell, float now) => cell.Weight * MathF.Pow(0.5f, MathF.Max(0, now - cell.At) / HalfLife);
}
