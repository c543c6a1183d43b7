namespace LanternLane.MiniGames;

/// <summary>One tile of the board. Tiles take the touches; the pieces lie in a layer above them.</summary>
public sealed class FusionGrid(CellCoordinate cell, Node cursor, Node halo) : Component
{
    public const float Size = 136;

    public CellCoordinate Cell => cell;
    public FusionRuntimeItemData? Item => FusionGameController.Instance[cell];

    public bool Selected
    {
        get => cursor.Active;
        set => cursor.Active = value;
    }

    /// <summary>Lights the tile, while the dragged piece would merge here.</summary>
    public bool Inviting
    {
        set => halo.Active = value;
    }

    public static Node Build(CellCoordinate cell) =>
        Kit.Icon((cell.x + cell.y) % 2 == 0 ? "fusion-tile" : "fusion-tile-dark", Size).Solid().With(
                Kit.Icon("fusion-halo", Size).Hidden().As(out Node halo),
                Kit.Icon("fusion-cursor", Size).Hidden().As(out Node cursor))
            .With(new FusionGrid(cell, cursor, halo));
}
