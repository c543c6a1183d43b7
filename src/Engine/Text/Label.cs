namespace LanternLane.Engine;

/// <summary>A text in a box, in the interface or in the world. It wraps, then shrinks, to fit.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic, IMeasured
{
    List<StyledLetter>? letters;
    TextBlock? unwrapped;
    (float Width, TextBlock? Block) wrapped;
    (Vector2 Box, TextBlock? Block) fitted;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value ?? "";
            Changed();
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed();
        }
    } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style.Color == value ? Style : Style with { Color = value };
    }

    /// <summary>True when even the least size does not fit the box.</summary>
    public bool Overflows => Text.Length > 0 && !Fitted.Fits(Area.Size);

    /// <summary>How many lines the text takes in its box, as drawn.</summary>
    public int LineCount => Text.Length == 0 ? 0 : Fitted.LineCount;

    Rect Area => Node.Box.Rect.Shrink(Node.Box.Padding);

    /// <summary>Where the letters are drawn, in the node's own pixels, y up.</summary>
    public Rect InkRect
    {
        get
        {
            var (block, area) = (Fitted, Area);
            var spare = area.Size - block.Size;
            float left = area.X + spare.X * Fraction(Style.Align), top = area.Top - spare.Y * Fraction(Style.VerticalAlign);
            return new(left, top - block.Size.Y, block.Size.X, block.Size.Y);
        }
    }

    List<StyledLetter> Letters => letters ??= Markup.Parse(Text, Style.Markup);

    TextBlock Fitted
    {
        get
        {
            var box = Area.Size;
            if (fitted.Block is not null && fitted.Box == box) return fitted.Block;
            var block = Within(box.X);
            for (float size = Style.Size; !block.Fits(box) && size > Style.MinSize;)
            {
                size = MathF.Max(Style.MinSize, size - 2);
                block = new TextBlock(Letters, Style, size, box.X);
            }
            block = block.Balanced();
            fitted = (box, block);
            return block;
        }
    }

    /// <summary>The width the widest word takes at the text's own size: a narrower box cuts it or shrinks the text.</summary>
    public float WidestWord => Text.Length == 0 ? 0 : (unwrapped ??= new TextBlock(Letters, Style, Style.Size, float.PositiveInfinity)).WidestWord();

    /// <summary>The size of the text when it wraps at this width.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => Within(maxWidth).Size;

    protected internal override void OnAttach() => Node.Box.Content = this;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0) return;
        var (block, area) = (Fitted, Area);
        var spare = area.Size - block.Size;
        painter.Translate(new Vector2(area.X, -area.Top) + spare * new Vector2(Fraction(Style.Align), Fraction(Style.VerticalAlign)));
        painter.Draw(block.Sprite);
    }

    static float Fraction(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    TextBlock Within(float width)
    {
        unwrapped ??= new TextBlock(Letters, Style, Style.Size, float.PositiveInfinity);
        if (!Style.Wrap || unwrapped.Size.X <= width + 0.1f) return unwrapped;
        if (wrapped.Block is null || wrapped.Width != width) wrapped = (width, new TextBlock(Letters, Style, Style.Size, width));
        return wrapped.Block;
    }

    void Changed()
    {
        (letters, unwrapped, wrapped, fitted) = (null, null, default, default);
        if (Node?.Box is { } box && (box.Width is null || box.Height is null)) box.Invalidate();
    }
}
