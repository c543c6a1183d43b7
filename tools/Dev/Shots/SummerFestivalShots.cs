namespace LanternLane.Dev;

/// <summary>The crawfish season and the firefly nights, each on a day of its 2027 edition, and the travelling merchant's offer.</summary>
static class SummerFestivalShots
{
    static readonly DateTime CrawfishDay = new(2027, 6, 12), FireflyDay = new(2027, 7, 15);

    [Shot]
    static void CrawfishPanel(GameDriver game)
    {
        OnDay(game, CrawfishDay);
        GameData.Instance.AddBaitNum(7);
        GameData.Instance.AddCrawFishCoin(12_600);
        GameData.Instance.AddBaitDailyLimitCount(1);
        GameData.Instance.SetBaitLongXiaRenCost(2400);
        game.Open<CrawfishPanel>();
    }

    [Shot]
    static void CrawfishShop(GameDriver game)
    {
        OnDay(game, CrawfishDay);
        GameData.Instance.AddCrawFishCoin(520);
        GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(11042)!, false);
        game.Open<CrawfishPanel>(1);
    }

    [Shot]
    static void LongXiaRenPanel(GameDriver game)
    {
        OnDay(game, CrawfishDay);
        game.Open<LongXiaRenPanel>();
    }

    [Shot]
    static void FishingPanel(GameDriver game)
    {
        OnDay(game, CrawfishDay);
        GameData.Instance.AddBaitNum(5);
        var panel = game.Open<FishingPanel>();
        panel.fishingDuration = (1, 1);
        panel.OnCast();
        game.Wait(1.2f);
    }

    [Shot]
    static void FishingPanelCatch(GameDriver game)
    {
        OnDay(game, CrawfishDay);
        GameData.Instance.AddBaitNum(5);
        var panel = game.Open<FishingPanel>();
        panel.ShowRewardView(panel.rewardItems[0], 9);
    }

    [Shot]
    static void FireflyPanel(GameDriver game)
    {
        OnDay(game, FireflyDay);
        GameData.Instance.SetIsFirstFirefly();
        GameData.Instance.AddFireflyCoin(340);
        GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(11062)!, false);
        game.Open<FireflyPanel>();
    }

    [Shot]
    static void FireflyHelp(GameDriver game)
    {
        OnDay(game, FireflyDay);
        game.Open<FireflyPanel>();
    }

    [Shot]
    static void FireflyPuzzle(GameDriver game)
    {
        OnDay(game, FireflyDay);
        GameData.Instance.SetIsFirstFirefly();
        var puzzle = FireflyPuzzleGameData.Instance;
        foreach (int piece in (int[])[0, 1, 2, 3, 5, 6, 9, 14, 27]) puzzle.ToMarkDebris(piece);
        puzzle.ToMarkDebris(8);
        puzzle.ToMarkDebris(10);
        puzzle.ToMarkDebris(11);
        puzzle.ToMarkReward(0);
        game.Open<FireflyPanel>(1);
    }

    [Shot]
    static void FireflyPuzzleHalfFound(GameDriver game)
    {
        OnDay(game, FireflyDay);
        GameData.Instance.SetIsFirstFirefly();
        foreach (int piece in (int[])[5, 6, 9]) FireflyPuzzleGameData.Instance.ToMarkDebris(piece);
        var panel = game.Open<FireflyPanel>(1);
        game.Settle();
        panel.Node.GetBelow<FireflyPuzzlePanel>()!.SelectGroup(1, true, true);
    }

    [Shot]
    static void FireflyMapPanel(GameDriver game)
    {
        OnDay(game, FireflyDay);
        game.Open<FireflyMapPanel>();
    }

    /// <summary>The forest and the lakeside, walked to from the camp.</summary>
    [Shot]
    static void FireflyMapForest(GameDriver game)
    {
        OnDay(game, FireflyDay);
        game.Open<FireflyMapPanel>().ShowMap(Events.FireflyMapPanel.MapType.森林);
        game.Wait(1);
    }

    [Shot]
    static void FireflyMapLakeside(GameDriver game)
    {
        OnDay(game, FireflyDay);
        game.Open<FireflyMapPanel>().ShowMap(Events.FireflyMapPanel.MapType.湖边);
        game.Wait(1);
    }

    [Shot]
    static void FireflyMapConfirm(GameDriver game)
    {
        OnDay(game, FireflyDay);
        game.Open<FireflyMapPanel>().OnFireflyGamePanel(1);
    }

    [Shot]
    static void FireflyGamePanel(GameDriver game)
    {
        OnDay(game, FireflyDay);
        game.Open<FireflyGamePanel>(new object[] { Events.FireflyMapPanel.MapType.森林, Events.FireflyMapPanel.Stages[1][0] });
        game.Wait(2.5f);
    }

    [Shot]
    static void FireflyCatch(GameDriver game)
    {
        OnDay(game, FireflyDay);
        var panel = game.Open<FireflyGamePanel>(new object[] { Events.FireflyMapPanel.MapType.湖边, Events.FireflyMapPanel.Stages[2][0] });
        game.Wait(1);
        for (int i = 0; i < 4 && panel.Fireflies.Count > 0; i++) panel.Fireflies[0].OnCatch();
        panel.GameEnd();
    }

    [Shot(Star = 3)]
    static void EventPanel(GameDriver game)
    {
        var row = GameDataHelp.Instance.GetAllEventConfig()[0];
        game.Open<EventPanel>(new TravellingMerchant(row));
    }

    /// <summary>The merchant asking for pieces of the board names them with their count, as "Lemon ×3".</summary>
    [Shot(Star = 3)]
    static void EventPanelPieces(GameDriver game)
    {
        var row = GameDataHelp.Instance.GetAllEventConfig()[0];
        game.Open<EventPanel>(Enumerable.Range(0, 500).Select(_ => new TravellingMerchant(row))
            .First(offer => offer.CostType == Events.EventPanel.BoardType));
    }

    /// <summary>The merchant's offer to a purse too small for it: the deal is drawn locked.</summary>
    [Shot(Star = 3)]
    static void EventPanelTooDear(GameDriver game)
    {
        GameData.Instance.AddGold(-GameData.Instance.GetGold());
        GameData.Instance.AddDiamond(-GameData.Instance.GetDiamond());
        game.Open<EventPanel>(new TravellingMerchant(GameDataHelp.Instance.GetAllEventConfig()[0]));
    }

    /// <summary>The tea seller declined: her closing line carries her own name and face.</summary>
    [Shot(Star = 3)]
    static void MerchantDeclined(GameDriver game)
    {
        game.Open<EventPanel>(new TravellingMerchant(GameDataHelp.Instance.GetAllEventConfig()[1])).OnCancel();
        game.Wait(1);
    }

    /// <summary>The spice trader declined with the hall in view: his farewell stands above the task strip and the arrow down,
    /// between the side columns and clear of the Floors button.</summary>
    [Shot(Star = 3)]
    static void MerchantDeclinedInTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        game.Open<EventPanel>(new TravellingMerchant(GameDataHelp.Instance.GetAllEventConfig()[0])).OnCancel();
        game.Wait(1);
    }

    /// <summary>The spice trader declined over the busy hall of a first hour, whose faces fill the floor: his farewell rises to the
    /// band over the back wall, under the restaurant's sign and clear of it.</summary>
    [Shot(Star = 2)]
    static void MerchantDeclinedOverABusyHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        game.Open<EventPanel>(new TravellingMerchant(GameDataHelp.Instance.GetAllEventConfig()[0])).OnCancel();
        game.Wait(1);
    }

    [Shot(Star = 3)]
    static void MerchantInTheHall(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[0]);
        game.Wait(6);
    }

    /// <summary>The merchant come to rest in the busy hall of three stars, everyone hired and the guests in their seats: he stands
    /// clear of the condiment bar, the cabinets and the counter, and of every face, seated or walking, his bag whole over his head.</summary>
    [Shot(Star = 3)]
    static void MerchantStandingInTheBusyHall(GameDriver game) => MerchantInTheBusyHall(game);

    /// <summary>As <see cref="MerchantStandingInTheBusyHall"/>, in the bigger hall of fifteen stars.</summary>
    [Shot(Star = 15)]
    static void MerchantStandingInTheBusyHallOfFifteenStars(GameDriver game) => MerchantInTheBusyHall(game);

    static void MerchantInTheBusyHall(GameDriver game)
    {
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        game.Wait(60);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[0]);
        game.WaitUntil(() => shop.MerchantRole!.ReachedEndOfPath, seconds: 60);
        game.Wait(20);
    }

    [Shot]
    static void AnglerAtTheDoor(GameDriver game)
    {
        OnDay(game, CrawfishDay);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.WaitUntil(() => CrawFishManager.Instance.Role is not null);
        game.Wait(3);
    }

    static void OnDay(GameDriver game, DateTime date)
    {
        game.Skip(date - GameTime.Now.Date);
        game.CloseAllPanels();
    }
}
