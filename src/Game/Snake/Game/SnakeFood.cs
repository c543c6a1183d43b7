namespace Coiler.Game;

/// <summary>A food on the map; food id 0 is the exit.</summary>
public sealed class SnakeFood(int foodId, Vector2 position, int coins)
{
    public int FoodId { get; } = foodId;
    public Vector2 Position { get; } = position;
    public int Coins { get; } = coins;
    public bool IsExit => FoodId == 0;

    /// <summary>The step it was placed in, for the pop it makes on arrival.</summary>
    public int Born { get; init; }
}
