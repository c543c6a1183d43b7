namespace LanternLane.Desktop.Tests;

/// <summary>A red button that turns green when clicked and blue when "potpot" is typed in the field below it. Escape crashes it.</summary>
sealed class SampleGame : Component
{
    public const uint Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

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
        var label = new Node().Add(new Label(new TextStyle(32, Color.White)));
        var caret = new Node().Size(2, 32);
        var field = new Node().Size(1080, 400).With(label.Node, caret).Add(new InputField(label, caret));
        field.Node.Add<ClickListener>().Callback = () => fill.Color = Color.Hex(Red);
        field.Changed += text => fill.Color = Color.Hex(text == "potpot" ? Blue : Red);
        Scenes.Active.Root.With(Canvas.CreateRoot("Sample").With(button, field.Node)).Add<SampleGame>();
        yield break;
    }
}
