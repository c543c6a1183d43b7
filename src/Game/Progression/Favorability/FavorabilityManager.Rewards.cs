namespace LanternLane.Progression;

// The rewards of the levels. Without a record, a question is about the current one.
public sealed partial class FavorabilityManager
{
    const int WindowSize = 3;

    public bool IsLastReward(int rowId) => rowId == Levels[^1].id;

    /// <param name="repeats">How many times the last row would pay.</param>
    public bool CheckRewardsCanRecieve(CustomerFavorabilityConfig row, out int repeats, CustomerFavorability? record = null)
    {
        record ??= CurrentData;
        repeats = Math.Max(0, record.CurrentLevel - Math.Max(Levels[^2].level, record.MaxReceivedReward));
        return record.CurrentLevel >= row.level && !CheckRewardsIsRecieved(row, record);
    }

    public bool CheckRewardsIsRecieved(CustomerFavorabilityConfig row, CustomerFavorability? record = null)
    {
        record ??= CurrentData;
        return record.MaxReceivedReward >= (IsLastReward(row.id) ? Math.Max(row.level, record.CurrentLevel) : row.level);
    }

    /// <summary>The three rows that come next for a customer. The repeating row joins them once the others are claimed.</summary>
    public CustomerFavorabilityConfig[] GetShowRewards(CustomerFavorability? record = null)
    {
        record ??= CurrentData;
        int end = CheckRewardsIsRecieved(Levels[^2], record) ? Levels.Length : Levels.Length - 1;
        int first = record.LastShownRewardIndex + 1, latestFirst = Math.Max(0, end - WindowSize);
        if (first > latestFirst)
        {
            first = latestFirst;
            record.LastShownRewardIndex = first - 1;
            Save.AddFavorabilityData(record);
        }
        return Levels[first..Math.Min(end, first + WindowSize)];
    }

    public bool CheckRedPoint(CustomerFavorability record) => GetShowRewards(record).Any(row => CheckRewardsCanRecieve(row, out _, record));

    public bool CheckRedPoint(int customerId, out int level)
    {
        var record = RecordOf(customerId);
        level = record.CurrentLevel;
        return CheckRedPoint(record);
    }

    /// <summary>Claims everything that waits: each ordinary row whole and once, and the last row's first item for each repeat.</summary>
    public void ReceiveReward()
    {
        var record = CurrentData;
        List<int> rewards = [];
        foreach (var (index, row) in Levels.Index())
        {
            if (!CheckRewardsCanRecieve(row, out int repeats)) continue;
            rewards.AddRange(IsLastReward(row.id) ? [row.awards[0], repeats * row.awards[1]] : row.awards);
            record.LastShownRewardIndex = index;
        }
        if (rewards.Count == 0) return;
        record.MaxReceivedReward = record.CurrentLevel;
        Save.AddFavorabilityData(record);
        BagManager.Instance.AddItems([.. rewards], "FavorRewards");
        Analytics.favorability_event(record.CurrentLevel, rewards[0], rewards[1]);
    }
}
