using LanternLane.PotCards;

namespace LanternLane.Shell;

// Start-up. The order matters throughout: each step may rely on the managers that were started before it.
public partial class GameWorld
{
    const int FirstTitleText = 53;

    public void Init()
    {
        // The player's state.
        MigrateVersion();
        Save.RecordInstallTime();
        LoginCheck();
        if (Save.IsFirstLogin) WelcomeNewPlayer();
        else WelcomeBack();

        // The restaurant, and the managers that run from the start.
        CheckRegionInit();
        Restaurant.Current.InitStaff();
        OfflineReward.Instance.Initialize();
        OfflineReward.Instance.UpdateReward(Save.OfflineTime, isAppPause: false);
        InteractiveChecker.Instance.Initialize();
        FestivalGiftPackManager.Instance.Initialize();
        GameDataManager.Instance.Initialize();
        LuckyCatManager.Instance.Init();
        GameStart();
        Model.Instance.InitMail();
        CheckBrokenRepair();
        FusionGameController.Instance.Init();
        DropEggMachinePanel.HandOutPending();
        IsInit = true;

        // The login, then the first day check: a daily reset here reaches only those who listen by now.
        Analytics.Instance.LoginUserProperty();
        Analytics.game_login();
        Analytics.af_login();
        AdSparkLog.Instance.PlayerLogin();
        if (GuideManager.IsGuideEnd()) Save.SetIsNewFlag(false);
        CheckGatePass();
        CheckNextDay();

        // What must start after that reset.
        StartGatePass();
        SignInCalendar.StartAll();
        SignInMidAutumnManager.Instance.InitPopAD();
        SnakeYearFesManager.Instance.InitPopAD();
        CutMallonFesManager.Instance.InitPopAD();
        ADSpotsManager.Instance.Initialize();
        CountdownGGManager.Instance.Init();
        PlayInitBgm();
        NewFaciAreaAdapt();
    }

    public void GameStart()
    {
        TrafficManager.Instance.Init();
        UIManager.Instance.Show<GuiPanel>(UILayer.Top, useMask: false, exclusive: false);
        if (StarLevel > 0) RestaurantOpen();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        TaskManager.Instance.CheckTaskFinish();
        RedPointMgr.Instance.Init();
        PayHelp.Instance.Init();
        NewGuideManager.Instance.CheckGuideShow();
        CourtyardActivityManager.Instance.InitPopAD();
        if (SDKManager.GetDeviceId() is { Length: > 0 } device) Net.Rpc(new req_get_media_source { deviceid = device });
        Msg.Send(MsgType.OnPlayerEnterGame);
        Msg.OnLoadingCircleShow.Send(false);
    }

    /// <summary>Opens the restaurant and starts the managers that need it open.</summary>
    public void RestaurantOpen()
    {
        Restaurant.Current.Open();
        LimitedTimeStoreManager.Instance.Initialize();
        PassersbyManager.Instance.Init();
        ProgramListManager.Instance.Initialize();
        DeliveryManager.Instance.Initialize();
        StageVipManager.Instance.Initialize();
        CrawFishManager.Instance.Initialize();
        WaterFestivalManager.Instance.Initialize();
        TravellingMerchantShop.Instance.Initialize();
        PassChallengeRoleManager.Instance.Initialize();
        FestivalNewYearTigerManager.Instance.Initialize();
        MonopolyManager.Instance.Initialize();
        MooncakeManager.Instance.Initialize();
        MooncakeGamblingManager.Instance.Initialize();
        ChristmasManager.Instance.Initialize();
        DragonManager.Instance.Initialize();
        DoubleElevenManager.Instance.CheckEnded();
        ParkourManager.Instance.Initialize();
        TaskManager.Instance.RefreshCheckTask();
    }

    /// <summary>Works out how long the game was away. A new save was never online, and a clock set back counts for nothing.</summary>
    public void LoginCheck()
    {
        int lastOnline = Save.GetLastOnlineTime();
        Save.OfflineTime = lastOnline > 0 ? Math.Max(GameTime.CurrentTimeToSeconds() - lastOnline, 0) : 0;
    }

    void MigrateVersion()
    {
        string stored = Save.GetAppVersion();
        if (stored == Device.AppVersion) return;
        Storage.SetString("old_version", stored);
        Save.SetAppVersion(Device.AppVersion);

        if (stored.Split('.') is not [var first, var second, var third, ..]) return;
        if (!int.TryParse(first, out int major) || !int.TryParse(second, out int minor) || !int.TryParse(third, out int patch)) return;
        int version = major * 100 + minor * 10 + patch;
        if (version < 220)
        {
            // These saves were furnished before regions kept a flag, and kept no last online time.
            foreach (int region in (int[])[1, 2, 5, 3, 6, 7]) Save.SetRegionInitFlag(region, true);
            OnSecondEvent();
        }
        else if (version <= 261)
        {
            Save.SetArcadeCoins(0);
        }
    }

    static void WelcomeNewPlayer()
    {
        DecideCompensation(GameData.CompensationFlag.No);
        Save.AddGold(GameConstant.InitGold);
        Save.AddActionPoint(GameConstant.AP_Max);
        Save.SetRestaurantTitle(LocalizationManager.GetString(FirstTitleText));
    }

    void WelcomeBack()
    {
        DecideCompensation(GameData.CompensationFlag.CanReceive);
        OfflineRegainAction();
    }

    static void DecideCompensation(GameData.CompensationFlag flag)
    {
        if (Save.GetOldUserCompensationFlag() == GameData.CompensationFlag.None) Save.SetOldUserCompensationFlag(flag);
    }

    /// <summary>Where the game started without the launcher, which tells of damage and asks of a newer save before anything else.</summary>
    public void TellOfDamagedSave()
    {
        if (SaveNotice.Damage() is { } damage) ShowTip(damage);
        SaveNotice.MarkTold();
        if (SaveNotice.NewerVersion(() => { }) is { } question) UIManager.Instance.Show<CommonTipPanel>(useInstance: false, param: question);
    }
}
