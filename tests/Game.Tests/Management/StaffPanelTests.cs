namespace LanternLane.Game.Tests;

public sealed class StaffPanelTests : PanelTest
{
    const int Waiter = 1, PotWaiter = 2, GoldSkin = 11011, DiamondSkin = 11021;

    static StaffConfig Row(int id) => Tables.GetStaffConfigById(id)!;

    static Staff? Worker(int id) => Restaurant.Current.GetStaffById(id);

    [Fact]
    public void HiringIsDrawnLockedUntilItsStarThenTakesTheFeeAndPutsTheMemberToWork()
    {
        Start(star: 1);
        var (tab, hire) = Enumerable.Range(1, 4)
            .SelectMany(tab => GameDataHelp.Instance.GetStaffConfigs(tab)!.Select(row => (tab, row)))
            .First(entry => entry.row is { obtain: 1, star: 2 });
        float score = Restaurant.Current.ServerScore;
        Tap<HomePanel>("Tabs/Staff");
        Tap<StaffPanel>($"Trades/{tab}");
        Save.SetGold(0);
        Tap<StaffPanel>($"Content/Staff{hire.id}");
        Assert.NotNull(Game.Panel<StaffDetailsPanel>().Node.FindActive("Employ/Padlock"));
        Game.Settle();
        Assert.False(Game.IsOpen<AdbannerPanel>(), "gold was offered for a hire that waits for a star");
        AssertRefused<StaffDetailsPanel>("Employ", 3495, LevelManager.StarName(hire.star));
        Save.SetStarLevel(hire.star);
        Save.SetGold(hire.cost - 1);
        AssertRefused<StaffDetailsPanel>("Employ", NoGoldText);
        Assert.Null(Game.Panel<StaffDetailsPanel>().Node.FindActive("Employ/Padlock"));

        Save.SetGold(hire.cost);
        Tap<StaffDetailsPanel>("Employ");
        Assert.Equal((0, score + hire.score[0]), (Save.GetGold(), Restaurant.Current.ServerScore));
        Assert.NotNull(Worker(hire.id));
        Assert.False(Game.IsOpen<StaffDetailsPanel>() || Game.IsOpen<StaffPanel>());
    }

    /// <summary>A hire is seen: hired from the hall, a kitchen hand is shown in the kitchen, a hall hand where the view already is.</summary>
    [Theory]
    [InlineData(5, RestaurantRegion.厨房)]
    [InlineData(2, RestaurantRegion.大堂)]
    public void AHiringShowsTheRoomWhereTheNewMemberWorks(int area, RestaurantRegion shown)
    {
        Start(star: 3);
        var hire = Enumerable.Range(1, 4).SelectMany(tab => GameDataHelp.Instance.GetStaffConfigs(tab)!)
            .First(row => row is { obtain: 1, area: [var only] } && only == area && !StaffManager.Instance.GetStaff(row.id)!.IsOwn);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Game.Settle();
        Save.SetStarLevel(Math.Max(hire.star, 3));
        Save.SetGold(hire.cost);
        Game.Open<StaffPanel>();
        Game.Open<StaffDetailsPanel>(hire);
        Tap<StaffDetailsPanel>("Employ");
        Assert.Equal(shown, CameraController.Instance.CurrentRegion);
    }

    [Fact]
    public void TrainingTakesBooksAndRaisesScoreAndPace()
    {
        Start(star: 1);
        var waiter = Row(Waiter);
        var (score, pace) = (Restaurant.Current.ServerScore, Worker(Waiter)!.AiPath.MaxSpeed);
        Game.Open<StaffDetailsPanel>(waiter);
        Save.AddStaffTrainPoint(waiter.point[1] - 1 - Save.GetStaffTrainPoint());
        AssertRefused<StaffDetailsPanel>("Train", 3538);

        Save.AddStaffTrainPoint(1);
        Tap<StaffDetailsPanel>("Train");
        Assert.Equal((0, score + waiter.score[1] - waiter.score[0]), (Save.GetStaffTrainPoint(), Restaurant.Current.ServerScore));
        Assert.True(Worker(Waiter)!.AiPath.MaxSpeed > pace);
    }

    [Theory]
    [InlineData(Waiter, GoldSkin, ItemId.Gold, NoGoldText)]
    [InlineData(PotWaiter, DiamondSkin, ItemId.Diamond, 3508)]
    public void ABoughtSkinIsWornScoresAndCanBeTakenOff(int staffId, int skinId, int currency, int refusal)
    {
        Start(star: 2);
        var skin = Tables.GetSkinConfigById(skinId)!;
        var (everyday, score) = (Worker(staffId)!.SkeletonAnim.Look, Restaurant.Current.ServerScore);
        Action<int> setBalance = currency == ItemId.Gold ? Save.SetGold : Save.SetDiamond;
        Game.Open<StaffDetailsPanel>(Row(staffId));
        Tap<StaffDetailsPanel>($"Content/Skin{skinId}");
        var cell = Find<StaffDetailsPanel>($"Content/Skin{skinId}");
        AssertDrawnLocked(cell, PriceTag.Format(skin.cost));
        setBalance(skin.cost - 1);
        AssertRefused<StaffDetailsPanel>("BuySkin", refusal);

        setBalance(skin.cost);
        Tap<StaffDetailsPanel>("BuySkin");
        Assert.Equal((0, score + skin.point), (BagManager.Instance.GetItemNum(currency), Restaurant.Current.ServerScore));
        Assert.Same(Assets.Get<PuppetLook>(skin.res), Worker(staffId)!.SkeletonAnim.Look);
        AssertDrawnLocked(cell, opener: null);

        Tap<StaffDetailsPanel>($"Content/Skin{skinId - 1}");
        Tap<StaffDetailsPanel>("Wear");
        Assert.Same(everyday, Worker(staffId)!.SkeletonAnim.Look);
    }

    /// <summary>An outfit not yet had is drawn as a locked hire is, grey under a padlock, with what opens it at its foot; one that is
    /// had, in its colours alone.</summary>
    static void AssertDrawnLocked(Node cell, string? opener)
    {
        bool locked = opener is not null;
        Assert.Equal(locked, cell.FindActive("Padlock") is not null);
        Assert.Equal(locked, cell.AllBelow<Image>().Any(image => image.Node.ActiveInTree && image.Node.Grey));
        Assert.Equal(opener, cell.FindActive("Opener")?.AllBelow<Label>().Single().Text);
    }

    [Fact]
    public void OnlyAMemberWhoIsNotBusyCanBeDismissed()
    {
        Start(star: 2);
        float score = Restaurant.Current.ServerScore;
        Game.Open<StaffDetailsPanel>(Row(Waiter));
        ConfirmDismissalWhile(isIdle: false);
        Assert.Contains(LocalizationManager.GetString(3531), Game.Texts());
        Assert.NotNull(Worker(Waiter));

        // With no more guests coming, the waiter runs out of work and stays idle while the confirmation's button presses.
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        ConfirmDismissalWhile(isIdle: true);
        Assert.Null(Worker(Waiter));
        Assert.Equal(score - Row(Waiter).score[0], Restaurant.Current.ServerScore);
        Assert.True(Find<StaffDetailsPanel>("Employ").ActiveInTree);

        void ConfirmDismissalWhile(bool isIdle)
        {
            Tap<StaffDetailsPanel>("Dismiss");
            int frames = 0;
            int framesNeeded = isIdle ? 90 : 1;
            // Idle for good only once the last guests have gone: a seated group calls him again when it is ready to order.
            bool OutOfWork() => Worker(Waiter)!.CurrentState == StaffState.StaffStateIdle && (!isIdle || Restaurant.Current.CustomerGroups.Count == 0);
            Game.WaitUntil(() => (frames = OutOfWork() == isIdle ? frames + 1 : 0) >= framesNeeded, seconds: 600);
            Game.TapText(DialogText.Ok);
            Game.Settle();
        }
    }

    /// <summary>Opened on a member whose card shows whole with the list at its top, as a task's Go does, the list stays at its top.</summary>
    [Fact]
    public void OpenedOnAMemberNearTheTopTheListStaysAtItsTop()
    {
        Start(star: 2);
        // The helpers' second card, the dishwasher's, which a task sends the player to hire.
        var member = GameDataHelp.Instance.GetStaffConfigs(3)!.Where(row => row.area is not [6]).ElementAt(1);
        Game.Open<StaffPanel>(member);
        Game.Settle();
        var list = Game.Panel<StaffPanel>().Node.GetBelow<ListView>()!;
        Assert.NotNull(list.CellAt(1));
        Assert.Equal(0f, list.Offset);
    }

    /// <summary>The room kept under the chips for the tutorial's hand is not left as a bare band once no lesson leads round the window.</summary>
    [Fact]
    public void OutsideALessonTheFirstCardStandsRightUnderTheChips()
    {
        Start(star: 3);
        Game.Open<StaffPanel>();
        Game.Settle();
        var panel = Game.Panel<StaffPanel>().Node;
        var (card, chips) = (panel.GetBelow<ListView>()!.CellAt(0)!.Box.ScreenRect, panel.Find("Trades")!.Box.ScreenRect);
        float gap = MathF.Max(card.Y - chips.Top, chips.Y - card.Top);
        Assert.InRange(gap, 0, 40);
    }

    /// <summary>A task's Go for a hire far down the list turns the list to his card, whole in view.</summary>
    [Fact]
    public void OpenedOnAMemberFarDownTheListShowsHisCardWhole()
    {
        Start(star: 3);
        var member = GameDataHelp.Instance.GetStaffConfigs(1)!.ElementAt(4);
        Game.Open<StaffPanel>(member);
        Game.Settle();
        var list = Game.Panel<StaffPanel>().Node.GetBelow<ListView>()!;
        var (card, shown) = (list.CellAt(4)!.Box.ScreenRect, list.Node.Box.ScreenRect);
        Assert.True(shown.Contains(card.Min) && shown.Contains(card.Max), $"the card at {card} is cut by the list at {shown}");
    }

    /// <summary>Each kind of worker is listed under the tab of his trade, and the panel opened for a kind turns to the tab that lists
    /// it: a player looking for a cleaner opens Helper, with the kitchen's hands, and the pot waiter stands with the waiters.</summary>
    [Theory]
    [InlineData(StaffType.扫地, "3")]
    [InlineData(StaffType.洗碗, "3")]
    [InlineData(StaffType.端锅服务员, "1")]
    [InlineData(StaffType.主厨, "4")]
    public void AKindOfWorkerIsListedUnderTheTabOfItsTrade(StaffType type, string trade)
    {
        Start(star: 1);
        Assert.Equal([trade], Enum.GetValues<StaffCategory>()
            .Where(category => (Tables.GetStaffConfigs((int)category) ?? []).Any(row => row.type == (int)type)).Select(category => $"{(int)category}"));
        Game.Open<StaffPanel>((int)type);
        Game.Settle();
        Assert.Equal(trade, Game.Panel<StaffPanel>().Node.Find("Trades")!.GetBelow<TabController>()?.SelectedItemTag
            ?? Game.Panel<StaffPanel>().Node.Find("Trades")!.GetAbove<TabController>()!.SelectedItemTag);
    }

    /// <summary>A tab whose workers all do one job is named for that job, as their cards and the tasks that send the player there are.</summary>
    [Fact]
    public void ATabOfOneJobBearsThatJobsName()
    {
        Start(star: 1);
        Game.Open<StaffPanel>();
        int named = 0;
        foreach (var category in Enum.GetValues<StaffCategory>())
        {
            var jobs = (Tables.GetStaffConfigs((int)category) ?? []).Select(row => LocalizationManager.GetString(row.tag[0])).Distinct();
            if (jobs.Count() != 1 || Game.Panel<StaffPanel>().Node.Find($"Trades/{(int)category}") is not { } tab) continue;
            Assert.Equal(jobs.Single(), tab.GetBelow<Label>()!.Text);
            named++;
        }
        Assert.NotEqual(0, named);
    }

    /// <summary>A trade of one or two cards, as the ushers' one, leaves most of the page bare: a note after its cards says that
    /// nobody more is to come, so it does not look unfinished. A trade whose cards fill the page has no such note.</summary>
    [Theory]
    [InlineData("5", true)]
    [InlineData("1", false)]
    public void ATradeOfFewCardsSaysThatNobodyMoreIsToCome(string trade, bool few)
    {
        Start(star: 4);
        Game.Open<StaffPanel>();
        Tap<StaffPanel>($"Trades/{trade}");
        Game.Settle();
        var list = Game.Panel<StaffPanel>().Node.GetBelow<ListView>()!;
        var note = Game.Panel<StaffPanel>().Node.FindActive("Everyone");
        Assert.Equal(few, note is not null);
        if (note is null) return;
        Assert.Contains(LocalizationManager.GetString(763333), Game.Texts(note));
        var card = list.CellAt(0)!.Box.ScreenRect;
        Assert.True(note.Box.ScreenRect.Max.Y <= card.Min.Y, "the note is not below the cards");
        Assert.True(list.Node.Box.ScreenRect.Contains(note.Box.ScreenRect.Center), "the note is out of view");
    }

    [Fact]
    public void TheSelfServiceHallHasItsOwnStaffAndNoUshers()
    {
        Start(star: 1);
        Game.Open<StaffPanel>((int)StaffType.迎宾);
        Assert.NotNull(Find<StaffPanel>("Content/Staff8"));
        Tap<StaffPanel>("Halls/2");

        var shown = Game.Panel<StaffPanel>().Node.GetBelow<ListView>()!.ShownCells.Where(cell => cell.Name.StartsWith("Staff"))
            .Select(cell => Row(int.Parse(cell.Name["Staff".Length..])));
        Assert.NotEmpty(shown);
        Assert.All(shown, row => Assert.Equal(((int)StaffCategory.服务员, 6), (row.sub_id, row.area.Single())));
    }

    /// <summary>A member won at the capsule machine is drawn locked on his card and in his window, saying so, as one waiting for a
    /// star is, until the garden has the machine.</summary>
    [Fact]
    public void AMemberOfTheCapsuleMachineIsDrawnLockedUntilTheGardenHasIt()
    {
        Start(star: 1);
        var member = Enumerable.Range(1, 4).SelectMany(tab => GameDataHelp.Instance.GetStaffConfigs(tab)!)
            .First(row => (StaffSource)row.obtain == StaffSource.EggMachine);
        Game.Open<StaffPanel>(member);
        Game.Settle();
        Assert.Equal(Art.Get("sign-locked"), Find<StaffPanel>($"Content/Staff{member.id}").FindActive("Next")!.Get<Image>()!.Sprite);
        Tap<StaffPanel>($"Content/Staff{member.id}");
        Assert.NotNull(Game.Panel<StaffDetailsPanel>().Node.FindActive("EggMachine/Padlock"));
        Assert.Contains(LocalizationManager.GetString(763150),
            Game.Panel<StaffDetailsPanel>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree).Select(label => label.Text));

        FacilityManager.Instance.UnlockArea(ConfigMgr.Instance.GetConfig<AreaConfig>(AreaId.EggMachine), isAuto: false);
        UIManager.Instance.Hide<StaffDetailsPanel>();
        UIManager.Instance.Hide<StaffPanel>();
        Game.Settle();
        Game.Open<StaffPanel>(member);
        Game.Settle();
        Assert.Equal(Art.Get("sign-next"), Find<StaffPanel>($"Content/Staff{member.id}").FindActive("Next")!.Get<Image>()!.Sprite);
    }

    /// <summary>The gold "For hire" ribbon is on a card only while its gold hires the member: not on one waiting for a star, nor
    /// on one won at the capsule machine, whose lines say what opens them.</summary>
    [Fact]
    public void OnlyAMemberWhomGoldHiresNowWearsTheForHireRibbon()
    {
        Start(star: 1);
        var rows = Enumerable.Range(1, 4).SelectMany(tab => GameDataHelp.Instance.GetStaffConfigs(tab)!).ToList();
        var later = rows.First(row => row is { obtain: 1, star: 2 });
        var capsules = rows.First(row => (StaffSource)row.obtain == StaffSource.EggMachine);
        bool Ribbon(StaffConfig row)
        {
            UIManager.Instance.Hide<StaffPanel>();
            Game.Settle();
            Game.Open<StaffPanel>(row);
            Game.Settle();
            return Find<StaffPanel>($"Content/Staff{row.id}").FindActive("ForHire") is not null;
        }

        Assert.Equal((false, false), (Ribbon(later), Ribbon(capsules)));
        Save.SetStarLevel(later.star);
        FacilityManager.Instance.UnlockArea(ConfigMgr.Instance.GetConfig<AreaConfig>(AreaId.EggMachine), isAuto: false);
        Assert.Equal((true, false), (Ribbon(later), Ribbon(capsules)));
    }

    /// <summary>The programme's button is drawn locked while no actor is on the staff, and opens once one is hired.</summary>
    [Fact]
    public void TheProgrammeIsDrawnLockedUntilAnActorIsHired()
    {
        Start(star: 1);
        Game.Open<StaffPanel>();
        Tap<StaffPanel>("Halls/3");
        Assert.NotNull(Find<StaffPanel>("Content").FindActive("Arrange/Padlock"));
        AssertRefused<StaffPanel>("Content/Arrange", 3524);

        StaffManager.Instance.EmployStaff(Tables.GetStaffConfigs((int)StaffCategory.演员)![0].id);
        Game.Settle();
        Game.Open<StaffPanel>();
        Tap<StaffPanel>("Halls/3");
        Assert.Null(Find<StaffPanel>("Content").FindActive("Arrange/Padlock"));
    }

    /// <summary>The tabs of rooms still shut are drawn with a padlock, in the staff's list and in the catalogue, and plain once the
    /// room is open.</summary>
    [Fact]
    public void TheTabsOfRoomsStillShutAreDrawnLocked()
    {
        Start(star: 5);
        Game.Open<StaffPanel>();
        Assert.Equal((false, true, true), (Locked<StaffPanel>("Halls/1"), Locked<StaffPanel>("Halls/2"), Locked<StaffPanel>("Halls/3")));
        Game.Open<FacilityManagementPanel>();
        Assert.Equal((false, false, true), (Locked<FacilityManagementPanel>("2"), Locked<FacilityManagementPanel>("5"),
            Locked<FacilityManagementPanel>("4")));

        Save.SetRegionUnlock(Tables.GetRegionConfigById((int)RestaurantRegion.演艺厅)!.id);
        Game.Open<StaffPanel>();
        Assert.False(Locked<StaffPanel>("Halls/3"));
        Game.Open<FacilityManagementPanel>();
        Assert.False(Locked<FacilityManagementPanel>("4"));

        bool Locked<T>(string tab) where T : BaseUI => Find<T>(tab).FindActive("Padlock") is not null;
    }
}
