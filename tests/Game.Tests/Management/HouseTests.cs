namespace LanternLane.Game.Tests;

public sealed class HouseTests
{
    const RestaurantRegion Hall = RestaurantRegion.大堂;
    const int BambooBar = 2080102, LanternBar = 2080103, PorcelainBar = 2080104, LanternTable = 2010103;

    static FacilityManager Facilities => FacilityManager.Instance;
    static FacilityInstance Bar => FacilityInstanceManager.Instance.GetFacilityInstance(Hall, FacilityType.小料台)!;

    [Fact]
    public void EveryFacilityHasASlotAndAModelAndEveryCategoryIsUsed()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var rows = ConfigMgr.Instance.Rows<FacilityConfig>();
        var slots = HouseLayout.Current.Slots.Select(slot => ((int)slot.Region, (int)slot.Category, slot.Tag)).ToHashSet();

        Assert.Equal(slots, rows.Select(row => (row.areaType, row.categoryType, row.tag)).ToHashSet());
        Assert.Equal(Enumerable.Range(1, 36), rows.Select(row => row.categoryType).Distinct().Order());
        foreach (var look in rows.SelectMany(row => row.resId).Distinct().Select(GameDataHelp.Instance.GetFacilityInfoConfigById))
            Assert.NotNull(Assets.Get<Template>(look!.res)!.Instantiate().GetBelow<SpriteView>());
        game.Step();
    }

    /// <summary>A room's unlock card that counts its tables counts the ones that unlocking sets up to seat guests, in either language:
    /// the hall's card once promised four tables where unlocking mends two and leaves two broken until bought.</summary>
    [Theory]
    [InlineData(Language.EN, @"\b(one|two|three|four|five|six|seven|eight|nine|ten) tables?\b", "one two three four five six seven eight nine ten")]
    [InlineData(Language.ZH_CN, "([一两三四五六七八九十])张桌", "一 两 三 四 五 六 七 八 九 十")]
    public void ARoomsCardCountsTheTablesThatItsUnlockSetsUp(Language language, string counted, string numerals)
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        LocalizationManager.Instance.SetLanguage(language);
        var numbers = numerals.Split(' ');
        int cards = 0;
        foreach (var region in GameDataHelp.Instance.GetAllRegionConfig())
        {
            string card = LocalizationManager.GetString(region.info);
            var match = System.Text.RegularExpressions.Regex.Match(card, counted, System.Text.RegularExpressions.RegexOptions.IgnoreCase);
            if (!match.Success) continue;
            cards++;
            Assert.True(Array.IndexOf(numbers, match.Groups[1].Value.ToLowerInvariant()) + 1 == SeatingTablesAfterUnlock(region), $"{region.id}: {card}");
        }
        Assert.True(cards >= 2, "no card counts its tables");
        game.Step();
    }

    /// <summary>The tables of a region that seat guests once it is unlocked: in each table slot the unlock's piece, else the first one.</summary>
    static int SeatingTablesAfterUnlock(RegionConfig region)
    {
        var pieces = new Dictionary<string, int>();
        foreach (var suit in new[] { region.initialSuit, region.unlockSuit }.Select(GameDataHelp.Instance.GetSuitConfigById).OfType<SuitConfig>())
            for (int i = 0; i < suit.type.Length; i++)
                if (suit.type[i] == (int)FacilityType.桌椅) pieces[suit.tag[i]] = suit.facilityId[i];
        return pieces.Values.Count(id =>
        {
            var look = GameDataHelp.Instance.GetFacilityInfoConfigById(ConfigMgr.Instance.GetConfig<FacilityConfig>(id)!.resId[0])!;
            return FacilityModels.Current.Themes[Path.GetFileNameWithoutExtension(look.res)] > 0;
        });
    }

    [Fact]
    public void InAFullHouseEveryPlaceThatPeopleWalkToCanBeReached()
    {
        using var game = GameDriver.AtStar(18);
        HouseShots.Furnish("imperial");
        game.Settle();
        game.WaitUntil(() => !Navigation.IsScanning);

        var places = Scenes.FindAll<Destination>().Select(marker => marker is Seat seat ? seat.WayFindPoint : marker.Node);
        var path = new List<Vector2>();
        Assert.All(places.GroupBy(place => Navigation.GraphAt(place.WorldPosition)!), floor => Assert.All(floor, place =>
        {
            floor.Key.FindPath(floor.First().WorldPosition, place.WorldPosition, path);
            Assert.True(Vector2.Distance(path[^1], place.WorldPosition) < 0.3f, $"{place.Path} at {place.WorldPosition} is cut off");
        }));
    }

    /// <summary>The private rooms' corridor, up the screen's left side, is floor only half a figure or more in from the screen's edge,
    /// but where the floor runs on out of the view, through the passage from the hall: walked along its left side, the corridor
    /// showed its guests and workers half off the screen on every visit.</summary>
    [Fact]
    public void TheRoomsCorridorIsWalkedHalfAFigureInFromTheScreensEdge()
    {
        using var game = GameDriver.AtStar(15);
        game.Settle();
        game.WaitUntil(() => !Navigation.IsScanning);
        var rooms = HouseLayout.Current.Regions.Where(region => region.Region is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3)
            .Select(region => region.Zone).ToList();
        float edge = rooms.Min(zone => zone.Left), bottom = rooms.Min(zone => zone.Bottom), top = rooms.Max(zone => zone.Top);
        var floor = Navigation.GraphAt(HouseLayout.Current.Lounges.Single(lounge => lounge.Area == 3).Birth.Position)!;
        int rows = 0;
        for (float y = bottom; y < top; y += 0.05f)
        {
            if (floor.IsWalkable(new(edge - 0.3f, y))) continue;
            for (float x = edge; x < edge + 1; x += 0.02f)
            {
                var feet = new Vector2(x, y);
                if (!floor.IsWalkable(feet)) continue;
                rows++;
                Assert.False(ClearStand.CutByTheScreensSide(feet, ClearStand.Figure(feet)), $"the corridor is floor at {feet}, within half a figure of the screen's edge");
                break;
            }
        }
        Assert.True(rows > 100, $"only {rows} rows of the corridor are floor");
    }

    /// <summary>Whoever walks or stands just behind the garden's tea stall, on any floor from the back of its counter to where her
    /// face clears the top of its awning, is drawn in front of the awning and behind the counter, as one who keeps the stall: drawn
    /// whole behind the stall, her face lay under the striped awning.</summary>
    [Fact]
    public void One_behind_the_tea_stall_is_drawn_in_front_of_its_awning_and_behind_its_counter()
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.Settle();
        var counter = Scenes.FindAll<SpriteView>().Single(view => view.Node is { Name: "tea-stall", ActiveInTree: true });
        var awning = Scenes.FindAll<SpriteView>().Single(view => view.Node is { Name: "tea-stall-awning", ActiveInTree: true });
        var roof = PersonDropItem.WorldArea(awning.Node, awning.Sprite!);
        var figure = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        figure.SwitchState(StaffState.StaffStateNone);
        figure.SetAiPathEnable(false);
        var floor = Navigation.GraphAt(counter.Node.WorldPosition)!;
        int behind = 0;
        for (float y = counter.Node.WorldPosition.Y; Faces.StandingAt(new(0, y)).Min.Y < roof.Max.Y; y += 0.1f)
        {
            var feet = new Vector2(counter.Node.WorldPosition.X, y);
            if (!floor.IsWalkable(feet)) continue;
            behind++;
            figure.Node.WorldPosition = feet;
            game.Step();
            Assert.True(DrawOrder.Compare(figure.Node, awning.Node) > 0, $"one at {feet} is drawn behind the tea stall's awning at {roof}");
            Assert.True(DrawOrder.Compare(counter.Node, figure.Node) > 0, $"one at {feet} is drawn in front of the tea stall's counter");
        }
        Assert.True(behind > 0, "no floor behind the tea stall");
    }

    /// <summary>The posts either side of the passages out of the hall and the kitchen, at the screen's sides, are drawn faint while a
    /// head lies over one, a worker's walking through the passage or standing by the wall, and whole again once he is clear; the
    /// others stay whole. Part of the floor's drawing, the screen's edge cut the head of one walking through just past the post, and
    /// its red shaft and knob about what was left of his face read as laid over it.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, 4)]
    [InlineData(RestaurantRegion.厨房, 2)]
    public void ASideWallsPostIsDrawnFaintWhileAHeadLiesOverIt(RestaurantRegion room, int posts)
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        var view = Camera.Main!.View;
        var drawn = Scenes.FindAll<SpriteView>().Where(post => post.Node is { Name: "door-post", ActiveInTree: true } && view.Contains(post.Node.WorldPosition)).ToList();
        Assert.Equal(posts, drawn.Count);
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown && staff.Node.ActiveInTree);
        // Nobody else about, so that a post is faint only for him.
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != worker)) role.IsShown = false;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        foreach (var post in drawn)
        {
            var shaft = PersonDropItem.WorldArea(post.Node, post.Sprite!);
            worker.Node.WorldPosition = shaft.Center - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
            game.Wait(0.5f);
            Assert.True(post.Node.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the post at {post.Node.WorldPosition} is drawn at {post.Node.Alpha} under his head");
            Assert.All(drawn.Where(other => other != post), other => Assert.Equal(1, other.Node.Alpha));
            worker.Node.WorldPosition = view.Center;
            game.Wait(0.5f);
            Assert.Equal(1, post.Node.Alpha);
        }
    }

    [Fact]
    public void TheLastOfTwoQuickChangesIsTheOneOnShow()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        Install(LanternBar);
        Install(PorcelainBar);
        game.Step(5);

        Assert.Equal((PorcelainBar, "porcelain"), (Bar.FacilityData.id, Bar.FacilityGo!.Name));
        Assert.Single(Bar.Node.Children);
        Assert.Contains(Scenes.FindAll<Emitter>(), emitter => emitter.Node.Name.Contains("BuildSmoke"));
    }

    /// <summary>A table bought for while its guests sit at it is drawn at once in its new look on its own pieces, the seats and the
    /// chairs under them kept, so that nobody is moved off his seat; the new model goes in as they leave, looking the same. Kept in
    /// its old look until they left, the player saw nothing of what he had bought. Bought back to the old look while they still sit,
    /// it is drawn in that again.</summary>
    [Fact]
    public void AnOccupiedTableIsRedrawnUnderItsSittersAndTakesItsModelOnceFree()
    {
        using var game = GameDriver.AtStar(1);
        game.Settle();
        var table = FacilityInstanceManager.Instance.GetTablesByArea(Hall)[0];
        table.SetState(FacilityState.Using, null);
        var seat = table.TakeASeat()!;
        seat.SetUsing(true);
        string[] Drawn() => [.. table.FacilityGo!.Find(FacilityLook.Body)!.AllBelow<SpriteView>().Select(view => view.Sprite!.Name)];
        string[] LookOf(int id) => [.. Assets.Get<Template>(GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(id, -1)!.res)!.Build()
            .Find(FacilityLook.Body)!.AllBelow<SpriteView>().Select(view => view.Sprite!.Name)];
        int bamboo = table.FacilityData.id;
        var before = Drawn();
        Install(LanternTable);
        game.Step(5);
        Assert.NotEqual(before, Drawn());
        Assert.Equal(LookOf(LanternTable), Drawn());
        Assert.False(table.ChangeWaits);
        Assert.True(seat.IsUsing && seat.Node.ActiveInTree && table.TableConfiguration!.ChairList.Holds(seat), "the sitter's seat went");

        Facilities.Use(bamboo);
        game.Step(5);
        Assert.Equal(before, Drawn());
        Install(LanternTable);
        game.Step(5);
        table.SetState(FacilityState.Free, null);
        game.Step(5);
        Assert.Equal(("lantern", 4), (table.FacilityGo!.Name, table.TotalSeat));
        Assert.Equal(LookOf(LanternTable), Drawn());
    }

    /// <summary>A table held for guests still outside, none yet on his way to its seats, stands empty: the new table goes in at
    /// once, still held for them, and they take its seats as they come in.</summary>
    [Fact]
    public void AnEmptyTableHeldForGuestsOnTheirWayTakesItsNewModelAtOnce()
    {
        using var game = GameDriver.AtStar(1);
        game.Settle();
        var table = FacilityInstanceManager.Instance.GetTablesByArea(Hall)[0];
        table.SetState(FacilityState.Using, null);
        Install(LanternTable);
        game.Step(5);
        Assert.Equal(("lantern", false, FacilityState.Using), (table.FacilityGo!.Name, table.ChangeWaits, table.State));
        Assert.NotNull(table.TakeASeat());
    }

    [Fact]
    public void ASavedSuitComesBackAfterARestart()
    {
        using var game = GameDriver.AtStar(2);
        game.Settle();
        SuitManager.Instance.SaveSuit(0);
        SuitManager.Instance.EditSuitName(0, "Plain");
        Install(LanternBar);
        game.Restart();

        SuitManager.Instance.ApplySuitBySuitIndex(0);
        Assert.True(SuitManager.Instance.IsLoading);
        game.WaitUntil(() => !SuitManager.Instance.IsLoading);

        Assert.True(Facilities.GetFacility_IsUsing(BambooBar));
        Assert.Equal("Plain", Assert.Single(SuitManager.Instance.SuitDataList).title);
    }

    [Fact]
    public void ASavedSuitRestoresABusyHouseOnceItsGuestsHaveLeft()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        game.Settle();
        int[] saved = OnShow();
        SuitManager.Instance.SaveSuit(0);
        HouseShots.Furnish("bamboo");
        game.Wait(60, frameSeconds: 0.1f);
        Assert.NotEqual(saved, OnShow());

        SuitManager.Instance.ApplySuitBySuitIndex(0);
        game.WaitUntil(() => OnShow().Zip(saved).All(slot => slot.Second == 0 || slot.First == slot.Second), seconds: 400);

        static int[] OnShow() => [.. FacilityInstanceManager.Instance.GetAllFacility().Select(slot => slot.FacilityData.id)];
    }

    /// <summary>A room's notice offers See how till its star, then the unlock it leads to: the coin and the price, grey while the
    /// purse falls short, as the catalogue's Unlock is, and in colour once the gold is there.</summary>
    [Fact]
    public void AMaskFollowsTheStarAndGoesWithTheLock()
    {
        using var game = GameDriver.AtStar(3);
        game.Settle();
        var mask = Scenes.FindAll<RegionMask>().First(mask => mask.Node.Name.EndsWith(nameof(RestaurantRegion.包间1))).Node;
        Assert.Contains("See how", game.Texts(mask));

        var room = GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.包间1)!;
        GameData.Instance.SetGold(room.gold - 1);
        GameData.Instance.SetStarLevel(4);
        game.Step();
        Assert.Contains(PriceTag.Format(room.gold), game.Texts(mask));
        Assert.DoesNotContain("See how", game.Texts(mask));
        Assert.DoesNotContain(game.Texts(mask), text => text.StartsWith("Rank needed"));
        var unlock = mask.Subtree().Single(node => node.Name == nameof(RegionMaskBtn.BtnType.解锁));
        Assert.True(unlock.Grey, "the room's unlock is drawn in colour while the purse falls short of its price");
        GameData.Instance.SetGold(room.gold);
        game.Step();
        Assert.False(unlock.Grey, "the room's unlock stays grey with its price in the purse");

        GameData.Instance.SetRegionUnlock((int)RestaurantRegion.包间1);
        Assert.False(mask.Active);
    }

    static void Install(int id)
    {
        Facilities.Buy(id);
        Facilities.Use(id);
    }
}
