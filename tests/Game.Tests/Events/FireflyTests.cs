/*
 * Follows the firefly event from the home button through its map and catching game to the puzzle
 * that its coins buy. Each test has its own game, started on a July evening in season, and often
 * calls the panels' handlers directly in place of taps. Coins, energy and puzzle pieces are read
 * back from the save, since they must stay right when a panel is closed twice, the day changes or
 * the game restarts.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class FireflyTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 6, Now = new(2027, 7, 15, 20, 0, 0, TimeSpan.FromHours(8)) });

    static GameData Save => GameData.Instance;

    static FireflyPuzzleGameData Puzzle => FireflyPuzzleGameData.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("2027-07-15", false)]
    [InlineData("2028-07-20", false)]
    [InlineData("2027-09-01", true)]
    public void TheHomeButtonOpensTheNightsInSeasonAndIsGoneOutOfIt(string day, bool ended)
    {
        // Skips whole days from the starting date, so the hour stays at 20:00. The first case
        // skips nothing.
        game.Skip(DateTime.Parse(day) - GameTime.Now.Date);
        var button = game.Panel<HomePanel>().Node.Find("Firefly")!;
        Assert.Equal(!ended, button.Active);
        // Out of season the button is hidden and cannot be tapped, so the manager is asked
        // directly. It must answer with the closed message and open no panel.
        if (ended) FireflyManager.Instance.ShowFireflyPanel();
        else game.Tap(button.GetBelow<Button>()!.Node);
        game.Step(3);
        Assert.Equal(!ended, game.IsOpen<FireflyPanel>());
        if (ended) Assert.Contains(LocalizationManager.GetString(FireflyManager.ClosedText), game.Texts());
    }

    [Fact]
    public void ACaughtFireflyIsOneCoinPaidOnceHoweverTheGameEnds()
    {
        var panel = game.Open<FireflyGamePanel>(new object[] { FireflyMapPanel.MapType.营地, FireflyMapPanel.Stages[0][0] });
        game.Step(2);
        int coins = Save.GetFireflyCoin();
        for (int i = 0; i < 3; i++)
        {
            // Taps the last firefly in the list where it is on the screen at that moment, and the
            // step after it lets the catch be handled before the next one is picked.
            game.Tap(panel.Fireflies[^1].Node.Box.ScreenRect.Center);
            game.Step();
        }
        Assert.Equal(3, panel.catchCount);

        // Lets the game run out by itself, which pays the 3 coins. Closing the panel, ending the
        // game again and catching a leftover firefly must then add nothing.
        game.Wait(panel.gameTime + 1);
        Assert.True(panel.isGameEnd);
        panel.OnClosePanel();
        panel.GameEnd();
        if (panel.Fireflies.Count > 0) panel.Fireflies[0].OnCatch();

        Assert.Equal(coins + 3, Save.GetFireflyCoin());
    }

    [Fact]
    public void ClosingEarlyPaysTheCatchSoFar()
    {
        var panel = game.Open<FireflyGamePanel>(new object[] { FireflyMapPanel.MapType.湖边, FireflyMapPanel.Stages[2][0] });
        game.Step(2);
        int coins = Save.GetFireflyCoin();
        panel.Fireflies[0].OnCatch();
        // The first close pays for the one firefly caught, and the second must not pay again.
        panel.OnClosePanel();
        panel.OnClosePanel();
        Assert.Equal(coins + 1, Save.GetFireflyCoin());
    }

    [Fact]
    public void AMoveAndAGameCostEnergyAndTheDayGivesFiveAgain()
    {
        var map = game.Open<FireflyMapPanel>();
        Assert.Equal(5, Save.GetFireflyAp());
        // The map is chosen by the first call and travelled to by the second. The move takes 2 of
        // the 5 energy, leaving 3, and the game below takes those 3.
        map.OnJumpMap(2);
        map.OnJumpToMap();
        Assert.Equal((3, FireflyMapPanel.MapType.森林), (Save.GetFireflyAp(), map.CurrentMap));

        map.OnFireflyGamePanel(1);
        map.OnPlayGame();
        Assert.Equal(0, Save.GetFireflyAp());
        game.Step(3);
        Assert.True(game.IsOpen<FireflyGamePanel>());

        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(5, Save.GetFireflyAp());
    }

    [Fact]
    public void TheMapsAreTalliedOnceADayAndTheHelpIsSpentOnTheFirstOpening()
    {
        var panel = game.Open<FireflyPanel>();
        // Opening the panel is enough to use up the first-time help.
        Assert.False(Save.GetIsFirstFirefly());
        game.Step();
        // Writes out what is still waiting and deletes the file, so that it later holds only the
        // entries made by the openings below.
        AnalyticsRecorder.Instance.Flush();
        File.Delete(AnalyticsRecorder.Instance.FilePath);

        // Two openings on one day count once, and the one on the next day counts again.
        panel.OnFireflyMapPanel();
        panel.OnFireflyMapPanel();
        game.Skip(TimeSpan.FromDays(1));
        panel.OnFireflyMapPanel();
        game.Step();
        AnalyticsRecorder.Instance.Flush();

        var sent = File.ReadLines(AnalyticsRecorder.Instance.FilePath).Select(Json.Read<AnalyticsRecorder.Entry>)
            .Where(entry => entry.name == "firefly_catch_click").Select(entry => entry.service).ToList();
        // Each map is logged once per day under its own name, so four maps over two days would
        // give 8 / 4 = 2. The Math.Max keeps an empty log from dividing by zero, so that it fails
        // as 0 instead.
        Assert.Equal(2, sent.Count / Math.Max(1, sent.Distinct().Count()));
    }

    [Fact]
    public void PiecesAreBitsOfThreeWordsAndALongerSavedArrayIsIgnored()
    {
        // A word holds 24 pieces, so piece 27 is bit 27 - 24 = 3 of word 1. A picture has 4
        // pieces, so the same piece is number 3 of picture 6, as 6 × 4 + 3 = 27.
        Puzzle.ToMarkDebris(27);
        Assert.Equal(1 << 3, Save.GetFireflyMarkDebrisModifys()[1]);
        Assert.True(Puzzle.IsMarkDebris(6, 3));

        // Four words with every bit set, where three are expected: after the restart the array is
        // dropped and no piece counts as owned.
        Save.SetFireflyMarkDebrisModifys([-1, -1, -1, -1]);
        game.Restart();
        Assert.False(Puzzle.IsMarkDebris(0));
        Assert.True(Puzzle.IsExistUnMarkDebris());
    }

    [Fact]
    public void BuyingEveryPieceCompletesPicturesThatEachUnlockTheirDishOnce()
    {
        // Enough for all 72 pieces at 12 coins each, with 5 left over to show that nothing more
        // was charged.
        Save.AddFireflyCoin(12 * 72 + 5);
        var panel = game.Open<FireflyPanel>();
        for (int i = 0; i < 72; i++)
        {
            panel.OnBuyDebris();
            // Waits out the purchase animation, then closes whatever it opened and starts the next
            // purchase from a fresh panel.
            game.Wait(panel.animLength + 0.1f);
            game.CloseAllPanels();
            panel = game.Open<FireflyPanel>();
        }
        Assert.False(Puzzle.IsExistUnMarkDebris());
        Assert.Equal(-1, Puzzle.RandomMarkDebris());
        Assert.Equal(5, Save.GetFireflyCoin());

        panel.OnBuyDebris();
        Assert.Equal(5, Save.GetFireflyCoin());

        var puzzle = panel.Node.GetBelow<FireflyPuzzlePanel>()!;
        // With every piece bought, picture 4 is complete. Claiming it unlocks its dish and marks
        // the reward as taken, so it cannot be claimed again.
        puzzle.SelectGroup(4, true, false);
        int dish = FireflyPuzzlePanel.Configs[4].award;
        puzzle.OnGetReward();
        Assert.True(FoodStockManager.Instance.IsUnlock(dish) && Puzzle.IsGotReward(4));
        Assert.False(Puzzle.CanGetReward(4));
    }
}
