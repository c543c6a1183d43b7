namespace LanternLane.Engine;

/// <summary>A way of lining up the children of a box.</summary>
public abstract record Layout
{
    /// <summary>Pixels between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>Where the children sit along the line when room is left; <see cref="Align.Stretch"/> spreads them out.</summary>
    public Align Justify { get; init; }

    /// <summary>Where each child sits across the line. One with a fixed size is centred rather than stretched.</summary>
    public Align Cross { get; init; } = Align.Center;

    protected internal abstract Vector2 Measure(Box box, float maxWidth);

    protected internal abstract void Arrange(Box box, Rect area);

    /// <summary>How much of the spare room lies before something with this alignment.</summary>
    protected static float Before(Align align, float spare) => align switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };

    /// <summary>The room before the first child, and the gap between neighbours.</summary>
    protected (float Lead, float Gap) Spread(float spare, int count) =>
        Justify == Align.Stretch && count > 1 ? (0, Spacing + MathF.Max(0, spare) / (count - 1)) : (Before(Justify, spare), Spacing);
}
