using System.Text.RegularExpressions;

namespace LanternLane.Game.Tests;

public sealed class StarPanelTests : PanelTest
{
    [Fact]
    public void ThePresentLevelAimsAtTheNextAndOthersShowTheirOwnScores()
    {
        Start(star: 2);
        Game.Open<StarPanel>();
        Assert.Contains(Game.Texts(Find<StarPanel>("Tip1")), text => text.EndsWith($"/{Tables.GetStarConfig(3)!.serviceScore}"));

        Tap<StarPanel>("Previous");
        Assert.Contains(Game.Texts(Find<StarPanel>("Tip1")), text => text.EndsWith($"/{Tables.GetStarConfig(1)!.serviceScore}"));
        Assert.False(Find<StarPanel>("Previous").Active);
    }

    [Fact]
    public void ARequirementOfNothingIsAFullBar()
    {
        Start(star: 0);
        Game.Open<StarPanel>();
        Assert.Equal((0, 0), (Restaurant.Current.FoodScore, Tables.GetStarConfig(1)!.foodScore));
        Assert.Equal(1, Find<StarPanel>("Tip2").GetBelow<ProgressBar>()!.Fraction);
    }

    /// <summary>A score already as high as the next star asks shows a tick, not a button to raise it; the player's level shows the
    /// same tick once it is high enough, and nothing before.</summary>
    /// <summary>A score's Raise opens its advice, which lists its ways, each with its Go: its one button only closes it, with no
    /// Cancel beside it (an OK that went to the first way asked a question the rows already answer).</summary>
    [Fact]
    public void AScoresAdviceHasOneWayToEachPlace()
    {
        Start(star: 6);
        Game.Open<StarPanel>();
        Tap<StarPanel>("Raise1");
        string go = LocalizationManager.GetString(545013);
        Assert.Equal((false, 3), (Find<ConfirmPanel>("Cancel").ActiveInTree, Game.Texts(Game.Panel<ConfirmPanel>().Node).Count(text => text == go)));
        Tap<ConfirmPanel>("Ok");
        Assert.False(Game.IsOpen<ConfirmPanel>() || Game.IsOpen<StaffPanel>());
        Assert.True(Game.IsOpen<StarPanel>());
    }

    [Fact]
    public void AMetScoreShowsATickInPlaceOfItsRaiseButton()
    {
        Start(star: 0);
        Game.Open<StarPanel>();
        var next = Tables.GetStarConfig(1)!;
        Assert.True(Restaurant.Current.FoodScore >= next.foodScore && Restaurant.Current.ServerScore < next.serviceScore);
        Assert.Equal((false, true), (Find<StarPanel>("Raise2").ActiveInTree, Find<StarPanel>("Met2").ActiveInTree));
        Assert.Equal((true, false), (Find<StarPanel>("Raise1").ActiveInTree, Find<StarPanel>("Met1").ActiveInTree));

        Save.SetStarLevel(2);
        Tap<StarPanel>("Next");
        Tap<StarPanel>("Next");
        foreach (int level in new[] { 1, 3, 4 })
        {
            Save.SetPlayerLevel(level);
            Assert.Equal(level >= Tables.GetStarConfig(3)!.rank, Find<StarPanel>("MetLevel").ActiveInTree);
        }
        Assert.Equal(Find<StarPanel>("Met1").Box.ScreenRect.X, Find<StarPanel>("MetLevel").Box.ScreenRect.X, 1);
    }

    /// <summary>A player level short of the next star's, as Street Stall II's 2 at level 1, has its Raise as the scores do: it says
    /// how the level rises and leads to the level badge's window, where it is collected (with no button, the task's Go ended at a
    /// row nobody could act on). Met, the tick stands in its place.</summary>
    [Fact]
    public void AShortLevelsRaiseSaysHowItRisesAndLeadsToTheLevelBadgesWindow()
    {
        Start(star: 1);
        int rank = Tables.GetStarConfig(2)!.rank;
        Save.SetPlayerLevel(rank - 1);
        Game.Open<StarPanel>(1);
        Assert.Equal((true, false), (Find<StarPanel>("RaiseLevel").ActiveInTree, Find<StarPanel>("MetLevel").ActiveInTree));
        Tap<StarPanel>("RaiseLevel");
        Assert.Contains(LocalizationManager.GetString(764026), Game.Texts(Game.Panel<ConfirmPanel>().Node));
        Tap<ConfirmPanel>("Ok");
        Assert.True(Game.IsOpen<LevelRewardPanel>() || Game.IsOpen<LevelRewardXWPanel>());
        Assert.False(Game.IsOpen<StarPanel>());

        Save.SetPlayerLevel(rank);
        Game.CloseAllPanels();
        Game.Open<StarPanel>(1);
        Assert.Equal((false, true), (Find<StarPanel>("RaiseLevel").ActiveInTree, Find<StarPanel>("MetLevel").ActiveInTree));
    }

    /// <summary>The level row reads as levels, "Lv 1 of Lv 2", never as a bare fraction: the top bar's "0/7" beside the badge is the
    /// experience within the level, and the two read as one figure that disagreed with itself.</summary>
    [Fact]
    public void TheLevelRowSaysItCountsLevelsNotExperience()
    {
        Start(star: 1);
        int rank = Tables.GetStarConfig(2)!.rank;
        Save.SetPlayerLevel(rank - 1);
        Game.Open<StarPanel>(1);
        var texts = Game.Texts(Game.Panel<StarPanel>().Node).Select(text => Regex.Replace(text, "<[^>]+>", "")).ToList();
        Assert.Contains($"Lv {rank - 1} of Lv {rank}", texts);
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, $@"^{rank - 1}\s*/\s*{rank}$"));
    }

    [Fact]
    public void ANewStarIsCelebratedAloneOnceOtherWindowsCloseAndItsShortcutsLeadOn()
    {
        Start(star: 1);
        Game.Open<LevelRewardPanel>();
        LevelManager.Instance.UpStarLevel();
        Game.Settle();
        Assert.False(Game.IsOpen<StarPanel>());
        Game.Escape();
        Game.Settle();
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
        Assert.True(Game.Panel<StarPanel>().Node.GetBelow<Showcase>()!.Shining);

        // Read first: a click of the moment it came by itself was on its way to what it covers, and goes on there.
        Game.Wait(1);
        Tap<StarPanel>("Raise1");
        Game.Tap(Game.Panel<ConfirmPanel>().Node.Subtree().First(node => node.Name == nameof(StaffPanel)));
        Game.Panel<StaffPanel>();
        Assert.False(Game.IsOpen<StarPanel>());
    }

    /// <summary>A new star whose window waits for another to close is celebrated in the star's window if the player opens that at
    /// the new star himself, and does not come again after it; opened at another star, the celebration still comes once it closes.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewStarSeenInTheWindowThePlayerOpenedIsNotCelebratedAgain(bool atTheNewStar)
    {
        Start(star: 2);
        Game.Open<LevelRewardPanel>();
        LevelManager.Instance.UpStarLevel();
        Game.Settle();
        var panel = Game.Open<StarPanel>(atTheNewStar ? LevelManager.Instance.StarLevel : 1);
        Assert.Equal(atTheNewStar, panel.Node.GetBelow<Showcase>()!.Shining);
        Game.CloseAllPanels();
        Game.Wait(2);
        Assert.Equal(!atTheNewStar, Game.IsOpen<StarPanel>());
    }

    /// <summary>A new star's window opens by itself, so it waits for the hand to rest, as the hourly break does: a click on its way
    /// across the screen as the star comes reaches the button it was aimed at, and the window comes once that button's window is closed
    /// and the hand is still.
    /// </summary>
    [Fact]
    public void ANewStarWaitsWhileTheHandIsOnItsWayToAClick()
    {
        Start(star: 1);
        var staff = Game.Panel<HomePanel>().Node.Find("Tabs/Staff")!.ScreenPoint;
        var from = staff + new Vector2(0, -900);
        Input.FeedMove(from);
        Game.Step();
        LevelManager.Instance.UpStarLevel();
        const int Frames = 120;
        for (int frame = 1; frame <= Frames; frame++)
        {
            Input.FeedMove(Vector2.Lerp(from, staff, frame / (float)Frames));
            Game.Step();
        }
        Assert.False(Game.IsOpen<StarPanel>(), "the star's window opened under the moving hand");
        Game.Tap(staff);
        Game.Panel<StaffPanel>();

        Game.Escape();
        Input.FeedMove(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Game.Wait(2);
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
    }

    /// <summary>A purchase that earns the star shows in the room with its gain rising: the star's window waits for the gain.</summary>
    [Fact]
    public void ANewStarEarnedByAPurchaseWaitsForItsGainToRise()
    {
        Start(star: 1);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+20");
        Assert.True(TiaoziPanel.Floating);
        LevelManager.Instance.UpStarLevel();
        Game.Wait(0.5f);
        Assert.False(Game.IsOpen<StarPanel>());
        Game.Wait(TiaoziPanel.Seconds);
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
    }

    /// <summary>A new star that comes between the press and the release of a click on the home screen's own controls does not open
    /// its window under the click: the control clicked opens its window, and the star's comes once that one is closed.</summary>
    [Fact]
    public void ANewStarWaitsWhileThePlayerClicksTheHomeScreen()
    {
        Start(star: 1);
        Game.Wait(5);
        var at = Find<HomePanel>("Tabs/Staff").ScreenPoint;
        Input.FeedPress(at);
        Game.Step();
        LevelManager.Instance.UpStarLevel();
        Game.Step(2);
        Input.FeedRelease(at);
        Game.Step(3);
        Assert.Equal(nameof(StaffPanel), UIManager.Instance.TopMasked?.uiName);
        Game.Escape();
        Input.FeedMove(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Game.Wait(2);
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
    }

    /// <summary>A piece bought that earns the star is seen in its room for the whole moment of its purchase before the star's
    /// window comes over it.</summary>
    [Fact]
    public void ANewStarEarnedByAPurchaseWaitsForThePurchasesMoment()
    {
        const int SnackingPanda = 2190131;
        Start(star: 2);
        var view = CameraController.Instance;
        view.SwitchVcamByRegion(RestaurantRegion.大堂);
        Game.Wait(5);
        FacilityManager.Instance.Buy(SnackingPanda);
        FacilityManager.Instance.Use(SnackingPanda);
        LevelManager.Instance.UpStarLevel();
        Game.WaitUntil(() => view.InPayoff);
        int looked = 0;
        for (; view.InPayoff; looked++)
        {
            Assert.False(Game.IsOpen<StarPanel>(), $"the star's window came {looked * 0.1f:0.0} s into the purchase's moment");
            Game.Wait(0.1f);
        }
        Assert.True(looked > 10, $"the moment lasted {looked} tenths of a second");
        Game.Wait(2);
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AScoreRowsTipLeavesEveryWordOfTheWindowReadable(int row)
    {
        Start(star: 2);
        var panel = Game.Open<StarPanel>().Node;
        Tap<StarPanel>($"Tip{row}");
        Game.Wait(0.2f);
        var line = Game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree).Node.Parent!.Box.ScreenRect;
        foreach (var label in panel.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text != ""))
            Assert.False(line.Overlaps(label.Node.Box.ScreenRect), $"the tip covers \"{label.Text}\"");
    }

    /// <summary>A new star opens the window with a burst of confetti; browsing the stars opens it without.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewStarThrowsConfetti(bool newStar)
    {
        Start(star: 2);
        var panel = newStar ? Game.Open<StarPanel>(StarPanel.LevelUp) : Game.Open<StarPanel>();
        Game.Wait(0.5f);
        bool bursting = panel.Node.AllBelow<Emitter>().Any(emitter => emitter is { Node.Name: "Confetti", Node.ActiveInTree: true, IsFinished: false });
        Assert.Equal(newStar, bursting);
    }

    /// <summary>
    /// The box of what a star brings holds its lines without a bare stretch above or below them, and browsing on and back
    /// keeps the window's size, so the arrows stay under the pointer.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(15)]
    public void TheBoxOfPerksFitsItsLinesAndKeepsItsSizeWhileBrowsing(int star)
    {
        Start(star: star);
        var panel = Game.Open<StarPanel>(StarPanel.LevelUp).Node;
        Game.Settle();
        var box = Find<StarPanel>("Perks").Box.ScreenRect;
        var lines = panel.Find("Perks")!.Children.Where(row => row.ActiveInTree).Select(row => row.Box.ScreenRect).ToList();
        Assert.NotEmpty(lines);
        float bare = box.Height - lines.Sum(line => line.Height);
        Assert.True(bare < box.Height * 0.4f, $"{bare:0} of the box's {box.Height:0} is bare");

        foreach (string arrow in star > 1 ? (string[])["Previous", "Next"] : ["Next", "Previous"])
        {
            float before = Find<StarPanel>("Perks").Box.ScreenRect.Height;
            Tap<StarPanel>(arrow);
            Game.Settle();
            float after = Find<StarPanel>("Perks").Box.ScreenRect.Height;
            Assert.True(after >= before, $"the box shrank from {before:0} to {after:0} on {arrow}");
        }
    }
}
