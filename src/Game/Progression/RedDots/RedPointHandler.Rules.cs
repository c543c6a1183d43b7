/*
 * Fills the table that ties each red-dot key to the code that recounts it. The handler's
 * constructor calls AddRules once, and Handle later runs the rule stored under the key it is
 * given. A Leaf rule writes its count to the path that is its own key, while a Rule may write
 * several leaves or leave the work to a feature's manager. SetNum passes counts on to RedPointMgr,
 * which ignores a count set on a node with children and sums those children instead, so rules aim
 * at leaves.
 */
namespace LanternLane.Progression;

// The recount rules. A feature with a red dot adds its line here.
public partial class RedPointHandler
{
    /// <summary>
    /// Each key can be added once only: Dictionary.Add throws on a repeat, and the handler's
    /// constructor would fail with it.
    /// </summary>
    void AddRules()
    {
        Rule("Home/Menu/Funtion", RecountFunctions);
        // The empty rules let Handle accept these two keys without logging an error. The bag's
        // leaf is written by RecountFunctions, under the parent's key.
        Rule("Home/Menu/Funtion/Bag", () => { });
        Rule("Home/Menu/Funtion/Mail", () => { });
        Leaf("Home/Menu/Funtion/Notice", HasUnreadNotice);
        Rule("Home/Setting", RecountSetting);
        Rule("Home/ShopPanel", RecountShop);
        Leaf("Home/Menu/ThreeDay", () => BeginnerThreeDayPackManager.Instance.GetRedPointNum());
        foreach (var calendar in SignInCalendar.All) Leaf(calendar.RedDotPath, calendar.GetRedPointNum);
        // A method group fetches its Instance here, while the handler is being built; the lambdas
        // around it fetch theirs only when the key is handled.
        Leaf(MooncakeGamblingManager.RedDotPath, MooncakeGamblingManager.Instance.HasFirstVisit);
        Leaf("Home/Menu/GrowthFund", () => Save.GetGrowthFundRedPointNum(1));
        Leaf(CountdownGGManager.RedDotPath, () => CountdownGGManager.Instance.GetIsRed());
        Leaf("Home/Switch/Courtyard", CourtyardCount);
        Rule(GetXWPanel.RedPointPath, RecountGiftCat);
        Rule("Home/Facility", RecountFacilities);
        Rule("Home/Collection", RecountCollections);
        Leaf(CrawFishManager.RedDotPath, () => CrawFishManager.Instance.GetRedPointNum());
        Leaf(WaterFestivalManager.TicketRedDotPath, () => WaterFestivalManager.Instance.GetRedPointNum());
        // This key and the ticket's own key both write the ticket leaf.
        Rule(WaterFestivalManager.RedDotPath, () => SetNum(WaterFestivalManager.TicketRedDotPath, WaterFestivalManager.Instance.GetRedPointNum()));
        Leaf(CutMallonFesManager.TicketRedDotPath, () => CutMallonFesManager.Instance.GetRedPointNum());
        Rule(CutMallonFesManager.RedDotPath, () => SetNum(CutMallonFesManager.TicketRedDotPath, CutMallonFesManager.Instance.GetRedPointNum()));
        Leaf(ChristmasManager.RedDotPath, () => ChristmasManager.Instance.GetRedPointNum());
        Leaf(NewyearPanel.RedDotPath, () => NewyearPanel.GetRedPointNum());
        Leaf(MonopolyManager.RedDotPath, () => MonopolyManager.Instance.HasFreePlay());
        Leaf(HalloweenManager.RedDotPath, () => HalloweenManager.Instance.GetRedPointNum(HalloweenManager.RedDotPath));
        Leaf(HalloweenManager.AdRedDotPath, () => HalloweenManager.Instance.GetRedPointNum(HalloweenManager.AdRedDotPath));
        Rule(GatePassManager.RedDotPath, RecountGatePass);
        Leaf(DragonManager.RedDotPath, () => DragonManager.Instance.GetRedPointNum());
        Leaf(FruitSlots.RedDotPath, FruitSlots.HasFreePlay);
        // The manager receives SetNum as a delegate and writes its own leaves through it.
        Rule(DoubleElevenManager.RedDotPath, () => DoubleElevenManager.Instance.RecountRedDots(SetNum));
        Leaf(SevenDayADManager.RedDotPath, () => SevenDayADManager.Instance.HasRedPoint());
        // While the event is closed the dot reads 0, whatever count the save still holds.
        Leaf(AmusementParkPanel.RedDotPath, () => DoubleElevenManager.Instance.IsOpen() ? Save.GetRedPointNum(AmusementParkPanel.RedDotPath) : 0);
        Rule(SnakeYearFesManager.RedDotPath, RecountSnakeYear);
    }

    void RecountSnakeYear()
    {
        var snakeYear = SnakeYearFesManager.Instance;
        foreach (var game in SnakeYearGame.All) SetNum(game.RedDotPath, snakeYear.RedDotCount(game.RedDotPath));
        SetNum("Home/Menu/SnakeHome/Pack1", snakeYear.RedDotCount("Home/Menu/SnakeHome/Pack1"));
        SetNum("Home/Menu/SnakeHome/Pack2", snakeYear.RedDotCount("Home/Menu/SnakeHome/Pack2"));
    }

    /// <summary>
    /// Four counts are asked of the manager; the Hole count is read from the save.
    /// </summary>
    void RecountGatePass()
    {
        var pass = GatePassManager.Instance;
        SetNum(GatePassManager.RewardsDot, pass.CanRewards());
        SetNum(GatePassManager.TaskDot, pass.CanRecieveTask());
        SetNum(GatePassManager.ChallengeDot, pass.CanCleanTableOrServe());
        SetNum(GatePassManager.MedalDot, pass.CanShow());
        SetNum(GatePassManager.HoleDot, Save.GetRedPointNum(GatePassManager.HoleDot));
    }

    static void RecountCollections()
    {
        PictorialBookManager.Instance.RefreshRedPoint();
        foreach (var tag in Enum.GetValues<CollectionTag>()) CollectionPersonAndDishManager.Instance.RefreshRedPoint(tag);
        CollectionPersonAndDishManager.Instance.RefreshFavorRedPoint();
    }

    /// <summary>
    /// Steps through the enum by number, both ends included, so a region whose value lies outside
    /// this range is not recounted.
    /// </summary>
    void RecountFacilities()
    {
        for (var region = RestaurantRegion.门厅; region <= RestaurantRegion.Courtyard; region++)
            SetNum(FacilityManager.RedPointPath(region), FacilityManager.Instance.CheckAreaCanUnlock(region));
    }

    // The saved count reaches the tree only when it changes, so after a restart the leaf must be set as well.
    static void RecountGiftCat()
    {
        int count = LuckyCatManager.GetRedPointNum(FacilityId.XuanwuCat);
        Save.SetRedPointNum(GetXWPanel.RedPointPath, count);
        // Goes straight to the tree instead of through SetNum, so this method sends no
        // MenuRedPointRefresh itself.
        RedPointMgr.Instance.Set(GetXWPanel.RedPointPath, count);
    }

    void RecountFunctions()
    {
        SetNum("Home/Menu/Funtion/Bag", Save.GetBagItemCount());
        Model.Instance.RefreshMainRedPoint();
    }

    void RecountSetting()
    {
        // With any other config value the leaf keeps the count it has; it is not cleared.
        if (RemoteConfig.Instance.OptimizedLoginSystem == 0) SetNum(CloudSavePanel.LoginRedDot, !LoginManager.Instance.IsBindAccount());
    }

    /// <summary>
    /// The first test is plain inequality, so any change of the configured version, even to a lower
    /// one, passes it; the app's version must then pass the second.
    /// </summary>
    static bool HasUnreadNotice()
    {
        string notice = RemoteConfig.Instance.RedNodeVersion;
        return Save.GetRedNodeVersion() != notice && UtilTool.GetIsVersionLessOrEqual(Save.GetAppVersion(), notice);
    }

    /// <summary>
    /// Compares calendar dates, not elapsed hours: after a free buy at 23:50, a recount at 00:00
    /// lights the dot again.
    /// </summary>
    void RecountShop() => SetNum("Home/ShopPanel/Pack/Shop/DailyGift", GameTime.GetDateTime(Save.GetFreeBuyTs()).Date < GameTime.Now.Date);

    /// <summary>Lit while the courtyard waits to be unlocked; otherwise it shows the weekly card ticket.</summary>
    static int CourtyardCount()
    {
        const int courtyard = (int)RestaurantRegion.Courtyard;
        // Without a config row the right side is null and the comparison is false, so the
        // courtyard counts as not reached.
        bool reached = LevelManager.Instance.StarLevel >= GameDataHelp.Instance.GetRegionConfigById(courtyard)?.star;
        // A courtyard ready to unlock gives 1 even if the ticket's count is 3. That count is read
        // from the tree as last set, not recounted.
        return reached && !Save.GetRegionUnlock(courtyard) ? 1 : RedPointMgr.Instance.GetRedDotCount("Home/PotCardsTickectGetWeek/Btn");
    }
}
