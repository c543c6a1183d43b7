namespace LanternLane.Engine;

/// <summary>The nine usual points of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Where something sits along an axis; the start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }
