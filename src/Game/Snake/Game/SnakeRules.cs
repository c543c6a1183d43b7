namespace Coiler.Game;

/// <summary>The numbers one match plays by, read from the snake tables or set by a test.</summary>
public sealed class SnakeRules
{
    public const int FixedTimeFrame = 30;
    public const float HitDistance = 30;
    public const int KeyStep = 5;
    public const int NodesPerLength = 5;
    public const int NpcInterval = 10;

    public Vector2 MapSize { get; init; } = new(1600, 1600);
    public int LimitedTime { get; init; } = 180;
    public float MoveSpeed { get; init; } = 2;
    public float SpeedUpSteps { get; init; } = 2;
    public int BornLength { get; init; } = 10;
    public int LengthMax { get; init; } = 60;
    public int FoodAddNodeCount { get; init; } = 1;
    public float FoodPeriod { get; init; } = 1;
    public int FoodPerPeriod { get; init; } = 4;
    public int EdgeDistance { get; init; } = 60;
    public int ExitMinDistance { get; init; } = 500;

    /// <summary>The AI snakes in the order they may join, with their move speeds.</summary>
    public List<(int Id, float Speed)> AiSnakes { get; init; } = [];

    public int AiSnakeCount { get; init; }

    /// <summary>Food id, how many may be placed in the match, and how many coins eating one is worth.</summary>
    public List<(int Id, int Supply, int Coins)> Foods { get; init; } = [];

    public static SnakeRules FromTables()
    {
        var common = ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(1)!;
        var foods = new List<(int, int, int)>();
        var rows = ConfigMgr.Instance.Rows<SnakeFoodConfig>();
        // The first row never spawns.
        for (var i = 1; i < rows.Length; i++)
            if (rows[i].maxInitCount > 0) foods.Add((rows[i].id, rows[i].maxInitCount, rows[i].id == 1 ? 0 : rows[i].itemCount));
        var snakes = new List<(int, float)>();
        foreach (var row in ConfigMgr.Instance.Rows<SnakePlayerConfig>()) snakes.Add((row.id, row.moveSpeed > 0 ? row.moveSpeed : 2));
        return new SnakeRules
        {
            LimitedTime = common.gameTime > 0 ? (int)common.gameTime : 180,
            SpeedUpSteps = common.snakeAddSpeed > 1 ? common.snakeAddSpeed : 2,
            BornLength = common.snakeBronLength > 0 ? common.snakeBronLength * NodesPerLength : 50,
            LengthMax = common.snakeLengthMax,
            FoodAddNodeCount = common.foodAddNodeCount,
            FoodPeriod = common.foodInstTimer,
            FoodPerPeriod = common.foodOnceIntCount,
            EdgeDistance = common.foodCreateEdgeDistance,
            ExitMinDistance = common.exitFoodMinDistance,
            AiSnakeCount = Math.Min(common.AISnakeCount, snakes.Count),
            AiSnakes = snakes,
            Foods = foods,
        };
    }
}
