using SkiaSharp;

namespace LanternLane.Game.Tests;

public sealed class StaffTests
{
    /// <summary>A worker dozes in the hall and a guest comes to stand behind him with her face where his "Zz" rises: the "Zz" is
    /// drawn faint over her face, and whole again once she has gone.</summary>
    [Fact]
    public void ADozersZzGivesWayOverAFaceBehindHim()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var dozer = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.ContainRegion(RestaurantRegion.大堂));
        dozer.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => dozer.CurrentState == StaffState.StaffStateRest && dozer.ReachedEndOfPath && dozer.RestHud!.ActiveInTree, seconds: 60);
        var doze = dozer.RestHud!;
        var guest = RoleManager.Instance.Roles.First(role => role is Customer { Seat: null });
        guest.IsShown = true;
        guest.SetAiPathEnable(false);
        // Her face kept where the "Zz" rises, wherever the dozer is drawn.
        for (float waited = 0; waited < 0.5f; waited += GameDriver.FrameSeconds)
        {
            guest.Node.WorldPosition = TradeEffects.DozeArea(doze).Center - (Faces.MiddleOf(guest) - guest.Node.WorldPosition);
            game.Step();
        }
        Assert.True(doze.ActiveInTree && doze.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the Zz is drawn at {doze.Alpha} over her face");
        guest.Node.WorldPosition += new Vector2(0, 5);
        game.Wait(0.5f);
        Assert.Equal(1, doze.Alpha);
    }

    const int Cook = 4, Cashier = 3;

    static StaffManager Roster => StaffManager.Instance;

    /// <summary>Hires a worker and shows the room she works in, once the game has settled.</summary>
    static Staff HireAndLook(GameDriver game, int id, RestaurantRegion room)
    {
        Roster.EmployStaff(id);
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        return Restaurant.Current.GetStaffById(id)!;
    }

    /// <summary>Sends a worker to rest and waits until she stands at her rest spot.</summary>
    static void DozeOff(GameDriver game, Staff worker)
    {
        worker.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => worker.CurrentState == StaffState.StaffStateRest && worker.ReachedEndOfPath, seconds: 60);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFullStaffKeepsTheHouseRunningThroughSwapsAndDismissals(int seed)
    {
        using var game = new GameDriver(new() { Star = BusyHouse.Star, Seed = seed });
        var soak = new RestaurantSoak(game, seed);
        soak.Run(TimeSpan.FromMinutes(20), frameSeconds: 0.1f);
        Assert.True(soak.Dismissals > 0);
    }

    [Fact]
    public void NobodyWalksThroughFurniture()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        var furniture = Scenes.FindAll<Collider>().FindAll(collider => collider is { IsObstacle: true, IsDetour: false });
        Assert.NotEmpty(furniture);
        for (int sample = 0; sample < 300; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            foreach (var walker in Scenes.FindAll<RoleBase>().Where(role => role.IsShown && !role.AiPath.IsStopped))
            {
                var inside = furniture.Find(piece => piece.Touches(walker.Node.WorldPosition));
                Assert.True(inside is null, $"{walker.Node.Name} at {walker.Node.WorldPosition} is inside {inside?.Node.Path}.");
            }
        }
    }

    [Fact]
    public void TheatreTablesAreServedInTheTheatre()
    {
        using var game = GameDriver.AtStar(BusyHouse.Star);
        BusyHouse.Fill(game);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.演艺厅);
        var staff = Scenes.FindAll<Staff>();
        Staff? Carrier() => staff.Find(member => member.Order is { } order && tables.Contains(order.Table));
        for (int second = 0; second < 300 && Carrier() is null; second++) game.Wait(1, frameSeconds: 0.1f);

        var carrier = Carrier()!;
        var table = carrier.Order!.Table;
        game.WaitUntil(() => carrier.Order is null, seconds: 60);
        Assert.InRange(Vector2.Distance(carrier.Node.WorldPosition, table.Node.WorldPosition), 0, 3);
    }

    /// <summary>How far above a guest's feet at the near side of a hall table those of a guest at its far side are.</summary>
    const float AcrossAHallTable = 1.94f;

    [Fact]
    public void SmallTalkIsShownOnlyInViewAndClearOfFaces()
    {
        using var game = GameDriver.AtStar(1);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        var (speaker, other) = (Restaurant.Current.GetStaffById(StaffId.Sleepyhead)!, Restaurant.Current.GetStaffById(Cook)!);
        int line = GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.work[0])!.talk;

        Assert.False(IsHeard(at: new(0, 30), otherAt: new(3, 0)));
        Assert.False(IsHeard(at: new(0, -3), otherAt: new(0.6f, -2)));
        Assert.False(IsHeard(at: new(0, -3), otherAt: new(0.7f, -3 + AcrossAHallTable)));
        Assert.True(IsHeard(at: new(0, -3), otherAt: new(0.6f, -4)));

        // Nor over a bubble that waits for a click.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker;
        var table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).First(table => table.Node.ActiveInTree);
        var bill = HudItem.Show<PayBillHudItem>(table.Node)!;
        game.Settle();
        Assert.False(IsHeard(at: table.Node.WorldPosition - new Vector2(0.5f, 1.8f), otherAt: new(0, 30)));
        Assert.True(IsHeard(at: table.Node.WorldPosition - new Vector2(0.5f, 3.5f), otherAt: new(0, 30)));
        HudManager.Instance.Remove(bill);
        LevelManager.Instance.AddPlayerExp(int.MaxValue);
        game.Wait(0.5f);
        var gift = Scenes.Find<LuckyCat>()!.Node.Find("LevelUp/Gift")!;
        Assert.False(IsHeard(at: gift.WorldPosition - new Vector2(0.5f, 1.9f), otherAt: new(0, 30)));

        bool IsHeard(Vector2 at, Vector2 otherAt)
        {
            Scenes.FindAll<ChatHudItem>().ForEach(HudManager.Instance.Remove);
            (speaker.Node.WorldPosition, other.Node.WorldPosition) = (at, otherAt);
            ChatHudItem.ShowOver(speaker, line);
            return Scenes.FindAll<ChatHudItem>().Count > 0;
        }
    }

    [Theory]
    [InlineData(0.2f, 0.25f)]
    [InlineData(0.8f, 0.25f)]
    [InlineData(0.2f, 0.45f)]
    [InlineData(0.8f, 0.45f)]
    public void ABalloonNearASideMenuIsNudgedOutFromUnderItPointsAtItsSpeakerAndHidesUnderAWindow(float across, float down)
    {
        using var game = GameDriver.AtStar(BusyHouse.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Wait(1);
        var speaker = Restaurant.Current.GetStaffById(Cook)!;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker;
        var head = Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(across, 1 - down));
        speaker.Node.WorldPosition += head - speaker.ChatHudHolder.WorldPosition;
        speaker.SetAiPathEnable(false);

        ChatHudItem.ShowOver(speaker, GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.work[0])!.talk);
        game.Wait(0.5f);
        var item = Assert.Single(Scenes.FindAll<ChatHudItem>());
        var balloon = item.Node.Children[0].Children[0].Box.ScreenRect;
        var tail = Camera.Main.WorldToScreen(speaker.ChatHudHolder.WorldPosition).X;

        Assert.Equal(1, item.Node.Alpha);
        Assert.InRange(tail, balloon.X, balloon.Right);
        foreach (var menu in new[] { Scenes.Find<HomeMenu>()!.Node, Scenes.Find("More")!.Parent! })
            Assert.False(menu.Box.ScreenRect.Overlaps(balloon), $"{menu.Box.ScreenRect} covers {balloon}");

        game.Open<BagPanel>();
        game.Step(2);
        Assert.False(item.Node.Children[0].ActiveInTree);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.2f, false)]
    public void SmallTalkNearASideMenuLooksForFacesWhereItsNudgedBalloonWillStand(float across, bool heard)
    {
        using var game = GameDriver.AtStar(BusyHouse.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Wait(1);
        var (speaker, other) = (Restaurant.Current.GetStaffById(Cook)!, Restaurant.Current.GetStaffById(Cashier)!);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker || role == other;
        var head = Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(across, 0.75f));
        speaker.Node.WorldPosition += head - speaker.ChatHudHolder.WorldPosition;
        other.Node.WorldPosition = speaker.Node.WorldPosition + new Vector2(2.6f, 1);

        ChatHudItem.ShowOver(speaker, GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.work[0])!.talk);
        Assert.Equal(heard, Scenes.FindAll<ChatHudItem>().Count > 0);
    }

    /// <summary>An idle cook says nothing whose balloon would come over the head of a fellow who stands idle beside her, in her row
    /// or a step in front, as the cooks stand at the back of the kitchen, where he may have no spot to step to; a fellow out of the
    /// balloon's reach, or one walking by, leaves her free to talk.</summary>
    [Theory]
    [InlineData(1.2f, 0, true, false)]
    [InlineData(-1.2f, -0.4f, true, false)]
    [InlineData(3.2f, 0, true, true)]
    [InlineData(1.2f, 0, false, true)]
    public void SmallTalkGoesUnsaidOverTheHeadOfAWorkerIdleBesideTheSpeaker(float across, float up, bool stands, bool heard)
    {
        using var game = GameDriver.AtStar(BusyHouse.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Wait(1);
        var (speaker, other) = (Restaurant.Current.GetStaffById(Cook)!, Restaurant.Current.GetStaffById(Cashier)!);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker || role == other;
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        foreach (var staff in new[] { speaker, other }) staff.SwitchState(StaffState.StaffStateIdle);
        var head = Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(0.5f, 0.6f));
        speaker.Node.WorldPosition += head - speaker.ChatHudHolder.WorldPosition;
        other.Node.WorldPosition = speaker.Node.WorldPosition + new Vector2(across, up);
        speaker.SetAiPathEnable(false);
        // Back to his post, on his way there; or stood still where he is.
        other.SetAiPathEnable(!stands);

        ChatHudItem.ShowOver(speaker, GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.daze[0])!.talk);
        Assert.Equal(heard, Scenes.FindAll<ChatHudItem>().Count > 0);
    }

    [Theory]
    [InlineData(RestaurantRegion.大堂)]
    [InlineData(RestaurantRegion.厨房)]
    public void StaffWithNothingToDoStandWhereAClickReachesThemClearOfEdgeControlsAndBubbles(RestaurantRegion region)
    {
        using var game = GameDriver.AtStar(BusyHouse.Star);
        CameraController.Instance.SwitchVcamByRegion(region);
        var stillFor = new Dictionary<Staff, float>();
        var stoodAt = new Dictionary<Staff, Vector2>();
        var covered = new HashSet<Staff>();
        // Those whose chest a click reached at the last look, standing where they stand now.
        var reached = new HashSet<Staff>();
        int looked = 0;
        for (int sample = 0; sample < 480; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            foreach (var staff in Scenes.FindAll<Staff>())
            {
                bool standing = staff.IsShown && staff.Node.ActiveInTree && staff.ReachedEndOfPath
                    && staff.CurrentState is StaffState.StaffStateRest or StaffState.StaffStateIdle
                    && Camera.Main!.View.Contains(staff.Node.WorldPosition);
                // A step aside shorter than the time between two looks still puts him at a new spot.
                bool moved = stoodAt.TryGetValue(staff, out var was) && Vector2.Distance(was, staff.Node.WorldPosition) > 0.01f;
                stoodAt[staff] = staff.Node.WorldPosition;
                stillFor[staff] = standing && !moved ? stillFor.GetValueOrDefault(staff) + 0.5f : 0;
                // A moment to step aside once he has come to a stand, or once a bubble has come over him; one who has stepped
                // aside meanwhile is judged afresh at his new spot.
                if (stillFor[staff] < 1.5f)
                {
                    covered.Remove(staff);
                    reached.Remove(staff);
                    continue;
                }
                looked++;
                // A click reaches his chest from the first look at his stand; what has come up over it since the last look, as a
                // dial over a stove, he leaves by the next.
                var chest = Camera.Main!.WorldToScreen(staff.Node.WorldPosition + new Vector2(0, 0.8f));
                var hit = Input.NodeAt(chest);
                Assert.True(hit is null || reached.Contains(staff), $"{staff.Node.Name} at {staff.Node.WorldPosition} stands under {hit?.Path}");
                if (hit is null) reached.Add(staff);
                else reached.Remove(staff);
                ClearStand.LookAtBubbles(staff.Node);
                bool clear = ClearStand.IsClear(staff.Node.WorldPosition);
                Assert.False(!clear && covered.Contains(staff), $"{staff.Node.Name} at {staff.Node.WorldPosition} stays under a control or a bubble");
                if (clear) covered.Remove(staff);
                else covered.Add(staff);
            }
        }
        Assert.True(looked > 20);
    }

    /// <summary>A busy kitchen for four minutes, with everyone hired: no worker who stands behind the pass, at work at her pots,
    /// idle or dozing, keeps her face as drawn under one of the bubbles over its pots and dishes, a dial or one to click, for over a
    /// second, as the broth cooks did at both ends of it, each under the bubble of the place beside her; nor, idle or dozing, under
    /// the place of one, taken or not, as the idle cook did who stepped aside at the pass's end.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void NoWorkerStandsWithHerFaceUnderThePassesBubbles(int star)
    {
        using var game = GameDriver.AtStar(star);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var bench = KitchenManager.Instance.CookingBench!;
        var places = bench.PotNodes.Concat(bench.FoodNodes).Select(slot => slot.HudFollow).ToHashSet();
        var underFor = new Dictionary<Staff, float>();
        int bubbles = 0;
        for (int sample = 0; sample < 480; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            var camera = Camera.Main!;
            var shown = Scenes.FindAll<CourseHudItem>()
                .Where(item => item.Node.ActiveInTree && item.Node.Get<NameFollowObject>()?.followTarget is { } tip && places.Contains(tip)
                    && item.Node.GetBelow<BubbleMotion>() is { Node.HasBox: true })
                .Select(item => item.Node.GetBelow<BubbleMotion>()!.Node.Box.ScreenRect).ToList();
            bubbles += shown.Count;
            float pixelsPerUnit = Screen.Height / 2f / camera.HalfHeight;
            var placeSpots = places.Select(tip => Bubbles.WorldSpotAt(tip.WorldPosition, pixelsPerUnit)).ToList();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker is not { IsShown: true, ReachedEndOfPath: true } || !worker.Node.ActiveInTree || worker.SkeletonAnim.DrawnBox(Face) is not { } face)
                {
                    underFor.Remove(worker);
                    continue;
                }
                var drawn = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
                // One who stands about stays a while, so a free place over her may fill meanwhile: every place counts.
                bool standingAbout = worker.CurrentState is StaffState.StaffStateIdle or StaffState.StaffStateRest;
                if (!shown.Exists(bubble => bubble.Overlaps(drawn)) && !(standingAbout && placeSpots.Exists(spot => spot.Overlaps(face))))
                {
                    underFor.Remove(worker);
                    continue;
                }
                float seconds = underFor[worker] = underFor.GetValueOrDefault(worker) + 0.5f;
                Assert.False(seconds > 1, $"{worker.Node.Name} in {worker.CurrentState} at {worker.Node.WorldPosition} has stood with her face under a bubble of the pass, or its place, for {seconds} s");
            }
        }
        Assert.True(bubbles > 100, $"{bubbles} bubbles seen on the pass");
    }

    /// <summary>Two workers at the stands of one kitchen counter, the stove or the cutting table, each at his work: the arms of the one, and
    /// the wok or the cleaver in his hands, as they swing over his work's whole clip, keep off the face of the other, who stands a
    /// figure apart (the chopper's cleaver came down across the beard of the head cook beside him).</summary>
    [Fact]
    public void TheKitchensWorkersAtOnePostKeepTheirArmsOffEachOthersFaces()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        workers.ForEach(worker => worker.SetAiPathEnable(false));
        int pairs = 0;
        foreach (var posts in KitchenCounters())
        {
            var hands = workers.Where(worker => posts.Any(post => post.Jobs.Contains((int)worker.Type))).ToList();
            foreach (var (one, other) in hands.SelectMany(one => hands.Where(other => other != one).Select(other => (one, other))))
            {
                var (oneHome, otherHome) = (one.Node.WorldPosition, other.Node.WorldPosition);
                foreach (var at in StandsOf(posts, one))
                {
                    foreach (var beside in StandsOf(posts, other).Where(stand => stand != at))
                    {
                        one.Node.WorldPosition = at.Position;
                        one.SetRoleDir(at.Dir);
                        other.Node.WorldPosition = beside.Position;
                        game.Step();
                        if (one.SkeletonAnim.PlacedBox(Working, Anim.Work) is not { } arms || other.SkeletonAnim.PlacedBox(Features) is not { } face) continue;
                        pairs++;
                        Assert.False(arms.Overlaps(face),
                            $"{one.Type} at {at.Position} swings his arms over the face of {other.Type} at {beside.Position}: {arms} {face}");
                    }
                }
                (one.Node.WorldPosition, other.Node.WorldPosition) = (oneHome, otherHome);
            }
        }
        Assert.True(pairs > 10, $"{pairs} pairs of workers at a post");
    }

    static readonly string[] Working = ["right", "left"], Features = ["eyes", "mouth", "mask", "acc"];

    /// <summary>The kitchen's posts with more than one stand at their counter, by counter: each post by itself, but for the cutting
    /// table's two, the head cook's stand by the noodle rack and the choppers' beside him.</summary>
    static IEnumerable<PostLayout[]> KitchenCounters() =>
        from post in HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房)
        group post by post.Jobs.Any(job => job is 5 or 10) ? "cutting table" : string.Join(",", post.Jobs) into counter
        where counter.Sum(post => post.Stands.Length) > 1
        select counter.ToArray();

    /// <summary>The stands a worker may come to at his counter: those of his own post.</summary>
    static IEnumerable<Spot> StandsOf(PostLayout[] posts, Staff worker) => posts.Where(post => post.Jobs.Contains((int)worker.Type)).SelectMany(post => post.Stands);

    /// <summary>Any two of the hall's workers standing idle at two stands of its posts, a post's own two or those of two posts, are
    /// drawn a figure apart: neither's body comes a quarter or more under the other's, nor his face under the other's figure. The
    /// two hall managers' stands by the staff stairs lay 0.79 apart, and the cashier's two 0.84, so the second to come stood with
    /// his coat over the first's, the two drawn as one with two heads.</summary>
    [Fact]
    public void TheHallsWorkersStandIdleAtTheirPostsAFigureApart()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null
            && worker.Type is StaffType.服务员 or StaffType.收银员 or StaffType.大堂经理).GroupBy(worker => worker.Type).Select(type => type.First()).ToList();
        workers.ForEach(worker => worker.SetAiPathEnable(false));
        var stands = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.大堂).SelectMany(post => post.Stands).ToList();
        int pairs = 0;
        foreach (var (one, other) in workers.SelectMany(one => workers.Where(other => other != one).Select(other => (one, other))))
            foreach (var at in stands)
                foreach (var beside in stands.Where(stand => stand != at && stand.Position.Y <= at.Position.Y))
                    // The one lower down is drawn in front.
                    pairs += StandApart(game, one, at, other, beside, "idle", work: false) ? 1 : 0;
        Assert.True(pairs > 100, $"{pairs} pairs of stands weighed");
    }

    static readonly string[] Body = ["body"];

    /// <summary>Stands the one worker at a stand and the other at another, both idle or both at work, and asserts that neither's
    /// body comes a quarter or more under the other's, nor the first's face under the other's figure; whether both were drawn.</summary>
    static bool StandApart(GameDriver game, Staff one, Spot at, Staff other, Spot beside, string doing, bool work)
    {
        (one.Node.WorldPosition, other.Node.WorldPosition) = (at.Position, beside.Position);
        one.SetRoleDir(at.Dir);
        other.SetRoleDir(beside.Dir);
        if (work)
        {
            one.SetPlayAnimation(Anim.Work);
            other.SetPlayAnimation(Anim.Work);
        }
        game.Step();
        // At work, the figure in front is taken over the whole of his work's clip, the wok swung out and the back bent over it.
        if (one.SkeletonAnim.PlacedBox(Body) is not { } oneBody || one.SkeletonAnim.PlacedBox(Face) is not { } oneFace
            || other.SkeletonAnim.PlacedBox(Body) is not { } otherBody
            || (work ? other.SkeletonAnim.PlacedBox(WholeFigure, Anim.Work) : other.SkeletonAnim.PlacedBox(WholeFigure)) is not { } front) return false;
        Assert.True(FiguresApart.Covered(oneBody, otherBody) < 0.25f,
            $"{other.Type} {doing} at {beside.Position} stands with his body over that of {one.Type} at {at.Position}");
        Assert.True(FiguresApart.Covered(oneFace, front) < 0.25f,
            $"{other.Type} {doing} at {beside.Position} stands over the face of {one.Type} at {at.Position}");
        return true;
    }

    /// <summary>Two cooks at work at two stands of the stove, or two of the head cook and the choppers at two of the cutting table's,
    /// each at a stand of his own post, are drawn a figure apart, whichever is drawn over the other: neither's body comes a quarter or
    /// more under the other's, nor his face under the other's figure, wok and all. The stove's first two stands lay 0.86 apart, and the
    /// second cook to come stood with his coat over the first's and his hat over the other's face.</summary>
    [Fact]
    public void TheKitchensWorkersAtWorkAtOnePostStandAFigureApart()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        workers.ForEach(worker => worker.SetAiPathEnable(false));
        int pairs = 0;
        foreach (var posts in KitchenCounters().Where(posts => posts.Any(post => post.Jobs.Any(job => job is 4 or 5 or 10))))
        {
            var hands = workers.Where(worker => posts.Any(post => post.Jobs.Contains((int)worker.Type))).ToList();
            // Each may come to any stand of his own post: the head cook's wok reaches further than a chopper's cleaver.
            foreach (var (one, other) in hands.SelectMany(one => hands.Where(other => other != one).Select(other => (one, other))))
                foreach (var at in StandsOf(posts, one))
                    foreach (var beside in StandsOf(posts, other).Where(stand => stand != at))
                        pairs += StandApart(game, one, at, other, beside, "at work", work: true) ? 1 : 0;
        }
        Assert.True(pairs > 10, $"{pairs} pairs of stands weighed");
    }

    /// <summary>A worker at work at any stand of a kitchen post, facing its way, shows his face as drawn clear of the bands of the side
    /// columns of buttons: the chopper at the cutting table's right end worked with his face under the right column's, every minute
    /// the kitchen was busy.</summary>
    [Fact]
    public void TheKitchensWorkersAtWorkShowTheirFacesClearOfTheSideColumns()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var camera = Camera.Main!;
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        workers.ForEach(worker => worker.SetAiPathEnable(false));
        int weighed = 0;
        foreach (var post in HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房 && post.Jobs.Length > 0))
        {
            if (workers.FirstOrDefault(worker => post.Jobs.Contains((int)worker.Type)) is not { } hand) continue;
            foreach (var stand in post.Stands)
            {
                hand.Node.WorldPosition = stand.Position;
                hand.SetRoleDir(stand.Dir);
                game.Step();
                // Over the whole of his work's clip, as he bends and turns over it.
                var face = hand.SkeletonAnim.PlacedBox(Face, Anim.Work)!.Value;
                Assert.False(EdgeControls.InAColumn(camera.WorldToScreen(face.Min).X, camera.WorldToScreen(face.Max).X),
                    $"the {hand.Type} at work at {stand.Position} facing {stand.Dir} has his face under a side column");
                weighed++;
            }
        }
        Assert.True(weighed >= 8, $"{weighed} stands weighed");
    }

    /// <summary>Every post and rest spot of the kitchen lies where a worker of any look, idle or dozing there upright and facing its
    /// way, shows his face as drawn clear of the bands of the side columns of buttons: three of its rest spots and its post by the
    /// right wall lay in the bands.</summary>
    [Fact]
    public void EveryPostAndRestSpotOfTheKitchenLiesClearOfTheSideColumns()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        game.Settle();
        // Every look hired, since a plait or a hat takes the face's box further to one side.
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        workers.ForEach(worker => worker.SetAiPathEnable(false));
        var layout = HouseLayout.Current;
        List<string> under = [];
        int weighed = 0;
        foreach (var room in new[] { RestaurantRegion.厨房 })
        {
            CameraController.Instance.SwitchVcamByRegion(room);
            game.Settle();
            var camera = Camera.Main!;
            var spots = layout.Posts.Where(post => post.Area == (int)room).SelectMany(post => post.Stands)
                .Concat(layout.Lounges.Where(lounge => lounge.Area == (int)room).SelectMany(lounge => lounge.Rests));
            foreach (var spot in spots)
            {
                foreach (var worker in workers)
                {
                    worker.Node.WorldPosition = new(spot.X, spot.Y);
                    worker.SetRoleDir(spot.Dir);
                }
                game.Step();
                var hidden = workers.Where(worker => worker.SkeletonAnim.PlacedBox(Face, Anim.Idle) is { } face
                    && EdgeControls.InAColumn(camera.WorldToScreen(face.Min).X, camera.WorldToScreen(face.Max).X)).ToList();
                weighed += workers.Count;
                if (hidden.Count > 0) under.Add($"{room} ({spot.X}, {spot.Y}) {hidden[0].Type} and {hidden.Count - 1} more");
            }
        }
        Assert.True(weighed >= 200, $"{weighed} spots and looks weighed");
        Assert.True(under.Count == 0, $"faces under a column: {string.Join("; ", under)}");
    }

    /// <summary>The second broth cook idle at his stand by the pass's left end, hemmed in there between the left column, the pass's
    /// bubbles and the dishwasher at her sink, stands with his face as drawn clear of the column's band whatever pose he takes: the
    /// lean of the rest pose took his cheek under it every other pose, for half a minute a run.</summary>
    [Fact]
    public void TheSecondBrothCookIdleAtThePassKeepsHisFaceClearOfTheLeftColumn()
    {
        const int SecondBrothCook = 20;
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var camera = Camera.Main!;
        var cook = Restaurant.Current.GetStaffById(SecondBrothCook)!;
        var post = cook.PointOf(StaffPoint.Stand)!.Node.WorldPosition;
        float idle = 0, under = 0;
        for (float waited = 0; waited < 40; waited += 0.1f)
        {
            game.Wait(0.1f, frameSeconds: 0.1f);
            if (cook is not { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true } || Vector2.Distance(cook.Node.WorldPosition, post) > 0.1f) continue;
            idle += 0.1f;
            var face = cook.SkeletonAnim.DrawnBox(Face)!.Value;
            if (EdgeControls.InAColumn(camera.WorldToScreen(face.Min).X, camera.WorldToScreen(face.Max).X)) under += 0.1f;
        }
        Assert.True(idle > 5, $"idle at his post at {post} for {idle:F1} s");
        Assert.True(under == 0, $"his face under the left column for {under:F1} of the {idle:F1} s he stood idle at his post");
    }

    /// <summary>A cook idle at either of the stove's stands, with nobody else about, stands clear there, his hat clear of the noodle
    /// rack and the firewood behind: the second stand lay with the hat under the rack's edge, so the second cook, idle, stepped
    /// out before the stove, his hat over the chest of the first at work behind it, and walked round its end through the gap by the
    /// cutting table to come back to work.</summary>
    [Fact]
    public void ACookIdleAtTheStoveStaysAtHisStand()
    {
        using var game = AStilledHouse(15, RestaurantRegion.厨房);
        var cook = Restaurant.Current.GetStaffById(Cook)!;
        cook.IsShown = true;
        cook.SwitchState(StaffState.StaffStateIdle);
        int stands = 0;
        foreach (var stand in HouseLayout.Current.Posts.Single(post => post.Area == (int)RestaurantRegion.厨房 && post.Jobs.Contains((int)StaffType.厨师)).Stands)
        {
            cook.Node.WorldPosition = stand.Position;
            cook.SetRoleDir(stand.Dir);
            game.Step();
            ClearStand.LookAtBubbles(cook.Node);
            Assert.True(ClearStand.IsClear(stand.Position), $"a cook idle at the stove's stand at {stand.Position} steps off it");
            stands++;
        }
        Assert.Equal(2, stands);
    }

    /// <summary>The head cook or a chopper idle at any of the cutting table's stands, alone or with the one of them at the next stand,
    /// stands behind the table at his board, within a short step of his stand, clear there, his figure off the other's: the head
    /// cook's stand by the noodle rack lay with his hat under the rack's edge, and the chopper's at the table's right end under the
    /// right column, so each stepped a whole step off, the head cook out before the table and the chopper to the shoulder of the
    /// one beside him.</summary>
    [Theory]
    [InlineData(StaffType.主厨, false)]
    [InlineData(StaffType.墩子, false)]
    [InlineData(StaffType.墩子, true)]
    public void AWorkerIdleAtTheCuttingTableStaysAtHisBoard(StaffType type, bool withANeighbour)
    {
        using var game = AStilledHouse(15, RestaurantRegion.厨房);
        var hands = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.Type is StaffType.主厨 or StaffType.墩子).ToList();
        var worker = hands.First(hand => hand.Type == type);
        var neighbour = hands.First(hand => hand != worker);
        worker.IsShown = true;
        worker.SwitchState(StaffState.StaffStateIdle);
        // Every stand of his own post, with the one beside him at any other stand behind the table, the head cook's or a chopper's.
        var table = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房 && post.Jobs.Any(job => job is 5 or 10)).ToArray();
        var stands = table.Single(post => post.Jobs.Contains((int)type)).Stands;
        var all = table.SelectMany(post => post.Stands).ToArray();
        int weighed = 0;
        foreach (var stand in stands)
            foreach (var beside in withANeighbour ? all.Where(other => other != stand && MathF.Abs(other.Position.X - stand.Position.X) < 2).ToArray() : [stand])
            {
                neighbour.IsShown = beside != stand;
                (neighbour.Node.WorldPosition, worker.Node.WorldPosition) = (beside.Position, stand.Position);
                worker.SetRoleDir(stand.Dir);
                neighbour.SetRoleDir(beside.Dir);
                game.Step();
                var spot = ClearStand.Near(worker.Node, stand.Position);
                Assert.True(MathF.Abs(spot.X - stand.Position.X) <= 0.5f && MathF.Abs(spot.Y - stand.Position.Y) < 0.01f,
                    $"a {type} idle at the cutting table's stand at {stand.Position}{(neighbour.IsShown ? $" beside one at {beside.Position}" : "")} steps off to {spot}");
                if (neighbour.IsShown)
                {
                    worker.Node.WorldPosition = spot;
                    game.Step();
                    var (back, front) = (neighbour, worker);
                    Assert.True(FiguresApart.Covered(back.SkeletonAnim.PlacedBox(Body)!.Value, front.SkeletonAnim.PlacedBox(Body)!.Value) < 0.25f
                        && FiguresApart.Covered(back.SkeletonAnim.PlacedBox(Face)!.Value, front.SkeletonAnim.PlacedBox(WholeFigure)!.Value) < 0.25f
                        && FiguresApart.Covered(front.SkeletonAnim.PlacedBox(Face)!.Value, back.SkeletonAnim.PlacedBox(WholeFigure)!.Value) < 0.25f,
                        $"a {type} idle at {spot} stands over the one at {beside.Position}");
                }
                weighed++;
            }
        Assert.True(weighed >= stands.Length, $"{weighed} stands weighed");
    }

    /// <summary>The head cook and the stove's cooks idle in a busy kitchen stand at their own stands behind the cutting table and the
    /// stove, but for the moments they walk back to them. The box the noodle rack by the back wall is drawn in reaches the head cook's
    /// board, though the rack itself stands clear of it, so that his board was never clear for him, and whenever the chopper stood at
    /// the next board he stood out before the table beside the stove's helper, up to four fifths of his idle time; and a cook at the stove,
    /// with a bubble of the stove come up over the room kept above his hat for the sign of a rest, stepped out before the stove, some
    /// seven seconds in three minutes. A bubble of the stove come up over it grazed the top of a stove cook's hat, as his poses sway
    /// it, by a few pixels: each cook in turn stepped out before the stove and off along the counters, one to the other's end of the
    /// stove and one before the cutting table, where the head cook, covered, stepped off his board to stand behind the stove.</summary>
    [Theory]
    [InlineData(4, true, StaffType.主厨, 1), InlineData(15, true, StaffType.主厨, 1), InlineData(15, false, StaffType.厨师, 1)]
    [InlineData(15, true, StaffType.主厨, 3), InlineData(15, false, StaffType.主厨, 1), InlineData(15, true, StaffType.厨师, 2)]
    public void TheCooksIdleInABusyKitchenStandAtTheirStands(int star, bool everyoneHired, StaffType type, int seed)
    {
        // Seconds, in three minutes of play, that those of the trade may stand idle off their stands: walking back takes a moment.
        const float MostAwaySeconds = 4;
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        if (everyoneHired) BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var cooks = Scenes.FindAll<Staff>().Where(worker => worker.Type == type && worker.Node.ActiveInTree
            && Restaurant.Current.Configuration.GetRegion(worker.Node.WorldPosition) == RestaurantRegion.厨房).ToList();
        Assert.NotEmpty(cooks);
        float idle = 0, away = 0;
        for (int frame = 0; frame < 1800; frame++)
        {
            game.Wait(0.1f, frameSeconds: 0.1f);
            foreach (var cook in cooks)
            {
                if (cook.CurrentState != StaffState.StaffStateIdle || !cook.ReachedEndOfPath) continue;
                idle += 0.1f;
                if (Vector2.Distance(cook.Node.WorldPosition, cook.PointOf(StaffPoint.Stand)!.Node.WorldPosition) > 0.5f) away += 0.1f;
            }
        }
        Assert.True(idle > 60, $"the {type} stood idle only {idle:F1} s");
        Assert.True(away <= MostAwaySeconds, $"the {type} stood idle away from his stand for {away:F1} of {idle:F1} s");
    }

    /// <summary>A kitchen worker idle, with nobody else about, who comes to the stand of a worker of another trade steps off it: none is
    /// a spot clear for him. A cook idle at the stove, stepped off his stand from under the small talk over it, stood at the head cook's board by the
    /// noodle rack, shoulder to shoulder with the chopper beside it, and the head cook, come back, waited before the stove with his hat
    /// at the first cook's chin.</summary>
    [Fact]
    public void AnIdleKitchenWorkerKeepsOffTheOthersStands()
    {
        using var game = AStilledHouse(15, RestaurantRegion.厨房);
        var hands = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.PointOf(StaffPoint.Stand) is { } stand
            && Restaurant.Current.Configuration.GetRegion(stand.Node.WorldPosition) == RestaurantRegion.厨房).ToList();
        int weighed = 0;
        foreach (var worker in hands)
        {
            worker.IsShown = true;
            worker.SwitchState(StaffState.StaffStateIdle);
            foreach (var other in hands.Where(other => other.Type != worker.Type))
            {
                var stand = other.PointOf(StaffPoint.Stand)!.Node.WorldPosition;
                worker.Node.WorldPosition = stand;
                game.Step();
                Assert.NotEqual(stand, ClearStand.Near(worker.Node, stand));
                weighed++;
            }
            worker.IsShown = false;
        }
        Assert.True(weighed >= 40, $"{weighed} stands weighed");
    }

    /// <summary>No kitchen worker's stand, nor the pass's cook's place, lies on the way by which the waiters come from the kitchen's door
    /// to the pass, for its dishes or its pots, and go back: at every step of it a waiter's figure keeps off the face of a worker
    /// standing there, and his off the waiter's, whichever is drawn in front. The pass's second broth cook stood at its right end,
    /// in the one gap between it and the wall, and every waiter walked through him face over face.</summary>
    [Fact]
    public void NoKitchenWorkerStandsOnTheWaitersWayToThePass()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var figures = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        figures.ForEach(worker => worker.SetAiPathEnable(false));
        var waiter = figures.First(worker => worker.Type == StaffType.服务员);
        var door = HouseLayout.Current.Lounges.First(lounge => lounge.Area == (int)RestaurantRegion.厨房).Birth.Position;
        var floor = Navigation.GraphAt(door)!;
        var stands = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房 && post.Jobs.Length > 0)
            .SelectMany(post => post.Stands.Select(stand => (Job: post.Jobs[0], At: stand.Position)))
            .Append(((int)StaffType.配菜, Scenes.Find<CookingBench>()!.CookPotPoint.Node.WorldPosition)).ToList();
        List<Vector2> corners = [];
        int steps = 0;
        foreach (var pickUp in new[] { KitchenManager.Instance.CookingBench!.TakeFoodPoint, KitchenManager.Instance.PotBench!.TakePotPoint })
        {
            floor.FindPath(door, pickUp.Node.WorldPosition, corners);
            var way = corners.Prepend(door).ToList();
            foreach (var (job, at) in stands)
            {
                var stander = figures.First(worker => worker != waiter && (int)worker.Type == job);
                for (int leg = 1; leg < way.Count; leg++)
                    for (float along = 0; along < 1; along += 0.05f)
                    {
                        var feet = Vector2.Lerp(way[leg - 1], way[leg], along);
                        (waiter.Node.WorldPosition, stander.Node.WorldPosition) = (feet, at);
                        game.Step();
                        steps++;
                        var (back, front) = feet.Y < at.Y ? (stander, waiter) : (waiter, stander);
                        float covered = FiguresApart.Covered(back.SkeletonAnim.PlacedBox(Face)!.Value, front.SkeletonAnim.PlacedBox(WholeFigure)!.Value);
                        Assert.True(covered < 0.25f, $"a waiter walking at {feet} from the door to {pickUp.Node.WorldPosition} comes face over face with the {stander.Type} standing at {at}: {covered:P0}");
                    }
            }
        }
        Assert.True(steps > 100, $"{steps} steps weighed");
    }

    /// <summary>Every waiter who can fetch sent to the pass at once, half of them for dishes and half for pots: each takes a place
    /// of his own along it, or a step back behind one, where his figure, what he carries and all, keeps off every other's body and
    /// face, whichever is drawn in front. All who came for dishes at once stood at its one marker, figure over figure.</summary>
    [Fact]
    public void WaitersSentToThePassAtOnceEachTakeAPlaceOfTheirOwn()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var waiters = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null
            && worker.IsContainsState(StaffState.StaffStateGetFood) && worker.IsContainsState(StaffState.StaffStateGetPot)).ToList();
        Assert.True(waiters.Count >= 4, $"{waiters.Count} waiters who fetch");
        for (int i = 0; i < waiters.Count; i++) waiters[i].SwitchState(i % 2 == 0 ? StaffState.StaffStateGetFood : StaffState.StaffStateGetPot);
        game.Step();
        var bound = waiters.Select(waiter => (Waiter: waiter, waiter.CurrentState, At: waiter.DestinationNode!.Position)).ToList();
        Assert.All(bound, one => Assert.True(one.CurrentState is StaffState.StaffStateGetFood or StaffState.StaffStateGetPot, $"{one.Waiter.Type} {one.CurrentState}"));
        StillEveryone();
        foreach (var (waiter, _, at) in bound)
        {
            (waiter.IsShown, waiter.Node.WorldPosition) = (true, at);
            waiter.SetRoleDir(DestinationDir.Back);
        }
        game.Step();
        foreach (var (one, oneJob, oneAt) in bound)
            foreach (var (other, otherJob, otherAt) in bound.Where(pair => pair.Waiter != one && pair.At.Y <= oneAt.Y))
            {
                // The one lower down is drawn in front, with the dishes or the pot he carries off.
                var carried = other.SkeletonAnim.PlacedBox(WholeFigure, otherJob == StaffState.StaffStateGetFood ? Anim.CarryDishes : Anim.CarryPot)!.Value;
                Assert.True(FiguresApart.Covered(one.SkeletonAnim.PlacedBox(Body)!.Value, other.SkeletonAnim.PlacedBox(Body)!.Value) < 0.25f,
                    $"{other.Type} at the pass for {otherJob} at {otherAt} stands with his body over that of {one.Type} for {oneJob} at {oneAt}");
                Assert.True(FiguresApart.Covered(one.SkeletonAnim.PlacedBox(Face)!.Value, carried) < 0.25f,
                    $"{other.Type} at the pass for {otherJob} at {otherAt} stands over the face of {one.Type} for {oneJob} at {oneAt}");
            }
    }

    /// <summary>The prep hands and the dishwashers held at the stands of their posts, by the pass and at the sink, and every waiter
    /// who can fetch sent to the pass for pots at once: none takes a place where his figure, the pot and all, comes over the face of
    /// one of them, nor his face under one's figure, nor so near a prep hand that she would step off her post for him. The third took
    /// the place beside the prep hand before the pass's left end, just behind him, and the prep hand walked off from his pots across
    /// the others' ways to the pass.</summary>
    [Fact]
    public void WaitersSentToThePassKeepOffTheKitchensWorkersAtTheirPosts()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var figures = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        var posted = new List<(Staff Worker, Vector2 At)>();
        foreach (var post in HouseLayout.Current.Posts.Where(post => post.Area == 5 && post.Jobs.Any(job => job is (int)StaffType.配菜 or (int)StaffType.洗碗)))
            foreach (var (stand, worker) in post.Stands.Zip(figures.Where(worker => post.Jobs.Contains((int)worker.Type))))
            {
                worker.Enabled = false;
                worker.Node.Get<StateMachine>()?.Enabled = false;
                worker.SetAiPathEnable(false);
                worker.Node.WorldPosition = stand.Position;
                posted.Add((worker, stand.Position));
            }
        Assert.True(posted.Count >= 4, $"{posted.Count} held at their posts");
        var waiters = figures.Where(worker => worker.IsContainsState(StaffState.StaffStateGetFood) && worker.IsContainsState(StaffState.StaffStateGetPot)).ToList();
        Assert.True(waiters.Count >= 4, $"{waiters.Count} waiters who fetch");
        foreach (var waiter in waiters) waiter.SwitchState(StaffState.StaffStateGetPot);
        game.Step();
        var bound = waiters.Select(waiter => (Waiter: waiter, At: waiter.DestinationNode!.Position))
            .Where(one => Restaurant.Current.Configuration.GetRegion(one.At) == RestaurantRegion.厨房).ToList();
        Assert.True(bound.Count >= 3, $"{bound.Count} bound for the pass");
        // Come to their places, still there for the pots.
        foreach (var (waiter, at) in bound) waiter.Node.WorldPosition = at;
        foreach (var (worker, stand) in posted.Where(one => one.Worker.Type == StaffType.配菜))
        {
            ClearStand.LookAtBubbles(worker.Node);
            Assert.True(ClearStand.IsClear(stand), $"the {worker.Type} at {stand} steps off his post, waiters at {string.Join(", ", bound.Select(one => one.At))}");
        }
        StillEveryone();
        foreach (var (waiter, at) in bound) (waiter.IsShown, waiter.Node.WorldPosition) = (true, at);
        foreach (var (worker, at) in posted) (worker.IsShown, worker.Node.WorldPosition) = (true, at);
        game.Step();
        foreach (var (worker, stand) in posted)
            foreach (var (waiter, at) in bound)
            {
                var carried = waiter.SkeletonAnim.PlacedBox(WholeFigure, Anim.CarryPot)!.Value;
                var (back, front) = at.Y < stand.Y ? (worker.SkeletonAnim.PlacedBox(Face)!.Value, carried) : (waiter.SkeletonAnim.PlacedBox(Face)!.Value, worker.SkeletonAnim.PlacedBox(WholeFigure)!.Value);
                Assert.True(FiguresApart.Covered(back, front) < 0.25f, $"a waiter at the pass for a pot at {at} stands face over figure with the {worker.Type} at {stand}");
            }
    }

    /// <summary>The dishwasher washing up behind her sink, at each stand of her post and aside from it along the sink, where she
    /// stands when another figure or a bubble keeps her off the stand itself, and a tenth of a step nearer the sink: the sink is drawn
    /// in front of her, and nothing of it, its tap above all, comes over her eyes or mouth in any pose of her work. Drawn tall, the
    /// tap crossed her mouth and chin as she washed a little to the left of her stand.</summary>
    [Fact]
    public void TheSinkKeepsOffTheDishwashersFaceAsSheWashes()
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(1);
        var washer = HireAndLook(game, Washer, RestaurantRegion.厨房);
        washer.SetAiPathEnable(false);
        var sink = Scenes.FindAll<WashSink>().Single(sink => sink.Node.ActiveInTree && !sink.Is3F).Node;
        var drawing = sink.Find("model")!.Children[0];
        var sprite = drawing.Get<SpriteView>()!.Sprite!;
        Matrix3x2.Invert(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit) * drawing.WorldMatrix, out var toPixels);
        var post = HouseLayout.Current.Posts.Single(post => post.Area == 5 && post.Jobs.Contains((int)StaffType.洗碗));
        var puppet = washer.SkeletonAnim;
        int tried = 0;
        foreach (var stand in post.Stands)
            foreach (var off in from across in Enumerable.Range(-4, 9) from back in (int[])[0, -1] select new Vector2(across * 0.25f, back * 0.1f))
            {
                washer.Node.WorldPosition = stand.Position + off;
                washer.SetRoleDir(stand.Dir);
                game.Step();
                float length = puppet.Play(Anim.Work);
                for (int pose = 0; pose < 8; pose++, puppet.Advance(length / 8))
                {
                    var face = puppet.DrawnBox(["eyes", "mouth"])!.Value;
                    var (a, b) = (Vector2.Transform(face.Min, toPixels), Vector2.Transform(face.Max, toPixels));
                    var area = SKRectI.Round(new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
                    using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
                    using (var canvas = new SKCanvas(bitmap))
                    {
                        canvas.Clear(SKColors.Transparent);
                        canvas.Translate(-area.Left, -area.Top);
                        sprite.Paint(canvas);
                    }
                    int covered = 0;
                    foreach (byte alpha in bitmap.GetPixelSpan()) covered += alpha > 128 ? 1 : 0;
                    Assert.True(covered == 0, $"at {washer.Node.WorldPosition}, {pose}/8 through her work, the sink covers {covered} pixels of her eyes and mouth");
                    tried++;
                }
            }
        Assert.True(tried >= 200, $"{tried} poses tried");
    }

    /// <summary>A worker sent to a job at any self-service table, clearing, billing, taking an order or serving, with the cooks at work
    /// at their posts behind the belt, stands clear of the floor between them and behind them: at the back right table, whose outer
    /// end lies under the side column and whose inner end the cook beside it takes, the sweeper stepped aside into the gap between
    /// the two cooks and swept there as if he cooked with them, or waited for the end in front of the belt.</summary>
    [Fact]
    public void AWorkerAtABuffetTableStandsClearOfTheCooksBehindTheBelt()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        var posts = HouseLayout.Current.Posts.Where(post => post.Area == 6 && post.Jobs.Contains((int)StaffType.厨师)).SelectMany(post => post.Stands)
            .Select(stand => stand.Position).ToList();
        Assert.Equal(2, posts.Count);
        Staff? CookAt(Vector2 post) => Scenes.FindAll<Staff>().FirstOrDefault(worker => worker.IsShown && worker.Node.ActiveInTree
            && worker.CurrentState is not (StaffState.StaffStateIdle or StaffState.StaffStateRest) && Vector2.Distance(worker.Node.WorldPosition, post) < 0.3f);
        game.WaitUntil(() => posts.All(post => CookAt(post) is not null), seconds: 60);
        var sweeper = Scenes.FindAll<Staff>().First(worker => worker.Type == StaffType.扫地 && worker.ContainRegion(RestaurantRegion.自助厅));
        float left = posts.Min(post => post.X), right = posts.Max(post => post.X), front = posts.Min(post => post.Y);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅);
        Assert.Equal(6, tables.Count);
        var faults = new List<string>();
        foreach (var table in tables)
        {
            var config = table.TableConfiguration!;
            foreach (var (job, marker) in new[] { ("clearing", config.CleanPoint), ("taking the order", config.OrderPoint), ("billing", config.CashPoint),
                ("serving the pot", config.ServePot), ("serving the dishes", config.ServeFood) })
            {
                var (spot, _) = ClearStand.WorkSpot(marker, sweeper.Node);
                // His figure, a unit wide, over the floor between the two cooks' feet, from just before them back to the door.
                if (spot.X + 0.45f > left && spot.X - 0.45f < right && spot.Y > front - 0.5f && spot.Y < front + 2)
                    faults.Add($"{job} at the table at {table.Node.WorldPosition}, he stands among the cooks at {spot}");
                // Nor, at a table behind the belt, does he do it from in front of the belt.
                if (table.Node.WorldPosition.Y > front && spot.Y < front - 0.5f)
                    faults.Add($"{job} at the table at {table.Node.WorldPosition}, he stands at {spot}, in front of the belt, for {marker.Node.WorldPosition}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every worker of the self-service hall, idle at his post or resting at his rest spot and facing its way, stands with
    /// his figure as drawn wholly on the screen in the hall's view, entered at its middle, or wholly past its side: one sweeper's
    /// post lay at the left side, and he idled there about half of every run cut in two by the screen's edge.</summary>
    [Fact]
    public void TheBuffetsWorkersIdleAndRestWhollyOnTheScreenOrWhollyOffIt()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        game.Settle();
        var view = Camera.Main!.View;
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.ContainRegion(RestaurantRegion.自助厅)).ToList();
        workers.ForEach(worker => worker.SetAiPathEnable(false));
        var cut = new List<string>();
        int weighed = 0;
        foreach (var worker in workers)
            foreach (var (what, point, clip) in new[] { ("post", StaffPoint.Stand, Anim.Idle), ("rest spot", StaffPoint.Rest, Anim.Rest) })
            {
                if (worker.PointOf(point) is not { } spot) continue;
                worker.Node.WorldPosition = spot.Node.WorldPosition;
                worker.SetRoleDir(spot.RoleDir);
                game.Step();
                var figure = worker.SkeletonAnim.PlacedBox(WholeFigure, clip)!.Value;
                float off = MathF.Max(0, view.X - figure.X) + MathF.Max(0, figure.Right - view.Right);
                weighed++;
                if (off >= 0.1f * figure.Width && off <= 0.9f * figure.Width)
                    cut.Add($"the {worker.Type} at his {what} at {spot.Node.WorldPosition}, {off / figure.Width:P0} off the screen");
            }
        Assert.True(weighed >= 12, $"{weighed} spots weighed");
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>The buffet belt's footprint in the world, which nobody walks or stands in.</summary>
    static Rect BeltFootprint() =>
        FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.自助厅, FacilityType.回转台面)!.Node.AllBelow<BoxCollider>()
            .Where(box => box is { IsObstacle: true, Node.Name: "Footprint" })
            .Select(box => Rect.Between(box.Node.ToWorld(box.Box.Min), box.Node.ToWorld(box.Box.Max))).Single();

    /// <summary>No worker of the self-service hall idles at his post or rests at his rest spot with his head over the belt's front run
    /// of dishes, and one idle anywhere before the belt steps back from it: the belt is drawn behind everybody before it, and the
    /// sweeper at his post in the middle of it stood in the row of plates.</summary>
    [Fact]
    public void TheBuffetsWorkersStandOffTheBeltsDishes()
    {
        using var game = AStilledHouse(15, RestaurantRegion.自助厅);
        var belt = BeltFootprint();
        bool AtTheDishes(Vector2 feet) => feet.X + 0.45f > belt.X && feet.X - 0.45f < belt.Right && feet.Y > belt.Y - ClearStand.BeforeTheBelt && feet.Y < belt.Y;
        var workers = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.ContainRegion(RestaurantRegion.自助厅)).ToList();
        var faults = new List<string>();
        foreach (var worker in workers)
            foreach (var (what, point) in new[] { ("post", StaffPoint.Stand), ("rest spot", StaffPoint.Rest) })
                if (worker.PointOf(point) is { } spot && AtTheDishes(spot.Node.WorldPosition))
                    faults.Add($"the {worker.Type}'s {what} at {spot.Node.WorldPosition} lies {belt.Y - spot.Node.WorldPosition.Y:0.00} before the belt");
        var looker = workers.First(worker => worker.Type == StaffType.扫地);
        looker.IsShown = true;
        looker.SwitchState(StaffState.StaffStateIdle);
        looker.SetAiPathEnable(false);
        game.Step();
        for (float x = belt.X; x <= belt.Right; x += 1)
            for (float before = 0.3f; before < ClearStand.BeforeTheBelt; before += 0.4f)
            {
                var from = new Vector2(x, belt.Y - before);
                var spot = ClearStand.Near(looker.Node, from);
                if (AtTheDishes(spot)) faults.Add($"from {from} he stands at {spot}, {belt.Y - spot.Y:0.00} before the belt");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    /// <summary>The ways that the buffet's workers and guests walk along the belt's front, from the pot waiters' posts and the door
    /// to the front tables' spots, keep the walker's face below the belt's front run of dishes: the pot waiters walked along it 0.2
    /// before its front edge, their faces over its plates all the way.</summary>
    [Fact]
    public void TheWaysAlongTheBeltsFrontKeepFacesOffItsDishes()
    {
        using var game = AStilledHouse(15, RestaurantRegion.自助厅);
        var belt = BeltFootprint();
        // The plates of its front run, drawn along its path's lowest stretch.
        var path = HouseLayout.Current.Buffet.Belt;
        float frontY = path.Min(point => point.Y);
        var tray = Art.Get("belt-tray").Bounds;
        var plates = Rect.Between(new(path.Where(point => point.Y == frontY).Min(point => point.X) + tray.Left / Screen.PixelsPerUnit, frontY - tray.Bottom / Screen.PixelsPerUnit),
            new(path.Where(point => point.Y == frontY).Max(point => point.X) + tray.Right / Screen.PixelsPerUnit, frontY - tray.Top / Screen.PixelsPerUnit));
        bool OverTheDishes(Vector2 feet) => Faces.StandingAt(feet) is var face && face.Right > plates.X && face.X < plates.Right
            && face.Top > plates.Y && feet.Y < belt.Y;
        var potWaiters = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.Type == StaffType.端锅服务员
            && worker.ContainRegion(RestaurantRegion.自助厅)).ToList();
        Assert.Equal(2, potWaiters.Count);
        Vector2[] starts = [.. potWaiters.Select(worker => worker.PointOf(StaffPoint.Stand)!.Node.WorldPosition), Restaurant.Current.PortalOutOf(RestaurantRegion.自助厅)!.Node.WorldPosition];
        var spots = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅).Where(table => table.Node.ActiveInTree && table.Node.WorldPosition.Y < belt.Y)
            .SelectMany(table => new[] { table.TableConfiguration!.ServePot, table.TableConfiguration.CleanPoint }).Select(point => point.Node.WorldPosition).ToList();
        Assert.True(spots.Count >= 8, $"{spots.Count} spots of the front tables");
        var graph = Navigation.GraphAt(belt.Center)!;
        var corners = new List<Vector2>();
        var faults = new List<string>();
        foreach (var from in starts)
            foreach (var to in spots)
            {
                graph.FindPath(from, to, corners);
                for (int i = 1; i < corners.Count; i++)
                    for (float t = 0; t <= 1; t += 0.05f)
                        if (Vector2.Lerp(corners[i - 1], corners[i], t) is var feet && OverTheDishes(feet))
                        {
                            faults.Add($"from {from} to {to} the way passes {belt.Y - feet.Y:0.00} before the belt at {feet}, the face's top {Faces.StandingAt(feet).Top - plates.Y:0.00} over the plates' foot");
                            i = corners.Count;
                            break;
                        }
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    /// <summary>An idle worker in the hall who steps aside from his post by the hall's door along the back wall, or stands anywhere
    /// about there, keeps his feet half a unit or more before the pieces along it, the cabinets and the condiment bar: 0.4 before
    /// them, his figure drawn over their fronts, he looked to stand in them.</summary>
    [Fact]
    public void AnIdleWorkerInTheHallStandsWellBeforeThePiecesAlongTheBackWall()
    {
        using var game = AStilledHouse(5, RestaurantRegion.大堂);
        var pieces = FacilityInstanceManager.Instance.GetAllFacility()
            .Where(facility => facility.Node.ActiveInTree && facility.Category is FacilityType.小料台 or FacilityType.酒柜 or FacilityType.饮料柜)
            .SelectMany(facility => facility.Node.AllBelow<BoxCollider>().Where(box => box is { IsObstacle: true, Node.Name: "Footprint" }))
            .Select(box => Rect.Between(box.Node.ToWorld(box.Box.Min), box.Node.ToWorld(box.Box.Max)))
            .Where(piece => Restaurant.Current.Configuration.GetRegion(piece.Center) == RestaurantRegion.大堂).ToList();
        Assert.Equal(3, pieces.Count);
        var looker = Scenes.FindAll<Staff>().First(worker => worker.Node.ActiveInTree && worker.Type == StaffType.服务员 && worker.ContainRegion(RestaurantRegion.大堂));
        looker.IsShown = true;
        looker.SwitchState(StaffState.StaffStateIdle);
        looker.SetAiPathEnable(false);
        game.Step();
        var faults = new List<string>();
        foreach (var piece in pieces)
            for (float x = piece.X - 0.4f; x <= piece.Right + 0.4f; x += 0.2f)
                for (float before = 0; before < 0.5f; before += 0.1f)
                {
                    var from = new Vector2(x, piece.Y - before);
                    var spot = ClearStand.Near(looker.Node, from);
                    if (pieces.FirstOrDefault(other => spot.X + 0.45f > other.X && spot.X - 0.45f < other.Right && spot.Y > other.Y - 0.5f && spot.Y < other.Top)
                        is { Width: > 0 } under)
                        faults.Add($"from {from} he stands at {spot}, {under.Y - spot.Y:0.00} before the piece at {under}");
                }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    /// <summary>A kitchen worker who steps aside from his post, the stands about it taken, stands behind a counter, beside its end
    /// or well in front of it, never in it: level with its front, his figure drawn over it, he looked to stand in the sink or the
    /// stove, as the dishwasher did a step before her sink and the idle cooks before the stove and the cutting table; nor does a
    /// broth cook at the pass's end step forward, from under its bubbles, to stand level with its front beside its pots.</summary>
    [Fact]
    public void AKitchenWorkerStandsBehindACounterBesideItOrWellBeforeItNeverInIt()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var figures = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null).ToList();
        StillEveryone();
        var counters = FacilityInstanceManager.Instance.GetAllFacility()
            .Where(facility => facility.Node.ActiveInTree && facility.Category is FacilityType.灶台 or FacilityType.墩子台 or FacilityType.配菜台 or FacilityType.洗碗槽)
            .SelectMany(facility => facility.Node.AllBelow<BoxCollider>().Where(box => box is { IsObstacle: true, Node.Name: "Footprint" }))
            .Select(box => Rect.Between(box.Node.ToWorld(box.Box.Min), box.Node.ToWorld(box.Box.Max)))
            .Where(counter => Restaurant.Current.Configuration.GetRegion(counter.Center) == RestaurantRegion.厨房).ToList();
        Assert.Equal(4, counters.Count);
        var looker = figures[0];
        var others = figures.Skip(1).ToList();
        looker.IsShown = true;
        looker.SwitchState(StaffState.StaffStateIdle);
        looker.SetAiPathEnable(false);

        string? InACounter(Vector2 feet)
        {
            looker.Node.WorldPosition = feet;
            var body = looker.SkeletonAnim.PlacedBox(["body", "leg"])!.Value;
            foreach (var counter in counters)
                if (body.Right > counter.X && body.X < counter.Right && feet.Y > counter.Y - 0.4f && feet.Y < counter.Top)
                    return $"{feet}, in the counter at {counter}";
            return null;
        }

        int tried = 0;
        foreach (var post in HouseLayout.Current.Posts.Where(post => post.Area == 5))
        {
            foreach (var stand in post.Stands)
            {
                Assert.True(InACounter(stand.Position) is null, $"the post's stand is {InACounter(stand.Position)}");
                // The stand and those about it taken, as when the kitchen is busy.
                foreach (var other in others) other.IsShown = false;
                var taken = post.Stands.OrderBy(at => Vector2.DistanceSquared(at.Position, stand.Position)).Zip(others);
                foreach (var (at, other) in taken)
                {
                    other.Node.WorldPosition = at.Position;
                    other.SwitchState(StaffState.StaffStateIdle);
                    other.SetAiPathEnable(false);
                    other.IsShown = true;
                }
                game.Step();
                var spot = ClearStand.Near(looker.Node, stand.Position);
                tried++;
                Assert.True(InACounter(spot) is null, $"stepping aside from {stand.Position}, he stands at {InACounter(spot)}");
                if (post.Jobs.Contains((int)StaffType.配菜))
                {
                    foreach (var other in others) other.IsShown = false;
                    var atPots = ClearStand.ClearOfThePass(stand.Position);
                    Assert.True(InACounter(atPots) is null, $"at his pots from {stand.Position}, he stands at {InACounter(atPots)}");
                }
            }
        }
        var cook = Scenes.Find<CookingBench>()!.CookPotPoint.Node.WorldPosition;
        Assert.True(InACounter(cook) is null, $"the pass's cook stands at {InACounter(cook)}");
        Assert.True(tried >= 10, $"{tried} stands tried");
    }

    /// <summary>The kitchen's workers idle at their posts, where they stand at work, each stays at his where he would alone: side by
    /// side there, as the dishwasher at the sink before a prep hand at the pots, the head of the one in front only grazes the ear of
    /// the one behind and no face lies a quarter under a figure, yet each took the other for one to step away from, and walked off
    /// from his post the moment his work was done; a waiter come to stand at one's shoulder is still stepped away from.</summary>
    [Fact]
    public void TheKitchensWorkersIdleAtTheirPostsStaySideBySide()
    {
        using var game = AStilledHouse(15, RestaurantRegion.厨房);
        var cooks = Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null
            && worker.PointOf(StaffPoint.Stand) is { } post && Restaurant.Current.Configuration.GetRegion(post.Node.WorldPosition) == RestaurantRegion.厨房)
            .Select(worker => (Worker: worker, Post: ClearStand.ClearOfThePass(worker.PointOf(StaffPoint.Stand)!.Node.WorldPosition))).ToList();

        void Show(Staff worker, Vector2 at)
        {
            worker.Node.WorldPosition = at;
            worker.SwitchState(StaffState.StaffStateIdle);
            worker.SetAiPathEnable(false);
            worker.IsShown = true;
        }

        var clearAlone = new List<(Staff Worker, Vector2 Post)>();
        foreach (var (worker, post) in cooks)
        {
            foreach (var (other, _) in cooks) other.IsShown = false;
            Show(worker, post);
            game.Step();
            if (ClearStand.Near(worker.Node, post) == post) clearAlone.Add((worker, post));
        }
        foreach (var (worker, post) in cooks) Show(worker, post);
        game.Step();
        foreach (var (back, _) in cooks)
            foreach (var (front, _) in cooks)
                if (front != back && front.Node.WorldPosition.Y < back.Node.WorldPosition.Y)
                    Assert.True(FiguresApart.Covered(back.SkeletonAnim.PlacedBox(ClearStand.FaceLayer)!.Value, front.SkeletonAnim.PlacedBox(ClearStand.FigureLayers)!.Value) < 0.25f,
                        $"at their posts the face of the {back.Type} lies under the figure of the {front.Type}");
        Assert.True(clearAlone.Count >= 4, $"{clearAlone.Count} of {cooks.Count} posts clear alone");
        foreach (var (worker, post) in clearAlone)
            Assert.True(ClearStand.Near(worker.Node, post) == post, $"the {worker.Type} idle at {post} steps to {ClearStand.Near(worker.Node, post)}");
        var (chopper, at) = clearAlone[0];
        var stranger = Scenes.FindAll<Staff>().First(worker => worker is { Type: StaffType.服务员, Node.ActiveInTree: true } && worker.SkeletonAnim.Look is not null);
        Show(stranger, at + new Vector2(0.6f, -0.6f));
        game.Step();
        stranger.SetDestinationNode(new DestinationNode(stranger.Node.WorldPosition));
        Assert.True(ClearStand.Near(chopper.Node, at) != at, $"the {chopper.Type} at {at} stays with a waiter at his shoulder");
    }

    /// <summary>The dials over the stove's and the cutting table's places, a dish's picture and how many of it are still to come, stand
    /// above the figure of every kitchen worker at any of the kitchen's posts: drawn on the counters' fronts, they lay over the chests
    /// of the cooks who stood behind them and of those who walked in front of them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void TheKitchensDialsStandAboveTheHeadsOfItsWorkers(int star)
    {
        using var game = GameDriver.AtStar(star);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        float pixelsPerUnit = Screen.Height / 2f / Camera.Main!.HalfHeight;
        var dials = Scenes.FindAll<CookingStation>().Where(station => station.Node.ActiveInTree && station is Cooktop or CuttingTable)
            .SelectMany(station => station.Slots).Select(slot => (At: slot.HudFollow.WorldPosition, Spot: Bubbles.WorldSpotAt(slot.HudFollow.WorldPosition, pixelsPerUnit)))
            .ToList();
        var stands = HouseLayout.Current.Posts.Where(post => post.Area == 5).SelectMany(post => post.Stands).ToList();
        Assert.True(dials.Count >= 3, $"{dials.Count} dials in the kitchen");
        foreach (var worker in Scenes.FindAll<Staff>().Where(worker => worker.Node.ActiveInTree && worker.SkeletonAnim.Look is not null))
        {
            var home = worker.Node.WorldPosition;
            foreach (var stand in stands)
            {
                worker.Node.WorldPosition = stand.Position;
                if (worker.SkeletonAnim.PlacedBox(WholeFigure) is not { } figure) continue;
                foreach (var dial in dials)
                    Assert.False(dial.Spot.Overlaps(figure), $"the dial over {dial.At} lies over {worker.Node.Name} standing at {stand.Position}");
            }
            worker.Node.WorldPosition = home;
        }
    }

    /// <summary>What comes over the face of a worker with nothing to do: a pot's dial on the counter in front of the sleeping cook,
    /// which turns into the bubble to click; a seated guest's words, said after the last look at the bubbles; the head of a guest
    /// seated in front of him, or the face of one seated behind him, which his own head would hide; a drop that falls on him after the last search of the screen, which he leaves within a quarter of a
    /// second rather than when that search runs out; the ad visitor's offer, which comes up over him as the visitor shows in front
    /// of him just after that search, and which he leaves as soon; the place over the sink where its bubble comes up at once when the
    /// kitchen runs out of clean dishes, with no ring filling first, which he leaves before it comes.</summary>
    [Theory]
    [InlineData("drop")]
    [InlineData("dial")]
    [InlineData("sink")]
    [InlineData("balloon")]
    [InlineData("chin")]
    [InlineData("stander")]
    [InlineData("seated")]
    [InlineData("before")]
    [InlineData("sign")]
    public void AWorkerWithNothingToDoStepsOutFromWhatComesOverHisFace(string what)
    {
        const int Sweeper = 9;
        using var game = GameDriver.AtStar(4);
        Roster.EmployStaff(Sweeper);
        bool sleeps = what is "dial" or "sink";
        CameraController.Instance.SwitchVcamByRegion(sleeps ? RestaurantRegion.厨房 : RestaurantRegion.大堂);
        game.Settle();
        var worker = Restaurant.Current.GetStaffById(sleeps ? Cook : Sweeper)!;
        var state = sleeps ? StaffState.StaffStateRest : StaffState.StaffStateIdle;
        var camera = Camera.Main!;
        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

        // The cook lies down and strolls off; the sweeper waits at his post.
        void ComeToAStand()
        {
            if (sleeps) worker.SwitchState(state);
            game.WaitUntil(() => worker.CurrentState == state && !worker.ReachedEndOfPath, seconds: 60);
            game.WaitUntil(() => worker.CurrentState == state && worker.ReachedEndOfPath, seconds: 60);
        }

        Vector2 spot;
        Func<Vector2, bool> covers;
        if (what == "sink")
        {
            ComeToAStand();
            var sink = Scenes.Find<WashSink>()!.HudFollow.WorldPosition;
            var place = Bubbles.WorldSpotAt(sink, Screen.Height / 2f / camera.HalfHeight);
            Assert.DoesNotContain(Scenes.FindAll<WashHudItem>(), bubble => bubble.Node.ActiveInTree);
            // His chest where the bubble's middle will be.
            spot = place.Center - new Vector2(0, 0.8f);
            covers = feet => place.Overlaps(new Rect(feet.X - 0.4f, feet.Y + 0.6f, 0.8f, 0.85f));
        }
        else if (sleeps)
        {
            var counter = Scenes.Find<CookingBench>()!.PotNodes[0].HudFollow.WorldPosition.Y;
            game.WaitUntil(() => Scenes.Find<TimerHudItem>() is not null, seconds: 300);
            ComeToAStand();
            var dial = Scenes.Find<TimerHudItem>()!.Node.GetBelow<BubbleMotion>()!.Node;
            spot = new(camera.ScreenToWorld(dial.Box.ScreenRect.Center).X, counter + 0.7f);
            covers = feet => dial.ActiveInTree && dial.Box.ScreenRect.Overlaps(OnScreen(ClearStand.Figure(feet)));
        }
        else
        {
            bool Seated(Customer guest) => guest is { IsShown: true, Seat.RoleDir: DestinationDir.Front } && camera.View.Contains(guest.Node.WorldPosition);
            game.WaitUntil(() => Scenes.FindAll<Customer>().Exists(Seated), seconds: 300);
            var guest = Scenes.FindAll<Customer>().Find(Seated)!;
            ComeToAStand();
            var seat = guest.Node.WorldPosition;
            spot = seat + new Vector2(0.2f, 0.4f);
            var head = new Rect(seat.X - 0.5f, seat.Y + 0.5f, 1, 1.3f);
            covers = feet => feet.Y > seat.Y && new Rect(feet.X - 0.4f, feet.Y + 1, 0.8f, 0.7f).Overlaps(head);
            if (what == "before")
            {
                // He stands just in front of the seated guest, his head over her face.
                spot = seat + new Vector2(0.3f, -0.6f);
                var face = new Rect(seat.X - 0.4f, seat.Y + 0.5f, 0.8f, 0.8f);
                covers = feet => feet.Y < seat.Y && new Rect(feet.X - 0.45f, feet.Y + 0.95f, 0.9f, 1.3f).Overlaps(face);
            }
            if (what is "balloon" or "chin")
            {
                // Small talk waits for a neighbour's words to end: none is said now.
                foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
                var words = HudItem.Show<ChatHudItem>(guest.ChatHudHolder)!;
                ClearStand.LookAtBubbles();
                words.SetContent("Seven up, eight down, done!", 3);
                // Measured once it has found its room and grown to its size.
                game.WaitUntil(() => words.ShownArea is { Width: > 0, Height: > 0 }, seconds: 2);
                var area = words.ShownArea!.Value;
                // Over his eyes, or only over his mouth and chin, at the balloon's end, clear of the speaker's head.
                spot = what == "balloon" ? camera.ScreenToWorld(area.Center) - new Vector2(0, 1.5f)
                    : camera.ScreenToWorld(new(area.X, area.Top)) + new Vector2(0.45f, -1.2f);
                covers = feet => words.ShownArea is { } balloon && balloon.Overlaps(OnScreen(new(feet.X - 0.4f, feet.Y + 0.95f, 0.8f, 0.8f)));
            }
        }

        if (what == "stander")
        {
            // A waiting guest stands just in front of where he stands, and hides his face.
            spot = worker.Node.WorldPosition;
            var stander = Scenes.FindAll<Customer>().First(guest => guest.Seat is null);
            (stander.IsShown, stander.Node.Active) = (true, true);
            stander.SetAiPathEnable(false);
            var before = spot - new Vector2(0.1f, 0.5f);
            stander.Node.WorldPosition = before;
            covers = feet => feet.Y > before.Y && feet.Y - before.Y < 0.95f && MathF.Abs(feet.X - before.X) < 0.85f;
        }
        if (what == "drop")
        {
            // He stands clear and has just looked; then the piece falls at his feet.
            spot = worker.Node.WorldPosition;
            ClearStand.LookAtBubbles(worker.Node);
            Assert.True(ClearStand.IsClear(spot));
            RoleManager.Instance.DropAt(1101, spot - new Vector2(0, 0.5f));
            game.Step(1);
            var fell = spot;
            var drop = Scenes.FindAll<CircleCollider>().Where(round => round.Node is { Tag: PersonDropItem.Tag, ActiveInTree: true })
                .MinBy(round => Vector2.Distance(round.Node.WorldPosition, fell))!.Node;
            spot = drop.WorldPosition + new Vector2(0, 0.3f);
            covers = feet => drop.ActiveInTree && Rect.Around(drop.WorldPosition, new(2 * PersonDropItem.Radius)).Overlaps(ClearStand.Figure(feet));
        }
        if (what == "sign")
        {
            // He stands clear behind the ad's visitor, who walks on, and has just looked; then the visitor stops, his offer over him.
            game.WaitForAdSpot(ADSpotType.NPC);
            var visitor = Scenes.Find<ADNPCPointRole>()!;
            game.WaitUntil(() => visitor.ReachedEndOfPath || visitor.AiPath.IsStopped, seconds: 60);
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
            Rect Offer() => PersonDropItem.WorldArea(visitor.Sign!.Node, visitor.Sign.Sprite!);
            var offer = Offer();
            // The offer's top comes over his chin, his feet well behind the visitor's.
            spot = new(offer.Center.X, offer.Y + offer.Height - 0.8f);
            visitor.SetDestinationNode(new DestinationNode(visitor.Node.WorldPosition + new Vector2(4, 0)));
            visitor.SetAiPathEnable(true);
            worker.Node.WorldPosition = spot;
            worker.SetDestinationNode(new DestinationNode(spot));
            ClearStand.LookAtBubbles(worker.Node);
            Assert.True(ClearStand.IsClear(spot), $"{worker.Node.Name} at {spot} is covered while the visitor walks");
            visitor.SetAiPathEnable(false);
            covers = feet => visitor.Node.ActiveInTree && Offer().Overlaps(ClearStand.Figure(feet));
        }
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));
        // Words over his mouth alone hide his face as well, and so does somebody who stands in front of him.
        ClearStand.LookAtBubbles(worker.Node);
        Assert.False(ClearStand.IsClear(spot), $"{worker.Node.Name} at {spot} counts as clear");
        // Where he steps to, with the hall this full, is the other cases' matter.
        if (what == "stander") return;
        Assert.True(covers(spot), $"nothing covers {worker.Node.Name} at {spot}");

        game.Wait(what is "drop" or "sign" ? 0.3f : 0.6f);
        var bound = worker.DestinationNode!.Position;
        Assert.Equal(state, worker.CurrentState);
        Assert.NotEqual(spot, bound);
        Assert.False(covers(bound), $"{worker.Node.Name} steps from {spot} to {bound}, still covered");
    }

    /// <summary>A guest come to a corner of her walk, with more of it still to go, walks on at once, and a worker come to the staff
    /// stairs goes through them at his next step: a worker behind either need not step away as from one who stands there.</summary>
    [Theory]
    [InlineData("guest")]
    [InlineData("stairs")]
    public void SomebodyWhoGoesOnAtOnceIsNoStanderAWorkerStepsAwayFrom(string who)
    {
        const int Sweeper = 9, Waiter = 1;
        using var game = GameDriver.AtStar(3);
        Roster.EmployStaff(Sweeper);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var worker = Restaurant.Current.GetStaffById(Sweeper)!;
        var spot = ClearStand.Near(worker.Node, worker.Node.WorldPosition);
        Assert.True(ClearStand.IsClear(spot));
        RoleBase other = who == "guest" ? Scenes.FindAll<Customer>().First(guest => guest.Seat is null) : Restaurant.Current.GetStaffById(Waiter)!;
        (other.IsShown, other.Node.Active) = (true, true);
        other.SetAiPathEnable(false);
        other.Node.WorldPosition = spot - new Vector2(0.1f, 0.5f);
        ClearStand.LookAtBubbles(worker.Node);
        Assert.False(ClearStand.IsClear(spot), $"the {who} standing in front of him hides his face");
        if (other is Customer guest) guest.DestinationNodeList.Add(new DestinationNode(spot + new Vector2(3, 0)));
        else
        {
            // Come to the stairs, he stands there until his next step.
            other.SetDestinationNode(new DestinationNode(Restaurant.Current.Portal_staff_1F_to_2F));
            other.SetAiPathEnable(false);
        }
        Assert.True(ClearStand.IsClear(spot));
    }

    /// <summary>Two waiters idle at their posts under the hall's door, where one has stepped aside onto the other's column or
    /// onto his very spot: the nearer one's hair came over the other's chin, or his head over the other's apron, as two at the
    /// sink. Neither stays where his figure covers the other's.</summary>
    [Theory]
    [InlineData(0.507f, 2.573f, 0.742f, 1.373f)]
    [InlineData(0.742f, 2.573f, 0.742f, 2.573f)]
    [InlineData(0.642f, 2.573f, 0.742f, 0.873f)]
    public void TwoIdleWaitersNeverStandOneOverTheOther(float waiterX, float waiterY, float potWaiterX, float potWaiterY)
    {
        const int Waiter = 1, PotWaiter = 2;
        using var game = GameDriver.AtStar(1);
        Roster.EmployStaff(PotWaiter);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var (waiter, potWaiter) = (Restaurant.Current.GetStaffById(Waiter)!, Restaurant.Current.GetStaffById(PotWaiter)!);
        bool Idle(Staff staff) => staff is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true };
        game.WaitUntil(() => Idle(waiter) && Idle(potWaiter), seconds: 120);
        foreach (var (staff, spot) in new[] { (waiter, new Vector2(waiterX, waiterY)), (potWaiter, new Vector2(potWaiterX, potWaiterY)) })
        {
            staff.Node.WorldPosition = spot;
            staff.SetDestinationNode(new DestinationNode(spot));
        }

        var stillFor = new Dictionary<Staff, float>();
        for (int sample = 0; sample < 360; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            var still = Scenes.FindAll<Staff>().Where(staff => staff.IsShown && staff.ReachedEndOfPath
                && staff.CurrentState is StaffState.StaffStateIdle or StaffState.StaffStateRest).ToList();
            foreach (var staff in Scenes.FindAll<Staff>())
                stillFor[staff] = still.Contains(staff) ? stillFor.GetValueOrDefault(staff) + 0.5f : 0;
            // A moment to step aside once both have come to a stand.
            var settled = still.Where(staff => stillFor[staff] >= 1).ToList();
            foreach (var one in settled)
                foreach (var other in settled.Where(other => other.Id > one.Id))
                {
                    var (a, b) = (one.Node.WorldPosition, other.Node.WorldPosition);
                    Assert.False(ClearStand.Figure(a).Overlaps(ClearStand.Figure(b)),
                        $"{one.Node.Name} at {a} and {other.Node.Name} at {b} stand one over the other after {sample / 2f} s");
                }
        }
    }

    /// <summary>A dozing worker who has strolled to just behind somebody: a guest seated on the far side of a table by the wall,
    /// whose hat comes over her chin, or the cook at his stove, whose hat does. Her rest area lets her go no further back, and the
    /// tables and chairs stand beside her; she still dozes, at a spot where her face is clear.</summary>
    [Theory]
    [InlineData("seated")]
    [InlineData("cook")]
    public void ADozingWorkerKeepsHerFaceClearOfWhoeverIsInFrontOfHer(string front)
    {
        const int Sweeper = 9, Washer = 7;
        using var game = GameDriver.AtStar(4);
        Roster.EmployStaff(Sweeper);
        Roster.EmployStaff(Washer);
        bool byTheCook = front == "cook";
        CameraController.Instance.SwitchVcamByRegion(byTheCook ? RestaurantRegion.厨房 : RestaurantRegion.大堂);
        game.Settle();
        var worker = Restaurant.Current.GetStaffById(byTheCook ? Washer : Sweeper)!;
        var cook = Restaurant.Current.GetStaffById(Cook)!;
        // The guest by the condiment bar, on the right of the far side of the table at the hall's top right.
        var seat = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .Where(table => table.Node.ActiveInTree).SelectMany(table => table.Node.AllBelow<Destination>())
            .Where(seat => seat is { Node.Name: "Seat", RoleDir: DestinationDir.Front })
            .MaxBy(seat => seat.Node.WorldPosition.X + seat.Node.WorldPosition.Y)!;
        Func<bool> inFront = byTheCook
            ? () => cook is { CurrentState: StaffState.StaffStateCookSnack, ReachedEndOfPath: true }
            : () => Scenes.FindAll<Customer>().Exists(guest => guest.Seat == seat && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f);
        DozeOff(game, worker);
        // The cook's post, where he stands at the stove, whether or not he has come to it yet.
        var before = byTheCook ? cook.PointOf(StaffPoint.Stand)!.Node.WorldPosition : seat.Node.WorldPosition;
        var spot = before + (byTheCook ? new Vector2(0.1f, 1.1f) : new Vector2(0.05f, 1));
        // While no bubble of the table stands over her: only the one in front covers her.
        var camera = Camera.Main!;
        var figure = Rect.Between(camera.WorldToScreen(ClearStand.Figure(spot).Min), camera.WorldToScreen(ClearStand.Figure(spot).Max));
        var bubbles = new List<Rect>();
        bool NoBubbleOver()
        {
            bubbles.Clear();
            WaitingBubbles.AddOnScreen(bubbles);
            return !bubbles.Exists(bubble => bubble.Overlaps(figure));
        }
        game.WaitUntil(() => inFront() && NoBubbleOver(), seconds: 300);
        // However long the party took to sit down, she is dozing still.
        if (worker.CurrentState != StaffState.StaffStateRest) DozeOff(game, worker);
        var bound = StepsOffFrom(game, worker, spot, $"behind {before}");
        Assert.True(inFront());
        Assert.False(MathF.Abs(bound.X - before.X) < 0.9f && bound.Y > before.Y && bound.Y - before.Y < 1.3f,
            $"{worker.Node.Name} steps from {spot} to {bound}, still behind {before}");
        var rest = Restaurant.Current.GetStaffRestRegionSp(worker.StaffConfig.restArea[0])!.Value;
        Assert.True(rest.Expand(0.5f).Contains(bound), $"{worker.Node.Name} steps from {spot} behind {before} to {bound}, out of her rest area {rest}");
    }

    /// <summary>A worker in the strip between the hall's top tables and its back wall, his feet just over the head of a guest
    /// seated at the far side of a table, below them, and a little higher: her hair or hat rose into his legs, and the two read as
    /// one figure standing on another. Neither spot counts as clear, and he steps to one whose feet keep off her head.</summary>
    [Theory]
    [InlineData(0.15f, 1.45f)]
    [InlineData(-0.2f, 2.1f)]
    public void NoWorkerStandsOnASeatedGuestsHead(float acrossFromSeat, float aboveSeat)
    {
        const int Sweeper = 9;
        using var game = GameDriver.AtStar(4);
        var worker = HireAndLook(game, Sweeper, RestaurantRegion.大堂);
        var seat = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .Where(table => table.Node.ActiveInTree).SelectMany(table => table.Node.AllBelow<Destination>())
            .Where(seat => seat is { Node.Name: "Seat", RoleDir: DestinationDir.Front })
            .MaxBy(seat => seat.Node.WorldPosition.X + seat.Node.WorldPosition.Y)!;
        Customer? Seated() => Scenes.FindAll<Customer>().Find(guest => guest.Seat == seat && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f);
        DozeOff(game, worker);
        game.WaitUntil(() => Seated() is not null, seconds: 300);
        if (worker.CurrentState != StaffState.StaffStateRest) DozeOff(game, worker);
        var head = Seated()!.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value;
        bool OnHer(Vector2 feet) => feet.X > head.X && feet.X < head.Right && feet.Y > seat.Node.WorldPosition.Y && feet.Y < head.Top + head.Height;
        var spot = seat.Node.WorldPosition + new Vector2(acrossFromSeat, aboveSeat);
        Assert.True(OnHer(spot) && !head.Overlaps(new Rect(spot.X - 0.55f, spot.Y + 0.6f, 1.1f, 0.85f)), $"{spot} is not just over her head {head}");
        var bound = StepsOffFrom(game, worker, spot, $"over the head {head}");
        Assert.NotNull(Seated());
        Assert.False(OnHer(bound), $"{worker.Node.Name} steps from {spot} to {bound}, still over the head {head}");
    }

    /// <summary>The hall's first waiter, with nothing to do, at his post just inside the hall's door, or dozing there or on the
    /// threshold, or in the middle private room's door, where the guests come in and go out and one who
    /// walks behind him has her face under his head: neither spot counts as clear, and he steps out of the guests' way.</summary>
    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 0f)]
    [InlineData(true, 0.7f, 0.5f)]
    [InlineData(true, 8.09f, -3.8f)]
    public void NoWorkerWithNothingToDoStandsInTheGuestsWayThroughADoor(bool dozing, float acrossFromPost, float upFromPost)
    {
        const int Waiter = 1;
        using var game = GameDriver.AtStar(6);
        var worker = Restaurant.Current.GetStaffById(Waiter)!;
        CameraController.Instance.SwitchVcamByRegion(acrossFromPost > 5 ? RestaurantRegion.包间1 : RestaurantRegion.大堂);
        game.Settle();
        var post = worker.PointOf(StaffPoint.Stand)!.Node.WorldPosition;
        var spot = post + new Vector2(acrossFromPost, upFromPost);
        var hallDoor = Restaurant.Current.Portal_1F_to_outSide.Node.WorldPosition;
        // Just inside the hall's door, as wide as it and a figure either side, down to where the guests' ways part for the tables;
        // or in the corridor in front of the middle room's door, or in the door.
        bool InTheirWay(Vector2 feet) => feet.X < 5.3f
            ? MathF.Abs(feet.X - hallDoor.X) < 1.4f && hallDoor.Y - feet.Y < 2.5f
            : feet.X < 7.9f && feet.Y > -2.3f && feet.Y < -0.6f;
        Assert.True(InTheirWay(spot), $"{spot} lies out of the guests' way");
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        Vector2 bound;
        if (dozing)
        {
            DozeOff(game, worker);
            bound = StepsOffFrom(game, worker, spot, "in the guests' way");
        }
        else
        {
            game.WaitUntil(() => worker is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true }, seconds: 60);
            worker.Node.WorldPosition = spot;
            worker.SetDestinationNode(new DestinationNode(worker.PointOf(StaffPoint.Stand)!));
            game.Wait(1);
            Assert.Equal(StaffState.StaffStateIdle, worker.CurrentState);
            bound = worker.DestinationNode!.Position;
        }
        Assert.False(InTheirWay(bound), $"{worker.Node.Name} stays at {bound}, in the guests' way through the door");
    }

    /// <summary>A dozing sweeper set down in the hall's aisles, between its tables, where the waiters, the guests and the cleaner
    /// walk over him at every pass: in the aisle up the middle, where it crosses the aisle between the rows, in that aisle, and at a
    /// table's end beside its guests. Nobody else is about; he steps out of the block of tables to doze.</summary>
    [Theory]
    [InlineData(0f, -0.3f)]
    [InlineData(0f, -1.7f)]
    [InlineData(-2.4f, -1.7f)]
    [InlineData(0.7f, 1.1f)]
    public void ADozingWorkerKeepsOutOfTheAislesBetweenTheTables(float x, float y)
    {
        const int Sweeper = 9;
        using var game = GameDriver.AtStar(6);
        var worker = HireAndLook(game, Sweeper, RestaurantRegion.大堂);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        DozeOff(game, worker);
        // The block that the seats of the hall's tables hold, and a figure's half width about it.
        var seats = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.Node.ActiveInTree)
            .SelectMany(table => table.Node.AllBelow<Destination>()).Where(seat => seat.Node.Name == "Seat")
            .Select(seat => seat.Node.WorldPosition).ToList();
        var block = Rect.Between(new(seats.Min(at => at.X), seats.Min(at => at.Y)), new(seats.Max(at => at.X), seats.Max(at => at.Y))).Expand(0.45f);
        var spot = new Vector2(x, y);
        Assert.True(block.Contains(spot) && Navigation.GraphAt(spot)!.IsWalkable(spot), $"{spot} lies out of the aisles of {block}");
        var bound = StepsOffFrom(game, worker, spot, "in an aisle");
        Assert.False(block.Contains(bound), $"{worker.Node.Name} steps from {spot} to {bound}, still among the tables {block}");
    }

    /// <summary>Sets a dozing worker down at a spot that must not count as clear, and gives where she is bound a second later, dozing
    /// still.</summary>
    static Vector2 StepsOffFrom(GameDriver game, Staff worker, Vector2 spot, string where)
    {
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));
        ClearStand.LookAtBubbles(worker.Node);
        Assert.False(ClearStand.IsClear(spot), $"{worker.Node.Name} at {spot} {where} counts as clear");
        game.Wait(1);
        Assert.Equal(StaffState.StaffStateRest, worker.CurrentState);
        return worker.DestinationNode!.Position;
    }

    /// <summary>A dozing sweeper in the hall, and somebody who comes to stand right behind her: the challenge guest. She steps to a
    /// spot a head's width clear of where he stands; he stays.</summary>
    [Fact]
    public void ADozingWorkerStepsAsideForTheChallengeGuestStandingByHer()
    {
        const int Sweeper = 9;
        using var game = GameDriver.AtStar(6);
        var worker = HireAndLook(game, Sweeper, RestaurantRegion.大堂);
        RoleBase other = PassChallengeRoleManager.Instance.Role!;
        game.WaitUntil(() => other is { IsShown: true, ReachedEndOfPath: true } && other.Node.ActiveInTree, seconds: 60);
        DozeOff(game, worker);
        // Nobody else is about, and the challenge guest shows no bubble: only the one who stands by her covers her.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker || role == other;
        if (other is PassChallengeRole guest) (guest.ServeTrans.Active, guest.GiftTrans.Active) = (false, false);
        game.Wait(1);
        var spot = worker.Node.WorldPosition;
        var stand = spot + new Vector2(0.2f, 0.4f);
        other.SetAiPathEnable(false);
        other.Node.WorldPosition = stand;
        ClearStand.LookAtBubbles(worker.Node);
        Assert.False(ClearStand.IsClear(spot), $"{worker.Node.Name} at {spot} by {other.Node.Name} bound for {stand} counts as clear");

        game.Wait(0.5f);
        var bound = worker.DestinationNode!.Position;
        Assert.Equal(StaffState.StaffStateRest, worker.CurrentState);
        Assert.False(MathF.Abs(bound.X - stand.X) < 0.9f && MathF.Abs(bound.Y - stand.Y) < 1.3f,
            $"{worker.Node.Name} stays at {bound} by {other.Node.Name} standing at {stand}");
        Assert.Equal(stand, other.Node.WorldPosition);
    }

    /// <summary>A hall at star 6 with the sweeper hired, showing only him, idle at his post, and the first waiter, dozing at rest.</summary>
    static (Staff Sweeper, Staff Waiter) TheSweeperAtHisPostAndADozingWaiter(GameDriver game)
    {
        const int Sweeper = 9, Waiter = 1;
        Roster.EmployStaff(Sweeper);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var (worker, other) = (Restaurant.Current.GetStaffById(Sweeper)!, Restaurant.Current.GetStaffById(Waiter)!);
        other.SwitchState(StaffState.StaffStateRest);
        game.WaitUntil(() => worker is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true }
            && other is { CurrentState: StaffState.StaffStateRest, ReachedEndOfPath: true }, seconds: 60);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker || role == other;
        return (worker, other);
    }

    /// <summary>The sweeper waiting at his post in the hall, and a dozing waiter who strolls from across the room to stop right in
    /// front of him: the sweeper steps aside while the waiter is still on his way, to a spot a head's width clear of where she is
    /// bound, so that they never stand one over the other, not even for the moment it takes him to see her arrive.</summary>
    [Fact]
    public void AWorkerWithNothingToDoStepsAsideForAWorkerBoundForHisSpot()
    {
        using var game = GameDriver.AtStar(6);
        var (worker, other) = TheSweeperAtHisPostAndADozingWaiter(game);
        game.Wait(1);
        var spot = worker.Node.WorldPosition;
        var stand = spot - new Vector2(0.2f, 0.4f);
        other.Node.WorldPosition = stand + new Vector2(spot.X < 0 ? 4 : -4, 0);
        other.SetDestinationNode(new DestinationNode(stand));

        game.Wait(0.75f);
        var bound = worker.DestinationNode!.Position;
        Assert.False(other.ReachedEndOfPath, $"{other.Node.Name} has come to {other.Node.WorldPosition} already");
        Assert.Equal(StaffState.StaffStateIdle, worker.CurrentState);
        Assert.False(MathF.Abs(bound.X - stand.X) < 0.9f && MathF.Abs(bound.Y - stand.Y) < 1.3f,
            $"{worker.Node.Name} stays at {bound} while {other.Node.Name} is bound for {stand}");
    }

    /// <summary>The sweeper waiting at his post in the hall, and a dozing waiter on his way across the room who has come to a stand
    /// right in front of him, held beside his way for another to go by or kept back behind one walking ahead: the sweeper's spot
    /// counts as taken while the waiter is held there, so that he steps aside, and as clear while the waiter walks on past, who is
    /// gone in a moment. Reckoned only where he was bound, the held waiter left the sweeper's face under his figure.</summary>
    [Theory]
    [InlineData("waits beside his way", true, false)]
    [InlineData("keeps back", false, true)]
    [InlineData("walks on", false, false)]
    public void AWorkerWithNothingToDoCountsAWalkerHeldInFrontOfHimWhereHeStands(string how, bool waits, bool keepsBack)
    {
        using var game = GameDriver.AtStar(6);
        var (worker, other) = TheSweeperAtHisPostAndADozingWaiter(game);
        game.Wait(1);
        // A spot clear of all else, his post or beside it.
        ClearStand.LookAtBubbles(worker.Node);
        var spot = ClearStand.Near(worker.Node, worker.Node.WorldPosition);
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));
        Assert.True(ClearStand.IsClear(spot), $"{worker.Node.Name} at {spot} is covered with {other.Node.Name} away at {other.Node.WorldPosition}");
        var stand = spot - new Vector2(0.2f, 0.4f);
        other.Node.WorldPosition = stand;
        other.SetDestinationNode(new DestinationNode(stand + new Vector2(spot.X < 0 ? 4 : -4, 0)));
        (other.AiPath.Waits, other.AiPath.KeepsBack) = (waits, keepsBack);
        ClearStand.LookAtBubbles(worker.Node);
        Assert.False(other.ReachedEndOfPath, $"{other.Node.Name} has come to his end at {other.Node.WorldPosition}");
        Assert.True(ClearStand.IsClear(spot) == !(waits || keepsBack),
            $"{how}, {other.Node.Name} at {stand} in front of {worker.Node.Name} at {spot}: counted clear {ClearStand.IsClear(spot)}");
    }

    /// <summary>The sweeper waiting at his post in the hall, and a dozing waiter walking across the room along a line right through
    /// it, bound for a spot well past him: the sweeper steps aside out of her way before she comes, so that her figure never covers
    /// his face nor his hers as she walks by, and once she has gone by he walks back to his post. Standing on, he had the waiter's
    /// figure over his face, or his over hers, for the moment she took to pass, wherever she walked beside her way.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AWorkerWithNothingToDoMakesWayForAColleagueWalkingBy(int from)
    {
        using var game = GameDriver.AtStar(6);
        var (worker, other) = TheSweeperAtHisPostAndADozingWaiter(game);
        // The waiter out of sight first, where he may stand by his post as he would with nobody by.
        other.IsShown = false;
        game.Wait(1.5f);
        game.WaitUntil(() => worker.ReachedEndOfPath);
        other.IsShown = true;
        var spot = worker.Node.WorldPosition;
        other.Node.WorldPosition = spot + new Vector2(3.5f * from, 0.1f);
        other.SetDestinationNode(new DestinationNode(spot + new Vector2(-3.5f * from, 0.1f)));
        float covered = 0;
        game.WaitUntil(() =>
        {
            var (mine, theirs) = (worker.Node.WorldPosition, other.Node.WorldPosition);
            if (MathF.Abs(mine.X - theirs.X) < 0.9f && MathF.Abs(mine.Y - theirs.Y) < 1.3f) covered += GameDriver.FrameSeconds;
            return other.ReachedEndOfPath;
        }, seconds: 10);
        Assert.True(covered == 0, $"{worker.Node.Name} by his post at {spot} stood {covered:F2} s face by figure with {other.Node.Name} walking by");
        // She goes on out of sight, leaving his spot clear.
        other.IsShown = false;
        game.WaitUntil(() => worker is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true }
            && Vector2.Distance(worker.Node.WorldPosition, spot) < 0.05f, seconds: 5);
    }

    /// <summary>The dishwasher idle in the kitchen of the last star, at every spot of its floor by the side columns that counts as
    /// clear for him to stand at, facing either way: his face as his figure draws it, ears and all, lies under none of the columns'
    /// buttons. Stepped aside from his post along the sink's aisle, he stood idle by the right wall with the "Floors" button over
    /// his cheek, a spot that the column's band, measured by a narrower face, let pass.</summary>
    [Fact]
    public void AnIdleWorkerNeverStandsWithHisFaceAsDrawnUnderASideButton()
    {
        const int Dishwasher = 7;
        using var game = GameDriver.AtStar(15);
        var worker = HireAndLook(game, Dishwasher, RestaurantRegion.厨房);
        game.WaitUntil(() => worker is { CurrentState: StaffState.StaffStateIdle, ReachedEndOfPath: true }, seconds: 60);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) role.IsShown = role == worker;
        var camera = Camera.Main!;
        var kitchen = worker.Node.WorldPosition;
        var floor = Navigation.GraphAt(kitchen)!;
        int weighed = 0;
        for (float x = camera.ScreenToWorld(Vector2.Zero).X; x < camera.ScreenToWorld(new(Screen.Width, 0)).X; x += 0.05f)
        {
            if (!ClearStand.UnderASideColumn(new(x, kitchen.Y), 1.2f)) continue;
            for (float y = kitchen.Y - 3; y < kitchen.Y + 8; y += 0.2f)
            {
                var feet = new Vector2(x, y);
                if (!floor.IsWalkable(feet)) continue;
                worker.Node.WorldPosition = feet;
                ClearStand.LookAtBubbles(worker.Node);
                if (!ClearStand.IsClear(feet)) continue;
                foreach (var facing in (DestinationDir[])[DestinationDir.Left, DestinationDir.Right])
                {
                    worker.SetRoleDir(facing);
                    game.Step();
                    var face = worker.SkeletonAnim.DrawnBox(ClearStand.FaceLayer)!.Value;
                    var drawn = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
                    Assert.False(EdgeControls.OverAColumn(drawn), $"idle at {feet} facing {facing}, his face drawn at {drawn} lies under a side column's buttons");
                    weighed++;
                }
            }
        }
        Assert.True(weighed >= 20, $"{weighed} spots weighed");
    }

    /// <summary>A dozing sweeper whose face lies across the band of the hall's left or right column of buttons: she steps out to a
    /// spot whose face lies clear of both columns.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADozingWorkerStepsOutFromUnderASideColumn(bool left)
    {
        const int Sweeper = 9;
        using var game = GameDriver.AtStar(6);
        var worker = HireAndLook(game, Sweeper, RestaurantRegion.大堂);
        DozeOff(game, worker);
        var camera = Camera.Main!;
        var columns = new[] { Scenes.Find<HomeMenu>()!.Node.Box.ScreenRect, Scenes.Find("More")!.Parent!.Box.ScreenRect };
        var band = columns[left ? 0 : 1];
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        // Between two buttons of the column, or below them, where none of them covers her.
        var spot = new Vector2(camera.ScreenToWorld(band.Center).X, worker.Node.WorldPosition.Y);
        while (EdgeControls.Cover(ClearStand.Figure(spot))) spot.Y -= 0.1f;
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));
        ClearStand.LookAtBubbles(worker.Node);
        Assert.False(ClearStand.IsClear(spot), $"{worker.Node.Name} at {spot} under the column at {band} counts as clear");

        game.Wait(1);
        var bound = worker.DestinationNode!.Position;
        var (faceLeft, faceRight) = (camera.WorldToScreen(bound - new Vector2(0.4f, 0)).X, camera.WorldToScreen(bound + new Vector2(0.4f, 0)).X);
        Assert.Equal(StaffState.StaffStateRest, worker.CurrentState);
        foreach (var column in columns)
            Assert.False(faceLeft < column.Right && faceRight > column.X, $"{worker.Node.Name} steps from {spot} to {bound}, under the column at {column}");
    }

    /// <summary>A hall full of guests for four minutes, with everyone hired: a worker bound for a table, to take its order, settle
    /// its bill, clear it or bring its pot or dishes, is bound for a spot where her face lies clear of the bands of the side columns
    /// of buttons, so that a table whose end stands under one is served from its open side.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(BusyHouse.Star)]
    public void AWorkerAtATableStandsWithHerFaceClearOfTheSideColumns(int star)
    {
        int looked = 0;
        EveryHalfSecondInTheBusyHall(star, () =>
        {
            var camera = Camera.Main!;
            var columns = new[] { Scenes.Find<HomeMenu>()!.Node.Box.ScreenRect, Scenes.Find("More")!.Parent!.Box.ScreenRect };
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker.CurrentState is not (StaffState.StaffStateOrder or StaffState.StaffStateBill or StaffState.StaffStateClean
                    or StaffState.StaffStateClean2 or StaffState.StaffStateServerPot or StaffState.StaffStateServerFood)
                    || worker.DestinationNode is not { Destination: not Portal, Position: var bound } || !camera.View.Contains(bound)) continue;
                looked++;
                var (faceLeft, faceRight) = (camera.WorldToScreen(bound - new Vector2(0.4f, 0)).X, camera.WorldToScreen(bound + new Vector2(0.4f, 0)).X);
                foreach (var column in columns)
                    Assert.False(faceLeft < column.Right && faceRight > column.X,
                        $"{worker.Node.Name} in {worker.CurrentState} is bound for {bound}, under the column at {column}");
            }
        });
        Assert.True(looked > 20);
    }

    /// <summary>A hall full of guests for four minutes, with everyone hired: a worker at a table, taking its order, settling its
    /// bill, clearing it or bringing its pot or dishes, stands where his face is clear of the head of every guest seated in front
    /// of him and of the balloon in which one of them names a dish, beside her rather than behind her, even where the table's end
    /// stands under a side column; at the small tables of the first stars too.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(BusyHouse.Star)]
    public void AWorkerAtATableStandsWithHisFaceClearOfTheSeatedGuestsHeads(int star)
    {
        int looked = 0;
        EveryHalfSecondInTheBusyHall(star, () =>
        {
            var heads = Scenes.FindAll<Customer>()
                .Where(guest => guest is { Seat: { } seat, IsShown: true } && guest.Node.ActiveInTree
                    && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f)
                .Select(guest => (guest.Node.WorldPosition, Head: new Rect(guest.Node.WorldPosition.X - 0.5f, guest.Node.WorldPosition.Y + 0.5f, 1, 1.7f)))
                .ToList();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker.CurrentState is not (StaffState.StaffStateOrder or StaffState.StaffStateBill or StaffState.StaffStateClean
                    or StaffState.StaffStateServerPot or StaffState.StaffStateServerFood)
                    || worker.DestinationNode is not { Destination: not Portal } || !worker.ReachedEndOfPath) continue;
                looked++;
                var feet = worker.Node.WorldPosition;
                var face = new Rect(feet.X - 0.4f, feet.Y + 0.95f, 0.8f, 0.8f);
                foreach (var (seat, head) in heads)
                    Assert.False(seat.Y < feet.Y && head.Overlaps(face),
                        $"{worker.Node.Name} in {worker.CurrentState} stands at {feet}, his face behind the head of the guest seated at {seat}");
                var drawn = Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
                foreach (var order in SpeechHudItem.Shown.OfType<OrderTalkHudItem>())
                    Assert.False(order.ShownArea is { } balloon && balloon.Overlaps(drawn),
                        $"{worker.Node.Name} in {worker.CurrentState} stands at {feet}, his face under the order balloon at {order.ShownArea}");
            }
        });
        Assert.True(looked > 20);
    }

    /// <summary>A hall full of guests for four minutes, with everyone hired, as each figure is drawn: a worker at a table, taking its
    /// order, settling its bill or clearing it, never stands with his head and cap over the face of a guest seated a little behind
    /// him facing the room, as a waiter taking an order at a table's end came over the cheek of the guest beside him.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AWorkerAtATableKeepsHisCapOffTheFacesOfTheGuestsBesideHim(int star)
    {
        int looked = 0;
        EveryHalfSecondInTheBusyHall(star, () =>
        {
            var seated = Scenes.FindAll<Customer>().Where(guest => guest is { Seat.RoleDir: DestinationDir.Front, IsShown: true } && guest.Node.ActiveInTree
                && Vector2.Distance(guest.Node.WorldPosition, guest.Seat.Node.WorldPosition) < 0.1f).ToList();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                var feet = worker.Node.WorldPosition;
                if (worker is not { IsShown: true, ReachedEndOfPath: true } || !worker.Node.ActiveInTree || !Camera.Main!.View.Contains(feet)
                    || worker.CurrentState is not (StaffState.StaffStateOrder or StaffState.StaffStateBill or StaffState.StaffStateClean)
                    || worker.DestinationNode is not { Destination: not Portal } || worker.SkeletonAnim.DrawnBox(HeadAndHat) is not { } head) continue;
                looked++;
                foreach (var guest in seated)
                    Assert.False(guest.Node.WorldPosition.Y > feet.Y && guest.SkeletonAnim.DrawnBox(Face) is { } face && face.Overlaps(head),
                        $"{worker.Node.Name} in {worker.CurrentState} at {feet} has his head over the face of the guest seated at {guest.Node.WorldPosition}");
            }
        });
        Assert.True(looked > 20);
    }

    /// <summary>Twelve minutes of a hall full of guests, with everyone hired, as each figure is drawn: a worker come to a table to
    /// take its order, settle its bill or clear it never stands with his figure, his arms and what he holds with them, over the face
    /// of a guest seated behind him facing the room, as the cashier stood with her abacus over the cheek of the guest at the end of
    /// the back row.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(8, 1)]
    [InlineData(15, 1)]
    public void AWorkerAtATableKeepsHisFigureOffTheFacesOfTheGuestsSeatedBehindHim(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        int looked = 0;
        for (int sample = 0; sample < 1440; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            var faces = Scenes.FindAll<Customer>().Where(guest => guest is { Seat: { RoleDir: DestinationDir.Front } seat, IsShown: true } && guest.Node.ActiveInTree
                && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f).ToList();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                var feet = worker.Node.WorldPosition;
                if (worker is not { IsShown: true, ReachedEndOfPath: true } || !worker.Node.ActiveInTree || !Camera.Main!.View.Contains(feet)
                    || worker.CurrentState is not (StaffState.StaffStateOrder or StaffState.StaffStateBill or StaffState.StaffStateClean)
                    || worker.DestinationNode is not { Destination: not Portal } || worker.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure) continue;
                looked++;
                foreach (var guest in faces)
                    Assert.False(guest.Node.WorldPosition.Y > feet.Y && guest.SkeletonAnim.DrawnBox(Face) is { } face && face.Overlaps(figure),
                        $"{worker.Node.Name} in {worker.CurrentState} at {feet} has his figure at {figure} over the face of {guest.Node.Name} seated at {guest.Node.WorldPosition}");
            }
        }
        Assert.True(looked > 50);
    }

    /// <summary>Every layer of a figure that the player sees, from its feet to its hat, with what it holds: not its shadow.</summary>
    static readonly string[] WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>A hall full of guests for four minutes, with everyone hired: a waiter taking an order stands where his face is
    /// clear of every guest's head in front of him and his head clear of every guest's face behind him, of those seated and of
    /// those who stand about the table, arriving, getting up or waiting in the aisle, as one stood with his chin behind a guest's
    /// hair by the door.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(BusyHouse.Star + 1)]
    public void AWaiterTakingAnOrderKeepsHisFaceClearOfEveryGuestsHead(int star)
    {
        int looked = 0;
        var lastAt = new Dictionary<RoleBase, Vector2>();
        var coveredFor = new Dictionary<(Staff, RoleBase), float>();
        EveryHalfSecondInTheBusyHall(star, StandAGuestByATable, () =>
        {
            // A guest who stands, or as good as: a walker who passes him is gone in a moment.
            var guests = Scenes.FindAll<RoleBase>().Where(role => role is Customer { IsShown: true } or LanternLane.Pass.PassChallengeRole { IsShown: true }
                && role.Node.ActiveInTree && lastAt.TryGetValue(role, out var was) && Vector2.Distance(was, role.Node.WorldPosition) < 0.2f).ToList();
            lastAt = Scenes.FindAll<RoleBase>().ToDictionary(role => role, role => role.Node.WorldPosition);
            var covered = new Dictionary<(Staff, RoleBase), float>();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker.CurrentState != StaffState.StaffStateOrder || worker.DestinationNode is not { Destination: not Portal } || !worker.ReachedEndOfPath) continue;
                looked++;
                var feet = worker.Node.WorldPosition;
                var workersFace = new Rect(feet.X - 0.4f, feet.Y + 0.95f, 0.8f, 0.8f);
                foreach (var guest in guests)
                {
                    var at = guest.Node.WorldPosition;
                    bool seated = guest is Customer { Seat: { } seat } && Vector2.Distance(at, seat.Node.WorldPosition) < 0.1f;
                    if (at.Y > feet.Y && seated && guest is Customer { Seat.RoleDir: not DestinationDir.Front }) continue;
                    var (front, back) = at.Y < feet.Y ? (at, feet) : (feet, at);
                    // A seated guest's head comes higher over her seat than a standing one's over her feet.
                    var head = front == at && seated ? new Rect(at.X - 0.5f, at.Y + 0.5f, 1, 1.7f) : new Rect(front.X - 0.45f, front.Y + 0.95f, 0.9f, 1.3f);
                    var face = back == at && seated ? new Rect(at.X - 0.4f, at.Y + 0.5f, 0.8f, 0.8f) : new Rect(back.X - 0.4f, back.Y + 0.95f, 0.8f, 0.8f);
                    bool underSign = guest.Sign is { Sprite: { } picture } sign && sign.Node.ActiveInTree
                        && LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, picture).Overlaps(workersFace);
                    if (!(at.Y != feet.Y && head.Overlaps(face)) && !underSign) continue;
                    // A guest who comes to stand by him after he has begun is given a moment to be seen.
                    float seconds = covered[(worker, guest)] = coveredFor.GetValueOrDefault((worker, guest)) + 0.5f;
                    Assert.False(seated || seconds > 1,
                        $"{worker.Node.Name} takes an order at {feet} for {seconds} s, {(underSign ? "his face under the sign over" : front == at ? "his face behind" : "his head over the face of")} "
                        + $"{guest.Node.Name} {(seated ? "seated" : "standing")} at {at}");
                }
            }
            coveredFor = covered;
        });
        Assert.True(looked > 10);
    }

    /// <summary>A hall full of guests for four minutes, with everyone hired, at the small tables of the first stars: a waiter taking
    /// an order stands where his face, as drawn, shows whole, clear of the drawn head, hair and hat of every guest seated in front of
    /// him, wider than a bare head as red hair or spiky hair is, and of the balloon in which a guest names a dish.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWaiterTakingAnOrderShowsHisWholeFaceAsDrawn(int star)
    {
        int looked = 0;
        EveryHalfSecondInTheBusyHall(star, () =>
        {
            var seated = Scenes.FindAll<Customer>().Where(guest => guest is { Seat: { } seat, IsShown: true } && guest.Node.ActiveInTree
                && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f).ToList();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker.CurrentState != StaffState.StaffStateOrder || worker.DestinationNode is not { Destination: not Portal } || !worker.ReachedEndOfPath
                    || worker.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                looked++;
                var feet = worker.Node.WorldPosition;
                foreach (var guest in seated)
                    Assert.False(guest.Node.WorldPosition.Y < feet.Y && guest.SkeletonAnim.DrawnBox(HeadAndHat) is { } head && head.Overlaps(face),
                        $"{worker.Node.Name} takes an order at {feet}, his face at {face} behind the head of {guest.Node.Name} seated at {guest.Node.WorldPosition}");
                var drawn = Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
                foreach (var order in SpeechHudItem.Shown.OfType<OrderTalkHudItem>())
                    Assert.False(order.ShownArea is { } balloon && balloon.Overlaps(drawn),
                        $"{worker.Node.Name} takes an order at {feet}, his face at {drawn} under the order balloon at {order.ShownArea}");
            }
        });
        Assert.True(looked > 10);
    }

    static readonly string[] Face = ["head"], HeadAndHat = ["tail", "head", "hair", "acc", "hat"];

    /// <summary>A guest who stands still half a step in front of where the first table of the hall in view has its order taken,
    /// as one waiting by the door or a challenge guest in the aisle does, with the sign over her head.</summary>
    /// <summary>A house at the star with everyone hired, settled with the room in view, then everyone stood still and hidden, so
    /// that a test shows only the figures it brings back.</summary>
    static GameDriver AStilledHouse(int star, RestaurantRegion room)
    {
        var game = GameDriver.AtStar(star);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        StillEveryone();
        return game;
    }

    /// <summary>Every figure stops walking and is hidden.</summary>
    static void StillEveryone()
    {
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) role.IsShown = false;
    }

    static void StandAGuestByATable(GameDriver game) => StandAGuestByATable(game, 0.6f);

    static void StandAGuestByATable(GameDriver game, float below)
    {
        foreach (var table in LanternLane.Management.FacilityInstanceManager.Instance.GetAllTables())
        {
            if (!table.Node.ActiveInTree || table.TableConfiguration is not { } config) continue;
            var spot = config.OrderPoint.Node.WorldPosition - new Vector2(0, below);
            if (!Camera.Main!.View.Contains(spot)) continue;
            RoleManager.Instance.SpawnRole<LanternLane.Pass.PassChallengeRole>(LanternLane.Pass.PassChallengeRole.Address, guest =>
            {
                RoleManager.Instance.KeepClearOfSigns(guest);
                guest.SetPlayAnimation("idle");
                guest.ShowTip(false);
                guest.Node.WorldPosition = spot;
                guest.SetDestinationNode(new DestinationNode(spot));
            });
            break;
        }
        game.Settle();
    }

    /// <summary>How far apart, up or down the floor, two workers at work side by side stand at least: the nearer one's head and hat
    /// clear of the other's face and of his body too, so the two are never drawn as one figure with two faces.</summary>
    const float AtWorkApart = 1.9f;

    /// <summary>Two waiters sent at once to the same order, nothing being reserved: the one who sets off second takes a spot whose
    /// figure the first's does not cover, rather than walking onto it, and the one who gets there second turns back from it.</summary>
    [Fact]
    public void TwoWorkersSentToOneTableNeverMakeForOneSpot()
    {
        const int Waiter = 1, SecondWaiter = 10;
        using var game = GameDriver.AtStar(3);
        Roster.EmployStaff(SecondWaiter);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var (waiter, other) = (Restaurant.Current.GetStaffById(Waiter)!, Restaurant.Current.GetStaffById(SecondWaiter)!);
        game.WaitUntil(() => Restaurant.Current.CustomerGroups.Exists(group => group.Table?.OrderState == OrderState.待点单), seconds: 300);
        waiter.SwitchState(StaffState.StaffStateOrder);
        other.SwitchState(StaffState.StaffStateOrder);
        game.Step(1);
        Assert.Equal((StaffState.StaffStateOrder, StaffState.StaffStateOrder), (waiter.CurrentState, other.CurrentState));
        var (first, second) = (waiter.DestinationNode!.Position, other.DestinationNode!.Position);
        Assert.False(MathF.Abs(first.X - second.X) < 0.9f && MathF.Abs(first.Y - second.Y) < AtWorkApart,
            $"both make for one spot, {first} and {second}");
    }

    /// <summary>Six minutes of a hall full of guests, with everyone hired, looked at every frame: a worker who sets off for a job at a
    /// table, taking the order, settling the bill, clearing or carrying a pot or dishes to it, never makes for a spot in the figure
    /// of another who already stands at work at a table there, as the pot waiter who stood on a waiter taking an order at a table's
    /// back, and the second of two sent to one order at a crowded table, who walked onto the first: he waits beside the spot, or
    /// takes the table's other side, until the other leaves.</summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(15, 3)]
    [InlineData(8, 1)]
    [InlineData(8, 2)]
    [InlineData(4, 1)]
    public void AWorkerComingToASpotWhereAnotherWorksWaitsBesideIt(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        static TableConfiguration? TableOf(Staff worker) => worker.TableJob?.Table.TableConfiguration
            ?? (worker.CurrentState is StaffState.StaffStateServerPot or StaffState.StaffStateServerFood ? worker.Order?.Table.TableConfiguration : null);
        // Since when each worker has made for where he is bound, and since when each has stood at work at a table where he stands.
        var boundSince = new Dictionary<Staff, (Vector2 At, int Frame)>();
        var workingSince = new Dictionary<Staff, (Vector2 At, int Frame)>();
        int cameToOneAtWork = 0;
        for (int frame = 0; frame < 6 * 60 * 10; frame++)
        {
            game.Wait(0.1f, frameSeconds: 0.1f);
            var workers = Scenes.FindAll<Staff>().Where(worker => worker is { IsShown: true } && worker.Node.ActiveInTree).ToList();
            foreach (var worker in workers)
            {
                if (worker.DestinationNode is { } bound && !(boundSince.TryGetValue(worker, out var was) && was.At == bound.Position))
                    boundSince[worker] = (bound.Position, frame);
                if (worker is not { ReachedEndOfPath: true, TableJob: not null }) workingSince.Remove(worker);
                else if (!(workingSince.TryGetValue(worker, out var stood) && stood.At == worker.Node.WorldPosition))
                    workingSince[worker] = (worker.Node.WorldPosition, frame);
            }
            foreach (var coming in workers)
            {
                if (TableOf(coming) is not { } table || coming.DestinationNode is not { Destination: not Portal } bound) continue;
                foreach (var (there, (at, since)) in workingSince)
                {
                    if (there == coming || since >= boundSince[coming].Frame) continue;
                    if (Vector2.Distance(bound.Position, at) < 3) cameToOneAtWork++;
                    Assert.False(MathF.Abs(bound.Position.X - at.X) < 0.9f && MathF.Abs(bound.Position.Y - at.Y) < AtWorkApart,
                        $"{coming.Node.Name} in {coming.CurrentState} makes for {bound.Position}, in the figure of {there.Node.Name} in {there.CurrentState} at {at}, after {frame / 10f} s");
                }
            }
        }
        Assert.True(cameToOneAtWork > 100, $"only {cameToOneAtWork} frames of one coming near another at work");
    }

    /// <summary>The challenge guest stands half a step in front of where the first table in view has its order taken, and the
    /// merchant across the aisle from her, where the waiter would have stepped clear of her: he takes the order further along the
    /// aisle, his face clear of both heads and both signs, rather than at the marker with her sign over his face.</summary>
    [Fact]
    public void AWaiterHemmedInByTwoWhoStandInTheAisleTakesTheOrderFurtherAlongIt()
    {
        using var game = GameDriver.AtStar(BusyHouse.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[0]);
        var merchant = shop.MerchantRole!;
        game.Step(2);
        game.WaitUntil(() => merchant.ReachedEndOfPath, seconds: 30);
        StandAGuestByATable(game);
        var (marker, guest) = (from table in LanternLane.Management.FacilityInstanceManager.Instance.GetAllTables()
                               where table.TableConfiguration is not null
                               from role in Scenes.FindAll<LanternLane.Pass.PassChallengeRole>()
                               let point = table.TableConfiguration!.OrderPoint
                               where Vector2.Distance(point.Node.WorldPosition - new Vector2(0, 0.6f), role.Node.WorldPosition) < 0.01f
                               select (point, role)).First();
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) role.IsShown = role == guest || role == merchant;
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = guest.Node.WorldPosition + new Vector2(1, -0.5f);
        Assert.True(Navigation.GraphAt(merchant.Node.WorldPosition) is { } aisle && aisle.IsWalkable(merchant.Node.WorldPosition));

        var (spot, _) = ClearStand.WorkSpot(marker);
        var face = new Rect(spot.X - 0.4f, spot.Y + 0.95f, 0.8f, 0.8f);
        Assert.True(Navigation.GraphAt(spot) is { } floor && floor.IsWalkable(spot), $"he takes the order off the floor at {spot}");
        Assert.InRange(Vector2.Distance(spot, marker.Node.WorldPosition), 0, 3.5f);
        foreach (RoleBase other in new RoleBase[] { guest, merchant })
        {
            var at = other.Node.WorldPosition;
            var (front, back) = at.Y < spot.Y ? (at, spot) : (spot, at);
            Assert.False(new Rect(front.X - 0.45f, front.Y + 0.95f, 0.9f, 1.3f).Overlaps(new Rect(back.X - 0.4f, back.Y + 0.95f, 0.8f, 0.8f)),
                $"he takes the order at {spot}, his head and the face of {other.Node.Name} at {at} one over the other");
            Assert.False(LanternLane.MiniGames.PersonDropItem.WorldArea(other.Sign!.Node, other.Sign.Sprite!).Overlaps(face),
                $"he takes the order at {spot}, his face under the sign over {other.Node.Name} at {at}");
        }
    }

    /// <summary>The challenge guest stands a pace and a half in front of where a table in view has its order taken, her hair
    /// clear of the face of a waiter standing there but over his coat: he takes the order where neither's head comes over the
    /// other's face or body, not there, both faces showing but the two drawn as one figure.</summary>
    [Fact]
    public void AWaiterTakesAnOrderClearOfTheWholeFigureOfAGuestStandingBy()
    {
        const float Below = 1.5f;
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        StandAGuestByATable(game, Below);
        var (marker, guest) = (from table in LanternLane.Management.FacilityInstanceManager.Instance.GetAllTables()
                               where table.TableConfiguration is not null
                               from role in Scenes.FindAll<LanternLane.Pass.PassChallengeRole>()
                               let point = table.TableConfiguration!.OrderPoint
                               where Vector2.Distance(point.Node.WorldPosition - new Vector2(0, Below), role.Node.WorldPosition) < 0.01f
                               select (point, role)).First();
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) role.IsShown = role == guest;
        // Her sign alone, over her head, would keep him off the marker: a guest waiting by the door has none.
        guest.Sign!.Node.Active = false;
        var (spot, _) = ClearStand.WorkSpot(marker, Restaurant.Current.GetStaffById(1)!.Node);
        var at = guest.Node.WorldPosition;
        Assert.False(MathF.Abs(spot.X - at.X) < 0.9f && MathF.Abs(spot.Y - at.Y) < AtWorkApart,
            $"he takes the order at {spot}, one figure with the guest standing at {at}");
        Assert.InRange(Vector2.Distance(spot, marker.Node.WorldPosition), 0, 3.5f);
    }

    /// <summary>A hall full of guests for four minutes, with everyone hired: a worker waiting at his post or dozing in the hall
    /// never stays, for over a second, with his face behind the head of somebody standing in front of him, a worker at work, one
    /// on his way or a guest, as three stood one behind the other under the door with a guest in front.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AWorkerWithNothingToDoNeverStaysWithHisFaceBehindAnotherFiguresHead(int star)
    {
        var behindFor = new Dictionary<(Staff, RoleBase), float>();
        var lastAt = new Dictionary<RoleBase, Vector2>();
        EveryHalfSecondInTheBusyHall(star, () =>
        {
            var camera = Camera.Main!;
            // Who stands, or as good as: a walker who passes in front of him is gone in a moment.
            var standing = Scenes.FindAll<RoleBase>().Where(role => role is { IsShown: true } and not Customer { Seat: not null }
                && role.Node.ActiveInTree && lastAt.TryGetValue(role, out var was) && Vector2.Distance(was, role.Node.WorldPosition) < 0.2f).ToList();
            lastAt = Scenes.FindAll<RoleBase>().ToDictionary(role => role, role => role.Node.WorldPosition);
            var behind = new Dictionary<(Staff, RoleBase), float>();
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                var feet = worker.Node.WorldPosition;
                if (worker is not { IsShown: true, ReachedEndOfPath: true, CurrentState: StaffState.StaffStateIdle or StaffState.StaffStateRest }
                    || !camera.View.Contains(feet)) continue;
                var face = new Rect(feet.X - 0.4f, feet.Y + 0.95f, 0.8f, 0.8f);
                foreach (var other in standing)
                {
                    var at = other.Node.WorldPosition;
                    if (other == worker || at.Y >= feet.Y || !new Rect(at.X - 0.45f, at.Y + 0.95f, 0.9f, 1.3f).Overlaps(face)) continue;
                    float seconds = behind[(worker, other)] = behindFor.GetValueOrDefault((worker, other)) + 0.5f;
                    Assert.False(seconds > 1, $"{worker.Node.Name} in {worker.CurrentState} at {feet} has stood with his face behind "
                        + $"{other.Node.Name} at {at} for {seconds} s");
                }
            }
            behindFor = behind;
        });
    }

    /// <summary>Six minutes of a hall full of guests, with everyone hired, as each figure is drawn: a worker waiting at his post or
    /// beside it, or dozing, never stays, for over a second, with his face behind the head, hair or hat of a guest seated in front of
    /// him, with his head or cap over the face of one seated behind him facing the room, or with his face behind another worker's
    /// head who stands still in front of him, as waiters at their posts between two tables stood behind a guest's hair, and a
    /// figure stood right behind another by the door.</summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(5, 3)]
    public void AWorkerWhoStandsStillShowsHisWholeFaceClearOfSeatedHeadsAndOtherWorkers(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var coveredFor = new Dictionary<(Staff, RoleBase), float>();
        var lastAt = new Dictionary<Staff, Vector2>();
        int looked = 0;
        for (int sample = 0; sample < 720; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            var seated = Scenes.FindAll<Customer>().Where(guest => guest is { Seat: { } seat, IsShown: true } && guest.Node.ActiveInTree
                && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f).ToList();
            var workers = Scenes.FindAll<Staff>().Where(worker => worker is { IsShown: true, ReachedEndOfPath: true } && worker.Node.ActiveInTree
                && Camera.Main!.View.Contains(worker.Node.WorldPosition)).ToList();
            // Who stands still, as against one who has just stopped on his way or is about to go on.
            var still = workers.Where(worker => lastAt.TryGetValue(worker, out var was) && Vector2.Distance(was, worker.Node.WorldPosition) < 0.05f).ToList();
            lastAt = workers.ToDictionary(worker => worker, worker => worker.Node.WorldPosition);
            var covered = new Dictionary<(Staff, RoleBase), float>();
            foreach (var worker in still)
            {
                if (worker.CurrentState is not (StaffState.StaffStateIdle or StaffState.StaffStateRest)
                    || worker.SkeletonAnim.DrawnBox(Face) is not { } face || worker.SkeletonAnim.DrawnBox(HeadAndHat) is not { } head) continue;
                looked++;
                var feet = worker.Node.WorldPosition;
                void Covered(RoleBase other, string how)
                {
                    float seconds = covered[(worker, other)] = coveredFor.GetValueOrDefault((worker, other)) + 0.5f;
                    Assert.False(seconds > 1, $"{worker.Node.Name} in {worker.CurrentState} at {feet} has stood for {seconds} s {how} {other.Node.Name} at {other.Node.WorldPosition}");
                }
                foreach (var guest in seated)
                {
                    var at = guest.Node.WorldPosition;
                    if (at.Y < feet.Y && guest.SkeletonAnim.DrawnBox(HeadAndHat) is { } hers && hers.Overlaps(face)) Covered(guest, "with his face behind the head of the seated");
                    if (at.Y > feet.Y && guest.Seat!.RoleDir == DestinationDir.Front && guest.SkeletonAnim.DrawnBox(Face) is { } herFace && herFace.Overlaps(head))
                        Covered(guest, "with his head over the face of the seated");
                }
                foreach (var other in still)
                    if (other != worker && other.Node.WorldPosition.Y < feet.Y && other.SkeletonAnim.DrawnBox(HeadAndHat) is { } his && his.Overlaps(face))
                        Covered(other, $"with his face behind the head of {other.CurrentState}");
            }
            coveredFor = covered;
        }
        Assert.True(looked > 200);
    }

    /// <summary>Four minutes of a hall full of guests, with everyone hired: a worker bound for a job at a table, taking the order,
    /// serving, clearing or settling the bill, works from beside it, never from the strip just behind the seats of its back row,
    /// their hats over his face, where a search round a marker under a side column or hemmed in by others took him.</summary>
    [Fact]
    public void AWorkerAtATableWorksFromBesideItNotFromBehindItsGuests()
    {
        int looked = 0;
        EveryHalfSecondInTheBusyHall(6, () =>
        {
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker.DestinationNode is not { Destination.Node.Parent: { } parent } bound || parent.Get<TableConfiguration>() is not { } table
                    || worker.Node.ActiveInTree is false) continue;
                looked++;
                float backRow = table.ChairList.Chairs.SelectMany(chair => chair.Seats).Max(seat => seat.Node.WorldPosition.Y);
                // As far back as the tallest hat of a guest seated there reaches over his face as drawn.
                Assert.False(bound.Position.Y > backRow + 0.01f && bound.Position.Y < backRow + 1.6f,
                    $"{worker.Node.Name} in {worker.CurrentState} is bound for {bound.Position}, just behind the back row of {parent.Name} at {backRow}");
            }
        });
        Assert.True(looked > 100);
    }

    /// <summary>Four minutes of a hall full of guests, with everyone hired and the camera on the hall: looks every half second.</summary>
    static void EveryHalfSecondInTheBusyHall(int star, Action look) => EveryHalfSecondInTheBusyHall(star, _ => { }, look);

    static void EveryHalfSecondInTheBusyHall(int star, Action<GameDriver> setUp, Action look)
    {
        using var game = GameDriver.AtStar(star);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        setUp(game);
        for (int sample = 0; sample < 480; sample++)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            look();
        }
    }

    /// <summary>A drop lies by a table, seen a while and so holding still, over the face of a worker who has come to settle the bill
    /// or clear the table, and of nobody else: she takes the next spot for the same job, her face as drawn clear of it, and the drop
    /// stays where the player saw it. At the first seed the first cleaner to come to a table has her next spot straight up across
    /// the drop, and walks up under it, which it glides off as off any who come along under it on a way: she is looked at where her
    /// next spot lies to one side, at the second.</summary>
    [Theory]
    [InlineData(StaffState.StaffStateBill, 1)]
    [InlineData(StaffState.StaffStateClean, 2)]
    public void AWorkerAtATableTakesHerSpotClearOfADrop(StaffState job, int seed)
    {
        using var game = new GameDriver(new() { Star = 3, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Input.FeedMove(Vector2.Zero);
        // At her spot, with no guest seated beside it, whose face the drop put over hers would cover too and so glide off.
        bool AtWork(Staff worker) => worker.CurrentState == job && worker.ReachedEndOfPath && worker.DestinationNode is { Destination: not Portal }
            && !Scenes.FindAll<Customer>().Exists(guest => guest.CurrentState == CustomerState.CustomerSeatState
                && Vector2.Abs(guest.Node.WorldPosition - (worker.Node.WorldPosition + new Vector2(0, 0.9f))) is { X: < 1.2f, Y: < 1.2f });
        // A fresh drop now and then, so that one has settled, and has most of its minute left, when she comes to the table.
        Node drop = null!;
        float madeAt = float.NegativeInfinity;
        while (Scenes.FindAll<Staff>().Find(AtWork) is null)
        {
            Assert.True(Time.Now < 300, $"nobody came to {job} in five minutes");
            if (Time.Now - madeAt > 40) (drop, madeAt) = (DropAwayFromEveryone(game), Time.Now);
            game.Step();
        }
        var worker = Scenes.FindAll<Staff>().Find(AtWork)!;
        var marker = worker.DestinationNode!.Destination;
        // Over her face, a little below its middle, where the drop's round covers her eyes and mouth.
        var lies = worker.Node.WorldPosition + new Vector2(0, 0.9f);
        drop.WorldPosition = lies;
        game.Wait(1);
        Assert.True(worker.CurrentState == job && worker.DestinationNode?.Destination == marker, $"{worker.Node.Name} left the job before the look");
        Assert.Equal(lies, drop.WorldPosition);
        var feet = worker.Node.WorldPosition;
        var face = new Rect(feet.X - 0.55f, feet.Y + 0.6f, 1.1f, 0.85f);
        var middle = drop.Find("Body")!.WorldPosition;
        Assert.False(Vector2.Distance(middle, face.Clamp(middle)) < PersonDropItem.Radius,
            $"{worker.Node.Name} in {job} stands at {feet} with the drop at {middle} over her face");
    }

    /// <summary>A drop fallen where nobody stands and left to settle, so that it holds still wherever it is then put.</summary>
    static Node DropAwayFromEveryone(GameDriver game)
    {
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(Screen.Size * new Vector2(0.5f, 0.3f)));
        game.Wait(2.5f);
        return Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
    }

    /// <summary>The dozing cashier stands right behind the ad's visitor, her face under the offer over his head, which waits for a
    /// click: she steps out from under it.</summary>
    [Fact]
    public void ADozingWorkerStepsOutFromUnderTheAdVisitorsOffer()
    {
        const int Cashier = 3;
        using var game = GameDriver.AtStar(3);
        var worker = HireAndLook(game, Cashier, RestaurantRegion.大堂);
        DozeOff(game, worker);
        game.WaitForAdSpot(LanternLane.Ads.ADSpotType.NPC);
        var visitor = Scenes.Find<LanternLane.Ads.ADNPCPointRole>()!;
        game.WaitUntil(() => visitor.Sign is not null, seconds: 30);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        var offer = PersonDropItem.WorldArea(visitor.Sign!.Node, visitor.Sign.Sprite!);
        var spot = new Vector2(offer.Center.X, offer.Center.Y - 1.35f);
        Restaurant.Current.StaffRestRegions[worker.StaffConfig.restArea[0]] = new Rect(spot.X - 3, spot.Y - 1, 6, 2);
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));

        game.Wait(3);
        var face = WaitingBubbles.FaceOf(worker.DestinationNode!.Position);
        Assert.Equal(StaffState.StaffStateRest, worker.CurrentState);
        Assert.False(face.Overlaps(offer), $"{worker.Node.Name} dozes with her face at {face} under the visitor's offer at {offer}");
    }

    /// <summary>The dozing dishwasher, whose rest area were to lie about the kitchen's stand with an offer, put in front of it:
    /// she steps aside, and strolls, only to spots clear of the stand, whose reward and count her head would hide and whose clicks
    /// it would take.</summary>
    [Fact]
    public void ADozingWorkerStepsOutFromInFrontOfAnOffersStand()
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(4);
        var worker = HireAndLook(game, Washer, RestaurantRegion.厨房);
        DozeOff(game, worker);
        game.WaitForAdSpot(LanternLane.Ads.ADSpotType.Money);
        game.Wait(1);
        var stand = Scenes.FindAll<LanternLane.Ads.ADItem>().Find(offer => offer.Node is { Tag: LanternLane.Ads.ADItem.Tag, ActiveInTree: true })!.Node;
        var board = LanternLane.Ads.ADItem.Boards().Single();
        Assert.True(Camera.Main!.View.Contains(stand.WorldPosition));
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        var spot = stand.WorldPosition - new Vector2(0, 0.2f);
        Restaurant.Current.StaffRestRegions[worker.StaffConfig.restArea[0]] = new Rect(spot.X - 3, spot.Y - 1, 6, 2);
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));

        for (int sample = 0; sample < 12; sample++)
        {
            game.Wait(0.5f);
            var bound = ClearStand.Figure(worker.DestinationNode!.Position);
            Assert.Equal(StaffState.StaffStateRest, worker.CurrentState);
            Assert.False(bound.Overlaps(board), $"{worker.Node.Name} goes to {bound}, in front of the board at {board}, after {sample / 2f + 0.5f} s");
        }
    }

    /// <summary>The cook idle at his stove, who steps aside from a spot just behind the kitchen's recipe board, as from one taken
    /// beside his post: the spot behind the board is not clear for him, and where he goes his figure keeps off the board, whose
    /// reward and count it would hide, or which would hide his face.</summary>
    [Fact]
    public void AnIdleCookStepsAsideOnlyToSpotsClearOfAnOffersBoard()
    {
        using var game = GameDriver.AtStar(3);
        var cook = HireAndLook(game, Cook, RestaurantRegion.厨房);
        game.WaitForAdSpot(LanternLane.Ads.ADSpotType.ThreeElement);
        game.WaitUntil(() => cook.CurrentState == StaffState.StaffStateIdle && cook.ReachedEndOfPath, seconds: 30);
        var board = LanternLane.Ads.ADItem.Boards().Single(area => Restaurant.Current.Configuration.GetRegion(area.Center) == RestaurantRegion.厨房);
        var behind = new Vector2(board.Center.X, board.Y + 0.2f);
        ClearStand.LookAtBubbles(cook.Node);
        Assert.False(ClearStand.IsClear(behind), $"the cook may idle at {behind}, behind the board at {board}");
        var aside = ClearStand.Near(cook.Node, behind, Restaurant.Current.StaffRestRegions[cook.StaffConfig.restArea[0]]);
        Assert.False(ClearStand.Figure(aside).Overlaps(board), $"the cook steps aside to {aside}, by the board at {board}");
    }

    /// <summary>The cook idle in the kitchen of a later star, whose floor stands a noodle rack by the back wall: a spot just in front
    /// of the rack, where its top stands behind his hat, and one just behind it, in the strip by the wall where one hemmed in stepped
    /// back and the rack was drawn over his hat, are neither clear for him.</summary>
    [Theory]
    [InlineData(-0.4f)]
    [InlineData(0.2f)]
    public void AnIdleCookKeepsHisHatOffTheNoodleRack(float back)
    {
        using var game = GameDriver.AtStar(15);
        var cook = HireAndLook(game, Cook, RestaurantRegion.厨房);
        game.WaitUntil(() => cook.CurrentState == StaffState.StaffStateIdle, seconds: 60);
        var rack = Scenes.FindAll<LanternLane.Management.BackWallPiece>().Single(piece => piece.Node is { Name: "noodle-rack", ActiveInTree: true }).Node;
        var spot = rack.WorldPosition + new Vector2(0.6f, back);
        // Nobody else stands about, so that only the rack is in question.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == cook;
        ClearStand.LookAtBubbles(cook.Node);
        Assert.False(ClearStand.IsClear(spot), $"the cook may idle at {spot}, by the noodle rack at {rack.WorldPosition}");
    }

    /// <summary>The dozing dishwasher, whose rest area were to lie wholly within the band of the kitchen's left column, where the
    /// column's buttons cover every spot of it: she steps out of it to the nearest spot beside her whose face lies clear of the
    /// band, and dozes there rather than strolling back under the column.</summary>
    [Fact]
    public void ADozingWorkerWhoseRestAreaLiesWhollyInAColumnsBandDozesBesideIt()
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(4);
        var worker = HireAndLook(game, Washer, RestaurantRegion.厨房);
        DozeOff(game, worker);
        var camera = Camera.Main!;
        var band = Scenes.Find<HomeMenu>()!.Node.Box.ScreenRect;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        // By the wall beside the sink, where her own rest spot is.
        var spot = new Vector2(camera.ScreenToWorld(band.Center).X, worker.PointOf(StaffPoint.Rest)!.Node.WorldPosition.Y);
        // Narrower than the band by the face's width less the step that a rest area allows past its edge.
        var (left, right) = (camera.ScreenToWorld(new(band.X, 0)).X + 0.1f, camera.ScreenToWorld(new(band.Right, 0)).X - 0.1f);
        Restaurant.Current.StaffRestRegions[worker.StaffConfig.restArea[0]] = new Rect(left, spot.Y - 1, right - left, 2);
        bool InTheBand(Vector2 feet) => camera.WorldToScreen(feet - new Vector2(0.4f, 0)).X < band.Right;
        worker.Node.WorldPosition = spot;
        worker.SetDestinationNode(new DestinationNode(spot));

        for (int sample = 0; sample < 12; sample++)
        {
            game.Wait(0.5f);
            var bound = worker.DestinationNode!.Position;
            Assert.Equal(StaffState.StaffStateRest, worker.CurrentState);
            Assert.False(InTheBand(bound), $"{worker.Node.Name} goes to {bound}, in the band at {band}, after {sample / 2f + 0.5f} s");
            Assert.InRange(Vector2.Distance(bound, spot), 0, 2.5f);
        }
    }

    /// <summary>The dishwasher dozing in the kitchen for two minutes: her rest area reaches from the sink to the stoves, and the
    /// way round the long counter runs under the left column of buttons. She strolls a few steps at a time, on her side of the
    /// counter, so that she stays where the player sees her to wake her, and is under a column only while she steps out from her
    /// rest spot by the wall.</summary>
    [Fact]
    public void ADozingDishwasherStaysInViewOfTheKitchen()
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(5);
        var worker = HireAndLook(game, Washer, RestaurantRegion.厨房);
        var camera = Camera.Main!;
        var columns = new[] { Scenes.Find<HomeMenu>()!.Node.Box.ScreenRect, Scenes.Find("More")!.Parent!.Box.ScreenRect };
        int under = 0;
        for (int sample = 0; sample < 240; sample++)
        {
            // A rest is half a minute: it is begun anew while she dozes, so that the two minutes are one doze, as they were when a
            // rest was longer, and what is counted is her strolling rather than a walk back to her rest spot by the wall each time.
            if (worker.CurrentState != StaffState.StaffStateRest) worker.SwitchState(StaffState.StaffStateRest);
            else worker.RestStart();
            game.Wait(0.5f, frameSeconds: 0.1f);
            var feet = worker.Node.WorldPosition;
            var (faceLeft, faceRight) = (camera.WorldToScreen(feet - new Vector2(0.4f, 0)).X, camera.WorldToScreen(feet + new Vector2(0.4f, 0)).X);
            Assert.True(camera.View.Contains(feet), $"{worker.Node.Name} at {feet} is off the kitchen's view");
            if (Array.Exists(columns, column => faceLeft < column.Right && faceRight > column.X)) under++;
        }
        Assert.InRange(under, 0, 4);
    }

    /// <summary>Colleagues who open the house together, those who carry the pots, those who take the orders, and the cooks at the
    /// stoves, doze in turn rather than all at once, so that one of them is awake while another dozes; each of them does doze.</summary>
    [Theory]
    [InlineData(StaffState.StaffStateGetPot)]
    [InlineData(StaffState.StaffStateOrder)]
    [InlineData(StaffState.StaffStateCookFood)]
    public void ColleaguesWhoOpenTheHouseTogetherDozeInTurn(StaffState job)
    {
        using var game = GameDriver.AtStar(6);
        bool AtTheStoves(Staff staff) => staff.IsContainsState(StaffState.StaffStateCookFood)
            || staff.IsContainsState(StaffState.StaffStateCookSnack) || staff.IsContainsState(StaffState.StaffStateCookPot);
        var crew = InteractiveChecker.Hired(null, null).FindAll(staff => !staff.Is3FStaff
            && (job == StaffState.StaffStateCookFood ? AtTheStoves(staff) : staff.IsContainsState(job)));
        Assert.True(crew.Count >= 2, $"{crew.Count} hired for {job}");
        var dozed = new HashSet<Staff>();
        float cycle = crew.Max(staff => staff.WorkTime + staff.RestTime) + crew.Count * crew.Max(staff => staff.RestTime);
        for (float t = 0; t < cycle; t++)
        {
            game.Wait(1, frameSeconds: 0.25f);
            var dozing = crew.FindAll(staff => staff.CurrentState == StaffState.StaffStateRest);
            dozed.UnionWith(dozing);
            Assert.False(dozing.Count == crew.Count, $"all {crew.Count} for {job} doze at once, at {t} s");
        }
        Assert.Equal(crew.Count, dozed.Count);
    }

    /// <summary>The first hour of a new game, played by clicks alone, which never wake a dozer: no worker dozes more than three
    /// times in it (twice now; nine times when a shift was five minutes), since each doze that holds up service asks for a click to
    /// wake him, and the house waits on its dozers for under a minute in all (some five minutes before). Dozing stays: each of the
    /// first staff dozes in it.</summary>
    [Fact]
    public void OverTheFirstHourAWorkerDozesAtMostThreeTimes()
    {
        using var game = new GameDriver(new() { Seed = 1 });
        var player = new ScriptedPlayer(game);
        var record = new DozeRecord(game, () => player.PlayTime);
        player.PlayFor(TimeSpan.FromHours(1));
        var firstStaff = record.Workers.Where(worker => worker.Since < TimeSpan.FromMinutes(10)).ToList();
        Assert.True(firstStaff.Count >= 5, $"{firstStaff.Count} workers hired in the first ten minutes");
        Assert.All(firstStaff, worker => Assert.True(worker.Dozes > 0, $"worker {worker.Id} never dozed"));
        Assert.All(record.Workers, worker => Assert.True(worker.Dozes <= 3, $"worker {worker.Id} ({worker.Type}) dozed {worker.Dozes} times"));
        Assert.InRange(record.HoldUpSeconds, 0, 60);
    }

    /// <summary>The only cook dozing holds nothing up, so that no card of a hold-up tells of him: the kitchen cooks at its own pace
    /// without him, and his work at the stove only hurries it; the orders that come while he dozes on come ready.</summary>
    [Fact]
    public void TheKitchenCooksOnWhileItsOnlyCookDozes()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        var chef = Restaurant.Current.GetStaffById(Cook)!;
        chef.SwitchState(StaffState.StaffStateRest);
        var kitchen = KitchenManager.Instance.CookHelper;
        var ready = new HashSet<OrderForm>();
        for (int second = 0; second < 120; second++)
        {
            chef.RestStart();
            game.Wait(1);
            Assert.True(chef.Dozes, $"the cook woke after {second} s");
            ready.UnionWith(kitchen.Pots.Ready.Concat(kitchen.Foods.Ready).Concat(kitchen.Snacks.Ready));
        }
        Assert.True(ready.Count >= 2, $"{ready.Count} orders came ready in two minutes while the cook dozed");
    }

    /// <summary>A click on a dozer, with no card of a hold-up up, wakes him and is answered over his head: back to work, or, from
    /// the sleepyhead, who dozes on, that he only stirs.</summary>
    [Fact]
    public void ATapEndsARestForAllButTheSleepyhead()
    {
        using var game = GameDriver.AtStar(1);
        game.Wait(Roster.GetStaff(Cook)!.Config.workTime, frameSeconds: 0.25f);
        Assert.Equal(StaffState.StaffStateIdle, StateAfterTapping(Cook, RestaurantRegion.厨房, WokenHudItem.WordsText));
        Assert.Equal(StaffState.StaffStateRest, StateAfterTapping(StaffId.Sleepyhead, RestaurantRegion.大堂, WokenHudItem.SleepyheadText));

        StaffState StateAfterTapping(int id, RestaurantRegion region, int says)
        {
            var staff = Restaurant.Current.GetStaffById(id)!;
            CameraController.Instance.SwitchVcamByRegion(region);
            game.WaitUntil(() => staff.CurrentState == StaffState.StaffStateRest && staff.ReachedEndOfPath, seconds: 300);
            game.TapWorld(staff.Node.WorldPosition + new Vector2(0, 0.7f));
            game.Step(2);
            Assert.Contains(SpeechHudItem.Shown, balloon => balloon.IsSaidBy(staff.Node) && balloon.ShownArea is not null
                && balloon.Words == LocalizationManager.GetString(says));
            Assert.Equal(Anim.BackToWork, staff.SkeletonAnim.ClipName);
            game.Wait(staff.GetAnimPlayTime(Anim.BackToWork) + 0.2f);
            return staff.CurrentState;
        }
    }

    /// <summary>Clicked as he dozes, the sleepyhead stirs and dozes on, and now and then his piece falls from his pockets: one click
    /// in two, and no more than five in a rest, which is kept from running out over a dozen clicks. The house has no guests, whose
    /// drops would count too.</summary>
    [Fact]
    public void ClicksOnTheDozingSleepyheadShakeHisPieceLooseAtMostFiveTimesARest()
    {
        using var game = GameDriver.AtStar(1);
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToArray()) house.DestroyCustomerGroup(group);
        var bao = house.GetStaffById(StaffId.Sleepyhead)!;
        bao.SetAiPathEnable(false);
        bao.SwitchState(StaffState.StaffStateRest);
        game.Step();
        for (int click = 0; click < 12; click++)
        {
            bao.RestStart();
            bao.TapStaff();
            game.Wait(bao.GetAnimPlayTime(Anim.BackToWork) + 0.1f);
            Assert.True(bao.Dozes, $"click {click + 1} woke him");
        }
        int fell = Scenes.FindAll<PersonDropItem>().Count(drop => drop.Node.ActiveInTree);
        Assert.InRange(fell, 1, 5);
        Assert.All(Scenes.FindAll<PersonDropItem>().Where(drop => drop.Node.ActiveInTree),
            drop => Assert.Equal(GameDataHelp.Instance.GetPersonConfigById(bao.PersonResId)!.dropItem[0], drop.ItemId));
    }

    [Fact]
    public void HiringTrainingAndDismissalChangeTheScoreTheSceneAndTheSave()
    {
        using var game = GameDriver.AtStar(1);
        var row = Roster.GetStaff(Cashier)!.Config;
        float before = Roster.Score;

        // Dismissed and hired again before the first figure has loaded.
        Roster.EmployStaff(Cashier);
        Roster.DismissalStaff(Cashier);
        Roster.EmployStaff(Cashier);
        float hired = Roster.Score;
        for (int i = 0; i <= row.point.Length; i++) Roster.UpgradeStaff(Cashier);
        game.Settle();
        Assert.Single(Scenes.FindAll<Staff>(), staff => staff.Id == Cashier);
        Assert.True(hired >= before + row.score[0]);

        game.Restart();
        Assert.Equal(hired - row.score[0] + row.score[^1], Roster.Score);
        game.Settle();
        Roster.DismissalStaff(Cashier);
        Assert.Equal((hired - row.score[0], 0), (Roster.Score, Roster.GetStaff(Cashier)!.Lv));
        Assert.DoesNotContain(Scenes.FindAll<Staff>(), staff => staff.Id == Cashier);
    }
}
