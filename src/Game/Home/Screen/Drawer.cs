namespace LanternLane.Home;

/// <summary>A tray of buttons that springs out of one corner, and closes when any panel opens over it. While it is open it lies
/// over the rest of the screen, and, as a drop-down list does, a click anywhere outside it only closes it.</summary>
public sealed class Drawer : Component
{
    const float OpenSeconds = 0.2f, CloseSeconds = 0.1f, ClosedScale = 0.6f;

    int panelsWhenOpened;

    public bool IsOpen { get; private set; }

    /// <summary>The button that opens the tray.</summary>
    public Node? Opener { get; set; }

    public static Node Build(out Drawer drawer, Vector2 corner, int columns, params IEnumerable<Node?> buttons) =>
        Build(out drawer, corner, Kit.Grid(columns, buttons).Gap(4));

    /// <summary>A tray of whatever the content lays out.</summary>
    public static Node Build(out Drawer drawer, Vector2 corner, Node content)
    {
        // The catcher stays this big while the tray springs from its smaller scale, and stands behind the buttons. The open tray's
        // buttons and names are read by themselves, over the restaurant: the messages keep off them, and move off a tray opened
        // over them.
        var catcher = Kit.Stack().Size(Screen.Height * 4).On(Anchor.Center);
        var tray = Kit.Tray(content).With(catcher).Pivot(corner).Hidden().With(new Canvas(UILayer.Panel)).With(new ReadCard());
        drawer = tray.Add(new Drawer());
        catcher.SiblingIndex = 0;
        catcher.Add(new ClickListener { Callback = drawer.Close });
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
