namespace LanternLane.Simulation;

/// <summary>Returns to the post and takes up the most pressing job that this member can do.</summary>
public sealed class StaffStateIdle : StaffStateBase
{
    protected override void Enter()
    {
        base.Enter();
        madeWayFrom = null;
        WalkTo(StaffPoint.Stand);
    }

    public override void Update(float dt)
    {
        base.Update(dt);

        // A switch asked for from outside, as when a figure is placed anew, goes first.
        if (machine.nextState is null && !StepClear() && !MakeWay(dt) && !BackToPost(dt))
            Staff.SwitchState(Staff.Is3FStaff ? Staff3FCheckTodo() : Staff.Type == StaffType.演员 ? ActorCheckTodo() : StaffCheckTodo());
    }

    const float WayLookEvery = 0.1f;
    float untilWayLook = WayLookEvery;

    /// <summary>Where he stood, as he was bound there, before he stepped out of a colleague's way.</summary>
    DestinationNode? madeWayFrom;

    /// <summary>A worker who stands idle in the hall where a colleague is about to walk by him face over face, as at a post in a
    /// narrow aisle or the hall manager's by the stairs, where the one walking has no room to step round him, steps a step aside out of the
    /// colleague's way, and walks back to where he stood once nobody comes by so and it is clear still.</summary>
    bool MakeWay(float dt)
    {
        if ((untilWayLook -= dt) > 0) return false;
        untilWayLook = WayLookEvery;
        var here = Staff.Node.WorldPosition;
        if (!HasArrived || Staff.Type == StaffType.演员 || Restaurant.Current.Configuration.GetRegion(here) != RestaurantRegion.大堂) return false;
        if (ClearStand.OutOfTheWay(Staff.Node, here) is { } aside)
        {
            madeWayFrom ??= Staff.DestinationNode;
            WalkTo(aside);
            return true;
        }
        if (madeWayFrom is not { } from || ClearStand.InAWalkersWay(Staff.Node, from.Position, far: true)) return false;
        madeWayFrom = null;
        ClearStand.LookAtBubbles(Staff.Node);
        if (ClearStand.Near(Staff.Node, from.Position) != from.Position) return false;
        Staff.SetDestinationNode(from);
        return true;
    }

    const float PostLookEvery = 0.5f;
    float untilPostLook = PostLookEvery;

    /// <summary>A worker who stepped aside from his post, out from under a control or a bubble, walks back to it once it is clear
    /// again, rather than stand where he stepped until a job comes, as in the hall's front strip where the messages rise.</summary>
    bool BackToPost(float dt)
    {
        if ((untilPostLook -= dt) > 0) return false;
        untilPostLook = PostLookEvery;
        if (!HasArrived || Staff.DestinationNode is { Destination: not null } || Staff.PointOf(StaffPoint.Stand) is not { } post)
            return false;
        var spot = ClearStand.ClearOfThePass(post.Node.WorldPosition);
        var here = Staff.Node.WorldPosition;
        if (Vector2.DistanceSquared(spot, here) < 0.01f || ClearStand.Near(Staff.Node, spot) != spot || ClearStand.InAWalkersWay(Staff.Node, spot, far: true)) return false;
        WalkTo(StaffPoint.Stand);
        return true;
    }

    StaffState StaffCheckTodo() =>
        Staff.CheckNeedRest() && !Restaurant.Current.IsLastAwake(Staff) ? StaffState.StaffStateRest
        : Staff.CheckPlaceOrder() is not null ? StaffState.StaffStateOrder
        : Staff.CheckPotOrder() is not null ? StaffState.StaffStateGetPot
        : Staff.CheckFoodOrder() is not null ? StaffState.StaffStateGetFood
        : Staff.CheckCleanOrder() is not null ? StaffState.StaffStateClean
        : Staff.CheckBillOrder() is not null ? StaffState.StaffStateBill
        : Staff.CheckCookPot() ? StaffState.StaffStateCookPot
        : Staff.CheckCookFood() ? StaffState.StaffStateCookFood
        : Staff.CheckCookSnack() ? StaffState.StaffStateCookSnack
        : Staff.CheckUnServerSnackGroup() is not null ? StaffState.StaffStateGetSnack
        : Staff.CheckDirtyDish() ? StaffState.StaffStateWash
        : StaffState.StaffStateNone;

    StaffState Staff3FCheckTodo() =>
        Staff.CheckNeedRest() && !Restaurant.Current.IsLastAwake(Staff) ? StaffState.StaffStateRest
        : Staff.CheckPotOrder() is not null ? StaffState.StaffStateGetPot
        : Staff.CheckCookFood2() ? StaffState.StaffStateCookFood2
        : Staff.CheckDirtyDish() ? StaffState.StaffStateWash
        : Staff.CheckCleanOrder2() is not null ? StaffState.StaffStateClean2
        : Staff.CheckAutoCollectCash() ? StaffState.StaffStateAutoCollectCash
        : StaffState.StaffStateNone;

    StaffState ActorCheckTodo() => HasArrived ? StaffState.StaffStateActorShow : StaffState.StaffStateNone;
}
