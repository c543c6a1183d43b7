namespace LanternLane.Game.Tests;

public sealed class FacilityPanelTests : PanelTest
{
    const int FirstTable = 201, SecondTable = 241, ThirdTable = 242, FourthTable = 243, HallFloor = 205, FrontDoor = 209, LuckyCat = 224,
        CondimentBar = 208, Conveyor = 831, CashierCounter = 202;

    [Fact]
    public void AFacilityBoughtFromTheHomeScreenStandsInTheHallAndScores()
    {
        Start(star: 3);
        var table = Area(FirstTable).facilityConfig[1];
        var (oldModel, score) = (SlotOf(table).FacilityGo, Restaurant.Current.FacilityScore);
        Tap<HomePanel>("Tabs/Facilities");
        Tap<FacilityManagementPanel>("2");
        Tap<FacilityManagementPanel>($"Content/Area{FirstTable}/Content/Facility{table.id}");

        Save.SetGold(table.gold[0] - 1);
        AssertRefused<FacilityInfoPanel>("Buy", NoGoldText);
        Save.SetGold(table.gold[0]);
        Tap<FacilityInfoPanel>("Buy");

        Assert.Equal(0, Save.GetGold());
        Assert.Equal(score + table.environmentGain[0], Restaurant.Current.FacilityScore);
        Assert.False(Game.IsOpen<FacilityInfoPanel>() || Game.IsOpen<FacilityManagementPanel>());
        Game.WaitUntil(() => SlotOf(table).FacilityData.id == table.id && SlotOf(table).FacilityGo != oldModel, seconds: 120);
        Game.Restart();
        Assert.True(table.IsInUse);
    }

    /// <summary>Opened again from the home screen on the same view, the catalogue shows the row where the player left that region's
    /// list, whether it closed for a purchase or by its cross, and after its window was let go; a restart forgets. It comes back to
    /// the pixel, the row part scrolled past as it was, so that a click aimed where a card stood lands on it (it came back to the row's
    /// start, most of a row lower).</summary>
    [Theory]
    [InlineData("2", 4, "buy")]
    [InlineData("5", 3, "close")]
    [InlineData("2", 4, "expire")]
    [InlineData("5", 3, "restart")]
    public void TheCatalogueOpensAgainWhereThePlayerLeftIt(string tab, int row, string leave)
    {
        Start(star: 6);
        Save.SetGold(10_000_000);
        Tap<HomePanel>("Tabs/Facilities");
        Tap<FacilityManagementPanel>(tab);
        var areas = ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.regionType == int.Parse(tab) && area.ifShow > 0).ToList();
        // A purchase is made in the first area from that row on that sells a look for gold at this star.
        static bool OnSale(FacilityConfig look) => !look.IsOwned && look.star is [<= 6, ..] && look.gold is [> 0, ..];
        if (leave == "buy") row = areas.FindIndex(row, area => area.facilityConfig.Any(OnSale));
        var list = ShownList();
        Assert.True(list.Count > row + 2, $"only {list.Count} rows");
        list.MoveTo(row, 100);
        Game.Settle();
        Assert.Equal(row, TopRow(list));
        float leftAt = list.Offset;
        if (leave == "buy")
        {
            var look = areas[row].facilityConfig.First(OnSale);
            Tap<FacilityManagementPanel>($"Content/Area{areas[row].id}/Content/Facility{look.id}");
            Tap<FacilityInfoPanel>("Buy");
        }
        else Game.Escape();
        Game.Settle();
        Assert.False(Game.IsOpen<FacilityManagementPanel>());
        if (leave == "expire") Game.Wait(130);
        if (leave == "restart") Game.Restart();
        Game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion((RestaurantRegion)int.Parse(tab));
        Game.Settle();

        Tap<HomePanel>("Tabs/Facilities");
        bool remembered = leave != "restart";
        Assert.Equal(tab, Game.Panel<FacilityManagementPanel>().Node.AllBelow<TabController>().First().SelectedItem.TabTag);
        Assert.Equal(remembered ? row : 0, TopRow(ShownList()));
        Assert.Equal(remembered ? leftAt : 0, ShownList().Offset, 0.5f);

        ListView ShownList() => Game.Panel<FacilityManagementPanel>().Node.AllBelow<ListView>().First(view => view.Node.ActiveInTree);
        static int TopRow(ListView view) => view.FirstInView;
    }

    /// <summary>An area bought from the list changes its row, a locked card with a price turning into a strip of looks. Opened
    /// again, from the home screen or by a go-to to the next area on sale that stands in view under it, the list stays where the
    /// player left it, the bought area where it stood, so that a click aimed at the rows lands on the area it was aimed at; the go-to
    /// marks its area where it stands rather than scroll it to the top.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(120, true)]
    [InlineData(-150, true)]
    public void ABoughtAreaStaysWhereItStoodWhenTheListOpensAgain(float into, bool byGoTo)
    {
        Start(star: 1);
        Save.SetStarLevel(2);
        Save.SetGold(1_000_000);
        Tap<HomePanel>("Tabs/Facilities");
        Tap<FacilityManagementPanel>("2");
        var areas = ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.regionType == 2 && area.ifShow > 0).ToList();
        // The condiment bar, sold as a whole area for its gold, with the welcome carpet on sale under it.
        int row = areas.FindIndex(area => area.id == CondimentBar);
        var next = areas[row + 1];
        Assert.True(FacilityManager.IsOnOffer(areas[row]) && FacilityManager.IsOnOffer(next));
        ShownList().MoveTo(row, into);
        Game.Settle();
        float rowAt = Find<FacilityManagementPanel>($"Content/Area{CondimentBar}").Box.ScreenRect.Top;
        Tap<FacilityManagementPanel>($"Content/Area{CondimentBar}/Unlock");
        Game.Settle();
        Assert.True(GameData.Instance.GetAreaUnlock(CondimentBar));
        Assert.False(Game.IsOpen<FacilityManagementPanel>());
        Game.CloseAllPanels();
        if (byGoTo) Game.Open<FacilityManagementPanel>(next);
        else Tap<HomePanel>("Tabs/Facilities");
        Game.Settle();
        Assert.Equal(rowAt, Find<FacilityManagementPanel>($"Content/Area{CondimentBar}").Box.ScreenRect.Top, 1f);
        if (byGoTo) Assert.True(Game.Panel<FacilityManagementPanel>().IsMarked(next));

        ListView ShownList() => Game.Panel<FacilityManagementPanel>().Node.AllBelow<ListView>().First(view => view.Node.ActiveInTree);
    }

    /// <summary>One look is priced in each slot for the star that opens it there, with a decor gain to match, so a card on sale shows
    /// the decor it adds beside its price: the Lantern Dining Table at 1,800 for table 1 adds 30, at 1,100 for table 2 adds 25. A
    /// card in use shows none.</summary>
    [Fact]
    public void ACardOnSaleShowsTheDecorThatItsPriceBuys()
    {
        Start(star: 2);
        Game.Open<FacilityManagementPanel>();
        (int area, int look, string? gain)[] cards = [(FirstTable, 0, null), (SecondTable, 1, "+25")];
        foreach (var (area, look, gain) in cards)
        {
            var row = Area(area).facilityConfig[look];
            var card = Find<FacilityManagementPanel>($"Content/Area{area}/Content/Facility{row.id}");
            Assert.Equal(gain, card.FindActive("Gain")?.GetBelow<Label>()!.Text);
        }

        Save.SetStarLevel(3);
        Game.CloseAllPanels();
        Game.Open<FacilityManagementPanel>();
        var lantern = Area(FirstTable).facilityConfig[1];
        Assert.Equal("+30", Find<FacilityManagementPanel>($"Content/Area{FirstTable}/Content/Facility{lantern.id}").FindActive("Gain")?.GetBelow<Label>()!.Text);
    }

    /// <summary>The window of a look sold for more than one table names the table it is priced for, and the star at which it opens
    /// there, under the look's name; a piece with one place in its region needs no such line.</summary>
    [Theory]
    [InlineData(FirstTable, "The price for Dining Table 1, on sale from Street Stall III", "1,800")]
    [InlineData(SecondTable, "The price for Dining Table 2, on sale from Street Stall II", "1,100")]
    [InlineData(HallFloor, null, null)]
    public void TheWindowOfATablesLookSaysWhichTable(int area, string? says, string? price)
    {
        Start(star: 3);
        var row = Area(area).facilityConfig[1];
        Game.Open<FacilityInfoPanel>(row);
        var slot = Find<FacilityInfoPanel>("Slot");
        Assert.Equal(says is not null, slot.ActiveInTree);
        if (says is null) return;
        Assert.Equal(says, slot.Get<Label>()!.Text);
        Assert.Equal(price, Find<FacilityInfoPanel>("Buy").GetBelow<PriceTag>()!.Amount.Text);
    }

    /// <summary>The tables' open rows, which sell the same looks each at prices and stars of its own, say so under their titles,
    /// and other rows do not; a locked area names the look it comes with over that look's words, whose grade's closing line every
    /// piece of that look shares.</summary>
    [Fact]
    public void TheTablesRowsSayTheirPricesAreTheirOwnAndALockedAreaNamesItsLook()
    {
        Start(star: 1);
        Save.SetStarLevel(2);
        foreach (var (area, says) in new[] { (FirstTable, true), (CashierCounter, false) })
        {
            Game.CloseAllPanels();
            Game.Open<FacilityManagementPanel>(Area(area));
            Game.Settle();
            Assert.Equal(says, OwnPrices(area).ActiveInTree);
        }
        Game.CloseAllPanels();
        Game.Open<FacilityManagementPanel>(Area(ThirdTable));
        Game.Settle();
        var info = Find<FacilityManagementPanel>($"Content/Area{ThirdTable}").Subtree().Single(node => node.Name == "Info");
        Assert.StartsWith("Comes as the Bamboo Dining Table: Four seats around one bubbling pot.", info.Get<Label>()!.Text);

        Node OwnPrices(int area) => Find<FacilityManagementPanel>($"Content/Area{area}").Subtree().Single(node => node.Name == "OwnPrices");
    }

    /// <summary>The Outside tab and its Entrance chip carry a dot only while an area there can be bought: not for the arcade's, which
    /// its star opens free the moment it comes, but for the next one with a price, while the purse holds it.</summary>
    [Fact]
    public void TheOutsideTabsDotStandsOnlyForAnAreaThatCanBeBought()
    {
        Start(star: 6);
        var levels = LevelManager.Instance;
        levels.UpStarLevel();
        Assert.True(Save.GetAreaUnlock(AreaId.Arcade));
        int Dots() => RedPointMgr.Instance.GetRedDotCount(FacilityManager.RedPointPath(RestaurantRegion.门厅));
        Save.AddGold(1);
        Assert.Equal(0, Dots());

        levels.UpStarLevel();
        levels.UpStarLevel();
        var priced = ConfigMgr.Instance.Rows<AreaConfig>().Single(row => row.regionType == (int)RestaurantRegion.门厅 && row.unlockStar == 9);
        Save.AddGold(priced.gold - Save.GetGold());
        Assert.Equal(1, Dots());
        Save.AddGold(-1);
        Assert.Equal(0, Dots());
    }

    [Fact]
    public void TheAdBannerIsUpExactlyWhileGoldIsMissing()
    {
        Start(star: 3);
        var table = Area(FirstTable).facilityConfig[1];
        Save.SetGold(table.gold[0] - 1);
        Game.Open<FacilityInfoPanel>(table);
        Assert.True(Game.IsOpen<AdbannerPanel>());
        Tap<FacilityInfoPanel>("Close");
        Assert.False(Game.IsOpen<AdbannerPanel>());

        // It says how much gold is missing, and follows the purse while it is up.
        Save.AddGold(-4);
        Game.Open<FacilityInfoPanel>(table);
        foreach (int missing in new[] { 5, 1 })
        {
            Game.Settle();
            Assert.Equal(LocalizationManager.GetString(764410, missing), Find<AdbannerPanel>("Short").Get<Label>()!.Text);
            Save.AddGold(4);
        }
        Game.Settle();
        Assert.False(Game.IsOpen<AdbannerPanel>());
        Tap<FacilityInfoPanel>("Buy");
        Assert.False(Game.IsOpen<AdbannerPanel>());
    }

    [Fact]
    public void WithoutAutoUseAPurchaseWaitsForItsUseButton()
    {
        Start(star: 1);
        var floor = Area(HallFloor).facilityConfig[1];
        Save.SetStarLevel(floor.star[0]);
        Save.SetGold(floor.gold[0]);
        Game.CloseAllPanels();
        Game.Open<FacilityInfoPanel>(floor);
        Tap<FacilityInfoPanel>("AutoUse");
        Tap<FacilityInfoPanel>("Buy");
        Assert.True(floor is { IsOwned: true, IsInUse: false });

        Game.Open<FacilityInfoPanel>(floor);
        Tap<FacilityInfoPanel>("Use");
        Assert.Equal(floor.id, SlotOf(floor).FacilityData.id);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
    }

    [Fact]
    public void AFacilitySoldForDiamondsShowsAndTakesDiamonds()
    {
        Start(star: 3);
        var table = Area(FirstTable).facilityConfig[1];
        table.gold[0] = 0;
        typeof(FacilityConfig).GetProperty(nameof(table.diamond))!.SetValue(table, 40);
        var diamondIcon = Assets.Get<Sprite>(Tables.GetFusionItemConfigById(ItemId.Diamond)!.res);
        string card = $"Content/Area{FirstTable}/Content/Facility{table.id}";
        Game.Open<FacilityManagementPanel>(Area(FirstTable));
        var onCard = Find<FacilityManagementPanel>(card).GetBelow<PriceTag>()!;
        Tap<FacilityManagementPanel>(card);
        foreach (var price in new[] { onCard, Find<FacilityInfoPanel>("Buy").GetBelow<PriceTag>()! })
            Assert.Equal((diamondIcon, "40"), (price.Icon.Sprite, price.Amount.Text));

        Save.SetDiamond(39);
        AssertRefused<FacilityInfoPanel>("Buy", 3508);
        Save.SetDiamond(40);
        Tap<FacilityInfoPanel>("Buy");
        Assert.Equal((0, true), (Save.GetDiamond(), table.IsOwned));
    }

    /// <summary>Each table's imperial style goes on sale at a star of its own; a locked card says that star with a star before it.</summary>
    [Theory]
    [InlineData(FirstTable, true)]
    [InlineData(ThirdTable, false)]
    public void ACardThatWaitsForAStarSaysWhichWithAStar(int area, bool waits)
    {
        Start(star: 15);
        var imperial = Area(area).facilityConfig[^1];
        string card = $"Content/Area{area}/Content/Facility{imperial.id}";
        Game.Open<FacilityManagementPanel>(Area(area));
        Assert.Equal(waits, Find<FacilityManagementPanel>(card).FindActive("StarMark") is not null);
        Assert.Equal(waits, Game.Texts(Find<FacilityManagementPanel>(card)).Contains(LevelManager.StarName(imperial.star[0])));
    }

    [Theory]
    [InlineData(FirstTable)]
    [InlineData(FrontDoor)]
    [InlineData(LuckyCat)]
    [InlineData(CondimentBar)]
    public void AnAreaThatIsAskedForOpensAtTheTopOfTheList(int area)
    {
        Start(star: 1);
        Game.Open<FacilityManagementPanel>(Area(area));
        var cell = Find<FacilityManagementPanel>($"Content/Area{area}");
        var list = cell.GetAbove<ListView>()!.Node.Box;
        Assert.Equal(list.ScreenRect.Top - list.Padding.Top, cell.Box.ScreenRect.Top, 1);
    }

    /// <summary>The catalogue tells of a kitchen floor whose look stands a dumpling table, a fish tub and a sleeping cat in the room
    /// that they come with it, on the area's row before it is bought and in the look's own window; a plain wall's says only what
    /// it is.</summary>
    [Theory]
    [InlineData(505, true)]
    [InlineData(523, false)]
    public void TheCatalogueSaysWhatComesWithALook(int id, bool pieces)
    {
        // A new player past the lessons, the kitchen's floor and walls not yet bought.
        Start(new GameDriver(new()));
        new Dev.ScriptedPlayer(Game).FinishTutorial();
        Game.CloseAllPanels();
        string comes = LocalizationManager.GetString(ManagementText.ComesWithPieces);
        Game.Open<FacilityManagementPanel>(Area(id));
        Game.Settle();
        Assert.Equal(pieces, Game.Texts(Find<FacilityManagementPanel>($"Content/Area{id}")).Any(text => text.Contains(comes)));
        Assert.Equal(pieces, Game.Texts(Game.Open<FacilityInfoPanel>(Area(id).facilityConfig[0]).Node).Any(text => text.Contains(comes)));
    }

    [Fact]
    public void AnAreaIsOfferedOnlyAfterTheOneBeforeIt()
    {
        Start(star: 1);
        Save.SetStarLevel(2);
        Game.Open<FacilityManagementPanel>(Area(ThirdTable));
        Assert.False(Find<FacilityManagementPanel>($"Content/Area{FourthTable}/Unlock").ActiveInTree);

        Save.SetGold(Area(ThirdTable).gold - 1);
        AssertRefused<FacilityManagementPanel>($"Content/Area{ThirdTable}/Unlock", NoGoldText);
        Save.SetGold(Area(ThirdTable).gold);
        Tap<FacilityManagementPanel>($"Content/Area{ThirdTable}/Unlock");

        var table = Area(ThirdTable).facilityConfig[0];
        Assert.Equal((0, table.id, false), (Save.GetGold(), SlotOf(table).FacilityData.id, Game.IsOpen<FacilityManagementPanel>()));
        Game.Open<FacilityManagementPanel>(Area(ThirdTable));
        Assert.True(Find<FacilityManagementPanel>($"Content/Area{FourthTable}/Unlock").ActiveInTree);
    }

    /// <summary>The line of an area that waits for the one before it is drawn locked, with no live button on it, and its click leads
    /// to that one, marked; asked again while it is marked and in view, nothing moves, so that one nods clearly and a message by
    /// the row says it is there: the click is seen to answer.</summary>
    [Fact]
    public void TheArrowOfAnAreaThatWaitsLeadsToTheOneBeforeItWhichNods()
    {
        Start(star: 1);
        Save.SetStarLevel(2);
        Game.Open<FacilityManagementPanel>(Area(ThirdTable));
        Game.Settle();
        var before = Find<FacilityManagementPanel>($"Content/Area{ThirdTable}");
        var line = Find<FacilityManagementPanel>($"Content/Area{FourthTable}/NeedsArea");
        Assert.DoesNotContain(line.AllBelow<Kit.ButtonLook>(), button => button.Node.ActiveInTree);
        Assert.Equal(Art.Get("sign-locked"), line.FindActive("Padlock")?.Get<Image>()?.Sprite);
        Tap<FacilityManagementPanel>($"Content/Area{FourthTable}/NeedsArea");
        Assert.True(before.Find("Mark")?.ActiveInTree);
        Game.Tap(Find<FacilityManagementPanel>($"Content/Area{FourthTable}/NeedsArea"));
        float widest = before.Scale.X;
        for (int frame = 0; frame < 10; frame++, Game.Step()) widest = Math.Max(widest, before.Scale.X);
        Assert.True(widest > 1.06f, $"the area before nodded to {widest} only");
        string here = LocalizationManager.GetString(FacilityCategoryCell.HereText, LocalizationManager.GetString(Area(ThirdTable).name));
        Assert.Contains(here, Game.Texts());
    }

    /// <summary>A room that waits for a later star draws its Unlock grey with a padlock, as its click says it waits, though the
    /// purse holds its gold; once the star is reached the Unlock is ready and opens the room.</summary>
    [Fact]
    public void ARoomsUnlockLooksLockedWhileItWaitsForItsStar()
    {
        Start(star: 3);
        var room = Tables.GetRegionConfigById(3)!;
        Save.SetGold(room.gold);
        Game.Open<FacilityManagementPanel>(room);
        Assert.True(Find<FacilityManagementPanel>("UnlockRegion").Get<Kit.ButtonLook>()!.IsLocked, "the Unlock looks ready");
        AssertRefused<FacilityManagementPanel>("UnlockRegion", 3512);

        Save.SetStarLevel(room.star);
        Game.CloseAllPanels();
        Game.Open<FacilityManagementPanel>(room);
        Assert.False(Find<FacilityManagementPanel>("UnlockRegion").Get<Kit.ButtonLook>()!.IsLocked, "the Unlock looks locked");
        Tap<FacilityManagementPanel>("UnlockRegion");
        Assert.Equal((0, true), (Save.GetGold(), Save.GetRegionUnlock(room.id)));
    }

    /// <summary>A closed room's page draws the furniture it will hold locked, dimmed behind a padlock as a locked piece is in the
    /// catalogue, the garden's as much as a private room's and the buffet's, however much gold the purse holds.</summary>
    [Theory]
    [InlineData(RestaurantRegion.Courtyard)]
    [InlineData(RestaurantRegion.包间1)]
    [InlineData(RestaurantRegion.自助厅)]
    public void AClosedRoomsFurnitureIsDrawnLocked(RestaurantRegion region)
    {
        Start(star: 3);
        var row = Tables.GetRegionConfigById((int)region)!;
        Save.SetGold(row.gold);
        Game.Open<FacilityManagementPanel>(row);
        var previews = Game.Panel<FacilityManagementPanel>().Node.GetBelow<RegionLockView>()!.Node.AllBelow<Showcase>()
            .Where(showcase => showcase.Node.ActiveInTree).ToList();
        Assert.NotEmpty(previews);
        Assert.All(previews, showcase => Assert.True(showcase.Locked, $"{showcase.Picture.Sprite?.Name} is drawn open"));
    }

    [Fact]
    public void TheSelfServiceHallAsksForGoldThenTheStarThenMasteredRecipes()
    {
        Start(star: 11);
        var region = Tables.GetRegionConfigById((int)RestaurantRegion.自助厅)!;
        Game.Open<FacilityManagementPanel>(region);
        Save.SetGold(region.gold - 1);
        AssertRefused<FacilityManagementPanel>("UnlockRegion", NoGoldText);
        Save.SetGold(region.gold);
        AssertRefused<FacilityManagementPanel>("UnlockRegion", 3512);
        Save.SetStarLevel(region.star);
        AssertRefused<FacilityManagementPanel>("UnlockRegion", 3513);

        foreach (int food in FoodStockManager.Instance.GetAllFoodId())
        {
            FoodStockManager.Instance.Unlock(food, compen: false);
            FoodStockManager.Instance.AddProficiency(food, 4);
            FoodStockManager.Instance.LimitCut(food);
        }
        Tap<FacilityManagementPanel>("UnlockRegion");
        Assert.Equal((0, true), (Save.GetGold(), Save.GetRegionUnlock(region.id)));
        Assert.All(Tables.GetSuitConfigById(region.unlockSuit)!.facilityId, id =>
            Assert.True(FacilityManager.Instance.GetFacility_IsUsing(id)));
    }

    [Theory]
    [InlineData(true, "Plum Room")]
    [InlineData(false, "Bamboo Room")]
    public void APrivateRoomsTabFollowsTheArgumentOnlyWhenAsked(bool resetTab, string shownRoom)
    {
        Start(star: 1);
        var plumRoom = Tables.GetRegionConfigById((int)RestaurantRegion.包间2);
        Game.Open<FacilityManagementPanel>(new FacilityManagementPanel.Args(plumRoom, resetTab));
        Assert.Contains(shownRoom, Game.Texts(Game.Panel<FacilityManagementPanel>().Node.GetBelow<RegionLockView>()!.Node));
    }

    [Fact]
    public void ASelfServiceFacilityRisesToItsLastLevel()
    {
        Start(star: 12);
        var conveyor = Area(Conveyor).facilityConfig[0];
        Game.Open<FacilityManagementPanel>(Area(Conveyor));
        Tap<FacilityManagementPanel>($"Content/Area{Conveyor}/Detail");
        Save.SetGold(conveyor.lvCost[1] - 1);
        AssertRefused<FacilityFloor3InfoPanel>("Upgrade", NoGoldText);

        // A level paid for offers no gold for the next, which the purse lacks.
        Save.SetGold(conveyor.lvCost[1]);
        Tap<FacilityFloor3InfoPanel>("Upgrade");
        Game.Settle();
        Assert.Equal((1, false), (conveyor.SlotInUse!.Lv, Game.IsOpen<AdbannerPanel>()));

        Save.SetGold(conveyor.lvCost.Sum() - conveyor.lvCost[1]);
        for (int level = 2; level < conveyor.lvCost.Length; level++) Tap<FacilityFloor3InfoPanel>("Upgrade");
        Assert.Equal((0, true), (Save.GetGold(), conveyor.SlotInUse!.IsMaxLv));
        Assert.False(Find<FacilityFloor3InfoPanel>("Upgrade").Active);
    }

    [Fact]
    public void StylesAreBoughtInOrderAndChangeTheModel()
    {
        Start(star: 14);
        var conveyor = Area(Conveyor).facilityConfig[0];
        var (oldModel, score) = (SlotOf(conveyor).FacilityGo, Restaurant.Current.FacilityScore);
        Game.Open<FacilityManagementPanel>(Area(Conveyor));
        Tap<FacilityManagementPanel>($"Content/Area{Conveyor}/Styles");
        string secondStyle = LocalizationManager.GetString(Tables.GetFacilityInfoConfigById(conveyor.resId[1])!.name);
        AssertRefused<FacilitySuitPanel>("Content/Style2/Lock", 7269, secondStyle);
        Save.SetGold(conveyor.gold[1] - 1);
        AssertRefused<FacilitySuitPanel>("Content/Style1/Buy", NoGoldText);

        Save.SetGold(conveyor.gold[1]);
        Tap<FacilitySuitPanel>("Content/Style1/Buy");
        Assert.Equal((0, conveyor.resId[1]), (Save.GetGold(), conveyor.Display.id));
        Assert.True(Restaurant.Current.FacilityScore > score);
        Assert.Equal(RestaurantRegion.自助厅, CameraController.Instance.CurrentRegion);
        Game.WaitUntil(() => SlotOf(conveyor).FacilityGo != oldModel);

        Game.Open<FacilitySuitPanel>(Area(Conveyor));
        Tap<FacilitySuitPanel>("Content/Style0/Use");
        Assert.Equal(conveyor.resId[0], conveyor.Display.id);
    }

    /// <summary>A newcomer's Facilities pages list what is to buy with its prices in gold, as the shop does, with gold enough
    /// for all: a page of green buy buttons leaves nothing that stands out.</summary>
    [Fact]
    public void AFacilitiesPageShowsItsPricesGold()
    {
        Start(star: 1);
        Save.SetStarLevel(3);
        Save.SetGold(10_000_000);
        Tap<HomePanel>("Tabs/Facilities");
        var buttons = Game.Panel<FacilityManagementPanel>().Node.Subtree()
            .Where(node => node.ActiveInTree && node.Get<Kit.ButtonLook>() is { IsLocked: false }).ToList();
        Assert.DoesNotContain(buttons, button => button.Get<Kit.ButtonLook>()!.Tone == Tone.Green);
        Assert.Contains(buttons, button => button.Get<Kit.ButtonLook>()!.Tone == Tone.Gold && button.Name == "Unlock");
    }
}
