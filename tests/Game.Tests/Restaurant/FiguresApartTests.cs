namespace LanternLane.Game.Tests;

public sealed class FiguresApartTests
{
    static readonly string[] Face = ["head"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>The busy hall in view with only two of its workers shown, neither an actor.</summary>
    internal static (GameDriver Game, Staff One, Staff Other) TwoWorkersAloneInTheHall(int seed = 1)
    {
        var game = new GameDriver(new() { Star = BusyHouse.Star, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var staff = RoleManager.Instance.Roles.OfType<Staff>().Where(worker => worker.Type != StaffType.演员).Take(2).ToArray();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = staff.Contains(role);
        return (game, staff[0], staff[1]);
    }

    /// <summary>Two workers held still in the hall, one a step in front of the other or face over face: where the one in front
    /// would hide a quarter or more of the other's face, within half a second the two are drawn apart till less than a quarter of it
    /// is hidden, even face over face (eased up and down by only 0.15, the one right in front of the other still hid 29 % of his
    /// face), by no more than a third of a figure's width and without a jump, their nodes where they were put and their tap areas
    /// with their figures; two well apart are drawn where they stand; and once the one in front goes, the other eases back onto his
    /// node.</summary>
    [Theory]
    [InlineData(0, -0.05f, true, 0.25f)]
    [InlineData(0.3f, -0.4f, true, 0.25f)]
    [InlineData(2.5f, 0, false, 0)]
    public void TwoWorkersOneOverTheOthersFaceAreDrawnApartSmoothly(float across, float down, bool hides, float hiddenAfter)
    {
        var (game, back, front) = TwoWorkersAloneInTheHall();
        var staff = new[] { back, front };
        using var _ = game;
        var spot = OpenFloor();
        var (backAt, frontAt) = (spot, spot + new Vector2(across, down));
        HoldStill(back, backAt);
        HoldStill(front, spot + new Vector2(4, 0));
        game.Wait(1);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (back.SkeletonAnim.Aside, front.SkeletonAnim.Aside));
        HoldStill(front, frontAt);
        Assert.Equal(hides, Hidden(back, front, placed: true) >= 0.25f);

        var were = (back.SkeletonAnim.Aside, front.SkeletonAnim.Aside);
        Dictionary<RoleBase, float> widest = [];
        Measure(widest, staff);
        for (int frame = 0; frame < 15; frame++)
        {
            game.Step();
            Measure(widest, staff);
            foreach (var (worker, was) in new[] { (back, were.Item1), (front, were.Item2) })
            {
                var aside = worker.SkeletonAnim.Aside;
                Assert.True(Vector2.Distance(aside, was) < 0.1f, $"the figure jumped from {was} to {aside} in a frame");
                Assert.InRange(MathF.Abs(aside.X), 0, MostAside(widest[worker]));
                Assert.InRange(MathF.Abs(aside.Y), 0, FiguresApart.MostDown);
            }
            were = (back.SkeletonAnim.Aside, front.SkeletonAnim.Aside);
        }

        Assert.Equal((backAt, frontAt), (back.Node.WorldPosition, front.Node.WorldPosition));
        Assert.True(Hidden(back, front, placed: false) <= hiddenAfter, $"{Hidden(back, front, placed: false):P0} of the face is hidden as drawn");
        Assert.Equal(hides, back.SkeletonAnim.Aside != Vector2.Zero || front.SkeletonAnim.Aside != Vector2.Zero);
        foreach (var worker in staff)
        {
            var tap = worker.TapNode!.Get<BoxCollider>()!.Bounds.Center;
            Assert.True(MathF.Abs(tap.X - worker.Node.WorldPosition.X - worker.SkeletonAnim.Aside.X) < 1e-4f, "the tap area stays off the drawn figure");
        }

        HoldStill(front, spot + new Vector2(4, 0));
        game.Wait(1);
        Assert.Equal(Vector2.Zero, back.SkeletonAnim.Aside);
    }

    /// <summary>Two workers held still face over face start to ease apart in the first frame, and are drawn apart till less than a
    /// quarter of the face is hidden within a quarter of a second, at thirty frames a second as at ten, whichever frame they came to
    /// stand so in: chosen every other frame only, at ten frames a second a place lagged a fifth of a second behind its figure, and
    /// eased to over 0.15 s, 29 % of the face was still hidden a quarter of a second on; in the busy hall the workers walking its
    /// aisles met face over face before they were drawn apart.</summary>
    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(0.1f)]
    public void TwoWorkersFaceOverFaceAreDrawnApartWithinAQuarterOfASecond(float frameSeconds)
    {
        var (game, back, front) = TwoWorkersAloneInTheHall();
        using var _ = game;
        var spot = OpenFloor();
        HoldStill(back, spot);
        for (int lead = 0; lead < 2; lead++)
        {
            HoldStill(front, spot + new Vector2(4, 0));
            game.Wait(1, frameSeconds);
            game.Wait(lead * frameSeconds, frameSeconds);
            HoldStill(front, spot + new Vector2(0, -0.05f));
            Assert.True(Hidden(back, front, placed: true) >= 0.25f);
            game.Wait(frameSeconds, frameSeconds);
            Assert.True(back.SkeletonAnim.Aside != Vector2.Zero || front.SkeletonAnim.Aside != Vector2.Zero, "neither was easing aside a frame on");
            game.Wait(0.25f - frameSeconds, frameSeconds);
            Assert.True(Hidden(back, front, placed: false) < 0.25f,
                $"{Hidden(back, front, placed: false):P0} of the face is still hidden as drawn a quarter of a second on");
        }
    }

    /// <summary>A worker held still just in front of a guest seated facing the room, his figure over her face: the guest is drawn
    /// where she sits, and the worker eases off her face.</summary>
    [Fact]
    public void AWorkerEasesOffTheFaceOfASeatedGuestWhoNeverMoves()
    {
        using var game = new GameDriver(new() { Star = 3, Seed = 2 });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var camera = Camera.Main!;
        bool Seated(Customer guest) => guest is { IsShown: true, Seat.RoleDir: DestinationDir.Front } && Faces.Seated(guest)
            && camera.View.Contains(guest.Node.WorldPosition);
        game.WaitUntil(() => Scenes.FindAll<Customer>().Exists(Seated), seconds: 300);
        var guest = Scenes.FindAll<Customer>().Find(Seated)!;
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First();
        var seat = guest.Node.WorldPosition;
        HoldStill(worker, seat + new Vector2(0.1f, -0.5f));
        float placed = FiguresApart.Covered(guest.SkeletonAnim.PlacedBox(Face)!.Value, worker.SkeletonAnim.PlacedBox(WholeFigure)!.Value);
        Assert.True(placed >= 0.25f, $"{placed:P0} of her face under his figure");

        game.Wait(0.5f);
        Assert.Equal(Vector2.Zero, guest.SkeletonAnim.Aside);
        Assert.Equal(seat, guest.Node.WorldPosition);
        float drawn = FiguresApart.Covered(guest.SkeletonAnim.DrawnBox(Face)!.Value, worker.SkeletonAnim.DrawnBox(WholeFigure)!.Value);
        Assert.True(drawn < placed - 0.1f, $"{drawn:P0} of her face under his figure as drawn, {placed:P0} where he stands");
    }

    /// <summary>A worker or a guest on foot held still in the strip behind a table's back row, right behind a guest seated there
    /// facing the room, where her head, hair and hat hide the most of his face: within half a second a fifth of his face more
    /// shows, drawn aside and up from behind her, while she is drawn where she sits and his node stays where it was put. Weighed only for
    /// the sitter's face, a waiter or a guest walking behind the back row had his mouth and chin under her hat, ears or buns; and one
    /// who stands there off the walkable floor, as far back as her figure hides the most of his face, shows more of it than drawing him
    /// only sideways could: drawn so, a worker behind a sitter in the strip behind the back row still had half his face under her.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OneBehindASeatedGuestIsDrawnWithHisFaceClearOfHerHead(bool guestOnFoot, bool offTheFloor)
    {
        var (game, worker, _) = TwoWorkersAloneInTheHall();
        using var _ = game;
        var camera = Camera.Main!;
        bool Seated(Customer guest) => guest is { IsShown: true, Seat.RoleDir: DestinationDir.Front } && Faces.Seated(guest)
            && camera.View.Contains(guest.Node.WorldPosition);
        Customer? OnFoot(Customer sitter) => Scenes.FindAll<Customer>().Find(guest => guest != sitter && guest.IsShown && !Faces.Seated(guest)
            && camera.View.Contains(guest.Node.WorldPosition));
        for (int group = 0; group < 60 && !(Scenes.FindAll<Customer>().Find(Seated) is { } seated && (!guestOnFoot || OnFoot(seated) is not null)); group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(2, frameSeconds: 0.1f);
        }
        var sitter = Scenes.FindAll<Customer>().Find(Seated)!;
        RoleBase back = guestOnFoot ? OnFoot(sitter)! : worker;
        var seat = sitter.Node.WorldPosition;
        // Where he stands right behind her, as far back as her head hides most of his face; or there where the floor is not walkable.
        var floor = Navigation.GraphAt(seat)!;
        var spot = Enumerable.Range(2, 10).Select(step => seat + new Vector2(0.05f, 0.1f * step))
            .Where(at => !offTheFloor || (!floor.IsWalkable(at) && floor.DistanceTo(at) == 0)).MaxBy(at =>
        {
            back.Node.WorldPosition = at;
            return (Hidden(back, sitter, placed: true), offTheFloor ? at.Y : 0);
        });
        HoldStill(back, spot);
        float placed = Hidden(back, sitter, placed: true);
        Assert.True(placed >= 0.25f, $"{placed:P0} of his face under her figure");

        HoldOnly(game, [back, sitter], 0.5f);
        Assert.Equal(Vector2.Zero, sitter.SkeletonAnim.Aside);
        Assert.Equal((seat, spot), (sitter.Node.WorldPosition, back.Node.WorldPosition));
        float drawn = Hidden(back, sitter, placed: false);
        Assert.True(drawn < placed - 0.2f, $"{drawn:P0} of his face under her figure as drawn, {placed:P0} where he stands");
        if (!offTheFloor) return;
        // The least of his face under her figure, as she is drawn now, that drawing him only sideways would leave.
        var face = back.SkeletonAnim.PlacedBox(Face)!.Value;
        float most = MostAside(back.SkeletonAnim.PlacedBox(WholeFigure)!.Value.Width);
        float sideways = new[] { -most, most }.Min(across => FiguresApart.Covered(face with { X = face.X + across }, sitter.SkeletonAnim.DrawnBox(WholeFigure)!.Value));
        Assert.True(drawn < sideways - 0.05f, $"{drawn:P0} of his face under her figure as drawn, {sideways:P0} drawn only sideways");
    }

    /// <summary>A cook held still at her spot stepped forward at an end of the kitchen's pass, beside its end where a broth cook once
    /// stood, her face just clear of the place of the bubble over her, and another worker held face over face just in front of her:
    /// the two are drawn apart, but her face, drawn up behind him, never comes under the bubble's place, as a broth cook's did at the
    /// pass's right end.</summary>
    [Fact]
    public void ACookAtThePassIsNotDrawnWithHerFaceUnderItsBubbles()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var bench = KitchenManager.Instance.CookingBench!;
        float pixelsPerUnit = Screen.Height / 2f / Camera.Main!.HalfHeight;
        var places = bench.PotNodes.Concat(bench.FoodNodes).Select(slot => Bubbles.WorldSpotAt(slot.HudFollow.WorldPosition, pixelsPerUnit)).ToList();
        var staff = RoleManager.Instance.Roles.OfType<Staff>().Where(worker => worker.Type != StaffType.演员).ToList();
        var cook = staff.First(worker => worker.Type == StaffType.配菜);
        var front = staff.First(worker => worker != cook);
        var besideTheEnd = new Vector2(places.Min(place => place.X) - 0.36f, bench.Node.WorldPosition.Y + 0.25f);
        var spot = ClearStand.ClearOfThePass(besideTheEnd);
        Assert.NotEqual(besideTheEnd, spot);
        HoldStill(cook, spot);
        HoldStill(front, spot + new Vector2(0, -0.05f));
        HoldOnly(game, [cook, front], 0.1f);
        var placed = cook.SkeletonAnim.PlacedBox(Face)!.Value;
        Assert.False(places.Exists(place => place.Overlaps(placed)), $"her face {placed} under a place of the pass where she stands");
        Assert.True(Hidden(cook, front, placed: true) >= 0.25f);
        for (float time = 0; time < 1; time += 0.1f)
        {
            HoldOnly(game, [cook, front], 0.1f);
            var drawn = cook.SkeletonAnim.DrawnBox(Face)!.Value;
            Assert.False(places.Exists(place => place.Overlaps(drawn)), $"her face {drawn}, drawn {cook.SkeletonAnim.Aside} aside, under a place of the pass");
        }
        Assert.NotEqual((Vector2.Zero, Vector2.Zero), (cook.SkeletonAnim.Aside, front.SkeletonAnim.Aside));
    }

    /// <summary>Two guests of the queue held still on the street at its front place, face over face or one a step in front of the
    /// other: within half a second the one behind shows his face, both figures within a third of a figure's width of their nodes,
    /// which stay where they were put; two well apart are drawn where they stand, any aside they came in with eased off.</summary>
    [Theory]
    [InlineData(0, -0.05f, true)]
    [InlineData(0.3f, -0.4f, true)]
    [InlineData(2.5f, 0, false)]
    public void TwoGuestsOfTheQueueOneOverTheOthersFaceAreDrawnApart(float across, float down, bool hides)
    {
        using var game = new GameDriver(new() { Star = 15, Seed = 2 });
        var (queued, _) = FillTheStreet(game);
        var (back, front) = (queued[0], queued[1]);
        var spot = StreetQueue.Place(Restaurant.Current.Entrance.Node.WorldPosition, 0)!.Position;
        var (backAt, frontAt) = (spot, spot + new Vector2(across, down));
        HoldStill(back, backAt);
        HoldStill(front, frontAt);
        Assert.Equal(hides, Hidden(back, front, placed: true) >= 0.25f);

        Dictionary<RoleBase, float> widest = [];
        HoldOnly(game, [back, front], 0.5f, widest);
        Assert.Equal((backAt, frontAt), (back.Node.WorldPosition, front.Node.WorldPosition));
        Assert.True(Hidden(back, front, placed: false) < 0.25f, $"{Hidden(back, front, placed: false):P0} of the face is hidden as drawn");
        // Come in from the crowd drawn aside, two well apart ease back to where they stand within the half second.
        Assert.Equal(hides, back.SkeletonAnim.Aside.Length() > 0.01f || front.SkeletonAnim.Aside.Length() > 0.01f);
        foreach (var guest in new[] { back, front })
            Assert.InRange(MathF.Abs(guest.SkeletonAnim.Aside.X), 0, MostAside(widest[guest]));
    }

    /// <summary>A guest of the queue held still just in front of one seated on a street stool, his figure over her face, or just
    /// behind her, his face under her figure: she is drawn where she sits, and he eases off her face, or his from under her.</summary>
    [Theory]
    [InlineData(0.1f, -0.5f)]
    [InlineData(0.3f, 0.3f)]
    public void AGuestOfTheQueueEasesApartFromOneOnAStoolWhoNeverMoves(float across, float down)
    {
        using var game = GameDriver.AtStar(15);
        var (queued, sitter) = FillTheStreet(game);
        var seat = sitter.Node.WorldPosition;
        (RoleBase Back, RoleBase Front) Pair(Customer stander) => down < 0 ? (sitter, stander) : (stander, sitter);
        // Of those in the queue, the one who hides the most there, or is most hidden: a short guest 0.5 in front of her covers
        // little of her face.
        var stander = queued.MaxBy(guest =>
        {
            var stood = guest.Node.WorldPosition;
            guest.Node.WorldPosition = seat + new Vector2(across, down);
            var (back, front) = Pair(guest);
            float hidden = Hidden(back, front, placed: true);
            guest.Node.WorldPosition = stood;
            return hidden;
        })!;
        HoldStill(stander, seat + new Vector2(across, down));
        var (back, front) = Pair(stander);
        float placed = Hidden(back, front, placed: true);
        Assert.True(placed >= 0.25f, $"{placed:P0} of the face behind under the figure in front");

        HoldOnly(game, [stander, sitter], 0.5f);
        Assert.Equal(Vector2.Zero, sitter.SkeletonAnim.Aside);
        Assert.Equal(seat, sitter.Node.WorldPosition);
        float drawn = Hidden(back, front, placed: false);
        Assert.True(drawn < placed - 0.1f, $"{drawn:P0} of the face behind under the figure in front as drawn, {placed:P0} where they are");
    }

    /// <summary>A guest on foot in the hall, on her way to her table or out, held still a step in front of a worker or face over
    /// face with him, or one a step in front of her, or two guests face over face or a step apart just inside the hall's door, one
    /// coming in and one going out: within half a second the face behind shows, the nodes where they were put. Drawn only where
    /// they stood, a guest walking in over an idle waiter's post by the door hid the waiter's cheek and mouth.</summary>
    [Theory]
    [InlineData(true, false, 0, -0.05f)]
    [InlineData(true, false, 0.3f, -0.4f)]
    [InlineData(false, false, 0.3f, -0.4f)]
    [InlineData(false, true, 0, -0.05f)]
    [InlineData(false, true, 0.3f, -0.4f)]
    public void AGuestOnFootInTheHallIsDrawnApartFromTheFaceBehindHer(bool guestInFront, bool twoGuests, float across, float down)
    {
        var (game, worker, _) = TwoWorkersAloneInTheHall();
        using var _ = game;
        for (int group = 0; group < 20 && Scenes.FindAll<Customer>().Count(guest => guest.IsShown) < 2; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.5f, frameSeconds: 0.1f);
        }
        var guests = Scenes.FindAll<Customer>().Where(guest => guest.IsShown).Take(2).ToArray();
        Assert.Equal(2, guests.Length);
        var spot = twoGuests ? Restaurant.Current.Portal_outSide_to_1F.Target - new Vector2(0, 0.6f) : OpenFloor();
        RoleBase back = twoGuests ? guests[0] : guestInFront ? worker : guests[0], front = twoGuests ? guests[1] : guestInFront ? guests[0] : worker;
        HoldStill(back, spot);
        HoldStill(front, spot + new Vector2(across, down));
        float placed = Hidden(back, front, placed: true);
        Assert.True(placed >= 0.25f, $"{placed:P0} of the face behind under the figure in front");

        HoldOnly(game, [back, front], 0.5f);
        Assert.Equal((spot, spot + new Vector2(across, down)), (back.Node.WorldPosition, front.Node.WorldPosition));
        Assert.False(Faces.Seated(back) || Faces.Seated(front));
        float drawn = Hidden(back, front, placed: false);
        Assert.True(drawn < 0.25f, $"{drawn:P0} of the face behind under the figure in front as drawn, {placed:P0} where they are");
    }

    /// <summary>The merchant or the ad's visitor, no guests, held still in the hall a step in front of a worker or face over face
    /// with him, or behind him: within half a second the face behind shows, the nodes where they were put, and the visitor's sign
    /// and tap drawn aside with his figure. Weighed as nobody, the ad's visitor walking in hid a waiter's cheek at the hall's
    /// door, and the merchant stood with his shoulder over the cashier's.</summary>
    [Theory]
    [InlineData(true, true, 0, -0.05f)]
    [InlineData(true, true, 0.3f, -0.4f)]
    [InlineData(true, false, 0.3f, -0.4f)]
    [InlineData(false, true, 0, -0.05f)]
    [InlineData(false, false, 0.3f, -0.4f)]
    public void AVisitorIsDrawnApartFromAWorkersFaceAsAGuestOnFootIs(bool merchant, bool visitorInFront, float across, float down)
    {
        var (game, worker, _) = TwoWorkersAloneInTheHall();
        using var _ = game;
        RoleBase visitor = merchant ? Merchant(game) : AdVisitor(game);
        var sign = visitor.Sign!.Node;
        var signAt = sign.Position;
        var spot = OpenFloor();
        RoleBase back = visitorInFront ? worker : visitor, front = visitorInFront ? visitor : worker;
        HoldStill(back, spot);
        HoldStill(front, spot + new Vector2(across, down));
        float placed = Hidden(back, front, placed: true);
        Assert.True(placed >= 0.25f, $"{placed:P0} of the face behind under the figure in front");

        HoldOnly(game, [worker], 0.5f);
        Assert.Equal((spot, spot + new Vector2(across, down)), (back.Node.WorldPosition, front.Node.WorldPosition));
        float drawn = Hidden(back, front, placed: false);
        Assert.True(drawn < 0.25f, $"{drawn:P0} of the face behind under the figure in front as drawn, {placed:P0} where they are");
        Assert.Equal(signAt + visitor.SkeletonAnim.Aside, sign.Position);
        Assert.Equal(visitor.SkeletonAnim.Aside, visitor.TapNode!.Position);
    }

    /// <summary>The merchant come in with his first trade, his shop's doings stopped so that he steps nowhere of himself.</summary>
    internal static LanternLane.Events.TravellingMerchantRole Merchant(GameDriver game)
    {
        var shop = LanternLane.Events.TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig().First());
        shop.Enabled = false;
        return shop.MerchantRole!;
    }

    /// <summary>The ad's visitor, come in and showing his offer.</summary>
    internal static ADNPCPointRole AdVisitor(GameDriver game)
    {
        ADNPCPointRole? visitor = null;
        RoleManager.Instance.SpawnADNPCRole("Prefabs/AdSpots/Visitor.prefab", role => visitor = role);
        game.WaitUntil(() => visitor is not null);
        visitor!.NpcComein(visitor.Node);
        game.Wait(0.2f);
        return visitor;
    }

    /// <summary>The street of the last star in view with parties sent until one of them sits on a stool and two stand in the queue:
    /// the standers and the sitter.</summary>
    static (Customer[] Queued, Customer Sitter) FillTheStreet(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        var street = Camera.Main!.View;
        IEnumerable<Customer> Waiting() => Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)
            .SelectMany(group => group.Customers).Where(guest => guest.IsShown && street.Contains(guest.Node.WorldPosition));
        bool Full() => Waiting().Count(guest => guest.Seat is null && guest.ReachedEndOfPath) >= 2 && Waiting().Any(Faces.Seated);
        for (int group = 0; group < 60 && !Full(); group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.5f, frameSeconds: 0.1f);
        }
        Assert.True(Full(), "nobody on the stools and in the queue");
        return ([.. Waiting().Where(guest => guest.Seat is null && guest.ReachedEndOfPath)], Waiting().First(Faces.Seated));
    }

    /// <summary>Plays on with only these figures shown and every party's doings stopped, so that nobody walks them off, noting
    /// the widest each is drawn in the poses it takes meanwhile.</summary>
    static void HoldOnly(GameDriver game, RoleBase[] shown, float seconds, Dictionary<RoleBase, float>? widest = null)
    {
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        for (float time = 0; time < seconds; time += GameDriver.FrameSeconds)
        {
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = shown.Contains(role);
            foreach (var role in PassersbyManager.Instance.Roles) role.IsShown = false;
            if (widest is not null) Measure(widest, shown);
            game.Step();
        }
        if (widest is not null) Measure(widest, shown);
    }

    /// <summary>Notes how wide each figure is drawn in the pose it stands in now, where that is the widest yet.</summary>
    static void Measure(Dictionary<RoleBase, float> widest, IEnumerable<RoleBase> roles)
    {
        foreach (var role in roles)
            widest[role] = MathF.Max(widest.GetValueOrDefault(role), role.SkeletonAnim.PlacedBox(WholeFigure)!.Value.Width);
    }

    /// <summary>Stands a worker or a guest at a spot with nothing to move him on: his doings and his way stopped.</summary>
    static void HoldStill(RoleBase role, Vector2 at)
    {
        role.Enabled = false;
        role.Node.Get<StateMachine>()?.Enabled = false;
        role.SetAiPathEnable(false);
        role.Node.WorldPosition = at;
    }

    /// <summary>The furthest a figure this wide may be drawn aside: a third of its width, the common most for one no wider than
    /// most, and never more than the most for any figure.</summary>
    static float MostAside(float width) => Math.Clamp(width / 3, FiguresApart.MostAside, FiguresApart.WidestAside);

    /// <summary>The share of the face of the one behind under the figure of the one in front, where they stand or as drawn.</summary>
    static float Hidden(RoleBase back, RoleBase front, bool placed) => placed
        ? FiguresApart.Covered(back.SkeletonAnim.PlacedBox(Face)!.Value, front.SkeletonAnim.PlacedBox(WholeFigure)!.Value)
        : FiguresApart.Covered(back.SkeletonAnim.DrawnBox(Face)!.Value, front.SkeletonAnim.DrawnBox(WholeFigure)!.Value);

    /// <summary>A spot in the hall's view with floor a unit to either side and in front of it.</summary>
    static Vector2 OpenFloor()
    {
        var view = Camera.Main!.View;
        for (float up = 0.3f; up < 0.8f; up += 0.05f)
            for (float across = 0.3f; across < 0.7f; across += 0.05f)
            {
                var spot = view.PointAt(new(across, up));
                if (Navigation.GraphAt(spot) is { } floor && new[] { new Vector2(-1, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1), Vector2.Zero }
                    .All(step => floor.IsWalkable(spot + step)))
                    return spot;
            }
        throw new InvalidOperationException("no open floor in the hall's view");
    }
}
