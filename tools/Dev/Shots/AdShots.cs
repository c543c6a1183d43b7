namespace LanternLane.Dev;

/// <summary>Ad spots and the windows with an ad button.</summary>
static class AdShots
{
    [Shot] static void AdSpotInTheHall(GameDriver game) => game.WaitForAdSpot(ADSpotType.NPC);
    [Shot] static void AdSpotOnTheStreet(GameDriver game) => game.WaitForAdSpot(ADSpotType.Money);

    /// <summary>The street of the last star, with the garden's arrow and the guests' car at the drop-off beside the gold board.</summary>
    [Shot(Star = 15)]
    static void AdSpotOnTheStreetWithTheCar(GameDriver game)
    {
        game.WaitForAdSpot(ADSpotType.Money);
        game.WaitUntil(() => Scenes.FindAll<Car>().Any(car => car.Node.ActiveInTree && car.CustomerGroup is not null), seconds: 120);
        game.Wait(2);
    }

    [Shot]
    static void AdSpotsInTheKitchen(GameDriver game)
    {
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        game.WaitForAdSpot(ADSpotType.FiveFlavorBottle);
    }

    /// <summary>The kitchen of the last star, its workers about, with both stands in the side columns, clear of the Floors button
    /// and the arrow.</summary>
    [Shot(Star = 15)]
    static void AdSpotsInTheKitchenOfTheLastStar(GameDriver game) => AdSpotsInTheKitchen(game);

    /// <summary>The kitchen's stand beside the brick stove of the first stars, with the cooks out of the way: its count is drawn
    /// clear of the stove's top.</summary>
    [Shot(Star = 4)]
    static void AdSpotBesideTheBrickStove(GameDriver game)
    {
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Wait(0.2f);
    }

    [Shot] static void ADRewardPanel(GameDriver game) => game.TapWorld(game.WaitForAdSpot(ADSpotType.NPC));
    /// <summary>The street's poster watched: the card that stands in for its ad shows the find's gold and the poster's words.</summary>
    [Shot]
    static void StandInAdOfTheStreetsFind(GameDriver game)
    {
        game.TapWorld(game.WaitForAdSpot(ADSpotType.Money));
        game.TapAd(game.Panel<ADRewardPanel>().Node.FindActive("Ad")!, AdMode.Card);
        game.Wait(1);
    }

    [Shot] static void ADRewardPanelOfAStand(GameDriver game) => game.TapWorld(game.WaitForAdSpot(ADSpotType.ThreeElement));

    /// <summary>The street's poster at star 4, after it was watched today at the smaller reward of stars 2 and 3: the window counts
    /// those takings beside its own.</summary>
    [Shot(Star = 4)]
    static void ADRewardPanelAfterASmallerReward(GameDriver game)
    {
        GameData.Instance.SetRewardDic(201, 1);
        game.Open<ADRewardPanel>(new ADSpotData(ConfigMgr.Instance.GetConfig<ADSpotsConfig>(202)!));
        game.Settle();
    }

    /// <summary>The visitor's diamonds after his energy show was watched today: the window names the find it counts, and a second
    /// line says that his other finds count on their own, and how many were taken.</summary>
    [Shot(Star = 3)]
    static void ADRewardPanelAfterAnotherFind(GameDriver game)
    {
        GameData.Instance.SetRewardDic(102, 1);
        game.Open<ADRewardPanel>(new ADSpotData(ConfigMgr.Instance.GetConfig<ADSpotsConfig>(101)!));
        game.Settle();
    }

    /// <summary>The ad's visitor stood in the hall's doorway, clicked there: his offer opens over the hall, and the door behind him
    /// does not walk the view out to the street.</summary>
    [Shot(Star = 3)]
    static void ADRewardPanelFromTheDoorway(GameDriver game)
    {
        game.WaitForAdSpot(ADSpotType.NPC);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        var door = Scenes.FindAll<FacilityInstance>()
            .Single(piece => piece is { Region: RestaurantRegion.大堂, Category: FacilityType.门 } && piece.Node.ActiveInTree).Node.Get<Collider>()!;
        visitor.SetAiPathEnable(false);
        visitor.Node.WorldPosition = new Vector2(door.Bounds.Center.X, door.Bounds.Y - 0.5f);
        game.Wait(0.5f);
        game.TapWorld(visitor.Node.WorldPosition + new Vector2(0, 0.6f));
        game.Wait(0.6f);
    }

    [Shot]
    static void ADTipPanel(GameDriver game) =>
        game.Open<ADTipPanel>(new ADTipPanel.AdTipShowParam(null, "", Home.ADTipPanel.ShowStyle.all));

    /// <summary>The shop's daily gift offered twice for an ad: its window says the gift is drawn twice, not one prize doubled.</summary>
    [Shot]
    static void DailyGiftTwoDraws(GameDriver game)
    {
        var page = game.Open<ShopPanel>(ShopPanel.PackTab).CurrentPage!;
        game.Settle();
        game.Tap(page.FindActive("DailyGift")!);
    }

    [Shot] static void Turntable(GameDriver game) => game.Open<ShopPanel>(ShopPanel.WheelPage);

    [Shot]
    static void TurntablePrize(GameDriver game)
    {
        Turntable(game);
        game.Settle();
        game.Tap(game.Panel<ShopPanel>().Node.FindActive("Turntable/Free")!);
        game.Wait(LuckyTurntableView.duration + LuckyTurntableView.delay);
    }

    /// <summary>A fusion piece won on the wheel: the window says it went to the fusion board, since no counter shows it.</summary>
    [Shot]
    static void TurntablePrizeOnTheBoard(GameDriver game)
    {
        const int greatDiamonds = 12;
        GameData.Instance.SetShopTurntableRewardIds([.. Enumerable.Repeat(greatDiamonds, 8)]);
        GameData.Instance.SetShopTurntableRefreshFlag();
        TurntablePrize(game);
    }

    [Shot]
    static void AdFreeCardsInTheShop(GameDriver game)
    {
        var cards = AdSettings.Current.Cards;
        CountdownGGManager.Instance.SetCard(cards[1].Item);
        CountdownGGManager.Instance.SetCard(cards[0].Item);
        var shop = game.Open<ShopPanel>(ShopPanel.MonthCardTab);
        game.Settle();
        var last = shop.Node.AllBelow<FreeCardItem>()[^1].Node;
        last.GetAbove<ScrollView>()!.Reveal(last);
    }

    [Shot]
    static void AdbannerPanel(GameDriver game)
    {
        var applicant = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.star == Shot.UsualStar);
        GameData.Instance.AddGold(applicant.cost - 1 - GameData.Instance.GetGold());
        game.Open<StaffDetailsPanel>(applicant);
        game.Panel<AdbannerPanel>();
    }

    /// <summary>The strip's ad watched: its gold comes in the rewards window.</summary>
    [Shot]
    static void AdbannerPanelPaid(GameDriver game)
    {
        AdbannerPanel(game);
        game.TapAd(game.Panel<AdbannerPanel>().Node.FindActive("Ad")!);
        game.Wait(1.5f);
    }

    [Shot]
    static void GetMoneyPanelWaiting(GameDriver game)
    {
        CountdownGGManager.Instance.SetCard(AdSettings.Current.Cards[1].Item);
        game.Tap(game.Open<GetMoneyPanel>().Node.Find("getMoneyGold/Ad")!);
        game.Settle();
        UIManager.Instance.Hide<GetEverythingPanel>();
        game.Wait(3);
        game.Open<GetMoneyPanel>();
    }
}
