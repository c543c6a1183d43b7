namespace LanternLane.Simulation;

/// <summary>A job at a table: walk there, turning back if someone else gets to it first, and work until it is done.</summary>
/// <param name="awaited">The state in which an order waits for this job.</param>
public abstract class StaffStateTableJob(OrderState awaited) : StaffStateBase
{
    OrderForm? order;
    bool hasBegun;

    /// <summary>The order whose table the member walks to or works at.</summary>
    public OrderForm? Job => order;

    protected override void Enter()
    {
        base.Enter();
        hasBegun = false;
        order = FindOrder();
        WalkToWork(order is null ? null : WorkPoint(order.Table.TableConfiguration!));
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (order is null || (!hasBegun && order.State != awaited))
        {
            BackToIdle();
            return;
        }

        if (!HasArrived)
        {
            TurnClearOnTheWay();
            return;
        }
        if (StepClearAtWork() || (!hasBegun && WaitForHisSpot(dt)))
            return;

        if (!hasBegun)
            Begin(order);
        hasBegun = true;
        if (!Work(order, dt))
            BackToIdle();
    }

    /// <summary>A guest has sat down beside him or behind him: he looks at once, and steps to the next clear spot for his job where
    /// she has come to lie under his head or figure.</summary>
    public void GuestSatDown()
    {
        if (HasArrived) StepClearAtWork(now: true);
    }

    protected abstract OrderForm? FindOrder();

    protected abstract Destination WorkPoint(TableConfiguration table);

    protected abstract void Begin(OrderForm order);

    /// <summary>Works for one frame, and tells whether there is more to do.</summary>
    protected abstract bool Work(OrderForm order, float dt);
}

/// <summary>Takes a group's order.</summary>
public sealed class StaffStateOrder() : StaffStateTableJob(OrderState.待点单)
{
    protected override OrderForm? FindOrder() => Staff.CheckPlaceOrder();

    protected override Destination WorkPoint(TableConfiguration table) => table.OrderPoint;

    protected override void Begin(OrderForm order)
    {
        order.Table.OrderBubble?.TakenByTheWaiter();
        order.CustomerGroup.OnOrder();
    }

    protected override bool Work(OrderForm order, float dt)
    {
        Staff.SetPlayAnimation(Anim.TakeOrder);
        return order.State == OrderState.点单;
    }
}

/// <summary>Settles a group's bill.</summary>
public sealed class StaffStateBill() : StaffStateTableJob(OrderState.待结账)
{
    float timeLeft;

    protected override OrderForm? FindOrder() => Staff.CheckBillOrder();

    protected override Destination WorkPoint(TableConfiguration table) => table.CashPoint;

    protected override void Begin(OrderForm order)
    {
        timeLeft = order.CustomerGroup.BillSeconds;
        order.Table.BillBubble?.TakenBy(Staff);
        order.Table.OnBilling();
    }

    protected override bool Work(OrderForm order, float dt)
    {
        float speed = 1 + Staff.GetBillAttributeValue();
        Staff.SetPlayAnimation(Anim.Work, speed);
        if (order.IsPayable && (timeLeft -= speed * dt) <= 0)
            order.Table.PayTheBill(isAuto: true);
        return order.IsPayable;
    }
}

/// <summary>Clears a paid table.</summary>
public sealed class StaffStateClean() : StaffStateTableJob(OrderState.已结账)
{
    float timeLeft;

    protected override OrderForm? FindOrder() => Staff.CheckCleanOrder();

    protected override Destination WorkPoint(TableConfiguration table) => table.CleanPoint;

    protected override void Begin(OrderForm order)
    {
        order.Table.CleanBubble?.TakenBy(Staff);
        timeLeft = order.Table.Clean(Staff);
    }

    protected override bool Work(OrderForm order, float dt)
    {
        Staff.SetPlayAnimation(Anim.ClearTable, 1 - Staff.GetCleanAttributeValue());
        return (timeLeft -= dt) > 0;
    }
}
