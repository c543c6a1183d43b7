namespace LanternLane.Engine;

/// <summary>How a <see cref="Label"/> looks.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color? Outline { get; init; }
    public Align Align { get; init; } = Align.Center;
    public Align VerticalAlign { get; init; } = Align.Center;
    public bool Wrap { get; init; } = true;

    /// <summary>A text that does not fit its box shrinks, down to this size.</summary>
    public float MinSize { get; init; } = 26;

    /// <summary>The most lines a wrapped text takes where it fits its box; one that would take more shrinks first, down to
    /// <see cref="MinSize"/>. None means any number.</summary>
    public int? MaxLines { get; init; }

    /// <summary>False shows tags as they stand, for what a player typed.</summary>
    public bool Markup { get; init; } = true;

    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle OneLine => this with { Wrap = false };

    /// <summary>How wide the outline's stroke is drawn, half of it outside the letters.</summary>
    public float OutlineWidth => Outline is null ? 0 : 0.2f * Size + 3;
}
