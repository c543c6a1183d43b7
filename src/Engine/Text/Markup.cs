/*
 * Turns a label's string into the flat list of letters that TextBlock measures, wraps and paints.
 * Parse walks the text once and offers each bracketed piece to Apply, which updates the open tags
 * or refuses it; Style then stamps the tags open at that moment onto each letter. The state lasts
 * for one call, so an unclosed tag holds to the end of its text.
 */
using System.Globalization;
using System.Text;

namespace LanternLane.Engine;

/// <summary>A character with the tags that hold for it. A size of 0 and a null colour mean the style's own.</summary>
readonly record struct StyledLetter(int CodePoint, Letter Letter, Color? Color, float Size, bool Bold, bool Italic);

/// <summary>Reads the tags color, size, b and i. Anything else between angle brackets is text.</summary>
sealed class Markup
{
    /// <summary>
    /// Closing a colour or size brings back the enclosing one; bold and italic are plain flags, so
    /// the first closing tag ends them however often they were opened.
    /// </summary>
    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();
    bool bold, italic;

    public static List<StyledLetter> Parse(ReadOnlySpan<char> text, bool tags)
    {
        var letters = new List<StyledLetter>(text.Length);
        Markup? state = null;
        while (!text.IsEmpty)
        {
            int end = tags && text[0] == '<' ? text.IndexOf('>') : -1;
            // A refused tag falls through: its '<' becomes a letter and the rest is read on as
            // text.
            if (end > 0 && (state ??= new()).Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\n' && Rune.IsControl(rune)) continue;
            // A line break keeps its code point, which TextBlock breaks on, but borrows the
            // space's glyph.
            var plain = new StyledLetter(rune.Value, Fonts.Get(rune.Value == '\n' ? ' ' : rune.Value), null, 0, false, false);
            letters.Add(state?.Style(plain) ?? plain);
        }
        return letters;
    }

    StyledLetter Style(StyledLetter letter) => letter with
    {
        Color = colors.Count > 0 ? colors.Peek() : null,
        Size = sizes.Count > 0 ? sizes.Peek() : 0,
        Bold = bold,
        Italic = italic,
    };

    /// <summary>
    /// Size=500 is held to 300, and the floor of 1 stays clear of 0, which means the style's own
    /// size.
    /// </summary>
    bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag is "b" or "/b") bold = tag is "b";
        else if (tag is "i" or "/i") italic = tag is "i";
        else if (tag is "/color") colors.TryPop(out _);
        else if (tag is "/size") sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && ParseColor(tag[6..].Trim('"')) is { } color) colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out float size))
            sizes.Push(Math.Clamp(size, 1, 300));
        else return false;
        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "red" => Color.Hex(0xD8382C),
        "green" => Color.Hex(0x3F9143),
        "yellow" => Color.Hex(0xFFC93F),
        "white" => Color.White,
        _ => Color.TryParse(text, out var color) ? color : null,
    };
}
