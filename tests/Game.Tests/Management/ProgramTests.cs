namespace LanternLane.Game.Tests;

public sealed class ProgramTests
{
    const int FaceChanger = 31, Dancer = 32, AddText = 660003, DoneText = 660007, ApplyText = 660002, ArrangeText = 660009;

    static ProgramListManager Programs => ProgramListManager.Instance;
    static int[] Queue => [.. Programs.ProgramList.Select(item => item.ActorId)];

    static Staff Actor(int id) => Restaurant.Current.GetStaffById(id)!;

    /// <summary>The programme's card in the Performers tab shows on its stage the portrait of the actor on it, and a bare stage only
    /// while nobody is on: beside "1. …, On stage" the stage stood empty.</summary>
    [Fact]
    public void TheProgrammesCardShowsWhoIsOnStage()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        FloorShots.OpenActors(game);
        var card = game.Panel<StaffPanel>().Node.GetBelow<ProgramPreviewCell>()!.Node;
        Assert.Null(card.FindActive("OnStage"));
        game.CloseAllPanels();
        FloorShots.PutOn(game, FaceChanger, Dancer);
        FloorShots.OpenActors(game);
        card = game.Panel<StaffPanel>().Node.GetBelow<ProgramPreviewCell>()!.Node;
        Assert.Equal(ProgramText.SkinOf(FaceChanger).icon, card.FindActive("OnStage")?.Get<Image>()?.Sprite?.Name);
    }

    [Fact]
    public void ActorsPerformInTurnAndRaiseOnlyTheTheatresBills()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        game.WaitUntil(() => Diners(RestaurantRegion.演艺厅) is not null && Diners(RestaurantRegion.大堂) is not null, seconds: 400);
        var (theatre, hall) = (Diners(RestaurantRegion.演艺厅)!, Diners(RestaurantRegion.大堂)!);
        var before = (Theatre: Price(theatre), Hall: Price(hall));

        FloorShots.PutOn(game, FaceChanger, Dancer);
        game.WaitUntil(() => Actor(FaceChanger).CurrentState == StaffState.StaffStateActorShow);
        Assert.True(Price(theatre) > before.Theatre);
        Assert.Equal((before.Hall, false), (Price(hall), Actor(Dancer).Node.Active));

        game.Wait(Programs.CurrentProgram!.RemainTime - 1, frameSeconds: 0.25f);
        Assert.Equal([FaceChanger, Dancer], Queue);
        game.WaitUntil(() => Actor(Dancer).Node.Active, seconds: 60);
        Assert.False(Actor(FaceChanger).Node.Active);
        Assert.Equal([Dancer], Queue);

        static OrderForm? Diners(RestaurantRegion region) =>
            FacilityInstanceManager.Instance.GetTablesByArea(region).FirstOrDefault(table => table.OrderState == OrderState.用餐中)?.Order;

        static int Price(OrderForm order)
        {
            order.UpdateBill();
            return order.TotalPrice;
        }
    }

    /// <summary>While a show is on, the workers bound for the theatre's tables, and the guests, keep off the stage: the way to the
    /// top tables' far ends went round by the stage's front, but a step up the aisle beside them, taken to leave a job's spot to
    /// another, lay on the stage, and a pot waiter served from there in front of the performer and walked off across it.</summary>
    [Fact]
    public void NobodyButThePerformersSetsFootOnTheStageWhileAShowIsOn()
    {
        using var game = new GameDriver(new() { Star = FloorShots.Star, Seed = 1 });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.演艺厅);
        game.Settle();
        var stage = HouseLayout.Current.Slots.First(slot => slot is { Region: RestaurantRegion.演艺厅, Category: FacilityType.舞台 }).Tap!.Value;
        var actors = StaffManager.Instance.GetOwnStaffs(StaffCategory.演员);
        Assert.NotEmpty(actors);
        int shows = 0;
        for (int frame = 0; frame < 12 * 600; frame++)
        {
            if (Programs.ProgramList.Count == 0)
                Programs.ApplyProgramsToList(actors.Take(Programs.ProgramMaxLength).Select(actor => new ProgramItem(actor.id)));
            game.Wait(0.1f, frameSeconds: 0.1f);
            var roles = Scenes.FindAll<RoleBase>();
            if (!roles.Exists(role => role is Staff { Type: StaffType.演员, CurrentState: StaffState.StaffStateActorShow })) continue;
            shows++;
            var onStage = roles.Find(role => role is { IsShown: true } and not Staff { Type: StaffType.演员 } && role.Node.ActiveInTree
                && stage.Contains(role.Node.WorldPosition));
            Assert.True(onStage is null, $"{onStage?.Node.Name} on the stage at {onStage?.Node.WorldPosition} bound for {onStage?.AiPath.Destination}.");
        }
        Assert.True(shows > 600);
    }

    [Fact]
    public void TheStagesCurtainIsClosedOnlyWhileNoShowIsOn()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        game.Step();
        Assert.True(Curtain().Enabled);

        FloorShots.PutOn(game, FaceChanger);
        game.Step();
        Assert.False(Curtain().Enabled);
        game.WaitUntil(() => Actor(FaceChanger).CurrentState == StaffState.StaffStateActorShow);
        Assert.False(Curtain().Enabled);

        Programs.CurrentProgram!.ShowTime = Programs.CurrentProgram.WorkTime;
        game.WaitUntil(() => Programs.CurrentProgram is null, seconds: 60);
        game.Step();
        Assert.True(Curtain().Enabled);

        static SpriteView Curtain() => Scenes.Active.Root.Subtree().Single(node => node.Name == "stage-curtain").Get<SpriteView>()!;
    }

    /// <summary>With nobody on the programme the stage says so on its curtain, and a click on the stage opens the Staff window on its
    /// Performers page, where the programme is made; once a show is on the programme the plate comes down.</summary>
    [Fact]
    public void TheEmptyStageSaysSoAndLeadsToThePerformers()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.演艺厅);
        game.Settle();
        var plate = Scenes.Find<StagePlate>()!;
        Assert.True(plate.IsUp);
        Assert.Contains(LocalizationManager.GetString(763988), game.Texts(plate.Node));

        game.TapWorld(plate.Node.WorldPosition + new Vector2(0, 3));
        game.Settle();
        var halls = game.Panel<StaffPanel>().Node.Find("Halls")!.Get<TabController>()!;
        Assert.Equal((int)StaffPanel.BigTagType.演员, halls.SelectedIndex);
        game.CloseAllPanels();

        FloorShots.PutOn(game, FaceChanger);
        game.Step();
        Assert.False(plate.IsUp);
    }

    /// <summary>A theatre still locked, seen from the hall below, gives no order to put a performer on.</summary>
    [Fact]
    public void ALockedTheatreHangsNoPlate()
    {
        using var game = GameDriver.AtStar(6);
        Assert.False(GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅));
        game.Settle();
        Assert.Equal((true, false), (StagePlate.NothingOn, Scenes.Find<StagePlate>()!.IsUp));
    }

    [Fact]
    public void AShowGoesOnAfterARestartAndEndsWithItsActorsDismissal()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        FloorShots.PutOn(game, FaceChanger, Dancer, FaceChanger);
        game.Wait(30, frameSeconds: 0.25f);
        game.Restart();
        game.WaitUntil(() => Programs.CurrentProgram is not null);
        Assert.InRange(Programs.CurrentProgram!.ShowTime, 30, 32);

        StaffManager.Instance.DismissalStaff(FaceChanger);
        Assert.Equal([Dancer], Queue);
        game.WaitUntil(() => Actor(Dancer).CurrentState == StaffState.StaffStateActorShow);

        Programs.CurrentProgram.ShowTime = Programs.CurrentProgram.WorkTime;
        game.Restart();
        Assert.Empty(Queue);
    }

    /// <summary>The chooser tells that an actor fills two slots at most only once the programme has two: with one open the rule
    /// holds nothing back.</summary>
    [Fact]
    public void TheChooserTellsTheTwoSlotRuleOnlyWithTwoSlots()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        FloorShots.OpenActors(game);
        game.TapText(ArrangeText);
        var hint = LocalizationManager.GetString(ProgramText.ChooseHint);
        GameData.Instance.AddGold(1_000_000 - GameData.Instance.GetGold());
        foreach (var (slots, told) in new[] { (1, false), (2, true) })
        {
            if (Programs.ProgramMaxLength < slots) game.Tap(game.Panel<ProgramPanel>().Node.Find("Expand")!);
            Assert.Equal(slots, Programs.ProgramMaxLength);
            game.TapText(AddText);
            Assert.Equal(told, game.Texts().Contains(hint));
            game.Escape();
        }
    }

    [Fact]
    public void ThePanelSellsSlotsAllowsAnActorTwoAndKeepsTheRunningShow()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        FloorShots.PutOn(game, FaceChanger);
        var running = Programs.CurrentProgram;
        FloorShots.OpenActors(game);
        game.TapText(ArrangeText);
        var expand = game.Panel<ProgramPanel>().Node.Find("Expand")!;
        GameData.Instance.AddGold(1_000_000 - GameData.Instance.GetGold());
        for (int i = 0; i < 3; i++) game.Tap(expand);
        Assert.Equal((3, 0), (Programs.ProgramMaxLength, GameData.Instance.GetGold()));
        // Nothing to apply while the programme is the one running.
        Assert.DoesNotContain(LocalizationManager.GetString(ApplyText), game.Texts());

        Choose(card: 0);
        Assert.Contains(LocalizationManager.GetString(ApplyText), game.Texts());
        Choose(card: 0);
        Assert.Contains(LocalizationManager.GetString(3522), game.Texts());
        game.Escape();
        Choose(card: 1);
        Assert.Equal([FaceChanger], Queue);

        game.TapText(ApplyText);
        Assert.Equal([FaceChanger, FaceChanger, Dancer], Queue);
        Assert.Same(running, Programs.ProgramList[0]);

        void Choose(int card)
        {
            game.TapText(AddText);
            game.Tap(Scenes.FindAll<ProgramChooseCell>()[card]);
            game.TapText(DoneText);
        }
    }

    /// <summary>No cross drops a pick without a word: the chooser's keeps the actor picked, as Done does; the window's, with that
    /// programme not put on, asks, and OK puts it on, Cancel leaves the running one.</summary>
    [Theory]
    [InlineData("Ok", new[] { FaceChanger })]
    [InlineData("Cancel", new int[0])]
    public void ACrossKeepsThePickOrAsks(string answer, int[] queued)
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        foreach (int id in new[] { FaceChanger, Dancer }.Where(id => !StaffManager.Instance.GetStaff_IsOwn(id)))
            StaffManager.Instance.EmployStaff(id);
        FloorShots.OpenActors(game);
        game.TapText(ArrangeText);
        game.TapText(AddText);
        game.Tap(Scenes.FindAll<ProgramChooseCell>().Single(cell => cell.Node.ActiveInTree
            && game.Texts(cell.Node).Contains(ProgramText.NameOf(FaceChanger))));
        game.Escape();
        Assert.Contains(LocalizationManager.GetString(ApplyText), game.Texts());
        Assert.Empty(Queue);

        game.Escape();
        game.Tap(game.Panel<ConfirmPanel>().Node.Find(answer)!);
        game.Settle();
        Assert.Equal(queued, Queue);
        Assert.False(game.IsOpen<ProgramPanel>());
    }
}
