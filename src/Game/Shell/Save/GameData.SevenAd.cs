/*
 * Runs a calendar in which watching ads earns stepped rewards day by day. Its state is in
 * `sevenAdData`, apart from the main record, and changes go through `EditCalendar`, which raises
 * the shared dirty flag. Callers add watched ads, record reward states and mark the day as able to
 * open the next; `CheckNextDayCanUnlock` then moves the calendar on or restarts the day's ad
 * count.
 */
namespace LanternLane.Shell;

// The seven-day ad calendar, kept in a blob of its own.
public partial class GameData
{
    const int RewardTaken = 2;

    public sealed class SevenAdData
    {
        public int type;
        public int day = 1;
        public bool isLast;
        public DictionaryData<int, DailyProgressData> progressDicData = [];
    }

    public sealed class DailyProgressData
    {
        public int watchedAdCount;
        public bool isAllRewardsClaimed;
        public int[] progressRewardClaimed = []; // by reward step: 0 not earned, 1 earned, 2 taken
        public bool canUnlockNextDay;
    }

    SevenAdData EditCalendar => Edited(sevenAdData);
    /// <summary>
    /// Expects an entry for the current day. `GetCanUnlockNextDay` and `AddWatchedAdCount` create a
    /// missing one, and `CheckNextDayCanUnlock` relies on that before it resets the count.
    /// </summary>
    DailyProgressData EditToday => EditCalendar.progressDicData[sevenAdData.day];

    public int GetCurrentType() => sevenAdData.type;
    public void SetCurrentType(int type) => EditCalendar.type = type;

    public int GetCurrentDay() => sevenAdData.day;
    public void SetCurrentDay(int day) => EditCalendar.day = day;
    public void SetLastDay() => EditCalendar.isLast = true;

    /// <summary>The daily step: a completed day opens the next one, and any other but the last starts its ads again.</summary>
    public void CheckNextDayCanUnlock()
    {
        // The increment happens inside the index: with day 3 completed, `day` becomes 4 and a
        // fresh entry is stored under 4.
        if (GetCanUnlockNextDay()) EditCalendar.progressDicData[++sevenAdData.day] = new();
        else if (!sevenAdData.isLast) ResetWatchedAdCount();
    }

    /// <summary>
    /// Reading can write here: when the current day has no entry, one is added and the save is
    /// marked dirty.
    /// </summary>
    public bool GetCanUnlockNextDay() =>
        (CalendarDay(sevenAdData.day) ?? EditCalendar.progressDicData.GetOrAdd(sevenAdData.day)).canUnlockNextDay;

    public void SetCanUnlockNextDay() => EditToday.canUnlockNextDay = true;

    public int GetWatchedAdCount(int day) => CalendarDay(day)?.watchedAdCount ?? 0;
    public void AddWatchedAdCount(int num) => EditCalendar.progressDicData.GetOrAdd(sevenAdData.day).watchedAdCount += num;
    public void ResetWatchedAdCount() => EditToday.watchedAdCount = 0;

    public bool IsDailyComplete(int day) => CalendarDay(day)?.isAllRewardsClaimed == true;
    public void SetAllRewardsClaimed(int day) => EditCalendar.progressDicData[day].isAllRewardsClaimed = true;

    /// <summary>
    /// The pattern matches only an array with at least one element, so a missing day and a day
    /// whose steps are not set up both give null.
    /// </summary>
    public int[]? GetProgressRewardState(int day) => CalendarDay(day)?.progressRewardClaimed is [_, ..] states ? states : null;
    /// <summary>
    /// A missing day or an index outside the array reads as 0, not earned.
    /// </summary>
    public int GetProgressRewardState(int day, int index) => GetProgressRewardState(day)?.ElementAtOrDefault(index) ?? 0;
    public int[]? GetTodayProgressRewardState() => GetProgressRewardState(sevenAdData.day);
    public void SetProgressRewardState(int[] tmp) => EditToday.progressRewardClaimed = tmp;

    /// <summary>
    /// Unlike the getters, this needs the day's entry and a states array that reaches `index`, so
    /// `SetProgressRewardState` has to come first.
    /// </summary>
    public void SetProgressRewardClaimed(int day, int index) =>
        EditCalendar.progressDicData[day].progressRewardClaimed[index] = RewardTaken;

    DailyProgressData? CalendarDay(int day) => sevenAdData.progressDicData.GetValue(day);
}
