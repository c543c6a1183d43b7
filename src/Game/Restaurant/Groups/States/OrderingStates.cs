namespace LanternLane.Simulation;

/// <summary>Sits until a waiter or the player takes the order. Upstairs, guests order for themselves.</summary>
public sealed class GroupWaitOrderState : GroupBaseState
{
    protected override void Enter()
    {
        Group.CreateOrder();
        if (Table.IsSelfService)
            TryEnter(CustomerGroupState.GroupOrder2State);
    }
}

/// <summary>A step in which the members call out what they want, until all is said or their time is up.</summary>
public abstract class GroupCallingState : GroupBaseState
{
    const float Interval = 0.8f;

    List<FoodData> items = [];
    int called;
    float untilNext;
    float timeLeft;

    protected override void Enter()
    {
        items = Choose();
        timeLeft = Group.OrderTime * (1 + Restaurant.Current.GameAttribute.OrderTime + (Table.Bonus?.OrderTime ?? 0));
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (untilNext > 0)
        {
            untilNext -= dt;
        }
        else if (called < items.Count)
        {
            untilNext = Interval;
            Group.CallOut(items[called++].id);
        }

        if (timeLeft > 0)
            timeLeft -= dt;
        if (timeLeft < 0 || called == items.Count)
            Finish();
    }

    protected abstract List<FoodData> Choose();

    protected abstract void Finish();
}

/// <summary>Orders a meal.</summary>
public sealed class GroupOrderState : GroupCallingState
{
    protected override List<FoodData> Choose()
    {
        Group.PlaceOrder();
        return [.. Order.FoodDatas.Values.SelectMany(units => units)];
    }

    protected override void Finish()
    {
        Table.PlaceOrder();
        Order.SetState(OrderState.待制作);
        TryEnter(CustomerGroupState.GroupWaitFoodState);
    }
}

/// <summary>Waits until pot and dishes are on the table.</summary>
public sealed class GroupWaitFoodState : GroupBaseState
{
    public override void Update(float dt)
    {
        base.Update(dt);
        if (Order.State == OrderState.上菜完成)
            TryEnter(CustomerGroupState.GroupEatingState);
    }
}
