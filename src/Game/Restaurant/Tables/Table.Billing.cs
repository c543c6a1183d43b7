namespace LanternLane.Simulation;

public partial class Table
{
    public void WaitPay()
    {
        SetOrderState(OrderState.待结账);
        EmptyPlates();
    }

    /// <summary>A self-service group has got up to pay at the register, so the table can be cleaned.</summary>
    public void WaitAutoPay()
    {
        SetOrderState(OrderState.已结账);
        EmptyPlates();
    }

    /// <summary>A cashier has come to the table.</summary>
    public void OnBilling()
    {
        NoteService();
        SetOrderState(OrderState.正在结账);
        Order!.UpdateBill();
    }

    /// <summary>Settles the bill, once: a cashier and the player may both be holding it.</summary>
    /// <param name="isAuto">True for a cashier, false for the player.</param>
    public void PayTheBill(bool isAuto)
    {
        if (Order is not { IsPayable: true } order)
            return;

        NoteService();
        order.CustomerGroup.PayTheBill();
        order.SetState(OrderState.已结账);

        var stock = FoodStockManager.Instance;
        foreach (var (id, units) in order.FoodDatas)
            stock.AddSalesVolume(id, units.Count, false, IsSelfService);
        stock.SaveData();

        GameData.Instance.AddGold(order.Profit, Node.WorldPosition, null, true, isAuto ? "" : "bill", !isAuto);
        LevelManager.Instance.AddPlayerExp(1);
        Kitchen.AddDirtyDiskCount();
        GameWorld.ServerCount++;
        GameData.Instance.AddDailyServerCount();
        Msg.Send(MsgType.ServeTable);
        UpdateHud();
        Msg.TaskEvent.Send(new(TaskType.ServeTable));
        Msg.TaskEvent.Send(new(TaskType.ServeCustomer, Count: order.CustomerGroup.CustomerCount));
        TradeEffects.Sound(Sfx.Bill, Node);
        Analytics.game_checkout();
    }
}
