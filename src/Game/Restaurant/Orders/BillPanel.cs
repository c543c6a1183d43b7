namespace LanternLane.Simulation;

/// <summary>A table's bill, which the player settles with one tap.</summary>
public sealed partial class BillPanel : BaseUI
{
    /// <summary>"Each price includes an income bonus of {0}": the prices on the lines are charged with the bonus and add up to the total.</summary>
    const int TextBonus = 764390;

    /// <summary>"This bill has been settled already."</summary>
    const int SettledText = 764105;

    OrderForm order = null!;

    protected override void OnShow(object? arg)
    {
        // A cashier may have settled the bill between the tap and now: the click says so rather than open nothing.
        order = (OrderForm)arg!;
        if (!order.IsPayable)
        {
            Hide();
            Toast.ShowByLangId(SettledText);
            return;
        }

        order.SetState(OrderState.正在结账);
        order.UpdateBill();
        RefreshUI();
        Msg.Send(MsgType.HideHiddenPanel);
    }

    public void OnBill()
    {
        if (order.IsPayable)
        {
            order.Table.PayTheBill(isAuto: false);
            Msg.TaskEvent.Send(new(TaskType.ManualBill));
        }

        Hide();
    }

    void RefreshUI()
    {
        var table = order.Table;
        titleText.Text = GameData.Instance.GetRestaurantTitle();
        tableText.Text = table.RegionName + (table.FacilityTagLangId >= 1 ? LocalizationManager.GetString(table.FacilityTagLangId) : "");
        pNumText.Text = PriceTag.Format(order.CustomerGroup.CustomerCount);
        billNumText.Text = order.BillNumber.ToString();
        billDateText.Text = GameTime.Shown(GameTime.GetCurrentTime());
        costText.Text = PriceTag.Format(order.TotalPrice);
        incomeText.Text = PriceTag.Format(order.Profit);
        buffText.Text = LocalizationManager.GetString(TextBonus, $"{(order.ResBuff + order.ActorBuff) * 100:G7}%");
        dishWell.Height(ListHeight(Math.Clamp(order.FoodDatas.Count, 1, MostRows)));
        dishList.Show<BillDishItem, List<FoodData>>(order.FoodDatas.Values, (row, units) =>
            row.SetFoodData(units[0], order.PriceDetails[units[0].id], units.Count));
    }
}
