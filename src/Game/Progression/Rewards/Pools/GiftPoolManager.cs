using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Progression;

/// <summary>Draws, grants and previews the rewards of gift pools. Select a pool with <see cref="InitConfigsByID"/> first.</summary>
public sealed class GiftPoolManager : MonoSingleton<GiftPoolManager>
{
    const int ConsolationText = 7783;

    GiftPool? selected;

    /// <summary>What the last <see cref="GetMultipleDraws"/> gave.</summary>
    public List<GiftData> DataList { get; private set; } = [];

    GiftPool Pool => selected ?? throw new InvalidOperationException("No gift pool is selected.");

    /// <summary>With <paramref name="isNonChek"/> a unique reward comes once from this pool; without, while the player lacks it.</summary>
    public void InitConfigsByID(int id, bool isNonChek = false) =>
        selected = new(ConfigMgr.Instance.GetConfig<NewDroppingConfig>(id)!, isNonChek);

    /// <summary>Draws and grants. The list is shorter than asked when the pool runs out.</summary>
    public List<GiftData> GetMultipleDraws(int times, bool showGetInfo)
    {
        var pool = Pool;
        List<GiftData> batch = [];
        foreach (var gift in Draws(pool, times))
        {
            GetReward(gift);
            if (gift.giftType == GiftType.Primary) GiftPool.Flag(pool.Id, gift);
            batch.Add(gift);
        }
        // A reward may be a box that opens a pool of its own.
        (selected, DataList) = (pool, batch);
        if (showGetInfo && batch.Count > 0) GetEverythingPanel.ShowPanel(batch.ConvertAll(GetItemData));
        if (batch.Exists(gift => gift.giftType == GiftType.Subsidized)) Toast.ShowByLangId(ConsolationText);
        return batch;
    }

    /// <summary>Draws without granting. Unique sub-pools withhold these rewards until the next such batch or selection.</summary>
    public List<GiftData> GetMultipleDrawsOnlyShow(int times)
    {
        List<GiftData> batch = [];
        Pool.Withheld.Clear();
        foreach (var gift in Draws(Pool, times))
        {
            Pool.Withheld.Add(gift.id);
            batch.Add(gift);
        }
        return batch;
    }

    /// <summary>Draws without granting, as a flat list of ids and amounts.</summary>
    public int[] GetMultipleDrawsOnlyShowIntArr(int times) => [.. Pairs(Draws(Pool, times))];

    /// <summary>Grants and shows one chosen reward of a pool.</summary>
    public void GetMultipleDrawsByID(int droppingID, int droppingItemCfg, GoodsType type, int itemId, int num)
    {
        var gift = new GiftData(itemId, num, type, GiftType.Primary, droppingItemCfg);
        GetReward(gift);
        if (GiftPool.SubPool(droppingItemCfg).droppingType != GiftPool.Repeatable) GiftPool.Flag(droppingID, gift);
        GetEverythingPanel.ShowPanel(GetItemData(gift));
    }

    public void GetReward(GiftData gift) => GetReward(gift.goodsType, gift.id, gift.num);

    public void GetReward(GoodsType type, int id, int num)
    {
        if (type == GoodsType.Food) FoodStockManager.Instance.Unlock(id, true);
        else if (type == GoodsType.Skin) GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(id)!, true);
        else if (id != 0) BagManager.Instance.AddItem(id, num, "GiftPool");
    }

    public ItemData GetItemData(GiftData gift) => GetItemData(gift.goodsType, gift.id, gift.num);

    public ItemData GetItemData(GoodsType type, int itemId, int num)
    {
        if (type != GoodsType.Skin) return ItemData.Of(itemId, num);
        var skin = GameDataHelp.Instance.GetSkinConfigById(itemId)!;
        return new(skin.icon, LocalizationManager.GetString(skin.name), num, itemId, skin.role);
    }

    /// <summary>Every primary reward of the selected pool.</summary>
    public List<ItemData> GetAllDroppingDatas() => [.. Pool.SubPools.SelectMany(sub => GetAllDroppingDatasByID(sub.id))];

    /// <summary>The primary rewards of one sub-pool; sorted, the best come first.</summary>
    public List<ItemData> GetAllDroppingDatasByID(int id, bool isSort = false)
    {
        List<ItemData> cells = [.. GiftPool.Primaries(GiftPool.SubPool(id)).Select(entry => GetItemData(entry.Gift))];
        if (isSort) BagManager.Instance.SortList(cells);
        return cells;
    }

    public string GetDroppingDescByID(int id) => LocalizationManager.GetString(GiftPool.SubPool(id).name);

    /// <summary>Whether the selected pool has given the reward that an item stands for.</summary>
    public bool GiftIsDrewn(int itemId)
    {
        int rewardId = GameDataHelp.Instance.GetFusionItemConfigById(itemId)!.param;
        return selected?.SubPools.FirstOrDefault(sub => sub.primaryID.Contains(rewardId)) is { } first
            && Pool.IsFlagged(first.id, rewardId);
    }

    /// <summary><see cref="DataList"/> as a flat list of ids and amounts.</summary>
    public List<int> GetDataList() => [.. Pairs(DataList)];

    // Lazy, so that each draw sees what the one before it has granted.
    static IEnumerable<GiftData> Draws(GiftPool pool, int times) =>
        Enumerable.Range(0, Math.Max(0, times)).Select(_ => pool.Draw()).Where(gift => gift != default);

    static IEnumerable<int> Pairs(IEnumerable<GiftData> gifts) => gifts.SelectMany(gift => new[] { gift.id, gift.num });
}
