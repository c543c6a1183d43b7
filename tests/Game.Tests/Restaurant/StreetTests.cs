namespace LanternLane.Game.Tests;

public sealed class StreetTests
{
    /// <summary>The street's first stools, and the area whose purchase brings them.</summary>
    const int BambooStools = 1010102, StoolsArea = 101;

    static TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>The parasol over the waiting stools stands with its pole clear of them, the bare stools and the later, wider ones:
    /// drawn behind a stool whose top it came down on, the pole read as standing on the seat.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(15)]
    public void TheParasolsPoleStandsClearOfTheStools(int star)
    {
        using var game = GameDriver.AtStar(star);
        Rect Drawn(FacilityInstance piece) => piece.Node.AllBelow<SpriteView>().Where(view => view is { Sprite: not null, Node.ActiveInTree: true })
            .Select(view => PersonDropItem.WorldArea(view.Node, view.Sprite!)).First();
        var street = FacilityInstanceManager.Instance.GetAllFacility().Where(piece => piece.Region == RestaurantRegion.门厅 && piece.Node.ActiveInTree).ToList();
        var parasol = Drawn(street.Single(piece => piece.Category == FacilityType.阳伞));
        var pole = new Rect(parasol.Center.X - 0.05f, parasol.Y, 0.1f, parasol.Height);
        var stools = street.Where(piece => piece.Category == FacilityType.桌椅).Select(Drawn).ToList();
        Assert.NotEmpty(stools);
        foreach (var stool in stools) Assert.False(stool.Overlaps(pole), $"the parasol's pole at {pole} comes down on the stool at {stool}");
    }

    /// <summary>As the full house of the top star opens, its first parties, the hall's or the rooms', the self-service hall's and
    /// the courtyard's two, come into the street's view seconds apart, walking in along the pavement or set down by a car, and so
    /// walk up it one by one: made on one frame, they walked up the carpet in one column, heads over faces, and stood in a clump
    /// over the stools.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstPartiesComeUpTheStreetApart(int seed)
    {
        using var game = new GameDriver(new() { Star = 15, Seed = seed });
        float door = Restaurant.Current.Entrance.Node.WorldPosition.X, view = HouseLayout.Current.Views.First(at => at.Region == RestaurantRegion.门厅).Width / 2;
        var first = Restaurant.Current.CustomerGroups.ToList();
        Dictionary<CustomerGroup, float> inView = [];
        for (float played = 0; played < 30; played += 0.1f)
        {
            first.AddRange(Restaurant.Current.CustomerGroups.Except(first).Take(4 - first.Count));
            foreach (var group in first.Where(group => !inView.ContainsKey(group)))
                if (group.Customers.Any(guest => guest.IsShown && MathF.Abs(guest.Node.WorldPosition.X - door) < view))
                    inView[group] = played;
            game.Wait(0.1f, frameSeconds: 0.1f);
        }
        var came = inView.OrderBy(entry => entry.Value).ToList();
        string seen = string.Join(", ", came.Select(entry => $"{(CustomerGroupType)entry.Key.Config.room} at {entry.Value:0.0} s"));
        Assert.True(came.Count == 4, $"only {came.Count} of the first parties came: {seen}");
        for (int next = 1; next < came.Count; next++)
            Assert.True(came[next].Value - came[next - 1].Value >= 2, $"two of the first parties came up the street together: {seen}");
    }

    [Fact]
    public void ACarOfTheChosenModelDropsOffOneGroupAndTheNextGroupWalks()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        game.Wait(5);
        game.WaitUntil(() => Traffic.HasCar, seconds: 11);
        Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        var (riders, walkers) = (Restaurant.Current.CustomerGroups[^2], Restaurant.Current.CustomerGroups[^1]);
        Assert.Equal((true, false), (riders.IsUseTraffic, walkers.IsUseTraffic));

        game.WaitUntil(() => riders.Traffic is not null);
        var car = riders.Traffic!;
        Assert.Equal((false, "blossom"), (riders.Node.Active, car.Node.Name));

        game.WaitUntil(() => riders.Node.Active);
        game.WaitUntil(() =>
        {
            Assert.True(Vector2.Distance(car.Node.WorldPosition, Traffic.DropOff.Node.WorldPosition) < 0.3f);
            return riders.Customers.TrueForAll(rider => rider.IsShown);
        });
        game.WaitUntil(() => !Traffic.Cars.Contains(car));
        game.WaitUntil(() => riders.CurrentState > CustomerGroupState.GroupGoToRestaurantState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PassersByCrossInSilenceAndRidersJoinThemOnceDeliveryIsOpen(bool delivers)
    {
        using var game = GameDriver.AtStar(1);
        if (delivers) GameData.Instance.UpDeliveryLevel();
        HashSet<RoleBase> seen = [];
        for (int second = 0; second < 300; second++)
        {
            game.Wait(1, frameSeconds: 0.25f);
            seen.UnionWith(PassersbyManager.Instance.Roles);
            Assert.True(PassersbyManager.Instance.Roles.Count < 6);
            Assert.All(PassersbyManager.Instance.Roles.OfType<Customer>(), stroller => Assert.Null(stroller.Config));
        }
        Assert.Contains(seen, role => role is Customer);
        Assert.Equal(delivers, seen.Any(role => role is DeliveryManRole));
    }

    /// <summary>A new house's busy street, a party every three seconds: the passers-by on their way all go one way at a time, so
    /// that no two pass each other head on along the pavement, where their lines lie a few tenths apart, and none walks on beside
    /// a guest going his way, within a face's room across and up or down, for more than a second: guests walk at a stroller's
    /// pace, and one who set off beside him walked the length of the street with him, head over face.</summary>
    [Fact]
    public void PassersByNeitherMeetHeadOnNorWalkAlongBesideAGuest()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        Dictionary<(RoleBase, Customer), float> beside = [];
        float longest = 0, both = 0;
        int strollers = 0;
        string what = "";
        for (int tick = 0; tick < 10 * 240; tick++)
        {
            if (tick % 30 == 15) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            var walking = PassersbyManager.Instance.Roles.OfType<Customer>().Where(stroller => stroller.IsShown && !stroller.ReachedEndOfPath).ToList();
            strollers = Math.Max(strollers, walking.Count);
            if (walking.Select(stroller => MathF.Sign(stroller.AiPath.Destination.X - stroller.Node.WorldPosition.X)).Distinct().Count() > 1) both += 0.1f;
            HashSet<(RoleBase, Customer)> now = [];
            foreach (var stroller in walking)
            {
                float toward = MathF.Sign(stroller.AiPath.Destination.X - stroller.Node.WorldPosition.X);
                foreach (var guest in Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers))
                {
                    var apart = Vector2.Abs(guest.Node.WorldPosition - stroller.Node.WorldPosition);
                    if (guest is not { IsShown: true, IsOnTheWay: true } || guest.AiPath.Way.X * toward < 0.7f
                        || apart.X >= StreetQueue.FaceRoom.X || apart.Y >= StreetQueue.FaceRoom.Y) continue;
                    now.Add((stroller, guest));
                    float held = beside[(stroller, guest)] = beside.GetValueOrDefault((stroller, guest)) + 0.1f;
                    if (held > longest) (longest, what) = (held, $"the stroller at {stroller.Node.WorldPosition} beside one at {guest.Node.WorldPosition}");
                }
            }
            foreach (var pair in beside.Keys.Where(pair => !now.Contains(pair)).ToList()) beside.Remove(pair);
        }
        Assert.True(strollers >= 2, $"no more than {strollers} passers-by were on the street at once");
        Assert.True(both == 0, $"passers-by went both ways at once for {both:0.0} s");
        Assert.True(longest <= 2, $"a passer-by walked beside a guest going his way for {longest:0.0} s: {what}");
    }

    /// <summary>A busy street at the top star, a rider sent down it every few seconds in each of her gaits: she never has a quarter
    /// or more of the face of anyone on the street under her figure drawn over it, a guest waiting, walking up or seated, or a
    /// passer-by, nor is she drawn over the menu board. She passes along the walk in front of the queue's back places and the board,
    /// where her figure, on the scooter most, rises to their faces and over the board's words.</summary>
    [Fact]
    public void TheRiderIsNeverDrawnOverAFaceOrTheMenuBoard()
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        string[] face = ["head"], figure = ["ride", "pack", "leg", "body", "head", "hat", "arm", "right", "left"];
        var board = Scenes.FindAll<SpriteView>().Single(view => view.Node.Name == "menu-board" && view.Node.ActiveInTree);
        var boardArea = PersonDropItem.WorldArea(board.Node, board.Sprite!);
        float hidden = 0, overBoard = 0;
        int riders = 0;
        string what = "";
        for (int tick = 0; tick < 1800; tick++)
        {
            if (tick % 25 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            if (tick % 40 == 0) PassersbyManager.Instance.SendRider();
            game.Wait(0.1f, frameSeconds: 0.1f);
            var shown = Scenes.FindAll<RoleBase>().Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
            foreach (var rider in shown.OfType<DeliveryManRole>())
            {
                if (rider.SkeletonAnim.DrawnBox(figure) is not { } drawn) continue;
                riders++;
                if (DrawOrder.Compare(rider.Node, board.Node) > 0 && FiguresApart.Covered(boardArea, drawn) >= 0.25f) overBoard += 0.1f;
                foreach (var other in shown.OfType<Customer>())
                    if (DrawOrder.Compare(rider.Node, other.Node) > 0 && other.SkeletonAnim.DrawnBox(face) is { } head && FiguresApart.Covered(head, drawn) >= 0.25f)
                    {
                        hidden += 0.1f;
                        what = $"one {other.CurrentState} at {other.Node.WorldPosition}, the rider at {rider.Node.WorldPosition}";
                    }
            }
        }
        Assert.True(riders > 300, $"a rider was seen in only {riders} frames");
        Assert.True(hidden == 0 && overBoard == 0, $"faces under the rider for {hidden:0.0} s, the last {what}; the board under her for {overBoard:0.0} s");
    }

    /// <summary>Stars with each look of the street: stools only, benches, the long street before the courtyard, the last one. At
    /// the last, played from the third seed: from the first and the second, the hall took in so many parties that no more than
    /// five stood right of the carpet.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(15, 3)]
    public void WhenTheQueueIsFullNewcomersTurnAwayAndEveryWaitingFaceCanBeSeen(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        game.Settle();
        HashSet<CustomerGroup> waited = [], turnedAway = [];
        int most = 0, mostOnTheRight = 0;
        float carpet = Restaurant.Current.Entrance.Node.WorldPosition.X;
        for (int second = 0; second < 40; second++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            var groups = Restaurant.Current.CustomerGroups;
            waited.UnionWith(groups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState));
            turnedAway.UnionWith(groups.Where(group => group.CurrentState == CustomerGroupState.GroupLeaveState && !waited.Contains(group)));

            var outside = groups.Where(group => group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState)
                .SelectMany(group => group.Customers)
                .Where(guest => guest.Seat is null ? guest.ReachedEndOfPath
                    : guest.CurrentState == CustomerState.CustomerSeatState && group(guest).UsedPews.Count > 0)
                .Select(guest => (at: guest.Node.WorldPosition, sits: guest.Seat is not null))
                .ToList();
            most = Math.Max(most, outside.Count);
            mostOnTheRight = Math.Max(mostOnTheRight, outside.Count(guest => guest.at.X > carpet));
            for (int a = 0; a < outside.Count; a++)
                for (int b = a + 1; b < outside.Count; b++)
                {
                    var apart = Vector2.Abs(outside[a].at - outside[b].at);
                    Assert.True(apart.X >= StreetQueue.FaceRoom.X - 0.05f || apart.Y >= StreetQueue.FaceRoom.Y - 0.05f,
                        $"star {star}: a face at {outside[a].at} hides one at {outside[b].at}");
                    // A stander in front of a sitter stands higher than the sitter's face unless he keeps further off.
                    var (front, back) = outside[a].at.Y < outside[b].at.Y ? (outside[a], outside[b]) : (outside[b], outside[a]);
                    if (back.sits && !front.sits)
                        Assert.True(apart.X >= StreetQueue.FrontOfSeat.X - 0.05f || apart.Y >= StreetQueue.FrontOfSeat.Y - 0.05f,
                            $"star {star}: one standing at {front.at} hides the face of one sitting at {back.at}");
                }
        }
        Assert.NotEmpty(turnedAway);
        Assert.True(most >= 10, $"star {star}: only {most} wait outside at most");
        // The right-hand side has no seats: its files must fill for the check above to have looked at them.
        Assert.True(mostOnTheRight >= 6, $"star {star}: only {mostOnTheRight} wait right of the carpet at most");

        static CustomerGroup group(Customer guest) => Restaurant.Current.CustomerGroups.First(group => group.Customers.Contains(guest));
    }

    /// <summary>Parties sent one a second to the door, more than the queue holds: no party come to stand, one of whose members
    /// has set off to the queue, turns away from the street's end, as one coming up after it takes no place picked for a member still
    /// to set off. Taken meanwhile, the place was lost to his party, which turned away with its first member on his way up, and
    /// the place he was bound for by the door stood empty while those turned away meanwhile could have stood there.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APartyWithAMemberOnHisWayUpToTheQueueDoesNotTurnAway(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>().ToList();
        HashSet<CustomerGroup> walkedUp = [], waited = [], turnedAway = [];
        for (int second = 0; second < 40; second++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            for (int frame = 0; frame < 10; frame++)
            {
                game.Wait(0.1f, frameSeconds: 0.1f);
                foreach (var group in Restaurant.Current.CustomerGroups)
                    if (group.CurrentState == CustomerGroupState.GroupWaitState) waited.Add(group);
                    else if (group.CurrentState == CustomerGroupState.GroupGoToRestaurantState)
                    {
                        if (group.ComesToStand > 0 && group.Customers.Exists(guest => places.Exists(guest.IsBoundFor))) walkedUp.Add(group);
                    }
                    else if (group.CurrentState == CustomerGroupState.GroupLeaveState && !waited.Contains(group))
                    {
                        Assert.False(walkedUp.Contains(group), $"star {star}, {second} s: a party of {group.CustomerCount} turned away with a member on his way up to the queue");
                        turnedAway.Add(group);
                    }
            }
        }
        Assert.NotEmpty(turnedAway);
        Assert.True(walkedUp.Count >= 5, $"star {star}: only {walkedUp.Count} parties walked up to the queue");
    }

    /// <summary>While the hall has few tables, the standing queue stops at two places for each of them and two more: a party that
    /// would stand beyond them turns away, rather than crowd the pavement, face over face, with guests whom nobody inside seats
    /// before their patience runs out. A new house's hall of two tables, with the stools bought, had fourteen standing.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    public void WhileTheHallIsSmallTheQueueStopsAtWhatItsTablesWillSeatSoon(int star, int tables)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var hall = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.Node.Active).ToList();
        Assert.True(hall.Count > tables, $"star {star}: only {hall.Count} tables in the hall");
        foreach (var table in hall.Skip(tables)) table.Node.Active = false;
        int room = 2 * tables + 2;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>().ToList();
        int most = 0;
        for (int second = 0; second < 40; second++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            int standing = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers)
                .Count(guest => places.Exists(place => guest.IsBoundFor(place)));
            most = Math.Max(most, standing);
        }
        Assert.InRange(most, room - 2, room);
    }

    /// <summary>A party that comes up as four stools stand free counts on them, and another coming up behind it, while the first
    /// still sets off one by one, leaves them to it, on its way and once it waits in the queue: the first sits all four, and a
    /// third that comes up then finds the queue's room as it will be. Taken by the second party, two of the first's stools sent
    /// its last two to stand in the queue, uncounted by those who came up meanwhile, past its room.</summary>
    /// <summary>The stools' card reads their bonus as a share, "Patience in the queue +20%" for the first and more for the later
    /// ones: a party of one sat on them, with no table for it, waits that share of his own patience longer before he gives up, and
    /// five seconds more for sitting. Counted as seconds, the first stools' bonus kept him a fifth of a second.</summary>
    [Theory]
    [InlineData(1, "+20%")]
    [InlineData(15, "+80%")]
    public void OnTheStoolsAPartyWaitsTheShareOfItsPatienceTheirCardReads(int star, string card)
    {
        const int LoneGuest = 105;
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var house = Restaurant.Current;
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)) table.SetState(FacilityState.Updating, null);
        var stools = FacilityManager.Instance.GetOwnHighestLevelFacility(RestaurantRegion.门厅, FacilityType.桌椅, "")!;
        var bonus = GameDataHelp.Instance.GetAttributeConfigById(stools.AttributeId)!;
        Assert.Contains(card, GameAttribute.AttributeToString(bonus));

        house.CreateCustomerGroup(CustomerGroupType.大堂, LoneGuest);
        var party = house.CustomerGroups[^1];
        game.WaitUntil(() => party.CurrentState == CustomerGroupState.GroupWaitState, seconds: 30);
        Assert.NotEmpty(party.UsedPews);
        float waited = 0;
        while (party.CurrentState == CustomerGroupState.GroupWaitState && waited < 60)
        {
            game.Wait(0.05f, frameSeconds: 0.05f);
            waited += 0.05f;
        }
        Assert.Equal(party.WaitTime * (1 + bonus.attribute / 1000) + 5, waited, 0.2f);
    }

    [Fact]
    public void StoolsAPartyCountsOnAreLeftToIt()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        // No table: the queue may hold two.
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)) table.Node.Active = false;
        foreach (var group in Restaurant.Current.CustomerGroups.ToList())
        {
            group.GivebackPew();
            Restaurant.Current.DestroyCustomerGroup(group);
        }
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        Assert.True(stools.Count >= 4 && stools.All(pew => pew.IsAvailable), $"{stools.Count(pew => pew.IsAvailable)} of {stools.Count} stools free");
        var parties = ConfigMgr.Instance.Rows<CustomerGroupConfig>().Where(row => row.room == 1).ToList();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>().ToList();
        Assert.Equal(2, StreetQueue.StandingRoom);
        // The two stools by the carpet are taken: the left file's guests would be on them sooner than those come up the street,
        // and have them (GroupWaitState.IsTheQueues).
        foreach (var pew in stools.OrderBy(pew => MathF.Abs(pew.Chairs[0].Seats[0].Node.WorldPosition.X - entrance.X)).Take(stools.Count - 4))
            pew.SetState(FacilityState.Using);
        var first = Arrives(4);
        Assert.Equal(0, first.ComesToStand);
        var second = Arrives(2);
        Assert.Equal(2, second.ComesToStand);
        for (int frame = 0; frame < 200 && second.CurrentState == CustomerGroupState.GroupGoToRestaurantState; frame++) game.Wait(0.05f, frameSeconds: 0.05f);
        Arrives(2);
        int most = 0, firstSat = 0;
        for (int tick = 0; tick < 30 * 4; tick++)
        {
            game.Wait(0.25f, frameSeconds: 0.05f);
            most = Math.Max(most, Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers)
                .Count(guest => places.Exists(place => guest.IsBoundFor(place))));
            firstSat = Math.Max(firstSat, first.Customers.Count(guest => guest.CurrentState == CustomerState.CustomerSeatState));
        }
        Assert.Equal(first.CustomerCount, firstSat);
        Assert.InRange(most, 0, StreetQueue.StandingRoom);

        // Each party comes up as the one before sets off.
        CustomerGroup Arrives(int size)
        {
            int before = Restaurant.Current.CustomerGroups.Count;
            foreach (var config in parties.Where(row => row.res_ID.Length == size))
                if (Restaurant.Current.CustomerGroups.Count == before) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂, config.id);
            var party = Restaurant.Current.CustomerGroups[^1];
            for (int frame = 0; frame < 200 && !party.Customers.Exists(guest => guest.CurrentState == CustomerState.CustomerPatrolState); frame++) game.Wait(0.05f, frameSeconds: 0.05f);
            return party;
        }
    }

    /// <summary>Each member of a group sets off half a second after the one before, along the same way, so closer than a face's
    /// room: on the whole walk to the queue no two of them stand one face over the other for more than a moment, and once the one
    /// ahead stands at his place nobody is left waiting on the way.</summary>
    [Fact]
    public void MembersOfAGroupWalkingToTheQueueKeepEachFaceInView()
    {
        using var game = GameDriver.AtStar(3);
        game.Settle();
        Dictionary<(Customer, Customer), float> overlapping = [];
        HashSet<CustomerGroup> watched = [];
        int walkedTogether = 0;
        for (int frame = 0; frame < 30 / GameDriver.FrameSeconds; frame++)
        {
            if (frame % (int)(4 / GameDriver.FrameSeconds) == 0)
                Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Step();
            watched.UnionWith(Restaurant.Current.CustomerGroups);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group =>
                group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState))
            {
                var walking = group.Customers.Where(guest => guest is { IsShown: true, ReachedEndOfPath: false, CurrentState: CustomerState.CustomerPatrolState }
                    && OnScreen(guest)).ToList();
                for (int a = 0; a < walking.Count; a++)
                    for (int b = a + 1; b < walking.Count; b++)
                    {
                        walkedTogether++;
                        var apart = Vector2.Abs(walking[a].Node.WorldPosition - walking[b].Node.WorldPosition);
                        if (apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y)
                            overlapping[(walking[a], walking[b])] = overlapping.GetValueOrDefault((walking[a], walking[b])) + GameDriver.FrameSeconds;
                    }
            }
        }
        Assert.True(walkedTogether > 100, $"two members of a group walked together for only {walkedTogether} frames");
        var longest = overlapping.Values.DefaultIfEmpty(0).Max();
        Assert.True(longest < 0.2f, $"two members of a group walked one face over the other for {longest:0.00} s");

        // Ten seconds on, each member of the groups that came while the street was watched stands at his place, or is a step from
        // it: one may have just set off for a place nearer the stools as the queue closes up, and comes to it within a few seconds.
        // The house sends groups of its own meanwhile, and one that comes on in the last seconds is still walking up, as it should.
        game.Wait(10);
        var onTheWay = Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState && watched.Contains(group))
            .SelectMany(group => group.Customers.Select(guest => (guest, group))).Where(each => each.guest.Seat is null && !each.guest.ReachedEndOfPath).ToList();
        for (int frame = 0; frame < 3 / GameDriver.FrameSeconds && onTheWay.Count > 0; frame++)
        {
            game.Step();
            onTheWay.RemoveAll(each => each.guest.ReachedEndOfPath || each.guest.Seat is not null || each.group.CurrentState != CustomerGroupState.GroupWaitState);
        }
        Assert.True(onTheWay.Count == 0, $"a guest still stands on the way at {string.Join(", ", onTheWay.Select(each => each.guest.Node.WorldPosition))}");

        // Each comes on at the street's end, off the screen, where all of a group stand at one spot before they set off.
        static bool OnScreen(Customer guest) => Camera.Main!.WorldToScreen(guest.Node.WorldPosition).X is > 0 and < Screen.Width;
    }

    /// <summary>The ways from the street's ends to every place of the queue, and from the door back to the ends, pass in front of
    /// the snack stall or behind it high enough that a face shows above its awning, never with a face behind its counter.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void NoWayAlongTheStreetTakesAFaceBehindTheSnackStall(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var stall = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.门厅, FacilityType.小吃台)!.Node.WorldPosition;
        // The stall's awning is 250 pixels wide and its top stands 246 above the stall's foot; a face starts 0.75 above the feet.
        float halfWidth = 125 / Screen.PixelsPerUnit, awningTop = 246 / Screen.PixelsPerUnit, faceBottom = 0.75f;
        var layout = HouseLayout.Current.Street;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>();
        var ways = layout.Spawns.SelectMany(spawn => places.Select(place => (spawn.Position, place.Position)))
            .Concat(layout.Exits.Select(exit => (entrance, exit.Position)));
        List<Vector2> corners = [];
        foreach (var (from, to) in ways)
        {
            Navigation.GraphAt(from)!.FindPath(from, to, corners);
            for (int corner = 1; corner < corners.Count; corner++)
                for (float along = 0; along <= 1; along += 0.02f)
                {
                    var feet = Vector2.Lerp(corners[corner - 1], corners[corner], along);
                    bool behind = MathF.Abs(feet.X - stall.X) < halfWidth && feet.Y > stall.Y && feet.Y + faceBottom < stall.Y + awningTop;
                    Assert.False(behind, $"star {star}: the way from {from} to {to} passes behind the stall at {feet}");
                }
        }
    }

    /// <summary>The walks along the street to its ends, from the foot of the carpet and from either end to the other, pass no
    /// place of the queue within half a face's room of its stander's feet, where all who come and go that way walk through him:
    /// the right third file's back place stood 0.06 above the walk to the right end, and a quarter of a unit once the walk kept
    /// to the kerb.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void NoWalkAlongTheStreetRunsThroughAPlaceOfTheQueue(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var layout = HouseLayout.Current.Street;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = StandingPlaces(star, entrance);
        var ways = layout.Exits.SelectMany(exit => layout.Exits.Where(other => other != exit).Select(other => (exit.Position, other.Position))
            .Append((new Vector2(entrance.X, exit.Position.Y), exit.Position)));
        List<Vector2> corners = [];
        foreach (var (from, to) in ways)
        {
            // The path found leads on from the start, corner by corner.
            Navigation.GraphAt(from)!.FindPath(from, to, corners);
            var at = from;
            foreach (var corner in corners)
            {
                for (float along = 0; along <= 1; along += 0.02f)
                {
                    var feet = Vector2.Lerp(at, corner, along);
                    foreach (var place in places)
                        Assert.False(MathF.Abs(feet.X - place.X) < StreetQueue.FaceRoom.X && MathF.Abs(feet.Y - place.Y) < StreetQueue.FaceRoom.Y / 2,
                            $"star {star}: the walk from {from} to {to} passes {feet}, through one standing at {place}");
                }
                at = corner;
            }
        }
    }

    /// <summary>The way out from the door to either end of the street, as a leaver walks it, keeps along the house front across
    /// the view, a face's room and more behind the queue's places, and comes down to the kerb only beyond the view: down the
    /// carpet and along the walk below the stools, leavers passed head on those coming up it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(15)]
    public void WhoComesOutOfTheDoorWalksOffAlongTheHouseFront(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var door = Restaurant.Current.Portal_1F_to_outSide.Target;
        float inView = HouseLayout.Current.Views.Single(view => view.Region == RestaurantRegion.门厅).Width / 2;
        var places = StandingPlaces(star, entrance);
        var street = Navigation.GraphAt(door)!;
        List<Vector2> corners = [], leg = [];
        foreach (var exit in Restaurant.Current.ExitPoints.Select(exit => exit.Node.WorldPosition))
        {
            var at = door;
            foreach (var corner in StreetQueue.WayRoundSeats(door, exit, corners).Append(exit))
            {
                street.FindPath(at, corner, leg);
                foreach (var next in leg)
                {
                    for (float along = 0; along <= 1; along += 0.02f)
                    {
                        var feet = Vector2.Lerp(at, next, along);
                        if (MathF.Abs(feet.X - entrance.X) >= inView) continue;
                        Assert.True(feet.Y > entrance.Y + StreetQueue.FaceRoom.Y, $"star {star}: the way out to {exit} comes down to {feet} in view");
                        foreach (var place in places)
                            Assert.False(MathF.Abs(feet.X - place.X) < StreetQueue.FaceRoom.X && MathF.Abs(feet.Y - place.Y) < StreetQueue.FaceRoom.Y,
                                $"star {star}: the way out to {exit} passes {feet}, a face's room from one standing at {place}");
                    }
                    at = next;
                }
            }
            Assert.True(Vector2.Distance(at, exit) < 0.05f, $"star {star}: the way out to {exit} ends at {at}");
        }
    }

    /// <summary>The full house's street at play, the camera on it and a group every two and a half seconds: nobody standing in the
    /// queue has a quarter or more of his face, as drawn, under the drawn figure of one sitting on a stool, hat and arms and all,
    /// for over a second. The inner left file's third place stood 0.88 beside the front right stool and a little behind it, and a
    /// sitter with a wide hat was drawn over the face there for seconds on end.</summary>
    [Fact]
    public void NoStandingFaceIsDrawnUnderASitter()
    {
        const int seed = 3;
        using var game = new GameDriver(new() { Star = 15, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        string[] face = ["head"], figure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];
        Dictionary<Customer, float> under = [];
        (float held, string what) worst = (0, "");
        int sat = 0;
        for (int tick = 0; tick < 240 * 10; tick++)
        {
            if (tick % 25 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            var street = Restaurant.Current.CustomerGroups.Where(group =>
                    group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState)
                .SelectMany(group => group.Customers).Where(guest => guest.IsShown && guest.Node.ActiveInTree).ToList();
            var seated = street.Where(guest => guest.CurrentState == CustomerState.CustomerSeatState).ToList();
            sat += seated.Count;
            foreach (var stander in street.Where(guest => guest is { Seat: null, ReachedEndOfPath: true }))
            {
                bool hidden = stander.SkeletonAnim.DrawnBox(face) is { } head && seated.Exists(sitter => DrawOrder.Compare(sitter.Node, stander.Node) > 0
                    && sitter.SkeletonAnim.DrawnBox(figure) is { } drawn && Covered(head, drawn) >= 0.25f);
                float held = under[stander] = hidden ? under.GetValueOrDefault(stander) + 0.1f : 0;
                if (held > worst.held) worst = (held, $"one standing at {stander.Node.WorldPosition}");
            }
        }
        Assert.True(sat > 2400, $"seed {seed}: only {sat / 10f:0} sitter-seconds on the stools");
        Assert.True(worst.held <= 1, $"seed {seed}: {worst.what} had his face under a sitter's figure for {worst.held:0.0} s");

        static float Covered(Rect face, Rect over)
        {
            float across = MathF.Min(face.Right, over.Right) - MathF.Max(face.X, over.X), up = MathF.Min(face.Top, over.Top) - MathF.Max(face.Y, over.Y);
            return across <= 0 || up <= 0 ? 0 : across * up / (face.Width * face.Height);
        }
    }

    /// <summary>The full house's street at play, a group every two and a half seconds: whoever gets up from a stool to go off along
    /// the street walks out by the house front, up behind the stools from the back row or, from the front row, along the front line
    /// away from the carpet and up beside the stools, and one going in from the back row goes up behind them too. None walks
    /// the walk below the stools toward the carpet, where all who come walk in, nor the lane between the rows before its sitters'
    /// faces: stepped off into the lane, those of the back row walked it round the row's end, and those going off walked the line
    /// below the stools head on into those coming along it.</summary>
    [Fact]
    public void WhoLeavesTheStoolsWalksOffClearOfTheWayIn()
    {
        using var game = new GameDriver(new() { Star = 15, Seed = 1 });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var block = StreetQueue.SeatsBlock()!.Value;
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).Select(seat => seat.Node.WorldPosition).ToList();
        float backRow = stools.Max(stool => stool.Y), frontRow = stools.Min(stool => stool.Y);
        float inView = HouseLayout.Current.Views.Single(view => view.Region == RestaurantRegion.门厅).Width / 2;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var street = HouseLayout.Current.ZoneOf(RestaurantRegion.门厅);
        Dictionary<Customer, Vector2> sitting = [], risen = [];
        HashSet<string> seen = [];
        for (int tick = 0; tick < 240 * 10; tick++)
        {
            if (tick % 25 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            foreach (var group in Restaurant.Current.CustomerGroups)
                foreach (var guest in group.Customers)
                {
                    var at = guest.Node.WorldPosition;
                    if (guest.CurrentState == CustomerState.CustomerSeatState)
                    {
                        if (stools.Contains(at)) sitting[guest] = at;
                        continue;
                    }
                    bool off = group.CurrentState == CustomerGroupState.GroupLeaveState;
                    bool on = off || group.CurrentState == CustomerGroupState.GroupTakeSeatState;
                    if (sitting.Remove(guest, out var stool) && on) risen[guest] = stool;
                    // Gone off the street, the guest comes back later as one of another party.
                    if (!on) risen.Remove(guest);
                    if (!risen.TryGetValue(guest, out stool) || guest.CurrentState != CustomerState.CustomerPatrolState || !guest.IsShown
                        || MathF.Abs(at.X - entrance.X) >= inView || Navigation.GraphAt(at) != Navigation.GraphAt(entrance)
                        || at.Y < street.Bottom || at.Y > street.Top) continue;
                    bool fromTheBack = MathF.Abs(stool.Y - backRow) < 0.01f;
                    if (!off && !fromTheBack) continue;
                    seen.Add($"{(off ? "off" : "in")} from the {(fromTheBack ? "back" : "front")} row");
                    Assert.False(at.X > block.X && at.X < block.Right && at.Y > frontRow + 0.3f && at.Y < backRow - 0.3f,
                        $"one who rose from the stool at {stool} to go {(off ? "off" : "in")} walks the lane between the rows at {at}");
                    Assert.False(off && at.Y < block.Y + 0.5f && at.X > stool.X + 0.1f,
                        $"one who rose from the stool at {stool} to go off walks the walk below the stools toward the carpet at {at}");
                    Assert.False(!off && at.Y < backRow, $"one who rose from the stool at {stool} to go in walks before the back row at {at}");
                }
        }
        Assert.Equal(["in from the back row", "off from the back row", "off from the front row"], seen.Order());
    }

    /// <summary>From anywhere on the front line before the stools, or below it, the way up to each stool, and the way back down
    /// from it, runs along the line between the two and no further: never to a corner at the line's end and back, past where he
    /// stands and into those walking behind him.</summary>
    [Fact]
    public void TheWayBetweenTheFrontLineAndAStoolRunsOnlyBetweenThem()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        var block = StreetQueue.SeatsBlock()!.Value;
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).Select(seat => seat.Node.WorldPosition).ToList();
        Assert.True(stools.Count >= 4, $"only {stools.Count} stools");
        List<Vector2> way = [];
        foreach (float across in (float[])[0.05f, 0.3f, 0.5f, 0.7f, 0.95f])
            foreach (float below in (float[])[0, 0.4f])
            {
                var from = new Vector2(block.X + across * block.Width, block.Y - below);
                foreach (var stool in stools)
                    foreach (var (start, end) in ((Vector2, Vector2)[])[(from, stool), (stool, from)])
                    {
                        float low = MathF.Min(from.X, stool.X) - 0.01f, high = MathF.Max(from.X, stool.X) + 0.01f;
                        foreach (var corner in StreetQueue.WayRoundSeats(start, end, way))
                            Assert.True(corner.X >= low && corner.X <= high, $"the way from {start} to {end} turns at {corner}");
                    }
            }
    }

    /// <summary>Between the head of the queue, level with the door, or the door itself and a stool of the back row, the way runs
    /// behind the stools, never down to the front line: from the head of the queue, down the carpet, along the front row and up
    /// between the stools, it took seven paces to the stool beside him, while his party stood by the free stools and those sent
    /// after him stood in a column on the carpet.</summary>
    [Fact]
    public void TheWayBetweenTheHeadOfTheQueueAndTheBackRowRunsBehindTheStools()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).Select(seat => seat.Node.WorldPosition).ToList();
        float backRow = stools.Max(stool => stool.Y);
        var backStools = stools.Where(stool => MathF.Abs(stool.Y - backRow) < 0.01f).ToList();
        Assert.True(backStools.Count >= 2, $"only {backStools.Count} stools in the back row");
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var ends = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)?.Position)
            .OfType<Vector2>().Where(place => MathF.Abs(place.Y - entrance.Y) < 0.01f).Append(Restaurant.Current.Portal_outSide_to_1F.Node.WorldPosition).ToList();
        Assert.True(ends.Count >= 3, $"only {ends.Count - 1} places at the head of the queue");
        List<Vector2> way = [];
        foreach (var end in ends)
            foreach (var stool in backStools)
                foreach (var (start, to) in ((Vector2, Vector2)[])[(end, stool), (stool, end)])
                {
                    StreetQueue.WayRoundSeats(start, to, way);
                    Assert.NotEmpty(way);
                    foreach (var corner in way)
                        Assert.True(corner.Y >= backRow, $"the way from {start} to {to} turns at {corner}, before the back row");
                }
    }

    /// <summary>One sent from the head of the left file to a stool of the back row walks behind the stools and comes down to it
    /// from behind, never into the lane between the rows: the stools of a row stand closer than their blocking shapes are wide,
    /// and the street's ground led him round the row's far end and in along the lane past its sitters to the middle stool, 6.8
    /// long where it stands three paces off. So too with the parasol standing, whose pole stands on the straight way down to the
    /// middle stool: he comes down beside it; sent round the front, he walked 11.7 to the stool three paces off.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void OneSentFromTheHeadOfTheQueueToTheBackRowComesToItFromBehind(int stool, bool parasolStands)
    {
        using var game = GameDriver.AtStar(15);
        game.Settle();
        CustomerGroup? party = null;
        for (int sent = 0; sent < 60 && party is null; sent++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            party = Restaurant.Current.CustomerGroups.FirstOrDefault(group => group.CurrentState == CustomerGroupState.GroupWaitState
                && group.Customers.Exists(guest => guest is { IsShown: true, ReachedEndOfPath: true, Seat: null }));
        }
        Assert.NotNull(party);
        foreach (var group in Restaurant.Current.CustomerGroups)
        {
            group.Enabled = false;
            group.GivebackPew();
            if (group != party) group.Customers.ForEach(guest => guest.IsShown = false);
        }
        var parasol = FacilityInstanceManager.Instance.GetAllFacility().Single(piece => piece.Region == RestaurantRegion.门厅 && piece.Category == FacilityType.阳伞);
        parasol.Node.Active = parasolStands;
        Navigation.Update(StreetQueue.SeatsBlock()!.Value.Expand(2));
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        float backRow = pews.Max(pew => At(pew).Y);
        var pew = pews.Where(pew => MathF.Abs(At(pew).Y - backRow) < 0.01f).OrderByDescending(pew => At(pew).X).ElementAt(stool);
        var guest = party.Customers.First(guest => guest is { IsShown: true, Seat: null });
        var head = Restaurant.Current.Entrance.Node.WorldPosition + new Vector2(-0.78f, 0);
        guest.Node.WorldPosition = head;
        guest.SetDestinationNode(new DestinationNode(head, DestinationDir.Right));
        game.Wait(0.1f, frameSeconds: 0.05f);
        party.TakeWaitPew(guest, pew);
        GroupWaitState.SendToSeat(party, guest);
        float lowest = head.Y, walked = 0;
        var was = head;
        for (int frame = 0; frame < 200 && guest.CurrentState != CustomerState.CustomerSeatState; frame++)
        {
            game.Wait(0.05f, frameSeconds: 0.05f);
            if (guest.CurrentState == CustomerState.CustomerSeatState) break;
            (lowest, walked, was) = (MathF.Min(lowest, guest.Node.WorldPosition.Y), walked + Vector2.Distance(was, guest.Node.WorldPosition), guest.Node.WorldPosition);
        }
        Assert.Equal(CustomerState.CustomerSeatState, guest.CurrentState);
        Assert.Equal(At(pew), guest.Node.WorldPosition);
        Assert.True(lowest > backRow, $"on his way from {head} to the stool at {At(pew)} he came down to {lowest}, below the back row, walking {walked:0.0}");

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>One who stands in the queue where stools have since been put, before a sitter's face, steps aside: also one of a
    /// party some of whom sit on stools.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuestStandingBeforeTheWaitingStoolsStepsAsideForTheSitters(bool matesSit)
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        Assert.NotEmpty(FacilityInstanceManager.Instance.GetAllWaitPews());
        Customer? guest = null;
        for (int second = 0; second < 40 && guest is null; second++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            guest = Restaurant.Current.CustomerGroups
                .Where(group => group.CurrentState == CustomerGroupState.GroupWaitState && group.UsedPews.Count > 0 == matesSit)
                .SelectMany(group => group.Customers).FirstOrDefault(guest => guest.Seat is null && guest.ReachedEndOfPath
                    && FacilityInstanceManager.Instance.GetAllWaitPews().All(pew => !pew.IsAvailable));
        }
        Assert.NotNull(guest);

        // Where he stood before the stools were put down: just in front of the first one.
        var before = new Vector2(-1.72f, -31.6f);
        Assert.False(StreetQueue.ClearOfSeats(before));
        guest.Node.WorldPosition = before;
        guest.SetDestinationNode(new DestinationNode(before, DestinationDir.Right));
        game.Wait(4, frameSeconds: 0.1f);
        Assert.True(guest.Seat is not null || StreetQueue.ClearOfSeats(guest.DestinationNode!.Position),
            $"he still stands at {guest.Node.WorldPosition}, before a stool");
    }

    /// <summary>The street at play, a group every two and a half seconds, so that the hall fills, the stools fill and free again
    /// and a queue stands: no group stands still in the queue for more than a moment, none of it on the way, while it holds stools
    /// or there are free stools for all of it. (While one member walks round the stools the next may wait to set off.)</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AStandingGroupGoesOverToTheStoolsOnceThereIsOneForEachMember(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews();
        Assert.NotEmpty(pews);
        Dictionary<Customer, float> stood = [];
        float worst = 0;
        string what = "";
        int sat = 0;
        for (int tick = 0; tick < 150 * 4; tick++)
        {
            if (tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            int free = pews.Count(pew => pew.IsAvailable);
            HashSet<Customer> now = [];
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState))
                foreach (var guest in group.Customers)
                {
                    if (guest.CurrentState == CustomerState.CustomerSeatState) sat++;
                    if (!guest.ReachedEndOfPath || guest.IsOnTheWay || guest.CurrentState == CustomerState.CustomerSeatState
                        || guest.Seat is null && free < group.CustomerCount || group.Customers.Exists(member => member.IsOnTheWay)) continue;
                    now.Add(guest);
                    float held = stood[guest] = stood.GetValueOrDefault(guest) + 0.25f;
                    if (held > worst)
                        (worst, what) = (held, $"one at {guest.Node.WorldPosition} {(guest.Seat is null ? $"with {free} stools free for {group.CustomerCount}" : "holding a stool")}");
                }
            foreach (var guest in stood.Keys.Where(guest => !now.Contains(guest)).ToList()) stood.Remove(guest);
        }
        Assert.True(sat > 0, $"star {star}: nobody sat on the stools");
        Assert.True(worst <= 1.5f, $"star {star}: {what} stood in the queue for {worst:0.00} s");
    }

    /// <summary>The street at play as a player sees it, four minutes long, with a group every two and a half seconds or, at a
    /// newcomer's star, as the house's own guests come, with few tables and a part-filled queue: nobody on the pavement stands
    /// still there for over three seconds while a stool is free, nobody sitting on it nor walking to it, and no standing face
    /// stays more than a third behind another's head for over two seconds. A party splits over the free stools rather than wait
    /// for one each.</summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(15, true)]
    public void NobodyStandsOnThePavementWhileAStoolIsFree(int star, bool sendsGroups)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        Assert.NotEmpty(pews);
        var seats = pews.SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).ToList();
        Dictionary<Customer, (Vector2 at, float held)> still = [];
        Dictionary<(Customer, Customer), float> hidden = [];
        (float held, string what) worstStill = (0, ""), worstHidden = (0, "");
        for (int tick = 0; tick < 240 * 4; tick++)
        {
            if (sendsGroups && tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            // A stool is free to the eye while nobody sits on it or walks to it, also one held for a guest who stands on.
            int free = seats.Count(seat => !Restaurant.Current.CustomerGroups.Exists(group => group.Customers.Exists(guest => guest.Seat == seat
                && (guest.CurrentState == CustomerState.CustomerSeatState || guest.IsOnTheWay && guest.IsBoundFor(new(seat))))));
            var street = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers)
                .Where(guest => guest.IsShown && guest.Node.ActiveInTree && guest.Node.WorldPosition.Y < -25
                    && Camera.Main!.WorldToScreen(guest.Node.WorldPosition).X is > 0 and < Screen.Width).ToList();
            var standing = street.Where(guest => guest.CurrentState != CustomerState.CustomerSeatState
                && group(guest).CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState
                && still.TryGetValue(guest, out var was) && Vector2.Distance(was.at, guest.Node.WorldPosition) < 0.01f).ToHashSet();
            foreach (var guest in street.Where(guest => guest.CurrentState != CustomerState.CustomerSeatState))
            {
                float held = standing.Contains(guest) && free > 0 ? still[guest].held + 0.25f : 0;
                still[guest] = (guest.Node.WorldPosition, held);
                if (held > worstStill.held)
                    worstStill = (held, $"one of a group {group(guest).CurrentState} at {guest.Node.WorldPosition} with {free} stools free");
            }
            foreach (var guest in still.Keys.Where(guest => !street.Contains(guest) || guest.CurrentState == CustomerState.CustomerSeatState).ToList())
                still.Remove(guest);

            HashSet<(Customer, Customer)> now = [];
            foreach (var back in standing)
                foreach (var front in street.Where(front => front != back && front.Node.WorldPosition.Y < back.Node.WorldPosition.Y))
                {
                    float part = CoveredPart(back, front);
                    if (part <= 1 / 3f) continue;
                    now.Add((back, front));
                    float held = hidden[(back, front)] = hidden.GetValueOrDefault((back, front)) + 0.25f;
                    if (held > worstHidden.held)
                        worstHidden = (held, $"standing at {back.Node.WorldPosition}, {part:P0} behind one at {front.Node.WorldPosition}");
                }
            foreach (var pair in hidden.Keys.Where(pair => !now.Contains(pair)).ToList()) hidden.Remove(pair);
        }
        Assert.True(worstStill.held <= 3, $"star {star}: {worstStill.what} stood still for {worstStill.held:0.00} s");
        Assert.True(worstHidden.held <= 2, $"star {star}: a face {worstHidden.what} for {worstHidden.held:0.00} s");

        static CustomerGroup group(Customer guest) => Restaurant.Current.CustomerGroups.First(group => group.Customers.Contains(guest));
    }

    /// <summary>A newcomer's street without stools, with a queue standing and the hall full, where the player then buys the
    /// Waiting Stools: the places they cut out of the files leave some of the queue with nowhere to stand. Those take the stools and
    /// the places left, ahead of newcomers, who turn away for want of room, whether groups keep coming as usual or in a rush. Over
    /// forty seconds nobody stands still among the stools, before or behind a sitter's face, for over two seconds.</summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(0.5f)]
    public void WhoStandsWhereTheStoolsArePutHasThemFirst(float arrivals)
    {
        using var game = new GameDriver(new()
        {
            Star = 1,
            Seed = 2,
            Prepare = () =>
            {
                var facilities = GameData.Instance.GetFacilityDatas();
                for (int index = 0; index < facilities.Length; index++)
                    if (facilities[index].id == BambooStools) facilities[index] = facilities[index] with { isOwn = false, isUsing = false };
                GameData.Instance.SetFacilityDatas(facilities);
                FacilityManager.Instance.Destroy();
            },
        });
        game.Settle();
        Assert.Null(StreetQueue.SeatsBlock());
        for (int group = 0; group < 40 && Standing() < 6; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(2.5f, frameSeconds: 0.05f);
        }
        Assert.True(Standing() >= 6, $"only {Standing()} stand in the queue");

        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(StoolsArea), isAuto: false);
        Dictionary<Customer, float> among = [];
        (float held, string what) worst = (0, "");
        for (float time = 0, untilNext = 0; time < 40; time += 0.25f)
        {
            if ((untilNext -= 0.25f) <= 0)
            {
                Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
                untilNext = arrivals;
            }
            game.Wait(0.25f, frameSeconds: 0.05f);
            Assert.NotNull(StreetQueue.SeatsBlock());
            var standing = Restaurant.Current.CustomerGroups.Where(group =>
                    group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState)
                .SelectMany(group => group.Customers)
                .Where(guest => guest is { IsShown: true, ReachedEndOfPath: true, Seat: null } && !StreetQueue.ClearOfSeats(guest.Node.WorldPosition))
                .ToList();
            foreach (var guest in standing)
            {
                float held = among[guest] = among.GetValueOrDefault(guest) + 0.25f;
                if (held > worst.held) worst = (held, $"one at {guest.Node.WorldPosition}, bound for {guest.DestinationNode?.Position}");
            }
            foreach (var guest in among.Keys.Where(guest => !standing.Contains(guest)).ToList()) among.Remove(guest);
        }
        Assert.True(worst.held <= 2, $"a group every {arrivals} s: {worst.what} stood among the stools for {worst.held:0.00} s");

        static int Standing() => Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)
            .SelectMany(group => group.Customers).Count(guest => guest.Seat is null && guest.ReachedEndOfPath);
    }

    /// <summary>The street at play, four minutes long, a group every two and a half seconds: a party in the queue goes over to the
    /// stools that free from the front of its way, so that none sent round them walks down past a mate who still stands there, his
    /// head over the mate's face, and leaves him to wait until he is a file's room on. A party of four, as four stools came free at
    /// once, sent its first down the carpet past the two below him and left its third beside a free stool for over four seconds.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void APartyInTheQueueSetsOffForTheStoolsFromTheFrontOfItsWay(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        Assert.NotEmpty(pews);
        int seen = 0;
        for (int tick = 0; tick < 240 * 4; tick++)
        {
            if (tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group =>
                group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState))
                foreach (var walker in group.Customers.Where(guest => guest is { IsShown: true, IsOnTheWay: true, Seat: { } seat } && guest.IsBoundFor(new(seat))))
                    foreach (var mate in group.Customers.Where(guest => guest is { IsShown: true, ReachedEndOfPath: true, Seat: null }))
                    {
                        seen++;
                        Vector2 at = walker.Node.WorldPosition, stands = mate.Node.WorldPosition;
                        Assert.False(at.Y > stands.Y && MathF.Abs(at.X - stands.X) < StreetQueue.FaceRoom.X && at.Y - stands.Y < StreetQueue.FaceRoom.Y,
                            $"star {star}: one of a group {group.CurrentState} walks at {at} to his stool down past a mate standing at {stands}");
                    }
        }
        Assert.True(seen >= 4, $"star {star}: only {seen} samples of one walking to his stool while a mate stands");
    }

    /// <summary>The street at play, four minutes long, at a newcomer's star as the house's own guests come and busier with a group
    /// every two and a half seconds: one who walks from the street's end to his place in the queue, along the walk below the stools,
    /// turns off to a stool that comes free as he passes it rather than walk on past it, also while a mate of his still walks up
    /// the carpet to his own place, and so no mate of his stands in the queue beside it waiting for him to come up. Nobody on the
    /// front line before the stools turns back along it, to a stool he has passed or to a corner at its end, into those behind.
    /// The busier street of star 4 is played from its third seed: from the first, a back stool came free a pace behind one walking
    /// along the line, who rightly walked on rather than turn back to it into those behind him, and it was counted as one he passed.</summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(3, true, 1)]
    [InlineData(4, true, 3)]
    public void NobodyWalksPastAFreeStoolToTheQueue(int star, bool sendsGroups, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        game.Settle();
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        Assert.NotEmpty(pews);
        var block = StreetQueue.SeatsBlock()!.Value;
        Dictionary<Customer, float> past = [];
        Dictionary<Customer, (float x, float way)> along = [];
        (float held, string what) worst = (0, "");
        string? turnedBack = null;
        int walkedBelow = 0;
        for (int tick = 0; tick < 240 * 4; tick++)
        {
            if (sendsGroups && tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            bool free = pews.Exists(pew => pew.IsAvailable);
            HashSet<Customer> now = [];
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group =>
                group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState))
                foreach (var guest in group.Customers)
                {
                    var at = guest.Node.WorldPosition;
                    // On the front line, which way along it he walks.
                    if (guest is { IsShown: true, IsOnTheWay: true } && MathF.Abs(at.Y - block.Y) < 0.01f && at.X >= block.X && at.X <= block.Right)
                    {
                        var (x, way) = along.TryGetValue(guest, out var was) ? was : (at.X, 0);
                        if (way * (at.X - x) < -0.01f)
                            turnedBack ??= $"one of a group {group.CurrentState} at {at}, bound for {guest.DestinationNode?.Position}";
                        along[guest] = (at.X, MathF.Abs(at.X - x) > 0.01f ? MathF.Sign(at.X - x) : way);
                    }
                    else along.Remove(guest);
                    // Bound for the queue, on the walk below the stools, level with them.
                    if (!guest.IsShown || !guest.IsOnTheWay || guest.Seat is not null || at.Y > block.Y + 0.5f || at.X < block.X || at.X > block.Right)
                        continue;
                    walkedBelow++;
                    if (!free) continue;
                    now.Add(guest);
                    float held = past[guest] = past.GetValueOrDefault(guest) + 0.25f;
                    if (held > worst.held) worst = (held, $"one of a group {group.CurrentState} at {at}, bound for {guest.DestinationNode?.Position}");
                }
            foreach (var guest in past.Keys.Where(guest => !now.Contains(guest)).ToList()) past.Remove(guest);
        }
        Assert.True(walkedBelow >= 20, $"star {star}: only {walkedBelow} samples of guests walking below the stools to the queue");
        Assert.True(worst.held <= 1.25f, $"star {star}: {worst.what} walked on past a free stool for {worst.held:0.00} s");
        Assert.True(turnedBack is null, $"star {star}: {turnedBack} turned back along the front line");
    }

    /// <summary>A street sent guests, a party a second for two minutes at most, until a pair stands waiting for a table, neither on
    /// a stool; then nobody else moves or passes, and a stool is free.</summary>
    static (CustomerGroup pair, List<CustomerGroup> others) APairWaitingWithAStoolFree(GameDriver game)
    {
        game.Settle();
        CustomerGroup? pair = null;
        for (int sent = 0; sent < 120 && pair is null; sent++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            pair = Restaurant.Current.CustomerGroups.FirstOrDefault(group => group is { CurrentState: CustomerGroupState.GroupWaitState, CustomerCount: 2 }
                && group.Customers.All(guest => guest is { IsShown: true, ReachedEndOfPath: true, Seat: null }));
        }
        Assert.NotNull(pair);
        var others = Restaurant.Current.CustomerGroups.Where(group => group != pair).ToList();
        foreach (var group in others)
        {
            group.Enabled = false;
            if (FacilityInstanceManager.Instance.GetAllWaitPews().All(pew => !pew.IsAvailable)) group.GivebackPew();
        }
        Assert.Contains(FacilityInstanceManager.Instance.GetAllWaitPews(), pew => pew.IsAvailable);
        return (pair, others);
    }

    /// <summary>A pair waiting for a table, one standing at the foot of the right file, the other still walking up from the right
    /// of the street below him, bound for a place further up, as a stool frees: the one who stands may not set off while his mate
    /// walks up, and the mate's way to the stool runs past him, in front of him; he waits for the mate whatever way the mate takes,
    /// so the mate walks on to the stool at once rather than up past him to his place while it stands free and the one beside it
    /// waits for him to come up.</summary>
    [Fact]
    public void AMateWalkingUpPastOneWhoWaitsForHimGoesStraightToTheFreeStool()
    {
        using var game = GameDriver.AtStar(2);
        var (pair, others) = APairWaitingWithAStoolFree(game);
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var (stands, walks) = (pair.Customers[0], pair.Customers[1]);
        var foot = new DestinationNode(entrance + new Vector2(0.66f, -3.12f), DestinationDir.Left);
        var up = new DestinationNode(entrance + new Vector2(0.56f, -1.88f), DestinationDir.Left);
        stands.Node.WorldPosition = foot.Position;
        stands.SetDestinationNode(foot);
        walks.Node.WorldPosition = entrance + new Vector2(3f, -3.7f);
        walks.DestinationNodeList.Clear();
        walks.AddDestinationNode(up);
        walks.SwitchState(CustomerState.CustomerIdleState);
        pair.Enabled = false;
        void HideTheOthers()
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        }
        HideTheOthers();
        game.Wait(0.1f, frameSeconds: 0.05f);
        Assert.True(walks.IsOnTheWay && walks.Node.WorldPosition.Y < stands.Node.WorldPosition.Y,
            $"the mate at {walks.Node.WorldPosition} does not walk up to his place from below");

        pair.Enabled = true;
        for (int frame = 0; frame < 6 && walks.IsOnTheWay && walks.Seat is null; frame++)
        {
            HideTheOthers();
            game.Wait(0.05f, frameSeconds: 0.05f);
        }
        Assert.True(walks is { IsOnTheWay: true, Seat: { } seat } && walks.IsBoundFor(new(seat)),
            $"the mate at {walks.Node.WorldPosition} walks on to {walks.DestinationNode?.Position} while a stool is free and the one at {stands.Node.WorldPosition} waits for him");
    }

    /// <summary>A pair waiting in the queue, nobody else moving and a stool free: the one standing at the head of the queue goes
    /// over to it at once, while his mate still walks up to a place of the far file or along the walk below, by a way that keeps
    /// clear of his. Made to wait for every mate on his way, he stood beside the free stool until the mate was at his place.</summary>
    [Theory]
    [InlineData(3f, -3.7f, 1.56f, -2.50f)]
    [InlineData(6f, -3.85f, 1.52f, -1.25f)]
    public void OneWaitingTakesAFreeStoolWhileAMateWalksUpElsewhere(float fromX, float fromY, float toX, float toY)
    {
        using var game = GameDriver.AtStar(2);
        var (pair, others) = APairWaitingWithAStoolFree(game);
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var (stands, walks) = (pair.Customers[0], pair.Customers[1]);
        var head = new DestinationNode(entrance + new Vector2(-0.78f, 0), DestinationDir.Right);
        stands.Node.WorldPosition = head.Position;
        stands.SetDestinationNode(head);
        walks.Node.WorldPosition = entrance + new Vector2(fromX, fromY);
        walks.DestinationNodeList.Clear();
        walks.AddDestinationNode(new DestinationNode(entrance + new Vector2(toX, toY), toX > 0 ? DestinationDir.Left : DestinationDir.Right));
        walks.SwitchState(CustomerState.CustomerIdleState);
        pair.Enabled = false;
        void HideTheOthers()
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        }
        HideTheOthers();
        game.Wait(0.1f, frameSeconds: 0.05f);
        Assert.True(walks.IsOnTheWay && stands.ReachedEndOfPath, $"the mate at {walks.Node.WorldPosition} is not on his way while the other stands");

        pair.Enabled = true;
        for (int frame = 0; frame < 6 && stands is not { IsOnTheWay: true, Seat: not null }; frame++)
        {
            HideTheOthers();
            game.Wait(0.05f, frameSeconds: 0.05f);
        }
        Assert.True(walks.IsOnTheWay, $"the mate at {walks.Node.WorldPosition} is no longer on his way");
        Assert.True(stands is { IsOnTheWay: true, Seat: { } seat } && stands.IsBoundFor(new(seat)),
            $"the one at {stands.Node.WorldPosition} stands while a stool is free and his mate walks to {walks.DestinationNode?.Position}");
    }

    /// <summary>Two parties standing in the queue, nobody else on the street and one stool free, the end stool of the back row: the
    /// first party has its members down the right-hand files, the second one member beside that stool, a pace from it, and the
    /// rest down the right. The stool goes to the guest a pace from it, whichever party looks first: given to the party that
    /// looked first, it stood empty while its guest walked round to it, and the one beside it stood on.</summary>
    [Fact]
    public void AFreedStoolGoesToTheWaitingGuestWithTheShortestWayToIt()
    {
        using var game = GameDriver.AtStar(3);
        var (first, second, others) = TwoPartiesStanding(game);
        Assert.True(Restaurant.Current.CustomerGroups.IndexOf(first) < Restaurant.Current.CustomerGroups.IndexOf(second));
        void HideTheOthers()
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        }

        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        float backRow = pews.Max(pew => At(pew).Y);
        var end = pews.Where(pew => MathF.Abs(At(pew).Y - backRow) < 0.01f).MinBy(pew => MathF.Abs(At(pew).X - entrance.X))!;
        var besideIt = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>()
            .Where(place => StreetQueue.IsBesideTheEndStool(place.Position, At(end))).ToList();
        Assert.True(besideIt.Count == 1, $"{besideIt.Count} places of the queue beside the stool at {At(end)}");
        var farOff = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>()
            .Where(place => place.Position.X > entrance.X).ToList();
        var near = second.Customers[0];
        var far = new Queue<DestinationNode>(farOff);
        foreach (var guest in first.Customers.Concat(second.Customers))
        {
            var place = guest == near ? besideIt[0] : far.Dequeue();
            guest.Node.WorldPosition = place.Position;
            guest.SetDestinationNode(place);
        }
        foreach (var pew in pews) pew.SetState(pew == end ? FacilityState.Free : FacilityState.Using);
        HideTheOthers();

        for (int frame = 0; frame < 10 && end.IsAvailable; frame++)
        {
            HideTheOthers();
            game.Wait(0.05f, frameSeconds: 0.05f);
        }
        var taker = first.Customers.Concat(second.Customers).FirstOrDefault(guest => guest.Seat is { } seat && end.Chairs.Any(chair => chair.Seats.Contains(seat)));
        Assert.True(taker == near, $"the stool at {At(end)} went to {(taker is null ? "nobody" : $"the one at {taker.Node.WorldPosition}")}, not to the one a pace from it at {near.Node.WorldPosition}");

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>The street's stools with the back row's end one by the carpet, and the queue's places with the head of the left file
    /// and those right of the carpet, farthest last.</summary>
    static (List<WaitPew> Pews, WaitPew End, List<DestinationNode> Places, DestinationNode Head, Queue<DestinationNode> Far) TheEndStoolAndTheQueue()
    {
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
        float backRow = pews.Max(pew => At(pew).Y);
        var end = pews.Where(pew => MathF.Abs(At(pew).Y - backRow) < 0.01f).MinBy(pew => MathF.Abs(At(pew).X - entrance.X))!;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>().ToList();
        var head = places.Single(place => place.Position == entrance + new Vector2(-0.78f, 0));
        return (pews, end, places, head, new Queue<DestinationNode>(places.Where(place => place.Position.X > entrance.X + 1)));
    }

    /// <summary>Two parties standing in the queue, nobody else on the street, and one stool, the back row's end by the carpet, held
    /// for a member of the second who walks up along the street from its right-hand end, ten paces from it, while a member of the
    /// first stands at the head of the left file, three paces from it behind the stools: he takes the stool over, and the walker
    /// goes up to the queue instead. Held for the walker, the stool stood empty beside the standing queue for the six seconds he
    /// took to come to it.</summary>
    [Fact]
    public void AWaitingGuestNearerAStoolTakesItOverFromOneWalkingUpTheStreet()
    {
        using var game = GameDriver.AtStar(3);
        var (first, second, others) = TwoPartiesStanding(game);
        var (pews, end, places, head, far) = TheEndStoolAndTheQueue();
        var (stander, walker) = (first.Customers[0], second.Customers[0]);
        foreach (var guest in first.Customers.Concat(second.Customers).Where(guest => guest != walker))
        {
            var place = guest == stander ? head : far.Dequeue();
            guest.Node.WorldPosition = place.Position;
            guest.SetDestinationNode(place);
        }
        foreach (var pew in pews) pew.SetState(FacilityState.Using);
        end.SetState(FacilityState.Free);
        var rightEnd = Restaurant.Current.ExitPoints.Select(exit => exit.Node.WorldPosition).MaxBy(at => at.X);
        walker.Node.WorldPosition = rightEnd + new Vector2(-1.5f, 0);
        second.TakeWaitPew(walker, end);
        walker.DestinationNodeList.Clear();
        walker.AddDestinationNode(walker.Seat!);
        walker.SwitchState(CustomerState.CustomerIdleState);
        void HideTheOthers()
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        }
        HideTheOthers();
        first.Enabled = false;
        game.Wait(0.1f, frameSeconds: 0.05f);
        Assert.True(walker is { IsOnTheWay: true, Seat: not null } && StreetQueue.IsBelowTheQueue(walker),
            $"the walker at {walker.Node.WorldPosition} is not on his way along the street to the stool at {At(end)}");

        first.Enabled = true;
        for (int frame = 0; frame < 10 && walker.Seat is not null; frame++)
        {
            HideTheOthers();
            game.Wait(0.05f, frameSeconds: 0.05f);
        }
        Assert.True(stander is { Seat: { } seat } && end.Chairs.Any(chair => chair.Seats.Contains(seat)) && stander.IsBoundFor(new(seat)),
            $"the stool at {At(end)} is held for {(walker.Seat is null ? "nobody" : $"the walker at {walker.Node.WorldPosition}")}, not for the one at the head of the queue at {stander.Node.WorldPosition}");
        Assert.True(walker.Seat is null && places.Exists(walker.IsBoundFor),
            $"the walker at {walker.Node.WorldPosition} is bound for {walker.DestinationNode?.Position}, no place of the queue");

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>A stool that frees beside one standing at the head of the queue is his, not a newcomer's setting off from the street's
    /// end, who would walk five paces and more up the street to it while it stood empty beside him: the newcomer stands in the
    /// queue instead.</summary>
    [Fact]
    public void ANewcomerLeavesAFreeStoolToTheOneWaitingBesideIt()
    {
        using var game = GameDriver.AtStar(3);
        var (first, second, others) = TwoPartiesStanding(game);
        var (pews, end, places, head, far) = TheEndStoolAndTheQueue();
        var stander = first.Customers[0];
        foreach (var guest in first.Customers.Concat(second.Customers))
        {
            var place = guest == stander ? head : far.Dequeue();
            guest.Node.WorldPosition = place.Position;
            guest.SetDestinationNode(place);
        }
        foreach (var pew in pews) pew.SetState(FacilityState.Using);
        end.SetState(FacilityState.Free);
        (first.Enabled, second.Enabled) = (false, false);
        // The other parties' places are left to the newcomer, who else may find none for all his party and turn away.
        foreach (var guest in others.SelectMany(group => group.Customers))
        {
            guest.DestinationNodeList.Clear();
            guest.SetDestinationNode(Restaurant.Current.ExitPoints[0]);
        }
        int before = Restaurant.Current.CustomerGroups.Count;
        Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        var newcomer = Restaurant.Current.CustomerGroups[before];
        bool tookIt = false;
        for (int frame = 0; frame < 60 && newcomer.CurrentState is CustomerGroupState.GroupIdleState or CustomerGroupState.GroupGoToRestaurantState
            && !newcomer.Customers.Exists(guest => guest.IsOnTheWay); frame++)
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
            game.Wait(0.05f, frameSeconds: 0.05f);
            tookIt |= newcomer.Customers.Exists(guest => guest.Seat is { } seat && end.Chairs.Any(chair => chair.Seats.Contains(seat)));
        }
        Assert.True(newcomer.Customers.Exists(guest => guest.IsOnTheWay), $"the newcomers, {newcomer.CurrentState}, never set off");
        first.Enabled = true;
        for (int frame = 0; frame < 20 && stander.Seat is null; frame++)
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
            game.Wait(0.05f, frameSeconds: 0.05f);
            tookIt |= newcomer.Customers.Exists(guest => guest.Seat is { } seat && end.Chairs.Any(chair => chair.Seats.Contains(seat)));
        }
        Assert.False(tookIt, $"a newcomer setting off from {newcomer.Leader!.Node.WorldPosition} took the stool at {At(end)} beside the one waiting at {stander.Node.WorldPosition}");
        Assert.True(stander is { Seat: { } seat } && end.Chairs.Any(chair => chair.Seats.Contains(seat)),
            $"the one at the head of the queue at {stander.Node.WorldPosition} did not take the free stool at {At(end)}");

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>Two parties standing right of the carpet, every stool taken and the left file by the stools empty: one of them steps
    /// across to it within a few seconds, and a newcomer is given a place other than the one he is stepping to. Left where they
    /// stood, the right files' guests walked across the carpet and round the stools to each stool that freed, four units and
    /// more, while the rest stood beside it, and newcomers from the street's end filled the left file first.</summary>
    [Fact]
    public void TheQueueClosesUpTowardTheStools()
    {
        using var game = GameDriver.AtStar(3);
        var (first, second, others) = TwoPartiesStanding(game);
        var (pews, _, places, _, _) = TheEndStoolAndTheQueue();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var waiting = first.Customers.Concat(second.Customers).ToList();
        var right = new Queue<DestinationNode>(places.Where(place => place.Position.X > entrance.X).OrderBy(place => place.Position.X));
        foreach (var guest in waiting)
        {
            var place = right.Dequeue();
            guest.Node.WorldPosition = place.Position;
            guest.SetDestinationNode(place);
        }
        foreach (var pew in pews) pew.SetState(FacilityState.Using);
        // The other parties, held where they were, are sent off, so that none of them still holds a place by the stools.
        foreach (var guest in others.SelectMany(group => group.Customers))
        {
            guest.DestinationNodeList.Clear();
            guest.SetDestinationNode(Restaurant.Current.ExitPoints[0]);
        }
        var byTheStools = places.Where(place => place.Position.X < entrance.X).ToList();
        Assert.NotEmpty(byTheStools);
        int before = Restaurant.Current.CustomerGroups.Count;
        Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        var newcomer = Restaurant.Current.CustomerGroups[before];
        newcomer.Enabled = false;
        (first.Enabled, second.Enabled) = (false, false);
        game.Wait(0.05f, frameSeconds: 0.05f);
        (first.Enabled, second.Enabled) = (true, true);
        var given = StreetQueue.FreePlace(newcomer, _ => false);
        Assert.True(given is not null && given.Position.X > entrance.X,
            $"a newcomer was given the place at {given?.Position} by the stools while those waiting at {string.Join(", ", waiting.Select(guest => guest.Node.WorldPosition))} stood further from them");

        bool steppedOver = false;
        for (int frame = 0; frame < 60 && !steppedOver; frame++)
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
            game.Wait(0.05f, frameSeconds: 0.05f);
            steppedOver = waiting.Exists(guest => guest.Seat is null && byTheStools.Exists(guest.IsBoundFor));
        }
        Assert.True(steppedOver, $"nobody of those standing at {string.Join(", ", waiting.Select(guest => guest.Node.WorldPosition))} stepped over to the left file by the stools");
    }

    /// <summary>A street sent guests until two parties stand in the queue together, nobody of them on a stool, seven or
    /// fewer in all; then nobody else moves or passes, nor holds a stool, and the parasol is put away, whose pole stands on the way
    /// behind the stools.</summary>
    static (CustomerGroup First, CustomerGroup Second, List<CustomerGroup> Others) TwoPartiesStanding(GameDriver game)
    {
        game.Settle();
        List<CustomerGroup> waiting = [];
        for (int sent = 0; sent < 90 && waiting.Count < 2; sent++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            waiting = [.. Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState
                && group.Customers.All(guest => guest is { IsShown: true, ReachedEndOfPath: true, Seat: null }))];
            if (waiting.Sum(group => group.CustomerCount) > 7) waiting = [waiting[0]];
        }
        Assert.True(waiting.Count == 2, "no two parties stood in the queue together");
        var others = Restaurant.Current.CustomerGroups.Where(group => !waiting.Contains(group)).ToList();
        foreach (var group in others)
        {
            group.Enabled = false;
            group.GivebackPew();
        }
        var parasol = FacilityInstanceManager.Instance.GetAllFacility().Single(piece => piece.Region == RestaurantRegion.门厅 && piece.Category == FacilityType.阳伞);
        parasol.Node.Active = false;
        Navigation.Update(StreetQueue.SeatsBlock()!.Value.Expand(2));
        return (waiting[0], waiting[1], others);
    }

    /// <summary>The way from the left file, between the stools and the carpet, to each stool of the front row: from its lowest place
    /// beside the stools, or from its head with nobody at or bound for the place below, it goes straight down, past nobody's face,
    /// to the front line, or to the row itself for its end stool by the carpet, stepped into along the row; from the head with a
    /// guest standing below, over to the carpet and down it. By the carpet from the lowest place, the way was a pace and more
    /// longer, and by the front line to the end stool nearly five from the lowest place, the stool empty meanwhile beside the
    /// queue.</summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    public void FromTheFootOfTheLeftFileTheWayToTheFrontRowGoesStraightDown(int place, bool belowHeld, bool straight)
    {
        using var game = GameDriver.AtStar(2);
        var (pair, others) = APairWaitingWithAStoolFree(game);
        foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var (here, below) = (StreetQueue.Place(entrance, place)!, StreetQueue.Place(entrance, 2)!);
        var farOff = new DestinationNode(entrance + new Vector2(1.74f, 0), DestinationDir.Left);
        foreach (var (guest, at) in new[] { (pair.Customers[0], here), (pair.Customers[1], belowHeld ? below : farOff) })
        {
            guest.Node.WorldPosition = at.Position;
            guest.SetDestinationNode(at);
        }
        var block = StreetQueue.SeatsBlock()!.Value;
        float carpet = MathF.Max(block.Right, entrance.X);
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .Select(pew => pew.Chairs[0].Seats[0].Node.WorldPosition).ToList();
        var frontRow = stools.Where(stool => stool.Y < stools.Min(each => each.Y) + 0.1f).ToList();
        Assert.NotEmpty(frontRow);
        List<Vector2> way = [];
        var end = frontRow.MaxBy(stool => stool.X);
        foreach (var stool in frontRow)
        {
            var first = StreetQueue.WayRoundSeats(here.Position, stool, way)[0];
            var down = new Vector2(here.Position.X, stool == end ? stool.Y : block.Y);
            Assert.True(straight ? first == down && (stool != end || way.Count == 1) : MathF.Abs(first.X - carpet) < 0.01f,
                $"from {here.Position}, a guest {(belowHeld ? "" : "not ")}standing at {below.Position}, the way to the stool at {stool} turns first at {first}, of {way.Count} corners");
            // The ground lets him step in along the row from beside it, by the front of the stool, well above the front line.
            if (straight && stool == end)
                Assert.True(StreetQueue.WayAsWalked(here.Position, stool, way) is var walked && walked.All(corner => MathF.Abs(corner.Y - stool.Y) < 0.4f),
                    $"from {here.Position} to the end stool at {stool} the ground leads by {string.Join(", ", walked)}");
        }
    }

    /// <summary>One of a pair at the head of the queue, nobody else on the street, goes to the stool that frees at a hurried pace,
    /// faster than his own: at that pace the stool stood empty for seconds beside his standing mate, and beside the rest of a busy
    /// queue, while he came down the carpet and round the stools' front.</summary>
    [Fact]
    public void OneSentToAFreeStoolHurriesToIt()
    {
        using var game = GameDriver.AtStar(2);
        var (pair, others) = APairWaitingWithAStoolFree(game);
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = new[] { new DestinationNode(entrance + new Vector2(-0.78f, 0), DestinationDir.Right),
            new DestinationNode(entrance + new Vector2(0.82f, -0.62f), DestinationDir.Left) };
        for (int index = 0; index < 2; index++)
        {
            var guest = pair.Customers[index];
            guest.Node.WorldPosition = places[index].Position;
            guest.SetDestinationNode(places[index]);
        }
        const float Frame = 0.05f;
        Customer? sent = null;
        float stride = 0;
        for (int frame = 0; frame < 400 && sent is not { CurrentState: CustomerState.CustomerSeatState }; frame++)
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
            sent ??= pair.Customers.FirstOrDefault(guest => guest is { IsOnTheWay: true, Seat: { } seat } && guest.IsBoundFor(new(seat)));
            var at = sent?.Node.WorldPosition;
            game.Wait(Frame, frameSeconds: Frame);
            if (at is { } from && sent!.CurrentState == CustomerState.CustomerPatrolState)
                stride = MathF.Max(stride, Vector2.Distance(from, sent.Node.WorldPosition));
        }
        Assert.True(sent is { CurrentState: CustomerState.CustomerSeatState }, "nobody of the pair sat on the free stool");
        Assert.True(stride > 1.1f * Customer.Pace * Frame, $"his longest stride on the way was {stride:0.000} in {Frame} s");
    }

    /// <summary>A pair standing at the files' second places, nobody else moving, and one stool of the back row free: whoever goes
    /// to it keeps clear of his mate's face on the way, and sits. The one at the right file's second place, half a place nearer the
    /// door, went behind the stools by the carpet, and his first step onto it, 0.65 above the mate at the left file's second
    /// place, put his head over the mate's face.</summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    public void OneOfAPairInTheFilesGoesToABackStoolClearOfHisMate(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        game.Settle();
        CustomerGroup? pair = null;
        for (int sent = 0; sent < 60 && pair is null; sent++)
        {
            for (int more = 0; more < 3; more++) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            pair = Restaurant.Current.CustomerGroups.FirstOrDefault(group => group is { CurrentState: CustomerGroupState.GroupWaitState, CustomerCount: 2 }
                && group.Customers.All(guest => guest is { IsShown: true, ReachedEndOfPath: true }));
        }
        Assert.NotNull(pair);
        var others = Restaurant.Current.CustomerGroups.Where(group => group != pair).ToList();
        foreach (var group in others.Append(pair))
        {
            group.Enabled = false;
            group.GivebackPew();
        }
        void HideTheOthers()
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        }
        HideTheOthers();

        // All the stools are taken but the back row's nearest the carpet on the left.
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        float backRow = pews.Max(pew => At(pew).Y);
        var free = pews.Where(pew => MathF.Abs(At(pew).Y - backRow) < 0.01f && At(pew).X < entrance.X).MaxBy(pew => At(pew).X);
        Assert.True(free is not null, $"no stool of the back row left of the carpet among {string.Join(", ", pews.Select(At))}");
        foreach (var pew in pews) pew.SetState(pew == free ? FacilityState.Free : FacilityState.Using);

        pair.Enabled = false;
        var (right, left) = (pair.Customers[0], pair.Customers[1]);
        foreach (var (guest, place) in new[] { (right, new DestinationNode(entrance + new Vector2(0.62f, -0.62f), DestinationDir.Left)),
            (left, new DestinationNode(entrance + new Vector2(-0.64f, -1.25f), DestinationDir.Right)) })
        {
            Assert.True(StreetQueue.IsAPlace(place.Position), $"star {star}: {place.Position} is no place of the queue");
            guest.Node.WorldPosition = place.Position;
            guest.SetDestinationNode(place);
        }
        game.Wait(0.1f, frameSeconds: 0.05f);
        pair.Enabled = true;

        OneOfThePairSitsPassingNoMateStanding(game, star, pair, free!, HideTheOthers, mateSeatedCounts: true);

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>Plays the street till one of the pair sits on the free stool, failing should the one going to it walk over the face
    /// of his mate standing where he came to (with a stool of his own or not, or only without one), or should neither sit.</summary>
    static void OneOfThePairSitsPassingNoMateStanding(GameDriver game, int star, CustomerGroup pair, WaitPew free, Action hideTheOthers,
        bool mateSeatedCounts)
    {
        Customer? walker = null;
        for (int frame = 0; frame < 200 && walker?.CurrentState != CustomerState.CustomerSeatState; frame++)
        {
            hideTheOthers();
            game.Wait(0.05f, frameSeconds: 0.05f);
            walker ??= pair.Customers.FirstOrDefault(guest => guest.Seat is not null);
            if (walker is null) continue;
            var mate = pair.Customers.First(guest => guest != walker);
            Vector2 at = walker.Node.WorldPosition, spot = mate.Node.WorldPosition;
            Assert.False(mate.ReachedEndOfPath && (mateSeatedCounts || mate.Seat is null) && at.Y > spot.Y
                && MathF.Abs(at.X - spot.X) < StreetQueue.FaceRoom.X && at.Y - spot.Y < StreetQueue.FaceRoom.Y,
                $"star {star}: the one going to the stool at {At(free)} walks at {at}, over the face of his mate standing at {spot}");
        }
        Assert.True(walker is { CurrentState: CustomerState.CustomerSeatState },
            $"star {star}: nobody sat on the free stool at {At(free)}; the pair stand at {string.Join(", ", pair.Customers.Select(guest => guest.Node.WorldPosition))}");

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>A pair, nobody else on the street, the one standing at the head of the left file and his mate walking up the carpet
    /// to the file's second place, as the back row's end stool by the carpet frees: the one at the head would go behind the stools
    /// to it, and from behind the row comes down past its end, beside the file; sent while his mate was still on the carpet, he came
    /// down there as the mate came to his place, his head over the mate's face. Whoever goes to the stool passes no mate standing
    /// in the queue, and one of them sits. At the last star, played from the second seed: from the first, a table in the hall
    /// freed while the stool did and the pair went in.</summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(15, 2)]
    [InlineData(15, 1)]
    [InlineData(15, 3)]
    [InlineData(15, 4)]
    [InlineData(15, 5)]
    public void NoneGoesToAStoolPastThePlaceAMateWalksUpTo(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        var (pair, others) = APairWaitingWithAStoolFree(game);
        void HideTheOthers()
        {
            foreach (var guest in others.SelectMany(group => group.Customers)) guest.IsShown = false;
        }
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        float backRow = pews.Max(pew => At(pew).Y);
        var free = pews.Where(pew => MathF.Abs(At(pew).Y - backRow) < 0.01f && At(pew).X < entrance.X).MaxBy(pew => At(pew).X)!;
        foreach (var group in others) group.GivebackPew();
        foreach (var pew in pews) pew.SetState(FacilityState.Using);

        pair.Enabled = false;
        var (stands, walks) = (pair.Customers[0], pair.Customers[1]);
        var head = new DestinationNode(entrance + new Vector2(-0.78f, 0), DestinationDir.Right);
        stands.Node.WorldPosition = head.Position;
        stands.SetDestinationNode(head);
        walks.Node.WorldPosition = entrance + new Vector2(0, -3f);
        walks.DestinationNodeList.Clear();
        walks.AddDestinationNode(new DestinationNode(entrance + new Vector2(-0.64f, -1.25f), DestinationDir.Right));
        walks.SwitchState(CustomerState.CustomerIdleState);
        HideTheOthers();
        game.Wait(0.1f, frameSeconds: 0.05f);
        free.SetState(FacilityState.Free);
        pair.Enabled = true;

        OneOfThePairSitsPassingNoMateStanding(game, star, pair, free, HideTheOthers, mateSeatedCounts: false);

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>A pair, nobody else on the street, the one at the right file's head sent behind the stools to the back row's far end
    /// stool, his mate at the left file's second place below an empty head as the row's middle stool frees: the mate, whose way goes
    /// straight up beside the carpet onto the line behind the head that the first walks along, falls in behind him, and neither
    /// walks head over chin with the other. The first's way, weighed to the spot behind his stool where he stops rather than to the
    /// stool, ran straight across to it, not along the line, and the mate, sent at once, came up under him and stood held below
    /// the line while he walked over.</summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(15, 3)]
    [InlineData(15, 1)]
    [InlineData(15, 4)]
    [InlineData(15, 5)]
    [InlineData(15, 6)]
    public void OneGoingUpToTheLineBehindTheHeadFallsInBehindAMateWalkingIt(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        var (pair, others) = APairWaitingWithAStoolFree(game);
        // Nobody else on the street: a party come up meanwhile, as the house lets them in, is held off it too, else it took the
        // middle stool before the mate, who waits for the first to go on, set off for it.
        void HideTheOthers()
        {
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group != pair))
            {
                group.Enabled = false;
                foreach (var guest in group.Customers) guest.IsShown = false;
            }
        }
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        float backRow = pews.Max(pew => At(pew).Y);
        var row = pews.Where(pew => MathF.Abs(At(pew).Y - backRow) < 0.01f && At(pew).X < entrance.X).OrderByDescending(pew => At(pew).X).ToList();
        Assert.True(row.Count >= 3, $"star {star}: the back row has {row.Count} stools left of the carpet");
        var (middle, end) = (row[1], row[^1]);
        foreach (var group in others) group.GivebackPew();
        foreach (var pew in pews) pew.SetState(FacilityState.Using);

        pair.Enabled = false;
        var (first, mate) = (pair.Customers[0], pair.Customers[1]);
        foreach (var (guest, place) in new[] { (first, new DestinationNode(entrance + new Vector2(0.82f, -0.62f), DestinationDir.Left)),
            (mate, new DestinationNode(entrance + new Vector2(-0.64f, -1.25f), DestinationDir.Right)) })
        {
            guest.Node.WorldPosition = place.Position;
            guest.SetDestinationNode(place);
        }
        HideTheOthers();
        game.Wait(0.1f, frameSeconds: 0.05f);
        end.SetState(FacilityState.Free);
        pair.TakeWaitPew(first, end);
        GroupWaitState.SendToSeat(pair, first);
        middle.SetState(FacilityState.Free);
        pair.Enabled = true;

        float together = 0;
        string where = "";
        for (int frame = 0; frame < 300 && !pair.Customers.All(guest => guest.CurrentState == CustomerState.CustomerSeatState); frame++)
        {
            HideTheOthers();
            game.Wait(0.05f, frameSeconds: 0.05f);
            var apart = Vector2.Abs(first.Node.WorldPosition - mate.Node.WorldPosition);
            if (first.IsOnTheWay && mate.IsOnTheWay && apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y)
                (together, where) = (together + 0.05f, $"{first.Node.WorldPosition} and {mate.Node.WorldPosition}");
        }
        Assert.True(together <= 0.25f, $"star {star}: the two walked head over chin for {together:0.00} s, last at {where}");
        Assert.All(pair.Customers, guest => Assert.Equal(CustomerState.CustomerSeatState, guest.CurrentState));
        Assert.Equal(At(middle), mate.Node.WorldPosition);

        static Vector2 At(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition;
    }

    /// <summary>One who waits walks along the front line to his place in the queue while two stools are free, the first of them
    /// behind him, which he leaves to those coming after him, and the other ahead: he turns off to the one ahead rather than walk on
    /// to stand in the queue beside it. Played from the second seed: from the first, no party of one stood waiting within a minute.</summary>
    [Fact]
    public void OneWhoWaitsTakesAFreeStoolHeMayGoToThoughAnotherFreeOneIsNot()
    {
        using var game = new GameDriver(new() { Star = 2, Seed = 2 });
        game.Settle();
        CustomerGroup? lone = null;
        for (int sent = 0; sent < 60 && lone is null; sent++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            lone = Restaurant.Current.CustomerGroups.FirstOrDefault(group => group is { CurrentState: CustomerGroupState.GroupWaitState, CustomerCount: 1 }
                && group.Customers[0] is { IsShown: true, ReachedEndOfPath: true, Seat: null });
        }
        Assert.NotNull(lone);
        var others = Restaurant.Current.CustomerGroups.Where(group => group != lone).ToList();
        foreach (var group in others)
        {
            group.Enabled = false;
            group.GivebackPew();
            foreach (var guest in group.Customers) guest.IsShown = false;
        }

        // He walks along the front line towards the carpet from the stools' far end. Free are the first of the stools there, now
        // behind him, and one further on in the house's list that lies ahead of him; the rest are taken.
        var block = StreetQueue.SeatsBlock()!.Value;
        var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
        float carpet = Restaurant.Current.Entrance.Node.WorldPosition.X;
        var behind = pews.MaxBy(pew => MathF.Abs(X(pew) - carpet))!;
        float toward = MathF.Sign(carpet - X(behind));
        var from = new Vector2(X(behind) + toward * 0.3f, block.Y);
        var ahead = pews.Skip(pews.IndexOf(behind) + 1).FirstOrDefault(pew => (X(pew) - from.X) * toward > StreetQueue.FaceRoom.X);
        Assert.True(ahead is not null, $"no stool ahead of {from} among those at {string.Join(", ", pews.Select(X))}");
        foreach (var pew in pews) pew.SetState(FacilityState.Using);

        var walker = lone.Customers[0];
        var place = walker.DestinationNode!;
        walker.Node.WorldPosition = from;
        walker.DestinationNodeList.Clear();
        walker.AddDestinationNode(place);
        walker.SwitchState(CustomerState.CustomerIdleState);
        game.Wait(0.2f, frameSeconds: 0.05f);
        Assert.True(StreetQueue.IsBelowTheQueue(walker) && (walker.Node.WorldPosition.X - X(behind)) * toward > 0.5f,
            $"at {walker.Node.WorldPosition}, not walking along the front line past the stool at {X(behind):0.00}");
        behind.SetState(FacilityState.Free);
        ahead!.SetState(FacilityState.Free);
        for (int frame = 0; frame < 20 && walker.Seat is null; frame++)
            game.Wait(0.05f, frameSeconds: 0.05f);
        Assert.True(walker.Seat is { } seat && ahead.Chairs.Any(chair => chair.Seats.Contains(seat)) && walker.IsBoundFor(new(seat)),
            $"walking from {from} with stools free at {X(behind):0.00} and {X(ahead):0.00}, he is at {walker.Node.WorldPosition} bound for {walker.DestinationNode?.Position}");

        static float X(WaitPew pew) => pew.Chairs[0].Seats[0].Node.WorldPosition.X;
    }

    /// <summary>Who walks on the walk below the queue, where a stool that frees is his to turn off to: one along the front line
    /// from either end, but not one who has turned up the carpet at its foot, who has passed the stools; turned back down to one, he
    /// walked back along the line into the mate coming along it behind him.</summary>
    [Theory]
    [InlineData("along the front line to the carpet", true)]
    [InlineData("along the front line from beyond the carpet", true)]
    [InlineData("up the carpet from its foot", false)]
    public void WhoHasTurnedUpTheCarpetNoLongerWalksBelowTheQueue(string walk, bool below)
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        var block = StreetQueue.SeatsBlock()!.Value;
        var foot = new Vector2(MathF.Max(block.Right, Restaurant.Current.Entrance.Node.WorldPosition.X), block.Y);
        var (from, to) = walk switch
        {
            "along the front line to the carpet" => (new Vector2(block.X + 0.3f, block.Y), foot),
            "along the front line from beyond the carpet" => (foot + new Vector2(2.5f, 0), block.Min),
            _ => (foot, foot + new Vector2(0, 3)),
        };
        Customer? walker = null;
        RoleManager.Instance.SpawnCustomer(ConfigMgr.Instance.Rows<CustomerConfig>().First().res_id, customerId: 0, spawned =>
        {
            (walker = spawned).Node.WorldPosition = from;
            spawned.IsShown = true;
            spawned.AddDestinationNode(new DestinationNode(to, DestinationDir.Left));
        });
        game.WaitUntil(() => walker is { IsOnTheWay: true } && Vector2.Distance(walker.Node.WorldPosition, from) > 0.1f, seconds: 2);
        Assert.True(walker!.Node.WorldPosition.Y < block.Y + 0.5f, $"{walk}: at {walker.Node.WorldPosition}, above the walk");
        Assert.Equal(below, StreetQueue.IsBelowTheQueue(walker));
    }

    /// <summary>The street at play, four minutes long, a group every two and a half seconds: a party that goes in to its table or
    /// gives up and goes away keeps its stools until each member sets off, and he gets up from his as he does, so that nobody who
    /// sat there stands on the street over a second waiting to set off, below the stools and beside the one he has left free, and no
    /// two of them stand on one spot, face over face, as two from one column of stools did who stepped down to the front line
    /// together and waited there for their turn.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void WhoGetsUpFromTheStoolsSetsOffAsHeRises(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var seats = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).ToHashSet();
        Assert.NotEmpty(seats);
        var street = Navigation.GraphAt(Restaurant.Current.Entrance.Node.WorldPosition);
        HashSet<Customer> sat = [];
        Dictionary<Customer, (Vector2 at, float still)> risen = [];
        (float still, string what) worst = (0, "");
        string? together = null;
        int rose = 0;
        for (int tick = 0; tick < 240 * 4; tick++)
        {
            if (tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            List<Customer> standing = [];
            foreach (var group in Restaurant.Current.CustomerGroups)
                foreach (var guest in group.Customers)
                {
                    // Figures are pooled: one that comes again with a new party has not sat yet.
                    if (group.CurrentState is CustomerGroupState.GroupIdleState or CustomerGroupState.GroupGoToRestaurantState && guest.Seat is null)
                    {
                        sat.Remove(guest);
                        risen.Remove(guest);
                    }
                    if (guest.CurrentState == CustomerState.CustomerSeatState && guest.Seat is { } seat && seats.Contains(seat))
                    {
                        sat.Add(guest);
                        continue;
                    }
                    if (!sat.Contains(guest) || group.CurrentState is not (CustomerGroupState.GroupTakeSeatState or CustomerGroupState.GroupLeaveState)
                        || !guest.IsShown || guest.CurrentState == CustomerState.CustomerExitState
                        || Navigation.GraphAt(guest.Node.WorldPosition) != street || Camera.Main!.WorldToScreen(guest.Node.WorldPosition).X is <= 0 or >= Screen.Width)
                        continue;
                    var at = guest.Node.WorldPosition;
                    // Standing, not held back on his way: waiting to set off.
                    float still = risen.TryGetValue(guest, out var was) ? Vector2.Distance(was.at, at) < 0.01f && !guest.IsOnTheWay ? was.still + 0.25f : 0 : -1;
                    if (still < 0) rose++;
                    risen[guest] = (at, Math.Max(still, 0));
                    if (still > 0) standing.Add(guest);
                    if (still > worst.still) worst = (still, $"one of a group {group.CurrentState} at {at}");
                }
            for (int a = 0; a < standing.Count && together is null; a++)
                for (int b = a + 1; b < standing.Count; b++)
                    if (Vector2.Abs(standing[a].Node.WorldPosition - standing[b].Node.WorldPosition) is var apart
                        && apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y)
                        together ??= $"two who sat on the stools stood at {standing[a].Node.WorldPosition} and {standing[b].Node.WorldPosition}";
        }
        Assert.True(rose >= 10, $"star {star}: only {rose} got up from the stools");
        Assert.True(worst.still <= 1, $"star {star}: {worst.what}, who sat on the stools, stood waiting to set off for {worst.still:0.00} s");
        Assert.Null(together);
    }

    /// <summary>The street at play: groups of one to four come one after another, sit on the stools, stand, go in as tables free
    /// and leave for the door. Sampled every quarter second, no waiting guest's face is more than a small part behind a figure drawn
    /// over him (one nearer the kerb) for over a second, and no two of a group on their way to the stools or the queue walk a face within the other's room, a column head
    /// over chin up or down the carpet, for over three quarters of a second.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AtPlayEveryWaitingFaceOnTheStreetStaysInView(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        Assert.NotEmpty(FacilityInstanceManager.Instance.GetAllWaitPews());
        Dictionary<(Customer, Customer), float> covered = [], column = [];
        float worst = 0, worstColumn = 0;
        string what = "", inColumn = "";
        for (int tick = 0; tick < 180 * 4; tick++)
        {
            if (tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            var waiting = Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)
                .SelectMany(group => group.Customers).Where(guest => guest.IsShown && (guest.Seat is not null
                    ? guest.CurrentState == CustomerState.CustomerSeatState : guest.ReachedEndOfPath)).ToList();
            var street = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers)
                .Where(guest => guest.IsShown && guest.Node.ActiveInTree && guest.Node.WorldPosition.Y < -25).ToList();
            HashSet<(Customer, Customer)> now = [];
            foreach (var back in waiting)
                foreach (var front in street)
                {
                    if (front == back || front.Node.WorldPosition.Y >= back.Node.WorldPosition.Y) continue;
                    float part = CoveredPart(back, front);
                    if (part <= 0.3f) continue;
                    now.Add((back, front));
                    float held = covered[(back, front)] = covered.GetValueOrDefault((back, front)) + 0.25f;
                    if (held > worst)
                        (worst, what) = (held, $"{(back.Seat is null ? "standing" : "sitting")} at {back.Node.WorldPosition}, " +
                            $"{part:P0} behind one {(front.Seat is not null ? "sitting" : front.ReachedEndOfPath ? "standing" : "walking")} at {front.Node.WorldPosition}");
                }
            foreach (var pair in covered.Keys.Where(pair => !now.Contains(pair)).ToList()) covered.Remove(pair);

            foreach (var group in Restaurant.Current.CustomerGroups.Where(group =>
                group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState))
            {
                var walkers = group.Customers.Where(guest => guest is { IsShown: true, IsOnTheWay: true } && street.Contains(guest)
                    && Camera.Main!.WorldToScreen(guest.Node.WorldPosition).X is > 0 and < Screen.Width).ToList();
                for (int a = 0; a < walkers.Count; a++)
                    for (int b = a + 1; b < walkers.Count; b++)
                    {
                        var apart = Vector2.Abs(walkers[a].Node.WorldPosition - walkers[b].Node.WorldPosition);
                        if (apart.X >= StreetQueue.FaceRoom.X || apart.Y >= StreetQueue.FaceRoom.Y) continue;
                        now.Add((walkers[a], walkers[b]));
                        float held = column[(walkers[a], walkers[b])] = column.GetValueOrDefault((walkers[a], walkers[b])) + 0.25f;
                        if (held > worstColumn)
                            (worstColumn, inColumn) = (held, $"{group.CurrentState} walking at {walkers[a].Node.WorldPosition} and {walkers[b].Node.WorldPosition}");
                    }
            }
            foreach (var pair in column.Keys.Where(pair => !now.Contains(pair)).ToList()) column.Remove(pair);
        }
        Assert.True(worst <= 1, $"star {star}: a waiting face was hidden for {worst:0.00} s: {what}");
        Assert.True(worstColumn <= 0.75f, $"star {star}: two of a group walked head over chin for {worstColumn:0.00} s: {inColumn}");
    }

    /// <summary>The street of the first stools in a rush, a group every half second until the queue's places are full or sixty have
    /// come, and a minute on: most are turned away, those in the queue give up waiting before a table frees, and parties go over to
    /// the stools between them. Sampled every quarter second, nobody stands still on the walk below the queue, short of where he
    /// is bound, for over three seconds, and no two who stand still keep one face over the other for over two. A party turned
    /// away, or out of patience, as one of it walked to his stool left him standing where he was, on the front line below the
    /// stools, waiting to set off until no walker passed him, which on a busy street was never: his party waited behind him, those
    /// coming along the line stood held among them, and the queue's walkers to the stools stood with them, their stools empty.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InARushNobodyStandsOnTheWalkBelowTheStools(int seed)
    {
        using var game = new GameDriver(new() { Star = 2, Seed = seed });
        game.Settle();
        var block = StreetQueue.SeatsBlock()!.Value;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        int places = Enumerable.Range(0, StreetQueue.Count).Count(index => StreetQueue.Place(entrance, index) is not null);
        Dictionary<Customer, Vector2> was = [];
        Dictionary<Customer, float> onTheWalk = [];
        Dictionary<(Customer, Customer), float> faceOverFace = [];
        (float held, string what) worstOnTheWalk = (0, ""), worstFaces = (0, "");
        int walked = 0;
        for (int group = 0; group < 60 && Standing() < places; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            Watch(2);
        }
        Watch(60 * 4);
        Assert.True(walked >= 100, $"seed {seed}: only {walked} samples of guests walking below the stools");
        Assert.True(worstOnTheWalk.held <= 3, $"seed {seed}: {worstOnTheWalk.what} stood still on the walk for {worstOnTheWalk.held:0.00} s");
        Assert.True(worstFaces.held <= 2, $"seed {seed}: {worstFaces.what} stood face over face for {worstFaces.held:0.00} s");

        void Watch(int ticks)
        {
            for (int tick = 0; tick < ticks; tick++)
            {
                game.Wait(0.25f, frameSeconds: 0.05f);
                var street = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group)))
                    .Where(each => each.guest.IsShown && each.guest.Node.ActiveInTree && each.guest.Node.WorldPosition.Y < -25
                        && each.guest.CurrentState != CustomerState.CustomerSeatState
                        && Camera.Main!.WorldToScreen(each.guest.Node.WorldPosition).X is > 0 and < Screen.Width).ToList();
                var still = street.Where(each => was.TryGetValue(each.guest, out var at) && Vector2.Distance(at, each.guest.Node.WorldPosition) < 0.01f).ToList();
                walked += street.Count(each => each.guest.IsOnTheWay && !still.Contains(each) && each.guest.Node.WorldPosition.Y < block.Y + 0.5f);

                HashSet<Customer> stopped = [];
                foreach (var (guest, group) in still)
                {
                    var at = guest.Node.WorldPosition;
                    if (at.Y >= block.Y + 0.5f || guest.DestinationNode is not { } bound || Vector2.Distance(bound.Position, at) < StreetQueue.FaceRoom.X)
                        continue;
                    stopped.Add(guest);
                    float held = onTheWalk[guest] = onTheWalk.GetValueOrDefault(guest) + 0.25f;
                    if (held > worstOnTheWalk.held) worstOnTheWalk = (held, $"one of a group {group.CurrentState} at {at}, bound for {bound.Position},");
                }
                foreach (var guest in onTheWalk.Keys.Where(guest => !stopped.Contains(guest)).ToList()) onTheWalk.Remove(guest);

                HashSet<(Customer, Customer)> now = [];
                for (int a = 0; a < still.Count; a++)
                    for (int b = a + 1; b < still.Count; b++)
                    {
                        var apart = Vector2.Abs(still[a].guest.Node.WorldPosition - still[b].guest.Node.WorldPosition);
                        if (apart.X >= StreetQueue.FaceRoom.X - 0.05f || apart.Y >= StreetQueue.FaceRoom.Y - 0.05f) continue;
                        var pair = (still[a].guest, still[b].guest);
                        now.Add(pair);
                        float held = faceOverFace[pair] = faceOverFace.GetValueOrDefault(pair) + 0.25f;
                        if (held > worstFaces.held)
                            worstFaces = (held, $"one of a group {still[a].group.CurrentState} at {pair.Item1.Node.WorldPosition} and one of a group " +
                                $"{still[b].group.CurrentState} at {pair.Item2.Node.WorldPosition}");
                    }
                foreach (var pair in faceOverFace.Keys.Where(pair => !now.Contains(pair)).ToList()) faceOverFace.Remove(pair);

                was.Clear();
                foreach (var (guest, _) in street) was[guest] = guest.Node.WorldPosition;
            }
        }

        static int Standing() => Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)
            .SelectMany(group => group.Customers).Count(guest => guest.Seat is null && guest.ReachedEndOfPath);
    }

    /// <summary>The standing queue's places before the entrance, all of them, of which there are at least nine at every star.</summary>
    static List<Vector2> StandingPlaces(int star, Vector2 entrance)
    {
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>()
            .Select(place => place.Position).ToList();
        Assert.True(places.Count >= 9, $"star {star}: only {places.Count} places");
        return places;
    }

    /// <summary>The standing queue's places, full, at each look of the street, with the stools empty: behind every one who stands
    /// in front (nearer the kerb), a tall hat included, each face shows but for the edge of its chin.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(15)]
    public void NoPlaceOfTheStandingQueueHasAFaceUnderTheHeadInFront(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = StandingPlaces(star, entrance);
        foreach (var back in places)
            foreach (var front in places.Where(front => front.Y < back.Y))
            {
                float part = CoveredPart(back, front);
                Assert.True(part <= 0.05f, $"star {star}: {part:P0} of the face at {back - entrance} lies behind the head at {front - entrance}");
            }
    }

    /// <summary>Whoever walks up or down the carpet's line goes by the faces of the files right of it, where no stools stand,
    /// without his head coming over them: the right inner file stood 0.56 to 0.66 from the line, and each who walked up it to the
    /// door or the left file's head, or down it to go, was drawn over the faces there, which read as a clump by the door. The
    /// left inner file keeps to the stools' side, and a place further out there is passed over for their way round.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(15)]
    public void WhoWalksTheCarpetGoesByTheFacesOfTheFiles(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = StandingPlaces(star, entrance);
        // The carpet's line as the way round the stools takes it, from the door down to the front of the queue.
        float carpet = StreetQueue.SeatsBlock() is { } block ? MathF.Max(block.Right, entrance.X) : entrance.X;
        float foot = places.Min(place => place.Y) - StreetQueue.FaceRoom.Y;
        for (var walker = new Vector2(carpet, entrance.Y); walker.Y >= foot; walker.Y -= 0.05f)
            foreach (var place in places.Where(place => place.Y > walker.Y && place.X > carpet))
            {
                float part = CoveredPart(place, walker);
                Assert.True(part <= 0.05f, $"star {star}: one on the carpet at {walker - entrance} covers {part:P0} of the face at {place - entrance}");
            }
    }

    /// <summary>A busy street: a group every two seconds, so that the stools are empty at first and full later, and the queue
    /// stands. A guest walking to the stools, the queue or the door passes another group's walker or stander, but no walker's face
    /// stays more than half behind one head, in front of him, for longer than two seconds: about the time it takes to walk up or down
    /// the carpet past the queue's files, where nobody may stand still before a waiting face.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void WalkersOfDifferentGroupsDoNotClumpFaceOverFace(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        Dictionary<(Customer, Customer), float> covered = [];
        float worst = 0;
        string what = "";
        for (int tick = 0; tick < 120 * 4; tick++)
        {
            if (tick % 8 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            var street = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group)))
                .Where(each => each.guest.IsShown && each.guest.Node.ActiveInTree && each.guest.Node.WorldPosition.Y < -25
                    && Camera.Main!.WorldToScreen(each.guest.Node.WorldPosition).X is > 0 and < Screen.Width).ToList();
            HashSet<(Customer, Customer)> now = [];
            foreach (var (back, own) in street.Where(each => each.guest.IsOnTheWay))
                foreach (var (front, _) in street.Where(each => each.group != own && each.guest.Node.WorldPosition.Y < back.Node.WorldPosition.Y))
                {
                    float part = CoveredPart(back, front);
                    if (part <= 0.5f) continue;
                    now.Add((back, front));
                    float held = covered[(back, front)] = covered.GetValueOrDefault((back, front)) + 0.25f;
                    if (held > worst)
                        (worst, what) = (held, $"walking at {back.Node.WorldPosition}, {part:P0} behind one " +
                            $"{(front.IsOnTheWay ? "walking" : "standing")} at {front.Node.WorldPosition}");
                }
            foreach (var pair in covered.Keys.Where(pair => !now.Contains(pair)).ToList()) covered.Remove(pair);
        }
        Assert.True(worst <= 2f, $"star {star}: a walker's face was hidden for {worst:0.00} s: {what}");
    }

    /// <summary>A busy street at the top star, a group every two seconds, some by car: a rider gets out of the car, at its door,
    /// which stands before the queue's waiting faces where nobody is held back, or along its side, only while no walker of another
    /// group passes the spot level with him, a face's room across, who would walk on beside him face over face.</summary>
    [Fact]
    public void ARiderGetsOutOfTheCarOnlyWhenNobodyPassesTheDoor()
    {
        using var game = GameDriver.AtStar(15);
        game.Settle();
        HashSet<Customer> gotOutOfCar = [];
        for (int tick = 0; tick < 90 * 20; tick++)
        {
            if (tick % 40 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            // Where each walker was as the frame began, when a rider gets out.
            var walkers = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (group, guest)))
                .Where(each => each.guest is { IsShown: true, IsOnTheWay: true, AiPath.IsStopped: false })
                .Select(each => (each.group, each.guest, at: each.guest.Node.WorldPosition)).ToList();
            game.Wait(0.05f, frameSeconds: 0.05f);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group.IsUseTraffic))
                foreach (var rider in group.Customers.Where(rider => rider.IsShown && gotOutOfCar.Add(rider)))
                {
                    // Passing the door all through the frame, before and after the walkers' stride in it.
                    // The spot along the car he got out at, whatever stride he has taken from it since.
                    var door = StreetQueue.AlongTheCar.Select(along => Restaurant.Current.TrafficSpawnPoint + new Vector2(along, 0))
                        .MinBy(spot => Vector2.Distance(spot, rider.Node.WorldPosition));
                    var passer = walkers.FirstOrDefault(each => each.group != group && each.guest is { IsOnTheWay: true, AiPath.IsStopped: false }
                        && Passes(each.at, door) && Passes(each.guest.Node.WorldPosition, door));
                    Assert.True(passer.group is null, $"a rider got out at {door} as one walked past at {passer.at}");
                }
        }
        Assert.True(gotOutOfCar.Count >= 4, $"only {gotOutOfCar.Count} riders got out");

        // Level with the spot along the car where the rider got out.
        static bool Passes(Vector2 at, Vector2 door) => Vector2.Abs(at - door) is var apart
            && apart.X < StreetQueue.FaceRoom.X && apart.Y < 0.25f;
    }

    /// <summary>A busy street at the top star, a group every two seconds, some by car: a rider steps out of the car where nobody
    /// stands within a face's room, of his party or another, held on his way or waiting: let out at the one door while a guest stood
    /// held beside it, the rider came out face over face with him and walked on through him.</summary>
    [Fact]
    public void ARiderStepsOutOfTheCarWhereNobodyStands()
    {
        using var game = GameDriver.AtStar(15);
        game.Settle();
        HashSet<Customer> gotOutOfCar = [];
        string? crowded = null;
        for (int tick = 0; tick < 120 * 20 && crowded is null; tick++)
        {
            if (tick % 40 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.05f, frameSeconds: 0.05f);
            var everyone = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers)
                .Where(guest => guest.IsShown && guest.CurrentState != CustomerState.CustomerSeatState && !(guest.IsOnTheWay && !guest.AiPath.IsStopped))
                .ToList();
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group.IsUseTraffic))
                foreach (var rider in group.Customers.Where(rider => rider.IsShown && gotOutOfCar.Add(rider)))
                {
                    var at = rider.Node.WorldPosition;
                    if (everyone.Find(other => other != rider && Vector2.Abs(other.Node.WorldPosition - at) is var apart
                            && apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y) is { } there)
                        crowded = $"a rider got out at {at} with one {(there.IsOnTheWay ? "held" : "standing")} at {there.Node.WorldPosition}";
                }
        }
        Assert.True(crowded is null, crowded);
        Assert.True(gotOutOfCar.Count >= 8, $"only {gotOutOfCar.Count} riders got out");
    }

    /// <summary>A busy street, a group every two seconds for two and a half minutes, so that the parties of the first tables have
    /// eaten and come out (in two minutes, at star 3, as few as four small parties have): a guest leaving the house comes out of its
    /// door onto the street only while nobody walking, of his party or another, is within a face's room of the spot where the door
    /// lets him out, where he would pop up face over face with that one, and never together with another there, from another hall.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void NobodyComesOutOfTheDoorOntoOneStandingOrWalkingThere(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        var restaurant = Restaurant.Current;
        var doors = new[] { restaurant.Portal_1F_to_outSide, restaurant.Portal_2F_to_outSide, restaurant.Portal_3F_to_outSide,
            restaurant.Portal_courtyard_to_outSide }.Select(door => door.Target).Distinct().ToList();
        int cameOut = 0;
        for (int tick = 0; tick < 150 * 20; tick++)
        {
            if (tick % 40 == 0) restaurant.CreateCustomerGroup(CustomerGroupType.大堂);
            // Where each walker was as the frame began.
            var before = restaurant.CustomerGroups.SelectMany(group => group.Customers)
                .Where(guest => guest is { IsShown: true, IsOnTheWay: true }).ToDictionary(guest => guest, guest => guest.Node.WorldPosition);
            var inside = restaurant.CustomerGroups.SelectMany(group => group.Customers)
                .ToDictionary(guest => guest, guest => guest.Node.WorldPosition);
            game.Wait(0.05f, frameSeconds: 0.05f);
            var outNow = inside.Where(each => Vector2.Distance(each.Value, each.Key.Node.WorldPosition) >= 1
                && doors.Exists(door => Vector2.Distance(door, each.Key.Node.WorldPosition) < 0.3f)).Select(each => each.Key).ToList();
            foreach (var guest in outNow)
            {
                var at = guest.Node.WorldPosition;
                cameOut++;
                var there = before.FirstOrDefault(each => each.Key != guest && Near(each.Value, at) && each.Key.IsShown && Near(each.Key.Node.WorldPosition, at));
                Assert.True(there.Key is null, $"star {star}: a guest came out of the door at {at} onto one walking at {there.Value}");
                // Two who come out at one spot together walk on as one.
                Assert.False(outNow.Exists(other => other != guest && Near(other.Node.WorldPosition, at)),
                    $"star {star}: two guests came out of the door together at {at}");
            }
        }
        Assert.True(cameOut >= 10, $"star {star}: only {cameOut} guests came out of the door");

        static bool Near(Vector2 one, Vector2 other) => Vector2.Abs(one - other) is var apart
            && apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y;
    }

    /// <summary>A busy street at the top star for three minutes, a group every two seconds: a guest of the queue sets off for a stool only while no
    /// walker of another group passes her level, a face's room across, whom she would walk on beside along the front of the
    /// queue, face over face.</summary>
    [Fact]
    public void AGuestOfTheQueueSetsOffForAStoolOnlyWhenNobodyPassesHer()
    {
        using var game = GameDriver.AtStar(15);
        game.Settle();
        int setOff = 0;
        for (int tick = 0; tick < 180 * 20; tick++)
        {
            if (tick % 40 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            var standing = Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)
                .SelectMany(group => group.Customers.Select(guest => (group, guest)))
                .Where(each => each.guest is { IsShown: true, ReachedEndOfPath: true } && each.guest.CurrentState != CustomerState.CustomerSeatState)
                .Select(each => (each.group, each.guest, at: each.guest.Node.WorldPosition)).ToList();
            // Where each walker was as the frame began, when she sets off.
            var walkers = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (group, guest)))
                .Where(each => each.guest is { IsShown: true, IsOnTheWay: true, AiPath.IsStopped: false })
                .Select(each => (each.group, each.guest, at: each.guest.Node.WorldPosition)).ToList();
            game.Wait(0.05f, frameSeconds: 0.05f);
            foreach (var (group, guest, at) in standing.Where(each => each.guest is { IsOnTheWay: true, Seat: { } seat } && each.guest.IsBoundFor(new(seat))))
            {
                setOff++;
                var passer = walkers.FirstOrDefault(each => each.group != group && each.guest is { IsOnTheWay: true, AiPath.IsStopped: false }
                    && Level(each.at, at) && Level(each.guest.Node.WorldPosition, at));
                Assert.True(passer.group is null, $"a guest at {at} set off for a stool as one walked past her at {passer.at}");
            }
        }
        Assert.True(setOff >= 4, $"only {setOff} guests of the queue set off for a stool");

        static bool Level(Vector2 walker, Vector2 at) => Vector2.Abs(walker - at) is var apart
            && apart.X < StreetQueue.FaceRoom.X && apart.Y < 0.25f;
    }

    /// <summary>The street as it runs, for five minutes: parties that get up together, from a table or the stools, walk out to the
    /// road or in at the door one after the other, whoever rose first, so that no member's face stays more than half behind a
    /// groupmate's head for over two seconds.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void APartyGoingInOrOutWalksInFileWhoeverRoseFirst(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        Dictionary<(Customer, Customer), float> covered = [];
        float worst = 0;
        string what = "";
        for (int tick = 0; tick < 300 * 4; tick++)
        {
            game.Wait(0.25f, frameSeconds: 0.05f);
            HashSet<(Customer, Customer)> now = [];
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group =>
                group.CurrentState is CustomerGroupState.GroupTakeSeatState or CustomerGroupState.GroupLeaveState))
            {
                var street = group.Customers.Where(guest => guest.IsShown && guest.Node.ActiveInTree && guest.Node.WorldPosition.Y < -25).ToList();
                foreach (var back in street.Where(guest => guest.IsOnTheWay))
                    foreach (var front in street.Where(guest => guest.Node.WorldPosition.Y < back.Node.WorldPosition.Y))
                    {
                        float part = CoveredPart(back, front);
                        if (part <= 0.5f) continue;
                        now.Add((back, front));
                        float held = covered[(back, front)] = covered.GetValueOrDefault((back, front)) + 0.25f;
                        if (held > worst)
                            (worst, what) = (held, $"{group.CurrentState}: walking at {back.Node.WorldPosition}, {part:P0} behind one at {front.Node.WorldPosition}");
                    }
            }
            foreach (var pair in covered.Keys.Where(pair => !now.Contains(pair)).ToList()) covered.Remove(pair);
        }
        Assert.True(worst <= 2f, $"star {star}: a member's face was hidden for {worst:0.00} s: {what}");
    }

    /// <summary>The street at play, a group every two and a half seconds: nobody coming along the pavement, walking, held or
    /// standing, has a quarter or more of his face under a street lamp's lantern drawn over him. The lamps stand at the kerb, in
    /// front of the walk from the street's ends, and their lanterns hang at head height over it: a party held there on its way
    /// in had the lantern over a face.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    public void NoStreetLampsLanternIsDrawnOverAFace(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var lamps = Scenes.FindAll<SpriteView>().Select(view => view.Node).Where(node => node.Name == "street-lamp" && node.ActiveInTree).ToList();
        Assert.Equal(2, lamps.Count);
        float hidden = 0;
        string what = "";
        for (int tick = 0; tick < 120 * 4; tick++)
        {
            if (tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.25f, frameSeconds: 0.05f);
            foreach (var guest in Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers))
            {
                if (!guest.IsShown || !guest.Node.ActiveInTree || guest.SkeletonAnim.DrawnBox(["head"]) is not { } face) continue;
                foreach (var lamp in lamps)
                {
                    // The lantern hangs off the lamp's arm, 14 to 70 pixels in from the post and 187 to 250 above its foot.
                    float inward = MathF.Sign(lamp.Scale.X) / Screen.PixelsPerUnit;
                    var lantern = Rect.Between(lamp.WorldPosition + new Vector2(14 * inward, 187 / Screen.PixelsPerUnit),
                        lamp.WorldPosition + new Vector2(70 * inward, 250 / Screen.PixelsPerUnit));
                    if (DrawOrder.Compare(lamp, guest.Node) <= 0 || Part(face, lantern) < 0.25f) continue;
                    hidden += 0.25f;
                    what = $"{guest.CurrentState} at {guest.Node.WorldPosition}, the lamp at {lamp.WorldPosition}";
                }
            }
        }
        Assert.True(hidden == 0, $"star {star}: faces under a lantern for {hidden:0.00} guest-seconds, the last {what}");

        static float Part(Rect face, Rect over)
        {
            float across = MathF.Min(face.Right, over.Right) - MathF.Max(face.X, over.X), up = MathF.Min(face.Top, over.Top) - MathF.Max(face.Y, over.Y);
            return across <= 0 || up <= 0 ? 0 : across * up / (face.Width * face.Height);
        }
    }

    /// <summary>In a rush, with the queue full, the members of parties turned away at the street's end or on their way to the
    /// queue walk off by the end of the street nearer where each sets off for it: none walks across the carpet and along the whole
    /// front of the stools and the queue, over the waiting faces, to the far end.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void WhoIsTurnedAwayWalksOffByTheNearerEnd(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Settle();
        float carpet = Restaurant.Current.Entrance.Node.WorldPosition.X;
        Dictionary<CustomerGroup, CustomerGroupState> was = [];
        HashSet<CustomerGroup> turnedAway = [];
        HashSet<Customer> seen = [];
        int left = 0;
        for (int tick = 0; tick < 10 * 90; tick++)
        {
            if (tick % 10 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            foreach (var group in Restaurant.Current.CustomerGroups)
            {
                if (group.CurrentState != CustomerGroupState.GroupLeaveState) turnedAway.Remove(group);
                else if (was.GetValueOrDefault(group) == CustomerGroupState.GroupGoToRestaurantState)
                    turnedAway.Add(group);
                was[group] = group.CurrentState;
                if (!turnedAway.Contains(group)) continue;
                foreach (var guest in group.Customers)
                {
                    // Where he sets off for the street's end, once he is on his way to it.
                    if (guest is not { IsShown: true, IsOnTheWay: true, DestinationNode: { Destination.Type: DestinationType.餐馆出口 } end }
                        || !seen.Add(guest)) continue;
                    var at = guest.Node.WorldPosition;
                    if (MathF.Abs(at.X - carpet) < StreetQueue.FaceRoom.X) continue;
                    left++;
                    Assert.True((end.Position.X - carpet) * (at.X - carpet) > 0, $"star {star}: one at {at} walks off to the far end at {end.Position}");
                }
            }
            seen.RemoveWhere(guest => !guest.IsShown);
        }
        Assert.True(left >= 10, $"star {star}: only {left} guests were turned away");
    }

    /// <summary>How much of the back guest's face lies behind the front guest's head, the two drawn from their feet or seats.</summary>
    static float CoveredPart(Customer back, Customer front) => CoveredPart(back.Node.WorldPosition, front.Node.WorldPosition);

    /// <summary>How much of the face of one standing at the back lies behind the head, a tall hat on it, of one in front.</summary>
    static float CoveredPart(Vector2 back, Vector2 front)
    {
        var face = FaceOf(back);
        var head = FaceOf(front);
        head = head with { Y = head.Y - 0.1f, Height = head.Height + 0.5f };
        float across = MathF.Min(face.Right, head.Right) - MathF.Max(face.X, head.X), up = MathF.Min(face.Top, head.Top) - MathF.Max(face.Y, head.Y);
        return across <= 0 || up <= 0 ? 0 : across * up / (face.Width * face.Height);

        static Rect FaceOf(Vector2 feet) => Rect.Around(feet + new Vector2(0, 1.1f), new Vector2(0.8f, 0.8f));
    }

    /// <summary>The usher hands a party waiting on the stools its nibbles from beside them, her feet a face's room or more from
    /// every guest seated or standing there: sent to the feet of the party's leader, she stood on the one on the stool, her head
    /// over his.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(15)]
    public void TheUsherHandsOutTheNibblesFromBesideTheWaitingFaces(int star)
    {
        using var game = GameDriver.AtStar(star);
        var usher = Restaurant.Current.UsherStaff;
        Assert.NotNull(usher);
        game.Settle();
        HashSet<CustomerGroup> served = [];
        int handed = 0;
        for (int tick = 0; tick < 180 * 10 && handed < 4; tick++)
        {
            if (tick % 25 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group.IsServerSnack && served.Add(group)).ToList())
            {
                handed++;
                var feet = usher.Node.WorldPosition;
                foreach (var guest in Restaurant.Current.CustomerGroups.SelectMany(each => each.Customers))
                {
                    if (guest is not { IsShown: true } || guest.IsOnTheWay && !guest.AiPath.IsStopped) continue;
                    var apart = Vector2.Abs(guest.Node.WorldPosition - feet);
                    Assert.False(apart.X < StreetQueue.FaceRoom.X / 2 && apart.Y < StreetQueue.FaceRoom.Y / 2,
                        $"star {star}: the usher hands out the nibbles at {feet}, on the guest {guest.CurrentState} at {guest.Node.WorldPosition}");
                }
            }
        }
        Assert.True(handed >= 2, $"star {star}: the usher handed out nibbles to {handed} parties");
    }
}
