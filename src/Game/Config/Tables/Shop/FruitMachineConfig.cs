namespace Tavik;

/// <summary>One cell of the fruit-slot redeem shop named by the group key.</summary>
[ConfigInfo(Grouped = true)]
public sealed class FruitMachineConfig : BaseConfig
{
    /// <summary>1 training points, 2 limit-cut points, 3 skin, 4 food, 5 and 6 staff.</summary>
    public int itemType { get; init; }

    /// <summary>Item, skin, food or staff ids, by kind.</summary>
    public int[] itemID { get; init; } = [];

    public int itemNum { get; init; }

    /// <summary>Price in fruit-slot score.</summary>
    public int RedeemNum { get; init; }
}
