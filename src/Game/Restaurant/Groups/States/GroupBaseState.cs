namespace LanternLane.Simulation;

/// <summary>A step of a group's visit. In every step, at most one member makes small talk in a frame.</summary>
public abstract class GroupBaseState : OwnedState<CustomerGroup, CustomerGroupState>
{
    protected CustomerGroup Group => Owner;

    /// <summary>The group's table, in the steps that have one.</summary>
    protected Table Table => Owner.Table!;

    protected OrderForm Order => Owner.Order!;

    public override void Update(float dt)
    {
        foreach (var customer in Group.Customers)
        {
            if (!customer.WantTalk || !customer.Talk(Id))
                continue;

            Group.Customers.ForEach(static member => member.ResetTalkInterval());
            return;
        }
    }
}
