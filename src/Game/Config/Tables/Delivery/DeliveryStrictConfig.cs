namespace Tavik;

/// <summary>A district of the delivery map.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class DeliveryStrictConfig : BaseConfig
{
    [TextId] public int title { get; init; }

    /// <summary>Centre level needed.</summary>
    public int star { get; init; }

    /// <summary>Good ratings needed.</summary>
    public int goodNum { get; init; }

    public int cost { get; init; }
    [RowOf<CustomerConfig>] public int[] customer { get; init; } = [];

    /// <summary>Seconds between orders.</summary>
    public int orderRate { get; init; }

    public int facilityRating { get; init; }
}
