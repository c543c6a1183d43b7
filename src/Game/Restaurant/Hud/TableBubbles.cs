namespace LanternLane.Simulation;

/// <summary>A group is ready to order. A click takes the order, says so, and sends it flying to the kitchen, to the hall's left: at
/// once, where its swell over the table would hide the guests' faces.</summary>
public sealed class OrderHudItem : TableHudItem
{
    const int SentText = 760012;

    /// <summary>What a click says that comes as a waiter takes the order: the bubble went from under it.</summary>
    const int TakenText = 760015;

    /// <summary>A waiter has come to take the order, and the bubble goes: a click on its way to it is told that the waiter has it.
    /// </summary>
    public void TakenByTheWaiter() => Taken(static () => Toast.ShowByLangId(TakenText));

    public void OnOrder()
    {
        Table.CustomerGroup!.OnOrder();
        Msg.TaskEvent.Send(new(TaskType.ManualOrder));
        Toast.ShowByLangId(SentText);
        if (UIManager.Instance.FindUI<HomePanel>() is { LeftArrow: { } kitchen } home && Node.Find("Button") is { HasBox: true } bubble)
            FusionFlyObj.Fly(home.Node, Art.Get("icon-order"), Screen.ToInterface(bubble.Box.ScreenRect.Center), () => kitchen, () => { },
                Faces.AnyOnScreenUnder);
    }

    [Template("Prefabs/Hud/OrderHudItem.prefab")]
    static Node Build() => new OrderHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-order", OnOrder, Bubbles.OverTable);
}

/// <summary>A group asks for the bill.</summary>
public sealed class PayBillHudItem : TableHudItem
{
    /// <summary>What a click says that comes as a cashier or the hall manager comes to settle the bill: the bubble went from under it.
    /// </summary>
    const int TakenText = 762000;

    public void OnPayBill() => UIManager.Instance.Show<BillPanel>(param: Table.Order);

    /// <summary>The worker has come to settle the bill, and the bubble goes: a click on its way to it is told that she has it.</summary>
    public void TakenBy(Staff worker)
    {
        var name = Name(worker);
        Taken(() => Toast.ShowByLangId(TakenText, name));
    }

    [Template("Prefabs/Hud/PayBillHudItem.prefab")]
    static Node Build() => new PayBillHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-bill", OnPayBill, Bubbles.OverTable);
}

/// <summary>The table's pot is ready in the kitchen and nobody on staff carries pots here; a tap shows the kitchen, where a click on
/// the pot serves it, and says why the view went there: a click on a table that moves the view out of the hall would else seem
/// a slip.</summary>
public sealed class PotWaitsHudItem : TableHudItem
{
    const int WhyText = 762340;

    public void OnShowKitchen()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        Toast.ShowByLangId(WhyText);
    }

    [Template("Prefabs/Hud/PotWaitsHudItem.prefab")]
    static Node Build() => new PotWaitsHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-pot", OnShowKitchen, Bubbles.OverTable);
}

/// <summary>A table needs clearing.</summary>
public sealed class CleanHudItem : TableHudItem
{
    /// <summary>What a click says that comes as a cleaner comes to clear the table: the bubble went from under it.</summary>
    const int TakenText = 762001;

    public void OnClean() => Table.Clean(null);

    /// <summary>The worker has come to clear the table, and the bubble goes: a click on its way to it is told that he has it.</summary>
    public void TakenBy(Staff worker)
    {
        var name = Name(worker);
        Taken(() => Toast.ShowByLangId(TakenText, name));
    }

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
