/*
 * Walks the board game without its panel, through MonopolyRun, and checks where the player stands,
 * what landings pay and how leftover steps are handled. One test plays the real boards with many
 * seeds and inspects the state after each update; the others use short made-up roads whose portal
 * leads back to the same address. Those set up a controller with Init, let it settle, make a throw
 * and settle again before looking at the result.
 */
using LanternLane.Dev;
using PlayerState = LanternLane.MiniGames.MonopolyPlayer.State;

namespace LanternLane.Game.Tests;

public sealed class MonopolyWalkTests : IDisposable
{
    /// <summary>
    /// Counts the seeds per region, and is also the floor for finds: a region must average more
    /// than one find a run.
    /// </summary>
    const int Runs = 1000;
    readonly GameDriver game = GameDriver.AtStar(5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AThousandSeededRunsOfEveryRegionEndWithEachLandingPaidOnceAndNoStepOffABoard()
    {
        var boards = MonopolyBoards.Current;
        HashSet<string> walked = [];
        foreach (var region in ConfigMgr.Instance.Rows<MonopolyMapConfig>())
        {
            int shops = 0, chests = 0, tips = 0, landings = 0;
            for (int seed = 0; seed < Runs; seed++)
            {
                using var run = new MonopolyRun(boards, seed);
                var controller = run.Controller;
                // Holds the number of finds recorded up to the previous step, so that a payment
                // can be tied to the very step that made it.
                int records = 0;
                run.Play(region, before =>
                {
                    var player = controller.Player;
                    int now = controller.GetItemDataMap.Values.Sum(list => list.Count);
                    // The callback runs after the update and gets the state from before it, so
                    // this is true only on the step that enters the item state. Staying in that
                    // state must add nothing, which the else branch checks.
                    bool landed = player.CurrentState == nameof(PlayerState.MonopolyPlayerGetItemState) && before != player.CurrentState;
                    if (landed && player.CurrentMap!.GetMoveableGrid(player.GridIdx)!.Item is { } item)
                    {
                        Assert.Equal(records + 1, now);
                        Assert.Equal(item.Data, controller.GetItemDataMap[item.Type][^1]);
                        landings++;
                    }
                    else if (player.CurrentState == nameof(PlayerState.MonopolyPlayerGetItemState)) Assert.Equal(records, now);
                    records = now;
                    // No board is current while one is still being loaded, so there is no position
                    // to check on such a step.
                    if (controller.CurrentMap is not { } map) return;
                    walked.Add(map.Address);
                    Assert.Same(map, player.CurrentMap);
                    Assert.InRange(player.GridIdx, 0, map.MoveableGridsCount - 1);
                    Assert.InRange(player.Position.X, 0, map.Board.Size.X);
                    Assert.InRange(player.Position.Y, 0, map.Board.Size.Y);
                });
                // Zero means the run was still going after Play's step limit; two or more would
                // mean that the end was announced repeatedly.
                Assert.True(run.Over == 1, $"{region.region} run {seed} did not end: {controller.Step} {controller.Player.CurrentState} {controller.Player.StepCount} {controller.DiceNum} {controller.IsThrowing} {controller.CurrentMap?.MapKey} {controller.MapLoading} {controller.Player.GridIdx}");
                Assert.Contains(MonopolyGameController.LastThrowText, run.Toasts);
                (shops, chests, tips) = (shops + run.Shops, chests + run.Chests, tips + run.Tips);
            }
            Assert.True(shops > 0 && chests > 0 && landings > Runs, $"{region.region}: {shops} shops, {chests} chests, {landings} finds");
        }
        // The boards walked in all regions together must be exactly the authored ones, so a board
        // that no run reaches fails here.
        Assert.Equal(boards.Maps.Select(map => map.Address).Order(), walked.Order());
    }

    [Fact]
    public void AThrowPastTheEndOfTheRoadStopsOnItsLastCellAndKeepsTheRestForTheNextBoard()
    {
        var boards = MonopolyRun.Road(MonopolyRun.Cell("a", 100), MonopolyRun.Cell("b", 300),
            MonopolyRun.Cell("c", 500, MonopolyGrid.GridType.传送门) with { MapPath = "Test/Road" });
        using var run = new MonopolyRun(boards, 1);
        var controller = run.Controller;
        controller.Init(MonopolyRun.Region("Test/Road"));
        Settle(controller);

        var first = controller.CurrentMap;
        controller.AddDiceNum(1);
        controller.CustomDice(5);
        Settle(controller);

        // Two steps to the portal, two more across the next board to its portal, and the last one onto the third board.
        Assert.NotSame(first, controller.CurrentMap);
        Assert.Equal((1, 0), (controller.Player.GridIdx, controller.Player.StepCount));
        // The region starts with 3 throws, and a face chosen through CustomDice takes none of
        // them.
        Assert.Equal(3, controller.Step);
    }

    [Fact]
    public void ANewRunForgetsAWalkThatTheLastRunLeftUnfinished()
    {
        var boards = MonopolyRun.Road(MonopolyRun.Cell("a", 100), MonopolyRun.Cell("b", 300), MonopolyRun.Cell("c", 500),
            MonopolyRun.Cell("d", 700, MonopolyGrid.GridType.传送门) with { MapPath = "Test/Road" });
        using var run = new MonopolyRun(boards, 1);
        var controller = run.Controller;
        var config = MonopolyRun.Region("Test/Road");
        controller.Init(config);
        Settle(controller);
        // Starts a walk directly, without a throw; the two short updates then stop while the
        // player is still between cells.
        controller.Player.SetMoveStep(3, 0);
        controller.Update(0.25f);
        controller.Update(0.05f);
        Assert.True(controller.Player.IsMoving);

        controller.GameOver();
        controller.Init(config);
        // Looked at before any update, because Init itself must clear the old walk. Otherwise the
        // steps left would be walked on the new board.
        Assert.Equal((0, false), (controller.Player.StepCount, controller.Player.IsMoving));
        Settle(controller);
        Assert.Equal(0, controller.Player.GridIdx);
        // Cell "a" stands at x 100, and MonopolyRun.Cell gives all its cells y 100.
        Assert.Equal(new(100, 100), controller.Player.Position);
    }

    [Fact]
    public void TurningDownAKeyedPortalAtTheEndOfTheRoadDropsTheStepsLeftAndTheNextThrowAsksAgain()
    {
        var boards = MonopolyRun.Road(MonopolyRun.Cell("a", 100), MonopolyRun.Cell("b", 300),
            MonopolyRun.Cell("gate", 500, MonopolyGrid.GridType.传送门) with
            {
                MapPath = "Test/Road",
                PortalType = MonopolyGrid.PortalType.Push,
                NeedKey = true,
            });
        using var run = new MonopolyRun(boards, 1);
        var controller = run.Controller;
        controller.Init(MonopolyRun.Region("Test/Road"));
        Settle(controller);

        controller.AddDiceNum(1);
        // The gate is 2 cells away, so 4 of the 6 steps are left when it asks. AcceptPortal
        // refuses, the run declines, and those 4 must be dropped for the player to become idle.
        controller.CustomDice(6);
        Settle(controller);
        Assert.Equal(1, run.Tips);
        Assert.Equal((0, true), (controller.Player.StepCount, controller.Player.IsIdle));
        // Standing on the gate for 5 more seconds must not raise the question again; only a new
        // throw may.
        for (int i = 0; i < 20; i++) controller.Update(0.25f);
        Assert.Equal(1, run.Tips);

        controller.RollDice(0);
        Settle(controller);
        Assert.Equal(2, run.Tips);
        // Still one board on the list: neither refusal pushed another.
        Assert.Single(controller.MapGoList);
    }

    /// <summary>Steps until the character is idle with nothing to walk and no throw on the way.</summary>
    static void Settle(MonopolyGameController controller)
    {
        // Gives up after 100 seconds of game time without failing, leaving that to the caller's
        // asserts. If CanRollDice is already true it makes no update at all.
        for (int i = 0; i < 400 && !controller.CanRollDice; i++) controller.Update(0.25f);
    }
}
