/*
 * Builds the delivery state through GameData and FoodStockManager, so the config tables must be
 * loaded first. Write masters a first menu and adds gold and limit-cut points; level 0 stops
 * there. A higher level also offers foods, hires riders, raises the delivery level and unlocks
 * districts with their reviews.
 */
namespace LanternLane.Dev;

/// <summary>The delivery service of a prepared save: either the means to open it, or a shop that has just reached a level.</summary>
public static class PreparedDelivery
{
    public const int TopLevel = 5;

    static GameData Save => GameData.Instance;
    static FoodStockManager Stock => FoodStockManager.Instance;
    static DeliveryRequirements Required => DeliveryRequirements.Current;

    public static void Write(int level)
    {
        // Takes the required number of each kind. False sorts before true, so foods already
        // unlocked come first, then those with the lowest last two digits of the id.
        FoodConfig[] firstMenu =
        [
            .. Enum.GetValues<FoodKind>().SelectMany(kind => Rows<FoodConfig>().Where(food => food.sub_id == (int)kind)
                .OrderBy(food => !Stock.IsUnlock(food.id)).ThenBy(food => food.id % 100).Take(Required.Needed(kind))),
        ];
        foreach (var food in firstMenu) Master(food);
        Save.AddGold(Required.Gold);
        Save.AddLimitCutPoint(2 * firstMenu.Sum(food => food.cost));
        if (level == 0) return;

        var goal = GameDataHelp.Instance.GetDeliveryStarConfig(level)
            ?? throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such delivery level.");
        OfferFoods(firstMenu, goal);
        HireRiders(goal);
        // Row 0 is skipped and the target included: level 2 walks rows 1 and 2, raising the level
        // once for each.
        foreach (var reached in Rows<DeliveryStarConfig>()[1..(level + 1)])
        {
            Save.UpDeliveryLevel();
            DeliveryCenter.GrantShopFront(reached);
        }
        var districts = Array.FindAll(Rows<DeliveryStrictConfig>(), district => district.star <= level);
        foreach (var district in districts) Save.UnlockDeliveryDistrict(district.id);

        // Every good review came with an order delivered.
        int reviews = districts.Max(district => district.goodNum);
        Save.AddDeliveryGoodCount(reviews);
        for (int i = 0; i < reviews; i++) Save.AddDeliverySaleCount();
    }

    static void Master(FoodConfig food)
    {
        if (!Stock.IsUnlock(food.id)) Stock.Unlock(food.id, compen: false);
        Stock.AddProficiency(food.id, food.score.Length);
        Stock.LimitCut(food.id);
    }

    static void OfferFoods(FoodConfig[] firstMenu, DeliveryStarConfig goal)
    {
        int score = 0;
        foreach (var (index, food) in firstMenu.Union(Rows<FoodConfig>()).Index())
        {
            // Union puts the first menu ahead and drops repeats. That menu is offered whole,
            // whatever its score; further foods follow in table order only until the goal is met.
            if (index >= firstMenu.Length && score >= goal.foodScore) return;
            Master(food);
            Stock.Delivery(food.id);
            score += food.takeoutScore;
        }
    }

    /// <summary>As many as the level allows, trained in turn until their score is enough.</summary>
    static void HireRiders(DeliveryStarConfig goal)
    {
        var rows = Rows<DeliveryGuyConfig>()[..goal.deliveryGuylimit];
        int[] levels = new int[rows.Length];
        // Training goes round the riders: with three, four turns leave levels 2, 1, 1. A level
        // indexes the rider's score array, so the goal must be reachable within those entries.
        for (int turn = 0; rows.Select((row, i) => row.score[levels[i]]).Sum() < goal.deliverScore; turn++) levels[turn % rows.Length]++;
        Save.SetDeliveryMen(
            [.. rows.Select((row, i) => new DeliveryManData.SerializableData { id = row.id, level = levels[i], isOwn = true })]);
    }

    static T[] Rows<T>() where T : BaseConfig, new() => ConfigMgr.Instance.Rows<T>();
}
