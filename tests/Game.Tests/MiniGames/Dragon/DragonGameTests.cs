/*
 * Plays the dragon game without a screen, stepping its controller at a fixed thirty steps a
 * second. Each test builds its own controller from a seed and the shipped settings file, then
 * calls InitGame before anything else. The dragon's worth is a single number, which its formation
 * shows in base three: a node of level n stands for 3^(n - 1). Some tests let whole games run,
 * while others set that number by hand and rebuild the formation with UpdateAppearance.
 */
namespace LanternLane.Game.Tests;

public sealed class DragonGameTests
{
    const float Step = 1 / 30f;

    static readonly DragonGameSettings Settings = LanternLane.Engine.Settings.ReadFile<DragonGameSettings>("settings/dragon-game.json");

    /// <summary>
    /// The seed makes a game repeatable, so a failure that names its seed can be played again.
    /// </summary>
    static DragonGameController NewGame(int seed) => new(Settings, new Random(seed)) { Loud = false };

    /// <summary>The sum of the formation's nodes, each worth 3^(level - 1).</summary>
    static ulong FormationValue(DragonGamePlayer player)
    {
        ulong sum = 0;
        foreach (int level in player.levelList) sum += DragonGameController.ConvertLevel(level);
        return sum;
    }

    /// <summary>
    /// Checks that the formation is the shortest one for its value: it adds up to the player's
    /// level, runs from high to low, and holds at most two nodes of a level. In falling order,
    /// equal nodes two places apart mean three in a row: 3, 2, 2 passes, while 3, 2, 2, 2 fails at
    /// the last node.
    /// </summary>
    static void AssertMerged(DragonGamePlayer player, string where)
    {
        Assert.Equal(player.level, FormationValue(player));
        for (int i = 2; i < player.levelList.Count; i++)
            Assert.False(player.levelList[i] == player.levelList[i - 2], $"{where}: three nodes of level {player.levelList[i]} stand apart");
        for (int i = 1; i < player.levelList.Count; i++) Assert.True(player.levelList[i] <= player.levelList[i - 1], where);
    }

    [Fact]
    public void SeededGamesWithRandomDragsOnlyGrowByEatingAndPayTheLeadingLevel()
    {
        var settings = Settings;
        int wins = 0, eaten = 0, timeUps = 0, reborns = 0;
        for (int seed = 0; seed < 100; seed++)
        {
            var game = NewGame(seed);
            // The drags have a random source of their own, so they take no numbers from the
            // game's.
            var drags = new Random(seed + 1000);
            // Subscribed before InitGame, so creatures spawned during the set-up are checked too.
            game.enemyBuilder.Spawned += creature =>
                Assert.InRange(creature.level, game.player.leaderLevel, game.enemyBuilder.maxEnemyLevel - 1);
            game.InitGame(0, false);
            ulong value = game.player.level;
            game.player.Ate += (before, creature, after) =>
            {
                Assert.True(creature.RealLevel <= before, $"seed {seed}: ate {creature.RealLevel} at {before}");
                Assert.Equal(before + creature.RealLevel, after);
                // Apart from a rebirth, this is the one place where the expected value changes, so
                // growth from any other source fails the comparison after the next step.
                value = after;
            };
            for (int step = 0; ; step++)
            {
                // Allows two lives of 95 seconds, 5700 steps in all; the step count runs on
                // through a rebirth.
                Assert.True(step < 2 * 95 / Step, $"seed {seed} did not end");
                if (step % 20 == 0)
                {
                    var d = new Vector2(drags.NextSingle() - 0.5f, drags.NextSingle() - 0.5f);
                    // Every twentieth step turns the dragon at random, and every two hundredth,
                    // the first included, gives it no direction.
                    game.SetPlayerDir(step % 200 == 0 ? Vector2.Zero : Vector2.Normalize(d));
                }
                game.Step(Step);
                // Level 0 means the dragon was eaten, which leaves no formation to check.
                if (game.player.level != 0)
                {
                    Assert.Equal(value, game.player.level);
                    AssertMerged(game.player, $"seed {seed} step {step}");
                }
                if (!game.isGameOver) continue;
                // The score follows the leading level even for an eaten dragon, so leaderLevel
                // must outlast the loss of level.
                Assert.Equal(settings.Creatures[game.player.leaderLevel - 1].Score, game.Score);
                if (game.isACE) wins++;
                else if (game.player.level == 0) eaten++;
                else timeUps++;
                // A full win or the end of a reborn game closes the seed; otherwise the toss of a
                // coin decides on a rebirth.
                if (game.isACE || game.isReborn || drags.Next(2) == 0) break;
                reborns++;
                int record = game.player.recordMaxLevel;
                game.Reborn();
                Assert.Equal(record, game.player.leaderLevel);
                // A rebirth gives back one node of the record level: a record of 3 returns as 9,
                // whatever smaller nodes followed it before.
                Assert.Equal(DragonGameController.ConvertLevel(record), game.player.level);
                // Reborn sets the level without an Ate event, so the expected value is brought in
                // line by hand.
                value = game.player.level;
            }
        }
        // Every seed ends at least once, and each rebirth adds a further end. The second condition
        // proves that rebirths were played at all.
        Assert.True(eaten + timeUps + wins >= 100 && reborns > 0, $"wins {wins}, eaten {eaten}, time {timeUps}, reborns {reborns}");
    }

    /// <summary>
    /// Reads the value in base three, highest digit first: 5 is 1 × 3 + 2 × 1, giving one node of
    /// level 2 and two of level 1, and 26 is 222, giving two nodes of each level.
    /// </summary>
    [Theory]
    [InlineData(5ul, new[] { 2, 1, 1 })]
    [InlineData(6ul, new[] { 2, 2 })]
    [InlineData(9ul, new[] { 3 })]
    [InlineData(26ul, new[] { 3, 3, 2, 2, 1, 1 })]
    public void AValueStandsAsOneNodePerUnitOfEachBaseThreeDigit(ulong value, int[] levels)
    {
        var game = NewGame(1);
        game.InitGame(0, false);
        game.player.level = value;
        game.player.UpdateAppearance();
        Assert.Equal(levels, game.player.levelList);
        Assert.Equal(levels[0], game.player.leaderLevel);
        Assert.Equal(levels.Length, game.player.nodes.Count);
    }

    /// <summary>
    /// A creature of level 3 is worth 9 and eats a dragon of 4, leaving 0. One of level 2 is worth
    /// 3, so a dragon of 4 grows to 7, and a dragon of 3 wins the tie and grows to 6.
    /// </summary>
    [Theory]
    [InlineData(4ul, 3, 0ul)]
    [InlineData(4ul, 2, 7ul)]
    [InlineData(3ul, 2, 6ul)]
    public void TheDragonEatsWhatIsWorthNoMoreThanItselfAndIsEatenByWhatIsWorthMore(ulong value, int creatureLevel, ulong after)
    {
        var game = NewGame(2);
        game.InitGame(0, false);
        game.player.level = value;
        game.player.UpdateAppearance();
        var creature = new DragonEnemy(Settings.Creatures[creatureLevel - 1]);
        game.player.PK(creature);
        Assert.Equal(after, game.player.level);
    }

    [Fact]
    public void NothingMovesUntilTheFirstDragButTheClockRuns()
    {
        var game = NewGame(3);
        game.InitGame(0, false);
        var before = game.enemyBuilder.enemies.ConvertAll(e => e.Position);
        for (int i = 0; i < 30; i++) game.Step(Step);
        Assert.Equal(before, game.enemyBuilder.enemies.ConvertAll(e => e.Position));
        // Thirty steps make one second; the tenth to spare absorbs rounding in the float sums.
        Assert.True(game.remainTime < game.gameTime - 0.9f);
        game.SetPlayerDir(Vector2.UnitX);
        game.Step(Step);
        Assert.NotEqual(Vector2.Zero, game.player.Position);
    }

    [Fact]
    public void LeadingAtTheTopLevelIsAFullWinAndTheTopLevelNeverSpawns()
    {
        var game = NewGame(4);
        int top = game.enemyBuilder.maxEnemyLevel;
        game.InitGame(top - 1, false);
        // Creatures spawn from the leader's level up to one below the top, so a start at top - 1
        // leaves a single level to choose from.
        Assert.All(game.enemyBuilder.enemies, e => Assert.Equal(top - 1, e.level));
        // Exactly 3^(top - 1) stands as one node of the top level, which makes the dragon lead
        // there without eating; the step that follows must end the game.
        game.player.level = DragonGameController.ConvertLevel(top);
        game.player.UpdateAppearance();
        game.Step(Step);
        Assert.True(game.isGameOver && game.isACE);
        Assert.Equal(Settings.Creatures[top - 1].Score, game.Score);
    }
}
