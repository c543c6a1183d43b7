namespace LanternLane.Dev;

/// <summary>The shop's pages and popups.</summary>
static class ShopShots
{
    [Shot(Star = 6)] static void ShopStaff(GameDriver game) => game.Open<ShopPanel>(ShopPanel.StaffPage);
    [Shot(Star = 6)] static void ShopDiamonds(GameDriver game) => game.Open<ShopPanel>(ShopPanel.DiamondTab);

    /// <summary>The diamonds' tab once the free diamonds and the daily boost are claimed: the waits under them name their units.</summary>
    [Shot(Star = 6)]
    static void ShopDiamondsWaiting(GameDriver game)
    {
        game.TapAd(game.Open<ShopPanel>(ShopPanel.DiamondTab).Node.FindActive("freediamond")!.FindActive("Ad")!);
        game.CloseAllPanels();
        game.Tap(game.Open<ShopPanel>(ShopPanel.DiamondTab).Node.FindActive("freetili")!.FindActive("Free")!);
        game.CloseAllPanels();
        game.Open<ShopPanel>(ShopPanel.DiamondTab);
        game.Wait(1);
    }
    [Shot(Star = 6)] static void ShopPacks(GameDriver game) => game.Open<ShopPanel>(ShopPanel.PackTab);
    [Shot(Star = 6)] static void SuperPackPanel(GameDriver game) => game.Open<SuperPackPanel>(1);
    [Shot(Star = 3)] static void WelcomePack(GameDriver game) => game.Open<NewPackPanel>();
    [Shot(Star = 6)] static void ShopMarket(GameDriver game) => game.Open<ShopPanel>();
    /// <summary>The stall just after its first offer is bought: "Bought!" stands by the card bought.</summary>
    [Shot(Star = 6)]
    static void ShopMarketBought(GameDriver game)
    {
        game.Open<ShopPanel>();
        game.Settle();
        game.Tap(game.Panel<ShopPanel>().Node.FindActive("Buy")!);
        game.Step(20);
    }

    [Shot(Star = 0)] static void ShopBeforeOpening(GameDriver game) => game.Open<ShopPanel>();

    /// <summary>A new player's purse: every price in diamonds is red, on a grey button.</summary>
    [Shot(Star = 1)]
    static void ShopWithoutDiamonds(GameDriver game)
    {
        GameData.Instance.AddDiamond(-GameData.Instance.GetDiamond());
        game.Open<ShopPanel>(ShopPanel.DiamondTab);
    }

    /// <summary>The Market's stall with no diamonds: its prices are red on grey buttons, the free snack alone green.</summary>
    [Shot(Star = 1)]
    static void ShopMarketWithoutDiamonds(GameDriver game)
    {
        GameData.Instance.AddDiamond(-GameData.Instance.GetDiamond());
        game.Open<ShopPanel>(ShopPanel.GoodsTab);
    }

    /// <summary>The wheel's redraw with no diamonds to pay for it.</summary>
    [Shot(Star = 1)]
    static void ShopWheelWithoutDiamonds(GameDriver game)
    {
        GameData.Instance.AddDiamond(-GameData.Instance.GetDiamond());
        game.Open<ShopPanel>(ShopPanel.WheelPage);
    }

    [Shot(Star = 6)]
    static void ShopCards(GameDriver game)
    {
        MonthCardManager.Instance.OnByMonthCard(MonthCardManager.Green);
        game.Open<ShopPanel>(ShopPanel.MonthCardTab);
    }

    [Shot(Star = 6)]
    static void ShopVip(GameDriver game)
    {
        StageVipManager.Instance.Point = 42;
        game.Open<ShopPanel>(ShopPanel.VipTab);
    }

    /// <summary>Stage 3 reached, whose perk is ticked, and stage 5's perk still behind its padlock.</summary>
    [Shot(Star = 6)]
    static void ShopVipPerkReached(GameDriver game)
    {
        StageVipManager.Instance.Point = 60;
        game.Open<ShopPanel>(ShopPanel.VipTab);
    }

    [Shot(Star = 6)]
    static void ShopGiftTaken(GameDriver game)
    {
        GameData.Instance.SetFreeBuyTs(GameTime.GetCurrentTime());
        game.Open<ShopPanel>(ShopPanel.PackTab);
    }

    [Shot(Star = 6)]
    static void ShopPacksBelow(GameDriver game)
    {
        ShopPacks(game);
        game.Panel<ShopPanel>().CurrentPage!.GetBelow<ScrollView>()!.ScrollTo(1500);
    }

    [Shot(Star = 6)]
    static void RedeemPanel(GameDriver game)
    {
        GameData.Instance.AddIntegral(135);
        game.Open<RedeemPanel>();
    }

    [Shot(Star = 3)]
    static void ThreeDayPackBought(GameDriver game)
    {
        var pack = GameDataHelp.Instance.GetPurchaseConfigById(ProductId.ThreeDayPacks[0])!;
        GameData.Instance.SetShopPurchaseBuyFlag(pack.iapId);
        game.Open<BeginnerThreeDayPackPanel>().Node.GetBelow<TabController>()!.Selected(0);
    }

    [Shot(Star = 3)]
    static void StoreDialog(GameDriver game) => PayHelp.Instance.Buy("welcome_pack");
}
