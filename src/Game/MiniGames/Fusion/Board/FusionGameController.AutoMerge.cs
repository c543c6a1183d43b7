namespace LanternLane.MiniGames;

// The golden finger, which merges every pair, and the super merge, which builds taste pieces from the board and from action points.
public partial class FusionGameController
{
    const int MostSteps = 101, BottleLevel = 6;

    readonly OrderedDictionary<int, int> finalChainItem = [];

    /// <summary>The five taste chains.</summary>
    public static ReadOnlySpan<int> FusionChainArray => [16, 17, 18, 19, 20];

    /// <summary>The bottles in which they end.</summary>
    public static ReadOnlySpan<int> FusionChainItemArray =>
        [ItemId.SourBottle, ItemId.SweetBottle, ItemId.BitterBottle, ItemId.SpicyBottle, ItemId.SaltyBottle];

    /// <summary>What the last super merge made and did not use up again, by item.</summary>
    public IReadOnlyDictionary<int, int> FinalChainItem => finalChainItem;

    public void GoldenFinger()
    {
        while (Items.Where(item => item.Config.nextID != 0).CountBy(item => item.ID)
            .Where(kind => kind.Value >= 2).ToList() is [_, ..] kinds)
        {
            foreach (var (id, count) in kinds)
            {
                for (int pair = 0; pair < count / 2; pair++)
                {
                    if (Cells.Where(cell => this[cell]?.ID == id).ToList() is [var first, var second, ..]) Fusion(first, second);
                }
            }
        }
    }

    public void SuperChain()
    {
        finalChainItem.Clear();
        for (int step = 0; step < MostSteps; step++)
        {
            if (!ExectuteAutoChain()) break;
        }
        OnItemsChanged();
        ShowGetRewardInfo();
        Toast.ShowByLangId(Save.GetActionPoint() > 0 ? FusionText.SuperMergeDone : FusionText.SuperMergeOutOfEnergy);
    }

    /// <summary>Works towards the scarcest bottle, or else lets the chain that lags on the board catch up.</summary>
    bool ExectuteAutoChain()
    {
        var chains = FusionChainArray.ToArray().Select(id => ConfigMgr.Instance.GetConfig<ChainConfig>(id)!.itemId).ToList();
        var scarcest = chains.MinBy(chain => GetPocketItemCount(chain[^1]))!;
        if (scarcest != chains[0]) return BuildHighest(scarcest, BottleLevel);

        var levels = chains.ConvertAll(chain => Array.FindLastIndex(chain[..^1], id => Items.Any(item => item.ID == id)) + 1);
        var (lowest, highest) = (levels.Min(), levels.Max());
        return BuildHighest(chains[levels.IndexOf(lowest)], highest == lowest ? highest + 1 : highest);
    }

    bool BuildHighest(int[] chain, int topLevel)
    {
        for (int level = topLevel; level >= 1; level--)
        {
            var (stamina, costItems) = AutoChainToLevel(chain, level);
            if (DoChain(stamina, costItems, chain[level - 1])) return true;
        }
        return false;
    }

    /// <summary>The board's pieces that go into one of a level, and an action point for each first-level piece missing.</summary>
    (int Stamina, List<FusionRuntimeItemData> CostItems) AutoChainToLevel(int[] chain, int level)
    {
        List<FusionRuntimeItemData> costItems = [];
        int missing = 1;
        for (int lower = level - 1; lower >= 1; lower--)
        {
            var taken = FreeItems(chain[lower - 1]).Take(2 * missing).ToList();
            costItems.AddRange(taken);
            missing = 2 * missing - taken.Count;
        }
        return (missing, costItems);
    }

    bool DoChain(int stamina, List<FusionRuntimeItemData> costItems, int newId)
    {
        if (stamina > 0 && Save.GetActionPoint() < stamina) return false;

        Save.AddActionPoint(-stamina);
        Msg.TaskEvent.Send(new(TaskType.ConsumeStrength, Count: stamina));
        foreach (var item in costItems)
        {
            RemoveItem(item);
            Tally(item.ID, -1);
        }
        Log.Info($"消耗{stamina}体力{string.Concat(costItems.Select(item => $",道具：{item.ID}"))},合成道具：{newId}");
        Tally(newId, 1);
        if (Drop2Pocket(newId, 1)) Msg.TaskEvent.Send(new(TaskType.Fusion5bottle));
        else AddItem(newId);
        return true;
    }

    void Tally(int itemId, int change) => finalChainItem[itemId] = Math.Max(0, finalChainItem.GetValueOrDefault(itemId) + change);

    void ShowGetRewardInfo()
    {
        if (finalChainItem.Count == 0) return;
        FusionEndPanel.ShowPanel(
            [.. finalChainItem.Where(made => made.Value > 0).Select(made => GetEverythingItem.ItemData.Of(made.Key, made.Value))]);
    }
}
