namespace LanternLane.Dev;

/// <summary>The stack tower at its tallest: boxes dropped whenever the hook hangs straight, then frames timed with one more in the
/// air, and the sprite bench of the same run beside it.</summary>
static class TowerBench
{
    const int Boxes = 70;

    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        var panel = StackTowerShots.Stack(game, Boxes);
        var manager = panel.Manager;
        // Hold the clock so that the measured frames are of a game still running, with the next box falling through them.
        manager.GamePause();
        manager.GameResume();
        manager.DropBox();
        manager.GamePause();
        var frames = FrameMeter.Measure();
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        int dynamicBodies = 0;
        foreach (var box in manager.BoxList)
            if (!box.IsFreeze) dynamicBodies++;
        return
        [
            new("boxes", manager.BoxList.Count, "boxes"),
            new("level", manager.Level, "boxes"),
            new("dynamic", dynamicBodies, "bodies"),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }
}
