namespace LanternLane.Engine;

partial class Node
{
    Box? box;

    /// <summary>The node's rectangle in the interface, made on first use.</summary>
    public Box Box
    {
        get
        {
            if (box is not null) return box;
            box = new Box(this);
            box.Invalidate();
            return box;
        }
    }

    public bool HasBox => box is not null;

    /// <summary>False lets touches pass through this node and all below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The middle of the node's rectangle, or else its origin, as a screen point.</summary>
    public Vector2 ScreenPoint => Screen.FromInterface(ToWorld(box?.Rect.Center ?? Vector2.Zero));

    internal bool StartsCanvas { get; set; }

    partial void PlaceChanged() => box?.Invalidate();

    partial void Moved() => box?.MovedByHand();

    partial void Reparented() => box?.ForgetPlace();

    partial void Woken() => box?.QueueIfRoot();
}
