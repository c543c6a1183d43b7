/*
 * Prepares pictures of the festival's panels, its amusement park and the seven-day ad calendar.
 * Shot collects the marked methods by reflection and runs each in a new game, so scores and
 * diamonds set here don't carry over to another picture. The festival shots call OnFestivalDay
 * first, then change scores or the save, and open their panel last. The calendar shots skip that
 * step and start their own manager from a menu row.
 */
namespace LanternLane.Dev;

/// <summary>The shopping festival on a day of its 2027 edition, its amusement park, and the seven-day ad calendar.</summary>
static class ShoppingFestivalShots
{
    static readonly DateTime FestivalDay = new(2027, 11, 8);

    static GameData Save => GameData.Instance;

    [Shot]
    static void DoubleElevenVIPPanel(GameDriver game)
    {
        OnFestivalDay(game);
        DoubleElevenManager.Instance.AddScore(true, 36);
        game.Open<DoubleElevenVIPPanel>(0);
    }

    [Shot]
    static void DoubleElevenVIPPanelAds(GameDriver game)
    {
        OnFestivalDay(game);
        for (int i = 0; i < 4; i++) DoubleElevenManager.Instance.AddScore(false, 1);
        Save.SetDoubleElevenAcceptedByType(DoubleElevenType.AD, 1);
        game.Open<DoubleElevenVIPPanel>(1);
    }

    [Shot]
    static void DoubleElevenShowPackPanel(GameDriver game)
    {
        OnFestivalDay(game);
        DoubleElevenManager.Instance.AddScore(true, 36);
        game.Open<DoubleElevenShowPackPanel>(new DoubleElevenShowPackPanel.Args(true, DoubleElevenType.Purchase,
            ConfigMgr.Instance.GetConfig<GiftBoxConfig>(1)!, 3, 1801));
    }

    /// <summary>The notice opened without the queue's name.</summary>
    [Shot]
    static void Thanksgiving2025ADPanelWithoutQueue(GameDriver game)
    {
        OnFestivalDay(game);
        game.Open<Thanksgiving2025ADPanel>();
    }

    [Shot]
    static void Thanksgiving2025ADPanel(GameDriver game)
    {
        OnFestivalDay(game);
        game.Open<Thanksgiving2025ADPanel>(new object[] { DoubleElevenManager.Instance.EndTime, DoubleElevenManager.PopName });
    }

    [Shot]
    static void AmusementParkPanel(GameDriver game)
    {
        OnFestivalDay(game);
        game.Open<AmusementParkPanel>();
    }

    [Shot]
    static void AmusementParkDetailPanel(GameDriver game)
    {
        OnFestivalDay(game);
        // The purse is filled before the panel opens, so the tap on Diamonds has something to
        // spend; the second opening pictures what that tap left behind.
        Save.SetDiamond(500);
        var panel = game.Open<AmusementParkDetailPanel>(87);
        game.Tap(panel.Node.FindActive("Diamonds")!);
        game.Settle();
        game.CloseAllPanels();
        game.Open<AmusementParkDetailPanel>(87);
    }

    [Shot]
    static void SevenDayADPanel(GameDriver game)
    {
        var row = ConfigMgr.Instance.GetConfig<MenuItemConfig>(98602)!;
        ShowPanelByType.InitFesMan(PanelType.SevenDayAD, row);
        for (int i = 0; i < 2; i++) SevenDayADManager.Instance.AddScore(1);
        game.Open<SevenDayADPanel>();
    }

    [Shot]
    static void SevenDayADPanelLastDay(GameDriver game)
    {
        // Runs the plain calendar shot for its setup and relies on the panel it leaves open, where
        // Day7 is then looked up.
        SevenDayADPanel(game);
        game.Tap(game.Panel<SevenDayADPanel>().Node.FindActive("Day7")!);
        game.Step(2);
    }

    static void OnFestivalDay(GameDriver game)
    {
        // Subtracting today's midnight gives whole days, so the hour stays: at 14:30 three days
        // earlier, the span is exactly 3 days.
        game.Skip(FestivalDay - GameTime.Now.Date);
        game.CloseAllPanels();
        DoubleElevenManager.Instance.Init(ConfigMgr.Instance.GetConfig<MenuItemConfig>(98601)!);
    }
}
