using SkiaSharp;

namespace LanternLane.Desktop.Tests;

/// <summary>
/// A red button that turns green when clicked and blue when "potpot" is typed in the field below it. Escape crashes it. Started with
/// "captures", it photographs its screen instead, and notes how many pictures on the graphics card that left behind.
/// </summary>
sealed class SampleGame : Component
{
    public const uint Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;
    public const string Captures = "captures", TexturesLeft = "textures-left";

    protected override void OnQuit() => Storage.SetInt("quit", 1);

    protected override void OnUpdate()
    {
        if (Input.BackPressed) new Thread(() => throw new InvalidOperationException("The pot boiled over.")).Start();
    }

    static int Main(string[] args) => new DesktopApp(args[0]).Run(args is [_, Captures] ? Photograph : Start);

    static IEnumerable<Wait> Start()
    {
        var fill = new ColorFill(Color.Hex(Red));
        var button = new Node().Size(300, 300).On(Anchor.Center, -270, 480)
            .With(fill).With(new Button(() => fill.Color = Color.Hex(Green)));
        var label = new Node().Add(new Label(new TextStyle(32, Color.White)));
        var caret = new Node().Size(2, 32);
        var field = new Node().Size(1080, 400).With(label.Node, caret).Add(new InputField(label, caret));
        field.Node.Add<ClickListener>().Callback = () => fill.Color = Color.Hex(Red);
        field.Changed += text => fill.Color = Color.Hex(text == "potpot" ? Blue : Red);
        Scenes.Active.Root.With(Canvas.CreateRoot("Sample").With(button, field.Node)).Add<SampleGame>();
        yield break;
    }

    /// <summary>
    /// Photographs the screen twice, the second time with every raster made, and counts the pictures on the graphics card that are
    /// still about: whatever is not let go of by then would be freed by the finalizer, on its own thread, in the middle of a frame.
    /// </summary>
    static IEnumerable<Wait> Photograph()
    {
        var words = new Node().Size(800, 200).Add(new Label(new TextStyle(64, Color.White), "Lantern Lane 火锅"));
        Scenes.Active.Root.With(Canvas.CreateRoot("Sample").With(new Node().Size(600, 600).With(new ColorFill(Color.Hex(Red))), words.Node));
        yield return Wait.Frame;
        yield return Wait.Frame;
        Renderer.Current.Capture(0.5f).Dispose();
        // No collection may tell a picture let go of from one merely out of reach.
        GC.TryStartNoGCRegion(64 << 20);
        int before = TextureImages();
        Renderer.Current.Capture(0.5f).Dispose();
        Storage.SetInt(TexturesLeft, TextureImages() - before);
        GC.EndNoGCRegion();
        Stage.Current.QuitRequested = true;
    }

    static int TextureImages() =>
        DrawingObjects.Undisposed().Count(entry => entry.Wrapper is SKImage { IsTextureBacked: true });
}
