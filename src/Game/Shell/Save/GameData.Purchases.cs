/*
 * Holds the player's paid purchases, pack progress and purchase counters in the shared save
 * record. Getters read `data` directly, while setters go through `Edit`, which marks the save
 * dirty as it hands out the record. A change therefore lives in memory until `SaveGameData` next
 * writes it. Day and daily counters move only when a caller asks; nothing here looks at the date.
 */
namespace LanternLane.Shell;

// Paid purchases and packs.
public partial class GameData
{
    const int ThreeDayPackDays = 3;

    public bool GetShopPurchaseBuyFlag(string iapId) => data.shopPurchaseBuyFlag.GetValue(iapId);
    public void SetShopPurchaseBuyFlag(string iapId) => Edit.shopPurchaseBuyFlag[iapId] = true;

    public bool GetDroppingItemBuyFlag(string iapId) => data.droppingItemBuyFlag.GetValue(iapId);
    public void SetDroppingItemBuyFlag(string iapId) => Edit.droppingItemBuyFlag[iapId] = true;

    public bool GetHasShopPurchaseBonusKeys(string bonusKey) => data.shopPurchaseBonusKeys.Contains(bonusKey);
    /// <summary>
    /// Passes the list from `data` rather than `Edit`, because `AddOnce` marks the save dirty
    /// itself, and only when the key is new. A repeated key changes nothing and causes no write.
    /// </summary>
    public void AddShopPurchaseBonusKeys(string bonusKey) => AddOnce(data.shopPurchaseBonusKeys, bonusKey);

    public bool GetShopIsFirstPurchase() => data.shopIsFirstPurchase;
    public void SetShopIsFirstPurchase() => Edit.shopIsFirstPurchase = true;

    /// <summary>
    /// A stored time of 0 or less means that no reward has been recorded, and reads as a year ago,
    /// so a caller measuring the time since the last reward needs no special case.
    /// </summary>
    public long GetShopMonthSubLastRewardTs() => data.shopMonthSubLastRewardTs > 0 ? data.shopMonthSubLastRewardTs : YearAgoMs;
    public void SetShopMonthSubLastRewardTs(long timeStamp) => Edit.shopMonthSubLastRewardTs = timeStamp;

    public int GetAppIapClickCount() => data.appIapClickCount;
    public void AddAppIapClickCount() => Edit.appIapClickCount++;

    public int GetAppPurchaseCount() => data.appPurchaseCount;
    public void AddAppPurchaseCount() => Edit.appPurchaseCount++;

    public int GetLastIAPTimeTs() => data.lastIAPTimeTs;
    /// <summary>
    /// Stamped in whole seconds, unlike the subscription reward time above, whose fallback is in
    /// milliseconds; convert before comparing the two.
    /// </summary>
    public void SetLastIAPTimeTs() => Edit.lastIAPTimeTs = NowSeconds;

    public double GetRecordIAPcredit() => data.recordIAPcredit;
    public void SetRecordIAPcredit(double n) => Edit.recordIAPcredit = n;
    public void AddRecordIAPcredit(double n) => Edit.recordIAPcredit += n;
    public void ResetRecordIAPcredit() => Edit.recordIAPcredit = 0;

    public bool GetShopAntiTipFlag() => data.shopAntiTipFlag;
    public void SetShopAntiTipFlag() => Edit.shopAntiTipFlag = true;
    public void ResetShopAntiTipFlag() => Edit.shopAntiTipFlag = false;

    public int GetDailyPackBuyTimes(string flag) => data.dailyPackBuyFlag.GetValue(flag);
    public void AddDailyPackBuyTimes(string flag) => Edit.dailyPackBuyFlag.Increase(flag, 1);
    /// <summary>
    /// Sets the stored counters to 0 but keeps their keys, instead of clearing the dictionary.
    /// </summary>
    public void ResetDailyPackBuyTimes() => Edit.dailyPackBuyFlag.ChangeAll((_, _) => 0);

    public long GetFreeBuyTs() => data.freeBuyTs;
    public void SetFreeBuyTs(long time) => Edit.freeBuyTs = time;

    public bool IsGetFestivalGiftPack(int giftId) => data.festivalGiftPackFlag.GetValue(giftId);
    public void SetFestivalGiftPackFlag(int giftId) => Edit.festivalGiftPackFlag[giftId] = true;

    public bool GetCanSelect(string id) => data.canSelect.GetValue(id);
    public void SetCanSelect(string id, bool flag) => Edit.canSelect[id] = flag;

    public bool GetThreeDayReward(string stageTag) => data.threeDayReward.GetValue(stageTag);
    public void SetThreeDayReward(string stageTag) => Edit.threeDayReward[stageTag] = true;

    public bool GetThreeDayAutoOpen() => data.threeDayAutoOpen;
    public void SetThreeDayAutoOpen(bool flag) => Edit.threeDayAutoOpen = flag;

    public int GetThreeDayCumulativeDays(string tag) => data.threeDayCumulativeDays.GetValue(tag);
    /// <summary>
    /// Enters the tag at day 0. `AddThreeDayCumulativeDays` only changes tags already present, so a
    /// pack must be entered here before its days can count. Calling this again for a running pack
    /// throws its progress away.
    /// </summary>
    public void SetThreeDayCumulativeDays(string tag) => SetThreeDayCumulativeDaysindex(tag, 0);
    public void SetThreeDayCumulativeDaysindex(string tag, int n) => Edit.threeDayCumulativeDays[tag] = n;

    /// <summary>
    /// Moves the stored tags on by one day per call and stops at `ThreeDayPackDays`: 0, 1, 2, 3,
    /// then 3 again. A larger number set through `SetThreeDayCumulativeDaysindex` is left as it is.
    /// </summary>
    public void AddThreeDayCumulativeDays() =>
        Edit.threeDayCumulativeDays.ChangeAll((_, days) => days < ThreeDayPackDays ? days + 1 : days);

    public int GetItemFlag(string str) => data.itemFlag.GetValue(str);
    public void SetItemFlag(string str, int num) => Edit.itemFlag[str] = num;
}
