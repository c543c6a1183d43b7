namespace LanternLane.Desktop.Tests;

/// <summary>A red button in the upper left of the screen that turns green when clicked, and says so when the game quits.</summary>
sealed class SampleGame : Component
{
    public const uint Red = 0xFF0000, Green = 0x00FF00;

    protected override void OnQuit() => Storage.SetInt("quit", 1);

    protected override void OnUpdate()
    {
        if (Input.BackPressed) new Thread(() => throw new InvalidOperationException("The pot boiled over.")).Start();
    }

    static int Main(string[] args) => new DesktopApp(args[0]).Run(Start);

    static IEnumerable<Wait> Start()
    {
        var fill = new ColorFill(Color.Hex(Red));
        var button = new Node().Size(300, 300).On(Anchor.Center, -270, 480)
            .With(fill).With(new Button(() => fill.Color = Color.Hex(Green)));
        Scenes.Active.Root.With(Canvas.CreateRoot("Sample").With(button)).Add<SampleGame>();
        yield break;
    }
}
