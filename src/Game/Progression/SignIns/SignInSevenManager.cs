/*
 * Opens days by comparing a saved count of days with unlockDay, so a count of 0 already opens the
 * day whose unlockDay is 0. Start zeroes that count once, and OnClaimed ends the calendar when the
 * last second gift is in.
 */
namespace LanternLane.Progression;

/// <summary>A new player's first week. One day opens for each day on which the game is played.</summary>
public sealed class SignInSevenManager : SignInCalendar
{
    /// <summary>
    /// Both the start time and the end are saved under this key. It is the window's class name, so
    /// renaming that class would lose the saved time and make Start zero the count again.
    /// </summary>
    const string Activity = nameof(SignInSevenPanel);

    public static SignInSevenManager Instance { get; } = new();

    public override IReadOnlyList<RunTimeCommonSignConfig> Days => Read<SignInSevenConfig>();
    public override string RedDotPath => "Home/Menu/SevenInDay";
    public override string AdKey => "video_signInSeven_adGet";

    protected override string Name => "SignInSeven";
    protected override string AdReason => "GetAd";
    protected override string DiamondSource => "SevenDay_Sign";

    public override bool IsTimeArrived(RunTimeCommonSignConfig day) => Save.GetSevenDayCumulativeDays() >= day.unlockDay;

    public override bool IsToday(RunTimeCommonSignConfig day) => Save.GetSevenDayCumulativeDays() == day.unlockDay;

    public override int DaysToWait(RunTimeCommonSignConfig day) => day.unlockDay - Save.GetSevenDayCumulativeDays();

    public override string Caption(RunTimeCommonSignConfig day) =>
        LocalizationManager.GetString(ConfigMgr.Instance.GetConfig<SignInSevenConfig>(day.id)!.desc);

    /// <summary>With every second gift taken, the calendar leaves the home menu.</summary>
    public bool CheckIsEnd()
    {
        // All is also true of an empty list, so a calendar without rows would count as finished.
        if (!Days.All(IsSecondReceived)) return false;
        Save.SetActivityEnd(Activity);
        Msg.Send(MsgType.MenuRefresh);
        return true;
    }

    protected override void Start()
    {
        // A saved time above 0 means the week has begun; without this return, each Start would
        // wipe the days already counted.
        if (Save.GetActivityTime(Activity) > 0) return;
        Save.SetSevenDayCumulativeDays(0);
        Save.SetActivityTime(Activity, GameTime.GetCurrentTime());
    }

    protected override bool HasReceipt(string key) => Save.GetSignInSevenReward(key);

    protected override void AddReceipt(string key) => Save.SetSignInSevenReward(key);

    protected override void OnClaimed(RunTimeCommonSignConfig day, SignInWay way)
    {
        // The last gift ends the calendar only if its receipt is written before this runs.
        CheckIsEnd();
        Analytics.sevenday_gain((int)way, day.unlockDay + 1);
    }
}
