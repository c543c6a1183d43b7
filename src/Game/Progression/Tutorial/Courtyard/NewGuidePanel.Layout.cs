/*
 * Builds the courtyard guide's layers, back to front: a full-screen click catcher, the talk box,
 * the mask with its ring and hand, and a separate pointer. Build fills the node fields, and the
 * other half of the class switches these layers on and off and moves the markers. Clicks and
 * Escape on the catcher turn the page, while Escape on the mask does nothing.
 */
namespace LanternLane.Progression;

partial class NewGuidePanel
{
    readonly Puppet skeletonAnim = new(GuideRole.Look, Anim.Idle);
    Node background = null!, plotNode = null!, maskNode = null!, hollowOut = null!, hand = null!, pointer = null!;
    Label speakerText = null!;
    Typewriter typewriter = null!;

    protected internal override bool PopsIn => false;

    // A canvas of its own puts it over the card table and the top bar.
    protected override Node Build() => Kit.Stack(
            Kit.Stack().Cover().Solid().With(new ClickListener { Callback = OnNext }).With(new EscapeMonitor(OnNext)).Named("Background")
                .As(out background),
            Kit.Stack(
                    SpeechBox.Build(out speakerText, out typewriter, GuideScript.Current.TalkSpeedRate, Kit.Figure(skeletonAnim, 2.2f)))
                .Cover().As(out plotNode),
            Kit.Stack(
                    Kit.Stack().Cover().With(new HollowOutMask2(Palette.Ink.WithAlpha(0.45f))).With(new EscapeMonitor(() => { })).With(
                        new Node("HollowOut").On(Anchor.BottomLeft).As(out hollowOut)
                            .With(Kit.Surface("guide-ring").Cover().Margin(-8, -8, -8, -8))),
                    Hand().On(Anchor.BottomLeft).As(out hand))
                .Cover().As(out maskNode),
            Hand().On(Anchor.BottomLeft).As(out pointer))
        .Fill().With(new Canvas(UILayer.Top + 2));

    /// <summary>
    /// Only the inner Finger is animated, rising 26 and falling back every 0.9 seconds, so the
    /// outer node's offset and scale stay free for PlaceMarkers.
    /// </summary>
    static Node Hand() => new Node().Size(0).With(
            new Node("Finger") { Rotation = 200 }.Size(0).With(Kit.Picture("guide-hand").At(Anchor.Top, 5, -20)))
        .With(new ClipPlayer(
            new Clip("poke", 0.9f, loop: true).Track("Finger", Channel.Y, (0, 0), (0.45f, 26), (0.9f, 0)))
        { AutoPlay = true });
}
