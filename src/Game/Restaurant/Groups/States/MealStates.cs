namespace LanternLane.Simulation;

/// <summary>A step in which the group eats, and may offer to tell a story meanwhile.</summary>
public abstract class GroupMealState : GroupBaseState
{
    PlotHudItem? plotBubble;
    float timeLeft;

    protected override void Enter()
    {
        timeLeft = Group.EatTime * (1 + Restaurant.Current.GameAttribute.EattingTime + (Table.Bonus?.EattingTime ?? 0));
        if (!Group.CheckCanPlot(out var stories))
            return;

        plotBubble = HudItem.Show<PlotHudItem>(Table.Node);
        plotBubble?.Init(() =>
        {
            Group.OnPlot(stories);
            HudItem.Dismiss(ref plotBubble);
        });
    }

    protected override void Exit() => HudItem.Dismiss(ref plotBubble);

    protected void StartEating()
    {
        Order.SetState(OrderState.用餐中);
        Group.SwitchMembers(CustomerState.CustomerEatingState);
    }

    /// <summary>Eats on, and tells whether the meal is over.</summary>
    protected bool Eat(float dt)
    {
        if (!Group.IsPloting)
            timeLeft -= dt;
        return timeLeft <= 0;
    }
}

/// <summary>Eats at a served table.</summary>
public sealed class GroupEatingState : GroupMealState
{
    protected override void Enter()
    {
        StartEating();
        base.Enter();
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (!Eat(dt))
            return;

        Group.SwitchMembers(CustomerState.CustomerSeatState);
        TryEnter(CustomerGroupState.GroupWaitBillState);
    }
}

/// <summary>Sits until a cashier or the player settles the bill.</summary>
public sealed class GroupWaitBillState : GroupBaseState
{
    protected override void Enter() => Table.WaitPay();
}
