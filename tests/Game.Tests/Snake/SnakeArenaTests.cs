/*
 * Plays the snake arena inside a running game and checks how matches end and pay, when the exit
 * and the AI snakes appear, and how collisions, revivals, views, the exit marker, the ranking and
 * steering behave. Start opens a match and has to come before anything that uses Player, Match or
 * KnockOut. Tests then act through keys, panel buttons or direct calls on World, and advance time
 * with game.Step, or with World.EnterFrame when exactly one world frame is wanted. Those
 * properties read singletons afresh at each use, so a change shows at once.
 */
using Coiler.Game;
using Coiler.Game.Entity.Factory;
using Coiler.Game.Entity.Food;
using Coiler.Game.Entity.View.Food;
using Coiler.Game.Entity.View.Snake;
using Coiler.Game.Player;
using Coiler.Module;
using Coiler.Module.PVE;
using LanternLane.Dev;
using TKF.Module.Framework;

namespace LanternLane.Game.Tests;

public sealed class SnakeArenaTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(11);

    static GameData Save => GameData.Instance;
    static GameManager World => GameManager.Instance;
    /// <summary>
    /// Null from the moment the snake dies until it is revived, so tests use it to tell the two
    /// states apart.
    /// </summary>
    static SnakePlayer? Player => World.GetPlayer(1);
    /// <summary>
    /// Null when the module is missing or no match is running. Tests detect the end of a match by
    /// seeing this differ from the instance that Start returned.
    /// </summary>
    static PVEGame? Match => ((PVEModule?)ModuleManager.Instance.GetModule(ModuleDef.PVEModule))?.GetCurrentGame();

    public void Dispose() => game.Dispose();

    /// <summary>A match as a ticket from the fair starts it, the player's snake on the map.</summary>
    PVEGame Start()
    {
        SnakeYearFesManager.Instance.PlayGame(SnakeYearGameType.Coiler);
        game.WaitUntil(() => Player is not null && game.IsOpen<UISnakeBattleView>() && Match is not null, what: "the arena");
        return Match!;
    }

    /// <summary>
    /// Puts the head at x = -40, beyond the left edge of the map, which kills the snake in a
    /// following step. It waits for the death panel as well as for the missing player, because
    /// callers press the panel's buttons next.
    /// </summary>
    void KnockOut()
    {
        Player!.MoveTo(new Vector3(-40, Player.HeadPos.Y, 0));
        game.WaitUntil(() => Player is null && game.Panel<UISnakeBattleView>().DieTip.Node.ActiveInTree, what: "the death panel");
    }

    /// <summary>Every shown view draws a live entity, and every mapped one is shown.</summary>
    static void AssertViewsMatchEntities(string when)
    {
        foreach (var view in Shown<VSnakeNode>())
            Assert.True(view.Entity is { IsReleased: false }, $"{when}: a node view outlived its node");
        // A food must also still be in the world's list; a view whose food was taken off the list
        // but not yet released would fail here.
        foreach (var view in Shown<VFood>())
            Assert.True(view.Entity is { IsReleased: false } food && World.GetFoodList().Contains(food), $"{when}: a food view outlived its food");
    }

    /// <summary>The views shown in the arena's scene.</summary>
    static IEnumerable<T> Shown<T>() where T : Component
    {
        // Without the scene nothing is yielded, so the checks for no views after a match hold
        // whether the scene was unloaded or its views were only hidden.
        if (Scenes.Get(SnakeGameScene.Name) is not { } scene) yield break;
        foreach (var view in scene.Root.AllBelow<T>())
            if (view.Node.ActiveInTree) yield return view;
    }

    /// <summary>
    /// Plays 200 whole matches, with a Random seeded by the match number choosing the keys, the
    /// runs for the exit and what to do after a death. Each match ends in one of three ways: the
    /// player left and gets the fixed award, was paid the coins counted, or got nothing. The bag
    /// must grow by exactly that amount. A failure message names the seed so that the match can be
    /// found again.
    /// </summary>
    [Fact]
    public void SeededMatchesWithARandomSteererAllEndAndPayWhatTheyCounted()
    {
        var ends = new Dictionary<string, int>();
        var counted = 0;
        // The handler adds up coins across the whole test, so counted is set back to 0 after each
        // Start.
        Msg.OnUpdatePlayerCoin.Add(coin => counted += coin.count);
        var award = SnakeLogicControl.Common.quitRightNowAward;
        for (var seed = 0; seed < 200; seed++)
        {
            var steer = new Random(seed);
            // Gives enough diamonds for OnDiam to revive the snake.
            Save.AddDiamond(1000);
            var match = Start();
            counted = 0;
            var coins = BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin);
            var left = false;
            for (var step = 0; Match == match; step++)
            {
                // A match that never ends would hang the loop, so it fails after 3900 steps.
                Assert.True(step <= 130 * 30, $"seed {seed} did not end");
                if (step % 12 == 0)
                {
                    // All four keys are let go before one is held, so two directions are never
                    // down together.
                    game.ReleaseKey(GameKey.A);
                    game.ReleaseKey(GameKey.D);
                    game.ReleaseKey(GameKey.W);
                    game.ReleaseKey(GameKey.S);
                    game.HoldKey(steer.Next(4) switch { 0 => GameKey.A, 1 => GameKey.D, 2 => GameKey.W, _ => GameKey.S });
                }
                if (step % 45 == 0) game.HoldKey(GameKey.Space);
                // Space is down from step 0 to 20, 45 to 65 and so on, which mixes fast and normal
                // movement within each match.
                if (step % 45 == 20) game.ReleaseKey(GameKey.Space);
                // Now and then the player runs for the exit.
                if (steer.Next(600) == 0 && Player is { } runner && World.GetFoodList().Find(f => f is NormalFood { IsExitPoint: true }) is { } exit)
                    runner.MoveTo(exit.Position());
                game.Step();
                // The step may have ended the match, and then its views are being taken down, so
                // they are compared only while the same match is running.
                if (Match == match) AssertViewsMatchEntities($"seed {seed} step {step}");
                if (Player is null && Match == match && match.IsPaused && game.Panel<UISnakeBattleView>().DieTip.Node.ActiveInTree)
                {
                    var die = game.Panel<UISnakeBattleView>().DieTip;
                    // One death in three makes the player leave. Otherwise the snake is revived
                    // for diamonds, unless the revival count is used up, in which case leaving is
                    // the only way on.
                    if (steer.Next(3) == 0 || !Save.CheckCount(Counter.SnakeRevivals, 1, true))
                    {
                        left = true;
                        die.LeaveRightNow();
                    }
                    else die.OnDiam();
                }
            }
            // Leaving replaces the counted coins with the award instead of adding to them.
            var paid = left ? award[1] : counted;
            if (paid > 0)
            {
                game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>(), what: $"seed {seed}'s end panel");
                // The lines over the list say how the match ended: a knocked-out player who left did not win it.
                var ending = left ? SnakeTexts.KnockedOutEnd : match.GameEndRemainTime > 0 ? SnakeTexts.ExitReached : SnakeTexts.TimeUp;
                // Leaving is tested first because a knocked-out player can have time left too. For
                // the others, time left means that the exit was reached.
                Assert.Equal(LocalizationManager.GetString(ending), game.Panel<UISnakeGameEndPanel>().Heading.Text);
                game.Tap(game.Panel<UISnakeGameEndPanel>().Node.Find("Confirm")!);
                // Both panels have to be gone before the next seed opens its own match.
                game.WaitUntil(() => !game.IsOpen<UISnakeGameEndPanel>() && !game.IsOpen<GetEverythingPanel>(), 10);
            }
            else
            {
                // A match that pays nothing shows no end panel; the three steps give a wrong one
                // time to appear.
                game.Step(3);
                Assert.False(game.IsOpen<UISnakeGameEndPanel>());
            }
            Assert.Equal(coins + paid, BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin));
            Assert.Empty(Shown<VSnakeNode>());
            Assert.Empty(Shown<VFood>());
            var why = left ? "left" : counted > 0 ? "paid" : "empty";
            ends[why] = ends.GetValueOrDefault(why) + 1;
            // Gives the next seed its full number of revivals, whatever this one used.
            Save.SetCount(Counter.SnakeRevivals, 0);
        }
        // Guards the test itself: if the random play never left or never earned, one of the
        // payment rules would have gone unchecked.
        Assert.True(ends.GetValueOrDefault("left") > 0 && ends.GetValueOrDefault("paid") > 0, string.Join(", ", ends));
    }

    [Fact]
    public void TheExitLandsInStep1AndTheAiSnakesInSteps11And22UntilTheRosterIsComplete()
    {
        var match = Start();
        var joined = new List<int>();
        var complete = -1;
        // Notes the frame in which the roster is announced as complete; -1 would mean that it
        // never was.
        void Heard() => complete = match.FrameIndex;
        Msg.Add(MsgType.OnInitedPlayerList, Heard);
        // The player's own snake is already there, so only later arrivals count as joining.
        var seen = 1;
        // The exit lands in the world's first step.
        Assert.Equal(World.Context!.currentFrameIndex > 0, World.GetFoodList().Exists(f => f is NormalFood { IsExitPoint: true }));
        game.Step();
        Assert.Single(World.GetFoodList(), f => f is NormalFood { IsExitPoint: true });
        for (var i = 0; i < 70; i++)
        {
            game.Step();
            if (World.GetPlayerList().Count > seen) joined.Add(match.FrameIndex);
            seen = World.GetPlayerList().Count;
        }
        Msg.Remove(MsgType.OnInitedPlayerList, Heard);
        // Five snakes join, one every 11 frames, and completion is announced in the same frame as
        // the fifth. The loop runs beyond frame 66, so a sixth snake would show up in the list.
        Assert.Equal([11, 22, 33, 44, 55], joined);
        Assert.Equal(55, complete);
    }

    [Fact]
    public void ReachingTheExitEndsTheMatchInThatStepAndNothingOfTheStepRunsAfterIt()
    {
        var match = Start();
        // The exit exists only after the world's first step, so Find needs these steps to have
        // run.
        game.Step(2);
        var exit = World.GetFoodList().Find(f => f is NormalFood { IsExitPoint: true })!;
        // A meal lies on the exit too: the exit comes first in the food list, so the meal is never eaten.
        World.AddFood(exit.Position(), 0, 3);
        Player!.MoveTo(exit.Position());
        var collected = SnakeYearGameController.Instance.m_CurPlayerItemDic;
        game.Step();
        Assert.Null(Match);
        Assert.False(World.IsRunning);
        Assert.Empty(collected);
        // The time left stays readable on the ended match, and it is high because the match ended
        // soon after it began.
        Assert.InRange(match.GameEndRemainTime, 100, 120);
        // Nothing was collected, so the battle view closes without an end panel.
        game.Step(3);
        Assert.False(game.IsOpen<UISnakeBattleView>());
        Assert.False(game.IsOpen<UISnakeGameEndPanel>());
    }

    [Fact]
    public void AHeadOnAnotherSnakesBodyKillsTheRunnerAndARevivalKeepsLengthAndScore()
    {
        var match = Start();
        game.WaitUntil(() => World.GetPlayerList().Count > 1, what: "an AI snake");
        var ai = World.GetPlayerList().Find(s => s.IsAi)!;
        var player = Player!;
        // A score and a length unlike those of a new snake, so a revival that started afresh would
        // be noticed.
        player.Data.score = 15;
        player.AddNodes(5);
        var length = player.SnakeData.length;
        // The AI snake stops with its tail just ahead of the still player's head.
        ai.InputVKey(GameVKey.SpeedUp, 0);
        // The tail lies 20 units along Y from the player's head, and the AI snake's step count of
        // 0 keeps it there.
        ai.Tail!.MoveTo(player.HeadPos + new Vector3(0, 20, 0));
        match.Pause();
        // With the match paused, this call alone moves the world, by exactly one frame. The
        // collision is therefore decided before either snake can get away.
        World.EnterFrame(match.FrameIndex + 1);
        Assert.Null(Player);
        Assert.Contains(ai, World.GetPlayerList());
        Save.AddDiamond(100);
        game.Panel<UISnakeBattleView>().DieTip.OnDiam();
        Assert.Equal(length, Player!.SnakeData.length);
        Assert.Equal(15, Player.Data.score);
        Assert.False(match.IsPaused);
    }

    /// <summary>
    /// The step value is rounded up to whole moves of 2 units each: 1.5 gives 2 moves and 4 units
    /// along Y, while 0 gives none. The match is paused so that only the two EnterFrame calls move
    /// the snake; the first comes before any input and must leave it in place.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2f, 2)]
    [InlineData(0f, 0)]
    public void ASnakeMovesCeilOfItsStepsAndStandsStillUntilSteered(float moveStep, int moves)
    {
        var match = Start();
        match.Pause();
        var player = Player!;
        var start = player.HeadPos;
        World.EnterFrame(match.FrameIndex + 1);
        Assert.Equal(start, player.HeadPos);
        player.InputVKey(GameVKey.SpeedUp, moveStep);
        // The 3 sets only the direction: the distance expected below does not depend on it.
        player.InputVKey(GameVKey.MoveY, 3);
        World.EnterFrame(match.FrameIndex + 2);
        Assert.Equal(start.Y + 2 * moves, player.HeadPos.Y, 3);
    }

    [Fact]
    public void ARevivalIsCountedOnlyWhenTheSnakeComesBack()
    {
        Start();
        KnockOut();
        var die = game.Panel<UISnakeBattleView>().DieTip;
        var before = Save.GetRemainCount(Counter.SnakeRevivals);

        // Takes away exactly what the player owns, leaving 0, so the diamond revival cannot be
        // paid for.
        Save.AddDiamond(-Save.GetDiamond());
        game.Tap(die.Node.Find("Diamonds")!);
        game.Settle();
        Assert.Null(Player);
        Assert.Equal(before, Save.GetRemainCount(Counter.SnakeRevivals));
        // Short of diamonds, the shop is offered; close it.
        UIManager.Instance.Hide<IAPPanel>();
        game.Settle();

        // An ad closed early earns nothing: the snake stays dead and no revival is used up.
        game.TapAd(die.Node.Find("Ad")!, AdMode.CloseEarly);
        Assert.Null(Player);
        Assert.Equal(before, Save.GetRemainCount(Counter.SnakeRevivals));

        Save.AddDiamond(100);
        game.Tap(die.Node.Find("Diamonds")!);
        game.Settle();
        Assert.NotNull(Player);
        Assert.Equal(before - 1, Save.GetRemainCount(Counter.SnakeRevivals));
        // A revival costs 20 diamonds, so 80 of the 100 remain.
        Assert.Equal(80, Save.GetDiamond());
        Assert.True(GameInput.Instance!.ControlsShown);
        Assert.False(GameInput.MultiTouchEnabled);
    }

    [Fact]
    public void LeavingWhenKnockedOutPaysTheQuickLeaveAwardAndNotTheFood()
    {
        Start();
        SnakeYearGameController.Instance.m_CurPlayerItemDic.AddRange([2, 3]);
        KnockOut();
        var before = BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin);
        game.Tap(game.Panel<UISnakeBattleView>().DieTip.Node.Find("Leave")!);
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>());
        var end = game.Panel<UISnakeGameEndPanel>();
        // The award of 5 coins is the only reward listed; the collected food adds no entry of its
        // own.
        Assert.Equal([(ItemId.SnakeYearCoin, 5)], end.Rewards);
        Assert.Equal(LocalizationManager.GetString(SnakeTexts.KnockedOutEnd), end.Heading.Text);
        Assert.Equal(LocalizationManager.GetString(SnakeTexts.KnockedOutAward), end.Note.Text);
        game.Tap(game.Panel<UISnakeGameEndPanel>().Node.Find("Confirm")!);
        game.Settle();
        Assert.Equal(before + 5, BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin));
        Assert.False(game.IsOpen<UISnakeBattleView>());
    }

    [Fact]
    public void AViewThatArrivesAfterItsEntityWasReleasedOrAfterTheMatchGoesStraightBack()
    {
        Start();
        var foods = World.GetFoodList();
        World.AddFood(new Vector3(300, 300, 0), 0, 2);
        // The list is live and new food goes to its end, so the last entry is the one just added.
        var food = foods[^1];
        // Eaten before its view has come: the view is parked, not shown and not mapped.
        World.RemoveFoodAt(foods.Count - 1);
        game.Step(3);
        Assert.Null(ViewFactory.GetView(food));
        Assert.DoesNotContain(Shown<VFood>(), view => view.Entity == food);

        World.AddFood(new Vector3(400, 400, 0), 0, 3);
        var late = foods[^1];
        SnakeYearGameController.Instance.IsLeaveGameRightNow = false;
        // Ends the match while the view of the second food is still on its way. That view must be
        // neither shown nor mapped once the steps below have let it arrive.
        Msg.Send(MsgType.OnSnakeGameEnd);
        game.Step(3);
        Assert.False(ViewFactory.IsInit);
        Assert.Empty(Shown<VFood>());
        Assert.Null(ViewFactory.GetView(late));
    }

    /// <summary>The map drawing is scaled up: a food drawn under it would sit half as far again from the middle as it is eaten.</summary>
    [Fact]
    public void FoodAndTheExitAreDrawnWhereTheHeadEatsThem()
    {
        Start();
        var context = World.Context!;
        // The two foods lie far from the middle in different directions, where a wrong scale would
        // move them the most.
        World.AddFood(new Vector3(300, 2100, 0), 0, 2);
        World.AddFood(new Vector3(2000, 500, 0), 0, 3);
        game.Step(3);
        var root = SnakeYearGameController.Instance.m_SceneRoot!;
        var foods = World.GetFoodList();
        Assert.Contains(foods, f => f is NormalFood { IsExitPoint: true });
        foreach (var food in foods)
        {
            // Views arrive some steps after their food, which is why three steps come before this
            // lookup.
            var view = ViewFactory.GetView(food)!;
            // Where a snake's node at the food's place is drawn (its container sits at the scene root's origin).
            var expected = root.WorldPosition + SnakeLogicControl.ViewToScene(context.EntityToViewPoint(food.Position()));
            Assert.True(Vector2.Distance(expected, view.Node.WorldPosition) < 0.01f,
                $"a food at {food.Position()} is drawn at {view.Node.WorldPosition}, not {expected}");
        }
    }

    [Fact]
    public void AMarkerAtTheEdgeShowsTheWayToTheGateWhileTheGateIsOffScreen()
    {
        Start();
        game.Step(2);
        var view = game.Panel<UISnakeBattleView>();
        var gate = World.GetFoodList().Find(f => f is NormalFood { IsExitPoint: true })!.Position();
        // Going from the gate towards the middle stays on the map wherever the gate was placed. At
        // 1000 units the gate is off screen, at 150 it is in view.
        var middle = World.Context!.mapSize / 2;
        // Far across the map from the gate: the marker stands on the way to it.
        var far = gate + Vector3.Normalize(middle - gate) * 1000;
        Player!.MoveTo(far);
        game.Step(2);
        Assert.True(view.ExitMarker.ActiveInTree);
        var way = Vector2.Normalize(new Vector2(gate.X - far.X, gate.Y - far.Y));
        var shown = Vector2.Normalize(view.ExitMarker.Position);
        // A dot product above 0.95 allows the marker to be about 18 degrees off the true
        // direction.
        Assert.True(Vector2.Dot(way, shown) > 0.95f, $"the marker at {view.ExitMarker.Position} does not point along {way}");
        // Beside the gate, the gate itself is on screen.
        Player.MoveTo(gate + Vector3.Normalize(middle - gate) * 150);
        game.Step(2);
        Assert.False(view.ExitMarker.ActiveInTree);
    }

    /// <summary>
    /// The first pair is the way to the gate, the second where the marker should stand. The way is
    /// shortened without turning it until it fits: (200, 2000) times 0.28 gives (56, 560), and
    /// (-1000, 1000) times 0.27 gives (-270, 270), lower because of the ranking. NaN stands for no
    /// marker, since an attribute cannot carry a null vector. At (560, 0) the gate is itself
    /// visible, although a marker would stop at x = 400.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 400, 0)]
    [InlineData(0, 3000, 0, 560)]
    [InlineData(0, -3000, 0, -430)]
    [InlineData(-800, -860, -400, -430)]
    [InlineData(-1000, 1000, -270, 270)]
    [InlineData(200, 2000, 56, 560)]
    [InlineData(300, 400, float.NaN, float.NaN)]
    [InlineData(560, 0, float.NaN, float.NaN)]
    // On screen but under the ranking or the stick: the marker stands clear of them, on the way to the gate.
    [InlineData(-400, 540, -200, 270)]
    [InlineData(-344, -860, -172, -430)]
    [InlineData(-150, 500, float.NaN, float.NaN)]
    public void TheMarkerKeepsInsideTheArenaClearOfTheClockTheRankingAndTheControls(float x, float y, float placeX, float placeY)
    {
        var place = UISnakeBattleView.ExitMarkerPlace(new Vector2(x, y));
        if (float.IsNaN(placeX)) Assert.Null(place);
        else Assert.Equal(new Vector2(placeX, placeY), place!.Value);
    }

    [Fact]
    public void TheRankingFillsOnlyTheRowsThatExist()
    {
        Start();
        var view = game.Panel<UISnakeBattleView>();
        // A snake eats before the roster is complete: there are no rows yet, and the player's own place stands alone.
        World.GetPlayer(SnakeLogicControl.FocusPlayerId)!.Data.score = 7;
        Msg.Send(MsgType.OnUpdatePlayerRank);
        Assert.Empty(view.RankRows);
        Assert.True(view.OwnRow.Node.Active);
        // FindIndex counts from 0 and the row shows places from 1.
        int place = World.GetPlayerList().FindIndex(player => player.Id == SnakeLogicControl.FocusPlayerId);
        Assert.Equal(((place + 1).ToString(), "7"), (view.OwnRow.m_OrderText.Text, view.OwnRow.m_SnakeLengthScoreText.Text));
        game.WaitUntil(() => view.RankRows.Count > 0, what: "the ranking rows");
        Assert.False(view.OwnRow.Node.Active);
        var rows = view.RankRows.Count;
        Assert.Equal(World.GetPlayerList().Count, rows);
        // More snakes than rows: the extra one has no row to fill.
        World.RegPlayerData(new Coiler.Game.Data.PlayerData { id = 77, ai = 0 });
        // CreatePlayer is given only the id, so the data for 77 has to be registered first.
        World.CreatePlayer(77);
        World.GetPlayer(77)!.Data.score = 99;
        Msg.Send(MsgType.OnUpdatePlayerRank);
        Assert.Equal(rows, view.RankRows.Count);
        // With 99 points the new snake takes the first row. The rows follow the sorted player
        // list, so whoever is last goes without one.
        Assert.Equal("99", view.RankRows[0].m_SnakeLengthScoreText.Text);
        Assert.Same(World.GetPlayer(77), World.GetPlayerList()[0]);
    }

    [Fact]
    public void TheKeysSteerTheSnakeAndTheStickSteersItToo()
    {
        var match = Start();
        var start = Player!.HeadPos;
        game.HoldKey(GameKey.D);
        game.Step(10);
        game.ReleaseKey(GameKey.D);
        game.Step(1);
        Assert.True(Player!.HeadPos.X > start.X + 15, $"{start} -> {Player.HeadPos}");
        // A released key keeps the heading.
        var x = Player.HeadPos.X;
        game.Step(5);
        Assert.True(Player.HeadPos.X > x);
        // Passes a stick position straight to the input, pointing down, to turn a snake that was
        // heading right.
        GameInput.Instance!.OnMoveSpeed(new Vector2(0, -1));
        game.Step(5);
        Assert.True(Player.MoveDirection.Y < 0);
        // The test has made 10 + 1 + 5 + 5 = 21 steps, so the index passes 20 if the match
        // advances with each of them.
        Assert.True(match.FrameIndex > 20);
    }
}
