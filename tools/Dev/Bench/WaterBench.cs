namespace LanternLane.Dev;

/// <summary>The splash game at its busiest: every road spawning at the shortest interval its row allows, walkers at their slowest so
/// that the street holds the most, a jet always in the air with its splashes and points, and the sprite bench of the same run beside
/// it.</summary>
static class WaterBench
{
    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        game.Skip(new DateTime(2027, 8, 6) - GameTime.Now.Date);
        var panel = game.Open<SplashWaterGamePanel>();
        foreach (var road in panel.roads)
        {
            road.maxSpawnInternal = road.spawnMinInternal;
            road.maxNpcMoveSpeed = road.minNpcMoveSpeed;
        }
        panel.Node.Add(new Gunner(panel));
        game.Wait(12);
        int walkers = panel.Walkers.Count;
        var frames = FrameMeter.Measure();
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        return
        [
            new("walkers", Math.Max(walkers, panel.Walkers.Count), "live"),
            new("score", panel.currentScore, "points"),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }

    /// <summary>Shoots again as soon as the last jet is done, alternating between the roads.</summary>
    sealed class Gunner(SplashWaterGamePanel panel) : Component
    {
        int next;

        protected override void OnUpdate()
        {
            if (!panel.isGameActive || panel.isShooting) return;
            float held = panel.MaxChargeTime * (0.35f + 0.2f * (next++ % 4));
            panel.Fire(panel.ShootDistance(held));
        }
    }
}
