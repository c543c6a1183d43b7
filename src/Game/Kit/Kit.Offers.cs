namespace LanternLane.Look;

partial class Kit
{
    /// <summary>A picture on a backdrop in a quality's colour; give it a height. Shining, it floats before turning rays.</summary>
    public static Node Showcase(string picture, int quality, bool shining = false) =>
        Showcase(out var image, quality, shining).Showing(image, picture);

    public static Node Showcase(out Image picture, int quality, bool shining = false)
    {
        float margin = shining ? 30 : 14;
        var node = Picture(out picture).Cover().Margin(margin, margin, margin, margin);
        if (shining) node.With(new ClipPlayer(new Clip("breathe", 2.4f, loop: true).Track("", Channel.Rotation, (0, -1.5f), (1.2f, 1.5f), (2.4f, -1.5f))) { AutoPlay = true });
        return Surface($"kit-showcase@{Palette.OfQuality(quality)}").With(
            shining ? Stack(Sunburst(1000)).Cover().Margin(8, 8, 8, 8).Clip() : Picture("kit-halo").Cover().Margin(20, 20, 20, 20),
            node);
    }

    /// <summary>A clock with the time that is left.</summary>
    public static Node Countdown(out Label time) => Pill(Icon("sign-clock", 40), Text(out time, Lettering.Light.OneLine)).Pad(18, 4).Gap(8);

    /// <summary>A tick and a word, in the place of a button that has done its work.</summary>
    public static Node Done(Words words) => Row(Icon("sign-check", 48), Text(words, Lettering.Good.OneLine)).Gap(6);

    static Node Showing(this Node node, Image image, string address)
    {
        image.Show(address);
        return node;
    }
}
