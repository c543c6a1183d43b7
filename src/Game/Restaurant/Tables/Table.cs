namespace LanternLane.Simulation;

/// <summary>The slot where one group sits. It owns the group's order from the first bubble until the table is cleaned.</summary>
public partial class Table : FacilityInstance
{
    const float CleanSeconds = 5;

    HudItem? hud;

    public TableConfiguration? TableConfiguration { get; private set; }
    public int TotalSeat { get; private set; }
    public CustomerGroup? CustomerGroup { get; private set; }
    public OrderForm? Order { get; private set; }

    /// <summary>Where a self-service table meets the conveyor.</summary>
    public Node? CheckPoint { get; set; }

    public OrderState OrderState => Order?.State ?? OrderState.None;

    public bool IsSelfService => Region == RestaurantRegion.自助厅;

    public string RegionName => LocalizationManager.GetString(GameDataHelp.Instance.GetRegionConfigById((int)Region)!.localization);

    /// <summary>The bonuses of the best facility owned for this slot, which count for this table only.</summary>
    public GameAttribute? Bonus => FacilityManager.Instance.GetOwnHighestLevelFacility(Region, Category, FacilityTag)?.GameAttribute;

    IKitchen Kitchen => IKitchen.Of(IsSelfService);

    /// <summary>The plate that is passing this table, if any.</summary>
    public ConveyorNode? CheckConveyor() => Conveyor.Instance.CheckNode(CheckPoint!);

    public void SetTotalSeat(int seats) => TotalSeat = seats;

    public virtual Seat? TakeASeat() => TableConfiguration?.ChairList.TakeASeat();

    /// <summary>Takes or frees the table. A change of model that was waiting happens when it is freed.</summary>
    public void SetState(FacilityState state, CustomerGroup? group)
    {
        State = state;
        CustomerGroup = group;
        if (state == FacilityState.Free)
            SetFacilityData();
    }

    protected override void OnStart() => SetFacilityData();

    /// <summary>A table held for guests still outside, none of them yet on his way to a seat, stands empty: a new look bought for it
    /// goes in at once, and they take the new table's seats as they come in. Once one has set off for a seat, or the order has
    /// begun, the new look waits for them to leave.</summary>
    protected override bool IsEmpty => State == FacilityState.Free
        || (State == FacilityState.Using && this is not CourtyardTable && OrderState == OrderState.None
            && TableConfiguration?.ChairList is { } chairs && Array.TrueForAll(chairs.Chairs, chair => chair.GetFreeSeat().Length == chair.SeatCount));

    public override void OnInstanceChange()
    {
        base.OnInstanceChange();
        TableConfiguration = FacilityGo?.Get<TableConfiguration>();
        TotalSeat = TableConfiguration?.ChairList.SeatCount ?? 0;
    }

    public OrderForm CreateOrder()
    {
        Order = new OrderForm(CustomerGroup!, this);
        SetOrderState(OrderState.待点单);
        return Order;
    }

    public void OnOrder()
    {
        NoteService();
        UpdateHud();
        TradeEffects.Sound(Sfx.Order, Node);
    }

    public void PlaceOrder()
    {
        NoteService();
        Kitchen.AddOrderForm(Order!);
        UpdateHud();
    }

    public void CheckOrderState()
    {
        if (Order is not { State: OrderState.下单 or OrderState.待制作 })
            return;
        if (Order.PotCookingState != CookingState.已上桌 || Order.FoodCookingState != CookingState.已上桌)
            return;

        Order.SetState(OrderState.上菜完成);
        Kitchen.RemoveOrderForm(Order);
    }

    /// <summary>Starts cleaning a paid table and returns how long it takes; 0 when there is nothing to clean.</summary>
    /// <param name="staff">The cleaner, or null when the player tapped.</param>
    public float Clean(Staff? staff)
    {
        if (OrderState != OrderState.已结账)
            return 0;

        NoteService();
        SetOrderState(OrderState.正在打扫);
        float seconds = (1 + (staff?.GetCleanAttributeValue() ?? 0)) * CleanSeconds;
        Run(Cleaning(seconds));
        return seconds;
    }

    IEnumerable<Wait> Cleaning(float seconds)
    {
        EffectHelp.Instance.PlayEffect(TradeEffects.CleanSmoke, Node.WorldPosition, seconds);
        TradeEffects.Sound(Sfx.Clean, Node);
        yield return Wait.Seconds(seconds);

        tableware.Clear();
        Order!.SetState(OrderState.已打扫);
        Order = null;
        TableConfiguration?.ChairList.FreeAllSeats();
        SetState(FacilityState.Free, null);
        UpdateHud();
    }

    public void UpdateHud()
    {
        RemoveHud();
        hud = OrderState switch
        {
            OrderState.待点单 when !IsSelfService => ShowHud<OrderHudItem>(),
            OrderState.待结账 when !IsSelfService => ShowHud<PayBillHudItem>(),
            OrderState.已结账 when !IsPartyStillSeated => ShowHud<CleanHudItem>(),
            _ => null,
        };
    }

    /// <summary>Whether a guest of the party that ate here still sits at the table. The party gets up one by one after the bill,
    /// and the broom, shown at once, stood over the heads of those still seated.</summary>
    bool IsPartyStillSeated => Order?.CustomerGroup.Customers.Exists(guest => guest.Seat is { } seat
        && TableConfiguration?.ChairList.Holds(seat) == true) == true;

    /// <summary>A guest of the party has got up from the table: once the last is up, the broom of a table that waits to be cleared
    /// comes. Only the bubble waits for him; the table is to be cleared from the moment the bill is paid, and a cleaner may come.
    /// </summary>
    public void OnGuestUp()
    {
        if (hud is null && OrderState == OrderState.已结账 && !IsPartyStillSeated)
            UpdateHud();
    }

    public void RemoveHud() => HudItem.Dismiss(ref hud);

    /// <summary>The bubble that asks for the order, while it is up.</summary>
    public OrderHudItem? OrderBubble => hud as OrderHudItem;

    /// <summary>The bubble that asks for the bill, while it is up.</summary>
    public PayBillHudItem? BillBubble => hud as PayBillHudItem;

    /// <summary>The broom over the table, while it waits to be cleared.</summary>
    public CleanHudItem? CleanBubble => hud as CleanHudItem;

    T? ShowHud<T>() where T : TableHudItem, new()
    {
        var item = HudItem.Show<T>(Node);
        item?.Init(this);
        return item;
    }

    void SetOrderState(OrderState state)
    {
        Order!.SetState(state);
        UpdateHud();
    }

    static void NoteService() => InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.服务顾客);
}
