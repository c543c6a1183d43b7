namespace Tavik;

/// <summary>Row 1 holds the snake year's prices in diamonds.</summary>
public sealed class SnakeYearNormalConfig : BaseConfig
{
    public int foodTickCost { get; init; }
    public int snakeTickCost { get; init; }
    public int DropTickCost { get; init; }
    public int SnakeRebornCost { get; init; }
}
