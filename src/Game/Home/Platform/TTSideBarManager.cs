/*
 * Keeps the side bar entry on the home screen up to date and records when its activity starts.
 * Arriving from the side bar unlocks both rewards in the saved data, which TTSideBarPanel then
 * pays out.
 */
namespace LanternLane.Home;

/// <summary>The activity that rewards entering the game from the platform's side bar. It starts when its entry is first shown.</summary>
public sealed class TTSideBarManager : PlatformEntry
{
    public static int DaysLeft => SocialSettings.Current.SideBarOpenDays - Save.GetSideBarCumulativeDays();
    public static bool FirstRewardWaits => Save.GetCanISideBarFirstReward() && !Save.GetSideBarFirstReward();
    public static bool DailyRewardWaits => Save.GetCanISideBarNormalReward() && !Save.GetSideBarNormalReward();

    protected override Message<Action<bool>> StartCheck => Msg.CheckTTScene;
    /// <summary>
    /// Zero days left still counts as open: with 7 open days the entry ends when the cumulative
    /// count reaches 8.
    /// </summary>
    protected override bool HasEnded => DaysLeft < 0;
    protected override bool HasRewardWaiting => FirstRewardWaits || DailyRewardWaits;

    public override void UpdateShow()
    {
        base.UpdateShow();
        // A stored start time means the activity has begun, so later refreshes do not set the day
        // count back to 1.
        if (!IsShown || Save.GetActivityTime(nameof(TTSideBarPanel)) >= 1) return;
        Save.SetSideBarCumulativeDays(1);
        Save.SetActivityTime(nameof(TTSideBarPanel), GameTime.GetCurrentTime());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(Msg.ComeinTTSide, ComeFromSideBarEvent);
    }

    void ComeFromSideBarEvent(bool returned)
    {
        if (returned)
        {
            // Both flags are set before the message goes out, so that a listener redrawing on it
            // reads the new state.
            Save.SetCanISideBarNormalReward(true);
            Save.SetCanISideBarFirstReward(true);
            Msg.TTSideBarSuccess.Send(true);
        }
        UpdateShow();
    }
}
