namespace LanternLane.Home;

/// <summary>A tray of buttons that springs out of one corner, and closes when any panel opens over it.</summary>
public sealed class Drawer : Component
{
    const float OpenSeconds = 0.2f, CloseSeconds = 0.1f, ClosedScale = 0.6f;

    int panelsWhenOpened;

    public bool IsOpen { get; private set; }

    public static Node Build(out Drawer drawer, Vector2 corner, int columns, params IEnumerable<Node?> buttons)
    {
        var tray = Kit.Tray(Kit.Grid(columns, buttons).Gap(4)).Pivot(corner).Hidden();
        drawer = tray.Add(new Drawer());
        return tray.With(new EscapeMonitor(drawer.Close));
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Node.StopTweens();
        Node.TweenScale(ClosedScale, CloseSeconds).Then(() => Node.Active = false);
    }

    protected override void OnUpdate()
    {
        if (UIManager.Instance.ShowCount() > panelsWhenOpened) Close();
    }

    void Open()
    {
        (IsOpen, Node.Active, Node.Scale, panelsWhenOpened) = (true, true, new(ClosedScale), UIManager.Instance.ShowCount());
        Node.StopTweens();
        Node.TweenScale(1, OpenSeconds).Ease(Ease.OutBack);
    }
}
