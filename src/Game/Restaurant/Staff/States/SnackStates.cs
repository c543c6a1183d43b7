namespace LanternLane.Simulation;

/// <summary>Fetches nibbles from the street counter for guests on the benches.</summary>
public sealed class StaffStateGetSnack : StaffStateBase
{
    public static Node? SnackCounter =>
        FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.门厅, FacilityType.小吃台)?.FacilityGo;

    protected override void Enter()
    {
        base.Enter();
        if (SnackCounter is { } counter)
            WalkTo(counter.WorldPosition);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (Staff.CheckUnServerSnackGroup() is null)
            BackToIdle();
        else if (HasArrived)
            Staff.SwitchState(StaffState.StaffStateServerSnack);
    }
}

/// <summary>Hands the nibbles to a waiting group.</summary>
public sealed class StaffStateServerSnack : StaffStateBase
{
    CustomerGroup? group;

    protected override void Enter()
    {
        base.Enter();
        group = Staff.CheckUnServerSnackGroup();
        if (group is not null)
            WalkTo(group.Leader!.Node.WorldPosition);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (group is not null && !HasArrived)
            return;

        group?.SetServerSnackFlag();
        group = null;
        BackToIdle();
    }
}
