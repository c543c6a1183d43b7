/*
 * Drives the dragon event through the real game in a headless-style driver: each test starts its
 * own game in season, acts through taps, task messages or direct calls on the managers, and checks
 * the save, the bag and the open panels. The managers and the save are reached through static
 * instances, so a test must create its game before touching them. Most tests go on through the
 * event's home panel, which can be opened once the dragon scene has loaded. Days are passed by
 * skipping the clock, which is how daily counts are seen to return to zero.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class DragonYearTests
{
    static GameData Save => GameData.Instance;

    /// <summary>
    /// Noon at +08:00 leaves half a day before midnight, so a test's waits do not cross into the
    /// next day and reset the daily counts it is checking.
    /// </summary>
    static GameDriver InSeason(string date = "2027-02-10") => new(new() { Star = 6, Now = DateTimeOffset.Parse($"{date}T12:00+08:00") });

    /// <summary>
    /// Waits for the dragon scene before showing the panel. Panels are closed a second time because
    /// others may have come up during that wait and would take the taps meant for this one.
    /// </summary>
    static DragonYearHomePanel OpenHome(GameDriver game)
    {
        game.CloseAllPanels();
        game.WaitUntil(() => DragonManager.Instance.IsLoadedScene, what: "the dragon game's scene");
        game.CloseAllPanels();
        ShowPanelByType.Show(PanelType.NewDragonYearHomePanel);
        game.Settle();
        return game.Panel<DragonYearHomePanel>();
    }

    /// <summary>
    /// The rule depends on the type. A star level matches when the number reached is at least the
    /// one asked, so 7 satisfies 5 but not 8. Scores that are not numbers, or are empty, match
    /// nothing. A food id must be equal as a whole, so 102 does not match 1020. An empty task
    /// parameter accepts whatever happened.
    /// </summary>
    [Theory]
    [InlineData(TaskType.UpToStarLevel, "5", "7", true)]
    [InlineData(TaskType.UpToStarLevel, "8", "7", false)]
    [InlineData(TaskType.ServeScore, "100", "100", true)]
    [InlineData(TaskType.ServeScore, "lots", "500", false)]
    [InlineData(TaskType.FoodScore, "10", "", false)]
    [InlineData(TaskType.UnlockFood, "102", "102", true)]
    [InlineData(TaskType.UnlockFood, "102", "1020", false)]
    [InlineData(TaskType.ServeCustomer, "", "anything", true)]
    public void ATaskMatchesAnEventByItsParameter(TaskType type, string task, string happened, bool matches) =>
        Assert.Equal(matches, DragonTaskManager.Matches(type, task, happened));

    [Fact]
    public void WithFewerRowsThanTasksADrawTakesEveryRowOnce()
    {
        using var game = InSeason();
        var tasks = DragonTaskManager.Instance;
        int rows = GameDataHelp.Instance.GetAllDragonEggTaskConfig().Length;
        // Three more tasks are asked for than there are rows, so the draw must end when the rows
        // run out. Counting distinct IDs shows that no row was left out.
        tasks.taskCount = rows + 3;
        tasks.FormatNormalTask();
        Assert.Equal(rows, tasks.NormalTasks.Select(task => task.ID).Distinct().Count());
        // A new draw replaces the saved tasks rather than adding to them: exactly 5 are stored
        // afterwards.
        tasks.taskCount = 5;
        tasks.FormatNormalTask();
        Assert.Equal(5, Save.GetDragonTaskDatas().Length);
    }

    [Fact]
    public void TasksPayFragmentsThatHatchTheEggFiftyAtATime()
    {
        using var game = InSeason();
        var panel = OpenHome(game);
        var task = DragonTaskManager.Instance.NormalTasks[0];
        // The two messages add up to num + 2, yet the count must stop at num: progress is capped
        // at the task's goal.
        Msg.TaskEvent.Send(new(task.TaskType, "", task.Cfg.num - 1));
        Msg.TaskEvent.Send(new(task.TaskType, "", 3));
        Assert.Equal(task.Cfg.num, DragonTaskManager.Instance.NormalTasks[0].TaskCount);
        game.Settle();
        game.Tap(panel.Node.FindActive("Claim")!);
        Assert.Equal(task.Cfg.rewardPoint, Save.GetDragonScore());
        Assert.True(DragonTaskManager.Instance.NormalTasks[0].Complate);

        // Brings the score to exactly maxPoint + 20, whatever the claimed task paid. Each tap on
        // Feed moves ConvertStep points into the egg, so maxPoint / ConvertStep taps fill it and
        // 20 points stay behind.
        Save.AddDragonScore(DragonEggPanel.maxPoint - Save.GetDragonScore() + 20);
        var feed = panel.Node.FindActive("Feed")!;
        for (int i = 0; i < DragonEggPanel.maxPoint / DragonEggPanel.ConvertStep; i++)
        {
            game.Tap(feed);
        }
        Assert.Equal((DragonEggPanel.maxPoint, 20), (Save.GetDragonEggPoint(), Save.GetDragonScore()));
        game.Settle();
        game.Tap(panel.Node.FindActive("Hatch")!);
        Assert.True(Save.GetIsUnlockDragon());
        game.WaitUntil(() => DragonManager.Instance.Role is { } role && role.Node.Active, what: "the dragon in the house");
    }

    [Fact]
    public void ARedrawCostsThirtyDiamondsThreeTimesADayAndGivesFreshTasks()
    {
        using var game = InSeason();
        var panel = OpenHome(game);
        // Gives a task some progress first, so that the zero counts checked after the redraws show
        // that the tasks are fresh.
        Msg.TaskEvent.Send(new(DragonTaskManager.Instance.NormalTasks[0].TaskType, "", 100));
        int diamonds = Save.GetDiamond();
        var redraw = panel.Node.FindActive("Redraw")!;
        // The fourth tap is over the daily limit and must cost nothing: 3 × 30 = 90 diamonds and a
        // reset count of 3.
        for (int i = 0; i < 4; i++)
        {
            game.Tap(redraw);
        }
        Assert.Equal((diamonds - 90, 3), (Save.GetDiamond(), Save.GetDragonTaskResetCount()));
        Assert.All(DragonTaskManager.Instance.NormalTasks, task => Assert.Equal(0, task.TaskCount));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Save.GetDragonTaskResetCount());
    }

    [Fact]
    public void ATappedDragonLeavesAndDropsAtMostFiveGiftsADayAlsoAfterTheEvent()
    {
        using var game = InSeason();
        // Unlocks the dragon directly, without hatching, then moves past the festival's end, since
        // visits and gifts must go on after it.
        Save.SetUnlockDragon();
        var manager = DragonManager.Instance;
        game.Skip(TimeSpan.FromDays(30));
        Assert.True(manager.IsFestivalEnd());
        // Seven visits run past the limit. With a dropLimit of 5 the count goes 1, 2, 3, 4, 5 and
        // then stays at 5 for the last two.
        for (int visit = 0; visit < 7; visit++)
        {
            game.CloseAllPanels();
            game.WaitUntil(() => manager.Role is { } role && role.Node.Active && manager.DragonRegion != RestaurantRegion.None, what: "a visit");
            // The tap is aimed at a place in the world, so the camera must first show the region
            // the dragon is visiting.
            CameraController.Instance.SwitchVcamByRegion(manager.DragonRegion);
            game.Settle();
            game.TapWorld(manager.Role!.Node.WorldPosition + new Vector2(0, 0.8f));
            Assert.Equal(Math.Min(visit + 1, manager.dropLimit), Save.GetDragonDropCount());
            // The tap has already dropped this visit's gift, so sending the dragon off must not
            // count another.
            manager.DragonLeave();
            Assert.Equal(Math.Min(visit + 1, manager.dropLimit), Save.GetDragonDropCount());
            game.WaitUntil(() => manager.DragonRegion == RestaurantRegion.None, what: "the dragon's leaving");
        }
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Save.GetDragonDropCount());
    }

    [Fact]
    public void OneTicketPlaysAGameWhoseEndPaysTheLeadingLevelsScoreInCoins()
    {
        using var game = InSeason();
        var panel = OpenHome(game);
        var row = DragonManager.Instance.ActivityCommonConfig;
        // Without a ticket, Play opens the ticket window instead of the game. The window is shut
        // again before the ticket is added and Play is tapped once more.
        game.Tap(panel.Node.FindActive("Play")!);
        Assert.True(panel.TicketWindow.IsOpen);
        panel.TicketWindow.SetState(false);
        BagManager.Instance.AddItem(row.TicketItemId, 1, "test");
        game.Tap(panel.Node.FindActive("Play")!);
        game.WaitUntil(() => game.IsOpen<DragonGamePanel>(), what: "the game");
        Assert.Equal(0, BagManager.Instance.GetItemNum(row.TicketItemId));
        var play = game.Panel<DragonGamePanel>();
        var controller = play.Controller!;
        // The player stands still until the first drag, however long that takes. The drag goes
        // straight up, so the direction's Y must be close to 1.
        game.Wait(1);
        Assert.False(controller.IsMove);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 200));
        Assert.True(controller.IsMove && controller.player.playerDir.Y > 0.9f);
        // The level is written directly, so the appearance is refreshed by hand before the fight.
        // Winning takes the level from 4 to 5 and the recorded highest level to 2.
        controller.player.level = 4;
        controller.player.UpdateAppearance();
        controller.player.PK(new DragonEnemy(controller.enemyBuilder.TryGetEnemyTemplate(1)!));
        Assert.Equal((5ul, 2), (controller.player.level, controller.player.recordMaxLevel));
        // Cutting the remaining time short brings the game to its own end without playing it
        // through.
        controller.remainTime = 0.1f;
        game.WaitUntil(() => play.Node.FindActive("RebornView") is not null, what: "the end of the game");
        Save.AddDiamond(100);
        game.Tap(play.Node.FindActive("Reborn")!);
        Assert.True(controller.isReborn && !controller.isGameOver);
        // The leading level survives the rebirth, and a game can be reborn once: the next ending
        // shows no Reborn button.
        Assert.Equal(2, controller.player.leaderLevel);
        controller.remainTime = 0.1f;
        game.WaitUntil(() => play.Node.FindActive("RebornView") is not null, what: "the end of the rebirth");
        Assert.Null(play.Node.FindActive("Reborn"));
        // Read before Collect, which closes the game's panel. The bag holds no event coins until
        // then, so its count afterwards equals the score.
        int score = controller.Score;
        game.Tap(play.Node.FindActive("Collect")!);
        game.Settle();
        Assert.Equal(score, BagManager.Instance.GetItemNum(row.CoinItemId));
        Assert.False(game.IsOpen<DragonGamePanel>());
    }
}
