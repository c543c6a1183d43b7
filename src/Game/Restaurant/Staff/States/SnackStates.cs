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
/// on the one on the stool, her head over his face. Where a guest has come to stand there, or walks up to, since she set off,
/// she turns to the next spot clear: else she came up behind him, her face under his head.</summary>
public sealed class StaffStateServerSnack : StaffStateBase
{
    CustomerGroup? group;
    Vector2 spot;
    float untilLook;

    /// <summary>Seconds between her looks at whether the spot she walks to is still clear.</summary>
    const float LookEvery = 0.25f;

    protected override void Enter()
    {
        base.Enter();
        group = Staff.CheckUnServerSnackGroup();
        untilLook = LookEvery;
        if (group is not null)
            WalkTo(spot = StreetQueue.BesideTheWaiting(Taker(group).Node.WorldPosition));
    }

    /// <summary>Turns to the next clear spot beside the party where the one she walks to is no longer clear.</summary>
    void KeepToAClearSpot()
    {
        if (group is null || (untilLook -= Time.Delta) > 0) return;
        untilLook = LookEvery;
        if (StreetQueue.IsClearBeside(spot)) return;
        var next = StreetQueue.BesideTheWaiting(Taker(group).Node.WorldPosition);
        if (Vector2.DistanceSquared(next, spot) > 0.01f && StreetQueue.IsClearBeside(next)) WalkTo(spot = next);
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
        {
            KeepToAClearSpot();
            return;
        }

        group?.SetServerSnackFlag();
        group = null;
        BackToIdle();
    }
}
