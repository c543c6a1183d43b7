/*
 * Checks the tables of everything around the restaurant: tasks, fusion, delivery, rewards, the
 * shop, the menu, events and the board game. Run goes through one method for each of these, and
 * they describe their rules as predicates for the inherited Each, Table and Unique. Many
 * predicates follow ids with Row, where null means that there is no such row, or ask the game's
 * own types, such as Counter, TaskRoutes and PanelType, so that check and game agree. The content
 * must be loaded before Run; Boards also reads MonopolyBoards.Current.
 */
using LanternLane.Home;
using LanternLane.MiniGames;
using LanternLane.Progression;
using LanternLane.Simulation;

namespace LanternLane.Content;

/// <summary>What the features around the restaurant rely on: tasks, fusion, delivery, the shop, the menu and events.</summary>
sealed class FeatureRules(ContentSource content) : Rules(content)
{
    public void Run()
    {
        Tasks();
        Fusion();
        Delivery();
        Rewards();
        Shop();
        Menu();
        Events();
        Boards();
    }

    /// <summary>The board game's boards, read as the game reads them; every fault is reported at the first region row.</summary>
    void Boards()
    {
        var regions = Rows<MonopolyMapConfig>();
        Each<MonopolyMapConfig>("startStep", "a journey needs throws", row => row.startStep > 0);
        Unique<MonopolyMapConfig, string>("region", row => row.region);
        Each<MonopolyWorkshopConfig>("type", "0 dish, 1 facility or 2 facility style", row => row.type is >= 0 and <= 2);
        Each<MonopolyWorkshopConfig>("mainCoinKey", "both currencies are coin kinds, and differ",
            row => IsCoin(row.mainCoinKey) && IsCoin(row.otherCoinKey) && row.mainCoinKey != row.otherCoinKey);
        // Only workshops of type 0 are held to this; facilities and styles may name other items.
        Each<MonopolyWorkshopConfig>("itemId", "a dish is paid with a pocket item",
            row => row.type != 0 || ItemId.Pocket.Contains(row.itemId));
        // Without a region row there is no board to judge and no first row at which a fault could
        // be reported.
        if (regions.Length == 0) return;
        // These faults come from the settings and not from a cell, so the message names that file
        // to send the writer to the right place.
        foreach (var fault in MonopolyBoards.Current.Faults(regions)) AtFirst<MonopolyMapConfig>("enterMap", $"settings/monopoly.json: {fault}");
    }

    /// <summary>
    /// The range is tested first, so that only numbers from 0 to 24 are cast to the enum and handed
    /// to IsCoinType.
    /// </summary>
    static bool IsCoin(int kind) => kind is >= 0 and <= 24 && MonopolyItem.IsCoinType((MonopolyItem.ItemType)kind);

    void Tasks()
    {
        Each<TaskConfig>("type", "tasks of types 0, 3, 35 and 38 cannot be finished", row => row.type is not (0 or 3 or 35 or 38));
        Each<TaskConfig>("param", "this type of task needs an existing id, or a whole number", HasTarget);
        // Whether the type has a proper target in param is left to HasTarget; this rule only holds
        // num at 1.
        Each<TaskConfig>("num", "this type of task is done once", row => !IsDoneOnce((TaskType)row.type) || row.num == 1);
    }

    /// <summary>
    /// For these types the goal stands in param, as HasTarget demands, and num stays at 1: reaching
    /// star 5 is param "5" with num 1, not num 5.
    /// </summary>
    static bool IsDoneOnce(TaskType type) => type is TaskType.UnlockRegion or TaskType.UnlockArea or TaskType.UnlockFacility
        or TaskType.ServeScore or TaskType.FacilityScore or TaskType.FoodScore or TaskType.UpToStarLevel or TaskType.UpgradeDelivery;

    /// <summary>
    /// Decides by task type what param must hold. A new type that takes a parameter needs an arm
    /// here, or its filled param is reported by the last arm, which accepts only an empty one.
    /// </summary>
    static bool HasTarget(TaskConfig task)
    {
        // When the text is no whole number, id is 0. The lookups then search for row 0, and the
        // range from 1 to 6 refuses it by itself; the arms that could accept 0 ask isNumber as
        // well.
        var isNumber = int.TryParse(task.param, out var id);
        return (TaskType)task.type switch
        {
            TaskType.UnlockRegion => Row<RegionConfig>(id) != null,
            TaskType.UnlockArea => Row<AreaConfig>(id) != null,
            TaskType.UnlockFacility => Row<FacilityConfig>(id) != null && Row<AreaConfig>(TaskRoutes.AreaOfFacility(id)) != null,
            TaskType.UnlockFood => Row<FoodConfig>(id) != null,
            TaskType.EmployStaff => Row<StaffConfig>(id) != null,
            TaskType.EmployCategoryStaff => isNumber && Enum.IsDefined((StaffType)id),
            TaskType.EmployStaffOfRegion => id is >= 1 and <= 6,
            TaskType.UpToStarLevel or TaskType.ServeScore or TaskType.FacilityScore or TaskType.FoodScore => isNumber,
            TaskType.UpgradeDelivery => isNumber,
            _ => task.param == "",
        };
    }

    void Fusion()
    {
        Each<ChainConfig>("itemId", "six levels at most", row => row.itemId.Length <= 6);
        // Chain 16 must end in Pocket[0] and chain 20 in Pocket[4], so the order of ItemId.Pocket
        // matters. Testing the range first keeps the index from 0 to 4, and the pattern demands
        // exactly six entries.
        Each<ChainConfig>("itemId", "chains 16 to 20 have six levels and end in the five bottles",
            row => row.id is < 16 or > 20 || (row.itemId is [_, _, _, _, _, var last] && last == ItemId.Pocket[row.id - 16]));
        Each<OutPutConfig>("probability", "the outputs need some weight", row => row.probability.Sum() > 0);
        Each<OutPutConfig>("type", "1 cyclic, 2 one-time or 3 cyclic", row => row.type is >= 1 and <= 3);
        // An empty award passes and a list of one fails; a fixed amount of 3 is written as [3, 3].
        Each<ItemConfig>("award", "the last entry is never drawn, so write a single amount twice", row => row.award.Length != 1);
    }

    void Delivery()
    {
        // The text "0" passes, and one that is no number fails. Otherwise the facility's sub_id
        // must occur in the take-out shop's area; since sub_id is compared and not id, another
        // facility of the same slot will do. The == true turns a missing area into a failure.
        Each<DeliveryStarConfig>("unlock", "write 0 or a facility id",
            row => int.TryParse(row.unlock, out var id) && (id == 0 || Row<FacilityConfig>(id)?.sub_id is { } slot
                && Row<AreaConfig>(TakeOutShop)?.facilityConfig.Any(facility => facility.sub_id == slot) == true));
        Each<DeliveryStrictConfig>("id", "a district needs an order",
            row => Rows<DeliveryOrderConfig>().Any(order => order.location == row.id));
        Each<DeliveryGuyConfig>("score", "two levels at least", row => row.score.Length >= 2);
        Table<CommentConfig>("dimention", "good and bad comments are both needed",
            rows => rows.Any(row => row.dimention == 1) && rows.Any(row => row.dimention == 2));
    }

    void Rewards()
    {
        Each<NewDroppingConfig>("id", "a gift pool needs a row in DroppingConfig too", row => Row<DroppingConfig>(row.id) != null);
        Each<DroppingItemConfig>("droppingType", "1 with repeats or 2 unowned only", row => row.droppingType is 1 or 2);
        Each<DroppingItemConfig>("itemType", "1 skin, 2 facility, 3 item or 4 dish", row => row.itemType is >= 1 and <= 4);
        // Only itemType 1 is looked up among the skins. Facilities and dishes, types 2 and 4, are
        // listed by the ids of the items that grant them, not by their own rows.
        Each<DroppingItemConfig>("primaryID", "entries are skins in a sub-pool of skins, and items in any other",
            row => row.primaryID.All(id => row.itemType == 1 ? Row<SkinConfig>(id) != null : Row<ItemConfig>(id) != null));
        // A random item leads to a pool itself, so one inside a pool would call for a draw within
        // a draw. The subsidized entries are tested as well, and an id without an item row passes
        // here.
        Each<DroppingItemConfig>("primaryID", "a pool cannot hold a random item",
            row => row.primaryID.Concat(row.subsidizedID).All(id => Row<ItemConfig>(id)?.itemType != (int)ItemType.RandomItem));
        Table<SignInSevenConfig>("id", "there are seven days", rows => rows.Length == 7);
        DaysInOrder<SignInSevenConfig>(row => row.unlockDay);
        DaysInOrder<SignInMidAutumnConfig>(row => row.unlockDay);
        DaysInOrder<CommonSignInConfig>(row => row.unlockDay);
        DaysInOrder<CommonSignInConfig2>(row => row.unlockDay);
        // A skin with a new quality fails this until CollectionStaffConfig has a row for that
        // quality.
        Table<CollectionStaffConfig>("quality", "every quality of skin needs a category",
            rows => Rows<SkinConfig>().All(skin => rows.Any(row => row.quality == skin.quality)));
        Each<CollectionRewardsConfig>("tag", "collections are 16, 20 and 22", row => row.tag is 16 or 20 or 22);
    }

    /// <summary>
    /// The day must equal the row's position: seven rows hold days 0 to 6. A gap, a repeat or a
    /// swapped pair fails, so a day inserted in the middle means renumbering those after it.
    /// </summary>
    void DaysInOrder<T>(Func<T, int> day) where T : BaseConfig =>
        Each<T>("unlockDay", "days run from 0 in order", (row, at) => day(row) == at);

    void Shop()
    {
        // The start of 2001 in Unix milliseconds. An end written in seconds, such as
        // 1,700,000,000, lies far below it, so the bonusEndTime rule reports the wrong unit
        // instead of taking it for a moment long past.
        const long year2001 = 978_307_200_000;
        Unique<PurchaseConfig, string>("iapId", row => row.iapId);
        // An empty iapId marks a free pack, which passes only with payType 0; a pack with an id
        // may have any of the four.
        Each<PurchaseConfig>("payType", "0 repeatable, 1 subscription, 2 privilege or 3 beginner pack; a free pack is repeatable",
            row => row.payType is >= 0 and <= 3 && (row.iapId != "" || row.payType == 0));
        // A missing product, an empty reward list and any payType but 0 all fail the one pattern.
        Each<DailyPackConfig>("sub_id", "the product needs rewards and must be repeatable",
            row => Row<PurchaseConfig>(row.sub_id) is { rewards: not [], payType: 0 });
        // Rows without a bonusKey are exempt. With one, an end that is empty or no whole number
        // fails as well as one that is too small.
        Each<PurchaseConfig>("bonusEndTime", "a bonus needs its end in Unix milliseconds",
            row => row.bonusKey == "" || (long.TryParse(row.bonusEndTime, out var end) && end > year2001));
        // Product 39, if it has conditions, needs row 10039 in CountConfig.
        Each<PurchaseConfig>("cond", "a product with conditions needs counter 10000 + id",
            row => row.cond is [] || Row<CountConfig>(Counter.Purchases(row.id)) != null);
        // CoreRules holds the same counter to a limit of 1; the two rules together make it one
        // claim a day.
        Each<MonthCardConfig>("CountId", "the claim needs a daily counter", row => Counter.IsDaily(row.CountId));
        // The leading 2 marks a condition on the star level, and what follows it is left open. An
        // empty list fails.
        Each<GrowthFundConfig>("cond", "the first condition is a star level", row => row.cond is [2, ..]);
        Table<GrowthFundConfig>("FundType", "fund type 1 is needed", rows => rows.Any(row => row.FundType == 1));
        Table<MonthCardConfig>("id", "there are the green and the gold card only", rows => rows.All(row => row.id is 1 or 2));
        Each<TurnTableConfig>("pro", "a prize needs some weight", row => row.pro > 0);
        Each<ADSpotsConfig>("type", "1 visitor, 2 money, 3 elements or 4 flavour bottle", row => row.type is >= 1 and <= 4);
        // Repeats count once, so eight entries with only five different items fail.
        Each<LimitedTimeStoreConfig>("itemId", "six distinct items at least", row => row.itemId.Distinct().Count() >= 6);
        // The key is the pair, so the same itemType may come back under another sub_id.
        Unique<FruitMachineConfig, (int, int)>("itemType", row => (row.sub_id, row.itemType));
        // A card with day 0 or less passes only if the permanent card's item points to it through
        // param.
        Each<ADFreeCardsConfig>("day", "only the permanent card never ends",
            row => row.day > 0 || Row<ItemConfig>(ItemId.PermanentAdFreeCard)?.param == row.id);
    }

    void Menu()
    {
        Each<MenuItemConfig>("prefabName", "an entry opens a panel or a second menu",
            row => row.prefabName != "" || row.secondMenu is not []);
        // Enum.TryParse also accepts a number written as text, even one that the enum lacks, so
        // IsDefined has to follow it. NoPanel then refuses names that may parse but have no panel
        // behind them.
        Each<MenuItemConfig>("prefabName", "the name of a panel that stands behind an entry",
            row => row.prefabName == "" || (Enum.TryParse<PanelType>(row.prefabName, out var panel)
                && Enum.IsDefined(panel) && !NoPanel.Contains(row.prefabName)));
        Each<MenuItemConfig>("isFixed", "0 fixed or 1 drop-down", row => row.isFixed is 0 or 1);
        // Drop-down entries must differ in weight. Fixed ones are keyed by their id, so their
        // weights may repeat, and the flag in the key keeps a weight of 5 from clashing with an id
        // of 5.
        Unique<MenuItemConfig, (bool, int)>("weight", row => row.isFixed == 1 ? (true, row.weight) : (false, row.id));
        Each<MenuItemConfig>("endTime", "the seven-day sign-in and the xuanwu gift stay until they are done",
            row => row.prefabName is not (nameof(PanelType.SignInSevenPanel) or nameof(PanelType.GetXWPanel)) || row.endTime == "");
        Each<MenuItemConfig>("prefabName", "the beginner packs' entry opens their panel",
            row => row.giftId != BeginnerPack || row.prefabName == nameof(PanelType.BeginnerThreeDayPackPanel));
        // The products are tied to BeginnerPack, so moving the first pack means moving all three
        // ids together.
        Each<BeginnerThreeDayPackConfig>("sub_id", "the packs are products 39 to 41, unlocked on days 0 to 3",
            row => row is { sub_id: >= BeginnerPack and <= BeginnerPack + 2, unlockDay: >= 0 and <= 3 });
        // With three packs and days 0 to 3, unique pairs leave room for at most 12 rows.
        Unique<BeginnerThreeDayPackConfig, (int, int)>("unlockDay", row => (row.sub_id, row.unlockDay));
        // A row with both dates empty passes. One date is enough to require a fesId or a giftId.
        Each<MenuItemConfig>("fesId", "dates apply only to activities and gifts",
            row => row is { openTime: "", endTime: "" } || row.fesId != 0 || row.giftId != 0);
    }

    /// <summary>The first of the three beginner packs, which the menu offers.</summary>
    const int BeginnerPack = 39;

    /// <summary>
    /// Adds up the lengths of CardsConfig over the types that draw from this pile, so a card listed
    /// twice counts twice.
    /// </summary>
    static int PileCards(PotCardsTypeConfig[] types, int pile) => types.Where(type => type.DrawPool == pile).Sum(type => type.CardsConfig.Length);

    /// <summary>The most cards that both sides together draw in a match.</summary>
    static int MatchDraws(PotCardsGameConfig rules) =>
        rules.FirstDealerDrawNum + rules.FirstPunterDrawNum + 2 * rules.OtherDrawNum * Math.Max(rules.MaxRounds - 1, 0);

    static readonly string[] NoPanel = ["None", "DragonYearHomePanel", "ChargeSummerPanel", "LionDancePanel"];

    void Events()
    {
        // The expected level is 1 plus the number of earlier rows of the same period, so periods
        // may be mixed: periods 1, 1, 2, 1 need levels 1, 2, 1, 3.
        Each<GatePassConfig>("level", "the levels of a period run from 1 in order",
            (row, at) => row.level == 1 + Rows<GatePassConfig>().Take(at).Count(earlier => earlier.period == row.period));
        // Position decides here: a task added below the login row breaks the rule, so new tasks go
        // above it.
        Table<GatePassTaskConfig>("type", "the last row is the login task", rows => rows[^1].type == (int)TaskType.DailyLogin);
        // The rule runs over the foods, so a new food is reported until its challenge row exists.
        // A row with more or fewer than six prices fails too.
        Each<FoodConfig>("id", "every food can be served in the challenge, so it needs a restock row of six prices there",
            row => Row<GatePassChallengeFoodConfig>(row.id) is { costNum.Length: 6 });
        Table<PuzzleConfig>("id", "there are 18 pictures", rows => rows.Length == 18);
        // Distinct lets a rank have several rows, and sorting frees their order; a rank outside 1
        // to 6 fails like a missing one.
        Table<MoonDiceGiftConfig>("sub_id", "every rank from 1 to 6 needs a row",
            rows => rows.Select(row => row.sub_id).Distinct().Order().SequenceEqual(Enumerable.Range(1, 6)));
        Table<MoonDicePlayerConfig>("id", "five players at least", rows => rows.Length >= 5);
        Table<DragonEggTaskConfig>("id", "five tasks at least", rows => rows.Length >= 5);
        // Three segments need four borders in StageRange and six sizes in StageCount.
        Each<CutMelonStageConfig>("StageRange", "n segments need n + 1 borders and 2n sizes",
            row => row.StageRange.Length == row.StageCountRange + 1 && row.StageCount.Length == 2 * row.StageCountRange);
        Each<CutMelonStageConfig>("GameTime", "the least length comes first", row => row.GameTime[0] <= row.GameTime[1]);
        Table<CutMelonStageConfig>("id", "the melon game needs a bar to cut", rows => rows.Length >= 1);
        Table<CutWatermelonGiftPool>("id", "the melon game pays nothing without a row", rows => rows.Length >= 1);
        // There is no sorting here, so the rows themselves must stand in the order 1 to 5.
        Table<PotCardsTypeConfig>("id", "the types are 1 to 5 in order",
            rows => rows.Select(row => row.id).SequenceEqual(Enumerable.Range(1, 5)));
        Table<PotCardsGameConfig>("id", "the table has row 1 only", rows => rows is [{ id: 1 }]);
        // The worst case is that all draws fall on one pile. With first draws of 5 and 5, later
        // draws of 2 and 10 rounds, MatchDraws gives 5 + 5 + 2 × 2 × 9 = 46, and each pile needs
        // 46 cards. Raising the rounds or the draws may therefore call for more cards. Without row
        // 1 the rule passes, and the rule above reports that.
        Table<PotCardsTypeConfig>("CardsConfig", "each pile alone must hold every card that a match can draw, so that neither runs out",
            rows => Row<PotCardsGameConfig>(1) is not { } rules || PileCards(rows, 1) >= MatchDraws(rules) && PileCards(rows, 2) >= MatchDraws(rules));
        Each<CardsAITaskConfig>("id", "strategies run from 1 to 5", row => row.id <= 5);
        Reserved<MiniGameConfig>(1, 2);
        Reserved<SnakeCommonConfig>(1);
        Reserved<SnakeRewardPackConfig>(1, 2);
        Each<SnakePlayerConfig>("id", "id 1 is the player's snake", row => row.id > 1);
    }
}
