using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace LanternLane.Dev;

/// <summary>
/// <c>./dev stress</c>: works the drawing in a real window as hard as a long session does, in seconds: sprites at ever new scales, so
/// that rasters are painted on all processors, packed into pages and let go, screen captures and recordings, while another thread
/// keeps the collector and the finalizer busy. Graphics memory let go of on the wrong thread ends it with a crash. With <c>--tour</c> it
/// opens and closes every panel instead, as the bench's hour does, and lists what each left to the finalizer.
/// </summary>
static class DrawingStress
{
    static readonly string[] Pictures = ["dish-split-pot", "dish-chilli-pot", "dish-forest-pot", "coin", "bottle"];

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long to run.", DefaultValueFactory = _ => 60 };
        var tour = new Option<bool>("--tour") { Description = "Opens every panel and lists what each left to the finalizer." };
        var command = new Command("stress", "Works the drawing hard in a real window, with collections on another thread.") { seconds, tour };
        command.SetAction(args => args.GetValue(tour) ? Tour() : Run(args.GetValue(seconds)));
        return command;
    }

    /// <summary>
    /// Visits every panel with the collector held off, notes the drawing library's objects that are about, and collects: those whose
    /// wrappers are gone then were left to the finalizer. A nonzero exit when any was on the graphics card.
    /// </summary>
    static int Tour()
    {
        using var game = new GameDriver(LateGameFolder.Options with { AllFestivals = true });
        using var meter = new FrameMeter();
        BusyHouse.Fill(game);
        RestaurantBench.ShowHall(game);
        var tour = new PanelTour(game, meter);
        int onCard = 0, left = 0;
        foreach (string panel in PanelTour.Panels)
        {
            bool held = GC.TryStartNoGCRegion(200L << 20);
            tour.Visit(panel);
            var kinds = Kinds();
            if (held && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
            else Console.WriteLine($"{panel}: collected during the visit, so what it left may be missed");
            GC.Collect();
            var lost = Desktop.DrawingObjects.Undisposed()
                .Where(entry => entry.Wrapper is null && kinds.ContainsKey(entry.Handle)).Select(entry => kinds[entry.Handle]).ToList();
            foreach (var kind in lost.Distinct()) Console.WriteLine($"{panel} left to the finalizer: {lost.Count(one => one == kind)} {kind}");
            left += lost.Count;
            onCard += lost.Count(kind => kind.EndsWith("graphics card"));
        }
        Console.WriteLine($"{PanelTour.Panels.Count()} panels: {left} objects left to the finalizer, {onCard} of them on the graphics card");
        return onCard == 0 ? 0 : 1;
    }

    /// <summary>What each wrapper that can still be reached, or has not yet been collected, is.</summary>
    static Dictionary<IntPtr, string> Kinds()
    {
        var kinds = new Dictionary<IntPtr, string>();
        foreach (var (handle, wrapper) in Desktop.DrawingObjects.Undisposed())
            if (wrapper is not null) kinds[handle] = Desktop.DrawingObjects.KindOf(wrapper);
        return kinds;
    }

    static int Run(int seconds)
    {
        var folder = Directory.CreateTempSubdirectory("stress");
        using var stage = new Stage(new Host { DataFolder = folder.FullName, Seed = 1, ReturnFreedMemory = Desktop.FreedMemory.Return });
        var root = Scenes.Active.Root;
        var camera = Camera.Main = root.AddChild("Camera").Add<Camera>();
        var sprites = new List<Node>();
        for (int i = 0; i < 300; i++)
        {
            var node = root.AddChild("Sprite", Rng.PointIn(camera.View)).With(new SpriteView(Art.Get(Pictures[i % Pictures.Length])));
            node.Depth = new Depth();
            sprites.Add(node);
        }
        var canvas = root.AddChild(Canvas.CreateRoot("Labels"));
        var labels = new List<Label>();
        for (int i = 0; i < 30; i++)
        {
            var label = new Label(new TextStyle(32, Color.White), "");
            canvas.AddChild("Label").With(label).Box.Offset = new(i % 3 * 300 - 300, i / 3 * 180 - 810);
            labels.Add(label);
        }

        using var meter = new FrameMeter();
        using var stop = new CancellationTokenSource();
        var churn = new Thread(() =>
        {
            var kept = new object[64];
            for (long n = 0; !stop.IsCancellationRequested; n++)
            {
                kept[n % kept.Length] = new byte[(int)(n % 4096) + 16];
                if (n % 200_000 == 0) GC.Collect();
            }
        })
        { IsBackground = true, Name = "Churn" };
        churn.Start();

        var clock = Stopwatch.StartNew();
        int frames = 0, captures = 0, recordings = 0;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            // Ever new scales: each sprite gets rasters that soon go out of use and are dropped or packed.
            foreach (var node in sprites) node.Scale = Vector2.One * Rng.Range(0.3f, 2.5f);
            foreach (var label in labels) label.Text = $"{Rng.Range(0, 1_000_000)} 火锅 {frames}";
            meter.Step();
            frames++;
            if (frames % 3 == 0)
            {
                using var picture = Renderer.Current.Capture(Rng.Range(0.2f, 0.6f));
                captures++;
            }
            if (frames % 5 == 0 && Renderer.Record(canvas) is SKPicture recording)
            {
                meter.Step();
                recording.Dispose();
                recordings++;
            }
        }
        stop.Cancel();
        churn.Join();
        Console.WriteLine($"{frames} frames, {captures} captures, {recordings} recordings, {GC.CollectionCount(0)} collections: no crash");
        folder.Delete(recursive: true);
        return 0;
    }
}
