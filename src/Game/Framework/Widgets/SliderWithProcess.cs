/*
 * Sets bar and text from one pair of numbers; only the bar's fraction is clamped to 0..1.
 */
namespace Tavik;

/// <summary>A bar with the text "3/10".</summary>
public sealed class SliderWithProcess(Image bar, Label text) : Component
{
    public void UpdateProcess(float current, float max)
    {
        bar.Fill = max > 0 ? Maths.Clamp01(current / max) : 0;
        text.Text = $"{PriceTag.Format(current)}/{PriceTag.Format(max)}";
    }
}
