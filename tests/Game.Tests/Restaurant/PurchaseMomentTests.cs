using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The moment after a purchase shows what was bought: nothing is laid over it while its score gain rises.</summary>
public sealed class PurchaseMomentTests
{
    const int PottedTree = 572331, Parasol = 1020103, SnackingPanda = 2190131, HallWalls = 223, HallFloor = 205, FrontDoor = 209, LuckyCat = 224, SnackStall = 103, Taozi = 10, CornerWaiter = 11, FaceChanger = 31, PotWaiter = 2, Cashier = 3;

    /// <summary>Where the pictures of the piece that an area's purchase puts in use are drawn on the screen.</summary>
    static List<Rect> PictureOf(AreaConfig area)
    {
        var slot = FacilityInstanceManager.Instance.GetAllFacility().First(slot => slot.FacilityData.id == area.facilityConfig[0].id);
        var drawn = new List<Rect>();
        foreach (var view in slot.Node.AllBelow<SpriteView>())
            if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true })
            {
                var world = PersonDropItem.WorldArea(view.Node, picture);
                drawn.Add(Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max)));
            }
        return drawn;
    }

    /// <summary>The gain of a piece bought stands beside it, above or below, or by its score under the top bar, over none of its
    /// pictures: the walls' windows, the cat, the snack stall stay in view for the whole moment.</summary>
    [Theory]
    [InlineData(HallWalls, RestaurantRegion.大堂)]
    [InlineData(LuckyCat, RestaurantRegion.大堂)]
    [InlineData(SnackStall, RestaurantRegion.门厅)]
    public void TheGainOfAPurchaseRisesClearOfThePieceBought(int id, RestaurantRegion room)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        var area = GameDataHelp.Instance.GetAreaConfigById(id)!;
        FacilityManager.Instance.UnlockArea(area, isAuto: false);
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is not null);
        var column = UIManager.Instance.FindUI<TiaoziPanel>()!.Lines;
        Assert.Equal(room, CameraController.Instance.CurrentRegion);
        while (column.Children.FirstOrDefault(line => line.Active) is { } line)
        {
            // The ribbon drawn, as wide as its words, not the column it stands in, which is drawn nowhere.
            var gain = line.Children[0].Box.ScreenRect;
            var piece = PictureOf(area);
            Assert.True(piece.Count > 0);
            Assert.False(piece.Any(picture => picture.Overlaps(gain)), $"the gain at {gain} covers the piece at {piece.Find(picture => picture.Overlaps(gain))}");
            // Below the top bar's counters, or by the score it raises under them, into which it flies at the end.
            if (line.Get<FloatingLine>()!.SecondsLeft > FloatingLine.FlySeconds)
                Assert.InRange(gain.Y, 300, (HomePanel.ScoreOnScreen(0) is { } scores ? scores.Top : 1640) - gain.Height);
            game.Wait(0.1f);
        }
    }

    /// <summary>A piece that stands just under a side button, as the potted tree in the hall's back corner under "Album", bounces as it
    /// comes no further into the button's name than it stands at rest: its top grew into the name. Each look bought in turn, the
    /// view on the hall.</summary>
    [Fact]
    public void APieceBoughtUnderASideButtonBouncesNoFurtherIntoItsName()
    {
        using var game = GameDriver.AtStar(12);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var trees = ConfigMgr.Instance.Rows<FacilityConfig>().Where(row => row.name == PottedTree && row.Region == RestaurantRegion.大堂)
            .Where(row => row.star[0] <= 12).ToList();
        Assert.True(trees.Count > 2);
        var names = new List<Rect>();
        foreach (var tree in trees)
        {
            FacilityManager.Instance.Buy(tree.id, msg: false);
            FacilityManager.Instance.Use(tree.id);
            var slot = FacilityInstanceManager.Instance.GetAllFacility().First(slot => slot.FacilityData.id == tree.id);
            float? highest = null;
            for (int frame = 0; frame < 90; frame++, game.Step())
                if (slot.Node.AllBelow<ClipPlayer>().Any(clip => clip.Playing?.Name == BuildEffect.ClipName))
                    highest = MathF.Max(highest ?? float.MinValue, Top());
            Assert.True(highest is not null, $"look {tree.id} came without its bounce");
            names.Clear();
            EdgeControls.AddCaptionsOnScreen(names);
            var atRest = Drawn();
            foreach (var name in names.Where(name => name.Min.X < atRest.Max.X && name.Max.X > atRest.Min.X && name.Min.Y > atRest.Min.Y))
                Assert.True(highest <= MathF.Max(atRest.Max.Y, name.Min.Y) + 1,
                    $"look {tree.id}, its top at {atRest.Max.Y} at rest, rose to {highest} over the name at {name}");

            float Top() => Drawn().Max.Y;

            Rect Drawn()
            {
                Rect? drawn = null;
                foreach (var view in slot.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true })
                    {
                        var world = PersonDropItem.WorldArea(view.Node, picture);
                        var part = Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
                        drawn = drawn is { } so ? so.Union(part) : part;
                    }
                return drawn!.Value;
            }
        }
    }

    /// <summary>The street's snack stall bought, and a drop clicked beside it once the purchase's moment is over: the drop's message
    /// stands clear of the stall, which the player still looks at (it lay over it).</summary>
    [Fact]
    public void ADropsMessageSoonAfterAPurchaseKeepsOffThePieceBought()
    {
        using var game = GameDriver.AtStar(5);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var area = GameDataHelp.Instance.GetAreaConfigById(SnackStall)!;
        FacilityManager.Instance.UnlockArea(area, isAuto: false);
        game.Wait(CameraController.PayoffSeconds + 5);
        Assert.False(CameraController.Instance.InPayoff);
        var stall = PictureOf(area);
        var middle = stall.Aggregate((all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, Camera.Main!.ScreenToWorld(new Vector2(middle.Center.X, middle.Max.Y + 40)));
        game.Wait(0.5f);
        var dropped = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        game.TapWorld(dropped.Find("Body")!.WorldPosition);
        string name = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(1601)!.name);
        int seen = 0;
        for (int step = 0; step < 20; step++)
        {
            game.Wait(0.1f);
            var line = game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text.Contains(name))
                ?.Node.Parent!.Box.ScreenRect;
            if (line is not { } message) continue;
            seen++;
            Assert.False(stall.Any(message.Overlaps), $"the message at {message} lies over the stall at {stall.Find(message.Overlaps)}");
        }
        Assert.True(seen > 0, "no drop's message was shown");
    }

    /// <summary>A room opened from the catalogue is celebrated, as a piece that puts dishes on sale is, once it has been seen: the
    /// view on it, the decor it brings risen and gone; then a message says it is open for business, once.</summary>
    [Fact]
    public void ARoomOpenedSaysItIsOpenForBusinessOnceItHasBeenSeen()
    {
        using var game = GameDriver.AtStar(3);
        var room = GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.包间1)!;
        string says = LocalizationManager.GetString(763241, LocalizationManager.GetString(room.localization));
        game.OpenTheRoom(RestaurantRegion.包间1);
        game.Wait(1);
        Assert.Equal(0, Said());
        game.WaitUntil(() => Said() > 0, seconds: 10);
        Assert.False(TiaoziPanel.Floating, "the message came over the rising gain");
        Assert.Equal(RestaurantRegion.包间1, CameraController.Instance.CurrentRegion);
        game.WaitUntil(() => Said() == 0, seconds: 15);
        for (int tenth = 0; tenth < 50; tenth++, game.Wait(0.1f)) Assert.Equal(0, Said());

        int Said() => game.IsOpen<Toast>() ? game.Texts(game.Panel<Toast>().Node).Count(text => text == says) : 0;
    }

    /// <summary>The first private room opened from the catalogue is shown as a piece bought is: the view on it, the decor it brings
    /// rising as a gain the whole way clear of its new table and chairs and of the placard of the room below, still shut.</summary>
    [Fact]
    public void ARoomOpenedIsShownWithItsGainClearOfItAndOfTheNextRoomsPlacard()
    {
        using var game = GameDriver.AtStar(3);
        var room = GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.包间1)!;
        float before = FacilityManager.Instance.Score;
        var brought = GameDataHelp.Instance.GetSuitConfigById(room.unlockSuit)!.facilityId;
        game.OpenTheRoom(RestaurantRegion.包间1);
        var pieces = FacilityInstanceManager.Instance.GetAllFacility().Where(slot => brought.Contains(slot.FacilityData.id)).ToList();
        Assert.NotEmpty(pieces);
        bool built = false;
        for (int frame = 0; frame < 120 && !built; frame++, game.Step())
            built = pieces.Exists(slot => slot.Node.AllBelow<ClipPlayer>().Any(clip => clip.Playing?.Name == BuildEffect.ClipName));
        Assert.True(built, "the room's pieces came without their build effect");
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>()?.Lines.Children.Any(line => line.Active) == true);
        Assert.True(GameData.Instance.GetRegionUnlock(room.id));
        Assert.Equal(RestaurantRegion.包间1, CameraController.Instance.CurrentRegion);
        var column = UIManager.Instance.FindUI<TiaoziPanel>()!.Lines;
        Assert.Contains($"+ {PriceTag.Format(FacilityManager.Instance.Score - before)}", game.Texts(column));
        game.Settle();
        while (column.Children.FirstOrDefault(line => line.Active) is { } line)
        {
            var gain = line.Box.ScreenRect;
            var kept = new List<Rect>();
            RegionMask.AddNoticesOnScreen(kept);
            foreach (var piece in pieces)
                foreach (var view in piece.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true })
                    {
                        var world = PersonDropItem.WorldArea(view.Node, picture);
                        var drawn = Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
                        if (drawn.Height < Screen.Height / 3f) kept.Add(drawn);
                    }
            Assert.False(kept.Exists(gain.Overlaps), $"the gain at {gain} covers {kept.Find(gain.Overlaps)}");
            game.Wait(0.1f);
        }
        // The notices are back once the moment is over.
        game.Wait(CameraController.PayoffSeconds);
        var notices = new List<Rect>();
        RegionMask.AddNoticesOnScreen(notices);
        Assert.NotEmpty(notices);
    }

    /// <summary>A new look for the hall's potted plant, bought behind a guest at the table before it: for the moment of its purchase
    /// the piece is drawn over him, every part of it, so that the player sees what he bought; then it goes back behind him. Bought
    /// behind a worker, as a stove behind its cook at his post, it stays behind him: he would be lost behind it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APieceBoughtBehindAGuestIsDrawnOverHimForItsMoment(bool worker)
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(20);
        var piece = ConfigMgr.Instance.Rows<FacilityConfig>().First(row => row.id == SnackingPanda);
        Assert.True(piece is { IsOwned: false, IsAvailable: true, MissingPrerequisite: null });
        var slot = FacilityInstanceManager.Instance.GetFacilityInstance(piece.Region, piece.Category, piece.tag)!;
        var before = RoleManager.Instance.Roles.First(role => role.IsShown && role.Node.ActiveInTree && role is Staff == worker);
        var stand = slot.Node.WorldPosition - new Vector2(0.2f, 0.3f);
        // He stays before the piece, as a worker at his post does, even where a job comes up for him meanwhile.
        void KeepHimThere()
        {
            before.SetAiPathEnable(false);
            before.Node.WorldPosition = stand;
        }
        KeepHimThere();
        FacilityManager.Instance.Buy(piece.id);
        FacilityManager.Instance.Use(piece.id);
        game.WaitUntil(() => slot.FacilityData.id == piece.id && slot.State == FacilityState.Free);
        int shown = 0;
        while (CameraController.Instance.InPayoff)
        {
            KeepHimThere();
            game.Step();
            var parts = PartsOf(slot);
            Assert.NotEmpty(parts);
            Assert.All(parts, part => Assert.True(DrawOrder.Compare(part, before.Node) > 0 != worker,
                $"{part.Name} is drawn {(worker ? "over the worker" : "behind the guest")}"));
            shown++;
            game.Wait(0.2f);
        }
        Assert.True(shown > 5, $"the moment was looked at for {shown} fifths of a second");
        game.Step();
        Assert.All(PartsOf(slot), part => Assert.True(DrawOrder.Compare(part, before.Node) < 0, $"{part.Name} stays over the figure"));

        static List<Node> PartsOf(FacilityInstance slot) =>
            [.. slot.Node.AllBelow<SpriteView>().Where(view => view is { Enabled: true, Node.ActiveInTree: true, Node.Depth.Layer: not DepthLayer.Floor })
                .Select(view => view.Node)];
    }

    /// <summary>A table bought just behind a worker, as the hall's third behind the cashier at her counter, its front stools over
    /// her face and hair once it has sprung up to its size: it stays behind her for its moment, not only while it is still small.</summary>
    [Fact]
    public void ATableBoughtBehindAWorkerStaysBehindHerForItsMoment()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(20);
        // A new look for the table at the front on the left, by the counter, while nobody sits at it.
        var (table, slot) = game.TheFrontLeftTableFreeForANewLook();
        // Nobody comes to sit at it for its moment either: the parties yet to be given a table stay where they are and no more come,
        // for a party waiting as it comes free, or coming up the street just then, would take it at once.
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups)
            if (group.CurrentState is CustomerGroupState.GroupIdleState or CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState)
                group.Enabled = false;
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.IsShown && staff.Node.ActiveInTree);
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        // Where her face lies under the front stools of the table at its size.
        worker.Node.WorldPosition = slot.Node.WorldPosition + new Vector2(-0.75f, -3.0f);
        FacilityManager.Instance.Buy(table.id);
        FacilityManager.Instance.Use(table.id);
        game.WaitUntil(() => slot.FacilityData.id == table.id);
        game.Wait(1);
        Assert.True(CameraController.Instance.InPayoff && slot.State == FacilityState.Free, "the moment is over, or guests sit at the table");
        var stools = slot.Node.AllBelow<SpriteView>().Where(view => view.Node is { Name: "near-chair-seat", ActiveInTree: true }).ToList();
        Assert.Contains(stools, stool => PersonDropItem.WorldArea(stool.Node, stool.Sprite!).Overlaps(WaitingBubbles.FaceOf(worker.Node.WorldPosition)));
        foreach (var view in slot.Node.AllBelow<SpriteView>().Where(view => view is { Enabled: true, Node.ActiveInTree: true, Node.Depth.Layer: not DepthLayer.Floor }))
            Assert.True(DrawOrder.Compare(view.Node, worker.Node) < 0, $"{view.Node.Name} is drawn over the worker");
    }

    /// <summary>The parasol's lantern look bought behind the street's stools while a guest sits on the stool before it, her cap under its pole's
    /// foot: it stays behind her for its moment, as it does behind a worker, rather than stand on her head.</summary>
    [Fact]
    public void AParasolBoughtBehindASitterStaysBehindHerForItsMoment()
    {
        using var game = GameDriver.AtStar(5);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(5);
        var piece = ConfigMgr.Instance.Rows<FacilityConfig>().First(row => row.id == Parasol);
        Assert.True(piece is { IsOwned: false, IsAvailable: true, MissingPrerequisite: null }, $"owned {piece.IsOwned} available {piece.IsAvailable} missing {piece.MissingPrerequisite}");
        var slot = FacilityInstanceManager.Instance.GetFacilityInstance(piece.Region, piece.Category, piece.tag)!;
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        // The stool before the pole's foot, on the back row, and one who sits on it.
        var seat = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
            .SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).Where(seat => seat.Node.WorldPosition.Y < slot.Node.WorldPosition.Y)
            .MinBy(seat => Vector2.Distance(seat.Node.WorldPosition, slot.Node.WorldPosition + new Vector2(0.4f, -1.2f)))!;
        var sitter = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest.Node.ActiveInTree);
        void KeepHerThere()
        {
            sitter.IsShown = true;
            sitter.SetAiPathEnable(false);
            sitter.Node.WorldPosition = seat.Node.WorldPosition;
            if (sitter.Seat != seat) sitter.SetSeatUsing(seat);
            sitter.SetPlayAnimation(Anim.SitFront);
        }
        KeepHerThere();
        game.Step();
        FacilityManager.Instance.Buy(piece.id);
        FacilityManager.Instance.Use(piece.id);
        game.WaitUntil(() => slot.FacilityData.id == piece.id && slot.State == FacilityState.Free);
        var head = sitter.SkeletonAnim.DrawnBox(["tail", "head", "hair", "acc", "hat"])!.Value;
        var parts = slot.Node.AllBelow<SpriteView>().Where(view => view is { Enabled: true, Sprite: not null, Node.ActiveInTree: true, Node.Depth.Layer: not DepthLayer.Floor }).ToList();
        Assert.Contains(parts, part => PersonDropItem.WorldArea(part.Node, part.Sprite!).Overlaps(head));
        int shown = 0;
        while (CameraController.Instance.InPayoff)
        {
            KeepHerThere();
            game.Step();
            foreach (var part in parts)
                Assert.True(DrawOrder.Compare(part.Node, sitter.Node) < 0, $"{part.Node.Name} is drawn over the sitter");
            shown++;
            game.Wait(0.2f);
        }
        Assert.True(shown > 5, $"the moment was looked at for {shown} fifths of a second");
    }

    /// <summary>A new look bought for a table of a busy hall while its guests are at it: the table is drawn in it at once, under its
    /// sitters, and the purchase's message keeps off that table, the one it speaks of, while it rises and fades. At the eighth star
    /// the free table is bought from the fifth seed and the one in use from the fourth: from the first three, and for the free one
    /// from the fourth too, the message for the table stood further above it than the table is tall.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(7, true)]
    [InlineData(7, false)]
    [InlineData(8, true, 4)]
    [InlineData(8, false, 5)]
    public void TheSwapsMessageKeepsOffTheTableInUse(int star, bool inUse, int seed = 1)
    {
        const int NamedTableChangesLater = 764077;
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var rows = ConfigMgr.Instance.Rows<FacilityConfig>().Where(row =>
            row is { Region: RestaurantRegion.大堂, Category: FacilityType.桌椅, IsOwned: false, IsAvailable: true, MissingPrerequisite: null });
        // In use is with guests at it; a free table takes the new look at once, and the message says what was bought.
        game.WaitUntil(() => rows.Any(row => Seated(SlotOf(row)) == inUse && (inUse || SlotOf(row).State == FacilityState.Free)), seconds: 60);
        var bought = rows.First(row => Seated(SlotOf(row)) == inUse && (inUse || SlotOf(row).State == FacilityState.Free));
        var table = SlotOf(bought);
        game.BuyFromItsWindow(bought);
        if (inUse) Assert.False(table.ChangeWaits);
        // A free table may be taken by a party in the moment the window takes to open; what the message says follows the table.
        string swap = table.ChangeWaits ? LocalizationManager.GetString(NamedTableChangesLater, LocalizationManager.GetString(bought.name))
            : LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(bought.Display.name));
        int seen = 0;
        for (int step = 0; step < 15; step++)
        {
            game.Wait(0.2f);
            var label = game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == swap);
            if (label is null || !CameraController.Instance.IsAtRest) continue;
            var line = label.Node.Parent!.Box.ScreenRect;
            seen++;
            var drawn = table.Node.AllBelow<SpriteView>().Where(view => view is { Enabled: true, Sprite: not null, Node.ActiveInTree: true })
                .Select(view => PersonDropItem.WorldArea(view.Node, view.Sprite!))
                .Select(world => Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max))).ToList();
            Assert.NotEmpty(drawn);
            Assert.False(drawn.Exists(line.Overlaps), $"the message at {line} lies over the table at {drawn.Find(line.Overlaps)}");
            // By the table: its words no further from it than the table is tall, so that they read as about that table.
            var whole = drawn.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            float gap = MathF.Max(0, MathF.Max(line.Y - whole.Top, whole.Y - line.Top));
            Assert.True(gap <= whole.Height, $"the message at {line} stands {gap} px from the table at {whole}");
            var faces = Restaurant.Current.Node.AllBelow<Staff>().Where(worker => worker.Node.ActiveInTree).Select(FaceOf).ToList();
            Assert.False(faces.Exists(line.Overlaps), $"the message at {line} lies over a worker's face at {faces.Find(line.Overlaps)}");
        }
        Assert.True(seen > 0, "the message never showed");

        static FacilityInstance SlotOf(FacilityConfig row) =>
            FacilityInstanceManager.Instance.GetFacilityInstance(row.Region, row.Category, row.tag)!;

        static bool Seated(FacilityInstance slot) => slot is Table { State: FacilityState.Using, TableConfiguration.ChairList: var chairs }
            && Array.Exists(chairs.Chairs, chair => chair.GetFreeSeat().Length < chair.SeatCount);
    }

    /// <summary>A face, in world units from a figure's feet: half its width, its chin and its brow.</summary>
    static Rect FaceOf(Staff worker)
    {
        var feet = worker.Node.WorldPosition;
        return Rect.Between(Camera.Main!.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)), Camera.Main.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
    }

    /// <summary>The gain of a hire rises clear of the face of the worker hired, whom the hire's moment is there to show.</summary>
    [Theory]
    [InlineData(Taozi)]
    public void TheGainOfAHireRisesClearOfTheHiredWorkersFace(int id)
    {
        using var game = GameDriver.AtStar(3);
        game.HireInTheHall(id);
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is not null);
        var column = UIManager.Instance.FindUI<TiaoziPanel>()!.Lines;
        int seen = 0;
        while (column.Children.FirstOrDefault(line => line.Active) is { } line)
        {
            // The ribbon drawn, which rises in its line, not the line, as wide as the column and drawn nowhere.
            var gain = line.Children[0].Box.ScreenRect;
            if (Restaurant.Current.GetStaffById(id) is { } worker && worker.Node.ActiveInTree && CameraController.Instance.IsAtRest)
            {
                var face = FaceOf(worker);
                if (Camera.Main!.View.Contains(worker.Node.WorldPosition)) seen++;
                Assert.False(face.Overlaps(gain), $"the gain at {gain} covers her face at {face}");
            }
            game.Wait(0.1f);
        }
        Assert.True(seen > 0, "she was never in view while her gain rose");
    }

    /// <summary>The early hall at star 1, a pot waiter's and a cashier's hire and the front door's repair: the gain rises clear of
    /// the lucky cat on the counter, which a click opens, for its whole rise (it stood low over the cat to keep off the faces).</summary>
    [Theory]
    [InlineData(PotWaiter, 0)]
    [InlineData(Cashier, 0)]
    [InlineData(0, FrontDoor)]
    public void AGainInTheEarlyHallKeepsOffTheLuckyCat(int hire, int area)
    {
        using var game = GameDriver.AtStar(1);
        if (hire != 0) game.HireInTheHall(hire);
        else
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
            game.Wait(40);
            FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(area)!, isAuto: false);
        }
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is not null);
        var column = UIManager.Instance.FindUI<TiaoziPanel>()!.Lines;
        var what = new List<string>();
        int seen = 0;
        while (column.Children.Any(line => line.Active))
        {
            if (CameraController.Instance.IsAtRest && !UIManager.Instance.MaskLayer.ActiveInTree)
                foreach (var line in column.Children)
                    if (line is { Active: true, Children: [{ HasBox: true } ribbon, ..] })
                    {
                        seen++;
                        if (CatOnScreen().Find(ribbon.Box.ScreenRect.Overlaps) is { Width: > 0 } cat) what.Add($"the gain at {ribbon.Box.ScreenRect} over the cat at {cat}");
                    }
            game.Wait(0.1f);
        }
        Assert.True(seen > 0, "no gain rose over the hall");
        Assert.True(what.Count == 0, string.Join("; ", what.Distinct().Take(3)));
    }

    /// <summary>The hall's floor bought at star 2, its gain placed clear of a worker standing by, who then walks across where it
    /// rises, as the cashier back to the till, or of one walking, who then stops under it, or turns on her way to walk across it, as
    /// the cleaner sent to another broom: the gain moves off her for the rest of its rise (it stayed, over her head).</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void TheFloorsGainMovesOffAWorkerWhoSetsOutOrStopsUnderIt(bool setsOut, bool turns)
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff is { IsShown: true, Node.ActiveInTree: true });
        worker.SetAiPathEnable(!setsOut);
        worker.AiPath.Destination = Camera.Main!.ScreenToWorld(new Vector2(540, 500));
        game.Step();
        Assert.Equal(!setsOut, WaitingBubbles.OnHisWay(worker));
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(HallFloor)!, isAuto: false);
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } panel && panel.Lines.Children.Any(line => line.Active)
            && CameraController.Instance.IsAtRest);
        game.Step();
        var column = UIManager.Instance.FindUI<TiaoziPanel>()!.Lines;
        var placed = column.Children.First(line => line.Active).Children[0].Box.ScreenRect;
        // Her face just over the gain's rise with her way down across it, or right under it with her stopped.
        bool across = setsOut || turns;
        var face = new Vector2(placed.Center.X, across ? placed.Top + FloatingLine.RisePixels + 60 : placed.Center.Y + 40);
        worker.Node.WorldPosition = Camera.Main!.ScreenToWorld(face) - new Vector2(0, 1.15f);
        worker.AiPath.Destination = Camera.Main.ScreenToWorld(face with { Y = placed.Y - 300 });
        worker.SetAiPathEnable(across);
        var what = new List<string>();
        int seen = 0;
        for (int step = 0; step < 12 && column.Children.Any(line => line.Active); step++)
        {
            game.Wait(0.1f);
            foreach (var line in column.Children)
                if (line is { Active: true, Children: [{ HasBox: true } ribbon, ..] })
                {
                    seen++;
                    if (FaceOf(worker) is var drawn && drawn.Overlaps(ribbon.Box.ScreenRect)) what.Add($"the gain at {ribbon.Box.ScreenRect} over her face at {drawn}");
                }
        }
        Assert.True(seen > 0, "no gain rose over the hall");
        Assert.True(what.Count == 0, string.Join("; ", what.Distinct().Take(3)));
    }

    /// <summary>The hall's arrow to the next room, hidden as a gain was placed over its place, comes back under the gain, as the
    /// arrows do once the view is back in the room: the gain moves off it (it stayed over the hall's left arrow).</summary>
    [Fact]
    public void AGainMovesOffAnArrowThatComesUpUnderIt()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(5);
        var arrow = game.Panel<HomePanel>().LeftArrow!;
        var drawn = arrow.Box.ScreenRect;
        arrow.Active = false;
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 10");
        game.Step(3);
        var column = game.Panel<TiaoziPanel>().Lines;
        var ribbon = column.Children.First(line => line.Active).Children[0];
        var placed = ribbon.Box.ScreenRect;
        column.Box.Offset += new Vector2(drawn.X + 10 - placed.X, drawn.Y - placed.Y);
        game.Step();
        Assert.True(ribbon.Box.ScreenRect.Overlaps(drawn));
        arrow.Active = true;
        game.Step(2);
        List<Rect> edges = [];
        EdgeControls.AddOnScreen(edges);
        Assert.Contains(drawn, edges);
        Assert.False(ribbon.Box.ScreenRect.Overlaps(drawn), $"the gain at {ribbon.Box.ScreenRect} stays over the arrow at {drawn}");
    }

    /// <summary>Where the lucky cat on the counter is drawn on the screen.</summary>
    static List<Rect> CatOnScreen()
    {
        var drawn = new List<Rect>();
        foreach (var cat in FacilityInstanceManager.Instance.GetAllFacility())
            if (cat is { Category: FacilityType.招财猫, Node.ActiveInTree: true })
                foreach (var view in cat.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true })
                    {
                        var world = PersonDropItem.WorldArea(view.Node, picture);
                        drawn.Add(Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max)));
                    }
        Assert.NotEmpty(drawn);
        return drawn;
    }

    /// <summary>The hires of a new game's first star, as the lessons and the tasks have them made: each figure comes in a moment
    /// after her gain has come up, as the waiter down from the back of the hall through where the gain usually stands, and the gain
    /// moves off her way as she comes.</summary>
    [Fact]
    public void TheGainsOfTheFirstHiresKeepOffTheirWayIn()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var step = game.Frame;
        var (seen, covered) = (0, 0);
        game.Frame = seconds =>
        {
            step(seconds);
            if (CameraController.Instance.Hired is not { } hired || !hired.Node.ActiveInTree || UIManager.Instance.MaskLayer.ActiveInTree
                || UIManager.Instance.FindUI<TiaoziPanel>() is not { } gains) return;
            foreach (var line in gains.Lines.Children)
                if (line is { Active: true, HasBox: true, Children: [{ HasBox: true } ribbon, ..] })
                {
                    seen++;
                    if (ribbon.Box.ScreenRect.Overlaps(FaceOf(hired))) covered++;
                }
        };
        player.PlayToStar(2);
        Assert.True(seen > 0, "no hire's gain rose with her in view");
        Assert.Equal(0, covered);
    }

    static bool StallShown => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown);

    /// <summary>The kitchen runs out of clean dishes just as the walls are bought: the card that says so waits for the walls' gain to
    /// finish rising, then comes.</summary>
    [Fact]
    public void TheStallCardWaitsForThePurchasesMomentToEnd()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Settle();
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Wait(2.8f);
        Assert.False(StallShown);
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(HallWalls), isAuto: false);
        game.Step();
        Assert.True(TiaoziPanel.Floating);
        while (TiaoziPanel.Floating)
        {
            Assert.False(StallShown, "the stall card came over the purchase's moment");
            game.Wait(0.1f);
        }
        game.WaitUntil(() => StallShown, seconds: 2);
    }

    /// <summary>The rating that the ordering computer's purchase asks for waits for the purchase to be seen, the view turned to the
    /// piece and its gain risen, and for a window that the player opens meanwhile to close; then it says what was added.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRatingThatAPurchaseAsksForComesOnceThePurchaseIsSeenAndSaysWhy(bool windowMeanwhile)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        var area = GameDataHelp.Instance.GetAreaConfigById(AreaId.RatingPrompt)!;
        FacilityManager.Instance.UnlockArea(area, isAuto: false);
        if (windowMeanwhile)
        {
            game.Wait(1);
            game.Open<StaffPanel>();
        }
        // In tenths of a second, short of the moment's end, or well past it while the window is open.
        for (int tenths = 0; tenths < CameraController.PayoffSeconds * 10 * (windowMeanwhile ? 2 : 1) - 1; tenths++)
        {
            Assert.False(game.IsOpen<CommentPanel>(), $"the rating came {tenths / 10f} s after the purchase");
            game.Wait(0.1f);
        }
        Assert.Equal((RestaurantRegion)area.regionType, CameraController.Instance.CurrentRegion);
        Assert.False(TiaoziPanel.Floating);
        if (windowMeanwhile) game.Escape();
        game.WaitUntil(() => UIManager.Instance.TopMasked?.uiName == nameof(CommentPanel), seconds: 1);
        string name = LocalizationManager.GetString(area.name);
        Assert.Contains(game.Texts(game.Panel<CommentPanel>().Node), text => text.Contains(name));
    }

    /// <summary>A game closed within the purchase's moment asks for the rating once it is back, after the same moment; and once the
    /// rating has been asked for, never again.</summary>
    [Fact]
    public void TheRatingThatAPurchaseAsksForOutlastsAQuitWithinItsMoment()
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(AreaId.RatingPrompt)!, isAuto: false);
        game.Wait(1);
        Assert.False(game.IsOpen<CommentPanel>());
        game.Restart();
        Assert.True(RatingComes(), "the rating never came after the restart");
        game.Escape();

        game.Restart();
        Assert.False(RatingComes(), "the rating came again");

        // Closes whatever else the start brings (a welcome back, the day's gifts), as a player would, for twice the moment.
        bool RatingComes()
        {
            for (float waited = 0; waited < 2 * CameraController.PayoffSeconds + 10; waited += 0.5f)
            {
                if (game.IsOpen<CommentPanel>()) return true;
                if (UIManager.Instance.TopMasked is not null) game.Escape();
                game.Wait(0.5f);
            }
            return false;
        }
    }

    /// <summary>A hire's moment shows the worker hired: hired in the hall where she works, she is seen there, and the view stays
    /// there as she walks on, as a waiter out to the kitchen's pass, rather than turn by itself from what the player does there.</summary>
    [Theory]
    [InlineData(3, Taozi)]
    [InlineData(1, PotWaiter)]
    public void AHiresMomentShowsTheWorkerWhereSheWorksAndStaysThere(int star, int id)
    {
        using var game = GameDriver.AtStar(star);
        game.HireInTheHall(id);
        var view = CameraController.Instance;
        float seen = 0;
        for (float waited = 0; waited < 10; waited += 0.25f)
        {
            game.Wait(0.25f);
            var worker = Restaurant.Current.GetStaffById(id)!;
            if (view.IsAtRest && Camera.Main!.View.Contains(worker.Node.WorldPosition)) seen += 0.25f;
            Assert.True(view.CurrentRegion == RestaurantRegion.大堂, $"after {waited + 0.25f} s the view turned to the {view.CurrentRegion}");
        }
        Assert.True(seen >= 2, $"she was in view for {seen} s of her moment");
    }

    /// <summary>The rooms' waiter hired once the first private room is open: the moment of her hire shows her in that room from her
    /// first frame, as a hire in the hall comes in at its door, rather than coming up the corridor beside the rooms still shut,
    /// whose shade and placards cover her.</summary>
    [Fact]
    public void TheRoomsWaiterHiredIsSeenInTheOpenRoomFromHerFirstFrame()
    {
        using var game = GameDriver.AtStar(3);
        game.OpenTheRoom(RestaurantRegion.包间1);
        game.Wait(15);
        Hire(game, CornerWaiter);
        var view = CameraController.Instance;
        var house = RestaurantManager.Instance.CurrentRestaurant!.Configuration;
        var (seen, shut) = (0, new List<Vector2>());
        for (int tenth = 0; tenth < 50; tenth++)
        {
            game.Wait(0.1f);
            if (Restaurant.Current.GetStaffById(CornerWaiter) is not { Node.ActiveInTree: true } worker) continue;
            var at = worker.Node.WorldPosition;
            if (!GameData.Instance.GetRegionUnlock((int)house.GetRegion(at))) shut.Add(at);
            else if (view.IsAtRest && Camera.Main!.View.Contains(at)) seen++;
        }
        Assert.Empty(shut);
        Assert.True(seen >= 40, $"she was seen in the open room for {seen} tenths of her moment");
    }

    /// <summary>While the pot waiter just hired is seen in the hall, the player clicks a piece lying there, and she then walks out
    /// to the kitchen within her moment: the click takes the piece, and the view stays with the player's hand in the hall rather
    /// than go after her and take the next click away from under it.</summary>
    [Fact]
    public void AClickInTheHallDuringAHiresMomentKeepsTheViewThere()
    {
        const int Flower = 1601;
        using var game = GameDriver.AtStar(1);
        game.HireInTheHall(PotWaiter);
        var view = CameraController.Instance;
        game.WaitUntil(() => Restaurant.Current.GetStaffById(PotWaiter) is { } hired && Camera.Main!.View.Contains(hired.Node.WorldPosition));
        var worker = Restaurant.Current.GetStaffById(PotWaiter)!;
        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Flower, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
        game.Wait(0.5f);
        game.TapWorld(Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node)).Node.Find("Body")!.WorldPosition);
        Assert.Contains(game.Texts(), text => text.Contains("fusion board"));
        // At the hall's edge, on her way out to the kitchen.
        worker.Node.WorldPosition = Camera.Main.ScreenToWorld(new(60, Screen.Height * 0.45f));
        for (float waited = 0; waited < 5; waited += 0.25f)
        {
            game.Wait(0.25f);
            Assert.True(view.CurrentRegion == RestaurantRegion.大堂, $"after {waited + 0.25f} s the view went to the {view.CurrentRegion}, after the hired worker at {worker.Node.WorldPosition}");
        }
    }

    static void Hire(GameDriver game, int id)
    {
        var hire = GameDataHelp.Instance.GetStaffConfigById(id)!;
        GameData.Instance.SetGold(hire.cost);
        game.Open<StaffPanel>();
        game.Open<StaffDetailsPanel>(hire);
        game.Tap(game.Panel<StaffDetailsPanel>().Node.FindActive("Employ")!);
    }

    /// <summary>A performer, who keeps out of sight between her shows, comes on to the theatre for the moment of her hire, stands
    /// in view with her face clear of the bands of the side columns of buttons, and then goes off again until the programme calls
    /// her: she gives no show that is not on it.</summary>
    [Fact]
    public void AHiredPerformerComesOnForTheMomentOfHerHire()
    {
        using var game = GameDriver.AtStar(9);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Hire(game, FaceChanger);
        var view = CameraController.Instance;
        var columns = new[] { Scenes.Find<HomeMenu>()!.Node.Box.ScreenRect, Scenes.Find("More")!.Parent!.Box.ScreenRect };
        float seen = 0;
        for (float waited = 0; waited < 8; waited += 0.25f)
        {
            game.Wait(0.25f);
            if (Restaurant.Current.GetStaffById(FaceChanger) is not { Node.ActiveInTree: true } actor) continue;
            Assert.NotEqual(StaffState.StaffStateActorShow, actor.CurrentState);
            if (!view.IsAtRest || !Camera.Main!.View.Contains(actor.Node.WorldPosition)) continue;
            seen += 0.25f;
            if (actor is not { CurrentState: StaffState.StaffStateActorGreet, ReachedEndOfPath: true }) continue;
            var feet = actor.Node.WorldPosition;
            var (faceLeft, faceRight) = (Camera.Main.WorldToScreen(feet - new Vector2(0.4f, 0)).X, Camera.Main.WorldToScreen(feet + new Vector2(0.4f, 0)).X);
            foreach (var column in columns)
                Assert.False(faceLeft < column.Right && faceRight > column.X, $"she stands at {feet}, her face under the column at {column}");
        }
        Assert.Equal(RestaurantRegion.演艺厅, view.CurrentRegion);
        Assert.True(seen >= 2, $"she was in view for {seen} s of the moment of her hire");
        game.WaitUntil(() => !Restaurant.Current.GetStaffById(FaceChanger)!.Node.ActiveInTree, seconds: 20);
    }

    /// <summary>A worker hired for a room still locked stands there out of every view: the moment of her hire says where she will
    /// work, by the room's name.</summary>
    [Theory]
    [InlineData(3, CornerWaiter, RestaurantRegion.包间1)]
    [InlineData(8, FaceChanger, RestaurantRegion.演艺厅)]
    public void AHireForALockedRoomSaysWhereSheWillWork(int star, int id, RestaurantRegion room)
    {
        using var game = new GameDriver(new() { Star = star, Prepare = () => GameData.Instance.SetStarLevel(star + 1) });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Assert.False(GameData.Instance.GetRegionUnlock((int)room));
        Hire(game, id);
        game.Step();
        var name = LocalizationManager.GetString(GameDataHelp.Instance.GetRegionConfigById((int)room)!.localization);
        Assert.Contains(game.Texts(game.Panel<Toast>().Node), text => text.Contains(name));
    }

    /// <summary>Gains one after another over the busy hall of star 5, the next while the last still rises, as a dish's and its
    /// service's: the column they stand in grows up the screen, and is placed again as a whole, so that no gain lies over the name
    /// board (the first rose into it, pushed up by the next).</summary>
    [Fact]
    public void GainsOneAfterAnotherKeepOffTheNameBoard()
    {
        using var game = GameDriver.AtStar(5);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        Assert.Contains(boards, board => board.Y < Screen.Height && board.Top > 0);
        TiaoziPanel.TipsType[] kinds = [TiaoziPanel.TipsType.服务, TiaoziPanel.TipsType.菜品, TiaoziPanel.TipsType.设施];
        int seen = 0;
        foreach (var (index, kind) in kinds.Index())
        {
            TiaoziPanel.Show(kind, $"+ {15 + index}");
            for (int step = 0; step < 4; step++)
            {
                game.Wait(0.2f);
                foreach (var label in game.Panel<TiaoziPanel>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.StartsWith('+')))
                {
                    var band = label.Node.Parent!.Parent!.Box.ScreenRect;
                    seen++;
                    Assert.False(boards.Exists(band.Overlaps), $"the gain \"{label.Text}\" at {band} lies over the name board at {boards.Find(band.Overlaps)}");
                }
            }
        }
        Assert.True(seen > 0, "no gain showed");
    }

    /// <summary>The same in Chinese, a service's gain and then a dish's while the first still rises: where the hall leaves no room
    /// for the two together clear of the faces, no gain's words lie over a face for the rest of their rise (the first, pushed up the
    /// column by the next, rose over a seated guest's head).</summary>
    [Fact]
    public void GainsOneAfterAnotherKeepOffTheFaces()
    {
        using var game = new GameDriver(new() { Star = 5, Language = "zh" });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        TiaoziPanel.Show(TiaoziPanel.TipsType.服务, "+ 15");
        game.Wait(0.8f);
        TiaoziPanel.Show(TiaoziPanel.TipsType.菜品, "+ 40");
        var what = new List<string>();
        int seen = 0;
        for (int step = 0; step < 16; step++)
        {
            game.Wait(0.1f);
            List<Rect> faces = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            foreach (var label in game.Panel<TiaoziPanel>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree))
            {
                var words = label.Node.Box.ScreenRect;
                seen++;
                if (faces.Find(words.Overlaps) is { Width: > 0 } face) what.Add($"\"{label.Text}\" at {words} over a face at {face}");
            }
        }
        Assert.True(seen > 0, "no gain showed");
        Assert.True(what.Count == 0, string.Join("; ", what.Distinct().Take(3)));
    }

    /// <summary>A piece's next look bought from its window over a room at work, the hall's cashier counter or the kitchen's stove, at
    /// stars 3 to 6, at three moments of the room's course, a few seconds apart, so that the rule holds wherever the guests and the
    /// workers happen to be: while the room is at rest for its moment, "Bought: …" lies over no face, none of the bubbles that wait
    /// for a click, as the pass's and the tables', and none of the piece bought; over the full hall of star 6, where no column as wide
    /// as a drop's message is clear, it goes narrow enough to stand clear, not over the cashier's head; where every place by the
    /// counter lies over a face, it goes up the hall to the wall by the door rather than over a bill of the tables there, and moved off
    /// a walker come under it, it goes rather than over a bill just come up (at 70 and 75 seconds it lay over a bill at stars 4 and 6,
    /// and over a face at star 5).</summary>
    public static TheoryData<int, RestaurantRegion, FacilityType, float> PurchasesAtWork()
    {
        var cases = new TheoryData<int, RestaurantRegion, FacilityType, float>();
        foreach (float moment in (float[])[65, 72, 78])
            foreach (var (star, room, category) in ((int, RestaurantRegion, FacilityType)[])[(3, RestaurantRegion.大堂, FacilityType.收银台),
                (4, RestaurantRegion.大堂, FacilityType.收银台), (5, RestaurantRegion.大堂, FacilityType.收银台),
                (6, RestaurantRegion.大堂, FacilityType.收银台), (3, RestaurantRegion.厨房, FacilityType.灶台), (6, RestaurantRegion.厨房, FacilityType.灶台)])
                cases.Add(star, room, category, moment);
        return cases;
    }

    [Theory]
    [MemberData(nameof(PurchasesAtWork))]
    public void APurchasesMessageKeepsOffFacesBubblesAndThePieceBought(int star, RestaurantRegion room, FacilityType category, float moment)
    {
        using var game = new GameDriver(new() { Star = star });
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Wait(moment);
        var piece = ConfigMgr.Instance.Rows<FacilityConfig>().First(row =>
            row is { IsOwned: false, IsAvailable: true, MissingPrerequisite: null } && row.Region == room && row.Category == category);
        game.BuyFromItsWindow(piece);
        string unlocked = LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(piece.Display.name));
        float over = 0, seen = 0;
        var what = new List<string>();
        for (int step = 0; step < 60; step++)
        {
            game.Wait(0.1f);
            if (LineOf(game, unlocked) is not { } line) break;
            if (!CameraController.Instance.IsAtRest || UIManager.Instance.TopMasked is not null) continue;
            seen += 0.1f;
            List<Rect> faces = [], bubbles = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            WaitingBubbles.AddAtRest(bubbles);
            var bought = CameraController.Instance.DrawnAtRest(CameraController.Instance.Bought)!.Value;
            string? covered = faces.Exists(line.Overlaps) ? $"a face at {faces.Find(line.Overlaps)}"
                : bubbles.Exists(line.Overlaps) ? $"a bubble at {bubbles.Find(line.Overlaps)}"
                : bought.Overlaps(line) ? $"the piece at {bought}" : null;
            if (covered is null) continue;
            over += 0.1f;
            what.Add($"{covered} under the message at {line} after {step + 1} tenths");
        }
        Assert.True(seen > 0, "the message never rose over the room at rest");
        Assert.True(over < 0.05f, $"the message lay {over:0.0} of {seen:0.0} seconds over what must stay in view: {string.Join("; ", what.Take(3))}");
    }

    /// <summary>A table at the back of the busy hall of star 8 bought from its window, with guests seated all round it: "Bought: …"
    /// stands by that table, over the wall behind it, clear of the faces, not down by the counter nor over the front table across
    /// the aisle, where it read as the words of another table.</summary>
    [Fact]
    public void ATablesPurchaseStandsByThatTable()
    {
        using var game = new GameDriver(new() { Star = 8 });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var table = GameDriver.NextToBuyInTheHall(FacilityType.桌椅);
        game.BuyFromItsWindow(table);
        string bought = LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(table.Display.name));
        var what = new List<string>();
        float seen = 0;
        for (int step = 0; step < 30; step++)
        {
            game.Wait(0.1f);
            if (LineOf(game, bought) is not { } line) break;
            if (!CameraController.Instance.IsAtRest || UIManager.Instance.TopMasked is not null) continue;
            seen += 0.1f;
            var piece = CameraController.Instance.DrawnAtRest(CameraController.Instance.Bought)!.Value;
            if (line.Y < piece.Y - piece.Height / 2 || line.Y > piece.Top + piece.Height || MathF.Abs(line.Center.X - piece.Center.X) > 1.5f * piece.Width)
                what.Add($"the message at {line} away from the table at {piece}");
            List<Rect> faces = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            if (faces.Find(line.Overlaps) is { Width: > 0 } face) what.Add($"a face at {face} under the message at {line}");
        }
        Assert.True(seen > 0, "the message never rose over the hall at rest");
        Assert.True(what.Count == 0, string.Join("; ", what.Distinct().Take(3)));
    }

    /// <summary>The hall's cashier counter bought while a bill waits on every table of the hall, where every place near the counter
    /// lies over a face or a bill, in Chinese, whose "Bought: …" is one row: the message takes the message slot beside the counter,
    /// or lies over a bill, for its moment rather than over a face (it stood over the head of the worker below it), and stays at
    /// the counter's height, not up the hall.</summary>
    [Fact]
    public void APurchasesMessageWithNowhereClearByTheCounterKeepsOffTheFaces()
    {
        using var game = new GameDriver(new() { Star = 3, Language = "zh" });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(80);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Region == RestaurantRegion.大堂) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        game.Settle();
        var piece = GameDriver.NextToBuyInTheHall(FacilityType.收银台);
        game.BuyFromItsWindow(piece);
        string unlocked = LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(piece.Display.name));
        var what = new List<string>();
        float seen = 0;
        for (int step = 0; step < 30; step++)
        {
            game.Wait(0.1f);
            if (LineOf(game, unlocked) is not { } line) break;
            if (!CameraController.Instance.IsAtRest || UIManager.Instance.TopMasked is not null) continue;
            seen += 0.1f;
            List<Rect> faces = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            var bought = CameraController.Instance.DrawnAtRest(CameraController.Instance.Bought)!.Value;
            if (faces.Find(line.Overlaps) is { Width: > 0 } face) what.Add($"a face at {face} under the message at {line}");
            if (line.Y > bought.Top + bought.Height) what.Add($"the message at {line} far above the counter at {bought}");
        }
        Assert.True(seen > 0, "the message never rose over the hall at rest");
        Assert.True(what.Count == 0, string.Join("; ", what.Distinct().Take(3)));
    }

    /// <summary>The Lantern Cashier Counter bought over the busy hall of star 3, at moments of its course a few seconds apart, its
    /// "Bought: …" and its "Decor +20" told together: where the message has taken the one place clear of the faces, the gain waits
    /// for it to go rather than rise over a face that stays (at 40 seconds "+ 20" rose over the cleaner at her broom below the
    /// counter), and comes up after; its words lie over no face while it rises.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(45)]
    [InlineData(50)]
    public void APurchasesGainKeepsOffTheFacesWhereItsMessageTookTheClearPlace(float moment)
    {
        const int LanternCounter = 63;
        using var game = new GameDriver(new() { Star = 3 });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(moment);
        FacilityManager.Instance.Buy(LanternCounter);
        FacilityManager.Instance.Use(LanternCounter);
        Toast.ShowOfPurchase(LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(572236)));
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 20");
        var what = new List<string>();
        int seen = 0;
        for (int step = 0; step < 100; step++)
        {
            game.Wait(0.1f);
            if (UIManager.Instance.FindUI<TiaoziPanel>() is not { } panel || !CameraController.Instance.IsAtRest) continue;
            List<Rect> faces = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            foreach (var label in panel.Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text == "+ 20"))
            {
                seen++;
                var words = label.Node.Box.ScreenRect;
                if (faces.Find(words.Overlaps) is { Width: > 0 } face) what.Add($"\"+ 20\" at {words} over a face at {face} after {step + 1} tenths");
            }
        }
        Assert.True(seen > 0, "the gain never rose");
        Assert.True(what.Count == 0, string.Join("; ", what.Take(3)));
    }

    /// <summary>A piece bought says what the player did, that it was bought, by its name: it was not unlocked, which the player
    /// reads as something come free.</summary>
    [Fact]
    public void APurchasesMessageSaysThePieceWasBought()
    {
        using var game = new GameDriver(new() { Star = 3 });
        game.Wait(10);
        var piece = ConfigMgr.Instance.Rows<FacilityConfig>().First(row => row is
        {
            IsOwned: false, IsAvailable: true,
            MissingPrerequisite: null, Region: RestaurantRegion.大堂, Category: FacilityType.收银台
        });
        game.BuyFromItsWindow(piece);
        game.Wait(0.2f);
        string name = LocalizationManager.GetString(piece.Display.name);
        var said = game.Panel<Toast>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree).Select(label => label.Text).ToList();
        Assert.Contains(said, text => text.Contains(name) && text.StartsWith("Bought", StringComparison.Ordinal));
        Assert.DoesNotContain(said, text => text.Contains("Unlocked", StringComparison.Ordinal));
    }

    /// <summary>The hall's pieces bought one after another at star 7, where a purchase's message goes narrow to stand beside the
    /// piece: its words wrap between words, never inside one, as "Bought: Candy Balustrade" did when its column was narrower than
    /// "Balustrade".</summary>
    [Fact]
    public void APurchasesMessageNeverCutsAWord()
    {
        using var game = new GameDriver(new() { Star = 7 });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(70);
        GameData.Instance.SetGold(100_000_000);
        var cut = new List<string>();
        int seen = 0;
        var forGold = ConfigMgr.Instance.Rows<FacilityConfig>().Where(row => row.Region == RestaurantRegion.大堂
            && row is { IsOwned: false, IsAvailable: true, MissingPrerequisite: null } && row.Price.Item == ItemId.FacilityGold).ToList();
        foreach (var piece in forGold)
        {
            if (piece.IsOwned) continue;
            game.CloseAllPanels();
            game.Open<FacilityManagementPanel>();
            game.Tap(game.Open<FacilityInfoPanel>(piece).Node.FindActive("Buy")!);
            for (int step = 0; step < 40; step++)
            {
                game.Wait(0.1f);
                foreach (var label in game.Panel<Toast>().Node.AllBelow<Label>())
                    if (label.Node.ActiveInTree && label.Text.Length > 0 && ++seen > 0 && label.Overflows)
                        cut.Add($"\"{label.Text}\" in {label.Node.Box.ScreenRect.Width:0} px");
            }
            game.Wait(3);
        }
        Assert.True(seen > 0, "no purchase's message was shown");
        Assert.True(cut.Count == 0, $"words cut: {string.Join("; ", cut.Distinct())}");
    }

    static Rect? LineOf(GameDriver game, string text) => game.Panel<Toast>().Node.AllBelow<Label>()
        .FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text)?.Node.Parent!.Box.ScreenRect;
}
