namespace Tavik;

/// <summary>Moves a bar smoothly to a new value.</summary>
public sealed class UIInchingSlider(Image bar, float seconds = 0.5f) : Component
{
    bool? full;

    /// <summary>Raised with the first value, and then whenever the bar becomes or stops being full.</summary>
    public event Action<bool>? FullChanged;

    public void PlayEffectWithInching(float target)
    {
        Tweens.Stop(this);
        Tweens.Value(this, bar.Fill, target, seconds, Show).Ease(Ease.Linear);
    }

    public void PlayEffectWithoutInching(float target)
    {
        Tweens.Stop(this);
        Show(target);
    }

    public void ResetHP() => PlayEffectWithoutInching(1);

    protected override void OnStart() => Show(bar.Fill);

    void Show(float value)
    {
        bar.Fill = value;
        if (full == value >= 1) return;
        full = value >= 1;
        FullChanged?.Invoke(full.Value);
    }
}
