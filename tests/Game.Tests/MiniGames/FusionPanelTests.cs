namespace LanternLane.Game.Tests;

public sealed class FusionPanelTests : FusionTest
{
    FusionPanel Panel => game.Panel<FusionPanel>();

    [Fact]
    public void ATapOnAProducerOrAPlanterSpendsAnActionPointUntilThereIsNone()
    {
        ClearBoard();
        Put(3, 3, Basket);
        OpenBoard();
        SetEnergy(2);
        game.Tap(Tile(3, 3));
        game.Tap(Panel.Node.GetBelow<FusionElementItem>()!);
        Assert.Equal(0, Save.GetActionPoint());
        Assert.InRange(IdAt(0, 0), 1601, 1622);
        Assert.InRange(IdAt(1, 0), Lemon, Lemon + 2);

        game.Tap(Tile(3, 3));
        AssertToast(FusionText.NoEnergy);
        Assert.Equal(3, Board.Items.Count());
    }

    [Fact]
    public void DraggingMergesTwinsAndUnboxesTheirNeighboursButMovesNothingLocked()
    {
        ClearBoard();
        Put(0, 0, Lemon);
        Put(3, 3, Lemon, locked: true);
        Put(6, 6, Coin);
        var (beside, diagonal) = (Put(4, 3, Lemons, boxed: true), Put(4, 4, Lemons, boxed: true));
        OpenBoard();

        Drag((3, 3), (0, 0));
        Drag((6, 6), (3, 3));
        Assert.Equal([Lemon, Lemon, Coin], [IdAt(0, 0), IdAt(3, 3), IdAt(6, 6)]);

        Drag((0, 0), (3, 3));
        Assert.Equal([0, Lemons], [IdAt(0, 0), IdAt(3, 3)]);
        Assert.True(Board[new(3, 3)]!.IsFree);
        Assert.Equal((false, true, true), (beside.IsBox, beside.IsLock, diagonal.IsBox));

        Drag((3, 3), (6, 6));
        game.Settle();
        Assert.Equal([Coin, Lemons], [IdAt(3, 3), IdAt(6, 6)]);
        Assert.True(Vector2.Distance(Tile(6, 6).ScreenPoint, Panel.Board.WidgetAt(new(6, 6))!.Node.ScreenPoint) < 1);
    }

    /// <summary>The pocket's drawer that a new bottle opens by itself stays as long as a player takes to read it and reach its
    /// Develop, however slow, wherever the pointer rests or moves meanwhile, so that a click aimed at its Develop a minute on still
    /// opens the recipes (it folded shut on a clock once, and the click landed on the words beneath); a press on the board, as the
    /// next merge, folds it at once.</summary>
    [Theory]
    [InlineData("away", 11, true)]
    [InlineData("away", 60, true)]
    [InlineData("rests", 15, true)]
    [InlineData("passed", 18, true)]
    [InlineData("passed", 60, true)]
    [InlineData("coming", 15, true)]
    [InlineData("pressed", 3, false)]
    public void ThePocketsDrawerStaysToBeReadAndUnderThePointerForItsDevelop(string pointer, float after, bool open)
    {
        ClearBoard();
        Put(0, 0, ChilliPaste);
        Put(1, 0, ChilliPaste);
        OpenBoard();
        Drag((0, 0), (1, 0));
        game.Wait(0.5f);
        var develop = Panel.Node.FindActive("Develop")!;
        // Away is at the board's far end, the planters' side, where the hand moves off from the drawer.
        var (on, away) = (develop.ScreenPoint, new Vector2(Screen.Width / 2, Screen.Height * 0.8f));
        Input.FeedMove(pointer == "rests" ? on : away);
        float waited = 0.5f;
        if (pointer == "passed")
        {
            // Over the drawer ten seconds in, read, and off it again.
            game.Wait(9.5f);
            Input.FeedMove(on);
            game.Wait(0.5f);
            Input.FeedMove(away);
            waited = 10.5f;
        }
        else if (pointer == "coming")
        {
            // A slow hand on its way from the board to the Develop from nine seconds in, not there yet.
            game.Wait(8.5f);
            for (waited = 9; waited < after; waited += 0.25f)
            {
                Input.FeedMove(Vector2.Lerp(away, on, 0.8f * (waited - 9) / (after - 9)));
                game.Wait(0.25f);
            }
        }
        else if (pointer == "pressed")
        {
            // A press on the board away from the drawer, as the start of the next merge.
            game.Wait(1.5f);
            Input.FeedPress(away);
            game.Wait(0.1f);
            Input.FeedRelease(away);
            waited = 2.1f;
        }
        game.Wait(after - waited);

        Assert.Equal(open, develop.ActiveInTree);
        if (!open) return;
        game.Tap(develop);
        Assert.True(game.IsOpen<DevelopmentPanel>(), "the drawer folded shut under the pointer and its Develop opened nothing");
    }

    [Fact]
    public void TwoFifthLevelPiecesSendABottleToThePocketAndADoubleTapCashesACoin()
    {
        ClearBoard();
        Put(0, 0, ChilliPaste);
        Put(1, 0, ChilliPaste);
        Put(5, 5, Coin);
        OpenBoard();
        Drag((0, 0), (1, 0));
        Assert.Equal((0, 1), (IdAt(1, 0), BagManager.Instance.GetItemNum(ItemId.SpicyBottle)));

        int gold = Save.GetGold();
        game.Tap(Tile(5, 5));
        game.Wait(1);
        game.Tap(Tile(5, 5));
        Assert.Equal(Coin, IdAt(5, 5));
        game.Tap(Tile(5, 5));
        Assert.Equal((0, gold + 20), (IdAt(5, 5), Save.GetGold()));
    }

    [Fact]
    public void AFullBoardStocksRewardsAndSellingMakesRoomForTheNewest()
    {
        ClearBoard();
        FillBoard();
        BagManager.Instance.AddItems([Lemons, 2, Envelope, 1], "Test", notShowGetInfo: true);
        OpenBoard();
        game.Tap(Panel.Node.Find("Stock")!);
        Assert.Equal([Lemons, Lemons, Envelope], Board.StockItemDatas.Select(record => record.id));

        int gold = Save.GetGold();
        game.Tap(Tile(2, 6));
        game.Tap(Panel.Node.Find("Sell")!);
        game.Panel<ConfirmPanel>().OnDone();
        game.Settle();
        game.Tap(Panel.Node.Find("Stock")!);
        Assert.Equal((gold + 5, Envelope, 2), (Save.GetGold(), IdAt(2, 6), Board.StockItemDatas.Count));
    }

    /// <summary>A full board says so. Where every place below is covered, here by a hand held over the board, the message still
    /// keeps off the window's title and its buttons, and a click on the close button while it floats closes the window.</summary>
    [Fact]
    public void TheFullBoardsMessageKeepsOffTheTitleAndButtonsAndTheCloseButtonStillCloses()
    {
        ClearBoard();
        FillBoard();
        OpenBoard();
        var planter = Panel.Node.GetBelow<FusionElementItem>()!.Node;
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, planter.Box.ScreenRect.Top);
        try
        {
            // As a guest's drop that finds the board full says, from no click.
            Toast.ShowByLangId(FusionText.BoardFull);
            AssertToast(FusionText.BoardFull);
            var line = game.Panel<Toast>().Node.AllBelow<Label>().Single(label => label.Node.ActiveInTree).Node.Parent!.Box.ScreenRect;
            var close = Panel.Node.FindActive("Close")!;
            Rect[] kept = [close.Box.ScreenRect, Panel.Node.FindActive("Title")!.Box.ScreenRect,
                .. Panel.Node.Subtree().Where(node => node.ActiveInTree && node.Get<Image>()?.Sprite?.Name == "sign-help")
                    .Select(node => node.Box.ScreenRect)];
            Assert.Equal(3, kept.Length);
            Assert.DoesNotContain(kept, rect => rect.Overlaps(line));
            game.Tap(close);
            game.Settle();
            Assert.False(UIManager.Instance.IsShowing(nameof(FusionPanel)));
        }
        finally
        {
            Toast.Pointer = null;
        }
    }

    /// <summary>Picking from a planter or a producer with the board full starts the planter's timer and says the board is full:
    /// the message covers none of the window's other words, a planter's timer among them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFullBoardsMessageCoversNoneOfTheBoardsWords(bool producer)
    {
        ClearBoard();
        if (producer) Put(3, 3, Basket);
        FillBoard();
        OpenBoard();
        SetEnergy(30);
        // A planter picked bare grows back, its timer on the shelf, and is picked again.
        var planter = Panel.Node.GetBelow<FusionElementItem>()!;
        for (int pick = 0; pick < 20 && Board.GetElementBall(planter.ItemId).CanOutPut; pick++)
        {
            Board.ExpendItemById(Lemon, 1);
            game.Tap(planter.Node);
        }
        FillBoard();
        game.Wait(0.5f);
        if (producer) game.Tap(Tile(3, 3));
        game.Tap(producer ? Tile(3, 3) : planter.Node);
        AssertToast(FusionText.BoardFull);
        string said = LocalizationManager.GetString(FusionText.BoardFull);
        for (int tenth = 0; tenth < 20; tenth++)
        {
            if (Scenes.FindAll<Label>().SingleOrDefault(label => label.IsRunning && label.Text == said) is not { } shown) break;
            var line = shown.Node.Box.ScreenRect;
            var words = Toast.WordsOf(Panel).Where(words => !line.Contains(words.Center)).ToList();
            Assert.False(words.Any(line.Overlaps), $"after {tenth} tenths the message at {line} covers {words.Find(line.Overlaps)}");
            game.Wait(0.1f);
        }
    }

    /// <summary>On a full board a pick from a planter or a producer, or a tap on the stock, answers that the board is full where the
    /// answer covers none of the board's pieces and lies whole on the screen: in the info box below the board, where a message
    /// over the board's lower rows hid them.</summary>
    [Theory]
    [InlineData("planter")]
    [InlineData("producer")]
    [InlineData("stock")]
    public void TheFullBoardsAnswerCoversNoneOfItsPieces(string tapped)
    {
        ClearBoard();
        Put(3, 3, Basket);
        FillBoard();
        Board.PutInStock(Lemon);
        OpenBoard();
        SetEnergy(5);
        game.Tap(tapped switch
        {
            "planter" => Panel.Node.GetBelow<FusionElementItem>()!.Node,
            "producer" => Tile(3, 3),
            _ => Panel.Node.Find("Stock")!,
        });
        string said = LocalizationManager.GetString(FusionText.BoardFull);
        var (board, screen) = (Panel.Board.Node.Box.ScreenRect, new Rect(0, 0, Screen.Width, Screen.Height));
        for (int tenth = 0; tenth < 30; tenth++)
        {
            game.Wait(0.1f);
            var shown = Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text == said).Select(label => label.Node.Box.ScreenRect).ToList();
            if (tenth == 0) Assert.NotEmpty(shown);
            Assert.All(shown, line => Assert.False(line.Overlaps(board) || !screen.Contains(line.Min) || !screen.Contains(line.Max),
                $"after {tenth} tenths the answer at {line} covers the board at {board} or leaves the screen"));
        }
        Assert.Equal(5, Save.GetActionPoint());
    }

    /// <summary>The go-to of a task that asks for picks opens the board; a full one says so at once, with how to make room: the game's
    /// words for a merge and for selling.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFusionTasksGoToOpensTheBoardAndAFullOneSaysHowToMakeRoom(bool full)
    {
        ClearBoard();
        if (full) FillBoard();
        var task = TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.ElementBallOutput);
        Assert.True(TaskRoutes.Follow(task));
        game.Settle();
        Assert.True(Panel.Node.ActiveInTree);
        string said = LocalizationManager.GetString(FusionText.BoardFull);
        Assert.Equal(full, game.Texts().Contains(said));
        Assert.Contains(LocalizationManager.GetString(630016), said);
    }

    /// <summary>On a full board whose message is already shown, as the go-to of a task that asks for picks shows it without a sound,
    /// every click on a planter answers, the second as the first: with the refusal's sound and the message coming in again.</summary>
    [Fact]
    public void EveryClickOnAPlanterOfAFullBoardAnswers()
    {
        ClearBoard();
        FillBoard();
        SetEnergy(30);
        int refusals = 0;
        void Heard(AudioClip clip) => refusals += clip.Name == Sfx.Refusal ? 1 : 0;
        Audio.Mixer.Played += Heard;
        try
        {
            Assert.True(TaskRoutes.Follow(TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.ElementBallOutput)));
            game.Settle();
            var full = Panel.Node.FindActive("Full")!;
            Assert.Equal(0, refusals);
            var planters = Panel.Node.AllBelow<FusionElementItem>().Take(2).ToList();
            int clicks = 0;
            foreach (var planter in planters.Concat(planters))
            {
                game.Tap(planter.Node);
                game.Step();
                Assert.Equal(++clicks, refusals);
                Assert.True(full.ActiveInTree && full.Alpha < 1, $"click {clicks} left the message as it stood");
                game.Wait(1);
            }
            Assert.Equal(30, Save.GetActionPoint());
        }
        finally
        {
            Audio.Mixer.Played -= Heard;
        }
    }

    /// <summary>On a full board a tap on a producer answers at once that the board is full, and a tap that only selects a piece, to
    /// sell it, says nothing.</summary>
    [Fact]
    public void OnAFullBoardAProducersTapSaysSoAndASelectingTapSaysNothing()
    {
        ClearBoard();
        Put(3, 3, Basket);
        FillBoard();
        OpenBoard();
        SetEnergy(5);
        game.Tap(Tile(0, 0));
        game.Step(3);
        Assert.DoesNotContain(LocalizationManager.GetString(FusionText.BoardFull), game.Texts());
        Assert.True(Panel.Node.FindActive("Sell") is not null);

        game.Tap(Tile(3, 3));
        AssertToast(FusionText.BoardFull);
        Assert.Equal(5, Save.GetActionPoint());
    }

    /// <summary>Every click on a piece answers in the info box, which names the piece and says how it is used: a coin, whose first
    /// click is half of the double-click that cashes it, and the red envelope, whose click shakes out gold, as well as a merging
    /// piece. The envelope's click once put its gold down and left the box on the board's general advice.</summary>
    [Theory]
    [InlineData(Coin)]
    [InlineData(Envelope)]
    [InlineData(Lemons)]
    public void AClickOnAPieceNamesItAndSaysHowItIsUsed(int piece)
    {
        ClearBoard();
        Put(3, 3, piece);
        OpenBoard();
        SetEnergy(5);
        game.Tap(Tile(3, 3));
        game.Step(3);
        var row = ConfigMgr.Instance.GetConfig<ItemConfig>(piece)!;
        var said = Panel.Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree).Select(label => label.Text).ToList();
        Assert.Contains(LocalizationManager.GetString(row.name), said);
        Assert.Contains(LocalizationManager.GetString(row.info), said);
    }

    /// <summary>A double-click is two clicks on one piece: a coin clicked just after another piece is selected and named, not
    /// cashed, as a click on the red envelope and then on the coin beside it once took the coin's gold at once.</summary>
    [Fact]
    public void AClickOnACoinJustAfterAnotherPieceSelectsTheCoin()
    {
        ClearBoard();
        Put(3, 3, Envelope);
        Put(5, 5, Coin);
        OpenBoard();
        SetEnergy(5);
        game.Tap(Tile(3, 3));
        game.Tap(Tile(5, 5));
        game.Step(3);
        Assert.Equal(Coin, IdAt(5, 5));
        Assert.Contains(LocalizationManager.GetString(ConfigMgr.Instance.GetConfig<ItemConfig>(Coin)!.name), game.Texts());
    }

    [Fact]
    public void OnlyARechargingProducerCanBeHurried()
    {
        ClearBoard();
        Put(6, 6, Basket, locked: true);
        var basket = Put(3, 3, Basket);
        OpenBoard();
        var hurry = Panel.Node.Find("Hurry")!;
        int diamonds = Save.GetDiamond();
        game.Tap(Tile(6, 6));
        Assert.False(hurry.ActiveInTree);

        while (basket.CanOutPut) Board.Output(basket);
        game.Tap(Tile(3, 3));
        game.Tap(hurry);
        Assert.Equal((true, diamonds - 1), (basket.CanOutPut, Save.GetDiamond()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuestsDropSaysWhereItGoesAndIsCollectedOnceEvenIfTheBoardFillsDuringItsFlight(bool fills)
    {
        ClearBoard();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        PersonDropItem? drop = null;
        game.WaitUntil(() => (drop = Scenes.FindAll<PersonDropItem>().Find(IsInPlainView)) is not null, seconds: 900);
        game.Settle();
        game.TapWorld(drop!.Node.WorldPosition);
        drop.OnCollect(fly: true);
        string name = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(drop.ItemId)!.name);
        Assert.Contains(game.Texts(), text => text.Contains(name) && text.Contains("fusion board"));
        if (fills) FillBoard();
        game.Wait(1);
        Assert.Equal([drop.ItemId], fills ? Board.StockItemDatas.Select(record => record.id) : Board.Items.Select(item => item.ID));
        Assert.False(drop.IsRunning);

        static bool IsInPlainView(PersonDropItem drop) => drop.IsRunning && Camera.Main!.View.Contains(drop.Node.WorldPosition)
            && Input.NodeAt(Camera.Main.WorldToScreen(drop.Node.WorldPosition)) is null;
    }

    /// <summary>At the kitchen's right wall a drop can fall partly past the screen's edge: it lies wholly on the screen instead, and
    /// one that fell there while another room was shown moves in once the kitchen's view is still; a click on its rim takes it.</summary>
    [Fact]
    public void ADropCutByTheScreensEdgeLiesWhollyOnTheScreenAndItsRimTakesTheClick()
    {
        ClearBoard();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        var camera = Camera.Main!;
        float radius = camera.WorldToScreen(new Vector2(PersonDropItem.Radius, 0)).X - camera.WorldToScreen(Vector2.Zero).X;
        // A third of the drop past the right edge, as it was seen.
        var cut = camera.ScreenToWorld(new Vector2(Screen.Width - radius / 3, Screen.Height * 0.55f)) - new Vector2(0, 0.1f);

        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var early = Drop(cut);
        Assert.Equal(cut, early.Parent!.WorldPosition);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        Assert.True(OnTheScreen(early), $"the drop that fell before the kitchen was shown lies at {Drawn(early)}");

        var drop = Drop(cut);
        Assert.True(OnTheScreen(drop), $"the drop lies at {Drawn(drop)}, cut by the screen's edge");
        var drawn = Drawn(drop);
        game.Tap(new Vector2(drawn.Right - radius / 4, drawn.Center.Y));
        Assert.Contains(game.Texts(), text => text.Contains("fusion board"));

        Node Drop(Vector2 at)
        {
            var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
            RoleManager.Instance.DropAt(Lemon, at);
            game.Wait(0.5f);
            return Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node.Find("Body")!;
        }

        Rect Drawn(Node body) => Rect.Between(camera.WorldToScreen(body.WorldPosition - new Vector2(PersonDropItem.Radius)),
            camera.WorldToScreen(body.WorldPosition + new Vector2(PersonDropItem.Radius)));

        bool OnTheScreen(Node body) => Drawn(body) is var area && area.X >= 0 && area.Y >= 0 && area.Right <= Screen.Width
            && area.Top <= Screen.Height;
    }

    [Fact]
    public void ADropUnderAnEdgeControlAmongACrowdOfFacesStillLiesWhereItCanBeClicked()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var camera = Camera.Main!;
        // A row of places across the arrow to the kitchen, a little above its middle.
        var arrow = Scenes.Find<ArrowGuideHud>()!.Node.FindActive("Left")!.Box.ScreenRect;
        var spot = Enumerable.Range(1, 30).Select(step => camera.ScreenToWorld(new Vector2(8 * step, arrow.Top - 16)))
            .Last(place => EdgeControls.Cover(place + new Vector2(0, 0.1f), PersonDropItem.Radius));
        // People stand with their faces at the drop's spot and at every place beside it in the row, as guests on the street's stools.
        var guests = RoleManager.Instance.Roles.Take(7).ToList();
        Assert.Equal(7, guests.Count);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = guests.Contains(role);
        for (int i = 0; i < guests.Count; i++)
        {
            guests[i].SetAiPathEnable(false);
            guests[i].Node.WorldPosition = spot + new Vector2(1.2f * (i - 3), -1.05f);
        }
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Lemon, spot);
        game.Wait(0.5f);
        var body = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node.Find("Body")!;
        Assert.False(EdgeControls.Cover(body.WorldPosition, PersonDropItem.Radius), $"the drop at {body.WorldPosition} lies under a side control");
        Assert.True(Input.NodeAt(camera.WorldToScreen(body.WorldPosition)) is null);
        foreach (var guest in guests)
        {
            var face = guest.Node.WorldPosition + new Vector2(0, 1.15f);
            Assert.False(MathF.Abs(body.WorldPosition.X - face.X) < 0.4f + PersonDropItem.Radius
                && MathF.Abs(body.WorldPosition.Y - face.Y) < 0.4f + PersonDropItem.Radius, $"the drop at {body.WorldPosition} covers the face at {face}");
        }
    }

    [Fact]
    public void ADropThatAWalkerComesUnderLetsHimPassButDoesNotStayOnHisFace() => AWalkerHaltsUnderADrop(pointedAt: false);

    /// <summary>The pointer resting on a drop is a click on its way: the drop holds still for it, whoever comes under it.</summary>
    [Fact]
    public void ADropUnderThePointerHoldsStill() => AWalkerHaltsUnderADrop(pointedAt: true);

    void AWalkerHaltsUnderADrop(bool pointedAt)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Lemon, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        // A guest on his way somewhere, not come to a stand, halts with his face right under it, as in a crowd walking to the stools.
        var guest = RoleManager.Instance.Roles.First(role => role is Customer);
        guest.IsShown = true;
        guest.SetAiPathEnable(false);
        Assert.False(guest.ReachedEndOfPath);
        guest.Node.WorldPosition = drop.WorldPosition - new Vector2(0, 1.05f);
        game.Wait(0.3f);
        Assert.Equal(guest.Node.WorldPosition + new Vector2(0, 1.05f), drop.WorldPosition);
        if (pointedAt)
        {
            var held = drop.WorldPosition;
            Input.FeedMove(Camera.Main.WorldToScreen(drop.Find("Body")!.WorldPosition));
            game.Wait(1.5f);
            Assert.Equal(held, drop.WorldPosition);
            return;
        }
        game.Wait(1.5f);
        var face = guest.Node.WorldPosition + new Vector2(0, 1.15f);
        var lying = drop.Find("Body")!.WorldPosition;
        Assert.False(MathF.Abs(lying.X - face.X) < 0.4f + PersonDropItem.Radius && MathF.Abs(lying.Y - face.Y) < 0.4f + PersonDropItem.Radius,
            $"the drop at {lying} still covers the walker's face at {face}");
        Assert.False(EdgeControls.Cover(lying, PersonDropItem.Radius), $"the drop at {lying} lies under a side control");
    }

    /// <summary>Guests at one table can drop a piece each within moments: each lies clear of those already lying there.</summary>
    [Fact]
    public void DropsAtOneSpotLieBesideOneAnother()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var near = Camera.Main!.ScreenToWorld(Screen.Size * 0.5f);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        for (int i = 0; i < 4; i++) RoleManager.Instance.DropAt(Lemon, near);
        game.Wait(0.5f);
        var lying = Scenes.FindAll<PersonDropItem>().Where(drop => !before.Contains(drop.Node))
            .Select(drop => drop.Node.WorldPosition).ToList();
        Assert.Equal(4, lying.Count);
        for (int i = 0; i < lying.Count; i++)
        {
            Assert.InRange(Vector2.Distance(lying[i], near), 0, 2.5f);
            for (int j = 0; j < i; j++)
                Assert.True(Vector2.Distance(lying[i], lying[j]) >= 2 * PersonDropItem.Radius, $"drops at {lying[i]} and {lying[j]} overlap");
        }
    }

    [Fact]
    public void AGuestsDropLiesBesideATablesBubbleRatherThanOverIt()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        // Nor the visitors who come with a sign, whose faces and signs a drop keeps off as well: they are sent far off.
        foreach (var visitor in RoleManager.Instance.Signed)
        {
            visitor.SetAiPathEnable(false);
            visitor.Node.WorldPosition = new(1000, 1000);
        }
        var table = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).First(table => table.Node.ActiveInTree);
        HudItem.Show<PayBillHudItem>(table.Node)!.Init(table);
        game.Settle();
        var bubble = Scenes.FindAll<PayBillHudItem>().Single(item => item.Table == table).Node.FindActive("Button")!.Box.ScreenRect;

        foreach (var (x, y) in new[] { (0f, 0f), (-0.4f, 0.3f), (0.45f, -0.2f), (0.1f, 0.7f), (-0.2f, -0.5f) })
        {
            var near = table.Node.WorldPosition + new Vector2(x, y);
            var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
            RoleManager.Instance.DropAt(Lemon, near);
            game.Wait(0.5f);
            var body = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node.Find("Body")!;
            var low = Camera.Main!.WorldToScreen(body.WorldPosition - new Vector2(PersonDropItem.Radius));
            var high = Camera.Main.WorldToScreen(body.WorldPosition + new Vector2(PersonDropItem.Radius));
            var drawn = Rect.Between(low, high);
            bool covers = MathF.Min(drawn.Right, bubble.Right) > MathF.Max(drawn.X, bubble.X)
                && MathF.Min(drawn.Top, bubble.Top) > MathF.Max(drawn.Y, bubble.Y);
            Assert.False(covers, $"a drop near ({x}, {y}) at {drawn} covers the bill at {bubble}");
            // Beside the bubble, unless that side lies under a control at the screen's edge, or over a seat of the tables, where a
            // guest would sit down under it: then a step further, clear of it, or, off the seats, two steps across and one down.
            bool edgeNear = EdgeControls.Cover(near + new Vector2(-1.2f, 0.1f), PersonDropItem.Radius);
            var beside = PersonDropItem.ClearOfTables(near, FacilityInstanceManager.Instance.GetAllTables());
            bool onASeat = Faces.AnySeatUnder(Rect.Around(beside + new Vector2(0, 0.1f), new Vector2(2 * PersonDropItem.Radius)));
            Assert.InRange(Vector2.Distance(body.Parent!.WorldPosition, near), 0, onASeat ? 2.7f : edgeNear ? 2.5f : 1.5f);
            if (onASeat)
                Assert.False(Faces.AnySeatUnder(Rect.Around(body.WorldPosition, new Vector2(2 * PersonDropItem.Radius))), $"a drop near ({x}, {y}) lies over a seat");
            Assert.False(EdgeControls.Cover(body.WorldPosition, PersonDropItem.Radius), $"a drop near ({x}, {y}) lies under a side control");
            // Each drop alone: the next keeps clear of this one too, which is another rule.
            ResourcesBuilder.Instance.RecycleObj(body.Parent);
        }

        // Nor on the face of somebody standing just in front of the one who dropped it, as in a queue.
        var guest = RoleManager.Instance.Roles.First(role => role is Customer);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == guest;
        guest.SetAiPathEnable(false);
        var tables = FacilityInstanceManager.Instance.GetAllTables();
        var spot = Enumerable.Range(0, 40).Select(step => table.Node.WorldPosition + new Vector2(0, -0.25f * step))
            .First(spot => PersonDropItem.ClearOfTables(spot, tables) == spot);
        guest.Node.WorldPosition = spot - new Vector2(0, 1.1f);
        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Lemon, spot);
        game.Wait(0.5f);
        var lying = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node)).Node.Find("Body")!.WorldPosition;
        var face = guest.ChatHudHolder.WorldPosition - new Vector2(0, 0.45f);
        Assert.False(MathF.Abs(lying.X - face.X) < 0.4f + PersonDropItem.Radius && MathF.Abs(lying.Y - face.Y) < 0.4f + PersonDropItem.Radius,
            $"the drop at {lying} covers the face at {face}");
    }

    /// <summary>The super merge is one button: without the green card it is drawn locked, dimmed with the game's padlock and the
    /// card's name; its click says that the card opens it, and the notice's OK leads to the card's offer. With the card, it merges.
    /// No second button draws a padlock of its own.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSuperMergeIsOneButtonLockedUntilTheGreenCard(bool card)
    {
        if (card) game.Buy(game.OpenShop(ShopPanel.MonthCardTab).EntryOf(ProductId.GreenCard)!);
        game.CloseAllPanels();
        OpenBoard();
        var super = Panel.Node.FindActive("Super")!;
        Assert.Equal((!card, !card), (super.Get<Kit.ButtonLook>()!.IsLocked, super.Find("Padlock") is { Active: true }));
        Assert.Equal(card ? 0 : 1, Panel.Node.AllBelow<Image>().Count(image => image.Node.ActiveInTree && image.Sprite?.Name == "lock"));
        // Locked, it is drawn locked as a card is, its picture dimmed on the grey ring, and its caption names what opens it.
        Assert.Equal(card ? 1 : Kit.DimmedPicture, super.Find("Icon")!.Alpha);
        Assert.Equal(LocalizationManager.GetString(card ? 630025 : 651020), super.GetBelow<Label>()!.Text);

        game.Tap(super);
        if (card)
        {
            Assert.False(game.IsOpen<ConfirmPanel>() || game.IsOpen<MonthGreenCardPanel>());
            return;
        }
        Assert.Contains(LocalizationManager.GetString(764541), game.Texts(game.Panel<ConfirmPanel>().Node));
        Assert.False(game.IsOpen<MonthGreenCardPanel>());
        game.Tap(game.Panel<ConfirmPanel>().Node.FindActive("Ok")!);
        game.Settle();
        Assert.True(game.IsOpen<MonthGreenCardPanel>());
    }

    void OpenBoard()
    {
        game.Tap(game.Panel<HomePanel>().Node.Find("Tabs/Flavours")!);
        game.Settle();
    }

    Node Tile(int x, int y) => Panel.Board.GridAt(new(x, y)).Node;

    void Drag((int X, int Y) from, (int X, int Y) to) => game.Drag(Tile(from.X, from.Y).ScreenPoint, Tile(to.X, to.Y).ScreenPoint);
}
