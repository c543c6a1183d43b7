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

/// <summary>Walks to the queue at the entrance, or turns away when the queue has no room for the whole group.</summary>
public sealed class GroupGoToRestaurantState : GroupMovingState
{
    /// <summary>As many as the pavement holds before the passers-by's lane.</summary>
    const int QueueRows = 5, QueueLanes = 2;

    /// <summary>The places picked for the members when the first sets off; a place another group takes meanwhile is picked again.</summary>
    readonly List<DestinationNode> places = [];

    protected override void Enter() => places.Clear();

    public override void Update(float dt)
    {
        base.Update(dt);
        if (HasLeaderArrived)
            TryEnter(CustomerGroupState.GroupWaitState);
    }

    protected override bool Send(Customer member, int position)
    {
        if (position == 0 && !PickPlaces())
            return TurnAway();

        var place = places[position];
        if (IsTaken(place))
        {
            if (FreePlace(position) is not { } other)
                return TurnAway();
            place = places[position] = other;
        }

        member.IsShown = true;
        member.AddDestinationNode(place);
        return true;
    }

    bool PickPlaces()
    {
        places.Clear();
        for (int position = 0; position < Group.CustomerCount; position++)
        {
            if (FreePlace(position) is not { } place)
                return false;
            places.Add(place);
        }

        return true;
    }

    /// <summary>Those already on their way walk up to their places and then away; the others go straight.</summary>
    bool TurnAway()
    {
        TryEnter(CustomerGroupState.GroupLeaveState);
        return false;
    }

    /// <summary>
    /// A member's own row, unless a guest of another group stands there: then the next free place behind it or, past the last row,
    /// nearer the door; once the inner lanes are full, in the outer ones between the benches and the stall. Null when all are taken.
    /// </summary>
    DestinationNode? FreePlace(int position)
    {
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        bool onRight = TossCoin();
        for (int lane = 0; lane < QueueLanes; lane++)
        {
            for (int step = 0; step < QueueRows; step++)
            {
                int row = (Math.Min(position, QueueRows - 1) + step) % QueueRows;
                foreach (bool side in (ReadOnlySpan<bool>)[onRight, !onRight])
                {
                    var place = QueuePlace(entrance, row, side, lane);
                    if (!IsTaken(place) && !places.Exists(picked => picked.Position == place.Position))
                        return place;
                }
            }
        }

        return null;
    }

    bool IsTaken(DestinationNode place) => Restaurant.Current.CustomerGroups.Exists(group =>
        group != Group && group.Customers.Exists(guest => guest.IsBoundFor(place)));
}

/// <summary>Waits for a table, longer if there are benches, and leaves when patience runs out.</summary>
public sealed class GroupWaitState : GroupBaseState
{
    const float WaitPewAddTime = 5;

    float patience;

    static float BenchBonus =>
        FacilityManager.Instance.GetOwnHighestLevelFacility(RestaurantRegion.门厅, FacilityType.桌椅, "")?.GameAttribute.WaitTime ?? 0;

    protected override void Enter() => patience = Group.WaitTime + Restaurant.Current.GameAttribute.WaitTime;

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
        if (Restaurant.Current.FindFreeTable(Group) is { } table)
        {
            Group.GivebackPew();
            Group.SetTable(table);
            TryEnter(CustomerGroupState.GroupTakeSeatState);
        }
        else if (Group.UsedPews.Count == 0 && Group.TakeWaitPew())
        {
            patience += WaitPewAddTime + BenchBonus;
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
