using System.Diagnostics;
using Coiler.Game;
using Coiler.Module;
using TKF.Module.Framework;

namespace LanternLane.Dev;

/// <summary>A snake arena with every AI snake the tables allow, each at its longest, and the sprite bench of the same run beside it.</summary>
static class SnakeBench
{
    const int Steps = 300;

    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        SnakeYearFesManager.Instance.PlayGame(SnakeYearGameType.Coiler);
        var manager = GameManager.Instance;
        var common = SnakeLogicControl.Common;
        game.WaitUntil(() => manager.IsRunning && manager.GetPlayerList().Count == common.AISnakeCount + 1, 30, what: "every AI snake");
        var match = ((PVEModule)ModuleManager.Instance.GetModule(ModuleDef.PVEModule)!).GetCurrentGame()!;
        var longest = (common.snakeLengthMax + common.foodAddNodeCount) * SnakeLogicControl.SnakeNode2LengthTimes;
        Grow(longest);
        var snakes = manager.GetPlayerList().Count;
        var nodes = CountNodes(longest);
        // The player is not steered, so it stands still and stays in the match.
        match.Pause();
        var logic = LogicPerStep(manager, match.FrameIndex);
        match.Resume();
        Grow(longest);
        game.Step(2);
        var frames = FrameMeter.Measure();
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        return
        [
            new("snakes", snakes, "live"),
            new("nodes", nodes, "nodes"),
            new("snakes_after", manager.GetPlayerList().Count, "live"),
            new("logic_step", logic, "ms"),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }

    /// <summary>Every live snake at the longest that eating allows.</summary>
    static void Grow(int longest)
    {
        foreach (var snake in GameManager.Instance.GetPlayerList())
            if (snake.SnakeData.length < longest) snake.AddNodes(longest - snake.SnakeData.length);
    }

    static int CountNodes(int longest) => GameManager.Instance.GetPlayerList().Count * (longest + 2);

    /// <summary>The mean milliseconds of one fixed step of the world alone.</summary>
    static double LogicPerStep(GameManager manager, int frame)
    {
        var started = Stopwatch.GetTimestamp();
        var steps = 0;
        for (; steps < Steps && manager.IsRunning && manager.GetPlayer(1) is not null; steps++) manager.EnterFrame(++frame);
        return FrameMeter.MillisecondsSince(started) / Math.Max(1, steps);
    }
}
