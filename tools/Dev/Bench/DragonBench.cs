using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>The dragon game at its heaviest: the largest formation below the top level, every creature its spawn entry keeps, the
/// game running; and the sprite bench of the same run beside it.</summary>
static class DragonBench
{
    const int Steps = 300;

    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        game.Skip(new DateTime(2027, 2, 10) - GameTime.Now.Date);
        game.CloseAllPanels();
        var panel = DragonYearShots.Play(game);
        var controller = panel.Controller!;
        Heaviest(controller);
        game.Wait(1);
        var logic = LogicPerStep(controller);
        Heaviest(controller);
        game.Wait(0.5f);
        var frames = FrameMeter.Measure();
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        return
        [
            new("creatures", controller.enemyBuilder.enemies.Count, "live"),
            new("nodes", controller.player.nodes.Count, "nodes"),
            new("logic_step", logic, "ms"),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }

    /// <summary>Every digit at 2 below the top level, steered, untouchable and with time to spare.</summary>
    static void Heaviest(DragonGameController controller)
    {
        int top = controller.enemyBuilder.maxEnemyLevel;
        controller.player.level = DragonGameController.ConvertLevel(top) - 1;
        controller.player.UpdateAppearance();
        controller.player.IsPhysics = false;
        controller.enemyBuilder.TakeSpawnEntry();
        controller.remainTime = controller.gameTime;
        controller.SetPlayerDir(Vector2.Normalize(new Vector2(0.3f, 1)));
    }

    static double LogicPerStep(DragonGameController controller)
    {
        var started = Stopwatch.GetTimestamp();
        for (int i = 0; i < Steps && !controller.isGameOver; i++) controller.Step(1 / 60f);
        return FrameMeter.MillisecondsSince(started) / Steps;
    }
}
