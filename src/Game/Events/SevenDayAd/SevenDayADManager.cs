namespace LanternLane.Events;

/// <summary>The seven-day ad calendar's variants.</summary>
public enum SevenDayADType { ActivityA = 1, ActivityA1 = 2, ActivityB = 3 }

/// <summary>
/// The seven-day ad calendar: each day a ladder of rows, one for each ad watched that day. How the days advance depends on the
/// player's variant. The current day is read from the save at every use, so a game left running over midnight goes on correctly.
/// </summary>
public sealed class SevenDayADManager : Singleton<SevenDayADManager>
{
    public const string RedDotPath = "Home/Menu/SevenDayAD", ActivityKey = "SevenDayAD", Source = "SevenDayDailyAD";
    const int Claimed = 2, Reached = 1;

    bool isInit;
    ActivityStrategy? currentActivity;

    public IReadOnlyDictionary<int, List<SevenDayADConfig>> AdDic => currentActivity?.AdDic ?? new Dictionary<int, List<SevenDayADConfig>>();
    public bool IsInit => isInit;

    static GameData Save => GameData.Instance;

    /// <summary>The saved current day.</summary>
    public int today => Save.GetCurrentDay();

    public void SwitchToActivity(int activityType) => currentActivity ??= ActivityStrategy.CreateStrategy(activityType);

    public void Init()
    {
        if (isInit || currentActivity is null) return;
        currentActivity.Init();
        CheckState();
        isInit = true;
    }

    public void AddScore(int num)
    {
        if (!isInit || currentActivity is null) return;
        currentActivity.AddScore(num);
        SetRedPoint();
    }

    public void SetRedPoint() => RedPointHandler.Instance.Handle(RedDotPath);

    public void ShowPnel() => UIManager.Instance.Show<SevenDayADPanel>();

    public void GetReward(SevenDayADConfig config)
    {
        BagManager.Instance.AddItems(config.rewards, Source, false, null);
        Save.SetProgressRewardClaimed(config.day, config.ads - 1);
        bool all = GetAllRecieved(config.day);
        if (all) Save.SetAllRewardsClaimed(config.day);
        Msg.SevenDayRewardRefresh.Send(all);
        SetRedPoint();
        CheckIsFesEnd();
    }

    public void CheckIsFesEnd()
    {
        if (currentActivity?.IsFesEnd() != true) return;
        Save.SetActivityEnd(ActivityKey);
        Msg.Send(MsgType.MenuRefresh);
    }

    public void CheckState()
    {
        foreach (int day in AdDic.Keys)
            if (!Save.IsDailyComplete(day) && GetAllRecieved(day)) Save.SetAllRewardsClaimed(day);
    }

    public bool GetAllRecieved(int day)
    {
        if (day > today || Save.GetProgressRewardState(day) is not { } states) return false;
        return Array.TrueForAll(states, state => state == Claimed);
    }

    public bool CanRecieve(int day)
    {
        if (day > today || Save.GetProgressRewardState(day) is not { } states) return false;
        return Array.IndexOf(states, Reached) >= 0;
    }

    public bool HasRedPoint()
    {
        if (!isInit) return false;
        for (int day = 1; day <= today; day++)
            if (CanRecieve(day)) return true;
        return false;
    }

    public bool IsAchieved(SevenDayADConfig config) => Save.GetWatchedAdCount(config.day) >= config.ads;

    public int GetProgressRewardState(SevenDayADConfig config) => Save.GetProgressRewardState(config.day, config.ads - 1);

    /// <summary>For tests: forgets the variant of this run.</summary>
    public override void Destroy()
    {
        (isInit, currentActivity) = (false, null);
        base.Destroy();
    }
}
