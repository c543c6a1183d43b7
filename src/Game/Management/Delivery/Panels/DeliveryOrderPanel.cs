/*
 * Lists the orders that are in the state chosen by the tabs. RefreshUI asks the delivery center
 * for them through listDatas, one list reused between refreshes, and binds a cell to each.
 */
namespace LanternLane.Management;

/// <summary>The shop's orders, by how far they have got.</summary>
public sealed class DeliveryOrderPanel() : DeliveryListPanel(MsgType.DeliveryOrderListChange, MsgType.DeliveryOrderStateChange)
{
    readonly List<DeliveryOrder> listDatas = [];
    TabController stateTab = null!;

    protected override Node Build() =>
        Kit.Page(title: DeliveryText.OrdersText, onClose: Hide,
            Kit.Tabs(out stateTab, OnTabSelected,
                (nameof(DeliveryOrder.OrderState.制作中), 665050),
                (nameof(DeliveryOrder.OrderState.等待配送), 665051),
                (nameof(DeliveryOrder.OrderState.订单配送), 665052)),
            Kit.List(out listView, DeliveryOrderCell.Build, empty: 665053).Fill(),
            Kit.Row(DeliveryParts.HiredRider(), Kit.Inset(Kit.Text(665054, Lettering.Note.Left)).Grow()));

    protected override void RefreshUI()
    {
        // The tabs' tags are the enum members' own names, so parsing a tag gives back its state; a
        // tag that named no member would throw here.
        Manager.DeliveryCenter.GetOrdersByState(Enum.Parse<DeliveryOrder.OrderState>(stateTab.SelectedItemTag), listDatas);
        listView.Show(listDatas, (DeliveryOrderCell cell, DeliveryOrder order) => cell.UpdateData(order), keepPosition: true);
    }
}
