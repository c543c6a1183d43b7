namespace LanternLane.Engine;

public enum Axis { Vertical, Horizontal }

/// <summary>A window on larger content, moved by dragging, with inertia and springy ends, or by the wheel.</summary>
public class ScrollView(Node content, Axis axis = Axis.Vertical) : Component, IDragHandler, IWheelHandler, IHaltHandler
{
    const float PixelsPerNotch = 170, Friction = 3.5f, Spring = 14, EndResistance = 0.4f;

    /// <summary>Slower than this, in pixels a second, and nearer its rest than <see cref="StillDistance"/>, the view counts as still:
    /// a press then clicks what it is on.</summary>
    const float StillSpeed = 60, StillDistance = 2;

    float velocity, lastOffset;
    float? glideTo;
    bool dragging, held;

    public event Action? Scrolled;

    public Node Content => content;
    public Axis Axis => axis;

    /// <summary>False holds the view still against the player, as a tutorial does.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Pixels scrolled from the top or the left.</summary>
    public float Offset
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            content.Box.Offset = axis == Axis.Vertical ? new(0, value) : new(-value, 0);
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0, ContentLength - ViewLength);

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress => Maths.InverseLerp(0, MaxOffset, Offset);

    public float ViewLength => Along(Node.Box.Size - Node.Box.Padding.Size);

    protected virtual float ContentLength => Along(content.Box.Size);

    public void ScrollTo(float offset, bool glide = false)
    {
        Node.Box.LayoutNow();
        (velocity, glideTo) = (0, glide ? offset : null);
        if (!glide) Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Brings a node of the content as near the middle of the view as the ends allow.</summary>
    public void Reveal(Node node, bool glide = false)
    {
        Node.Box.LayoutNow();
        var point = content.ToLocal(node.WorldPosition);
        ScrollTo((axis == Axis.Vertical ? content.Box.Rect.Top - point.Y : point.X - content.Box.Rect.X) - ViewLength / 2, glide);
    }

    /// <summary>Moving by itself: coasting after a flick, gliding after the wheel, or springing back from an end.</summary>
    public bool IsMoving =>
        !dragging && (MathF.Abs(velocity) > StillSpeed || MathF.Abs(Math.Clamp(glideTo ?? Offset, 0, MaxOffset) - Offset) > StillDistance);

    /// <summary>A press stops the view where it is; one past an end lets it spring back once the finger is lifted.</summary>
    public bool Halt(Touch touch)
    {
        if (!IsMoving) return false;
        (velocity, glideTo) = (0, null);
        held = true;
        return true;
    }

    public bool TakesDrag(Touch touch) => Interactable && touch.IsHorizontal == (axis == Axis.Horizontal);

    public void OnDragStart(Touch touch) => (dragging, velocity, glideTo) = (true, 0, null);

    public void OnDrag(Touch touch) =>
        Offset += (axis == Axis.Vertical ? touch.Delta.Y : -touch.Delta.X) * (Offset < 0 || Offset > MaxOffset ? EndResistance : 1);

    public void OnDragEnd(Touch touch) => dragging = false;

    public bool OnWheel(Vector2 notches)
    {
        // A sideways strip inside an upright list leaves the ordinary wheel to the list.
        bool takesUpright = axis == Axis.Vertical || Node.Parent?.GetAbove<ScrollView>() is null;
        float steps = (axis == Axis.Horizontal ? notches.X : 0) - (takesUpright ? notches.Y : 0);
        if (!Interactable || steps == 0 || MaxOffset == 0) return false;
        ScrollTo(Math.Clamp((glideTo ?? Offset) + steps * PixelsPerNotch, 0, MaxOffset), glide: true);
        return true;
    }

    protected internal override void OnAttach()
    {
        var box = content.Box;
        (box.AnchorMin, box.AnchorMax) = axis == Axis.Vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        (box.Handle, box.Unbounded) = (axis == Axis.Vertical ? Anchor.Top : Anchor.Left, axis == Axis.Horizontal);
        Node.Solid().Clip().With(content);
    }

    protected override void OnDisable() => (dragging, held, velocity, glideTo) = (false, false, 0, null);

    protected internal override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        held &= Input.PointerHeld;
        if (!dragging && !held) Coast(seconds);
        else if (seconds > 0) velocity = Maths.Lerp(velocity, (Offset - lastOffset) / seconds, seconds * 20);
        lastOffset = Offset;
    }

    protected float Along(Vector2 size) => axis == Axis.Vertical ? size.Y : size.X;

    void Coast(float seconds)
    {
        float rest = Math.Clamp(glideTo ?? Offset, 0, MaxOffset);
        if (rest != Offset)
        {
            velocity = 0;
            Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : Maths.Lerp(Offset, rest, 1 - MathF.Exp(-Spring * seconds));
            return;
        }
        glideTo = null;
        velocity = MathF.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        Offset += velocity * seconds;
    }
}
