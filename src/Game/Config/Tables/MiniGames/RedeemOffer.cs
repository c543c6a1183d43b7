namespace Tavik;

/// <summary>An entry of a mini-game's redeem shop.</summary>
public abstract class RedeemOffer : BaseConfig
{
    [RowOf<ItemConfig>] public int ItemID { get; init; }
    public int ItemNum { get; init; }
    public int coinCost { get; init; }

    /// <summary>1 or more: cannot be bought while the player holds the item.</summary>
    public int maxPurchaseNum { get; init; }
}

/// <summary>The cut-melon shop.</summary>
public sealed class CutWatermelonRedeemConfig : RedeemOffer;

/// <summary>The splash-water shop.</summary>
public sealed class ShootWaterRedeemConfig : RedeemOffer;

/// <summary>A misspelt twin that no feature reads.</summary>
public sealed class CutWatermallonRedeemConfig : RedeemOffer;
