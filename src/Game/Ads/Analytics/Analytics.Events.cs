/*
 * Reports sign-ins, seasonal events and mini-games, each method sending one event as it is called.
 * Some events have a fixed name, some build it from an item, a day or a way of paying, and others
 * take the whole name from the caller. In the built ones, a changed argument makes a new event
 * rather than a new property value.
 */
namespace LanternLane.Ads;

// Sign-ins, seasonal events and mini-games.
public partial class Analytics
{
    /// <summary>
    /// The callers' index picks from these by position, so reordering either list changes what is
    /// reported.
    /// </summary>
    static readonly string[] SevenDayWays = ["freegain", "diamondgain", "ad"];
    static readonly string[] FestivalWays = ["free", "diamond", "ad", "reissuance"];

    /// <summary>
    /// An index outside the list still reports, with an empty way.
    /// </summary>
    public static void sevenday_gain(int index, int day) =>
        Report("fes_new7day", ("day", day), ("way", SevenDayWays.ElementAtOrDefault(index) ?? ""));

    public static void MidAutumn_Gain(int index, int day) => MasParkour_Gain(index, day, "midautumn");

    /// <summary>
    /// The way is part of the event's name here: head "midautumn" with index 1 gives
    /// fes_midautumn_diamond. An index outside the list leaves the name ending in an underscore.
    /// </summary>
    public static void MasParkour_Gain(int index, int day, string head) =>
        Report($"fes_{head}_{FestivalWays.ElementAtOrDefault(index)}", ("day", day));

    public static void seven_days_ad_achieve(int type, int day, int node, int item, int num) =>
        Report("Seven_Days_AD_achieve", ("type", type), ("day", day), ("node", node), ("item", item), ("num", num));

    public static void DoubleElevenAccept(bool isPurchase, int num) =>
        Report(isPurchase ? "double_eleven_purchase" : "double_eleven_ad", ("num", num));

    public static void firefly_catch_click() => Report("firefly_catch_click");
    public static void firefly_exchange(int itemId) => Report($"firefly_exchange_{itemId}");
    public static void firefly_buy(int ap) => Report($"firefly_buy_{ap}");

    public static void summer_award_free() => Report("summer_award_free");
    /// <summary>
    /// Item 3 on day 2 gives summer_award_3_d2.
    /// </summary>
    public static void summer_award(int cfgId, int day) => Report($"summer_award_{cfgId}_d{day}");
    public static void summer_exchange(int itemId) => Report($"summer_exchange_{itemId}");

    /// <summary>
    /// The reason is the event's name and is not sent as a property, as in the two methods below.
    /// </summary>
    public static void snakeYearGetTicek(string reason, int ticketID, int ticketNum) =>
        Report(reason, ("TicketID", ticketID), ("TicketNum", ticketNum));

    public static void snakeYearGetRewardPack(string reason, int rewardNum) => Report(reason, ("RewardCount", rewardNum));

    public static void snakeYearGetRewardGame(string reason, string gameName, int rewardNum, int RemainTime) =>
        Report(reason, ("GameName", gameName), ("RewardNum", rewardNum), ("RemainTime", RemainTime));

    /// <summary>
    /// The source goes out only on leaving; on entering it is ignored.
    /// </summary>
    public static void MoonDice(bool isEnter, string source = "")
    {
        if (isEnter) Report("moondice_enter");
        else Report("moondice_exit", ("source", source));
    }

    /// <summary>
    /// With no key the event has no properties, and a value passed without one is dropped.
    /// </summary>
    public static void tastejourney(string eventName, string key = "", object? value = null) =>
        AddEvent(eventName, key == "" ? [] : Map((key, value)));

    public static void game_game_num(int type) => Report("game_game_num", ("type", type), ("num", Save.GetArcadeGameCount()));
    public static void game_puzzleblock_open() => Report("game_puzzleblock_open");
    public static void game_puzzleblock_over(int score) => Report("game_puzzleblock_over", ("score", score));
    public static void ZividuGame(bool win) => Report("ZividuGame", ("PotCardResult", win ? "win" : "lose"));
    public static void potcard_event(string name) => Report(name);

    /// <summary>
    /// The caller's dictionary is handed on as it is; null becomes an empty one.
    /// </summary>
    public static void CommonMiniGameReport(string eventName, Dictionary<string, object?>? paramDic = null) =>
        AddEvent(eventName, paramDic ?? []);

    public static void AddDesk_Rewards() => Report("AddDesk_Rewards");
    public static void Sidebar_RewardsFirst() => Report("Sidebar_RewardsFirst");
    public static void Siderbar_RewardsDaily() => Report("Siderbar_RewardsDaily");
}
