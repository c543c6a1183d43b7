namespace LanternLane.Game.Tests;

public sealed class MenuPanelTests : PanelTest
{
    static FoodStockManager Stock => FoodStockManager.Instance;

    static FoodStockManager.RuntimeFoodData FirstPot => Stock.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0];

    IEnumerable<FoodStockManager.RuntimeFoodData> ShownFoods =>
        Game.Panel<MenuPanel>().Node.GetBelow<ListView>()!.ShownCells
            .Select(cell => Stock.GetFoodData(int.Parse(cell.Name["Food".Length..]))!);

    /// <summary>As the Menu opens, its well is as tall as its rows and the page no taller than they need: on a kind of one row the
    /// count and the buttons come just under it, the page shortened from below, its title where it was; on a kind whose rows need the
    /// room the whole page. While it is open the page keeps its place and size through the kinds chosen in it, the count and the
    /// buttons staying under the player's hand: a kind with more rows than the page holds scrolls in its well.</summary>
    [Fact]
    public void TheMenuFitsItsRowsAsItOpensAndKeepsItsSizeWhileOpen()
    {
        Start(star: 5);
        Tap<HomePanel>("Tabs/Menu");
        Game.Settle();
        var (title, filter) = (Find<MenuPanel>("Title").Box.ScreenRect, Find<MenuPanel>("Filter").Box.ScreenRect);
        var list = Game.Panel<MenuPanel>().Node.GetBelow<ListView>()!;
        Assert.True(list.MaxOffset > 0, "the kind shown first has rows enough for a whole page");
        foreach (string kind in (ReadOnlySpan<string>)["1", "0", "1"])
        {
            Tap<MenuPanel>($"Pots/{kind}");
            Game.Settle();
            Assert.Equal(kind == "0", list.MaxOffset > 0);
            Assert.InRange(Find<MenuPanel>("Title").Box.ScreenRect.Top - title.Top, -1, 1);
            Assert.InRange(Find<MenuPanel>("Filter").Box.ScreenRect.Y - filter.Y, -1, 1);
        }
        Game.CloseAllPanels();
        Game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.PotBase, 1));
        Game.Settle();
        var shown = Find<MenuPanel>("Filter").Box.ScreenRect;
        Assert.Equal(0, list.MaxOffset);
        Assert.InRange(list.Node.Box.ScreenRect.Y - shown.Top, 0, 300);
        Assert.InRange(Find<MenuPanel>("Title").Box.ScreenRect.Top - title.Top, -1, 1);
        Assert.True(shown.Y - filter.Y > 100, $"the page of one row was not shortened: its filter at {shown}, a whole page's at {filter}");
    }

    /// <summary>A dish's window keeps its place and size as the dish is upgraded in it to the last level its star opens, which adds
    /// the line that names the star the next waits for: the title and Upgrade stay under the player's hand.</summary>
    [Fact]
    public void ADishsWindowKeepsItsPlaceAsAnUpgradeNamesTheStarTheNextWaitsFor()
    {
        Start(star: 1);
        var pot = FirstPot;
        Save.SetGold(pot.Config.goldproficiency[0]);
        Game.Open<FoodDetailsPanel>(pot);
        Game.Settle();
        var (title, button) = (Find<FoodDetailsPanel>("Title").Box.ScreenRect, Find<FoodDetailsPanel>("Upgrade").Box.ScreenRect);
        Tap<FoodDetailsPanel>("Upgrade");
        Game.Settle();
        Assert.Contains(LocalizationManager.GetString(3464, LevelManager.StarName(pot.Config.starUp[1])), Game.Texts(Game.Panel<FoodDetailsPanel>().Node));
        // Upgrade grows to its padlock and the next price about its middle, its height where it was.
        var (titleAfter, buttonAfter) = (Find<FoodDetailsPanel>("Title").Box.ScreenRect, Find<FoodDetailsPanel>("Upgrade").Box.ScreenRect);
        Assert.Equal((title, button.Y, button.Center.X), (titleAfter, buttonAfter.Y, buttonAfter.Center.X));
    }

    /// <summary>A dish not yet found is grey from its picture to its foot: the coin and the price are grey with the rest, while a
    /// found dish's foot keeps its colours.</summary>
    [Fact]
    public void ALockedDishsCoinAndPriceAreGreyWithItsPicture()
    {
        Start(star: 1);
        Tap<HomePanel>("Tabs/Menu");
        Tap<MenuPanel>("Kinds/2");
        Game.Settle();
        var foods = ShownFoods.ToList();
        Assert.Contains(foods, food => food.IsUnlock);
        Assert.Contains(foods, food => !food.IsUnlock);
        foreach (var food in foods)
        {
            var price = Find<MenuPanel>($"Content/Food{food.ID}").GetBelow<PriceTag>()!.Node;
            bool grey = false;
            for (var node = price; node is not null && !grey; node = node.Parent) grey = node.Grey;
            Assert.True(grey == !food.IsUnlock, $"food {food.ID}: unlocked {food.IsUnlock}, price grey {grey}");
        }
    }

    [Fact]
    public void LevellingADishRaisesItsPriceAndTheScoreUntilTheStarStopsIt()
    {
        Start(star: 1);
        var (pot, row, score) = (FirstPot, FirstPot.Config, Restaurant.Current.FoodScore);
        Tap<HomePanel>("Tabs/Menu");
        AssertRefused<MenuPanel>($"Content/Food{ShownFoods.First(food => !food.IsUnlock).ID}", 3514);
        Tap<MenuPanel>($"Content/Food{pot.ID}");
        Save.SetGold(row.goldproficiency[0] - 1);
        AssertRefused<FoodDetailsPanel>("Upgrade", NoGoldText);

        Save.SetGold(row.goldproficiency[0]);
        Tap<FoodDetailsPanel>("Upgrade");
        Assert.Equal((0, score + row.score[1] - row.score[0]), (Save.GetGold(), Restaurant.Current.FoodScore));
        Assert.Contains($"{row.sale[1]}", Game.Texts(Find<MenuPanel>($"Content/Food{pot.ID}")));

        Game.CloseAllPanels();
        Save.SetGold(row.goldproficiency[1]);
        Game.Open<FoodDetailsPanel>(pot);
        AssertRefused<FoodDetailsPanel>("Upgrade", 3464, LevelManager.StarName(row.starUp[1]));

        Game.CloseAllPanels();
        Save.SetGold(row.goldproficiency[1] - 1);
        Game.Open<FoodDetailsPanel>(pot);
        Game.Settle();
        Assert.False(Game.IsOpen<AdbannerPanel>(), "gold was offered for a level that waits for a star");
    }

    /// <summary>The gold strip comes with the window, when it opens on a level that the purse lacks; an upgrade paid for leaves it down
    /// though the next level costs more than is left, and the window opened again offers it.</summary>
    [Fact]
    public void AnUpgradePaidForPushesNoGoldOfferForTheNext()
    {
        Start(star: 15);
        // A dish found just now, whose first two levels the star allows, the second dearer.
        var pot = Stock.GetLockFoodId().Select(id => Stock.GetFoodData(id)!)
            .First(food => food.Config is { starUp: [_, <= 15, ..], goldproficiency: [var first, var second, ..] } && second > first);
        Stock.Unlock(pot.ID, compen: false);
        Save.SetGold(pot.Config.goldproficiency[0]);
        Game.Open<FoodDetailsPanel>(pot);
        Game.Settle();
        Assert.False(Game.IsOpen<AdbannerPanel>());
        Tap<FoodDetailsPanel>("Upgrade");
        Game.Settle();
        Assert.Equal((1, false, false, false), (pot.Proficiency, Game.IsOpen<AdbannerPanel>(), Game.IsOpen<GetMoneyPanel>(), Game.IsOpen<GetPackPanel>()));

        Game.CloseAllPanels();
        Game.Open<FoodDetailsPanel>(pot);
        Game.Settle();
        Assert.True(Game.IsOpen<AdbannerPanel>(), "the window opened on a level that the purse lacks offered no gold");
    }

    /// <summary>A level that waits for a star draws its button grey, its price too: a change of the purse that shows the price again
    /// leaves no amount in the green button's outline on it while the purse holds the price.</summary>
    [Fact]
    public void ALockedUpgradesPriceKeepsTheGreyOfItsButton()
    {
        Start(star: 1);
        var pot = FirstPot;
        Stock.AddProficiency(pot.ID, 1);
        Save.SetGold(pot.Config.goldproficiency[1] * 2);
        Game.Open<FoodDetailsPanel>(pot);
        Game.Settle();
        var button = Find<FoodDetailsPanel>("Upgrade");
        var amount = button.GetBelow<PriceTag>()!.Amount;
        var caption = button.AllBelow<Label>().First(label => label.Node.ActiveInTree && label != amount);
        // A bill paid, then a purchase that leaves the purse still above the price.
        foreach (var change in (ReadOnlySpan<int>)[pot.Config.goldproficiency[1], -pot.Config.goldproficiency[1] / 2])
        {
            Save.AddGold(change);
            Game.Settle();
            Assert.Equal(caption.Style.Outline, amount.Style.Outline);
        }
    }

    [Fact]
    public void TheGainOfAnUpgradeKeepsOffTheDishWindowsTitleAndFigures()
    {
        Start(star: 1);
        var pot = FirstPot;
        Save.SetGold(pot.Config.goldproficiency[0]);
        var details = Game.Open<FoodDetailsPanel>(pot);
        Game.Settle();
        Tap<FoodDetailsPanel>("Upgrade");
        var gain = Game.Panel<TiaoziPanel>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree).Node.Parent!.Parent!;
        var words = Toast.WordsOf(details);
        // The line rises as it fades: it keeps off the words over the whole of its way.
        for (int step = 0; step < 12; step++)
        {
            Game.Wait(0.1f);
            Assert.False(words.Any(word => word.Overlaps(gain.Box.ScreenRect)), $"after {step + 1} tenths: {gain.Box.ScreenRect}");
        }
    }

    /// <summary>With every food owned, those on pages that ask for a facility first (seafood before the fridge) are among them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpgradeTaskLeadsToAFoodThatCanBeImprovedNow(bool ownsEveryFood)
    {
        Start(star: 1);
        Stock.AddProficiency(FirstPot.ID, 1);
        if (ownsEveryFood)
            foreach (var food in Stock.GetAllFoodData().Where(food => !food.IsUnlock)) Stock.Unlock(food.ID, compen: false);
        var task = TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.UpgradeFood);
        Assert.True(TaskRoutes.Follow(task));
        Game.Settle();
        Assert.Contains(ShownFoods, food => food is { IsUnlock: true, CanUpLv: true }
            && FoodStockManager.GetStarUp(food.ID, food.Proficiency) <= LevelManager.Instance.StarLevel);
        Assert.True(Game.Panel<MenuPanel>().Node.GetBelow<ListView>()!.Node.ActiveInTree, "the page asks for a facility first");
    }

    [Fact]
    public void TheLimitIsCutOnceForPointsAndGold()
    {
        Start(star: 10);
        var (pot, row) = (FirstPot, FirstPot.Config);
        Stock.AddProficiency(pot.ID, 1);
        Game.Open<FoodDetailsPanel>(pot);
        AssertRefused<FoodDetailsPanel>("LimitCut", 3552);
        Save.AddLimitCutPoint(row.propNum);
        Save.SetGold(row.propMoney - 1);
        AssertRefused<FoodDetailsPanel>("LimitCut", NoGoldText);

        Save.SetGold(row.propMoney);
        Tap<FoodDetailsPanel>("LimitCut");
        Assert.Equal((0, 0, true), (Save.GetGold(), Save.GetLimitCutPoint(), pot.IsLimitCut));
        Assert.Contains($"{row.propSale}", Game.Texts());
        Assert.False(Find<FoodDetailsPanel>("LimitCut").ActiveInTree);
    }

    /// <summary>The Album's count of learned foods and the Menu's counts of each kind agree: the Album's counts every kind, and
    /// its name is not that of one kind, whose Menu tab counts fewer.</summary>
    [Fact]
    public void TheAlbumsCountOfFoodsAgreesWithTheMenusByItsName()
    {
        Start(star: 3);
        var menu = Game.Open<MenuPanel>().Node;
        var kinds = new List<(string Name, string Count)>();
        foreach (string tab in (string[])["1", "2", "3"])
        {
            Tap<MenuPanel>($"Kinds/{tab}");
            kinds.Add((menu.Find($"Kinds/{tab}")!.GetBelow<Label>()!.Text, menu.GetBelow<ProgressBar>()!.Label.Text));
        }
        Game.CloseAllPanels();
        var chapter = Game.Open<CollectionHomePanel>().Node.Find("Dishes")!;
        string name = chapter.GetBelow<Label>()!.Text, count = chapter.GetBelow<ProgressBar>()!.Label.Text;

        foreach (var kind in kinds.Where(kind => kind.Name == name)) Assert.Equal(kind.Count, count);
        static (int Found, int All) Read(string count) => (int.Parse(count.Split('/')[0]), int.Parse(count.Split('/')[1]));
        Assert.Equal((kinds.Sum(kind => Read(kind.Count).Found), kinds.Sum(kind => Read(kind.Count).All)), Read(count));
    }

    /// <summary>The Album's count of foods is more than the two draws of New Dishes hold together, as the festivals' shop dishes are
    /// drawn by neither: its card says how many those are, so that the draws and the count add up.</summary>
    [Fact]
    public void TheAlbumSaysHowManyOfItsFoodsNoDrawGives()
    {
        Start(star: 6);
        int drawn = 0;
        foreach (var kind in (FoodKind[])[FoodKind.PotBase, FoodKind.Dish])
        {
            DevelopmentPanel.ShowFor(kind);
            var panel = Game.Panel<DevelopmentPanel>();
            panel.OnProbabilityClick();
            Game.Settle();
            drawn += panel.Node.GetBelow<ListView>()!.Count;
            Game.CloseAllPanels();
        }
        var chapter = Game.Open<CollectionHomePanel>().Node.Find("Dishes")!;
        Game.Settle();
        int all = int.Parse(chapter.GetBelow<ProgressBar>()!.Label.Text.Split('/')[1]);
        Assert.True(all > drawn, $"the album counts {all} foods, the draws hold {drawn}");
        Assert.Equal(LocalizationManager.GetString(763332, all - drawn), chapter.FindActive("NotDrawn")?.Get<Label>()?.Text);
    }

    [Fact]
    public void ASortOrderAppliesToOwnedFoodsWhichComeFirst()
    {
        Start(star: 9);
        Game.Open<MenuPanel>();
        Tap<MenuPanel>("Kinds/2");
        Tap<MenuPanel>("Filter");
        Game.TapText("Lowest price");

        Assert.All(ShownFoods, food => Assert.Equal((int)FoodCategory.荤菜, food.Config.type_id));
        int[] prices = [.. ShownFoods.Select(food => food.IsUnlock ? food.Config.sale[food.Proficiency] : int.MaxValue)];
        Assert.Equal(prices.Order(), prices);
        Assert.True(prices.Distinct().Count() > 3);
    }

    /// <summary>The chosen order stays when the menu is closed and opened again, soon after and once the closed window is long gone.</summary>
    [Fact]
    public void TheChosenSortOrderIsKeptWhenTheMenuOpensAgain()
    {
        Start(star: 9);
        Tap<HomePanel>("Tabs/Menu");
        Tap<MenuPanel>("Filter");
        Game.TapText("Lowest price");
        foreach (float away in (float[])[1, 300])
        {
            Game.Escape();
            Game.Wait(away, frameSeconds: 0.5f);
            Tap<HomePanel>("Tabs/Menu");
            Assert.Contains("Lowest price", Game.Texts(Find<MenuPanel>("Filter")));
            int[] prices = [.. ShownFoods.Where(food => food.IsUnlock).Select(food => food.Config.sale[food.Proficiency])];
            Assert.Equal(prices.Order(), prices);
            Assert.True(prices.Distinct().Count() > 3);
        }
    }

    /// <summary>The take-out menu keeps its chosen order too, once the closed window is long gone.</summary>
    [Fact]
    public void TheTakeOutMenuKeepsItsChosenSortOrder()
    {
        Start(star: 9);
        Game.Open<DeliveryMenuPanel>(0);
        Tap<DeliveryMenuPanel>("Filter");
        Game.TapText("Highest profit");
        Game.CloseAllPanels();
        Game.Wait(300, frameSeconds: 0.5f);
        Game.Open<DeliveryMenuPanel>(0);
        Game.Settle();
        Assert.Contains("Highest profit", Game.Texts(Game.Panel<DeliveryMenuPanel>().Node.FindActive("Filter")!));
    }

    [Theory]
    [InlineData(FoodKind.PotBase, "1")]
    [InlineData(FoodKind.Dish, "2")]
    public void BothMenusLeadToTheDrawOfTheKindOnShow(FoodKind kind, string drawTab)
    {
        Start(star: 15);
        Game.Open<MenuPanel>(new MenuPanel.Args(kind, kind == FoodKind.Dish ? (int)FoodCategory.荤菜 : 0));
        Tap<MenuPanel>("Develop");
        Assert.Equal(drawTab, Game.Panel<DevelopmentPanel>().Node.GetBelow<TabController>()!.SelectedItemTag);

        Game.CloseAllPanels();
        Game.Open<DevelopmentPanel>(kind == FoodKind.Dish ? 1 : 2);
        Game.CloseAllPanels();
        Game.Open<DeliveryMenuPanel>((int)kind - 1);
        Tap<DeliveryMenuPanel>("More");
        Assert.Equal(drawTab, Game.Panel<DevelopmentPanel>().Node.GetBelow<TabController>()!.SelectedItemTag);
    }

    [Fact]
    public void AGroupThatLacksAFacilityLeadsToItsArea()
    {
        const int WineCabinetArea = 212;
        Start(star: 1);
        Game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, (int)FoodCategory.酒水));
        Tap<MenuPanel>("GoTo");
        Assert.True(Find<FacilityManagementPanel>($"Content/Area{WineCabinetArea}").ActiveInTree);
    }
}
