namespace LanternLane.Progression;

partial class GuiPanel
{
    const int StoryTitleText = 607008;

    readonly Puppet skeletonAnim = new(GuideRole.Look, Anim.Idle);
    Node background = null!, plotNode = null!, storybook = null!, easel = null!, maskNode = null!, hollowOut = null!, hand = null!,
        talkBox = null!;
    Label speakerText = null!;
    Typewriter typewriter = null!;

    // A canvas of its own puts it over the top bar, which shares its layer. Escape must not close what a step points at.
    protected override Node Build() => Kit.Stack(
            Kit.Stack().Cover().With(new ClickListener { Callback = OnNext }).With(new EscapeMonitor(OnNext))
                .Named("Background").As(out background),
            Kit.Stack(
                Kit.Picture("kit-backdrop").Cover().As(out storybook).With(Kit.Plaque(StoryTitleText).On(Anchor.Top, 0, -270)),
                new Node { Scale = new(1.16f) }.Pad(0).On(Anchor.Center, 0, 200).As(out easel),
                // The story box tells the story alone: the account's number, which the player gives when writing in, is in the
                // settings, where the words about writing in ask for it; under the story it read as part of the tale.
                SpeechBox.Build(out speakerText, out typewriter, GuideScript.Current.TalkSpeedRate, Kit.Figure(skeletonAnim, 2.2f)).As(out talkBox))
                .Cover().As(out plotNode),
            Kit.Stack(
                Kit.Stack().Cover().With(new HollowOutMask2(Palette.Ink.WithAlpha(0.45f))).With(new EscapeMonitor(() => { }))
                    .With(new ClickListener { Callback = OnMissedTarget }).With(
                    new Node("HollowOut").On(Anchor.BottomLeft).As(out hollowOut)
                        .With(Kit.Surface("guide-ring").Cover().Margin(-8, -8, -8, -8))),
                Hand().On(Anchor.BottomLeft).As(out hand)).Cover().As(out maskNode))
        .Fill().With(new Canvas(UILayer.Top + 1));

    /// <summary>Comes from above, since most of what it points at lies near the bottom of the screen.</summary>
    static Node Hand() => new Node().Size(0).With(
        new Node("Finger") { Rotation = 200 }.Size(0).With(Kit.Picture("guide-hand").At(Anchor.Top, 5, -20)))
        .With(new ClipPlayer(
            new Clip("poke", 0.9f, loop: true).Track("Finger", Channel.Y, (0, 0), (0.45f, PokeRise), (0.9f, 0)))
        { AutoPlay = true });
}
