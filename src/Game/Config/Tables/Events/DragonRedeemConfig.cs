namespace Tavik;

/// <summary>An entry of the dragon year's redeem shop.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class DragonRedeemConfig : BaseConfig
{
    /// <summary>0 food, 1 facility, 2 facility style, 3 skin.</summary>
    public int type { get; init; }

    public int award { get; init; }
    [Unused] public string tag { get; init; } = "";
    [RowOf<AreaConfig>] public int areaId { get; init; }
    public int resIdx { get; init; }
    public int point { get; init; }
    [RowOf<ItemConfig>] public int itemID { get; init; }
}
