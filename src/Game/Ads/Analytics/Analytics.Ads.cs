/*
 * Turns moments in the life of an ad into named events: its button, request, showing, end and
 * revenue. Most methods hand a name and properties straight to Report; ad_impression builds one
 * set of properties for two events, and af_ad_revenue sends a message instead. Counts, revenue and
 * mediation that are not passed in are read from Save or the SDK at the moment of the call, so
 * those must be up to date first. Several methods share an event name but send different
 * properties.
 */
namespace LanternLane.Ads;

// Ad buttons, loads, plays and revenue.
public partial class Analytics
{
    public static void game_ad_button_show(string key) => Report("game_ad_button_show", ("ad_typeID", key), Once);
    public static void game_ad_button_click(string key) => Report("game_ad_button_click", ("ad_typeID", key), Once);
    public static void ad_close(string type) => Report("ad_close", ("ad_typeID", type));
    public static void af_ad_show() => Report("af_ad_show");
    public static void af_ad_click() => Report("af_ad_click");
    public static void af_ad_download() => Report("af_ad_download");
    public static void game_native_ad_show() => Report("game_native_ad_show");
    public static void UseFreeCard(int dayType, int todayUsed) => Report("ADfreeCardsUsed", ("dayType", dayType), ("todayused", todayUsed));

    /// <summary>
    /// The id goes out under ad_typeID, the same property that the button, request and closing
    /// events use, so a change of key here would split them.
    /// </summary>
    public static void game_ad_show(string rit_id) => Report("game_ad_show", ("ad_typeID", rit_id), ("Mediation", SDKManager.AdsMediation));

    /// <summary>
    /// Reads the revenue from the SDK at the time of the call, so it has to run while that still
    /// holds the figure of the ad that ended.
    /// </summary>
    public static void game_ad_show_end(string rit_id) =>
        Report("game_ad_show_end", ("ad_typeID", rit_id), Once, ("revenue", SDKManager.Instance.AdRevenue),
            ("Mediation", SDKManager.AdsMediation));

    /// <summary>
    /// Sends the same event name as the overload above, but with the caller's revenue and the total
    /// click and show counts in place of the mediation. Whoever reads the event has to allow for
    /// both sets of properties.
    /// </summary>
    public static void game_ad_show_end(string rit_id, double revenue) =>
        Report("game_ad_show_end", ("ad_typeID", rit_id), Once, ("revenue", revenue),
            ("clickCount", Save.GetRewardAdTotalClickCount()), ("showCount", Save.GetRewardAdTotalShowCount()));

    /// <summary>
    /// The counts go out as text here, while game_ad_show_end sends the same two as numbers.
    /// </summary>
    public static void af_ad_play() =>
        Report("af_ad_play", ("clickCount", $"{Save.GetRewardAdTotalClickCount()}"), ("showCount", $"{Save.GetRewardAdTotalShowCount()}"));

    /// <summary>
    /// Marks the load itself and carries no result; game_ad_request has the outcome in succ.
    /// </summary>
    public static void game_ad_request_load(string adType, string adPlat, string source) =>
        Report("game_ad_request_load", ("AdType", adType), ("AdPlat", adPlat), ("ad_source", source));

    public static void game_ad_request(string ad_id, bool succ, string adPlat, string source) =>
        Report("game_ad_request", ("ad_typeID", ad_id), ("succ", succ), ("AdPlat", adPlat), ("ad_source", source));

    /// <summary>
    /// Despite its name it reports game_ad_request, without the platform and source that the fuller
    /// method adds.
    /// </summary>
    public static void game_ad_request_load_new(string ad_id, bool succ) => Report("game_ad_request", ("ad_typeID", ad_id), ("succ", succ));

    /// <summary>A result of the in-house auction. The price is for a thousand impressions.</summary>
    public static void inhouse_data(
        string source, string winner, string placementId, int success, string reason, long loadTime, string successType, double price) =>
        Report("inhouse_data", ("ad_source", source), ("winner_source", winner), ("placement_ID", placementId), ("success", success),
            ("reason", reason), ("load_time", loadTime), ("media_source", SDKManager.AfMediaSource), ("success_type", successType),
            ("win_price", price / 1000));

    public static void inhouse_impression(string source, string placementId) =>
        Report("inhouse_impression", ("ad_source", source), ("placement_ID", placementId));

    /// <summary>
    /// The platform is fixed, while the network that filled the ad goes out as ad_source.
    /// </summary>
    public static void ad_impression(double revenue, string currency, string network, string format, string adUnitId)
    {
        var properties = Map(("ad_platform", "AppLovin"), ("ad_source", network), ("ad_unit_name", adUnitId), ("ad_format", format),
            ("value", revenue), ("currency", currency));
        // Both events are given the same dictionary, so a change made to it between the two calls
        // would show in the second.
        AddEvent("ad_impression", properties);
        AddEvent("Ad_Impression_Revenue", properties);
    }

    /// <summary>
    /// The network's name begins the event's name, so each network has an event of its own: "abc"
    /// gives abc_ad_view. The revenue is sent as text.
    /// </summary>
    public static void af_ad_view(string networkName, double adRevenue) => Report(networkName + "_ad_view", ("adRevenue", $"{adRevenue}"));

    /// <summary>Queues no event: the attribution bridge reports the revenue.</summary>
    public static void af_ad_revenue(string networkName, double adRevenue, string countryCode, string mediaNetworkName) =>
        Msg.Af_AdRevenue.Send((networkName, adRevenue, countryCode, mediaNetworkName));

    /// <summary>
    /// The one amount goes out under two keys, and the currency is always USD, so the caller has to
    /// pass dollars.
    /// </summary>
    public static void ad_revenue(double revenue, string network, string adUnitId, string placement) =>
        Report("ad_revenue", ("adRevenue", revenue), ("af_revenue", revenue), ("currency", "USD"), ("adRevenueNetwork", network),
            ("adRevenueUnit", adUnitId), ("placement", placement));

    /// <summary>
    /// Carries the same four properties as ad_revenue_001 and differs only in the event's name, but
    /// takes the currency from the caller.
    /// </summary>
    public static void ad_impression_revenue_001(double value, string currency, string network, string format) =>
        Report("Total_Ads_impression_Revenue_001", ("value", value), ("currency", currency), ("adNetwork", network), ("adFormat", format));

    public static void ad_revenue_001(double value, string currency, string network, string format) =>
        Report("Total_Ads_Revenue_001", ("value", value), ("currency", currency), ("adNetwork", network), ("adFormat", format));

    public static void ads_first_LTV(double value) => Report("AdsFirstLTV", ("value", value));
    /// <summary>
    /// The key becomes the end of the event's name, not a property, so every different key makes a
    /// different event.
    /// </summary>
    public static void ad_revenue_0(string key) => Report("ad_revenue_0_" + key);
    public static void ad_revenue_7(string key) => Report("ad_revenue_7_" + key);

    public static void ShoptvAdLoad() => Report("ShoptvAdLoad");
    public static void ShoptvAdClicked() => Report("ShoptvAdClicked");
    public static void ShoptvAdImpression() => Report("ShoptvAdImpression");
    public static void ShoptvAdLoadFail() => Report("ShoptvAdLoadFail");
}
