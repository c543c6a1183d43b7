/*
 * Builds the boot screen's node tree in code: background, status line, progress bar, version label
 * and the dialog over a dimming layer. BuildScene is tied to the boot scene's name and creates the
 * component. Build then fills the component's label, image and node fields through out parameters,
 * and the flow and the download code write to those fields later. Both dialog buttons lead to
 * Answer.
 */
namespace LanternLane.Boot;

// The game's interface kit lies in the module that this screen is there to load, so it puts the same pictures together itself.
partial class UpdateCheckUI
{
    static readonly Color Ink = Color.Hex(0x4A2420);
    static readonly TextStyle Outlined = new(32, Color.White) { Outline = Ink };

    Label version = null!, ProgressText = null!, tipTitle = null!, tipInfo = null!, cancelBtnText = null!, confirmBtnText = null!;
    Image progressFill = null!;
    Node progressBar = null!, mWindow = null!;

    [Scene(BootModule.SceneName)]
    static void BuildScene(Node root)
    {
        var screen = new UpdateCheckUI();
        // Build runs before With attaches the component, so the fields declared as null! are set
        // by the time OnAwake starts the flow that uses them.
        root.AddChild(screen.Build().With(screen));
    }

    Node Build() => Canvas.CreateRoot("UpdateCheckUI").With(
        Picture("Ui/Title/Scene.png").Cover(),
        Line(out ProgressText, Outlined).Along(Anchor.Bottom, 130),
        Picture("kit-track").Size(760, 48).At(Anchor.Bottom, 0, 70).Hidden().As(out progressBar).With(
            Picture("kit-bar@secondary").Cover().Margin(6, 6, 6, 6).As(out progressFill)),
        Line(out version, Outlined with { Size = 26 }).At(Anchor.BottomRight, -24, 16),
        new Node().With(new ColorFill(Ink.WithAlpha(0.55f))).Cover().Solid().As(out mWindow).With(Dialog()));

    Node Dialog() =>
        Picture("kit-window").Arrange(new ColumnLayout { Spacing = 48, Cross = Align.Stretch })
            .Width(920).Pad(new Insets(60, 120, 60, 72)).With(
            Picture("kit-plaque").Size(720, 122).On(Anchor.Top, 0, -10).With(
                Line(out tipTitle, new(56, Color.Hex(0xFFE9A0)) { Outline = Ink, Wrap = false }).Cover().Margin(104, 0, 104, 14)),
            Line(out tipInfo, new(36, Ink)),
            new Node().Arrange(new RowLayout { Spacing = 24, Justify = Align.Center }).With(
                Choice("secondary", out cancelBtnText, confirms: false),
                Choice("primary", out confirmBtnText, confirms: true)));

    /// <summary>
    /// The two buttons differ only in tone and in the value passed to Answer, which becomes the
    /// result that Flow reads.
    /// </summary>
    Node Choice(string tone, out Label title, bool confirms) =>
        Picture($"kit-button@{tone}").Size(380, 112).With(new Button(() => Answer(confirms))).With(
            Line(out title, Outlined with { Size = 36, Wrap = false }).Cover().Margin(24, 0, 24, 20));

    /// <summary>
    /// The bar is built hidden and the first call reveals it, so a start that downloads nothing
    /// shows no bar.
    /// </summary>
    void ShowProgress(float fraction) => (progressBar.Active, progressFill.Fill) = (true, fraction);

    static Node Picture(string address) => new Node().With(new Image(Art.Get(address)));

    static Node Line(out Label label, TextStyle style) => new Node().With(out label, new Label(style));
}
