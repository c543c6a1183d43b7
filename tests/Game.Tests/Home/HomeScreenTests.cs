using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternLane.Game.Tests;

public sealed partial class HomeScreenTests
{
    const string Menu = "id,iconPath,name,isFixed,isSecondMenu,secondMenu,prefabName,weight,redPoint;1,coin,605020,0,0,2,,0,;"
        + "2,coin,605020,0,0,,MailPanel,0,;3,coin,605020,1,1,,SettingPanel,9,Home/Menu/Funtion/Bag;"
        + "4,coin,605020,1,1,,MailPanel,1,;5,coin,605020,1,1,,MailPanel,2,;6,coin,605020,1,1,,MailPanel,3,";

    /// <summary>Brings the travelling merchant in and hides the figure that he stands in for.</summary>
    /// <summary>A window that pops in over the home screen never draws over the scores under the top bar on its way: a tall one, whose
    /// top stands just under them, grows no higher than their foot, and a small one still springs past its full size.</summary>
    [Theory]
    [InlineData(nameof(MenuPanel), 1)]
    [InlineData(nameof(FacilityManagementPanel), 1)]
    [InlineData(nameof(RealTaskPanel), 1.04f)]
    public void AWindowPoppingInDrawsNothingOverTheScores(string window, float springsTo)
    {
        using var game = GameDriver.AtStar(6);
        var scores = game.Panel<HomePanel>().Node.FindActive("Scores")!.Box.ScreenRect;
        UIManager.Instance.Show(window);
        game.WaitUntil(() => UIManager.Instance.FindUI(window) is not null);
        var panel = UIManager.Instance.FindUI(window)!.Node;
        float highest = float.NegativeInfinity, largest = 0;
        for (int frame = 0; frame < 12; frame++)
        {
            Box.LayoutAll();
            foreach (var graphic in panel.AllBelow<Graphic>())
                if (graphic.Node is { ActiveInTree: true, HasBox: true } part && part.Box.ScreenRect is { Width: > 0, Height: > 0 } drawn
                    && drawn.X < scores.Right && scores.X < drawn.Right)
                    highest = MathF.Max(highest, drawn.Top);
            largest = MathF.Max(largest, panel.Scale.X);
            game.Step();
        }
        Assert.True(highest <= scores.Y, $"the window reached {highest - scores.Y:F0} pixels over the scores' foot");
        Assert.True(largest >= springsTo, $"the window grew to {largest:F3} only");
    }

    static RoleBase TheMerchantInsteadOf(GameDriver game, RoleBase figure)
    {
        var shop = TravellingMerchantShop.Instance;
        game.WaitUntil(() => shop.MerchantRole is not null);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[0]);
        game.Step();
        figure.IsShown = false;
        return shop.MerchantRole!;
    }

    /// <summary>The level badge's dot calls for a level waiting to be collected over the restaurant; the top bar stays bright over a
    /// window's dimmer, and the dot hides while the window is open.</summary>
    [Fact]
    public void TheLevelBadgesDotHidesWhileAWindowIsOpen()
    {
        using var game = GameDriver.AtStar(3);
        LevelManager.Instance.AddPlayerExp(1_000_000);
        game.Settle();
        var dot = Scenes.FindAll<GameHudBar>().Single().Node.Subtree().Single(node => node.Name == "LevelDot");
        Assert.True(dot.ActiveInTree, "no dot for the level waiting");
        game.Open<MenuPanel>();
        game.Settle();
        Assert.False(dot.ActiveInTree, "the dot shows over the window");
        game.CloseAllPanels();
        game.Settle();
        Assert.True(dot.ActiveInTree, "the dot did not come back");
    }

    /// <summary>How little of a button at the edge shows at the most, with somebody behind it.</summary>
    const float LeastSeen = 0.6f;

    /// <summary>A worker, or the travelling merchant, who is not one of the guests and staff.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonAtTheEdgeFadesWhileSomebodyWalksBehindIt(bool merchant)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var menu = game.Panel<HomePanel>().Node.FindActive("HomeMenu")!;
        var buttons = menu.MenuButtons().Select(button => button.Node).ToList();
        var worker = RoleManager.Instance.Roles.First(role => role is Staff && role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != worker)) role.IsShown = false;
        if (merchant)
        {
            worker = TheMerchantInsteadOf(game, worker);
            worker.SetAiPathEnable(false);
        }

        // The last button is the drop list's, under the fixed one.
        var behind = buttons[1].Box.ScreenRect;
        // Held there: the merchant would step off the column by himself.
        var there = Camera.Main!.ScreenToWorld(new(behind.Center.X, behind.Y - 40));
        for (int frame = 0; frame < 10; frame++)
        {
            worker.Node.WorldPosition = there;
            game.Wait(0.1f);
        }
        Assert.Equal(SeeThroughColumns.Faded, Seen(buttons[1]), 0.01f);
        // Faded, the button is still plainly there, its icon and caption read.
        Assert.InRange(Seen(buttons[1]), LeastSeen, 1);
        Assert.Equal(1, Seen(buttons[0]));

        worker.Node.WorldPosition = Camera.Main.ScreenToWorld(Screen.Size / 2);
        game.Wait(1);
        Assert.Equal(1, Seen(buttons[1]));

        float Seen(Node button)
        {
            float alpha = 1;
            for (var at = button; at != menu.Parent; at = at.Parent!) alpha *= at.Alpha;
            return alpha;
        }
    }

    /// <summary>The street's Floors stands over the road at its right end, which every car drives the length of: it fades while a car
    /// is behind it, as it does for a figure, so that the car is not drawn under it, and comes back once the car has gone.</summary>
    [Fact]
    public void TheStreetsFloorsFadesWhileACarDrivesBehindIt()
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var floors = game.Panel<HomePanel>().Node.FindActive("Floors")!;
        var under = floors.Box.ScreenRect;
        void Wait()
        {
            for (int frame = 0; frame < 10; frame++)
            {
                foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
                game.Wait(0.1f);
            }
        }
        Wait();
        Assert.Equal(1, floors.Alpha, 0.01f);
        Car? car = null;
        TrafficManager.Instance.SpawnCar(spawned => (car = spawned).Init(null));
        game.WaitUntil(() => car is not null);
        car!.SetAiPathEnabled(false);
        car.Node.WorldPosition = Camera.Main!.ScreenToWorld(new(under.Center.X, under.Y));
        Wait();
        Assert.Equal(SeeThroughColumns.Faded, floors.Alpha, 0.01f);
        TrafficManager.Instance.Recycle(car);
        Wait();
        Assert.Equal(1, floors.Alpha, 0.01f);
    }

    /// <summary>The left column's first button, the arrow to the next room, the first button of the right-hand column, the Floors
    /// button at the foot of the right edge, caption and all, and the task strip across the screen's foot.</summary>
    [Theory]
    [InlineData("HomeMenu", "1")]
    [InlineData("Arrows", "Right")]
    [InlineData("More", null)]
    [InlineData("Floors", null)]
    [InlineData("Task", null)]
    [InlineData("Tabs", null)]
    public void APieceDroppedUnderAnEdgeControlLiesClearOfItAndAFigureBehindTheArrowsFadesThem(string holder, string? name)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var home = game.Panel<HomePanel>().Node;
        var control = name is null ? home.FindActive(holder)! : home.FindActive(holder)!.FindActive(name)!;
        var worker = RoleManager.Instance.Roles.First(role => role is Staff && role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != worker)) role.IsShown = false;
        worker.Node.WorldPosition = Camera.Main!.ScreenToWorld(Screen.Size / 2);
        game.Wait(1);

        var under = control.Box.ScreenRect;
        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1101, Camera.Main.ScreenToWorld(under.Center));
        game.Wait(0.5f);
        var lying = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node)).Node.Find("Body")!.WorldPosition;
        var drawn = Rect.Between(Camera.Main.WorldToScreen(lying - new Vector2(PersonDropItem.Radius)),
            Camera.Main.WorldToScreen(lying + new Vector2(PersonDropItem.Radius)));
        Assert.False(drawn.Overlaps(under), $"the drop at {drawn} lies under {control.Name} at {under}");

        if (name is null) return;
        worker.Node.WorldPosition = Camera.Main.ScreenToWorld(new(under.Center.X, under.Y - 40));
        game.Wait(1);
        // Right under the arrow his head lies under it: the arrow is drawn for it, its outline whole, rather than faded as a button.
        Assert.Equal(holder == "Arrows" ? SeeThroughColumns.FadedOverAHead : SeeThroughColumns.Faded, control.Alpha, 0.01f);
        if (holder == "Arrows") Assert.Equal(ArrowLook(ArrowGuideHud.OverAHead), control.Children[0].Get<Image>()!.Sprite);
    }

    static Sprite ArrowLook(string? palette) => Art.Get("view-arrow", palette);

    /// <summary>The pot waiter walking up the private rooms' corridor with his head under the arrow back to the hall: the arrow stays
    /// plain, drawn for the head under it, not faded to a shadow on his head; once he has walked on it is drawn as before.</summary>
    [Fact]
    public void TheRoomsArrowOverAHeadInTheCorridorStaysPlainlyAnArrow()
    {
        using var game = GameDriver.AtStar(8);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.包间1);
        game.Settle();
        var arrow = game.Panel<HomePanel>().Node.FindActive("Arrows")!.FindActive("Left")!;
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree && role.Type != StaffType.演员);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != worker)) role.IsShown = false;
        var feet = Camera.Main!.ScreenToWorld(arrow.Box.ScreenRect.Center) - new Vector2(-0.3f, 1.35f);
        for (int frame = 0; frame < 10; frame++)
        {
            worker.Node.WorldPosition = feet;
            game.Wait(0.1f);
        }
        Assert.True(Faces.AnyHeadOnScreenUnder(arrow.Box.ScreenRect), "no head under the arrow");
        Assert.Equal((1f, ArrowLook(ArrowGuideHud.OverAHead)), (arrow.Alpha, arrow.Children[0].Get<Image>()!.Sprite));

        worker.Node.WorldPosition = Camera.Main.ScreenToWorld(Screen.Size / 2);
        game.Wait(1);
        Assert.Equal((1f, ArrowLook(null)), (arrow.Alpha, arrow.Children[0].Get<Image>()!.Sprite));
    }

    /// <summary>A waiter in the private rooms' corridor under the arrow back to the hall, one carrying a pot under the hall's left
    /// arrow, and a guest walking there, are drawn in front of it: the screen shows their faces and what they carry as the room alone
    /// draws them.</summary>
    [Theory]
    [InlineData(RestaurantRegion.包间1, 8, false)]
    [InlineData(RestaurantRegion.大堂, 4, false)]
    [InlineData(RestaurantRegion.大堂, 4, true)]
    public void AFigureOnFootUnderTheArrowIsDrawnInFrontOfIt(RestaurantRegion room, int star, bool guest)
    {
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        var arrow = game.Panel<HomePanel>().Node.FindActive("Arrows")!.FindActive("Left")!;
        RoleBase figure = guest ? RoleManager.Instance.Roles.OfType<Customer>().First(role => role.IsShown && role.Node.ActiveInTree)
            : RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree && role.Type != StaffType.演员);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != figure)) role.IsShown = false;
        figure.Node.Get<StateMachine>()?.Enabled = false;
        figure.SetAutoAnim(false);
        figure.SetRoleDir(DestinationDir.Right);
        figure.PlayAnimation(guest ? Anim.Move : Anim.CarryPot, loop: true);
        var camera = Camera.Main!;
        var box = arrow.Box.ScreenRect;
        Rect OnScreen(string[] layers) => figure.SkeletonAnim.DrawnBox(layers) is { } world
            ? Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)) : default;
        // A waiter is held where the top of the pot he carries lies across the arrow's foot, his face above it under the arrow; a guest
        // with her face in the arrow's middle.
        var feet = camera.ScreenToWorld(box.Center);
        for (int frame = 0; frame < 12; frame++)
        {
            figure.Node.WorldPosition = feet;
            game.Wait(0.1f);
            if (frame < 2) feet += guest ? camera.ScreenToWorld(box.Center) - camera.ScreenToWorld(OnScreen(ClearStand.FaceLayer).Center)
                : camera.ScreenToWorld(new(0, box.Y + 30)) - camera.ScreenToWorld(new(0, OnScreen(["toss"]).Top));
        }
        var (face, pot) = (OnScreen(ClearStand.FaceLayer), guest ? box : OnScreen(["toss"]));
        Assert.True(face.Overlaps(box) && pot.Overlaps(box), $"the face at {face} or the pot at {pot} lies off the arrow at {box}");

        // His own pixels are those that the room draws differently without him, and with him round them, off the edges of his figure
        // that the room's drawing blends with what lies behind him.
        const float Scale = 0.5f;
        using var screen = Renderer.Current.Capture(Scale);
        using var world = Renderer.Current.Capture(Scale, camera);
        figure.Node.Alpha = 0;
        using var without = Renderer.Current.Capture(Scale, camera);
        using var onScreen = screen.PeekPixels();
        using var inRoom = world.PeekPixels();
        using var bare = without.PeekPixels();
        static int Apart(SkiaSharp.SKColor a, SkiaSharp.SKColor b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        bool His(int px, int py) => inRoom.GetPixelColor(px, py) != bare.GetPixelColor(px, py);
        (int His, int Hidden) Count(Rect part)
        {
            var (his, hidden) = (0, 0);
            for (float x = MathF.Max(part.X, box.X); x < MathF.Min(part.Right, box.Right); x += 2)
                for (float y = MathF.Max(part.Y, box.Y); y < MathF.Min(part.Top, box.Top); y += 2)
                {
                    var (px, py) = ((int)(x * Scale), (int)((Screen.Height - y) * Scale));
                    if (!His(px, py) || !His(px - 2, py) || !His(px + 2, py) || !His(px, py - 2) || !His(px, py + 2)) continue;
                    his++;
                    if (Apart(onScreen.GetPixelColor(px, py), inRoom.GetPixelColor(px, py)) > 40) hidden++;
                }
            return (his, hidden);
        }
        var (faceSeen, potSeen) = (Count(face), Count(pot));
        Assert.True(faceSeen.His > 20 && (guest || potSeen.His > 20), $"too little of the face ({faceSeen.His}) or the pot ({potSeen.His}) under the arrow");
        Assert.True(faceSeen.Hidden <= faceSeen.His / 50 && potSeen.Hidden <= potSeen.His / 50, $"the arrow lies over the face ({faceSeen}) or the pot ({potSeen})");
    }

    /// <summary>A worker just inward of an arrow to the next room, clear of it as counted but within the band of the column on its
    /// side, where his figure is drawn wider, with a tray in his hands, fades it as he would a button of the column; once he has
    /// gone, it comes back.</summary>
    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void AFigureBesideAnArrowInTheBandOfItsColumnFadesIt(string side)
    {
        using var game = GameDriver.AtStar(6);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var arrow = game.Panel<HomePanel>().Node.FindActive("Arrows")!.FindActive(side)!;
        var worker = RoleManager.Instance.Roles.First(role => role is Staff && role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != worker)) role.IsShown = false;

        var box = arrow.Box.ScreenRect;
        // Half a counted figure is 0.4 of a world unit wide; he stands two pixels clear of the arrow.
        float clear = 0.4f * (Camera.Main!.WorldToScreen(Vector2.One).X - Camera.Main.WorldToScreen(Vector2.Zero).X) + 2;
        var feet = new Vector2(side == "Left" ? box.Right + clear : box.X - clear, box.Y - 40);
        Assert.True(ClearStand.UnderASideColumn(Camera.Main.ScreenToWorld(feet), 0.4f), "the spot lies off the column's band");
        for (int frame = 0; frame < 10; frame++)
        {
            worker.Node.WorldPosition = Camera.Main.ScreenToWorld(feet);
            game.Wait(0.1f);
        }
        Assert.Equal(SeeThroughColumns.Faded, arrow.Alpha, 0.01f);

        worker.Node.WorldPosition = Camera.Main.ScreenToWorld(Screen.Size / 2);
        game.Wait(1);
        Assert.Equal(1, arrow.Alpha);
    }

    /// <summary>A worker in a side doorway just off the screen, the part of him that is counted clear of the arrow to the next room,
    /// carrying dishes out before him into the view under the arrow: the arrow fades for the plate drawn under it, as it would for
    /// him.</summary>
    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void AnArrowFadesOverWhatAWorkerJustOffTheScreenCarriesUnderIt(string side)
    {
        using var game = GameDriver.AtStar(6);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var arrow = game.Panel<HomePanel>().Node.FindActive("Arrows")!.FindActive(side)!;
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree && role.Type != StaffType.演员);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles.Where(role => role != worker)) role.IsShown = false;
        worker.Node.Get<StateMachine>()?.Enabled = false;
        worker.SetAutoAnim(false);
        worker.SetRoleDir(side == "Left" ? DestinationDir.Right : DestinationDir.Left);
        worker.PlayAnimation(Anim.CarryDishes, loop: true);

        var box = arrow.Box.ScreenRect;
        var camera = Camera.Main!;
        float perUnit = camera.WorldToScreen(Vector2.One).X - camera.WorldToScreen(Vector2.Zero).X;
        // Half a counted figure is 0.4 of a world unit wide: his lies three pixels off the screen's edge.
        float clear = 0.4f * perUnit + 3;
        var below = camera.ScreenToWorld(new(side == "Left" ? -clear : Screen.Width + clear, box.Y - 20));
        Rect Drawn() => worker.SkeletonAnim.DrawnBox(ClearStand.FigureLayers) is { } world
            ? Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)) : default;
        // Lowered until what he carries lies under the arrow, as a plate held at the chest does for one whose feet are below it.
        var feet = below;
        for (int step = 0; step < 40 && !Drawn().Overlaps(box); step++)
        {
            feet = below - new Vector2(0, 0.05f * step);
            worker.Node.WorldPosition = feet;
            game.Step();
        }
        Assert.True(Drawn().Overlaps(box), $"what he carries at {Drawn()} does not reach the arrow at {box}");
        for (int frame = 0; frame < 10; frame++)
        {
            worker.Node.WorldPosition = feet;
            game.Wait(0.1f);
        }
        Assert.Equal(SeeThroughColumns.Faded, arrow.Alpha, 0.01f);
    }

    /// <summary>The bell or a gift bubble can show up over a piece already lying there, as the left column does here.</summary>
    [Fact]
    public void APieceThatAControlAtTheEdgeComesOverMovesClearOfIt()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var (column, arrows) = (game.Panel<HomePanel>().Node.FindActive("HomeMenu")!, game.Panel<HomePanel>().Node.FindActive("Arrows")!);
        var under = column.MenuButtons().Last().Node.Box.ScreenRect;
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        (column.Active, arrows.Active) = (false, false);
        game.Wait(0.5f);
        RoleManager.Instance.DropAt(1101, Camera.Main!.ScreenToWorld(under.Center));
        game.Wait(1);
        var drop = Scenes.FindAll<PersonDropItem>().Single().Node.Find("Body")!;
        Assert.True(Drawn(drop).Overlaps(under), $"with the column hidden the drop lies where it fell {Drawn(drop)} {under}");

        (column.Active, arrows.Active) = (true, true);
        game.Wait(1.5f);
        Assert.False(Drawn(drop).Overlaps(under), $"the drop at {Drawn(drop)} stays under the column's last button at {under}");

        static Rect Drawn(Node body) => Rect.Between(Camera.Main!.WorldToScreen(body.WorldPosition - new Vector2(PersonDropItem.Radius)),
            Camera.Main.WorldToScreen(body.WorldPosition + new Vector2(PersonDropItem.Radius)));
    }

    /// <summary>A guest on the street, or the merchant, who counts among the figures with a sign, stands where the card usually
    /// shows; or a guest says words whose balloon lies there while her face stays clear below it: the card shows off them.</summary>
    [Theory]
    [InlineData("guest")]
    [InlineData("merchant")]
    [InlineData("words")]
    public void TheCardThatSaysTheKitchenStoppedStaysReadableAndShowsOffTheFacesUnderIt(string under)
    {
        using var game = GameDriver.AtStar(2);
        var (guest, card) = AGuestUnderTheStallCard(game, merchant: under == "merchant");
        var usual = card.Box.ScreenRect;
        KitchenManager.Instance.Washing(null);
        game.WaitUntil(() => !card.ActiveInTree && !KitchenManager.Instance.IsWashing, seconds: 30);
        var words = Under(game, guest, usual, talks: under == "words");
        // Held where he stands, as one who waits there, from before the card shows till after.
        var stands = guest.Node.WorldPosition;
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        for (int frame = 0, after = 0; after < 25 && frame < 300; frame++, after += card.ActiveInTree ? 1 : 0)
        {
            guest.Node.WorldPosition = stands;
            game.Wait(0.1f);
        }

        var shown = card.Box.ScreenRect;
        if (words?.ShownArea is { } said) Assert.False(said.Overlaps(shown), $"the card at {shown} lies over the words at {said}");
        var feet = guest.Node.WorldPosition;
        var face = Rect.Between(Camera.Main!.WorldToScreen(feet + new Vector2(-0.4f, 0.8f)), Camera.Main.WorldToScreen(feet + new Vector2(0.4f, 1.5f)));
        Assert.False(face.Overlaps(shown), $"the card at {shown} lies over the face at {face}");
        float seen = 1;
        for (var at = card; at is not null; at = at.Parent) seen *= at.Alpha;
        Assert.Equal(1, seen, 0.01f);
    }

    /// <summary>Shown, the card does not jump about while a guest is moved across under it, or says words carried up under it, which
    /// go, while the rest of the party walk up the street: it moves at most once, off the faces of those walking there, and then
    /// stays, so that a click aimed at it finds it where it was seen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStallCardMovesAtMostOnceWhileAGuestWalksOrTalksUnderIt(bool talks)
    {
        using var game = GameDriver.AtStar(2);
        var (guest, card) = AGuestUnderTheStallCard(game, merchant: false);
        var was = card.Box.ScreenRect;
        Under(game, guest, was, talks);
        var start = guest.Node.WorldPosition;
        var places = new List<Rect> { was };
        for (int frame = 0; frame < 30; frame++)
        {
            // Across under the card, a step a frame.
            guest.Node.WorldPosition = start + new Vector2(talks ? 0 : 0.1f * (frame - 15), 0);
            game.Wait(0.1f);
            if (card.Box.ScreenRect != places[^1]) places.Add(card.Box.ScreenRect);
        }
        Assert.True(places.Count <= 2, $"the card went from place to place: {string.Join(", ", places)}");
    }

    /// <summary>A guest on the street, or the merchant, held still away from the card that says the kitchen has stopped, and the card
    /// at its usual place two seconds after it has shown.</summary>
    static (RoleBase guest, Node card) AGuestUnderTheStallCard(GameDriver game, bool merchant)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        var group = Restaurant.Current.CustomerGroups[^1];
        game.WaitUntil(() => group.CurrentState > CustomerGroupState.GroupGoToRestaurantState, seconds: 60);
        RoleBase guest = group.Leader!;
        if (merchant) guest = TheMerchantInsteadOf(game, guest);
        guest.SetAiPathEnable(false);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(2);
        return (guest, CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node));
    }

    /// <summary>Stands the guest with the face in the middle of the card's place; or, saying words, with their balloon over the
    /// card's foot and the face clear below it, said lower down, where nothing above the head keeps them waiting. The words said,
    /// if any.</summary>
    static ChatHudItem? Under(GameDriver game, RoleBase guest, Rect place, bool talks)
    {
        guest.Node.WorldPosition = Camera.Main!.ScreenToWorld(new(place.Center.X, place.Center.Y - (talks ? 400 : 0))) - new Vector2(0, 1.1f);
        if (!talks) return null;
        var words = HudItem.Show<ChatHudItem>(guest.ChatHudHolder)!;
        words.SetContent("The pork and chive dumpling.", 10);
        game.Step(2);
        var balloon = words.ShownArea!.Value;
        var shift = new Vector2(place.Center.X - balloon.Center.X, place.Y + 30 - balloon.Top);
        guest.Node.WorldPosition += Camera.Main.ScreenToWorld(shift) - Camera.Main.ScreenToWorld(Vector2.Zero);
        game.Step(2);
        // Small talk carried up against a card already shown goes rather than stand on under it, read as part of it (a queue
        // guest's words stood under the card that says what holds the house up); where the card is yet to show, it stands there.
        if (ReadCard.AnyOnScreen()) Assert.DoesNotContain(words, SpeechHudItem.Shown);
        else Assert.True(words.ShownArea!.Value.Overlaps(place));
        return words;
    }

    /// <summary>Out of clean dishes in a kitchen where workers stand still in rows, above the pass and below it, so that every height
    /// but the pass's covers somebody: the card lies over somebody rather than over the pass, where the ready pots come up to be
    /// clicked, as it never lies over the sink; laid over the pass while it stood empty, it hid the pots that came up under it.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void TheStallCardKeepsOffThePass(int star)
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(star);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        var camera = Camera.Main!;
        var still = Scenes.FindAll<Staff>().Where(staff => staff.Node.ActiveInTree && staff.Id != Washer).Take(10).ToList();
        Assert.Equal(10, still.Count);
        // Feet at these heights of the screen, counted up from its foot, two across: the pass stands between the lowest two rows.
        float[] rows = [300, 820, 1090, 1360, 1630];
        foreach (var (i, staff) in still.Index())
        {
            staff.SetAiPathEnable(false);
            staff.Node.WorldPosition = camera.ScreenToWorld(new Vector2(i % 2 == 0 ? 300 : 780, rows[i / 2]));
        }
        // The rest, the dishwasher too, are sent out to the hall.
        foreach (var staff in Scenes.FindAll<Staff>().Except(still))
        {
            staff.SetAiPathEnable(false);
            staff.Node.WorldPosition = new(0, 0);
        }
        for (int bill = 0; bill < 8; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(2);
        var card = CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node).Box.ScreenRect;
        var passes = Scenes.FindAll<PotBench>().Where(pass => pass.Node.ActiveInTree).ToList();
        Assert.NotEmpty(passes);
        foreach (var view in passes.SelectMany(pass => pass.Node.AllBelow<SpriteView>()))
        {
            if (view is not { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true }) continue;
            var area = PersonDropItem.WorldArea(view.Node, picture);
            var drawn = Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
            Assert.False(card.Overlaps(drawn), $"the card at {card} lies over the pass's {view.Node.Name} at {drawn}");
        }
    }

    /// <summary>The sink is the way out of the stall: in the kitchen the card keeps off it, and off the face of the dishwasher who
    /// dozes beside it, whom a click wakes; in the hall of four tables it keeps off the tables, with their chairs and pots. It lies
    /// between the side columns, over none of their buttons.</summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, false)]
    [InlineData(3, false, true)]
    [InlineData(4, true, false)]
    public void TheStallCardKeepsOffTheSinkAndTheTables(int star, bool hall, bool dozes)
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        if (dozes)
        {
            StaffManager.Instance.EmployStaff(Washer);
            game.Step();
            Restaurant.Current.GetStaffById(Washer)!.SwitchState(StaffState.StaffStateRest);
        }
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var shown = CardOf(tips);
        if (dozes) CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        else if (!hall)
        {
            // A click on the card leads to the kitchen, where a figure stands under it, as a worker at the long counter would.
            game.Tap(shown);
            game.Wait(2);
            var merchant = TheMerchantInsteadOf(game, RoleManager.Instance.Roles.First(role => role.IsShown));
            merchant.SetAiPathEnable(false);
            var usual = shown.Box.ScreenRect;
            merchant.Node.WorldPosition = Camera.Main!.ScreenToWorld(usual.Center) - new Vector2(0, 1.1f);
        }
        game.Wait(3);
        var card = shown.Box.ScreenRect;

        var kept = hall
            ? Scenes.FindAll<Table>().Where(table => table.Region == RestaurantRegion.大堂).Select(table => table.Node).ToList()
            : Scenes.FindAll<WashSink>().Select(sink => sink.Node).ToList();
        Assert.True(kept.Count >= (hall ? 4 : 1));
        foreach (var view in kept.SelectMany(node => node.AllBelow<SpriteView>()))
        {
            if (view is not { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true }) continue;
            var area = PersonDropItem.WorldArea(view.Node, picture);
            var drawn = Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
            Assert.False(card.Overlaps(drawn), $"the card at {card} lies over {view.Node.Name} at {drawn}");
        }
        var edges = new List<Rect>();
        EdgeControls.AddOnScreen(edges);
        Assert.DoesNotContain(edges, edge => edge.Overlaps(card));
        if (dozes)
        {
            var feet = Restaurant.Current.GetStaffById(Washer)!.Node.WorldPosition;
            var face = Rect.Between(Camera.Main!.WorldToScreen(feet + new Vector2(-0.4f, 0.8f)), Camera.Main.WorldToScreen(feet + new Vector2(0.4f, 1.5f)));
            Assert.False(card.Overlaps(face), $"the card at {card} lies over the dozing dishwasher's face at {face}");
        }
    }

    /// <summary>The satchel's row of buttons opens beside it over the home screen, where the card may stand: the card steps off it.</summary>
    [Fact]
    public void TheStallCardStepsOffTheRowASideButtonOpens()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = CardOf(tips);
        // The merchant stands still under its usual place, and the card goes up to the top, beside the satchel.
        var merchant = TheMerchantInsteadOf(game, RoleManager.Instance.Roles.First(role => role.IsShown));
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = Camera.Main!.ScreenToWorld(card.Box.ScreenRect.Center) - new Vector2(0, 1.1f);
        game.Wait(2.5f);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("HomeMenu/1")!);
        game.Wait(2);

        var row = game.Panel<SecondMenuPanel>().Tray.Box.ScreenRect;
        Assert.False(card.Box.ScreenRect.Overlaps(row), $"the card at {card.Box.ScreenRect} lies under the satchel's row at {row}");
    }

    /// <summary>The kitchen out of clean dishes while the street of the second star is full of the queue, with drops lying on the
    /// road: the card, finding no place clear of the queue's faces and the drops, lies from the start over the road where the fewest
    /// drops lie, clear of the house's front and of the faces of those standing in the queue, and stays there (it stood over the door for
    /// its first seconds, over the faces of the queue by it, before it moved down the street); the drops under it glide off its words.</summary>
    [Fact]
    public void TheStallCardOverAFullStreetKeepsOffItsFrontFromTheStart()
    {
        using var game = new GameDriver(new() { Star = 2 });
        game.Settle();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        for (int party = 0; party < 12; party++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(2, frameSeconds: 0.1f);
        }
        game.Wait(10, frameSeconds: 0.1f);
        LanternLane.Dev.ServiceShots.LetTheDishwasherDoze(game);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1.1f);
        var card = CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node);
        var first = card.Box.ScreenRect;
        for (int step = 0; step < 40; step++)
        {
            var at = card.Box.ScreenRect;
            List<Rect> front = [];
            CameraController.Instance.AddFrontOnScreen(front);
            Assert.False(front.Exists(at.Overlaps), $"the card at {at} stands over the street's front after {step} quarters");
            foreach (var guest in RoleManager.Instance.Roles.OfType<Customer>().Where(guest => guest is { IsShown: true, Node.ActiveInTree: true }
                && (guest.ReachedEndOfPath || guest.AiPath.IsStopped)))
            {
                var feet = guest.Node.WorldPosition;
                var face = Rect.Between(Camera.Main!.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)), Camera.Main.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
                Assert.False(at.Overlaps(face), $"the card at {at} lies over the face of a guest standing at {face} after {step} quarters");
            }
            Assert.Equal(first, at);
            // The drops lying where it docked glide off it within a couple of seconds, and none comes to lie on it after.
            List<(Node Drop, Rect Screen)> drops = [];
            PersonDropItem.AddOverTheControls(drops, Camera.Main!);
            if (step >= 10) Assert.DoesNotContain(drops, drop => drop.Screen.Overlaps(at));
            game.Wait(0.25f);
        }
    }

    /// <summary>With a dishwasher hired, a stall comes when the dishwasher dozes, and the card says so, since a click wakes them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStallCardSaysWhenTheDishwasherDozes(bool dozes)
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(3);
        if (!StaffManager.Instance.GetStaff_IsOwn(Washer)) StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        var washer = Restaurant.Current.GetStaffById(Washer)!;
        if (dozes) washer.SwitchState(StaffState.StaffStateRest);
        else StaffManager.Instance.DismissalStaff(Washer);
        game.Step();
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Step();
        Assert.Equal(LocalizationManager.GetString(dozes ? 760007 : 760001), InteractiveChecker.CheckStall()?.TipStr);

        // The card, once shown, changes its words with the cause.
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        if (dozes) StaffManager.Instance.DismissalStaff(Washer);
        else
        {
            StaffManager.Instance.EmployStaff(Washer);
            game.Step();
            Restaurant.Current.GetStaffById(Washer)!.SwitchState(StaffState.StaffStateRest);
        }
        game.Wait(0.5f);
        var card = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        Assert.Contains(LocalizationManager.GetString(dozes ? 760001 : 760007), game.Texts(card));
    }

    /// <summary>While the hired dishwasher is on the way to the sink the card says so; once the dishes are in the sink it says that
    /// for a moment where it stood, and a click on it then moves no camera.</summary>
    [Fact]
    public void TheStallCardSaysTheDishwasherIsOnTheWayAndStaysAMomentOnceTheDishesAreInTheSink()
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        var washer = Restaurant.Current.GetStaffById(Washer)!;
        washer.SetAiPathEnable(false);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        Assert.Equal(StaffState.StaffStateWash, washer.CurrentState);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        Assert.Contains(LocalizationManager.GetString(760008), game.Texts(tips));
        var where = CardOf(tips).Box.ScreenRect.Center;

        KitchenManager.Instance.Washing(null);
        game.Wait(0.5f);
        Assert.Contains(LocalizationManager.GetString(760009), game.Texts(tips));
        game.Tap(where);
        game.Wait(2);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
    }

    /// <summary>The card that says the dishwasher dozes wakes them with a click, wherever the camera is and wherever they doze.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂)]
    [InlineData(RestaurantRegion.厨房)]
    public void AClickOnTheCardWakesTheDozingDishwasher(RestaurantRegion room)
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(room);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        var washer = Restaurant.Current.GetStaffById(Washer)!;
        washer.SwitchState(StaffState.StaffStateRest);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;

        game.Tap(CardOf(tips));
        game.WaitUntil(() => washer.CurrentState != StaffState.StaffStateRest, seconds: 5);
        Assert.Equal(room, CameraController.Instance.CurrentRegion);
    }

    /// <summary>Bills that wait on a dozing cashier bring the same card, once two of them wait: it says so, a click on it wakes her
    /// wherever the camera is, and it goes once she is up.</summary>
    [Fact]
    public void BillsWaitingOnADozingCashierBringTheCardWhoseClickWakesHer()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tables) = ADozingCashierAlone(game, RestaurantRegion.厨房);
        string says = HoldUpWords(761100);
        bool Shown() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown);

        ABillWaitsAt(game, tables[0]);
        game.Wait(5);
        Assert.False(Shown(), "one bill brought the card");
        ABillWaitsAt(game, tables[1]);
        game.WaitUntil(Shown, seconds: 10);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        Assert.Contains(says, game.Texts(tips));

        game.Tap(CardOf(tips));
        game.WaitUntil(() => cashier.CurrentState != StaffState.StaffStateRest, seconds: 5);
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        game.Wait(1);
        Assert.False(Shown(), "the card stayed once the cashier was up");
        Assert.DoesNotContain(says, game.Texts(game.Panel<HomePanel>().Node));
    }

    /// <summary>Bills wait on the dozing cashier at the front tables of the quiet hall of the second star, where at the card's size
    /// every height covers a table, the door or her face: it keeps off all of them, its words a size smaller, rather than stand
    /// over the hall's door as it did.</summary>
    [Fact]
    public void TheHoldUpsCardInTheQuietHallKeepsOffTheDoorTheTablesAndTheCashiersFace()
    {
        using var game = GameDriver.AtStar(2);
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        var (cashier, tables) = ADozingCashierAlone(game, RestaurantRegion.大堂);
        cashier.SetAiPathEnable(false);
        foreach (var table in tables.OrderBy(table => table.Node.WorldPosition.Y).Take(2)) ABillWaitsAt(game, table);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 30);
        game.Wait(1.5f);
        var card = CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node).Box.ScreenRect;
        var (doors, tablesDrawn) = (new List<Rect>(), new List<Rect>());
        CameraController.Instance.AddLookedAtOnScreen([], doors);
        CameraController.Instance.AddTablesOnScreen(tablesDrawn);
        var face = Rect.Between(Camera.Main!.WorldToScreen(cashier.Node.WorldPosition + new Vector2(-0.45f, 0.7f)),
            Camera.Main.WorldToScreen(cashier.Node.WorldPosition + new Vector2(0.45f, 1.6f)));
        Assert.NotEmpty(doors);
        foreach (var (what, rect) in doors.Select(door => ("the door", door)).Concat(tablesDrawn.Select(table => ("a table", table))).Append(("her face", face)))
            Assert.False(card.Overlaps(rect), $"the card at {card} lies over {what} at {rect}");
    }

    /// <summary>The bell's first showing in the hall, its words on what it is for: where at their size every height covers a table, a
    /// face or the back wall, its door and its round windows, they take a size smaller and keep off all of them (they stood over the
    /// door and the windows).</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBellsFirstWordsInTheHallKeepOffItsDoorAndWindows(int star)
    {
        using var game = GameDriver.AtStar(star);
        GameData.Instance.BellTold = false;
        var tips = APotWaitsWithNobodyToCarryIt(game);
        game.WaitUntil(() => tips.IsHudSwitch && game.Texts(tips.Node).Contains(LocalizationManager.GetString(763240)), seconds: 60);
        game.Wait(1);
        var card = CardOf(tips.Node).Box.ScreenRect;
        var back = new List<Rect>();
        foreach (var way in (FacilityType[])[FacilityType.门, FacilityType.墙])
            if (FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.大堂, way) is { } piece)
                foreach (var view in piece.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true } && PersonDropItem.WorldArea(view.Node, art) is var area)
                        back.Add(Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max)));
        Assert.NotEmpty(back);
        foreach (var drawn in back) Assert.False(card.Overlaps(drawn), $"the bell's words at {card} lie over the hall's back wall at {drawn}");
    }

    /// <summary>The bell's first showing opens its card beside it to say what it is for, as the kitchen's hints are told: a newcomer
    /// has nothing else to tell him. Read, the card folds away and the bell stays for its job. It is said once in the game: the bell
    /// that comes again, after a restart too, comes alone.</summary>
    [Fact]
    public void TheBellsFirstShowingSaysWhatItIsForOnce()
    {
        using var game = GameDriver.AtStar(3);
        // A player who has not met the bell yet.
        GameData.Instance.BellTold = false;
        string told = LocalizationManager.GetString(763240);
        foreach (bool first in (bool[])[true, false])
        {
            var tips = APotWaitsWithNobodyToCarryIt(game);
            game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 40);
            game.Wait(1);
            Assert.Equal(first, tips.IsHudSwitch && game.Texts(tips.Node).Contains(told));
            if (first)
            {
                game.WaitUntil(() => !tips.IsHudSwitch, seconds: 15);
                game.Wait(0.5f);
                Assert.True(tips.Node.ActiveInTree, "the bell went with the words on what it is for");
            }
            game.Restart();
        }
    }

    /// <summary>A click on the bell that wakes the cashier from the street, out of sight of the hall, says she is up for a moment
    /// before the bell goes, rather than vanish unanswered.</summary>
    [Fact]
    public void EveryClickOnTheBellAnswersWithWordsEvenOutOfSight()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tips) = TheCardOverTwoBillsOnADozingCashier(game, RestaurantRegion.门厅);

        game.Tap(tips.Children[0]);
        game.WaitUntil(() => cashier.CurrentState != StaffState.StaffStateRest, seconds: 5);
        game.Step();
        Assert.True(tips.ActiveInTree, "the bell vanished unanswered");
        Assert.Contains(TipsHudItem.WokenWords([cashier]), game.Texts(tips));
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
        game.Wait(4);
        Assert.False(tips.ActiveInTree, "the bell stayed");
    }

    /// <summary>Dishes in the sink, the dishwasher at them or the player's own click, are no job for the bell: it does not ring to say
    /// that the kitchen is out of clean dishes, which would send the player to a sink with no bubble to click; a bell up for them as the
    /// washing starts answers its click with words and leaves the view where it is.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, false)]
    [InlineData(RestaurantRegion.厨房, false)]
    [InlineData(RestaurantRegion.大堂, true)]
    public void TheBellDoesNotSendThePlayerToDishesBeingWashed(RestaurantRegion view, bool rungBefore)
    {
        using var game = AHouseWithItsWasherHeldStill(view, out var tips);
        // The house left alone long enough for the bell to be due.
        game.Wait(30);
        for (int dish = 0; dish < 8; dish++) KitchenManager.Instance.AddDirtyDiskCount();
        if (rungBefore)
        {
            game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 3);
            game.Wait(0.5f);
        }
        KitchenManager.Instance.Washing(null);
        string outOfDishes = LocalizationManager.GetString(3674);
        if (rungBefore)
        {
            // The bell goes as the washing starts, or is still there: either way the click on it says that nothing waits.
            game.Tap(tips.Node.Children[0].Box.ScreenRect.Center);
            Assert.DoesNotContain(outOfDishes, game.Texts());
            Assert.True(game.Texts().Any(text => text == LocalizationManager.GetString(761461) || text == LocalizationManager.GetString(761462)), "the click on the bell went unanswered");
            Assert.Equal(view, CameraController.Instance.CurrentRegion);
            return;
        }
        for (float waited = 0; KitchenManager.Instance.IsWashing; waited += 0.1f)
        {
            Assert.True(waited < 20, "the dishes were never washed");
            Assert.False(tips.Node.ActiveInTree, "the bell rang for the dishes in the sink");
            game.Wait(0.1f);
        }
    }

    /// <summary>A click on the bell while the card says its closing words, that the dishes are being washed, once pots have come to
    /// the pass meanwhile, shows the pots, as the bell's own click does, from the kitchen or from the hall: told again as a message,
    /// the words just read were nothing new, and the bell went with nothing shown of the pots that wait.</summary>
    [Theory]
    [InlineData(RestaurantRegion.厨房)]
    [InlineData(RestaurantRegion.大堂)]
    public void AClickOnTheSinksClosingWordsShowsThePotsReadyNow(RestaurantRegion view)
    {
        using var game = GameDriver.AtStar(2);
        var tips = TheBell(game);
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(view);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id);
        game.Step();
        PotsCookedFor(game, 1);
        for (int dish = 0; dish < 8; dish++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => tips.IsStallShown, seconds: 20);
        KitchenManager.Instance.Washing(null);
        game.Wait(1);
        string washing = LocalizationManager.GetString(760009), ready = LocalizationManager.GetString(3673);
        Assert.Contains(washing, game.Texts(tips.Node));

        game.Tap(tips.Node.Children[0]);
        game.Wait(1);
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        Assert.True(tips.Node.ActiveInTree, "the bell went with nothing shown");
        Assert.Contains(ready, game.Texts(tips.Node));
        Assert.Equal(1, CardOf(tips.Node).Alpha * tips.Node.Alpha);
        Assert.DoesNotContain(washing, game.Texts());
    }

    /// <summary>The house at the third star with no comers, seen in <paramref name="view"/>, its dishwasher alone hired and held
    /// where he stands, so that dishes left dirty wait at the sink.</summary>
    static GameDriver AHouseWithItsWasherHeldStill(RestaurantRegion view, out TipsHudItem tips)
    {
        const int Washer = 7;
        var game = GameDriver.AtStar(3);
        tips = TheBell(game);
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(view);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        Restaurant.Current.GetStaffById(Washer)!.SetAiPathEnable(false);
        return game;
    }

    /// <summary>The kitchen at the third star with no comers and its cook alone hired, who cooks what is asked of him.</summary>
    static GameDriver AKitchenWithOnlyItsCook()
    {
        var game = GameDriver.AtStar(3);
        NoComers(game);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id);
        game.Step();
        return game;
    }

    /// <summary>A pot a waiter has taken from the pass and carries to its table is cooked still, but no job for the bell: it does
    /// not say that food is ready in the kitchen, whose pass is empty.</summary>
    [Fact]
    public void APotOnItsWayToTheTableIsNoJobInTheKitchen()
    {
        const int PotWaiter = 2;
        using var game = AKitchenWithOnlyItsCook();
        PotsCookedFor(game, 1);
        Assert.Equal("bubble-pot", InteractiveChecker.Instance.CheckInteractiveOfKitchen()?.Badge);

        StaffManager.Instance.EmployStaff(PotWaiter);
        game.Step();
        var waiter = Restaurant.Current.GetStaffById(PotWaiter)!;
        game.WaitUntil(() => waiter.Order is not null, seconds: 30);
        Assert.Empty(KitchenManager.Instance.Pots.Ready);
        Assert.Equal(CookingState.烹饪完成, waiter.Order!.PotCookingState);
        Assert.NotEqual("bubble-pot", InteractiveChecker.Instance.CheckInteractiveOfKitchen()?.Badge);
    }

    /// <summary>A pot on the pass that a waiter is on his way to fetch is a job taken, no job for the bell: with one ready and the
    /// pot waiter walking to it the bell does not say that food is ready, and with two it does, for the one nobody has taken.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void APotAWaiterIsFetchingIsNoJobInTheKitchen(int pots, bool calls)
    {
        const int PotWaiter = 2;
        using var game = AKitchenWithOnlyItsCook();
        PotsCookedFor(game, pots);
        StaffManager.Instance.EmployStaff(PotWaiter);
        game.Step();
        var waiter = Restaurant.Current.GetStaffById(PotWaiter)!;
        game.WaitUntil(() => waiter.CurrentState == StaffState.StaffStateGetPot, seconds: 30);
        game.Step();
        Assert.Equal(pots, KitchenManager.Instance.Pots.Ready.Count);
        Assert.Equal(calls, InteractiveChecker.Instance.CheckInteractiveOfKitchen()?.Badge == "bubble-pot");
    }

    /// <summary>A bell whose job was done before the click came, as a bill paid by the cashier meanwhile, says so as it goes,
    /// rather than vanish unanswered.</summary>
    [Fact]
    public void ABellWhoseJobIsDoneSaysSoAsItGoes()
    {
        using var game = GameDriver.AtStar(3);
        var tips = BellWithNothingToDo(game);
        game.Tap(tips.Node.Children[0]);
        Assert.False(tips.Node.ActiveInTree, "the bell stayed");
        Assert.Contains(LocalizationManager.GetString(761461), game.Texts());
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
    }

    /// <summary>The bell shown in the entrance at star 3 while nothing needs the player, as after its job was seen to.</summary>
    /// <summary>The home screen's bell.</summary>
    static TipsHudItem TheBell(GameDriver game) =>
        game.Panel<HomePanel>().Node.Subtree().Select(node => node.Get<TipsHudItem>()).Single(tip => tip is not null)!;

    /// <summary>The bell of a house with no guests coming and no staff, the view on the given room.</summary>
    static TipsHudItem TheBellInAnEmptyHouse(GameDriver game, RestaurantRegion view)
    {
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(view);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        return TheBell(game);
    }

    static TipsHudItem BellWithNothingToDo(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        Assert.Null(InteractiveChecker.Instance.CheckAnyInteractive());
        var tips = TheBell(game);
        tips.Node.Active = true;
        tips.Init();
        game.Step();
        return tips;
    }

    /// <summary>The bell goes by itself just before the player's click lands, its job seen to meanwhile: the click on its place
    /// answers that all is well, and is kept from what lay under the bell.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    public void AClickJustAfterTheBellWentByItselfAnswers(float after)
    {
        using var game = GameDriver.AtStar(3);
        var tips = BellWithNothingToDo(game);
        Box.LayoutAll();
        var bell = tips.Node.Children[0].ScreenPoint;
        game.WaitUntil(() => !tips.Node.ActiveInTree, seconds: 3);
        game.Wait(after);
        var caught = new List<bool>();
        void Tapped(Touch touch) => caught.Add(touch.Caught);
        Input.Tapped += Tapped;
        game.Tap(bell);
        Input.Tapped -= Tapped;
        Assert.Equal([true], caught);
        Assert.Contains(LocalizationManager.GetString(761462), game.Texts());
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
    }

    /// <summary>Once the dishes are in the sink the card says so where it stood; in the kitchen the bell beside it, whose click would
    /// point at nothing there (the sink shows no bubble while it washes), is not drawn, unless pots come to wait on the pass, which
    /// its click then shows; in the hall it stays beside the card.</summary>
    [Theory]
    [InlineData(RestaurantRegion.厨房, false, false)]
    [InlineData(RestaurantRegion.厨房, true, true)]
    [InlineData(RestaurantRegion.大堂, false, true)]
    public void InTheKitchenTheBellBesideTheWashingWordsPointsAtSomethingOrIsNotDrawn(RestaurantRegion view, bool potsWait, bool bell)
    {
        using var game = AHouseWithItsWasherHeldStill(view, out var tips);
        if (potsWait)
        {
            StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id);
            game.Step();
            PotsCookedFor(game, 1);
        }
        for (int dish = 0; dish < 8; dish++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => tips.IsStallShown, seconds: 20);
        Assert.True(tips.Node.Children[0].ActiveInTree, "the bell did not come with the hold-up");
        KitchenManager.Instance.Washing(null);
        game.Wait(0.5f);
        Assert.True(game.Texts(tips.Node).Contains(HoldUpWords(760009)), string.Join(" | ", game.Texts(tips.Node)));
        Assert.Equal(bell, tips.Node.Children[0].ActiveInTree);
    }

    /// <summary>The bell goes by itself, the player busy elsewhere, as at the task strip's button, while its job still waits in
    /// another room: a click that lands on its place a moment later brings it back and spells the job out, but leaves the view where
    /// the player has it (it once went from the hall out to the street); the card's own click then takes it there.</summary>
    [Fact]
    public void AClickJustAfterTheBellWentMovesNoView()
    {
        using var game = GameDriver.AtStar(3);
        var tips = TheBellInAnEmptyHouse(game, RestaurantRegion.门厅);
        ABillWaitsAt(game, FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).First(table => table.CustomerGroup is null));
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 40);
        game.Wait(0.5f);
        Box.LayoutAll();
        var bell = tips.Node.Children[0].ScreenPoint;
        tips.GoUnclicked();
        game.Wait(0.3f);
        game.Tap(bell);
        game.Wait(1);
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
        Assert.True(tips.IsHudSwitch, "the late click went unanswered");
        game.Tap(CardOf(tips.Node));
        game.Wait(1);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
    }

    /// <summary>The bell's first click spells its job out on a card drawn whole, from every room and whether or not somebody stands
    /// behind the bell, as the cook at his post under the kitchen's left column: the column fades its buttons over him, but not the
    /// card being read (it faded with them, its words hardly to be seen).</summary>
    [Theory]
    [InlineData(RestaurantRegion.厨房, true)]
    [InlineData(RestaurantRegion.厨房, false)]
    [InlineData(RestaurantRegion.大堂, true)]
    [InlineData(RestaurantRegion.门厅, true)]
    public void TheBellsFirstClickSpellsItsJobOutWhole(RestaurantRegion room, bool somebodyBehind)
    {
        using var game = GameDriver.AtStar(3);
        var tips = TheBell(game);
        var bell = tips.Node.Children[0];
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(room);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        int cook = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id;
        StaffManager.Instance.EmployStaff(cook);
        game.Step();
        // One pot, with nobody waiting for a table, holds nothing up: the bell rings for it.
        PotsCookedFor(game, 1);
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 40);
        game.Wait(0.5f);
        Assert.False(tips.IsStallShown, "a hold-up's card came instead of the bell");
        if (somebodyBehind)
        {
            var worker = Restaurant.Current.GetStaffById(cook)!;
            worker.SetAiPathEnable(false);
            worker.Node.WorldPosition = Camera.Main!.ScreenToWorld(bell.Box.ScreenRect.Center) - new Vector2(0, 1.15f);
            game.Wait(1);
        }
        var job = InteractiveChecker.Instance.CheckAnyInteractive()!;

        game.Tap(bell);
        // Where the view moves to the job's room, the card waits unseen for it to come to rest and looks for its place there the next
        // frame; drawn, it is drawn whole.
        bool movedLately = true;
        for (int frame = 0; frame < 30; frame++, game.Step())
        {
            var card = CardOf(tips.Node);
            float drawn = card.Alpha * tips.Node.Alpha;
            Assert.True(drawn == 1 || (drawn == 0 && movedLately), $"the card is drawn at {drawn} in frame {frame}");
            Assert.Contains(job.TipStr, game.Texts(tips.Node));
            movedLately = !CameraController.Instance.IsAtRest;
        }
        Assert.Equal(1, CardOf(tips.Node).Alpha * tips.Node.Alpha);
    }

    /// <summary>The card that the bell's click spells its job out with keeps off the face of one who stands still as his figure draws
    /// it, eased aside from his feet as figures are among others: with a worker at rest just beside the card's place, his face drawn
    /// some way in under its end, the card takes a place clear of it (counted from his feet alone, the face lay clear, and the card
    /// stood over the right half of a waiter's face in the hall).</summary>
    [Fact]
    public void TheBellsCardKeepsOffAFaceAsItIsDrawnAside()
    {
        using var game = GameDriver.AtStar(3);
        var tips = TheBellInAnEmptyHouse(game, RestaurantRegion.厨房);
        int cook = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id;
        StaffManager.Instance.EmployStaff(cook);
        game.Step();
        PotsCookedFor(game, 1);
        var (worker, camera, aside) = (Restaurant.Current.GetStaffById(cook)!, Camera.Main!, Vector2.Zero);
        // Where the card stands with the cook held still away from it, at the foot of the screen.
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var feet = camera.ScreenToWorld(new(Screen.Width / 2, 600));
        var stood = ClickTheBell();
        for (float waited = 0; tips.Node.ActiveInTree && waited < 20; waited += GameDriver.FrameSeconds) Step(GameDriver.FrameSeconds);
        // He comes to rest with his face, as counted from his feet, just right of the card's end; drawn some way to the left, as
        // among others, it comes under the card's place.
        feet = camera.ScreenToWorld(new(stood.Right + 10, stood.Center.Y)) + new Vector2(0.45f, -1.15f);
        aside = new Vector2(-0.4f, 0);
        Step(1);
        Assert.True(Faces.DrawnOnScreen(worker, camera).Overlaps(stood), $"the drawn face at {Faces.DrawnOnScreen(worker, camera)} does not come under the card at {stood}");
        var card = ClickTheBell();
        var face = Faces.DrawnOnScreen(worker, camera);
        Assert.False(face.Overlaps(card), $"the card at {card} lies over the face drawn at {face}");

        Rect ClickTheBell()
        {
            InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
            for (float waited = 0; !tips.Node.ActiveInTree && waited < 40; waited += GameDriver.FrameSeconds) Step(GameDriver.FrameSeconds);
            Step(0.5f);
            game.Tap(tips.Node.Children[0]);
            Step(1.5f);
            Assert.True(tips.IsHudSwitch, "the card did not come");
            return CardOf(tips.Node).Box.ScreenRect;
        }

        void Step(float seconds)
        {
            for (float waited = 0; waited < seconds; waited += GameDriver.FrameSeconds)
            {
                worker.Node.WorldPosition = feet;
                worker.DrawAside(aside, Vector2.Zero);
                game.Step();
            }
        }
    }

    /// <summary>A click on the bell while it is drawn answers with something new where the view has nowhere to go and the card says
    /// already what the click would make it say: clicked again in the room of its job, at once or while the pointer that came back
    /// onto it held the card up, the job's bubbles there pop up again to show where to click (the bill over the table, the pots on the
    /// pass); the card of a hold-up that no click can wake anybody from, as the first waiter asleep with orders waiting, pops the
    /// bubbles that do the job by hand; and the card that says the dishes are being washed, its hold-up over, gives its words as a
    /// message. The first click on a bell whose job waits in the room in view, where the view has nowhere to go, pops the job's
    /// bubbles as it spells the job out, so that it shows the thing to click as well as saying what it is.</summary>
    [Theory]
    [InlineData("first", "bubble-pot", 0)]
    [InlineData("again", "bubble-bill", 0)]
    [InlineData("held", "bubble-bill", 0)]
    [InlineData("pots", "bubble-pot", 0)]
    [InlineData("by hand", "bubble-order", 0)]
    [InlineData("washing", null, 760009)]
    public void EveryClickOnTheDrawnBellAnswersWithSomethingNew(string situation, string? pops, int says)
    {
        using var game = GameDriver.AtStar(3);
        var tips = TheBell(game);
        var bell = tips.Node.Children[0];
        if (situation == "washing")
        {
            const int Washer = 7;
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
            Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
            StaffManager.Instance.EmployStaff(Washer);
            game.Step();
            Restaurant.Current.GetStaffById(Washer)!.SetAiPathEnable(false);
            for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
            game.WaitUntil(() => tips.IsStallShown, seconds: 20);
            KitchenManager.Instance.Washing(null);
            game.Wait(0.5f);
            Assert.Contains(HoldUpWords(says), game.Texts(tips.Node));
        }
        else
        {
            NoComers(game);
            bool pots = situation is "pots" or "first";
            CameraController.Instance.SwitchVcamByRegion(pots ? RestaurantRegion.厨房 : RestaurantRegion.大堂);
            Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
            var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList();
            if (situation == "by hand")
            {
                StaffManager.Instance.EmployStaff(StaffId.Sleepyhead);
                game.Step();
                var him = Restaurant.Current.GetStaffById(StaffId.Sleepyhead)!;
                him.SetAiPathEnable(false);
                AGroupOrdersAt(game, tables[0]);
                AGroupOrdersAt(game, tables[1]);
                him.SwitchState(StaffState.StaffStateRest);
                game.WaitUntil(() => tips.IsStallShown, seconds: 20);
                game.Wait(1);
            }
            else
            {
                if (pots)
                {
                    StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id);
                    game.Step();
                    // One pot, with nobody waiting for a table, holds nothing up: the bell rings for it.
                    PotsCookedFor(game, 1);
                }
                else ABillWaitsAt(game, tables[0]);
                InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
                game.WaitUntil(() => tips.Node.ActiveInTree, seconds: 40);
                game.Wait(0.5f);
                Assert.False(tips.IsStallShown, "a hold-up's card came instead of the bell");
                if (situation != "first")
                {
                    game.Tap(bell);
                    Assert.True(tips.IsHudSwitch, "the bell spelled nothing out");
                    game.Wait(0.5f);
                }
                if (situation == "held")
                {
                    // The pointer leaves the bell and comes back onto it, a pixel off where it clicked, and holds the card up.
                    Input.FeedMove(Screen.Size / 2);
                    game.Step();
                    Input.FeedMove(bell.ScreenPoint + Vector2.One);
                    game.Wait(2.5f);
                    Assert.True(tips.IsHudSwitch && bell.Alpha > 0, "the card did not stay under the pointer");
                }
            }
        }

        game.Tap(bell);
        if (pops is not null)
        {
            var popping = Scenes.FindAll<BubbleMotion>().Where(bubble => bubble.Node.ActiveInTree && !bubble.Node.IsWithin(tips.Node)
                && bubble.Node.Get<Image>()?.Sprite == Assets.Get<Sprite>(pops) && bubble.Node.Scale != Vector2.One).ToList();
            Assert.True(popping.Count > 0, $"no {pops} popped up");
        }
        else
        {
            game.Wait(0.5f);
            // Over the hall's front it is told a sentence at a time, the first now.
            string words = HoldUpWords(says);
            Assert.Contains(game.Texts(game.Panel<Toast>().Node), text => text == words || text == Toast.FirstSentenceOf(words)?.First);
        }
    }

    /// <summary>The house's own comers stop, and those on their way go: the only guests are the ones a test seats.</summary>
    /// <summary>A pot ready on the pass with nobody to carry it, seen from the hall: a job for the player's hand, which one pot alone
    /// does not make a hold-up. Gives the bell's card.</summary>
    static TipsHudItem APotWaitsWithNobodyToCarryIt(GameDriver game)
    {
        NoComers(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if (Restaurant.Current.GetStaffById(member.ID)?.IsContainsState(StaffState.StaffStateGetPot) == true)
                StaffManager.Instance.DismissalStaff(member.ID);
        PotsCookedFor(game, 1);
        return TheBell(game);
    }

    internal static void NoComers(GameDriver game)
    {
        var house = Restaurant.Current;
        float nextComes = house.SpawnInterval * (1 + house.GameAttribute.ComeTime);
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        game.Wait(nextComes + 1);
        foreach (var group in house.CustomerGroups.ToArray()) house.DestroyCustomerGroup(group);
    }

    /// <summary>Dirty tables that wait on the dozing cleaner bring the same card, with a broom, once two of them wait: it says so, and a
    /// click on it wakes her wherever the camera is; one dirty table, or a cleaner awake, brings none.</summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void DirtyTablesWaitingOnADozingCleanerBringTheCardWhoseClickWakesHer(int dirty, bool dozes, bool card)
    {
        const int Cleaner = 9;
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(Cleaner);
        game.Step();
        var cleaner = Restaurant.Current.GetStaffById(Cleaner)!;
        cleaner.SetAiPathEnable(false);
        if (dozes) cleaner.SwitchState(StaffState.StaffStateRest);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null);
        foreach (var table in tables.Take(dirty).ToList())
        {
            ABillWaitsAt(game, table);
            table.PayTheBill(isAuto: false);
        }
        game.Step();

        if (ClickTheCardThatSays(game, 761450, card, cleaner) is null) return;
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
    }

    const int OrdersWaiterDozes = 761480, DishesWaiterDozes = 761481, OrdersWaiterSleeps = 761482, DishesWaiterSleeps = 761483;
    const int OrdersWaitersDozeButOne = 761484, DishesWaitersDozeButOne = 761485;

    /// <summary>One table, pot or dish that waits on the dozer, while guests wait outside for a table with every other in the hall taken,
    /// holds the house up: the card comes within a few seconds, and its click wakes him, for the cashier's bill, the cleaner's
    /// dirty table, the pot waiter's pot and the waiter's order and dishes alike. The sleepyhead, whom no click wakes, is not named
    /// to be clicked: alone, the card tells the player to take the orders or carry the dishes; dozing beside another waiter, it says
    /// that its click wakes all but him, and it does, while he dozes on. A waiter carries pots as well as dishes, so for his dishes'
    /// card the table has its pot already and only the dishes wait. The view stays in the kitchen: a job there is said as here, one
    /// in the hall as there (<paramref name="said"/>).</summary>
    [Theory]
    [InlineData(StaffType.收银员, 761100, 761100)]
    [InlineData(StaffType.扫地, 761450, 761450)]
    [InlineData(StaffType.端锅服务员, 761470, 764064)]
    [InlineData(StaffType.服务员, OrdersWaiterDozes, OrdersWaiterDozes)]
    [InlineData(StaffType.服务员, DishesWaiterDozes, 764067)]
    [InlineData(StaffType.服务员, OrdersWaiterSleeps, OrdersWaiterSleeps)]
    [InlineData(StaffType.服务员, DishesWaiterSleeps, 764069)]
    [InlineData(StaffType.服务员, OrdersWaitersDozeButOne, OrdersWaitersDozeButOne)]
    [InlineData(StaffType.服务员, DishesWaitersDozeButOne, 764071)]
    public void OneJobOnADozerWhileGuestsWaitOutsideBringsTheCard(StaffType kind, int text, int said)
    {
        using var game = GameDriver.AtStar(3);
        // The house's own comers, who would take the tables while the job's pot or dishes cook, stop, and those come go: the guests
        // who wait are the ones sent below.
        var house = Restaurant.Current;
        float nextComes = house.SpawnInterval * (1 + house.GameAttribute.ComeTime);
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        game.Wait(nextComes + 1);
        foreach (var group in house.CustomerGroups.ToArray()) house.DestroyCustomerGroup(group);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        bool sleepyhead = text is OrdersWaiterSleeps or DishesWaiterSleeps, besideHim = text is OrdersWaitersDozeButOne or DishesWaitersDozeButOne;
        int id = sleepyhead ? StaffId.Sleepyhead
            : ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)kind && row.id != StaffId.Sleepyhead).id;
        StaffManager.Instance.EmployStaff(id);
        if (besideHim) StaffManager.Instance.EmployStaff(StaffId.Sleepyhead);
        game.Step();
        var dozer = Restaurant.Current.GetStaffById(id)!;
        var dozers = besideHim ? new[] { dozer, Restaurant.Current.GetStaffById(StaffId.Sleepyhead)! } : [dozer];
        foreach (var one in dozers) one.SetAiPathEnable(false);
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList();
        var job = tables[0];
        if (text is OrdersWaiterDozes or OrdersWaiterSleeps or OrdersWaitersDozeButOne) AGroupOrdersAt(game, job);
        else if (kind is StaffType.端锅服务员 or StaffType.服务员)
        {
            AGroupOrdersAt(game, job).PlaceOrder();
            job.PlaceOrder();
            job.Order!.SetState(OrderState.待制作);
            game.WaitUntil(() => kind == StaffType.服务员
                ? KitchenManager.Instance.CookHelper.Foods.Ready.Contains(job.Order) && job.Order.CanServerFood
                : job.Order.PotCookingState == CookingState.烹饪完成, seconds: 60);
            if (text is DishesWaiterDozes or DishesWaitersDozeButOne)
            {
                game.WaitUntil(() => job.Order.PotCookingState == CookingState.烹饪完成, seconds: 60);
                KitchenManager.Instance.Pots.Remove(job.Order);
                job.Order.PotCookingData.Server();
            }
        }
        else
        {
            ABillWaitsAt(game, job);
            if (kind == StaffType.扫地) job.PayTheBill(isAuto: false);
        }
        // The other tables are taken by guests at their meal, whom nobody needs to serve.
        foreach (var table in tables.Skip(1)) AGroupOrdersAt(game, table).Order!.SetState(OrderState.用餐中);
        foreach (var one in dozers) one.SwitchState(StaffState.StaffStateRest);
        game.Step();
        Assert.Null(InteractiveChecker.CheckStall());

        var waiting = RoleManager.Instance.CreateCustomerGroup(ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == 1),
            isUseTraffic: false);
        // One of the house's own comers, whom the house sees waiting at its door, not only the street.
        Restaurant.Current.CustomerGroups.Add(waiting);
        game.WaitUntil(() => waiting.CurrentState == CustomerGroupState.GroupWaitState, seconds: 30);
        game.Wait(3);
        if (besideHim)
        {
            var him = dozers[1];
            Assert.Equal(HoldUpWords(said, LocalizationManager.GetString(550004)), InteractiveChecker.CheckStall()?.TipStr);
            Assert.Equal(new[] { dozer }, InteractiveChecker.CheckStall()!.Dozing!);
            game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
            game.Tap(CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node));
            game.WaitUntil(() => dozer.CurrentState != StaffState.StaffStateRest, seconds: 5);
            Assert.True(him.Dozes, "the card's click woke the sleepyhead");
            return;
        }
        if (!sleepyhead)
        {
            ClickTheCardThatSays(game, said, card: true, dozer);
            return;
        }
        var stall = InteractiveChecker.CheckStall();
        Assert.Equal(HoldUpWords(said), stall?.TipStr);
        Assert.Empty(stall!.Dozing!);
    }

    /// <summary>A hold-up's words, for a job that waits in the hall, which they name after the other words given.</summary>
    static string HoldUpWords(int text, params object[] given) =>
        LocalizationManager.GetString(text, [.. given, LocalizationManager.GetString(GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.大堂)!.localization)]);

    /// <summary>The stall card says the text when a card is due, and none shows otherwise; shown, a click on it wakes the dozer. The
    /// card, or null when none was due.</summary>
    static Node? ClickTheCardThatSays(GameDriver game, int text, bool card, Staff dozer)
    {
        string says = HoldUpWords(text);
        Assert.Equal(card ? says : null, InteractiveChecker.CheckStall()?.TipStr);
        if (!card) return null;
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        Assert.Contains(says, game.Texts(tips));
        game.Tap(CardOf(tips));
        game.WaitUntil(() => dozer.CurrentState != StaffState.StaffStateRest, seconds: 5);
        return tips;
    }

    /// <summary>Bills wait on a dozing cashier and dirty tables on a dozing cleaner: the card tells of the bills; its click wakes
    /// the cashier, and the card, turned to the tables under the broom, says so at once rather than that they are back at work.</summary>
    [Fact]
    public void ACardTurnedToTheNextHoldUpSaysItAtOnce()
    {
        const int Cleaner = 9;
        using var game = GameDriver.AtStar(3);
        var (_, tables) = ADozingCashierAlone(game, RestaurantRegion.厨房);
        StaffManager.Instance.EmployStaff(Cleaner);
        game.Step();
        var cleaner = Restaurant.Current.GetStaffById(Cleaner)!;
        cleaner.SetAiPathEnable(false);
        cleaner.SwitchState(StaffState.StaffStateRest);
        foreach (var table in tables.Take(2))
        {
            ABillWaitsAt(game, table);
            table.PayTheBill(isAuto: false);
        }
        ABillWaitsAt(game, tables[2]);
        ABillWaitsAt(game, tables[3]);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        Assert.Contains(HoldUpWords(761100), game.Texts(tips));

        game.Tap(CardOf(tips));
        game.Wait(1);
        Assert.Contains(HoldUpWords(761450), game.Texts(tips));
        Assert.DoesNotContain(TipsHudItem.WokenWords(InteractiveChecker.Hired(StaffType.收银员, null)), game.Texts(tips));
    }

    /// <summary>Pots wait on the pass on the dozing pot waiter, with the view on the kitchen: the card keeps off the pots it tells the
    /// player to click and off the dozer's face; and a worker who comes to rest under it once it has taken its place, or the dozer
    /// moved there, does not stay hidden behind it: it steps off the face.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("dozer")]
    [InlineData("cook")]
    public void TheCardOverPotsOnTheDozingPotWaiterKeepsOffThePotsAndTheFacesOfThoseAtRest(string? comesUnder)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        int id = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.端锅服务员).id;
        int cookId = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id;
        StaffManager.Instance.EmployStaff(id);
        StaffManager.Instance.EmployStaff(cookId);
        game.Step();
        var waiter = Restaurant.Current.GetStaffById(id)!;
        waiter.SwitchState(StaffState.StaffStateRest);
        PotsCookedFor(game, 2);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
        var card = CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node);
        game.Wait(3);
        var cook = Restaurant.Current.GetStaffById(cookId)!;
        if (comesUnder is not null)
        {
            var under = comesUnder == "cook" ? cook : waiter;
            under.SetAiPathEnable(false);
            var place = card.Box.ScreenRect;
            under.Node.WorldPosition = Camera.Main!.ScreenToWorld(place.Center) - new Vector2(0, 1.1f);
            game.Wait(2.5f);
        }
        var shown = card.Box.ScreenRect;

        foreach (var pot in Scenes.FindAll<CookingBench>().SelectMany(bench => bench.Node.AllBelow<ItemNode_Pot>()))
        {
            if (pot is not { Node.ActiveInTree: true, Picture: { Enabled: true, Sprite: { } picture } view }) continue;
            var area = PersonDropItem.WorldArea(view.Node, picture);
            var drawn = Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
            Assert.False(shown.Overlaps(drawn), $"the card at {shown} lies over a ready pot on the pass at {drawn}");
        }
        foreach (var (who, staff) in new[] { ("the dozing pot waiter", waiter), ("the cook", cook) })
        {
            if (who == "the cook" && comesUnder != "cook") continue;
            var world = WaitingBubbles.FaceOf(staff.Node.WorldPosition);
            var face = Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
            Assert.False(shown.Overlaps(face), $"the card at {shown} lies over the face of {who} at {face}");
        }
    }

    /// <summary>A worker comes to rest in the hall with her body under the dozing cashier's card, her face just clear above it (as the
    /// cleaner once stood by the tables): the card does not stay over her, but steps off her as off a face; one who only walks by under
    /// it does not move it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHallsCardStepsOffTheBodyOfAWorkerWhoComesToRestUnderIt(bool rests)
    {
        using var game = GameDriver.AtStar(3);
        var (_, _, card, _) = TheHallsCashierCard(game);
        int id = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.端锅服务员).id;
        StaffManager.Instance.EmployStaff(id);
        game.Step();
        var worker = Restaurant.Current.GetStaffById(id)!;
        worker.SetAiPathEnable(false);
        var was = card.Box.ScreenRect;
        var top = Camera.Main!.ScreenToWorld(new Vector2(was.Center.X, was.Top));
        worker.Node.WorldPosition = top - new Vector2(0, 0.4f);
        Rect Body() => Rect.Between(Camera.Main!.WorldToScreen(worker.Node.WorldPosition + new Vector2(-0.45f, 0)),
            Camera.Main.WorldToScreen(worker.Node.WorldPosition + new Vector2(0.45f, 0.7f)));
        Assert.True(Body().Overlaps(was), "the worker's body is not under the card");
        for (int look = 0; look < 25; look++)
        {
            game.Wait(0.1f);
            // Walking by, she goes on across under the card and never comes to rest.
            if (!rests) worker.Node.WorldPosition = top + new Vector2(0.05f * look - 0.6f, -0.4f);
        }
        Assert.True(rests == !card.Box.ScreenRect.Overlaps(Body()), $"the card at {card.Box.ScreenRect}, was {was}, the body at {Body()}, {worker.ReachedEndOfPath} {worker.AiPath?.IsStopped}");
    }

    /// <summary>In the private rooms' corridor of a new house the three locked rooms' notices stand one above the other, and every
    /// height of the hold-up's card covers one of their boards: it lies over a board's edge, never over a room's name, its rank line
    /// or its See how (it once lay over the Bamboo Room's name).</summary>
    [Fact]
    public void InTheRoomsCorridorTheCardKeepsOffTheLockedRoomsWords()
    {
        using var game = GameDriver.AtStar(2);
        var (_, tips) = TheCardOverTwoBillsOnADozingCashier(game, RestaurantRegion.包间1);
        game.Wait(1);
        var card = CardOf(tips).Box.ScreenRect;
        var words = new List<(string Text, Rect At)>();
        foreach (var mask in Scenes.FindAll<RegionMask>())
            foreach (var label in mask.Node.AllBelow<Label>())
                if (label is { Text: not "", Node: { ActiveInTree: true, Box: { Width: float width, Height: float height } } node })
                    words.Add((label.Text, CameraController.Instance.OnScreenAtRest(Rect.Around(node.WorldPosition, new Vector2(width, height) / Screen.PixelsPerUnit))));
        Assert.True(words.Count >= 6, $"{words.Count} words of locked rooms' notices");
        Assert.All(words, said => Assert.False(said.At.Overlaps(card), $"the card at {card} lies over \"{said.Text}\" at {said.At}"));
    }

    /// <summary>The bell rings for a pot ready on the pass with nobody to carry it and nobody waiting for a table (one pot holds
    /// nothing up then), the view on the hall: its click takes the view to the kitchen, and the tip it spells out there, as the view
    /// comes to rest, lies over no pot it tells of.</summary>
    [Fact]
    public void TheBellsTipInTheKitchenKeepsOffTheReadyPotsItTellsOf()
    {
        using var game = GameDriver.AtStar(3);
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToArray()) house.DestroyCustomerGroup(group);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id);
        game.Step();
        PotsCookedFor(game, 1);
        Assert.Null(InteractiveChecker.CheckStall());
        var tips = TheBell(game);
        game.WaitUntil(() => tips.Node.ActiveInTree && !tips.IsStallShown, seconds: 40);
        game.Wait(0.5f);

        game.Tap(tips.Node.Children[0]);
        Assert.True(tips.IsHudSwitch, "the bell spelled nothing out");
        // Nor is it drawn before it has found its place, while the view still moves to the kitchen.
        int moving = 0;
        for (int tick = 0; tick < 19; tick++)
        {
            if (!CameraController.Instance.IsAtRest)
            {
                moving++;
                Assert.True(CardOf(tips.Node).Alpha == 0, "the tip was drawn while the view still moved");
            }
            game.Wait(0.1f);
        }
        Assert.True(moving > 0, "the view never moved");
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        var shown = CardOf(tips.Node).Box.ScreenRect;
        int pots = 0;
        foreach (var pot in Scenes.FindAll<CookingBench>().SelectMany(bench => bench.Node.AllBelow<ItemNode_Pot>()))
        {
            if (pot is not { Node.ActiveInTree: true, Picture: { Enabled: true, Sprite: { } picture } view }) continue;
            var area = PersonDropItem.WorldArea(view.Node, picture);
            var drawn = Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
            Assert.False(shown.Overlaps(drawn), $"the tip at {shown} lies over a ready pot on the pass at {drawn}");
            pots++;
        }
        Assert.True(pots > 0, "no ready pot was drawn on the pass");

        // The card stays for as long as its words take to read, as a message would, not for a glance.
        var words = game.Texts(tips.Node).OrderByDescending(text => text.Length).First();
        game.Wait(Toast.ReadingSeconds(words) - 1.9f - 0.3f);
        var card = CardOf(tips.Node);
        Assert.True(tips.IsHudSwitch && (card.Get<HiddenUnderDimmer>()?.Alpha ?? card.Alpha) > 0.9f, $"the card went before \"{words}\" could be read");
    }

    /// <summary>Ready pots that wait on the pass while the pot waiter dozes bring the same card, with a pot, once two of them wait: it
    /// says so, and a click on it wakes him from the hall, out of sight of the kitchen, and says he is up (not that the dishes are
    /// washing, as the sink's card in the kitchen does); one pot, or a pot waiter awake, brings none.</summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void ReadyPotsWaitingOnADozingPotWaiterBringTheCardWhoseClickWakesHim(int ready, bool dozes, bool card)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        int id = ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.端锅服务员).id;
        StaffManager.Instance.EmployStaff(id);
        game.Step();
        var waiter = Restaurant.Current.GetStaffById(id)!;
        waiter.SetAiPathEnable(false);
        if (dozes) waiter.SwitchState(StaffState.StaffStateRest);
        PotsCookedFor(game, ready);

        if (ClickTheCardThatSays(game, 761470, card, waiter) is not { } tips) return;
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        game.Wait(1);
        Assert.Contains(TipsHudItem.WokenWords([waiter]), game.Texts(tips));
        Assert.DoesNotContain(LocalizationManager.GetString(760009), game.Texts(tips));
    }

    /// <summary>Before anyone is hired to carry pots, two ready pots on the pass hold the hall up as surely as a dozing pot waiter:
    /// the card says so in the hall, its click takes the view to the kitchen, and a click there pops the pots' bubbles.</summary>
    [Fact]
    public void ReadyPotsWithNobodyHiredToCarryThemBringTheCardThatLeadsToThem()
    {
        using var game = TwoPotsReadyWithOnlyACook();

        string says = LocalizationManager.GetString(761471);
        Assert.Equal(says, InteractiveChecker.CheckStall()?.TipStr);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        Assert.Contains(says, game.Texts(tips));
        game.Tap(CardOf(tips));
        game.Wait(1);
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        // In the kitchen the card points at the pots in view, not at a kitchen as though elsewhere.
        Assert.Contains(LocalizationManager.GetString(764065), game.Texts(tips));
    }

    /// <summary>The hall at star 3 with only a cook hired, and two pots ready on the pass that nobody carries.</summary>
    static GameDriver TwoPotsReadyWithOnlyACook()
    {
        var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => row.type == (int)StaffType.厨师).id);
        game.Step();
        PotsCookedFor(game, 2);
        return game;
    }

    /// <summary>The card that leads to the pots on the pass steps off an order's bubble that comes up under it in the hall: a click on
    /// the bubble, now in view where the card stood a moment ago, takes the order, as the player asked, and leaves the view in the
    /// hall, rather than being taken for a late click on the card that sends the view to the kitchen.</summary>
    [Fact]
    public void AClickOnAnOrderTheCardSteppedOffTakesTheOrderAndLeavesTheView()
    {
        using var game = TwoPotsReadyWithOnlyACook();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
        var card = CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node);
        var table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).First(table => table.CustomerGroup is null);
        AGroupOrdersAt(game, table);
        game.Wait(1);
        var order = Scenes.FindAll<OrderHudItem>().Single(bubble => bubble.Table == table).Node.Find("Button")!;
        // The card stood over the spot where the bubble came up.
        var at = order.Box.ScreenRect.Center;
        card.Box.Offset += new Vector2(0, at.Y - card.Box.ScreenRect.Center.Y);
        game.Step();
        Assert.True(card.Box.ScreenRect.Contains(at));
        var was = card.Box.ScreenRect;
        game.WaitUntil(() => card.Box.ScreenRect != was, seconds: 3);
        game.Wait(0.3f);
        Assert.False(card.Box.ScreenRect.Contains(at));

        game.Tap(at);
        game.Wait(0.5f);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.NotEqual(OrderState.待点单, table.OrderState);
    }

    /// <summary>The boxes on the screen of the side columns' buttons shown, their captions and Floors, each with its
    /// button's name.</summary>
    static List<(string Name, Rect Box)> ColumnBoxes(Node home)
    {
        var left = home.FindActive("HomeMenu")!;
        return left.MenuButtons().Select(button => button.Node).Where(button => button.Box.ScreenRect.Overlaps(left.Box.ScreenRect))
            .Concat(home.FindActive("More")!.Parent!.Children)
            .Append(home.FindActive("Floors")!)
            .Where(button => button.ActiveInTree && button.HasBox)
            .SelectMany(button => button.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0)
                .Select(label => (button.Name, Box: label.Node.Box.ScreenRect)).Append((button.Name, button.Box.ScreenRect)))
            .ToList();
    }

    /// <summary>The stall card's box among the parts of the card at the top: the wide one, beside the bell.</summary>
    static Node CardOf(Node tips) => tips.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);

    /// <summary>The card over two bills on the dozing cashier, with the view on the hall, and the middle of its box on the screen.
    /// </summary>
    static (Staff cashier, Node tips, Node card, Vector2 where) TheHallsCashierCard(GameDriver game)
    {
        var (cashier, tips) = TheCardOverTwoBillsOnADozingCashier(game, RestaurantRegion.大堂);
        var card = CardOf(tips);
        return (cashier, tips, card, card.Box.ScreenRect.Center);
    }

    /// <summary>Two bills wait on the only cashier, who dozes, with the view on a room: the stall card that says so, a second after
    /// it has shown.</summary>
    static (Staff cashier, Node tips) TheCardOverTwoBillsOnADozingCashier(GameDriver game, RestaurantRegion room)
    {
        var (cashier, tables) = ADozingCashierAlone(game, room);
        ABillWaitsAt(game, tables[0]);
        ABillWaitsAt(game, tables[1]);
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 10);
        game.Wait(1);
        return (cashier, Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node);
    }

    /// <summary>The cashier hired alone and dozing, with the camera in the given room, and the hall's free tables.</summary>
    static (Staff cashier, List<Table> tables) ADozingCashierAlone(GameDriver game, RestaurantRegion room)
    {
        const int Cashier = 3;
        CameraController.Instance.SwitchVcamByRegion(room);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        StaffManager.Instance.EmployStaff(Cashier);
        game.Step();
        var cashier = Restaurant.Current.GetStaffById(Cashier)!;
        cashier.SwitchState(StaffState.StaffStateRest);
        return (cashier, FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).ToList());
    }

    static void ABillWaitsAt(GameDriver game, Table table)
    {
        AGroupOrdersAt(game, table);
        table.WaitPay();
    }

    /// <summary>Parties seated at as many free hall tables, their orders placed and their pots cooked and waiting on the pass.</summary>
    internal static void PotsCookedFor(GameDriver game, int tables)
    {
        var orders = new List<OrderForm>();
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null)
            .Take(tables).ToList())
        {
            var group = AGroupOrdersAt(game, table);
            group.PlaceOrder();
            table.PlaceOrder();
            table.Order!.SetState(OrderState.待制作);
            orders.Add(table.Order);
        }
        game.WaitUntil(() => orders.TrueForAll(order => order.PotCookingState == CookingState.烹饪完成), seconds: 60);
    }

    /// <summary>A hall party, or one of the given kind, held still, seated at the table with its order made.</summary>
    static CustomerGroup AGroupOrdersAt(GameDriver game, Table table, CustomerGroupType kind = CustomerGroupType.大堂)
    {
        var group = RoleManager.Instance.CreateCustomerGroup(ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == (int)kind),
            isUseTraffic: false);
        game.Step(2);
        group.Enabled = false;
        group.SetTable(table);
        group.CreateOrder();
        return group;
    }

    /// <summary>The cashier's card says she is up, then goes; a click on its way, as the player takes a moment to click what he saw,
    /// lands where the card stood: the hall behind it, whose back wall would take the camera out to the street, does not answer it,
    /// and the card shows again saying she is back at work, then goes. Later, the click is the hall's again.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3f, true)]
    [InlineData(1.5f, false)]
    public void AClickJustAfterTheCashiersCardHasGoneIsTakenWhereItStood(float after, bool taken)
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tips, card, where) = TheHallsCashierCard(game);
        // A toast that comes meanwhile, as the one that tells of a challenge guest, is no window.
        string[] Windows() => [.. game.OpenPanels.Where(name => name != nameof(Toast))];
        var open = Windows();

        cashier.TapStaff();
        game.WaitUntil(() => !card.ActiveInTree || card.Alpha == 0, seconds: 5);
        game.Wait(after);
        game.Tap(where);
        game.Wait(0.5f);
        if (!taken)
        {
            Assert.NotEqual(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
            return;
        }
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.Equal(open, Windows());
        Assert.True(card.ActiveInTree && card.Alpha == 1, "the click was not answered");
        Assert.Contains(TipsHudItem.WokenWords([cashier]), game.Texts(tips));
        // The card stays while the pointer rests on it; the player's pointer moves on.
        Input.FeedMove(new Vector2(Screen.Width / 2, where.Y + 500));
        game.Wait(3);
        Assert.False(tips.ActiveInTree, "the card stayed");
    }

    /// <summary>The cashier the card names is clicked awake herself: the card goes as she gets up, not once she is back at work.
    /// </summary>
    [Fact]
    public void TheCardGoesAsTheDozerItNamesIsClickedAwake()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tips, _, _) = TheHallsCashierCard(game);

        cashier.TapStaff();
        game.Wait(0.3f);
        Assert.Equal(StaffState.StaffStateRest, cashier.CurrentState);
        Assert.False(Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), "the card stayed while she got up");
    }

    /// <summary>The task window opens over the cashier's card, and she comes to rest under the card meanwhile: the card, dimmed, stays
    /// where it is, so that no click on the window, where the card stood, is taken for the card's and wakes her.</summary>
    [Fact]
    public void UnderAWindowTheCardStaysPutAndAClickOnTheWindowIsNotTheCards()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, _, card, where) = TheHallsCashierCard(game);
        var stood = card.Box.ScreenRect;
        UIManager.Instance.Show<RealTaskPanel>();
        game.WaitUntil(() => game.IsOpen<RealTaskPanel>(), seconds: 2);
        game.Wait(0.5f);
        cashier.SetAiPathEnable(false);
        cashier.Node.WorldPosition = Camera.Main!.ScreenToWorld(new(stood.X + 90, stood.Center.Y)) - new Vector2(0, 1.1f);
        cashier.SetAiPathEnable(true);
        game.Wait(2.5f);
        Assert.Equal(stood, card.Box.ScreenRect);

        game.Tap(where);
        game.Wait(0.5f);
        Assert.True(cashier.Dozes, "a click on the window woke the cashier under it");
    }

    /// <summary>The card taken off the screen outright while drawn, as by the home screen that holds it, keeps a click on its place
    /// for a moment as well: the hall's back wall behind it does not take the camera out to the street; later it does.</summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.5f, false)]
    public void AClickJustAfterTheCardWasTakenOffReachesNothingUnderIt(float after, bool kept)
    {
        using var game = GameDriver.AtStar(3);
        var (_, tips, _, where) = TheHallsCashierCard(game);

        tips.Active = false;
        game.Wait(after);
        game.Tap(where);
        game.Wait(0.5f);
        Assert.Equal(kept, CameraController.Instance.CurrentRegion == RestaurantRegion.大堂);
    }

    /// <summary>The cashier, put at the far end of the hall, is on her way to her rest area when the card that names her comes up:
    /// from that moment she stays where she is, so that a click on her finds her there.</summary>
    [Fact]
    public void ADozerStaysPutFromTheMomentTheCardNamesHer()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tables) = ADozingCashierAlone(game, RestaurantRegion.大堂);
        var far = tables.MaxBy(table => Vector2.Distance(table.Node.WorldPosition, cashier.Node.WorldPosition))!;
        cashier.Node.WorldPosition = far.Node.WorldPosition + new Vector2(0, -1.5f);
        cashier.SwitchState(StaffState.StaffStateRest);
        ABillWaitsAt(game, tables[0]);
        ABillWaitsAt(game, tables[1]);
        game.WaitUntil(() => TipsHudItem.NamesTheDozer(cashier), seconds: 10);
        var dozes = cashier.Node.WorldPosition;
        for (int step = 0; step < 40; step++)
        {
            game.Wait(0.25f);
            Assert.True(Vector2.Distance(dozes, cashier.Node.WorldPosition) < 0.05f, $"she moved from {dozes} to {cashier.Node.WorldPosition}");
        }
    }

    /// <summary>The cashier dozes under the left column of buttons, on her way to her rest area or come to a stand there, when the
    /// card that names her comes up: she does not stay behind the buttons, faded over her face, but walks or steps out from under
    /// them, and stays put where she comes clear.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADozerTheCardNamesDoesNotStayUnderASideColumn(bool onHerWay)
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tables) = ADozingCashierAlone(game, RestaurantRegion.大堂);
        var under = Camera.Main!.ScreenToWorld(new(40, Screen.Height / 2f));
        cashier.Node.WorldPosition = cashier.Node.WorldPosition with { X = under.X };
        Assert.True(ClearStand.UnderASideColumn(cashier.Node.WorldPosition));
        if (!onHerWay) cashier.SetAiPathEnable(false);
        cashier.SwitchState(StaffState.StaffStateRest);
        if (!onHerWay)
        {
            game.Step();
            cashier.Node.WorldPosition = cashier.Node.WorldPosition with { X = under.X };
            cashier.SetAiPathEnable(true);
            cashier.SetDestinationNode(new DestinationNode(cashier.Node.WorldPosition));
        }
        ABillWaitsAt(game, tables[0]);
        ABillWaitsAt(game, tables[1]);
        game.WaitUntil(() => TipsHudItem.NamesTheDozer(cashier), seconds: 10);
        game.Wait(4);
        var dozes = cashier.Node.WorldPosition;
        Assert.False(ClearStand.UnderASideColumn(dozes), $"she dozes at {dozes} under the side column");
        game.Wait(2);
        Assert.True(Vector2.Distance(dozes, cashier.Node.WorldPosition) < 0.05f, $"she moved from {dozes} to {cashier.Node.WorldPosition}");
    }

    /// <summary>The cashier the card names dozes on her way across a free table, on one of its seats: she
    /// does not stay there, in a guest's place with the next party sitting down round her, but walks on off the table and stays
    /// put where she comes clear of it.</summary>
    [Fact]
    public void ADozerTheCardNamesDoesNotStayAtATable()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tables) = ADozingCashierAlone(game, RestaurantRegion.大堂);
        var free = tables.Skip(2).First(table => table.TotalSeat > 0);
        var seat = free.Node.AllBelow<Destination>().First(spot => spot.Node.Name == "Seat").Node.WorldPosition;
        ABillWaitsAt(game, tables[0]);
        ABillWaitsAt(game, tables[1]);
        game.WaitUntil(() => TipsHudItem.NamesTheDozer(cashier), seconds: 10);
        cashier.Node.WorldPosition = seat;
        cashier.SetDestinationNode(new DestinationNode(seat + new Vector2(0, 0.3f)));
        Assert.True(ClearStand.AtATable(seat));
        game.Wait(4);
        var dozes = cashier.Node.WorldPosition;
        Assert.False(ClearStand.AtATable(dozes), $"she dozes at {dozes}, at a table");
        game.Wait(2);
        Assert.True(Vector2.Distance(dozes, cashier.Node.WorldPosition) < 0.05f, $"she moved from {dozes} to {cashier.Node.WorldPosition}");
    }

    /// <summary>The dozing cashier is woken while she stands under the left column of buttons, as one on her way out from under it
    /// when the card that names her is clicked: she does not stand there getting up, behind the buttons, but goes straight back to
    /// work, walking out from under them.</summary>
    [Fact]
    public void ADozerWokenUnderASideColumnDoesNotStandThereGettingUp()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, _) = ADozingCashierAlone(game, RestaurantRegion.大堂);
        game.WaitUntil(() => cashier.ReachedEndOfPath, seconds: 30);
        var under = cashier.Node.WorldPosition with { X = Camera.Main!.ScreenToWorld(new(40, Screen.Height / 2f)).X };
        cashier.Node.WorldPosition = under;
        Assert.True(ClearStand.UnderASideColumn(under));

        cashier.TapStaff();
        var was = under;
        for (int look = 0; look < 20; look++)
        {
            game.Wait(0.1f);
            var now = cashier.Node.WorldPosition;
            Assert.False(ClearStand.UnderASideColumn(now) && Vector2.Distance(was, now) < 0.01f,
                $"woken at {under}, she stands at {now} under the column, {cashier.CurrentState}");
            was = now;
        }
    }

    /// <summary>The ad's visitor comes to stand with his offer under the dozing cashier's card, which steps off the offer; a click
    /// on its way to the card, as the player takes a moment to click what he saw, lands where the card stood: it wakes the cashier
    /// and opens no offer, for a while longer than it would had the card gone, as it is still up to be read. Later, the click is the
    /// offer's again.</summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1.2f, true)]
    [InlineData(Input.MovedGrace + 0.5f, false)]
    public void AClickJustAfterTheCardHasSteppedOffTheVisitorsOfferIsTheCards(float after, bool cards)
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, _, card, where) = TheHallsCashierCard(game);
        game.WaitForAdSpot(ADSpotType.NPC);
        var visitor = Scenes.Find<LanternLane.Ads.ADNPCPointRole>()!;
        game.WaitUntil(() => visitor.Sign is not null, seconds: 30);
        var was = card.Box.ScreenRect;
        var offer = PersonDropItem.WorldArea(visitor.Sign!.Node, visitor.Sign.Sprite!);
        visitor.Node.WorldPosition += Camera.Main!.ScreenToWorld(where) - offer.Center;
        game.WaitUntil(() => card.Box.ScreenRect != was, seconds: 3);
        Assert.False(card.Box.ScreenRect.Contains(where));

        game.Wait(after);
        game.Tap(where);
        game.Wait(0.5f);
        Assert.Equal(!cards, game.IsOpen<LanternLane.Ads.ADRewardPanel>());
        Assert.Equal(cards, cashier.SkeletonAnim.ClipName == Anim.BackToWork || cashier.CurrentState != StaffState.StaffStateRest);
    }

    /// <summary>The cashier dozes alone: while two bills wait on her, the card telling the player to click her, she stays where she
    /// dozes, so that the click finds her there; with nothing waiting on her she strolls about her rest area as any resting worker.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADozerWhoHoldsUpTheHouseStaysWhereSheDozes(bool billsWait)
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tables) = ADozingCashierAlone(game, RestaurantRegion.大堂);
        if (billsWait)
        {
            ABillWaitsAt(game, tables[0]);
            ABillWaitsAt(game, tables[1]);
        }
        game.WaitUntil(() => cashier.ReachedEndOfPath, seconds: 30);
        game.Wait(2);
        var dozes = cashier.Node.WorldPosition;
        float furthest = 0;
        for (int second = 0; second < 15; second++)
        {
            game.Wait(1);
            Assert.Equal(StaffState.StaffStateRest, cashier.CurrentState);
            furthest = MathF.Max(furthest, Vector2.Distance(dozes, cashier.Node.WorldPosition));
        }
        Assert.Equal(billsWait, furthest < 0.05f);
    }

    /// <summary>The cashier wakes by herself while the pointer rests on her card, a click on its way: the card stays under it and
    /// says she is back at work, the click lands on it and not on the hall's back wall behind, and once the pointer leaves, it goes.
    /// </summary>
    [Fact]
    public void TheCashiersCardStaysUnderAPointerThatRestsOnItOnceSheIsUp()
    {
        using var game = GameDriver.AtStar(3);
        var (cashier, tips, card, where) = TheHallsCashierCard(game);
        Input.FeedMove(where);

        cashier.TapStaff();
        game.Wait(2);
        Assert.True(card.ActiveInTree && card.Alpha == 1, "the card went from under the pointer");
        Assert.Contains(TipsHudItem.WokenWords([cashier]), game.Texts(tips));
        game.Tap(where);
        game.Wait(1);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Input.FeedMove(where + new Vector2(0, 600));
        game.Wait(1);
        Assert.False(tips.ActiveInTree, "the card stayed once the pointer left");
    }

    /// <summary>The cook comes to stand with his face under the sink's bubble, as the dishwasher does walking up to it: the bubble is
    /// drawn faint over his face and whole again once he has gone.</summary>
    [Fact]
    public void TheSinksBubbleGivesWayOverAFaceThatComesUnderIt()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var cook = Scenes.FindAll<Staff>().First(staff => staff.Type == StaffType.厨师);
        foreach (var staff in StaffManager.Instance.GetAllOwnStaffs().Where(staff => staff.ID != cook.StaffConfig.id)) StaffManager.Instance.DismissalStaff(staff.ID);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<WashHudItem>().Exists(bubble => bubble.Node.ActiveInTree), seconds: 20);
        game.Settle();
        var bubble = Scenes.FindAll<WashHudItem>().Single(bubble => bubble.Node.ActiveInTree).Node;
        cook.SwitchState(StaffState.StaffStateNone);
        cook.SetAiPathEnable(false);
        var over = Camera.Main!.ScreenToWorld(bubble.Box.ScreenRect.Center);
        cook.Node.WorldPosition = over - (Faces.MiddleOf(cook) - cook.Node.WorldPosition);
        game.Wait(0.5f);
        Assert.True(bubble.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the bubble is drawn at {bubble.Alpha} over his face");
        cook.Node.WorldPosition = over + new Vector2(0, 4);
        game.Wait(0.5f);
        Assert.Equal(1, bubble.Alpha);
    }

    /// <summary>The kitchen stalls with no dishwasher; one is hired and walks up to the sink behind its bubble: while her face lies
    /// under the bubble as it is drawn, the bubble gives way to it.</summary>
    [Fact]
    public void TheSinksBubbleGivesWayToTheDishwasherHiredWhoWalksUpBehindIt()
    {
        const int Washer = 7;
        using var game = GameDriver.AtStar(2);
        if (StaffManager.Instance.GetStaff_IsOwn(Washer)) StaffManager.Instance.DismissalStaff(Washer);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<WashHudItem>().Exists(bubble => bubble.Node.ActiveInTree), seconds: 20);
        game.Settle();
        var bubble = Scenes.FindAll<WashHudItem>().Single(bubble => bubble.Node.ActiveInTree).Node;
        StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        var washer = Restaurant.Current.GetStaffById(Washer)!;
        var camera = Camera.Main!;
        float under = 0, longest = 0;
        for (int frame = 0; frame < 60 * 30 && !KitchenManager.Instance.IsWashing; frame++)
        {
            game.Step();
            if (!bubble.ActiveInTree) break;
            var face = Faces.Of(washer);
            var drawn = bubble.Children[0].Box.ScreenRect;
            bool overHer = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max)).Overlaps(drawn);
            under = overHer ? under + GameDriver.FrameSeconds : 0;
            longest = MathF.Max(longest, under);
            if (under > 0.3f)
                Assert.True(bubble.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the bubble is drawn at {bubble.Alpha} over her face");
        }
        Assert.True(longest > 0.3f, $"her face lay under the bubble for {longest} s only on her way to the sink");
    }

    /// <summary>A click on the card takes the camera to the kitchen; in the kitchen a click on it pops the sink's bubble up again.</summary>
    [Fact]
    public void EveryClickOnTheStallCardAnswersWhereverTheCameraIs()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown);
        Node Card() => CardOf(tips.Node);

        game.Tap(Card());
        game.Wait(2);
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        var sink = Scenes.FindAll<WashHudItem>().Single().Node.GetBelow<BubbleMotion>()!.Node;
        Assert.Equal(1, sink.Scale.X, 0.01f);

        game.Tap(Card());
        game.Wait(0.05f);
        Assert.True(MathF.Abs(sink.Scale.X - 1) > 0.02f, "the sink's bubble did not pop");
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
    }

    /// <summary>The top bar's drawn parts, both rows of pills, the countdown and the level badge, where they stand on the screen.</summary>
    static List<(string Name, Rect At)> TopBarDrawn(GameDriver game)
    {
        var parts = new List<(string, Rect)>();
        foreach (var row in new[] { game.Panel<TopPanel>().Bar.Node, game.Panel<HomePanel>().Node.FindActive("Scores")! })
            foreach (var node in row.Subtree())
                if (node is { ActiveInTree: true, HasBox: true } && (node.Get<Image>() is not null || node.Get<Label>() is not null))
                    parts.Add((node.Name, node.Box.ScreenRect));
        return parts;
    }

    /// <summary>A click on the card on the street takes the camera to the kitchen: on every frame of the way, and once it rests, the
    /// card lies under none of the top bar's parts, and above the task strip.</summary>
    [Fact]
    public void TheStallCardNeverLiesOverTheTopBarWhileTheCameraGoesToTheKitchen()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(2);
        var card = CardOf(Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node);
        var strip = game.Panel<HomePanel>().Node.GetBelow<TaskStrip>()!.Node.Box.ScreenRect;

        game.Tap(card);
        for (int frame = 0; frame < 5 * 30; frame++)
        {
            game.Step();
            Box.LayoutAll();
            var shown = card.Box.ScreenRect;
            foreach (var (name, at) in TopBarDrawn(game))
                Assert.False(shown.Overlaps(at), $"frame {frame}: the card at {shown} lies over the top bar's {name} at {at}");
            Assert.True(shown.Y >= strip.Top, $"frame {frame}: the card at {shown} lies under the task strip at {strip}");
        }
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
    }

    /// <summary>In the hall the card stands where the bell was, from its top and at least as high, and the lucky cat holds up its gift
    /// just below: a card clear of the gift leaves the bell clear of it too.</summary>
    [Fact]
    public void InTheHallTheStallCardTheBellAndTheCatsGiftKeepClearOfEachOther()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        LevelManager.Instance.AddPlayerExp(int.MaxValue);
        game.Settle();
        var gift = Scenes.FindAll<LuckyCat>().Single().Node.FindActive("LevelUp")!.Find("Gift")!;
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = CardOf(tips).Box.ScreenRect;
        Assert.InRange(card.Height, 128, 160);
        Assert.False(card.Overlaps(Drawn(gift)), $"the card at {card} laps over the cat's gift at {Drawn(gift)}");

        static Rect Drawn(Node node)
        {
            var area = PersonDropItem.WorldArea(node, node.Get<SpriteView>()!.Sprite!);
            return Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
        }
    }

    /// <summary>Guests come into the street from its left end along the pavement and wait there for the door: the bell at the left
    /// edge, which here shows with the card that says the kitchen stopped, keeps below the pavement, off the faces of all who walk in.</summary>
    [Fact]
    public void InTheStreetTheBellKeepsOffTheFacesOfTheGuestsWhoComeIn()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        var bell = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node.Children[0];
        for (int group = 0; group < 4; group++) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        var camera = Camera.Main!;
        int looked = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            game.Wait(0.1f);
            var drawn = bell.Box.ScreenRect;
            foreach (var guest in RoleManager.Instance.Roles.OfType<Customer>())
            {
                if (!guest.IsShown || !guest.Node.ActiveInTree) continue;
                var feet = guest.Node.WorldPosition;
                var face = Rect.Between(camera.WorldToScreen(feet + new Vector2(-0.45f, 0.7f)), camera.WorldToScreen(feet + new Vector2(0.45f, 1.6f)));
                if (face.X > drawn.Right + 200) continue;
                looked++;
                Assert.False(face.Overlaps(drawn), $"the bell at {drawn} lies over a guest's face at {face}");
            }
        }
        Assert.True(looked > 20, $"only {looked} faces came near the bell");
    }

    /// <summary>A full street at the first stars and the last save, and a guest who holds back at the pavement's right end, as one
    /// on his way does for a walker: no guest who stands still there, in the queue's files, on the stools or on the way, has his
    /// face under a button of the side columns or under Floors, caption and all; those fade over walkers only.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(15)]
    public void InTheStreetNoSideButtonLiesOverAStandingGuestsFace(int star)
    {
        using var game = Furnished(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        for (int group = 0; group < 10; group++) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
        var (home, camera) = (game.Panel<HomePanel>().Node, Camera.Main!);
        Dictionary<Customer, Vector2> before = [];
        HashSet<string> hidden = [];
        int looked = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            if (frame == 50) HoldBackAtTheRightEnd();
            game.Wait(0.5f);
            var buttons = ColumnBoxes(home);
            foreach (var guest in RoleManager.Instance.Roles.OfType<Customer>())
            {
                var feet = guest.Node.WorldPosition;
                bool still = before.TryGetValue(guest, out var was) && was == feet;
                before[guest] = feet;
                if (!still || !guest.IsShown || !guest.Node.ActiveInTree) continue;
                var world = WaitingBubbles.FaceOf(feet);
                var face = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
                if (face.X < 0 || face.Right > Screen.Width || face.Y < 0 || face.Top > Screen.Height) continue;
                looked++;
                foreach (var (name, box) in buttons)
                    if (box.Overlaps(face)) hidden.Add($"{name} {box} over a standing face at {face}");
            }
        }
        Assert.True(looked > 100, $"only {looked} standing faces were seen");
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        // A guest on the street with no stool, one of the queue or one walking by it, stopped on the pavement's right end, level
        // with the way out, under where Floors stands.
        void HoldBackAtTheRightEnd()
        {
            var guest = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest is { IsShown: true, Seat: null }
                && Restaurant.Current.Configuration.GetRegion(guest.Node.WorldPosition) == RestaurantRegion.门厅);
            var way = Restaurant.Current.ExitPoints.MaxBy(exit => exit.Node.WorldPosition.X)!.Node.WorldPosition;
            guest.SetAiPathEnable(false);
            guest.Node.WorldPosition = new(camera.ScreenToWorld(new(Screen.Width - 68, 0)).X, way.Y);
        }
    }

    /// <summary>The home screens of the first hour, and star 15 with every festival open, on the last day of the year: in every room,
    /// the buttons of the side columns stand in the wall band above the floor, over no piece of furniture the player bought, no
    /// worker's post nor any spot of a rest area; in the street, the hall, the kitchen and the private rooms their rings touch no
    /// piece by the wall either, the screen, the fridge, the shelf or the folding screens (the garden's gate and the buffet's
    /// side walls still do).</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(15, true)]
    public void NoSideButtonStandsOverFurnitureOrAWorkersSpot(int star, bool allFestivals)
    {
        using var game = Furnished(star, new DateTime(2026, 12, 31, 12, 0, 0), allFestivals);
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        var layout = HouseLayout.Current;
        Spot[] spots = [.. layout.Posts.SelectMany(post => post.Stands), .. layout.Lounges.SelectMany(lounge => lounge.Rests)];
        List<string> hidden = [];
        foreach (var view in InEachOpenView(game, Enum.GetValues<RestaurantRegion>()))
        {
            var camera = Camera.Main!;
            var buttons = SideButtons(home);
            bool pans = layout.Views.FirstOrDefault(shown => shown.Region == view) is { } shown && shown.Width > 2 * camera.HalfHeight * Screen.Width / Screen.Height + 0.01f;
            foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
                if (piece.FacilityGo is { ActiveInTree: true } drawn && !AgainstTheWall.Contains(piece.Category))
                    foreach (var area in Pictures(drawn))
                        if (Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)).Expand(-PictureMargin) is var box)
                            foreach (var (name, button, low) in buttons)
                                // In a view wider than the screen, what its edge cuts is seen whole once the view pans to it: the
                                // controls that stand low, over the floor, are judged over what the view shows whole. The arrow up
                                // stands at the ceiling, where the kitchen's hood hangs from its pipe.
                                if (button.Overlaps(box) && !(low && pans && (box.X < 0 || box.Right > Screen.Width))
                                    && !(name == "Up arrow" && piece.Category == FacilityType.空调))
                                    hidden.Add($"{view}: {piece.Region} {piece.Category} {piece.FacilityTag} {box} under {name} {button}");
            if (view is not (RestaurantRegion.Courtyard or RestaurantRegion.自助厅))
                foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
                    if (piece.FacilityGo is { ActiveInTree: true } drawn && AgainstTheWall.Contains(piece.Category))
                        foreach (var area in Pictures(drawn))
                            if (Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)).Expand(-PictureMargin) is var box)
                                foreach (var (name, ring) in Rings(home))
                                    if (ring.Overlaps(box)) hidden.Add($"{view}: {piece.Region} {piece.Category} {box} touches the ring of {name} {ring}");
            foreach (var spot in spots)
            {
                var figure = Rect.Between(camera.WorldToScreen(new(spot.X - 0.4f, spot.Y)), camera.WorldToScreen(new(spot.X + 0.4f, spot.Y + 1.6f)));
                foreach (var (name, button, _) in buttons)
                    if (button.Overlaps(figure)) hidden.Add($"{view}: the worker's spot {spot} {figure} under {name} {button}");
            }
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Distinct()));
    }

    /// <summary>The side buttons stand where the player found them from one room to the next: with the week's gifts and the album
    /// given, each column holds in every view what it holds in the hall, the left one in the private rooms only its first, for the
    /// pot waiter's post in the corridor under its second place.</summary>
    [Fact]
    public void TheSideButtonsStayInPlaceFromRoomToRoom()
    {
        using var game = Furnished(15);
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        var (left, right) = InEachOpenView(game, [RestaurantRegion.大堂]).Select(_ => Columns()).Single();
        Assert.True(left.Length >= 2 && right.Length >= 2, $"left {string.Join(", ", left)}; right {string.Join(", ", right)}");
        int seen = 0;
        foreach (var view in InEachOpenView(game, Enum.GetValues<RestaurantRegion>()))
        {
            var (leftHere, rightHere) = Columns();
            Assert.True(rightHere.SequenceEqual(right), $"{view}: right {string.Join(", ", rightHere)}");
            string[] expected = view is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3 ? left[..1] : left;
            Assert.True(leftHere.SequenceEqual(expected), $"{view}: left {string.Join(", ", leftHere)}");
            seen++;
        }
        Assert.True(seen >= 6, $"{seen} views");

        (string[] Left, string[] Right) Columns() => (
            [.. home.AllBelow<HomeMenuItem>().Where(item => item.Node.ActiveInTree).Select(item => item.Node.Name)],
            [.. home.FindActive("More")!.Parent!.Children.Where(button => button.Active).Select(button => button.Name)]);
    }

    /// <summary>A side button the player has been given at the right edge of the hall is still there a star later: what the next
    /// star brings waits in the tray instead of pushing it out.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(12)]
    public void ASideButtonAtTheEdgeStaysThereAtTheNextStar(int star)
    {
        var before = AtTheEdge(star);
        Assert.NotEmpty(before);
        Assert.Superset(before, AtTheEdge(star + 1));

        static HashSet<string> AtTheEdge(int star)
        {
            using var game = GameDriver.AtStar(star);
            game.CloseAllPanels();
            game.Settle();
            return [.. game.Panel<HomePanel>().Node.FindActive("More")!.Parent!.Children
                .Where(button => button.Active && button.Name != "More").Select(button => button.Name)];
        }
    }

    /// <summary>Every table of a room, chairs and all, is drawn within the screen's width once the view is entered, in the rooms
    /// wider than the hall too, and the Floors button, caption and all, lies over none of them.</summary>
    [Fact]
    public void EveryTableOfARoomIsInSightAndClearOfTheFloorsButton()
    {
        using var game = Furnished(15);
        RestaurantRegion[] views = [RestaurantRegion.大堂, RestaurantRegion.演艺厅, RestaurantRegion.自助厅, RestaurantRegion.Courtyard];
        FacilityType[] tables = [FacilityType.桌椅, FacilityType.CardTable, FacilityType.TeaTable];
        List<string> faults = [];
        int seen = 0;
        foreach (var view in InEachOpenView(game, views))
        {
            var floors = game.Panel<HomePanel>().Node.FindActive("Floors")!.Subtree()
                .Where(part => part.ActiveInTree && part.HasBox && (part.Get<Image>() is { Sprite: not null } || part.Get<Label>() is { Text.Length: > 0 }))
                .Select(part => part.Box.ScreenRect).ToList();
            foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
            {
                if (piece.Region != view || !tables.Contains(piece.Category)) continue;
                if (piece.FacilityGo is not { ActiveInTree: true } drawn || Drawn(drawn) is not { } area) continue;
                seen++;
                var whole = Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
                if (whole.X < 0 || whole.Right > Screen.Width) faults.Add($"{view}: table {piece.FacilityTag} {whole} runs past the screen's edge");
                if (floors.Any(part => part.Overlaps(whole))) faults.Add($"{view}: table {piece.FacilityTag} {whole} under Floors");
            }
        }
        Assert.True(seen >= 17, $"{seen} tables looked at");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A guest seated on any seat of a room's tables is drawn wholly within the screen, in the room's view as it is entered:
    /// the garden's left tea table had its outer seat at the screen's left edge, and one seated there was cut in two by it.</summary>
    [Fact]
    public void EverySeatedGuestIsDrawnWithinTheScreen()
    {
        using var game = Furnished(16);
        RestaurantRegion[] views = [RestaurantRegion.大堂, RestaurantRegion.演艺厅, RestaurantRegion.自助厅, RestaurantRegion.Courtyard];
        string[] figure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "arm", "right", "left"];
        var guest = RoleManager.Instance.Roles.OfType<Customer>().First();
        guest.IsShown = true;
        guest.SetAiPathEnable(false);
        List<string> faults = [];
        int seated = 0;
        foreach (var view in InEachOpenView(game, views))
        {
            var screen = Camera.Main!.View;
            foreach (var table in FacilityInstanceManager.Instance.GetAllFacility().OfType<Table>())
            {
                if (table.Region != view || !table.Node.ActiveInTree
                    || (table.TableConfiguration?.ChairList ?? (table as CourtyardTable)?.CardTableConfiguration?.ChairList) is not { } chairs) continue;
                foreach (var seat in chairs.Chairs.SelectMany(chair => chair.Seats))
                {
                    guest.Node.WorldPosition = seat.Node.WorldPosition;
                    guest.SetRoleDir(seat.RoleDir);
                    game.Step();
                    if (Anim.Sit(seat.RoleDir, atTable: true) is not { } clip || guest.SkeletonAnim.PlacedBox(figure, clip) is not { } drawn) continue;
                    seated++;
                    if (drawn.X < screen.X || drawn.Right > screen.Right)
                        faults.Add($"{view}: table {table.FacilityTag}'s seat at {seat.Node.WorldPosition} draws its guest from {drawn.X:0.00} to {drawn.Right:0.00}, the screen {screen.X:0.00} to {screen.Right:0.00}");
                }
            }
        }
        Assert.True(seated >= 50, $"{seated} seats looked at");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The views among these that the player has opened, each looked at in turn: the camera on it, the layout settled and
    /// half a second of play for the figures to come to their places.</summary>
    static IEnumerable<RestaurantRegion> InEachOpenView(GameDriver game, IEnumerable<RestaurantRegion> views)
    {
        foreach (var view in views)
        {
            if (view is RestaurantRegion.None || !GameData.Instance.GetRegionUnlock((int)view)) continue;
            CameraController.Instance.SwitchVcamByRegion(view);
            game.Settle();
            game.Wait(0.5f);
            yield return view;
        }
    }

    /// <summary>The pieces that are the wall or stand against it, as the fridge, the shelves, the partitions and the street's screen,
    /// which reach up into the wall band: the columns keep off them where they can, but the floor's pieces are what must show.</summary>
    static readonly FacilityType[] AgainstTheWall =
        [FacilityType.墙, FacilityType.门, FacilityType.隔断, FacilityType.饮料柜, FacilityType.电视, FacilityType.场景设施];

    /// <summary>How far a piece's picture reaches past its outline, with its shadow on the floor, in screen pixels.</summary>
    const float PictureMargin = 8;

    /// <summary>What the controls at the screen's edges draw, each with its name, where it stands on the screen: the buttons down the
    /// left and the right edge, ring, icon, dot and caption, Floors in the bottom-right corner, the bell in its column at the left
    /// edge, which shows it whenever a job waits, and the arrows to the next rooms with the padlock and star of a locked one; all but
    /// the columns' buttons stand low, over the floor.</summary>
    static List<(string Name, Rect Box, bool Low)> SideButtons(Node home)
    {
        var bell = home.AllBelow<TipsHudItem>().Single();
        bool shown = bell.Node.Active;
        if (!shown)
        {
            bell.Node.Active = true;
            bell.Init();
            Box.LayoutAll();
        }
        var arrows = home.FindActive("Arrows")!.Children;
        List<(string Name, Rect Box, bool Low)> found =
        [
            .. home.FindActive("HomeMenu")!.MenuButtons().Select(button => button.Node)
                .Concat(home.FindActive("More")!.Parent!.Children)
                .Where(button => button.ActiveInTree && button.HasBox)
                .SelectMany(button => Drawn(button).Select(part => (button.Name, part, false))),
            .. bell.Node.Parent!.Children.Where(gift => gift != bell.Node).Append(home.FindActive("Floors")!)
                .Where(button => button.ActiveInTree && button.HasBox)
                .SelectMany(button => Drawn(button).Select(part => (button.Name, part, true))),
            // The bell grows from nothing as it shows: its place is the box it grows to.
            ("the bell", bell.Node.Box.ScreenRect, true),
            .. arrows.Where(arrow => arrow.ActiveInTree && arrow.HasBox).SelectMany(arrow => Drawn(arrow).Select(part => (arrow.Name + " arrow", part, true))),
        ];
        if (!shown)
        {
            bell.Node.Active = false;
            Box.LayoutAll();
        }
        return found;

        static IEnumerable<Rect> Drawn(Node control) => control.Subtree().Where(part => part.ActiveInTree && part.HasBox
                && (part.Get<Image>() is { Sprite: not null } || part.Get<Label>() is { Text.Length: > 0 }))
            .Select(part => part.Box.ScreenRect);
    }

    /// <summary>The round ring of each button shown down the left and the right edge, with its button's name.</summary>
    static IEnumerable<(string Name, Rect Box)> Rings(Node home) =>
        home.FindActive("HomeMenu")!.MenuButtons().Select(button => button.Node).Concat(home.FindActive("More")!.Parent!.Children)
            .Where(button => button.ActiveInTree && button.HasBox)
            .SelectMany(button => button.Subtree().Where(part => part.ActiveInTree && part.HasBox
                    && part.Get<Image>() is { Sprite.Name: var picture } && picture.StartsWith("round-button", StringComparison.Ordinal))
                .Take(1).Select(ring => (button.Name, ring.Box.ScreenRect)));

    /// <summary>The stars of the first hour, and the last save, whose columns are the longest, on a day when the calendar adds its
    /// winter buttons too, and the fair's and the pass's on the right. Every piece the star lets the player buy is bought, so a plant
    /// bought early is looked at under the buttons a later star brings; no button covers a piece's middle nor more than an eighth of
    /// its drawn box, nor a figure at a place where guests wait in the street, nor what the floors, walls and the street's backdrop
    /// draw into their pictures by the walls; a timer's pill lies over no piece at all.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(15)]
    public void NoPieceThePlayerBoughtStandsUnderTheButtonsAtTheScreensEdges(int star)
    {
        using var game = Furnished(star);
        RestaurantRegion[] views = [RestaurantRegion.门厅, RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.包间1];
        List<string> hidden = [];
        foreach (var view in InEachOpenView(game, views))
        {
            var buttons = ButtonsAtTheEdges();
            var labels = buttons.SelectMany(button => button.Labels.Select(label => (button.Name, Box: label))).ToList();
            var timers = game.Panel<HomePanel>().Node.AllBelow<PackCountdown>().Where(timer => timer.Node.ActiveInTree)
                .Select(timer => timer.Node.Box.ScreenRect).ToList();
            foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
            {
                if (piece.FacilityGo is not { ActiveInTree: true } drawn || Drawn(drawn) is not { } area) continue;
                // Walls, floors and the paving fill the view; what matters is a piece of furniture's middle.
                if (area.Width > 4 || area.Height > 4) continue;
                var camera = Camera.Main!;
                var around = Rect.Between(camera.WorldToScreen(area.Center - new Vector2(0.25f)), camera.WorldToScreen(area.Center + new Vector2(0.25f)));
                var whole = Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
                foreach (var (name, box, _) in buttons)
                    if ((box.Overlaps(around) || Covered(whole, box) > 1 / 8f) && (name != "Floors" || piece.Category != FacilityType.楼梯))
                        hidden.Add($"{view}: {piece.Region} {piece.Category} {piece.FacilityTag} {whole} under {name} {box} ({Covered(whole, box):P0})");
                // A word written over a piece reads badly however little of it lies there. In the street and the kitchen; the snack
                // stall, whose place the street's queue is laid out round, the hall's and the private rooms' pieces stay under the eighth.
                if (view is RestaurantRegion.门厅 or RestaurantRegion.厨房 && piece.Category != FacilityType.小吃台)
                    foreach (var (name, box) in labels)
                        if (Covered(whole, box) > 0)
                            hidden.Add($"{view}: {piece.Region} {piece.Category} {piece.FacilityTag} {whole} under the label of {name} {box} ({Covered(whole, box):P0})");
                // A timer's dark pill reads as a patch on the piece however little of it lies over one.
                foreach (var timer in timers)
                    if (Covered(whole, timer) > 0) hidden.Add($"{view}: {piece.Region} {piece.Category} {piece.FacilityTag} {whole} under a timer {timer}");
            }

            // The jars, sacks and strings of garlic that a floor, a wall or the street's backdrop draws into its picture.
            foreach (var picture in Scenes.FindAll<SpriteView>())
                if (picture.Node.ActiveInTree && picture.Sprite is { } sprite && PropsDrawnIn.Value.TryGetValue(sprite.Name, out var props))
                {
                    var scale = picture.Node.WorldScale / Screen.PixelsPerUnit;
                    foreach (var (prop, at) in props)
                    {
                        var world = picture.Node.WorldPosition + new Vector2(at.X * scale.X, -at.Y * scale.Y);
                        var around = Rect.Between(Camera.Main!.WorldToScreen(world - new Vector2(0.25f)), Camera.Main.WorldToScreen(world + new Vector2(0.25f)));
                        foreach (var (name, box, _) in buttons)
                            if (box.Overlaps(around)) hidden.Add($"{view}: the {prop} drawn in {sprite.Name} at {at} {around} under {name} {box}");
                        // A word under a button lies over the prop itself, which stands up from its foot as high as a jar.
                        var standing = Rect.Between(Camera.Main.WorldToScreen(world - new Vector2(0.25f, 0)), Camera.Main.WorldToScreen(world + new Vector2(0.25f, 0.6f)));
                        foreach (var (name, box) in labels)
                            if (box.Overlaps(standing)) hidden.Add($"{view}: the {prop} drawn in {sprite.Name} at {at} {standing} under the label of {name} {box}");
                    }
                }

            // Where guests stand waiting in the street, a figure's height above each place.
            if (view == RestaurantRegion.门厅)
                for (int index = 0; index < StreetQueue.Count; index++)
                    if (StreetQueue.Place(Restaurant.Current.Entrance.Node.WorldPosition, index) is { } place)
                    {
                        var figure = Rect.Between(Camera.Main!.WorldToScreen(place.Position - new Vector2(StreetQueue.FaceRoom.X / 2, 0)),
                            Camera.Main.WorldToScreen(place.Position + new Vector2(StreetQueue.FaceRoom.X / 2, 2)));
                        foreach (var (name, box, _) in buttons)
                            if (box.Overlaps(figure)) hidden.Add($"{view}: waiting place {index} {figure} under {name} {box}");
                    }
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        // The buttons of the columns down the left and the right side, with their timers, the columns' fold arrows and the arrows
        // to the next room; the middle of a piece, and a little round it, must be clear of them all.
        List<(string Name, Rect Box, Rect[] Labels)> ButtonsAtTheEdges()
        {
            var home = game.Panel<HomePanel>().Node;
            // The left column's list scrolls: only what its frame shows counts.
            var left = home.FindActive("HomeMenu")!;
            var frame = left.Box.ScreenRect;
            List<(string, Rect, Rect[])> found = [];
            foreach (var button in left.MenuButtons())
                if (button.Node.ActiveInTree && button.Node.Box.ScreenRect.Overlaps(frame)) Add(button.Node.Name, button.Node);
            foreach (var button in home.FindActive("More")!.Parent!.Children)
                if (button.ActiveInTree && button.HasBox) Add(button.Name, button, labelled: true);
            Add("Floors", home.FindActive("Floors")!, labelled: true);
            foreach (var arrow in Scenes.Find<ArrowGuideHud>()!.Node.Children)
                if (arrow.ActiveInTree && arrow.HasBox) Add(arrow.Name + " arrow", arrow);
            return found;

            // A button, and for those down the right edge the words written under it (the left column's stay under the eighth).
            void Add(string name, Node button, bool labelled = false) => found.Add((name, button.Box.ScreenRect,
                labelled ? [.. button.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0).Select(label => label.Node.Box.ScreenRect)] : []));
        }

        // The share of a piece's drawn box that a button covers.
        static float Covered(Rect piece, Rect button)
        {
            float across = MathF.Min(piece.Right, button.Right) - MathF.Max(piece.X, button.X);
            float up = MathF.Min(piece.Top, button.Top) - MathF.Max(piece.Y, button.Y);
            return across > 0 && up > 0 ? across * up / (piece.Width * piece.Height) : 0;
        }

    }

    /// <summary>On a festival day at star 15 both columns are full: in every room, the bubble over each table
    /// in view, where it stands to wait for a click, lies under no button of the columns, no caption and no fold button.</summary>
    [Fact]
    public void NoTableBubbleLiesUnderTheColumnsOnAFestivalDay()
    {
        using var game = Furnished(15);
        var home = game.Panel<HomePanel>().Node;
        List<string> hidden = [];
        foreach (var view in InEachOpenView(game, Enum.GetValues<RestaurantRegion>()))
        {
            var columns = ColumnBoxes(home);
            var camera = Camera.Main!;
            foreach (var table in Scenes.FindAll<Table>())
            {
                var at = camera.WorldToScreen(table.Node.WorldPosition);
                if (!table.Node.ActiveInTree || at.X < 0 || at.X > Screen.Width || at.Y < 0 || at.Y > Screen.Height) continue;
                var bubble = Bubbles.SpotOnScreenOver(at + TableBubbleRoom.PlaceFor(table, TableHudItem.HalfTopOf(table), camera));
                foreach (var (name, box) in columns)
                    if (box.Overlaps(bubble)) hidden.Add($"{view}: the bubble {bubble} of {table.Node.Name} under {name} {box}");
            }
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>On a festival day at star 15, when the right column is full, folded and unfolded, and on a quiet day at star 3, in
    /// every room, each arrow to the next room lies under no button of the columns, no caption, no fold button and not the Floors
    /// button; on the quiet day, with nothing in its way, the one to the room on the right stands at the screen's edge.</summary>
    [Theory]
    [InlineData(15, "2026-12-29", false)]
    [InlineData(3, "2027-03-10", true)]
    public void NoRoomArrowLiesUnderTheColumns(int star, string day, bool rightAtTheEdge)
    {
        using var game = Furnished(star, DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(12));
        var home = game.Panel<HomePanel>().Node;
        List<string> hidden = [];
        int arrows = 0;
        foreach (var view in Enum.GetValues<RestaurantRegion>())
        {
            if (view is RestaurantRegion.None || !GameData.Instance.GetRegionUnlock((int)view)) continue;
            CameraController.Instance.SwitchVcamByRegion(view);
            game.Settle();
            Look("");
        }
        Assert.True(arrows > 0, "no arrow to the next room in any view");
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        void Look(string how)
        {
            var view = CameraController.Instance.CurrentRegion;
            var columns = ColumnBoxes(home);
            foreach (var arrow in Scenes.Find<ArrowGuideHud>()!.Node.Children.Where(arrow => arrow.ActiveInTree && arrow.HasBox))
            {
                arrows++;
                if (rightAtTheEdge && arrow.Name == "Right" && arrow.Box.ScreenRect.Right < Screen.Width - 8)
                    hidden.Add($"{view}{how}: the Right arrow {arrow.Box.ScreenRect} stands off the edge");
                foreach (var (name, box) in columns)
                    if (box.Overlaps(arrow.Box.ScreenRect)) hidden.Add($"{view}{how}: the {arrow.Name} arrow {arrow.Box.ScreenRect} under {name} {box}");
            }
        }
    }

    /// <summary>In the kitchen and the hall, each arrow to the next room stands clear of every worker who walks the ways across the
    /// view's side, the doors at the hall's sides through which the workers pass between the kitchen, the hall and the private
    /// rooms: a figure standing anywhere on such a way, as wide and tall as the game counts him, lies under no arrow. (The private
    /// rooms' corridor runs up their whole left edge, with the workers' posts along it, so their arrow stands in the gap between
    /// the posts instead, which the spot test looks at.)</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void NoSideArrowStandsOverTheDoorsAtTheViewsSides(int star)
    {
        using var game = Furnished(star);
        game.CloseAllPanels();
        var layout = HouseLayout.Current;
        List<string> hidden = [];
        int arrows = 0;
        foreach (var view in InEachOpenView(game, [RestaurantRegion.厨房, RestaurantRegion.大堂]))
        {
            var camera = Camera.Main!;
            var zone = layout.ZoneOf(view);
            var ways = layout.Walkable.Where(way => way.Zone.Bottom < zone.Top && way.Zone.Top > zone.Bottom
                && (way.Zone.Left < zone.Left && way.Zone.Right > zone.Left || way.Zone.Left < zone.Right && way.Zone.Right > zone.Right)).ToList();
            Assert.NotEmpty(ways);
            foreach (var arrow in Scenes.Find<ArrowGuideHud>()!.Node.Children.Where(arrow => arrow.ActiveInTree && arrow.HasBox && arrow.Name is "Left" or "Right"))
            {
                arrows++;
                foreach (var way in ways)
                {
                    var figures = Rect.Between(camera.WorldToScreen(new(way.Zone.Left - 0.4f, way.Zone.Bottom)),
                        camera.WorldToScreen(new(way.Zone.Right + 0.4f, way.Zone.Top + 1.6f)));
                    if (figures.Overlaps(arrow.Box.ScreenRect)) hidden.Add($"{view}: the {arrow.Name} arrow {arrow.Box.ScreenRect} over the way {way.Zone} {figures}");
                }
            }
        }
        Assert.Equal(3, arrows);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>A waiter comes to stand at the hall's left wall with his cap under the arrow to the kitchen, and a guest with her
    /// face under the arrow to the private rooms: each arrow gives way while a head lies under it, drawn for the head, its outline
    /// whole and its face all but clear, not faded to a shadow on it; plain again once clear, and still leads to its room.</summary>
    [Theory]
    [InlineData("Left", RestaurantRegion.厨房, 1.75f)]
    [InlineData("Right", RestaurantRegion.包间1, 1.15f)]
    public void ASideArrowGivesWayOverAHeadUnderIt(string side, RestaurantRegion leadsTo, float headAboveFeet)
    {
        using var game = Furnished(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var arrow = Scenes.Find<ArrowGuideHud>()!.Node.FindActive(side)!;
        var figure = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        figure.SwitchState(StaffState.StaffStateNone);
        figure.SetAiPathEnable(false);
        var under = Camera.Main!.ScreenToWorld(arrow.Box.ScreenRect.Center);
        figure.Node.WorldPosition = under - new Vector2(0, headAboveFeet);
        game.Wait(0.5f);
        Assert.Equal((SeeThroughColumns.FadedOverAHead, ArrowLook(ArrowGuideHud.OverAHead)), (arrow.Alpha, arrow.Children[0].Get<Image>()!.Sprite));
        figure.Node.WorldPosition = under - new Vector2(0, 5);
        game.Wait(0.5f);
        Assert.Equal((1f, ArrowLook(null)), (arrow.Alpha, arrow.Children[0].Get<Image>()!.Sprite));
        figure.Node.WorldPosition = under - new Vector2(0, headAboveFeet);
        game.Wait(0.5f);
        game.Tap(arrow.Box.ScreenRect.Center);
        game.Wait(1);
        Assert.Equal(leadsTo, CameraController.Instance.CurrentRegion);
    }

    /// <summary>A game at a star, on a winter day when the calendar adds its buttons unless another day is given, with every piece
    /// the star lets the player buy bought.</summary>
    static GameDriver Furnished(int star, DateTime? day = null, bool allFestivals = false)
    {
        var game = new GameDriver(new() { Star = star, AllFestivals = allFestivals, Now = new(day ?? new(2026, 12, 29, 12, 0, 0), TimeSpan.FromHours(8)) });
        foreach (var row in ConfigMgr.Instance.Rows<FacilityConfig>().OrderBy(row => row.id))
            if (row.star.Length > 0 && row.star[0] >= 1 && row.star[0] <= star && row.passPeriod is [] or [0]
                && GameData.Instance.GetRegionUnlock(row.areaType))
                FacilityManager.Instance.Buy(row.id, msg: false);
        game.Settle();
        return game;
    }

    /// <summary>The world rectangle that a node's pictures cover.</summary>
    static Rect? Drawn(Node piece)
    {
        Rect? area = null;
        foreach (var node in piece.Subtree())
            if (node.ActiveInTree && node.Get<SpriteView>() is { Sprite: { } picture })
                area = area is { } known ? known.Union(PersonDropItem.WorldArea(node, picture)) : PersonDropItem.WorldArea(node, picture);
        return area;
    }

    /// <summary>The ad boards stand where they hide nothing: over no piece the player bought, and in the street in front of no face
    /// of a guest waiting in the queue or walking along the pavement, nor of a passer-by.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void TheAdBoardsStandOverNoPieceAndInFrontOfNoFaceOnTheStreet(int star)
    {
        using var game = Furnished(star);
        List<string> hidden = [];
        var layout = HouseLayout.Current;
        (Spot, bool Post)[] workers =
            [.. layout.Posts.SelectMany(post => post.Stands).Select(spot => (spot, true)), .. layout.Lounges.SelectMany(lounge => lounge.Rests).Select(spot => (spot, false))];
        foreach (var type in (ADSpotType[])[ADSpotType.Money, ADSpotType.ThreeElement, ADSpotType.FiveFlavorBottle])
        {
            game.WaitForAdSpot(type);
            var stand = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node;
            var board = Drawn(stand)!.Value;
            foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
                if (piece.FacilityGo is { ActiveInTree: true } drawn)
                    foreach (var area in Pictures(drawn))
                        if (area.Y > board.Y && area.Overlaps(board))
                            hidden.Add($"the {type} board {board} over {piece.Region} {piece.Category} {piece.FacilityTag} {area}");
            // No worker who waits at his post stands behind it or in front of it, hat and all, nor one at a spot of rest behind it;
            // one who rests in front of it steps aside, as from a bubble.
            foreach (var (spot, post) in workers)
                if (new Vector2(spot.X, spot.Y) is var feet && ClearStand.Figure(feet) is var figure
                    && Restaurant.Current.Configuration.GetRegion(feet) == Restaurant.Current.Configuration.GetRegion(stand.WorldPosition)
                    && (feet.Y > board.Y ? Rect.Between(feet + new Vector2(-0.55f, 0.6f), feet + new Vector2(0.55f, 2.5f)).Overlaps(board) : post && figure.Overlaps(board)))
                    hidden.Add($"the {type} board {board} stands by the worker's spot {feet}");
            // Nor, in its view, under an arrow to the next view, the padlock and star of a locked one and all.
            CameraController.Instance.SwitchVcamByRegion(Restaurant.Current.Configuration.GetRegion(stand.WorldPosition));
            game.Settle();
            var camera = Camera.Main!;
            var onScreen = Rect.Between(camera.WorldToScreen(board.Min), camera.WorldToScreen(board.Max));
            foreach (var part in game.Panel<HomePanel>().Node.FindActive("Arrows")!.Subtree())
                if (part.ActiveInTree && part.HasBox && (part.Get<Image>() is { Sprite: not null } || part.Get<Label>() is { Text.Length: > 0 })
                    && part.Box.ScreenRect.Overlaps(onScreen))
                    hidden.Add($"the {type} board {onScreen} over the arrow's {part.Name} {part.Box.ScreenRect}");
            if (type != ADSpotType.Money) continue;

            // A figure's face, from its feet, and the lines that guests and passers-by walk along the pavement.
            Rect Face(Vector2 feet) => Rect.Between(feet + new Vector2(-0.45f, 0.7f), feet + new Vector2(0.45f, 1.6f));
            var street = Restaurant.Current.Entrance.Node.WorldPosition;
            for (int index = 0; index < StreetQueue.Count; index++)
                if (StreetQueue.Place(street, index) is { } place && place.Position.Y > board.Y && Face(place.Position).Overlaps(board))
                    hidden.Add($"the {type} board {board} in front of the face at waiting place {index}");
            var pavement = layout.Street;
            Passage[] walks = [new(pavement.Spawns[0], pavement.Spawns[1]), new(pavement.Exits[0], pavement.Exits[1]), .. pavement.Passersby];
            foreach (var walk in walks)
                for (float along = 0; along <= 1; along += 0.02f)
                    if (Vector2.Lerp(new(walk.At.X, walk.At.Y), new(walk.Target.X, walk.Target.Y), along) is var feet && feet.Y > board.Y
                        && Face(feet).Overlaps(board))
                        hidden.Add($"the {type} board {board} in front of the face of somebody walking by at {feet}");
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Distinct()));
    }

    /// <summary>The kitchen's two ad boards stand clear of its stations, the stove, the cutting bench, the pass, the sink and the
    /// rest, whether in front of them or behind, and of the bubbles that stand over the stations' slots while they work: the board
    /// between the stove and the cutting bench touched the bench's bubble and lay over the stove.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(15)]
    public void TheKitchensAdBoardsStandClearOfItsStationsAndTheirBubbles(int star)
    {
        using var game = Furnished(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        float pixelsPerUnit = Screen.Height / 2f / Camera.Main!.HalfHeight;
        List<string> hidden = [];
        List<(string Name, Rect Area)> stations = [];
        foreach (var station in Scenes.FindAll<CookingStation>())
        {
            var piece = station.Node.Parent!;
            if (Drawn(piece) is { } drawn) stations.Add(($"{station.GetType().Name}", drawn));
            foreach (var slot in station.Slots)
                stations.Add(($"{station.GetType().Name}'s bubble", Bubbles.WorldSpotAt(slot.HudFollow.WorldPosition, pixelsPerUnit)));
        }
        foreach (var sink in Scenes.FindAll<WashSink>())
        {
            if (Drawn(sink.Node.Parent!) is { } drawn) stations.Add(("sink", drawn));
            stations.Add(("sink's bubble", Bubbles.WorldSpotAt(sink.HudFollow.WorldPosition, pixelsPerUnit)));
        }
        foreach (var type in (ADSpotType[])[ADSpotType.ThreeElement, ADSpotType.FiveFlavorBottle])
        {
            game.WaitForAdSpot(type);
            var board = Drawn(Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node)!.Value;
            foreach (var (name, area) in stations)
                if (area.Overlaps(board)) hidden.Add($"the {type} board {board} over the {name} {area}");
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Distinct()));
    }

    /// <summary>What a piece draws: the whole of a piece of furniture; of a floor, which fills the view, the racks, tubs and tables
    /// it stands about the room.</summary>
    static IEnumerable<Rect> Pictures(Node piece)
    {
        if (Drawn(piece) is not { } whole) yield break;
        if (whole.Width <= 4 && whole.Height <= 4)
        {
            yield return whole;
            yield break;
        }
        foreach (var node in piece.Subtree())
            if (node.ActiveInTree && node.Name != DoorPost && node.Get<SpriteView>() is { Sprite: { } picture } && PersonDropItem.WorldArea(node, picture) is var area
                && area.Width <= 4 && area.Height <= 4)
                yield return area;
    }

    /// <summary>The posts where the side walls end by the passages to the next rooms, drawn apart from the floor: the wall band at the
    /// screen's sides, where the side buttons stand, rather than furniture.</summary>
    const string DoorPost = "door-post";

    /// <summary>The offers' stands in the kitchen, as the board of three elements in its front corner, stand clear of the props that
    /// its floor draws, which a board standing over a sack and its greens hid, both then reading as one heap.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    public void TheKitchensStandsKeepOffTheFloorsProps(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        game.WaitForAdSpot(ADSpotType.FiveFlavorBottle);
        var signs = Scenes.FindAll<ADItem>().Where(stand => stand.Node.ActiveInTree && stand.Node.Find("Sign") is { ActiveInTree: true })
            .Select(stand => stand.Node.Find("Sign")!.Get<SpriteView>()!).Select(view => PersonDropItem.WorldArea(view.Node, view.Sprite!)).ToList();
        Assert.NotEmpty(signs);
        var props = new List<string>();
        foreach (var picture in Scenes.FindAll<SpriteView>())
            if (picture.Node.ActiveInTree && picture.Sprite is { } sprite && sprite.Name.StartsWith("kitchen-floor-", StringComparison.Ordinal)
                && PropsDrawnIn.Value.TryGetValue(sprite.Name, out var drawn))
            {
                var scale = picture.Node.WorldScale / Screen.PixelsPerUnit;
                foreach (var (prop, at) in drawn)
                {
                    var foot = picture.Node.WorldPosition + new Vector2(at.X * scale.X, -at.Y * scale.Y);
                    var standing = Rect.Between(foot - new Vector2(0.25f, 0), foot + new Vector2(0.25f, 0.6f));
                    if (signs.Find(standing.Overlaps) is { Width: > 0 } sign) props.Add($"the {prop} drawn in {sprite.Name} at {at} under a stand at {sign}");
                }
            }
        Assert.True(props.Count == 0, string.Join("\n", props));
    }

    /// <summary>What stands or hangs by the walls in the house's pictures, by the picture, where each is put in its design pixels.</summary>
    static readonly Lazy<Dictionary<string, List<(string Prop, Vector2 At)>>> PropsDrawnIn = new(() =>
    {
        string[] props = ["firewood", "water-vat", "jar", "sack", "steamer-stack", "dish-greens", "garlic-string", "chilli-string"];
        var found = new Dictionary<string, List<(string, Vector2)>>();
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "art", "house"), "*.svg"))
            foreach (var picture in XDocument.Load(file).Descendants().Where(element => element.Attribute("data-box") is not null))
                foreach (var use in picture.Descendants().Where(element => element.Name.LocalName == "use"))
                    if (use.Attribute("href")?.Value.TrimStart('#') is { } prop && props.Contains(prop)
                        && Regex.Match(use.Attribute("transform")?.Value ?? "", @"^translate\(([-\d.]+)[ ,]+([-\d.]+)\)") is { Success: true } moved)
                    {
                        var at = new Vector2(float.Parse(moved.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(moved.Groups[2].Value, CultureInfo.InvariantCulture));
                        string id = picture.Attribute("id")!.Value;
                        (found.TryGetValue(id, out var list) ? list : found[id] = []).Add((prop, at));
                    }
        return found;
    });

    /// <summary>A second button in the fixed list, as the packs that join at the first stars make it, takes a place of the drop list
    /// in the column, which stays as tall as the hall's wall band above the arrow to the room on the left: the drop list's rows, by weight, wait
    /// in the tray behind "More".</summary>
    [Fact]
    public void AFixedButtonTakesADropRowsPlaceInTheColumnWhoseRestWaitInTheTray()
    {
        using var game = ScratchContent.GameWith<MenuItemConfig>(Menu + ";7,coin,605020,0,1,,SettingPanel,0,", star: 3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var home = game.Panel<HomePanel>().Node;
        game.Settle();
        var column = home.FindActive("HomeMenu")!.MenuButtons().Select(button => button.Node).ToList();
        Assert.Equal(["1", "7"], column.Select(button => button.Name));
        Assert.Equal(["1", "7", "4", "5", "6", "3"], Scenes.Find<HomeMenu>()!.Shown.Select(button => button.Node.Name));
        var room = home.FindActive("Arrows")!.FindActive("Left")!.Box.ScreenRect;
        Assert.All(column, button => Assert.False(button.Box.ScreenRect.Overlaps(room), $"{button.Name} at {button.Box.ScreenRect} sits on the room arrow at {room}"));
    }

    /// <summary>At the third star, in the winter festival, with every festival that can open then open, the left column holds only
    /// what fits above the arrow to the next room: no button of it lies on a room arrow, and the winter's calendar is on the menu.</summary>
    [Theory]
    [InlineData(RestaurantRegion.门厅, false)]
    [InlineData(RestaurantRegion.大堂, false)]
    [InlineData(RestaurantRegion.大堂, true)]
    public void TheLongestLeftColumnKeepsAboveTheRoomArrow(RestaurantRegion view, bool allFestivals)
    {
        using var game = new GameDriver(new() { Star = 3, AllFestivals = allFestivals, Now = new(2026, 12, 30, 12, 0, 0, TimeSpan.FromHours(8)) });
        CameraController.Instance.SwitchVcamByRegion(view);
        game.Settle();
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        var menu = home.FindActive("HomeMenu")!;
        Assert.Contains(Scenes.Find<HomeMenu>()!.Shown, button => button.Type == PanelType.ActivityCommonSignInPanel);
        var arrows = home.FindActive("Arrows")!.Children.Where(arrow => arrow.ActiveInTree).ToList();
        Assert.NotEmpty(arrows);
        var parts = menu.Children.Where(part => part.ActiveInTree).ToList();
        Assert.All(parts.SelectMany(part => arrows, (part, arrow) => (part, arrow)), pair => Assert.False(
            pair.part.Box.ScreenRect.Overlaps(pair.arrow.Box.ScreenRect),
            $"{pair.part.Name} at {pair.part.Box.ScreenRect} lies on the {pair.arrow.Name} arrow at {pair.arrow.Box.ScreenRect}"));
    }

    /// <summary>With every festival open on the last save, the right column holds "More" and two buttons under it, which end above
    /// the Floors button, in the street and in the hall.</summary>
    [Theory]
    [InlineData(RestaurantRegion.门厅)]
    [InlineData(RestaurantRegion.大堂)]
    public void TheLongestRightColumnKeepsAboveTheFloorsButton(RestaurantRegion view)
    {
        using var game = new GameDriver(new() { Star = 15, AllFestivals = true });
        CameraController.Instance.SwitchVcamByRegion(view);
        game.Settle();
        var home = game.Panel<HomePanel>().Node;
        game.CloseAllPanels();
        var floors = home.FindActive("Floors")!.Box.ScreenRect;
        var buttons = home.FindActive("More")!.Parent!.Children.Where(button => button.ActiveInTree).ToList();
        Assert.Equal(Scenes.Find<HomeMenu>()!.Room, buttons.Count);
        Assert.All(buttons, button => Assert.False(button.Box.ScreenRect.Overlaps(floors),
            $"{button.Name} at {button.Box.ScreenRect} lies over the Floors button at {floors}"));
    }

    /// <summary>The buttons that have no room down the right edge wait in the tray behind "More": while it is shut, "More" wears the
    /// dot of one of them; a click opens the tray, which hides that dot, and the button in it opens its window.</summary>
    [Fact]
    public void TheTrayHoldsTheRightEdgesRestAndLendsItsDotToMore()
    {
        using var game = new GameDriver(new() { Star = 15, AllFestivals = true });
        game.Settle();
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        var (more, pass) = (home.FindActive("More")!, home.Find("GatePass")!);
        Assert.False(pass.ActiveInTree, "the pass's button stands at the edge");
        RedPointHandler.Instance.SetNum(GatePassManager.RewardsDot, 0);
        RedPointHandler.Instance.SetNum(GatePassManager.TaskDot, 0);
        PutOutTheTraysDots(game, home);
        Assert.Null(more.FindActive("TrayDot"));
        RedPointHandler.Instance.SetNum(GatePassManager.TaskDot, 1);
        game.Wait(0.5f);
        Assert.NotNull(more.FindActive("TrayDot"));

        game.Tap(more);
        game.Settle();
        Assert.True(pass.ActiveInTree, "More did not open the tray");
        Assert.Null(more.FindActive("TrayDot"));
        int open = game.OpenPanels.Count;
        game.Tap(pass);
        game.Settle();
        Assert.True(game.OpenPanels.Count > open, "the pass's button in the tray opens nothing");
    }

    /// <summary>Hides the dots of the buttons waiting in the shut tray, so that one lit afterwards is the only one.</summary>
    static void PutOutTheTraysDots(GameDriver game, Node home)
    {
        // The daily gifts, waiting in the tray, keep their dot lit while there is a gift to take.
        GameData.Instance.SetIsSignDaily();
        foreach (var dot in home.Subtree().Where(node => node.Active && !node.ActiveInTree && node.Get<HiddenUnderDimmer>() is not null).ToList())
            dot.Active = false;
        game.Wait(0.5f);
    }

    /// <summary>The column takes the fixed row and the drop list's first by weight; the rest wait in the tray, whose button wears
    /// the dot of one of them, and open from it.</summary>
    [Fact]
    public void TheDropListGoesByWeightAndTheTrayLendsAHiddenDotToMore()
    {
        using var game = ScratchContent.GameWith<MenuItemConfig>(Menu, star: 3);
        var home = game.Panel<HomePanel>().Node;
        game.Settle();
        Assert.Equal(["1", "4"], home.FindActive("HomeMenu")!.MenuButtons().Select(button => button.Node.Name));
        Assert.Equal(["1", "4", "5", "6", "3"], Scenes.Find<HomeMenu>()!.Shown.Select(button => button.Node.Name));
        Assert.Null(home.FindActive("3"));

        var more = home.FindActive("More")!;
        RedPointHandler.Instance.SetNum("Home/Menu/Funtion/Bag", 0);
        PutOutTheTraysDots(game, home);
        Assert.Null(more.FindActive("TrayDot"));
        RedPointHandler.Instance.SetNum("Home/Menu/Funtion/Bag", 1);
        game.Wait(0.5f);
        Assert.NotNull(more.FindActive("TrayDot"));

        game.Tap(home.Find("3")!);
        game.Panel<SettingPanel>();
    }

    [Fact]
    public void TheDropListWaitsForTheTutorialAndASecondMenuOpensItsRow()
    {
        using var game = ScratchContent.GameWith<MenuItemConfig>(Menu, star: null);
        var menu = game.Panel<HomePanel>().Node.FindActive("HomeMenu")!;
        game.Settle();
        Assert.Null(menu.FindActive("4"));

        GameData.Instance.RecordGuideIndex(GuideManager.LastOption);
        game.Settle();
        Assert.NotNull(menu.FindActive("4"));
        game.Tap(menu.FindActive("1")!);
        game.Tap(game.Panel<SecondMenuPanel>().Node.FindActive("2")!);
        game.Panel<MailPanel>();
        Assert.False(game.IsOpen<SecondMenuPanel>());
    }

    [Fact]
    public void ASecondMenuThatWasClosedFromOutsideOpensAtTheNextPress()
    {
        using var game = ScratchContent.GameWith<MenuItemConfig>(Menu, star: 3);
        game.Settle();
        var button = game.Panel<HomePanel>().Node.FindActive("HomeMenu/1")!;
        game.Tap(button);
        game.Panel<SecondMenuPanel>().Hide();
        game.Settle();
        game.Tap(button);
        Assert.True(game.IsOpen<SecondMenuPanel>());
    }

    [Fact]
    public void AReusedButtonKeepsNothingOfItsFormerRow()
    {
        using var game = GameDriver.AtStar(3);
        var parent = game.Panel<HomePanel>().Node.AddChild(Kit.Column());
        var rows = ConfigMgr.Instance.Rows<MenuItemConfig>();
        HomeMenuItem.Fill(parent, [rows.First(row => row.prefabName == nameof(PanelType.SuperPackPanel))]);
        HomeMenuItem.Fill(parent, [rows.First(row => row.prefabName == "")]);
        Assert.Equal(PanelType.None, parent.MenuButtons().Single().Type);
        Assert.DoesNotContain(game.Texts(parent), text => text.Contains(':'));
    }

    [Fact]
    public void APacksCountdownHangsUnderItsOwnCaptionClearOfEveryIcon()
    {
        using var game = GameDriver.AtStar(6);
        var home = game.Panel<HomePanel>().Node;
        game.Settle();
        var buttons = Scenes.Find<HomeMenu>()!.Shown.ToList();
        int rush = buttons.FindIndex(button => button.Type == PanelType.SuperPackPanel);
        if (!buttons[rush].Node.ActiveInTree) game.Tap(home.FindActive("More")!);
        game.Settle();
        var time = buttons[rush].Node.Subtree().Single(node => node.ActiveInTree && node.Get<Label>() is { } label
            && label.Text.Contains(':')).Parent!.Box.WorldRect;
        var caption = buttons[rush].Node.Subtree().First(node => node.ActiveInTree && node.Get<LocalizationText>() is not null).Box.WorldRect;

        var own = buttons[rush].Node.Box.WorldRect;
        Assert.True(own.Contains(time.Min) && own.Contains(time.Max), "the countdown stands inside its own button");
        Assert.True(time.Top <= caption.Y + 4, "the countdown hangs under the caption");
        foreach (var ring in buttons.Select(button => button.Node.Children[0].Box.WorldRect))
            Assert.False(time.Overlaps(ring), "the countdown covers a button's ring");
    }

    /// <summary>The dots of the side buttons call for a click that a window's dimmer does not let through, and their red stands out
    /// beside the window's corners however dark the dimmer makes them: they hide under it, and show again once the window goes.</summary>
    [Fact]
    public void TheHomeScreensRedDotsHideUnderAWindowsDimmer()
    {
        using var game = GameDriver.AtStar(2);
        RedPointHandler.Instance.SetNum("Home/Setting", 1);
        game.Settle();
        var home = game.Panel<HomePanel>().Node;
        var dots = home.Subtree().Where(node => node.ActiveInTree && node.Get<Image>()?.Sprite?.Name == "red-dot").ToList();
        Assert.Contains(dots, dot => home.FindActive("More")!.Subtree().Contains(dot));
        Assert.All(dots, dot => Assert.Equal(1, Seen(dot)));

        var menu = game.Open<MenuPanel>();
        game.Settle();
        Assert.All(dots, dot => Assert.Equal(0, Seen(dot)));

        menu.Hide();
        game.Settle();
        Assert.All(dots, dot => Assert.Equal(1, Seen(dot)));

        // The buttons themselves fade for a figure walking behind them; the dot's own part is looked at.
        static float Seen(Node dot) => dot.Alpha;
    }

    /// <summary>In the private rooms the arrow down to the floor below stands clear of every table in view: once it lay in the middle
    /// of the screen's foot, over the table of the room at the bottom.</summary>
    [Fact]
    public void InThePrivateRoomsTheArrowDownStandsClearOfTheTables()
    {
        using var game = GameDriver.AtStar(15);
        int looked = 0;
        foreach (var view in new[] { RestaurantRegion.包间1, RestaurantRegion.包间2, RestaurantRegion.包间3 })
        {
            CameraController.Instance.SwitchVcamByRegion(view);
            game.Settle();
            if (Scenes.Find<ArrowGuideHud>()!.Node.FindActive("Down") is not { } down) continue;
            looked++;
            foreach (var table in Scenes.FindAll<Table>())
                if (CameraController.Instance.DrawnAtRest(table) is { } drawn)
                    Assert.False(down.Box.ScreenRect.Overlaps(drawn), $"in {view} the arrow down {down.Box.ScreenRect} lies over a table {drawn}");
        }
        Assert.True(looked > 0, "no view of the private rooms has an arrow down");
    }

    /// <summary>The arrow up stands just under the row of scores, in the garden as in the hall: a click anywhere on its chevron, the
    /// middle of its box, goes up, and none opens the window of the decor score, whose widened foot reaches over the chevron's top (in
    /// the garden it opened the Facilities window on the garden's Moon Gate).</summary>
    [Theory]
    [InlineData(RestaurantRegion.Courtyard)]
    [InlineData(RestaurantRegion.大堂)]
    public void EveryClickOnTheArrowUpGoesUp(RestaurantRegion from)
    {
        using var game = GameDriver.AtStar(15);
        var view = CameraController.Instance;
        foreach (float along in new[] { 0.25f, 0.5f, 0.75f })
        {
            view.SwitchVcamByRegion(from);
            game.Settle();
            var arrow = Scenes.Find<ArrowGuideHud>()!.Node.FindActive("Up")!.Box.ScreenRect;
            game.Tap(new Vector2(arrow.Center.X, arrow.Min.Y + arrow.Height * along));
            game.Wait(1);
            Assert.Equal((null, true), (UIManager.Instance.TopMasked?.uiName, view.CurrentRegion != from));
        }
    }

    /// <summary>The arrows up and down lead to the next floor's room. Toward one still locked (every room of a new player's save
    /// but none of star 15's) the arrow is drawn locked, with the star that opens the room where one is needed; toward an open one
    /// it is drawn plain. A star of -1 is a new player's save.</summary>
    [Theory]
    [InlineData(-1, RestaurantRegion.门厅, "Up", 0)]
    [InlineData(1, RestaurantRegion.大堂, "Up", 9)]
    [InlineData(6, RestaurantRegion.大堂, "Up", 9)]
    [InlineData(6, RestaurantRegion.大堂, "Down", -1)]
    [InlineData(9, RestaurantRegion.演艺厅, "Up", 12)]
    [InlineData(9, RestaurantRegion.演艺厅, "Down", -1)]
    [InlineData(9, RestaurantRegion.门厅, "Down", 10)]
    [InlineData(15, RestaurantRegion.门厅, "Down", -1)]
    [InlineData(15, RestaurantRegion.演艺厅, "Up", -1)]
    public void AnArrowToARoomStillLockedIsDrawnLockedWithTheStarThatOpensIt(int star, RestaurantRegion from, string arrow, int opensAt)
    {
        using var game = new GameDriver(new() { Star = star < 0 ? null : star });
        CameraController.Instance.SwitchVcamByRegion(from);
        game.Settle();
        var node = Scenes.Find<ArrowGuideHud>()!.Node.FindActive(arrow)!;
        var (padlock, opens) = (node.FindActive("Padlock"), node.FindActive("Opens"));
        Assert.Equal((opensAt >= 0, opensAt > 0), (padlock is not null, opens is not null));
        // The padlock and the star stand under the ceiling, clear of the restaurant's name board below them, and the star's tag
        // clear of the scores' pills above too (the padlock stands in the gap between two of them).
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        foreach (var part in (ReadOnlySpan<Node?>)[padlock, opens])
            if (part is not null)
                Assert.False(boards.Exists(board => board.Overlaps(part.Box.ScreenRect)),
                    $"{part.Name} {part.Box.ScreenRect} lies over the name board at {string.Join(", ", boards)}");
        var scores = game.Panel<HomePanel>().Node.FindActive("Scores")!.Children.Where(pill => pill is { ActiveInTree: true, HasBox: true })
            .Select(pill => pill.Box.ScreenRect).ToList();
        if (opens is not null)
            Assert.False(scores.Exists(pill => pill.Overlaps(opens.Box.ScreenRect)),
                $"the star's tag {opens.Box.ScreenRect} lies under a score's pill at {string.Join(", ", scores)}");
        if (opens is null) return;
        var rank = Assets.Get<Sprite>(GameDataHelp.Instance.GetStarConfig(opensAt)!.icon);
        Assert.Contains(rank, opens.AllBelow<Image>().Select(image => image.Sprite));
    }

    /// <summary>The energy's countdown is plainly the energy's: it stands in the energy's pill, after the amount, clear of the
    /// amount, the bolt and the plus, and not beside the star's tag, where it read as the star's timer; a clock stands between the
    /// amount and the time, which read as one number side by side ("27 02:56"). Full, the pill shows no countdown.</summary>
    [Fact]
    public void TheEnergysCountdownStandsInTheEnergysPillClearOfItsAmount()
    {
        using var game = GameDriver.AtStar(9);
        game.Settle();
        var bar = game.Panel<TopPanel>().Node;
        Assert.Null(bar.FindActive("Countdown"));
        GameData.Instance.AddActionPoint(-3);
        game.Settle();
        var energy = bar.FindActive("Energy")!;
        var countdown = bar.FindActive("Countdown")!;
        Assert.True(countdown.IsWithin(energy), "the countdown stands outside the energy's pill");
        var text = Ink(countdown.GetBelow<Label>()!);
        Assert.True(energy.Box.ScreenRect.Contains(text.Min) && energy.Box.ScreenRect.Contains(text.Max),
            $"the countdown {text} runs out of the energy's pill {energy.Box.ScreenRect}");
        var amount = energy.AllBelow<Label>().First(label => !label.Node.IsWithin(countdown));
        Rect[] besides = [Ink(amount), .. energy.AllBelow<Image>().Where(image => image.Node != energy).Select(image => image.Node.Box.ScreenRect)];
        foreach (var other in besides)
            Assert.False(text.Overlaps(other), $"the countdown {text} touches {other}");
        var clocks = countdown.AllBelow<Image>().Select(image => image.Node.Box.ScreenRect).ToList();
        Assert.True(clocks.Exists(clock => clock.X >= Ink(amount).Right && clock.Right <= text.X),
            $"nothing stands between the amount {Ink(amount)} and the countdown {text}");

        GameData.Instance.AddActionPoint(3);
        game.Settle();
        Assert.Null(bar.FindActive("Countdown"));

        static Rect Ink(Label label)
        {
            var (ink, box, screen) = (label.InkRect, label.Node.Box.Rect, label.Node.Box.ScreenRect);
            return ink with { X = ink.X - box.X + screen.X, Y = ink.Y - box.Y + screen.Y };
        }
    }

    /// <summary>In the garden the bar's chips and capsule coins name themselves on tags that hang from their pills, and the scores,
    /// standing lower there, keep well clear: each name reads as its pill's, not as the score under it ("Card chips 1,445"), and is
    /// not squeezed between the two rows. Out of the garden the scores stand where they did.</summary>
    [Fact]
    public void TheGardensCountersNamesHangFromTheirPillsWellClearOfTheScores()
    {
        using var game = GameDriver.AtStar(18);
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var hallScores = home.FindActive("Scores")!.Box.ScreenRect;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.Settle();
        var scores = home.FindActive("Scores")!.Box.ScreenRect;
        foreach (var (counter, text) in (ReadOnlySpan<(string, int)>)[("PotCardChip", 700301), ("CapsuleToysCoin", 700302)])
        {
            var pill = game.Panel<TopPanel>().Node.FindActive(counter)!;
            var label = pill.AllBelow<Label>().Single(label => label.Node.ActiveInTree && label.Text == LocalizationManager.GetString(text));
            var (ink, box, screen) = (label.InkRect, label.Node.Box.Rect, label.Node.Box.ScreenRect);
            var name = ink with { X = ink.X - box.X + screen.X, Y = ink.Y - box.Y + screen.Y };
            var tag = label.Node.GetAbove<Image>()!.Node.Box.ScreenRect;
            var face = pill.Box.ScreenRect;
            Assert.True(Gap(tag, face) <= 0, $"the tag of \"{label.Text}\" at {tag} stands apart from its pill at {face}");
            float toPill = Gap(name, face), toScores = Gap(name, scores);
            Assert.True(toPill >= 4 && toScores >= 10 && toScores >= 2 * toPill,
                $"the name \"{label.Text}\" at {name} stands {toPill} pixels from its pill and {toScores} from the scores at {scores}");
        }
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Assert.Equal(hallScores, home.FindActive("Scores")!.Box.ScreenRect);

        static float Gap(Rect a, Rect b) => MathF.Max(a.Min.Y, b.Min.Y) - MathF.Min(a.Max.Y, b.Max.Y);
    }

    /// <summary>The top bar stays above every window, the energy's pill with it; its countdown fades while a window dims the home
    /// screen, as the scores under the dimmer do, rather than stand bright over them, and is whole again once the window goes.
    /// </summary>
    [Fact]
    public void WithAWindowOpenTheEnergysCountdownFadesWithTheHomeScreen()
    {
        using var game = GameDriver.AtStar(3);
        GameData.Instance.AddActionPoint(-2);
        game.Settle();
        var countdown = game.Panel<TopPanel>().Node.FindActive("Countdown")!;
        Assert.Equal(1, countdown.Alpha);
        game.Open<FacilityManagementPanel>();
        game.Settle();
        Assert.Contains(':', game.Texts(countdown).Single());
        Assert.True(countdown.Alpha < 0.6f, $"the countdown stands at {countdown.Alpha} over the dimmed home screen");
        game.CloseAllPanels();
        game.Settle();
        Assert.Equal(1, countdown.Alpha);
    }

    [Theory]
    [InlineData(0, -30, true)]
    [InlineData(0, 30, false)]
    [InlineData(201, 199, true)]
    public void CoinsFlyOnlyFromWhatIsOnScreenAndTheCounterEndsExact(float x, float y, bool flies)
    {
        using var game = GameDriver.AtStar(1);
        var gold = game.Panel<TopPanel>().Node.FindActive("Gold")!;
        GameData.Instance.AddGold(777, new Vector2(x, y));
        Assert.Equal(flies, gold.Get<RollAndFly>()!.IconsInFlight > 0);
        game.Wait(3);
        Assert.Contains(PriceTag.Format(GameData.Instance.GetGold()), game.Texts(gold));
    }

    /// <summary>A bill's coins on their way to the purse pass at speed and small over a bubble that waits for a click, as a table's
    /// broom, as they do over a face: they burst over the broom of the table they came from and hid it.</summary>
    [Fact]
    public void CoinsPassOverATablesBubbleAsOverAFace()
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Node.ActiveInTree && table.Region == RestaurantRegion.大堂);
        var broom = HudItem.Show<CleanHudItem>(table.Node)!;
        broom.Init(table);
        game.Wait(0.5f);
        var bubble = broom.Node.Find("Button")!.Box.ScreenRect;
        var counter = game.Panel<TopPanel>().Node.FindActive("Gold")!.Get<RollAndFly>()!;
        Assert.True(counter.Hides!(bubble), $"the coins hang over the broom at {bubble}");
        Assert.False(counter.Hides!(bubble with { X = bubble.X - 3 * bubble.Width }), "the coins pass at speed over the bare floor");
    }

    [Theory]
    [InlineData(0, -30, false)]
    [InlineData(201, 199, true)]
    public void OverAnOpenWindowOnlyGainsFromTheInterfaceFly(float x, float y, bool flies)
    {
        using var game = GameDriver.AtStar(1);
        game.Open<SettingPanel>();
        var gold = game.Panel<TopPanel>().Node.FindActive("Gold")!;
        GameData.Instance.AddGold(777, new Vector2(x, y));
        Assert.Equal(flies, gold.Get<RollAndFly>()!.IconsInFlight > 0);
        game.Wait(3);
        Assert.Contains(PriceTag.Format(GameData.Instance.GetGold()), game.Texts(gold));
    }

    /// <summary>A spend shows on its counter as a gain does, for gold and diamonds alike: its amount comes out of the pill's foot,
    /// apart from the figure, which stays in view all the while (shown in the figure's place, "-300" read as a purse in debt), clear
    /// of the bar's words and of the row of scores, though too small to change the pill's shortened figure (2,500 of 11.1m at star
    /// 15 showed 11.1m before and after, and nothing told that it was paid). It fades where it stands, clear of the row of scores'
    /// counters (it drifted down over them as it went), and is gone at the end.</summary>
    [Theory]
    [InlineData("Gold", 2500)]
    [InlineData("Diamonds", 30)]
    public void ASpendShowsUnderItsCounterApartFromTheFigureAndClearOfTheScores(string counter, int price)
    {
        using var game = GameDriver.AtStar(15);
        GameData.Instance.AddDiamond(100);
        game.Settle();
        var pill = game.Panel<TopPanel>().Node.FindActive(counter)!;
        string figure = game.Texts(pill).Single();
        Assert.True(counter == "Gold" ? Wallet.TrySpendGold(price, "test") : Wallet.TrySpendDiamonds(price, "test"));
        game.Wait(0.5f);
        string spent = "-" + PriceTag.Format(price);
        Assert.Contains(spent, game.Texts(pill));
        if (counter == "Gold") Assert.Contains(figure, game.Texts(pill));

        var amount = pill.AllBelow<Label>().Single(label => label.IsRunning && label.Text != "" && label.Text != spent);
        var shown = pill.AllBelow<Label>().Single(label => label.IsRunning && label.Text == spent);
        Assert.Equal(1, amount.Node.Alpha);
        Assert.True(shown.Node.Alpha > 0.5f);
        var ink = shown.InkRect.Transform(shown.Node.WorldMatrix);
        var words = game.Panel<TopPanel>().Node.AllBelow<Label>().Concat(game.Panel<HomePanel>().Node.FindActive("Scores")!.AllBelow<Label>())
            .Where(label => label != shown && label.IsRunning && label.Text != "");
        foreach (var other in words)
        {
            var otherInk = other.InkRect.Transform(other.Node.WorldMatrix);
            Assert.False(ink.Overlaps(otherInk), $"\"{spent}\" at {ink} lies over \"{other.Text}\" at {otherInk}");
        }

        // Nor does it drift down over the counters of the row of scores as it fades: it keeps clear of them until it has gone.
        var scores = game.Panel<HomePanel>().Node.FindActive("Scores")!.Children.Where(score => score.ActiveInTree)
            .Select(score => score.Box.ScreenRect).ToList();
        Assert.NotEmpty(scores);
        for (float time = 0.5f; time < RollAndFly.SpentSeconds; time += 0.1f, game.Wait(0.1f))
        {
            if (!shown.Node.ActiveInTree || shown.Node.Alpha < 0.05f) continue;
            var at = shown.Node.Box.ScreenRect;
            Assert.False(scores.Exists(at.Overlaps), $"\"{spent}\" at {at} lies over a score's counter at {scores.Find(at.Overlaps)}, {time:0.0} s on");
        }
        game.Wait(RollAndFly.SpentSeconds);
        Assert.DoesNotContain(spent, game.Texts(pill));
        Assert.Equal(1, amount.Node.Alpha);
    }

    [Fact]
    public void ATapFinishesALineTheNextTurnsThePageAndEscapeFreesTheStoryFlag()
    {
        using var game = GameDriver.AtStar(2);
        var pages = GameDataHelp.Instance.GetStoryConfigsBySubId(101)!;
        GameWorld.Instance.SetPlotPlayFlag(true);
        var panel = game.Open<PlotPanel>(new PlotPanel.Story(pages));
        foreach (var page in pages[..2])
        {
            game.Tap(panel);
            Assert.Contains(LocalizationManager.GetString(page.talk), game.Texts(panel.Node));
            game.Tap(panel);
        }
        game.Escape();
        Assert.False(GameWorld.Instance.IsPlayingPlot);
    }

    /// <summary>In each room at star 15 the bell's column at the left edge, a button tall, stands over no seat's face, taken or not,
    /// as the view of the room shows it: faded over a seated guest, a bubble there stayed over his face as long as he sat (the
    /// theatre's front table at the left).</summary>
    [Fact]
    public void TheBellsColumnStandsOverNoSeatedFace()
    {
        using var game = GameDriver.AtStar(15);
        var home = game.Panel<HomePanel>();
        var column = home.Node.AllBelow<TipsHudItem>().First().Node.Parent!;
        foreach (var room in (RestaurantRegion[])[RestaurantRegion.大堂, RestaurantRegion.演艺厅, RestaurantRegion.包间1, RestaurantRegion.自助厅])
        {
            CameraController.Instance.SwitchVcamByRegion(room);
            game.Settle();
            var camera = Camera.Main!;
            var top = Screen.FromInterface(column.WorldPosition);
            var band = new Rect(0, top.Y - HomeMenuItem.Height, 140, HomeMenuItem.Height);
            foreach (var table in LanternLane.Management.FacilityInstanceManager.Instance.GetAllTables())
                if (table.Node.ActiveInTree && table.TableConfiguration is { } config)
                    foreach (var seat in config.ChairList.Chairs.SelectMany(chair => chair.Seats))
                    {
                        var face = Faces.OnSeat(seat);
                        var onScreen = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
                        Assert.False(onScreen.Overlaps(band), $"in the {room} the bell's column at {band} stands over a seat's face at {onScreen}");
                    }
        }
    }
}

public sealed partial class HomeScreenTests
{
    /// <summary>A bill's coins fly up across a help note read by itself, as the one that says what the bell is for: wherever a coin
    /// lies over the note's words it is drawn small and faint, so that the words read through it, rather than whole over them. The
    /// seeds set where the coins burst to: with some, a coin set out just off the note's edge with its picture over the words.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void CoinsPassFaintlyOverAHelpNotesWords(int seed)
    {
        using var game = new GameDriver(new() { Star = 3, Seed = seed });
        game.CloseAllPanels();
        game.Settle();
        var note = game.Panel<HomePanel>().Node.AddChild(Kit.Surface("kit-window").Size(900, 260).At(Anchor.Center, 0, 120).With(new ReadCard()));
        game.Step();
        var kept = note.Box.ScreenRect;
        var from = new Vector2(kept.X + 60, kept.Y - 80);
        GameData.Instance.AddGold(800, Camera.Main!.ScreenToWorld(from));
        var icons = Scenes.Find<GameHudBar>()!.Node.FindActive("Gold")!.Find("Flights")!;
        int framesOver = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            foreach (var icon in icons.Children.Where(icon => icon.Active && icon.HasBox))
            {
                var drawn = icon.Box.ScreenRect;
                if (!kept.Overlaps(Rect.Around(drawn.Center, drawn.Size / icon.Scale.X))) continue;
                framesOver++;
                Assert.True(icon.Alpha <= IconFlight.PassingAlpha, $"a coin was drawn at {icon.Alpha} over the note's words at frame {frame}");
            }
            game.Step();
        }
        Assert.True(framesOver > 0, "no coin crossed the note");
    }
    /// <summary>The queue of panels that open by themselves waits while the player is new or in the lesson, and opens them once he
    /// is neither: it once stopped for good when it first ran then. A type whose row comes with the content after the game has
    /// started is queued too, as one whose row was there from the start.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePopUpQueueWaitsOutTheLessonAndSeesRowsThatCameLater(bool rowCameLater)
    {
        using var game = new GameDriver(new() { Star = 4, PopUps = true });
        game.Settle();
        game.CloseAllPanels();
        var pops = PopManager.Instance;
        string answer = "";
        Input.FeedMove(Screen.Size / 2);
        GameData.Instance.SetIsNewFlag(true);
        game.Wait(0.5f);
        var type = PanelType.PassPopADT1Panel;
        if (rowCameLater)
        {
            ConfigMgr.Instance.Table(typeof(PopConfig)).Add(new PopConfig { id = 9001, prefabName = nameof(PanelType.None), weight = -1 });
            type = PanelType.None;
        }
        GameData.Instance.ResetActivityAutoOpenFlag();
        pops.AddPop(type, () => answer += "opened");
        pops.BeginExecute();
        game.Wait(3);
        Assert.Equal("", answer);
        GameData.Instance.SetIsNewFlag(false);
        game.Wait(3);
        Assert.Equal("opened", answer);
    }

    /// <summary>A panel that opens by itself waits while the pointer rests on a control of the home screen, as the player does just
    /// before he clicks it (the Gate Pass reminder came up under a click aimed at the task strip's Claim and took it); off the
    /// controls, over the room, it comes a moment after the hand rests. It waits however long the pointer rests there: let through
    /// after a few seconds, the reminder came under a Claim the player had been reading, and took his click.</summary>
    [Fact]
    public void APanelThatOpensByItselfWaitsWhileThePointerRestsOnAControl()
    {
        using var game = new GameDriver(new() { Star = 4, PopUps = true });
        game.Settle();
        // The Gate Pass reminder, which came up as the game started, is closed and asked for again.
        game.CloseAllPanels();
        string answer = "";
        var pops = PopManager.Instance;
        pops.Enabled = true;
        var tab = game.Panel<HomePanel>().Node.Find("Tabs/Facilities")!;
        Input.FeedMove(tab.ScreenPoint);
        game.Step();
        pops.AddPop(PanelType.PassPopADT2Panel, () => answer += "opened");
        pops.BeginExecute();
        game.Wait(12);
        Assert.Equal("", answer);
        Input.FeedMove(Screen.Size / 2);
        game.Wait(1.5f);
        Assert.True(answer == "opened", $"not opened over {Input.NodeAt(Screen.Size / 2)?.Path ?? "the room"}");
    }

    /// <summary>A click that comes as a panel of the queue opens by itself, the Gate Pass reminder, goes on to the tab it was aimed
    /// at, and the reminder comes again once the tab's window is closed and the hand rests, though it is one shown once a day. So
    /// does one that comes a little after the reminder is drawn, as long after as a click on a card that has just gone is still the
    /// card's (the reminder took a click aimed at the task strip's Claim beneath it), counted from when it is on the screen, though
    /// the frame that builds it takes long, as where its pictures are read for the first time.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.6f, 0f)]
    [InlineData(0.5f, 0.4f)]
    public void APanelOfTheQueueStepsAsideForAClickOnItsWay(float after, float buildingFrame)
    {
        using var game = new GameDriver(new() { Star = 4, PopUps = true });
        game.Settle();
        game.CloseAllPanels();
        var pops = PopManager.Instance;
        pops.Enabled = true;
        var tab = game.Panel<HomePanel>().Node.Find("Tabs/Menu")!.ScreenPoint;
        var room = Screen.Size / 2;
        Input.FeedMove(room);
        game.Step();
        pops.AddPop(PanelType.PassPopADT2Panel, () => ShowPanelByType.Show(PanelType.PassPopADT2Panel));
        pops.BeginExecute();
        game.WaitUntil(() => game.IsOpen<PassPopADT2Panel>(), seconds: 3);
        // The frame after the one that first drew the window comes late by the time the building took.
        game.Step();
        if (buildingFrame > 0) game.Wait(buildingFrame, frameSeconds: buildingFrame);
        game.Wait(after);
        game.Tap(tab);
        Assert.True(game.IsOpen<MenuPanel>() && !game.IsOpen<PassPopADT2Panel>(), string.Join(", ", game.OpenPanels));
        game.CloseAllPanels();
        Input.FeedMove(room);
        game.WaitUntil(() => game.IsOpen<PassPopADT2Panel>(), seconds: 3);
    }
}

public sealed class SpeechBoxOverTheEdgesTests
{
    /// <summary>While a story's speech box is up at the screen's foot, in every room it can show in and in both languages, no button
    /// at the screen's edges stands half under it, its faces, the name over it or its "1x": one that it would cover is hidden until
    /// the box has gone (the "1x" lay over the Floors button's caption, of which only "ors" showed, in the hall of the first star,
    /// where the button stands lower).</summary>
    [Theory]
    [InlineData(RestaurantRegion.门厅, "en")]
    [InlineData(RestaurantRegion.大堂, "en")]
    [InlineData(RestaurantRegion.厨房, "en")]
    [InlineData(RestaurantRegion.包间1, "en")]
    [InlineData(RestaurantRegion.门厅, "zh")]
    [InlineData(RestaurantRegion.大堂, "zh")]
    [InlineData(RestaurantRegion.厨房, "zh")]
    [InlineData(RestaurantRegion.包间1, "zh")]
    [InlineData(RestaurantRegion.大堂, "en", 1)]
    [InlineData(RestaurantRegion.大堂, "zh", 1)]
    public void NoEdgeButtonStandsHalfUnderAStorysBox(RestaurantRegion room, string language, int star = 15)
    {
        using var game = new GameDriver(new() { Star = star, Language = language });
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        game.Open<PlotPanel>(new PlotPanel.Story(GameDataHelp.Instance.GetStoryConfigsBySubId(101)!)).OnNext();
        game.Wait(0.5f);
        var box = new List<Rect>();
        SpeechBox.AddShownOnScreen(box);
        Assert.NotEmpty(box);
        var edges = new List<Rect>();
        EdgeControls.AddOnScreen(edges);
        var buttons = game.Panel<HomePanel>().Node.Subtree().Where(node => node.ActiveInTree && node.HasBox && edges.Contains(node.Box.ScreenRect)).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var parts = button.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text != "")
                .Select(label => label.Node.Box.ScreenRect).Append(button.Box.ScreenRect);
            // One wholly under the box's frame, as the arrow on the task strip, is hidden by the box itself.
            if (parts.Any(part => box.Exists(part.Overlaps)) && !parts.All(part => box[0].Contains(part.Min) && box[0].Contains(part.Max)))
                Assert.True(Drawn(button) == 0 || Unseen(button), $"the button at {button.Box.ScreenRect} ({string.Join(" ", game.Texts(button))}) stands half under the story's box");
        }
        game.Panel<PlotPanel>().Hide();
        game.Wait(0.5f);
        Assert.All(buttons, button => Assert.True(Drawn(button) > 0.6f && !Unseen(button), $"the button at {button.Box.ScreenRect} stayed hidden after the story"));
    }

    /// <summary>Whether a node and all it holds are drawn clear, in themselves.</summary>
    static bool Unseen(Node node)
    {
        var shown = node.Children.Where(child => child.Active).ToList();
        return node.Alpha == 0 || shown.Count > 0 && shown.All(Unseen);
    }

    /// <summary>How opaque a node is drawn, with the nodes it stands in.</summary>
    static float Drawn(Node node)
    {
        float alpha = 1;
        for (var part = node; part is not null; part = part.Parent) alpha *= part.Alpha;
        return alpha;
    }
}
