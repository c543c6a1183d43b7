namespace LanternLane.Home;

/// <summary>Keeps a label on one of the restaurant's scores, and pops it when the score rises.</summary>
public sealed class ScoreText(Label text, Func<float> read) : Component
{
    float? shown;

    protected override void OnUpdate()
    {
        float score = read();
        if (score == shown) return;
        if (score > shown) text.Node.Sequence().Append(text.Node.TweenScale(1.3f, 0.1f)).Append(text.Node.TweenScale(1, 0.25f));
        shown = score;
        text.Text = PriceTag.Format(score);
    }
}
