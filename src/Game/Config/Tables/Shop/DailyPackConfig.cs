namespace Tavik;

/// <summary>One product, named by the group key, in a daily pack box.</summary>
[ConfigInfo(Grouped = true, GroupKeyOf = typeof(PurchaseConfig))]
public sealed class DailyPackConfig : BaseConfig
{
    /// <summary>The box that shows the product.</summary>
    public int packID { get; init; }

    /// <summary>Purchases a day, 0 for no limit.</summary>
    public int num { get; init; }

    /// <summary>Badge text, empty for none.</summary>
    public string sale { get; init; } = "";
}
