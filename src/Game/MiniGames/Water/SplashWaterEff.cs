namespace LanternLane.MiniGames;

/// <summary>A short effect of the splash game: the muzzle's spray, a splash on a walker, or the points it scored, which rise and fade
/// and go back to their pool when their time is up.</summary>
public sealed class SplashWaterEff(SplashWaterGamePanel.EffectKind kind, Label? text) : Component
{
    const float Rise = 70;

    float life, elapsed;
    Vector2 start;
    Action<SplashWaterEff>? done;

    public SplashWaterGamePanel.EffectKind Kind => kind;

    public void Initialize(Vector2 position, Action<SplashWaterEff> onDone, float delay)
    {
        (start, done, life, elapsed) = (position, onDone, delay, 0);
        Node.Box.Offset = position;
        Node.Alpha = 1;
        Node.Scale = Vector2.One;
    }

    public void SetTextInfo(string info) => text?.Text = info;

    public void Step(float dt)
    {
        elapsed += dt;
        float t = life > 0 ? Math.Clamp(elapsed / life, 0, 1) : 1;
        if (kind == SplashWaterGamePanel.EffectKind.Score) Node.Box.Offset = start + new Vector2(0, Rise * t);
        else Node.Scale = new(0.7f + 0.5f * t);
        Node.Alpha = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f;
        if (t >= 1) RecycleImmidiatly();
    }

    public void RecycleImmidiatly() => done?.Invoke(this);
}
