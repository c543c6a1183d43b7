namespace LanternLane.Game.Tests;

public sealed partial class HomeScreenTests
{
    /// <summary>Every hold-up the hall's card tells of, and the rooms the view may show when it comes: the street, the hall and the
    /// kitchen at star 3, the private rooms once they are open, where orders may wait too (two of them from star 6), and the
    /// theatre, the self-service hall and the garden.</summary>
    public static TheoryData<string, RestaurantRegion> HoldUpsAndRooms()
    {
        var data = new TheoryData<string, RestaurantRegion>();
        string[] holdUps = ["sink", "sink, washer dozes", "bills", "brooms", "orders", "orders, sleepyhead", "orders, all but him", "pots",
            "pots, nobody", "dishes", "dishes, sleepyhead"];
        foreach (string holdUp in holdUps)
            foreach (var room in (RestaurantRegion[])[RestaurantRegion.门厅, RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.包间1])
                data.Add(holdUp, room);
        foreach (var room in (RestaurantRegion[])[RestaurantRegion.门厅, RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.包间1])
            data.Add("orders in the rooms, sleepyhead", room);
        foreach (string holdUp in holdUps)
            foreach (var room in (RestaurantRegion[])[RestaurantRegion.演艺厅, RestaurantRegion.自助厅, RestaurantRegion.Courtyard])
                data.Add(holdUp, room);
        return data;
    }

    /// <summary>The Bamboo Room just opened, above the two locked rooms' cards, its guests seated and waiting to order with nobody
    /// to take it: the card that says so, and its closing words once the order is taken by hand, lie over a locked room's card
    /// rather than over the seated guests' faces.</summary>
    [Fact]
    public void TheCardOverTheRoomsLiesOverALockedRoomsCardRatherThanTheGuests()
    {
        using var game = GameDriver.AtStar(4);
        var order = RoomOrders.Seat(game, RestaurantRegion.包间1);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 60);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var seated = RoleManager.Instance.Roles.OfType<Customer>().Where(guest => guest.IsShown && Faces.Seated(guest)).ToList();
        Assert.NotEmpty(seated);
        for (int step = 0; step < 12; step++)
        {
            if (step == 6) game.Tap(order);
            game.Wait(0.25f);
            if (!tips.ActiveInTree) break;
            var card = CardOf(tips).Box.ScreenRect;
            var faces = seated.Select(Faces.Of)
                .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
            Assert.False(faces.Exists(card.Overlaps), $"the card at {card} lies over a guest's face at {faces.Find(card.Overlaps)} after {step + 1} quarters");
        }
    }

    /// <summary>The card over the busy hall of the fifteenth star says the waiter dozes, and its click wakes him; its words that he
    /// is back at work are shorter, but the card keeps the height it was seen at, so that a second click at its foot, a moment later
    /// or once the player has read them, lands on the card and leaves the view in the hall (the card's foot rose off the hall's back
    /// door under it, and the second click walked the view out to the street, under the words that the waiter was back at work).
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void AClickAgainAtTheWokenCardsFootStaysInTheHall(float after)
    {
        using var game = GameDriver.AtStar(15);
        var (dozers, tips) = CardIsUp(game, RestaurantRegion.大堂, "orders");
        var card = CardOf(tips);
        var foot = new Vector2(card.Box.ScreenRect.Center.X, card.Box.ScreenRect.Y + 20);

        game.Tap(foot);
        Assert.All(dozers, dozer => Assert.False(dozer.Dozes, $"{dozer.Id} dozes on"));
        Assert.Contains(TipsHudItem.WokenWords(dozers), game.Texts(tips));
        Assert.True(card.Box.ScreenRect.Contains(foot), $"the card at {card.Box.ScreenRect} drew its foot up off {foot}");
        game.Wait(after);
        game.Tap(foot);
        game.Wait(1);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
    }

    /// <summary>A private room opened before a waiter for the rooms is hired: the hall's waiters never go there, so one table of its
    /// guests waiting to order holds it up, and the card names the room and leads to it.</summary>
    [Fact]
    public void GuestsWaitingToOrderInARoomWithoutAWaiterAreAHoldUp()
    {
        using var game = GameDriver.AtStar(3);
        game.OpenTheRoom(RestaurantRegion.包间1);
        game.Settle();
        game.CloseAllPanels();
        Assert.Null(InteractiveChecker.CheckStall());

        var table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.包间1).First();
        AGroupOrdersAt(game, table, CustomerGroupType.包间演艺厅);
        var stall = InteractiveChecker.CheckStall();
        Assert.Equal(LocalizationManager.GetString(764074, table.RegionName), stall?.TipStr);
        Assert.Equal(RestaurantRegion.包间1, stall!.Region);
    }

    /// <summary>The same room opened before its waiter, with no guest come up yet: its empty table says with a note that the room
    /// needs a waiter of its own, a click on the note opens the staff at the rooms' waiter, and once she is hired the note goes.
    /// </summary>
    [Fact]
    public void AnEmptyRoomWithoutAWaiterSaysWhatItNeedsAndLeadsToTheHire()
    {
        using var game = GameDriver.AtStar(3);
        game.TheRoomOpenedEmpty(RestaurantRegion.包间1);

        var table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.包间1).First();
        var note = table.WaiterNote;
        Assert.NotNull(note);
        Assert.Contains(LocalizationManager.GetString(RoomWaiterHudItem.NeedsText, table.RegionName), game.Texts(note.Node));
        game.Tap(note.Node.FindActive("Button")!);
        var hire = RoomWaiterHudItem.ForHire(RestaurantRegion.包间1)!;
        Assert.Contains(game.Texts(game.Panel<StaffPanel>().Node), text => text.Contains(LocalizationManager.GetString(GameDataHelp.Instance.GetPersonConfigById(hire.res_id)!.name)));

        game.CloseAllPanels();
        StaffManager.Instance.EmployStaff(hire.id);
        game.Wait(1);
        Assert.Null(table.WaiterNote);
    }

    /// <summary>A hall's hold-up told in the kitchen, where none of its bubbles is in view: the card's words, which tell the player to
    /// click the bills, the brooms or the orders by hand, say in which room they wait (they said only "click the bills").</summary>
    [Theory]
    [InlineData("bills")]
    [InlineData("brooms")]
    [InlineData("orders")]
    [InlineData("orders, sleepyhead")]
    [InlineData("orders, all but him")]
    public void AHallsHoldUpToldElsewhereSaysWhereItsJobWaits(string holdUp)
    {
        using var game = GameDriver.AtStar(3);
        var (_, tips) = CardIsUp(game, RestaurantRegion.厨房, holdUp);
        string hall = LocalizationManager.GetString(GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.大堂)!.localization);
        Assert.Contains(game.Texts(tips), text => text.Contains(hall, StringComparison.Ordinal));
    }

    /// <summary>A hold-up told in the room where its job waits says to click the bubbles here: "there" read as another room's to a
    /// player already looking at them.</summary>
    [Theory]
    [InlineData("bills", RestaurantRegion.大堂, 764062)]
    [InlineData("brooms", RestaurantRegion.大堂, 764063)]
    [InlineData("orders", RestaurantRegion.大堂, 764066)]
    [InlineData("orders, sleepyhead", RestaurantRegion.大堂, 764068)]
    [InlineData("orders, all but him", RestaurantRegion.大堂, 764070)]
    [InlineData("pots", RestaurantRegion.厨房, 764064)]
    [InlineData("pots, nobody", RestaurantRegion.厨房, 764065)]
    [InlineData("dishes", RestaurantRegion.厨房, 764067)]
    [InlineData("dishes, sleepyhead", RestaurantRegion.厨房, 764069)]
    [InlineData("sink", RestaurantRegion.厨房, 764072)]
    [InlineData("sink, washer dozes", RestaurantRegion.厨房, 764073)]
    public void AHoldUpToldWhereItsJobWaitsSaysHere(string holdUp, RestaurantRegion room, int here)
    {
        using var game = GameDriver.AtStar(3);
        var (_, tips) = CardIsUp(game, room, holdUp);
        string[] given = holdUp.EndsWith("all but him", StringComparison.Ordinal) ? [LocalizationManager.GetString(550004)] : [];
        Assert.Contains(HoldUpWords(here, given), game.Texts(tips));
    }

    /// <summary>A window opened over a hold-up's card dims it, and neither its words, which peeked out beside the window's title,
    /// nor its sheet, which stood empty over the window's banner, are drawn under the dimmer; they are back as the window closes.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldUpsCardIsNotDrawnUnderAWindow(bool words)
    {
        using var game = GameDriver.AtStar(3);
        var (_, tips) = CardIsUp(game, RestaurantRegion.大堂, "sink");
        var part = words ? CardOf(tips).AllBelow<Label>().Single().Node : CardOf(tips);
        float Drawn() { float alpha = 1; for (var node = part; node is not null; node = node.Parent) alpha *= node.Alpha; return alpha; }
        Assert.Equal(1, Drawn());
        game.Open<StarPanel>();
        game.Settle();
        Assert.Equal(0, Drawn());
        game.CloseAllPanels();
        game.Settle();
        Assert.Equal(1, Drawn());
    }

    /// <summary>Whatever holds the house up and whatever room is in view, a click on the card leads to the way out, also while the
    /// coins of a bill paid fly up to the top bar as the click comes: the card stays where the player saw it (the coins had dragged
    /// it down the screen after them, so that the click fell on the room behind, as on the hall's door out to the street); its click
    /// wakes those who doze through the hold-up where they are and says so; where nobody can be woken it takes the view to the room
    /// of the job and there the job's bubbles are on the screen, clear of the card; and the card stays up saying what it said, or
    /// that they are woken.</summary>
    [Theory]
    [MemberData(nameof(HoldUpsAndRooms))]
    public void EveryHoldUpsCardLeadsToItsWayOutFromEveryRoom(string holdUp, RestaurantRegion room)
    {
        using var game = GameDriver.AtStar(room switch
        {
            _ when holdUp.Contains("rooms") => 6,
            RestaurantRegion.演艺厅 or RestaurantRegion.自助厅 or RestaurantRegion.Courtyard => 12,
            RestaurantRegion.包间1 => 5,
            _ => 3,
        });
        var (dozers, _) = CardIsUp(game, room, holdUp);
        var stall = InteractiveChecker.CheckStall() ?? throw new InvalidOperationException($"no stall: washing {KitchenManager.Instance.IsWashing} {string.Join(",", InteractiveChecker.Hired(null, null).Select(s => s.Id + " " + s.CurrentState))}");
        Assert.Equal(room, CameraController.Instance.CurrentRegion);
        Assert.Equal(dozers.Where(dozer => dozer.Id != StaffId.Sleepyhead), stall.Dozing ?? []);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = CardOf(tips);
        var seen = card.Box.ScreenRect;

        // A bill paid low in the room: its coins fly up past the card to the gold counter, and the click comes on their way.
        var gold = Scenes.FindAll<RollAndFly>().Single(counter => counter.Node.Name == "Gold");
        gold.Fly2(10, Screen.ToInterface(new(Screen.Width / 2f, 340)));
        game.Step(6);
        Assert.Equal(seen, card.Box.ScreenRect);
        game.Tap(seen.Center);
        // The card keeps its top where it stood, and its words, shorter or longer, wrap down from there.
        (float Left, float Top) Place(Rect card) => (MathF.Round(card.X, 2), MathF.Round(card.Top, 2));
        game.Wait(1);

        Assert.True(card.ActiveInTree && card.Alpha == 1, "the card went unanswered");
        var notices = new List<Rect>();
        RegionMask.AddNoticesOnScreen(notices);
        Assert.DoesNotContain(notices, notice => notice.Overlaps(card.Box.ScreenRect));
        if (stall.Dozing is { Count: > 0 } woken)
        {
            Assert.All(woken, dozer => Assert.False(dozer.Dozes, $"{dozer.Id} dozes on"));
            Assert.Equal(room, CameraController.Instance.CurrentRegion);
            Assert.Equal(Place(seen), Place(card.Box.ScreenRect));
            // It names whom it woke: "they are back at work" left the player asking who.
            string named = woken is [var one] ? TipsHudItem.NameOf(one) : LocalizationManager.GetString(764761);
            Assert.Contains(game.Texts(tips), text => text.Contains(named, StringComparison.Ordinal));
            Assert.Contains(TipsHudItem.WokenWords(woken), game.Texts(tips));
            return;
        }
        Assert.Equal(stall.Region, CameraController.Instance.CurrentRegion);
        // It says what it said, now from the job's room: "click the orders here" where it said "there".
        Assert.Contains(InteractiveChecker.CheckStall()!.TipStr, game.Texts(tips));
        if (stall.Region == room) Assert.Equal(Place(seen), Place(card.Box.ScreenRect));
        var shown = card.Box.ScreenRect;
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var bubbles = Scenes.FindAll<BubbleMotion>()
            .Where(bubble => bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node } && !bubble.Node.IsWithin(tips)
                && bubble.Node.Get<Image>()?.Sprite == Assets.Get<Sprite>(stall.Badge) && screen.Contains(bubble.Node.Box.ScreenRect.Center))
            .Select(bubble => bubble.Node.Box.ScreenRect).ToList();
        Assert.NotEmpty(bubbles);
        Assert.Contains(bubbles, bubble => !bubble.Overlaps(shown));
    }

    /// <summary>The first star's pots wait with nobody to carry them while parties crowd the street, its stools full and more
    /// walking up the pavement: no place at the card's size is clear of the faces but over the restaurant's front, so the card
    /// docks, its words smaller, with its pointer, clear of the front with its door, the name board, the take-out shop's plate, the
    /// faces, the locked rooms' cards and the controls at the screen's edges (it lay over the door, between the name board and the
    /// plate).</summary>
    [Fact]
    public void TheHoldUpsCardDocksClearOfACrowdedStreetsFront()
    {
        using var game = GameDriver.AtStar(1);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.Find<OrderHudItem>() is not null, seconds: 200);
        Scenes.Find<OrderHudItem>()!.OnOrder();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 300);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        // The pieces dropped on the street while the pots waited are picked up first: two lying by the pavement's foot, under the
        // queue, left no place on the screen clear of them, the faces and the controls but over the front.
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        for (int party = 0; party < 8; party++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
        }
        game.Wait(2);

        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = CardOf(tips).Box.ScreenRect;
        var kept = new List<(string What, Rect Where)>();
        void Keep(string what, Action<List<Rect>> add)
        {
            var rects = new List<Rect>();
            add(rects);
            kept.AddRange(rects.Select(rect => (what, rect)));
        }
        Keep("the front", CameraController.Instance.AddFrontOnScreen);
        Keep("the door", rects => CameraController.Instance.AddLookedAtOnScreen(rects, rects));
        Keep("the name board", RestaurantTitle.AddOnScreen);
        Keep("the take-out shop's plate", LanternLane.Management.TakeoutPlate.AddOnScreen);
        Keep("a face", rects => WaitingBubbles.AddFacesOnScreen(rects));
        Keep("a locked room's card", rects => RegionMask.AddNoticesOnScreen(rects));
        Keep("a control", EdgeControls.AddOnScreen);
        Assert.Empty(kept.Where(entry => entry.Where.Overlaps(card)).Select(entry => entry.What).Distinct());
        Assert.NotNull(tips.FindActive("Pointer"));
    }

    /// <summary>The kitchen's card for pots waiting on a dozing carrier, looked for again as the view comes back to the kitchen while
    /// a cook walks to a post under where it stood: it stands clear of the face he will have there, rather than over it till he
    /// arrives and then jump off it.</summary>
    [Fact]
    public void TheHoldUpsCardKeepsOffWhereAWalkerComesToRestAndDoesNotJump()
    {
        using var game = GameDriver.AtStar(3);
        var tips = CardIsUp(game, RestaurantRegion.厨房, "pots").Tips;
        var camera = Camera.Main!;
        void ViewComesBack()
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
            game.Step();
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
            game.Wait(0.5f);
        }
        Rect Face(Vector2 feet) => Rect.Between(camera.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)),
            camera.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
        // Where the card stands as the view comes back to the kitchen with nobody on the way.
        ViewComesBack();
        var stood = CardOf(tips).Box.ScreenRect;
        // A cook hired walks to his post at the stove: there his face lies under where the card stood.
        int cookId = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师
            && Restaurant.Current.GetStaffById(row.id) is null).id;
        StaffManager.Instance.EmployStaff(cookId);
        game.Step();
        var cook = Restaurant.Current.GetStaffById(cookId)!;
        game.WaitUntil(() => cook.AiPath is { IsStopped: false, HasArrived: false } && cook.AiPath.Destination != cook.Node.WorldPosition, seconds: 5);
        var post = cook.AiPath.Destination;
        Assert.True(Face(post).Overlaps(stood), $"the cook's face at his post, {Face(post)}, lies clear of the card at {stood}");
        cook.Enabled = false;
        cook.Node.Get<StateMachine>()?.Enabled = false;
        cook.Node.WorldPosition = post - new Vector2(0, 2.2f);
        (cook.AiPath.Destination, cook.AiPath.IsStopped) = (post, false);
        ViewComesBack();
        var placed = CardOf(tips).Box.ScreenRect;
        Assert.False(cook.ReachedEndOfPath, "the cook came to his post before the card looked");
        game.WaitUntil(() => cook.ReachedEndOfPath, seconds: 10);
        game.Wait(3);
        var card = CardOf(tips).Box.ScreenRect;
        Assert.False(card.Overlaps(Face(cook.Node.WorldPosition)), $"the card at {card} lies over the cook's face at {Face(cook.Node.WorldPosition)}");
        Assert.True(card == placed, $"the card jumped from {placed} to {card} once the cook came to rest");
    }

    /// <summary>A hold-up's card placed over the street, and then a passer-by walks along under it, his face under its words: at its
    /// next look the card moves off his face and the way he takes, where the street leaves room, and stays there while he walks
    /// on (it stood over a walking guest's face all the way).</summary>
    [Fact]
    public void TheHoldUpsCardMovesOffAWalkerUnderIt()
    {
        using var game = GameDriver.AtStar(3);
        var tips = CardIsUp(game, RestaurantRegion.门厅, "bills").Tips;
        var camera = Camera.Main!;
        Rect Face(Vector2 feet) => Rect.Between(camera.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)),
            camera.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
        // Nobody else about, and nothing come since for the card to move off.
        foreach (var group in Scenes.FindAll<CustomerGroup>()) group.Enabled = false;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var walker = RoleManager.Instance.Roles.OfType<Customer>().First(role => role.Node.ActiveInTree);
        (walker.Enabled, walker.AiPath.IsStopped) = (false, true);
        game.Wait(2.5f);
        walker.IsShown = true;
        var stood = CardOf(tips).Box.ScreenRect;
        // His face at the card's left end, inside its foot, walking to its right end.
        var from = camera.ScreenToWorld(new(stood.X + 60, stood.Y + 20)) - new Vector2(0, 1.15f);
        var to = camera.ScreenToWorld(new(stood.Right - 60, stood.Y + 20)) - new Vector2(0, 1.15f);
        walker.Node.WorldPosition = from;
        (walker.AiPath.Destination, walker.AiPath.IsStopped) = (to, false);
        game.Wait(0.5f);
        var half = walker.Node.WorldPosition;
        game.Wait(1);
        Assert.True(Vector2.Distance(half, walker.Node.WorldPosition) > 0.3f, $"the walker stood at {half}");
        Assert.False(walker.ReachedEndOfPath, "the walker came to the card's end before it looked");
        var moved = CardOf(tips).Box.ScreenRect;
        Assert.False(moved.Overlaps(Face(walker.Node.WorldPosition)), $"the card at {moved} lies over the walker's face at {Face(walker.Node.WorldPosition)}, first at {stood}");
        game.WaitUntil(() => walker.ReachedEndOfPath, seconds: 10);
        Assert.True(CardOf(tips).Box.ScreenRect == moved, $"the card moved again from {moved} to {CardOf(tips).Box.ScreenRect} as he walked on");
    }

    /// <summary>A hold-up's card up high in the hall while the view goes out to the street, where the bell's column stands lower: from
    /// the moment the view comes to rest there, the card lies over none of the controls at the screen's edges, the side columns'
    /// buttons and the arrows to the next room (weighed where the card last stood before the column moved, its usual place beside
    /// the bell seemed off the screen's foot and clear, and it went back there, over the street's arrow, for a second).</summary>
    [Fact]
    public void TheHoldUpsCardKeepsOffTheEdgesControlsAsTheViewComesToRest()
    {
        using var game = GameDriver.AtStar(5);
        var tips = CardIsUp(game, RestaurantRegion.大堂, "bills").Tips;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.WaitUntil(() => CameraController.Instance.IsAtRest, seconds: 5);
        // A frame to look and one to lay the card out where it looked.
        game.Step(2);
        for (int frame = 0; frame < 90 && tips.ActiveInTree; frame++)
        {
            game.Step();
            var card = CardOf(tips).Box.ScreenRect;
            var controls = new List<Rect>();
            EdgeControls.AddOnScreen(controls);
            Assert.False(controls.Exists(card.Overlaps),
                $"the card at {card} lies over a control at {controls.Find(card.Overlaps)} {frame} frames after the view came to rest");
        }
    }

    /// <summary>A hold-up's card told over the street: it keeps off the restaurant's front, the door under the name board that the
    /// guests go in by, and stands over the pavement below it (it lay in front of the door, just under the board).</summary>
    [Theory]
    [InlineData("bills")]
    [InlineData("pots")]
    public void TheHoldUpsCardOverTheStreetKeepsOffTheRestaurantsFront(string holdUp)
    {
        using var game = GameDriver.AtStar(3);
        var card = CardOf(CardIsUp(game, RestaurantRegion.门厅, holdUp).Tips).Box.ScreenRect;
        var front = CameraController.Instance.DrawnAtRest(
            FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.门厅, FacilityType.门楼));
        Assert.NotNull(front);
        Assert.False(card.Overlaps(front.Value), $"the card at {card} lies over the restaurant's front at {front}");
    }

    /// <summary>Shows the first private room and sets the card over the lowest of its locked rooms' notices: that one, and all of them.
    /// </summary>
    static (Rect Plum, List<Rect> Notices) SetOverTheLowestNoticeOfTheRooms(GameDriver game, Node card)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        var (notices, boards) = (new List<Rect>(), new List<Rect>());
        RegionMask.AddNoticesOnScreen(notices, boards);
        var plum = notices.MaxBy(notice => notice.Top);
        card.Box.Offset = card.Box.Offset with { Y = card.Box.Offset.Y + plum.Center.Y - card.Box.ScreenRect.Center.Y };
        game.Step();
        return (plum, notices);
    }

    /// <summary>The bills paid by hand, the hold-up's card says so where it stood as the view turns to the rooms, where the Plum Room
    /// and the Moon Room are locked, over the Plum Room's notice: its closing words move off the notice, the room's name, its rank
    /// and its See how button, once the view has come to rest (they stayed over it, as over nothing but a board).</summary>
    [Fact]
    public void TheHoldUpsClosingWordsMoveOffALockedRoomsNotice()
    {
        using var game = GameDriver.AtStar(4);
        var card = CardOf(CardIsUp(game, RestaurantRegion.大堂, "bills").Tips);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is not null))
            table.PayTheBill(isAuto: false);
        game.Step();
        var (plum, notices) = SetOverTheLowestNoticeOfTheRooms(game, card);
        Assert.True(card.Box.ScreenRect.Overlaps(plum), "the card was not set over the notice");
        game.Wait(1.2f);
        Assert.True(card.ActiveInTree && card.Alpha > 0, "the card's closing words went");
        Assert.DoesNotContain(notices, notice => notice.Overlaps(card.Box.ScreenRect));
    }

    /// <summary>The hold-up's closing words step off a locked room's notice once the view has come to rest: a click on the place they
    /// left, a moment after, was aimed at the card the player saw, and reaches nothing of the notice under it.</summary>
    [Fact]
    public void AClickWhereTheClosingWordsStoodAMomentAgoIsCaught()
    {
        using var game = GameDriver.AtStar(4);
        var tips = CardIsUp(game, RestaurantRegion.大堂, "bills").Tips;
        var card = CardOf(tips);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is not null))
            table.PayTheBill(isAuto: false);
        game.WaitUntil(() => !tips.Get<TipsHudItem>()!.IsStallShown, seconds: 2);
        game.Step();
        var (plum, notices) = SetOverTheLowestNoticeOfTheRooms(game, card);
        var stood = card.Box.ScreenRect;
        for (int frame = 0; frame < 120 && card.Box.ScreenRect == stood; frame++) game.Step();
        Assert.NotEqual(stood, card.Box.ScreenRect);
        var now = card.Box.ScreenRect;
        var where = new[] { stood.Center, new(stood.X + 20, stood.Y + 20), new(stood.Right - 20, stood.Y + 20), new(stood.X + 20, stood.Top - 20),
            new Vector2(stood.Right - 20, stood.Top - 20) }.First(point => !now.Contains(point));
        game.Wait(0.3f);
        var open = game.OpenPanels.Where(name => name != nameof(Toast)).ToList();
        var caught = new List<bool>();
        void Tapped(Touch touch) => caught.Add(touch.Caught);
        Input.Tapped += Tapped;
        game.Tap(where);
        Input.Tapped -= Tapped;
        game.Wait(0.3f);
        Assert.Equal([true], caught);
        Assert.Equal(open, game.OpenPanels.Where(name => name != nameof(Toast)).ToList());
    }

    /// <summary>The hall's hold-up told over the rooms, its card set over the Plum Room's locked notice, which it moves off at its
    /// next look: while the pointer rests on it, or comes towards it from below, it holds still, so that the click finds it (it
    /// stepped down to the Moon Room's card as the player came to click it); once the pointer has gone elsewhere it moves off.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHoldUpsCardHoldsStillForThePointerComingToIt(bool coming)
    {
        using var game = GameDriver.AtStar(4);
        var card = CardOf(CardIsUp(game, RestaurantRegion.大堂, "bills").Tips);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        game.WaitUntil(() => CameraController.Instance.IsAtRest, seconds: 5);
        game.Wait(1.5f);
        var (notices, boards) = (new List<Rect>(), new List<Rect>());
        RegionMask.AddNoticesOnScreen(notices, boards);
        var plum = notices.MaxBy(notice => notice.Top);
        card.Box.Offset = card.Box.Offset with { Y = card.Box.Offset.Y + plum.Center.Y - card.Box.ScreenRect.Center.Y };
        game.Step();
        var set = card.Box.ScreenRect;
        Assert.True(set.Overlaps(plum), "the card was not set over the notice");
        var from = new Vector2(set.Center.X, set.Center.Y + 600);
        for (int frame = 0; frame <= 150; frame++)
        {
            Input.FeedMove(coming ? Vector2.Lerp(from, set.Center, frame / 150f) : set.Center);
            game.Step();
            Assert.True(card.Box.ScreenRect == set, $"the card moved from {set} to {card.Box.ScreenRect} {frame} frames after the pointer came");
        }
        Input.FeedMove(new Vector2(Screen.Width / 2, 60));
        game.Wait(2);
        Assert.True(card.ActiveInTree, "the card went");
        Assert.DoesNotContain(notices, notice => notice.Overlaps(card.Box.ScreenRect));
    }

    /// <summary>The street in a crowd: a worker stands still at every height of the card's column but the name board's over the hall's
    /// door, where the card fits over the board alone. It never lies over the restaurant's own name, nor over a face: narrowed, its
    /// words wrapped, it stands beside the crowd (at its full width it lay over a face at every height).</summary>
    [Fact]
    public void TheHoldUpsCardInACrowdKeepsOffTheNameBoardAndTheFaces()
    {
        using var game = GameDriver.AtStar(3);
        var card = CardOf(CardIsUp(game, RestaurantRegion.门厅, "bills").Tips);
        var camera = Camera.Main!;
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        Assert.NotEmpty(boards);
        var column = card.Box.ScreenRect;
        Rect Face(Vector2 feet) => Rect.Between(camera.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)), camera.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
        var ids = ConfigMgr.Instance.Rows<StaffConfig>().Where(row => row.type != (int)StaffType.收银员 && row.type != (int)StaffType.大堂经理)
            .Select(row => row.id).Where(id => Restaurant.Current.GetStaffById(id) is null).ToList();
        int hired = 0;
        var faces = new List<Rect>();
        // Feet half a face apart up the screen, from the foot of the card's range to the top bar.
        var step = camera.WorldToScreen(Vector2.Zero).Y - camera.WorldToScreen(new Vector2(0, 0.45f)).Y;
        for (float y = 290; y < Screen.Height && hired < ids.Count; y += MathF.Abs(step))
        {
            var feet = camera.ScreenToWorld(new(column.Center.X, y)) - new Vector2(0, 1.15f);
            // Room for the card over the board alone, and nowhere else clear of a face.
            if (boards.Exists(board => (board with { Y = board.Y - 30, Height = board.Height + 60 }).Overlaps(Face(feet)))) continue;
            StaffManager.Instance.EmployStaff(ids[hired++]);
            game.Step();
            var worker = RoleManager.Instance.Roles.OfType<Staff>().Last();
            worker.SetAiPathEnable(false);
            worker.Node.WorldPosition = feet;
            faces.Add(Face(feet));
        }
        game.Wait(8);

        var shown = card.Box.ScreenRect;
        Assert.True(!boards.Exists(board => board.Overlaps(shown)), $"the card at {shown} lies over the name board at {string.Join(", ", boards)}, {hired} workers, column {column}, screen {Screen.Height}");
        Assert.DoesNotContain(faces, face => face.Overlaps(shown));
    }

    /// <summary>Bills wait at every table of the hall on the dozing cashier, where the card's place, at its size and its words', lies
    /// over the room's front, its wall with the door and the round windows, or a counter, or over a face (it stood over the windows
    /// and the door's top): the card docks clear of all of them and of the faces, its words whole, with its pointer out to what it
    /// is about; a click on it still wakes those who doze.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void AHallsHoldUpsCardDocksOffTheBusyFront(int star)
    {
        using var game = GameDriver.AtStar(star);
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var dozers = HoldUp(game, "bills");
        foreach (var free in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList())
            ABillWaitsAt(game, free);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1.5f);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = CardOf(tips);
        var shown = card.Box.ScreenRect;
        var kept = new List<Rect>();
        CameraController.Instance.AddFrontOnScreen(kept);
        CameraController.Instance.AddLookedAtOnScreen(kept, kept);
        CameraController.Instance.AddLookedAtOnScreen(kept);
        WaitingBubbles.AddFacesOnScreen(kept);
        Assert.False(kept.Exists(shown.Overlaps), $"the card at {shown} lies over the front, a counter or a face at {kept.Find(shown.Overlaps)}");
        Assert.Contains(InteractiveChecker.CheckStall()!.TipStr, game.Texts(card));
        Assert.NotNull(card.FindActive("Pointer"));
        game.Tap(card);
        game.Step();
        Assert.All(dozers, staff => Assert.False(staff.Dozes, "a click on the docked card left a worker dozing"));
    }

    /// <summary>Bills wait at every table of the hall on the dozing cashier, and the card takes smaller words to keep off the busy
    /// hall, docked with its pointer in English and shrunk in Chinese; its click wakes her, and its closing words, that she is back at
    /// work, stand at their usual size, without the dock's pointer: they kept the small type, in Chinese above all.</summary>
    [Theory]
    [InlineData(8, Language.EN)]
    [InlineData(8, Language.ZH_CN)]
    public void TheHoldUpsClosingWordsTakeTheirUsualSize(int star, Language language)
    {
        using var game = GameDriver.AtStar(star);
        LocalizationManager.Instance.SetLanguage(language);
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var dozers = HoldUp(game, "bills");
        foreach (var free in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList())
            ABillWaitsAt(game, free);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1.5f);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown);
        var card = CardOf(tips.Node);
        Label Words(string said) => card.AllBelow<Label>().Single(label => label.Text == said && label.Node.ActiveInTree);
        Assert.True(Words(InteractiveChecker.CheckStall()!.TipStr).Style.Size < Lettering.Body.Size, "the hold-up's words kept their size");

        tips.OnClick();
        game.WaitUntil(() => !tips.IsStallShown, seconds: 5);
        game.Step();
        Assert.Equal(Lettering.Body.Size, Words(TipsHudItem.WokenWords(dozers)).Style.Size);
        Assert.Null(card.FindActive("Pointer"));
    }

    /// <summary>The hall's card placed high, over the back wall, under the restaurant's name board: it keeps a gap below the board
    /// rather than stand against it, its top over the board's foot.</summary>
    [Theory]
    [InlineData(4, "orders")]
    [InlineData(3, "pots, nobody")]
    [InlineData(3, "bills")]
    public void TheHoldUpsCardKeepsAGapFromTheNameBoard(int star, string holdUp)
    {
        using var game = GameDriver.AtStar(star);
        var card = CardOf(CardIsUp(game, RestaurantRegion.大堂, holdUp).Tips);
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        Assert.NotEmpty(boards);
        var shown = card.Box.ScreenRect;
        Assert.True(!boards.Exists(board => board.Expand(12).Overlaps(shown)), $"the card at {shown} stands against the name board at {string.Join(", ", boards)}");
    }

    /// <summary>A table bought for the hall as its hold-up ends, the card saying its closing words where the table comes: the table
    /// springs up for its moment, and the card moves off it rather than stand over the piece the player has just bought.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCardsClosingWordsKeepOffATableJustBought(int star)
    {
        using var game = GameDriver.AtStar(star);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList();
        var (_, tips) = CardIsUp(game, RestaurantRegion.大堂, "bills");
        var card = CardOf(tips);
        var table = ConfigMgr.Instance.Rows<FacilityConfig>().First(row =>
            row is { IsOwned: false, IsAvailable: true, MissingPrerequisite: null } && row.Region == RestaurantRegion.大堂 && row.Category == FacilityType.桌椅);
        // The card stands where the table comes, as it does at the bell's height over an empty place in the hall.
        var comes = CameraController.Instance.DrawnAtRest(FacilityInstanceManager.Instance.GetFacilityInstance(table.Region, table.Category, table.tag))!.Value;
        card.Box.Offset = card.Box.Offset with { Y = card.Box.Offset.Y + comes.Center.Y - card.Box.ScreenRect.Center.Y };
        game.Step();
        tables[0].PayTheBill(isAuto: false);
        FacilityManager.Instance.Buy(table.id);
        FacilityManager.Instance.Use(table.id);
        int seen = 0;
        for (int step = 0; step < 25 && CameraController.Instance.InPayoff; step++)
        {
            game.Wait(0.1f);
            // It looks every tenth of a second whether it must move.
            if (!card.ActiveInTree || card.Alpha <= 0 || step < 2) continue;
            seen++;
            var (shown, bought) = (card.Box.ScreenRect, new List<Rect>());
            CameraController.Instance.AddBoughtOnScreen(bought);
            Assert.False(bought.Exists(shown.Overlaps), $"the card at {shown} lies over the table just bought at {bought.Find(shown.Overlaps)} after {step} tenths");
        }
        Assert.True(seen > 0, "the card went before the table had come");
    }

    /// <summary>The sleepyhead, the only waiter, wakes from his break by himself while the guests still wait to order: the card's
    /// closing words say he is back at work, not that the orders are taken, which they are not (it said so over two order bubbles
    /// still up in the hall).</summary>
    [Fact]
    public void TheCardOfASleeperUpFromHisBreakSaysHeIsBackNotThatTheJobIsDone()
    {
        using var game = GameDriver.AtStar(4);
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var sleeper = HoldUp(game, "orders, sleepyhead").Single();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown);
        sleeper.SetAiPathEnable(true);
        game.WaitUntil(() => !tips.IsStallShown, seconds: 120);
        Assert.False(sleeper.Dozes);
        Assert.Contains(FacilityInstanceManager.Instance.GetAllTables(), table => table.OrderState == OrderState.待点单);
        var said = game.Texts(tips.Node);
        Assert.DoesNotContain(LocalizationManager.GetString(763980), said);
        Assert.Contains(LocalizationManager.GetString(764079), said);
    }

    /// <summary>A hall's hold-up ends without the card's click: the cashier clicked awake herself, the bills paid by hand while she
    /// dozes on, the orders taken by hand from the first waiter asleep; the first of two seen to by hand leaves it on. The card stays where it stood long enough to read its closing
    /// words, that she is back at work or, where nobody was woken, which job was seen to, the bills paid or the orders taken; a click on it a moment late, past the
    /// moment a card that went keeps its place, closes it and reaches nothing of the hall behind, whose back wall would take the view
    /// out to the street.</summary>
    [Theory]
    [InlineData("cashier up", 764760)]
    [InlineData("bill by hand", 763981)]
    [InlineData("order by hand", 763980)]
    public void TheCardOfAHoldUpThatEndsByItselfStaysToBeReadAndTakesItsClick(string ends, int says)
    {
        using var game = GameDriver.AtStar(3);
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList();
        var dozers = HoldUp(game, ends == "order by hand" ? "orders, sleepyhead" : "bills");
        string Says() => says == 764760 ? TipsHudItem.WokenWords(dozers) : LocalizationManager.GetString(says);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1.5f);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = CardOf(tips);
        var stood = card.Box.ScreenRect;
        string[] Windows() => [.. game.OpenPanels.Where(name => name != nameof(Toast))];
        var open = Windows();

        // By hand, the first of the two jobs seen to leaves the other waiting on the dozer: the hold-up goes on, and the card does
        // not say the job is done (it said the bills were paid over the one still waiting).
        void ByHand()
        {
            if (ends == "bill by hand") tables.First(table => table.OrderState == OrderState.待结账).PayTheBill(isAuto: false);
            else Scenes.FindAll<OrderHudItem>().First(bubble => bubble.Node.ActiveInTree).OnOrder();
        }
        if (ends == "cashier up") dozers[0].TapStaff();
        else
        {
            ByHand();
            game.Wait(2);
            Assert.True(Scenes.FindAll<TipsHudItem>().Single(tip => tip.Node == tips).IsStallShown, "the hold-up ended with a job still waiting");
            Assert.DoesNotContain(Says(), game.Texts(tips));
            ByHand();
        }
        game.WaitUntil(() => !Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 5);
        game.Wait(1.5f);
        Assert.True(card.ActiveInTree && card.Alpha == 1, "the card went before it could be read");
        Assert.Equal(stood.Top, card.Box.ScreenRect.Top);
        Assert.Contains(Says(), game.Texts(tips));
        if (ends != "order by hand") Assert.Equal(ends == "bill by hand", dozers[0].Dozes);

        game.Tap(card);
        game.Wait(0.3f);
        Assert.False(card.ActiveInTree && card.Alpha > 0, "the card stayed under its click");
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.Equal(open, Windows());
    }

    /// <summary>The cashier clicked awake in one room and the player gone to the other at once, the street or the hall: the card
    /// saying she is back at work stays where it stood only while that covers neither the name board nor a button of the screen's
    /// edges; once the view has come to rest it moves off them (it stood over the hall's name board, or down over the arrow to the
    /// floor below, where the bell's column had taken it).</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, RestaurantRegion.门厅)]
    [InlineData(RestaurantRegion.门厅, RestaurantRegion.大堂)]
    public void TheCardsClosingWordsKeepOffTheNameBoardAndTheButtonsOfTheRoomGoneTo(RestaurantRegion from, RestaurantRegion to)
    {
        using var game = GameDriver.AtStar(4);
        var (dozers, tips) = CardIsUp(game, from, "bills");
        var card = CardOf(tips);
        dozers[0].TapStaff();
        CameraController.Instance.SwitchVcamByRegion(to);
        game.Wait(1.5f);
        int seen = 0;
        for (; card.ActiveInTree && card.Alpha > 0 && seen < 10; seen++)
        {
            Assert.Contains(TipsHudItem.WokenWords(dozers), game.Texts(tips));
            var (shown, kept) = (card.Box.ScreenRect, new List<Rect>());
            RestaurantTitle.AddOnScreen(kept);
            EdgeControls.AddOnScreen(kept);
            Assert.False(kept.Exists(shown.Overlaps), $"the card at {shown} lies over {kept.Find(shown.Overlaps)}");
            game.Wait(0.1f);
        }
        Assert.True(seen > 0, "the card went before its closing words could be read");
    }

    /// <summary>The hall's card goes once its closing words have been read, drawn whole till then, also over a worker behind the bell
    /// whose column fades its buttons: it fades out, never vanishing from one frame to the next;
    /// it stays while a press on it is held, as the press of one who clicked it awake and rests there; and a click that comes on its
    /// place as it goes or just after is answered by its words and reaches nothing behind it, as the hall's back wall, whose click
    /// takes the view out to the street.</summary>
    [Theory]
    [InlineData("pressed as it goes")]
    [InlineData("clicked as it fades")]
    [InlineData("clicked once gone")]
    [InlineData("behind somebody")]
    public void TheHoldUpsCardGoesSlowlyAndNeverUnderAClick(string click)
    {
        using var game = GameDriver.AtStar(3);
        var (dozers, tips) = CardIsUp(game, RestaurantRegion.大堂, "bills");
        var card = CardOf(tips);
        var at = card.Box.ScreenRect.Center;
        string[] Windows() => [.. game.OpenPanels.Where(name => name != nameof(Toast))];
        var open = Windows();
        // Clicked awake, the cashier is up; the pointer rests where it clicked, or goes off the card.
        if (click == "behind somebody")
        {
            // A worker stands behind the bell, whose column fades its buttons over him.
            var bell = tips.Children[0].Box.ScreenRect;
            int id = ConfigMgr.Instance.Rows<StaffConfig>().Select(row => row.id)
                .First(id => Restaurant.Current.GetStaffById(id) is null && id != StaffId.Sleepyhead);
            StaffManager.Instance.EmployStaff(id);
            game.Step();
            var worker = Restaurant.Current.GetStaffById(id)!;
            worker.SetAiPathEnable(false);
            worker.Node.WorldPosition = Camera.Main!.ScreenToWorld(bell.Center) - new Vector2(0, 1.15f);
            game.Wait(1);
        }
        game.Tap(at);
        if (click != "pressed as it goes") Input.FeedMove(new(Screen.Width / 2f, 200));
        game.WaitUntil(() => !tips.Get<TipsHudItem>()!.IsStallShown, seconds: 5);
        string words = TipsHudItem.WokenWords(dozers);
        Assert.Contains(words, game.Texts(tips));
        float Seen() => card.ActiveInTree ? card.Alpha * tips.Alpha : 0;
        // Its closing words are drawn whole while they are read.
        for (int frame = 0; frame < 60; frame++, game.Step())
            Assert.True(Seen() == 1, $"the card's closing words are drawn at {Seen()}");

        for (int frames = 0; Seen() == 1; frames++)
        {
            Assert.True(frames < 300, "the card never went");
            game.Step();
        }
        switch (click)
        {
            case "pressed as it goes":
                Input.FeedPress(at);
                game.Step(45);
                Assert.True(Seen() > 0, "the card went from under the press");
                Input.FeedRelease(at);
                break;
            case "clicked as it fades":
                game.Step(10);
                Assert.True(Seen() is > 0 and < 1, $"the card is drawn at {Seen()} as it goes");
                game.Tap(at);
                break;
            default:
                var alphas = new List<float>();
                for (; card.ActiveInTree; game.Step()) alphas.Add(Seen());
                Assert.True(alphas.Count(alpha => alpha is > 0 and < 1) >= 10, $"the card vanished at once: {string.Join(" ", alphas)}");
                game.Tap(at);
                break;
        }
        game.Step(3);
        Assert.True(game.Texts().Contains(words), "the click on the card went unanswered");
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.Equal(open, Windows());
    }

    /// <summary>A piece falls in the hall under the hold-up's card, or under its closing words: it is drawn over the card, and a
    /// click on it takes it, at once or as the card steps off it, rather than answer the card (which opened what the card leads to,
    /// or did nothing for the piece).</summary>
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.1f)]
    public void APieceFallingUnderTheHoldUpsCardTakesTheClickOnIt(bool closingWords, float after)
    {
        const int Flower = 1601;
        using var game = GameDriver.AtStar(3);
        var tips = CardIsUp(game, RestaurantRegion.大堂, "bills").Tips;
        var card = CardOf(tips);
        if (closingWords)
        {
            foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is not null))
                table.PayTheBill(isAuto: false);
            game.WaitUntil(() => !tips.Get<TipsHudItem>()!.IsStallShown, seconds: 2);
        }
        var camera = Camera.Main!;
        var stood = card.Box.ScreenRect;
        RoleManager.Instance.DropAt(Flower, camera.ScreenToWorld(stood.Center));
        game.Step();
        var drop = Scenes.FindAll<PersonDropItem>().Single(item => item.ItemId == Flower);
        var body = drop.Node.Find("Body")!;
        game.WaitUntil(() => stood.Contains(camera.WorldToScreen(body.WorldPosition)), seconds: 1);
        game.Step(3);
        bool drawnOver = game.Panel<HomePanel>().Node.Get<SeeThroughColumns>()!.DropsInFront.Any(over => over.Drop == drop.Node);
        game.Wait(after);
        Assert.True(stood.Contains(camera.WorldToScreen(body.WorldPosition)), "the piece left the card's place");
        var open = game.OpenPanels.Where(name => name != nameof(Toast)).ToList();
        game.TapWorld(body.WorldPosition);
        game.Step(3);
        Assert.True(game.Texts().Any(text => text.Contains("fusion board")), $"the click did not take the piece; the card stood at {stood}, now {card.Box.ScreenRect}");
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.Equal(open, game.OpenPanels.Where(name => name != nameof(Toast)).ToList());
        Assert.True(drawnOver, "the piece was drawn under the card");
    }

    /// <summary>Sets up a hold-up (<see cref="HoldUp"/>) with the camera on a room and the house's own comers stopped, and waits for
    /// its card and a moment to read it; the workers hired for it, who doze, and the bell's node, whose first child is the bell.</summary>
    static (List<Staff> Dozers, Node Tips) CardIsUp(GameDriver game, RestaurantRegion room, string holdUp)
    {
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(room);
        var dozers = HoldUp(game, holdUp);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1.5f);
        return (dozers, Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node);
    }

    /// <summary>Sets up a hold-up with nobody but the staff it names hired, and the house's own comers stopped; the workers hired
    /// for it, who doze.</summary>
    static List<Staff> HoldUp(GameDriver game, string holdUp)
    {
        const int Washer = 7, Cashier = 3, Cleaner = 9;
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList();
        var dozers = new List<Staff>();
        int Of(StaffType kind) => ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)kind && row.id != StaffId.Sleepyhead).id;
        Staff Hire(int id)
        {
            StaffManager.Instance.EmployStaff(id);
            game.Step();
            var staff = Restaurant.Current.GetStaffById(id)!;
            staff.SetAiPathEnable(false);
            return staff;
        }
        void Dozing(params int[] ids) => dozers.AddRange(ids.Select(Hire));

        switch (holdUp)
        {
            case "sink" or "sink, washer dozes":
                if (holdUp == "sink, washer dozes") Dozing(Washer);
                for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
                break;
            case "bills":
                Dozing(Cashier);
                ABillWaitsAt(game, tables[0]);
                ABillWaitsAt(game, tables[1]);
                break;
            case "brooms":
                Dozing(Cleaner);
                foreach (var table in tables.Take(2))
                {
                    ABillWaitsAt(game, table);
                    table.PayTheBill(isAuto: false);
                }
                break;
            case "orders in the rooms, sleepyhead":
                Dozing(StaffId.Sleepyhead);
                // A party stopped on its way to a room may have left its table held.
                foreach (var table in FacilityInstanceManager.Instance.GetAllTables()
                    .Where(table => table.Region is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3
                        && GameData.Instance.GetRegionUnlock((int)table.Region)
                        && (table.CustomerGroup is null || !Restaurant.Current.CustomerGroups.Contains(table.CustomerGroup))).Take(2).ToList())
                    AGroupOrdersAt(game, table, CustomerGroupType.包间演艺厅);
                break;
            case "orders" or "orders, sleepyhead" or "orders, all but him":
                Dozing(holdUp switch
                {
                    "orders" => [Of(StaffType.服务员)],
                    "orders, sleepyhead" => [StaffId.Sleepyhead],
                    _ => [StaffId.Sleepyhead, Of(StaffType.服务员)],
                });
                AGroupOrdersAt(game, tables[0]);
                AGroupOrdersAt(game, tables[1]);
                break;
            case "pots":
                Dozing(Of(StaffType.端锅服务员));
                foreach (var dozer in dozers) dozer.SwitchState(StaffState.StaffStateRest);
                PotsCookedFor(game, 2);
                break;
            case "pots, nobody":
                Hire(Of(StaffType.厨师));
                PotsCookedFor(game, 2);
                break;
            case "dishes" or "dishes, sleepyhead":
                Dozing(holdUp == "dishes" ? Of(StaffType.服务员) : StaffId.Sleepyhead);
                foreach (var dozer in dozers) dozer.SwitchState(StaffState.StaffStateRest);
                DishesReadyFor(game, tables.Take(2));
                break;
        }
        foreach (var dozer in dozers) dozer.SwitchState(StaffState.StaffStateRest);
        return dozers;
    }

    /// <summary>Parties seated at the tables with their orders made, their pots served and their dishes ready on the pass.</summary>
    internal static void DishesReadyFor(GameDriver game, IEnumerable<Table> tables)
    {
        var orders = new List<OrderForm>();
        foreach (var table in tables.ToList())
        {
            AGroupOrdersAt(game, table).PlaceOrder();
            table.PlaceOrder();
            table.Order!.SetState(OrderState.待制作);
            orders.Add(table.Order);
        }
        foreach (var order in orders)
        {
            game.WaitUntil(() => order.PotCookingState == CookingState.烹饪完成, seconds: 60);
            KitchenManager.Instance.Pots.Remove(order);
            order.PotCookingData.Server();
        }
        game.WaitUntil(() => orders.TrueForAll(order => KitchenManager.Instance.CookHelper.Foods.Ready.Contains(order) && order.CanServerFood),
            seconds: 60);
    }
}
