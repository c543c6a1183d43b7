namespace Tavik;

/// <summary>A computer-driven snake.</summary>
public sealed class SnakePlayerConfig : BaseConfig
{
    /// <summary>A text id as decimal text.</summary>
    public string name { get; init; } = "";

    public string nodeResPath { get; init; } = "";
    public float checkOtherShakeDIstance { get; init; }
    public float checkFoodDistance { get; init; }
    public float checkBondDistance { get; init; }
    public float avoidObstacleTime { get; init; }
    public float avoidSnakeTime { get; init; }
    public float eatFoodTime { get; init; }
    public float walkTimeCD { get; init; }
    public float avoidObstacleProbability { get; init; }
    public float avoidSnakeProbability { get; init; }
    public float moveSpeed { get; init; }
    public float turnSpeed { get; init; }

    /// <summary>Tried in order: 0 leave the border, 1 wander, 2 flee, 3 seek food.</summary>
    public int[] excuteActionProList { get; init; } = [];
}
