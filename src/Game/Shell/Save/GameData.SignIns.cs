/*
 * Keeps the progress of several sign-in calendars in the save record: the daily one, the seven-day
 * one, the mid-autumn one, and two festival calendars chosen by `signID`. Each dated calendar
 * keeps the first opening time it is given, through `SetOnce`. Claimed rewards are stored by stage
 * tag, and day counters move only when a caller advances them.
 */
namespace LanternLane.Shell;

// The sign-in calendars.
public partial class GameData
{
    const int SevenDayCalendarDays = 7;
    const int ChristmasSignId = 1;
    const int SecondSignId = 2;

    public int GetSignDayCount() => data.signDayCount;
    public void AddSignDayCount() => Edit.signDayCount++;

    public bool GetIsSignDaily() => data.isSignDaily > 0;
    public void SetIsSignDaily() => Edit.isSignDaily = 1;
    public void ResetIsSignDaily() => Edit.isSignDaily = 0;

    public bool GetSignInSevenReward(string stageTag) => data.signInSevenReward.GetValue(stageTag);
    public void SetSignInSevenReward(string stageTag) => Edit.signInSevenReward[stageTag] = true;

    public DateTime GetSignInSevenOpenTime() => GameTime.GetDateTime(data.signInSevenOpenTime);
    /// <summary>
    /// `SetOnce` writes only while the stored time is 0, so later calls neither move the opening
    /// time nor mark the save dirty.
    /// </summary>
    public void SetSignInSevenOpenTime(long time) => SetOnce(ref data.signInSevenOpenTime, time);

    public bool GetSevenDayAutoOpen() => data.sevenDayAutoOpen;
    public void SetSevenDayAutoOpen(bool flag) => Edit.sevenDayAutoOpen = flag;

    public int GetSevenDayCumulativeDays() => data.sevenDayCumulativeDays;
    public void SetSevenDayCumulativeDays(int day) => Edit.sevenDayCumulativeDays = day;

    public void AddSevenDayCumulativeDays()
    {
        // Stops at day 7: 6 becomes 7, and 7 stays without marking the save dirty.
        if (data.sevenDayCumulativeDays < SevenDayCalendarDays) Edit.sevenDayCumulativeDays++;
    }

    public bool GetSignInMidAutumnReward(string stageTag) => data.signInmidAutumnReward.GetValue(stageTag);
    public void SetSignInMidAutumnReward(string stageTag) => Edit.signInmidAutumnReward[stageTag] = true;

    public DateTime GetSignInMidAutumnOpenTime() => GameTime.GetDateTime(data.signInmidAutumnOpenTime);
    public void SetSignInMidAutumnOpenTime(long time) => SetOnce(ref data.signInmidAutumnOpenTime, time);

    public bool GetMidAutumnAutoOpen() => data.midAutumnAutoOpen;
    public void SetMidAutumnAutoOpen(bool flag) => Edit.midAutumnAutoOpen = flag;

    /// <summary>
    /// Prepares the calendar for another round. Setting the opening time back to 0 is what lets
    /// `SetSignInMidAutumnOpenTime` accept a new one; without it the old date would stay.
    /// </summary>
    public void ResetMidAutumnSigninData()
    {
        Edit.signInmidAutumnReward.Clear();
        Edit.signInmidAutumnOpenTime = 0;
        Edit.midAutumnAutoOpen = true;
    }

    /// <summary>
    /// An id other than `SecondSignId` reads the Christmas counter, while `SetSignInDays` writes
    /// for the two known ids only. A further calendar needs a branch in both.
    /// </summary>
    public int GetSignInChristmasDays(int signID) => signID == SecondSignId ? data.CommonSign2Count : data.SignInChristmasDayCount;
    public void AddSignInChristmasDays(int signID) => SetSignInDays(signID, GetSignInChristmasDays(signID) + 1);

    public void SetSignInDays(int signID, int count)
    {
        if (signID == ChristmasSignId) Edit.SignInChristmasDayCount = count;
        else if (signID == SecondSignId) Edit.CommonSign2Count = count;
    }

    public bool GetMasParkourSignInReward(int signID, string stageTag) => FestivalRewards(signID).GetValue(stageTag);

    public void SetSignInMasParkourReward(int signID, string stageTag)
    {
        // `FestivalRewards` falls back to the first calendar for an unknown id, so this check
        // keeps such an id from marking rewards there. `Edited` raises the dirty flag, since the
        // dictionary comes from `data`.
        if (signID is ChristmasSignId or SecondSignId) Edited(FestivalRewards(signID))[stageTag] = true;
    }

    DictionaryData<string, bool> FestivalRewards(int signID) =>
        signID == SecondSignId ? data.CommonSign2Reward : data.signInMasParkourReward;

    public DateTime GetSignInMasParkourOpenTime() => GameTime.GetDateTime(data.signInMasParkourOpenTime);
    public void SetSignInMasParkourOpenTime(long time) => SetOnce(ref data.signInMasParkourOpenTime, time);

    public bool GetMasParkourAutoOpen() => data.MasParkourAutoOpen;
    public void SetMasParkourAutoOpen(bool flag) => Edit.MasParkourAutoOpen = flag;
}
