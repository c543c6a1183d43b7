/*
 * Runs the camera views, swipes, doors, camera jammers and navigation graphs of the house against
 * a scene that holds only what a test puts in it. The constructor starts a driver without the main
 * scene, builds the views under the active root and steps two frames; xUnit makes a new instance
 * for each test, and Dispose ends its driver. Tests hang facilities, obstacles or a cover under
 * Root, act by finger or by region, and mostly compare the region shown and Eye, the main camera's
 * place, with the layout's centres.
 */
using LanternLane.Dev;
using static LanternLane.Simulation.RestaurantRegion;

namespace LanternLane.Game.Tests;

/// <summary>The cameras, input and graphs of the real layout, with nothing else in the scene.</summary>
public sealed class ViewTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly GameDriver game = new(new() { LoadsMain = false });

    public ViewTests()
    {
        ViewBuilder.Build(Root);
        game.Step(2);
    }

    static Node Root => Scenes.Active.Root;
    static CameraController View => CameraController.Instance;
    static Vector2 Eye => View.Main.Node.WorldPosition;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSwipeMovesOneViewAndOnlyNeighboursOnAFloorBlend()
    {
        // A drag of 800 pixels still moves one view only. Screen y grows upward, so a finger going
        // down brings in the view above.
        Assert.Equal(门厅, View.CurrentRegion);
        Swipe(0, -800);
        Assert.Equal((大堂, CentreOf(大堂)), (View.CurrentRegion, Eye));

        // No wait follows this one-frame drag, so the region has changed already while the eye is
        // still between the two centres.
        game.Drag(Middle, Middle + new Vector2(400, 0), frames: 1);
        Assert.Equal(厨房, View.CurrentRegion);
        Assert.InRange(Eye.X, CentreOf(厨房).X + 1, -1);
        Swipe(400, 0);
        Assert.Equal((CentreOf(厨房), false, true), (Eye, View.CanLeft(), View.CanRight()));

        // A switch to 包间3 has to land on 包间1; three swipes with the finger going up then end in
        // the Courtyard, with nothing below it.
        View.SwitchVcamByRegion(包间3);
        Assert.Equal(包间1, View.CurrentRegion);
        for (int i = 0; i < 3; i++) Swipe(0, 300);
        Assert.Equal((Courtyard, false), (View.CurrentRegion, View.CanDown()));
    }

    [Fact]
    public void AWideViewPansWithTheFingerAndToAFacilityButNeverPastItsEdge()
    {
        View.SwitchVcamByRegion(自助厅);
        Swipe(-300, 0);
        Assert.Equal(3, Eye.X, 0.01f);

        // At x -50 the facility lies far past the view's left bound, so the camera's left edge
        // must stop exactly on that bound.
        var facility = AddFacility(自助厅, FacilityType.洗碗槽, new(-50, 0));
        View.Scroll(facility);
        game.Wait(1);
        Assert.Equal(View.CurrentVcam.Shot.Bounds!.Value.X, View.Main.View.X, 0.01f);

        View.SwitchVcamByRegion(大堂);
        View.Scroll(facility);
        game.Wait(1);
        Assert.Equal(CentreOf(大堂), Eye);
    }

    [Fact]
    public void ASwipeThatEntersAWideViewAndTurnsAsidePansFromThatViewsMiddle()
    {
        // This first pans the view off its middle, so that a pan carried over into the next view
        // would show in the final x.
        View.SwitchVcamByRegion(自助厅);
        Swipe(-500, 0);
        // The gesture is fed by hand because it bends: 100 pixels up changes the view, then 150 to
        // the right pan it, giving x -1.5 at 100 pixels to a unit.
        Input.FeedPress(Middle);
        Input.FeedMove(Middle + new Vector2(0, 100));
        Input.FeedRelease(Middle + new Vector2(150, 100));
        game.Wait(1);
        Assert.Equal((演艺厅, CentreOf(演艺厅).Y), (View.CurrentRegion, Eye.Y));
        Assert.Equal(-1.5f, Eye.X, 0.01f);
    }

    /// <summary>The side menus cover this much of each edge of the screen, from its top down to this far below it, two buttons
    /// under the top bar; a table reaches this far above its place, with the heads of the guests on its back chairs.</summary>
    const float SideMenuPixels = 140, SideMenuFoot = 206 + 2 * 156, TableHalfWidth = 1.2f, TableTop = 2;

    [Theory]
    [InlineData(演艺厅)]
    [InlineData(自助厅)]
    [InlineData(Courtyard)]
    public void AWideViewIsEnteredWithEveryUpperTableInSightClearOfTheSideMenus(RestaurantRegion region)
    {
        View.SwitchVcamByRegion(region);
        game.Wait(1);
        var camera = View.Main;
        var upper = HouseLayout.Current.Slots.Where(slot => slot.Region == region && slot.Name != 0 && slot.At.Y + 1 > Eye.Y);

        Assert.All(upper, slot =>
        {
            // These are the table's lower left and upper right corners. It is clear if it lies
            // between the two menus, or if its top is below their foot, 206 + 2 * 156 = 518 pixels
            // under the screen's top.
            var left = camera.WorldToScreen(slot.At.Position - new Vector2(TableHalfWidth, 0));
            var right = camera.WorldToScreen(slot.At.Position + new Vector2(TableHalfWidth, TableTop));
            bool inSight = left.X >= 0 && right.X <= Screen.Width;
            bool clear = (left.X > SideMenuPixels && right.X < Screen.Width - SideMenuPixels) || right.Y < Screen.Height - SideMenuFoot;
            Assert.True(inSight && clear, $"table {slot.Tag} from {left} to {right}");
        });
    }

    /// <summary>A view that takes in more than a screen's height shows its own roof or sky up to the window's top, behind the top bar,
    /// and not the dark behind the house.</summary>
    [Theory]
    [InlineData(演艺厅)]
    [InlineData(自助厅)]
    [InlineData(Courtyard)]
    public void AWideViewsRoofOrSkyReachesTheTopOfTheWindow(RestaurantRegion region)
    {
        View.SwitchVcamByRegion(region);
        game.Wait(1);
        var view = HouseLayout.Current.Views.Single(view => view.Region == region);
        var backdrop = Art.Get(view.Backdrop).Bounds;
        // The backdrop's y runs downward from half a screen above the view's centre, so a negative
        // Top raises the roof: -200 adds 200 pixels to that half screen.
        float drawnTop = view.Centre.Position.Y + (Screen.Height / 2 - backdrop.Top) / Screen.PixelsPerUnit;
        // The larger y of two opposite corners is the window's top, whichever way screen y runs.
        float windowTop = MathF.Max(View.Main.ScreenToWorld(Vector2.Zero).Y, View.Main.ScreenToWorld(Screen.Size).Y);

        Assert.True(drawnTop >= windowTop, $"{view.Backdrop} reaches {drawnTop:0.00}, the window {windowTop:0.00}");
        Assert.True(backdrop.Left <= 0 && backdrop.Right + 1 >= view.Width * Screen.PixelsPerUnit, $"{view.Backdrop} spans {backdrop}");
    }

    [Theory]
    [InlineData(门厅, FacilityType.门楼, false, 大堂)]
    [InlineData(大堂, FacilityType.门, false, 门厅)]
    [InlineData(自助厅, FacilityType.门, false, 大堂)]
    [InlineData(自助厅, FacilityType.门, true, 演艺厅)]
    public void ADoorLeadsOnUnlessAPanelCoversIt(RestaurantRegion from, FacilityType door, bool hasTheatre, RestaurantRegion to)
    {
        // The unlocked theatre is all that differs between the two 自助厅 rows: the same door then
        // leads to 演艺厅 instead of 大堂.
        if (hasTheatre) GameData.Instance.SetRegionUnlock((int)演艺厅);
        AddFacility(from, door, CentreOf(from)).Node.Add(new CircleCollider(1));
        View.SwitchVcamByRegion(from);
        // The solid panel fills the screen, so neither the tap on the door's collider nor the
        // swipe may reach the view; the same tap works once the panel is hidden.
        var cover = Root.AddChild(Canvas.CreateRoot("Cover").With(new Node().Fill().Solid()));
        game.Tap(Middle);
        Swipe(0, -500);
        Assert.Equal(from, View.CurrentRegion);

        cover.Active = false;
        game.Tap(Middle);
        Assert.Equal(to, View.CurrentRegion);
    }

    [Fact]
    public void JammersKeepTheCameraOffUntilTheLastIsGoneAndIdlenessHalvesTheFrameRate()
    {
        Node[] jammers = [Root.AddChild("A").With(new CameraJammer()), Root.AddChild("B").With(new CameraJammer())];
        jammers[0].Active = false;
        // One active jammer is enough to keep the main camera off, while 301 seconds without input
        // bring the frame rate down to 30.
        game.Wait(301, frameSeconds: 0.25f);
        Assert.Equal((false, true, 30), (View.Main.Enabled, View.UI.Enabled, Device.TargetFrameRate));

        jammers[1].Destroy();
        game.Tap(Middle);
        Assert.Equal((true, 60), (View.Main.Enabled, Device.TargetFrameRate));
    }

    [Fact]
    public void AFacilityChangeRebuildsEveryGraphButTheDeliveryMapEvenDuringARebuild()
    {
        var graphs = GraphsManager.Instance;
        var map = new NavGraph(GraphsManager.DeliveryMap, [new Rect(80, 0, 4, 4)]);
        Navigation.Add(map);
        game.Step(2);
        // The scan must still be running here, so that the change sent below arrives in the middle
        // of a rebuild.
        Assert.True(graphs.isScanning);

        Vector2[] spots = [CentreOf(大堂), map.Bounds.Center];
        // Both obstacles stand before the message goes out. The hall's graph must take its one in,
        // while the delivery map, left unscanned, stays walkable under the other.
        foreach (var spot in spots) AddObstacle(spot);
        Msg.FacilityInstanceChange.Send(AddFacility(大堂, FacilityType.桌椅, spots[0]));
        game.WaitUntil(() => !graphs.isScanning);
        Assert.Equal([false, true], spots.Select(IsWalkable));
    }

    [Fact]
    public void ObstaclesCutTheirOwnPlaceOutAndGiveItBack()
    {
        // With the first scan over, what changes below comes from the obstacles' own cuts.
        game.WaitUntil(() => !GraphsManager.Instance.isScanning);
        Vector2 a = new(-3, 0), b = Vector2.Zero, c = new(3, 0);
        var standing = AddObstacle(a).With(new StaticGridObstacle());
        var moving = AddObstacle(b).With(new DynamicGridObstacle { Once = false });
        game.Step();
        // After this short move the circle of radius 0.4 spans x 0.4 to 1.2, yet b must still be
        // blocked; only the long move to c gives b back.
        moving.Position += new Vector2(0.8f, 0);
        game.Wait(1);
        Assert.Equal((false, false), (IsWalkable(a), IsWalkable(b)));

        standing.Active = false;
        moving.Position = c;
        game.Wait(1);
        Assert.Equal((true, true, false), (IsWalkable(a), IsWalkable(b), IsWalkable(c)));

        moving.Destroy();
        game.Step(2);
        Assert.True(IsWalkable(c));
    }

    static Vector2 CentreOf(RestaurantRegion region) => HouseLayout.Current.Views.First(view => view.Region == region).Centre.Position;

    /// <summary>
    /// The point must lie on some graph, since a missing one throws here rather than counting as
    /// blocked.
    /// </summary>
    static bool IsWalkable(Vector2 point) => Navigation.GraphAt(point)!.IsWalkable(point);

    static Node AddObstacle(Vector2 at) => Root.AddChild("Obstacle", at).With(new CircleCollider(0.4f) { IsObstacle = true });

    static FacilityInstance AddFacility(RestaurantRegion region, FacilityType category, Vector2 at) =>
        Root.AddChild("Facility", at).Add(new FacilityInstance { Region = region, Category = category });

    void Swipe(float x, float y)
    {
        // Dragging from the middle leaves room on each side, and the second's wait lets the blend
        // end before Eye is read.
        game.Drag(Middle, Middle + new Vector2(x, y));
        game.Wait(1);
    }
}
