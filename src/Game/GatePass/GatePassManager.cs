namespace LanternLane.Pass;

/// <summary>The pass's one door: which period is live, its sub-managers, its home panel and its red dots.</summary>
public sealed partial class GatePassManager : MonoSingleton<GatePassManager>
{
    public const int ClosedText = 4575;
    const int TasksADayRow = 2;

    int period;
    Dictionary<int, GatePassConfig> gatePassConfigs = [];
    GatePassScoreManager? scoreManager;
    GatePassTaskManager? taskManager;
    GatePassHoleGameManager? holeGameManager;
    GatePassChallengeManager? challengeManager;

    /// <summary>One window per period; set at start-up from the calendar.</summary>
    public GatePassTime[] time = [];

    public GatePassTime[] GatePassTimes => time;
    public Dictionary<int, GatePassConfig> GatePassConfigs => gatePassConfigs;
    public int Period => period;
    public int Level => scoreManager?.Level ?? 0;
    public int Score => scoreManager?.Score ?? 0;
    public GatePassConfig MaxConfig => scoreManager!.MaxConfig;
    public GatePassConfig ExtraConfig => scoreManager!.ExtraConfig;

    static GameData Save => GameData.Instance;
    static GatePassModel Model => GatePassModel.Instance;
    static long Now => GameTime.GetCurrentTime();

    public static bool IsT2(int period) => period % 2 == 0;

    public bool IsGatePassOpen() => IsGatePassOpen(out _);

    /// <summary>Only the newest period can be open.</summary>
    public bool IsGatePassOpen(out int open)
    {
        open = 0;
        if (time.Length == 0) return false;
        var last = time[^1];
        if (!last.Holds(Now) || !IsStarReach(last.Star)) return false;
        open = time.Length;
        return true;
    }

    public bool IsGatePassOpenByPeriod(int p) => p >= 1 && p <= time.Length && time[p - 1].Holds(Now) && IsStarReach(time[p - 1].Star);

    public static bool IsFestivalClose(long openTime, long closeTime) => Now >= closeTime || Now < openTime;

    public bool IsFestivalClose() => period < 1 || period > time.Length || IsFestivalClose(time[period - 1].OpenTime, time[period - 1].CloseTime);

    public static bool IsStarReach(int star) => Save.GetStarLevel() >= star;

    public long GetStartTimeByPeriod() => period >= 1 && period <= time.Length ? time[period - 1].OpenTime : 0;

    public long GetEndTimeByPeriod() => period >= 1 && period <= time.Length ? time[period - 1].CloseTime : 0;

    /// <summary>The start-up's call: reads the windows and builds the open period, if any.</summary>
    public void Init(int p)
    {
        time = GatePassTime.Opened();
        Initialize(p);
    }

    /// <summary>Builds a period once; 0 or less means the open one.</summary>
    public void Initialize(int p)
    {
        if (p <= 0 && !IsGatePassOpen(out p)) return;
        Msg.Send(MsgType.GatePassRoleRefresh);
        if (p == period) return;

        period = p;
        Save.ClearGatePassData(p - 2);
        Model.InitGatePassData(p);
        gatePassConfigs = [];
        foreach (var row in ConfigMgr.Instance.Rows<GatePassConfig>())
            if (row.period == p) gatePassConfigs.Add(row.level, row);

        scoreManager = new GatePassScoreManager();
        taskManager = new GatePassTaskManager();
        holeGameManager = new GatePassHoleGameManager();
        challengeManager = new GatePassChallengeManager();
        scoreManager.Initialize(gatePassConfigs);
        taskManager.Initialize(GlobalParam(TasksADayRow));
        challengeManager.InitChallengeTable(false);
        challengeManager.RefreshChallengeData();

        var pop = IsT2(p) ? PanelType.PassPopADT2Panel : PanelType.PassPopADT1Panel;
        PopManager.Instance.AddPop(pop, () => ShowPanelByType.Show(pop));
    }

    /// <summary>Opens a period's home panel in its look, or says that it is not open.</summary>
    public bool ShowPanel(int p)
    {
        if (!IsGatePassOpenByPeriod(p))
        {
            Toast.ShowByLangId(ClosedText);
            return false;
        }
        Initialize(p);
        if (IsT2(p)) UIManager.Instance.Show<PassHomeT2Panel>(param: p);
        else UIManager.Instance.Show<PassHomePanel>(param: p);
        return true;
    }

    /// <summary>The period a facility of the pass leads to: its own, or for 0, one that every season gives, the open one.</summary>
    public static int PeriodOfFacility(int period) => period > 0 || !Instance.IsGatePassOpen(out int open) ? period : open;

    public void ShowHoleGamePanel(int p)
    {
        if (!ShowPanel(p)) return;
        if (IsT2(p)) UIManager.Instance.Show<PassHoleGameT2Panel>();
        else UIManager.Instance.Show<PassHoleGamePanel>();
    }

    public bool IsUnlockGatePass() => Model.GetPurchasedGifts().Count > 0;

    public void GetAllRewards()
    {
        scoreManager?.GetAllRewards();
        Msg.Send(MsgType.GatePassRwardsRefresh);
    }

    public static int GlobalParam(int row) => GameDataHelp.Instance.GetGatePassGlobalConfigById(row)?.param ?? 0;
}
