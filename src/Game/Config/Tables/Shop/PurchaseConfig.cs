namespace Tavik;

/// <summary>One product of the store.</summary>
public sealed class PurchaseConfig : BaseConfig
{
    /// <summary>The store's product id, which also keys the product's saved records.</summary>
    public string iapId { get; init; } = "";

    [ItemPairs] public int[] rewards { get; init; } = [];
    [RowOf<PurchaseItemConfig>] public int[] iapItemId { get; init; } = [];
    [ParallelTo(nameof(iapItemId))] public int[] num { get; init; } = [];

    /// <summary>Key of a one-time bonus, empty for none.</summary>
    public string bonusKey { get; init; } = "";

    [RowOf<PurchaseItemConfig>] public int[] bonusItemId { get; init; } = [];
    [ParallelTo(nameof(bonusItemId))] public int[] bonusNum { get; init; } = [];

    /// <summary>Unix milliseconds as decimal text.</summary>
    public string bonusEndTime { get; init; } = "";

    /// <summary>Above 0: offered only at exactly this star level, until bought.</summary>
    public int starLevel { get; init; }

    public int vipPoint { get; init; }

    /// <summary>0 repeatable, 1 month subscription, 2 permanent privilege, 3 beginner pack.</summary>
    public int payType { get; init; }

    [Unused] public int droppingID { get; init; }
    [Conditions] public int[] cond { get; init; } = [];
    public int isSent { get; init; }
    [Unused] public int sentSeparately { get; init; }

    /// <summary>1 grants the rewards without a popup.</summary>
    public int notRewardTips { get; init; }

    /// <summary>Whole currency units.</summary>
    public int priceNum { get; init; }

    public string packName { get; init; } = "";
    [DateText] public string startTime { get; init; } = "";
    [DateText] public string endTime { get; init; } = "";
}
