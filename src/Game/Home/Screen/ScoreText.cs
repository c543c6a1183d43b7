namespace LanternLane.Home;

/// <summary>Keeps a label on one of the restaurant's scores, and pops it when the score rises; a rise of the part of it read by
/// <paramref name="quietly"/>, which a gain of its own tells elsewhere, shows in the figure without the pop.</summary>
public sealed class ScoreText(Label text, Func<float> read, Func<float>? quietly = null) : Component
{
    float? shown;
    float shownQuietly;

    protected override void OnUpdate()
    {
        float score = read(), quiet = quietly?.Invoke() ?? 0;
        if (score == shown) return;
        if (score - quiet > shown - shownQuietly) text.Node.Sequence().Append(text.Node.TweenScale(1.3f, 0.1f)).Append(text.Node.TweenScale(1, 0.25f));
        (shown, shownQuietly) = (score, quiet);
        text.Text = PriceTag.Format(score);
    }
}
