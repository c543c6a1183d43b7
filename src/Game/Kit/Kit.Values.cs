namespace LanternLane.Look;

partial class Kit
{
    /// <summary>An item's icon with an amount after it.</summary>
    public static Node Price(out PriceTag price, TextStyle? style = null)
    {
        style = (style ?? Lettering.Heading).OneLine;
        return Row(Icon(out var icon, style.Size * 1.35f), Text(out var amount, style)).Gap(8).With(out price, new PriceTag(icon, amount));
    }

    /// <summary>A balance on a cream capsule, with a plus when <paramref name="onTap"/> leads to more; give it a width.</summary>
    public static Node Counter(string icon, out Label amount, Action? onTap)
    {
        var node = Surface("home-counter", Text(out amount, Lettering.Body.OneLine)).Height(66).Margin(left: 16)
            .Pad(new Insets(44, 0, onTap is null ? 20 : 52, 8)).With(Icon(icon, 70).On(Anchor.Left, 12, 3).Named("Icon"));
        return onTap is null ? node : node.With(Icon("plus", 48).On(Anchor.Right, -28, 3)).OnTap(onTap);
    }

    /// <summary>A bar with a text on it; give it a width or let it grow.</summary>
    public static Node Progress(out ProgressBar bar, Tone tone = Tone.Green) =>
        Surface("kit-track",
                Picture($"kit-bar@{tone.ArtClass()}").Cover().Margin(6, 6, 6, 6).As(out Image fill),
                Text(out var label, Lettering.Caption.OneLine).Cover())
            .Height(48).AtLeast(width: 120).With(out bar, new ProgressBar(fill, label));

    /// <summary>A row of stars that fills from the left.</summary>
    public static Node Stars(out StarLevelSlider stars, int count = 5, float size = 34)
    {
        var (filled, empty) = (new Image[count], new Image[count]);
        var row = Row(Enumerable.Range(0, count).Select(i =>
            Icon("pip@color:#EFE3CF", size).As(out empty[i]).With(Icon("pip@color:#FFC93F", size).As(out filled[i]))));
        return row.Gap(0).With(out stars, new StarLevelSlider(filled, empty));
    }

    /// <summary>"480 → 560".</summary>
    public static Node Change(out Label before, out Label after) =>
        Row(Text(out before, Lettering.Body.OneLine), Icon("sign-arrow", 44), Text(out after, Lettering.Good.OneLine)).Gap(12);

    /// <summary>"→ 560", to follow a present value. Hide the label's parent when nothing comes next.</summary>
    public static Node Next(out Label value) => Row(Icon("sign-arrow", 44), Text(out value, Lettering.Good.OneLine));

    /// <summary>A square in a quality's colour with an icon and a count; a long count, as "200,000" in a small square, shrinks to
    /// stay inside the frame's edge.</summary>
    public static Node Slot(out Slot slot, float size = 150) =>
        Picture(out var frame).Size(size, size * 1.04f).With(
                Icon(out var icon, size * 0.7f).On(Anchor.Center, 0, size * 0.03f),
                Text(out var count, Lettering.Caption.OneLine with { MinSize = 16 }).At(Anchor.BottomRight, -14, 14).AtMost(size - 28))
            .With(out slot, new Slot(frame, icon, count) { Quality = 1 });

    /// <summary>A lit window in a quality's colour for the thing that a panel or a wide card is about; give it a size.</summary>
    public static Node Showcase(out Showcase showcase, float margin = 30) =>
        Picture(out var window).With(
                Picture("kit-halo").Cover().Margin(14, 14, 14, 14),
                Stack(Sunburst(1000)).Cover().Margin(8, 8, 8, 8).Clip().Hidden().As(out Node rays),
                Picture(out var picture).Cover().Margin(margin, margin, margin, margin),
                Icon("lock", 84).On(Anchor.Center).Hidden().As(out Node padlock))
            .With(out showcase, new Showcase(window, picture, padlock, rays) { Quality = 1 });

    /// <summary>A showcase whose picture never changes.</summary>
    public static Node Showcase(string picture, int quality, bool shining = false, float margin = 14)
    {
        var node = Showcase(out var showcase, shining ? 30 : margin);
        showcase.Show(picture, quality);
        showcase.Shining = shining;
        return node;
    }

    /// <summary>An icon and a figure, such as a score.</summary>
    public static Node Stat(string icon, out Label value, TextStyle? style = null)
    {
        style = (style ?? Lettering.Body).OneLine;
        return Row(Icon(icon, style.Size * 1.45f), Text(out value, style)).Gap(8);
    }

    /// <summary>A small label that states a fact, such as a trade or "In use".</summary>
    public static Node Badge(Words words) => Surface("kit-chip-on", Text(words, Lettering.Badge)).Height(48).Pad(20, 0);

    /// <summary>A card for a grid: a picture, a name, an optional line below that, and a foot for a price or a note.</summary>
    public static Node Card(out Card card, Action onTap, Node? detail, params IEnumerable<Node?> foot) =>
        Stack(
                Surface("kit-selection").Cover().Margin(-9, -9, -9, -1).Hidden().As(out Node selection),
                Surface("kit-sheet",
                    Showcase(out var showcase, 8).Height(176).Margin(left: 7, right: 7),
                    Text(out var name, Lettering.Small).AtLeast(height: 46).Margin(left: 6, right: 6).Grow(),
                    detail?.Margin(bottom: 6),
                    Surface("kit-card-foot", Row(foot).Gap(8)).AtLeast(height: 62).Pad(8, 4)).Gap(0).Pad(new Insets(4, 11, 4, 12)).Fill())
            .Height(detail is null ? 334 : 400).OnTap(onTap)
            .With(out card, new Card(showcase, name, selection));
}
