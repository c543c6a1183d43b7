namespace LanternLane.Look;

/// <summary>The text styles. All are centred and wrap; add <c>.Left</c>, <c>.Right</c> or <c>.OneLine</c>.</summary>
public static class Lettering
{
    // On light surfaces.
    public static readonly TextStyle Large = new(44, Palette.Ink);
    public static readonly TextStyle Heading = new(36, Palette.Ink);
    public static readonly TextStyle Section = new(34, Palette.Lacquer);
    public static readonly TextStyle Body = new(32, Palette.Ink);
    public static readonly TextStyle Small = new(28, Palette.Ink);
    public static readonly TextStyle Note = new(28, Palette.Cocoa);
    public static readonly TextStyle Fine = new(26, Palette.Cocoa);
    public static readonly TextStyle Good = new(32, Palette.Moss);
    public static readonly TextStyle Warning = new(28, Palette.Lacquer);

    // On pictures and dark surfaces.
    public static readonly TextStyle Title = new(56, Palette.Butter) { Outline = Palette.Ink, Wrap = false, MinSize = 36 };
    public static readonly TextStyle Banner = new(44, Color.White) { Outline = Palette.Ink };
    public static readonly TextStyle Outlined = new(32, Color.White) { Outline = Palette.Ink };
    public static readonly TextStyle Caption = new(26, Color.White) { Outline = Palette.Ink };
    public static readonly TextStyle Badge = new(26, Color.White) { Outline = Palette.Pine, Wrap = false };
    public static readonly TextStyle Golden = new(32, Palette.Gold) { Outline = Palette.Ink };
    public static readonly TextStyle Light = new(32, Palette.Cream);
    /// <summary>A short line told under <see cref="Light"/> words, in the same box.</summary>
    public static readonly TextStyle Aside = new(28, Palette.Sand);
}
