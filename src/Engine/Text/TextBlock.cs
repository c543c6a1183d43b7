using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>A text broken into lines at one size and width.</summary>
sealed class TextBlock
{
    const float LineSpacing = 1.25f, BaselineBelowMiddle = 0.37f, OrphanShare = 0.18f;
    const string NeverStartsLine = "，。！？、；：）》」』”’…—～%,.!?;:)", NeverEndsLine = "（《「『“‘(";

    readonly List<StyledLetter> letters;
    readonly List<(int Start, int End, float Width, float Size)> lines = [];
    readonly TextStyle style;
    readonly float shrink;

    public TextBlock(List<StyledLetter> letters, TextStyle style, float size, float maxWidth)
    {
        (this.letters, this.style, shrink) = (letters, style, size / style.Size);
        for (int start = 0; start < letters.Count;) start = AddLine(start, style.Wrap ? maxWidth + 0.1f : float.PositiveInfinity);
        Size = Size with { Y = MathF.Max(Size.Y, size * LineSpacing) };
    }

    public Vector2 Size { get; private set; }

    /// <summary>A word was longer than the line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>A centred text without a lone word or character on its last line, where a narrower block needs no more lines.</summary>
    public TextBlock Balanced()
    {
        if (style.Align != Align.Center || lines.Count < 2 || lines[^1].Width > Size.X * OrphanShare) return this;
        var narrower = new TextBlock(letters, style, style.Size * shrink, Size.X * (1 - OrphanShare));
        return narrower.lines.Count == lines.Count && !narrower.SplitsWord ? narrower : this;
    }

    /// <summary>The block with its top left corner on the origin.</summary>
    public Sprite Sprite => field ??=
        new("text", SKRect.Inflate(SKRect.Create(Size.X, Size.Y), Overhang, Overhang), Paint) { Fleeting = true };

    float Overhang => MathF.Ceiling(style.OutlineWidth / 2 + style.Size * 0.12f);

    /// <summary>A little of the line spacing may hang out of the box without anything being cut.</summary>
    public bool Fits(Vector2 box) => !SplitsWord && Size.X <= box.X + 1 && Size.Y <= box.Y + style.Size * 0.3f
        && lines.Count <= (style.MaxLines ?? int.MaxValue);

    /// <summary>How many lines the text is broken into.</summary>
    public int LineCount => lines.Count;

    /// <summary>The width of the widest run of letters that no line may break, as a long word: a box narrower than it cuts the
    /// word at this size.</summary>
    public float WidestWord()
    {
        float widest = 0, run = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            int letter = letters[i].CodePoint;
            if (letter is ' ' or '\n' || i > 0 && CanBreak(letters[i - 1].CodePoint, letter)) (widest, run) = (MathF.Max(widest, run), 0);
            if (letter is not (' ' or '\n')) run += AdvanceOf(i);
        }
        return MathF.Max(widest, run);
    }

    float SizeOf(int index) => (letters[index].Size > 0 ? letters[index].Size : style.Size) * shrink;

    /// <summary>An outlined letter takes a little more room; a space takes half the outline's width more, for the outlines of the
    /// letters on its two sides reach into it by half that each and all but closed it up ("7 Days" read "7Days" in a caption, small
    /// in the window); by the whole width it read as two spaces.</summary>
    float AdvanceOf(int index) => letters[index].Letter.Advance * SizeOf(index)
        + (style.Outline is null ? 0 : letters[index].CodePoint == ' ' ? 0.8f + style.OutlineWidth * shrink / 2 : 0.8f);

    int AddLine(int start, float maxWidth)
    {
        var (end, lastBreak, width) = (start, start, 0f);
        for (; end < letters.Count && letters[end].CodePoint != '\n'; end++)
        {
            if (end > start && CanBreak(letters[end - 1].CodePoint, letters[end].CodePoint)) lastBreak = end;
            width += AdvanceOf(end);
            if (width <= maxWidth || end == start || letters[end].CodePoint == ' ') continue;
            if (lastBreak > start) end = lastBreak;
            else SplitsWord = true;
            break;
        }
        int next = end < letters.Count && letters[end].CodePoint == '\n' ? end + 1 : end;
        while (style.Wrap && end > start && letters[end - 1].CodePoint == ' ') end--;
        float size = style.Size * shrink;
        width = 0;
        for (int i = start; i < end; i++) (width, size) = (width + AdvanceOf(i), MathF.Max(size, SizeOf(i)));
        lines.Add((start, end, width, size));
        Size = new(MathF.Max(Size.X, width), Size.Y + size * LineSpacing);
        return next;
    }

    static bool CanBreak(int before, int after) =>
        after != ' ' && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before)
        && (before is ' ' or '-' or >= 0x2E80 || after >= 0x2E80);

    void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = style.OutlineWidth * shrink };
        if (style.Outline is not null) PaintLines(canvas, paint, outline: true);
        PaintLines(canvas, paint, outline: false);
    }

    void PaintLines(SKCanvas canvas, SKPaint paint, bool outline)
    {
        using var builder = new SKTextBlobBuilder();
        paint.Style = outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        float top = 0;
        foreach (var line in lines)
        {
            float x = style.Align switch { Align.Start => 0, Align.End => Size.X - line.Width, _ => (Size.X - line.Width) / 2 };
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = letters[start];
                for (end = start + 1; end < line.End && SameRun(first, letters[end]);) end++;
                using var font = Fonts.Create(first.Letter.Face, SizeOf(start));
                (font.Embolden, font.SkewX) = (first.Bold, first.Italic ? -0.2f : 0);
                var run = builder.AllocateHorizontalRun(font, end - start, top + line.Size * (LineSpacing / 2 + BaselineBelowMiddle));
                for (int i = start; i < end; x += AdvanceOf(i++))
                    (run.Glyphs[i - start], run.Positions[i - start]) = (letters[i].Letter.Glyph, x);
                using var blob = builder.Build();
                paint.Color = outline ? style.Outline!.Value : first.Color ?? style.Color;
                canvas.DrawText(blob, 0, 0, paint);
            }
            top += line.Size * LineSpacing;
        }
    }

    static bool SameRun(StyledLetter a, StyledLetter b) =>
        (a.Letter.Face, a.Color, a.Size, a.Bold, a.Italic) == (b.Letter.Face, b.Color, b.Size, b.Bold, b.Italic);
}
