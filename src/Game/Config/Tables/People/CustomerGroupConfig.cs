namespace Tavik;

/// <summary>Customers who arrive together.</summary>
public sealed class CustomerGroupConfig : BaseConfig
{
    /// <summary>Played in order.</summary>
    [GroupOf<StoryConfig>] public int[] storyID { get; init; } = [];

    /// <summary>Visits before each story.</summary>
    [ParallelTo(nameof(storyID))] public int[] storyLimit { get; init; } = [];

    /// <summary>Percent chance of each story.</summary>
    [ParallelTo(nameof(storyID))] public int[] storyPr { get; init; } = [];

    /// <summary>The members.</summary>
    [RowOf<CustomerConfig>, Required] public int[] res_ID { get; init; } = [];

    /// <summary>A CustomerGroupType.</summary>
    [Required] public int room { get; init; }

    /// <summary>Above 0: spawns only once its visits have reached groupNum.</summary>
    public int groupLimit { get; init; }

    public int groupNum { get; init; }

    /// <summary>Most extra dishes taken in the self-service hall.</summary>
    public int limit { get; init; }
}
