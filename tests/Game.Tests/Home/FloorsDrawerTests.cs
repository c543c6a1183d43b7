namespace LanternLane.Game.Tests;

/// <summary>The Floors drawer draws a floor not yet bought locked, and lit again once it is; one whose star has come is drawn ready,
/// with its price.</summary>
public sealed class FloorsDrawerTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(RestaurantRegion.包间1)]
    [InlineData(RestaurantRegion.演艺厅)]
    [InlineData(RestaurantRegion.自助厅)]
    [InlineData(RestaurantRegion.Courtyard)]
    public void AFloorNotYetBoughtIsDrawnLockedUntilItIs(RestaurantRegion region)
    {
        var home = game.Panel<HomePanel>().Node;
        bool Locked(RestaurantRegion floor) => home.Find(floor.ToString())!.Children[0].Get<Kit.ButtonLook>()!.IsLocked;
        RestaurantRegion[] fromTheStart = [RestaurantRegion.门厅, RestaurantRegion.厨房, RestaurantRegion.大堂];
        Assert.All(fromTheStart, floor => Assert.False(Locked(floor), $"{floor} is drawn locked"));
        Assert.True(Locked(region), "a floor not bought looks ready");

        GameData.Instance.SetRegionUnlock((int)region);
        game.Step();
        Assert.False(Locked(region), "a floor bought still looks locked");
    }

    /// <summary>A floor whose star has come, which its gold alone would open, is drawn ready and wears its price, not a padlock; a floor
    /// of a later star stays locked with no price; a floor bought wears neither. The Bamboo Room at star 4, the theatre at star 9.</summary>
    [Theory]
    [InlineData(RestaurantRegion.包间1, 4)]
    [InlineData(RestaurantRegion.演艺厅, 9)]
    public void AFloorWhoseStarHasComeShowsItsPriceNotAPadlock(RestaurantRegion region, int star)
    {
        game.Panel<HomePanel>().OnShowHideGuideBar();
        game.Wait(1);
        var button = game.Panel<HomePanel>().Node.Find(region.ToString())!.Children[0];
        string? Price() => button.Find("Price") is { ActiveInTree: true } price ? string.Concat(game.Texts(price)) : null;
        var row = GameDataHelp.Instance.GetRegionConfigById((int)region)!;

        GameData.Instance.SetStarLevel(star - 1);
        Msg.Send(MsgType.StarLevelChange);
        game.Step();
        Assert.Equal((true, null), (button.Get<Kit.ButtonLook>()!.IsLocked, Price()));

        GameData.Instance.SetStarLevel(star);
        Msg.Send(MsgType.StarLevelChange);
        game.Step();
        Assert.Equal((false, PriceTag.Format(row.gold)), (button.Get<Kit.ButtonLook>()!.IsLocked, Price()));

        GameData.Instance.SetRegionUnlock(row.id);
        game.Step();
        Assert.Equal((false, null), (button.Get<Kit.ButtonLook>()!.IsLocked, Price()));
    }
}

/// <summary>In every room the drawer opens in the same place, beside its button, and a click on a floor's name takes the camera
/// there as a click on its picture does: the names stand half below the round picture, where a click reached nothing but the
/// catcher behind the tray, which shut it.</summary>
public sealed class FloorsDrawerPlaceTests
{
    [Fact]
    public void TheDrawerOpensInOnePlaceAndEachNameAnswersLikeItsPicture()
    {
        using var game = GameDriver.AtStar(15);
        var home = game.Panel<HomePanel>();
        Rect? first = null;
        foreach (var room in (RestaurantRegion[])[RestaurantRegion.门厅, RestaurantRegion.厨房, RestaurantRegion.大堂, RestaurantRegion.包间1,
                     RestaurantRegion.演艺厅, RestaurantRegion.自助厅])
        {
            home.OnSwitchRegion(room);
            game.Wait(2);
            home.OnShowHideGuideBar();
            game.Wait(1);
            var tray = home.Node.Find(RestaurantRegion.厨房.ToString())!.GetAbove<Drawer>()!.Node.Box.ScreenRect;
            var button = home.Node.Find("Floors")!.Box.ScreenRect;
            first ??= tray;
            Assert.Equal(first, tray);
            Assert.True(tray.Right <= button.X + 1 && tray.Y < button.Center.Y && button.Center.Y < tray.Top,
                $"in {room} the drawer {tray} stands away from its button {button}");
            foreach (var shortcut in RegionShortcut.Indoors)
            {
                var caption = home.Node.Find(shortcut.Region.ToString())!.Subtree()
                    .First(node => node.Get<Label>()?.Text == ((Words)shortcut.Caption).ToString());
                Assert.True(game.CanTap(caption), $"in {room} the name of {shortcut.Region} answers no click");
            }
            home.OnShowHideGuideBar();
            game.Wait(1);
        }

        home.OnShowHideGuideBar();
        game.Wait(1);
        game.TapText(605042);
        game.Wait(2);
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
    }

    /// <summary>The Floors button stands at one height in the street and the rooms, so that the player finds it in one place: it stood
    /// at four, the street's, the hall's, the garden's and the other rooms'. The hall and the kitchen have it higher, over the stairs
    /// that the staff climb and over the dishwasher idle by the kitchen's right wall.</summary>
    [Fact]
    public void TheFloorsButtonStandsAtOneHeightInTheStreetAndTheRoomsButTheHallAndKitchen()
    {
        using var game = GameDriver.AtStar(15);
        var home = game.Panel<HomePanel>();
        var heights = new Dictionary<RestaurantRegion, float>();
        foreach (var room in (RestaurantRegion[])[RestaurantRegion.门厅, RestaurantRegion.大堂, RestaurantRegion.厨房, RestaurantRegion.包间1,
                     RestaurantRegion.演艺厅, RestaurantRegion.自助厅, RestaurantRegion.Courtyard])
        {
            home.OnSwitchRegion(room);
            game.Wait(2);
            heights[room] = home.Node.Find("Floors")!.Box.ScreenRect.Y;
        }
        float street = heights[RestaurantRegion.门厅];
        Assert.All(heights, room => Assert.True(room.Key is RestaurantRegion.大堂 or RestaurantRegion.厨房
            ? room.Value > street + 1 : Math.Abs(room.Value - street) < 1, $"Floors stands at {room.Value} in {room.Key}, at {street} in the street"));
    }
}
