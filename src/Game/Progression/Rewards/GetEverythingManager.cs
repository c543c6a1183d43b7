using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Progression;

/// <summary>
/// The kinds of <see cref="PurchaseItemConfig"/>: gold, diamonds, dried fish, training books, clovers, a skin, a staff member, a dish,
/// action points, the five taste bottles and the three elements.
/// </summary>
public enum RewardType
{
    None, 金币, 钻石, 小鱼干, 培训书, 四叶草, 员工皮肤, 员工, 菜品, 体力,
    五味瓶酸, 五味瓶甜, 五味瓶苦, 五味瓶辣, 五味瓶咸, 三元素1, 三元素2, 三元素3,
}

/// <summary>Grants and lists rewards that are given as <see cref="PurchaseItemConfig"/> ids.</summary>
public sealed class GetEverythingManager : MonoSingleton<GetEverythingManager>
{
    /// <summary>The pocket item that each of the fusion rewards stands for.</summary>
    public IReadOnlyDictionary<RewardType, int> SpecialMap { get; } = new Dictionary<RewardType, int>
    {
        [RewardType.五味瓶酸] = ItemId.SourBottle,
        [RewardType.五味瓶甜] = ItemId.SweetBottle,
        [RewardType.五味瓶苦] = ItemId.BitterBottle,
        [RewardType.五味瓶辣] = ItemId.SpicyBottle,
        [RewardType.五味瓶咸] = ItemId.SaltyBottle,
        [RewardType.三元素1] = ItemId.Element1,
        [RewardType.三元素2] = ItemId.Element2,
        [RewardType.三元素3] = ItemId.Element3,
    };

    public void GetReward(int[] itemIds, int[] itemNums)
    {
        foreach (var (id, num) in itemIds.Zip(itemNums)) GetReward(id, num);
    }

    /// <summary>With a <paramref name="source"/>, analytics hears where gold and diamonds came from.</summary>
    public void GetReward(int itemId, int itemNum, string source = "")
    {
        var (save, row) = (GameData.Instance, Row(itemId));
        switch ((RewardType)row.itemType)
        {
            case RewardType.金币: save.AddGold(itemNum, source: source, isGet: true); break;
            case RewardType.钻石: save.AddDiamond(itemNum, source: source, isGet: true); break;
            case RewardType.小鱼干: save.AddLimitCutPoint(itemNum); break;
            case RewardType.培训书: save.AddStaffTrainPoint(itemNum); break;
            case RewardType.四叶草: save.AddIntegral(itemNum); break;
            case RewardType.体力: save.AddActionPoint(itemNum); break;
            case RewardType.员工皮肤: save.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(row.itemId)!, true); break;
            case RewardType.员工: StaffManager.Instance.EmployStaff(row.itemId); break;
            case RewardType.菜品: FoodStockManager.Instance.Unlock(row.itemId, true); break;
            case var type when SpecialMap.TryGetValue(type, out int pocketItem): BagManager.Drop2Pocket(pocketItem, itemNum); break;
        }
    }

    /// <summary>Appends one cell for each reward.</summary>
    public void GetEverythingItemDatas(int[] itemIds, int[] itemNums, List<ItemData> cells) =>
        cells.AddRange(itemIds.Select(Row)
            .Zip(itemNums, (row, num) => new ItemData(row.icon, LocalizationManager.GetString(row.name), num)));

    static PurchaseItemConfig Row(int id) => GameDataHelp.Instance.GetPurchaseItemConfigById(id)!;
}
