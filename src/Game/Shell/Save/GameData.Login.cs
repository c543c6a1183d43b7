namespace LanternLane.Shell;

// When the player came and went, and which day and week it is.
public partial class GameData
{
    const string AppVersionKey = "key_app_version";
    const string RedNodeVersionKey = "key_rednode_version";

    public enum CompensationFlag { None, No, CanReceive, Received }

    /// <summary>Seconds the game was away before this start or resume. Not saved.</summary>
    public int OfflineTime { get; set; }

    /// <summary>True in the one run that recorded the install time. Not saved.</summary>
    public bool IsFirstLogin { get; set; }

    static long NowMs => GameTime.GetCurrentTime();
    static int NowSeconds => GameTime.DateTimeToTimeStamp(GameTime.Now);
    static long YearAgoMs => GameTime.DateTimeToLongTimeStamp(GameTime.Now.AddYears(-1));
    static int YearAgoSeconds => GameTime.DateTimeToTimeStamp(GameTime.Now.AddYears(-1));

    static int DayNumber(long unixMs) => DateOnly.FromDateTime(GameTime.GetDateTime(unixMs)).DayNumber;

    static int DaysSince(long unixMs) => DayNumber(NowMs) - DayNumber(unixMs);

    /// <summary>Whether the date differs from that of the last daily reset, in either direction.</summary>
    public bool IsNextDay() => DaysSince(GetLastLoginTime()) != 0;

    /// <summary>Whether a Monday has begun since the last daily reset.</summary>
    public bool IsNextWeek() => UtilTool.CheckSkippingTheWeek(GameTime.GetDateTime(GetLastLoginTime()), GameTime.Now);

    /// <summary>The last daily reset in Unix milliseconds; a year ago for a new save, whose first reset is thus due.</summary>
    public long GetLastLoginTime() => data.lastLoginTimeTs > 0 ? data.lastLoginTimeTs : YearAgoMs;
    public void SetLastLoginTime() => Edit.lastLoginTimeTs = NowMs;

    public void RecordInstallTime()
    {
        if (data.installTimeTs > 0) return;
        IsFirstLogin = true;
        Edit.installTimeTs = NowMs;
    }

    public int GetInstallDay() => data.installTimeTs > 0 ? DaysSince(data.installTimeTs) : 0;
    public long GetInstallTime() => data.installTimeTs;
    public long GetInstallTimeEx() => Math.Max(data.installTimeTs, 0);

    public void TrySetRegistTime() => SetOnce(ref data.PlayerRegistTime, NowMs);
    public int GetRegistDay() => DaysSince(data.PlayerRegistTime);

    public int GetLoginTime() => data.loginTimeTs > 0 ? data.loginTimeTs : YearAgoSeconds;
    public void SetLoginTime() => Edit.loginTimeTs = NowSeconds;

    public int GetLastOnlineTime() => data.lastOnlineTime;
    public void SetLastOnlineTime(int t) => Edit.lastOnlineTime = t;

    public float GetActionPointReplyCd() => data.actionPointReplyCountdown;
    public void SetActionPointReplyCd(float countdown) => Edit.actionPointReplyCountdown = Math.Max(countdown, 0);

    public string GetAppVersion() => Storage.GetString(AppVersionKey);
    public void SetAppVersion(string version) => StoreBeside(AppVersionKey, version);

    public string GetRedNodeVersion() => Storage.GetString(RedNodeVersionKey);
    public void SetRedNodeVersion(string version) => StoreBeside(RedNodeVersionKey, version);

    void StoreBeside(string key, string value)
    {
        Storage.SetString(key, value);
        SetDirty();
    }

    public CompensationFlag GetOldUserCompensationFlag() => data.oldUserCompensationFlag;
    public void SetOldUserCompensationFlag(CompensationFlag flag) => Edit.oldUserCompensationFlag = flag;

    public bool GetIsNewFlag() => data.isNewFlag;
    public void SetIsNewFlag(bool flag) => Edit.isNewFlag = flag;

    public int GetAge() => data.age;
    public void SetAge(int age) => data.age = age;

    public int GetAuthStatus() => data.authStatus;
    public void SetAuthStatus(int authStatus) => data.authStatus = authStatus;
}
