namespace LanternLane.Home;

/// <summary>Holds the top bar above every other panel.</summary>
public sealed class TopPanel : BaseUI
{
    GameHudBar bar = null!;

    public GameHudBar Bar => bar;

    protected override Node Build() => Kit.Stack(GameHudBar.Build().As(out bar)).Fill();

    /// <summary>Adds where each piece of the top bar stands on the screen, its level, star and counters, while it shows.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        if (UIManager.Instance.FindUI<TopPanel>() is { bar.Node: { ActiveInTree: true } bar })
            foreach (var part in bar.Children)
                if (part is { ActiveInTree: true, HasBox: true }) into.Add(part.Box.ScreenRect);
    }

    /// <summary>Adds where each figure of the top bar stands on the screen, the level, energy, diamonds and gold, while it shows.</summary>
    public static void AddFiguresOnScreen(List<Rect> into)
    {
        if (UIManager.Instance.FindUI<TopPanel>() is { bar.Node: { ActiveInTree: true } bar })
            foreach (var label in bar.AllBelow<Label>())
                if (label is { Node: { ActiveInTree: true, HasBox: true }, Text.Length: > 0 }) into.Add(label.Node.Box.ScreenRect);
    }

    /// <summary>Adds where each drawn piece of the top bar stands on the screen, its pills, badges, icons and figures, while it
    /// shows: what lies under the bar, drawn over every panel but the tutorial's, is hidden. Not the coins and diamonds flying to
    /// its counters, drawn on a canvas of their own, wherever they are on their way.</summary>
    public static void AddDrawnOnScreen(List<Rect> into)
    {
        if (UIManager.Instance.FindUI<TopPanel>() is not { bar.Node: { ActiveInTree: true } bar }) return;
        var canvas = bar.GetAbove<Canvas>();
        foreach (var node in bar.Subtree())
            if (node is { ActiveInTree: true, HasBox: true } && (node.Get<Image>() is not null || node.Get<Label>() is not null)
                && node.GetAbove<Canvas>() == canvas)
                into.Add(node.Box.ScreenRect);
    }

    protected override void OnUpdate() => bar.Node.Active = !UIManager.Instance.IsShowing(nameof(HiddenPanel));
}
