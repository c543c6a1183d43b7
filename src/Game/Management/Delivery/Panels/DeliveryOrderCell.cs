/*
 * Shows one delivery order as a row: its number, address, first food, earnings and state.
 * UpdateData stores the order and fills the row, and must run before OnDetail, which hands the
 * stored order to the detail panel.
 */
namespace LanternLane.Management;

/// <summary>One order: where it goes, what is in it and what it earns.</summary>
public sealed class DeliveryOrderCell : Component
{
    const int FoodCountText = 4970;

    DeliveryOrder order = null!;
    Slot pot = null!;
    Label idText = null!, addressText = null!, foodText = null!, foodInfoText = null!, incomeText = null!, fareText = null!;
    Node makingTrans = null!, deliveryTrans = null!;

    public static Node Build() => new DeliveryOrderCell().Layout();

    public void UpdateData(DeliveryOrder shown)
    {
        order = shown;
        // The first food stands for the whole order, so the order must hold at least one. The key
        // of its entry is the food's id, and the config must exist, as its icon and name are read
        // below.
        var first = GameDataHelp.Instance.GetFoodConfigById(order.FoodDatas.GetAt(0).Key)!;
        pot.Icon.Show(first.icon);
        idText.Text = order.Id.ToString();
        addressText.Text = order.Address;
        foodInfoText.Text = LocalizationManager.GetString(first.name);
        // Counts the entries of FoodDatas, the first included: an order with three entries shows
        // the first one's name and a count of 3.
        foodText.Text = LocalizationManager.GetString(FoodCountText, order.FoodDatas.Count);
        incomeText.Text = PriceTag.Format(order.Profit);
        fareText.Text = PriceTag.Format(order.FarePrice);
        // The two icons depend on different states, so at most one shows, and in any other state
        // both are hidden.
        makingTrans.Active = order.State == DeliveryOrder.OrderState.制作中;
        deliveryTrans.Active = order.State == DeliveryOrder.OrderState.订单配送;
    }

    public void OnDetail() => UIManager.Instance.Show<DeliveryOrderDetailPanel>(param: order);

    Node Layout() => Kit.Sheet(
        Kit.Row(
            Kit.Pill(Kit.Text(665055, Lettering.Light), Kit.Text(out idText, Lettering.Light).With(new Serial())),
            Kit.Text(out addressText, Lettering.Body.Left.OneLine).Grow(),
            Kit.Icon(UtilTool.GetIconPathByBigType((int)FoodKind.PotBase), 68).As(out makingTrans),
            Kit.Icon("delivery-rider", 68).As(out deliveryTrans)).Gap(14).Height(68),
        Kit.Row(
            Kit.Slot(out pot, 140),
            Kit.Column(
                Kit.Text(out foodInfoText, Lettering.Body.Left.OneLine),
                Kit.Text(out foodText, Lettering.Note.Left.OneLine),
                DeliveryParts.Line("coin", DeliveryText.ProfitText,
                    Kit.Text(out incomeText, Lettering.Good), Kit.Text(665056, Lettering.Note).Margin(left: 20), Kit.Text(out fareText)))
                .Gap(4).Grow(),
            Kit.SmallButton(665057, OnDetail, Tone.Gold).Named("Details"))).With(this);
}
