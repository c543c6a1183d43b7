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

/// <summary>Hands the nibbles to a waiting group, to one of it on the stools, from the nearest spot beside him where her figure
/// keeps clear of the faces there (<see cref="StreetQueue.BesideTheWaiting"/>): sent to the feet of the party's leader, she stood
/// on the one on the stool, her head over his face.</summary>
public sealed class StaffStateServerSnack : StaffStateBase
{
    CustomerGroup? group;

    protected override void Enter()
    {
        base.Enter();
        group = Staff.CheckUnServerSnackGroup();
        if (group is not null)
            WalkTo(StreetQueue.BesideTheWaiting(Taker(group).Node.WorldPosition));
    }

    /// <summary>The one of the party she hands the nibbles to: one seated on a stool, else the leader.</summary>
    static Customer Taker(CustomerGroup group)
    {
        foreach (var member in group.Customers)
            if (member is { Seat: not null, CurrentState: CustomerState.CustomerSeatState }) return member;
        return group.Leader!;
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
