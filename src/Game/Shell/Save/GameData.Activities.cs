/*
 * Keeps the state of activities in dictionaries of the saved record, keyed by activity name, item
 * tag or event id. Reads go through data and writes through Edit. The reset methods start a new
 * period for the shop, merchant and auto-open entries.
 */
namespace LanternLane.Shell;

// What all time-limited activities keep under their names, and the festival shops.
public partial class GameData
{
    public long GetActivityTime(string name) => data.activityTime.GetValue(name);
    public void SetActivityTime(string name, long time) => Edit.activityTime[name] = time;

    public bool GetActivityEnd(string name) => data.activityEnd.GetValue(name);
    public void SetActivityEnd(string name) => Edit.activityEnd[name] = true;
    /// <summary>
    /// Removes the entry instead of storing false, because GetAllEndActivity lists keys without
    /// looking at their values.
    /// </summary>
    public void ClearActivityEnd(string name) => Edit.activityEnd.Remove(name);
    public List<string> GetAllEndActivity() => [.. data.activityEnd.Keys];

    /// <summary>Whether the activity's panel may still open by itself today.</summary>
    public bool GetActivityAutoOpenFlag(string name) => data.activityAutoOpenFlag.GetValueOrDefault(name, true);
    public void SetActivityAutoOpenFlag(string name) => Edit.activityAutoOpenFlag[name] = false;
    /// <summary>
    /// Rewrites just the existing entries; a name without one already reads as true.
    /// </summary>
    public void ResetActivityAutoOpenFlag() => Edit.activityAutoOpenFlag.ChangeAll((_, _) => true);

    public int GetFestivalShopItemBuyCount(string itemTag) => data.festivalShopItemBuyCount.GetValue(itemTag);
    public void AddFestivalShopItemBuyCount(string itemTag, int n) => Edit.festivalShopItemBuyCount.Increase(itemTag, n);
    public void ResetFestivalShopItemBuyCount() => Edit.festivalShopItemBuyCount.Clear();

    public int GetTravelMerchantDayCount(int eventId) => data.travelMerchantDayCount.GetValue(eventId);
    public void AddTravelMerchantDayCount(int eventId) => Edit.travelMerchantDayCount.Increase(eventId, 1);
    public void ResetTravelMerchantDayCount(int eventId) => Edit.travelMerchantDayCount[eventId] = 0;
}
