namespace LanternLane.MiniGames;

/// <summary>What stands in the way in a cell of a <see cref="GridMap2D"/>.</summary>
[Flags]
public enum GridFlag { Water = 1, Parapet = 2, Wall = 4, Water_Parapet_Wall = 7 }

/// <summary>One cell of a <see cref="GridMap2D"/>: its flags and its occupant.</summary>
public record struct GridCell(GridFlag flags, object? dynamic)
{
    public readonly bool HasFlag(GridFlag flag) => (flags & flag) != 0;

    public void ClearFlags() => flags = 0;
}

/// <summary>A rectangular grid, stored row by row and centred on its offset.</summary>
public sealed class GridMap2D(int colCount, int rowCount, float cellLength = 1, float cellWidth = 1)
{
    public int ColCount => colCount;
    public int RowCount => rowCount;
    public GridCell[] RawArray { get; } = new GridCell[colCount * rowCount];
    public Vector2 OffsetInWorldSapce { get; set; }
    public float TotalLength => cellLength * colCount;
    public float TotalWidth => cellWidth * rowCount;

    Vector2 CellSize => new(cellLength, cellWidth);
    Vector2 Corner => OffsetInWorldSapce - new Vector2(TotalLength, TotalWidth) / 2;

    public bool Inside(int x, int y) => x >= 0 && x < colCount && y >= 0 && y < rowCount;

    public object? GetDynamicData(int x, int y) => Inside(x, y) ? At(x, y).dynamic : null;

    public void SetDynamicData(int x, int y, object? occupant) => At(x, y).dynamic = occupant;

    public void AddFlag(int x, int y, GridFlag flag) => At(x, y).flags |= flag;

    public void RemoveFlag(int x, int y, GridFlag flag) => At(x, y).flags &= ~flag;

    /// <summary>Whether a mover may enter: nobody else is there, and none of the mask's flags. A mask of -1 is every flag.</summary>
    public bool IsMoveable(int x, int y, int layerMask, object? dynamicInfo) =>
        Inside(x, y) && (At(x, y).dynamic ?? dynamicInfo) == dynamicInfo && !At(x, y).HasFlag((GridFlag)layerMask);

    public Vector2 CellToWorldSpacePos(int x, int y) => Corner + CellSize * new Vector2(x + 0.5f, y + 0.5f);

    public CellCoordinate WorldSpaceToCellPos(Vector2 point)
    {
        var cell = (point - Corner) / CellSize;
        return new(cell.X < 0 ? -1 : (int)cell.X, cell.Y < 0 ? -1 : (int)cell.Y);
    }

    public void Clear() => Array.Clear(RawArray);

    ref GridCell At(int x, int y) => ref RawArray[x + y * colCount];
}
