/*
 * Sets the match time, the food supply, the snakes' lengths and number, and the award for
 * quitting, all in one row. Of these only quitRightNowAward is Required; a number left out of the
 * data stays 0.
 */
namespace Tavik;

/// <summary>Row 1 holds the rules of the snake battle. Lengths count five nodes each.</summary>
public sealed class SnakeCommonConfig : BaseConfig
{
    public float gameTime { get; init; }
    public float snakeAddSpeed { get; init; }
    public int foodAddNodeCount { get; init; }
    public float foodInstTimer { get; init; }
    public int foodOnceIntCount { get; init; }
    [Unused] public int foodMaxExistNum { get; init; }
    public int exitFoodMinDistance { get; init; }
    public int foodCreateEdgeDistance { get; init; }
    /// <summary>
    /// Measured in lengths, not nodes: a value of 10 would stand for 50 nodes.
    /// </summary>
    public int snakeLengthMax { get; init; }
    public int snakeBronLength { get; init; }
    [Unused] public int snakeNodeLength { get; init; }
    public int AISnakeCount { get; init; }
    [ItemPairs, Required] public int[] quitRightNowAward { get; init; } = [];
    public float MoleGamePointsRatio { get; init; }
    public float NianGamePointsRatio { get; init; }
}
