namespace LanternLane.Simulation;

/// <summary>A step in which the members set off one after the other.</summary>
public abstract class GroupMovingState : GroupBaseState
{
    protected const float QueueSpacing = 0.6f;
    const float MoveInterval = 0.5f;

    int index;
    float untilNext;

    protected bool AreAllSent => index >= Group.CustomerCount;

    protected bool HasLeaderArrived => AreAllSent && Group.Leader!.ReachedEndOfPath;

    public override void Update(float dt)
    {
        base.Update(dt);
        if (untilNext > 0)
        {
            untilNext -= dt;
        }
        else if (!AreAllSent && Send(Group.Customers[index], index))
        {
            Group.Customers[index++].SwitchState(CustomerState.CustomerIdleState);
            untilNext = MoveInterval;
        }
    }

    /// <summary>Gives a member its route, or returns false to try again in the next frame.</summary>
    protected abstract bool Send(Customer member, int position);

    /// <summary>A place in a queue that runs down from its head, on either side and facing the middle.</summary>
    protected static DestinationNode QueuePlace(Vector2 head, int row, bool onRight) =>
        new(head + new Vector2(onRight ? 1 : -1, -row) * QueueSpacing, onRight ? DestinationDir.Left : DestinationDir.Right);

    protected static bool TossCoin() => Rng.Range(0, 2) == 0;
}
