namespace LanternLane.Ads;

// What goes straight to the tracking service, past the queue: its start, and the properties it keeps for each player.
public partial class Analytics
{
    static readonly string[] NeverDirect =
    [
        "game_Advanced_food", "game_make_food", "game_building", "game_cat", "game_unlock_food", "game_flavors", "game_ad_request",
        "game_ad_button_show", "game_get_ad",
    ];

    /// <summary>Tracked even while analytics is switched off.</summary>
    static readonly string[] AbsAnalyticList = ["game_init", "game_open"];

    static ThinkAnalyticHelper Service => ThinkAnalyticHelper.Instance;
    static (string, object?) CurrentStar => ("current_star", Save.GetStarLevel());
    static (string, object?) CurrentDiamonds => ("current_AD", Save.GetDiamond());

    /// <summary>Tracks an event at once, as an ordinary one or as a first occurrence.</summary>
    public static void AddEvent(string eventName, Dictionary<string, object?> param, bool isFirst)
    {
        bool allowed = AbsAnalyticList.Contains(eventName) || RemoteConfig.Instance.OpenAnalytic != 0;
        if (allowed && !NeverDirect.Contains(eventName)) Service.SendEvent(eventName, param, isFirst);
    }

    public void Init()
    {
        Service.Identify(DeviceId);
        Service.DynamicProperties = new TA_DynamicProp();
    }

    public void LoginUserProperty()
    {
        SetFirstLogin(GameTime.Now);
        Service.UserSet(Map(CurrentStar, CurrentDiamonds, ("appsflyer_id", SDKManager.AfDeviceId),
            ("account_id", Net.instance.pid), ("RegistChannel", Net.instance.RegistChannel)));
    }

    public void LogoutUserProperty()
    {
        SetFirstLogin(GameTime.UtcNow);
        Service.UserSet(Map(("last_login_time", GameTime.UtcNow), CurrentStar, CurrentDiamonds));
    }

    protected override void OnQuit()
    {
        if (GameData.Existing is null) return;
        LogoutUserProperty();
        AnalyticsRecorder.Instance.Flush();
    }

    void SetFirstLogin(DateTime time) =>
        Service.UserSetOnce(Map(("channel", Channel), ("device_id", DeviceId), ("first_login_time", time)));
}
