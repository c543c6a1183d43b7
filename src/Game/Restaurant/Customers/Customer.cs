namespace LanternLane.Simulation;

/// <summary>One guest. It never decides where to go: its group queues the targets and switches its state.</summary>
public sealed class Customer : RoleBase
{
    /// <summary>What a guest under free control does on arrival.</summary>
    public sealed record FreeDo(string DofinishAnimName, Action? CallBack);

    Vector2 stepOff;
    float talkcd;
    bool isHeldBack;

    /// <summary>Null for a passer-by, who never talks.</summary>
    public CustomerConfig? Config { get; private set; }

    public List<DestinationNode> DestinationNodeList { get; } = [];
    public Seat? Seat { get; private set; }
    public bool WantTalk { get; private set; }
    public FreeDo FreeDoParam { get; set; } = new(Anim.Idle, null);

    public CustomerState CurrentState => (StateMachine?.currentState as CustomerBaseState)?.Id ?? CustomerState.CustomerNoneState;

    public void SetConfigData(CustomerConfig? config)
    {
        Config = config;
        SetAiPathEnable(false);
        DestinationNodeList.Clear();
        (isHeldBack, hurries) = (false, false);
        AiPath.MaxSpeed = Pace;
    }

    /// <summary>How fast a guest walks, and how fast one sent from the queue to a stool on the street that frees: the stool
    /// stands empty, beside those who stand waiting, for as long as he takes to come round to it, seven paces or more.</summary>
    public const float Pace = 1.6f, HurriedPace = 2.0f;

    bool hurries;

    /// <summary>How fast his legs go as he walks, for the pace he walks at.</summary>
    public float StrideRate => AiPath.MaxSpeed / Pace;

    /// <summary>Has him hurry on his next walk, if it takes him to a street stool.</summary>
    public void Hurries() => hurries = true;

    /// <summary>Sets his pace for the walk to this target: hurried to a street stool he has been sent to from the queue, else his
    /// own.</summary>
    public void PacesFor(DestinationNode next)
    {
        AiPath.MaxSpeed = hurries && next.Destination is Seat && StreetQueue.IsAStool(next.Position) ? HurriedPace : Pace;
        hurries = false;
    }

    public void AddDestinationNode(Destination destination) => DestinationNodeList.Add(new DestinationNode(destination));

    public void AddDestinationNode(DestinationNode node) => DestinationNodeList.Add(node);

    /// <summary>Whether it stands at a place, or will at the end of its route.</summary>
    public bool IsBoundFor(DestinationNode place) => IsBoundForSpot(place.Position);

    /// <summary>Whether it stands at this spot, as a marker's, or will at the end of its route; asked without making a leg of a
    /// walk for the marker, as waiting groups ask it of their stools in every frame.</summary>
    public bool IsBoundForSpot(Vector2 spot) => (DestinationNodeList is [.., var last] ? last : DestinationNode)?.Position == spot;

    /// <summary>Whether it is on its way to a target, walking or held back.</summary>
    public bool IsOnTheWay => CurrentState == CustomerState.CustomerPatrolState && !ReachedEndOfPath;

    /// <summary>Whether it has come to a door and waits there to go through (<see cref="CustomerPatrolState"/>).</summary>
    public bool WaitsAtADoor => CurrentState == CustomerState.CustomerPatrolState && ReachedEndOfPath && DestinationNode?.Destination is Portal;

    /// <summary>Whether, at the last look of his group, he was held on his way behind another group's walker going his way, for the
    /// moment the other takes to walk a face on: held so even with his figure across the screen's side (<see cref="CustomerGroup"/>).
    /// </summary>
    public bool HeldBehindAWalker { get; private set; }

    /// <summary>Stands still on its way, or walks on; one whose walk has been stopped or changed meanwhile is left as it is.</summary>
    public void HoldBack(bool hold, bool behindAWalker = false)
    {
        HeldBehindAWalker = hold && behindAWalker;
        if (hold == isHeldBack && hold == AiPath.IsStopped)
            return;

        if (hold)
        {
            (isHeldBack, AiPath.IsStopped) = (true, true);
            SetPlayAnimation(Anim.Idle);
        }
        else if (isHeldBack)
        {
            isHeldBack = false;
            if (CurrentState != CustomerState.CustomerPatrolState)
                return;
            AiPath.IsStopped = false;
            SetPlayAnimation(Anim.Move, StrideRate);
        }
    }

    public void SwitchState(CustomerState state) => StateMachine?.TryEnter(Enum.GetName(state)!);

    public void SetSeatUsing(Seat seat)
    {
        Seat = seat;
        seat.SetUsing(true);

        // Noted now, because a freed table may change its model before its last guest is up.
        stepOff = seat.WayFindPoint.WorldPosition;
    }

    public void SetSeatFree()
    {
        Seat?.SetUsing(false);
        Seat = null;
    }

    /// <summary>Gets up from the seat it holds, or stops making for it.</summary>
    public void GiveUpSeat()
    {
        if (Seat is null)
            return;

        if (CurrentState is CustomerState.CustomerSeatState or CustomerState.CustomerEatingState or CustomerState.CustomerPlayCardState)
            Node.WorldPosition = stepOff;
        if (DestinationNode?.Destination == Seat)
        {
            SetAiPathEnable(false);
            SwitchState(CustomerState.CustomerIdleState);
        }

        DestinationNodeList.RemoveAll(static node => node.Destination is Seat);
        SetSeatFree();
    }

    /// <summary>Says a line that suits what the group is doing, if it knows one.</summary>
    public bool Talk(CustomerGroupState groupState)
    {
        int[]? lines = groupState switch
        {
            CustomerGroupState.GroupGoToRestaurantState => Config?.walk,
            CustomerGroupState.GroupWaitState => Config?.wait,
            CustomerGroupState.GroupWaitOrderState => Config?.order,
            CustomerGroupState.GroupWaitFoodState => Config?.serve,
            CustomerGroupState.GroupEatingState => Config?.eat,
            CustomerGroupState.GroupWaitBillState => Config?.bill,
            CustomerGroupState.GroupLeaveState => Config?.leave,
            CustomerGroupState.GroupDrinkTeaState => Config?.PlayingCardsExternal,
            CustomerGroupState.GroupPlayCardEndState => Config?.PatioLeave,
            _ => null,
        };
        if (!SayOneOf(lines))
            return false;

        ResetTalkInterval();
        return true;
    }

    public bool CheckWantTalk() => talkcd <= 0 && Config is not null && Config.talkFlunency >= Rng.Range(0, 101);

    public void ResetTalkInterval()
    {
        WantTalk = false;
        talkcd = Config?.talkInterval ?? 0;
    }

    public override void OnRecycle()
    {
        SwitchState(CustomerState.CustomerIdleState);
        base.OnRecycle();
    }

    protected override void InitStateMachine() => BeginStates(
    [
        new CustomerIdleState(), new CustomerPatrolState(), new CustomerSeatState(), new CustomerEatingState(),
        new CustomerExitState(), new CustomerPlayCardState(), new CustomerFreeDoState(),
    ]);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (talkcd > 0)
            talkcd -= Time.Delta;
        else if (WantTalk || CheckWantTalk())
            WantTalk = true;
        else
            ResetTalkInterval();
    }
}
