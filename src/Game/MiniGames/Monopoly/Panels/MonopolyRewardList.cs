using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;
using ItemType = LanternLane.MiniGames.MonopolyItem.ItemType;

namespace LanternLane.MiniGames;

/// <summary>What a run has won, as the bag and the end panel list it: one cell a building, dish or style, one summed cell a kind else.</summary>
public static class MonopolyRewardList
{
    public static bool IsListed(ItemType type) =>
        type is not (ItemType.攻击力 or ItemType.血量 or ItemType.门票 or ItemType.护盾 or ItemType.自定义点数 or ItemType.投掷次数);

    public static List<ItemData> Cells(OrderedDictionary<ItemType, List<MonopolyItem.MonopolyItemData>> record)
    {
        List<ItemData> cells = [];
        foreach (var (type, rewards) in record)
        {
            if (!IsListed(type) || rewards.Count == 0) continue;
            if (MonopolyGameController.IsOwnable(type))
            {
                foreach (var reward in rewards) cells.Add(new(reward.IconPath, reward.Name, 1));
                continue;
            }
            int sum = 0;
            foreach (var reward in rewards) sum += reward.Num;
            cells.Add(new(MonopolyManager.GetIcon(type), rewards[0].Name, sum));
        }
        return cells;
    }
}
