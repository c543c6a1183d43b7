/*
 * Fills a stage of its own with drifting sprites and a grid of labels, then lets FrameMeter time
 * it while that stage is current. Other benches run this first and divide their own 95th
 * percentile by its one, so a change to the load here shifts their ratios too.
 */
namespace LanternLane.Dev;

/// <summary>The engine alone: 600 moving sprites, sorted by depth, under 40 labels.</summary>
static class SpriteBench
{
    static readonly string[] Pictures = ["dish-split-pot", "dish-chilli-pot", "dish-forest-pot", "coin", "bottle"];

    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("bench");
        using var stage = new Stage(new Host { DataFolder = folder.FullName, Seed = 1 });
        var root = Scenes.Active.Root;
        var camera = Camera.Main = root.AddChild("Camera").Add<Camera>();
        for (int i = 0; i < 600; i++)
        {
            var node = root.AddChild("Sprite", Rng.PointIn(camera.View)).With(new SpriteView(Art.Get(Pictures[i % Pictures.Length])));
            node.Depth = new Depth();
            node.TweenPosition(Rng.PointIn(camera.View), Rng.Range(2f, 6f)).Ease(Ease.InOutSine).Yoyo();
        }
        var canvas = root.AddChild(Canvas.CreateRoot("Labels"));
        for (int i = 0; i < 40; i++)
        {
            var label = canvas.AddChild("Label").With(new Label(new TextStyle(32, Color.White), $"Table {i} 火锅 {i * 137}"));
            // Four columns from -390 to 390 and ten rows from -810 to 810, centred on zero.
            label.Box.Offset = new(i % 4 * 260 - 390, i / 4 * 180 - 810);
        }
        var figures = FrameMeter.Measure();
        folder.Delete(recursive: true);
        return figures;
    }
}
