namespace LanternLane.Simulation;

/// <summary>Goes to the bench for something that is ready, unless it is gone by then: at the kitchen's pass, to a place along it of
/// his own.</summary>
public abstract class StaffStateFetch : StaffStateBase
{
    protected abstract Destination? PickUpPoint { get; }

    protected override void Enter()
    {
        base.Enter();
        WalkToThePass(PickUpPoint);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (FindOrder() is not { } order)
            BackToIdle();
        else if (HasArrived)
            PickUp(order);
    }

    protected abstract OrderForm? FindOrder();

    protected abstract void PickUp(OrderForm order);
}

/// <summary>Fetches a pot.</summary>
public sealed class StaffStateGetPot : StaffStateFetch
{
    protected override Destination? PickUpPoint => Staff.Kitchen.PotBench?.TakePotPoint;

    protected override OrderForm? FindOrder() => Staff.CheckPotOrder();

    protected override void PickUp(OrderForm order)
    {
        Staff.TakePotOrder(order);
        Staff.SwitchState(StaffState.StaffStateServerPot);
    }
}

/// <summary>Fetches an order's dishes, snacks and drinks.</summary>
public sealed class StaffStateGetFood : StaffStateFetch
{
    protected override Destination? PickUpPoint => KitchenManager.Instance.CookingBench?.TakeFoodPoint;

    protected override OrderForm? FindOrder() => Staff.CheckFoodOrder();

    protected override void PickUp(OrderForm order)
    {
        Staff.TakeFoodOrder(order);
        Staff.SwitchState(StaffState.StaffStateServerFood);
    }
}

/// <summary>Carries something to its table. It is served however the state ends, or the guests would wait for ever.</summary>
public abstract class StaffStateCarry(string clip) : StaffStateBase
{
    protected override void Enter()
    {
        base.Enter();
        WalkToWork(ServingPoint(Staff.Order!.Table.TableConfiguration!));
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        Staff.SetPlayAnimation(clip, Staff.SpeedRate);
        if (HasArrived)
            BackToIdle();
    }

    protected abstract Destination ServingPoint(TableConfiguration table);
}

/// <summary>Carries a pot.</summary>
public sealed class StaffStateServerPot() : StaffStateCarry(Anim.CarryPot)
{
    protected override Destination ServingPoint(TableConfiguration table) => table.ServePot;

    protected override void Exit() => Staff.ServerPot();
}

/// <summary>Carries dishes.</summary>
public sealed class StaffStateServerFood() : StaffStateCarry(Anim.CarryDishes)
{
    protected override Destination ServingPoint(TableConfiguration table) => table.ServeFood;

    protected override void Exit() => Staff.ServerFood();
}
