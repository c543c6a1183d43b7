namespace LanternLane.MiniGames;

/// <summary>The address of a cell: column and row, from the top left.</summary>
public record struct CellCoordinate(short x, short y)
{
    public static readonly CellCoordinate Invailid = new(short.MaxValue, short.MaxValue);

    public CellCoordinate(int x, int y) : this((short)x, (short)y) { }

    public readonly bool IsZero => this == default;

    public void SetXY(int x, int y) => this = new(x, y);

    public void MakeZero() => this = default;

    public override readonly string ToString() => $"x:{x}\ty:{y}";
}
