/*
 * Fills three tables keyed by item type: one to grant or spend, one to count, one for items that
 * turn into others. RegisterHandlers has to run before a table is consulted, as they start empty.
 * Most handlers pass the amount to the save or to the manager that keeps it, some after reading
 * the target from the item's config row. The converting ones also append to getItemDatas what the
 * popup should list, and OpenFullGift goes back through AddItem for each thing inside.
 */
namespace LanternLane.Shell;

// What each item type does when it is granted, spent or counted.
public partial class BagManager
{
    const int MusicUnlockedText = 9031;

    readonly Dictionary<ItemType, AddItemDelegate> AddFuncs = [];
    /// <summary>
    /// Holds fewer types than AddFuncs: a type registered without a count, such as PlayerExp, has
    /// no entry, so a lookup must allow for a missing key.
    /// </summary>
    readonly Dictionary<ItemType, GetItemDelegate> GetFuncs = [];
    readonly Dictionary<ItemType, ChangeItemDelegate> ChangeAddFuncs = [];

    /// <summary>A negative amount spends.</summary>
    delegate void AddItemDelegate(int itemId, int num);

    delegate int GetItemDelegate(int itemId);

    /// <summary>Grants what the item turns into, lists that for the popup, and returns its id.</summary>
    delegate int ChangeItemDelegate(int itemId, int num, bool addItem);

    /// <summary>Grants the first skin of a gift box that the player lacks, or else the last, and returns its id.</summary>
    public int SpecifySkinGift(int itemId, int itemNum)
    {
        int[] awards = ConfigMgr.Instance.GetConfig<GiftBoxConfig>(Param(itemId))?.awards ?? [];
        // Awards are read in pairs, of which the first number is a skin id; ids without a config
        // are dropped. With [301, 1, 302, 1] and 301 owned, 302 is granted; with both owned, it is
        // 302 again, as the last.
        var skins = awards.Chunk(2).Select(pair => Skin(pair[0])).OfType<SkinConfig>().ToList();
        // A missing box, or one without a known skin, grants nothing and returns 0.
        if ((skins.Find(skin => !Owns(skin)) ?? skins.LastOrDefault()) is not { } gift) return 0;

        Save.SetRoleSkinIdUnlock(gift, true);
        getItemDatas.Add(Entry(gift.clothesIcon, gift.name, itemNum));
        return gift.id;
    }

    static MonopolyItem.ItemType MonopolyCoinOf(int itemId) => (MonopolyItem.ItemType)Param(itemId);

    /// <summary>
    /// Handlers receive the item id and the amount. Those for things owned once ignore the amount,
    /// and their counts are 1 or 0, save for gate pass gifts, which count the matching purchases.
    /// </summary>
    void RegisterHandlers()
    {
        // Currencies and scores.
        Handle(ItemType.Gold, (_, n) => Save.AddGold(n), _ => Save.GetGold());
        Handle(ItemType.Diamond, (_, n) => Save.AddDiamond(n), _ => Save.GetDiamond());
        Handle(ItemType.DoubleElevenPurchaseScore, (_, n) => DoubleElevenManager.Instance.AddScore(true, n));
        Handle(ItemType.Stamina, (_, n) => Save.AddActionPoint(n), _ => Save.GetActionPoint());
        Handle(ItemType.PlayerExp, (_, n) => LevelManager.Instance.AddPlayerExp(n));
        Handle(ItemType.TrainingBook, (_, n) => Save.AddStaffTrainPoint(n), _ => Save.GetStaffTrainPoint());
        Handle(ItemType.FourLeafClover, (_, n) => Save.AddIntegral(n), _ => Save.GetIntegral());
        Handle(ItemType.DriedSmallFish, (_, n) => Save.AddLimitCutPoint(n), _ => Save.GetLimitCutPoint());
        Handle(ItemType.ServiceScore, (_, n) => AddServiceScore(n));
        Handle(ItemType.VipScore, (_, n) => StageVipManager.Instance.Point += n);
        Handle(ItemType.Point, (id, n) => Save.AddPoint(id, n), id => Save.GetPoint(id));

        // The bag and the fusion board's pocket.
        Handle(ItemType.Item, AddNormalItem, id => Save.GetItem(id));
        Handle(ItemType.SelfSelectionGift, AddNormalItem);
        // Registered though it does nothing: a type without a handler would be dropped into the
        // pocket.
        Handle(ItemType.ShowItem, (_, _) => { });
        foreach (var type in PocketTypes) Handle(type, Drop2Pocket, id => FusionGameController.Instance.GetPocketItemCount(id));

        // Things that are owned once.
        Handle(ItemType.EmployeeSkin, (id, _) => UnlockSkin(id), id => Owns(Skin(Param(id)) ?? Skin(id)) ? 1 : 0);
        Handle(ItemType.Employee, (id, _) => StaffManager.Instance.EmployStaff(Param(id)),
            id => StaffManager.Instance.GetStaff_IsOwn(Param(id)) ? 1 : 0);
        // Here the item id is itself the food id, while employees and buildings are looked up by
        // the item's param.
        Handle(ItemType.Dish, (id, _) => FoodStockManager.Instance.Unlock(id, true), id => FoodStockManager.Instance.IsUnlock(id) ? 1 : 0);
        Handle(ItemType.Building, (id, _) => FacilityManager.Instance.Buy(Param(id)),
            id => FacilityManager.Instance.GetFacility_IsOwn(Param(id)) ? 1 : 0);
        Handle(ItemType.Building3L, (id, _) => UnlockFacilityLook(id), id => OwnsFacilityLook(id) ? 1 : 0);
        Handle(ItemType.MonthCard, (id, _) => MonthCardManager.Instance.UnlockMonthCardByItem(id));
        Handle(ItemType.GrowthFund, (id, _) => Save.UnlockGrowthFundByItem(id));
        Handle(ItemType.AdvertisingCard, (id, _) => CountdownGGManager.Instance.SetCard(id));
        Handle(ItemType.BGMItem, (id, _) => UnlockMusic(id));

        // Events, mini-games and the gate pass.
        Handle(ItemType.Bait, (_, n) => Save.AddBaitNum(n));
        Handle(ItemType.FruitSlotsScore, (_, n) => Save.AddFruitSlotsScore(n), _ => Save.GetFruitSlotsScore());
        Handle(ItemType.PS6Score, (_, n) => Save.AddArcadeIntegral(n));
        Handle(ItemType.GatePassGift, (id, _) => GatePassManager.Instance.UnlockGatePassByItem(id),
            id => GatePassModel.Instance.GetPurchasedGifts().Count(type => type == Param(id)));
        Handle(ItemType.GatePassScore, (_, n) => GatePassManager.Instance.AddScore(n), _ => GatePassManager.Instance.Score);
        Handle(ItemType.GatePassCoin, (_, n) => Save.AddHoleCoin(n), _ => Save.GetHoleCoins());
        Handle(ItemType.GatePassMedal, (id, _) => Save.AddMedalData(id));
        Handle(ItemType.ParkourScore1, (_, n) => Save.AddWorldCup22SkinScore(n));
        Handle(ItemType.ParkourScore2, (_, n) => Save.AddWorldCup22Score(n));
        Handle(ItemType.PotCardChip, (_, n) => Save.AddPotCardsChips(n), _ => Save.GetPotCardsChipsNum());
        Handle(ItemType.CapsuleToysCoin, (_, n) => Save.AddCapsuleToysCoin(n), _ => Save.GetCapsuleToysCoin());
        Handle(ItemType.MonopolyCoin, (id, n) => Save.AddMonopolyCoin(MonopolyCoinOf(id), n), id => Save.GetMonopolyCoin(MonopolyCoinOf(id)));

        // Items that turn into others.
        ChangeAddFuncs[ItemType.FullGift] = OpenFullGift;
        // These types have no entry in AddFuncs, since what they grant is known only once they are
        // opened.
        ChangeAddFuncs[ItemType.RandomItem] = DrawFromPool;
        ChangeAddFuncs[ItemType.RandomUnownedFoods] = UnlockRandomFood;
    }

    static ReadOnlySpan<ItemType> PocketTypes =>
    [
        ItemType.ThreeElement1, ItemType.ThreeElement2, ItemType.ThreeElement3, ItemType.TasteBottleSour, ItemType.TasteBottleSweet,
        ItemType.TasteBottleBitter, ItemType.TasteBottleSpicy, ItemType.TasteBottleSalty,
    ];

    /// <summary>
    /// Registering a type again replaces its handler; leaving out the count keeps whatever count
    /// was there.
    /// </summary>
    void Handle(ItemType type, AddItemDelegate add, GetItemDelegate? count = null)
    {
        AddFuncs[type] = add;
        if (count != null) GetFuncs[type] = count;
    }

    void AddNormalItem(int itemId, int num)
    {
        // An id without a config row is ignored, so that the bag holds no item that cannot be
        // described.
        if (Row(itemId) is null) return;
        Save.AddNormalItem(itemId, num);
        // The count is read after the item is added, so the red point includes it.
        Save.SetRedPointNum("Home/Menu/Funtion/Bag", Save.GetBagItemCount());
        addToBag = true;
    }

    /// <summary>Where pocket items go, and every item whose type has no handler.</summary>
    internal static void Drop2Pocket(int itemId, int num)
    {
        var fusion = FusionGameController.Instance;
        // When the pocket does not take the items, they are added one at a time instead; an amount
        // of zero or less then adds none. The refresh message goes out either way.
        if (!fusion.Drop2Pocket(itemId, num))
        {
            for (int i = 0; i < num; i++) fusion.AddItem(itemId);
        }
        Msg.Send(MsgType.DevelopmentItemRefresh);
    }

    static void AddServiceScore(int score)
    {
        TiaoziPanel.Show(TiaoziPanel.TipsType.服务, $"+ {PriceTag.Format(score)}");
        Save.AddItemServiceScore(score);
        // The tasks and the stars count the service score with what items add.
        StaffManager.Instance.UpdateScore();
    }

    static void UnlockSkin(int skinId)
    {
        if (Skin(skinId) is { } skin) Save.SetRoleSkinIdUnlock(skin, true);
    }

    static void UnlockFacilityLook(int itemId)
    {
        // The row must hold exactly three numbers: [2, 15, 3] unlocks look 3 of facility 15 in
        // area 2. Any other length, or a missing row, unlocks nothing. The look in use stays as it
        // is, because setUsed is false.
        if (Row(itemId)?.arrayParam is [int area, int facility, int look])
            FacilityManager.Instance.UnlockFacilityResByIndex(area, facility, look, setUsed: false);
    }

    /// <summary>
    /// Ownership is looked up by facility and look alone; the area in the first place is skipped.
    /// </summary>
    static bool OwnsFacilityLook(int itemId) =>
        Row(itemId)?.arrayParam is [_, int facility, int look] && Save.GetFacilityResIndexIsUnlock(facility, look);

    static void UnlockMusic(int itemId)
    {
        GameWorld.Instance.AddBgmOption((UnlockBgmType)Param(itemId));
        Toast.ShowByLangId(MusicUnlockedText, GetItemName(itemId));
    }

    /// <summary>The contents are granted once, however many gifts there are, and always listed.</summary>
    int OpenFullGift(int itemId, int num, bool addItem)
    {
        int[]? contents = Row(itemId)?.arrayParam;
        // Also turns away a missing row, so the loop below has an array of whole id and amount
        // pairs.
        if (!ArePairs(contents, nameof(AddItems))) return 0;

        // With [101, 5, 102, 1] this adds 5 of item 101 and 1 of item 102, each through the
        // handler of its own type. A gift inside a gift is therefore opened too, and a gift must
        // not contain itself.
        for (int i = 0; i < contents.Length; i += 2) AddItem(contents[i], contents[i + 1], "FullGift");
        GetEverythingItemDatas(contents, getItemDatas);
        return itemId;
    }

    int DrawFromPool(int itemId, int num, bool addItem)
    {
        var pools = GiftPoolManager.Instance;
        // The pool has to be chosen before the draws, which take no pool id of their own.
        pools.InitConfigsByID(Param(itemId));
        var gifts = pools.GetMultipleDraws(num, showGetInfo: false);
        if (addItem) getItemDatas.AddRange(gifts.Select(pools.GetItemData));
        // Only the first draw's id is returned, even when several were made; the popup list has
        // them all if addItem is set.
        return gifts.FirstOrDefault().id;
    }

    /// <summary>One food, whatever the amount.</summary>
    int UnlockRandomFood(int itemId, int num, bool addItem)
    {
        // With no locked food left, nothing is granted or listed, and 0 is returned.
        if (FoodStockManager.Instance.GetLockFoodId() is not [_, ..] locked) return 0;

        var food = GameDataHelp.Instance.GetFoodConfigById(Rng.Pick(locked))!;
        FoodStockManager.Instance.Unlock(food.id, true);
        if (addItem) getItemDatas.Add(Entry(food.icon, food.name, num));
        return food.id;
    }

    /// <summary>
    /// An unknown item gives 0, which callers pass on as an id like any other.
    /// </summary>
    static int Param(int itemId) => Row(itemId)?.param ?? 0;

    static SkinConfig? Skin(int skinId) => GameDataHelp.Instance.GetSkinConfigById(skinId);

    /// <summary>
    /// A skin without a config counts as not owned, so callers may pass the result of Skin
    /// unchecked.
    /// </summary>
    static bool Owns(SkinConfig? skin) => skin != null && Save.IsUnlockRoleSkinId(skin.role_ID, skin.id);
}
