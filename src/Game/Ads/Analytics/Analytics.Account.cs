namespace LanternLane.Ads;

// Start-up, login and accounts.
public partial class Analytics
{
    public static void game_open() => Report("game_open");
    public static void game_init(int initload = 0) => Report("game_init", ("initload", initload));
    public static void game_start() => Report("game_start");
    public static void game_login() => Report("login");
    public static void af_login() => Report("af_login");
    public static void account_login() => Report("account_login");
    public static void player_regist() => Report("player_regist");
    public static void delete_account() => Report("delete_account");
    public static void game_ban() => Report("game_ban");

    /// <summary>A step of the login or of the choice between saves; the step is the event's name.</summary>
    public static void new_game_login(string name, int code = 0) => Report(name, ("statusCode", code));

    public static void game_upload_archive() => Report("game_upload_archive", ("upload_gold", Save.GetGold()));
    public static void game_restore_archive() => Report("game_restore_archive", ("restore_gold", Save.GetGold()));
    public static void using_cdkey_succeeded(string cdkey) => Report("using_cdkey_succeeded", ("cdkey", cdkey));
    public static void Using_cdkey_duplicated(string cdkey) => Report("using_cdkey_duplicated", ("cdkey", cdkey));

    /// <summary>The restaurant was renamed; <paramref name="flag"/> tells whether the cost was paid.</summary>
    public static void rename(int[] cost, bool flag) => Report("Change_name", ("item", cost[0]), ("num", flag ? cost[1] : 0));
}
