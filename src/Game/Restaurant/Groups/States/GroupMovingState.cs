namespace LanternLane.Simulation;

/// <summary>A step in which the members set off one after the other.</summary>
public abstract class GroupMovingState : GroupBaseState
{
    /// <summary>From one place in a queue to the next: a head's width across and a head's height back, so no face hides another.</summary>
    protected static readonly Vector2 QueueStep = new(0.66f, 0.78f);

    const float MoveInterval = 0.5f;

    int index;
    float untilNext;

    protected bool AreAllSent => index >= Group.CustomerCount;

    /// <summary>How many members have been sent on their way, or set off, in this step: those before this position.</summary>
    protected int SentSoFar => index;

    /// <summary>Whether the member has been sent on his way, or set off, in this step.</summary>
    protected bool IsSent(Customer member) => Group.Customers.IndexOf(member) is >= 0 and var position && position < index;

    protected bool HasLeaderArrived => AreAllSent && Group.Leader!.ReachedEndOfPath;

    public override void Update(float dt)
    {
        base.Update(dt);
        if (untilNext > 0)
        {
            untilNext -= dt;
        }
        else if (!AreAllSent && IsClearOfTheOneBefore(index) && Send(Group.Customers[index], index))
        {
            Group.Customers[index++].SwitchState(CustomerState.CustomerIdleState);
            untilNext = MoveInterval;
        }
    }

    /// <summary>Has the next member wait as long as after one sets off: one gone before has just been sent another way, and stands
    /// in this frame before he walks it, when the next would take him for arrived and set off at his heels.</summary>
    protected void HoldTheNext() => untilNext = MathF.Max(untilNext, MoveInterval);

    /// <summary>Whether the member before this one has walked on a face's room from him, corner to corner, or stopped: set off
    /// sooner, the two would walk the same way at the same pace head over chin all along it.</summary>
    bool IsClearOfTheOneBefore(int position) => position == 0 || Group.Customers[position - 1] is not { IsOnTheWay: true } ahead
        || Vector2.Distance(ahead.Node.WorldPosition, Group.Customers[position].Node.WorldPosition) >= StreetQueue.FaceRoom.Length();

    /// <summary>Gives a member its route, or returns false to try again in the next frame.</summary>
    protected abstract bool Send(Customer member, int position);

    /// <summary>
    /// A place in a queue that runs down from its head, on either side and facing the middle. Lanes further out stand half a row
    /// further back, so that their faces show between those of the lane inside them.
    /// </summary>
    protected static DestinationNode QueuePlace(Vector2 head, int row, bool onRight, int lane = 0) =>
        new(head + new Vector2((onRight ? 1 : -1) * (lane + 1), -row - lane / 2f) * QueueStep,
            onRight ? DestinationDir.Left : DestinationDir.Right);

    protected static bool TossCoin() => Rng.Range(0, 2) == 0;
}
