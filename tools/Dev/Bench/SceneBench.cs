namespace LanternLane.Dev;

/// <summary>A side scene drawn into a window above the restaurant at work, against the engine's sprite benchmark in the same run.</summary>
static class SceneBench
{
    public static IEnumerable<Figure> Run()
    {
        var sprites = SpriteBench.Run().Single(figure => figure.Name == "frame_p95");
        Figure[] figures;
        using (var game = GameDriver.AtStar(Shot.UsualStar))
        {
            game.Settle();
            SideSceneShots.Open(game);
            figures = FrameMeter.Measure();
        }
        var p95 = figures.Single(figure => figure.Name == "frame_p95");
        return [.. figures, new("sprites_frame_p95", sprites.Value, "ms"), new("p95_over_sprites", p95.Value / sprites.Value, "x")];
    }
}
