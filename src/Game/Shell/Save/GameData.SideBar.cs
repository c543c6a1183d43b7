/*
 * Stores which side-bar and shortcut rewards are available or taken, and which day of the side-bar
 * calendar the player has reached. The flags are plain values that the caller sets; only the day
 * is calculated, from the activity's start time.
 */
namespace LanternLane.Shell;

// Rewards for entering through a platform's side bar or a desktop shortcut.
public partial class GameData
{
    public bool GetSideBarNormalReward() => data.SideBarNormalReward;
    public void SetSideBarNormalReward(bool flag) => Edit.SideBarNormalReward = flag;

    public bool GetSideBarFirstReward() => data.SideBarFirstReward;
    public void SetSideBarFirstReward(bool flag) => Edit.SideBarFirstReward = flag;

    public bool GetCanISideBarFirstReward() => data.CanISideBarFirstReward;
    public void SetCanISideBarFirstReward(bool flag) => Edit.CanISideBarFirstReward = flag;

    public bool GetCanISideBarNormalReward() => data.CanISideBarNormalReward;
    public void SetCanISideBarNormalReward(bool flag) => Edit.CanISideBarNormalReward = flag;

    public int GetSideBarCumulativeDays() => data.TTSideBarCumulativeDays;
    public void SetSideBarCumulativeDays(int day) => Edit.TTSideBarCumulativeDays = day;

    /// <summary>Works the calendar's day out from its start, whose date is day 1.</summary>
    public void AddSideBarCumulativeDays()
    {
        long start = GetActivityTime("TTSideBarPanel");
        // Without a start time there is nothing to count from, so the stored day stays.
        if (start == 0) return;

        // Only the start is cut back to midnight. A start on the 10th at 18:00 seen on the 12th at
        // 09:00 gives 2 whole days, stored as day 3. The day is recalculated, not increased, so
        // repeated calls on one day agree and days without play still count.
        int days = (GameTime.Now - GameTime.GetDateTime(start).Date).Days;
        if (days < 0) Log.Error("Time Is BeFore");
        else SetSideBarCumulativeDays(days + 1);
    }

    public bool GetTTAddShortcutReward() => data.TTAddShortcutReward;
    public void SetTTAddShortcutReward(bool flag) => Edit.TTAddShortcutReward = flag;

    public bool GetCanITTAddShortcutReward() => data.CanITTAddShortcutReward;
    public void SetCanITTAddShortcutReward(bool flag) => Edit.CanITTAddShortcutReward = flag;
}
