/*
 * Stores the shop's refresh times, event coins, turntable state, VIP claims and purchase counts in
 * the save record. Getters for times replace an unset value with a usable one, so callers can do
 * date arithmetic without a special case. Resets are separate calls, and the caller decides when a
 * day or a refresh period has ended.
 */
namespace LanternLane.Shell;

// The shop: its turntable, VIP stages, per-item limits and the limited-time store.
public partial class GameData
{
    /// <summary>
    /// An unset time reads as the present moment, not as a year ago like the other shop times, so a
    /// comparison with the clock finds the refresh due at once.
    /// </summary>
    public long GetShopItemsNextRefreshDateTs() => data.shopItemsNextRefreshDateTs > 0 ? data.shopItemsNextRefreshDateTs : NowMs;
    public void SetShopItemsNextRefreshDateTs(long timeStamp) => Edit.shopItemsNextRefreshDateTs = timeStamp;

    /// <summary>
    /// Hands out the stored array itself. Replace it through the setter, because an edit in place
    /// would not mark the save dirty.
    /// </summary>
    public int[] GetShopTurntableRewardIds() => data.shopTurntableRewardIds;
    public void SetShopTurntableRewardIds(int[] ids) => Edit.shopTurntableRewardIds = ids;

    public int GetSkinCoin() => data.shopSkinCoin;
    /// <summary>
    /// Adds without a limit, and a negative `n` spends; the caller has to check the balance first.
    /// </summary>
    public void AddSkinCoin(int n) => Edit.shopSkinCoin += n;

    public int GetFoodCoin() => data.shopFoodCoin;
    public void AddFoodCoin(int n) => Edit.shopFoodCoin += n;

    public int GetShopTurntablePlayCount() => data.shopTurntablePlayCount;
    public void AddShopTurntablePlayCount(int n) => Edit.shopTurntablePlayCount += n;
    public void ResetShopTurntablePlayCount() => Edit.shopTurntablePlayCount = 0;

    public bool GetShopTurntableRefreshFlag() => data.shopTurntableRefreshFlag;
    public void SetShopTurntableRefreshFlag() => Edit.shopTurntableRefreshFlag = true;
    public void ResetShopTurntableRefreshFlag() => Edit.shopTurntableRefreshFlag = false;

    public int GetVipPoint() => data.vipPoint;
    /// <summary>
    /// Replaces the total instead of adding to it, and sends the change message even for an equal
    /// value.
    /// </summary>
    public void SetVipPoint(int point) => Set(ref data.vipPoint, point, MsgType.VipPointChange);

    public bool GetStageVipOnceReward(string stageTag) => data.stageVipOnceReward.GetValue(stageTag);
    public void SetStageVipOnceReward(string stageTag) => Edit.stageVipOnceReward[stageTag] = true;

    public bool GetStageVipDailyReward(string stageTag) => data.stageVipDailyReward.GetValue(stageTag);
    public void SetStageVipDailyReward(string stageTag) => Edit.stageVipDailyReward[stageTag] = true;
    /// <summary>
    /// Drops the tags, so each stage's daily reward can be claimed again. One-time rewards sit in a
    /// dictionary of their own and stay claimed.
    /// </summary>
    public void ResetStageVipDailyReward() => Edit.stageVipDailyReward.Clear();

    /// <summary>The item's last purchase in Unix milliseconds; a year ago when it was never bought.</summary>
    public long GetShopItemBuyTimeTs(string itemTag) => data.shopItemBuyTimeTs.GetValue(itemTag) is > 0 and var time ? time : YearAgoMs;
    public void SetShopItemBuyTimeTs(string itemTag, long timeStamp) => Edit.shopItemBuyTimeTs[itemTag] = timeStamp;

    public int GetShopItemBuyCount(string itemTag) => data.shopItemBuyCount.GetValue(itemTag);
    public void AddShopItemBuyCount(string itemTag) => Edit.shopItemBuyCount.Increase(itemTag, 1);
    /// <summary>
    /// Resets the count of this one item; its last purchase time stays.
    /// </summary>
    public void ResetShopItemBuyCount(string itemTag) => Edit.shopItemBuyCount[itemTag] = 0;

    public int GetLTSMRefreshCount() => data.ltsM_RefreshCount;
    public void AddLTSMRefreshCount() => Edit.ltsM_RefreshCount++;
    public void ResetLTSMRefreshCount() => Edit.ltsM_RefreshCount = 0;

    /// <summary>
    /// Works in seconds, with a fallback in seconds too, while the item purchase times are in
    /// milliseconds.
    /// </summary>
    public int GetLTSRefreshTimeTs() => data.ltsRefreshTimeTs > 0 ? data.ltsRefreshTimeTs : YearAgoSeconds;
    public void SetLTSRefreshTimeTs() => Edit.ltsRefreshTimeTs = NowSeconds;

    public LimitedTimeStoreManager.LimitedTimeStoreItemData[] GetLTSItemDatas() => data.ltsItemDatas;
    public void SetLTSItemDatas(LimitedTimeStoreManager.LimitedTimeStoreItemData[] itemDatas) => Edit.ltsItemDatas = itemDatas;

    public int GetExchangeItemCount(int type) => data.exchangeItemCount.GetValue(type);
    public void AddExchangeItemCount(int type, int n) => Edit.exchangeItemCount.Increase(type, n);
    public void ResetExchangeItemCount(int type) => Edit.exchangeItemCount[type] = 0;
}
