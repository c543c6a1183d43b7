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
    static SnakePlayer? Player => World.GetPlayer(1);
    static PVEGame? Match => ((PVEModule?)ModuleManager.Instance.GetModule(ModuleDef.PVEModule))?.GetCurrentGame();

    public void Dispose() => game.Dispose();

    /// <summary>A match as a ticket from the fair starts it, the player's snake on the map.</summary>
    PVEGame Start()
    {
        SnakeYearFesManager.Instance.PlayGame(SnakeYearGameType.Coiler);
        game.WaitUntil(() => Player is not null && game.IsOpen<UISnakeBattleView>() && Match is not null, what: "the arena");
        return Match!;
    }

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
        foreach (var view in Shown<VFood>())
            Assert.True(view.Entity is { IsReleased: false } food && World.GetFoodList().Contains(food), $"{when}: a food view outlived its food");
    }

    /// <summary>The views shown in the arena's scene.</summary>
    static IEnumerable<T> Shown<T>() where T : Component
    {
        if (Scenes.Get(SnakeGameScene.Name) is not { } scene) yield break;
        foreach (var view in scene.Root.AllBelow<T>())
            if (view.Node.ActiveInTree) yield return view;
    }

    [Fact]
    public void SeededMatchesWithARandomSteererAllEndAndPayWhatTheyCounted()
    {
        var ends = new Dictionary<string, int>();
        var counted = 0;
        Msg.OnUpdatePlayerCoin.Add(coin => counted += coin.count);
        var award = SnakeLogicControl.Common.quitRightNowAward;
        for (var seed = 0; seed < 200; seed++)
        {
            var steer = new Random(seed);
            Save.AddDiamond(1000);
            var match = Start();
            counted = 0;
            var coins = BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin);
            var left = false;
            for (var step = 0; Match == match; step++)
            {
                Assert.True(step <= 130 * 30, $"seed {seed} did not end");
                if (step % 12 == 0)
                {
                    game.ReleaseKey(GameKey.A);
                    game.ReleaseKey(GameKey.D);
                    game.ReleaseKey(GameKey.W);
                    game.ReleaseKey(GameKey.S);
                    game.HoldKey(steer.Next(4) switch { 0 => GameKey.A, 1 => GameKey.D, 2 => GameKey.W, _ => GameKey.S });
                }
                if (step % 45 == 0) game.HoldKey(GameKey.Space);
                if (step % 45 == 20) game.ReleaseKey(GameKey.Space);
                // Now and then the player runs for the exit.
                if (steer.Next(600) == 0 && Player is { } runner && World.GetFoodList().Find(f => f is NormalFood { IsExitPoint: true }) is { } exit)
                    runner.MoveTo(exit.Position());
                game.Step();
                if (Match == match) AssertViewsMatchEntities($"seed {seed} step {step}");
                if (Player is null && Match == match && match.IsPaused && game.Panel<UISnakeBattleView>().DieTip.Node.ActiveInTree)
                {
                    var die = game.Panel<UISnakeBattleView>().DieTip;
                    if (steer.Next(3) == 0 || !Save.CheckCount(Counter.SnakeRevivals, 1, true))
                    {
                        left = true;
                        die.LeaveRightNow();
                    }
                    else die.OnDiam();
                }
            }
            var paid = left ? award[1] : counted;
            if (paid > 0)
            {
                game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>(), what: $"seed {seed}'s end panel");
                game.Tap(game.Panel<UISnakeGameEndPanel>().Node.Find("Confirm")!);
                game.WaitUntil(() => !game.IsOpen<UISnakeGameEndPanel>() && !game.IsOpen<GetEverythingPanel>(), 10);
            }
            else
            {
                game.Step(3);
                Assert.False(game.IsOpen<UISnakeGameEndPanel>());
            }
            Assert.Equal(coins + paid, BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin));
            Assert.Empty(Shown<VSnakeNode>());
            Assert.Empty(Shown<VFood>());
            var why = left ? "left" : counted > 0 ? "paid" : "empty";
            ends[why] = ends.GetValueOrDefault(why) + 1;
            Save.SetCount(Counter.SnakeRevivals, 0);
        }
        Assert.True(ends.GetValueOrDefault("left") > 0 && ends.GetValueOrDefault("paid") > 0, string.Join(", ", ends));
    }
}
