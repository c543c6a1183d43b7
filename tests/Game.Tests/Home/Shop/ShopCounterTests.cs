using static LanternLane.Game.Tests.Shopping;

namespace LanternLane.Game.Tests;

/// <summary>The shop's window, and what it sells for the game's own currencies.</summary>
public class ShopCounterTests
{
    static GameData Save => GameData.Instance;
    static LimitedTimeStoreManager Stall => LimitedTimeStoreManager.Instance;

    [Fact]
    public void ALatePageStaysHiddenOrIsDropped()
    {
        using var game = GameDriver.AtStar(3);
        var shop = game.Open<ShopPanel>();
        var (tabs, pages) = (shop.Node.GetBelow<TabController>()!, shop.CurrentPage!.Parent!);
        foreach (int tab in (int[])[ShopPanel.PackTab, ShopPanel.VipTab, ShopPanel.PackTab, ShopPanel.GoodsTab]) tabs.Selected(tab);
        game.Step(3);
        Assert.Equal(3, pages.Children.Count);
        Assert.Same(shop.CurrentPage, Assert.Single(pages.Children, page => page.Active));

        tabs.Selected(ShopPanel.DiamondTab);
        shop.HidePanel();
        game.Step(3);
        Assert.Empty(pages.Children);
    }

    /// <summary>Every page of the shop, the Market with the stall open and the VIP page with two stages to claim, has at most one
    /// green button, what is free there: the prices on a page, the stall's, a pack's or a tile's, and claims among others are gold.</summary>
    [Theory]
    [InlineData(ShopPanel.GoodsTab, "FreeSnack/Buy")]
    [InlineData(ShopPanel.StaffPage, null)]
    [InlineData(ShopPanel.WheelPage, "Turntable/Free")]
    [InlineData(ShopPanel.DiamondTab, "freetili/Free")]
    [InlineData(ShopPanel.MonthCardTab, null)]
    [InlineData(ShopPanel.PackTab, "DailyGift")]
    [InlineData(ShopPanel.VipTab, null)]
    [InlineData(ShopPanel.FruitSlotsTab, "Free")]
    public void APageOfTheShopKeepsGreenForOneFreeButton(int page, string? free)
    {
        using var game = GameDriver.AtStar(6);
        StageVipManager.Instance.Point = 42;
        var shown = game.OpenShop(page);
        game.Settle();
        var green = shown.Subtree()
            .Where(node => node.ActiveInTree && node.Get<Kit.ButtonLook>() is { IsLocked: false, IsIdle: false, Tone: Tone.Green })
            .Select(button => button.Path);
        Assert.Equal(free is null ? [] : [shown.FindActive(free)!.Path], green);
    }

    /// <summary>The score shops, the slot machine's, the arcade's and the clover exchange, follow the shop's pages: with points
    /// enough for every offer, their prices are gold and none of their buttons is green.</summary>
    [Theory]
    [InlineData(nameof(FruitSlotsRedeemPanel))]
    [InlineData(nameof(GameRedeemPanel))]
    [InlineData(nameof(RedeemPanel))]
    public void AScoreShopsPricesAreGold(string window)
    {
        using var game = GameDriver.AtStar(12);
        Save.AddFruitSlotsScore(500);
        Save.AddArcadeIntegral(500);
        Save.AddIntegral(500);
        BaseUI shown = window switch
        {
            nameof(FruitSlotsRedeemPanel) => game.Open<FruitSlotsRedeemPanel>(1),
            nameof(GameRedeemPanel) => game.Open<GameRedeemPanel>(),
            _ => game.Open<RedeemPanel>(),
        };
        game.Settle();
        var buttons = shown.Node.Subtree().Where(node => node.ActiveInTree && node.Get<Kit.ButtonLook>() is { IsLocked: false, IsIdle: false }).ToList();
        Assert.DoesNotContain(buttons, button => button.Get<Kit.ButtonLook>()!.Tone == Tone.Green);
        Assert.Contains(buttons, button => button.Get<Kit.ButtonLook>()!.Tone == Tone.Gold);
    }

    /// <summary>The clover exchange's steps answer only where they can change the quantity: with no clovers both are grey (the plus
    /// stood live and silent); with clovers for many the plus is live, and the minus once more than one is chosen.</summary>
    [Fact]
    public void TheCloverExchangesStepsAreLiveOnlyWhereTheyChangeTheQuantity()
    {
        using var game = GameDriver.AtStar(12);
        Save.AddIntegral(-Save.GetIntegral());
        var shown = game.Open<RedeemPanel>();
        game.Settle();
        var offer = shown.Node.Subtree().First(node => node.ActiveInTree && node.Name.StartsWith("Offer") && node.FindActive("More") is not null);
        bool Live(string step) => offer.FindActive(step)!.Get<Button>()!.Interactable;
        Assert.Equal((false, false), (Live("Fewer"), Live("More")));

        Save.AddIntegral(10_000);
        game.Step(2);
        Assert.Equal((false, true), (Live("Fewer"), Live("More")));
        game.Tap(offer.FindActive("More")!);
        Assert.Equal((true, true), (Live("Fewer"), Live("More")));
    }

    [Fact]
    public void AnOfferOfTheStallGetsDearerSellsOutAndLastsUntilTheRestock()
    {
        using var game = ScratchContent.GameWith<LimitedTimeStoreConfig>("id,cost,price,itemId;1,2,1000,106|206|306|406|506|600", star: 6);
        var offer = game.OpenShop(ShopPanel.GoodsTab).GetBelow<ShopLimitedTimeItem>()!;
        int item = offer.itemData.itemId, owned = BagManager.Instance.GetItemNum(item);
        Assert.Equal([1000, 1500, 2000, 2500, 3000, 0], Enumerable.Range(0, 6).Select(_ => -Gain(ItemId.Gold, offer.OnBuy)));
        Assert.Equal(owned + 5, BagManager.Instance.GetItemNum(item));

        game.Skip(TimeSpan.FromHours(3.9));
        Assert.True(offer.itemData.IsSoldOut);
        game.Skip(TimeSpan.FromHours(0.2));
        Assert.False(offer.itemData.IsSoldOut);
    }

    /// <summary>The stall's wait to its restock names its units, as the game's other waits do ("2h 23m"), not bare figures that read
    /// as a time of day, and keeps counting down.</summary>
    [Fact]
    public void TheStallsRestockWaitNamesItsUnits()
    {
        using var game = GameDriver.AtStar(6);
        var wait = game.OpenShop(ShopPanel.GoodsTab).FindActive("RestockIn")!;
        string Said() => string.Join(" ", game.Texts(wait));
        Assert.Matches(@"^\d+h \d+m$", Said());
        Assert.Equal(TimeTool.FormatWait(Stall.SecondsToAutoRefresh), Said());
        game.Skip(TimeSpan.FromHours(3.95));
        game.Step();
        Assert.Matches(@"^\d+m \d+s$", Said());
    }

    /// <summary>"Bought!" stands on the card bought, whichever of the stall's it is, rather than wherever the window had room, as
    /// on the free snack's card below the stall, where it read as that card's.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void ABuyAtTheStallIsToldOnTheCardBought(int index)
    {
        using var game = GameDriver.AtStar(6);
        var cards = game.OpenShop(ShopPanel.GoodsTab).AllBelow<ShopLimitedTimeItem>().ToList();
        game.Tap(cards[index].Node.FindActive("Buy")!);
        game.Step(5);
        var pill = game.Panel<Toast>().Node.AllBelow<Label>()
            .First(label => label.Node.ActiveInTree && label.Text == LocalizationManager.GetString(3284)).Node.Parent!.Box.ScreenRect;
        var tiles = cards.Select(card => card.Node.Box.ScreenRect).ToList();
        Assert.True(tiles[index].Contains(pill.Center), $"Bought! stands at {pill}, off the card bought at {tiles[index]}");

        static float Overlap(Rect a, Rect b) =>
            MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y));
        Assert.Equal(index, tiles.IndexOf(tiles.MaxBy(tile => Overlap(tile, pill))));
    }

    /// <summary>Every click on a card of the stall answers, as the player clicks it just after taking the free snack below: its
    /// button buys, and anywhere else, its name or the margin beside it as its picture, says what the offer is.</summary>
    [Fact]
    public void AClickAnywhereOnAStallCardAnswers()
    {
        using var game = GameDriver.AtStar(6);
        var page = game.OpenShop(ShopPanel.GoodsTab);
        game.Tap(page.EntryOf(ProductId.FreeSnack)!.FindActive("Buy")!);
        game.Wait(0.6f);
        game.Tap(game.Panel<GetEverythingPanel>().Node.FindActive("Collect")!);
        var card = page.AllBelow<ShopLimitedTimeItem>().ElementAt(3);
        var name = card.Node.AllBelow<Label>().Single(label => label.Text == LocalizationManager.GetString(
            GameDataHelp.Instance.GetFusionItemConfigById(card.itemData.itemId)!.name)).Node.Box.ScreenRect;
        var tile = card.Node.Box.ScreenRect;
        foreach (var point in (Vector2[])[name.Center, new(tile.X + 8, name.Center.Y)])
        {
            game.Tap(point);
            Assert.True(game.IsOpen<TipsPanel>(), $"A click at {point} on the card at {tile} said nothing");
            game.Escape();
            game.Settle();
        }
        int left = card.itemData.RemainCount;
        game.Tap(card.Node.FindActive("Buy")!);
        Assert.Equal((left - 1, false), (card.itemData.RemainCount, game.IsOpen<TipsPanel>()));
    }

    [Fact]
    public void TheStallKeepsItsOffersOverARestartAndIsRestockedByAdsThenDiamonds()
    {
        using var game = GameDriver.AtStar(6);
        game.OpenShop(ShopPanel.GoodsTab).GetBelow<ShopLimitedTimeItem>()!.OnBuy();
        var offers = Stall.ItemDatas.Select(offer => (offer.itemId, offer.buyCount)).ToList();
        game.Restart();
        Assert.Equal(offers, Stall.ItemDatas.Select(offer => (offer.itemId, offer.buyCount)));

        var restock = game.OpenShop(ShopPanel.GoodsTab).FindActive("Restock")!;
        foreach (var mode in (AdMode[])[AdMode.CloseEarly, AdMode.Finish, AdMode.Finish, AdMode.Finish])
        {
            game.Tap(restock);
            game.TapAd(game.Panel<ADTipPanel>().Node.FindActive("Ad")!, mode);
        }
        Assert.Equal(5, Stall.RemainMRefreshCount);
        Assert.Equal([10, 10, 10, 10, 10, 0], Enumerable.Range(0, 6).Select(_ => -Gain(ItemId.Diamond, () =>
        {
            game.Tap(restock);
            game.Panel<ConfirmPanel>().OnDone();
            game.Step();
        })));
    }

    /// <summary>A price button of the shop, the Market stall's as much as the bag of gold's and the wheel's redraw, draws its amount
    /// red and the button grey while the purse holds less, as the purse changes under it, so that it never looks ready to buy; a
    /// press that cannot be paid is still answered.</summary>
    [Theory]
    [InlineData(ShopPanel.DiamondTab, "shopGold/Buy", 20)]
    [InlineData(ShopPanel.WheelPage, "Redraw", 50)]
    [InlineData(ShopPanel.GoodsTab, null, 0)]
    public void APriceOverThePurseIsDrawnShortAndOneWithinItLive(int page, string? button, int price)
    {
        using var game = GameDriver.AtStar(6);
        Save.SetDiamond(0);
        var shown = game.OpenShop(page);
        game.Settle();
        Node buy;
        if (button is not null) buy = shown.FindActive(button)!;
        else
        {
            // The stall's first offer sold for diamonds.
            var offer = shown.AllBelow<ShopLimitedTimeItem>().First(offer => offer.itemData.costType == LimitedTimeStoreManager.CostType.钻石);
            (buy, price) = (offer.Node.FindActive("Buy")!, offer.itemData.Price);
        }
        var tag = buy.GetBelow<PriceTag>()!;
        var body = buy.Get<Image>()!;
        var (live, grey) = (Art.Get(body.Sprite!.Name, buy.Get<Kit.ButtonLook>()!.Tone.ArtClass()), Art.Get(body.Sprite.Name, "locked"));
        foreach (int purse in (int[])[0, price - 1, price, 1000, price - 1])
        {
            Save.SetDiamond(purse);
            game.Step(2);
            bool isShort = purse < price;
            Assert.Equal((purse, isShort, isShort, !isShort),
                (purse, tag.Amount.Style.Color == Palette.Shortage, body.Sprite == grey, body.Sprite == live));
        }

        game.Tap(buy);
        if (game.IsOpen<ConfirmPanel>()) game.Panel<ConfirmPanel>().OnDone();
        game.Settle();
        Assert.Contains(LocalizationManager.GetString(DiamondOffers.ShortText), game.Texts());
        Assert.Equal(price - 1, Save.GetDiamond());
    }

    [Fact]
    public void TheMembersShopNeedsACardAndKeepsTheQuantityWithinTheDaysLimit()
    {
        using var game = GameDriver.AtStar(6);
        var good = game.Open<CommonShopPanel>().Node.GetBelow<MonthCardShopItem>()!;
        var field = good.Node.GetBelow<InputField>()!;
        var buy = good.Node.Find("Buy")!.Get<Kit.ButtonLook>()!;
        Assert.Equal(0, Gain(ItemId.Diamond, good.OnClickBuy));
        Assert.True(buy.IsIdle, "Buy looks ready without a month card");

        MonthCardManager.Instance.OnByMonthCard(MonthCardManager.Gold);
        Assert.False(buy.IsIdle, "Buy looks locked with a month card");
        foreach (var (typed, quantity) in ((string, int)[])[("10", 3), ("0", 1), ("2", 2), ("", 2), ("x", 2)])
        {
            field.Text = typed;
            Assert.Equal(quantity, good.curCount);
        }
        Assert.Equal([60, 30, 0], Enumerable.Range(0, 3).Select(_ => Gain(ItemId.ActionPoint, good.OnClickBuy)));
        Assert.True(buy.IsIdle, "Buy looks ready with the day's count bought");
        game.Skip(Day);
        Assert.False(buy.IsIdle, "Buy looks locked on a new day");
        Assert.Equal(-10, Gain(ItemId.Diamond, good.OnClickBuy));
    }

    [Fact]
    public void CloversBuyBooksUpToTheDaysLimitAndAnUnknownRecipe()
    {
        using var game = GameDriver.AtStar(3);
        Save.AddIntegral(500 - Save.GetIntegral());
        var panel = game.Open<RedeemPanel>().Node;
        for (int i = 0; i < 6; i++) game.Tap(panel.FindActive("Offer1/More")!);
        Assert.Equal((20, 0), (Books(), Books()));

        int recipes = FoodStockManager.Instance.GetFoodUnlockCount();
        game.Tap(panel.FindActive("Offer3/Trade")!);
        game.Panel<RecievePanel>();
        Assert.Equal((recipes + 1, 40), (FoodStockManager.Instance.GetFoodUnlockCount(), Save.GetIntegral()));

        game.Skip(Day);
        panel = game.OpenAfresh<RedeemPanel>().Node;
        Assert.Equal((5, 0), (Books(), Save.GetIntegral()));

        int Books() => Gain(ItemId.TrainingBook, () => game.Tap(panel.FindActive("Offer1/Trade")!));
    }
}
