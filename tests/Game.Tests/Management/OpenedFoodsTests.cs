namespace LanternLane.Game.Tests;

/// <summary>A purchase that puts a group of foods on sale says so as a new dish does.</summary>
public sealed class OpenedFoodsTests
{
    const int CondimentBar = 2080102, WineCabinet = 2120102, DrinksFridge = 2250102, MilkTea = 401;

    /// <summary>The wine cabinet alone puts no drinks on sale, and says nothing; the drinks fridge beside it does, and once the moment
    /// of its purchase has been seen the drinks known come in "New on the Menu", or, with none known, a message says that those
    /// developed go straight on the menu.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastFacilityOfAGroupOfFoodsPutsThemOnTheMenuAndSaysSo(bool knowsADrink)
    {
        using var game = GameDriver.AtStar(1);
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(WineCabinet) || FacilityManager.Instance.GetFacility_IsOwn(DrinksFridge));
        if (knowsADrink) FoodStockManager.Instance.Unlock(MilkTea, compen: false);
        Assert.Equal(knowsADrink, FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, (int)FoodCategory.酒水).Count > 0);
        string drink = LocalizationManager.GetString(GameDataHelp.Instance.GetFoodConfigById(MilkTea)!.name);
        string served = LocalizationManager.GetString(763122, LocalizationManager.GetString(130));
        bool Said() => game.IsOpen<NewGetPanel>() || game.Texts().Contains(served);

        FacilityManager.Instance.Buy(WineCabinet);
        game.Wait(CameraController.PayoffSeconds + 1);
        Assert.False(Said(), "the wine cabinet alone said drinks are on the menu");

        FacilityManager.Instance.Buy(DrinksFridge);
        game.Step();
        Assert.False(Said(), "the news came over the purchase's moment");
        game.WaitUntil(Said, seconds: CameraController.PayoffSeconds + 2);
        if (knowsADrink)
        {
            game.Wait(2);
            Assert.Contains(drink, game.Texts(game.Panel<NewGetPanel>().Node));
        }
        else Assert.False(game.IsOpen<NewGetPanel>());
    }

    /// <summary>A purchase that puts drinks on sale and earns a new star: the star's window comes first, alone, and the message that
    /// drinks can be served now waits for it to close, rather than stand over the star's medal.</summary>
    [Fact]
    public void TheNewsOfFoodsPutOnSaleWaitsForTheNewStarsWindow()
    {
        using var game = GameDriver.AtStar(1);
        FacilityManager.Instance.Buy(WineCabinet);
        game.Wait(CameraController.PayoffSeconds + 1);
        string served = LocalizationManager.GetString(763122, LocalizationManager.GetString(130));
        FacilityManager.Instance.Buy(DrinksFridge);
        GameData.Instance.StarToCelebrate = LevelManager.Instance.StarLevel;
        // The player's hand moves on past the moment of the purchase, and the star's window waits for it to rest.
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2);
        float until = Time.Now + CameraController.PayoffSeconds + 3;
        for (int frame = 0; Time.Now < until; frame++)
        {
            Input.FeedMove(middle + new Vector2(frame % 2 * 40, 0));
            game.Step();
        }
        Assert.False(CameraController.Instance.InPayoff || game.IsOpen<StarPanel>());
        Assert.DoesNotContain(served, game.Texts());
        game.WaitUntil(() => game.IsOpen<StarPanel>(), seconds: 5);
        game.Wait(2);
        Assert.DoesNotContain(served, game.Texts());
        game.CloseAllPanels();
        game.WaitUntil(() => game.Texts().Contains(served), seconds: 5);
    }

    /// <summary>A new game with milk tea known and the wine cabinet bought, the drinks fridge bought a moment after the cabinet's
    /// moment is over: the fridge puts new foods on the menu.</summary>
    static GameDriver DrinksFridgeJustBought()
    {
        var game = GameDriver.AtStar(1);
        FoodStockManager.Instance.Unlock(MilkTea, compen: false);
        FacilityManager.Instance.Buy(WineCabinet);
        game.Wait(CameraController.PayoffSeconds + 1);
        FacilityManager.Instance.Buy(DrinksFridge);
        return game;
    }

    /// <summary>"New on the Menu" comes by itself once the purchase's moment is over, but not under the player's hand: while it moves
    /// on its way to a click, or holds a press, the window waits (it came under the click aimed at the Fusion tab and took it); a beat
    /// after the hand rests it comes, and names the piece that put the foods on the menu, as nobody asked for it.</summary>
    [Fact]
    public void NewOnTheMenuWaitsForTheHandToRestAndSaysWhatBroughtIt()
    {
        using var game = DrinksFridgeJustBought();
        var at = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int step = 0; step < 30; step++)
        {
            Input.FeedMove(at + new Vector2(step % 2 * 30, 0));
            game.Wait(0.2f);
        }
        Assert.False(game.IsOpen<NewGetPanel>(), "the window came while the hand moved");
        Input.FeedPress(at);
        game.Wait(2);
        Assert.False(game.IsOpen<NewGetPanel>(), "the window came under a press");
        Input.FeedRelease(at);
        game.Wait(0.5f);
        Assert.False(game.IsOpen<NewGetPanel>(), "the window came as the press came up");
        game.WaitUntil(() => game.IsOpen<NewGetPanel>(), seconds: 2);
        string brought = LocalizationManager.GetString(764323, LocalizationManager.GetString(GameDataHelp.Instance.GetFacilityConfigById(DrinksFridge)!.name));
        Assert.Contains(brought, game.Texts(game.Panel<NewGetPanel>().Node));
    }

    /// <summary>"New on the Menu" waits too while the pointer rests on a control, as on a note the player reads before he clicks it
    /// (it came under that click, twenty seconds after the fridge was bought); off the controls it comes a moment after the hand
    /// rests.</summary>
    [Fact]
    public void NewOnTheMenuWaitsWhileThePointerRestsOnAControl()
    {
        using var game = DrinksFridgeJustBought();
        // The pointer comes to rest on a tab a second before the purchase's moment ends, and stays there.
        game.Wait(CameraController.PayoffSeconds - 1);
        Input.FeedMove(game.Panel<HomePanel>().Node.Find("Tabs/Facilities")!.ScreenPoint);
        game.Wait(3.5f);
        Assert.False(game.IsOpen<NewGetPanel>(), "the window came while the pointer rested on a tab");
        Input.FeedMove(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.WaitUntil(() => game.IsOpen<NewGetPanel>(), seconds: 3);
    }

    /// <summary>A click that comes as "New on the Menu" opens by itself was on its way to what lay under the pointer a moment before,
    /// as a tab: the window steps aside, the click opens the tab's window, and "New on the Menu" comes again once that is closed and
    /// the hand rests (it took two clicks the player aimed at the room, seven seconds after a stove was bought). Past its first
    /// moment a click on it is its own, and reaches nothing beneath.</summary>
    [Fact]
    public void AClickAsNewOnTheMenuComesGoesOnToWhatItCovered()
    {
        using var game = DrinksFridgeJustBought();
        var tab = game.Panel<HomePanel>().Node.Find("Tabs/Menu")!.ScreenPoint;
        var room = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Input.FeedMove(room);
        game.WaitUntil(() => game.IsOpen<NewGetPanel>(), seconds: CameraController.PayoffSeconds + 3);
        game.Tap(tab);
        Assert.True(game.IsOpen<MenuPanel>() && !game.IsOpen<NewGetPanel>(), string.Join(", ", game.OpenPanels));
        game.CloseAllPanels();
        Input.FeedMove(room);
        game.WaitUntil(() => game.IsOpen<NewGetPanel>(), seconds: 3);
        game.Wait(PopManager.FreshFor + 0.2f);
        game.Tap(tab);
        Assert.True(game.IsOpen<NewGetPanel>() && !game.IsOpen<MenuPanel>(), string.Join(", ", game.OpenPanels));
    }

    /// <summary>The condiment bar bought with no condiment known yet: once its moment is over, the message that condiments can be
    /// served now keeps off the bar, still in view, which it speaks of.</summary>
    [Fact]
    public void TheMessageOfFoodsPutOnSaleKeepsOffThePieceThatDidIt()
    {
        using var game = GameDriver.AtStar(1);
        // The lower hall taken, as by guests whose faces the message keeps off, it looks for a place up by the back wall.
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, 1150);
        using var _ = new Restore(() => Toast.Pointer = null);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(CondimentBar));
        FacilityManager.Instance.Buy(CondimentBar);
        FacilityManager.Instance.Use(CondimentBar);
        string served = LocalizationManager.GetString(763122, UtilTool.GetBigCategory((int)FoodKind.Condiment));
        Label? Line() => game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == served);
        game.WaitUntil(() => game.IsOpen<Toast>() && Line() is not null, seconds: CameraController.PayoffSeconds + 3);
        var bar = new List<Rect>();
        foreach (var view in CameraController.Instance.Bought!.Node.AllBelow<SpriteView>())
            if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true })
            {
                var world = PersonDropItem.WorldArea(view.Node, picture);
                bar.Add(Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max)));
            }
        Assert.NotEmpty(bar);
        for (int step = 0; step < 10 && Line() is { } line; step++, game.Wait(0.2f))
            Assert.False(bar.Exists(picture => picture.Overlaps(line.Node.Parent!.Box.ScreenRect)),
                $"the message at {line.Node.Parent!.Box.ScreenRect} lies over the bar at {string.Join(", ", bar)}");
    }

    /// <summary>A window of foods just received, "New on the Menu" or a ten-fold draw's results, has every food in view from its
    /// first frame: once it showed its burst of light in a bare frame for a moment before they came.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowOfNewFoodsIsWholeFromItsFirstFrame(bool drawn)
    {
        using var game = GameDriver.AtStar(1);
        int[] foods = [.. GameConstant.Onlv1UnlockFoodIds];
        Node window = drawn
            ? game.Open<Get10xPanel>(foods.Select(id => new RecieveObject(id, 0)).ToList()).Node
            : game.Open<NewGetPanel>(foods).Node;
        game.Step();
        var cells = window.AllBelow<Get10xItem>().Select(cell => cell.Node).Where(node => node.ActiveInTree).ToList();
        Assert.Equal(foods.Length, cells.Count);
        Assert.All(cells, node => Assert.Equal(1, node.Alpha));
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
