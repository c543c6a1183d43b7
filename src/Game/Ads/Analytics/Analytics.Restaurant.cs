/*
 * Turns moments of play into named events with their properties. Methods hand key and value pairs
 * to Report, which builds a dictionary and queues it; OnEndOfFrame later puts it on the bus.
 * Values from the save are read during the call, not at the end of the frame, so whether the
 * caller reports before or after changing gold, diamonds or stars decides which amount is sent.
 */
namespace LanternLane.Ads;

// The restaurant, progression and currencies.
public partial class Analytics
{
    static (string, object?) InitDay => ("initday", Save.GetInstallDay());
    static (string, object?) Money => ("Money", Save.GetGold());
    /// <summary>
    /// Fixed at 1 in every event that lists it; game_up_staff fills the same num key with the
    /// save's training points instead.
    /// </summary>
    static (string, object?) Once => ("num", 1);

    public static void game_task(int id) => Report("mainTask", ("taskid", id));
    public static void game_guid(int id) => Report("game_guide", ("guide_step", id), Once);
    public static void game_guide_end() => Report("game_guide_end");
    public static void PotcardGuide(int id) => Report("PotcardGuide", ("step", id));

    /// <summary>A region, an area or a facility was unlocked. Which of them, <paramref name="unlock"/>, is not sent.</summary>
    public static void game_building(int id, int unlock) => Report("game_building", ("furniture_id", id), Once);

    public static void game_make_food(int type, int unlockid, int repeat) =>
        Report("game_make_food", ("type", type), ("unlockid", unlockid), ("repeat", repeat));

    public static void game_unlock_food(int unlockid) => Report("game_unlock_food", ("unlockid", unlockid), Once);

    public static void game_Advanced_food(int unlockid, int star) =>
        Report("game_Advanced_food", InitDay, ("unlockid", unlockid), ("star", star));

    public static void game_flavors(int ID)
    {
        // An item other than the five bottles queues nothing, so callers may pass any item id.
        if (ID is ItemId.SourBottle or ItemId.SweetBottle or ItemId.BitterBottle or ItemId.SpicyBottle or ItemId.SaltyBottle)
            Report("game_flavors", ("ID", ID));
    }

    public static void game_unlock_staff(int id) => Report("game_unlock_staff", ("staff_ID", id), Once);
    public static void game_up_staff(int id) => Report("game_up_staff", ("unlockid", id), ("num", Save.GetStaffTrainPoint()));
    public static void game_checkout() => Report("game_checkout", InitDay, Money);
    public static void game_starup(int id) => Report("game_starup", ("star_ID", id), Once);
    /// <summary>
    /// The id becomes part of the event name and no property is sent: id 3 gives game_starup_3.
    /// </summary>
    public static void game_starup_x(int id) => Report($"game_starup_{id}");

    public static void af_level_starup() =>
        Report("af_level_starup", ("af_star", $"{Save.GetStarLevel()}"), ("af_diamond", $"{Save.GetDiamond()}"));

    public static void game_cat(int type, int addMMoney)
    {
        var properties = Map(InitDay, ("type", type), ("addMMoney", addMMoney), Money, ("Diamond", Save.GetDiamond()));
        // Zero or less is left out rather than sent: addMMoney 0 queues initday, type, Money and
        // Diamond, while 50 also queues addMMoney = 50. The map is built by hand because Report
        // offers no way to drop a key.
        if (addMMoney <= 0) properties.Remove("addMMoney");
        AddEvent("game_cat", properties);
    }

    public static void game_get_ad() => Report("game_get_ad", InitDay);

    public static void favorability_event(int level, int item, int num) =>
        Report("HappyfavorabilityUsed", ("level", level), ("item", item), ("num", num));

    public static void collection_reward(string type, int id) => Report("collection_reward", ("type", type), ("id", id));
    public static void offlineEarnings() => Report("offlineEarnings");
    public static void offlineEarningGet(string getType) => Report("offlineEarningGet", ("getType", getType));

    /// <summary>
    /// The direction lives only in the event name; num goes out as passed, with no sign added.
    /// </summary>
    public static void DiamondGetOrUse(bool isGet, string source, int num) =>
        Report(isGet ? "diamond_get" : "diamond_use", ("source", source), ("num", num));

    public static void MoneyGetOrUse(bool isGet, string source, int num) =>
        Report(isGet ? "money_get" : "money_use", ("source", source), ("num", num));

    public static void diamond_add(int num) => Report("diamond_add", ("num", num));
    public static void diamond_sub(int num) => Report("diamond_sub", ("num", num));

    /// <summary>Sends the event that the counter's row names, if any.</summary>
    public static void TryCountAnalytics(int id)
    {
        // A null row fails the property pattern, so an id without a row queues nothing.
        if (ConfigMgr.Instance.GetConfig<CountConfig>(id) is { analytic_event: not "" and var name }) Report(name);
    }

    public static void window_open_times(string eventName) => Report(eventName);
}
