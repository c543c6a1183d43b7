/*
 * Plays the pass through its panels with taps, drags and typed text, then checks the save, the
 * model and the texts on screen. Most tests start at star 6, where period 4 is open, and prepare
 * points, coins or diamonds directly before they use a panel. The helpers open the home panel,
 * scroll to a level's cell and clear the reward popups. Popups must be cleared after a claim,
 * before the next tap, and the game must settle after a panel opens or a list moves.
 */
using System.Globalization;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The pass as a player meets it, tapping through the real panels.</summary>
public class GatePassPlayTests
{
    static GatePassManager Pass => GatePassManager.Instance;
    static GameData Save => GameData.Instance;
    static GatePassModel Model => GatePassModel.Instance;

    /// <summary>
    /// Closes what is open and enters by the home screen's own button. It returns the T2 panel, so
    /// it suits only a period with that look, such as period 4.
    /// </summary>
    static PassHomePanelBase OpenHome(GameDriver game)
    {
        game.CloseAllPanels();
        game.Tap(game.Panel<HomePanel>().Node.Find("GatePass")!);
        return game.Panel<PassHomeT2Panel>();
    }

    /// <summary>
    /// The list counts from 0, so level 5 is at index 4. The row is searched for after the list has
    /// moved and settled, and it must be active and carry the wanted level, because the tree may
    /// also hold rows that are not in view.
    /// </summary>
    static Node Cell(GameDriver game, BaseUI home, int level, bool premium)
    {
        home.Node.Find("Levels")!.GetBelow<ListView>()!.MoveTo(level - 1);
        game.Settle();
        var row = home.Node.AllBelow<PassHomeItem>().First(row => row.Node.ActiveInTree && row.Level == level);
        return (premium ? row.PremiumItem : row.BaseItem).Node;
    }

    /// <summary>
    /// Steps the game before every look, the first included, so a popup that needs a moment to open
    /// is still found, and several in a row are hidden one after another.
    /// </summary>
    static void ClearPopups(GameDriver game)
    {
        for (game.Step(3); game.IsOpen<GetEverythingPanel>(); game.Step(3)) UIManager.Instance.Hide<GetEverythingPanel>();
    }

    /// <summary>The season's end date and the time left beside it agree on the player's own clock, whatever his zone: the season
    /// ends at the game's midnight (UTC+8), which was written as such for a player whose clock reads eight or thirteen hours earlier.</summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(1)]
    public void TheSeasonsEndDateAndTheTimeLeftAgreeOnThePlayersClock(int hours)
    {
        using var game = GameDriver.AtStar(6);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(hours), "Player", "Player");
        var home = OpenHome(game);
        game.Settle();
        // All texts are joined into one string, so the patterns find the date and the time left
        // whichever label holds them, and a failure prints everything that was on the panel.
        string texts = string.Join("|", game.Texts(home.Node));
        var end = System.Text.RegularExpressions.Regex.Match(texts, @"\d{4}-\d\d-\d\d \d\d:\d\d");
        var left = System.Text.RegularExpressions.Regex.Match(texts, @"(\d+)d (\d+)h left");
        Assert.True(end.Success && left.Success, texts);
        // Both times are taken as plain clock readings in the player's zone before they are
        // subtracted. At UTC-5 the game's midnight reads 11:00 on the day before; a date left in
        // game time would make the difference 13 hours too long.
        var now = DateTimeOffset.FromUnixTimeMilliseconds(GameTime.GetCurrentTime()).ToOffset(TimeSpan.FromHours(hours)).DateTime;
        var until = DateTime.ParseExact(end.Value, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) - now;
        Assert.Equal($"{until.Days}d {until.Hours}h", $"{left.Groups[1].Value}d {left.Groups[2].Value}h");
    }

    [Fact]
    public void AFreeTapTakesEveryFreeRewardAndThePremiumPassBoughtInTheStoreOpensTheSecondTrack()
    {
        using var game = GameDriver.AtStar(6);
        // Levels are 200 points apart here, so 1000 points reach level 6 (1000 / 200 + 1).
        Pass.AddScore(1000);
        var home = OpenHome(game);
        int diamonds = Save.GetDiamond();
        game.Tap(Cell(game, home, 1, premium: false));
        ClearPopups(game);
        // A record is the level, an underscore and the track, 0 for free and 1 for premium. One
        // tap on level 1 claims every free level reached except 5, which waits for its ad.
        Assert.Equal(["1_0", "2_0", "3_0", "4_0", "6_0"], Save.GetGatePassData(4).receivedRewards);
        Assert.True(Model.GetRewardsIsReceived(1, 0));

        // Level 5 needs an ad without the premium pass.
        game.Tap(Cell(game, home, 5, premium: false));
        var confirm = game.Panel<PassConfirmT2Panel>();
        game.TapAd(confirm.Node.FindActive("Ad")!);
        ClearPopups(game);
        Assert.True(Model.GetRewardsIsReceived(5, 0));

        game.Tap(home.Node.FindActive("Gifts")!);
        var gifts = game.Panel<PassGiftsT2Panel>();
        game.Tap(gifts.Node.FindActive("Gifts")!.Children[0].FindActive("Buy")!);
        game.Tap(game.Panel<StoreDialog>().Node.Find("Confirm")!);
        ClearPopups(game);
        Assert.Equal([1], Model.GetPurchasedGifts());
        // With the first gift owned, the second is refused by a toast before the store dialog
        // opens, so no payment can start.
        game.Tap(gifts.Node.FindActive("Gifts")!.Children[1].FindActive("Buy")!);
        Assert.Contains(LocalizationManager.GetString(3284), game.Texts(game.Panel<Toast>().Node));
        Assert.False(game.IsOpen<StoreDialog>());

        game.CloseAllPanels();
        home = OpenHome(game);
        // A tap on one premium cell claims the whole track up to level 6, including level 5, whose
        // free reward needed an ad.
        game.Tap(Cell(game, home, 2, premium: true));
        ClearPopups(game);
        Assert.All(Enumerable.Range(1, 6), level => Assert.True(Model.GetRewardsIsReceived(level, 1)));
        Assert.True(Save.GetDiamond() > diamonds);
    }

    [Fact]
    public void TasksAreClaimedOnceOrDoubledUpToTheCapAndRefreshedByAdsThenDiamondsThenNoMore()
    {
        using var game = GameDriver.AtStar(6);
        Save.AddDiamond(500, source: "test");
        // Progress of 100000 is sent for each task's type, far more than needed, so that the tasks
        // become claimable.
        foreach (var task in Pass.GetAllTaskDatas()) Pass.AddTaskData(GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type, "", 100000);
        var panel = game.Open<PassTaskT2Panel>();
        game.Settle();
        var claims = panel.Node.AllBelow<PassTaskItem>().Where(item => item.Node.FindActive("Claim") is not null).ToList();
        Assert.True(claims.Count >= 2);

        int score = Pass.Score;
        game.Tap(claims[0].Node.FindActive("Claim")!);
        game.Tap(game.Panel<PassConfirmT2Panel>().Node.FindActive("Single")!);
        ClearPopups(game);
        int single = Pass.Score - score;
        Assert.True(single > 0);

        // The doubling says how many points each choice gives.
        score = Pass.Score;
        // The points come from the row's TaskID as it is just before the tap, so they belong to
        // the button that is pressed next.
        var doubled = GameDataHelp.Instance.GetGatePassConfigByID(claims[1].TaskID)!.score;
        game.Tap(claims[1].Node.FindActive("Claim")!);
        var confirm = game.Panel<PassConfirmT2Panel>();
        Assert.Contains(LocalizationManager.GetString(PassText.DoubleNote, doubled, 2 * doubled), game.Texts(confirm.Node));
        game.TapAd(confirm.Node.FindActive("Ad")!);
        ClearPopups(game);
        Assert.Equal(2 * doubled, Pass.Score - score);

        // Refreshing: the first asks and plays an ad, the second only plays one, then diamonds at 20, 30, 40, then no more.
        game.Tap(panel.Node.FindActive("RefreshAd")!);
        game.TapAd(game.Panel<PassTipT2Panel>().Node.FindActive("Ok")!);
        game.TapAd(panel.Node.FindActive("RefreshAd")!);
        Assert.Equal(2, Pass.GeTaskADRefreshTimes());
        // The three prices add up to 90 of at least 500 diamonds, so the refusal after them comes
        // from the limit on refreshes and not from an empty purse.
        foreach (int price in (int[])[20, 30, 40])
        {
            int before = Save.GetDiamond();
            // The price reads as every price does: the icon and the amount, with no sign before it.
            Assert.Equal(PriceTag.Format(price), panel.Node.FindActive("RefreshDiamonds")!.AllBelow<PriceTag>().Single().Amount.Text);
            game.Tap(panel.Node.FindActive("RefreshDiamonds")!);
            Assert.Equal(price, before - Save.GetDiamond());
        }
        game.Tap(panel.Node.FindActive("RefreshDiamonds")!);
        Assert.Contains(LocalizationManager.GetString(3528), game.Texts(game.Panel<Toast>().Node));
    }

    /// <summary>With every task ready, the window keeps one green button, the first Claim, and passes it on to the next once that is
    /// claimed; the well is as tall as its rows. The doubling's plain Claim is the green one, its diamonds gold beside the ad.</summary>
    [Fact]
    public void TheTasksKeepOneGreenButtonAndTheDoublingsPlainClaimIsIt()
    {
        using var game = GameDriver.AtStar(6);
        foreach (var task in Pass.GetAllTaskDatas()) Pass.AddTaskData(GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type, "", 100000);
        var panel = game.Open<PassTaskT2Panel>();
        game.Settle();
        Assert.True(panel.Node.AllBelow<PassTaskItem>().Count(item => item.Node.FindActive("Claim") is not null) >= 3);
        var first = FirstClaim();
        Assert.Equal([first], Greens(panel.Node));
        var list = panel.Node.Find("Tasks")!.GetBelow<ListView>()!;
        // The space between the list's lower edge and the refresh button's top. A list that cannot
        // scroll must leave more than 200 here, which shows that it shrank to its rows.
        float below = list.Node.Box.ScreenRect.Y - panel.Node.FindActive("RefreshAd")!.Box.ScreenRect.Top;
        Assert.True(list.MaxOffset > 0 || below > 200, $"{below}");

        game.Tap(first);
        var confirm = game.Panel<PassConfirmT2Panel>().Node;
        Assert.Equal([confirm.FindActive("Single")!], Greens(confirm));
        Assert.Equal(Tone.Gold, confirm.FindActive("Diamonds")!.Get<Kit.ButtonLook>()!.Tone);
        game.Tap(confirm.FindActive("Single")!);
        ClearPopups(game);
        // FirstClaim is asked again after the claim and now finds the next claimable task, so the
        // green must have moved on to another button.
        Assert.Equal([FirstClaim()], Greens(panel.Node));

        // Takes the first claimable task in the manager's order and finds the one active row that
        // shows it. Single fails the test if no row or more than one row shows that task.
        Node FirstClaim()
        {
            int id = Pass.GetAllTaskDatas().First(task => task.taskState == (int)GatePass.GeneralState.CanReceive).taskID;
            return panel.Node.AllBelow<PassTaskItem>().Single(item => item.Node.ActiveInTree && item.TaskID == id).Node.FindActive("Claim")!;
        }

        // Only buttons active in the tree count, so a hidden green button does not disturb the
        // comparison.
        static Node[] Greens(Node window) =>
            [.. window.AllBelow<Kit.ButtonLook>().Where(look => look.Node.ActiveInTree && look.Tone == Tone.Green).Select(look => look.Node)];
    }

    [Fact]
    public void BreakingEveryJarPaysEachPrizeOnceAndLaysANewBoard()
    {
        using var game = GameDriver.AtStar(6);
        Save.AddHoleCoin(200);
        var panel = game.Open<PassHoleGamePanel>();
        game.Settle();
        // Copied before the play, because breaking the last jar replaces the board and its prizes
        // could no longer be compared.
        var board = Model.GetCurrentHoleRewards().ToList();
        int coins = Save.GetHoleCoins();
        for (int hole = 0; hole < PassHoleGamePanelBase.HoleNum; hole++)
        {
            game.Tap(panel.Node.FindActive($"Board/Hole{hole}") ?? panel.Node.Find($"Hole{hole}")!);
            ClearPopups(game);
        }
        Assert.Equal(coins - PassHoleGamePanelBase.HoleNum * PassHoleGamePanelBase.Cost, Save.GetHoleCoins());
        var record = Model.GetAllHoleRewardsRecord();
        // A board entry has a leading ID that the record lacks: "92051_3_2001_8000" is recorded as
        // "3_2001_8000". Both sides are sorted because the prizes need not come out in board
        // order, and only the last nine records belong to this board.
        Assert.Equal(board.Select(reward => reward[(reward.IndexOf('_') + 1)..]).Order(), record.TakeLast(9).Order());
        Assert.Equal((0, 0, 9), (Pass.GetOpenHolesNum(), Model.GetCurrentHoleRecievedRewards().Count, Model.GetCurrentHoleRewards().Count));

        // Redraws cost a, then a + b, and count per period.
        Save.AddDiamond(500, source: "test");
        GameData.Instance.SetActivityAutoOpenFlag(PassHoleGamePanelBase.Flag);
        foreach (int price in (int[])[30, 50, 70])
        {
            int before = Save.GetDiamond();
            // The label is read before each redraw, so it must already show the raised price: 30,
            // then 50, then 70.
            Assert.Equal(PriceTag.Format(price), panel.Node.Find("Redraw")!.AllBelow<PriceTag>().Single().Amount.Text);
            panel.OnRefreshBtnClick();
            Assert.Equal(price, before - Save.GetDiamond());
        }
    }

    [Fact]
    public void AMedalHungTurnedResizedAndSavedIsStillThereAfterARestartAndLeavingWithoutSavingDropsChanges()
    {
        using var game = GameDriver.AtStar(6);
        // 6000 points lie past the 5800 of level 30, which makes the season's medal claimable on
        // the wall.
        Pass.AddScore(6000);
        var wall = game.Open<PassMedalWallPanel>(4);
        game.Settle();
        game.Tap(wall.Node.FindActive("Claim")!);
        ClearPopups(game);
        game.Tap(wall.Node.FindActive("Hang")!);
        game.Settle();
        var medal = wall.Items.Single();

        game.Drag(medal.Node.ScreenPoint, medal.Node.ScreenPoint + new Vector2(-200, 120));
        // The tap selects the medal and brings up its buttons; the handle is looked for as an
        // active node, so it can't be fetched earlier.
        game.Tap(medal.Node.Find("medalIcon")!);
        var handle = medal.Node.FindActive("Buttons/revise")!;
        game.Drag(handle.ScreenPoint, handle.ScreenPoint + new Vector2(120, 60));
        game.Settle();
        var (place, turn, side) = (medal.Node.WorldPosition, medal.Node.Rotation, medal.Node.Box.Width!.Value);
        // These checks prove that the one drag both turned and resized the medal. Without them a
        // medal that came back with its default turn and size could pass the comparison after the
        // restart.
        Assert.NotEqual(0, turn);
        Assert.InRange(side, PassMedalShowItem.MinSide, PassMedalShowItem.MaxSide);
        Assert.NotEqual(PassMedalShowItem.HomeSide, side);
        game.Tap(wall.Node.FindActive("Save")!);

        game.Restart();
        wall = game.Open<PassMedalWallPanel>(4);
        game.Settle();
        medal = wall.Items.Single();
        Assert.True(Vector2.Distance(place, medal.Node.WorldPosition) < 0.01f);
        Assert.Equal((turn, side), (medal.Node.Rotation, medal.Node.Box.Width!.Value), new Near());

        // Moved again but left through the exit without Save, so the reopened wall must show the
        // place saved earlier.
        game.Drag(medal.Node.ScreenPoint, medal.Node.ScreenPoint + new Vector2(150, 0));
        wall.OnExitBtnClick();
        game.Settle();
        wall = game.Open<PassMedalWallPanel>(4);
        game.Settle();
        Assert.True(Vector2.Distance(place, wall.Items.Single().Node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void TheRedeemShopKeepsItsQuantityInBoundsAndNamesTheLevelThatThePurchaseReaches()
    {
        using var game = GameDriver.AtStar(6);
        var shop = game.Open<PassRedeemT2Panel>();
        game.Settle();
        var field = shop.Node.AllBelow<InputField>().Single();
        // The count is held between 1 and 1,000,000. The order matters, because the last entry,
        // 25, stays in the field for the purchase below.
        foreach (var (typed, count) in new[] { ("0", 1), ("-5", 1), ("2000000", 1_000_000), ("25", 25) })
        {
            game.Type(field, typed);
            Assert.Equal(count, shop.CurCount);
        }
        // A count of 25 gives 250 points, ten for each, so the text must name the level at the
        // present score plus 250.
        Assert.Contains(LocalizationManager.GetString(8077, Pass.GetGatePassLevelByScore(Pass.Score + 250)), game.Texts(shop.Node));

        Save.AddDiamond(1000, source: "test");
        var (diamonds, score) = (Save.GetDiamond(), Pass.Score);
        game.Tap(shop.Node.FindActive("Redeem")!);
        ClearPopups(game);
        // The 25 cost 250 diamonds and bring 250 points, and the count falls back to 1 afterwards.
        Assert.Equal((250, 250, 1), (diamonds - Save.GetDiamond(), Pass.Score - score, shop.CurCount));
    }

    [Fact]
    public void TheHallShowsTheNewestMedalWonUnlessAWallPictureIsStored()
    {
        using var game = GameDriver.AtStar(6);
        var wall = Scenes.Find<MedalWall>()!;
        Assert.Null(wall.Icon.Sprite);
        Save.AddMedalData(92021);
        Save.AddMedalData(92023);
        wall.RefreshUI();
        Assert.Equal(Art.Get("Ui/Icon/Item/MedalEmber.png"), wall.Icon.Sprite);
        // A file of this name in the data folder takes precedence over the medals won, so the
        // medal's icon must go at the next refresh.
        File.WriteAllText(Path.Combine(game.DataFolder, "medalWall"), "");
        wall.RefreshUI();
        Assert.Null(wall.Icon.Sprite);
    }

    /// <summary>
    /// Compares turn and size with a tolerance of 0.1, since both pass through saving and loading
    /// as floats. The constant hash keeps the rule that equal values hash alike, which hashing the
    /// floats themselves would break for near pairs.
    /// </summary>
    sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.1f;

        public int GetHashCode((float, float) value) => 0;
    }
}
