namespace Tavik;

/// <summary>A gift of the pass, sold as the product named by the group key.</summary>
[ConfigInfo(Grouped = true, GroupKeyOf = typeof(PurchaseConfig))]
public sealed class GatePassGiftConfig : BaseConfig
{
    public int period { get; init; }
    public int type { get; init; }
    public int score { get; init; }
}
