namespace LanternLane.Simulation;

/// <summary>Walks out to the street and away; the group ends when its last member is out of sight.</summary>
public class GroupLeaveState : GroupMovingState
{
    Portal? portal;
    Destination exit = null!;

    protected virtual RestaurantRegion From => Group.Table?.Region ?? RestaurantRegion.门厅;

    protected override void Enter()
    {
        portal = Restaurant.Current.PortalOutOf(From);
        turnedAway = portal is null && !IsStillInTheCar && Restaurant.Current.IsTurnedAway(Group);
        exit = IsStillInTheCar ? NearestExit(Restaurant.Current.TrafficSpawnPoint) : Restaurant.Current.RandomExit;
        Group.SetTable(null);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (Group.AreAllMembersIn(CustomerState.CustomerExitState))
            Restaurant.Current.DestroyCustomerGroup(Group);
    }

    /// <summary>Turned away before any of them got out: they get out and walk off on the side of the carpet where the car let them
    /// out, clear of those coming down it.</summary>
    bool IsStillInTheCar => Group.IsUseTraffic && !Group.Customers.Exists(static rider => rider.IsShown);

    /// <summary>Whether the member was stopped on his way to a stool or bench as his party let go of it, short of it by a face's
    /// room or more: not one sitting on it, at his place in the queue or still at the street's end.</summary>
    static bool IsStoppedOnHisWay(Customer member) => member.DestinationNode is { Destination: Seat seat } bound && member.Seat != seat
        && Vector2.Distance(bound.Position, member.Node.WorldPosition) >= StreetQueue.FaceRoom.X;

    static Destination NearestExit(Vector2 from) =>
        Restaurant.Current.ExitPoints.MinBy(exit => Vector2.DistanceSquared(exit.Node.WorldPosition, from))!;

    protected override bool Send(Customer member, int position)
    {
        // From the street, out of the queue, he sets off once nobody of another group walks past him. One stopped on his way to
        // a stool, as his party let go of it, stands among the walkers already: he sets off at once, as the one who would pass
        // him walks through him there anyway. Waiting for a gap on a busy street, he stood on the front line below the
        // stools, his party behind him, for as long as the rush lasted, and those coming along it stood held behind one another.
        if (portal is null && member.IsShown && !IsStoppedOnHisWay(member) && StreetQueue.IsPassedBy(member.Node.WorldPosition, Group))
            return false;
        // One turned away in the car gets out once nobody of another group walks past its door or near it, but for those walking
        // away from the way he goes.
        if (!member.IsShown)
        {
            if (StreetQueue.CarDoorFor(member, Group, MathF.Sign(exit.Node.WorldPosition.X - Restaurant.Current.TrafficSpawnPoint.X)) is not { } door)
                return false;
            member.Node.WorldPosition = door;
        }

        // One who sat on a street stool gets up only now, as he sets off.
        Group.RisesFromTheStool(member);
        member.GiveUpSeat();
        Group.Order?.Table.OnGuestUp();
        // Riders turned away at the drop-off get out here.
        member.IsShown = true;
        if (portal is not null)
            member.AddDestinationNode(portal);
        member.AddDestinationNode(turnedAway ? NearestExit(SetsOffFrom(member)) : exit);
        return true;
    }

    /// <summary>Whether the party has been turned away on the street, at its end or on its way to the queue, not from the car. Each
    /// of it walks off by the end of the street nearer where he sets off: sent to the far end, one walked the length of the front
    /// line before the stools and the queue, over the faces of all who waited there, and two such parties going opposite ways
    /// passed there abreast. The end is drawn all the same, as for the others, so that the house's later draws stay as they were.
    /// </summary>
    bool turnedAway;

    /// <summary>Where the member sets off for the street's end: from where he is, on his way or not, or from the last point he is
    /// first to walk to, as the front line below a stool he has left.</summary>
    static Vector2 SetsOffFrom(Customer member) =>
        member.DestinationNodeList is [.., var last] ? last.Position : member.Node.WorldPosition;
}

/// <summary>Leaves from the self-service hall's register.</summary>
public sealed class GroupLeave2State : GroupLeaveState
{
    protected override RestaurantRegion From => RestaurantRegion.自助厅;
}

/// <summary>A step in which the group gets up, queues at a pay point and pays there.</summary>
public abstract class GroupPayingState : GroupMovingState
{
    float timeLeft;

    protected override void Enter() => timeLeft = Group.BillSeconds;

    public override void Update(float dt)
    {
        base.Update(dt);
        if (HasLeaderArrived && (timeLeft -= dt) <= 0)
            Pay();
    }

    protected override bool Send(Customer member, int position)
    {
        member.GiveUpSeat();
        Group.Order?.Table.OnGuestUp();
        member.AddDestinationNode(PlaceInQueue(position));
        return true;
    }

    protected abstract DestinationNode PlaceInQueue(int position);

    protected abstract void Pay();
}
