/*
 * Plays the mole game through its panel: characters come up from holes, and tests find them in
 * panel.Items and tap their nodes. IsBeat tells whether a character can still be hit, CanShow
 * whether its hole is free again, and the second follows the first only after a clip. The last
 * test follows the score into the end panel and checks that Confirm pays it as snake coins. Each
 * test case gets its own driver, which Dispose ends.
 */
using Coiler.Game;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class MoleGameTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 6 });

    public void Dispose() => game.Dispose();

    static List<ChristmasPungStageConfig> Stage1()
    {
        var stages = new List<ChristmasPungStageConfig>();
        GameDataHelp.Instance.GetChristmasPungStageConfig(1, stages);
        return stages;
    }

    /// <summary>A firecracker comes up one time in ten in the stage's first twenty seconds, so ten seconds often see none: the wait
    /// runs into the later segments, where it comes more often.</summary>
    ChristmasGamePanel WaitForUp(ChristmasGamePanel panel, Func<ChristmasGameItem, bool> which)
    {
        // IsBeat is also true for a character that sank unhit, so its being false is what marks
        // one still up.
        game.WaitUntil(() => panel.Items.Any(item => !item.IsBeat && which(item)), seconds: 60, what: "a character up");
        return panel;
    }

    [Fact]
    public void AHitScoresOnceTheTotalNeverFallsBelowZeroAndAHoleIsFreeOnlyAfterItsClip()
    {
        var panel = game.Open<ChristmasGamePanel>(Stage1());
        // The total is still 0 when the firecracker is tapped, so its negative score would show at
        // once if it were not held at zero.
        WaitForUp(panel, item => item.ItemConfig!.score < 0);
        var cracker = panel.Items.First(item => !item.IsBeat && item.ItemConfig!.score < 0);
        game.Tap(cracker.Node);
        game.Tap(cracker.Node);
        Assert.Equal(0, panel.TotalScore);
        Assert.False(cracker.CanShow);
        // The hole stays taken while the hit clip plays; the extra 0.1 second carries the check
        // past the clip's end.
        game.Wait(ChristmasGameItem.HitSeconds + 0.1f);
        Assert.True(cracker.CanShow);

        WaitForUp(panel, item => item.ItemConfig!.score > 0);
        var mole = panel.Items.First(item => !item.IsBeat && item.ItemConfig!.score > 0);
        game.Tap(mole.Node);
        game.Tap(mole.Node);
        // The total was 0 before, so two taps that both scored would give twice this value.
        Assert.Equal(mole.ItemConfig!.score, panel.TotalScore);
    }

    [Fact]
    public void ACharacterLeftAloneSinksAndCannotBeHit()
    {
        var panel = WaitForUp(game.Open<ChristmasGamePanel>(Stage1()), _ => true);
        var item = panel.Items.First(it => !it.IsBeat);
        // Nobody taps, so IsBeat turns true when the character's time runs out, and the tap that
        // follows scores nothing.
        game.WaitUntil(() => item.IsBeat, what: "the character's time");
        game.Tap(item.Node);
        Assert.Equal(0, panel.TotalScore);
        game.Wait(ChristmasGameItem.DownSeconds + 0.1f);
        Assert.True(item.CanShow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingOrTheClockPaysTheScoreTimesTheRatioInSnakeCoinsOnConfirm(bool leave)
    {
        // An empty stage list brings no characters up, so the clock case ends with a score of 0
        // and an empty reward list.
        var panel = game.Open<ChristmasGamePanel>(leave ? Stage1() : new List<ChristmasPungStageConfig>());
        int coins = BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin);
        if (leave)
        {
            // Collects at least 9 points, or gives up after 400 waits of 0.1 second, 40 seconds of
            // play, so the loop cannot hang.
            for (int i = 0; panel.TotalScore < 9 && i < 400; i++)
            {
                foreach (var item in panel.Items)
                    if (!item.IsBeat && item.ItemConfig!.score > 0) game.Tap(item.Node);
                game.Wait(0.1f);
            }
            panel.ShowExitConfim();
            game.Wait(1);
            // Asking to leave pauses the game; only the tap on Leave ends it and brings up the end
            // panel.
            Assert.True(panel.IsPause);
            game.Tap(panel.Node.Find("Leave")!);
        }
        else
        {
            game.Wait(panel.gameTime + 1);
            Assert.All(panel.Items, item => Assert.True(item.CanShow));
        }
        int score = panel.TotalScore;
        var end = game.Panel<UISnakeGameEndPanel>();
        Assert.False(game.IsOpen<ChristmasGamePanel>());
        // The cast drops the fraction: a ratio of 0.5 with 9 points would pay 4. A result of zero
        // gives no reward entry at all, not an entry of zero.
        int expected = (int)(ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(1)!.MoleGamePointsRatio * score);
        Assert.Equal(expected > 0 ? [(ItemId.SnakeYearCoin, expected)] : [], end.Rewards);
        game.Tap(end.Node.Find("Confirm")!);
        game.Step(2);
        Assert.Equal(coins + expected, BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin));
    }
}
