namespace Tavik;

/// <summary>Rules and rewards of a pot-card match.</summary>
public sealed class PotCardsGameConfig : BaseConfig
{
    public int GameMultiple { get; init; }

    /// <summary>The entry fee.</summary>
    [ItemPairs, Entries(2)] public int[] MinimumChips { get; init; } = [];

    [ItemPairs, Entries(2)] public int[] MinOwnChips { get; init; } = [];
    [Unused] public int GameBasePoint { get; init; }
    public int MaxRounds { get; init; }
    public int FirstDealerDrawNum { get; init; }
    public int FirstPunterDrawNum { get; init; }
    public int FirstDiscardNum { get; init; }
    public int OtherDrawNum { get; init; }
    public int ScoringCardsNum { get; init; }
    [ItemPairs, Entries(2)] public int[] ChipsBaseRewards { get; init; } = [];
    [ItemPairs, Entries(2)] public int[] FailChipsRewards { get; init; } = [];
    [ItemPairs, Entries(2)] public int[] CoinBaseRewards { get; init; } = [];
    [ItemPairs, Entries(2)] public int[] FailCoinRewards { get; init; } = [];

    /// <summary>Pairs of a card type and the least number that earns BestCardsScore.</summary>
    public int[] BestCards { get; init; } = [];

    public int BestCardsScore { get; init; }
}
