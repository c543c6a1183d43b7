/*
 * Accepts calls from features at moments such as a panel opening, a button click or an ad ending,
 * and does nothing with them: each body is empty, so no event is queued and the end-of-frame send
 * never sees one. To start reporting one of these moments, give its body a Report call; callers
 * stay as they are.
 */
namespace LanternLane.Ads;

// Moments that features announce but that are deliberately not reported.
public partial class Analytics
{
    public static void open_game_cat_panel() { }
    public static void cat_money_click() { }
    public static void money_ad_end() { }
    public static void cat_energy_click() { }
    public static void energy_ad_end() { }
    public static void cat_diamond_click() { }
    public static void diamond_ad_end() { }
    public static void shop_diamond_click() { }
    public static void shop_money_click() { }
    public static void game_turntable() { }
    public static void turntable_again_click() { }
    public static void game_fruitSlots() { }
    public static void fruitSlots_again_click() { }
    public static void again_ad_end() { }
    public static void game_offline() { }
    public static void offline_AD_click() { }
    public static void offline_ad_end() { }
    public static void game_catgift() { }
    public static void catgift_AD_click() { }
    public static void catgift_ad_end() { }
    public static void game_playstation() { }
    public static void playstation_start_click() { }
    public static void playstation_ad_end() { }
    public static void game_adbanner() { }
    public static void adbanner_click() { }
    public static void adbanner_ad_end() { }
    /// <summary>
    /// The caller still evaluates pos; its value is dropped here.
    /// </summary>
    public static void game_adExposured(string pos) { }
}
