namespace LanternLane.Look;

partial class Kit
{
    /// <summary>
    /// A recycling list or grid in a well; give it a height or let it <c>Fill()</c>. It says <paramref name="empty"/> while it has
    /// nothing, under <paramref name="emptyArt"/> where the page has a picture for that.
    /// </summary>
    public static Node List(out ListView list, Func<Node> cell, int columns = 1, Words empty = default, Node? emptyArt = null) =>
        List(out list, [cell], columns, empty, emptyArt);

    /// <summary>A list with several kinds of cell, chosen by <see cref="ListView.TemplateOf"/>.</summary>
    public static Node List(out ListView list, IReadOnlyList<Func<Node>> cells, int columns = 1, Words empty = default,
        Node? emptyArt = null) =>
        Well(Cells(out list, cells, columns, empty, emptyArt).Fill()).Pad(4);

    /// <summary>A list without a well of its own, for a <see cref="Shelf"/> that holds more than the list.</summary>
    public static Node Cells(out ListView list, IReadOnlyList<Func<Node>> cells, int columns = 1, Words empty = default,
        Node? emptyArt = null)
    {
        var view = list = new ListView(cells) { Columns = columns, Spacing = Spacing, MarkLook = SentToMark };
        var words = Text(empty, Lettering.Note);
        var notice = (emptyArt is null ? words : Column(Space(), Row(emptyArt), words, Space()).Gap(28)).Cover().Margin(left: 60, right: 60).Hidden();
        view.Counted += () => notice.Active = view.Count == 0;
        return Column(Viewport(view).Pad(22).Fill(), notice);
    }

    /// <summary>A well that fills its page, with rows of chips or a note at the top and then its <see cref="Cells"/>.</summary>
    public static Node Shelf(IEnumerable<Node> heads, params IEnumerable<Node?> body) =>
        Well(heads.Select(head => head.Margin(22, 24, 22, 4))).With(body).Gap(0).Pad(4).Fill();

    /// <summary>A recycling list that runs sideways, with no well round it; give it a height.</summary>
    public static Node Strip(out ListView list, Func<Node> cell) =>
        Stack().Pad(8).With(out list, new ListView([cell], Axis.Horizontal) { Spacing = Spacing, MarkLook = SentToMark });

    /// <summary>The frame round the row that a go-to sent the player to (<see cref="ListView.Mark"/>).</summary>
    static Node SentToMark() => Surface("kit-mark").Cover().Margin(left: -7, top: -15, right: -7, bottom: -7);

    /// <summary>A column that scrolls when it is higher than the room it gets, from <c>Fill()</c>, a height or <c>AtMost</c>.</summary>
    public static Node Scroll(params IEnumerable<Node?> rows) => Viewport(new ScrollView(Column(rows))).Pad(14, 10);

    /// <summary>A column that scrolls as <see cref="Scroll"/> does but shows no thumb: for buttons standing over the restaurant, with
    /// no well behind them, where a thumb would stand as a stray line beside them.</summary>
    public static Node BareScroll(params IEnumerable<Node?> rows) => Stack().With(new ScrollView(Column(rows)));

    static Node Viewport(ScrollView view) =>
        Stack().With(view).With(Surface("kit-thumb").Width(8).At(Anchor.TopRight, -4).With(new ScrollThumb(view)));
}
