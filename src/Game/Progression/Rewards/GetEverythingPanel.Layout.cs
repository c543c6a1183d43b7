namespace LanternLane.Progression;

partial class GetEverythingPanel
{
    // Whole rows only, so that a long list scrolled to its end shows no cell cut in half.
    const int ShownRows = 3;
    const float RowGap = 8, ListPad = 40;

    /// <summary>The column stands on its Collect, at one height whatever it shows, one reward or three rows of them: the list grows
    /// upward, and a click aimed at the last window's Collect still finds it, never a reward come under it.</summary>
    const float CollectFoot = 228;

    /// <summary>The window is a receipt: what it shows was given before it opened, and the top bar's counters have risen already, so
    /// its button closes it rather than collects, and a line under the cells says so.</summary>
    public const int AlreadyYoursText = 763146, CloseText = 763145;

    PopIn banner = null!;
    ScrollView scroll = null!;
    Node cells = null!, bagButton = null!, collectButton = null!;

    protected override Node Build() =>
        Kit.Stack(
            // A second dusk over the dimmer beneath, so that the restaurant and its bars do not read through the night; the windows
            // beneath, as the lucky cat's with its diary about the Collect button, are not drawn at all (HidesWindowsBeneath).
            new Node("Dusk").With(new ColorFill(Palette.Dusk.WithAlpha(0.75f))).Cover(),
            Kit.Surface("reward-night").Cover(),
            new Node().With(Confetti()).On(Anchor.Top, 0, 40),
            Kit.Column(
                Kit.Stack(
                    Kit.Sunburst(1000),
                    Lantern(-404),
                    Lantern(404),
                    Kit.Picture("reward-banner"),
                    Kit.Text(545030, Lettering.Title).Size(520, 90).On(Anchor.Center, 0, -32))
                        .Margin(bottom: 90).With(out banner, new PopIn()),
                Kit.Scroll(Kit.Grid(4).Gap(RowGap).Pad(0, ListPad).As(out cells))
                    .AtMost(height: ShownRows * (GetEverythingItem.Height + RowGap) - RowGap + 2 * ListPad).As(out scroll),
                Kit.Text(AlreadyYoursText, Lettering.Light).Named("AlreadyYours").Margin(bottom: 24),
                Kit.Row(
                    Kit.Button(545032, OnJumpToBag, Tone.Gold).Named("Bag").As(out bagButton),
                    Kit.Button(CloseText, OnHidePanel).Named("Collect").With(new EscapeMonitor(OnHidePanel)).As(out collectButton))
                    .Gap(48).Height(112)).Width(940).At(Anchor.Bottom, 0, CollectFoot))
        .Fill().With(new ClickListener { OnTouch = OnClickArea });

    static Node Lantern(float x) =>
        new Node { Scale = new(1.25f) }.With(new SpriteView(Art.Get("reward-lantern")))
            .With(new Pendulum(6, 40, 0.35f)).On(Anchor.Center, x, -52);

    static Emitter Confetti() => new(Art.Get("reward-petal"), Art.Get("reward-streamer"), Art.Get("reward-chip"), Art.Get("reward-glint"))
    {
        Count = 4,
        Interval = 0.3f,
        Prewarm = true,
        Life = 5,
        Area = new(Screen.Width, 0),
        Direction = 270,
        Spread = 16,
        Distance = 1700,
        Travel = Ease.Linear,
        Sway = 30,
        Spin = 540,
        Unscaled = true,
    };
}
