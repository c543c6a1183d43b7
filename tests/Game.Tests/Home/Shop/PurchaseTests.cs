/*
 * Buys products through the shop and other panels and checks what is delivered, what is refused
 * and what survives a restart. Purchases go from a product's entry to the StoreDialog, and the
 * player's holdings are compared before and after; a few tests call PayHelp or ConditionManager
 * directly. StarFor picks the star level a product needs, Reach walks the menus to its entry, and
 * Holdings takes the snapshot. Save looks up the GameData instance at each use, so it can be read
 * again after a restart.
 */
using static LanternLane.Game.Tests.Shopping;

namespace LanternLane.Game.Tests;

public class PurchaseTests
{
    static GameData Save => GameData.Instance;

    [Fact]
    public void EveryProductIsReachedFromTheHomeScreenAndDeliversWhatItShows()
    {
        PurchaseConfig[] products;
        // This game serves only to read the product table. The spread copies the rows into an
        // array before the game is disposed; a lazy query would run too late.
        using (GameDriver.AtStar(2)) products = [.. GameDataHelp.Instance.GetAllPurchaseConfig().Where(row => row.iapId != "")];
        Assert.NotEmpty(products);
        // Each product gets a game of its own, so an earlier purchase cannot change what the next
        // one offers or pays. That is also why the VIP points and the total paid can be compared
        // with this one product's figures.
        Assert.All(products.Select(product => (product.id, Star: StarFor(product))), offer =>
        {
            using var game = GameDriver.AtStar(offer.Star);
            var product = Product(offer.id);
            // Matches only a condition of exactly three numbers that starts with PreGift. The
            // product it names is marked as bought, since this one is not offered before it.
            if (product.cond is [(int)CondTypeEnum.PreGift, int earlier, _]) Save.SetShopPurchaseBuyFlag(Product(earlier).iapId);
            var entry = Reach(game, product.id);
            Assert.Contains($"¥{product.priceNum}", game.Texts(entry));
            var shown = ProductLook.ContentsOf(product);

            game.Tap(entry.FindActive("Buy")!);
            var confirm = game.Panel<StoreDialog>().Node.Find("Confirm")!;
            // Taken with the dialog open, just before paying. Bag items count by number, cards and
            // funds as 1 when active and 0 when not, so a newly unlocked fund appears as a gain of
            // 1.
            var before = Holdings();
            game.Take(confirm);

            var gained = Holdings().Select(held => (held.Key, held.Value - before[held.Key])).Where(change => change.Item2 != 0);
            // A product may list the same item in two cells, while the holdings show one change.
            // Summing by id makes them comparable: 60 and 60 of one item become 120. Both sides
            // are then sorted, as their order may differ.
            var promised = shown.AggregateBy(cell => cell.id, 0, (sum, cell) => sum + cell.num).Select(sum => (sum.Key, sum.Value));
            Assert.Equal(promised.Order(), gained.Order());
            Assert.Equal((product.vipPoint, product.priceNum), (Save.GetVipPoint(), Save.GetCount(Counter.TotalPaid)));
        });
    }

    [Fact]
    public void ACancelledOrRefusedPurchaseChangesNothing()
    {
        using var game = GameDriver.AtStar(3);
        var before = Holdings();
        var page = game.OpenShop(ShopPanel.StaffPage);

        // With three stars this tap must not start a purchase, although the same product can be
        // bought with five.
        game.Tap(page.EntryOf(ProductId.People[0])!.FindActive("Buy")!);
        Assert.False(PayHelp.Instance.PurchaseInProgress);

        foreach (var cancel in (Action[])[game.Escape, () => game.TapText(DialogText.Cancel)])
        {
            game.Tap(page.EntryOf(ProductId.People[2])!.FindActive("Buy")!);
            game.Panel<StoreDialog>();
            // The shop is hidden while the payment dialog is up, so the check below shows that
            // cancelling brings it back.
            UIManager.Instance.FindUI<ShopPanel>()!.HidePanel();
            cancel();
            Assert.False(PayHelp.Instance.PurchaseInProgress);
            Assert.True(game.IsOpen<ShopPanel>());
        }
        Assert.Equal(before, Holdings());
        Assert.Equal((0, 0), (Save.GetAppPurchaseCount(), Save.GetVipPoint()));
    }

    [Fact]
    public void ADoubleClickPaysOnceAndThePurchaseSurvivesACrash()
    {
        using var game = GameDriver.AtStar(3);
        int diamonds = Save.GetDiamond();
        DoubleClick(game.OpenShop(ShopPanel.DiamondTab).EntryOf(1)!.FindActive("Buy")!);
        DoubleClick(game.Panel<StoreDialog>().Node.Find("Confirm")!);
        // Killing the game leaves no orderly exit to save in, so the purchase must already be
        // stored when it is delivered.
        game.Restart(kill: true);
        // The first purchase gives 60 diamonds and a bonus of 60. A second payment from the double
        // click would raise the purchase count above 1.
        Assert.Equal((1, diamonds + 120), (Save.GetAppPurchaseCount(), Save.GetDiamond()));

        // The bonus comes only the first time.
        Assert.Equal(60, Gain(ItemId.Diamond, () => game.Buy(game.OpenShop(ShopPanel.DiamondTab).EntryOf(1)!)));

        void DoubleClick(Node button)
        {
            // The place is noted before the first tap, because the button may be gone or moved
            // afterwards. The second tap goes to that spot on the screen, as a player's finger
            // would.
            var point = button.ScreenPoint;
            game.Tap(button);
            game.Tap(point);
        }
    }

    [Fact]
    public void PopupsFollowOneAnotherAndTheBindingTipComesOnce()
    {
        using var game = GameDriver.AtStar(3);
        // The rewards come from two sources: an id and amount pair in rewards, and the parallel
        // arrays iapItemId and num. They fill two windows, first 7 and then 33, and the binding
        // tip must hold back until both are collected.
        PayHelp.Instance.GetReward(new PurchaseConfig { iapId = "mixed", rewards = [ItemId.TrainingBook, 7], iapItemId = [2], num = [33] });

        foreach (string amount in (string[])["7", "33"])
        {
            Assert.False(game.IsOpen<CommonTip2>());
            var popup = game.Panel<GetEverythingPanel>();
            game.Wait(1);
            Assert.Contains(amount, game.Texts(popup.Node));
            game.Tap(popup.Node.Find("Collect")!);
        }
        Assert.True(game.IsOpen<CommonTip2>());
        Assert.False(game.IsOpen<GetEverythingPanel>());
    }

    [Fact]
    public void AFreeClaimFromTheShopBringsNoBindingTip()
    {
        using var game = GameDriver.AtStar(3);
        game.Tap(game.OpenShop(ShopPanel.GoodsTab).EntryOf(ProductId.FreeSnack)!.FindActive("Buy")!);
        var popup = game.Panel<GetEverythingPanel>();
        game.Wait(1);
        game.Tap(popup.Node.Find("Collect")!);
        game.Wait(1);
        Assert.False(game.IsOpen<GetEverythingPanel>());
        Assert.False(game.IsOpen<CommonTip2>());
    }

    [Fact]
    public void BoughtStaffAreSoldAgainOnlyOnceDismissed()
    {
        const int momo = 21;
        using var game = GameDriver.AtStar(5);
        var entry = game.OpenShop(ShopPanel.StaffPage).EntryOf(ProductId.People[0])!;
        game.Buy(entry);
        Assert.Null(entry.FindActive("Buy"));

        StaffManager.Instance.DismissalStaff(momo);
        // The entry found before the dismissal is used again, so the game needs a step to put its
        // Buy button back.
        game.Step();
        game.Buy(entry);
        Assert.True(StaffManager.Instance.GetStaff_IsOwn(momo));
    }

    [Fact]
    public void AChoicePackOffersItsChoiceUntilItIsMade()
    {
        using var game = GameDriver.AtStar(3);
        var entry = game.OpenShop(ShopPanel.PackTab).EntryOf(ProductId.ChoicePack)!;
        Assert.Null(entry.FindActive("Choose"));
        game.Buy(entry);
        game.Tap(entry.FindActive("Choose")!);
        Assert.Equal(5, Gain(ItemId.SourBottle, () => game.Take(game.Panel<SelfSelectionPanel>().Node.Find("Sure"))));
        Assert.Null(entry.FindActive("Choose"));
    }

    /// <summary>
    /// The rows sit on both sides of the limits. At 15 a price of 50 after 150 spent makes exactly
    /// 200 and passes, while 30 after 180 makes 210 and fails. At 17 a price of 101 after 300
    /// breaks both limits, and the refusal must name the monthly one of 400.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0, "未满12周岁")]
    [InlineData(15, 30, 180, "200元")]
    [InlineData(15, 60, 0, "50元")]
    [InlineData(15, 50, 150, null)]
    [InlineData(17, 100, 300, null)]
    [InlineData(17, 101, 0, "100元")]
    [InlineData(17, 101, 300, "400元")]
    public void MinorsAreHeldToTheirLimits(int age, int price, int spent, string? reason)
    {
        string? refusal = PayHelp.RefusalOfMinor(age, price, spent);
        if (reason is null) Assert.Null(refusal);
        else Assert.Contains(reason, refusal);
    }

    [Fact]
    public void APaymentAnnouncedByMessageIsDeliveredAndCountsForItsMonthOnly()
    {
        using var game = GameDriver.AtStar(3);
        var product = Shopping.Product(ProductId.GoldPack);
        int gold = Shopping.Gain(ItemId.Gold, () => PayHelp.Instance.OnPaySuccess((product.iapId, "1", product.id)));
        Assert.True(gold > 0);
        game.Restart();
        Assert.Equal(product.priceNum, GameData.Instance.GetRecordIAPcredit());
        // No month has more than 31 days, so 32 days away surely lands in another one. The month's
        // credit falls to 0 while the count of purchases stays.
        game.Restart(away: TimeSpan.FromDays(32));
        Assert.Equal((0.0, 1), (GameData.Instance.GetRecordIAPcredit(), GameData.Instance.GetAppPurchaseCount()));
    }

    [Fact]
    public void OnlyAPressAsksAnUnknownPlayerForTheirName()
    {
        using var game = GameDriver.AtStar(3);
        SdkSettings.Current.EnableAntiadition = true;
        // The silent check must come first: once the pressed one has opened the Certification
        // window, it could no longer be shown that the silent one opens none.
        foreach (bool pressed in (bool[])[false, true])
        {
            Assert.False(PayHelp.Instance.CanBuy(Shopping.Product(ProductId.GoldPack).iapId, showTip: pressed));
            Assert.Equal(pressed, UIManager.Instance.IsShowing<Certification>());
        }
    }

    [Fact]
    public void ConditionsHoldTogetherOrApartAndFaultyOnesFail()
    {
        using var game = GameDriver.AtStar(5);
        var conditions = ConditionManager.Instance;
        (int[] Cond, bool All, bool Any)[] cases =
        [
            ([], true, true), ([2, 5, 0], true, true), ([2, 6, 0], false, false), ([2, 3, 4], false, false),
            ([1, 1, 0, 2, 3, 0], false, true), ([8, Counter.TotalPaid, 1], true, true), ([8, Counter.TotalPaid, 0], false, false),
            ([4, 1, 0, 7, 1, 0], false, true), ([2, 1, 0, 2], false, false), ([0, 0, 0, 2, 1, 0], false, false),
        ];
        game.Allow("conds config error");
        game.Allow("check func not regist");
        // Conditions are read in threes. An empty list holds both ways, and in this five-star game
        // [1, 1, 0, 2, 3, 0] fails together but holds apart, as only its second part is met. The
        // last two cases, one of four numbers and one starting with type 0, must fail even where a
        // single true part would do.
        Assert.All(cases, it => Assert.Equal((it.All, it.Any), (conditions.CheckCond(it.Cond, false), conditions.CheckCondOr(it.Cond))));
        // The progress comes back as type, present value and target: type 2 stands at 5 of 3, type
        // 1 at 0 of 2.
        Assert.Equal([2, 5, 3, 1, 0, 2], conditions.GetCondProgress([2, 3, 0, 1, 2, 0])!);
    }

    /// <summary>
    /// A star level set on the product wins. Otherwise the highest star condition counts, but at
    /// least 3: conditions for 4 and 5 give 5, a condition for 2 or none gives 3.
    /// </summary>
    static int StarFor(PurchaseConfig product) => product.starLevel > 0
        ? product.starLevel
        : product.cond.Chunk(3).Where(cond => cond[0] == (int)CondTypeEnum.StarLevel).Select(cond => cond[1]).Append(3).Max();

    /// <summary>Looks for a product as a player would: through the shop's tabs, then behind each button of the home menu.</summary>
    static Node Reach(GameDriver game, int product)
    {
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Shop")!);
        var shop = game.Panel<ShopPanel>().Node;
        foreach (string tab in (string[])["market", "staff", "buy", "MothCard", "pack"])
        {
            game.Tap(shop.FindActive(tab)!);
            if (shop.EntryOf(product) is { } entry) return entry;
        }
        // The buttons are copied into a list first, because closing and opening panels in the loop
        // may change what the menu shows.
        foreach (var button in Scenes.Find<HomeMenu>()!.Shown.Where(button => button.Type != PanelType.None).ToList())
        {
            game.CloseAllPanels();
            game.Tap(button);
            game.Settle();
            // The panel is looked up by the enum member's name, so a PanelType must be spelled
            // like the name its panel is registered under.
            if (UIManager.Instance.FindUI(button.Type.ToString())?.Node.EntryOf(product) is { } entry) return entry;
        }
        if (GatePassManager.Instance.IsGatePassOpen())
        {
            game.CloseAllPanels();
            game.Tap(game.Panel<HomePanel>().Node.Find("GatePass")!);
            game.Settle();
            // The gate pass needs one step more: its products are behind the Gifts button, in a
            // window that is then the topmost one, so TopMasked is read again after the tap.
            game.Tap(UIManager.Instance.TopMasked!.ui!.Node.FindActive("Gifts")!);
            game.Settle();
            if (UIManager.Instance.TopMasked!.ui!.Node.EntryOf(product) is { } entry) return entry;
        }
        throw new InvalidOperationException($"Product {product} is offered nowhere.");
    }

    /// <summary>How much the player has of everything that any product contains.</summary>
    static Dictionary<int, int> Holdings() => GameDataHelp.Instance.GetAllPurchaseConfig()
        .SelectMany(ProductLook.ContentsOf).Select(cell => cell.Config!).Distinct()
        .ToDictionary(item => item.id, item => (ItemType)item.itemType switch
        {
            ItemType.MonthCard => Save.IsMonthcardValid(item.param) ? 1 : 0,
            ItemType.GrowthFund => Save.GrowthFundIsUnlock(item.param) ? 1 : 0,
            ItemType.AdvertisingCard => CountdownGGManager.Instance.GetAdvertisingdata(item.id) ? 1 : 0,
            _ => BagManager.Instance.GetItemNum(item.id),
        });
}
