namespace LanternLane.Engine;

public enum SwipeDirection { None, Left, Right, Up, Down }

/// <summary>The finger, which is the left mouse button. Points are screen pixels, y up.</summary>
/// <param name="Position">Where it is now.</param>
/// <param name="Start">Where it went down.</param>
/// <param name="Delta">How far it moved since the last notice.</param>
/// <param name="Target">The interface node that it went down on; null for the world.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Start, Vector2 Delta, Node? Target)
{
    /// <summary>Lifted on a place that a card or a window had left a moment before: the click was theirs, and reaches nothing else.
    /// </summary>
    public bool Caught { get; init; }

    public Vector2 Travel => Position - Start;
    public bool IsHorizontal => MathF.Abs(Travel.X) >= MathF.Abs(Travel.Y);

    public SwipeDirection Direction =>
        Travel == Vector2.Zero ? SwipeDirection.None
        : IsHorizontal ? Travel.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
        : Travel.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up;

    /// <summary>The finger in an interface node's own pixels.</summary>
    public Vector2 In(Node node) => node.ToLocal(Screen.ToInterface(Position));
}
