namespace LanternLane.Look;

/// <summary>A bar that fills from the left, with a text on it.</summary>
public sealed class ProgressBar(Image fill, Label label) : Component
{
    public Label Label => label;

    public float Fraction
    {
        get => fill.Fill;
        set => fill.Fill = Maths.Clamp01(value);
    }

    /// <summary>Fills the bar and writes "14/20". A goal of 0 or less is a full bar.</summary>
    public void Show(long value, long goal)
    {
        Fraction = goal > 0 ? (float)value / goal : 1;
        label.Text = $"{PriceTag.Format(value)}/{PriceTag.Format(goal)}";
    }

    protected override void OnAttach() => Fraction = 0;
}
