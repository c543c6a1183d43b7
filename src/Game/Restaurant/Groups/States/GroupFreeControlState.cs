namespace LanternLane.Simulation;

/// <summary>The group does nothing by itself: a tutorial moves it.</summary>
public sealed class GroupFreeControlState : GroupBaseState
{
    public override void Update(float dt)
    {
        base.Update(dt);
        foreach (var customer in Group.Customers)
            customer.IsShown = true;
    }
}
