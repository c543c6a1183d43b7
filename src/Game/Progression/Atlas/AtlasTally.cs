/*
 * Build makes the heading row and hands its component to the owner, which calls Show whenever its
 * list changes.
 */
namespace LanternLane.Progression;

/// <summary>The heading of a part of the atlas, with how much of it is collected.</summary>
public sealed class AtlasTally : Component
{
    Label titleText = null!, countText = null!;
    ProgressBar slider = null!;

    public static Node Build(out AtlasTally tally)
    {
        // Created first, because the builders below write straight into its fields.
        tally = new();
        return Kit.Row(
            Kit.Text(out tally.titleText, Lettering.Section.OneLine),
            Kit.Progress(out tally.slider).Height(36).Grow(),
            Kit.Text(out tally.countText, Lettering.Heading.OneLine)).Pad(14, 0).With(tally);
    }

    public void Show(Words title, int collected, int all)
    {
        titleText.Text = $"{title}";
        countText.Text = $"<color=#52A252>{PriceTag.Format(collected)} </color>/{PriceTag.Format(all)}";
        // The cast avoids integer division, so 3 of 12 gives 0.25; an empty list gives 0 instead
        // of dividing by zero.
        slider.Fraction = all > 0 ? (float)collected / all : 0;
    }
}
