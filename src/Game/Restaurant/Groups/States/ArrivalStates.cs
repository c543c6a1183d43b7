namespace LanternLane.Simulation;

/// <summary>Waits until every member's figure and any car have loaded, then puts them on the street.</summary>
public sealed class GroupIdleState : GroupBaseState
{
    public override void Update(float dt)
    {
        if (Group.CustomerCount < Group.Config.res_ID.Length || (Group.IsUseTraffic && Group.Traffic is null))
            return;

        var start = Group.IsUseTraffic ? Restaurant.Current.TrafficSpawnPoint : Rng.Pick(Restaurant.Current.RoleSpawnPoints);
        foreach (var customer in Group.Customers)
        {
            customer.Node.WorldPosition = start;
            customer.IsShown = !Group.IsUseTraffic;
        }

        TryEnter(CustomerGroupState.GroupGoToRestaurantState);
    }
}

/// <summary>
/// Walks to the free stools or benches, if there are enough for the whole group, else to the queue at the entrance, or turns away
/// when the queue has no room for them all. A member whose way goes round the stools sets off from the street's end only once the
/// one before is well on, or past the way's last corner, so nobody stops on it and no two meet there.
/// </summary>
public sealed class GroupGoToRestaurantState : GroupMovingState
{
    /// <summary>The places picked for the members when the first sets off; a place another group takes meanwhile is picked again.</summary>
    readonly List<DestinationNode?> places = [];

    protected override void Enter() => places.Clear();

    public override void Update(float dt)
    {
        base.Update(dt);
        // Bound for the stools the leader may have sat down, and stopped, before the last member sets off.
        if (HasLeaderArrived || AreAllSent && Group.Leader!.CurrentState == CustomerState.CustomerSeatState)
            TryEnter(CustomerGroupState.GroupWaitState);
    }

    protected override bool Send(Customer member, int position)
    {
        // A rider gets out of the car once nobody of another group walks past its door.
        if (!member.IsShown && StreetQueue.IsPassedBy(member.Node.WorldPosition, Group))
            return false;

        if (position == 0)
        {
            // On arrival a party goes to the stools only if there is one for each; in the queue it splits over those that free.
            if (Group.GetAllFreePews().Count >= Group.CustomerCount)
                Group.TakeWaitPews();
            if (!PickPlaces())
            {
                Group.GivebackPew();
                return TurnAway();
            }
        }

        DestinationNode place;
        if (member.Seat is { } seat)
            place = new(seat);
        else if (IsTaken(place = places[position]!))
        {
            if (FreePlace(position) is not { } other)
                return TurnAway();
            place = places[position] = other;
        }

        if (position > 0 && StreetQueue.WaitsToGoRound(Group.Customers[position - 1], member, place.Position))
            return false;

        member.IsShown = true;
        member.AddDestinationNode(place);
        return true;
    }

    /// <summary>Picks a place in the queue for each member who holds no stool.</summary>
    bool PickPlaces()
    {
        places.Clear();
        for (int position = 0; position < Group.CustomerCount; position++)
        {
            if (Group.Customers[position].Seat is not null)
                places.Add(null);
            else if (FreePlace(position) is { } place)
                places.Add(place);
            else
                return false;
        }

        return true;
    }

    /// <summary>Those already on their way walk up to their places and then away; the others go straight.</summary>
    bool TurnAway()
    {
        TryEnter(CustomerGroupState.GroupLeaveState);
        return false;
    }

    /// <summary>The first place of the queue, nearest the door, that nobody holds or is on the way to. Null when all are taken.</summary>
    DestinationNode? FreePlace(int position) => StreetQueue.FreePlace(Group, place => IsPicked(place, position));

    bool IsPicked(DestinationNode place, int except)
    {
        for (int member = 0; member < places.Count; member++)
        {
            if (member != except && places[member]?.Position == place.Position)
                return true;
        }

        return false;
    }

    bool IsTaken(DestinationNode place) => StreetQueue.IsTaken(place, Group);
}

/// <summary>Waits for a table, longer on the benches or stools (taken on arrival or as they free), and leaves when patience
/// runs out. A member who stands in the queue when a stool frees takes it and goes over, even if the rest of his party must stand
/// on, one member after the other as on arrival.</summary>
public sealed class GroupWaitState : GroupBaseState
{
    const float WaitPewAddTime = 5, LookEvery = 1, MoveInterval = 0.5f;

    float patience, untilLook, untilNextToSeat;

    static float BenchBonus =>
        FacilityManager.Instance.GetOwnHighestLevelFacility(RestaurantRegion.门厅, FacilityType.桌椅, "")?.GameAttribute.WaitTime ?? 0;

    protected override void Enter() =>
        patience = Group.WaitTime + Restaurant.Current.GameAttribute.WaitTime + (Group.UsedPews.Count > 0 ? WaitPewAddTime + BenchBonus : 0);

    public override void Update(float dt)
    {
        base.Update(dt);
        if (patience <= 0)
        {
            Group.GivebackPew();
            TryEnter(CustomerGroupState.GroupLeaveState);
            return;
        }

        patience -= dt;
        untilNextToSeat -= dt;
        if (Restaurant.Current.FindFreeTable(Group) is { } table)
        {
            Group.GivebackPew();
            Group.SetTable(table);
            Restaurant.Current.SatDown(Group);
            TryEnter(CustomerGroupState.GroupTakeSeatState);
        }
        else if (Group.TakeWaitPews() is > 0 and var taken && taken == Group.UsedPews.Count)
        {
            patience += WaitPewAddTime + BenchBonus;
        }
        else if (Group.UsedPews.Count == 0 && (untilLook -= dt) <= 0)
        {
            untilLook = LookEvery;
            StepOffTheSeats();
        }
        else if (untilNextToSeat <= 0 && NextToSeat() is { } member)
        {
            SendToSeat(member);
        }
    }

    /// <summary>Of the members who hold a stool but stand, the one with the shortest way to it; null when none stands.</summary>
    Customer? NextToSeat()
    {
        Customer? next = null;
        float shortest = float.MaxValue;
        foreach (var member in Group.Customers)
        {
            if (StandsFromHisSeat(member) && WayToHisSeat(member) is var way && way < shortest)
                (next, shortest) = (member, way);
        }

        return next;
    }

    /// <summary>Whether the member holds a stool but has not sat on it nor set off for it.</summary>
    static bool StandsFromHisSeat(Customer member) => member.Seat is { } seat
        && member.CurrentState != CustomerState.CustomerSeatState && !member.IsBoundFor(new(seat));

    /// <summary>How far the member walks from where he stands to his stool, round the stools. Of those to go, the one with the
    /// shortest way goes first: he is soonest past the corners and seated, so the next stands least.</summary>
    static float WayToHisSeat(Customer member)
    {
        var (at, to) = (member.Node.WorldPosition, member.Seat!.Node.WorldPosition);
        float way = 0;
        foreach (var corner in StreetQueue.WayRoundSeats(at, to))
            (way, at) = (way + Vector2.Distance(at, corner), corner);
        return way + Vector2.Distance(at, to);
    }

    static bool IsBoundForHisSeat(Customer member) => member.Seat is { } seat && member.IsBoundFor(new(seat));

    /// <summary>Sends a member from where he stands to the stool held for him: once none of the group still walks up to his place
    /// in the queue, so that he meets none coming up the carpet, and unless one gone before him has only just set off round the
    /// stools.</summary>
    void SendToSeat(Customer member)
    {
        var seat = member.Seat!;
        foreach (var other in Group.Customers)
        {
            if (other.IsOnTheWay && !IsBoundForHisSeat(other)
                || other != member && IsBoundForHisSeat(other) && StreetQueue.WaitsToGoRound(other, member, seat.Node.WorldPosition))
                return;
        }

        member.DestinationNodeList.Clear();
        member.AddDestinationNode(seat);
        member.SwitchState(CustomerState.CustomerIdleState);
        untilNextToSeat = MoveInterval;
    }

    /// <summary>A member who stands where stools or benches have just been put, before a sitter's face, moves to a free place.</summary>
    void StepOffTheSeats()
    {
        foreach (var guest in Group.Customers)
        {
            if (guest.Seat is not null || !guest.ReachedEndOfPath || guest.DestinationNodeList.Count > 0
                || guest.DestinationNode is not { } stand || StreetQueue.ClearOfSeats(stand.Position))
                continue;
            if (StreetQueue.FreePlace(Group, place => Group.Customers.Exists(other => other != guest && other.IsBoundFor(place))) is not { } place)
                return;
            guest.AddDestinationNode(place);
            guest.SwitchState(CustomerState.CustomerIdleState);
        }
    }
}

/// <summary>Goes in and sits down.</summary>
public sealed class GroupTakeSeatState : GroupMovingState
{
    public override void Update(float dt)
    {
        base.Update(dt);
        if (!Group.AreAllMembersIn(CustomerState.CustomerSeatState))
            return;

        TryEnter(Table switch
        {
            CardTable => CustomerGroupState.GroupWaitPlayState,
            TeaTable => CustomerGroupState.GroupOrderTeaState,
            _ => CustomerGroupState.GroupWaitOrderState,
        });
    }

    protected override bool Send(Customer member, int position)
    {
        // A card table is freed while its last guests are still getting up.
        if (Table.TakeASeat() is not { } seat)
            return false;

        member.AddDestinationNode(Restaurant.Current.PortalInto(Table.Region));
        member.AddDestinationNode(seat);
        member.SetSeatUsing(seat);
        return true;
    }
}
