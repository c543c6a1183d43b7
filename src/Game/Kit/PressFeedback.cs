/*
 * Redraws a control when its StateChanged fires: Restyle compares the control's state with what
 * was last drawn and changes only what differs, while OnClick plays the sound separately.
 */
namespace LanternLane.Look;

/// <summary>How every control answers the finger: it sinks and darkens, springs back, clicks, and is grey while disabled.</summary>
public sealed class PressFeedback(Control control) : Component, IClickHandler
{
    const float SinkPixels = 10, SinkSeconds = 0.06f, SpringSeconds = 0.14f;

    static readonly Color Shade = new(0.9f, 0.87f, 0.87f);

    bool down, greyed;
    Vector2? restingScale;

    public void OnClick(Touch touch)
    {
        if (control.Interactable) SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Tap);
    }

    protected override void OnAttach() => control.StateChanged += Restyle;

    void Restyle()
    {
        if (greyed == control.Interactable) Node.Grey = greyed = !control.Interactable;
        if (down == control.IsPressed) return;
        down = control.IsPressed;
        Node.Get<Image>()?.Tint = down ? Shade : Color.White;
        // Kept from the first press change, before a tween here has moved the scale, so repeated
        // presses do not add up.
        var resting = restingScale ??= Node.Scale;
        // The longer side loses ten pixels within limits: 200 gives 0.95, while 1000 gives 0.985,
        // not 0.99.
        float squeeze = down ? 1 - Math.Clamp(SinkPixels / MathF.Max(Node.Box.Size.X, Node.Box.Size.Y), 0.015f, 0.1f) : 1;
        Tweens.Stop(this);
        // Read after the stop, so a release in mid-sink springs back from there.
        var from = Node.Scale;
        if (!IsRunning) Node.Scale = resting;
        else
        {
            Tweens.Value(this, 0, 1, down ? SinkSeconds : SpringSeconds, t => Node.Scale = Vector2.Lerp(from, resting * squeeze, t))
                .Ease(down ? Ease.OutQuad : Ease.OutBack).Unscaled();
        }
    }

    protected override void OnDisable()
    {
        Tweens.Stop(this);
        // A stopped tween would leave the node partly sunk.
        Node.Scale = restingScale ?? Node.Scale;
    }
}
