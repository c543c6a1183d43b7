namespace Tavik;

/// <summary>Springs its node up to full size, also while the game is paused. A click on the way finds a button where it will stand.
/// Its overshoot stays in the window's room: the window's top rises no higher than the <see cref="Ceiling"/>, or than it stands at
/// rest where it stands higher, so that a window that stands just under the scores of the home screen does not draw over them.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.24f, From = 0.8f, Peak = 1.05f, PeakAt = 0.6f;

    /// <summary>Where the room that windows pop into ends at the top of the screen, on the screen's y (which rises upward): the foot
    /// of what stands under the top bar there, as the home screen's scores; null where nothing does.</summary>
    public static Func<float?>? Ceiling { get; set; }

    float progress;

    public void Play()
    {
        (progress, Enabled) = (0, true);
        (Node.Scale, Node.SettlesAt) = (new(From), Vector2.One);
    }

    protected override void OnUpdate()
    {
        progress += Time.UnscaledDelta / Seconds;
        float peak = progress < 1 ? PeakWithinRoom() : 1;
        Node.Scale = new(progress < PeakAt
            ? Maths.Lerp(From, peak, MathF.Sin(progress / PeakAt * MathF.PI / 2))
            : Maths.Lerp(peak, 1, (progress - PeakAt) / (1 - PeakAt)));
        Enabled = progress < 1;
    }

    protected override void OnDisable() => (Node.Scale, Node.SettlesAt) = (Vector2.One, null);

    /// <summary>The largest the window may grow on its way: as far as its top, drawn at full size, may rise before it meets the
    /// ceiling, but never less than its full size.</summary>
    float PeakWithinRoom()
    {
        if (Ceiling?.Invoke() is not { } ceiling || !Node.HasBox) return Peak;
        var springing = Node.Scale;
        Node.Scale = Vector2.One;
        try
        {
            float origin = Node.Box.ScreenRect.Center.Y, top = float.NegativeInfinity;
            foreach (var graphic in Node.AllBelow<Graphic>())
                if (graphic.Node is { ActiveInTree: true, HasBox: true } part && part.Box.ScreenRect is { Width: > 0, Height: > 0 } drawn)
                    top = MathF.Max(top, drawn.Top);
            float reach = top - origin;
            return reach <= 0 ? Peak : Math.Clamp(1 + MathF.Max(0, ceiling - top) / reach, 1, Peak);
        }
        finally
        {
            Node.Scale = springing;
        }
    }
}
