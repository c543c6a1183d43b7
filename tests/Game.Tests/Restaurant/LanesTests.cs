namespace LanternLane.Game.Tests;

public sealed class LanesTests
{
    static readonly string[] Face = ["head"], HeadAndHat = ["tail", "head", "hair", "acc", "hat"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>How long the open stretch of hall floor walked along is, in world units, and how far either side of it the floor
    /// is open.</summary>
    const float Length = 5, Side = 0.75f;

    /// <summary>Two workers alone in the hall, on one open stretch of its floor: coming towards each other from its ends, one walking
    /// past the other who stands half way, both setting off from one spot together. Neither is drawn with a quarter or more of his
    /// face under the other's figure (the two from one spot for no more than the moment it takes to step apart), where drawn apart
    /// alone they passed through each other; both walk only on the walkable floor, and each comes to his own end, the first when
    /// he would have on his way.</summary>
    [Theory]
    [InlineData("towards each other", Length, 0f, 0f)]
    [InlineData("past one who stands", Length / 2, -1f, 0f)]
    [InlineData("from one spot together", 0f, Length - 1.2f, 0.15f)]
    public void TwoWorkersOnOneStretchOfFloorKeepOffEachOthersFaces(string how, float secondFrom, float secondTo, float mostSeconds)
    {
        var (game, first, second) = FiguresApartTests.TwoWorkersAloneInTheHall();
        var staff = new[] { first, second };
        using var _ = game;
        var (start, way) = OpenStretch();
        Vector2 At(float along) => start + way * along;
        HoldStill(first, At(0));
        HoldStill(second, At(secondFrom));
        game.Wait(1);

        // A "secondTo" below 0 leaves the second standing where he is; else he sets off with the first.
        first.AiPath.Destination = At(Length);
        first.AiPath.IsStopped = false;
        var floor = Navigation.GraphAt(At(0))!;
        float hidden = 0, seconds = 0, firstTook = 0;
        bool secondSent = false;
        float expected = Length / first.AiPath.MaxSpeed;
        while (seconds < 2 * expected + 2 && (!first.ReachedEndOfPath || (secondTo >= 0 && !second.ReachedEndOfPath)))
        {
            if (!secondSent && secondTo >= 0)
            {
                second.AiPath.Destination = At(secondTo);
                second.AiPath.IsStopped = false;
                secondSent = true;
            }
            game.Step();
            seconds += Time.Delta;
            if (first.ReachedEndOfPath && firstTook == 0) firstTook = seconds;
            foreach (var worker in staff)
                Assert.True(floor.IsWalkable(worker.Node.WorldPosition), $"{how}: a worker walked off the floor at {worker.Node.WorldPosition}");
            var (back, front) = DrawOrder.Compare(first.Node, second.Node) > 0 ? (second, first) : (first, second);
            if (FiguresApart.Covered(back.SkeletonAnim.DrawnBox(Face)!.Value, front.SkeletonAnim.DrawnBox(WholeFigure)!.Value) >= 0.25f)
                hidden += Time.Delta;
        }

        Assert.True(first.ReachedEndOfPath, $"{how}: the first never came to his end");
        Assert.Equal(At(Length), first.Node.WorldPosition);
        Assert.InRange(firstTook, expected - 0.1f, expected + 0.1f);
        Assert.Equal(At(secondTo >= 0 ? secondTo : secondFrom), second.Node.WorldPosition);
        Assert.True(hidden <= mostSeconds, $"{how}: a face was a quarter or more under the other's figure for {hidden:F2} s");
    }

    /// <summary>Two workers coming head on along the aisle between the hall's two rows of tables, too narrow for the two to pass a
    /// shoulder apart: the one who comes to a crossing of the aisles while the other is still on the stretch ahead of him waits
    /// there, beside his way, until the other has walked by, so that neither's face comes a quarter or more under the other's
    /// figure; both walk only on the walkable floor and each comes to his end, the one who waited no more than a few seconds
    /// late. Stepping aside only as far as the aisle lets them, the two met face over face on the stretch. Played from the second
    /// seed, whose guests fill the table above the stretch.</summary>
    [Fact]
    public void TwoWorkersMeetingHeadOnInTheAisleBetweenTheTablesPassAShoulderApart()
    {
        var (game, first, second) = FiguresApartTests.TwoWorkersAloneInTheHall(seed: 2);
        using var _ = game;
        var (crossing, end) = AisleBetweenTheRows();
        // Guests seated facing the room at the table above the stretch, whose faces a walker stepping up out of the aisle would come over.
        bool Above(Customer guest) => guest is { IsShown: true, Seat: { RoleDir: DestinationDir.Front } seat } && Faces.Seated(guest)
            && seat.Node.WorldPosition.X > crossing.X && seat.Node.WorldPosition.X < end.X && seat.Node.WorldPosition.Y > crossing.Y;
        for (int group = 0; group < 60 && Scenes.FindAll<Customer>().Count(Above) < 2; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(2, frameSeconds: 0.1f);
        }
        Assert.True(Scenes.FindAll<Customer>().Count(Above) >= 2, "nobody sat down at the table above the aisle");
        // The hall is held as it is: a guest sitting down later, though hidden, calls a worker at work at her table to step clear.
        foreach (var guest in Scenes.FindAll<Customer>())
        {
            guest.IsShown = Faces.Seated(guest);
            guest.Enabled = false;
        }
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        // One sets off from the crossing of the aisles in the middle of the hall for the end of the aisle by the wall and on up the
        // aisle along it, the other from there along the aisle past the crossing.
        var (firstFrom, secondFrom) = (crossing, end);
        var (firstTo, secondTo) = (end + new Vector2(0, 1.8f), crossing - (end - crossing) * 0.5f);
        HoldStill(first, firstFrom);
        HoldStill(second, secondFrom);
        game.Wait(1);
        foreach (var (worker, to) in new[] { (first, firstTo), (second, secondTo) })
        {
            worker.AiPath.Destination = to;
            worker.AiPath.IsStopped = false;
        }
        var floor = Navigation.GraphAt(crossing)!;
        float hidden = 0, seconds = 0;
        float expected = MathF.Max(Vector2.Distance(firstFrom, firstTo), Vector2.Distance(secondFrom, secondTo)) / first.AiPath.MaxSpeed;
        while (seconds < expected + 6 && !(first.ReachedEndOfPath && second.ReachedEndOfPath))
        {
            game.Step();
            seconds += Time.Delta;
            foreach (var worker in new[] { first, second })
                Assert.True(floor.IsWalkable(worker.Node.WorldPosition), $"a worker walked off the floor at {worker.Node.WorldPosition}");
            var (back, front) = DrawOrder.Compare(first.Node, second.Node) > 0 ? (second, first) : (first, second);
            if (FiguresApart.Covered(back.SkeletonAnim.DrawnBox(Face)!.Value, front.SkeletonAnim.DrawnBox(WholeFigure)!.Value) >= 0.25f)
                hidden += Time.Delta;
        }

        Assert.Equal((firstTo, secondTo), (first.Node.WorldPosition, second.Node.WorldPosition));
        Assert.True(seconds < expected + 3.5f, $"the two took {seconds:F1} s to come to their ends, {expected:F1} s walking");
        Assert.True(hidden == 0, $"a face was a quarter or more under the other's figure for {hidden:F2} s");
    }

    /// <summary>How far below the middle of the aisle between the rows the walker is sent along it.</summary>
    const float Lower = 0.3f;

    /// <summary>A worker walking the aisle between the hall's two rows of tables, the way from the kitchen's door, both ways along it
    /// past the left-hand front table whose back row of guests sits facing the room just below it: walking the aisle's middle, he
    /// had his chin and mouth under their heads and hats, her head set on his neck, for seconds at every pass; he keeps them clear,
    /// walking the aisle's upper side, drawn a little higher, but for a moment. He walks only on the walkable floor and comes to
    /// his end no more than a moment later.</summary>
    [Fact]
    public void AWorkerWalkingTheAisleBetweenTheRowsKeepsHisChinClearOfTheHeadsSeatedBelowIt()
    {
        var (game, worker, other) = FiguresApartTests.TwoWorkersAloneInTheHall();
        using var _ = game;
        var (crossing, end) = AisleBetweenTheRows();
        // Sent along the aisle's lower half, where a bare head below it comes over his chin as a tall hat does at its middle.
        (crossing, end) = (crossing - new Vector2(0, Lower), end - new Vector2(0, Lower));
        var far = end with { X = -end.X };
        // Guests seated facing the room at the back row of the left-hand table below the aisle.
        bool Below(Customer guest) => guest is { IsShown: true, Seat: { RoleDir: DestinationDir.Front } seat } && Faces.Seated(guest)
            && seat.Node.WorldPosition.X < crossing.X && seat.Node.WorldPosition.X > far.X && seat.Node.WorldPosition.Y < crossing.Y
            && seat.Node.WorldPosition.Y > crossing.Y - 2;
        for (int group = 0; group < 60 && Scenes.FindAll<Customer>().Count(Below) < 2; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(2, frameSeconds: 0.1f);
        }
        var sitters = Scenes.FindAll<Customer>().Where(Below).ToList();
        Assert.True(sitters.Count >= 2, "nobody sat down at the table below the aisle");
        foreach (var guest in Scenes.FindAll<Customer>())
        {
            guest.IsShown = sitters.Contains(guest);
            guest.Enabled = false;
        }
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        HoldStill(other, end + new Vector2(0, 3));
        var floor = Navigation.GraphAt(crossing)!;
        float chin = 0;
        foreach (var (from, to) in new[] { (crossing, far), (far, crossing) })
        {
            HoldStill(worker, from);
            game.Wait(1);
            worker.AiPath.Destination = to;
            worker.AiPath.IsStopped = false;
            float seconds = 0, expected = Vector2.Distance(from, to) / worker.AiPath.MaxSpeed;
            while (seconds < expected + 3 && !worker.ReachedEndOfPath)
            {
                game.Step();
                seconds += Time.Delta;
                Assert.True(floor.IsWalkable(worker.Node.WorldPosition), $"the worker walked off the floor at {worker.Node.WorldPosition}");
                var face = worker.SkeletonAnim.DrawnBox(Face)!.Value;
                if (sitters.Exists(sitter => FiguresApart.Covered(face with { Height = face.Height / 2 }, sitter.SkeletonAnim.DrawnBox(HeadAndHat)!.Value) >= 0.25f))
                    chin += Time.Delta;
            }
            Assert.Equal(to, worker.Node.WorldPosition);
            Assert.True(seconds < expected + 0.5f, $"he took {seconds:F1} s along the aisle, {expected:F1} s walking");
        }
        Assert.True(chin <= 0.3f, $"his chin and mouth were under a seated guest's head or hat for {chin:F2} s");
    }

    /// <summary>Two workers coming head on through the passage between the hall and the private rooms, where the views of the two
    /// rooms meet, the one from the hall's side bound for the second room's door and the other come out of it for the hall, either
    /// a step into the passage as the other comes by the corridor: neither stands still, waiting for the other or held on his way,
    /// with his figure as drawn cut by the side of the view of the room he stands in; both come to their ends. Waiting beside his
    /// way for the other to go by, one stood at the passage's mouth with half of him off the screen in either view.</summary>
    [Theory]
    [InlineData("going in", 4.8f, -1.6f, 7.5f, -1.2f, 6.6f, -1.4f, 1.5f, -1.6f)]
    [InlineData("coming out", 6.7f, -1.4f, 1.5f, -1.6f, 4.9f, -1.6f, 7.5f, -1.2f)]
    public void TwoWorkersMeetingInAPassageBetweenTwoRoomsWaitWhollyOnTheScreen(string how, float firstX, float firstY, float firstToX, float firstToY,
        float secondX, float secondY, float secondToX, float secondToY)
    {
        var (game, first, second) = FiguresApartTests.TwoWorkersAloneInTheHall();
        using var _ = game;
        HoldStill(first, new(firstX, firstY));
        HoldStill(second, new(secondX, secondY));
        second.AiPath.MaxSpeed = first.AiPath.MaxSpeed;
        game.Wait(1);
        foreach (var (worker, end) in new[] { (first, new Vector2(firstToX, firstToY)), (second, new Vector2(secondToX, secondToY)) })
        {
            worker.AiPath.Destination = end;
            worker.AiPath.IsStopped = false;
        }
        // The views of the rooms side by side on the ground floor, each as wide as the screen.
        var views = HouseLayout.Current.Views.Where(view => view.Zoom == 1 && MathF.Abs(view.Centre.Position.Y) < 1)
            .Select(view => (Left: view.Centre.Position.X - view.Width / 2, Right: view.Centre.Position.X + view.Width / 2)).ToList();
        var staff = new[] { first, second };
        var was = staff.Select(worker => worker.Node.WorldPosition).ToArray();
        float cut = 0, seconds = 0;
        string where = "";
        while (seconds < 20 && !(first.ReachedEndOfPath && second.ReachedEndOfPath))
        {
            game.Step();
            seconds += Time.Delta;
            for (int i = 0; i < staff.Length; i++)
            {
                var feet = staff[i].Node.WorldPosition;
                bool still = !staff[i].ReachedEndOfPath && Vector2.Distance(feet, was[i]) < 0.001f;
                was[i] = feet;
                var figure = staff[i].SkeletonAnim.DrawnBox(WholeFigure)!.Value;
                var (left, right) = views.Find(view => feet.X >= view.Left && feet.X < view.Right);
                if (!still || figure.X >= left && figure.Right <= right) continue;
                cut += Time.Delta;
                where = $"{feet.X:F2},{feet.Y:F2}";
            }
        }

        Assert.True(first.ReachedEndOfPath && second.ReachedEndOfPath, $"{how}: the two came to their ends in no {seconds:F1} s");
        Assert.True(cut == 0, $"{how}: a worker stood cut by the screen's side for {cut:F2} s, last at {where}");
    }

    /// <summary>Two workers coming head on up and down the hall's floor along a side wall, by the arrow to the next room: the one
    /// who waits beside his way for the other to go by never stands with his figure as drawn over the arrow, and both come to their
    /// ends. Giving way towards the wall, waiters stood with their aprons over the left arrow, faded behind them.</summary>
    [Theory]
    [InlineData("by the left wall", -3.6f, 2.2f, -3.6f, -3.2f)]
    [InlineData("by the right wall", 3.6f, -3.2f, 3.6f, 2.2f)]
    public void TwoWorkersMeetingByTheHallsSideWallWaitClearOfItsArrow(string how, float fromX, float fromY, float toX, float toY)
    {
        var (game, first, second) = FiguresApartTests.TwoWorkersAloneInTheHall();
        using var _ = game;
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        HoldStill(first, from);
        HoldStill(second, to);
        second.AiPath.MaxSpeed = first.AiPath.MaxSpeed;
        game.Wait(1);
        foreach (var (worker, end) in new[] { (first, to), (second, from) })
        {
            worker.AiPath.Destination = end;
            worker.AiPath.IsStopped = false;
        }
        var arrow = Scenes.FindAll<ArrowGuideHud>().Single().Node.Find(how.Contains("left") ? "Left" : "Right")!.Box.ScreenRect;
        var camera = Camera.Main!;
        var staff = new[] { first, second };
        float over = 0, seconds = 0, waited = 0;
        string where = "";
        while (seconds < 20 && !(first.ReachedEndOfPath && second.ReachedEndOfPath))
        {
            game.Step();
            seconds += Time.Delta;
            foreach (var worker in staff)
            {
                if (!worker.AiPath.Waits) continue;
                waited += Time.Delta;
                var figure = worker.SkeletonAnim.DrawnBox(WholeFigure)!.Value;
                if (!Rect.Between(camera.WorldToScreen(figure.Min), camera.WorldToScreen(figure.Max)).Overlaps(arrow)) continue;
                over += Time.Delta;
                where = $"{worker.Node.WorldPosition.X:F2},{worker.Node.WorldPosition.Y:F2}";
            }
        }

        Assert.True(first.ReachedEndOfPath && second.ReachedEndOfPath, $"{how}: the two came to their ends in no {seconds:F1} s");
        Assert.True(waited > 0, $"{how}: neither gave way to the other");
        Assert.True(over == 0, $"{how}: one who gave way stood over the arrow for {over:F2} s, last at {where}");
    }

    /// <summary>Two workers as fast as each other sent at once from the kitchen's door to its pass, the second a step behind the
    /// first, down the narrow gap beside the pass's end and along its front: the second keeps back while, walking on, his face would
    /// come under the first's figure, so that neither face comes a quarter or more under the other's figure; both walk only on the
    /// walkable floor, the first comes to his end when he would have, and the second no more than a few seconds after. The gap is
    /// too narrow to walk side by side, and the second walked down it a step behind the first, his face under the first's hat.</summary>
    [Fact]
    public void TwoWorkersOneBehindTheOtherDownTheNarrowWayToThePassKeepOffEachOthersFaces()
    {
        var (game, first, second) = FiguresApartTests.TwoWorkersAloneInTheHall();
        using var _ = game;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var door = HouseLayout.Current.Lounges.First(lounge => lounge.Area == (int)RestaurantRegion.厨房).Birth.Position;
        var pass = KitchenManager.Instance.CookingBench!.TakeFoodPoint.Node.WorldPosition;
        var (firstTo, secondTo) = (pass, pass + new Vector2(PassPlaces.Apart, 0));
        HoldStill(first, door);
        HoldStill(second, door + new Vector2(0.6f, 0));
        second.AiPath.MaxSpeed = first.AiPath.MaxSpeed;
        game.Wait(1);
        foreach (var (worker, to) in new[] { (first, firstTo), (second, secondTo) })
        {
            worker.AiPath.Destination = to;
            worker.AiPath.IsStopped = false;
        }
        var floor = Navigation.GraphAt(door)!;
        var corners = new List<Vector2>();
        floor.FindPath(door, firstTo, corners);
        float expected = corners.Prepend(door).Zip(corners).Sum(leg => Vector2.Distance(leg.First, leg.Second)) / first.AiPath.MaxSpeed;
        float hidden = 0, seconds = 0, firstTook = 0;
        while (seconds < expected + 6 && !(first.ReachedEndOfPath && second.ReachedEndOfPath))
        {
            game.Step();
            seconds += Time.Delta;
            if (first.ReachedEndOfPath && firstTook == 0) firstTook = seconds;
            foreach (var worker in new[] { first, second })
                Assert.True(floor.IsWalkable(worker.Node.WorldPosition), $"a worker walked off the floor at {worker.Node.WorldPosition}");
            var (back, front) = DrawOrder.Compare(first.Node, second.Node) > 0 ? (second, first) : (first, second);
            if (FiguresApart.Covered(back.SkeletonAnim.DrawnBox(Face)!.Value, front.SkeletonAnim.DrawnBox(WholeFigure)!.Value) >= 0.25f)
                hidden += Time.Delta;
        }

        Assert.Equal((firstTo, secondTo), (first.Node.WorldPosition, second.Node.WorldPosition));
        Assert.InRange(firstTook, expected - 0.1f, expected + 0.1f);
        Assert.True(seconds < expected + 3, $"the two took {seconds:F1} s to come to their ends, {expected:F1} s walking");
        Assert.True(hidden == 0, $"a face was a quarter or more under the other's figure for {hidden:F2} s");
    }

    /// <summary>Two workers coming head on between the kitchen's door and its pass, down the narrow gap beside the pass's end, while
    /// an offer's board stands by the door, where the recipe board stood before it moved to the floor's front corner: whoever waits
    /// beside his way for the other to go by stands waiting with his figure clear of the board, and both come to their ends. The
    /// waiters who gave way there stood one over another behind the board, faded for their faces.</summary>
    [Fact]
    public void AWorkerWhoGivesWayByTheKitchensDoorWaitsClearOfTheRecipeBoard()
    {
        var (game, first, second) = FiguresApartTests.TwoWorkersAloneInTheHall();
        using var _ = game;
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        // Moved once it shows, so that the floor it keeps clear stays cut in the corner and the way by the door stays open.
        var spot = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{ADSpotType.ThreeElement}").Node;
        spot.WorldPosition = new(-6.23f, -2.95f);
        spot.Scale = Vector2.One;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var door = HouseLayout.Current.Lounges.First(lounge => lounge.Area == (int)RestaurantRegion.厨房).Birth.Position;
        var pass = KitchenManager.Instance.CookingBench!.TakeFoodPoint.Node.WorldPosition + new Vector2(PassPlaces.Apart, 0);
        var board = ADItem.Boards().MinBy(board => Vector2.Distance(board.Center, door));
        Assert.True(board.Width > 0 && Vector2.Distance(board.Center, door) < 2, $"the recipe board stands at {board}");
        HoldStill(first, door);
        HoldStill(second, pass);
        game.Wait(1);
        foreach (var (worker, to) in new[] { (first, pass), (second, door) })
        {
            worker.AiPath.Destination = to;
            worker.AiPath.IsStopped = false;
        }
        float waited = 0, seconds = 0;
        var was = new Dictionary<Staff, Vector2> { [first] = first.Node.WorldPosition, [second] = second.Node.WorldPosition };
        while (seconds < 12 && !(first.ReachedEndOfPath && second.ReachedEndOfPath))
        {
            game.Step();
            seconds += Time.Delta;
            foreach (var worker in new[] { first, second })
            {
                // Where he stands still, waiting, once come over to his place beside his way.
                bool still = Vector2.Distance(was[worker], worker.Node.WorldPosition) < 0.001f;
                was[worker] = worker.Node.WorldPosition;
                if (!worker.AiPath.Waits || !still) continue;
                waited += Time.Delta;
                var figure = worker.SkeletonAnim.PlacedBox(WholeFigure)!.Value;
                Assert.False(figure.Overlaps(board), $"a worker waits at {worker.Node.WorldPosition} ({worker.AiPath.OnWay} on his way, {worker.AiPath.Beside} beside) with his figure {figure} by the board {board}");
            }
        }
        Assert.Equal((pass, door), (first.Node.WorldPosition, second.Node.WorldPosition));
        Assert.True(waited > 0, "neither gave way to the other");
    }

    /// <summary>The middle of the aisle between the hall's two rows of tables where it crosses the aisle up the middle, and where it
    /// ends by the right wall, past the right-hand tables, at the crossing of the aisle along that wall.</summary>
    static (Vector2 Crossing, Vector2 End) AisleBetweenTheRows()
    {
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Select(table => table.Node.WorldPosition).ToList();
        var floor = Navigation.GraphAt(tables[0])!;
        float rightX = tables.Max(table => table.X), top = tables.Max(table => table.Y), bottom = tables.Min(table => table.Y);
        var open = Enumerable.Range(0, 200).Select(step => bottom + (top - bottom) * step / 200f).Where(y => floor.IsWalkable(new(rightX, y))).ToList();
        float aisle = (open.Min() + open.Max()) / 2;
        Assert.InRange(open.Max() - open.Min(), 0.5f, 1.4f);
        // The end by the wall: the first spot past the right-hand tables with open floor above and below the aisle.
        float end = Enumerable.Range(0, 100).Select(step => rightX + step * 0.05f).First(x => floor.IsWalkable(new(x, aisle + 1)) && floor.IsWalkable(new(x, aisle - 1)));
        return (new(0, aisle), new(end + 0.45f, aisle));
    }

    /// <summary>A worker walking along an open stretch of the hall's floor past a guest on foot who stands on it half way, as one
    /// come in at the door, or the merchant or the ad's visitor, no guests, standing there: he goes round her, his feet half a unit
    /// or more off hers (0.4 off the ad's visitor, whose figure he clears as near), so that with the drawing's easing neither face comes a quarter or more under the other's figure, and still
    /// comes to his end when he would have. Weighing only the workers and the seated, he walked straight through her, and the easing
    /// alone left her face under his figure; weighing only the guests, he walked through the visitors.</summary>
    [Theory]
    [InlineData("guest", 0.5f)]
    [InlineData("merchant", 0.5f)]
    [InlineData("ad's visitor", 0.4f)]
    public void AWorkerWalksRoundAGuestOnFootWhoStandsOnHisWay(string who, float feetOff)
    {
        var (game, worker, other) = FiguresApartTests.TwoWorkersAloneInTheHall();
        using var _ = game;
        RoleBase guest = who switch
        {
            "merchant" => FiguresApartTests.Merchant(game),
            "ad's visitor" => FiguresApartTests.AdVisitor(game),
            _ => AGuestOnFoot(game),
        };
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        var (start, way) = OpenStretch();
        Vector2 At(float along) => start + way * along;
        HoldStill(worker, At(0));
        HoldStill(other, At(Length) + new Vector2(0, 4));
        HoldStill(guest, At(Length / 2));
        game.Wait(1);

        worker.AiPath.Destination = At(Length);
        worker.AiPath.IsStopped = false;
        float hidden = 0, seconds = 0, took = 0, nearest = float.MaxValue;
        float expected = Length / worker.AiPath.MaxSpeed;
        while (seconds < 2 * expected + 2 && !worker.ReachedEndOfPath)
        {
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker || role == guest;
            game.Step();
            seconds += Time.Delta;
            if (worker.ReachedEndOfPath) took = seconds;
            nearest = MathF.Min(nearest, Vector2.Distance(worker.Node.WorldPosition, guest.Node.WorldPosition));
            var (back, front) = DrawOrder.Compare(worker.Node, guest.Node) > 0 ? (guest, (RoleBase)worker) : (worker, guest);
            if (FiguresApart.Covered(back.SkeletonAnim.DrawnBox(Face)!.Value, front.SkeletonAnim.DrawnBox(WholeFigure)!.Value) >= 0.25f)
                hidden += Time.Delta;
        }

        Assert.Equal(At(Length), worker.Node.WorldPosition);
        Assert.InRange(took, expected - 0.1f, expected + 0.1f);
        Assert.Equal(At(Length / 2), guest.Node.WorldPosition);
        Assert.True(hidden == 0, $"a face was a quarter or more under the other's figure for {hidden:F2} s");
        Assert.True(nearest >= feetOff, $"he passed her feet {nearest:F2} off");
    }

    /// <summary>A guest walking up the hall's carpet to its door, to go out, while another of her party stands at it, waiting for the
    /// street outside to clear, with nobody else about, and so too a mate a pace and a half behind her: she keeps back a pace behind
    /// him, and the mate a pace behind her, so that no face comes a quarter or more under another's figure, and once he has gone
    /// through she comes to the door. Walking her way as it was, she walked up into his back and stood on his spot, the two one figure
    /// with two heads, as those leaving after them came up onto the two; keeping back behind only the one at the door, the mate
    /// walked on into her back. So too where he is held by his party a stride short of the door, as while someone stands where it
    /// lets out: taken for one still walking, he was walked into.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void GuestsWalkingToTheDoorKeepAPaceBehindOneWaitingAtIt(int walking, bool heldShort)
    {
        var (game, guests) = GuestsOnFootInTheHall(1 + walking);
        using var _ = game;
        var door = Restaurant.Current.PortalOutOf(RestaurantRegion.大堂)!;
        var at = door.Node.WorldPosition;
        var floor = Navigation.GraphAt(at)!;
        for (int i = 0; i < guests.Length; i++)
        {
            var from = at - new Vector2(0, i == 0 ? (heldShort ? 0.15f : 0) : Length / 2 + 1.5f * (i - 1));
            Assert.True(floor.IsWalkable(from), $"no carpet {Vector2.Distance(from, at):F1} below the door");
            HoldStill(guests[i], from);
        }
        game.Wait(1);
        foreach (var guest in guests) guest.SetDestinationNode(door);
        var (first, second) = (guests[0], guests[1]);
        first.AiPath.IsStopped = heldShort;
        float hidden = 0, seconds = 0, nearest = float.MaxValue;
        while (seconds < 8 && !second.ReachedEndOfPath)
        {
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = guests.Contains(role);
            // The one at the door goes through it after a while, as the street outside clears.
            bool waits = seconds < 4;
            if (!waits) first.AiPath.IsStopped = false;
            if (!waits && first.Node.WorldPosition == at) HoldStill(first, at + new Vector2(4, -2));
            game.Step();
            seconds += Time.Delta;
            if (!waits) continue;
            for (int i = 1; i < guests.Length; i++)
            {
                var (one, other) = (guests[i - 1], guests[i]);
                nearest = MathF.Min(nearest, Vector2.Distance(one.Node.WorldPosition, other.Node.WorldPosition));
                var (back, front) = DrawOrder.Compare(one.Node, other.Node) > 0 ? (other, one) : (one, other);
                if (FiguresApart.Covered(back.SkeletonAnim.DrawnBox(Face)!.Value, front.SkeletonAnim.DrawnBox(WholeFigure)!.Value) >= 0.25f)
                    hidden += Time.Delta;
            }
        }

        Assert.Equal(at, second.Node.WorldPosition);
        Assert.True(hidden == 0, $"a face was a quarter or more under another's figure for {hidden:F2} s");
        Assert.True(nearest > 0.9f, $"one came up {nearest:F2} from the feet of the one before");
    }

    /// <summary>Two of one party leaving the hall, the later of them come up past the one before him to a stride short of its door
    /// and held still there by the party, which holds its later members behind the earlier, while the earlier walks up the carpet to
    /// the door behind him: she walks on to the door rather than keep back behind him. Keeping back behind one held at the door, she
    /// waited for him while the party held him for her, for good, and every party leaving the hall after the two stood in file
    /// behind them.</summary>
    [Fact]
    public void OneHeldByHisPartyBehindTheMateBeforeHimAtTheDoorDoesNotHoldHerBack()
    {
        var (game, party) = APartyOnFootInTheHall();
        using var _ = game;
        var door = Restaurant.Current.PortalOutOf(RestaurantRegion.大堂)!;
        var at = door.Node.WorldPosition;
        var (earlier, later) = (party[0], party[1]);
        HoldStill(later, at + new Vector2(0.15f, -0.4f));
        HoldStill(earlier, at - new Vector2(0, Length / 2));
        game.Wait(1);
        foreach (var guest in party) guest.SetDestinationNode(door);
        later.AiPath.IsStopped = true;
        float seconds = 0;
        while (seconds < 6 && !earlier.ReachedEndOfPath)
        {
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = party.Contains(role);
            game.Step();
            seconds += Time.Delta;
        }

        Assert.True(earlier.ReachedEndOfPath, $"she stood {Vector2.Distance(earlier.Node.WorldPosition, at):F2} short of the door");
    }

    /// <summary>Two guests of one party on foot in the hall's view, the earlier in the party first, held still, with nobody else shown.</summary>
    static (GameDriver Game, Customer[] Party) APartyOnFootInTheHall()
    {
        var (game, _, _) = FiguresApartTests.TwoWorkersAloneInTheHall();
        CustomerGroup? party = null;
        for (int group = 0; group < 20 && party is null; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.5f, frameSeconds: 0.1f);
            party = Restaurant.Current.CustomerGroups.FirstOrDefault(group => group.Customers.Count(guest => guest.IsShown) >= 2);
        }
        Assert.NotNull(party);
        var guests = party.Customers.Where(guest => guest.IsShown).Take(2).ToArray();
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = guests.Contains(role);
        foreach (var guest in guests) guest.AiPath.MaxSpeed = Customer.Pace;
        return (game, guests);
    }

    /// <summary>Guests on foot in the hall's view, held still, with nobody else shown.</summary>
    static (GameDriver Game, Customer[] Guests) GuestsOnFootInTheHall(int count)
    {
        var (game, _, _) = FiguresApartTests.TwoWorkersAloneInTheHall();
        for (int group = 0; group < 20 && Scenes.FindAll<Customer>().Count(guest => guest.IsShown) < count; group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.5f, frameSeconds: 0.1f);
        }
        var guests = Scenes.FindAll<Customer>().Where(guest => guest.IsShown).Take(count).ToArray();
        Assert.Equal(count, guests.Length);
        foreach (var group in Restaurant.Current.CustomerGroups) group.Enabled = false;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = guests.Contains(role);
        foreach (var guest in guests) guest.AiPath.MaxSpeed = Customer.Pace;
        return (game, guests);
    }

    static Customer AGuestOnFoot(GameDriver game)
    {
        for (int group = 0; group < 20 && !Scenes.FindAll<Customer>().Exists(guest => guest.IsShown); group++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(0.5f, frameSeconds: 0.1f);
        }
        return Scenes.FindAll<Customer>().Find(guest => guest.IsShown)!;
    }

    /// <summary>Stands a worker at a spot with nothing to move him on: his doings and his way stopped.</summary>
    static void HoldStill(RoleBase role, Vector2 at)
    {
        role.Enabled = false;
        role.Node.Get<StateMachine>()?.Enabled = false;
        role.SetAiPathEnable(false);
        role.Node.WorldPosition = at;
    }

    /// <summary>A stretch of the hall's floor in view, up and down or across, walkable all along and a little way either side of it.</summary>
    static (Vector2 Start, Vector2 Way) OpenStretch()
    {
        var view = Camera.Main!.View;
        var floor = Navigation.GraphAt(view.Center)!;
        foreach (var way in new[] { new Vector2(0, 1), new Vector2(1, 0) })
        {
            var across = new Vector2(way.Y, -way.X);
            for (float up = 0.2f; up < 0.8f; up += 0.02f)
                for (float side = 0.1f; side < 0.9f; side += 0.02f)
                {
                    var start = view.PointAt(new(side, up));
                    bool open = true;
                    for (float along = -1f; along <= Length + 0.5f && open; along += 0.25f)
                        for (float off = -Side; off <= Side && open; off += 0.25f)
                            open = floor.IsWalkable(start + way * along + across * off) && view.Contains(start + way * along + across * off);
                    if (open) return (start, way);
                }
        }
        throw new InvalidOperationException("no open stretch of floor in the hall's view");
    }
}
