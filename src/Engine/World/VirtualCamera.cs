namespace LanternLane.Engine;

/// <summary>A shot that a <see cref="CameraRig"/> can take: from its node, or gliding after a target within bounds.</summary>
public sealed class VirtualCamera : Component
{
    public float HalfHeight { get; set; } = Camera.DefaultHalfHeight;
    public Node? Follow { get; set; }

    /// <summary>The part of the world that the view stays in. Along an axis where the view is larger, it is centred.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>The seconds in which it makes up two thirds of the way to its target.</summary>
    public float Lag { get; set; } = 0.06f;

    internal void Track(bool snap)
    {
        var goal = Follow.IsAlive() ? Follow.WorldPosition : Node.WorldPosition;
        if (Bounds is { } bounds)
        {
            var view = Screen.Size * (2 * HalfHeight / Screen.Height);
            goal = Rect.Around(bounds.Center, Vector2.Max(bounds.Size - view, Vector2.Zero)).Clamp(goal);
        }
        bool arrived = snap || Lag <= 0 || Vector2.Distance(Node.WorldPosition, goal) < 0.002f;
        Node.WorldPosition = arrived ? goal : Vector2.Lerp(goal, Node.WorldPosition, MathF.Exp(-Time.UnscaledDelta / Lag));
    }
}
