namespace LanternLane.Dev;

/// <summary>The football run near its end, at top speed, steered so that it lasts; and the sprite bench of the same run beside it.</summary>
static class RunnerBench
{
    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().ToArray();
        using var game = new GameDriver(new() { Star = 5, Now = new(2027, 6, 20, 10, 0, 0, TimeSpan.FromHours(8)) });
        game.WaitUntil(() => ParkourManager.Instance.isLoadedScene, what: "the run scene");
        ParkourManager.Instance.ShowParkourPanel(GameDataHelp.Instance.GetAllWorldCupSkinConfig()[0]);
        game.WaitUntil(() => UIManager.Instance.FindUI<ParkourPanel>() is not null, what: "the run");
        var rules = ParkourManager.Instance.Controller!.Rules;
        // The pilot dodges what it can; a wall of three can still knock it, so give it the hearts to see the run through.
        rules.Health = 1000;
        // Run on to the last nine seconds (the meter takes seven), where the speed is at its top, with the track full.
        while (rules.GameRuntime > 9 && !rules.IsGameEnd)
        {
            rules.Move(RunnerPilot.Steer(rules));
            game.Step();
        }
        ParkourManager.Instance.Root!.Add(new Steering(rules));
        var frames = FrameMeter.Measure();
        var spriteP95 = Array.Find(sprites, f => f.Name == "frame_p95").Value;
        var p95 = Array.Find(frames, f => f.Name == "frame_p95").Value;
        return
        [
            new("speed_multiply", rules.CurrentSpeedMultiply, "x"),
            new("items", rules.Items.Count, "live"),
            new("ended", rules.IsGameEnd ? 1 : 0, ""),
            .. frames,
            new("sprites_frame_p95", spriteP95, "ms"),
            new("frame_p95_over_sprites", p95 / spriteP95, "x"),
        ];
    }

    sealed class Steering(ParkourRun rules) : Component
    {
        protected override void OnUpdate() => rules.Move(RunnerPilot.Steer(rules));
    }
}
