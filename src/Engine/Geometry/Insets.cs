namespace LanternLane.Engine;

/// <summary>Distances from the four edges: a margin, a padding or the fixed border of a nine-slice.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
