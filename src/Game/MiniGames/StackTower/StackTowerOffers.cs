/*
 * Supplies the tower shop's goods as redeem entries, all priced in tower score; the home panel
 * builds one cell for each, in the order listed here.
 */
namespace LanternLane.MiniGames;

/// <summary>What the stack tower's shop sells for tower score: two sets of lanterns, training books and dried fish.</summary>
public static class StackTowerOffers
{
    public const int CrimsonLanterns = 2269561, GoldenLanterns = 2269562;

    /// <summary>
    /// Each call creates new entries. The lantern sets carry a facility id and a FacilityCost,
    /// while books and fish carry Cost, RewardNum, a DailyLimit and an ItemTag of their own.
    /// </summary>
    public static IEnumerable<FestivalRedeemEntry> All() =>
    [
        new(FestivalRedeemItem.ShopType.设施, FestivalRedeemItem.CostType.堆塔积分)
        {
            FacilityId = CrimsonLanterns, FacilityCost = 600, Title = 781021, Icon = "lanterns-icon-4@theme-lantern", Quality = 4,
        },
        new(FestivalRedeemItem.ShopType.设施, FestivalRedeemItem.CostType.堆塔积分)
        {
            FacilityId = GoldenLanterns, FacilityCost = 1200, Title = 781023, Icon = "lanterns-icon-4@theme-imperial", Quality = 5,
        },
        new(FestivalRedeemItem.ShopType.技能书, FestivalRedeemItem.CostType.堆塔积分)
        {
            Cost = 40, RewardNum = 5, DailyLimit = 3, ItemTag = "stacktower_book", Title = 781025, Icon = "Ui/Icon/Item/TrainingBook.png",
        },
        new(FestivalRedeemItem.ShopType.小鱼干, FestivalRedeemItem.CostType.堆塔积分)
        {
            Cost = 50, RewardNum = 2, DailyLimit = 3, ItemTag = "stacktower_fish", Title = 781026, Icon = "Ui/Icon/Item/DriedFish.png",
            Quality = 4,
        },
    ];
}
