/*
 * Times the building of an art library from the SVG files, then measures frames with up to 60
 * puppets placed at random in the camera's view. Both sets of figures are returned together,
 * reading first.
 */
using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>Reading the art library, then a crowd of 60 different puppets walking and eating.</summary>
static class ArtBench
{
    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("bench");
        using var stage = new Stage(new Host { DataFolder = folder.FullName, Seed = 1 });
        var files = ContentFiles.List("art", "*.svg");
        var watch = Stopwatch.StartNew();
        _ = new ArtLibrary(files, ContentFiles.ReadText);
        // The time is read before the files are read again for their size, so that second pass is
        // not counted.
        Figure[] reading =
        [
            new("read", watch.Elapsed.TotalMilliseconds, "ms"),
            new("size", files.Sum(file => ContentFiles.ReadBytes(file).Length) / 1024, "KB"),
        ];

        var root = Scenes.Active.Root;
        var camera = Camera.Main = root.AddChild("Camera").Add<Camera>();
        foreach (var (address, _) in Art.Puppets.Looks.Take(60))
        {
            var puppet = new Puppet(address);
            // Puppets without the eating clip always walk; the others do either at even odds.
            puppet.Play(puppet.HasClip("eat_F_01") && Rng.Range(0, 2) == 0 ? "eat_F_01" : "move");
            root.AddChild(address, Rng.PointIn(camera.View)).With(puppet).Depth = new Depth();
        }
        var figures = FrameMeter.Measure();
        folder.Delete(recursive: true);
        return reading.Concat(figures);
    }
}
