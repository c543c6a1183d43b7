namespace LanternLane.Shell;

/// <summary>The top of scene "Main": starts the game, runs its loop, and saves when it is paused or closed.</summary>
public sealed partial class GameWorld : MonoSingleton<GameWorld>
{
    const int FunctionsUnlockedText = 8690;
    const int OkText = 3259;

    /// <summary>A mini-game is running.</summary>
    public bool IsInGame;

    float lastTime;

    /// <summary>The start-up steps have run. Before that the loop and the pause and quit handlers do nothing.</summary>
    public bool IsInit { get; private set; }

    /// <summary>Tables paid since the game was started; not saved.</summary>
    public static int ServerCount { get; set; }

    /// <summary>The walkable floor is being worked out anew, and no table counts as free.</summary>
    public static bool Remodeling => GraphsManager.Instance.isScanning;

    public bool IsPlayingPlot { get; private set; }

    static GameData Save => GameData.Instance;
    static int StarLevel => LevelManager.Instance.StarLevel;

    public void SetPlotPlayFlag(bool isPlaying) => IsPlayingPlot = isPlaying;

    /// <summary>Records the last online time, which also keeps the save dirty.</summary>
    public void OnSecondEvent() => Save.SetLastOnlineTime(GameTime.CurrentTimeToSeconds());

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.StarLevelChange, OnStarLevelChange);
        this.Listen(Msg.TaskEvent, OnTaskEvent);
        this.Listen(MsgType.OpenNextWindow, () => AutoOpenWindowManager.Instance.OpenPanel());
        this.Listen(MsgType.TokenInvalid, OnTokenInvalid);
        this.Listen(MsgType.GoldChange, OnGoldChange);
    }

    protected override void OnUpdate()
    {
        if (!IsInit) return;
        if (lastTime < Time.Now)
        {
            lastTime = Time.Now + 1;
            OnSecondEvent();
        }
        ReplyAd();
        TickGatePass();
        if (LevelManager.Instance.CanUpStarLevel()) LevelManager.Instance.UpStarLevel();
        LevelManager.Instance.Celebrate();
        FacilityManager.Instance.AskForRatingOnceSeen();
        RegionLockView.CelebrateOnceSeen();
        CheckNextDay();
        ShopDiamondManager.Instance.CheckRedPoint();
    }

    protected override void OnPause(bool paused)
    {
        if (!IsInit) return;
        if (paused)
        {
            ProgramListManager.Instance.OnAppPause(true);
            GameDataManager.Instance.SaveLocalData();
        }
        else
        {
            LoginCheck();
            OfflineRegainAction();
            OfflineReward.Instance.UpdateReward(Save.OfflineTime, isAppPause: true);

            // The absence is paid now: a quit before the next tick must not count it again.
            Save.SetLastOnlineTime(GameTime.CurrentTimeToSeconds());
            LuckyCatManager.Instance.Init();
            FusionGameController.Instance.Init();
        }
    }

    protected override void OnQuit()
    {
        if (!IsInit) return;
        ProgramListManager.Instance.OnAppQuit();
        GameDataManager.Instance.SaveLocalData();
    }

    void OnStarLevelChange()
    {
        if (StarLevel > 0 && Restaurant.Current.CurrentState == RestaurantState.RestaurantClosedState) RestaurantOpen();
        FunctionUnlockConfirm();
        FacilityManager.Instance.OpenFreeAreasOnOffer();
        RedPointHandler.Instance.Handle("Home/Switch/Courtyard");
    }

    static void OnGoldChange()
    {
        if (RedPointMgr.Instance.RedPointInit) RedPointHandler.Instance.Handle("Home/Facility");
    }

    static void OnTaskEvent(TaskProgress progress)
    {
        TaskManager.Instance.AddTaskData(progress.Type, progress.Param, progress.Count);
        DragonTaskManager.Instance.AddTaskData(progress.Type, progress.Param, progress.Count);
        GatePassManager.Instance.AddTaskData((int)progress.Type, progress.Param, progress.Count);
    }

    static void OnTokenInvalid() => GameDataManager.Instance.SaveLocalData();

    /// <summary>Tells the player which entries of the menu this star has opened.</summary>
    static void FunctionUnlockConfirm()
    {
        var unlocked = GameDataHelp.Instance.GetAllMenuItemConditionConfigs().Where(row => row.unlockStar == StarLevel);
        string names = string.Join(",", unlocked.Select(row => LocalizationManager.GetString(row.name)));
        if (names != "") ShowTip(LocalizationManager.GetString(FunctionsUnlockedText, names));
    }

    static void ShowTip(string message) => UIManager.Instance.Show<CommonTipPanel>(param: new CommonTipPanel.CommonTipShowParam(
        message, style: CommonTipPanel.ShowStyle.Ok, OKBtnTitle: LocalizationManager.GetString(OkText)));
}
