/*
 * Tracks which growth funds are unlocked, which of their rewards wait to be claimed, and when
 * month cards run out. The rows of each fund are grouped and sorted once into GrowthFundIdCache,
 * which is filled on the first lookup and is not part of data. Month cards are stored by card id
 * with an end time in Unix seconds.
 */
namespace LanternLane.Shell;

// Growth funds and month cards.
public partial class GameData
{
    const int FundUnlockedText = 6626;

    readonly Dictionary<int, List<int>> GrowthFundIdCache = [];

    public bool GrowthFundIsUnlock(int fundType) => data.GrowthFundData.GetValue(fundType);

    /// <summary>
    /// The flag is stored before the message goes out, so a listener that asks GrowthFundIsUnlock
    /// already gets true. A repeated call sends the message and shows the toast again.
    /// </summary>
    public void UnlockGrowthFund(int fundType)
    {
        Edit.GrowthFundData[fundType] = true;
        Msg.UnLockGrowthFund.Send(fundType);
        Toast.ShowByLangId(FundUnlockedText);
    }

    public void UnlockGrowthFundByItem(int itemId)
    {
        // The item's param holds the fund type; an item without a config row unlocks nothing.
        if (ConfigMgr.Instance.GetConfig<ItemConfig>(itemId) is { } item) UnlockGrowthFund(item.param);
    }

    /// <summary>
    /// Looks only at whether the next id exists, not at the fund type. A fund ending at row 110 is
    /// seen to end there only if no row 111 exists, so the ids of different funds need a gap
    /// between them.
    /// </summary>
    public bool IsLastFundCfgId(int fundId) => ConfigMgr.Instance.GetConfig<GrowthFundConfig>(fundId + 1) is null;

    public void GenShopIdsCache()
    {
        foreach (var fund in ConfigMgr.Instance.Rows<GrowthFundConfig>().GroupBy(row => row.FundType, row => row.id))
            GrowthFundIdCache[fund.Key] = [.. fund.Order()];
    }

    /// <summary>The rows of one fund in ascending order, or null when it has none.</summary>
    public List<int>? GetGrowthFundIds(int fundType)
    {
        // A fund without rows is never cached, so each request for it goes through the whole table
        // again and logs an error.
        if (!GrowthFundIdCache.ContainsKey(fundType)) GenShopIdsCache();
        if (!GrowthFundIdCache.TryGetValue(fundType, out var ids)) Log.Error("GetGrowthFundIds faield");
        return ids;
    }

    /// <summary>The number of a fund's rewards that can be claimed now.</summary>
    public int GetGrowthFundRedPointNum(int fundType)
    {
        // The list is built at once because it may be counted twice; a lazy query would check the
        // conditions again for the second count.
        var reached = ConfigMgr.Instance.Rows<GrowthFundConfig>()
            .Where(tier => tier.FundType == fundType && ConditionManager.Instance.CheckCond(tier.cond, false)).ToList();
        // Free rewards count for everyone and paid ones only once the fund is unlocked: with two
        // free and three paid rewards open on the reached tiers, the result is 2 before unlocking
        // and 5 after.
        return reached.Count(tier => CheckCount(tier.FreeCountId, 1, true))
            + (GrowthFundIsUnlock(fundType) ? reached.Count(tier => CheckCount(tier.CountId, 1, true)) : 0);
    }

    public MonthCardData GetMonthCardData(int cardid) => data.monthCardData.GetValue(cardid);
    /// <summary>
    /// The comparison is strict, so a card is no longer valid in the very second of its EndTime.
    /// </summary>
    public bool IsMonthcardValid(int cardid) => NowSeconds < GetMonthCardData(cardid).EndTime;

    /// <summary>Extends a card by some seconds: from its end while it is valid, else from now.</summary>
    public void AddMonthCardTime(int cardid, int time)
    {
        // The config is looked up only for a card not yet stored, so a card already in the save
        // can be extended even when its row is gone.
        if (!data.monthCardData.ContainsKey(cardid) && GameDataHelp.Instance.GetConfigById<MonthCardConfig>(cardid) is null)
        {
            Log.Error($"[GameData] AddMonthCardTime failed , month card not exist , cardid:{cardid}");
            return;
        }
        // Taking the later of the two times keeps the remaining time and skips any gap. At time
        // 1000, adding 600 to a card ending at 1500 gives 2100, and to one that ended at 800 gives
        // 1600.
        int start = Math.Max(GetMonthCardData(cardid).EndTime, NowSeconds);
        Edit.monthCardData[cardid] = new() { iCardId = cardid, EndTime = start + time };
    }
}
