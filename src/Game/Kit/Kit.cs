namespace LanternLane.Look;

/// <summary>The parts from which every panel is assembled. This file has the invisible ones, texts and pictures.</summary>
public static partial class Kit
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Spacing = 20;

    /// <summary>Left to right, centred both ways.</summary>
    public static Node Row(params IEnumerable<Node?> children) =>
        new Node().Arrange(new RowLayout { Spacing = Spacing, Justify = Align.Center }).With(children);

    /// <summary>Top to bottom, each child as wide as the column unless it has a width.</summary>
    public static Node Column(params IEnumerable<Node?> children) =>
        new Node().Arrange(new ColumnLayout { Spacing = Spacing, Cross = Align.Stretch }).With(children);

    /// <summary>For a few cells; many belong in a <see cref="List(out ListView, Func{Node}, int, Words)"/>.</summary>
    public static Node Grid(int columns, params IEnumerable<Node?> children) =>
        new Node().Arrange(new GridLayout(columns) { Spacing = Spacing, Justify = Align.Center }).With(children);

    /// <summary>On top of each other, centred, as large as the largest.</summary>
    public static Node Stack(params IEnumerable<Node?> children) => new Node().Pad(0).With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Space() => new Node().Grow();

    /// <summary>Takes only the room that the growing panels beside it leave, as below a panel sized to its rows.</summary>
    public static Node Rest() => new Node().Grow(RestShare);

    const float RestShare = 1e-4f;

    public static Node Divider() => Surface("kit-divider").Height(6);

    public static Node Text(Words words, TextStyle? style = null)
    {
        var node = new Node().With(new Label(style ?? Lettering.Body, words.Literal ?? ""));
        return words.Id == 0 ? node : node.With(new LocalizationText(words.Id));
    }

    /// <summary>A text that the panel fills in.</summary>
    public static Node Text(out Label label, TextStyle? style = null) => Text("", style).As(out label);

    /// <summary>A heading between two rules.</summary>
    public static Node Section(Words title) => Row(Divider().Grow(), Text(title, Lettering.Section.OneLine), Divider().Grow());

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node Fact(Words name, params IEnumerable<Node?> value) => Row(Text(name, Lettering.Body.Left).Grow()).With(value);

    /// <summary>A picture fitted in a square.</summary>
    public static Node Icon(string address, float size = 64) => Picture(address).Size(size);

    public static Node Icon(out Image image, float size = 64) => Picture(out image).Size(size);

    /// <summary>A picture at its own size, or fitted to the size that the layout gives it.</summary>
    public static Node Picture(string address) => new Node().With(new Image(Assets.Get<Sprite>(address)));

    public static Node Picture(out Image image) => new Node().With(out image, new Image());

    /// <summary>A puppet standing on the bottom edge of a box that is as large as a person at this scale.</summary>
    public static Node Figure(Puppet puppet, float scale = 2) =>
        Stack(new Node { Scale = new(scale) }.With(puppet).On(Anchor.Bottom, 0, 12 * scale)).Size(120 * scale, 185 * scale);

    /// <summary>Slowly turning rays, to put behind something that was just won.</summary>
    public static Node Sunburst(float size) => Icon("kit-sunburst", size).On(Anchor.Center).With(new Spin(-18));

    /// <summary>A red dot for the top right corner of its parent, its middle <paramref name="inFromRight"/> pixels in from the
    /// parent's right edge; a window's dimmer over it hides it.</summary>
    public static Node Dot(float inFromRight = 10) =>
        Icon("red-dot", DotSize).On(Anchor.TopRight, -inFromRight, -10).With(new HiddenUnderDimmer());

    const float DotSize = 36;

    /// <summary>How far in from a tab's right edge its dot's middle stands: a tab stands a gap of a few pixels from the next in its
    /// row, and a dot over its corner lay against the next tab, as the Outside tab's against the locked Rooms beside it, which
    /// then looked as if it had news. So the whole dot stands within its own tab's sides.</summary>
    public const float TabDotIn = DotSize / 2 + 6;

    /// <summary>Gives a node a dot that shows while a path of the red-dot tree has a count.</summary>
    public static Node RedDot(this Node node, string path, float inFromRight = 10)
    {
        RedPointMgr.Instance.AddRedPointEvent(node, node.AddChild(Dot(inFromRight)), null, path);
        return node;
    }

    /// <summary>Gives a tab of a row of tabs or chips its dot, within its own sides.</summary>
    public static Node TabRedDot(this Node tab, string path) => tab.RedDot(path, TabDotIn);

    /// <summary>A small flag such as "NEW", for the top left corner of its parent.</summary>
    public static Node Ribbon(Words words, Tone tone = Tone.Red) =>
        Surface($"kit-ribbon@{tone.ArtClass()}", Text(words, tone.Letters(Lettering.Caption)))
            .Height(44).Pad(new Insets(14, 0, 24, 0)).At(Anchor.TopLeft, -8, -16);
}
