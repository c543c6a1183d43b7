/*
 * Builds the lucky wheel's view: the disc with its slots under a pointer, the buttons that start a
 * turn or a redraw, and the window that presents a prize. Layout creates the nodes and stores
 * those that change later in fields. On the way, Slot fills ttItems and PrizeDisplay sets
 * prizeShown, so these are usable only once Build has run.
 */
namespace LanternLane.Home;

partial class LuckyTurntableView
{
    /// <summary>
    /// Eight slots give 45 degrees each. The division is on integers, so a count that does not
    /// divide 360 would leave a gap in the circle.
    /// </summary>
    const int Slots = 8, SlotAngle = 360 / Slots;
    const float WheelSize = 820;

    /// <summary>
    /// Slot appends in index order, so an item's position in the list is also its slot number on
    /// the wheel.
    /// </summary>
    readonly List<TurntableItem> ttItems = [];
    TurntableItem prizeShown = null!;
    Node wheelNode = null!, effect = null!, getPanel = null!, getRepeatTrans = null!;
    Label wentToText = null!;
    Node? rotatingMask;
    Button freeBtn = null!, adBtn = null!;
    Label adBtnText = null!;
    PriceTag rollNewText = null!;
    ClipPlayer arrowAnim = null!;

    public static Node Build() => new LuckyTurntableView().Layout();

    /// <summary>Lies over the whole panel, its tabs and its close button, and swallows Escape as well.</summary>
    static Node BuildMask() => Kit.Stack().Cover().Solid().With(new EscapeMonitor(() => { })).Named("RotatingMask");

    /// <summary>
    /// Key times bunch at the start and spread towards the end, like a wheel slowing down: tick 1
    /// falls at about 1% of the duration, tick 30 at half and tick 40 at the end. Odd ticks tilt
    /// the pointer to -14 and even ones return it to 0, so it finishes upright.
    /// </summary>
    static Clip Ticking() => new Clip("tick", duration).Track("", Channel.Rotation,
        [.. Enumerable.Range(0, 41).Select(tick => (duration * (1 - MathF.Sqrt(1 - tick / 40f)), tick % 2 * -14f))]);

    Node Layout() =>
        Kit.Column(
            Kit.Text(645070),
            Kit.Row(Kit.Stack(
                Kit.Icon("turntable-frame", WheelSize + 80),
                Kit.Icon("turntable-disc", WheelSize).With(Enumerable.Range(0, Slots).Select(Slot)).As(out wheelNode),
                Kit.Icon("turntable-glow", WheelSize).Hidden().As(out effect),
                Kit.Icon("turntable-pointer", 270).With(out arrowAnim, new ClipPlayer(Ticking())))),
            Kit.Row(
                Kit.PriceButton(out rollNewText, OnRollNew, caption: 645071, Tone.Gold).Named("Redraw"),
                Kit.Button(645072, OnRotate).Named("Free").As(out freeBtn),
                Kit.Button(OnAdRotate, Tone.Plum, Kit.Icon("icon-video", 52), Kit.Text(out adBtnText, Tone.Plum.Letters(Lettering.Heading)))
                    .Named("Ad").As(out adBtn)),
            Kit.Text(645073, Lettering.Note),
            PrizeDisplay().As(out getPanel)).Justify(Align.Center).Pad(12, 0).Named("Turntable").With(this);

    /// <summary>Slots run clockwise from the top, so that turning the wheel by a slot's angle brings it under the pointer.</summary>
    Node Slot(int index)
    {
        // The spoke has no size and sits at the disc's centre, with name, icon and count offset
        // along it, so rotating the spoke swings all three round the wheel together.
        var spoke = Kit.Stack(
            Kit.Text(out var name, Lettering.Small with { MinSize = 26 }).Size(232, 74).On(Anchor.Center, 0, 350),
            Kit.Icon(out var icon, 104).On(Anchor.Center, 0, 260),
            Kit.Text(out var count, Lettering.Outlined.OneLine).On(Anchor.Center, 0, 188)).Size(0).On(Anchor.Center);
        // Slot 0 stays at the top and slot 2, at -90 degrees, lies to the right.
        spoke.Rotation = -index * SlotAngle;
        ttItems.Add(new(icon, name, count));
        return spoke;
    }

    Node PrizeDisplay()
    {
        // The window gets no close handler; the Ok button and Escape both go through
        // OnHideGetPanel.
        var window = Kit.Window(645074, null,
            EntryCard.Stage(Kit.Row(Kit.Icon(out var icon, 240)), Kit.Text(out var count, Lettering.Title)),
            Kit.Text(out var name, Lettering.Heading),
            Kit.Text(645075, Lettering.Warning).As(out getRepeatTrans),
            Kit.Text(out wentToText, Lettering.Note).Named("WentTo"),
            Kit.Row(Kit.Button(DialogText.Ok, OnHideGetPanel).Named("Ok")));
        prizeShown = new(icon, name, count);
        return Kit.Overlay(window.With(new BubbleMotion(bobs: false))).With(new EscapeMonitor(OnHideGetPanel)).Named("Prize");
    }
}
