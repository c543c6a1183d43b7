namespace LanternLane.Engine;

/// <summary>What dragging a <see cref="TransformHandle"/> does to its target.</summary>
public enum HandleKind
{
    /// <summary>Carries the target under the finger, its centre kept inside the bounds.</summary>
    Move,

    /// <summary>Turns the target round its centre as the finger goes round it, and makes it square, wider as the finger goes right.</summary>
    TurnAndResize,
}

/// <summary>
/// A handle that moves, turns and resizes an interface node with one finger. The target's pivot should be its centre. A move is by hand,
/// which the layout keeps.
/// </summary>
public sealed class TransformHandle : Component, IDragHandler
{
    /// <summary>The node that moves; the handle's own node when null.</summary>
    public Node? Target { get; set; }

    public HandleKind Kind { get; set; }

    /// <summary>The least and the greatest side, in pixels, that a resize leaves.</summary>
    public float MinSide { get; set; } = 100;

    public float MaxSide { get; set; } = 650;

    /// <summary>Where the target's centre may go, in its parent's space; anywhere when null.</summary>
    public Rect? Bounds { get; set; }

    public Action? Began { get; set; }
    public Action? Ended { get; set; }

    Node Moved => Target ?? Node;

    /// <summary>A turn also takes the way that the finger went before it counted as a drag.</summary>
    public void OnDragStart(Touch touch)
    {
        Began?.Invoke();
        if (Kind != HandleKind.TurnAndResize) return;
        var before = touch.Position - touch.Delta;
        Turn(Moved, before, before - touch.Start);
        Resize(Moved, before.X - touch.Start.X, MinSide, MaxSide);
    }

    public void OnDrag(Touch touch)
    {
        if (Kind == HandleKind.Move) MoveTo(Moved, touch.Position, Bounds);
        else
        {
            Turn(Moved, touch.Position, touch.Delta);
            Resize(Moved, touch.Delta.X, MinSide, MaxSide);
        }
    }

    public void OnDragEnd(Touch touch) => Ended?.Invoke();

    protected internal override void OnAttach() => Node.Box.Solid = true;

    /// <summary>Puts the target's centre at a screen point, inside the bounds.</summary>
    public static void MoveTo(Node target, Vector2 screen, Rect? bounds = null)
    {
        var world = Screen.ToInterface(screen);
        var local = target.Parent?.ToLocal(world) ?? world;
        if (bounds is { } inside) local = inside.Clamp(local);
        target.Position = local;
    }

    /// <summary>Turns the target by the angle that the finger's last movement swept round its centre.</summary>
    public static void Turn(Node target, Vector2 screen, Vector2 delta)
    {
        var centre = target.ScreenPoint;
        Vector2 from = centre - screen, to = centre - screen - delta;
        if (from.LengthSquared() < 1e-6f || to.LengthSquared() < 1e-6f) return;
        float swept = float.RadiansToDegrees(MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X));
        target.Rotation = Maths.Repeat(target.Rotation + swept + 180, 360) - 180;
    }

    /// <summary>Makes the target a square whose side grows by the given pixels, within the limits.</summary>
    public static void Resize(Node target, float by, float min, float max)
    {
        float side = Math.Clamp((target.Box.Width ?? target.Box.Size.X) + by, min, max);
        (target.Box.Width, target.Box.Height) = (side, side);
    }
}
