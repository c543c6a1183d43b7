namespace LanternLane.Simulation;

/// <summary>Turns what a guest's group asks for into walks and animations.</summary>
public abstract class CustomerBaseState : OwnedState<Customer, CustomerState>
{
    protected Customer Customer => Owner;
}

/// <summary>Stands until there is a target to walk to.</summary>
public sealed class CustomerIdleState : CustomerBaseState
{
    protected override void Enter() => Customer.SetPlayAnimation(Anim.Idle);

    public override void Update(float dt)
    {
        if (Customer.DestinationNodeList is not [var next, ..])
            return;

        Customer.DestinationNodeList.RemoveAt(0);
        Customer.SetDestinationNode(next);
        Customer.PacesFor(next);
        StreetQueue.WayRoundSeats(Customer.Node.WorldPosition, next.Position, corners);
        // Come down behind a stool of the back row, he sits down from there.
        if (next.Destination is Seat && StreetQueue.StopBehind(corners, next.Position) is { } stop) Customer.AiPath.Destination = stop;
        // Up from a stool of the back row behind the stools, he steps off behind it.
        if (StreetQueue.StepsOffBehind(Customer.Node.WorldPosition, corners) is { } behind) Customer.Node.WorldPosition = behind;
        Customer.AiPath.PassBy(corners);
        TryEnter(CustomerState.CustomerPatrolState);
    }

    /// <summary>The corners of the way round the stools, which the walk copies as it sets off.</summary>
    static readonly List<Vector2> corners = [];
}

/// <summary>Walks to one target, and sits, passes through or leaves there.</summary>
public sealed class CustomerPatrolState : CustomerBaseState
{
    protected override void Enter() => Customer.SetPlayAnimation(Anim.Move, Customer.StrideRate);

    public override void Update(float dt)
    {
        if (!Customer.ReachedEndOfPath)
            return;

        var marker = Customer.DestinationNode?.Destination;
        // At the door out to the street he waits while anyone is where it lets him out, whom he would come out face over face with.
        if (marker is Portal { LetsOutOntoTheStreet: true } door && StreetQueue.IsAnyoneAt(door.Target, Customer))
            return;
        (marker as Portal)?.OnPortal(Customer);
        TryEnter(marker?.Type switch
        {
            DestinationType.座位 => CustomerState.CustomerSeatState,
            DestinationType.餐馆出口 => CustomerState.CustomerExitState,
            _ => CustomerState.CustomerIdleState,
        });
    }
}

/// <summary>Sits on the seat it has walked to.</summary>
public sealed class CustomerSeatState : CustomerBaseState
{
    protected override void Enter()
    {
        Customer.SetAiPathEnable(false);
        if (Customer.Seat is null && Customer.DestinationNode?.Destination is Seat reached)
            Customer.SetSeatUsing(reached);
        if (Customer.Seat is not { } seat)
        {
            Log.Error($"CustomerSeatState Customer: {Customer.Node.Name} has no seat. CustomerGroup: {Customer.Node.Parent?.Name}");
            return;
        }

        Customer.SetRoleDir(seat.RoleDir);
        Customer.Node.WorldPosition = seat.Node.WorldPosition;
        if (Anim.Sit(seat.RoleDir, seat.IsPlayFreeAnim) is { } pose)
            Customer.SetPlayAnimation(pose);
        // A waiter at work by her seat, whose turn in this frame came before hers, looks now rather than a frame later, when the
        // player has seen his cap over her cheek.
        ClearStand.SomebodySat();
        if (RoleManager.Existing is { } roles)
            foreach (var role in roles.Roles)
                if (role is Staff staff) staff.GuestSatDown();
    }
}

/// <summary>Eats, changing between two ways every few mouthfuls.</summary>
public sealed class CustomerEatingState : CustomerBaseState
{
    float untilChange;

    protected override void Enter()
    {
        Customer.SetAutoAnim(false);
        untilChange = Eat(first: true);
    }

    public override void Update(float dt)
    {
        if ((untilChange -= dt) <= 0)
            untilChange = Eat(first: Rng.Range(0, 2) == 0) * Rng.Range(1, 6);
    }

    protected override void Exit() => Customer.SetAutoAnim(true);

    float Eat(bool first)
    {
        string? clip = Anim.Eat(Customer.RoleDir, first);
        Customer.PlayAnimation(clip, loop: true);
        return Customer.GetAnimPlayTime(clip);
    }
}

/// <summary>Has walked out of sight and waits to be recycled.</summary>
public sealed class CustomerExitState : CustomerBaseState;

/// <summary>Plays cards. The player on the right slows down after a while, so that the two sides fall out of step.</summary>
public sealed class CustomerPlayCardState : CustomerBaseState
{
    const float EagerSpeed = 1.5f;
    const float EagerSeconds = 2;

    float elapsed;

    protected override void Enter()
    {
        elapsed = 0;
        Customer.SetAutoAnim(false);
        Customer.PlayAnimation(Anim.PlayCards(Customer.RoleDir), loop: true, EagerSpeed);
    }

    public override void Update(float dt)
    {
        if (Customer.RoleDir == DestinationDir.Left && (elapsed += dt) >= EagerSeconds)
            Customer.PlayAnimation(Anim.PlayCards(Customer.RoleDir), loop: true);
    }

    protected override void Exit() => Customer.SetAutoAnim(true);
}

/// <summary>Walks where a tutorial sends it, and reports back once.</summary>
public sealed class CustomerFreeDoState : CustomerBaseState
{
    bool isFinished;

    protected override void Enter()
    {
        isFinished = false;
        Customer.SetPlayAnimation(Anim.Move);
    }

    public override void Update(float dt)
    {
        if (isFinished || !Customer.ReachedEndOfPath)
            return;

        isFinished = true;
        Customer.SetPlayAnimation(Customer.FreeDoParam.DofinishAnimName);
        Customer.FreeDoParam.CallBack?.Invoke();
    }
}
