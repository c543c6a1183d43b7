namespace Tavik;

/// <summary>A staff member. Lists as long as point hold one entry per training level.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class StaffConfig : BaseConfig
{
    [RowOf<PersonConfig>, Required] public int res_id { get; init; }
    [TextId] public int[] tag { get; init; } = [];

    /// <summary>A StaffType.</summary>
    [Required] public int type { get; init; }

    /// <summary>Area codes: 1 entrance, 2 hall, 3 private rooms, 4 theatre, 5 kitchen, 6 self-service hall.</summary>
    public int[] area { get; init; } = [];

    [Required] public int[] restArea { get; init; } = [];
    [Unused] public int lv { get; init; }
    public int star { get; init; }
    [TextId] public int content { get; init; }
    [ParallelTo(nameof(point))] public int[] score { get; init; } = [];

    /// <summary>1 hired for gold, 2 shop, 3 and 4 activities.</summary>
    public int obtain { get; init; }

    public int cost { get; init; }

    /// <summary>Seconds of work before a rest.</summary>
    [Required] public int workTime { get; init; }

    [Required] public int rest { get; init; }

    /// <summary>In percent.</summary>
    [ParallelTo(nameof(point))] public float[] walkSpeedup { get; init; } = [];

    /// <summary>The standing bonus.</summary>
    [RowOf<StaffAttributeConfig>, ParallelTo(nameof(point))] public int[] workShorten { get; init; } = [];

    [RowOf<StaffAttributeConfig>, ParallelTo(nameof(point))] public int[] skill { get; init; } = [];

    /// <summary>Percent chance of the skill.</summary>
    [ParallelTo(nameof(point))] public int[] probability { get; init; } = [];

    [ParallelTo(nameof(point))] public float[] cd { get; init; } = [];
    public float duration { get; init; }
    [Required] public int[] point { get; init; } = [];
    [RowOf<SmallTalkConfig>, Required] public int[] work { get; init; } = [];
    [RowOf<SmallTalkConfig>, Required] public int[] daze { get; init; } = [];

    /// <summary>Percent chance of talking.</summary>
    public int talkFluency { get; init; }

    public int talkInterval { get; init; }

    /// <summary>Given when obtained again.</summary>
    [ItemPairs, Entries(2)] public int[] RepeatReward { get; init; } = [];
}
