namespace LanternLane.Dev;

/// <summary>The capsule machine's bowl shaking all its capsules, and the mining game with a full grid, each beside the sprite bench of
/// the same run.</summary>
static class ArcadeBench
{
    public static IEnumerable<Figure> RunCapsules()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        var panel = game.Open<DropEggMachinePanel>();
        game.Wait(1);
        // A draw shakes for a few seconds and then opens its result over the bowl; the bench shakes as a draw does, for as long as it
        // measures, with the bowl in view.
        panel.Node.Add(new Shaker(panel));
        var frames = FrameMeter.Measure();
        return [new("capsules", panel.Eggs.Count, "bodies"), .. Compare(frames, sprites)];
    }

    public static IEnumerable<Figure> RunMining()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = GameDriver.AtStar(Shot.UsualStar);
        var panel = game.Open<MiningGamePanel>();
        panel.Node.Add(new Shooter(panel.Game));
        var frames = FrameMeter.Measure();
        return [new("items", panel.Game.Items.Count, "items"), .. Compare(frames, sprites)];
    }

    static IEnumerable<Figure> Compare(Figure[] frames, Figure[] sprites)
    {
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        return [.. frames, new("sprites_frame_p95", spriteP95, "ms"), new("frame_p95_over_sprites", p95 / spriteP95, "x")];
    }

    sealed class Shaker(DropEggMachinePanel panel) : Component
    {
        float wait;

        protected override void OnUpdate()
        {
            wait -= Time.Delta;
            if (wait > 0) return;
            wait = 0.1f;
            foreach (var egg in panel.Eggs) egg.ApplyRandomForce();
        }
    }

    /// <summary>Shoots the hook whenever it swings, so the rope is always moving.</summary>
    sealed class Shooter(MiningGame mining) : Component
    {
        protected override void OnUpdate() => mining.OnCapture();
    }
}
