namespace LanternLane.Look;

partial class Kit
{
    /// <summary>A wide card: a picture on the left, and lines beside it.</summary>
    public static Node Banner(Node picture, params IEnumerable<Node?> rows) =>
        Sheet(Row(picture.Width(240).AtLeast(height: 190).AlignSelf(Align.Stretch), Column(rows).Gap(8).Grow()));

    /// <summary>A small card for a grid of three.</summary>
    public static Node Tile(params IEnumerable<Node?> rows) =>
        Sheet(rows).Pad(new Insets(12, 12, 12, 22)).Gap(6).AtLeast(width: 250).Grow();

    /// <summary>A clock with the time that is left.</summary>
    public static Node Countdown(out Label time) => Pill(Icon("sign-clock", 40), Text(out time, Lettering.Light.OneLine)).Pad(18, 4).Gap(8);

    /// <summary>A tick and a word, in the place of a button that has done its work.</summary>
    public static Node Done(Words words) => Row(Icon("sign-check", 48), Text(words, Lettering.Good.OneLine)).Gap(6);
}
