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
/// on the one on the stool, her head over his face. One who has come to stand by that spot since she set off sends her on to the
/// next clear one, looked at on her way and as she comes: she handed the nibbles over with her feet on those of a guest who had
/// walked up to his place in the queue beside the stools meanwhile.</summary>
public sealed class StaffStateServerSnack : StaffStateBase
{
    CustomerGroup? group;

    const float LookEvery = 0.25f;
    float untilLook;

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
        if (group is not null && Staff.DestinationNode is { } bound && (HasArrived || (untilLook -= dt) <= 0))
        {
            untilLook = LookEvery;
            if (StreetQueue.IsAnyoneStandingAt(bound.Position)
                && StreetQueue.BesideTheWaiting(Taker(group).Node.WorldPosition) is var spot && Vector2.DistanceSquared(spot, bound.Position) > 0.0001f)
            {
                WalkTo(spot);
                return;
            }
        }

        if (group is not null && !HasArrived)
            return;

        group?.SetServerSnackFlag();
        group = null;
        BackToIdle();
    }
}
