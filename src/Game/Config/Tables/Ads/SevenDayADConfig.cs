namespace Tavik;

/// <summary>One step of the seven-day ad calendar.</summary>
public sealed class SevenDayADConfig : BaseConfig
{
    /// <summary>The calendar variant.</summary>
    public int type { get; init; }

    public int day { get; init; }

    /// <summary>Ads to watch on the day to reach this step.</summary>
    public int ads { get; init; }

    [ItemPairs, Required] public int[] rewards { get; init; } = [];
}
