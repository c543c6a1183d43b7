/*
 * Stores a lowest corner and a size with y up, and works out the far edges, the centre and new
 * rectangles from them on each call, so a change to one field shows at once in all that derives
 * from it.
 */
namespace LanternLane.Engine;

/// <summary>An axis-aligned rectangle; <see cref="X"/> and <see cref="Y"/> are its lowest corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// Declared as fields in place of the record's properties, so that a single one can be set
    /// through a variable.
    /// </summary>
    public float X = X, Y = Y, Width = Width, Height = Height;

    public readonly float Right => X + Width;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Takes opposite corners in either order: (5, 1) and (2, 3) give (2, 1, 3 x 2).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>
    /// The edges count as inside, whereas Overlaps is false for rectangles that only touch.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public readonly bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public readonly Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The point at a fraction of the size: (0, 0) is the lowest corner, (1, 1) the highest.</summary>
    public readonly Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// An empty rectangle still counts as its corner point.
    /// </summary>
    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public readonly Rect Expand(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>
    /// Insets larger than the rectangle leave a negative size, which contains no point.
    /// </summary>
    public readonly Rect Shrink(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Horizontal, Height - by.Vertical);

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public readonly Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values keep turns and flips from cancelling extents: 4 x 2 turned by 90 degrees
        // becomes 2 x 4.
        var size = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
