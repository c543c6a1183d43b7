namespace Tavik;

/// <summary>One visit of the travelling merchant, who picks one of the parallel offers.</summary>
public sealed class EventConfig : BaseConfig
{
    /// <summary>What must have reached num: 1 bills paid, 2 star level, 3 foods unlocked.</summary>
    [Required] public int limit { get; init; }

    public int num { get; init; }
    public int dailyLimit { get; init; }
    [RowOf<SkinConfig>] public int roleID { get; init; }
    [TextId] public int name { get; init; }
    [ParallelTo(nameof(costID))] public int[] costType { get; init; } = [];
    [RowOf<ItemConfig>] public int[] costID { get; init; } = [];
    [ParallelTo(nameof(costID))] public int[] costNum { get; init; } = [];
    [ParallelTo(nameof(costID))] public int[] rewardType { get; init; } = [];
    [RowOf<ItemConfig>, ParallelTo(nameof(costID))] public int[] rewardId { get; init; } = [];
    [ParallelTo(nameof(costID))] public int[] rewardNum { get; init; } = [];
    [TextId] public int content { get; init; }
    [Unused] public int time { get; init; }
    public float bornX { get; init; }
    public float bornY { get; init; }
    public float stayX { get; init; }
    public float stayY { get; init; }
    [GroupOf<StoryConfig>] public int yesID { get; init; }
    [GroupOf<StoryConfig>] public int noID { get; init; }
}
