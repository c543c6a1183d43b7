/*
 * Lists the events that are bound to certain services and turns that list into the lookup that
 * SendEvent consults first. A name found here overrides the service its caller asked for; a name
 * not found goes to the requested service, or to the registered ones for AnaliticType.all.
 */
using static LanternLane.Services.AnaliticType;

namespace LanternLane.Services;

// The events that go to some services only, in the order given. Any other event goes to all.
public partial class AnalyticsHelper
{
    /// <summary>
    /// Each entry pairs services with the event names they receive. SendEvent calls the services
    /// from left to right, so purchase_099 reaches Firebase before AppFlyer. A listed service
    /// without a sender is skipped with one warning, and the others in its route still get the
    /// event.
    /// </summary>
    static readonly (AnaliticType[] Services, string[] Events)[] Routes =
    [
        ([AppFlyer], ["af_login"]),
        ([AppFlyer, ThinkAnalytic], ["af_purchase", "af_ad_view", "af_level_starup"]),
        ([ThinkAnalytic],
        [
            "ad_revenue", "game_ad_request_load", "game_purchase_click", "money_use", "money_get", "TasteJourney", "TasteJourney_Map",
            "TasteJourney_Rewards", "TasteJourney_Map_diam", "salestore", "shoptvadloadfail", "game_make_food", "game_unlock_food",
            "offlineEarnings", "diamond_get", "shoptvadload",
        ]),
        ([AppFlyer, Firebase, Fasebook, GDT], ["af_ad_show", "af_ad_click", "af_ad_play", "af_ad_download"]),
        ([GDT],
        [
            "game_cat", "cat_money_click", "money_ad_end", "cat_energy_click", "energy_ad_end", "cat_diamond_click", "diamond_ad_end",
            "shop_diamond_click", "shop_money_click", "game_turntable", "turntable_again_click", "game_fruitSlots",
            "fruitSlots_again_click", "again_ad_end", "game_offline", "offline_AD_click", "offline_ad_end", "game_catgift",
            "catgift_AD_click", "catgift_ad_end", "game_playstation", "playstation_start_click", "playstation_ad_end", "game_adbanner",
            "adbanner_click", "adbanner_ad_end",
        ]),
        ([Firebase, AppFlyer, Fasebook, GDT],
        [
            "game_shop_item_buy_btn_click", "Ad_Impression_Revenue", "Total_Ads_Revenue_001", "Total_Ads_impression_Revenue_001",
            "ad_impression", "adend_0_1", "adend_0_10", "adend_0_15", "adend_0_2", "adend_0_20", "adend_0_25", "adend_0_5", "adend_1_1",
            "adend_1_10", "adend_1_15", "adend_1_2", "adend_1_20", "adend_1_25", "adend_1_5", "game_Advanced_food",
            "game_ad_button_click", "game_checkout", "game_flavors", "game_init", "game_open", "game_open_shop_panel",
            "game_unlock_staff_9",
        ]),
        ([Firebase, Fasebook, GDT], ["game_ad_button_show"]),
        ([Firebase, AppFlyer], ["purchase_099"]),
    ];

    /// <summary>
    /// Flattens the routes to one entry per event name: af_login leads to [AppFlyer]. ToDictionary
    /// throws on a repeated key, so a name may stand in one route only; a second mention would make
    /// the construction of AnalyticsHelper fail.
    /// </summary>
    readonly Dictionary<string, AnaliticType[]> OwnEventDic =
        Routes.SelectMany(route => route.Events, (route, name) => (name, route.Services)).ToDictionary();
}
