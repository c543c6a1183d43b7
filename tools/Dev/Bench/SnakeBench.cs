using System.Diagnostics;
using Coiler.Game;

namespace LanternLane.Dev;

/// <summary>A snake arena with every AI snake the tables allow, each at its longest, and the sprite bench of the same run beside it.</summary>
static class SnakeBench
{
    const int Steps = 300;

    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        UIManager.Instance.Show<UISnakeBattleView>();
        game.WaitUntil(() => UIManager.Instance.FindUI<UISnakeBattleView>()?.Match is not null, what: "the arena");
        var match = UIManager.Instance.FindUI<UISnakeBattleView>()!.Match!;
        game.WaitUntil(() => match.Snakes.Count == match.Rules.AiSnakeCount + 1, what: "every AI snake");
        Grow(match);
        // Keep the player out of harm's way: it is not steered, so it stands still.
        var logic = LogicPerStep(match);
        Grow(match);
        var frames = FrameMeter.Measure();
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        return
        [
            new("snakes", match.Snakes.Count, "live"),
            new("nodes", CountNodes(match), "nodes"),
            new("logic_step", logic, "ms"),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }

    /// <summary>Every snake at the longest that eating allows.</summary>
    static void Grow(SnakeMatch match)
    {
        var longest = (match.Rules.LengthMax + match.Rules.FoodAddNodeCount) * SnakeRules.NodesPerLength;
        foreach (var snake in match.Snakes)
            if (snake.Length < longest) snake.AddNodes(longest - snake.Length);
    }

    static int CountNodes(SnakeMatch match)
    {
        var total = 0;
        foreach (var snake in match.Snakes) total += snake.Nodes.Count;
        return total;
    }

    /// <summary>The mean milliseconds of one fixed step of the rules alone.</summary>
    static double LogicPerStep(SnakeMatch match)
    {
        var started = Stopwatch.GetTimestamp();
        var steps = 0;
        for (; steps < Steps && match.IsRunning && !match.PlayerDead; steps++) match.Step();
        return FrameMeter.MillisecondsSince(started) / Math.Max(1, steps);
    }
}
