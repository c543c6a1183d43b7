using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>Every click on the restaurant that the first stars offer answers so that the player notices: a sound, a message, a
/// window, the view going elsewhere or the card's words changing.</summary>
public sealed class WorldClickTests
{
    /// <summary>Plays a house at star 3 for a few minutes, looking into the hall, the kitchen and the street each second, and clicks
    /// the first of each kind of bubble that shows there, the bell and the cat's gift: none answers nothing.</summary>
    [Fact]
    public void EveryBubbleTheFirstStarsShowAnswersItsClick()
    {
        using var game = GameDriver.AtStar(3);
        // The sink asks only once the clean dishes run out, which a house that keeps up may not do in these minutes: let them run out.
        while (!KitchenManager.Instance.IsDirtyDishMax) KitchenManager.Instance.AddDirtyDiskCount();
        var clicked = new Dictionary<string, string>();
        for (int second = 0; second < 360 && Expected.Except(clicked.Keys).Any(); second++)
        {
            game.Wait(1);
            foreach (var room in (ReadOnlySpan<RestaurantRegion>)[RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.门厅])
            {
                if (CameraController.Instance.CurrentRegion != room)
                {
                    CameraController.Instance.SwitchVcamByRegion(room);
                    game.Settle();
                }
                foreach (var bubble in Scenes.FindAll<HudItem>())
                {
                    string kind = bubble.GetType().Name;
                    if (clicked.ContainsKey(kind) || !bubble.Node.ActiveInTree
                        || (bubble.Node.Find("Button") ?? bubble.Node.Find("Dial")) is not { HasBox: true } face || !game.CanTap(face)) continue;
                    clicked[kind] = Answer(game, () => game.Tap(face));
                }
                foreach (var cat in Scenes.FindAll<LuckyCat>())
                    if (!clicked.ContainsKey("gift") && cat.Node.FindActive("LevelUp")?.Find("Gift") is { ActiveInTree: true } gift)
                        clicked["gift"] = Answer(game, () => game.TapWorld(gift.WorldPosition));
                if (!clicked.ContainsKey("bell") && Scenes.FindAll<TipsHudItem>().FirstOrDefault(tip => tip.Node.ActiveInTree) is { } tips
                    && tips.Node.Children[0] is { HasBox: true } bell && game.CanTap(bell))
                    clicked["bell"] = Answer(game, () => game.Tap(bell));
            }
        }
        Assert.Empty(clicked.Where(entry => entry.Value == "").Select(entry => entry.Key));
        Assert.Empty(Expected.Except(clicked.Keys));
    }

    /// <summary>The ad's visitor come to stand in the hall's doorway, his figure and his offer's bubble drawn over the door: a click on
    /// him, on his figure or on his bubble, opens his offer alone, and the view stays in the hall rather than walk out through the
    /// door behind him, which takes only the clicks that land on nothing drawn over it.</summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.9f)]
    public void AClickOnTheAdsVisitorInTheDoorwayOpensHisOfferAndNotTheDoor(float up)
    {
        using var game = GameDriver.AtStar(3);
        game.WaitForAdSpot(ADSpotType.NPC);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        var door = Scenes.FindAll<FacilityInstance>()
            .Single(piece => piece is { Region: RestaurantRegion.大堂, Category: FacilityType.门 } && piece.Node.ActiveInTree).Node.Get<Collider>()!;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        visitor.SetAiPathEnable(false);
        visitor.Node.WorldPosition = new Vector2(door.Bounds.Center.X, door.Bounds.Y - 0.5f);
        game.Wait(0.5f);
        var aim = visitor.Node.WorldPosition + new Vector2(0, up);
        Assert.True(door.Touches(aim) && visitor.TapArea.Get<Collider>()!.Touches(aim), $"the click at {aim} is not on both the visitor and the door");

        game.TapWorld(aim);
        game.Wait(0.5f);
        Assert.True(game.IsOpen<ADRewardPanel>(), "his offer did not open");
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
    }

    /// <summary>A dozing worker stands by the ad's visitor so that her figure reaches up under his offer's bubble, which is drawn over
    /// her: a click on the bubble opens his offer, and leaves her dozing, as a click on a drop drawn over a walker takes the drop.</summary>
    [Fact]
    public void AClickOnTheAdsVisitorsOfferOverAWorkerOpensTheOffer()
    {
        using var game = GameDriver.AtStar(3);
        game.WaitForAdSpot(ADSpotType.NPC);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateRest);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        game.WaitUntil(() => visitor.Sign is { Sprite: not null, Node.ActiveInTree: true }, 30);
        game.Wait(1);
        (visitor.Enabled, worker.Enabled) = (false, false);
        var offer = visitor.Sign!;
        var aim = PersonDropItem.WorldArea(offer.Node, offer.Sprite!).Center;
        worker.Node.WorldPosition = aim - new Vector2(0.2f, 1.2f);
        game.Step(2);
        Assert.Contains(Colliders.At(aim), collider => collider.Node.IsWithin(worker.Node));

        game.TapWorld(aim);
        game.Wait(0.5f);
        Assert.Equal((true, false), (game.IsOpen<ADRewardPanel>(), worker.SkeletonAnim.ClipName == Anim.BackToWork));
    }

    /// <summary>A station's dial or bubble over a point cut by the screen's side edge, left or right, stands whole on the screen, and
    /// its click is its own: a dial's says what it shows (the buffet's counter at the left of its view had half a dial past the edge,
    /// whose click did nothing, and then half a ready pot's bubble). Once its point is back in view it stands over it again.</summary>
    [Theory]
    [InlineData(nameof(CommonCookingHudItem), 0f)]
    [InlineData(nameof(CommonCookingHudItem), 1f)]
    [InlineData(nameof(PotHudItem), 0f)]
    [InlineData(nameof(FoodHudItem), 1f)]
    [InlineData(nameof(WashHudItem), 0f)]
    public void AStationsBubbleOverAPointAtTheScreensEdgeStandsWholeAndTakesItsClick(string kind, float side)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var worker = game.OnlyOneWorkerShownInTheHall();
        var camera = Camera.Main!;
        var edge = new Vector2(side * Screen.Width, Screen.Height / 2);
        worker.Node.WorldPosition = camera.ScreenToWorld(edge);
        var drink = FoodStockManager.Instance.GetAllFoodData().First(food => food.IsUnlock);
        HudItem item = kind switch
        {
            nameof(CommonCookingHudItem) => HudItem.Show<CommonCookingHudItem>(worker.Node)!,
            nameof(PotHudItem) => HudItem.Show<PotHudItem>(worker.Node)!,
            nameof(FoodHudItem) => HudItem.Show<FoodHudItem>(worker.Node)!,
            _ => HudItem.Show<WashHudItem>(worker.Node)!,
        };
        if (item is CommonCookingHudItem dial) dial.Init(drink.Data);
        game.Wait(0.5f);
        Node Round() => (item.Node.Find("Dial") ?? item.Node.Find("Button"))!;
        var round = Round().Box.ScreenRect;
        Assert.True(round.X >= 0 && round.Right <= Screen.Width, $"the {kind} at {round} runs past the screen's edge");
        Assert.True(Input.NodeAt(round.Center)?.IsWithin(item.Node) == true, $"a click on the middle of the {kind} is not its own");
        if (item is CommonCookingHudItem)
        {
            string name = LocalizationManager.GetString(drink.Config.name);
            game.Tap(round.Center);
            Assert.Contains(game.Texts(game.Panel<Toast>().Node), text => text.Contains(name));
        }
        worker.Node.WorldPosition = camera.ScreenToWorld(Screen.Size / 2);
        game.Step(3);
        Assert.InRange(Round().Box.ScreenRect.Center.X, Screen.Width / 2 - 1, Screen.Width / 2 + 1);
    }

    /// <summary>A ready pot's bubble over the buffet's counter at the left of its view, stood whole in from the edge, lies where the
    /// face of a guest seated at the top left table's left end is: it rises clear above her face, whole on the screen and drawn
    /// whole (it lay on her face, faint over it, for as long as the pot waited), and once she is up it stands where it stood.</summary>
    [Fact]
    public void AStationsBubbleKeptWholeAtTheScreensEdgeRisesOverASeatedFace()
    {
        using var game = GameDriver.AtStar(15);
        game.CloseAllPanels();
        // A guest of the first parties to pose at the table.
        static IEnumerable<Customer> Guests() => RoleManager.Instance.Roles.OfType<Customer>().Where(guest => guest.Node.ActiveInTree && guest.Config is not null);
        game.WaitUntil(() => Guests().Any());
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        game.Settle();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var camera = Camera.Main!;
        var bench = Scenes.FindAll<PotBench>().Single(bench => house.Configuration.GetRegion(bench.Node.WorldPosition) == RestaurantRegion.自助厅);
        var place = bench.PotNodes.MaxBy(slot => slot.HudFollow.WorldPosition.X)!;
        var item = HudItem.Show<PotHudItem>(place.HudFollow)!;
        game.Wait(0.5f);
        var round = item.Node.Find("Button")!;
        var alone = round.Box.ScreenRect;
        Assert.True(camera.WorldToScreen(place.HudFollow.WorldPosition).X < alone.X, "the counter's pot place is not cut by the screen's edge");
        var seat = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅)
            .SelectMany(table => table.TableConfiguration!.ChairList.Chairs).SelectMany(chair => chair.Seats)
            .Single(seat => Faces.OnSeat(seat) is var face && Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max)).Overlaps(alone));
        var guest = Guests().First();
        guest.IsShown = true;
        guest.SetAiPathEnable(false);
        guest.Node.WorldPosition = seat.Node.WorldPosition;
        guest.SetSeatUsing(seat);
        guest.SetPlayAnimation(Anim.SitFront);
        game.Wait(1);
        var risen = round.Box.ScreenRect;
        var face = Faces.DrawnOnScreen(guest, camera);
        Assert.True(risen.X >= 0 && risen.Right <= Screen.Width && risen.Top <= Screen.Height, $"the bubble at {risen} runs past the screen's edge");
        Assert.False(risen.Overlaps(face), $"the bubble at {risen} lies on the face at {face}");
        Assert.True(item.Node.Alpha > 0.9f, $"the bubble is drawn at {item.Node.Alpha}");

        guest.SetSeatFree();
        guest.IsShown = false;
        game.Step(3);
        Assert.Equal((alone.X, alone.Y), (round.Box.ScreenRect.X, round.Box.ScreenRect.Y));
    }

    /// <summary>Two dials a bench's pot places apart, at the left or the right of the view, both cut by the screen's edge: both
    /// stand whole on the screen, as far apart as they stand elsewhere (each kept whole on its own, a pot's timer reading 1 stood on
    /// its neighbour's reading 5 by the edge). Once their points are back in view they stand over them again.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void TwoDialsAtTheScreensEdgeStandWholeAndApart(float side)
    {
        const float Apart = 94;
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        var worker = game.OnlyOneWorkerShownInTheHall();
        var camera = Camera.Main!;
        var drink = FoodStockManager.Instance.GetAllFoodData().First(food => food.IsUnlock);
        float Inward(float by) => side == 0 ? by : Screen.Width - by;
        var dials = new[] { 42 - Apart, 42f }.Select(x =>
        {
            var mark = worker.Node.Parent!.AddChild(new Node("Mark"));
            mark.WorldPosition = camera.ScreenToWorld(new Vector2(Inward(x), Screen.Height / 2));
            var item = HudItem.Show<CommonCookingHudItem>(mark)!;
            item.Init(drink.Data);
            return (mark, item.Node.Find("Dial")!);
        }).ToArray();
        game.Wait(0.5f);
        var rounds = dials.Select(dial => dial.Item2.Box.ScreenRect).ToArray();
        Assert.All(rounds, round => Assert.True(round.X >= 0 && round.Right <= Screen.Width, $"the dial at {round} runs past the screen's edge"));
        Assert.True(Math.Abs(rounds[1].Center.X - rounds[0].Center.X) >= Apart - 1, $"the dials at {rounds[0]} and {rounds[1]} stand on each other");

        foreach (var (mark, _) in dials) mark.WorldPosition += camera.ScreenToWorld(Screen.Size / 2) - camera.ScreenToWorld(new Vector2(Inward(0), Screen.Height / 2));
        game.Step(3);
        Assert.All(dials, dial => Assert.InRange(dial.Item2.Box.ScreenRect.Center.X - camera.WorldToScreen(dial.mark.WorldPosition).X, -1, 1));
    }

    /// <summary>A dozing worker stands under a dish's dial in the kitchen, whose dish is made as the player's click comes: the dial goes
    /// between the press and the release, or a moment before the press. The click is the dial's all the same, which says that the
    /// dish is made and on its way, and the worker under it dozes on.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOnADialThatGoesAsItComesIsTheDialsNotTheWorkersUnderIt(bool pressedOnIt)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        Node? Dial() => Scenes.FindAll<FoodCookingHudItem>().Select(item => item.Node.Find("Dial")).FirstOrDefault(face =>
            face is { ActiveInTree: true, HasBox: true } && Input.NodeAt(face.Box.ScreenRect.Center)?.IsWithin(face) == true);
        game.WaitUntil(() => Dial() is not null, 120);
        var dial = Dial()!;
        var at = dial.Box.ScreenRect.Center;
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SetAiPathEnable(false);
        worker.SwitchState(StaffState.StaffStateRest);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        worker.Node.WorldPosition = Camera.Main!.ScreenToWorld(at) - new Vector2(0.2f, 1.2f);
        game.Step(2);
        Assert.True(worker.Dozes);
        at = dial.Box.ScreenRect.Center;
        Assert.Contains(Colliders.At(Camera.Main.ScreenToWorld(at)), collider => collider.Node.IsWithin(worker.Node));

        if (pressedOnIt)
        {
            Input.FeedPress(at);
            game.Step();
        }
        foreach (var station in Scenes.FindAll<CookingStation>()) station.Enabled = false;
        game.Step(pressedOnIt ? 1 : 10);
        Assert.False(dial.ActiveInTree, "the dial stayed");
        if (!pressedOnIt) Input.FeedPress(at);
        Input.FeedRelease(at);
        game.Wait(0.5f);
        Assert.True(worker.Dozes, "the click on the dial woke the worker under it");
        Assert.Contains(game.Texts(), text => text.EndsWith(LocalizationManager.GetString(763060, "").TrimStart(), StringComparison.Ordinal));
    }

    /// <summary>What the first stars show within a few minutes, each clicked at least once.</summary>
    static readonly string[] Expected =
        [nameof(OrderHudItem), nameof(PayBillHudItem), nameof(CleanHudItem), nameof(PotHudItem), nameof(FoodHudItem), nameof(WashHudItem),
            nameof(FoodCookingHudItem), nameof(TimerHudItem), "bell", "gift"];

    /// <summary>Clicks, and says how the click was answered in the next moment, or nothing where it was not.</summary>
    static string Answer(GameDriver game, Action click)
    {
        int sounds = 0;
        void Played(AudioClip clip) => sounds++;
        var panels = game.OpenPanels.ToHashSet();
        var view = CameraController.Instance.CurrentVcam;
        var words = game.Texts(game.Panel<HomePanel>().Node).ToList();
        Audio.Mixer.Played += Played;
        click();
        game.Wait(0.3f);
        Audio.Mixer.Played -= Played;
        bool told = game.IsOpen<Toast>() && game.Panel<Toast>().Node.AllBelow<FloatingLine>().Any(line => line.Node.ActiveInTree && line.Age < 0.4f);
        var opened = game.OpenPanels.Except(panels).Where(panel => panel != nameof(Toast)).ToList();
        string answer = string.Join(", ", new[]
        {
            sounds > 0 ? "a sound" : "", told ? "a message" : "", opened.Count > 0 ? string.Join(" ", opened) : "",
            CameraController.Instance.CurrentVcam != view ? "the view" : "",
            !game.Texts(game.Panel<HomePanel>().Node).SequenceEqual(words) ? "the words" : "",
        }.Where(part => part != ""));
        game.CloseAllPanels();
        game.Settle();
        return answer;
    }
}
