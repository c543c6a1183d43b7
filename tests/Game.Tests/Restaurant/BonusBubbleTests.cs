using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>Every bubble over a guest or a table that a click takes answers at once: a message says what it gave and where it went,
/// and it is seen to fly there.</summary>
public sealed class BonusBubbleTests
{
    /// <summary>A table's order, rather than a piece.</summary>
    const int Order = 0;

    /// <summary>Each piece that the guests and the staff drop: the five tastes, flowers, herbs, mushrooms, coins, a diamond, tea and
    /// a kind note.</summary>
    static readonly int[] Pieces = [1101, 1201, 1301, 1401, 1501, 1601, 1602, 1611, 1612, 1621, 1622, 1701, 1702, 1711, 1721, 1731];

    /// <summary>A table's order in the hall, and each piece dropped in the hall, the kitchen and on the street.</summary>
    public static TheoryData<int, RestaurantRegion> Bubbles()
    {
        var cases = new TheoryData<int, RestaurantRegion> { { Order, RestaurantRegion.大堂 } };
        foreach (var room in new[] { RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.门厅 })
            foreach (int piece in Pieces) cases.Add(piece, room);
        return cases;
    }

    /// <summary>A click on a table's order or a piece dropped answers within a moment, in a line drawn on the screen that says what it
    /// gave and where it went, and its flight: so it does while the tutorial's hand points over the message slot above the task
    /// strip, as at the strip's Claim, where a piece's message once waited two seconds for the slot and the piece was seen to vanish
    /// without a word.</summary>
    [Theory]
    [MemberData(nameof(Bubbles))]
    public void AClickOnABubbleSaysWhatItGaveAndWhereAndFliesThere(int kind, RestaurantRegion room)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        var strip = Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect;
        Toast.Pointer = () => new Rect(0, strip.Y + strip.Height, Screen.Width, 420);
        try
        {
            string told;
            if (kind == Order)
            {
                game.WaitUntil(() => Scenes.Find<OrderHudItem>() is { Node.ActiveInTree: true }, seconds: 200);
                game.Settle();
                game.Tap(Scenes.Find<OrderHudItem>()!.Node.Find("Button")!);
                told = "kitchen";
            }
            else
            {
                foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
                var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
                RoleManager.Instance.DropAt(kind, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
                game.Wait(0.5f);
                game.TapWorld(Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node.Find("Body")!.WorldPosition);
                told = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(kind)!.name);
            }
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            bool Seen() => game.Panel<Toast>().Node.AllBelow<Label>().Any(label => label.Node.ActiveInTree && label.Text.Contains(told)
                && label.Text.Contains(kind == Order ? "order" : "fusion board") && label.Node.GetAbove<FloatingLine>() is { Node.Alpha: > 0 }
                && screen.Contains(label.Node.Parent!.Box.ScreenRect.Center));
            game.Step(3);
            Assert.NotNull(game.Panel<HomePanel>().Node.FindActive("Flight"));
            for (int frame = 3; frame < 1.5f / GameDriver.FrameSeconds && !Seen(); frame++) game.Step();
            Assert.True(Seen(), $"no line on the screen said where the {told} went within a second and a half");
            Assert.Null(UIManager.Instance.TopMasked);
        }
        finally
        {
            Toast.Pointer = null;
        }
    }

    /// <summary>A station's dial, which shows the dish it makes and how many are to go, waits for no click; one on it still answers
    /// with the dish and the count, rather than fall silently on the station under it.</summary>
    [Fact]
    public void AClickOnAStationsDialSaysWhatIsBeingMade()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        FoodCookingHudItem? Shown() => Scenes.FindAll<FoodCookingHudItem>().Find(dial => dial.Node.FindActive("Dial") is { } face && game.CanTap(face));
        game.WaitUntil(() => Shown() is not null, seconds: 200);
        var face = Shown()!.Node.FindActive("Dial")!;
        string count = game.Texts(face).Single(text => int.TryParse(text, out _));
        game.Tap(face);
        Assert.Contains(game.Texts(), text => text.StartsWith("Making ") && text.Contains($": {count} to go"));
    }

    /// <summary>The lucky cat holds up its gift, which waits for a click: a drop that falls by it, over the cat's head or the gift,
    /// lies clear of it, and one that lies there as the gift comes up moves off: long after it fell, gliding there rather than in a
    /// jump that the eye would lose.</summary>
    [Fact]
    public void ADropKeepsOffTheLuckyCatsGift()
    {
        using var game = InAnEmptyHall(3, settle: false);
        var cat = Scenes.FindAll<LuckyCat>().Single().Node;
        var under = cat.Find("LevelUp")!.WorldPosition;
        LevelManager.Instance.AddPlayerExp(int.MaxValue);
        game.Settle();
        var gift = cat.FindActive("LevelUp")!.Find("Gift")!;

        foreach (var at in new[] { under - new Vector2(0, 0.8f), under })
        {
            var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
            RoleManager.Instance.DropAt(1101, at);
            game.Wait(0.5f);
            var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node));
            Assert.False(Covers(drop), $"a drop fell at {Drawn(drop)} over the cat's gift at {Area()}");
        }

        var lying = Scenes.FindAll<PersonDropItem>()[0];
        lying.Node.WorldPosition = under - new Vector2(0, 0.8f);
        game.Wait(1.5f);
        Assert.False(Covers(lying), $"a drop stays at {Drawn(lying)} under the cat's gift at {Area()}");

        game.Wait(3);
        lying.Node.WorldPosition = under - new Vector2(0, 0.8f);
        float longest = 0;
        for (float waited = 0; waited < 1.5f; waited += GameDriver.FrameSeconds)
        {
            var was = lying.Node.WorldPosition;
            game.Step();
            longest = MathF.Max(longest, Vector2.Distance(was, lying.Node.WorldPosition));
        }
        Assert.False(Covers(lying), $"a drop stays at {Drawn(lying)} under the cat's gift at {Area()}");
        Assert.True(longest < PersonDropItem.Radius, $"the drop jumped {longest:0.00} in a frame");

        Rect Area() => PersonDropItem.WorldArea(gift, gift.Get<SpriteView>()!.Sprite!);
        static Rect Drawn(PersonDropItem drop) => Rect.Around(drop.Node.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
        bool Covers(PersonDropItem drop) => Drawn(drop).Overlaps(Area());
    }

    /// <summary>A settled drop that a side button comes over, as the view comes to its room, glides off, and again each time one
    /// comes over it, since under a button it cannot be clicked at all: a drop that had glided off once lay under "Floors".</summary>
    [Fact]
    public void ADropGlidesOffEverySideButtonThatComesOverIt()
    {
        using var game = InAnEmptyHall(3);
        var drop = DropInTheMiddle(game, 1101);
        var buttons = new List<Rect>();
        EdgeControls.AddOnScreen(buttons);
        var floors = buttons.MaxBy(button => button.Center.X);
        for (int time = 0; time < 2; time++)
        {
            game.Wait(3);
            drop.WorldPosition = Camera.Main!.ScreenToWorld(floors.Center);
            game.Wait(1.5f);
            var body = drop.Find("Body")!.WorldPosition;
            Assert.False(EdgeControls.Cover(body, PersonDropItem.Radius), $"the drop lies at {body} under the button at {floors}, time {time + 1}");
        }
    }

    /// <summary>A drop that has lain a while on the street's road where the bell then comes up glides off from under it; while the
    /// bell lies over it, the drop is drawn over the bell and takes the click where it is drawn: the bell, growing in over it, took the
    /// click aimed at the drop and sent the view to the hall, the drop left lying on the street.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADropTheBellComesOverIsDrawnOverItAndTakesItsClickAsItGlidesOff(bool clicked)
    {
        using var game = GameDriver.AtStar(3);
        var home = game.Panel<HomePanel>().Node;
        var tips = home.Subtree().Select(node => node.Get<TipsHudItem>()).Single(tip => tip is not null)!;
        HomeScreenTests.NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Step();
        HomeScreenTests.PotsCookedFor(game, 1);
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 40);
        game.Wait(0.5f);
        var bell = tips.Node.Children[0].Box.ScreenRect;
        tips.GoUnclicked();
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        var under = Camera.Main!.ScreenToWorld(bell.Center) - new Vector2(0, 0.1f);
        var drop = DropAt(game, 1711, under);
        drop.WorldPosition = under;
        game.Wait(2);
        Assert.False(tips.Node.ActiveInTree, "the bell came back before the drop had settled");
        game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 60);
        game.Step();
        var inFront = home.Get<SeeThroughColumns>()!.DropsInFront;
        Assert.Contains(inFront, over => over.Drop == drop);
        if (clicked)
        {
            game.Tap(Camera.Main.WorldToScreen(drop.Find("Body")!.WorldPosition));
            Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
            Assert.False(drop.ActiveInTree && drop.Get<PersonDropItem>()!.CanBeTaken, "the drop under the bell was not taken");
            AssertToldItWentToTheBoard(game, 1711);
            return;
        }
        game.Wait(1);
        var body = drop.Find("Body")!.WorldPosition;
        Assert.False(EdgeControls.Cover(body, PersonDropItem.Radius), $"the drop lies at {body} under the bell at {tips.Node.Children[0].Box.ScreenRect}");
        Assert.DoesNotContain(inFront, over => over.Drop == drop);
    }

    /// <summary>A piece dropped on the lucky cat or on the till at the counter's end, as by a guest paying there or a worker passing,
    /// lies beside them, not over them, where it hid what the player taps behind a bubble that looked to be theirs; and so does one
    /// dropped on the street's framed screen by the door or on the snack cart's awning, where it read as a thing hung there.</summary>
    [Theory]
    [InlineData(FacilityType.招财猫)]
    [InlineData(FacilityType.收银台)]
    [InlineData(FacilityType.电视)]
    [InlineData(FacilityType.小吃台)]
    public void ADropKeepsOffTheLuckyCatTheTillTheScreenAndTheSnackCart(FacilityType fixture)
    {
        using var game = InAnEmptyHall(5);
        var views = FacilityInstanceManager.Instance.GetAllFacility().Single(facility => facility.Category == fixture)
            .Node.AllBelow<SpriteView>().Where(view => view is { Enabled: true, Sprite: not null, Node.ActiveInTree: true }).ToList();
        var areas = views.ConvertAll(view => PersonDropItem.WorldArea(view.Node, view.Sprite!));
        Assert.NotEmpty(areas);
        // The till stands on the counter's top at its right end.
        if (fixture == FacilityType.收银台)
            areas = areas.ConvertAll(counter => new Rect(counter.Right - 1, counter.Top - 0.6f, 1, 0.6f));
        foreach (var at in new[] { areas[0].Center, areas[0].Center - new Vector2(0, 0.5f) })
        {
            var drop = DropAt(game, 1101, at);
            var drawn = Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
            Assert.False(areas.Exists(area => area.Overlaps(drawn)), $"a drop fallen at {at} lies at {drawn} over the {fixture} at {areas[0]}");
        }
    }

    /// <summary>A piece dropped on the empty street where a queued guest will stand or a waiting one sit, on a place of the queue
    /// or a stool, at the first stools and the later ones, lies clear of that face: settled there, it held still, drawn faint over
    /// the face of the guest who then came to wait under it.</summary>
    [Theory]
    [InlineData(2, -1)]
    [InlineData(2, 4)]
    [InlineData(6, -1)]
    [InlineData(6, 0)]
    [InlineData(6, 9)]
    public void ADropKeepsOffTheStreetsWaitingPlaces(int star, int place)
    {
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var stools = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).ToList();
        Assert.NotEmpty(stools);
        // The first place from the one given that the stools leave standing.
        var face = place < 0 ? Faces.OnSeat(stools[0])
            : Faces.StandingAt(Enumerable.Range(place, StreetQueue.Count - place).Select(index => StreetQueue.Place(entrance, index)).First(at => at is not null)!.Position);
        var drop = DropAt(game, 1601, face.Center - new Vector2(0, 0.1f));
        game.Wait(2.5f);
        var drawn = Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(face), $"a drop lies at {drawn} over the waiting face at {face}");
    }

    /// <summary>A drop that lies settled on a place of the street's queue, as one fallen in a crowd, when a guest comes to wait
    /// there: it glides off her face once, rather than lie faint over it while she waits.</summary>
    [Fact]
    public void ASettledDropGlidesOffAGuestComeToWaitInTheQueueUnderIt()
    {
        using var game = GameDriver.AtStar(6);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var place = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>().ElementAt(3);
        var drop = DropAt(game, 1601, place.Position + new Vector2(3, -3));
        game.Wait(2.5f);
        var face = Faces.StandingAt(place.Position);
        drop.WorldPosition = face.Center - new Vector2(0, 0.1f);
        var guest = RoleManager.Instance.Roles.OfType<Customer>().First(role => role.Seat is null);
        guest.IsShown = true;
        guest.Node.WorldPosition = place.Position;
        guest.SetDestinationNode(place);
        guest.SetAiPathEnable(false);
        game.Wait(1.5f);
        var drawn = Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(Faces.Of(guest)), $"the drop at {drawn} lies over the face of the guest waiting at {place.Position}");
    }

    /// <summary>A piece dropped on the street where a guest on her way will stop, at a spot that is no place of the queue, while she
    /// is still some steps off: it lands clear of the face bound to come there, rather than settle there and hold still, drawn faint
    /// over her chin once she stands under it.</summary>
    [Fact]
    public void ADropLandsClearOfWhereAWalkerOnTheStreetWillStand()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        var guest = RoleManager.Instance.Roles.OfType<Customer>().First(role => role.Seat is null);
        var end = Restaurant.Current.Entrance.Node.WorldPosition + new Vector2(2, -4.5f);
        var face = Faces.StandingAt(end);
        (guest.IsShown, guest.Node.WorldPosition) = (true, end + new Vector2(-4, -1));
        guest.SetDestinationNode(new DestinationNode(end));
        guest.SetAiPathEnable(true);
        game.Step();
        Assert.True(guest.AiPath.Remaining > 2, "the guest is not on her way");

        var spot = PersonDropItem.PlaceNear(face.Center - new Vector2(0, 0.1f), [], [guest], [], []);
        var drawn = Rect.Around(spot + new Vector2(0, 0.1f), new Vector2(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(face), $"the drop at {drawn} lies over the face to come at {face}");
    }

    /// <summary>A piece dropped on the restaurant's name board, on the take-out shop's plate or on a door, its middle or its
    /// threshold, in the hall and on the street, where the board hangs in the gatehouse's doorway, lies clear of them all: over the
    /// board or the plate it hid their words ("Opens at Famous House III"), and over a door a click meant for it that came as it
    /// moved off a face walked the view out through the door.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, "board")]
    [InlineData(RestaurantRegion.大堂, "door")]
    [InlineData(RestaurantRegion.门厅, "door")]
    [InlineData(RestaurantRegion.门厅, "plate")]
    public void ADropKeepsOffTheNameBoardThePlateAndTheDoors(RestaurantRegion room, string on)
    {
        using var game = InAnEmptyHall(5);
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        var view = Camera.Main!.View;
        var door = Scenes.FindAll<FacilityInstance>().Single(piece => piece.Region == room && piece.Category is FacilityType.门 or FacilityType.门楼
            && piece.Node.ActiveInTree).Node.Get<Collider>()!.Bounds;
        var board = Scenes.FindAll<RestaurantTitle>().Select(title => PersonDropItem.WorldArea(title.Node, title.Node.Get<SpriteView>()!.Sprite!))
            .Single(board => view.Contains(board.Center));
        var plates = new List<Rect>();
        TakeoutPlate.AddAreas(plates);
        plates.RemoveAll(plate => !view.Contains(plate.Center));
        var area = on switch { "door" => door, "board" => board, _ => plates.Single() };
        foreach (var at in new[] { area.Center, new Vector2(area.Center.X + 0.3f, area.Y + 0.3f) })
        {
            var drop = DropAt(game, 1601, at);
            var drawn = Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
            Assert.False(door.Overlaps(drawn) || board.Overlaps(drawn) || plates.Exists(drawn.Overlaps),
                $"a drop fallen at {at} lies at {drawn} over the door at {door}, the board at {board} or the plate");
        }
    }

    /// <summary>A piece that would lie just below the face of a guest who sits facing the room, as one put beside a table's bubble on
    /// the table before her: it lies clear of her face, from her chin, which sits lower than a standing figure's, to her brow.</summary>
    [Fact]
    public void ADropKeepsOffTheChinOfAGuestSeatedBehindIt()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var camera = Camera.Main!;
        bool Seated(Customer guest) => guest is { IsShown: true, Seat: { RoleDir: DestinationDir.Front } seat }
            && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f && camera.View.Contains(guest.Node.WorldPosition);
        game.WaitUntil(() => Scenes.FindAll<Customer>().Exists(Seated), seconds: 300);
        var guest = Scenes.FindAll<Customer>().Find(Seated)!;
        var seat = guest.Node.WorldPosition;

        var spot = PersonDropItem.PlaceNear(seat, [], [guest], [], []);
        var face = new Rect(seat.X - 0.4f, seat.Y + 0.5f, 0.8f, 0.8f);
        var drawn = Rect.Around(spot + new Vector2(0, 0.1f), new(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(face), $"the drop at {drawn} lies over the face at {face}");
    }

    /// <summary>A walker halts with his face under a drop, so that it is due to move aside. With the pointer resting near it, within
    /// a drop's size of its rim, it keeps still for the click on its way; without, it moves aside, and a click that lands where it
    /// stood, at once or the better part of a second later, as a hand on its way to it, still takes it.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 0.8f)]
    public void ADropAWalkerComesUnderIsTakenByAClickWhereItStood(bool pointerNear, float clickAfter)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(1);
        var camera = Camera.Main!;
        var drop = DropInTheMiddle(game, Flower);
        var stood = drop.WorldPosition;
        var middle = stood + new Vector2(0, 0.1f);
        Input.FeedMove(pointerNear ? camera.WorldToScreen(middle + new Vector2(1.6f * PersonDropItem.Radius, 0)) : Vector2.Zero);
        var guest = RoleManager.Instance.Roles.First(role => role is Customer);
        guest.IsShown = true;
        guest.SetAiPathEnable(false);
        guest.Node.WorldPosition = stood - new Vector2(0, 1.05f);
        if (pointerNear)
        {
            game.Wait(2);
            Assert.Equal(stood, drop.WorldPosition);
        }
        else game.WaitUntil(() => drop.WorldPosition != stood, seconds: 2);
        game.Wait(clickAfter);
        game.TapWorld(middle);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>A click on a drop sends it flying to the board, swelling first where it lay so that it is seen to go; where a
    /// worker stands beside it, whose face the swell would hide, it sets off at once at its own size instead.</summary>
    [Fact]
    public void ATakenDropSwellsOnlyWhereItHidesNoFace()
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        var worker = AHallWorkerStoodDown();
        worker.SetAiPathEnable(false);
        var home = game.Panel<HomePanel>().Node;
        foreach (bool faceBeside in new[] { false, true })
        {
            var drop = DropInTheMiddle(game, Flower);
            game.Wait(2.5f);
            var middle = drop.Find("Body")!.WorldPosition;
            worker.IsShown = faceBeside;
            worker.Node.WorldPosition = middle + new Vector2(1.3f, 0) - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
            game.Step();
            game.TapWorld(middle);
            float biggest = 0;
            for (int frame = 0; frame < 30; frame++)
            {
                game.Step();
                if (home.FindActive("Flight") is { } flight) biggest = MathF.Max(biggest, flight.Scale.X);
            }
            if (faceBeside) Assert.True(biggest <= 1, $"the flight swelled to {biggest:0.00} by the face of {worker.Node.Name}");
            else Assert.True(biggest > 2, $"the flight swelled to {biggest:0.00} only, with no face near");
            game.Wait(1);
        }
    }

    /// <summary>In a hall busy with guests coming, sitting down and going and staff at work, a drop settles clear of faces and
    /// controls in its first moments and then holds still, walkers passing under it or guests sitting down under it or not, so that
    /// a click where the player saw it a while ago still finds it, but for one glide at the most off a face on foot that stays under
    /// it or walks under it on a way many walk, after which it holds still where it then lies, never gliding back and forth:
    /// dropped after so many seconds of service, at a point of the screen clear of the controls at its edges.</summary>
    [Theory]
    [InlineData(60, 0.5f, 0.45f)]
    [InlineData(90, 0.35f, 0.6f)]
    [InlineData(120, 0.65f, 0.4f)]
    [InlineData(155, 0.5f, 0.7f)]
    public void ADropHoldsStillInABusyHall(float served, float x, float y)
    {
        const int Flower = 1601;
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Input.FeedMove(Vector2.Zero);
        game.Wait(served);
        var drop = DropAt(game, Flower, Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(x, y)));
        game.Wait(2.5f);
        var seen = drop.WorldPosition;
        var (last, glides, gliding) = (seen, 0, false);
        for (float waited = 0; waited < 27; waited += 0.25f)
        {
            game.Wait(0.25f);
            bool moved = Vector2.Distance(last, drop.WorldPosition) >= 0.05f;
            if (moved && !gliding) glides++;
            (last, gliding) = (drop.WorldPosition, moved);
            Assert.True(glides <= 1, $"the drop seen at {seen} 3 s after it fell glided again, to {drop.WorldPosition} {waited + 3.25f:0.00} s after");
        }
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>How a figure comes to rest with her face under a drop that has lain a while: a guest stopped where she sits, or a
    /// worker stopped where she works.</summary>
    public enum ComesToRest { GuestSits, WorkerStops }

    /// <summary>Lets a drop lie long past its settling, then stands the figure with her face under its middle, bound for where she
    /// stands: where the drop was seen, and where she stands.</summary>
    static (Vector2 Seen, Vector2 Under) FaceComesUnder(GameDriver game, Node drop, RoleBase figure)
    {
        game.Wait(2.5f);
        var seen = drop.WorldPosition;
        var under = seen + new Vector2(0, 0.1f) - (Faces.MiddleOf(figure) - figure.Node.WorldPosition);
        figure.IsShown = true;
        figure.Node.WorldPosition = under;
        figure.SetDestinationNode(new DestinationNode(under));
        return (seen, under);
    }

    /// <summary>A drop has lain long past its settling when somebody comes to rest with her face under it: a guest who sits down
    /// there, in the hall or on the street, or a worker who stops there at work. Faint over her face, its ring still read as a ring on
    /// her face for as long as she sat (a Mushroom Cluster lay so on the street's first stool for 40 seconds): once she has stayed
    /// longer than a walker takes to pass, it glides aside, clear of her face, and a click where it then lies takes it. With the
    /// pointer resting on it, a click on its way, it holds still where the player saw it.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, ComesToRest.GuestSits, false)]
    [InlineData(RestaurantRegion.门厅, ComesToRest.GuestSits, false)]
    [InlineData(RestaurantRegion.大堂, ComesToRest.WorkerStops, false)]
    [InlineData(RestaurantRegion.大堂, ComesToRest.GuestSits, true)]
    public void ASettledDropGlidesOffAFaceThatComesToRestUnderIt(RestaurantRegion room, ComesToRest how, bool pointerNear)
    {
        const int Flower = 1601;
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(room);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        Input.FeedMove(Vector2.Zero);
        RoleBase figure = how == ComesToRest.WorkerStops
            ? RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.ContainRegion(RestaurantRegion.大堂))
            : RoleManager.Instance.Roles.First(role => role is Customer { Seat: null });
        if (figure is Staff worker) worker.SwitchState(StaffState.StaffStateNone);
        var drop = DropInTheMiddle(game, Flower);
        var (seen, under) = FaceComesUnder(game, drop, figure);
        figure.SetAiPathEnable(false);
        if (pointerNear) Input.FeedMove(Camera.Main!.WorldToScreen(drop.Find("Body")!.WorldPosition));
        game.Step();
        Assert.True(DrawnOver(drop, Faces.Of(figure)), "the drop does not lie over her face as she comes to rest");
        game.Wait(1.5f);
        Assert.True(Vector2.Distance(figure.Node.WorldPosition, under) < 0.01f, $"{figure.Node.Name} went on to {figure.Node.WorldPosition}");
        if (pointerNear)
            Assert.True(Vector2.Distance(seen, drop.WorldPosition) < 0.01f, $"the drop seen at {seen} under the pointer moved to {drop.WorldPosition}");
        else
            for (float waited = 0; waited < 10; waited += 0.25f)
            {
                game.Wait(0.25f);
                Assert.False(DrawnOver(drop, Faces.Of(figure)), $"the drop at {drop.WorldPosition} lies over her face {waited + 1.75f:0.00} s after she came to rest");
            }
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>A worker at work steps about his station under a drop that has lain a while, on his feet but never gone from under
    /// it: the drop glides off him once he has stayed longer than a walker takes to pass. He then steps about his station under it
    /// where it lies now, as another would who comes to work there: it glides off him again, where before it held still, faint over
    /// his face, for as long as he worked there (a drop lay so on a worker's shoulder for twenty seconds).</summary>
    [Fact]
    public void ADropGlidesOffAWorkerWhoStaysUnderItOnHisFeet()
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        var worker = AHallWorkerStoodDown();
        worker.IsShown = true;
        var drop = DropInTheMiddle(game, Flower);
        game.Wait(2.5f);
        foreach (int time in new[] { 1, 2 })
        {
            var stood = drop.WorldPosition;
            var station = stood + new Vector2(0, 0.1f) - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
            worker.SetAiPathEnable(false);
            worker.Node.WorldPosition = station;
            worker.SetAiPathEnable(true);
            var (faint, steps) = (0f, 0);
            for (float waited = 0; waited < 20 && Vector2.Distance(stood, drop.WorldPosition) < 0.05f; waited += GameDriver.FrameSeconds)
            {
                // A step to one side of his station, then to the other, every half second.
                if (waited >= steps * 0.5f)
                    worker.SetDestinationNode(new DestinationNode(station + new Vector2(steps++ % 2 == 0 ? 0.25f : -0.25f, 0)));
                game.Step();
                if (DrawnOver(drop, Faces.Of(worker)) && Middle(drop) < 0.3f) faint += GameDriver.FrameSeconds;
            }
            Assert.True(Vector2.Distance(stood, drop.WorldPosition) >= 0.05f, $"the drop at {stood} lay faint over {worker.Node.Name}'s face for {faint:0.0} s, time {time}");
            Assert.True(faint < 6, $"the drop lay faint over his face for {faint:0.0} s before it glided off, time {time}");
            game.Wait(1.5f);
            Assert.False(DrawnOver(drop, Faces.Of(worker)), $"the drop glided to {drop.WorldPosition}, over his face, time {time}");
        }
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>A drop lies its whole minute, and a guest sits down with her face under it, or beside it where only its puff swells
    /// over, in its last moment, too late for it to glide aside: as it puffs away it stays faint over her face, rather than come back
    /// whole over it as its puff begins, or swell onto it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.05f)]
    public void APuffingDropKeepsFaintOverAFace(float beside)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var guest = RoleManager.Instance.Roles.First(role => role is Customer { Seat: null });
        var drop = DropInTheMiddle(game, Flower);
        // Its minute is up 59.5 s from now.
        game.Wait(59.3f);
        var body = drop.Find("Body")!;
        var under = drop.WorldPosition + new Vector2(beside, 0.1f) - (Faces.MiddleOf(guest) - guest.Node.WorldPosition);
        guest.IsShown = true;
        guest.Node.WorldPosition = under;
        guest.SetDestinationNode(new DestinationNode(under));
        guest.SetAiPathEnable(false);
        var (framesOver, mostOver) = (0, 0f);
        for (float waited = 0; waited < 12 && drop.ActiveInTree && drop.Alpha > 0; waited += GameDriver.FrameSeconds)
        {
            game.Step();
            if (!drop.ActiveInTree || !(body.Scale.X > 1)) continue;
            var drawn = Rect.Around(body.WorldPosition, new Vector2(2 * PersonDropItem.Radius * body.Scale.X));
            if (drawn.Overlaps(Faces.Of(guest))) (framesOver, mostOver) = (framesOver + 1, MathF.Max(mostOver, Wholest(drop)));
        }
        Assert.True(framesOver > 3, $"the puff lay over her face for {framesOver} frames only");
        Assert.True(mostOver < 0.25f, $"the puff over her face was drawn at {mostOver:0.00}");
    }

    /// <summary>A guest walks across the hall under a drop that has lain a while: the drop holds still where the player saw it, but
    /// lets her face show through while it passes under it, and is whole again once she has passed; with the pointer resting on it,
    /// a click on its way, it stays whole.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASettledDropLetsTheFaceOfAWalkerUnderItShowThrough(bool pointerNear)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var drop = DropInTheMiddle(game, Flower);
        game.Wait(2.5f);
        var seen = drop.WorldPosition;
        var walker = RoleManager.Instance.Roles.First(role => role is Customer { Seat: null });
        var under = seen + new Vector2(0, 0.1f) - (Faces.MiddleOf(walker) - walker.Node.WorldPosition);
        walker.IsShown = true;
        walker.Node.WorldPosition = under - new Vector2(2.5f, 0);
        walker.SetDestinationNode(new DestinationNode(under + new Vector2(2.5f, 0)));
        if (pointerNear) Input.FeedMove(Camera.Main!.WorldToScreen(drop.Find("Body")!.WorldPosition));
        var (framesUnder, leastUnder) = (0, 1f);
        for (float waited = 0; waited < 6 && !walker.AiPath.HasArrived; waited += GameDriver.FrameSeconds)
        {
            game.Step();
            bool faceUnder = Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius)).Overlaps(Faces.Of(walker));
            if (faceUnder) (framesUnder, leastUnder) = (framesUnder + 1, MathF.Min(leastUnder, Middle(drop)));
        }
        Assert.True(framesUnder > 10, $"her face was under the drop for {framesUnder} frames only");
        Assert.True(Vector2.Distance(seen, drop.WorldPosition) < 0.05f, $"the drop seen at {seen} moved to {drop.WorldPosition}");
        if (pointerNear) Assert.Equal(1, leastUnder);
        else Assert.True(leastUnder < 0.3f, $"the drop over her face was drawn at {leastUnder:0.00} at the least");
        walker.IsShown = false;
        game.Wait(0.5f);
        Assert.Equal(1, Middle(drop));
    }

    /// <summary>Faces have been drawn of late where a drop falls in the hall, on a way many walk, up and down through it, or on a
    /// worker's spot, where she stood at her work: the drop lands clear of them (one in the aisle was drawn faint over the face of
    /// every waiter going by, and still read as something on his face), in view, and is taken by a click on it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADropLandsOffAWayManyWalkAndAWorkersSpot(bool walked)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var spot = Camera.Main!.ScreenToWorld(Screen.Size * 0.5f);
        Vector2[] faces = walked ? [.. Enumerable.Range(-4, 9).Select(step => spot + new Vector2(0, 0.3f + step * 0.25f))] : [spot + new Vector2(0, 0.3f)];
        foreach (var face in faces) RoleManager.Instance.Ways.Add(face, walked ? 1.5f : 8, Time.Now);
        var drop = DropAt(game, Flower, spot);
        game.Wait(2.5f);
        foreach (var face in faces)
            Assert.False(DrawnOver(drop, Rect.Around(face, 2 * Faces.Half)), $"the drop at {drop.WorldPosition} lies over the face drawn at {face}");
        var onScreen = Camera.Main.WorldToScreen(drop.Find("Body")!.WorldPosition);
        Assert.True(Rect.Around(Screen.Size / 2, Screen.Size * 0.8f).Contains(onScreen), $"the drop lies at {onScreen} on the screen");
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>A piece falls by a table in the hall, where the floor all about is taken, by other drops lying there, and, if asked,
    /// where the floor is a way many walk, but for the tables' tops, where nobody walks: it lands off the tables, in view (put off
    /// the ways or out of a crowd, drops came to lie on the tables among the guests' dishes).</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADropLandsOffTheTablesTops(bool busyAllAbout)
    {
        using var game = InAnEmptyHall(2);
        var camera = Camera.Main!;
        var tops = PersonDropItem.TableTops().ToArray();
        var top = tops.OrderBy(area => Vector2.Distance(camera.WorldToScreen(area.Center), Screen.Size / 2)).First();
        var spot = new Vector2(top.X - 0.2f, top.Center.Y);
        List<Vector2> lying = [];
        for (float x = -6; x <= 6; x += 0.5f)
            for (float y = -5; y <= 5; y += 0.5f)
            {
                var at = spot + new Vector2(x, y);
                if (Array.Exists(tops, area => area.Contains(at))) continue;
                lying.Add(at);
                if (busyAllAbout) RoleManager.Instance.Ways.Add(at, 2, Time.Now);
            }
        var place = PersonDropItem.PlaceNear(spot, FacilityInstanceManager.Instance.GetAllTables(), RoleManager.Instance.Roles, [], lying);
        var middle = place + new Vector2(0, 0.1f);
        Assert.False(Array.Exists(tops, area => area.Contains(middle)), $"the drop falls at {middle} on a table's top");
        Assert.True(Rect.Around(Screen.Size / 2, Screen.Size * 0.8f).Contains(camera.WorldToScreen(middle)), $"the drop lies at {camera.WorldToScreen(middle)} on the screen");
    }

    /// <summary>A drop has lain a while when one on foot comes under it: a walker at a guest's pace where it lies on a way many walk,
    /// or one edging along under it off any way. It glides aside once, gently, clear of his face, and holds still there when the next
    /// walker comes under it, rather than go back and forth; a click on it takes it. (A walker off the ways, who passes in a second,
    /// shows through it: see <see cref="ASettledDropLetsTheFaceOfAWalkerUnderItShowThrough"/>.)</summary>
    [Theory]
    [InlineData(true, Customer.Pace)]
    [InlineData(false, 0.3f)]
    public void ASettledDropGlidesOnceOffAFaceOnFootThatComesUnderIt(bool onAWay, float pace)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var drop = DropInTheMiddle(game, Flower);
        game.Wait(2.5f);
        var seen = drop.WorldPosition;
        if (onAWay)
            for (float x = -3; x <= 3; x += 0.25f) RoleManager.Instance.Ways.Add(seen + new Vector2(x, 0.1f), 1.5f, Time.Now);
        // Two walkers of their own, not passers-by, whom the street walks at its own pace rather than the one set here.
        List<Customer> walkers = [];
        foreach (var guest in ConfigMgr.Instance.Rows<CustomerConfig>().Take(2))
            RoleManager.Instance.SpawnCustomer(guest.res_id, customerId: 0, walkers.Add);
        game.WaitUntil(() => walkers.Count == 2, seconds: 1);
        var (glides, gliding, last) = (0, false, seen);
        foreach (var walker in walkers)
        {
            var under = drop.WorldPosition + new Vector2(0, 0.1f) - (Faces.MiddleOf(walker) - walker.Node.WorldPosition);
            walker.IsShown = true;
            walker.Node.WorldPosition = under - new Vector2(2.5f, 0);
            walker.SetDestinationNode(new DestinationNode(under + new Vector2(2.5f, 0)));
            walker.AiPath.MaxSpeed = pace;
            var framesUnder = 0;
            for (float waited = 0; waited < 20 && !walker.AiPath.HasArrived; waited += GameDriver.FrameSeconds)
            {
                game.Step();
                bool moved = Vector2.Distance(last, drop.WorldPosition) >= 0.01f;
                if (moved && !gliding) glides++;
                (last, gliding) = (drop.WorldPosition, moved);
                if (glides > 0 && !gliding && DrawnOver(drop, DrawnFace(walker))) framesUnder++;
            }
            Assert.True(walker.AiPath.HasArrived, $"{walker.Node.Name} did not pass");
            Assert.Equal(1, glides);
            if (walker == walkers[0]) Assert.True(framesUnder == 0, $"the glided drop lay over his face for {framesUnder} frames");
            walker.IsShown = false;
        }
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>A guest walks under a drop that has lain a while, across, up or down the hall: at no frame is her face drawn under
    /// the drop near whole, its middle or its ring, not even as she comes under it, since the drop fades for the face it is about
    /// to be over (one that faded only once the face was under it was caught near whole over a passing waiter's face, and a ring
    /// drawn whole over a walker's face by the street's stools hid it); she has passed in a second, and it is whole again.</summary>
    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(0, 2.5f)]
    [InlineData(0, -2.5f)]
    public void AWalkersFaceNeverComesUnderADropDrawnWhole(float fromX, float fromY)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var drop = DropInTheMiddle(game, Flower);
        game.Wait(2.5f);
        var walker = RoleManager.Instance.Roles.First(role => role is Customer { Seat: null });
        var under = drop.WorldPosition + new Vector2(0, 0.1f) - (Faces.MiddleOf(walker) - walker.Node.WorldPosition);
        walker.IsShown = true;
        walker.Node.WorldPosition = under - new Vector2(fromX, fromY);
        walker.SetDestinationNode(new DestinationNode(under + new Vector2(fromX, fromY)));
        var (framesUnder, mostUnder, ringUnder) = (0, 0f, 0f);
        for (float waited = 0; waited < 6 && !walker.AiPath.HasArrived; waited += GameDriver.FrameSeconds)
        {
            game.Step();
            if (!DrawnOver(drop, DrawnFace(walker))) continue;
            (framesUnder, mostUnder, ringUnder) = (framesUnder + 1, MathF.Max(mostUnder, Middle(drop)), MathF.Max(ringUnder, Wholest(drop)));
        }
        Assert.True(framesUnder > 10, $"her face was under the drop for {framesUnder} frames only");
        Assert.True(mostUnder < 0.3f, $"the drop's middle over her face was drawn at {mostUnder:0.00}");
        Assert.True(ringUnder < 0.3f, $"the drop's ring over her face was drawn at {ringUnder:0.00}");
        walker.IsShown = false;
        game.Wait(0.5f);
        Assert.Equal(1, Wholest(drop));
    }

    /// <summary>Two guests come to stand one just in front of the other beside a drop that has lain a while, and are drawn eased
    /// apart, the face of one drawn aside under the drop though she stands clear of it: it reads through the drop's middle, as a
    /// face under it where she stands does (one whole over the chin of a guest drawn aside in the street's queue hid her mouth).</summary>
    [Fact]
    public void AFaceDrawnAsideUnderADropReadsThroughIt()
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var drop = DropInTheMiddle(game, Flower);
        game.Wait(2.5f);
        var guests = RoleManager.Instance.Roles.OfType<Customer>().Take(2).ToArray();
        var feet = drop.WorldPosition + new Vector2(0, 0.1f) - (Faces.MiddleOf(guests[0]) - guests[0].Node.WorldPosition);
        // Both stand where their faces are clear of the drop, the one in front a little lower, face over face.
        var beside = new Vector2(PersonDropItem.Radius + Faces.Half.X + 0.05f, 0);
        foreach (var (guest, at) in guests.Zip(new[] { feet + beside, feet + beside - new Vector2(0, 0.3f) }))
        {
            (guest.IsShown, guest.Node.WorldPosition) = (true, at);
            guest.SetDestinationNode(new DestinationNode(at));
            guest.SetAiPathEnable(false);
        }
        game.Wait(1);
        Assert.False(guests.Any(guest => DrawnOver(drop, Faces.Of(guest))), "a face stands under the drop");
        var shifted = guests.Where(guest => DrawnOver(drop, DrawnFace(guest))).ToArray();
        Assert.True(shifted.Length > 0, $"no face is drawn aside under the drop, drawn aside by {string.Join(", ", guests.Select(guest => guest.SkeletonAnim.Aside))}");
        Assert.True(Middle(drop) < 0.3f, $"the drop over the face drawn aside is drawn at {Middle(drop):0.00}");
    }

    /// <summary>A worker shakes a piece out where the floor about his feet is taken, by other drops lying there: it lands clear of
    /// his own head, hat and all, not stepped up onto his bandana (the spots over him clear of his face were taken for clear).</summary>
    [Fact]
    public void ADropAWorkerShakesOutLandsClearOfHisOwnHead()
    {
        using var game = InAnEmptyHall(2);
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.ContainRegion(RestaurantRegion.大堂));
        var feet = Camera.Main!.ScreenToWorld(Screen.Size * 0.5f);
        (worker.IsShown, worker.Node.WorldPosition) = (true, feet);
        worker.SetAiPathEnable(false);
        game.Step();
        // Every spot about his feet that comes before the ones over his head.
        Vector2[] taken = [new(0, 0), new(-1.2f, 0), new(1.2f, 0), new(-2.4f, 0), new(2.4f, 0), new(0, -1.2f), new(-1.2f, -1.2f),
            new(1.2f, -1.2f), new(-1.2f, 1.2f), new(1.2f, 1.2f), new(-3.6f, 0), new(3.6f, 0), new(-2.4f, -1.2f), new(2.4f, -1.2f)];
        var spot = PersonDropItem.PlaceNear(feet, [], [worker], [], [.. taken.Select(step => feet + step)], by: worker);
        var drawn = Rect.Around(spot + new Vector2(0, 0.1f), new Vector2(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(Faces.HeadOf(worker)), $"the drop at {drawn} lies on his head at {Faces.HeadOf(worker)}");
    }

    /// <summary>A face as it is drawn, eased aside from where its figure stands.</summary>
    static Rect DrawnFace(RoleBase role) => Rect.Around(Faces.MiddleOf(role) + role.SkeletonAnim.Aside, 2 * Faces.Half);

    /// <summary>Whether the drop's round picture, as drawn, lies over a world area.</summary>
    static bool DrawnOver(Node drop, Rect area) =>
        drop.ActiveInTree && Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius)).Overlaps(area);

    /// <summary>A drop lies where the lucky cat's gift comes up over it, which would take its click, so that it glides off, and the
    /// player's press lands where it was drawn as it set off: the press counts for the drop, though by the release it has glided on
    /// from under the pointer.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void APressWhereAGlidingDropWasDrawnTakesIt(int heldFrames)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(2);
        Input.FeedMove(Vector2.Zero);
        var under = Scenes.FindAll<LuckyCat>().Single().Node.Find("LevelUp")!.WorldPosition - new Vector2(0, 0.8f);
        var drop = DropInTheMiddle(game, Flower);
        var body = drop.Find("Body")!;
        drop.WorldPosition = under;
        game.Wait(2.5f);
        var seen = drop.WorldPosition;
        LevelManager.Instance.AddPlayerExp(int.MaxValue);
        game.WaitUntil(() => drop.WorldPosition != seen, seconds: 3);
        game.Step(2);
        var camera = Camera.Main!;
        var at = camera.WorldToScreen(body.WorldPosition);
        Input.FeedPress(at);
        game.Step(heldFrames);
        Assert.True(Vector2.Distance(camera.ScreenToWorld(at), body.WorldPosition) > PersonDropItem.Radius, "the drop is still under the press");
        Input.FeedRelease(at);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
    }

    /// <summary>A click that lands a little off a drop's rim, within half its size again from its middle, where nothing else is
    /// under it, takes the drop: beside it, above or below. So does one where it lies over a piece of the room drawn under it, as
    /// the street's door or the hall's, which takes only the clicks that land on nothing drawn over it, or the arcade's spot on the
    /// street, which says when the machine comes before it stands there: the view stays, and the drop is told gone to the board.</summary>
    [Theory]
    [InlineData(1.3f, 0, null)]
    [InlineData(-1.3f, 0, null)]
    [InlineData(0, 1.3f, null)]
    [InlineData(0, -1.3f, null)]
    [InlineData(1.3f, 0, FacilityType.门楼)]
    [InlineData(0, -1.3f, FacilityType.门楼)]
    [InlineData(-1.3f, 0, FacilityType.门)]
    [InlineData(-0.9f, -0.9f, FacilityType.门)]
    [InlineData(0, 1.3f, FacilityType.游戏机)]
    [InlineData(0, -1.3f, FacilityType.游戏机)]
    public void AClickJustOffADropTakesIt(float right, float up, FacilityType? over)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(3);
        Input.FeedMove(Vector2.Zero);
        var room = over is null or FacilityType.门 ? RestaurantRegion.大堂 : RestaurantRegion.门厅;
        Node drop;
        if (over is null) drop = DropInTheMiddle(game, Flower);
        else
        {
            CameraController.Instance.SwitchVcamByRegion(room);
            game.Settle();
            var piece = Scenes.FindAll<FacilityInstance>().Single(piece => piece.Region == room && piece.Category == over && piece.Node.ActiveInTree).Node;
            var tap = piece.Get<Collider>() ?? piece.Find("Tap")!.Get<Collider>()!;
            // A drop keeps off the doors, but lies over one where the crowd about it leaves no clear spot: held there.
            drop = DropAt(game, Flower, tap.Bounds.Center);
            drop.Get<PersonDropItem>()!.Enabled = false;
            drop.WorldPosition = tap.Bounds.Center;
            var aim = drop.Find("Body")!.WorldPosition + new Vector2(right, up) * PersonDropItem.Radius;
            Assert.True(tap.Touches(aim), $"the click at {aim} misses the {over} at {tap.Bounds}");
        }
        game.TapWorld(drop.Find("Body")!.WorldPosition + new Vector2(right, up) * PersonDropItem.Radius);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Flower);
        Assert.Equal(room, CameraController.Instance.CurrentRegion);
    }

    /// <summary>A drop lies for a minute and then fades away. With the pointer resting near it, or coming to it while it puffs, it
    /// stays for the click on its way; without, a click that lands where it lay just as it went still takes it.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ADropAtTheEndOfItsLifeIsStillTakenByTheClickOnItsWay(bool pointerNear, bool comesAsItPuffs)
    {
        const int Note = 1731;
        using var game = GameDriver.AtStar(1);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var camera = Camera.Main!;
        var drop = DropInTheMiddle(game, Note);
        var body = drop.Find("Body")!;
        if (comesAsItPuffs)
        {
            Input.FeedMove(Vector2.Zero);
            game.WaitUntil(() => drop.Alpha is > 0 and < 0.9f && body.Scale.X > 1, seconds: 62);
        }
        Input.FeedMove(pointerNear ? camera.WorldToScreen(body.WorldPosition) : Vector2.Zero);
        if (pointerNear)
        {
            game.Wait(62);
            Assert.True(drop.ActiveInTree);
        }
        else game.WaitUntil(() => !drop.ActiveInTree || drop.Alpha == 0, seconds: 62);
        game.TapWorld(body.WorldPosition);
        game.Step(3);
        AssertToldItWentToTheBoard(game, Note);
        Assert.NotNull(game.Panel<HomePanel>().Node.FindActive("Flight"));
    }

    /// <summary>A window comes up just as the player clicks a drop near the end of its minute, between the press and the release, so
    /// that the window takes the click, and stays open past the drop's time: the drop waits under it, and once the window has closed
    /// it is there, whole, and a click on it says where it went and sends it flying.</summary>
    [Theory]
    [InlineData(50)]
    [InlineData(58)]
    public void AWindowThatComesUpAsADropIsClickedLeavesItToBeClicked(float age)
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(3);
        Input.FeedMove(Vector2.Zero);
        var drop = DropInTheMiddle(game, Flower);
        game.Wait(age);
        var at = Camera.Main!.WorldToScreen(drop.Find("Body")!.WorldPosition);
        Input.FeedPress(at);
        game.Step();
        UIManager.Instance.Show<StarPanel>(param: StarPanel.LevelUp);
        game.Step(2);
        Input.FeedRelease(at);
        // The hand goes to the window's close button, away from the drop.
        Input.FeedMove(Vector2.Zero);
        game.Wait(15);
        Assert.True(game.IsOpen<StarPanel>());
        game.CloseAllPanels();
        game.Step(3);
        Assert.True(drop.ActiveInTree && drop.Alpha > 0.5f, "the drop went while the window was open over it");
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        AssertToldItWentToTheBoard(game, Flower);
        Assert.NotNull(game.Panel<HomePanel>().Node.FindActive("Flight"));
    }

    /// <summary>A new star earned while the player clicks a drop does not open its window under his click: the drop takes the click
    /// and says where it went, and the star's window comes a moment after the clicking stops.</summary>
    [Fact]
    public void ANewStarWaitsWhileThePlayerClicksADrop()
    {
        const int Flower = 1601;
        using var game = InAnEmptyHall(3);
        Input.FeedMove(Vector2.Zero);
        var drop = DropInTheMiddle(game, Flower);
        var at = Camera.Main!.WorldToScreen(drop.Find("Body")!.WorldPosition);
        Input.FeedPress(at);
        game.Step();
        LevelManager.Instance.UpStarLevel();
        game.Step(2);
        Input.FeedRelease(at);
        game.Step(3);
        Assert.False(game.IsOpen<StarPanel>());
        AssertToldItWentToTheBoard(game, Flower);
        game.Wait(2);
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
    }

    public enum DropEnd { Clicked, BoardFull, TimeUp, GuestLeaves }

    /// <summary>Every way a drop ends is seen. A click says where it went and sends it flying in the same frame, and it lands on the
    /// board; with the board full a click says so once and the drop stays. Left alone, it blinks in its last seconds and puffs
    /// away, whether its guest has left or not.</summary>
    [Theory]
    [InlineData(DropEnd.Clicked)]
    [InlineData(DropEnd.BoardFull)]
    [InlineData(DropEnd.TimeUp)]
    [InlineData(DropEnd.GuestLeaves)]
    public void EveryWayADropEndsIsSeen(DropEnd end)
    {
        const int Flower = 1601;
        using var game = InTheHallWithThePointerAway();
        var board = FusionGameController.Instance;
        if (end == DropEnd.BoardFull)
            while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        else board.Items.ToList().ForEach(board.RemoveItem);
        bool InView(RoleBase role) => role is Customer { IsShown: true } && Camera.Main!.View.Contains(role.Node.WorldPosition);
        if (end == DropEnd.GuestLeaves) game.WaitUntil(() => RoleManager.Instance.Roles.Any(InView), seconds: 120);
        var guest = RoleManager.Instance.Roles.FirstOrDefault(InView);
        var drop = end == DropEnd.GuestLeaves ? DropAt(game, Flower, guest!.Node.WorldPosition) : DropInTheMiddle(game, Flower);
        var body = drop.Find("Body")!;
        string sent = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(Flower)!.name) + ", a fusion piece, went to the fusion board";
        switch (end)
        {
            case DropEnd.Clicked:
                game.TapWorld(body.WorldPosition);
                Assert.Contains(sent, game.Texts());
                Assert.NotNull(game.Panel<HomePanel>().Node.FindActive("Flight"));
                game.Wait(3);
                Assert.Equal(1, board.GetItemCount(Flower));
                return;
            case DropEnd.BoardFull:
                game.TapWorld(body.WorldPosition);
                game.Step(3);
                ToldInTurn(game, FusionText.Away(FusionText.BoardFullAway));
                StaysFor(game, drop, 3);
                return;
            case DropEnd.GuestLeaves:
                RoleManager.Instance.RecycleRole(guest!);
                break;
        }

        // Frame by frame to its end: it blinks a few times, then fades out rather than blinks out.
        int blinks = 0;
        float alpha = drop.Alpha, last = alpha;
        game.WaitUntil(() =>
        {
            if (!drop.ActiveInTree) return true;
            (last, alpha) = (alpha, drop.Alpha);
            if (last >= 0.5f && alpha < 0.5f && alpha > 0) blinks++;
            return false;
        }, seconds: 75);
        Assert.True(blinks >= 3, $"the drop blinked {blinks} times before it went");
        Assert.Equal(0, alpha);
        Assert.DoesNotContain(game.Texts(), text => text.Contains("fusion board"));
    }

    /// <summary>A drop taken leaves the board's last cells to the planters, so that the picks a task asks for never wait on what was
    /// clicked up from the floor: while more are empty it lands on the board, else in the board's stock, and says which.</summary>
    [Theory]
    [InlineData(FusionGameController.KeptForPicks + 1, true)]
    [InlineData(FusionGameController.KeptForPicks, false)]
    [InlineData(1, false)]
    public void ATakenDropLeavesTheBoardsLastCellsToThePlanters(int empty, bool onTheBoard)
    {
        const int Flower = 1601;
        using var game = InTheHallWithThePointerAway();
        var board = FusionGameController.Instance;
        board.Items.ToList().ForEach(board.RemoveItem);
        while (board.GetSpaceCount() > empty) board.AddDropItem(1101);
        int stocked = board.StockItemDatas.Count;

        game.TapWorld(DropInTheMiddle(game, Flower).Find("Body")!.WorldPosition);
        string name = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(Flower)!.name);
        Assert.Contains(string.Format(LocalizationManager.GetString(onTheBoard ? PersonDropItem.SentText : PersonDropItem.SentToStockText), name),
            game.Texts());
        // Sent to the stock, it says where that is and why, plainly, in the words the board shows: its Stock button, its squares
        // and its plant pots.
        Assert.Equal(!onTheBoard, game.Texts().Any(text => text.Contains(name) && text.Contains("board's " + LocalizationManager.GetString(630023))
            && text.Contains("last three squares") && text.Contains("plant pots")));
        game.Wait(3);
        Assert.Equal((onTheBoard ? 1 : 0, onTheBoard ? empty - 1 : empty), (board.GetItemCount(Flower), board.GetSpaceCount()));
        Assert.Equal(stocked + (onTheBoard ? 0 : 1), board.StockItemDatas.Count);
    }

    /// <summary>A drop that looks like money, the coins or the diamonds of the fusion board, goes to the board and not the purse,
    /// and its message says plainly that it is a fusion piece, on the board or in its stock.</summary>
    [Theory]
    [InlineData(1702, true)]
    [InlineData(1702, false)]
    [InlineData(1711, true)]
    [InlineData(1711, false)]
    public void AMoneyLookingDropIsCalledAFusionPiece(int piece, bool onTheBoard)
    {
        using var game = InTheHallWithThePointerAway();
        var board = FusionGameController.Instance;
        board.Items.ToList().ForEach(board.RemoveItem);
        while (board.GetSpaceCount() > (onTheBoard ? FusionGameController.KeptForPicks + 1 : 1)) board.AddDropItem(1101);
        var save = GameData.Instance;
        var (gold, diamonds) = (save.GetGold(), save.GetDiamond());

        game.TapWorld(DropInTheMiddle(game, piece).Find("Body")!.WorldPosition);
        string name = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(piece)!.name);
        Assert.Contains(game.Texts(), text => text.Contains(name) && text.Contains("a fusion piece"));
        game.Wait(3);
        Assert.Equal((gold, diamonds), (save.GetGold(), save.GetDiamond()));
    }

    /// <summary>Drops clicked one after another on a full board, each once the last message has gone: the first says how to make
    /// room; the next, the board still full, only that it is; once a cell has been freed and filled again, the next says how again.
    /// </summary>
    [Fact]
    public void HowToMakeRoomOnTheFullBoardIsSaidOnceWhileItStaysFull()
    {
        const int Flower = 1601;
        using var game = InTheHallWithThePointerAway();
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        var drop = DropInTheMiddle(game, Flower);
        (bool FreeACell, int Says)[] clicks =
            [(false, FusionText.BoardFullAway), (false, FusionText.BoardStillFullAway), (false, FusionText.BoardStillFullAway), (true, FusionText.BoardFullAway)];
        foreach (var (freeACell, says) in clicks)
        {
            if (freeACell)
            {
                board.RemoveItem(board.Items.First(item => item.ID == 1101));
                board.AddDropItem(1101);
            }
            game.TapWorld(drop.Find("Body")!.WorldPosition);
            game.Step(3);
            Assert.True(drop.ActiveInTree, "the drop went from the full board");
            ToldInTurn(game, FusionText.Away(says));
        }
    }

    /// <summary>A drop clicked again on the full board while the first click's how to make room is still up: the new refusal takes
    /// its place, that the board is still full alone on the screen and then where to make room, rather than stand under the old one.
    /// </summary>
    [Fact]
    public void TheFullBoardsRefusalAskedAgainTakesThePlaceOfTheLastOnesReason()
    {
        const int Flower = 1601;
        using var game = InTheHallWithThePointerAway();
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        var drop = DropInTheMiddle(game, Flower);
        var (_, reason) = Toast.FirstSentenceOf(FusionText.Away(FusionText.BoardFullAway))!.Value;
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.WaitUntil(() => game.Texts(game.Panel<Toast>().Node).Contains(reason), seconds: 10);
        game.Step(10);
        game.TapWorld(drop.Find("Body")!.WorldPosition);
        game.Step(3);
        ToldInTurn(game, FusionText.Away(FusionText.BoardStillFullAway));
    }

    /// <summary>Asserts that a refusal of the full board is told in turn, from the click just made: its first sentence alone on the
    /// screen, then, once that has gone, the rest alone, how to make room; nothing of it is left unsaid, and both are gone after.
    /// Told whole over a busy hall, it found no place but over the door and the round windows.</summary>
    static void ToldInTurn(GameDriver game, string whole)
    {
        var (first, rest) = Toast.FirstSentenceOf(whole)!.Value;
        string[] Said() => [.. game.Texts(game.Panel<Toast>().Node).Where(text => text != "")];
        Assert.Equal([first], Said());
        game.WaitUntil(() => Said() is [var next] && next == rest, seconds: Toast.ReadingSeconds(first) + 2);
        game.WaitUntil(() => Said().Length == 0, seconds: Toast.ReadingSeconds(rest) + 2);
    }

    /// <summary>A drop clicked on the street with the board full, twice: each message says where to make room, the tab that opens the
    /// board (the short one said only "merge or sell a piece first", and the drop stayed with no way to it); and the recipes' window
    /// opened just after, at its pot bases, has nothing to do with the message, which goes rather than lie over its page.</summary>
    [Fact]
    public void AFullBoardsMessageOverTheStreetSaysWhereAndKeepsOffAWindowOpenedAfter()
    {
        const int Coins = 1702;
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        Input.FeedMove(Vector2.Zero);
        var board = FusionGameController.Instance;
        while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        var drop = DropInTheMiddle(game, Coins);
        string tab = LocalizationManager.GetString(FusionText.BoardsTab);
        for (int click = 0; click < 2; click++)
        {
            game.TapWorld(drop.Find("Body")!.WorldPosition);
            game.Step(3);
            // Told in turn, that the board is full, then where to make room: the tab that opens it.
            string said = Assert.Single(game.Texts(game.Panel<Toast>().Node), text => text.Contains("fusion board"));
            string whole = FusionText.Away(click == 0 ? FusionText.BoardFullAway : FusionText.BoardStillFullAway);
            var (first, rest) = Toast.FirstSentenceOf(whole)!.Value;
            Assert.Equal((first, true), (said, rest.Contains(tab)));
            if (click == 0) ToldInTurn(game, whole);
        }
        Assert.True(drop.ActiveInTree, "the drop went from the full board");

        // Neither part lies over a window opened after, the rest still to come as it opens.
        game.Open<DevelopmentPanel>(1);
        game.Step(3);
        Assert.DoesNotContain(game.Texts(game.Panel<Toast>().Node), text => text.Contains("fusion board"));
        game.Wait(Toast.ReadingSeconds(FusionText.Away(FusionText.BoardStillFullAway)));
        Assert.DoesNotContain(game.Texts(game.Panel<Toast>().Node), text => text.Contains("fusion board") || text.Contains(tab));
    }

    /// <summary>The game at star 3, settled and looking at the hall, with the pointer in a corner away from every drop.</summary>
    static GameDriver InTheHallWithThePointerAway()
    {
        var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Input.FeedMove(Vector2.Zero);
        return game;
    }

    /// <summary>The pointer off the room and a worker of the hall stood down from his work, where a test then puts him.</summary>
    static Staff AHallWorkerStoodDown()
    {
        Input.FeedMove(Vector2.Zero);
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.ContainRegion(RestaurantRegion.大堂));
        worker.SwitchState(StaffState.StaffStateNone);
        return worker;
    }

    /// <summary>The game at the star, looking at the hall with every figure hidden, so that nothing walks under a drop.</summary>
    static GameDriver InAnEmptyHall(int star, bool settle = true)
    {
        var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        if (settle) game.Settle();
        return game;
    }

    /// <summary>Drops the piece at the middle of the screen and gives the drop once it has landed.</summary>
    static Node DropInTheMiddle(GameDriver game, int piece) => DropAt(game, piece, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));

    /// <summary>How whole a drop's middle is drawn, the piece and its ground, which let a face under it read through.</summary>
    static float Middle(Node drop) => drop.Alpha * drop.Find("Body")!.Alpha;

    /// <summary>How whole the most opaque of the drop's pictures shown is drawn, its rim's or its middle's.</summary>
    static float Wholest(Node drop) => drop.AllBelow<SpriteView>().Where(view => view.Node.ActiveInTree)
        .Max(view => { float alpha = 1; for (var at = view.Node; at is not null; at = at.Parent) alpha *= at.Alpha; return alpha; });

    static Node DropAt(GameDriver game, int piece, Vector2 near)
    {
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(piece, near);
        game.Wait(0.5f);
        return Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
    }

    /// <summary>Frame by frame, since the pool hands a gone drop's object to the next drop.</summary>
    static void StaysFor(GameDriver game, Node drop, float seconds)
    {
        for (float waited = 0; waited < seconds; waited += GameDriver.FrameSeconds)
        {
            game.Step();
            Assert.True(drop.ActiveInTree, $"the drop went unseen after {waited:0.0} s");
        }
    }

    static void AssertToldItWentToTheBoard(GameDriver game, int piece)
    {
        string name = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(piece)!.name);
        Assert.Contains(game.Texts(), text => text.Contains(name) && text.Contains("fusion board"));
    }
}
