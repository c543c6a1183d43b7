/*
 * Holds the shop's tunable values as one record, read through Current: product looks by id, VIP
 * stages, three-day defaults and market limits.
 */
namespace LanternLane.Home;

/// <summary>The shop's values that are no table rows, from <c>settings/shop.json</c>.</summary>
public sealed record ShopSettings(
    Dictionary<int, ProductLook> Products, int FreeSnackSeconds, RewardData[] TeaClubGift, StageConfig[] VipStages,
    ShopSettings.ThreeDayValues ThreeDay, ShopSettings.MarketValues Market, RedeemPanel.Offer[] Exchange)
{
    public static ShopSettings Current => Settings.Read<ShopSettings>("shop");

    /// <summary>
    /// Starting values for the two settable properties of BeginnerThreeDayPackManager.
    /// </summary>
    public sealed record ThreeDayValues(int ActivatedState, int StarLv);

    public sealed record MarketValues(int AutoRefreshInterval, int ManualRefreshLimit, int RefreshPrice);
}
