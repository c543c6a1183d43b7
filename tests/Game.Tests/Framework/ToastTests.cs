namespace LanternLane.Game.Tests;

public sealed class ToastTests : IDisposable
{
    const string Swap = "A table in use is swapped once its guests have left.";

    readonly GameDriver game = new(new() { Star = 3 });

    public void Dispose()
    {
        Toast.Pointer = null;
        game.Dispose();
    }

    Rect? LineOf(string text) => game.Panel<Toast>().Node.AllBelow<Label>()
        .FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text)?.Node.Parent!.Box.ScreenRect;

    /// <summary>Where the line that says this is drawn, at the size it is drawn at, as in the message slot of a busy hall.</summary>
    Rect? DrawnLineOf(string text)
    {
        if (game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text) is not { } label)
            return null;
        var pill = label.Node.Parent!.Box.ScreenRect;
        float size = label.Node.GetAbove<FloatingLine>()?.Size ?? 1;
        var half = pill.Size * size / 2;
        return Rect.Between(pill.Center - half, pill.Center + half);
    }

    Rect Line()
    {
        var label = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text == Swap);
        return label.Node.Parent!.Box.ScreenRect;
    }

    /// <summary>A message stays as long as its words take to read: a short one its 2.4 seconds, the tutorial's "First, click where
    /// the hand points." over three, in Chinese a little less, a long one longer still, and none beyond six; the line goes once its
    /// time is up. Two lines shown at once keep each its own time.</summary>
    [Fact]
    public void AMessageStaysAsLongAsItsWordsTakeToRead()
    {
        const string Short = "Saved.", Long = "The fusion board is full: merge two drops or sell one to make room for the next.";
        string hand = LocalizationManager.GetString(760005), handZh = "先点击小手指着的地方。";
        Assert.Equal(Toast.Seconds, Toast.ReadingSeconds(Short));
        // Eleven ideographs say as much as the English line, and take nearly as long.
        Assert.InRange(Toast.ReadingSeconds(handZh), Toast.Seconds + 0.2f, Toast.ReadingSeconds(hand));
        Assert.InRange(Toast.ReadingSeconds(hand), 3, 4);
        Assert.True(Toast.ReadingSeconds(Long) > Toast.ReadingSeconds(hand));
        Assert.Equal(6, Toast.ReadingSeconds(new string('a', 200)));

        game.Open<Toast>();
        game.CloseAllPanels();
        Toast.Show(hand);
        Toast.Show(Short);
        game.Wait(Toast.Seconds + 0.2f);
        Assert.Null(LineOf(Short));
        Assert.NotNull(LineOf(hand));
        game.Wait(Toast.ReadingSeconds(hand) - Toast.Seconds - 0.4f);
        Assert.NotNull(LineOf(hand));
        game.Wait(0.4f);
        Assert.Null(LineOf(hand));
    }

    /// <summary>A message told as a rewards window opens, as a gift code's "redeemed", keeps off the window's Collect button, which
    /// comes up only once the rewards have been shown, after the message was placed.</summary>
    [Fact]
    public void AMessageKeepsOffAButtonThatComesUpAfterIt()
    {
        game.CloseAllPanels();
        GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.Of(ItemId.Diamond, 50));
        Toast.Show(Swap);
        int seen = 0;
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            // Where the lines are drawn this frame, placed again at its end.
            game.Panel<Toast>().Node.Box.LayoutNow();
            if (LineOf(Swap) is not { } line) break;
            if (game.Panel<GetEverythingPanel>().Node.FindActive("Collect") is not { } collect) continue;
            seen++;
            var button = collect.Box.ScreenRect;
            Assert.False(button.Overlaps(line), $"the message at {line} lies over the Collect button at {button}");
        }
        Assert.True(seen > 0, "the message and the button were never up together");
    }

    /// <summary>Messages given in one frame before the panel that shows them is up are all shown, not only the first.</summary>
    [Fact]
    public void MessagesGivenWhileThePanelComesUpAreAllShown()
    {
        game.CloseAllPanels();
        game.Wait(60);
        Assert.Null(UIManager.Instance.FindUI<Toast>());
        Toast.Show("Saved.");
        Toast.Show("Woken up.");
        game.Wait(0.3f);
        Assert.NotNull(LineOf("Saved."));
        Assert.NotNull(LineOf("Woken up."));
    }

    /// <summary>The stars that a new star's window celebrates stay in view, whether the message came before the window or after.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageKeepsOffTheStarsOfTheStarWindow(bool messageFirst)
    {
        if (messageFirst) Toast.Show(Swap);
        var panel = game.Open<StarPanel>();
        if (!messageFirst) Toast.Show(Swap);
        game.Wait(0.3f);
        var stars = panel.Node.GetBelow<StarLevelSlider>()!.Node.AllBelow<Image>().Select(star => star.Node.Box.ScreenRect).ToList();
        Assert.NotEmpty(stars);
        var line = Line();
        Assert.DoesNotContain(stars, star => star.Overlaps(line));
        Assert.DoesNotContain(Toast.WordsOf(panel), word => word.Overlaps(line));
    }

    /// <summary>A drop's message from the hall that a window opens over, or that comes with one open, is shown within the window,
    /// clear of its words, or goes: never below it, over the dimmed tabs and the task strip, as if no window were there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADropsMessageNeverStandsOverTheDimmedWorldBelowAWindow(bool messageFirst)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        string text = LocalizationManager.GetString(PersonDropItem.SentToStockText, "Cup of Tea");
        if (messageFirst) Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Cup of Tea");
        var panel = game.Open<StarPanel>();
        if (!messageFirst) Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Cup of Tea");
        var body = panel.Node.AllBelow<Image>().First(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window").Node;
        for (int step = 0; step < 8; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            var window = body.Box.ScreenRect;
            Assert.True(line.Y >= window.Y && line.Top <= window.Top, $"the message at {line} stands outside the window at {window}");
            Assert.DoesNotContain(Toast.WordsOf(panel), word => word.Overlaps(line));
        }
    }

    /// <summary>A message told over a window that leaves room below it, as the merchant's over the hall, stands wholly inside the
    /// window or wholly out of it for all of its rise: risen from the gap below into the window's foot, it lay across the frame.
    /// </summary>
    [Theory]
    [InlineData(FusionText.BoardStillFull)]
    [InlineData(FusionText.BoardFull)]
    public void AMessageNeverRisesAcrossAWindowsFrame(int id)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => new TravellingMerchant(row).CostType == EventPanel.BoardType);
        var panel = game.Open<EventPanel>(new TravellingMerchant(row));
        game.Settle();
        string text = LocalizationManager.GetString(id);
        Toast.ShowByLangId(id);
        var body = panel.Node.AllBelow<Image>().First(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window").Node;
        int seen = 0;
        for (int step = 0; step < 40; step++)
        {
            game.Wait(0.2f);
            game.Panel<Toast>().Node.Box.LayoutNow();
            if (LineOf(text) is not { } line) break;
            seen++;
            var window = body.Box.ScreenRect;
            var inside = window.Expand(-40);
            Assert.True(!line.Overlaps(window) || inside.Contains(line.Min) && inside.Contains(line.Max),
                $"the message at {line} lies across the frame of the window at {window}");
        }
        Assert.True(seen > 10, "the message went before it had risen");
    }

    /// <summary>A drop's message told just before the player opens a window from its tab, in the same frame, the next or a third of
    /// a second later: the window has nothing to do with it, so it goes rather than stand on the window's page, as it did over the
    /// recipes window's picture.</summary>
    [Theory]
    [InlineData("Recipes", 0)]
    [InlineData("Recipes", 1)]
    [InlineData("Recipes", 20)]
    public void ADropsMessageGoesWhenTheWindowOpensOverIt(string tab, int frames)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        string text = LocalizationManager.GetString(PersonDropItem.SentToStockText, "Cup of Tea");
        PersonDropItem.Tell(toStock: true, "Cup of Tea");
        for (int frame = 0; frame < frames; frame++) game.Step();
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/" + tab)!);
        for (int step = 0; step < 8; step++)
        {
            game.Wait(0.1f);
            Assert.True(UIManager.Instance.TopMasked is not null, "no window opened");
            Assert.True(LineOf(text) is null, $"the drop's message stands at {LineOf(text)} over {UIManager.Instance.TopMasked?.ui?.GetType().Name}");
        }
    }

    /// <summary>A floor's message belongs to that floor: a drop's "went to the fusion board" and a dish's "Making …: 2 to go"
    /// told over the hall go once the player turns to the street, rather than lie over its shop signs; one told in the frame the
    /// view turns, as a purchase's, is told over the view it turns to and stays.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void AFloorsMessageGoesWhenTheViewTurnsToAnother(bool fromTheWorld, int framesBefore)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        string text = fromTheWorld ? LocalizationManager.GetString(PersonDropItem.SentText, "Petal")
            : LocalizationManager.GetString(760014, "Soy Milk", 2);
        if (fromTheWorld) Toast.ShowFromWorld(PersonDropItem.SentText, "Petal");
        else Toast.ShowByLangId(760014, "Soy Milk", 2);
        for (int frame = 0; frame < framesBefore; frame++) game.Step();
        if (framesBefore > 0) Assert.NotNull(LineOf(text));
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        for (int step = 0; step < 5; step++)
        {
            game.Wait(0.2f);
            Assert.True((LineOf(text) is null) == (framesBefore > 0), $"the hall's message stands at {LineOf(text)} over the street");
        }
    }

    /// <summary>How many rows the words of the line that says this take.</summary>
    int RowsOf(string text)
    {
        var label = game.Panel<Toast>().Node.AllBelow<Label>().Single(label => label.Node.ActiveInTree && label.Text == text);
        return (int)MathF.Round(label.Node.Box.Size.Y / label.Measure().Y);
    }

    /// <summary>The view on the hall, every table of which waits with its bill: where the bills' bubbles stand on the screen.</summary>
    List<Rect> BillsWaitInTheHall()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Region == RestaurantRegion.大堂) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        game.Settle();
        return Scenes.FindAll<PayBillHudItem>().Where(bill => bill.Node.ActiveInTree)
            .Select(bill => bill.Node.Find("Button")!.Box.ScreenRect).ToList();
    }

    /// <summary>Over the hall, a message keeps off the bubbles that wait for a click, such as the bills of the front tables.</summary>
    [Fact]
    public void AMessageOverTheHallKeepsOffTheBillsWaitingForAClick()
    {
        var bills = BillsWaitInTheHall();
        // The front tables' bills stand where a message usually rises.
        Assert.Contains(bills, bill => bill.Y < 900 && bill.Top > 620);
        Toast.Show(Swap);
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            var line = Line();
            Assert.DoesNotContain(bills, bill => bill.Overlaps(line));
        }
    }

    /// <summary>A message placed against a window open over the hall, whose tables wait with their bills, moves off the bills once the
    /// window has closed and left it over one of them.</summary>
    [Fact]
    public void AMessagePlacedOverAWindowKeepsOffTheBillsOnceTheWindowHasClosed()
    {
        var bills = BillsWaitInTheHall();
        var panel = game.Open<FoodDetailsPanel>(FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0]);
        Toast.Show(Swap);
        game.Wait(0.3f);
        // Wherever the window left it room: here, over a front table's bill.
        Node column = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text == Swap).Node;
        while (column.Name != "Tip") column = column.Parent!;
        column = column.Parent!;
        column.Box.Offset += new Vector2(0, bills.Max(bill => bill.Center.Y) - Line().Center.Y);
        game.Step();
        Assert.Contains(bills, bill => bill.Overlaps(Line()));

        UIManager.Instance.Hide(panel);
        for (int step = 0; step < 8; step++)
        {
            game.Wait(0.2f);
            var line = Line();
            Assert.DoesNotContain(bills, bill => bill.Overlaps(line));
        }
    }

    /// <summary>Over the hall, a message keeps off a speech balloon standing low, where the faces above drive a message down: its
    /// words stay readable. So it does of one that comes up where it rises, as a guest's naming the dish she orders just after a
    /// purchase's message: the message moves off it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageOverTheHallKeepsOffASpeechBalloon(bool balloonFirst)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker;
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        SendTheVisitorsOff();
        // The counters and cabinets are put away: small talk, which never stands over them, is to stand where it is put.
        foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
            if (CameraController.IsLookedAt(piece.Category)) piece.Node.Active = false;
        var head = Camera.Main!.ScreenToWorld(new(Screen.Width / 2, 300));
        speaker.Node.WorldPosition += head - speaker.ChatHudHolder.WorldPosition;
        // The tutorial's hand over the foot of the hall keeps the message out of the message slot, where it would stand still and
        // the small talk give way to it: it rises over the hall, and the balloon comes up under it there.
        var strip = Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect;
        Toast.Pointer = () => new Rect(0, strip.Top, Screen.Width, 250);
        Rect? rising = null;
        if (!balloonFirst)
        {
            Toast.Show(Swap);
            game.Wait(0.3f);
            rising = Line();
        }
        ChatHudItem.ShowOver(speaker, GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.work[0])!.talk);
        game.Wait(0.2f);
        if (rising is { } place)
        {
            // Her words come up in the middle of where the message rises.
            var shown = Assert.Single(SpeechHudItem.Shown).ShownArea!.Value;
            speaker.Node.WorldPosition += Camera.Main.ScreenToWorld(place.Center) - Camera.Main.ScreenToWorld(shown.Center);
            game.Step();
            Assert.True(Assert.Single(SpeechHudItem.Shown).ShownArea!.Value.Overlaps(place), "the balloon stands off the message's place");
        }
        else Toast.Show(Swap);
        for (int step = 0; step < 8; step++)
        {
            game.Wait(0.2f);
            var balloon = Assert.Single(SpeechHudItem.Shown).ShownArea!.Value;
            var line = Line();
            Assert.False(line.Overlaps(balloon), $"the message at {line} lies over the balloon at {balloon} after {step + 1} fifths");
        }
    }

    /// <summary>Where a piece of the restaurant is drawn on the screen, every picture of it.</summary>
    static List<Rect> PicturesOf(FacilityInstance piece)
    {
        var drawn = new List<Rect>();
        foreach (var view in piece.Node.AllBelow<SpriteView>())
            if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true })
            {
                var world = PersonDropItem.WorldArea(view.Node, picture);
                drawn.Add(Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max)));
            }
        return drawn;
    }

    /// <summary>The cashier counter's next look bought from its window over a busy hall: the purchase's "Bought: …" keeps off the counter just bought,
    /// which the moment after shows, and off the faces, on one row or two, while it rises and fades; so too where the lower half of the hall
    /// is taken by what the message keeps clear of, such as the pointing hand or a full hall's bubbles, which drives it up.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void APurchasesMessageKeepsOffThePieceBoughtAndTheRoomsDoor(float taken)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        BillsWaitInTheHall();
        var counter = ConfigMgr.Instance.Rows<FacilityConfig>().First(row =>
            row is { Region: RestaurantRegion.大堂, Category: FacilityType.收银台, IsOwned: false, IsAvailable: true, MissingPrerequisite: null });
        GameData.Instance.SetGold(1_000_000);
        game.Open<FacilityManagementPanel>();
        if (taken > 0) Toast.Pointer = () => new Rect(0, 0, Screen.Width, taken);
        game.Tap(game.Open<FacilityInfoPanel>(counter).Node.FindActive("Buy")!);
        // It says what was bought, by the name its window showed.
        string unlocked = LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(counter.Display.name));
        int seen = 0;
        for (int step = 0; step < 30; step++)
        {
            game.Wait(0.1f);
            if (LineOf(unlocked) is not { } line) break;
            if (!CameraController.Instance.IsAtRest) continue;
            seen++;
            var bought = CameraController.Instance.Bought!;
            Assert.Equal(FacilityType.收银台, bought.Category);
            Assert.False(PicturesOf(bought).Exists(picture => picture.Overlaps(line)), $"the message at {line} lies over the counter after {step + 1} tenths");
            // Where the faces leave it no place beside the counter but in a narrow tower of single words, it keeps its shape and goes
            // up the hall to the door, which comes right after the faces, rather than over a face.
            var faces = new List<Rect>();
            WaitingBubbles.AddFacesOnScreen(faces);
            Assert.False(faces.Exists(line.Overlaps), $"the message at {line} lies over a face after {step + 1} tenths");
            Assert.True(RowsOf(unlocked) <= 2, $"the message stands on {RowsOf(unlocked)} rows");
        }
        Assert.True(seen > 0, "the message never rose over the hall at rest");
    }

    /// <summary>What a window is about stays in view: a new star's ribbon is read as its title, and a dish's or a star's big
    /// picture, drawn in the middle of a showcase as wide as the window, as a picture.</summary>
    [Theory]
    [InlineData("star", true)]
    [InlineData("star", false)]
    [InlineData("dish", false)]
    public void AMessageKeepsOffAWindowsRibbonAndBigPicture(string window, bool messageFirst)
    {
        if (messageFirst) Toast.Show(Swap);
        BaseUI panel;
        if (window == "star")
        {
            LevelManager.Instance.UpStarLevel();
            game.Settle();
            panel = game.Panel<StarPanel>();
        }
        else panel = game.Open<FoodDetailsPanel>(FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0]);
        if (!messageFirst) Toast.Show(Swap);
        var kept = new List<Rect>();
        foreach (var image in panel.Node.AllBelow<Image>())
            if (image.Node.ActiveInTree && image.Sprite?.Name.StartsWith("kit-ribbon", StringComparison.Ordinal) == true)
                kept.Add(image.Node.Box.ScreenRect);
        Assert.Equal(window == "star" ? 1 : 0, kept.Count);
        // The picture's art is square, as high as the showcase's middle.
        var box = panel.Node.GetBelow<Showcase>()!.Picture.Node.Box.ScreenRect;
        Assert.True(box.Width > Screen.Width / 2f, "the showcase is as wide as the window");
        kept.Add(new(box.X + (box.Width - box.Height) / 2, box.Y, box.Height, box.Height));
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.1f);
            var line = Line();
            Assert.DoesNotContain(kept, rect => rect.Overlaps(line));
        }
    }

    /// <summary>Over a window that fills the screen with words, as the menu with its tabs, chips and list, a message covers none of
    /// them while it rises and fades: where no band is free of everything, it lies over the pictures of the list.</summary>
    [Fact]
    public void AMessageOverTheMenuCoversNoneOfItsWords()
    {
        var menu = game.Open<MenuPanel>();
        game.Settle();
        Toast.Show(Swap);
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(Swap) is not { } line) break;
            Assert.DoesNotContain(Toast.WordsOf(menu), word => word.Overlaps(line));
        }
    }

    /// <summary>A dish's window over the menu leaves the menu's foot in view, its count of the dishes found and its buttons, read as
    /// soon as the dish's window closes: the refusal of a locked upgrade keeps off them, over the dish's big picture rather than
    /// over the count.</summary>
    [Fact]
    public void ARefusalOverADishsWindowKeepsOffTheMenusWordsInView()
    {
        var dish = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0];
        while (dish.CanUpLv && FoodStockManager.GetStarUp(dish.ID, dish.Proficiency) <= LevelManager.Instance.StarLevel)
            FoodStockManager.Instance.AddProficiency(dish.ID, 1);
        var menu = game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 1));
        game.Settle();
        var details = game.Open<FoodDetailsPanel>(dish);
        game.Settle();
        game.Tap(details.Node.FindActive("Upgrade")!);
        var body = details.Node.AllBelow<Image>().First(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window").Node.Box.ScreenRect;
        var inView = Toast.WordsOf(menu).Where(word => !body.Contains(word.Min) || !body.Contains(word.Max)).ToList();
        Assert.NotEmpty(inView);
        string refusal = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text.Length > 0).Text;
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(refusal) is not { } line) break;
            Assert.DoesNotContain(inView, word => word.Overlaps(line));
        }
    }

    /// <summary>A purchase's message and the score it gains are on the screen at once, whichever came first and whether or not a
    /// window is open: neither lies over the other while they rise and fade, even where the message must keep off the part of the
    /// screen that the gain takes.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AMessageAndAGainNeverLieOverEachOther(bool gainFirst, bool inWindow)
    {
        if (inWindow) game.Open<FacilityManagementPanel>();
        // Something the message keeps clear of, such as the pointing hand, over the lower two thirds of the screen.
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, 1250);
        if (gainFirst) TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        Toast.Show(Swap);
        if (!gainFirst) TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        for (int step = 0; step < 14; step++)
        {
            game.Wait(0.1f);
            if (game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree) is not { } gain) break;
            var band = gain.Node.Parent!.Parent!.Box.ScreenRect;
            Assert.False(band.Overlaps(Line()), $"the gain at {band} lies over the message at {Line()} after {step + 1} tenths");
        }
    }

    /// <summary>A score's gain keeps off the card that says what holds the house up, as a message does, when the card stands where
    /// the gain usually rises.</summary>
    [Fact]
    public void AGainKeepsOffTheCardThatSaysWhatHoldsTheHouseUp()
    {
        var sheet = StallCardInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        // The card just under the top bar, where a gain over the restaurant rises.
        sheet.Box.Offset = sheet.Box.Offset with { Y = sheet.Box.Offset.Y + 1400 - sheet.Box.ScreenRect.Y };
        game.Step();
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        for (int step = 0; step < 14; step++)
        {
            game.Wait(0.1f);
            if (game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree) is not { } gain) break;
            var band = gain.Node.Parent!.Parent!.Box.ScreenRect;
            Assert.False(band.Overlaps(sheet.Box.ScreenRect), $"the gain at {band} lies over the card at {sheet.Box.ScreenRect} after {step + 1} tenths");
        }
    }

    /// <summary>The hall in view with nobody on the staff and the kitchen out of clean dishes, so that the card saying so is up: its
    /// sheet of words.</summary>
    Node StallCardInTheHall()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(2);
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        return tips.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
    }

    /// <summary>Over the hall, a long message keeps off a side button rather than off the faces of people standing still: a button is
    /// what the player clicks, and a face lies under a line for a moment only. Faces stand in the middle of the screen at every height
    /// but those of the button, the one height a message would otherwise rise clear of them.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMessageOverTheHallKeepsOffTheSideButtonsBeforeTheFaces(int side)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var edges = new List<Rect>();
        EdgeControls.AddOnScreen(edges);
        var button = edges.Where(edge => (side == 0 ? edge.X < Screen.Width / 2 : edge.X > Screen.Width / 2) && edge.Y > 500 && edge.Top < 1400)
            .OrderBy(edge => edge.Y).First();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people) role.SetAiPathEnable(false);
        // A line's rise, with its margins, is less than the gap between two faces but more than the gap between a face and the next.
        var heights = Enumerable.Range(-8, 17).Where(row => row != 0).Select(row => button.Center.Y + 190 * row)
            .Where(face => face > 250 && face < 1900).ToList();
        Assert.True(people.Count >= heights.Count, $"{people.Count} people for {heights.Count} faces");
        for (int i = 0; i < people.Count; i++)
        {
            // The face's middle at the height, in the middle of the screen; the rest stand off it, low at the side.
            var face = i < heights.Count ? new Vector2(Screen.Width / 2, heights[i]) : new Vector2(-400, -400);
            people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(face) - new Vector2(0, 1.15f);
        }
        game.Step();
        string text = LocalizationManager.GetString(761400);
        Toast.Show(text);
        for (int step = 0; step < 6; step++)
        {
            game.Wait(0.2f);
            var line = LineOf(text)!.Value;
            Assert.False(line.Overlaps(button), $"the message at {line} lies over the side button at {button}");
        }
    }

    /// <summary>A hall whose middle holds a face at every height but beside the front tables, whose bills wait: a line over a bill
    /// hides a click for the moment it stays, one over the faces hides the guests as long, and the line takes the place that covers
    /// fewest of them, a bubble counted as a face, over a bill where a line anywhere else would lie over a face.</summary>
    [Fact]
    public void AMessageOverTheHallCountsABillAsMuchAsAFace()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var tables = FacilityInstanceManager.Instance.GetAllTables().Where(table => table.Region == RestaurantRegion.大堂).ToList();
        foreach (var table in tables.Take(2)) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        game.Settle();
        var waiting = Scenes.FindAll<PayBillHudItem>().Where(bill => bill.Node.ActiveInTree).Select(bill => bill.Node.Find("Button")!.Box.ScreenRect).ToList();
        // Side by side, too near for a line to pass between them.
        Assert.True(waiting is [var one, var other] && MathF.Abs(one.Y - other.Y) < one.Height / 2, $"the bills wait at {string.Join(", ", waiting)}");
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people) role.SetAiPathEnable(false);
        // Faces down the middle closer than a line is tall, so that a line anywhere lies over two of them, save over the bills,
        // between the faces nearest them.
        var heights = Enumerable.Range(1, 6).SelectMany(row => new[] { waiting[0].Y - 100 * row - 10, waiting[0].Top + 100 * row + 10 })
            .Where(face => face > 300 && face < 1800).ToList();
        Assert.True(people.Count >= heights.Count, $"{people.Count} people for {heights.Count} faces");
        for (int i = 0; i < people.Count; i++)
        {
            var face = i < heights.Count ? new Vector2(Screen.Width / 2, heights[i]) : new Vector2(-400, -400);
            people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(face) - new Vector2(0, 1.15f);
        }
        game.Step();
        var pinned = people.Take(heights.Count).Select(role => WaitingBubbles.FaceOf(role.Node.WorldPosition))
            .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
        Toast.Show(Swap);
        for (int step = 0; step < 6; step++)
        {
            game.Wait(0.2f);
            var line = Line();
            Assert.False(pinned.Exists(line.Overlaps), $"the message at {line} lies over a face at {pinned.Find(line.Overlaps)}, clear of the bills at {string.Join(", ", waiting)}");
        }
    }

    /// <summary>A drop's message over a hall where a face stands at every height a line could take, all to one side or the other:
    /// the line wraps narrower and goes beside them, over the wall or the floor, rather than over a face.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void ADropsMessageGoesNarrowerBesideFacesAtEveryHeight(float across)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people) role.SetAiPathEnable(false);
        var heights = Enumerable.Range(0, 20).Select(row => 300f + 150 * row).Where(face => face < 1750).ToList();
        Assert.True(people.Count >= heights.Count, $"{people.Count} people for {heights.Count} faces");
        for (int i = 0; i < people.Count; i++)
        {
            var face = i < heights.Count ? new Vector2(Screen.Width * across, heights[i]) : new Vector2(-400, -400);
            people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(face) - new Vector2(0, 1.15f);
        }
        game.Step();
        string text = LocalizationManager.GetString(PersonDropItem.SentToStockText, "Salt Crystal");
        Toast.Show(text);
        for (int step = 0; step < 6; step++)
        {
            game.Wait(0.2f);
            var line = LineOf(text)!.Value;
            var faces = new List<Rect>();
            WaitingBubbles.AddFacesOnScreen(faces);
            Assert.False(faces.Exists(line.Overlaps), $"the message at {line} lies over a face at {faces.Find(line.Overlaps)}");
        }
    }

    /// <summary>The fusion board's "full" over a busy hall where the challenge guest waits by the tables keeps off his face, as
    /// off a guest's.</summary>
    [Fact]
    public void TheFullBoardsMessageKeepsOffTheChallengeGuestsFace()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var visitor = Scenes.FindAll<PassChallengeRole>().Single(role => role.IsShown);
        string text = LocalizationManager.GetString(FusionText.BoardFull);
        Toast.Show(text);
        game.Wait(0.4f);
        var face = WaitingBubbles.FaceOf(visitor.Node.WorldPosition);
        var drawn = Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
        Assert.True(Camera.Main.View.Contains(visitor.Node.WorldPosition), "the challenge guest is out of view");
        Assert.False(LineOf(text)!.Value.Overlaps(drawn), $"the message at {LineOf(text)} lies over the challenge guest's face at {drawn}");
    }

    /// <summary>Messages told clear of what they speak of over a busy hall, as the challenge guest's by her and her sign or the word
    /// that a group of foods can be served now, in either language: for their whole time none lies over the room's front, its door
    /// and windows, or a counter (the guest's stood over the door and the round windows), nor over the guest they keep clear of.
    /// </summary>
    [Theory]
    [InlineData(Language.EN, 760013)]
    [InlineData(Language.ZH_CN, 760013)]
    [InlineData(Language.EN, 763122)]
    [InlineData(Language.ZH_CN, 763122)]
    public void MessagesToldClearOfAGuestInTheBusyHallKeepOffItsFront(Language language, int id)
    {
        LocalizationManager.Instance.SetLanguage(language);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var visitor = Scenes.FindAll<PassChallengeRole>().Single(role => role.IsShown);
        var face = WaitingBubbles.FaceOf(visitor.Node.WorldPosition);
        var guest = Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
        var feet = Camera.Main.WorldToScreen(visitor.Node.WorldPosition);
        guest = guest.Union(Rect.Between(feet, feet));
        string text = LocalizationManager.GetString(id, UtilTool.GetBigCategory(2));
        Toast.ShowClearOfAndTheFront(guest, id, UtilTool.GetBigCategory(2));
        int seen = 0;
        for (int step = 0; step < 20; step++)
        {
            game.Wait(0.2f);
            if (DrawnLineOf(text) is not { } line) break;
            seen++;
            var kept = new List<Rect>();
            CameraController.Instance.AddFrontOnScreen(kept);
            CameraController.Instance.AddLookedAtOnScreen(kept, kept);
            CameraController.Instance.AddLookedAtOnScreen(kept);
            Assert.False(kept.Exists(line.Overlaps), $"\"{text}\" at {line} lies over the front or a counter at {kept.Find(line.Overlaps)}");
            Assert.False(line.Overlaps(guest), $"\"{text}\" at {line} lies over the guest it keeps clear of at {guest}");
        }
        Assert.True(seen > 2, "the message never showed");
    }

    /// <summary>The hold-up card's long notes told again as messages over the hall, in either language, that the dishes are being
    /// washed and that the cashier dozes through the bills: where their place lies over the room's front they are told a sentence
    /// at a time, and for their whole time none of their lines lies over the front, its wall, door and windows (the whole note
    /// stood on the back wall over the door); all of each is read.</summary>
    [Theory]
    [InlineData(Language.EN, 760009)]
    [InlineData(Language.ZH_CN, 760009)]
    [InlineData(Language.EN, 764062)]
    [InlineData(Language.ZH_CN, 764062)]
    public void TheCardsNotesToldAsMessagesKeepOffTheHallsFront(Language language, int id)
    {
        LocalizationManager.Instance.SetLanguage(language);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        string text = LocalizationManager.GetString(id, FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).First().RegionName);
        Toast.ShowNote(text);
        var read = new List<string>();
        for (int step = 0; step < 80; step++)
        {
            game.Wait(0.2f);
            var kept = new List<Rect>();
            CameraController.Instance.AddFrontOnScreen(kept);
            CameraController.Instance.AddLookedAtOnScreen([], kept);
            foreach (var label in game.Panel<Toast>().Node.AllBelow<Label>())
                if (label.Node.ActiveInTree && Letters(text).Contains(Letters(label.Text)) && DrawnLineOf(label.Text) is { } line)
                {
                    if (!read.Contains(label.Text)) read.Add(label.Text);
                    Assert.False(kept.Exists(line.Overlaps), $"\"{label.Text}\" at {line} lies over the front at {kept.Find(line.Overlaps)}");
                }
        }
        // Read whole, or a sentence at a time once cut from where it came up.
        read.Remove(text);
        Assert.Equal(Letters(text), read.Count == 0 ? Letters(text) : Letters(string.Concat(read)));
    }

    /// <summary>The letters and figures of words, whatever their stops and spaces.</summary>
    static string Letters(string text) => string.Concat(text.Where(char.IsLetterOrDigit)).ToLowerInvariant();

    /// <summary>The challenge guest's note speaks of the restaurant: a window opened over it, as the star's, takes it away, in
    /// the slot or by the guest, rather than leave it over the window's rows.</summary>
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.ZH_CN)]
    public void AMessageToldClearOfAGuestGoesWhenAWindowOpensOverIt(Language language)
    {
        LocalizationManager.Instance.SetLanguage(language);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var visitor = Scenes.FindAll<PassChallengeRole>().Single(role => role.IsShown);
        var feet = Camera.Main!.WorldToScreen(visitor.Node.WorldPosition);
        string text = LocalizationManager.GetString(760013);
        Toast.ShowClearOfAndTheFront(Rect.Between(feet, feet), 760013);
        game.Wait(0.6f);
        Assert.NotNull(DrawnLineOf(text));
        game.Open<StarPanel>();
        game.Wait(0.5f);
        Assert.Null(DrawnLineOf(text));
    }

    /// <summary>Over the hall a long message, as the fusion board's "full", wraps within the band between the side columns, in
    /// either language, so that it can rise clear of their buttons; over a window it keeps its width.</summary>
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.ZH_CN)]
    public void ALongMessageOverTheHallFitsBetweenTheSideColumns(Language language)
    {
        LocalizationManager.Instance.SetLanguage(language);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var edges = new List<Rect>();
        EdgeControls.AddOnScreen(edges);
        float left = edges.Where(edge => edge.Right < Screen.Width / 2).Max(edge => edge.Right);
        float right = edges.Where(edge => edge.X > Screen.Width / 2).Min(edge => edge.X);
        string text = LocalizationManager.GetString(761400);
        Toast.Show(text);
        game.Wait(0.4f);
        var line = LineOf(text)!.Value;
        Assert.True(line.X >= left && line.Right <= right, $"the message at {line} runs past the side columns, between {left} and {right}");

        game.Open<FusionPanel>();
        Toast.Show(text);
        game.Wait(0.4f);
        Assert.True(LineOf(text)!.Value.Width > right - left, "over a window the message narrowed to the hall's band");
    }

    /// <summary>The hall in view, settled, with everybody shown in it moved far off and stopped; the people, to put back where a
    /// test needs them.</summary>
    List<RoleBase> TheHallEmptied()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people) (role.Node.WorldPosition, role.AiPath.IsStopped) = (new Vector2(-400, -400), true);
        return people;
    }

    /// <summary>A message over the hall keeps off the face of one who walks into its place while it stays, as a cleaner on her
    /// round does or the challenge guest walking in to the tables, not only off the faces where they stand as it comes up: it moves off
    /// one who comes under it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageOverTheHallKeepsOffAFaceThatWalksIntoIt(bool challengeGuest)
    {
        const string Unlocked = "Unlocked!";
        if (challengeGuest) game.WaitUntil(() => Scenes.FindAll<PassChallengeRole>().Any(role => role.IsShown), seconds: 60);
        var people = TheHallEmptied();
        // One stands still beside the middle of the hall: where the line stands then is clear of her face.
        var walker = challengeGuest ? Scenes.FindAll<PassChallengeRole>().Single(role => role.IsShown) : people[0];
        if (challengeGuest) game.WaitUntil(() => !WaitingBubbles.OnHisWay(walker), seconds: 30);
        var middle = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width / 2, Screen.Height / 2));
        walker.Node.WorldPosition = middle - new Vector2(2.4f, 1.15f);
        game.Step();
        Toast.Show(Unlocked);
        game.Wait(0.2f);
        var alone = LineOf(Unlocked)!.Value;
        game.WaitUntil(() => LineOf(Unlocked) is null, seconds: 5);

        // Now she walks into that place, and gets there as the line rises; the challenge guest, slower, sets out from just below it.
        if (challengeGuest)
        {
            walker.Node.WorldPosition = Camera.Main.ScreenToWorld(alone.Center + new Vector2(0, 200)) - new Vector2(0, 1.15f);
            game.Step();
        }
        var from = walker.Node.WorldPosition;
        walker.AiPath.IsStopped = false;
        walker.AiPath.Destination = Camera.Main.ScreenToWorld(alone.Center) - new Vector2(0, 1.15f);
        Toast.Show(Unlocked);
        for (int step = 0; step < 10 && LineOf(Unlocked) is { } line; step++)
        {
            var face = WaitingBubbles.FaceOf(walker.Node.WorldPosition);
            var drawn = Rect.Between(Camera.Main.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
            Assert.False(line.Overlaps(drawn), $"the message at {line} lies over the walker's face at {drawn}, {step * 0.2f} s after it came");
            game.Wait(0.2f);
        }
        Assert.NotEqual(from, walker.Node.WorldPosition);
    }

    /// <summary>One on a short step as a message over the hall comes, who stops and then sets out again into its place, as a waiter
    /// at the end of a step turning back along the hall, is looked at again as he sets out: dropped from those counted once
    /// he stopped, he walked under the line unseen.</summary>
    [Fact]
    public void AMessageOverTheHallKeepsOffAFaceThatStopsAndSetsOutIntoIt()
    {
        const string Unlocked = "Unlocked!";
        var walker = TheHallEmptied()[0];
        var middle = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width / 2, Screen.Height / 2));
        walker.Node.WorldPosition = middle - new Vector2(2.4f, 1.15f);
        game.Step();
        Toast.Show(Unlocked);
        game.Wait(0.2f);
        game.WaitUntil(() => LineOf(Unlocked) is null, seconds: 5);

        // A step aside as the line comes, away from its place, and a stop.
        walker.AiPath.IsStopped = false;
        walker.AiPath.Destination = walker.Node.WorldPosition - new Vector2(0.6f, 0);
        Toast.Show(Unlocked);
        game.WaitUntil(() => !WaitingBubbles.OnHisWay(walker), seconds: 2);
        game.Wait(0.2f);
        // Then, from just below it, he sets out for where the line stands now.
        var placed = LineOf(Unlocked)!.Value;
        walker.Node.WorldPosition = Camera.Main.ScreenToWorld(placed.Center - new Vector2(0, 150)) - new Vector2(0, 1.15f);
        game.Step();
        var from = walker.Node.WorldPosition;
        walker.AiPath.Destination = Camera.Main.ScreenToWorld(placed.Center) - new Vector2(0, 1.15f);
        for (int step = 0; step < 10 && LineOf(Unlocked) is { } line; step++)
        {
            var face = WaitingBubbles.FaceOf(walker.Node.WorldPosition);
            var drawn = Rect.Between(Camera.Main.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
            Assert.False(line.Overlaps(drawn), $"the message at {line} lies over the walker's face at {drawn}, {step * 0.2f} s after he set out");
            game.Wait(0.2f);
        }
        Assert.NotEqual(from, walker.Node.WorldPosition);
    }

    /// <summary>A message over the hall keeps off the face of one who comes into view after it, as a guest in at the door, who was
    /// not there to be counted as it was placed.</summary>
    [Fact]
    public void AMessageOverTheHallKeepsOffAFaceThatComesAfterIt()
    {
        const string Unlocked = "Unlocked!";
        var people = TheHallEmptied();
        var comer = people[0];
        comer.Node.Active = false;
        game.Step();
        Toast.Show(Unlocked);
        game.Wait(0.2f);
        var placed = LineOf(Unlocked)!.Value;
        // She comes into view standing where the line rises.
        comer.Node.WorldPosition = Camera.Main!.ScreenToWorld(placed.Center) - new Vector2(0, 1.15f);
        comer.Node.Active = true;
        game.Wait(0.2f);
        for (int step = 0; step < 8 && LineOf(Unlocked) is { } line; step++)
        {
            var face = WaitingBubbles.FaceOf(comer.Node.WorldPosition);
            var drawn = Rect.Between(Camera.Main.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max));
            Assert.False(line.Overlaps(drawn), $"the message at {line} lies over the face at {drawn}, {step * 0.2f} s after she came");
            game.Wait(0.2f);
        }
    }

    /// <summary>Over the restaurant a message never covers the name board, even where all below it must stay clear, as the pointing
    /// hand over the lower part of the hall.</summary>
    [Fact]
    public void AMessageOverTheRestaurantKeepsOffTheNameBoard()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        var board = Assert.Single(boards, rect => rect.Y < Screen.Height && rect.Top > 0);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, board.Y - 40);
        Toast.Show(Swap);
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(Swap) is not { } line) break;
            Assert.False(line.Overlaps(board), $"the message at {line} lies over the name board at {board}");
        }
    }

    /// <summary>On the street a message keeps off the take-out shop's plate, whose words say what opens the shop, as off the name
    /// board, even where the street under it must stay clear, as under the pointing hand: two drops' messages lay over "Opens at
    /// Famous House III".</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    public void AMessageOnTheStreetKeepsOffTheTakeoutShopsPlate(float below)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var plates = new List<Rect>();
        TakeoutPlate.AddOnScreen(plates);
        var plate = Assert.Single(plates, rect => rect.Y < Screen.Height && rect.Top > 0);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, plate.Y - below);
        Toast.ShowFromWorld(760003, "Coin");
        var words = LocalizationManager.GetString(760003, "Coin");
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(words) is not { } line) break;
            Assert.False(line.Overlaps(plate), $"the message at {line} lies over the take-out shop's plate at {plate}");
        }
    }

    /// <summary>Drops' messages over the street with guests about, one told a moment after another: none lies over the front,
    /// the door with the gatehouse, its window and the take-out shop beside it, nor over the snack stall, for its whole rise and
    /// fade (the first stood over the stall's awning, the next over the door's steps); one that finds no clear band of the floor
    /// stands in the message slot just above the task strip and its arrow, still, the same place for its whole time.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(40)]
    public void DropsMessagesOverTheStreetKeepOffItsFrontAndCounters(float after)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(after);
        var kept = new List<Rect>();
        CameraController.Instance.AddFrontOnScreen(kept);
        CameraController.Instance.AddLookedAtOnScreen(kept, kept);
        CameraController.Instance.AddLookedAtOnScreen(kept);
        Assert.NotEmpty(kept);
        var strip = Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect;
        string[] pieces = ["Salt Crystal", "Petal"];
        var texts = new[] { LocalizationManager.GetString(PersonDropItem.SentToStockText, pieces[0]),
            LocalizationManager.GetString(PersonDropItem.SentText, pieces[1]) };
        Toast.ShowFromWorld(PersonDropItem.SentToStockText, pieces[0]);
        game.Wait(0.5f);
        Toast.ShowFromWorld(PersonDropItem.SentText, pieces[1]);
        var inTheSlot = new Dictionary<string, Rect>();
        var shownFor = new Dictionary<string, int>();
        int seen = 0;
        for (int step = 0; step < 40; step++)
        {
            game.Wait(0.2f);
            foreach (string text in texts)
                if (LineOf(text) is { } line)
                {
                    seen++;
                    Assert.False(kept.Exists(line.Overlaps), $"\"{text}\" at {line} lies over the front or a counter at {kept.Find(line.Overlaps)}");
                    if (!Toast.InTheSlot(text)) continue;
                    // The column's foot just above the strip and its arrow: a line above another in its column stands a line higher.
                    Assert.InRange(line.Y - strip.Top, 0, 120 + line.Height);
                    // Once it has popped in to its size.
                    if ((shownFor[text] = shownFor.GetValueOrDefault(text) + 1) < 3) continue;
                    if (inTheSlot.TryGetValue(text, out var was)) Assert.True(MathF.Abs(was.Y - line.Y) < 1, $"\"{text}\" moved in the slot from {was} to {line}");
                    else inTheSlot[text] = line;
                }
        }
        Assert.True(seen > 0, "no message showed");
    }

    /// <summary>Drops' messages over the busy street, where the message slot above the task strip holds what waits for a click
    /// on the floor: a drop lying still there, or the Lucky Find stand. No line lies over it for any of its time: it stands just
    /// above it ("Star Anise, a fusion piece, …" stood in the slot over a drop between the flower bed and the bicycle, and "Flower,
    /// a fusion piece, went to the fusion board" over "Lucky Find").</summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void DropsMessagesOverTheStreetKeepOffWhatWaitsInItsSlot(bool stand, int star)
    {
        using var street = GameDriver.AtStar(star);
        if (stand) street.WaitForAdSpot(ADSpotType.Money);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        street.Wait(20);
        var strip = Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect;
        var kept = new List<Rect>();
        if (stand) ADItem.AddBoardsOnScreen(kept);
        else
        {
            RoleManager.Instance.DropAt(1101, Camera.Main!.ScreenToWorld(new(Screen.Width * 0.45f, strip.Top + 150)));
            street.Wait(3);
            WaitingBubbles.AddLyingStillOnScreen(kept, 0);
        }
        Assert.NotEmpty(kept);
        string[] pieces = ["Star Anise", "Petal", "Cup of Tea"];
        foreach (string piece in pieces)
        {
            Toast.ShowFromWorld(PersonDropItem.SentToStockText, piece);
            street.Wait(0.5f);
        }
        int seen = 0;
        for (int step = 0; step < 40; step++)
        {
            street.Wait(0.2f);
            foreach (string piece in pieces)
                if (street.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree
                    && label.Text == LocalizationManager.GetString(PersonDropItem.SentToStockText, piece)) is { } label)
                {
                    var pill = label.Node.Parent!.Box.ScreenRect;
                    var half = pill.Size * (label.Node.GetAbove<FloatingLine>()?.Size ?? 1) / 2;
                    var line = Rect.Between(pill.Center - half, pill.Center + half);
                    seen++;
                    Assert.False(kept.Exists(line.Overlaps), $"\"{label.Text}\" at {line} lies over {kept.Find(line.Overlaps)}");
                }
        }
        Assert.True(seen > 0, "no message showed");
    }

    /// <summary>The cleaner comes to clear a hall table just as the player clicks its broom, and the click says who has it: the
    /// hall leaves that line no clear place on its floor, and the message slot at its usual size lies over the counter with the
    /// cashier's till, so the line stands in the slot smaller, beside the counter, still, its foot just above the strip and its
    /// arrow, never over the front of the room, the counter or the face of one who holds still (it stood over the back wall by
    /// the door), nor over the drop that lies in the slot, waiting for its click: it stands beside it, on the side with room
    /// (it lay over the drop's foot, as "The order went to the kitchen" lay over a drop beside the till).</summary>
    [Fact]
    public void AClicksShortAnswerOverTheHallStandsSmallerInTheSlotBesideTheCounter()
    {
        const int Cleaner = 9;
        if (!StaffManager.Instance.GetStaff_IsOwn(Cleaner)) StaffManager.Instance.EmployStaff(Cleaner);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        // A minute and a half on, when the tables cleared meet a drop lying in the slot.
        game.Wait(90);
        Table? table = null;
        game.WaitUntil(() => (table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .FirstOrDefault(each => each.CleanBubble?.Node is { ActiveInTree: true })) is not null, seconds: 300);
        var where = Vector2.Zero;
        game.WaitUntil(() =>
        {
            if (table!.CleanBubble?.Node.Find("Button") is not { ActiveInTree: true, HasBox: true } bubble) return true;
            where = bubble.ScreenPoint;
            return false;
        }, seconds: 120);
        game.Wait(0.2f);
        var strip = Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect;
        var before = game.Panel<Toast>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree).Select(label => label.Text).ToList();
        game.Tap(where);
        game.Step();
        string text = game.Panel<Toast>().Node.AllBelow<Label>()
            .First(label => label.Node.ActiveInTree && label.Text.Length > 0 && !before.Contains(label.Text)).Text;
        var inTheSlot = new List<Rect>();
        int lying = 0;
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            var kept = new List<Rect>();
            CameraController.Instance.AddFrontOnScreen(kept);
            CameraController.Instance.AddLookedAtOnScreen(kept, kept);
            CameraController.Instance.AddLookedAtOnScreen(kept);
            Assert.False(kept.Exists(line.Overlaps), $"\"{text}\" at {line} lies over the front or a counter at {kept.Find(line.Overlaps)}");
            var faces = new List<WaitingBubbles.FaceTime>();
            WaitingBubbles.AddFaceTimes(faces, 0);
            Assert.False(faces.Exists(face => face.Share >= 1 && face.Face.Overlaps(line)), $"\"{text}\" at {line} lies over a face");
            var drops = new List<Rect>();
            WaitingBubbles.AddLyingStillOnScreen(drops, 0);
            Assert.False(drops.Exists(line.Overlaps), $"\"{text}\" at {line} lies over the drop at {drops.Find(line.Overlaps)}");
            lying += drops.Count(drop => drop.Y < strip.Top + 200);
            Assert.True(Toast.InTheSlot(text), $"\"{text}\" at {line} is not in the message slot");
            inTheSlot.Add(line);
        }
        Assert.True(inTheSlot.Count > 2, "the line never showed");
        Assert.True(lying > 0, "no drop lay in the slot");
        Assert.All(inTheSlot, line => Assert.InRange(line.Y - strip.Top, 0, 120));
        // Drawn smaller than its usual size, and still once popped in.
        Assert.True(game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text == text)
            .Node.GetAbove<FloatingLine>()!.Size < 1, $"the line at {inTheSlot[^1]} is drawn at its usual size");
        Assert.True(MathF.Abs(inTheSlot[2].Y - inTheSlot[^1].Y) < 1, $"the line moved in the slot from {inTheSlot[2]} to {inTheSlot[^1]}");
    }

    /// <summary>A refusal told over the Staff window, whose list of workers fills it with no place clear of their words, portraits
    /// and level bars: it lies over none of them, nor over a bar (it stood over a worker's level bar between two rows), but stands in
    /// the screen's slot over the scores under the top bar, still, clear of the window's title and close button.</summary>
    [Fact]
    public void ARefusalOverAFullWindowKeepsOffItsBarsInTheScreensSlot()
    {
        var staff = game.Open<StaffPanel>();
        game.Settle();
        string text = LocalizationManager.GetString(ArcadeText.NeedsStar, "Lane Favourite I");
        Toast.ShowByLangId(ArcadeText.NeedsStar, "Lane Favourite I");
        var bars = staff.Node.AllBelow<ProgressBar>().Where(bar => bar.Node.ActiveInTree).Select(bar => bar.Node.Box.ScreenRect).ToList();
        Assert.NotEmpty(bars);
        var read = new List<Rect>(bars);
        read.AddRange(Toast.WordsOf(staff));
        float? at = null;
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            Assert.False(read.Exists(line.Overlaps), $"the message at {line} lies over the window's words or bars at {read.Find(line.Overlaps)}");
            if (step < 1) continue;
            at ??= line.Y;
            Assert.True(MathF.Abs(line.Y - at.Value) < 1, $"the message moved from {at} to {line.Y}");
        }
        Assert.NotNull(at);
    }

    /// <summary>A drop's message over the street, told while another is up, keeps off the controls at the screen's edges, the side
    /// columns' buttons with their names and the arrow under the top bar, as it keeps off the faces: where every other place is
    /// taken, as here under the pointing hand, it waits its turn for the other to go rather than stand over them (with three drops'
    /// messages up over a busy street, the fourth stood over the arrow).</summary>
    [Fact]
    public void ADropsMessageWaitsRatherThanLieOverTheControlsAtTheEdges()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var first = LocalizationManager.GetString(PersonDropItem.SentText, "Coin");
        Toast.ShowFromWorld(PersonDropItem.SentText, "Coin");
        game.Wait(0.2f);
        Assert.NotNull(LineOf(first));
        var controls = new List<Rect>();
        EdgeControls.AddOnScreen(controls);
        var arrow = Assert.Single(controls, control => control.Center.X > Screen.Width / 3f && control.Center.X < Screen.Width * 2 / 3f
            && control.Y > Screen.Height / 2f);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, arrow.Y - 160);
        var second = LocalizationManager.GetString(PersonDropItem.SentToStockAgainText, "Petal");
        Toast.ShowFromWorld(PersonDropItem.SentToStockAgainText, "Petal");
        for (int step = 0; step < 10 && LineOf(first) is not null; step++)
        {
            game.Wait(0.2f);
            if (LineOf(second) is { } line)
                Assert.False(controls.Exists(line.Overlaps), $"the message at {line} lies over a control at the screen's edge");
        }
    }

    /// <summary>Over a locked room, as the hall in the tutorial, a message keeps off the room's notice, its name and the Open or See
    /// how button under it, even where all below the notice must stay clear, as the pointing hand over the lower part of the screen.</summary>
    [Fact]
    public void AMessageOverALockedRoomKeepsOffItsNotice()
    {
        // A room seen alone, as the theatre, whose notice stands in the middle of the screen; the private rooms show three.
        var notices = new List<Rect>();
        foreach (var mask in Scenes.FindAll<RegionMask>().Where(mask => mask.Node.ActiveInTree))
        {
            CameraController.Instance.SwitchVcamByRegion(Enum.Parse<RestaurantRegion>(mask.Node.Name["RegionMask ".Length..]));
            game.Settle();
            notices.Clear();
            RegionMask.AddNoticesOnScreen(notices);
            if (notices.Count > 0 && notices.Aggregate((all, one) => all.Union(one)).Height < 500) break;
        }
        var notice = notices.Aggregate((all, one) => all.Union(one));
        Assert.InRange(notice.Center.Y, Screen.Height / 3, Screen.Height * 2 / 3);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, notice.Y - 60);
        Toast.Show(Swap);
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(Swap) is not { } line) break;
            Assert.False(line.Overlaps(notice), $"the message at {line} lies over the locked room's notice at {notice}");
        }
    }

    /// <summary>The Bamboo Room just opened, above the two locked rooms' cards, with nowhere clear of both the cards and its
    /// guests' faces: the answer to their order taken by hand lies over a card, which stays there to be read, rather than over the
    /// seated guests.</summary>
    [Fact]
    public void AMessageOverTheRoomsLiesOverALockedRoomsCardRatherThanTheGuests()
    {
        using var rooms = new GameDriver(new() { Star = 4 });
        var order = RoomOrders.Seat(rooms, RestaurantRegion.包间1);
        var notices = new List<Rect>();
        RegionMask.AddNoticesOnScreen(notices);
        Assert.NotEmpty(notices);
        var seated = RoleManager.Instance.Roles.OfType<Customer>().Where(guest => guest.IsShown && Faces.Seated(guest)).ToList();
        Assert.NotEmpty(seated);
        rooms.Tap(order);
        string text = LocalizationManager.GetString(760012);
        int seen = 0;
        for (int step = 0; step < 10; step++)
        {
            rooms.Wait(0.2f);
            if (rooms.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text)
                is not { } label) break;
            seen++;
            var line = label.Node.Parent!.Box.ScreenRect;
            var faces = seated.Select(Faces.Of)
                .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
            Assert.False(faces.Exists(line.Overlaps), $"the message at {line} lies over a guest's face at {faces.Find(line.Overlaps)}");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>A card or box of words that the restaurant shows stays readable under a message, whether the message came first
    /// (it moves off the card as the card comes up) or the card did: the card that says the kitchen is out of clean dishes, and the
    /// merchant's farewell, read in passing along the foot of the screen.</summary>
    [Theory]
    [InlineData("stall", true)]
    [InlineData("stall", false)]
    [InlineData("farewell", true)]
    [InlineData("farewell", false)]
    public void AMessageKeepsOffTheCardsAndBoxesOfTheRestaurant(string card, bool messageFirst)
    {
        Func<Rect> kept;
        if (card == "stall")
        {
            // The challenge guest's word, told as she stands in the hall, would take the message slot meanwhile and the message wait.
            GameData.Instance.SetChallengeGuestTold();
            var sheet = StallCardInTheHall();
            kept = () => sheet.Box.ScreenRect;
            // The card opens again, as after a click on its bell, just where a message rises in this room, whose people stand still.
            foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
            sheet.Active = false;
            Toast.Show(Swap);
            game.Wait(0.3f);
            var rising = LineOf(Swap)!.Value;
            sheet.Box.Offset = sheet.Box.Offset with { Y = sheet.Box.Offset.Y + rising.Y - 20 - sheet.Box.ScreenRect.Y };
            if (!messageFirst)
            {
                game.Wait(Toast.ReadingSeconds(Swap));
                Assert.Null(LineOf(Swap));
            }
            sheet.Active = true;
            game.Step();
            Assert.True(kept().Overlaps(rising), $"the card at {kept()} opens away from the message's place at {rising}");
        }
        else
        {
            // Something the message keeps clear of, as the pointing hand, over all but the foot of the screen: it rises low, where
            // the box comes up.
            if (messageFirst)
            {
                Toast.Pointer = () => new Rect(0, 520, Screen.Width, Screen.Height);
                Toast.Show(Swap);
                game.Wait(0.3f);
                Assert.True(LineOf(Swap)!.Value.Y < 420, "the message does not rise where the box comes up");
            }
            var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
            var plot = game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
            game.Step(2);
            var box = plot.Node.AllBelow<Image>().First(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window").Node;
            kept = () => box.Box.ScreenRect;
        }
        if (!messageFirst) Toast.Show(Swap);
        // Shown over the card, the message stays to be read; one that the card comes up under may go, where nowhere is clear.
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(Swap) is not { } line)
            {
                Assert.True(messageFirst || step > 0, "the message went at once");
                break;
            }
            Assert.False(line.Overlaps(kept()), $"the message at {line} lies over the {card} card at {kept()} after {step + 1} fifths");
        }
    }

    /// <summary>A box read by itself over the home screen, as a lesson's along the foot with the one who speaks it standing over it,
    /// reaching up past where messages stand. A message answering a click on a backdrop that covers the screen, as the tutorial's,
    /// which no place keeps clear of, still keeps off the box; one told above the task strip, which the box hides, stands above the
    /// box, where the player sees it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageKeepsOffABoxReadByItselfOverTheControlOrBackdropClicked(bool aboveTheStrip)
    {
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        home.AddChild(Kit.Stack().Cover().With(new ClickListener { Callback = () => Toast.Show(Swap) }).Named("Backdrop"));
        var box = home.AddChild(Kit.Surface("kit-window").Size(1060, 720).At(Anchor.Bottom, 0, 0).With(new ReadCard()));
        game.Step();
        var kept = box.Box.ScreenRect;
        if (aboveTheStrip) Toast.ShowAbove(NextStepComing, Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect);
        else game.Tap(home.Find("Backdrop")!);
        game.Wait(0.3f);
        string text = aboveTheStrip ? LocalizationManager.GetString(NextStepComing) : Swap;
        var line = LineOf(text)!.Value;
        Assert.False(line.Overlaps(kept), $"the message at {line} lies over the box at {kept}");
        if (aboveTheStrip) Assert.True(line.Y - kept.Top < 120, $"the message at {line} stands far above the box at {kept}");
    }

    const int NextStepComing = 802200;

    /// <summary>The lucky cat's window after a long time away, its finds and diary full, so that every place over it covers some
    /// of its words: the message saying what Collect took lies over a row's words or pictures rather than over a heading, as
    /// "Finds", or a button, as "Next gift", while it rises and fades.</summary>
    [Fact]
    public void AMessageOverAFullWindowKeepsOffItsHeadingsAndButtons()
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        var cat = game.Open<LevelRewardPanel>();
        game.Settle();
        game.Tap(cat.Node.FindActive("Collect")!);
        string text = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text != "").Text;
        var kept = cat.Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Style.Size >= 34)
            .Select(label => (label.Text, label.Node.Box.ScreenRect)).ToList();
        kept.AddRange(cat.Node.AllBelow<Kit.ButtonLook>().Where(button => button.Node.ActiveInTree)
            .Select(button => (string.Join(" ", game.Texts(button.Node)), button.Node.Box.ScreenRect)));
        Assert.Contains(kept, thing => thing.Text == "Finds");
        Assert.Contains(kept, thing => thing.Text == "Next gift");
        int seen = 0;
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            seen++;
            Assert.DoesNotContain(kept, thing => thing.ScreenRect.Overlaps(line));
            Assert.True(line.Overlaps(cat.Node.Box.ScreenRect));
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>The lucky cat's window after a long time away, its diary full and reaching down to the task strip, and one find of
    /// gold collected: the message saying where the gold went answers the click in the window and stays in it, never over the
    /// task strip's words and Go nor over the tabs beside the window, while it rises and fades.</summary>
    [Fact]
    public void AMessageAnsweringAClickInAWindowKeepsOffTheStripAndTabs()
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        var cat = LuckyCatManager.Instance;
        for (int i = 0; i < cat.RewardItems.Count; i++) cat.AddRewardItem(cat.RewardItems[i].type, cat.RewardItems[i].itemId, -cat.RewardItems[i].num);
        cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 34);
        var window = game.Open<LevelRewardPanel>();
        game.Settle();
        var foot = new[] { Scenes.Find<TaskStrip>()!.Node, game.Panel<HomePanel>().Node.FindActive("Tabs")! }
            .Select(node => node.Box.ScreenRect).ToList();
        game.Tap(window.Node.FindActive("Collect")!);
        string text = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text != "").Text;
        int seen = 0;
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            seen++;
            Assert.False(foot.Exists(line.Overlaps), $"the message at {line} lies over the foot of the home screen at {foot.Find(line.Overlaps)}");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>The lucky cat's window over the hall, and a find of the cat's sent to the fusion board meanwhile: the message keeps
    /// off the faces that show under the dimming beside the window, as the cashier's at her counter in the gap above the task
    /// strip, while it rises and fades; counted under a window, only the window's own words were kept off, and the line lay over
    /// her face.</summary>
    [Fact]
    public void AMessageOverAWindowKeepsOffTheFacesShowingBesideIt()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(30);
        var window = game.Open<LevelRewardPanel>();
        game.Settle();
        var bodies = window.Node.AllBelow<Image>().Where(image => image.Node.ActiveInTree && image.Sprite?.Name == "kit-window")
            .Select(image => image.Node.Box.ScreenRect).ToList();
        // The cashier stands at her counter, below the window, for the time the line stays.
        var cashier = RoleManager.Instance.Roles.OfType<Staff>().First(worker => worker.Type == StaffType.收银员);
        cashier.Enabled = false;
        cashier.Node.Get<StateMachine>()?.Enabled = false;
        cashier.SetAiPathEnable(false);
        const int WentToTheBoardText = 763080;
        string text = LocalizationManager.GetString(WentToTheBoardText, "Handful of Gourds");
        Toast.Show(text);
        int seen = 0;
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            seen++;
            var faces = new List<Rect>();
            WaitingBubbles.AddFacesOnScreen(faces);
            faces.RemoveAll(face => bodies.Exists(body => body.Overlaps(face)));
            Assert.False(faces.Exists(line.Overlaps), $"the message at {line} lies over a face at {faces.Find(line.Overlaps)} beside the window");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>The lucky cat's diary, full, shows its newest lines and scrolls: the lines scrolled out of its view are not words a
    /// message keeps off, for they would lie above the diary, over the window's other words and off the screen, where nothing is
    /// read.</summary>
    [Fact]
    public void TheWordsScrolledOutOfAListsViewAreNotCounted()
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        var cat = game.Open<LevelRewardPanel>();
        game.Settle();
        var view = cat.Node.AllBelow<ScrollView>()
            .Single(scroll => scroll is { Axis: Axis.Vertical, MaxOffset: > 0 } && scroll.Node.ActiveInTree).Node.Box.ScreenRect;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var words = Toast.WordsOf(cat);
        Assert.Contains(words, word => view.Contains(word.Min) && view.Contains(word.Max));
        Assert.All(words, word => Assert.True(screen.Contains(word.Min) && screen.Contains(word.Max), $"{word} off the screen"));
    }

    /// <summary>A busy hall, its guests and staff about their work: the drop's long message and the table swap's keep off every face
    /// while they rise and fade, up by the back wall and the door if nowhere lower is clear of them.</summary>
    [Theory]
    [InlineData(PersonDropItem.SentToStockText)]
    [InlineData(ManagementText.TablesChangeLater)]
    public void AMessageOverABusyHallKeepsOffEveryFace(int id)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        string text = LocalizationManager.GetString(id, "Salt Crystal");
        Toast.Show(text);
        int seen = 0;
        for (int step = 0; step < 30; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            seen++;
            var faces = new List<Rect>();
            WaitingBubbles.AddFacesOnScreen(faces);
            Assert.False(faces.Exists(line.Overlaps), $"the message at {line} lies over a face at {faces.Find(line.Overlaps)} after {step + 1} fifths");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>A message of two sentences is cut after its first, a colon or semicolon that ends it made a full stop and the rest
    /// begun with a capital, in either language; one sentence, a short lead-in and marked-up words are not cut.</summary>
    [Theory]
    [InlineData("The fusion board is full. To make room, drag two alike together.", "The fusion board is full.", "To make room, drag two alike together.")]
    [InlineData("Salt Crystal, a fusion piece, went to the board's Stock: its last three squares are kept for the plant pots.",
        "Salt Crystal, a fusion piece, went to the board's Stock.", "Its last three squares are kept for the plant pots.")]
    [InlineData("合成材料盐晶已放进合成台的“暂存”：最后三个空格留给盆栽采摘。", "合成材料盐晶已放进合成台的“暂存”。", "最后三个空格留给盆栽采摘。")]
    [InlineData("Salt Crystal, a fusion piece, went to the fusion board", null, null)]
    [InlineData("Tip: click the sink to wash up.", null, null)]
    [InlineData("<b>Full.</b> Sell a piece to make room on the board.", null, null)]
    [InlineData("正在洗碗：碗一洗干净，厨房就会重新开火。", "正在洗碗。", "碗一洗干净，厨房就会重新开火。")]
    [InlineData("提示：点击水池洗碗。", null, null)]
    public void ALongMessageIsCutAfterItsFirstSentence(string text, string? first, string? rest)
    {
        var cut = Toast.FirstSentenceOf(text);
        Assert.Equal(first, cut?.First);
        Assert.Equal(rest, cut?.Later);
    }

    /// <summary>Three drops sent to the stock at once over a hall whose faces stand in two rows across it: each message finds a
    /// place of its own clear of every face, between the rows, below or above them, while they rise and fade, rather than standing
    /// in one column too tall for any of those places, over the faces.</summary>
    [Fact]
    public void SeveralMessagesAtOnceEachKeepOffEveryFace()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        // Rows of faces across the hall, far enough apart for one message between them but not for three; the guests who come
        // in meanwhile walk by.
        var standing = FacesInRowsAt(RowLow, RowHigh);
        string[] pieces = ["Salt Crystal", "Cup of Tea", "Sweet Nectar"];
        foreach (string piece in pieces) Toast.ShowFromWorld(PersonDropItem.SentToStockText, piece);
        var texts = pieces.Select(piece => LocalizationManager.GetString(PersonDropItem.SentToStockText, piece)).ToList();
        NoLineOverAFace(standing, () => [.. texts.Select(LineOf).OfType<Rect>()], apart: true);
    }

    const float RowLow = 715, RowHigh = 1135;

    /// <summary>Messages of several kinds come a moment apart over a hall whose rows of faces leave room for one line at a time, as
    /// drops clicked up one after another and a new dish's: none stands over a face while the others have taken the room; each waits
    /// its turn and comes up, in the order told, as the one before goes.</summary>
    [Fact]
    public void MessagesThatFindNoRoomWaitTheirTurnRatherThanLieOverFaces()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var standing = FacesInRowsAt(480, 880, 1280);
        string[] texts = [LocalizationManager.GetString(PersonDropItem.SentText, "Salt Crystal"), Swap,
            LocalizationManager.GetString(PersonDropItem.SentToStockText, "Cup of Tea")];
        Toast.ShowFromWorld(PersonDropItem.SentText, "Salt Crystal");
        game.Wait(0.3f);
        Toast.Show(Swap);
        game.Wait(0.3f);
        Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Cup of Tea");
        var firstSeen = new List<int>();
        for (int step = 0; step < 100 && firstSeen.Count < texts.Length; step++)
        {
            game.Wait(0.2f);
            var drawn = standing.Select(role => WaitingBubbles.FaceOf(role.Node.WorldPosition))
                .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
            for (int i = 0; i < texts.Length; i++)
                if (LineOf(texts[i]) is { } line)
                {
                    Assert.False(drawn.Exists(line.Overlaps), $"\"{texts[i]}\" at {line} lies over a face at {drawn.Find(line.Overlaps)} after {step + 1} fifths");
                    if (!firstSeen.Contains(i)) firstSeen.Add(i);
                }
        }
        Assert.Equal([0, 1, 2], firstSeen);
    }

    /// <summary>A message over a hall with nobody in it keeps off the tables and their chairs, where the guests sit, for its whole
    /// rise and fade: the aisle and the back wall leave room for it.</summary>
    [Fact]
    public void AMessageKeepsOffTheTables()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        FacesInRowsAt();
        var tables = FacilityInstanceManager.Instance.GetAllTables()
            .Where(table => table.Region == RestaurantRegion.大堂 && table.Node.ActiveInTree)
            .SelectMany(table => table.Node.AllBelow<SpriteView>())
            .Where(view => view is { Enabled: true, Sprite: not null, Node.ActiveInTree: true } && view.Node.Name != "table-rug")
            .Select(view => PersonDropItem.WorldArea(view.Node, view.Sprite!))
            .Select(world => Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max))).ToList();
        Assert.NotEmpty(tables);
        string text = LocalizationManager.GetString(PersonDropItem.SentText, "Salt Crystal");
        Toast.ShowFromWorld(PersonDropItem.SentText, "Salt Crystal");
        int seen = 0;
        for (int step = 0; step < 20 && (step == 0 || LineOf(text) is not null); step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) continue;
            seen++;
            Assert.False(tables.Exists(line.Overlaps), $"the message at {line} lies over a table at {tables.Find(line.Overlaps)}");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>Over a hall whose rows of faces leave no band wide and tall enough for a line, a purchase's message goes narrower
    /// beside the piece only so far as it keeps a readable shape, each line on at most twice the rows it takes at its usual width:
    /// "Bought: " and a name on one row or two, never a narrow tower of single words.</summary>
    [Fact]
    public void APurchasesMessageOverABusyHallKeepsAReadableShape()
    {
        const int mostRows = 2;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        FacesInRowsAt(480, 780, 1080, 1380);
        string text = LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(572236));
        Toast.ShowOfPurchase(text);
        game.Wait(0.2f);
        Assert.True(RowsOf(text) <= mostRows, $"\"{text}\" stands on {RowsOf(text)} rows");
    }

    /// <summary>A message told while the card that says the house is held up stands over the busy hall, where every place lies over
    /// a face, a bubble or a table: it waits for the card rather than stand beside it over the guests, and comes up once the card
    /// has gone, or, as the card may stay till the player sees to it, after a moment to read the card.</summary>
    [Fact]
    public void AMessageWaitsForTheHoldUpsCardWhereItFindsNoRoom()
    {
        var sheet = StallCardInTheHall();
        game.Wait(60);
        // Faces too close across and up the hall for a line between them, the people still.
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        var faces = (from height in new[] { 480f, 730, 980, 1230, 1480 } from across in new[] { 200f, 540, 880 } select new Vector2(across, height)).ToList();
        Assert.True(people.Count >= faces.Count, $"{people.Count} people for {faces.Count} faces");
        for (int i = 0; i < people.Count; i++)
        {
            people[i].SetAiPathEnable(false);
            people[i].Node.WorldPosition = i < faces.Count ? Camera.Main!.ScreenToWorld(faces[i]) - new Vector2(0, 1.15f) : new Vector2(-400, -400);
        }
        game.Step();
        string text = LocalizationManager.GetString(763122, LocalizationManager.GetString(8125));
        Toast.Show(text);
        float waited = 0;
        while (LineOf(text) is null && waited < 20)
        {
            Assert.True(sheet.ActiveInTree, "the card went");
            game.Wait(0.2f);
            waited += 0.2f;
        }
        Assert.InRange(waited, 1.5f, 4);
    }

    /// <summary>Two drops sent to the stock at once over a hall whose rows of faces leave bands tall enough for the first message
    /// but not for the box that holds it and the short line told under it: the first keeps its band and the short line stands by
    /// itself in another, rather than the box moving over the faces.</summary>
    [Fact]
    public void AShortLineToldWithADropStandsApartWhereTheBoxFindsNoPlace()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        var standing = FacesInRowsAt(480, 880, 1280);
        PersonDropItem.Tell(toStock: true, "Salt Crystal");
        PersonDropItem.Tell(toStock: true, "Cup of Tea");
        string[] texts = [LocalizationManager.GetString(PersonDropItem.SentToStockText, "Salt Crystal"),
            LocalizationManager.GetString(PersonDropItem.SentToStockTooText, "Cup of Tea")];
        NoLineOverAFace(standing, () => [.. game.Panel<Toast>().Node.AllBelow<Label>()
            .Where(label => label.Node.ActiveInTree && texts.Contains(label.Text)).Select(label => label.Node.Parent!.Box.ScreenRect)], apart: false);
    }

    /// <summary>Three drops sent to the stock at once over the street, their short line told apart, and a moment later a drop's
    /// message of its own: the new one never stands over a line still up, shown or fading, as it did in the message slot under the
    /// "+2 more went to the Stock." told apart there; it waits, or takes another place, and comes up.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void ANewMessageNeverCoversOneStillUp(float after)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Wait(30);
        foreach (string piece in (ReadOnlySpan<string>)["Salt Crystal", "Cup of Tea", "Sweet Nectar"]) PersonDropItem.Tell(true, piece);
        game.Wait(after);
        string next = LocalizationManager.GetString(PersonDropItem.SentToStockAgainText, "Kind Note");
        Toast.ShowFromWorld(PersonDropItem.SentToStockAgainText, "Kind Note");
        bool seen = false;
        for (float waited = 0; waited < 12; waited += 0.05f)
        {
            game.Wait(0.05f);
            var drawn = game.Panel<Toast>().Node.AllBelow<FloatingLine>().Where(line => line.Node.ActiveInTree && line.Node.Children[0].Alpha > 0.02f)
                .Select(line => (line.Text, Rect: line.Node.Children[0].Box.ScreenRect)).ToList();
            seen |= drawn.Exists(line => line.Text == next);
            foreach (var (text, rect) in drawn)
                if (drawn.Find(other => other.Text != text && other.Rect.Overlaps(rect)) is { Text: not null } over)
                    Assert.Fail($"\"{text}\" at {rect} lies over \"{over.Text}\" at {over.Rect} {waited:0.00} s after");
        }
        Assert.True(seen, "the new message never came up");
    }

    /// <summary>Takes everybody in the hall off the screen, then stands one at each point of rows across it at these heights, her face
    /// there, still; gives those standing.</summary>
    List<RoleBase> FacesInRowsAt(params float[] heights)
    {
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        SendTheVisitorsOff();
        foreach (var role in people)
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        var faces = new List<Vector2>();
        foreach (float height in heights)
            for (float across = 150; across < Screen.Width - 100; across += 156) faces.Add(new(across, height));
        Assert.True(people.Count >= faces.Count, $"{people.Count} people for {faces.Count} faces");
        for (int i = 0; i < faces.Count; i++) people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(faces[i]) - new Vector2(0, 1.15f);
        game.Step();
        return people.Take(faces.Count).ToList();
    }

    /// <summary>Moves the visitors who are neither guests nor staff, as the challenge guest walking in to the tables, whose face
    /// counts along his walk, far off and stops them, for a test of a hall with nobody else in it.</summary>
    static void SendTheVisitorsOff()
    {
        foreach (var visitor in RoleManager.Instance.RoleHolder.Children.Select(child => child.Get<RoleBase>()).OfType<RoleBase>()
            .Where(role => role is not (Customer or Staff) && role.IsShown && role.Node.ActiveInTree).ToList())
        {
            visitor.SetAiPathEnable(false);
            visitor.Node.WorldPosition = new Vector2(-400, -400);
        }
    }

    /// <summary>Watches the lines as they rise and fade, a fifth of a second at a time for four seconds: none lies over the face of one
    /// standing, nor, where they must stand apart, over another; and they showed at all.</summary>
    void NoLineOverAFace(List<RoleBase> standing, Func<List<Rect>> shown, bool apart)
    {
        int seen = 0;
        for (int step = 0; step < 20; step++)
        {
            game.Wait(0.2f);
            var lines = shown();
            if (lines.Count == 0) break;
            seen++;
            var drawn = standing.Select(role => WaitingBubbles.FaceOf(role.Node.WorldPosition))
                .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
            foreach (var line in lines)
            {
                Assert.False(drawn.Exists(line.Overlaps), $"a message at {line} lies over a face at {drawn.Find(line.Overlaps)} after {step + 1} fifths");
                if (apart) Assert.DoesNotContain(lines, other => other != line && other.Overlaps(line));
            }
        }
        Assert.True(seen > 0, "the messages never showed");
    }

    /// <summary>Two, three or four drops sent to the stock at once over a hall clear of faces: the first message says it all, the
    /// board's "nearly full" with it, once; the rest are told in one short line just under its words, in its box, the second drop by
    /// its name, more by their count, and the two go together.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DropsThatComeTogetherAreToldTogether(int count)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        foreach (var role in RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree))
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        string[] pieces = ["Salt Crystal", "Cup of Tea", "Sweet Nectar", "Spark of Colour"];
        foreach (string piece in pieces.Take(count)) PersonDropItem.Tell(toStock: true, piece);
        string first = LocalizationManager.GetString(PersonDropItem.SentToStockText, pieces[0]);
        string rest = count == 2 ? LocalizationManager.GetString(PersonDropItem.SentToStockTooText, pieces[1])
            : LocalizationManager.GetString(PersonDropItem.SentToStockCountText, count - 1);
        int seen = 0;
        for (int step = 0; step < 40; step++)
        {
            game.Wait(0.2f);
            var shown = game.Panel<Toast>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0).ToList();
            if (shown.Count == 0) break;
            var drops = shown.Select(label => label.Text).Where(text => pieces.Any(text.Contains) || text.StartsWith('+')).Order().ToList();
            if (drops.Count == 0) break;
            Assert.Equal(new[] { first, rest }.Order(), drops);
            if (InOneBox(shown.Find(label => label.Text == first)!, shown.Find(label => label.Text == rest)!) is { } fault)
                Assert.Fail($"{fault} after {step + 1} fifths");
            var lines = shown.Select(label => label.Node.Parent!.Box.ScreenRect).Distinct().ToList();
            foreach (var line in lines)
                Assert.False(lines.Exists(other => other != line && other.Overlaps(line)), $"two lines meet at {line} after {step + 1} fifths");
            seen++;
        }
        Assert.True(seen > 0, "the messages never showed");
    }

    /// <summary>Two drops clicked up over the hall, together or a second or three apart, the second while the first's message is
    /// still up: the second's short line joins the first, just under its words in its box, and the two go together, rather than
    /// standing as two boxes over the hall, the second saying "too" of nothing beside it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void ADropClickedWhileAnothersMessageIsUpJoinsIt(float gap)
    {
        // The hall is empty, with no face for the joined box to cover: where it would cover more faces than two boxes apart, as a
        // busy hall's moment may bring, the game tells the line apart on purpose (ToldApart's tests).
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        SendTheVisitorsOff();
        game.Wait(2);
        PersonDropItem.Tell(toStock: true, "Salt Crystal");
        if (gap > 0) game.Wait(gap);
        PersonDropItem.Tell(toStock: true, "Cup of Tea");
        string first = LocalizationManager.GetString(PersonDropItem.SentToStockText, "Salt Crystal");
        string too = LocalizationManager.GetString(PersonDropItem.SentToStockTooText, "Cup of Tea");
        int seen = 0;
        for (int step = 0; step < 40; step++)
        {
            game.Wait(0.2f);
            var labels = game.Panel<Toast>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree).ToList();
            var said = labels.Find(label => label.Text.StartsWith("Salt Crystal", StringComparison.Ordinal));
            if (labels.Find(label => label.Text == too) is not { } under)
            {
                Assert.True(said is null, $"the line told with the first went before it, after {step + 1} fifths");
                break;
            }
            seen++;
            Assert.True(said is not null, $"the first message went before the line told with it, after {step + 1} fifths");
            if (InOneBox(said, under) is { } fault) Assert.Fail($"{fault} after {step + 1} fifths");
        }
        Assert.True(seen > 0, $"the second drop was not told with the first, \"{first}\"");
    }

    /// <summary>Two drops of the same piece clicked up together, to the board or to its stock: the second is told under the first as
    /// one more of it, not in the first's whole sentence again with "too".</summary>
    [Theory]
    [InlineData(false, PersonDropItem.SentText, PersonDropItem.SentOneMoreText)]
    [InlineData(true, PersonDropItem.SentToStockText, PersonDropItem.SentToStockOneMoreText)]
    public void ASecondDropOfTheSamePieceIsToldAsOneMore(bool toStock, int firstId, int oneMoreId)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        PersonDropItem.Tell(toStock, "Petal");
        PersonDropItem.Tell(toStock, "Petal");
        game.Wait(0.2f);
        var said = game.Panel<Toast>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0)
            .Select(label => label.Text).Order().ToList();
        Assert.Equal(new[] { LocalizationManager.GetString(firstId, "Petal"), LocalizationManager.GetString(oneMoreId, "Petal") }.Order(), said);
    }

    /// <summary>What is wrong, if anything, with a short line told with a message: it must stand in the message's box, just under
    /// its words, in the middle, in smaller letters.</summary>
    static string? InOneBox(Label said, Label under)
    {
        var (above, below) = (said.Node.Box.ScreenRect, under.Node.Box.ScreenRect);
        if (said.Node.Parent != under.Node.Parent || said.Node.Parent!.Get<Image>()?.Sprite?.Name != "kit-pill")
            return $"the first at {said.Node.Parent!.Box.ScreenRect} and the line told with it at {under.Node.Parent!.Box.ScreenRect} are two boxes";
        if (!(MathF.Abs(above.Center.X - below.Center.X) < 1 && below.Top <= above.Y && above.Y - below.Top < 40))
            return $"in its box the first's words stand at {above}, those told with it at {below}";
        return under.Style.Size < said.Style.Size ? null : $"the line told with the first is set as large, {under.Style.Size}";
    }

    /// <summary>Drops clicked up one after another, each once the last message has gone: the first sent to the stock says why, that
    /// the board is nearly full; the next sent there only says where it went; one that lands on the board again shows there is room,
    /// so the next sent to the stock says why again. Each is read as soon as it shows.</summary>
    [Fact]
    public void WhyDropsGoToTheStockIsSaidOnceWhileTheBoardStaysNearlyFull()
    {
        game.CloseAllPanels();
        (bool ToStock, string Piece, int Says)[] drops =
        [
            (true, "Salt Crystal", PersonDropItem.SentToStockText), (true, "Cup of Tea", PersonDropItem.SentToStockAgainText),
            (true, "Sweet Nectar", PersonDropItem.SentToStockAgainText), (false, "Spark of Colour", PersonDropItem.SentText),
            (true, "Salt Crystal", PersonDropItem.SentToStockText),
        ];
        foreach (var (toStock, piece, says) in drops)
        {
            PersonDropItem.Tell(toStock, piece);
            // A walker crossing the message slot holds a drop's line back a moment.
            game.WaitUntil(() => game.Texts().Any(text => text.StartsWith(piece, StringComparison.Ordinal)), seconds: 3);
            Assert.Equal(LocalizationManager.GetString(says, piece), Assert.Single(game.Texts(), text => text.StartsWith(piece, StringComparison.Ordinal)));
            game.Wait(Toast.ReadingSeconds(LocalizationManager.GetString(says, piece)) + 0.5f);
        }
    }

    /// <summary>A score's gain over the hall keeps off a face standing where it would rise, as off a bill waiting for a click.</summary>
    [Fact]
    public void AGainOverTheHallKeepsOffAFaceWhereItWouldRise()
    {
        var people = TheHallEmptied();
        game.Step();
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        game.Wait(0.2f);
        var alone = GainBand()!.Value;
        game.WaitUntil(() => GainBand() is null, seconds: 5);

        // One stands with her face in the middle of that place.
        people[0].Node.WorldPosition = Camera.Main!.ScreenToWorld(alone.Center) - new Vector2(0, 1.15f);
        game.Step();
        var world = WaitingBubbles.FaceOf(people[0].Node.WorldPosition);
        var face = Rect.Between(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        Assert.True(face.Overlaps(alone), "the face stands off the gain's place");
        WatchTheGainRise(TiaoziPanel.TipsType.设施, fifths: 7, band => band.Overlaps(face) ? $"the face at {face}" : null);
    }

    /// <summary>Shows a score's gain and watches it rise a fifth of a second at a time, failing where <paramref name="covers"/> names
    /// something it lies over, and where it never shows.</summary>
    void WatchTheGainRise(TiaoziPanel.TipsType kind, int fifths, Func<Rect, string?> covers)
    {
        TiaoziPanel.Show(kind, "+ 25");
        int seen = 0;
        for (int step = 0; step < fifths; step++)
        {
            game.Wait(0.2f);
            if (GainBand() is not { } band) break;
            seen++;
            if (covers(band) is { } covered) Assert.Fail($"the gain at {band} lies over {covered} after {step + 1} fifths");
        }
        Assert.True(seen > 0, "the gain never showed");
    }

    /// <summary>A score's gain over a hall whose people stand still with their faces at every height down a line left of its
    /// middle, too close together for its ribbon between them: it rises to the side of them rather than over one, in the band
    /// between the side columns that leaves it room there.</summary>
    [Fact]
    public void AGainOverTheHallGoesBesideAColumnOfFaces()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        SendTheVisitorsOff();
        foreach (var role in people)
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        var faces = new List<Vector2>();
        for (float height = 380; height < 1700; height += 110) faces.Add(new(Screen.Width * 0.24f, height));
        Assert.True(people.Count >= faces.Count, $"{people.Count} people for {faces.Count} faces");
        for (int i = 0; i < faces.Count; i++) people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(faces[i]) - new Vector2(0, 1.15f);
        game.Step();
        WatchTheGainRise(TiaoziPanel.TipsType.菜品, fifths: 8, band =>
        {
            var drawn = people.Take(faces.Count).Select(role => WaitingBubbles.FaceOf(role.Node.WorldPosition))
                .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
            return drawn.Exists(band.Overlaps) ? $"a face at {drawn.Find(band.Overlaps)}" : null;
        });
    }

    /// <summary>A score's gain over a hall whose people stand with their faces at every height down its middle: it may go aside, but
    /// no further than the band between the side columns, where the messages stand, rather than run its ribbon out to the screen's
    /// edge ("Decor +25" half off the left edge over the top-left table). The rider score's gain, which has no score by the top bar
    /// to stand by, rises over the hall.</summary>
    [Fact]
    public void AGainGoesAsideNoFurtherThanTheBandBetweenTheSideColumns()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people)
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        int faces = 0;
        for (float height = 380; height < 1700 && faces < people.Count; height += 110, faces++)
            people[faces].Node.WorldPosition = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width / 2f, height)) - new Vector2(0, 1.15f);
        game.Step();
        float half = EdgeControls.HalfGap()!.Value;
        WatchTheGainRise(TiaoziPanel.TipsType.骑手, fifths: 8, band =>
            band.X < Screen.Width / 2f - half || band.Right > Screen.Width / 2f + half ? $"a side column's band, {half} either side of the middle" : null);
    }

    /// <summary>A drop's message low over the hall, and the Floors drawer opened just after it over that place: the line moves off
    /// the drawer's buttons and their names, or goes, rather than stay over them ("Loose Change" over the locked floors).</summary>
    [Fact]
    public void AMessageMovesOffTheFloorsDrawerOpenedOverIt()
    {
        TheHallEmptied();
        game.Step();
        var (tray, drawn) = game.DrawerOpenedOnce("Floors");
        // Told clear of all above and below the drawer, it stands where the drawer opens.
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, drawn.Y);
        Toast.ShowClearOf(new Rect(0, drawn.Top, Screen.Width, Screen.Height - drawn.Top), 3509);
        game.Wait(0.2f);
        Assert.True(LineOf(Swap) is { } low && low.Overlaps(drawn), $"the line at {LineOf(Swap)} stands off the drawer's place {drawn}");
        game.ToggleDrawer("Floors");
        for (int step = 0; step < 8; step++)
        {
            game.Wait(0.1f);
            if (step >= 1 && LineOf(Swap) is { } line)
                Assert.False(line.Overlaps(tray.Box.ScreenRect), $"the line at {line} lies over the drawer at {tray.Box.ScreenRect} after {step + 1} tenths");
        }
    }

    /// <summary>A score's gain over the hall, and a card of words come up under it since, as the drawer behind "More" opened over
    /// it: the gain moves off it, as a message does, rather than rise over it ("Decor +20" over the hold-up card's words). The rider
    /// score's gain, which has no score of its own by the top bar to stand by, rises over the hall.</summary>
    [Fact]
    public void AGainMovesOffACardThatComesUpUnderIt()
    {
        TheHallEmptied();
        game.Step();
        var (tray, drawn) = game.DrawerOpenedOnce("More");
        TiaoziPanel.Show(TiaoziPanel.TipsType.骑手, "+ 25");
        game.Wait(0.2f);
        Assert.True(GainBand() is { } under && under.Overlaps(drawn), $"the gain at {GainBand()} stands off the drawer's place {drawn}");
        game.ToggleDrawer("More");
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.1f);
            if (step >= 2 && GainBand() is { } band)
                Assert.False(band.Overlaps(tray.Box.ScreenRect), $"the gain at {band} lies over the drawer at {tray.Box.ScreenRect} after {step + 1} tenths");
        }
    }

    /// <summary>A score's gain over the hall keeps off a speech balloon standing where it would rise: its words stay readable. (The
    /// rider score's, which rises over the hall, having no score by the top bar to stand by.)</summary>
    [Fact]
    public void AGainOverTheHallKeepsOffASpeechBalloon()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker;
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        speaker.Node.WorldPosition = new Vector2(-400, -400);
        game.Step();
        TiaoziPanel.Show(TiaoziPanel.TipsType.骑手, "+ 25");
        game.Wait(0.2f);
        var alone = GainBand()!.Value;
        game.WaitUntil(() => GainBand() is null, seconds: 5);

        // Her balloon stands in the middle of that place.
        speaker.Node.WorldPosition = Camera.Main!.ScreenToWorld(alone.Center) - new Vector2(0, 1.15f);
        ChatHudItem.ShowOver(speaker, GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.work[0])!.talk);
        game.Wait(0.2f);
        var shown = Assert.Single(SpeechHudItem.Shown).ShownArea!.Value;
        speaker.Node.WorldPosition += Camera.Main.ScreenToWorld(alone.Center) - Camera.Main.ScreenToWorld(shown.Center);
        game.Wait(0.2f);
        var balloon = Assert.Single(SpeechHudItem.Shown).ShownArea!.Value;
        Assert.True(balloon.Overlaps(alone), "the balloon stands off the gain's place");
        WatchTheGainRise(TiaoziPanel.TipsType.骑手, fifths: 7, band => band.Overlaps(balloon) ? $"the balloon at {balloon}" : null);
    }

    /// <summary>A speech balloon as the view turns, as the purchase's moment turns it to the piece bought: the messages and gains
    /// keep off it where it will stand once the view is there, as they do the faces and bubbles, not where it stood as the view set
    /// out, where a gain placed clear of it came down on it (a guest's "Red Chilli Pot" at the door under "Decor +25").</summary>
    [Fact]
    public void TheMessagesKeepOffASpeechBalloonWhereItWillStandOnceTheViewHasTurned()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker;
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        speaker.Node.WorldPosition = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Step();
        ChatHudItem.ShowOver(speaker, GameDataHelp.Instance.GetSmallTalkConfigById(speaker.StaffConfig.work[0])!.talk);
        game.Wait(0.3f);
        var before = Assert.Single(SpeechHudItem.Shown).ShownArea!.Value;
        // The view turns to the kitchen, the hall and its balloon going off the screen.
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Step();
        var kept = new List<Rect>();
        Toast.AddBalloons(kept);
        game.WaitUntil(() => CameraController.Instance.IsAtRest, seconds: 3);
        var after = Assert.Single(SpeechHudItem.Shown).ShownArea ?? default;
        Assert.True(Vector2.Distance(before.Center, after.Center) > 100, $"the view did not turn: the balloon stood at {before}, then {after}");
        Assert.True(Vector2.Distance(Assert.Single(kept).Center, after.Center) < 12, $"kept off at {kept[0]}, the balloon stands at {after}");
    }

    /// <summary>Piece after piece of a busy hall bought from its window, tables, cabinets and the sauce bar among them, each often
    /// taking its new look, taller, a moment after its gain has come: the gain keeps off the piece bought, as the moment shows it,
    /// while it rises over the hall at rest, or, where everywhere else it would lie over a face, over so little of it that the new
    /// look stays in view. The pointing hand points at the scores, as a lesson does, so that the gains rise over the hall rather than
    /// stand by the scores; the crowd taken at four moments of the hall's filling.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(55)]
    [InlineData(60)]
    [InlineData(65)]
    public void APurchasesGainLeavesThePieceBoughtInViewInItsNewLook(int warmUp)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(warmUp);
        Toast.Pointer = () => new Rect(0, 1650, Screen.Width, Screen.Height - 1650);
        GameData.Instance.SetGold(100_000_000);
        int seen = 0;
        for (int bought = 0; bought < 12; bought++)
        {
            var row = ConfigMgr.Instance.Rows<FacilityConfig>().First(row =>
                row is { Region: RestaurantRegion.大堂, IsOwned: false, IsAvailable: true, MissingPrerequisite: null }
                && row.Price.Item == ItemId.FacilityGold);
            game.Open<FacilityManagementPanel>();
            game.Tap(game.Open<FacilityInfoPanel>(row).Node.FindActive("Buy")!);
            for (int step = 0; step < 30; step++)
            {
                game.Wait(0.1f);
                if (GainBand() is not { } band) break;
                if (!CameraController.Instance.IsAtRest || UIManager.Instance.MaskLayer.ActiveInTree) continue;
                seen++;
                var pictures = PicturesOf(CameraController.Instance.Bought!).FindAll(picture => picture.Height < Screen.Height / 3f);
                float under = pictures.Sum(picture => Meeting(band, picture)), whole = pictures.Sum(picture => picture.Width * picture.Height);
                Assert.True(under <= whole * InView, $"the gain at {band} lies over {under / whole:P0} of the {row.Category} after {step + 1} tenths");
            }
            game.WaitUntil(() => UIManager.Instance.TopMasked is null, seconds: 5);
            game.Wait(3);
        }
        Assert.True(seen > 0, "no gain rose over the hall at rest");

        static float Meeting(Rect a, Rect b) => a.Overlaps(b)
            ? (MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X)) * (MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y)) : 0;
    }

    /// <summary>The most of a piece just bought a gain may lie over at a time.</summary>
    const float InView = 0.25f;

    /// <summary>The front door bought while the hall's tables wait with their bills and two people stand just below the door, the
    /// view on the hall, on the kitchen beside it, which it pans over from, or on the street, which it cuts from: the gain rises
    /// clear of the door, the faces and the bills, the bills where they stand once the view has come to the hall, not where they
    /// stood on the screen as the gain came.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂)]
    [InlineData(RestaurantRegion.厨房)]
    [InlineData(RestaurantRegion.门厅)]
    public void APurchasesGainKeepsOffTheBillsAndFacesWhereverTheViewComesFrom(RestaurantRegion from)
    {
        const int FrontDoor = 209;
        // The gains' panel is up from an earlier gain, as in play, so that the gain is placed as the purchase is made.
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 5");
        var bills = BillsWaitInTheHall();
        var people = RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree).ToList();
        foreach (var role in people)
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        // Two of them stand still with their faces filling the height below the door, above the back tables' bills; the guests who
        // come in meanwhile walk by.
        float[] heights = [1200, 1290];
        for (int i = 0; i < heights.Length; i++)
            people[i].Node.WorldPosition = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width / 2, heights[i])) - new Vector2(0, 1.15f);
        CameraController.Instance.SwitchVcamByRegion(from);
        game.WaitUntil(() => !TiaoziPanel.Floating, seconds: 3);
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(FrontDoor), isAuto: false);
        int seen = 0;
        for (int step = 0; step < 20; step++)
        {
            game.Wait(0.1f);
            if (GainBand() is not { } band) break;
            if (!CameraController.Instance.IsAtRest) continue;
            seen++;
            var faces = people.Take(heights.Length).Select(role => WaitingBubbles.FaceOf(role.Node.WorldPosition))
                .Select(face => Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main.WorldToScreen(face.Max))).ToList();
            foreach (var (what, covered) in (ReadOnlySpan<(string, Rect?)>)[("bill", bills.Find(band.Overlaps)), ("face", faces.Find(band.Overlaps))])
                Assert.True(covered is not { Width: > 0 }, $"the gain at {band} lies over a {what} at {covered} after {step + 1} tenths");
        }
        Assert.True(seen > 0, "the gain never rose over the hall at rest");
    }

    /// <summary>The merchant's deal refused for want of the board's pieces it asks for, with the hall in view, alone or as a
    /// drop's message still rises: over his window the refusal keeps off the task strip below it, dimmed as it is, and off its Go,
    /// as it keeps off the window's words.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusalOverTheMerchantsWindowKeepsOffTheTaskStrip(bool dropsMessage)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => new TravellingMerchant(row).CostType == EventPanel.BoardType);
        var merchant = new TravellingMerchant(row);
        var panel = game.Open<EventPanel>(merchant);
        game.Settle();
        if (dropsMessage) Toast.Show("Saved.");
        game.Tap(panel.Node.FindActive("Accept")!);
        var strip = Scenes.Find<TaskStrip>()!.Node.Box.ScreenRect;
        string text = LocalizationManager.GetString(3681, LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(merchant.CostId)!.name));
        AssertKeepsOff(text, strip, "the task strip");
    }

    /// <summary>A message over a window that leaves the home screen's tabs uncovered, as the notice board's refusal of an empty gift
    /// code, keeps off the tabs as it keeps off the task strip: they stay read and clicked under the window's dimming.</summary>
    [Fact]
    public void AMessageOverAWindowKeepsOffTheTabsBelowIt()
    {
        RemoteConfig.Instance.SetData(LanternLane.Server.ServerSettings.Load().RemoteConfig.ToJsonString());
        game.Open<SocialMediaPanel>();
        game.Settle();
        var tabs = game.Panel<HomePanel>().Node.FindActive("Tabs")!.Box.ScreenRect;
        string text = LocalizationManager.GetString(9642);
        Toast.Show(text);
        AssertKeepsOff(text, tabs, "the tabs");
    }

    /// <summary>The tutorial's "First, click where the hand points.", told clear of the hand under a window's button, keeps off the
    /// tabs below the window as much as off the window's words: they are buttons too.</summary>
    [Fact]
    public void TheHandsMessageUnderAWindowsButtonKeepsOffTheTabs()
    {
        game.Open<NewGetPanel>(new[] { 701, 102, 103, 104, 105 });
        game.Wait(3);
        var ok = game.Panel<NewGetPanel>().Node.FindActive("Ok")!.Box.ScreenRect;
        var finger = new Rect(ok.Center.X - 40, ok.Y - 150, 110, 150);
        Toast.Pointer = () => finger;
        var tabs = game.Panel<HomePanel>().Node.FindActive("Tabs")!.Box.ScreenRect;
        string text = LocalizationManager.GetString(760005);
        Toast.ShowClearOf(760005, ok.Union(finger));
        AssertKeepsOff(text, tabs, "the tabs");
    }

    /// <summary>The same message, where the window leaves no room for it between its words, stands where the screen is clear, as
    /// above the window's title under the top bar, rather than with its pill lapping the foot of the dishes' names: the whole ink of
    /// every word of the window, descenders too, stays uncovered.</summary>
    [Fact]
    public void TheHandsMessageUnderAWindowsButtonKeepsOffTheWindowsWords()
    {
        game.Open<NewGetPanel>(new[] { 701, 102, 103, 104, 105 });
        game.Wait(3);
        var window = game.Panel<NewGetPanel>();
        var ok = window.Node.FindActive("Ok")!.Box.ScreenRect;
        var finger = new Rect(ok.Center.X - 40, ok.Y - 150, 110, 150);
        Toast.Pointer = () => finger;
        var words = window.Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0)
            .Select(label => label.InkRect.Transform(label.Node.WorldMatrix))
            .Select(ink => Rect.Between(Screen.FromInterface(ink.Min), Screen.FromInterface(ink.Max))).ToList();
        Assert.NotEmpty(words);
        string text = LocalizationManager.GetString(760005);
        Toast.ShowClearOf(760005, ok.Union(finger));
        game.Wait(0.3f);
        var line = LineOf(text);
        Assert.NotNull(line);
        Assert.DoesNotContain(words, word => word.Overlaps(line!.Value));
    }

    /// <summary>The message shows, and keeps off the place for as long as it stands, looked at every fifth of a second.</summary>
    void AssertKeepsOff(string text, Rect place, string what)
    {
        int seen = 0;
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (LineOf(text) is not { } line) break;
            seen++;
            Assert.False(line.Overlaps(place), $"the message at {line} lies over {what} at {place} after {step + 1} fifths");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    /// <summary>In the frame the view cuts from the street to the hall, before the bills have been placed for the hall's view, the
    /// bubbles that messages and gains keep off are counted where the bills will stand once it is drawn.</summary>
    [Fact]
    public void TheBubblesAtRestStandWhereTheViewWillShowThem()
    {
        BillsWaitInTheHall();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var atRest = new List<Rect>();
        WaitingBubbles.AddAtRest(atRest);
        game.Wait(0.5f);
        var bills = Scenes.FindAll<PayBillHudItem>().Where(bill => bill.Node.ActiveInTree).Select(bill => bill.Node.Find("Button")!.Box.ScreenRect).ToList();
        Assert.NotEmpty(bills);
        foreach (var bill in bills)
            // Within the few pixels a bubble bobs by meanwhile.
            Assert.True(atRest.Exists(rect => Vector2.Distance(rect.Center, bill.Center) < 20),
                $"the bill at {bill} was counted at {atRest.MinBy(rect => Vector2.Distance(rect.Center, bill.Center))}");
    }

    /// <summary>A drop that lands under a score's gain still rising over the hall moves the gain off it, as a card that comes up
    /// under a message does: the drop waits for a click.</summary>
    [Fact]
    public void AGainMovesOffADropThatLandsUnderIt()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        foreach (var role in RoleManager.Instance.Roles.Where(role => role.IsShown && role.Node.ActiveInTree))
        {
            role.SetAiPathEnable(false);
            role.Node.WorldPosition = new Vector2(-400, -400);
        }
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        game.Wait(0.2f);
        RoleManager.Instance.DropAt(1101, Camera.Main!.ScreenToWorld(GainBand()!.Value.Center));
        game.Wait(0.1f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => drop.Node.ActiveInTree).Node;
        int seen = 0;
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.1f);
            if (GainBand() is not { } band) break;
            seen++;
            var round = Rect.Around(drop.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
            var drawn = Rect.Between(Camera.Main.WorldToScreen(round.Min), Camera.Main.WorldToScreen(round.Max));
            Assert.False(band.Overlaps(drawn), $"the gain at {band} lies over the drop at {drawn} after {step + 2} tenths");
        }
        Assert.True(seen > 0, "the gain went with the drop's landing");
    }

    /// <summary>Over the kitchen a message keeps off the dials of the pots and dishes under way, their seconds and counts read as
    /// much as the bubbles to click: the lower kitchen taken, it stands by the pass clear of them.</summary>
    [Fact]
    public void AMessageOverTheKitchenKeepsOffTheDialsOfWhatIsUnderWay()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Dials().Count > 0, seconds: 200);
        var lowest = Dials().MinBy(dial => dial.Y);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, lowest.Y - 150);
        Toast.Show(Swap);
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            var line = Line();
            Assert.DoesNotContain(Dials(), dial => dial.Overlaps(line));
        }

        static List<Rect> Dials() => [.. Scenes.FindAll<BubbleMotion>().Where(bubble => bubble.Node is { ActiveInTree: true, HasBox: true, Name: "Dial" })
            .Select(bubble => bubble.Node.Box.ScreenRect)];
    }

    /// <summary>Over the kitchen a message keeps off its stations, the stove, the cutting table and the pass, where what is under way
    /// is read, as it keeps off the hall's tables: with the back wall above them taken, it stood over the pass rather than below it.
    /// </summary>
    [Fact]
    public void AMessageOverTheKitchenKeepsOffItsStations()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Scenes.FindAll<BubbleMotion>().Exists(bubble => bubble.Node is { ActiveInTree: true, HasBox: true, Name: "Dial" }), seconds: 200);
        game.Settle();
        var stations = FacilityInstanceManager.Instance.GetAllFacility()
            .Where(slot => slot.Region == RestaurantRegion.厨房 && slot.Category is FacilityType.灶台 or FacilityType.墩子台 or FacilityType.配菜台)
            .SelectMany(slot => slot.Node.AllBelow<SpriteView>()).Where(view => view is { Enabled: true, Sprite: not null, Node.ActiveInTree: true })
            .Select(view => PersonDropItem.WorldArea(view.Node, view.Sprite!))
            .Select(world => Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max))).ToList();
        Assert.NotEmpty(stations);
        float top = stations.Max(station => station.Top);
        Toast.Pointer = () => new Rect(0, top, Screen.Width, Screen.Height - top);
        Toast.Show(Swap);
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            var line = Line();
            Assert.False(stations.Exists(line.Overlaps), $"the message at {line} lies over a station at {stations.Find(line.Overlaps)}");
        }
    }

    Rect? GainBand() => game.Panel<TiaoziPanel>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree) is { } gain
        ? gain.Node.Parent!.Parent!.Box.ScreenRect : null;

    /// <summary>A message stands whole below the top bar, which is drawn over it, wherever it finds its place: over a window that
    /// fills the screen, as the fusion board's, a refusal of two rows put in the slot over the scores ran its first row up under the
    /// energy, diamonds and gold; so did a long one over the kitchen with nowhere lower clear.</summary>
    [Theory]
    [InlineData("fusion board", Language.EN)]
    [InlineData("fusion board", Language.ZH_CN)]
    [InlineData("staff", Language.EN)]
    [InlineData("kitchen", Language.EN)]
    public void AMessageStandsWholeBelowTheTopBar(string over, Language language)
    {
        LocalizationManager.Instance.SetLanguage(language);
        if (over == "fusion board") game.Open<FusionPanel>();
        else if (over == "staff") game.Open<StaffPanel>();
        else
        {
            game.CloseAllPanels();
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        }
        game.Settle();
        var bar = new List<Rect>();
        foreach (var node in game.Panel<TopPanel>().Bar.Node.Subtree())
            if (node is { ActiveInTree: true, HasBox: true } && (node.Get<Image>() is not null || node.Get<Label>() is not null))
                bar.Add(node.Box.ScreenRect);
        Assert.NotEmpty(bar);
        string text = LocalizationManager.GetString(3829);
        Toast.Refuse(text);
        int seen = 0;
        for (int step = 0; step < 20; step++)
        {
            game.Wait(0.15f);
            game.Panel<Toast>().Node.Box.LayoutNow();
            if (DrawnLineOf(text) is not { } line) continue;
            seen++;
            Assert.False(bar.Exists(line.Overlaps), $"the message at {line} runs under the top bar's {bar.Find(line.Overlaps)}");
        }
        Assert.True(seen > 0, "the message never showed");
    }
}
