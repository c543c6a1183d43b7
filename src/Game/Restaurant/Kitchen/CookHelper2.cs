namespace LanternLane.Simulation;

/// <summary>The self-service hall's dispatcher. It cooks only pots: dishes come from the conveyor.</summary>
public sealed class CookHelper2 : Component
{
    public CookingLine Pots { get; } = new(Course.Pot);

    protected override void OnUpdate()
    {
        var kitchen = Kitchen2Manager.Instance;
        if (!kitchen.IsDirtyDishMax)
            Pots.Start(kitchen.OrderList);
        Pots.Advance(Time.Delta);
    }
}
