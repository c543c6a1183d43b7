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
/// Walks to the free stools or benches, as many members as there are free ones, and the rest to the queue at the entrance, or
/// turns away when the stools and the queue have no room for them all, or when those who would stand would make the queue longer
/// than the hall's tables will seat soon (<see cref="StreetQueue.StandingRoom"/>). A member whose way goes round the stools sets off from the
/// street's end only once the one before is well on, or past the way's last corner, so nobody stops on it and no two meet there.
/// Each takes his stool only as he sets off for it, so none stands held and empty while he waits to: one that a guest of the queue
/// takes meanwhile sends him to the queue instead, as does one that a waiting guest nearer it takes over while he still walks up
/// along the street; a free stool that a waiting guest would be on sooner he leaves to him at once (<see cref="GroupWaitState.IsTheQueues"/>).
/// Once all have set off, those sent to the queue take stools that free before the leader reaches his, by the
/// waiting party's rules (<see cref="GroupWaitState.NextToSeat"/>).
/// </summary>
public sealed class GroupGoToRestaurantState : GroupMovingState
{
    /// <summary>The places picked for the members when the first sets off; a place another group takes meanwhile is picked again.</summary>
    readonly List<DestinationNode?> places = [];

    float untilNextToSeat;

    /// <summary><see cref="GroupMovingState.IsSent"/> as the question asked of the members, made once: asked every frame while the
    /// party walks up, a new one each time cost the frame a delegate.</summary>
    Predicate<Customer> Sent => sent ??= IsSent;
    Predicate<Customer>? sent;

    protected override void Enter()
    {
        places.Clear();
        untilNextToSeat = 0;
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (!WalkOnFromPlacesGone())
        {
            TurnAway();
            return;
        }
        // Bound for the stools the leader may have sat down, and stopped, before the last member sets off.
        if (HasLeaderArrived || AreAllSent && Group.Leader!.CurrentState == CustomerState.CustomerSeatState)
            TryEnter(CustomerGroupState.GroupWaitState);
        // While the leader still walks round to his stool, those come to their places in the queue, as no stool was free for
        // them, take the stools that free meanwhile as they would once the party waits, rather than stand beside them until he
        // sits, also while a mate has still to set off from the street's end behind one going round: he goes to the queue in
        // turn. One still walking up the carpet or a file to his place walks on to it: turned round there, he would cross a mate
        // walking up behind. One still on the walk below the stools turns off to the one that frees rather than walk on past it.
        else if ((untilNextToSeat -= dt) <= 0
            && GroupWaitState.NextToSeat(Group, Sent) is ({ Seat: null } member, { } pew) && (!member.IsOnTheWay || StreetQueue.IsBelowTheQueue(member)))
        {
            var displaced = GroupWaitState.TakeStool(Group, member, pew);
            GroupWaitState.SendToSeat(Group, member);
            GroupWaitState.SendToTheQueue(displaced);
            untilNextToSeat = GroupWaitState.MoveInterval;
            HoldTheNext();
        }
    }

    protected override bool Send(Customer member, int position)
    {
        // A rider gets out of the car once nobody of another group walks past its door or near it, where nobody stands.
        if (!member.IsShown)
        {
            if (StreetQueue.CarDoorFor(member, Group) is not { } door) return false;
            member.Node.WorldPosition = door;
        }

        // On arrival a party splits over the free stools, as it does in the queue over those that free: the members take them
        // one by one as they set off, and the rest go to the queue, rather than walk past free stools to stand in it. While one
        // of the queue stands among stools put down where he stood, the stools and places that free are his: the party turns
        // away, and a member still to set off takes no stool.
        // A party that would stand also turns away when the queue already holds as many as the hall's tables will seat soon;
        // stools another party coming up has yet to take are not free for it, though none holds them yet.
        bool owed = StreetQueue.IsAnyoneAmongTheSeats(Group);
        if (position == 0)
        {
            int freeStools = FreeStoolsFor(member);
            int toStand = Math.Min(Group.CustomerCount, Group.CustomerCount - freeStools + StreetQueue.StoolsToBeTaken(Group));
            if (owed || !PickPlaces(Group.CustomerCount - freeStools)
                || toStand > 0 && StreetQueue.Standing(Group) + toStand > StreetQueue.StandingRoom)
                return TurnAway();
            Group.ComesToStand = Math.Max(0, toStand);
            Group.ComesToSit = Group.CustomerCount - Group.ComesToStand;
        }

        // The stools that parties come up before this one counted on as they arrived are theirs, though their members have still
        // to set off for them: taken by a party come up after, as its members set off, they sent the first party's last members to
        // stand in the queue past its room.
        // A free stool that a guest waiting in the queue would be on sooner is left to him (GroupWaitState.IsTheQueues).
        var pew = !owed && FreeStoolsFor(member) > StreetQueue.StoolsToBeTaken(Group) ? FirstFreeStoolFor(member) : null;
        DestinationNode place;
        if (pew is not null)
            place = new(pew.Chairs[0].Seats[0]);
        // A place picked before stools or benches were put where it was is picked again.
        else if (places[position] is { } picked && !IsTaken(picked) && StreetQueue.IsAPlace(picked.Position))
            place = picked;
        else if (FreePlace(position) is { } other)
            place = places[position] = other;
        else
            return TurnAway();

        if (position > 0 && StreetQueue.WaitsToGoRound(Group.Customers[position - 1], member, place.Position))
            return false;
        foreach (var mate in Group.Customers)
            if (mate != member && StreetQueue.MeetsOnTheLine(member.Node.WorldPosition, place.Position, mate))
                return false;

        if (pew is not null)
        {
            Group.TakeWaitPew(member, pew);
            place = new(member.Seat!);
        }
        member.IsShown = true;
        member.AddDestinationNode(place);
        return true;
    }

    /// <summary>How many of the free stools the member setting off may take: those that no guest waiting in the queue would be on
    /// sooner (<see cref="GroupWaitState.IsTheQueues"/>).</summary>
    int FreeStoolsFor(Customer member)
    {
        int count = 0;
        foreach (var pew in Group.GetAllFreePews())
            if (!GroupWaitState.IsTheQueues(pew, member)) count++;
        return count;
    }

    /// <summary>The first free stool the member setting off may take (<see cref="FreeStoolsFor"/>); null where none.</summary>
    WaitPew? FirstFreeStoolFor(Customer member)
    {
        foreach (var pew in Group.GetAllFreePews())
            if (!GroupWaitState.IsTheQueues(pew, member)) return pew;
        return null;
    }

    /// <summary>Sends a member on his way to a place over which stools or benches have since been put on to a free one instead,
    /// rather than stop short of it among the sitters; returns false when there is none for him, and the party turns away as
    /// newcomers do for whom there is no place.</summary>
    bool WalkOnFromPlacesGone()
    {
        for (int position = 0; position < Group.CustomerCount && position < places.Count; position++)
        {
            var member = Group.Customers[position];
            if (!GroupWaitState.WalksToAPlaceGone(member)) continue;
            if (FreePlace(position) is not { } other) return false;
            places[position] = other;
            member.DestinationNodeList.Clear();
            member.AddDestinationNode(other);
            member.SwitchState(CustomerState.CustomerIdleState);
        }

        return true;
    }

    /// <summary>How many of the stools the party counted on as it arrived (<see cref="CustomerGroup.ComesToSit"/>) its members still to
    /// set off have yet to take: none once all have set off, those sent to the queue for want of one among them.</summary>
    internal int StoolsStillToTake
    {
        get
        {
            int taken = 0;
            foreach (var member in Group.Customers)
                if (member.Seat is not null) taken++;
            return Math.Max(0, Math.Min(Group.ComesToSit - taken, Group.CustomerCount - SentSoFar));
        }
    }

    /// <summary>How many of the members still to set off will find no stool and stand, once the first has: those the stools the
    /// party counted on as it arrived, as many as still stand free, leave over. A guest of the queue may take one of them meanwhile, as one that
    /// frees beside him is his, and the member it was for stands in his stead.</summary>
    internal int StillToStand
    {
        get
        {
            int free = 0;
            foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
                if (pew.IsAvailable) free++;
            return SentSoFar == 0 ? 0 : Group.CustomerCount - SentSoFar - Math.Min(StoolsStillToTake, free);
        }
    }

    /// <summary>A free place of the queue for a member already set off, picked as those still to set off pick theirs; null where none
    /// is free.</summary>
    internal DestinationNode? PlaceFor(Customer member)
    {
        int position = Group.Customers.IndexOf(member);
        if (position < 0 || position >= places.Count || FreePlace(position) is not { } place) return null;
        return places[position] = place;
    }

    /// <summary>Whether the member, come to the queue or walking below it, may take a stool that frees as the party walks up.</summary>
    internal bool MayTakeAFreedStool(Customer member) => IsSent(member) && (!member.IsOnTheWay || StreetQueue.IsBelowTheQueue(member));

    /// <summary>Whether a member still to set off to stand in the queue has this place picked: nobody of another party takes it
    /// meanwhile (<see cref="StreetQueue.IsTaken"/>). Picked for nobody, a party coming up after took the place of one still at
    /// the street's end, and his party turned away with its first already on his way, leaving the place it was bound for empty
    /// by the door. Those picked for the members bound for the free stools are held too: one whose stool a guest of the queue
    /// takes meanwhile goes to the queue instead, and with his place taken his party turned away, three of it already seated.</summary>
    internal bool Holds(DestinationNode place)
    {
        for (int position = Math.Max(SentSoFar, Group.ComesToSit); position < places.Count; position++)
            if (places[position]?.Position == place.Position) return true;
        return false;
    }

    /// <summary>Picks a place in the queue for each member, as far as they go; returns whether there were this many.</summary>
    bool PickPlaces(int needed)
    {
        places.Clear();
        for (int position = 0; position < Group.CustomerCount; position++)
            places.Add(FreePlace(position));
        return places.Count(place => place is not null) >= needed;
    }

    /// <summary>Those already on their way walk up to their places, or get up from their stools, and then away; the others go
    /// straight.</summary>
    bool TurnAway()
    {
        Group.GivebackPew();
        Restaurant.Current.GoesUnseated(Group, atTheDoor: true);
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
/// runs out. When a stool frees, a member who stands in the queue and can set off at once takes it and goes over, even if the rest
/// of his party must stand on, one member after the other as on arrival. One who must wait to set off, behind a mate going round
/// the stools or for one still walking up to his place near him or across his way, takes none meanwhile: the stool goes to a guest of another party who can
/// walk to it now, rather than stand held and empty beside the standing queue.</summary>
public sealed class GroupWaitState : GroupBaseState
{
    /// <summary>How long after one member sets off for a stool the next may.</summary>
    public const float MoveInterval = 0.5f;

    const float WaitPewAddTime = 5, LookEvery = 1;

    float patience, untilLook, untilNextToSeat;

    /// <summary>How many looks in a row found one of the party among the stools with no place or stool to go to.</summary>
    int lookedInVain;

    /// <summary>The stools' bonus as their card reads it, "Patience in the queue +20%": a share of the party's own patience.</summary>
    static float StoolsShare =>
        FacilityManager.Instance.GetOwnHighestLevelFacility(RestaurantRegion.门厅, FacilityType.桌椅, "")?.GameAttribute.WaitTime ?? 0;

    /// <summary>How many seconds the party waits standing: its guests' longest wait, stretched by the house's own queue bonus, a
    /// share of it as every bonus of its kind reads on its card.</summary>
    float StandingPatience => Group.WaitTime * (1 + Restaurant.Current.GameAttribute.WaitTime);

    /// <summary>What sitting down on the stools adds to the party's patience, once: five seconds, and the stools' share of the
    /// guests' longest wait.</summary>
    float StoolsAddTime => WaitPewAddTime + StoolsShare * Group.WaitTime;

    protected override void Enter()
    {
        patience = StandingPatience + (Group.UsedPews.Count > 0 ? StoolsAddTime : 0);
        lookedInVain = 0;
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (patience <= 0)
        {
            Group.LeavesTheStools();
            Restaurant.Current.GoesUnseated(Group, atTheDoor: false);
            TryEnter(CustomerGroupState.GroupLeaveState);
            return;
        }

        patience -= dt;
        untilNextToSeat -= dt;
        if (Restaurant.Current.FindFreeTable(Group) is { } table)
        {
            Group.LeavesTheStools();
            Group.SetTable(table);
            Restaurant.Current.SatDown(Group);
            TryEnter(CustomerGroupState.GroupTakeSeatState);
        }
        else if (untilNextToSeat <= 0 && NextToSeat(Group) is var (member, pew))
        {
            Customer? displaced = null;
            if (pew is not null)
            {
                if (Group.UsedPews.Count == 0)
                    patience += StoolsAddTime;
                displaced = TakeStool(Group, member, pew);
            }
            SendToSeat(Group, member);
            SendToTheQueue(displaced);
            untilNextToSeat = MoveInterval;
        }
        // Those left standing where stools have been put step aside also once a mate has taken a stool that freed.
        else if ((untilLook -= dt) <= 0)
        {
            untilLook = LookEvery;
            StepOffTheSeats();
            CloseUp();
        }
    }

    /// <summary>Of the members who can set off now for the stool held for them, or else for the first free one, the one with the
    /// shortest way to it, with the free stool he is to take (null for one he holds); null while none can go. One who still walks
    /// up to his place in the queue may go straight to a free stool instead. While the member with the shortest way of all waits
    /// for another group's walker to pass him (<see cref="StreetQueue.IsPassedBy"/>), a mate whose way runs past him waits too:
    /// sent on, the mate would come up beside him face over face, or walk into the passer's way himself, and stand there held
    /// until both had gone by, while the first, let go a moment later, went round behind him. So too while he may not set off
    /// himself, as while he waits to fall in behind a mate gone before him: one from further back in the queue, sent down the
    /// carpet past him meanwhile, had him wait again until he was a file's room on, and a party of four in the queue, as four
    /// stools came free at once, left its third standing beside a free one for over four seconds.</summary>
    public static (Customer, WaitPew?)? NextToSeat(CustomerGroup group, Predicate<Customer>? among = null)
    {
        var free = group.GetAllFreePews();
        (Customer, WaitPew?)? next = null;
        float shortest = float.MaxValue, shortestOfAll = float.MaxValue;
        Customer? held = null;
        bool passed = false;
        foreach (var member in group.Customers)
        {
            if (among is not null && !among(member) || StoolFor(member) is not var (to, _)) continue;
            var at = to.Node.WorldPosition;
            float way = WayTo(member, at);
            if (way < shortestOfAll)
            {
                passed = StreetQueue.IsPassedBy(member.Node.WorldPosition, group);
                (shortestOfAll, held) = (way, passed || !CanSetOff(group, member, at) ? member : null);
            }
        }
        // One who could go but for a mate whose face his way passes over waits, even where the mate's way passes over his own face
        // too: the stool goes to one of another party who can walk to it now, or waits until a way is clear. Where the one with the
        // shorter way went, he came up the carpet beside the face of a mate standing at the other file's place below him.
        for (int index = 0; index < group.Customers.Count; index++)
        {
            var member = group.Customers[index];
            if (among is not null && !among(member) || StoolFor(member) is not var (to, pew)) continue;
            var at = to.Node.WorldPosition;
            if (WayTo(member, at) is var way && way < shortest && CanSetOff(group, member, at)
                && (held is null || !RunsPast(member, at, held.Node.WorldPosition) || among is null && !passed && WalksUpToHisPlace(member, at, held.Node.WorldPosition))
                && MatesPassed(group, member, at) == 0)
                (next, shortest) = ((member, pew), way);
        }

        return next;

        // The stool the member is to go to, and the free one he is to take for it (none for the one he holds): of the free ones,
        // the nearest of those he may set off for now, else the nearest. Weighing only the first free stool, one standing beside
        // a free stool stood on while a stool further off, behind a mate on his way or behind himself, was the one weighed.
        (Seat, WaitPew?)? StoolFor(Customer member)
        {
            if (member.Seat is { } seat) return StandsFromHisSeat(member) ? (seat, null) : null;
            (Seat, WaitPew?)? best = null;
            float nearest = float.MaxValue;
            bool mayGo = false;
            foreach (var pew in free)
            {
                var stool = pew.Chairs[0].Seats[0];
                var at = stool.Node.WorldPosition;
                float way = WayTo(member, at);
                if (NearestFor(pew) is ({ } owner, var hers) && hers + Closer < way && !group.Customers.Contains(owner)) continue;
                bool may = free.Count == 1 || CanSetOff(group, member, at);
                if (may && !mayGo || may == mayGo && way < nearest)
                    (best, nearest, mayGo) = ((stool, pew), way, may);
            }
            // A stool held for one still walking up along the street is his who stands nearest it and may set off now, where he
            // would be on it the sooner (Sooner).
            if (!member.IsOnTheWay)
                foreach (var (pew, holder, his) in HeldFarOff())
                {
                    if (!StillHolds(holder, pew) || NearestFor(pew) is not ({ } owner, var way) || owner != member || !Sooner(way, his)) continue;
                    if (!mayGo || way < nearest)
                        (best, nearest, mayGo) = ((pew.Chairs[0].Seats[0], pew), way, true);
                }
            return best;
        }
    }

    /// <summary>
    /// Of the guests standing outside who could set off now for the free stool, the one with the shortest way to it, of whatever
    /// party: the stool is his, and the other parties leave it to him. One still walking, below the queue or up to his place, is
    /// left to his party's own weighing, as before. Each party weighed only its own members, so the stool went
    /// to the first party that looked, though its guest walked down the carpet, along the front line and up between the stools
    /// while one of another party stood a pace from it. Null while nobody can go. Weighed once a frame for each stool.
    /// </summary>
    static (Customer? Guest, float Way) NearestFor(WaitPew pew)
    {
        if (nearestFor.TryGetValue(pew, out var known) && known.Frame == Time.Frame && known.Guest is not { Seat: not null })
            return (known.Guest, known.Way);
        if (nearestFor.Count > 64) nearestFor.Clear();
        var at = pew.Chairs[0].Seats[0].Node.WorldPosition;
        Customer? nearest = null;
        float shortest = float.MaxValue;
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group.CurrentState is not (CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState)) continue;
            foreach (var member in group.Customers)
            {
                if (member is not { Seat: null, IsShown: true, IsOnTheWay: false } || !group.MayTakeAFreedStool(member)) continue;
                float way = WayTo(member, at);
                if (way < shortest && CanSetOff(group, member, at) && MatesPassed(group, member, at) == 0)
                    (nearest, shortest) = (member, way);
            }
        }
        nearestFor[pew] = (Time.Frame, nearest, shortest);
        return (nearest, shortest);
    }

    static readonly Dictionary<WaitPew, (int Frame, Customer? Guest, float Way)> nearestFor = [];

    /// <summary>
    /// The stools held for guests who walk up along the street below the queue, from its end or the walk, not yet turned up to
    /// them, with the carpet still ahead of them, and the way each has still to walk: the waiting guest nearest such a stool who
    /// may set off now takes it over where he would be on it the sooner (<see cref="Sooner"/>, <see cref="NextToSeat"/>), and the
    /// walker goes up the carpet to the queue instead (<see cref="SendToTheQueue"/>). Held for one come from the street's far end, ten paces and more from
    /// it, the stool stood empty while the queue stood beside it. Weighed once a frame.
    /// </summary>
    static List<(WaitPew Pew, Customer Holder, float Way)> HeldFarOff()
    {
        if (heldFarOffAt == Time.Frame) return heldFarOff;
        heldFarOffAt = Time.Frame;
        heldFarOff.Clear();
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            if (group.CurrentState is not (CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState)) continue;
            foreach (var guest in group.Customers)
                if (guest is { IsShown: true, Seat: { } seat } && guest.IsBoundForSpot(seat.Node.WorldPosition)
                    && StreetQueue.IsBelowTheQueue(guest) && StreetQueue.HasTheCarpetAhead(guest) && PewOf(seat) is { } pew && HeldByOne(pew))
                    heldFarOff.Add((pew, guest, WayTo(guest, seat.Node.WorldPosition)));
        }
        return heldFarOff;
    }

    static readonly List<(WaitPew, Customer, float)> heldFarOff = [];
    static int heldFarOffAt = -1;

    /// <summary>The street's stool or bench the seat is of; null for any other.</summary>
    static WaitPew? PewOf(Seat seat)
    {
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.Region != RestaurantRegion.门厅) continue;
            foreach (var chair in pew.Chairs)
                if (Array.IndexOf(chair.Seats, seat) >= 0) return pew;
        }
        return null;
    }

    /// <summary>Whether one guest alone holds a seat of the stool or bench.</summary>
    static bool HeldByOne(WaitPew pew)
    {
        int holders = 0;
        foreach (var group in Restaurant.Current.CustomerGroups)
            foreach (var guest in group.Customers)
                if (guest.Seat is { } seat && PewOf(seat) == pew) holders++;
        return holders == 1;
    }

    /// <summary>Whether the guest still holds a seat of the stool and walks to it.</summary>
    static bool StillHolds(Customer holder, WaitPew pew) =>
        holder.Seat is { } seat && holder.IsBoundForSpot(seat.Node.WorldPosition) && PewOf(seat) == pew;

    /// <summary>Holds the stool for the member: a free one, or one held for a guest walking up along the street
    /// (<see cref="HeldFarOff"/>), who lets go of it. Returns that guest, to be sent to the queue once the member has set off from
    /// his place, which is then free for him.</summary>
    internal static Customer? TakeStool(CustomerGroup group, Customer member, WaitPew pew)
    {
        Customer? displaced = null;
        if (!pew.IsAvailable)
            foreach (var (held, holder, _) in HeldFarOff())
                if (held == pew && StillHolds(holder, pew))
                {
                    GroupOf(holder)?.LetsGoOfTheStool(holder);
                    displaced = holder;
                    break;
                }
        group.TakeWaitPew(member, pew);
        return displaced;
    }

    /// <summary>Sends one whose stool a waiting guest has taken over to the queue's first free place.</summary>
    internal static void SendToTheQueue(Customer? displaced)
    {
        if (displaced is not null) GroupOf(displaced)?.WalksToTheQueueInstead(displaced);
    }

    static CustomerGroup? GroupOf(Customer guest)
    {
        foreach (var group in Restaurant.Current.CustomerGroups)
            if (group.Customers.Contains(guest)) return group;
        return null;
    }

    /// <summary>Whether the free stool is left to a guest waiting in the queue, of any party, who may set off for it now and, at
    /// his hurried pace, would be on it sooner than the newcomer setting off from the street's end or the car, by as long as two
    /// paces take the newcomer (<see cref="Sooner"/>): the newcomer goes to the queue instead. Taken by the newcomer, the stool
    /// stood empty while he walked up the street to it, five paces and more, beside the queue standing a pace or two from it, the
    /// most of the time guests stood by a free stool in a new house.</summary>
    internal static bool IsTheQueues(WaitPew pew, Customer newcomer) =>
        NearestFor(pew) is ({ } owner, var way) && owner != newcomer
        && Sooner(way, WayTo(newcomer, pew.Chairs[0].Seats[0].Node.WorldPosition));

    /// <summary>How much shorter the way of another party's guest to a free stool must be for a party to leave it to him: two
    /// paces, where one of them would be seated in a moment and the other still walking round.</summary>
    const float Closer = 2f;

    /// <summary>Whether a waiting guest with this way to a stool, sent to it at the hurried pace, would be on it sooner than the one
    /// walking up along the street at his own pace with his way left, by as long as <see cref="Closer"/> takes at his pace: then
    /// the stool is the waiting guest's (<see cref="HeldFarOff"/>). The two walk at different paces, so the times are weighed, not
    /// the ways.</summary>
    static bool Sooner(float way, float his) => way / Customer.HurriedPace + Closer / Customer.Pace < his / Customer.Pace;

    /// <summary>Whether the member still walks up to his place in the queue by a way that runs past the mate standing at the spot,
    /// not yet behind him, and would walk on to the stool without turning back: the mate, who may not set off while he walks up,
    /// waits for him whatever way he takes, and he passes the mate either way, so he may go by him to a free stool, rather than
    /// walk on past him to his place while the stool stands free and the mate stands beside it until he is there. One whose way up
    /// keeps clear of the mate would come by him only on the way to the stool, face over face; one come up behind the mate would
    /// walk down past his face; and one turned back down the carpet walks into those coming up behind him.</summary>
    static bool WalksUpToHisPlace(Customer member, Vector2 to, Vector2 spot)
    {
        if (member is not { Seat: null, IsOnTheWay: true, DestinationNode: { } place } || member.Node.WorldPosition.Y > spot.Y
            || !RunsPast(member, place.Position, spot)) return false;
        var at = member.Node.WorldPosition;
        var heading = member.AiPath.Ahead(0.5f) - at;
        if (heading.LengthSquared() < 0.0001f) heading = member.AiPath.Destination - at;
        var first = to;
        foreach (var corner in StreetQueue.WayRoundSeats(at, to, waysCorners))
            if (Vector2.DistanceSquared(corner, at) > 0.0025f)
            {
                first = corner;
                break;
            }
        return Vector2.Dot(heading, first - at) > 0;
    }

    /// <summary>
    /// Which of his mates the member's way to the stool, as he would walk it (<see cref="StreetQueue.WayAsWalked"/>), takes him
    /// beside, level with him or just above him, face by face: a mate who stands in the queue with no stool, or the place one walks
    /// up to. A bit for each, by his index in the party; -1 where one of them walks, who will stand there in a moment or turn off
    /// to a stool himself, so that the member waits for him whatever. Sent from the carpet beside the right file, one walked down it
    /// past the mate at its third place, and one up it past the mate at its first; one from the head of the left file, sent behind
    /// the stools to the back row's end stool, came down past its end, beside the file, over the face of a mate who had meanwhile
    /// come up to its second place. Such a member walks on to his place, or waits there, until the mate has gone to a stool first
    /// or the queue's rules send him otherwise. One walking below the queue has passed the files.
    /// </summary>
    static int MatesPassed(CustomerGroup group, Customer member, Vector2 to)
    {
        if (StreetQueue.IsBelowTheQueue(member)) return 0;
        var way = StreetQueue.WayAsWalked(member.Node.WorldPosition, to, waysCorners);
        int passed = 0;
        for (int index = 0; index < group.Customers.Count; index++)
        {
            var mate = group.Customers[index];
            if (mate == member || mate is not { Seat: null, IsShown: true }) continue;
            bool walks = mate.IsOnTheWay;
            if (walks ? mate is not { DestinationNodeList.Count: 0, DestinationNode: { } place } : !mate.ReachedEndOfPath) continue;
            var spot = walks ? mate.DestinationNode!.Position : mate.Node.WorldPosition;
            var at = member.Node.WorldPosition;
            bool beside = false;
            foreach (var corner in way)
            {
                beside |= Beside(at, corner, spot);
                at = corner;
            }
            if (!beside && !Beside(at, to, spot)) continue;
            if (walks) return -1;
            passed |= 1 << index;
        }
        return passed;

        // Whether any point of the leg lies within a face's room across of the spot, above it by less than a face's room.
        static bool Beside(Vector2 from, Vector2 till, Vector2 spot)
        {
            float low = MathF.Max(MathF.Min(from.Y, till.Y), spot.Y), high = MathF.Min(MathF.Max(from.Y, till.Y), spot.Y + StreetQueue.FaceRoom.Y);
            if (low > high) return false;
            float left = MathF.Min(from.X, till.X), right = MathF.Max(from.X, till.X);
            if (till.Y != from.Y)
            {
                float atLow = from.X + (till.X - from.X) * (low - from.Y) / (till.Y - from.Y);
                float atHigh = from.X + (till.X - from.X) * (high - from.Y) / (till.Y - from.Y);
                (left, right) = (MathF.Min(atLow, atHigh), MathF.Max(atLow, atHigh));
            }
            return MathF.Max(left - spot.X, spot.X - right) < StreetQueue.FaceRoom.X;
        }
    }

    /// <summary>Whether the member's way round the stools to this point, as he would walk it, comes within a face's room of the spot.</summary>
    static bool RunsPast(Customer member, Vector2 to, Vector2 spot)
    {
        var at = member.Node.WorldPosition;
        foreach (var corner in StreetQueue.WayAsWalked(at, to, waysCorners))
        {
            if (Near(at, corner)) return true;
            at = corner;
        }
        return Near(at, to);

        bool Near(Vector2 from, Vector2 till)
        {
            var leg = till - from;
            float t = leg.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(spot - from, leg) / leg.LengthSquared(), 0, 1) : 0;
            var apart = Vector2.Abs(from + t * leg - spot);
            return apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y;
        }
    }

    /// <summary>Whether the member holds a stool but has not sat on it nor set off for it.</summary>
    static bool StandsFromHisSeat(Customer member) => member.Seat is { } seat
        && member.CurrentState != CustomerState.CustomerSeatState && !member.IsBoundForSpot(seat.Node.WorldPosition);

    /// <summary>How far the member walks from where he stands to the stool, round the stools. Of those to go, the one with the
    /// shortest way goes first: he is soonest past the corners and seated, so the next stands least.</summary>
    static float WayTo(Customer member, Vector2 to)
    {
        var at = member.Node.WorldPosition;
        float way = 0;
        foreach (var corner in StreetQueue.WayRoundSeats(at, to, waysCorners))
            (way, at) = (way + Vector2.Distance(at, corner), corner);
        return way + Vector2.Distance(at, to);
    }

    /// <summary>The corners of the way last weighed, kept so that weighing one builds no list.</summary>
    static readonly List<Vector2> waysCorners = [];

    static bool IsBoundForHisSeat(Customer member) => member.Seat is { } seat && member.IsBoundForSpot(seat.Node.WorldPosition);

    /// <summary>Whether the member may set off from where he is to the stool: once no mate still walking up to his place in the
    /// queue is within a file's room of him (<see cref="StreetQueue.InFile"/>) or on a way that crosses his, so that he meets none
    /// coming up the carpet, while one walking up elsewhere holds him back no longer (waiting for every mate on his way, guests
    /// stood beside free stools for seconds while a mate walked up to the far file), once he would fall in behind those gone before
    /// him round the stools, far enough behind (<see cref="StreetQueue.WaitsToFallIn"/>), and once no walker of another group
    /// passes him level, whom he would walk on beside along the front of the queue, face over face
    /// (<see cref="StreetQueue.IsPassedBy"/>), nor while a mate held on his way to his own stool stands beside the way, whose face
    /// he would walk up beside as past one standing in the queue, nor while a mate walking to his stool crosses by within a face of him: set off
    /// then, he would only be held on his way, standing face over face with the mate until he has passed. One still walking below
    /// the queue to his place (<see cref="StreetQueue.IsBelowTheQueue"/>) is already among the walkers and meets none coming up
    /// the carpet: he turns off to a stool ahead of him, not to one he has passed, once no mate going round is near him and none
    /// walks close behind him to the queue. The end stool of the back row is the mate's who stands beside it, level with the
    /// row (<see cref="StreetQueue.IsBesideTheEndStool"/>): sent to it, one from the files came down beside the stool, round its
    /// side to its front, over the mate's face.</summary>
    static bool CanSetOff(CustomerGroup group, Customer member, Vector2 to)
    {
        var at = member.Node.WorldPosition;
        bool below = StreetQueue.IsBelowTheQueue(member);
        if (!member.IsOnTheWay && StreetQueue.IsPassedBy(at, group) || below && !StreetQueue.LiesAhead(member, to))
            return false;
        foreach (var other in group.Customers)
        {
            if (other == member) continue;
            if (IsBoundForHisSeat(other) ? below ? StreetQueue.WaitsToTurnOff(other, member) : StreetQueue.WaitsToFallIn(other, member, to)
                : other.IsOnTheWay && (below ? StreetQueue.IsFollowedBy(member, other)
                    : Vector2.Distance(other.Node.WorldPosition, at) < StreetQueue.InFile
                        || RunsPast(member, to, other.Node.WorldPosition) || RunsPast(other, other.AiPath.Destination, at)))
                return false;
            // A mate held where he stands on his way to his own stool stands as one in the queue does, whose face the way may not pass;
            // not one seated on it, whose path stands stopped too: the member waited on beside a free stool as long as he sat.
            if (IsBoundForHisSeat(other) && other is { IsOnTheWay: true, AiPath.IsStopped: true } && RunsPast(member, to, other.Node.WorldPosition))
                return false;
            if (other is { Seat: null, IsOnTheWay: false } && StreetQueue.IsBesideTheEndStool(other.Node.WorldPosition, to))
                return false;
            if (!below && other.IsOnTheWay && Vector2.Abs(other.Node.WorldPosition - at) is var apart
                && apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y)
                return false;
        }

        return true;
    }

    /// <summary>Whether the member walks to his place in the queue, over which stools or benches have since been put.</summary>
    public static bool WalksToAPlaceGone(Customer member) => member is { Seat: null, IsOnTheWay: true }
        && member.DestinationNodeList.Count == 0 && member.DestinationNode is { } place && !StreetQueue.IsAPlace(place.Position);

    /// <summary>Sends a member from where he stands to the stool held for him.</summary>
    public static void SendToSeat(CustomerGroup group, Customer member)
    {
        member.DestinationNodeList.Clear();
        member.AddDestinationNode(member.Seat!);
        member.Hurries();
        member.SwitchState(CustomerState.CustomerIdleState);
        group.SendsToTheStool(member);
    }

    /// <summary>While every stool is taken, one member standing at a place of the queue steps over to a free place nearer the
    /// stools (<see cref="StreetQueue.StepUpFor"/>): the queue closes up toward them, so that the one who gets the next stool to
    /// free has the shorter way to it. Left standing where they first stood, the right files' guests walked across the carpet
    /// and round the stools to each freed one, four units and more, while the rest stood beside it; the left file by the stools
    /// emptied first and newcomers filled it. None steps while a mate walks, who goes before him.</summary>
    void CloseUp()
    {
        if (Group.GetAllFreePews().Count > 0 || Group.Customers.Exists(static mate => mate.IsOnTheWay)) return;
        foreach (var guest in Group.Customers)
        {
            if (StreetQueue.StepUpFor(guest, Group) is not { } place) continue;
            guest.AddDestinationNode(place);
            guest.SwitchState(CustomerState.CustomerIdleState);
            return;
        }
    }

    /// <summary>A member who stands where stools or benches have just been put, before or behind a sitter's face, moves to a free
    /// place; with none free he waits for a stool, or for the place of one who goes to a stool, before any newcomer.</summary>
    void StepOffTheSeats()
    {
        foreach (var guest in Group.Customers)
        {
            bool walking = WalksToAPlaceGone(guest);
            if (!walking && !StreetQueue.StandsAmongTheSeats(guest))
                continue;
            if (StreetQueue.FreePlace(Group, place => Group.Customers.Exists(other => other != guest && other.IsBoundFor(place))) is not { } place)
            {
                // With no place nor stool for him, after a look more in case one frees, the party gives up as if out of patience.
                if (!walking && Group.GetAllFreePews().Count == 0 && ++lookedInVain > 1)
                    patience = 0;
                return;
            }
            if (walking) guest.DestinationNodeList.Clear();
            guest.AddDestinationNode(place);
            guest.SwitchState(CustomerState.CustomerIdleState);
        }
        lookedInVain = 0;
    }
}

/// <summary>Goes in and sits down.</summary>
public sealed class GroupTakeSeatState : GroupMovingState
{
    public override void Update(float dt)
    {
        base.Update(dt);
        // Those who sat on the street's stools sit there until sent in.
        if (!AreAllSent || !Group.AreAllMembersIn(CustomerState.CustomerSeatState) || Group.UsedPews.Count > 0
            || Group.Customers.Exists(static member => member.DestinationNodeList.Count > 0))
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

        // One who sat on a street stool gets up only now, as he sets off.
        Group.RisesFromTheStool(member);
        member.AddDestinationNode(Restaurant.Current.PortalInto(Table.Region));
        member.AddDestinationNode(seat);
        member.SetSeatUsing(seat);
        return true;
    }
}
