namespace Tavik;

/// <summary>One day of the beginner pack whose product id is the group key.</summary>
[ConfigInfo(Grouped = true, GroupKeyOf = typeof(PurchaseConfig))]
public sealed class BeginnerThreeDayPackConfig : BaseConfig
{
    [ItemPairs] public int[] award { get; init; } = [];
    [TextId] public int desc { get; init; }

    /// <summary>Days after the purchase.</summary>
    public int unlockDay { get; init; }

    [ItemPairs, Entries(2)] public int[] display { get; init; } = [];
    public int ActivatedState { get; init; }
}
