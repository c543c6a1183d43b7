namespace LanternLane.MiniGames;

/// <summary>
/// The arcade games' golden "+N" over a catch or a matched pair: it rises 90 and fades out in 1.4 s, then waits in a pool for the next.
/// </summary>
public sealed class StepScores
{
    const float Rise = 90, Seconds = 1.4f;

    readonly Stack<Node> pool = new();

    /// <summary>Shows the points below a parent, placed there by an anchor and an offset.</summary>
    public void Show(int points, Node parent, Vector2 anchor, float x = 0, float y = 0)
    {
        if (!pool.TryPop(out var label)) label = Kit.Text("", Lettering.Golden.OneLine).Named("StepScore");
        parent.AddChild(label);
        label.Get<Label>()!.Text = "+" + PriceTag.Format(points);
        label.On(anchor, x, y);
        label.Active = true;
        label.Alpha = 1;
        label.StopTweens();
        label.Sequence().Append(label.TweenY(label.Position.Y + Rise, Seconds)).Join(label.TweenAlpha(0, Seconds)).Call(() =>
        {
            label.Active = false;
            pool.Push(label);
        });
    }
}
