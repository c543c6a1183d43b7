/*
 * Finds work for a staff member and carries orders from the kitchen to the table. Each check first
 * asks whether the member has the matching state, then searches the groups, the tables or a
 * cooking line, and answers null or false when there is nothing to do. Taking an order removes it
 * from the kitchen and keeps it in Order; serving it passes the call on to the order and empties
 * the hands again.
 */
namespace LanternLane.Simulation;

// Looking for work and handing orders over. Nothing is reserved: two members may make for one job, and the slower turns back.
public sealed partial class Staff
{
    /// <summary>The order that it carries.</summary>
    public OrderForm? Order { get; private set; }

    public IKitchen Kitchen => IKitchen.Of(Is3FStaff);

    /// <summary>
    /// Dishes and all the cooking checks go by this kitchen whatever the member's floor, while pots
    /// to carry and washing go by Kitchen, which depends on Is3FStaff.
    /// </summary>
    static CookHelper MainKitchen => KitchenManager.Instance.CookHelper;

    public OrderForm? CheckPlaceOrder() => IsContainsState(StaffState.StaffStateOrder) ? FirstGroupOrderIn(OrderState.待点单) : null;

    public OrderForm? CheckBillOrder() => IsContainsState(StaffState.StaffStateBill) ? FirstGroupOrderIn(OrderState.待结账) : null;

    public OrderForm? CheckCleanOrder() => IsContainsState(StaffState.StaffStateClean) ? FirstDirtyTable() : null;

    /// <summary>
    /// Searches just as CheckCleanOrder does, so both states can be offered the same table.
    /// </summary>
    public OrderForm? CheckCleanOrder2() => IsContainsState(StaffState.StaffStateClean2) ? FirstDirtyTable() : null;

    public OrderForm? CheckPotOrder() => IsContainsState(StaffState.StaffStateServerPot) ? FirstToCarry(Kitchen.Pots) : null;

    public OrderForm? CheckFoodOrder() => IsContainsState(StaffState.StaffStateServerFood) ? FirstToCarry(MainKitchen.Foods) : null;

    public bool CheckCookPot() => IsContainsState(StaffState.StaffStateCookPot) && MainKitchen.Pots.IsBusy;

    public bool CheckCookFood() => IsContainsState(StaffState.StaffStateCookFood) && MainKitchen.Foods.IsBusy;

    /// <summary>The snack cook is at the stove whenever dishes are being made, and helps with them.</summary>
    public bool CheckCookSnack() => IsContainsState(StaffState.StaffStateCookSnack) && MainKitchen.Foods.IsBusy;

    /// <summary>The conveyor always needs filling once the self-service hall is open.</summary>
    public bool CheckCookFood2() =>
        IsContainsState(StaffState.StaffStateCookFood2) && Conveyor.Instance.CanCook;

    /// <summary>
    /// Washing starts only when the dirty dishes have reached their maximum, and not while a wash
    /// is already running in that kitchen.
    /// </summary>
    public bool CheckDirtyDish() => IsContainsState(StaffState.StaffStateWash) && Kitchen is { IsDirtyDishMax: true, IsWashing: false };

    public bool CheckAutoCollectCash() => IsContainsState(StaffState.StaffStateAutoCollectCash) && Restaurant.Current.CashRegister.Gold > 0;

    /// <summary>
    /// A group qualifies once it has pews, is in its waiting state and has had no snack; without a
    /// snack counter nobody is sent.
    /// </summary>
    public CustomerGroup? CheckUnServerSnackGroup() =>
        IsContainsState(StaffState.StaffStateServerSnack) && StaffStateGetSnack.SnackCounter is not null
            ? Restaurant.Current.CustomerGroups.Find(static group => group.UsedPews.Count > 0 && !group.IsServerSnack
                && group.CurrentState == CustomerGroupState.GroupWaitState)
            : null;

    /// <summary>
    /// The order needs at least one pot, as the first one's icon is what the hands show, however
    /// many were ordered.
    /// </summary>
    public void TakePotOrder(OrderForm order)
    {
        Kitchen.RemovePotOrder(order);
        ChangePot(GameDataHelp.Instance.GetFoodConfigById(order.Pots[0].id)!.icon);
        Order = order;
    }

    /// <summary>
    /// With no order in hand this does nothing, so a second call is harmless to the order already
    /// served.
    /// </summary>
    public void ServerPot()
    {
        Order?.ServerPot();
        Order = null;
    }

    public void TakeFoodOrder(OrderForm order)
    {
        KitchenManager.Instance.RemoveFoodOrder(order);
        Order = order;
    }

    /// <summary>
    /// The serving sound plays even when no order is carried.
    /// </summary>
    public void ServerFood()
    {
        Order?.ServerFood();
        TradeEffects.Sound(Sfx.Serve, Node);
        Order = null;
    }

    /// <summary>Shows the ordered pot in the carrier's hands.</summary>
    public void ChangePot(string path) => SkeletonAnim.Attach("prop-pot", Assets.Get<Sprite>(path));

    /// <summary>
    /// Takes the first match in the order of CustomerGroups, not the nearest. Groups without a
    /// table yet are passed over, as are tables outside the member's regions.
    /// </summary>
    OrderForm? FirstGroupOrderIn(OrderState state)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group.Table is { } table && table.OrderState == state && ContainRegion(table.Region))
                return table.Order;
        }

        return null;
    }

    OrderForm? FirstDirtyTable()
    {
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
        {
            // Only a paid order leaves a table to clean, and one that a cleaner has claimed is
            // left to him.
            if (table.Order is { State: OrderState.已结账, IsClaimedByCleaner: false } order && ContainRegion(table.Region))
                return order;
        }

        return null;
    }

    OrderForm? FirstToCarry(CookingLine line)
    {
        foreach (var order in line.Ready)
        {
            // A pot can go as soon as it is ready, but a dish also needs CanServerFood. If the
            // first ready dish order lacks it and the second has it, the second is returned, so a
            // held-up order does not block those behind it.
            if ((line.Course == Course.Pot || order.CanServerFood) && ContainRegion(order.Table.Region))
                return order;
        }

        return null;
    }
}
