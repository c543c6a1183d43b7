namespace LanternLane.Simulation;

/// <summary>A group is ready to order. A click takes the order, says so, and sends it flying to the kitchen, to the hall's left.</summary>
public sealed class OrderHudItem : TableHudItem
{
    const int SentText = 760012;

    /// <summary>What a click says that comes as a waiter takes the order: the bubble went from under it.</summary>
    const int TakenText = 760015;

    /// <summary>A waiter has come to take the order, and the bubble goes. A click on its way to it (<see cref="Input.ClickGrace"/>),
    /// pressed on it or coming a moment after it went, is told that the waiter has it, and reaches nothing that lay under it.</summary>
    public void TakenByTheWaiter()
    {
        if (Node.Find("Button") is { ActiveInTree: true, HasBox: true } bubble && bubble.Scale.X > 0 && !UIManager.Instance.IsDimmed(bubble))
            Input.Vacated(bubble.Box.ScreenRect, static () => Toast.ShowByLangId(TakenText));
    }

    public void OnOrder()
    {
        Table.CustomerGroup!.OnOrder();
        Msg.TaskEvent.Send(new(TaskType.ManualOrder));
        Toast.ShowByLangId(SentText);
        if (UIManager.Instance.FindUI<HomePanel>() is { LeftArrow: { } kitchen } home && Node.Find("Button") is { HasBox: true } bubble)
            FusionFlyObj.Fly(home.Node, Art.Get("icon-order"), Screen.ToInterface(bubble.Box.ScreenRect.Center), () => kitchen, () => { });
    }

    [Template("Prefabs/Hud/OrderHudItem.prefab")]
    static Node Build() => new OrderHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-order", OnOrder, Bubbles.OverTable);
}

/// <summary>A group asks for the bill.</summary>
public sealed class PayBillHudItem : TableHudItem
{
    public void OnPayBill() => UIManager.Instance.Show<BillPanel>(param: Table.Order);

    [Template("Prefabs/Hud/PayBillHudItem.prefab")]
    static Node Build() => new PayBillHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-bill", OnPayBill, Bubbles.OverTable);
}

/// <summary>The table's pot is ready in the kitchen and nobody on staff carries pots here; a tap shows the kitchen, where a click on
/// the pot serves it.</summary>
public sealed class PotWaitsHudItem : TableHudItem
{
    public void OnShowKitchen() => CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);

    [Template("Prefabs/Hud/PotWaitsHudItem.prefab")]
    static Node Build() => new PotWaitsHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-pot", OnShowKitchen, Bubbles.OverTable);
}

/// <summary>A table needs clearing.</summary>
public sealed class CleanHudItem : TableHudItem
{
    public void OnClean() => Table.Clean(null);

    [Template("Prefabs/Hud/CleanHudItem.prefab")]
    static Node Build() => new CleanHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-clean", OnClean, Bubbles.OverTable);
}

/// <summary>A group has a story to tell over its meal.</summary>
public sealed class PlotHudItem : HudItem
{
    Action? onPlotAction;

    public void Init(Action onPlot) => onPlotAction = onPlot;

    public void OnPlot() => onPlotAction?.Invoke();

    [Template("Prefabs/Hud/PlotHudItem.prefab")]
    static Node Build() => new PlotHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-story", OnPlot, Bubbles.OverHeads);
}
