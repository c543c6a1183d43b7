namespace LanternLane.Engine;

/// <summary>
/// An on-screen stick: the finger pulls its knob up to <see cref="Radius"/> pixels from the middle of the box, and lets it spring
/// back. While nobody holds it, it reads the game keys instead.
/// </summary>
public sealed class Joystick(Node knob) : Control, IDragHandler
{
    public float Radius { get; set; } = 110;

    /// <summary>Where the knob points, at most 1 long.</summary>
    public Vector2 Direction => IsPressed ? pull : GameKeys.Direction is var keys && keys != Vector2.Zero ? Vector2.Normalize(keys) : keys;

    Vector2 pull;

    public override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        Follow(touch.Position);
    }

    public void OnDrag(Touch touch) => Follow(touch.Position);

    protected internal override void OnUpdate()
    {
        if (IsPressed) Follow(Input.Pointer);
        else if (pull != Vector2.Zero) (pull, knob.Position) = (Vector2.Zero, Vector2.Zero);
    }

    void Follow(Vector2 screen)
    {
        if (!IsPressed) return;
        var offset = Node.ToLocal(Screen.ToInterface(screen)) - Node.Box.Rect.Center;
        if (offset.Length() > Radius) offset *= Radius / offset.Length();
        (pull, knob.Position) = (offset / Radius, Node.Box.Rect.Center + offset);
    }
}

/// <summary>A control that acts for as long as it is held; a drag that starts on it does not take it away.</summary>
public sealed class HoldButton : Control, IDragHandler
{
    public event Action? Pressed, Released;

    /// <summary>Held, or the game key that stands for it.</summary>
    public bool IsHeld => IsPressed || (Key is { } key && GameKeys.Held(key));

    public GameKey? Key { get; set; }

    public HoldButton() => StateChanged += Tell;

    public void OnDrag(Touch touch) { }

    bool wasPressed;

    void Tell()
    {
        if (wasPressed == IsPressed) return;
        wasPressed = IsPressed;
        (IsPressed ? Pressed : Released)?.Invoke();
    }
}
