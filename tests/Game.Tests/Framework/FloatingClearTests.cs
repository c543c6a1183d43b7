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

    /// <summary>What can be read on the screen, and the border of the top window's body, for a gain earned in that window: it keeps
    /// off the big picture of what earned it too, as a dish's in its showcase, rising in the room left above it.</summary>
    static List<Rect> ReadAndFrame()
    {
        var top = UIManager.Instance.TopMasked!.ui!;
        var body = top.Node.AllBelow<Image>().First(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window").Node.Box.ScreenRect;
        const float border = 40;
        return [.. ReadOfEveryWindow(), body with { Height = border }, body with { Y = body.Top - border, Height = border },
            body with { Width = border }, body with { X = body.Right - border, Width = border }];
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
    public void TheGainOfADishsUpgradeKeepsOffTheWindowsFrameAndTheMenuBeneath()
    {
        Start(star: 1);
        var pot = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0];
        Save.SetGold(pot.Config.goldproficiency[0]);
        Tap<HomePanel>("Tabs/Menu");
        Tap<MenuPanel>($"Content/Food{pot.ID}");
        Game.Tap(Find<FoodDetailsPanel>("Upgrade"));
        AssertClear(() => Game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree)?.Node.Parent!.Parent,
            "the gain", ReadAndFrame);
    }

    /// <summary>A dish just found upgraded in its window over the menu, once and then again in a row: the gain never stands on the
    /// window's frame, nor on the words of the menu beneath, nor on the window's own words and pictures, the dish's among them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheGainOfADishsUpgradeInARowKeepsOffTheWindowsFrameAndTheMenusWords(int upgrades)
    {
        Start(star: 6);
        // A dish just found, with two levels open at this star.
        var dish = FoodStockManager.Instance.GetAllFoodData().First(food => !food.IsUnlock && food.Config.starUp is [_, <= 6, <= 6, > 6, ..]);
        FoodStockManager.Instance.Unlock(dish.ID, compen: false);
        Save.SetGold(1_000_000);
        Tap<HomePanel>("Tabs/Menu");
        Game.Open<FoodDetailsPanel>(dish);
        Game.Settle();
        for (int upgrade = 1; upgrade < upgrades; upgrade++)
        {
            Game.Tap(Find<FoodDetailsPanel>("Upgrade"));
            Game.Wait(TiaoziPanel.Seconds + 0.4f);
        }
        Game.Tap(Find<FoodDetailsPanel>("Upgrade"));
        AssertClear(() => Game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree)?.Node.Parent!.Parent,
            "the gain", ReadAndFrame);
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
    /// <summary>A score's gain stands by the score it raises under the top bar and at the end flies into that score: over the hall of
    /// star 15 just under it; over the hall of star 5, whose name board stands just under the scores, at the row's end beside the
    /// scores. It never lies over a score's figure,
    /// another score's tag with its icon, the name board, a face or any window's words, nor crosses the hall, and it fades before it
    /// comes over its own score's icon.</summary>
    [Theory]
    [InlineData(TiaoziPanel.TipsType.设施, 0, 15)]
    [InlineData(TiaoziPanel.TipsType.服务, 1, 15)]
    [InlineData(TiaoziPanel.TipsType.菜品, 2, 15)]
    [InlineData(TiaoziPanel.TipsType.设施, 0, 5)]
    [InlineData(TiaoziPanel.TipsType.菜品, 2, 5)]
    [InlineData(TiaoziPanel.TipsType.服务, 1, 5)]
    public void AGainStandsByItsScoreAndFliesIntoIt(TiaoziPanel.TipsType kind, int score, int star)
    {
        Start(star: star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Game.Settle();
        var counter = HomePanel.ScoreOnScreen(score)!.Value;
        var icon = HomePanel.ScoreIconOnScreen(score)!.Value;
        Assert.True(icon.Width > 0 && icon.Right < counter.Center.X, $"the score's icon at {icon} is not at its start {counter}");
        var row = Rect.Between(HomePanel.ScoreDrawnOnScreen(0)!.Value.Min, HomePanel.ScoreOnScreen(2)!.Value.Max);
        // The tags of the scores, icons and all, but the one it flies into at the end.
        var tags = Enumerable.Range(0, 3).Where(other => other != score).Select(other => HomePanel.ScoreDrawnOnScreen(other)!.Value).ToList();
        var figures = new List<Rect>();
        HomePanel.AddScoreFiguresOnScreen(figures);
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        TiaoziPanel.Show(kind, "+ 20");
        Rect? last = null;
        for (float waited = 0; waited < TiaoziPanel.Seconds + 0.5f; waited += 0.05f)
        {
            Game.Wait(0.05f);
            if (Game.Panel<TiaoziPanel>().Lines.Children.FirstOrDefault(line => line.Active) is not { } line) break;
            var ribbon = line.Children[0].Box.ScreenRect;
            last = ribbon;
            if (line.Get<FloatingLine>()!.SecondsLeft <= FloatingLine.FlySeconds)
            {
                // On its way it crosses no figure but its own score's, of the row or of the top bar, nor its own score's icon, where it
                // is drawn at all: it fades before it gets there.
                if (line.Children[0].Alpha > 0.05f)
                    foreach (var figure in figures.Where(figure => !counter.Contains(figure.Center)).Concat(TopBarFigures()).Append(icon))
                        Assert.False(ribbon.Overlaps(figure), $"the gain flying at {ribbon} after {waited:0.00} s crosses a figure or icon at {figure}");
                continue;
            }
            // Level with the row of scores or just under it, and between the row's start, which it ends just before as it pops up at
            // the row's end, and the score's end.
            Assert.True(ribbon.Top >= row.Y - 20 && ribbon.Y <= row.Top && ribbon.Right >= row.X - ribbon.Width / 4 && ribbon.X <= counter.Right,
                $"the gain at {ribbon} after {waited:0.00} s stands away from its score at {counter}");
            var faces = new List<WaitingBubbles.FaceTime>();
            WaitingBubbles.AddFaceTimes(faces, 0);
            var read = ReadOfEveryWindow();
            foreach (var (what, kept) in (ReadOnlySpan<(string, List<Rect>)>)[("a score's figure", figures), ("another score's tag", tags), ("the name board", boards),
                         ("a window's words", read), ("a face", faces.ConvertAll(face => face.Face))])
                Assert.False(kept.Exists(ribbon.Overlaps), $"the gain at {ribbon} after {waited:0.00} s covers {what} at {kept.Find(ribbon.Overlaps)}");
        }
        Assert.True(last is { } end && counter.Expand(10).Contains(end.Center), $"the gain ended at {last}, not in its score at {counter}");
    }

    /// <summary>Gains told while a window with a roof is open, the take-out shop's or its menu's, full of words, whose roof leaves no
    /// clear place beside the scores, lie neither over the roof and title board nor over the window's words: they wait for the window
    /// to close, and come then by the score they raise, those of a kind as one, and fly into it (one lay over the corner of the
    /// roof; placed against the window's words, one lay over a card's "On offer").</summary>
    [Theory]
    [InlineData(TiaoziPanel.TipsType.菜品, false)]
    [InlineData(TiaoziPanel.TipsType.设施, false)]
    [InlineData(TiaoziPanel.TipsType.菜品, true)]
    public void AGainOverAWindowWithARoofWaitsForItToClose(TiaoziPanel.TipsType kind, bool menu)
    {
        Start(new GameDriver(new() { Star = 15, Delivery = 1 }));
        BaseUI window = menu ? Game.Open<DeliveryMenuPanel>() : Game.Open<DeliveryHomePanel>();
        Game.Settle();
        var top = window.Node.AllBelow<Image>().Where(image => image is { Sprite.Name: "pavilion-roof" or "kit-plaque", Node: { ActiveInTree: true, HasBox: true } })
            .Select(image => image.Node.Box.ScreenRect).ToList();
        Assert.NotEmpty(top);
        var read = ReadOfEveryWindow();
        for (int told = 0; told < 4; told++)
        {
            TiaoziPanel.Show(kind, "+ 20");
            for (float waited = 0; waited < 0.6f; waited += 0.05f)
            {
                Game.Wait(0.05f);
                foreach (var line in Game.Panel<TiaoziPanel>().Lines.Children.Where(line => line is { Active: true, Children: [{ Alpha: > 0.05f }, ..] }))
                {
                    var drawn = line.Children[0].Box.ScreenRect;
                    Assert.False(top.Exists(drawn.Overlaps), $"the gain at {drawn} lies over the window's top at {top.Find(drawn.Overlaps)}");
                    Assert.False(read.Exists(drawn.Overlaps), $"the gain at {drawn} lies over the window's words at {read.Find(drawn.Overlaps)}");
                }
            }
        }
        UIManager.Instance.Hide(window.GetType().Name);
        int index = kind == TiaoziPanel.TipsType.菜品 ? 2 : 0;
        var counter = HomePanel.ScoreOnScreen(index)!.Value;
        var shown = new HashSet<string>();
        Rect? last = null;
        for (float waited = 0; waited < TiaoziPanel.Seconds + 1; waited += 0.05f)
        {
            Game.Wait(0.05f);
            if (Game.Panel<TiaoziPanel>().Lines.Children.FirstOrDefault(line => line.Active) is not { } line) continue;
            shown.Add(line.Get<FloatingLine>()!.Text);
            last = line.Children[0].Box.ScreenRect;
        }
        Assert.Equal(["+ 80"], shown);
        Assert.True(last is { } end && counter.Expand(10).Contains(end.Center), $"the gain ended at {last}, not in its score at {counter}");
    }

    /// <summary>The figures of the top bar, the level, energy, diamonds and gold, where they stand on the screen.</summary>
    static List<Rect> TopBarFigures() => [.. UIManager.Instance.FindUI<TopPanel>()!.Node.AllBelow<Label>()
        .Where(label => label is { Node: { ActiveInTree: true, HasBox: true }, Text.Length: > 0 } && label.Text.Any(char.IsDigit))
        .Select(label => label.Node.Box.ScreenRect)];

    /// <summary>A gain stays whole, unfaded, for two and a half seconds after it comes, long enough to read its figure, and then
    /// goes.</summary>
    [Fact]
    public void AGainStaysLongEnoughToRead()
    {
        Start(star: 1);
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 15");
        Node? Ribbon() => Game.Panel<TiaoziPanel>().Lines.Children.FirstOrDefault(line => line.Active)?.Children[0];
        for (int look = 0; look < 25; look++)
        {
            Game.Wait(0.1f);
            Assert.True(Ribbon() is { Alpha: 1 }, $"the gain has faded or gone after {(look + 1) / 10f} seconds");
        }
        Game.Wait(4);
        Assert.Null(Ribbon());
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

