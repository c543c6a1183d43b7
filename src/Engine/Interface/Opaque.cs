namespace LanternLane.Engine;

/// <summary>
/// Says that its node's box is painted over completely. While such a box, fully visible, fills the screen, neither the world nor the
/// canvases behind its own are drawn: they could not be seen.
/// </summary>
public sealed class Opaque : Component
{
    /// <summary>A pixel's slack, for a box laid out to the screen's edge.</summary>
    const float Slack = 1;

    protected override void OnEnable() => Stage.Service<Running>().Covers.Add(this);

    protected override void OnDisable() => Stage.Service<Running>().Covers.Remove(this);

    /// <summary>The index in <paramref name="canvases"/> of the front-most canvas that a cover hides the screen in, or -1.</summary>
    internal static int FrontCover(IReadOnlyList<Canvas> canvases)
    {
        int front = -1;
        var covers = Stage.Service<Running>().Covers;
        for (int i = 0; i < covers.Count; i++)
        {
            if (!covers[i].FillsScreen()) continue;
            var home = covers[i].Node;
            while (home is { StartsCanvas: false }) home = home.Parent;
            for (int c = canvases.Count - 1; c > front; c--)
            {
                if (canvases[c].Node == home && canvases[c].IsOnScreen) front = c;
            }
        }
        return front;
    }

    bool FillsScreen()
    {
        if (!Node.HasBox) return false;
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Alpha < 1) return false;
        }
        var box = Node.Box.ScreenRect;
        return box.X <= Slack && box.Y <= Slack && box.Right >= Screen.Width - Slack && box.Top >= Screen.Height - Slack;
    }

    sealed class Running : StageService
    {
        public readonly List<Opaque> Covers = [];
    }
}
