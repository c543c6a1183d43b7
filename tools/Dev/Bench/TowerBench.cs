namespace LanternLane.Dev;

/// <summary>
/// The stack tower at its tallest, still in play: every measured frame has a box falling or landing on it, dropped whenever the hook
/// hangs straight; the sprite bench of the same run beside it. A run in which the game ended is shown by <c>ended</c>, for its frames
/// would be of the payout over the restaurant, not of the tower.
/// </summary>
static class TowerBench
{
    const int Boxes = 70;

    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        var panel = StackTowerShots.Stack(game, Boxes);
        var manager = panel.Manager;
        game.WaitUntil(() => MathF.Abs(manager.Hook.Rotation) < 1.5f, what: "the hook hanging straight");
        // Hold the clock, so that the game cannot run out of time in the measured frames; the hook then rests where it hung.
        manager.GamePause();
        var dropper = panel.Node.Add(new Dropper(manager));
        dropper.Drop();
        int before = manager.BoxList.Count;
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
            new("landed_while_measured", manager.BoxList.Count - before, "boxes"),
            new("dynamic", dynamicBodies, "bodies"),
            new("ended", manager.IsGameOver || !game.IsOpen<StackTowerPanel>() ? 1 : 0, ""),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }

    /// <summary>Lets the next box go as soon as the last one has settled.</summary>
    sealed class Dropper(StackTowerGameManager manager) : Component
    {
        public void Drop()
        {
            manager.GameResume();
            manager.DropBox();
            manager.GamePause();
        }

        protected override void OnUpdate()
        {
            if (manager.DropingBox is null && manager.CurrentBox is not null) Drop();
        }
    }
}
