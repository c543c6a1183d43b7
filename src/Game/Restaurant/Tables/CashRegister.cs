/*
 * Bills pass through the till in two steps: a bill that CanBillOrder accepts is reserved with
 * AddBillOrder2Cache, and BillOrder later turns the reservation into Gold. Collect pays all the
 * Gold out to the player and empties the till. Gold is saved on every change and read back in
 * OnAwake; reservations live only in memory.
 */
namespace LanternLane.Simulation;

/// <summary>The self-service hall's till. It holds paid bills until they are collected; while it is full, guests wait.</summary>
public sealed class CashRegister : Component
{
    readonly List<OrderForm> cacheOrderList = [];
    CashRegisterHudItem? hudItem;
    int maxGold;

    public int BaseMaxGold { get; set; }
    public Node HudFollow { get; set; } = null!;
    public int Gold { get; private set; }

    public CashRegisterHudItem? HudItem
    {
        get
        {
            // If Show returns null, the next read tries again.
            if (hudItem is null)
            {
                hudItem = Simulation.HudItem.Show<CashRegisterHudItem>(HudFollow);
                hudItem?.Init();
            }

            return hudItem;
        }
    }

    protected override void OnAwake()
    {
        maxGold = BaseMaxGold;
        Gold = GameData.Instance.GetCashRegisterCahceGold();
        this.Listen(MsgType.GameAttributeUpdated, OnGameAttributeUpdated);
        this.Listen(MsgType.HudPanelShow, OnHudPanelShow);
    }

    /// <summary>Whether the bill fits. An empty register takes any bill, or a very large one could never be paid.</summary>
    public bool CanBillOrder(OrderForm order)
    {
        if (Gold == 0 && cacheOrderList.Count == 0)
            return true;

        // Reserved bills count as if already paid: with maxGold 100, Gold 60 and 30 reserved, a
        // bill of 10 fits and one of 11 does not.
        int sum = Gold;
        foreach (var accepted in cacheOrderList)
        {
            if (accepted == order)
                return false;
            sum += accepted.Profit;
        }

        return maxGold >= sum + order.Profit;
    }

    public void AddBillOrder2Cache(OrderForm order) => cacheOrderList.Add(order);

    public bool RemoveBillOrder2Cache(OrderForm order) => cacheOrderList.Remove(order);

    public void BillOrder(OrderForm order)
    {
        // Removing the reservation first means it pays in only once.
        if (RemoveBillOrder2Cache(order))
            SetGold(Gold + order.Profit);
        else
            Log.Error("CashRegister BillOrder ==> 无账单");
    }

    public void Collect(bool isTips)
    {
        if (isTips)
            HudItem?.ShowTiaozi(Gold);
        GameData.Instance.AddGold(Gold, HudFollow.WorldPosition, null, false, "", false);
        SetGold(0);
    }

    void SetGold(int gold)
    {
        Gold = gold;
        GameData.Instance.SetCashRegisterCahceGold(gold);
    }

    /// <summary>
    /// Worked out from BaseMaxGold, so repeated updates don't compound: CashGoldMax 0.5 on a base
    /// of 200 gives 300.
    /// </summary>
    void OnGameAttributeUpdated() =>
        maxGold = (int)((Restaurant.Current.GameAttribute.CashGoldMax + 1) * BaseMaxGold);

    void OnHudPanelShow() => HudItem?.RefreshGoldText();
}
