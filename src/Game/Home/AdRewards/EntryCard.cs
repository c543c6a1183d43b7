/*
 * Builds the picture, amount and foot that currency entries share, as a tile or as a larger
 * centrepiece, plus the small ad button that tiles use. The amount label is created here without
 * text and handed out, so the caller must fill it. Foot nodes come from the caller and may be
 * null.
 */
namespace LanternLane.Home;

/// <summary>The two shapes of a currency entry: a tile for a grid, and the centrepiece of a window.</summary>
static class EntryCard
{
    public static Node Tile(string picture, int quality, Words title, out Label amount, params IEnumerable<Node?> foot) =>
        Kit.Tile(
            Kit.Surface($"kit-card-window@{Palette.OfQuality(quality)}").Height(200).With(
                Kit.Icon("kit-halo", 176).On(Anchor.Center),
                Kit.Icon(picture, 150).On(Anchor.Center, 0, 20),
                Kit.Text(out amount, Lettering.Banner.OneLine).Along(Anchor.Bottom, 4)),
            Kit.Text(title, Lettering.Small).AtLeast(height: 44),
            Kit.Column(foot).Gap(0).Justify(Align.Center).AtLeast(height: 84).Grow());

    /// <summary>
    /// Stage supplies the rays behind the picture, and the fixed height of the foot keeps the
    /// layout steady when a wait text replaces the buttons.
    /// </summary>
    public static Node Hero(string picture, out Label amount, params IEnumerable<Node?> foot) =>
        Kit.Column(
            Stage(Kit.Row(Kit.Icon(picture, 300)), Kit.Text(out amount, Lettering.Title)),
            Kit.Stack(foot).Height(112)).Gap(28);

    /// <summary>A well with turning rays behind its rows.</summary>
    public static Node Stage(params IEnumerable<Node?> rows) =>
        Kit.Well([Kit.Stack(Kit.Sunburst(760)).Cover().Margin(6, 6, 6, 6).Clip(), .. rows]).Gap(0);

    public static Node SmallAdButton(Words words, Action onTap) =>
        Kit.SmallButton(onTap, Tone.Plum, Kit.Icon("icon-video", 42), Kit.Text(words, Tone.Plum.Letters(Lettering.Small))).Named("Ad");
}
