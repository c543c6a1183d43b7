namespace Tavik;

/// <summary>Springs its node up to full size, also while the game is paused. A click on the way finds a button where it will stand.
/// </summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.24f, From = 0.8f, Peak = 1.05f, PeakAt = 0.6f;

    float progress;

    public void Play()
    {
        (progress, Enabled) = (0, true);
        (Node.Scale, Node.SettlesAt) = (new(From), Vector2.One);
    }

    protected override void OnUpdate()
    {
        progress += Time.UnscaledDelta / Seconds;
        Node.Scale = new(progress < PeakAt
            ? Maths.Lerp(From, Peak, MathF.Sin(progress / PeakAt * MathF.PI / 2))
            : Maths.Lerp(Peak, 1, (progress - PeakAt) / (1 - PeakAt)));
        Enabled = progress < 1;
    }

    protected override void OnDisable() => (Node.Scale, Node.SettlesAt) = (Vector2.One, null);
}
