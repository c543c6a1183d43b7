using System.Reflection;

namespace LanternLane.Game.Tests;

/// <summary>A full house plays its frames without feeding the collector, whose pauses would show as stutters.</summary>
public sealed class FrameAllocationTests
{
    const int Frames = 120;

    /// <summary>Every waiting party looks for a table, and every guest on his way for room, in every frame.</summary>
    [Fact]
    public void ABusyHousesFramesAllocateNextToNothing()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        Assert.Contains(Restaurant.Current.CustomerGroups, group => group.CurrentState == CustomerGroupState.GroupWaitState);
        game.Step(Frames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 2048);
    }

    /// <summary>Everyone who may come as a guest, the guest himself or one who comes in his place, has his look built while the house
    /// opens: the frame in which he first walks in builds none, which fed the collector some 100 KB there. Built into a library of
    /// its own, read afresh, so that no look worn earlier in the process is taken for one built at the opening.</summary>
    [Fact]
    public void EveryComersLookIsBuiltBeforeHeFirstWalksIn()
    {
        using var game = GameDriver.AtStar(18);
        var puppets = new PuppetLibrary(ContentFiles.List("puppets", "*.json"), ContentFiles.ReadText, Art.Library);
        RoleManager.BuildGuestLooks(puppets);
        var guests = ConfigMgr.Instance.Rows<CustomerConfig>();
        string[] looks = [.. guests.SelectMany(guest => guest.alike.Prepend(guest.res_id)).Select(RoleBase.GuestLook)];
        Assert.Contains(guests, guest => guest.alike.Length > 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string look in looks) puppets.FindLook(look);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(looks, look => Assert.NotNull(puppets.FindLook(look)));
        // Finding a built look costs no more than the lookup's own call.
        Assert.InRange(allocated / looks.Length, 0, 256);
    }

    /// <summary>Drawing the figures apart weighs every worker in view, and every guest on the street, against every other and
    /// against the seated guests, in every frame: in the busy hall, with some workers drawn aside, and on the busy street, with some
    /// guests drawn aside, it builds no list.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, false)]
    [InlineData(RestaurantRegion.门厅, true)]
    public void DrawingTheFiguresApartMakesNoGarbage(RestaurantRegion region, bool guests)
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        CameraController.Instance.SwitchVcamByRegion(region);
        var roles = RoleManager.Instance.Roles;
        // Till some are drawn aside, whenever in the house's course that comes: drawn out to a place chosen for them, not easing
        // back from one, which ends within the frames measured.
        bool SomeAside() => roles.Any(role => (guests ? role is Customer : role is Staff) && role.SkeletonAnim.Aside != Vector2.Zero);
        bool SomeDrawnAside() => roles.Any(role => (guests ? role is Customer : role is Staff) && role.SkeletonAnim.Aside != Vector2.Zero
            && role.AsideTarget != Vector2.Zero);
        game.Wait(2);
        game.WaitUntil(SomeDrawnAside, seconds: 60);
        FiguresApart.Ease(roles, Camera.Main, 0.03f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++) FiguresApart.Ease(roles, Camera.Main, 0.03f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(SomeAside(), "nobody is drawn aside");
        Assert.Equal(0, allocated);
    }

    /// <summary>Every worker who sets off to a job at a table, or looks again a few times a second whether his spot is clear, searches
    /// for one clear of the columns, the seats, the other workers and the buffet's cooks' floor, and, where none is, along the
    /// aisle, beside the spot or at the table's other end: for every job at every table of a busy house, for every worker, those
    /// searches make no garbage, the ones that go on to the spots beside a marker too.</summary>
    [Fact]
    public void AWorkersSearchForHisSpotAtATableMakesNoGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        game.Wait(5);
        Destination[] markers = [.. FacilityInstanceManager.Instance.GetAllTables().Where(table => table.Node.ActiveInTree)
            .Select(table => table.TableConfiguration).OfType<TableConfiguration>()
            .SelectMany(config => new[] { config.CleanPoint, config.OrderPoint, config.CashPoint, config.ServePot, config.ServeFood })];
        Node[] workers = [.. Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree).Select(worker => worker.Node)];
        Assert.NotEmpty(workers);
        int moved = Search();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Search();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Some searches go past the marker's own spot.
        Assert.True(moved > markers.Length, $"{moved} of {markers.Length * workers.Length} searches leave the marker");
        Assert.Equal(0, allocated);

        int Search()
        {
            int off = 0;
            foreach (var marker in markers)
                foreach (var worker in workers)
                    if (Vector2.DistanceSquared(ClearStand.WorkSpot(marker, worker, out _).Spot, marker.Node.WorldPosition) > 0.0001f) off++;
            return off;
        }
    }

    /// <summary>An offer's stand looks in every frame whether its board lies over a face behind it: over a busy hall, with every
    /// stand in view, the look makes no garbage.</summary>
    [Fact]
    public void TheOffersStandsLookForFacesBehindTheirBoardsWithoutGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        game.Wait(2);
        var update = typeof(ADItem).GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Action[] stands = [.. Scenes.FindAll<ADItem>().Where(stand => stand.Node is { Tag: ADItem.Tag, ActiveInTree: true })
            .Select(stand => update.CreateDelegate<Action>(stand))];
        Assert.NotEmpty(stands);
        Assert.Equal(0, GarbageOfTenFrames(stands));
    }

    /// <summary>One who waits beside his way for a colleague to pass weighs, in every frame he looks for his place, the offers'
    /// boards: over a busy hall, with every stand in view, gathering them makes no garbage, and the stands and the other walkers
    /// who weigh them too gather as many.</summary>
    [Fact]
    public void TheWalkersGatherTheOffersBoardsWithoutGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        game.Wait(2);
        var gather = typeof(Lanes).GetMethod("GatherBoards", BindingFlags.Static | BindingFlags.NonPublic)!.CreateDelegate<Action>();
        gather();
        var boards = (List<Rect>)typeof(Lanes).GetField("boards", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        Assert.NotEmpty(boards);
        Assert.Equal(ADItem.Boards().Count(), boards.Count);
        Assert.Equal(0, GarbageOfTenFrames([gather]));
    }

    /// <summary>Every speech balloon over the hall looks, in every frame, for a place clear of the faces and heads about its speaker,
    /// and every table's bubble, a few times a second, for one clear of the seated faces: over a busy hall, at every table and for
    /// every balloon shown, none of it makes garbage.</summary>
    [Fact]
    public void TheBubblesAndBalloonsOverTheHallLookForRoomWithoutGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Balloons().Any(), seconds: 60);
        var lateUpdate = typeof(SpeechHudItem).GetMethod("OnLateUpdate", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Action[] balloons = [.. Balloons().Select(balloon => lateUpdate.CreateDelegate<Action>(balloon))];
        Vector2[] tables = [.. FacilityInstanceManager.Instance.GetAllTables().Where(table => table.Region == RestaurantRegion.大堂)
            .Select(table => Camera.Main!.WorldToScreen(table.Node.WorldPosition))];
        Assert.NotEmpty(tables);
        Look();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++) Look();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Look()
        {
            foreach (var balloon in balloons) balloon();
            foreach (var table in tables) TableBubbleRoom.PlaceFor(table);
        }

        static IEnumerable<SpeechHudItem> Balloons() => Scenes.FindAll<SpeechHudItem>()
            .Where(balloon => balloon is ChatHudItem or OrderTalkHudItem && balloon.ShownArea is not null && balloon.Speaker is not null);
    }

    /// <summary>Every station's dial over a busy house keeps itself whole on the screen, weighing the dials in a row beside it, and the
    /// home screen's columns look for the figures and cars behind their buttons, in every frame: neither makes garbage.</summary>
    [Theory]
    [InlineData(typeof(FoodCookingHudItem), "OnLateUpdate")]
    [InlineData(typeof(SeeThroughColumns), "OnUpdate")]
    public void TheDialsAndColumnsLookForRoomWithoutGarbage(Type type, string phase)
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        game.Wait(2);
        // Till a dish is on its way: the busy house's first pots may still wait for their orders.
        game.WaitUntil(() => Scenes.FindAll<Component>().Exists(part => part.GetType() == type && part.Node.ActiveInTree), seconds: 60);
        var update = type.GetMethod(phase, BindingFlags.Instance | BindingFlags.NonPublic)!;
        Action[] looks = [.. Scenes.FindAll<Component>().Where(part => part.GetType() == type && part.Node.ActiveInTree)
            .Select(part => update.CreateDelegate<Action>(part))];
        Assert.NotEmpty(looks);
        Assert.Equal(0, GarbageOfTenFrames(looks));
    }

    /// <summary>The challenge's guest looks in every frame, till the player has been told what she is, whether her sign can be seen:
    /// in a busy house that looking makes no garbage.</summary>
    [Fact]
    public void TheChallengeGuestLooksWhetherHerSignIsSeenWithoutGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(2);
        Assert.False(GameData.Instance.GetChallengeGuestTold());
        var look = typeof(PassChallengeRoleManager).GetMethod("TellWhatItIs", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action>(PassChallengeRoleManager.Instance);
        Assert.Equal(0, GarbageOfTenFrames([look]));
    }

    /// <summary>A party waiting in the queue weighs, in every frame, each member's way round the stools to a free one, and whether
    /// the one before him is far enough on: from every place of the queue to every stool and back, some ways going round, none of
    /// it builds a list.</summary>
    [Fact]
    public void AWaitingPartyWeighsItsWaysRoundTheStoolsWithoutGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)?.Position)
            .OfType<Vector2>().ToArray();
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).Select(seat => seat.Node.WorldPosition).ToArray();
        var guests = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers).ToArray();
        Assert.NotEmpty(places);
        Assert.NotEmpty(stools);
        List<Vector2> way = [];
        int roundabout = Weigh();

        // Weighed once already, as in the frames before, so that the lists kept for it have grown to their size.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Weigh();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(roundabout > 0, "no way from the queue goes round the stools");
        Assert.Equal(0, allocated);

        int Weigh()
        {
            int round = 0;
            foreach (var place in places)
                foreach (var stool in stools)
                {
                    if (StreetQueue.WayRoundSeats(place, stool, way).Count > 0) round++;
                    StreetQueue.WayRoundSeats(stool, place, way);
                    foreach (var ahead in guests)
                    {
                        StreetQueue.WaitsToFallIn(ahead, guests[0], stool);
                        StreetQueue.WaitsToGoRound(ahead, guests[0], stool);
                    }
                }
            return round;
        }
    }

    /// <summary>The save, written every five seconds, holds hundreds of facilities, tasks and dishes, and feeds the collector little.</summary>
    [Fact]
    public void ABusyHousesSaveIsWrittenWithLittleGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        GameDataManager.Instance.SaveLocalData();

        long before = GC.GetAllocatedBytesForCurrentThread();
        GameData.Instance.SetDirty();
        GameData.Instance.SaveGameData(waitForDisk: false);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8192);
    }

    /// <summary>The bytes that ten frames of these per-frame looks allocate, run once before so that the lists they keep have grown
    /// to their size.</summary>
    static long GarbageOfTenFrames(Action[] looks)
    {
        foreach (var look in looks) look();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            foreach (var look in looks) look();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
