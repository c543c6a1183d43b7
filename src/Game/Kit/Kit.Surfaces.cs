namespace LanternLane.Look;

partial class Kit
{
    const float WindowWidth = 920, PageWidth = 1040, PageHeight = 1660, PageFoot = 14;

    /// <summary>A centred dialog, as high as its rows. Without <paramref name="onClose"/> it has no close button.</summary>
    public static Node Window(Words title, Action? onClose, params IEnumerable<Node?> rows) =>
        Stack(Frame(title, onClose, rows).Pad(new Insets(60, 96, 60, 72)).Gap(28).Width(WindowWidth).AtMost(height: PageHeight))
            .Pad(new Insets(0, WindowTop, 0, 0)).Fill();

    /// <summary>Stands a <see cref="Window"/>'s foot, where its main buttons are, at one height on the screen whatever it holds: it
    /// grows upward instead of about its middle. For a window that follows another of its kind with other contents, as one reward
    /// after another, whose next click goes where the last one's button was. <paramref name="lift"/> is above the screen's foot.</summary>
    public static Node Footed(this Node window, float lift = WindowFoot)
    {
        window.Children[0].At(Anchor.Bottom, 0, lift);
        return window;
    }

    /// <summary>Stands a <see cref="Window"/>'s top at one height on the screen whatever it holds: it grows downward instead of about
    /// its middle. For a window whose main buttons are near its top and whose list below grows from one opening to the next: they
    /// stay where the player clicked them last. It stands as low as lets the height it may reach, <paramref name="tallest"/>, end
    /// <see cref="ToppedFloor"/> above the screen's foot, which keeps its title clear of the top bar's counters.</summary>
    public static Node Topped(this Node window, float tallest)
    {
        window.Children[0].At(Anchor.Top, 0, -MathF.Max(0, Screen.Height - WindowTop - tallest - ToppedFloor));
        return window;
    }

    /// <summary>How far above the screen's foot a <see cref="Topped"/> window ends at its tallest.</summary>
    const float ToppedFloor = 80;

    /// <summary>What a <see cref="Window"/> leaves above it for the top bar.</summary>
    const float WindowTop = 120;

    /// <summary>Where a footed window's foot stands: a window of two rows of rewards stands there as it would about the middle.</summary>
    public const float WindowFoot = 313;

    /// <summary>A <see cref="Window"/> as wide as a <see cref="Page"/>, for a grid of three cards that should not fill a page.</summary>
    public static Node Wide(this Node window)
    {
        window.Children[0].Width(PageWidth);
        return window;
    }

    /// <summary>A <see cref="Window"/> of one height whatever its rows hold, for one with a list that grows from one opening to the
    /// next: its buttons stay where the player saw them last, and a row of it that <c>Fill()</c>s takes the rest and scrolls.</summary>
    public static Node Steady(this Node window, float height)
    {
        window.Children[0].Height(height);
        return window;
    }

    /// <summary>A tall window under a pavilion roof, below the top bar. One of its rows should <c>Fill()</c>; they are 956 wide.</summary>
    public static Node Page(Words title, Action? onClose, params IEnumerable<Node?> rows) =>
        Stack(Frame(title, onClose, [Picture("pavilion-roof").At(Anchor.Top, 0, RoofRise), .. rows])
            .Pad(new Insets(42, 88, 42, 60)).Size(PageWidth, PageHeight).At(Anchor.Bottom, 0, PageFoot)).Fill();

    /// <summary>How far a <see cref="Page"/>'s roof rises over its top: its ridge stays below the scores under the top bar, which
    /// stand readable over the dimmer.</summary>
    const float RoofRise = 64;

    /// <summary>Makes a <see cref="Page"/> shorter by <paramref name="by"/> from below, its roof, title and tabs staying where they are,
    /// so that a list that fits its rows leaves no bare paper under it; by 0 it is a full page again.</summary>
    public static void Shorten(this Node page, float by)
    {
        var frame = page.Children[0].Box;
        (frame.Height, frame.Offset) = (PageHeight - by, frame.Offset with { Y = PageFoot + by });
    }

    /// <summary>An opaque screen of its own, under the top bar. Its panel does not pop in.</summary>
    public static Node FullScreen(Words title, Action onClose, params IEnumerable<Node?> rows) =>
        Column(rows).With(new Image(Art.Get("kit-backdrop"))).With(new Opaque()).Pad(new Insets(24, 316, 24, 48)).Fill().Solid().With(
            Plaque(title).On(Anchor.Top, 0, -236),
            CloseButton(onClose).On(Anchor.TopRight, -72, -236));

    /// <summary>The full-screen paper behind a game's own page; nothing behind it is drawn while it fills the screen.</summary>
    public static Node Backdrop() => Picture("kit-backdrop").Cover().With(new Opaque());

    /// <summary>Puts a window over the rest of its own panel, which it dims. It starts hidden.</summary>
    public static Node Overlay(Node window) =>
        Stack(new Node { Alpha = 0.6f }.With(new ColorFill(Palette.Ink)).Cover(), window).Cover().Solid().Hidden();

    /// <summary>A sunken sand area, usually round a list of cards.</summary>
    public static Node Well(params IEnumerable<Node?> rows) => Surface("kit-well", rows).Pad(20);

    /// <summary>A quiet paper area that groups a few lines.</summary>
    public static Node Inset(params IEnumerable<Node?> rows) => Surface("kit-inset", rows).Pad(28, 18).Gap(12);

    /// <summary>A raised white card: a row of a list, an offer, a speech.</summary>
    public static Node Sheet(params IEnumerable<Node?> rows) => Surface("kit-sheet", rows).Pad(new Insets(22, 18, 22, 26)).Gap(12);

    /// <summary>A dark capsule with a gold edge, for <see cref="Lettering.Light"/> text over anything.</summary>
    public static Node Pill(params IEnumerable<Node?> children) =>
        Row(children).Gap(12).With(new Image(Art.Get("kit-pill"))).Pad(28, 8).AtLeast(height: 64);

    /// <summary>Dims and blocks the screen, for a panel that is opened without the shared mask.</summary>
    public static Node Dimmer() => new Node().With(new ColorFill(Palette.Dusk)).Cover().Solid();

    /// <summary>A dark tray for a row of round buttons over the restaurant.</summary>
    public static Node Tray(params IEnumerable<Node?> children) =>
        Row(children).Gap(4).With(new Image(Art.Get("home-tray"))).Pad(16, 16).Solid();

    /// <summary>A column on any nine-slice picture.</summary>
    public static Node Surface(string address, params IEnumerable<Node?> rows) =>
        Column(rows).Justify(Align.Center).With(new Image(Assets.Get<Sprite>(address)));

    /// <summary>The red and gold title board.</summary>
    public static Node Plaque(Words title) =>
        Surface("kit-plaque", Text(title, Lettering.Title).Named("Title"))
            .Height(122).Pad(new Insets(104, 0, 104, 14)).AtLeast(width: 460).AtMost(width: 780);

    /// <summary>Keeps the title of a window, for a panel that sets it itself.</summary>
    public static Node Titled(this Node window, out Label title)
    {
        title = window.Find("Title")!.Get<Label>()!;
        return window;
    }

    static Node Frame(Words title, Action? onClose, IEnumerable<Node?> rows) =>
        Surface("kit-window", rows).Justify(Align.Start).Solid().With(
            Plaque(title).On(Anchor.Top, 0, -10),
            onClose is null ? null : CloseButton(onClose).On(Anchor.TopRight, -32, -22));
}
