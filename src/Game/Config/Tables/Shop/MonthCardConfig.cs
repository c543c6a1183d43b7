namespace Tavik;

/// <summary>A month card.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class MonthCardConfig : BaseConfig
{
    [Unused] public string CardName { get; init; } = "";
    public int ValidDay { get; init; }
    [ItemPairs] public int[] DayAward { get; init; } = [];
    [RowOf<CountConfig>] public int CountId { get; init; }

    /// <summary>Seconds added to the longest counted offline time.</summary>
    public int AddOfflineLong { get; init; }
}
