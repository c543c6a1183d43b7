/*
 * Puts the game inside one period of the gate pass and brings up a pass window, or the home view,
 * for each shot. The pass shots begin with InPeriod, which moves the clock, initialises the pass
 * and adds progress; arguments read from Pass are therefore built after it. Home, Tasks and Holes
 * hold the steps that both looks share, and their callers choose the panel type and the period
 * together. The two lantern shots at the end buy and use facilities instead, and leave the clock
 * and the pass alone.
 */
namespace LanternLane.Dev;

/// <summary>The gate pass in both its looks: period 3 wears the first, period 4 (the usual date) the second.</summary>
static class GatePassShots
{
    static GatePassManager Pass => GatePassManager.Instance;

    /// <summary>Goes to the middle of a period and builds it, with some points, claims and a few coins.</summary>
    public static void InPeriod(GameDriver game, int period, int score = 2300, bool premium = false)
    {
        // Periods count from 1 and Opens from 0: period 3 reads Opens[2] and lands 10 days and 12
        // hours after that opening. A period below 1 or past the list throws.
        var open = EventCalendar.Find(GatePassTime.CalendarKey)!.Opens[period - 1].AddDays(10).AddHours(12);
        // Skip takes a length of time, not a date, so the distance from the present game time is
        // passed. It comes before Init, so that the pass starts with the clock already inside the
        // period.
        game.Skip(open - GameTime.Now);
        game.CloseAllPanels();
        Pass.Init(period);
        Pass.AddScore(score);
        // The premium side is granted through an item put in the bag, with its "received" notice
        // turned off.
        if (premium) BagManager.Instance.AddItems([92011, 1], "shot", notShowGetInfo: true);
        GatePassModel.Instance.AddReceivedRewards(1, 0);
        GatePassModel.Instance.AddReceivedRewards(2, 0);
        GameData.Instance.AddHoleCoin(40);
        game.Settle();
        // A second closing, after the settling, clears whatever the points and items above brought
        // up, so the caller starts with no panel over its own.
        game.CloseAllPanels();
    }

    /// <summary>
    /// Opens the home window through the pass's own ShowPanel, which is given the period and not T.
    /// T only names the panel to wait for, so a T that does not belong to the period would leave
    /// the wait unmet.
    /// </summary>
    static void Home<T>(GameDriver game, int period, bool premium) where T : BaseUI
    {
        InPeriod(game, period, premium: premium);
        Pass.ShowPanel(period);
        game.WaitUntil(() => UIManager.Instance.FindUI(typeof(T).Name) is not null);
    }

    [Shot] static void PassHomePanel(GameDriver game) => Home<PassHomePanel>(game, 3, premium: false);

    [Shot] static void PassHomeT2Panel(GameDriver game) => Home<PassHomeT2Panel>(game, 4, premium: true);

    static void Tasks<T>(GameDriver game, int period) where T : BaseUI
    {
        InPeriod(game, period);
        // Progress is sent by task type, not by task ID, so each task's type is looked up in its
        // config first. A type shared by two tasks is sent 2 twice.
        foreach (var task in Pass.GetAllTaskDatas()) Pass.AddTaskData(GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type, "", 2);
        game.Open<T>();
    }

    [Shot] static void PassTaskPanel(GameDriver game) => Tasks<PassTaskPanel>(game, 3);

    [Shot] static void PassTaskT2Panel(GameDriver game) => Tasks<PassTaskT2Panel>(game, 4);

    /// <summary>Every task done: the first Claim is the window's one green button, the others gold, and the well as tall as its rows.</summary>
    [Shot]
    static void PassTasksAllReady(GameDriver game)
    {
        InPeriod(game, 4);
        foreach (var task in Pass.GetAllTaskDatas()) Pass.AddTaskData(GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type, "", 100000);
        game.Open<PassTaskT2Panel>();
    }

    static PassConfirmPanelBase.Args Double => new(PassConfirmPanelBase.PassConfirmType.Double, _ => { }, PassTaskItem.Key, Once: 40, Twice: 80);

    /// <summary>
    /// A property and not a stored field: the rewards are looked up at each read, which
    /// PassConfirmPanel makes only after InPeriod has initialised the pass.
    /// </summary>
    static PassConfirmPanelBase.Args AdClaim =>
        new(PassConfirmPanelBase.PassConfirmType.AD, _ => { }, PassHomeAwardItem.Key, Pass.GatePassConfigs[5].baseRewards);

    [Shot]
    static void PassConfirmPanel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassConfirmPanel>(AdClaim);
    }

    [Shot]
    static void PassConfirmT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassConfirmT2Panel>(Double);
    }

    [Shot]
    static void PassConfirmPanelGift(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassConfirmPanel>(new PassConfirmPanelBase.Args(PassConfirmPanelBase.PassConfirmType.Gift, Rewards: Pass.GatePassConfigs[30].premiumRewards));
    }

    /// <summary>What a level not yet reached will give, and where its points are earned.</summary>
    [Shot]
    static void PassConfirmPanelLevel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassConfirmPanel>(new PassConfirmPanelBase.Args(PassConfirmPanelBase.PassConfirmType.Level, Rewards: Pass.GatePassConfigs[20].baseRewards));
    }

    /// <summary>
    /// Carries a callback and a flag besides its two numbers, where PassTipPanel passes the numbers
    /// alone, so the two shots show the window with different arguments.
    /// </summary>
    static PassTipPanelBase.Args Ask => new(8639, 8640, () => { }, PassHoleGamePanelBase.Flag);

    [Shot]
    static void PassTipPanel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassTipPanel>(new PassTipPanelBase.Args(7668, 8115));
    }

    [Shot]
    static void PassTipT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassTipT2Panel>(Ask);
    }

    [Shot]
    static void PassGiftsPanel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassGiftsPanel>();
    }

    [Shot]
    static void PassGiftsT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassGiftsT2Panel>();
    }

    /// <summary>
    /// Looks the gift up at the call, so it must follow InPeriod. The period 3 shot asks for type 1
    /// and the period 4 shot for type 2.
    /// </summary>
    static PassGiftsDetailPanelBase.Args Detail(int type) => new(Pass.GetGatePassGiftConfigByType(type), () => { });

    [Shot]
    static void PassGiftsDetailPanel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassGiftsDetailPanel>(Detail(1));
    }

    [Shot]
    static void PassGiftsDetailT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassGiftsDetailT2Panel>(Detail(2));
    }

    [Shot]
    static void PassPopADT1Panel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassPopADT1Panel>();
    }

    [Shot]
    static void PassPopADT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassPopADT2Panel>();
    }

    [Shot]
    static void PassRedeemPanel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassRedeemPanel>();
    }

    [Shot]
    static void PassRedeemT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassRedeemT2Panel>();
    }

    /// <summary>
    /// Calls the click handler directly for holes 1, 4 and 6, with the 40 hole coins from InPeriod
    /// in hand. The rewards window is hidden after the first settling, since it would cover the
    /// board, and a second settling lets the board come to rest.
    /// </summary>
    static void Holes<T>(GameDriver game, int period) where T : PassHoleGamePanelBase
    {
        InPeriod(game, period);
        var panel = game.Open<T>();
        panel.OnHoleBtnClick(1);
        panel.OnHoleBtnClick(4);
        panel.OnHoleBtnClick(6);
        game.Settle();
        UIManager.Instance.Hide<GetEverythingPanel>();
        game.Settle();
    }

    [Shot] static void PassHoleGamePanel(GameDriver game) => Holes<PassHoleGamePanel>(game, 3);

    [Shot] static void PassHoleGameT2Panel(GameDriver game) => Holes<PassHoleGameT2Panel>(game, 4);

    /// <summary>
    /// Holes leaves its panel open, so the record is opened from a board that already has three
    /// holes clicked.
    /// </summary>
    [Shot]
    static void PassHoleGameRecord(GameDriver game)
    {
        Holes<PassHoleGamePanel>(game, 3);
        game.Panel<PassHoleGamePanel>().OnRecoredBtnClick();
    }

    [Shot]
    static void PassHolePoolPanel(GameDriver game)
    {
        InPeriod(game, 3);
        game.Open<PassHolePoolPanel>(ConfigMgr.Instance.GetConfig<NewDroppingConfig>(GatePassHoleContent.PoolT1)!.items);
    }

    /// <summary>
    /// The pool constant is picked by hand to match the look: PoolT2 with period 4 here, PoolT1
    /// with period 3 above.
    /// </summary>
    [Shot]
    static void PassHolePoolT2Panel(GameDriver game)
    {
        InPeriod(game, 4);
        game.Open<PassHolePoolT2Panel>(ConfigMgr.Instance.GetConfig<NewDroppingConfig>(GatePassHoleContent.PoolT2)!.items);
    }

    [Shot]
    static void PassMedalWallPanel(GameDriver game)
    {
        InPeriod(game, 4, score: 6000);
        GameData.Instance.AddMedalData(92021);
        // Each medal is added to the player's data before its place is saved. The place is given
        // in screen points and converted to the interface's, followed by a tilt in degrees and a
        // size: -15 and 220 for this one, 12 and 300 for the next.
        GatePassManager.SaveMedalData(92021, new(Screen.ToInterface(new(300, 1300)), 0), Maths.TurnToQuaternion(-15), new(220, 220));
        GameData.Instance.AddMedalData(92023);
        GatePassManager.SaveMedalData(92023, new(Screen.ToInterface(new(760, 1150)), 0), Maths.TurnToQuaternion(12), new(300, 300));
        game.Open<PassMedalWallPanel>(4);
    }

    [Shot]
    static void PassMedalWallBefore(GameDriver game)
    {
        PassMedalWallPanel(game);
        game.Panel<PassMedalWallPanel>().OnBeforeBntnClick();
    }

    [Shot]
    static void GatePassHome(GameDriver game)
    {
        InPeriod(game, 4);
        // The medal gets no saved place here, unlike those on the wall panel, and the scene's own
        // MedalWall is told to refresh after the data has changed.
        GameData.Instance.AddMedalData(92022);
        Scenes.Find<MedalWall>()!.RefreshUI();
    }
    /// <summary>The pass's two hall lanterns: listed in the hall's lantern slot, and the red one hung.</summary>
    [Shot(Star = 6)]
    static void PassLanternsListed(GameDriver game)
    {
        // Bought first and then put in use, both by the same ID, before the panel is opened on the
        // area's config.
        FacilityManager.Instance.Buy(2269920, false);
        FacilityManager.Instance.Use(2269920);
        game.Wait(1);
        game.Open<FacilityManagementPanel>(GameDataHelp.Instance.GetAreaConfigById(226)!);
        game.Wait(0.5f);
    }

    [Shot(Star = 6)]
    static void PassLanternsHung(GameDriver game)
    {
        var lanterns = ConfigMgr.Instance.GetConfig<FacilityConfig>(2269921)!;
        FacilityManager.Instance.Buy(lanterns.id, false);
        FacilityManager.Instance.Use(lanterns.id);
        // Turns the view to the lanterns once they are in use; the wait after it gives the view
        // and the change time to finish.
        lanterns.LookAt();
        game.Wait(2);
    }
}
