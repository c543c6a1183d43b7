/*
 * Plays SnakeMatch one Step at a time from fixed seeds and reads the result from its events, its
 * snake and food lists, Ended and Payout. The first test runs 200 matches to their end with random
 * steering. The later match tests step until the exit or the AI snakes are there, and two of them
 * then overwrite nodes and foods by hand, so they lean on when a match spawns things and on the
 * order within a step. The last test drives a SnakeBody without a match.
 */
using Coiler.Game;

namespace LanternLane.Game.Tests;

public sealed class SnakeMatchTests
{
    static SnakeRules Rules(int aiSnakes = 3, int limitedTime = 60) => new()
    {
        MapSize = new(1200, 1200),
        LimitedTime = limitedTime,
        BornLength = 20,
        LengthMax = 40,
        AiSnakeCount = aiSnakes,
        AiSnakes = [(11, 2), (12, 2.5f), (13, 3), (14, 2)],
        Foods = [(1, 30, 0), (2, 60, 5), (3, 20, 10)],
    };

    [Fact]
    public void SeededMatchesWithARandomSteererAllEndAndPayWhatTheyCounted()
    {
        // Counts matches by the number of their end value; slot 0 has to stay empty, since a
        // finished match must not report the enum's zero.
        var ends = new int[4];
        for (var seed = 0; seed < 200; seed++)
        {
            var match = new SnakeMatch(Rules(), seed);
            // Seeded like the match, so a seed named in a failure message replays both the arena
            // and the steering.
            var steer = new Random(seed);
            var counted = 0;
            var joins = 0;
            // Kept apart from the match's own sum: the player's meals count, an AI snake's do not,
            // and neither does food 1.
            match.Eaten += (snake, food) => { if (!snake.IsAi && food.FoodId != 1) counted += food.Coins; };
            match.Joined += snake => joins += snake.IsAi ? 1 : 0;
            for (var step = 0; match.IsRunning; step++)
            {
                // At 30 steps a second, 60 seconds are over by step 1800.
                Assert.True(step <= 60 * 30, $"seed {seed} did not end");
                if (step % 15 == 0) match.Steer(new(steer.NextSingle() - 0.5f, steer.NextSingle() - 0.5f));
                match.SpeedUp(step % 90 < 20);
                match.Step();
                if (match.PlayerDead)
                {
                    // One death in three leaves on average and the rest revive, so both paths run
                    // and the Left count below can exceed zero.
                    if (steer.Next(3) == 0) match.Leave();
                    else match.Revive();
                }
            }
            ends[(int)match.Ended]++;
            Assert.Equal(match.Ended == SnakeMatchEnd.Left ? 0 : counted, match.Payout());
            Assert.Equal(3, joins);
        }
        Assert.Equal(0, ends[0]);
        Assert.True(ends[(int)SnakeMatchEnd.TimeUp] > 0 && ends[(int)SnakeMatchEnd.Left] > 0, string.Join(",", ends));
    }

    [Fact]
    public void AiSnakesJoinInSteps11And22AndTheExitInStep1()
    {
        var match = new SnakeMatch(Rules(aiSnakes: 2), 7);
        var joined = new List<int>();
        match.Joined += _ => joined.Add(match.Frame);
        match.Step();
        Assert.Single(match.Foods, f => f.IsExit);
        for (var i = 0; i < 40; i++) match.Step();
        Assert.Equal([11, 22], joined);
    }

    [Fact]
    public void ReachingTheExitStopsTheStepAtOnceSoNoFoodBehindItIsEaten()
    {
        var match = new SnakeMatch(Rules(aiSnakes: 0), 3);
        match.Step();
        var exit = match.Foods.Find(f => f.IsExit)!;
        var player = match.Player!;
        // Put a meal and the exit both under the head: the exit ends the step before any later food is eaten.
        for (var i = 0; i < player.Nodes.Count; i++) player.Nodes[i] = exit.Position - new Vector2(0, 2 * i);
        match.Foods.Clear();
        // The exit goes in first: a step that went on past it would take the meal too, and the
        // checks for two foods and a payout of 0 would fail.
        match.Foods.Add(exit);
        match.Foods.Add(new SnakeFood(2, exit.Position, 5));
        var frame = match.Frame;
        match.Step();
        Assert.Equal(SnakeMatchEnd.Exit, match.Ended);
        Assert.Equal(2, match.Foods.Count);
        // A further step on an ended match leaves Frame where it was.
        match.Step();
        Assert.Equal(frame + 1, match.Frame);
        Assert.Equal(0, match.Payout());
    }

    [Fact]
    public void AHeadOnAnotherSnakesBodyKillsTheRunnerAndARevivalKeepsLengthAndScore()
    {
        var match = new SnakeMatch(Rules(aiSnakes: 1), 5);
        for (var i = 0; i < 12; i++) match.Step();
        var ai = match.Snakes.Find(s => s.IsAi)!;
        var player = match.Player!;
        player.Score = 15;
        player.AddNodes(5);
        var length = player.Length;
        // Lay the AI snake across the player's path, its key node just ahead of the head.
        for (var i = 0; i < ai.Nodes.Count; i++) ai.Nodes[i] = player.Head + new Vector2(10, 400 + i * 2);
        ai.Nodes[5] = player.Head + new Vector2(0, 20);
        // Ceil of 0 is no move, so the body stays where it was laid until the player's head
        // arrives.
        ai.MoveStep = 0;
        match.Steer(Vector2.UnitY);
        match.Step();
        Assert.True(match.PlayerDead);
        Assert.Contains(ai, match.Snakes);
        Assert.True(match.Revive());
        Assert.Equal(length, match.Player!.Length);
        Assert.Equal(15, match.Player.Score);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2f, 2)]
    [InlineData(0f, 0)]
    public void ASnakeMovesCeilOfItsStepsAndStandsStillUntilSteered(float moveStep, int moves)
    {
        var snake = new SnakeBody(1, new(100, 100), 10, 2, 0) { MoveStep = moveStep };
        snake.Move();
        Assert.Equal(new Vector2(100, 100), snake.Head);
        // Only the direction of the input counts, not its length of 3: with a MoveStep of 1.5,
        // Ceil gives 2 moves of 2 units and the head goes from y 100 to 104.
        snake.Input = new(0, 3);
        snake.Move();
        Assert.Equal(new Vector2(100, 100 + 2 * moves), snake.Head);
    }
}
