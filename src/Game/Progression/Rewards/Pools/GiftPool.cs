namespace LanternLane.Progression;

/// <summary>A pool as it was selected for drawing. Sub-pools that run out drop out of it; the table is never changed.</summary>
/// <param name="byFlags">A unique reward is used up once this pool has given it, rather than while the player owns it.</param>
sealed class GiftPool(NewDroppingConfig row, bool byFlags)
{
    public const int Repeatable = 1, Unique = 2;

    readonly int[] weights = [.. row.probability];

    public int Id => row.id;

    /// <summary>Ids that unique sub-pools must not give, because a show-only batch holds them.</summary>
    public List<int> Withheld { get; } = [];

    public IEnumerable<DroppingItemConfig> SubPools => row.items.Select(SubPool);

    public static DroppingItemConfig SubPool(int id) => ConfigMgr.Instance.GetConfig<DroppingItemConfig>(id)!;

    public static IEnumerable<(GiftData Gift, int Weight)> Primaries(DroppingItemConfig sub) => sub.primaryID.Select((id, i) =>
        (new GiftData(id, sub.primaryNum[i], (GoodsType)sub.itemType, GiftType.Primary, sub.id), sub.primaryProbability[i]));

    public static void Flag(int poolId, GiftData gift) =>
        GameData.Instance.SetDroppingItemBuyFlag(FlagKey(poolId, gift.droppingItemCfgID, gift.id));

    public bool IsFlagged(int subPoolId, int rewardId) => GameData.Instance.GetDroppingItemBuyFlag(FlagKey(Id, subPoolId, rewardId));

    /// <summary>All zeros when nothing is left to give.</summary>
    public GiftData Draw()
    {
        do
        {
            int index = UtilTool.RandomIndex(weights);
            var sub = SubPool(row.items[index]);
            if (sub.droppingType is not (Repeatable or Unique)) break;
            if (Candidates(sub) is [_, ..] candidates) return candidates[UtilTool.RandomIndex([.. candidates.Select(c => c.Weight)])].Gift;
            weights[index] = 0;
        }
        while (weights.Any(weight => weight > 0));
        return default;
    }

    static string FlagKey(int poolId, int subPoolId, int rewardId) => $"{poolId}_{subPoolId}_{rewardId}";

    static IEnumerable<(GiftData Gift, int Weight)> Consolations(DroppingItemConfig sub) => sub.subsidizedID.Select((id, i) =>
        (new GiftData(id, sub.subsidizedNum[i], GoodsType.Prop, GiftType.Subsidized, sub.id), sub.subsidizedProbability[i]));

    static bool IsOwned(GiftData gift) => gift.goodsType switch
    {
        GoodsType.Skin => GameData.Instance.IsUnlockRoleSkinId(GameDataHelp.Instance.GetSkinConfigById(gift.id)!.role_ID, gift.id),
        GoodsType.Building => BagManager.Instance.GetItemNum(gift.id) > 0,
        GoodsType.Food => FoodStockManager.Instance.IsUnlock(gift.id),
        _ => false,
    };

    (GiftData Gift, int Weight)[] Candidates(DroppingItemConfig sub)
    {
        if (sub.droppingType == Repeatable) return [.. Primaries(sub)];
        var left = Primaries(sub).Where(entry => !IsUsedUp(entry.Gift)).DistinctBy(entry => entry.Gift).ToArray();
        return left.Length > 0 ? left : [.. Consolations(sub)];
    }

    bool IsUsedUp(GiftData gift) => Withheld.Contains(gift.id) || (byFlags ? IsFlagged(gift.droppingItemCfgID, gift.id) : IsOwned(gift));
}
