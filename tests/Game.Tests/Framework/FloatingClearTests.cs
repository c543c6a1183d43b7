namespace LanternLane.Game.Tests;

/// <summary>A floating message or score gain keeps a margin clear of the words of every window open, not only the top one's, for its
/// whole rise and fade, and a window that opens over a message moves it off its words at once, or sends it away.</summary>
public sealed class FloatingClearTests : PanelTest
{
    const float Margin = 4;

    /// <summary>What can be read on the screen: the top window's words, faces and pictures, and those of the windows beneath that
    /// its body leaves in view.</summary>
    static List<Rect> ReadOfEveryWindow()
    {
        var read = new List<Rect>();
        var top = UIManager.Instance.TopMasked?.ui;
        var bodies = top is null ? [] : top.Node.AllBelow<Image>()
            .Where(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window").Select(image => image.Node.Box.ScreenRect).ToList();
        foreach (var entry in UIManager.Instance.ShowingList)
            if (entry is { mask: true, ui: { } window })
                read.AddRange(((Rect[])[.. Toast.WordsOf(window), .. Toast.PicturesOf(window)])
                    .Where(rect => window == top || !bodies.Any(body => body.Contains(rect.Min) && body.Contains(rect.Max))));
        return read;
    }

    /// <summary>What the top window is about and the titles of every window: where a window over another leaves no place clear of
    /// all that can be read, as a dish's over the menu does, these stay in view.</summary>
    static List<Rect> TopAndTitles()
    {
        var top = UIManager.Instance.TopMasked!.ui!;
        var read = new List<Rect>([.. Toast.WordsOf(top), .. Toast.PicturesOf(top)]);
        // The dish's big picture, the art square in the middle of its wide showcase.
        if (top.Node.GetBelow<Showcase>() is { } showcase)
        {
            var box = showcase.Picture.Node.Box.ScreenRect;
            read.Add(new(box.X + (box.Width - box.Height) / 2, box.Y, box.Height, box.Height));
        }
        foreach (var entry in UIManager.Instance.ShowingList)
            if (entry is { mask: true, ui: { } window })
                foreach (var label in window.Node.AllBelow<Label>())
                    if (label.Node.ActiveInTree && label.Style.Size >= 34) read.Add(label.Node.Box.ScreenRect);
        return read;
    }

    void AssertClear(Func<Node?> line, string what) => AssertClear(line, what, ReadOfEveryWindow);

    void AssertClear(Func<Node?> line, string what, Func<List<Rect>> readable)
    {
        for (int step = 0; step < 16; step++)
        {
            Game.Wait(0.1f);
            if (line() is not { } shown) continue;
            var area = shown.Box.ScreenRect.Expand(Margin);
            var read = readable();
            Assert.False(read.Any(word => word.Overlaps(area)), $"{what} after {step + 1} tenths at {area} covers {read.Find(word => word.Overlaps(area))}");
        }
    }

    [Fact]
    public void TheGainOfADishsUpgradeKeepsOffTheMenusTitleBeneath()
    {
        Start(star: 1);
        var pot = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0];
        Save.SetGold(pot.Config.goldproficiency[0]);
        Tap<HomePanel>("Tabs/Menu");
        Tap<MenuPanel>($"Content/Food{pot.ID}");
        Game.Tap(Find<FoodDetailsPanel>("Upgrade"));
        AssertClear(() => Game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree)?.Node.Parent!.Parent,
            "the gain", TopAndTitles);
    }

    [Fact]
    public void AMessageFromTheStreetMovesOffTheFacilitiesWindowOpenedOverIt()
    {
        Start(star: 1);
        Toast.Show("Mushroom Cluster went to the fusion board");
        Game.Wait(0.3f);
        Game.Tap(Find<HomePanel>("Tabs/Facilities"));
        AssertClear(() => Game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree)?.Node.Parent,
            "the message");
    }

    [Fact]
    public void AGainThatANewStarsWindowOpensOverGoes()
    {
        Start(star: 1);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 10");
        Game.Wait(0.2f);
        Game.Open<StarPanel>();
        Game.Step();
        Assert.DoesNotContain(Game.Panel<TiaoziPanel>().Node.AllBelow<Label>(), label => label.Node.ActiveInTree);
    }
    /// <summary>A purchase on the street shows its gain high over the restaurant, where the street's name board stands.</summary>
    [Fact]
    public void AGainOnTheStreetRisesBelowTheNameBoard()
    {
        Start(star: 2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        Game.Settle();
        var camera = Camera.Main!;
        var boards = Scenes.FindAll<RestaurantTitle>().Where(title => title.Node.ActiveInTree).Select(title =>
        {
            var world = PersonDropItem.WorldArea(title.Node, title.Node.Get<SpriteView>()!.Sprite!);
            return Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        }).Where(board => board.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))).ToList();
        Assert.NotEmpty(boards);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 15");
        for (int look = 0; look < 15; look++)
        {
            Game.Wait(0.1f);
            if (Game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree) is not { } label) break;
            var line = label.Node.Parent!.Box.ScreenRect;
            foreach (var board in boards) Assert.False(line.Overlaps(board), $"the gain at {line} lies over the name board at {board}");
        }
    }
}

