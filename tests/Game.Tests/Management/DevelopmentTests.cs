using System.Text.RegularExpressions;
using SkiaSharp;

namespace LanternLane.Game.Tests;

public sealed class DevelopmentTests : FusionTest
{
    const int Pots = 1, Dishes = 2;

    static FoodStockManager Stock => FoodStockManager.Instance;

    /// <summary>The pots or the dishes cooking, grown to full size over the window that paid for them, hide it whole: not a letter
    /// of its title or its buttons reads through, so the screen is the same drawn with that window behind or without it.</summary>
    [Theory]
    [InlineData(Pots)]
    [InlineData(Dishes)]
    public void TheCookingHidesTheWindowThatPaidForIt(int kind)
    {
        var paid = game.Open<DevelopmentPanel>(kind);
        var args = new RecieveFusionBasePanel.Args([], IsRoll10: false);
        BaseUI cooking = kind == Pots ? game.Open<Recieve_PotFusionPanel>(args) : game.Open<Recieve_FoodFusionPanel>(args);
        game.Wait(1.2f);

        // Held still, the sunburst too, so that only the window behind changes between the two pictures.
        Time.Scale = 0;
        foreach (var spin in cooking.Node.AllBelow<Spin>()) spin.Enabled = false;
        using var renderer = new Renderer();
        using var over = new SKBitmap(540, 960);
        using var alone = new SKBitmap(540, 960);
        Draw(over);
        paid.Node.Active = false;
        game.Step();
        Draw(alone);
        int differ = 0;
        for (int y = 0; y < over.Height; y++)
            for (int x = 0; x < over.Width; x++)
            {
                SKColor a = over.GetPixel(x, y), b = alone.GetPixel(x, y);
                if (a != b) differ++;
            }
        Assert.True(differ == 0, $"{differ} pixels of the window behind read through the cooking");

        void Draw(SKBitmap into)
        {
            using var canvas = new SKCanvas(into);
            renderer.Draw(canvas, into.Info.Rect);
        }
    }

    /// <summary>A pot brew short of essences draws its Develop grey; a click on it names the essences short and says the board it
    /// opens is where they are merged (it said only to merge them there). The recipes wait under the board, and closing it comes
    /// back to them, not to the home screen.</summary>
    [Fact]
    public void TheGreyDevelopOfThePotsNamesTheEssencesShortAndSaysItOpenedTheBoard()
    {
        int[] essences = [106, 206, 306, 406, 506];
        foreach (int essence in essences)
        {
            Board.ExpendPocketItem(essence, Board.GetPocketItemCount(essence));
            if (essence is not (306 or 506)) BagManager.Instance.AddItems([essence, 1], "Test", notShowGetInfo: true);
        }
        var panel = game.Open<DevelopmentPanel>(Pots);
        game.Tap(panel.Node.Find("One")!);
        game.Settle();
        Assert.Equal(nameof(FusionPanel), UIManager.Instance.TopMasked?.uiName);
        string said = $"Short of {BagManager.GetItemName(306)}, {BagManager.GetItemName(506)}: here is the fusion board, where essences are merged.";
        Assert.Contains(said, game.Texts(game.Panel<Toast>().Node));

        game.Tap(game.Panel<FusionPanel>().Node.FindActive(UIManager.CloseName)!);
        game.Settle();
        Assert.Equal(nameof(DevelopmentPanel), UIManager.Instance.TopMasked?.uiName);
    }

    [Fact]
    public void OneDrawSpendsTheElementsOnceAndGuestsOrderTheNewDish()
    {
        Stock.GetLockFoodId().Where(id => GameDataHelp.Instance.GetFoodConfigById(id) is not { sub_id: Dishes, type_id: 1 or 2 })
            .ToList().ForEach(id => Stock.Unlock(id, compen: false));
        var locked = Stock.GetLockFoodId();
        FillPocket(30);
        var panel = game.Open<DevelopmentPanel>(Dishes);
        int draws = 0;
        while (!locked.Exists(Stock.IsUnlock))
        {
            int clovers = Save.GetIntegral();
            panel.OnDevelopment();
            panel.OnDevelopment();
            Assert.Equal((29 - draws, ++draws), (Board.GetPocketItemCount(ItemId.Element2), Save.GetFoodDevelopmentTimes()));
            game.Tap(game.Panel<RecievePanel>().Node.Find("Ok")!);
            Assert.Equal(locked.Exists(Stock.IsUnlock), Save.GetIntegral() == clovers);
        }

        panel.Hide();
        var dish = Stock.GetFoodData(locked.Single(Stock.IsUnlock))!;
        for (int minute = 0; minute < 40 && dish.SalesVolume == 0; minute++) game.Wait(60, frameSeconds: 0.2f);
        Assert.True(dish.SalesVolume > 0);
    }

    [Fact]
    public void TenDrawsShowEachNewPotThenTheSummaryAndTheDailyLimitHolds()
    {
        FillPocket(40);
        Save.AddZividuCondimentDevelopmentTimes(3);
        var (known, clovers) = (Stock.GetFoodUnlockCount(), Save.GetIntegral());
        var panel = game.Open<DevelopmentPanel>(Pots);
        game.Tap(panel.Node.Find("Ten")!);
        game.Tap(game.Panel<Recieve_PotFusionPanel>().Node.Find("Skip")!);
        int learnt = Stock.GetFoodUnlockCount() - known;
        for (int i = 0; i < learnt; i++) game.Tap(game.Panel<RecievePanel>().Node.Find("Ok")!);
        var summary = game.Panel<Get10xPanel>();
        game.Wait(3);
        Assert.InRange(learnt, 1, 9);
        Assert.Equal(learnt, game.Texts(summary.Node).Count(text => text == "NEW"));
        Assert.Contains($"+{Save.GetIntegral() - clovers}", game.Texts(summary.Node));
        game.Tap(summary.Node.Find("Ok")!);

        game.Tap(panel.Node.Find("Ten")!);
        AssertToast(8141);
        Save.AddZividuCondimentDevelopmentTimes(7);
        game.Tap(panel.Node.Find("One")!);
        AssertToast(8140);
        Assert.Equal(30, Board.GetPocketItemCount(ItemId.SaltyBottle));

        game.Skip(TimeSpan.FromDays(1));
        panel.OnDevelopment();
        Assert.Equal(29, Board.GetPocketItemCount(ItemId.SaltyBottle));
    }

    /// <summary>Ten pot draws short of essences open the essences' pack, and the pack's window says why it came, for as long as it
    /// is open: ten of each are needed, or all five where one is missing.</summary>
    [Theory]
    [InlineData(1, 762200)]
    [InlineData(0, 3829)]
    public void TenPotDrawsShortOfEssencesSayWhyThePackOpens(int each, int why)
    {
        FillPocket(each);
        game.Tap(game.Open<DevelopmentPanel>(Pots).Node.Find("Ten")!);
        var pack = game.Panel<GetPackPanel>();
        game.Wait(10);
        var reason = pack.Node.Find("Reason")!;
        Assert.True(reason.ActiveInTree);
        Assert.Equal(LocalizationManager.GetString(why), reason.Get<Label>()!.Text);

        pack.Hide();
        game.Open<GetPackPanel>(GetPackPanel.PackType.五味瓶礼包);
        Assert.False(reason.ActiveInTree, "a pack opened from the shop gives no reason");
    }

    [Fact]
    public void MissingElementsAreBoughtAndADrawSurvivesQuittingWhileItCooks()
    {
        Board.Drop2Pocket(ItemId.Element1, 1);
        var (diamonds, known, clovers) = (Save.GetDiamond(), Stock.GetFoodUnlockCount(), Save.GetIntegral());
        game.Tap(game.Open<DevelopmentPanel>(Dishes).Node.Find("One")!);
        game.Tap(game.Panel<BuyThreeElementsConfirmPanel>().Node.Find("Buy")!);
        game.Panel<Recieve_FoodFusionPanel>();
        game.Restart();
        Assert.Equal((diamonds - 40, 0), (Save.GetDiamond(), Board.PocketMap.Values.Sum()));
        Assert.True(Stock.GetFoodUnlockCount() > known ^ Save.GetIntegral() > clovers);
    }

    /// <summary>A dish draw short of elements buys them for diamonds, so its button says the price, red while the purse is short;
    /// a draw with all it takes, or a pot draw, whose bottles are not sold, says no price.</summary>
    [Fact]
    public void ADrawShortOfElementsShowsItsDiamondPriceRedWhenUnaffordable()
    {
        Board.Drop2Pocket(ItemId.Element1, 1);
        Save.AddDiamond(50 - Save.GetDiamond());
        var panel = game.Open<DevelopmentPanel>(Dishes).Node;
        Node Reopen(int tab)
        {
            game.Panel<DevelopmentPanel>().Hide();
            return game.Open<DevelopmentPanel>(tab).Node;
        }
        PriceTag Price(string button) => panel.Find(button)!.GetBelow<PriceTag>()!;
        Assert.Equal(("40", true), (Price("One").Amount.Text, Price("One").Affordable));
        Assert.Equal(("580", false), (Price("Ten").Amount.Text, Price("Ten").Affordable));

        Board.Drop2Pocket(ItemId.Element2, 1);
        Board.Drop2Pocket(ItemId.Element3, 1);
        panel = Reopen(Dishes);
        Assert.False(Price("One").Node.ActiveInTree);
        panel = Reopen(Pots);
        Assert.False(Price("One").Node.ActiveInTree || Price("Ten").Node.ActiveInTree);
    }

    /// <summary>A draw button that cannot draw now is drawn locked: a pot draw short of essences (they are not sold) or past
    /// today's tries. A dish draw short of elements still can, buying them, so it shows its price instead.</summary>
    [Theory]
    [InlineData(Pots, 0, 0, true, true)]
    [InlineData(Pots, 1, 0, false, true)]
    [InlineData(Pots, 10, 0, false, false)]
    [InlineData(Pots, 10, 15, false, true)]
    [InlineData(Pots, 10, 20, true, true)]
    [InlineData(Dishes, 0, 0, false, false)]
    public void ADrawButtonThatCannotDrawIsDrawnLocked(int tab, int each, int used, bool oneLocked, bool tenLocked)
    {
        FillPocket(each);
        if (tab == Pots) Save.AddZividuCondimentDevelopmentTimes(used);
        else Save.AddHFoodDevelopmentTimes(used);
        var panel = game.Open<DevelopmentPanel>(tab).Node;
        // A draw that cannot be made now has nothing to do: grey, with no padlock, which is kept for what a later star opens.
        bool Locked(string button) => panel.Find(button)!.Get<Kit.ButtonLook>()! is { IsIdle: var idle, IsLocked: false } ? idle
            : throw new Xunit.Sdk.XunitException($"{button} wears a padlock");
        Assert.Equal((oneLocked, tenLocked), (Locked("One"), Locked("Ten")));
    }

    /// <summary>The player's own mooncake is made in the mooncake workshop, named and shaped by the player for its diamonds: no draw
    /// gives it, so the dishes' draw does not hold it, nor the redeem shop's dishes, which are the drawn ones not yet found (it was
    /// in the dishes' pool, and a draw could give it with none of the player's making).</summary>
    [Fact]
    public void ThePlayersOwnMooncakeIsInNoDraw()
    {
        var mooncake = Stock.GetFoodData(MooncakeManager.MooncakeId)!;
        Assert.Equal((false, false), (mooncake.IsUnlock, DevelopmentPanel.IsDrawn(mooncake)));
        var panel = game.Open<DevelopmentPanel>(Dishes);
        var line = game.Texts(panel.Node).Single(text => text.Contains(" in the draw: "));
        int drawn = Stock.GetFoodDatas((int)FoodKind.Dish, 0).Concat(Stock.GetFoodDatas((int)FoodKind.Condiment, 0))
            .Count(food => food.ID != MooncakeManager.MooncakeId && DevelopmentPanel.IsDrawn(food));
        Assert.Contains($" in the draw: {drawn}, ", line);
    }

    /// <summary>The pool line names what the draw holds, and counts just that: the pot bases' draw its pot bases, the dishes' draw
    /// its dishes and condiments both, so that it does not read as a count of the dishes beside the menu's "Dishes found". The
    /// menu's bars count the festivals' shop dishes too, which no draw gives: the line says how many, so that its counts and the
    /// menu's add up.</summary>
    [Theory]
    [InlineData(Pots, 113, new[] { FoodKind.PotBase })]
    [InlineData(Dishes, 763020, new[] { FoodKind.Dish, FoodKind.Condiment })]
    public void ThePoolLineNamesWhatTheDrawHoldsAndAddsUpWithTheMenu(int tab, int name, FoodKind[] kinds)
    {
        int menuTotal = 0;
        foreach (var kind in kinds)
        {
            var bar = game.Open<MenuPanel>(new MenuPanel.Args(kind, 0)).Node.GetBelow<ProgressBar>()!;
            menuTotal += int.Parse(bar.Label.Text.Split('/')[1]);
            UIManager.Instance.Hide<MenuPanel>();
            game.Step();
        }
        var panel = game.Open<DevelopmentPanel>(tab);
        var line = game.Texts(panel.Node).Single(text => text.Contains(" in the draw: "));
        Assert.StartsWith(LocalizationManager.GetString(name) + " in the draw: ", line);
        var pool = kinds.SelectMany(kind => Stock.GetFoodDatas((int)kind, 0)).Where(food => food.Config.limit != 0).ToList();
        var counts = Regex.Match(line, @": (\d+), (\d+) of them yours(?:\. The menu's other (\d+) come only from the festivals\.)?$");
        Assert.True(counts.Success, line);
        int Count(int group) => counts.Groups[group].Success ? int.Parse(counts.Groups[group].Value) : 0;
        Assert.Equal((pool.Count, pool.Count(food => food.IsUnlock)), (Count(1), Count(2)));
        Assert.Equal(menuTotal, Count(1) + Count(3));
        Assert.Equal(tab == Dishes, counts.Groups[3].Success);
    }

    /// <summary>The draw holds the foods known already, a repeat paying clovers, so its size stays as a draw brings a new one: its line
    /// says how many of them are the player's, and that count grows by the new one while the window stands. A diamond price, which
    /// buys the elements the pocket lacks and so grows as a draw spends those held, is said to be that.</summary>
    [Theory]
    [InlineData(Pots)]
    [InlineData(Dishes)]
    public void ThePoolLineCountsTheKnownFoodsAndTheNewOneJoinsThem(int tab)
    {
        FillPocket(30);
        var panel = game.Open<DevelopmentPanel>(tab);
        string note = LocalizationManager.GetString(763121);
        (int Pool, int Known) Line()
        {
            var match = game.Texts(panel.Node).Select(text => Regex.Match(text, @"in the draw: (\d+), (\d+) of them yours(\.|$)"))
                .Single(match => match.Success);
            return (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
        }
        var before = Line();
        int known = Stock.GetFoodUnlockCount();
        for (int tries = 0; Stock.GetFoodUnlockCount() == known; tries++)
        {
            Assert.True(tries < 20, "no draw brought a new food");
            panel.OnDevelopment();
            game.Tap(game.Panel<RecievePanel>().Node.Find("Ok")!);
        }
        Assert.Equal((before.Pool, before.Known + 1), Line());
        Assert.DoesNotContain(game.Texts(panel.Node), text => text.Contains(note));

        if (tab == Pots) return;
        foreach (int id in ItemId.Pocket) Board.ExpendPocketItem(id, Board.GetPocketItemCount(id) - 5);
        Msg.Send(MsgType.DevelopmentItemRefresh);
        Assert.Contains(game.Texts(panel.Node), text => text.EndsWith(note));
    }

    static void FillPocket(int count)
    {
        foreach (int id in ItemId.Pocket) Board.Drop2Pocket(id, count);
    }
}

public sealed class NewRecipeTipTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(1);

    public void Dispose() => game.Dispose();

    /// <summary>A new food whose facility is missing names its kind and the facility. Where the stars have not brought the facility
    /// yet, as the condiment bar that a first draw's condiment waits for, it says at which star it opens and that the recipe is kept,
    /// not in the red of a fault; once the star is reached, that the facility is wanted, in red.</summary>
    [Theory]
    [InlineData(FoodKind.Dish, FoodCategory.小吃, "Snacks", 1)]
    [InlineData(FoodKind.Dish, FoodCategory.海鲜, "Seafood", 1)]
    [InlineData(FoodKind.Dish, FoodCategory.酒水, "Drinks", 1)]
    [InlineData(FoodKind.Condiment, FoodCategory.None, "Condiments", 1)]
    [InlineData(FoodKind.Condiment, FoodCategory.None, "Condiments", 2)]
    public void ANewFoodThatNeedsAFacilityNamesItsKindTheFacilityAndWhenItOpens(FoodKind kind, FoodCategory type, string kindName, int star)
    {
        GameData.Instance.SetStarLevel(star);
        var food = GameDataHelp.Instance.GetAllFoodConfigs().First(food => food.sub_id == (int)kind
            && (type == FoodCategory.None || food.type_id == (int)type) && !FoodStockManager.Instance.IsUnlockFoodType(food.sub_id, food.type_id));
        FoodStockManager.Instance.IsUnlockFoodType(food.sub_id, food.type_id, out int[]? missing);
        int opens = ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.facilityConfig.Any(row => missing!.Contains(row.id)))
            .Max(area => area.unlockStar);
        var panel = game.Open<RecievePanel>(new RecievePanel.Args([new RecieveObject(food.id, 0)]));
        var tip = panel.Node.AllBelow<Label>().Single(label => label.Text.Contains("Like every food in "));
        if (opens > star)
        {
            Assert.Matches($"^Yours to keep! Like every food in {kindName}, it is served once you have: \\S.*, which opens at "
                + $"{Regex.Escape(LevelManager.StarName(opens))}\\.$", tip.Text);
            Assert.NotEqual(Lettering.Warning.Color, tip.Style.Color);
        }
        else
        {
            Assert.Matches($"^Like every food in {kindName}, it can be served once you have: \\S", tip.Text);
            Assert.Equal(Lettering.Warning.Color, tip.Style.Color);
        }
    }

    /// <summary>A snack drawn in the first kitchen, where the shabby stove it comes with stands, names the piece it waits for as the
    /// facilities list does ("Comes as the Bamboo Stove"), not the slot that already holds a stove. Any piece of the slot bought or
    /// won since, of whatever look, serves what asks for it: the lantern stove, a collection's stove or condiment bar, the winter
    /// fridge.</summary>
    [Theory]
    [InlineData(FoodCategory.小吃, 5130103)]
    [InlineData(FoodCategory.小吃, 5130131)]
    [InlineData(FoodCategory.海鲜, 5140118)]
    [InlineData(FoodCategory.None, 2080131)]
    public void AFoodWaitsForThePieceThatServesItAndAnyLookOfItServes(FoodCategory type, int piece)
    {
        var kind = type == FoodCategory.None ? FoodKind.Condiment : FoodKind.Dish;
        var food = GameDataHelp.Instance.GetAllFoodConfigs()
            .First(food => food.sub_id == (int)kind && (type == FoodCategory.None || food.type_id == (int)type));
        if (type == FoodCategory.小吃)
        {
            var panel = game.Open<RecievePanel>(new RecievePanel.Args([new RecieveObject(food.id, 0)]));
            var tip = panel.Node.AllBelow<Label>().Single(label => label.Text.Contains("Like every food in "));
            Assert.Contains("once you have: Bamboo Stove, which", tip.Text);
            panel.Hide();
        }
        Assert.False(FoodStockManager.Instance.IsUnlockFoodType(food.sub_id, food.type_id));

        FacilityManager.Instance.Buy(piece, msg: false);
        Assert.True(FoodStockManager.Instance.IsUnlockFoodType(food.sub_id, food.type_id));
        var group = (kind, type);
        Assert.Contains(group, FoodStockManager.GroupsOpenedBy(piece));
        int asked = FoodStockManager.RequiredFacilities(food.sub_id, food.type_id).Single();
        FacilityManager.Instance.Buy(asked, msg: false);
        Assert.DoesNotContain(group, FoodStockManager.GroupsOpenedBy(asked));
    }

    /// <summary>A pot base drawn again after it was raised, and again after its limit was cut, costs and sells for what it does now.</summary>
    [Fact]
    public void ARepeatCardShowsWhatTheRaisedFoodCostsAndSellsForNow()
    {
        var stock = FoodStockManager.Instance;
        var pot = stock.GetAllFoodData().First(food => food.IsUnlock && food.Config.sub_id == (int)FoodKind.PotBase);
        var row = pot.Config;
        foreach (var (raise, buy, sale) in new (Action, int, int)[]
                 {
                     (() => stock.AddProficiency(pot.ID, 1), row.buy, row.sale[1]),
                     (() => { stock.AddProficiency(pot.ID, row.sale.Length); stock.LimitCut(pot.ID); }, row.propBuy, row.propSale),
                 })
        {
            raise();
            var card = game.Open<RecievePanel>(new RecievePanel.Args([new RecieveObject(pot.ID, row.repeat)]));
            Assert.Equal([PriceTag.Format(buy), PriceTag.Format(sale)], card.Node.AllBelow<PriceTag>().Select(tag => tag.Amount.Text));
            card.Hide();
        }
    }

    /// <summary>The card of a new food grows in: a click on the edge of its OK on the way, where the button will stand, closes it.</summary>
    [Fact]
    public void AClickOnTheOkOfTheNewFoodCardWhileItGrowsInCloses()
    {
        var food = GameDataHelp.Instance.GetAllFoodConfigs().First(food => !FoodStockManager.Instance.IsUnlock(food.id));
        var args = new RecievePanel.Args([new RecieveObject(food.id, 0)]);
        var panel = game.Open<RecievePanel>(args);
        game.Wait(1);
        var ok = panel.Node.Find("Ok")!.Box.ScreenRect;
        var middle = panel.Node.Box.ScreenRect.Center;
        var edge = new Vector2(ok.Center.X, ok.Center.Y > middle.Y ? ok.Top - 4 : ok.Y + 4);
        game.Tap(panel.Node.Find("Ok")!);
        Assert.False(panel.Node.ActiveInTree);

        UIManager.Instance.Show<RecievePanel>(param: args);
        game.WaitUntil(() => panel.Node.ActiveInTree);
        game.Tap(edge);
        game.Wait(1);
        Assert.False(panel.Node.ActiveInTree, "a click on the OK while the card grew in missed");
    }
}
