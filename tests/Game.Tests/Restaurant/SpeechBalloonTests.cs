namespace LanternLane.Game.Tests;

/// <summary>Words over a head are read at one size: a balloon pops in, but is drawn only once it has nearly grown, so that whoever
/// looks at it in its first frames does not see a balloon at a third of the size of the others.</summary>
public sealed class SpeechBalloonTests
{
    [Theory]
    [InlineData("chat")]
    [InlineData("order")]
    public void ABalloonIsDrawnNearlyFullSizeFromItsFirstFrame(string kind)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);

        SpeechHudItem words = kind == "chat" ? HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)! : HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        if (words is ChatHudItem chat) chat.SetContent("Meat first, greens later. Agreed?", 3);
        else ((OrderTalkHudItem)words).Init("Beef Rolls");
        var sizes = new List<float>();
        for (int frame = 0; frame < 12; frame++)
        {
            game.Step();
            if (words.ShownArea is { } area && words.Node.GetBelow<BubbleMotion>()!.Node.Alpha > 0) sizes.Add(area.Height);
        }
        Assert.NotEmpty(sizes);
        float full = sizes[^1];
        Assert.All(sizes, height => Assert.InRange(height, 0.85f * full, 1.15f * full));
    }

    /// <summary>The hall of star 3 in view, with one worker standing still in it and nobody else shown, and no words up.</summary>
    static Staff TheOnlyOneShownInTheHall(GameDriver game)
    {
        game.CloseAllPanels();
        var speaker = game.OnlyOneWorkerShownInTheHall();
        foreach (var shown in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(shown);
        return speaker;
    }

    /// <summary>Two workers say their small talk apart, out of each other's earshot, and one then walks up beside the other, as a
    /// waiter carrying a dish past a guest who talks: his balloon moves off hers rather than come over her words (it did, "Coming
    /// right up!" over the start of "Cheaper than a holiday."). He stands beside her or a little below or above, where the words
    /// of the two meet.</summary>
    [Theory]
    [InlineData(200, 10)]
    [InlineData(60, -30)]
    [InlineData(100, 30)]
    public void ABalloonKeepsOffAnotherWhoseSpeakerItWalksUpTo(float beside, float up)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var (first, second) = RoleManager.Instance.Roles.OfType<Staff>().Where(role => role.IsShown && role.Node.ActiveInTree).Take(2).ToArray() switch
        {
            [var one, var two] => (one, two),
            _ => throw new InvalidOperationException("fewer than two workers in the hall"),
        };
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == first || role == second;
        }
        foreach (var visitor in RoleManager.Instance.Signed) visitor.IsShown = false;
        foreach (var shown in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(shown);
        var camera = Camera.Main!;
        void StandAt(Staff worker, Vector2 head) => worker.Node.WorldPosition += camera.ScreenToWorld(head) - worker.ChatHudHolder.WorldPosition;
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2);
        StandAt(first, middle);
        StandAt(second, middle with { X = Screen.Width - 160 } - new Vector2(0, 400));
        game.Step();
        var hers = HudItem.Show<ChatHudItem>(first.ChatHudHolder)!;
        Assert.True(hers.SetContent("Cheaper than a holiday.", 3));
        var his = HudItem.Show<ChatHudItem>(second.ChatHudHolder)!;
        Assert.True(his.SetContent("Coming right up!", 3));
        game.Step(6);
        StandAt(second, middle + new Vector2(beside, up));
        var what = new List<string>();
        for (int frame = 0; frame < 20; frame++)
        {
            game.Step();
            if (frame >= 2 && his.ShownArea is { } a && hers.ShownArea is { } b && his.Node.Alpha > 0 && hers.Node.Alpha > 0 && a.Overlaps(b))
                what.Add($"his words at {a} over hers at {b}");
        }
        Assert.True(hers.ShownArea is not null && his.ShownArea is not null, "the words were not both shown");
        Assert.True(what.Count == 0, string.Join("; ", what.Take(3)));
    }

    /// <summary>Small talk is not said where its balloon would lie over the restaurant's name board, as over a worker who stands just
    /// under the sign by the hall's back door, nor over the take-out shop's plate on the street (a guest's words lay over "Take-out
    /// Shop"); lower in the hall the same words are said.</summary>
    [Theory]
    [InlineData("board", 60, false)]
    [InlineData("board", 700, true)]
    [InlineData("plate", 60, false)]
    public void SmallTalkIsNotSaidOverTheRestaurantsSigns(string sign, float below, bool said)
    {
        const int Compliments = 554086;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        if (sign == "plate")
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
            game.Settle();
        }
        var boards = new List<Rect>();
        if (sign == "plate") TakeoutPlate.AddOnScreen(boards);
        else RestaurantTitle.AddOnScreen(boards);
        var board = Assert.Single(boards, sign => new Rect(0, 0, Screen.Width, Screen.Height).Contains(sign.Center));
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(board.Center.X, board.Y - below)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        ChatHudItem.ShowOver(speaker, Compliments);
        game.Step(6);
        var words = SpeechHudItem.Shown.FirstOrDefault(balloon => balloon.Speaker == speaker);
        Assert.Equal(said, words is not null);
        if (words?.ShownArea is { } area) Assert.False(area.Overlaps(board), $"the words at {area} lie over the sign at {board}");
    }

    /// <summary>Small talk keeps off the card that says what holds the house up, as off a message: said from a head just under the
    /// card, it stands clear of it or is not said (a waiter's words touched the foot of "No clean dishes").</summary>
    [Fact]
    public void SmallTalkKeepsOffTheCardThatSaysWhatHoldsTheHouseUp()
    {
        const int Compliments = 554086;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        for (int plate = 0; plate < 8; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(0.5f);
        var cards = new List<Rect>();
        ReadCard.AddOnScreen(cards);
        var card = Assert.Single(cards);
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new(card.Center.X, card.Y - 60)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        ChatHudItem.ShowOver(speaker, Compliments);
        for (int frame = 0; frame < 10; frame++, game.Step())
            foreach (var words in SpeechHudItem.Shown)
                if (words.ShownArea is { } area && words.Node.Alpha > 0)
                    Assert.False(area.Overlaps(card), $"the words at {area} lie over the card at {card}");
    }

    /// <summary>While the moment of a purchase shows the piece bought, the lucky cat on the counter, and its score gain rises over the
    /// hall, small talk keeps off both: said from a head just under one, it is not said, and words put up there rise clear of it or
    /// go (a worker's line came up under "Decor +30").</summary>
    [Theory]
    [InlineData("piece", false)]
    [InlineData("piece", true)]
    [InlineData("gain", false)]
    [InlineData("gain", true)]
    public void SmallTalkKeepsOffWhatAPurchaseShows(string what, bool putUp)
    {
        const int Compliments = 554086, LuckyCat = 224;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(LuckyCat)!, isAuto: false);
        game.Wait(what == "gain" ? 0.3f : 0.5f);
        var camera = CameraController.Instance;
        var shown = Shown();
        Assert.NotEmpty(shown);
        var target = shown.MaxBy(rect => rect.Width * rect.Height);
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new(target.Center.X, target.Y - 40)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        if (putUp) HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)!.SetContent(LocalizationManager.GetString(Compliments), 3);
        else ChatHudItem.ShowOver(speaker, Compliments);
        for (int frame = 0; frame < 30 && (what == "gain" ? TiaoziPanel.Floating : camera.InPayoff); frame++)
        {
            game.Step();
            shown = Shown();
            foreach (var words in SpeechHudItem.Shown)
                if (words.ShownArea is { } area && words.Node.Alpha > 0 && words.Node.GetBelow<BubbleMotion>()!.Node.Alpha > 0)
                    Assert.False(shown.Exists(area.Overlaps), $"the words at {area} lie over the {what} at {shown.Find(area.Overlaps)}");
        }

        List<Rect> Shown()
        {
            if (what == "piece")
            {
                var piece = new List<Rect>();
                camera.AddBoughtOnScreen(piece);
                return piece;
            }
            var lines = UIManager.Instance.FindUI<TiaoziPanel>()!.Lines;
            lines.Box.LayoutNow();
            return [.. lines.Children.Where(line => line.Active && line.HasBox).Select(line => line.Box.ScreenRect)];
        }
    }

    /// <summary>A drop's message told again and again over the busy hall, where the faces leave it few places: small talk standing
    /// where it comes up never stands against it, a few pixels under its box, as though the two were one; where the message's place
    /// lies within the gap it keeps off a balloon, the small talk goes unsaid, as it does under it.</summary>
    [Fact]
    public void SmallTalkNeverStandsAgainstADropsMessageToldOverIt()
    {
        const int Compliments = 554086;
        using var game = GameDriver.AtStar(8);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(62);
        int looked = 0;
        var guests = Scenes.FindAll<Customer>();
        for (int told = 0; told < 40; told++)
        {
            // A guest in view has something to say a moment before the message comes.
            if (guests.FindAll(guest => guest is { IsShown: true, Node.ActiveInTree: true } && Camera.Main!.View.Contains(guest.Node.WorldPosition)) is { Count: > 0 } inView)
                HudItem.Show<ChatHudItem>(inView[told * 7 % inView.Count].ChatHudHolder)?.SetContent(LocalizationManager.GetString(Compliments), 3);
            game.Wait(0.5f);
            Toast.ShowFromWorld(PersonDropItem.SentToStockText, told % 2 == 0 ? "Salt Crystal" : "Cup of Tea");
            for (int frame = 0; frame < 12; frame++)
            {
                game.Step();
                var lines = new List<Rect>();
                Toast.AddOtherLinesOnScreen(null, lines);
                foreach (var said in SpeechHudItem.Shown)
                    if (said is ChatHudItem && said.ShownArea is { } area && said.Node.Alpha > 0)
                    {
                        looked++;
                        foreach (var line in lines)
                            Assert.False(line.Expand(8).Overlaps(area),
                                $"the words \"{said.Words}\" at {area} stand against the message at {line}, told {told + 1} times");
                    }
            }
            game.WaitUntil(() => !Toast.AnyShown, seconds: 10);
            game.Wait(1);
        }
        Assert.True(looked > 0);
    }

    /// <summary>Small talk put up by a head just under a drop's message over the hall, where its balloon would stand a few pixels
    /// under the message's box: the balloon keeps a gap off the box, rather than stand jammed under it as though the two were one,
    /// and the message stays where it first showed.</summary>
    [Fact]
    public void SmallTalkKeepsAGapUnderAMessage()
    {
        const int Compliments = 554086;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        var camera = Camera.Main!;
        // The message stands mid-screen, over the band it keeps clear, so that there is room for a balloon under it.
        Tell();
        game.Wait(0.3f);
        var message = Message();
        // A balloon put up well under the message, to see where its top stands from the speaker's head.
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(message.Center.X, message.Y - 400)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        Say();
        game.Step(8);
        var said = Assert.Single(SpeechHudItem.Shown);
        float below = message.Y - said.ShownArea!.Value.Top;
        HudManager.Instance.Remove(said);
        // The words put up where their top stands 8 pixels under the message.
        Move(below - 8);
        Say();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.True(Vector2.Distance(Message().Center, message.Center) < 1, $"the message moved from {message} to {Message()}");
            var kept = message.Expand(SpeechHudItem.GapOffLines - 1);
            foreach (var words in SpeechHudItem.Shown)
                if (words.ShownArea is { } area && words.Node.Alpha > 0 && words.Node.GetBelow<BubbleMotion>()!.Node.Alpha > 0)
                    Assert.False(area.Overlaps(kept), $"the words at {area} stand jammed against the message at {message}");
        }

        void Tell() => Toast.ShowClearOf(new Rect(0, 300, Screen.Width, 500), PersonDropItem.SentText, "Salt Crystal");
        void Say() => HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)!.SetContent(LocalizationManager.GetString(Compliments), 3);
        void Move(float up)
        {
            speaker.Node.WorldPosition += camera.ScreenToWorld(new(0, up)) - camera.ScreenToWorld(Vector2.Zero);
            game.Step();
        }

        Rect Message()
        {
            var lines = new List<Rect>();
            Toast.AddOtherLinesOnScreen(null, lines);
            return Assert.Single(lines);
        }
    }

    /// <summary>The name of a dish a guest asks for keeps off the face of a worker who stands still where it would stand, or who
    /// walks through it, as a table's bubble does, rising over it or standing aside while its tail stays under it.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void ADishsNameKeepsOffTheFaceOfAWorker(int star, bool walking)
    {
        using var game = GameDriver.AtStar(star);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var staff = RoleManager.Instance.Roles.OfType<Staff>().Where(role => role.Node.ActiveInTree).Take(2).ToList();
        Assert.Equal(2, staff.Count);
        var (speaker, onlooker) = (staff[0], staff[1]);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = staff.Contains(role);
        }
        foreach (var visitor in RoleManager.Instance.Signed) visitor.IsShown = false;
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        onlooker.Node.WorldPosition = speaker.Node.WorldPosition + new Vector2(0, 30);
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init("Beef Rolls");
        game.Step(6);
        var usual = words.ShownArea!.Value;
        var camera = Camera.Main!;
        // His face where the middle of the words stands, or, for a walker, on his way straight through it from the left.
        var middle = camera.ScreenToWorld(usual.Center);
        onlooker.Node.WorldPosition += middle - Faces.MiddleOf(onlooker) - new Vector2(walking ? 2 : 0, 0);
        if (walking) onlooker.SetDestinationNode(new DestinationNode(onlooker.Node.WorldPosition + new Vector2(4, 0)));
        float head = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition).X;
        // Every frame while the words stand, as he walks on.
        bool passed = false;
        for (int frame = 0; frame < 100; frame++)
        {
            game.Step();
            if (words.ShownArea is not { } now) break;
            var face = Faces.Of(onlooker);
            var faceOnScreen = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
            Assert.False(now.Overlaps(faceOnScreen), $"\"Beef Rolls\" at {now} lies over his face at {faceOnScreen}");
            Assert.InRange(head, now.X + 16, now.Right - 16);
            passed |= faceOnScreen.X > usual.Center.X;
        }
        Assert.True(walking ? passed : Faces.HoldsStill(onlooker), walking ? "he never walked under where the words stand" : "he did not stand still");
    }

    /// <summary>The name of a dish that would lie over the side of the head of a guest seated at a table with her back to the
    /// room, over the back of her head, stands aside off it: words over it hide who sits there, as at a full table. Over the middle
    /// of her head, where no step aside clears it, it rises off it.</summary>
    [Theory]
    [InlineData(-75)]
    [InlineData(0)]
    public void ADishsNameKeepsOffTheBackOfASeatedGuestsHead(float besideHead)
    {
        using var game = GameDriver.AtStar(3);
        var (guest, speaker) = BackTurnedGuest.Seat(game);
        var camera = Camera.Main!;
        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        var head = OnScreen(guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value);
        // The words' middle a little beside her head, their end over its side, or right over its middle.
        var over = new Vector2(besideHead == 0 ? head.Center.X : head.X + besideHead, head.Center.Y);
        speaker.Node.WorldPosition += camera.ScreenToWorld(over) - camera.ScreenToWorld(camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition) + new Vector2(0, 40));
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init("Beef Rolls");
        game.Step(6);
        Assert.True(words.ShownArea is not null, "the words were not said");
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            if (words.ShownArea is not { } now) break;
            head = OnScreen(guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value);
            Assert.False(now.Overlaps(head), $"\"Beef Rolls\" at {now} lies over her head at {head}");
        }
    }

    /// <summary>A dish's name risen off the middle of the back of a seated guest's head reaches down to its speaker: its tail hung
    /// the lift's height over him, over her head, and now a trail of round dots runs from the tail to where the tip stands unrisen,
    /// shrinking toward him, as a thought's do, above and below her head and never over it. A stem drawn the whole way read as a white
    /// pole standing across the counter and the chair behind him.</summary>
    [Fact]
    public void ADishsNameRisenOffASeatedHeadReachesDownToItsSpeakerBehindThatHead()
    {
        using var game = GameDriver.AtStar(3);
        var (guest, speaker) = BackTurnedGuest.Seat(game);
        var camera = Camera.Main!;
        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        var head = OnScreen(guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value);
        // The speaker stands a little lower than under the middle of her head, so that the way from it to her head shows.
        speaker.Node.WorldPosition += camera.ScreenToWorld(head.Center)
            - camera.ScreenToWorld(camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition) + new Vector2(0, 90));
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init("Beef Rolls");
        game.Step(8);
        Assert.True(words.ShownArea is not null, "the words were not said");
        var at = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition);
        var tail = words.Node.Find("Tail")!.Box.ScreenRect;
        Assert.True(tail.Y > at.Y + 24, $"the words did not rise: their tail at {tail} over the speaker at {at}");
        head = OnScreen(guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value);
        var links = words.Node.Subtree().Where(node => node.Name is "Stem" or "Dot" && node.ActiveInTree)
            .Select(node => node.Box.ScreenRect).OrderByDescending(link => link.Y).ToList();
        Assert.True(links.Count >= 2, $"{links.Count} links from the tail at {tail} to the speaker at {at}");
        Assert.All(links, link => Assert.False(link.Expand(-1).Overlaps(head), $"a link at {link} lies over her head at {head}"));
        Assert.All(links, link => Assert.True(MathF.Abs(link.Width - link.Height) < 1, $"a link at {link} is drawn as a pole, not a dot"));
        // From the tail down to the speaker, each dot smaller than the one over it, with no long gap but behind her head.
        float over = tail.Y;
        foreach (var (link, i) in links.Append(new Rect(at.X, at.Y, 0, 0)).Select((link, i) => (link, i)))
        {
            float gap = over - link.Top, behind = MathF.Max(0, MathF.Min(over, head.Top) - MathF.Max(link.Top, head.Y));
            Assert.True(gap - behind <= 24, $"a gap of {gap - behind} over {link}, from the tail at {tail} to the speaker at {at}; her head at {head}");
            Assert.True(i == 0 || i == links.Count || link.Width < links[i - 1].Width, $"the dot at {link} is no smaller than the one over it");
            over = link.Y;
        }
    }

    /// <summary>A dish's name said by a head just under a table's bubble, which waits for a click, keeps off it, rising or standing
    /// aside, and so does small talk: a guest's "Lettuce" came up over the order's clipboard beside her.</summary>
    [Theory]
    [InlineData("order")]
    [InlineData("talk")]
    public void WordsKeepOffATablesBubble(string kind)
    {
        const int Compliments = 554086;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Node.ActiveInTree && table.Region == RestaurantRegion.大堂);
        var bubble = HudItem.Show<OrderHudItem>(table.Node)!;
        bubble.Init(table);
        game.Wait(0.5f);
        var button = bubble.Node.Find("Button")!;
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(button.Box.ScreenRect.Center - new Vector2(0, 50)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        var words = Say(game, speaker, kind, "Lettuce", Compliments);
        for (int frame = 0; frame < 20; frame++, game.Step())
            if (words.ShownArea is { } area && words.Node.Alpha > 0)
                Assert.False(area.Overlaps(button.Box.ScreenRect), $"the words at {area} lie over the bubble at {button.Box.ScreenRect}");
    }

    /// <summary>The speaker says a dish's name ("order") or small talk, and the words are up and shown a few frames on.</summary>
    static SpeechHudItem Say(GameDriver game, Staff speaker, string kind, string dish, int talk)
    {
        SpeechHudItem words;
        if (kind == "order")
        {
            var order = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
            order.Init(dish);
            words = order;
        }
        else
        {
            words = HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)!;
            ((ChatHudItem)words).SetContent(LocalizationManager.GetString(talk), 3);
        }
        game.Step(6);
        Assert.True(words.ShownArea is not null && words.Node.Alpha > 0, "the words were not said");
        return words;
    }

    /// <summary>A table's bill or order comes up under words already standing, a dish's name or small talk: from the next frame on
    /// they keep off it, stepping aside, rising or waiting unseen, never standing over it for a moment (a dish's name over the full
    /// hall of star 15 stood over the bill of the table behind its speaker).</summary>
    [Theory]
    [InlineData("order", "bill")]
    [InlineData("talk", "order")]
    public void WordsKeepOffATablesBubbleComeUpUnderThem(string kind, string bubbleKind)
    {
        const int Compliments = 554086;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        var words = Say(game, speaker, kind, "Lamb Rolls", Compliments);
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Node.ActiveInTree && table.Region == RestaurantRegion.大堂);
        TableHudItem bubble = bubbleKind == "bill" ? HudItem.Show<PayBillHudItem>(table.Node)! : HudItem.Show<OrderHudItem>(table.Node)!;
        bubble.Init(table);
        game.Wait(0.5f);
        var button = bubble.Node.Find("Button")!;
        // The table moved under the words where they stand, so that its bubble comes up over their middle.
        var area = words.ShownArea!.Value;
        table.Node.WorldPosition += camera.ScreenToWorld(area.Center) - camera.ScreenToWorld(button.Box.ScreenRect.Center);
        game.Step();
        for (int frame = 1; frame < 20; frame++)
        {
            game.Step();
            if (words.ShownArea is not { } now || words.Node.Alpha <= 0) continue;
            Assert.False(now.Overlaps(button.Box.ScreenRect), $"the words at {now} lie over the bubble at {button.Box.ScreenRect} in frame {frame}");
        }
    }

    /// <summary>A dish's name said by a head just under the condiment bar's or the counter's picture, or beside it, where it would lie
    /// over its edge, keeps off it, rising or standing aside, as a guest's order came up over the condiment bar. Said by a head at
    /// the foot of the tall bar of star 15, as the back row's heads stand there, where no usual lift clears it, it rises on over the
    /// bar, its dots reaching down to the speaker; small talk said there goes unsaid (both stood over the bar and the cabinets a
    /// quarter of a minute in every four of the busy hall).</summary>
    [Theory]
    [InlineData(FacilityType.小料台, "under", 3, "order")]
    [InlineData(FacilityType.小料台, "beside", 3, "order")]
    [InlineData(FacilityType.收银台, "under", 3, "order")]
    [InlineData(FacilityType.收银台, "beside", 3, "order")]
    [InlineData(FacilityType.小料台, "foot", 15, "order")]
    [InlineData(FacilityType.小料台, "foot", 15, "talk")]
    public void WordsKeepOffTheFurnitureAPlayerLooksAt(FacilityType kind, string where, int star, string said)
    {
        using var game = GameDriver.AtStar(star);
        var speaker = TheOnlyOneShownInTheHall(game);
        var piece = Assert.Single(FacilityInstanceManager.Instance.GetAllFacility(),
            facility => facility.Category == kind && facility.Region == RestaurantRegion.大堂 && facility.Node.ActiveInTree);
        var drawn = CameraController.Instance.DrawnAtRest(piece)!.Value;
        var camera = Camera.Main!;
        // The words' foot a little under the top of the picture, over its middle, or their middle a little past its end toward the
        // middle of the screen, or the head a little over the picture's foot.
        float beside = drawn.Center.X < Screen.Width / 2 ? drawn.Right + 70 : drawn.X - 70;
        var head = where switch
        {
            "under" => new Vector2(drawn.Center.X, drawn.Top - 40),
            "beside" => new Vector2(beside, drawn.Center.Y),
            _ => new Vector2(drawn.Center.X, drawn.Y + 10),
        };
        speaker.Node.WorldPosition += camera.ScreenToWorld(head) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        SpeechHudItem words;
        if (said == "order")
        {
            var order = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
            order.Init("Beef Rolls");
            words = order;
        }
        else
        {
            var talk = HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)!;
            talk.SetContent("Cheaper than a holiday.", 3);
            words = talk;
        }
        game.Step(6);
        var pictures = new List<Rect>();
        CameraController.Instance.AddLookedAtOnScreen(pictures);
        if (said == "talk")
        {
            Assert.False(words.Node.ActiveInTree && words.ShownArea is { } over && over.Overlaps(drawn) && words.Node.Alpha > 0,
                $"the small talk stands over the bar at {words.ShownArea}");
            return;
        }
        Assert.True(words.ShownArea is not null, "the words were not said");
        for (int frame = 0; frame < 12 && words.ShownArea is { } now; frame++, game.Step())
            Assert.False(pictures.Exists(now.Overlaps), $"\"Beef Rolls\" at {now} lies over the {kind} at {pictures.Find(now.Overlaps)}");
        if (where != "foot") return;
        // Risen high over the bar, the words reach down to the speaker by one trail: dots close enough to read as one line from the
        // tail to him, each smaller than the one over it (three spread over the whole rise stood far apart and read faintly).
        var tail = words.Node.Find("Tail")!.Box.ScreenRect;
        var at = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition);
        var dots = words.Node.Subtree().Where(node => node.Name == "Dot" && node.ActiveInTree).Select(node => node.Box.ScreenRect)
            .OrderByDescending(dot => dot.Y).ToList();
        Assert.True(tail.Y - at.Y > 120, $"the words rose only to {tail} over the speaker at {at}");
        // The trail ends where the tail's tip would stand unrisen, a little over the speaker's point.
        const float TipOver = 5;
        var edges = dots.Select(dot => (Top: dot.Top, Foot: dot.Y)).Prepend((Top: tail.Y, Foot: tail.Y)).Append((Top: at.Y + TipOver, Foot: at.Y)).ToList();
        var gaps = edges.Zip(edges.Skip(1), (over, under) => over.Foot - under.Top).ToList();
        Assert.True(gaps.TrueForAll(gap => gap <= Bubbles.TrailGap + 1), $"gaps of {string.Join(", ", gaps)} between the dots at {string.Join(", ", dots)}");
        Assert.True(dots.Zip(dots.Skip(1)).All(pair => pair.Second.Width < pair.First.Width), $"the dots at {string.Join(", ", dots)} do not shrink");
    }

    /// <summary>A dish's name said by a head beside a table nobody sits at, where it would lie over the table's edge, keeps off it,
    /// rising or standing aside, where a place does: over the empty table they read as said there (a guest's words risen off the heads at
    /// her table stood over the empty one behind).</summary>
    [Fact]
    public void ADishsNameKeepsOffATableNobodySitsAt()
    {
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        var empty = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Region == RestaurantRegion.大堂 && table.Node.ActiveInTree
            && table.TableConfiguration?.ChairList is { } chairs && Array.TrueForAll(chairs.Chairs, chair => chair.GetFreeSeat().Length == chair.SeatCount));
        var pictures = new List<Rect>();
        CameraController.Instance.AddTablesOnScreen(pictures, table => table == empty);
        var drawn = pictures.Aggregate((one, other) => one.Union(other));
        // The words' middle a little past the table's end toward the middle of the screen, over its edge.
        float beside = drawn.Center.X < Screen.Width / 2 ? drawn.Right + 70 : drawn.X - 70;
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new Vector2(beside, drawn.Center.Y)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        var words = Say(game, speaker, "order", "Beef Rolls", 554086);
        for (int frame = 0; frame < 12 && words.ShownArea is { } now; frame++, game.Step())
            Assert.False(pictures.Exists(now.Overlaps), $"the words at {now} lie over the empty table at {pictures.Find(now.Overlaps)}");
    }

    /// <summary>Words said by a head just under the top bar, or under the arrow up to the next floor, its padlock and its stars, never
    /// rise under them: they stand aside clear of them, or, where no place is, wait unseen and go, as a guest's order in a room at the
    /// top of the screen came up over the arrow's padlock.</summary>
    [Theory]
    [InlineData("bar", "order")]
    [InlineData("arrow", "order")]
    [InlineData("bar", "woken")]
    [InlineData("arrow", "woken")]
    public void WordsNeverRiseUnderTheTopBarOrTheArrowUp(string under, string kind)
    {
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        var arrows = new List<Rect>();
        ArrowGuideHud.AddLayerArrowsOnScreen(arrows);
        float barFoot = TipsHudItem.TopBarFoot();
        Assert.True(barFoot < Screen.Height, "no top bar");
        var top = new Rect(0, barFoot, Screen.Width, Screen.Height - barFoot);
        var arrow = arrows.Find(rect => rect.Top > Screen.Height / 2);
        Assert.True(arrow.Width > 0, "no arrow up");
        var head = under == "bar" ? new Vector2(Screen.Width / 2 - 240, barFoot - 60) : new Vector2(arrow.Center.X, arrow.Y - 50);
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(head) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        SpeechHudItem words = kind == "order" ? HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)! : null!;
        if (kind == "order") ((OrderTalkHudItem)words).Init("Beef Rolls");
        else WokenHudItem.ShowOver(speaker);
        words ??= Assert.Single(SpeechHudItem.Shown);
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            if (!words.Node.ActiveInTree) break;
            if (words.ShownArea is not { } now || words.Node.Alpha <= 0 || words.Node.GetBelow<BubbleMotion>()!.Node.Alpha <= 0) continue;
            Assert.False(now.Overlaps(top), $"the words at {now} lie under the top bar from {barFoot}");
            Assert.False(arrows.Exists(now.Overlaps), $"the words at {now} lie over the arrow at {arrows.Find(now.Overlaps)}");
        }
    }

    /// <summary>A drop lies on the floor where a dish's name or small talk comes up over a worker's head, or falls there while the
    /// words stand: the words keep off it in every frame, rising or standing aside, since they go in a few seconds and the drop waits
    /// for a click (a dish's name at a table hid a drop lying at its edge).</summary>
    [Theory]
    [InlineData("order", true)]
    [InlineData("order", false)]
    [InlineData("chat", false)]
    public void WordsNeverCoverADrop(string kind, bool dropFirst)
    {
        const int Note = 1731;
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        Input.FeedMove(Vector2.Zero);
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        var words = Say();
        game.Step(6);
        var usual = words.ShownArea!.Value;
        if (dropFirst) HudManager.Instance.Remove(words);
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Note, camera.ScreenToWorld(usual.Center));
        game.Step();
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        drop.WorldPosition = camera.ScreenToWorld(usual.Center) - new Vector2(0, 0.1f);
        if (dropFirst)
        {
            game.Step();
            words = Say();
        }
        int shown = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            var body = drop.Find("Body")!;
            var picture = PersonDropItem.WorldArea(body, body.Get<SpriteView>()!.Sprite!);
            var drawn = Rect.Between(camera.WorldToScreen(picture.Min), camera.WorldToScreen(picture.Max));
            if (words.ShownArea is not { } now) continue;
            shown++;
            Assert.False(now.Overlaps(drawn), $"the words at {now} lie over the drop at {drawn} in frame {frame}");
        }
        Assert.True(shown > 0, "the words were never shown");

        SpeechHudItem Say()
        {
            if (kind == "chat")
            {
                var chat = HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)!;
                chat.SetContent("Meat first, greens later. Agreed?", 3);
                return chat;
            }
            var order = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
            order.Init("Meatballs");
            return order;
        }
    }

    /// <summary>A dish's name is said with a drop under the words and a dish's dial just over them, too close over the drop
    /// for the words to stand between the two, and too wide for a step aside to clear them: the words keep off the dial as they
    /// keep off the drop, and wait rather than rise over its count (a dish's name, pushed up off a mushroom, came over the drinks
    /// fridge's dial).</summary>
    [Fact]
    public void ADishsNamePushedUpOffADropKeepsOffADialOverIt()
    {
        const int Note = 1731;
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var camera = Camera.Main!;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Node? Dial() => Scenes.FindAll<FoodCookingHudItem>().Select(item => item.Node.FindActive("Dial")).FirstOrDefault(face =>
            face is { HasBox: true } && screen.Contains(face.Box.ScreenRect.Center));
        game.WaitUntil(() => Dial() is not null, seconds: 300);
        var dial = Dial()!;
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == speaker;
        }
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        // His head under the drinks fridge's dial, so that his words' top stands a little under it.
        var under = dial.Box.ScreenRect;
        for (int look = 0; look < 3; look++, game.Step())
            speaker.Node.WorldPosition += camera.ScreenToWorld(new(under.Center.X, under.Y - 200)) - speaker.ChatHudHolder.WorldPosition;
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init("Beef Rolls");
        game.Step(6);
        var usual = words.ShownArea!.Value;
        Assert.False(usual.Overlaps(dial.Box.ScreenRect), $"the words at {usual} stand over the dial at {dial.Box.ScreenRect} before the drop");
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Note, camera.ScreenToWorld(usual.Center));
        game.Step();
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        drop.WorldPosition = camera.ScreenToWorld(usual.Center) - new Vector2(0, 0.1f);
        int frames = 0;
        for (; frames < 30; frames++)
        {
            game.Step();
            if (!dial.ActiveInTree) break;
            var body = drop.Find("Body")!;
            var picture = PersonDropItem.WorldArea(body, body.Get<SpriteView>()!.Sprite!);
            var drawn = Rect.Between(camera.WorldToScreen(picture.Min), camera.WorldToScreen(picture.Max));
            if (words.ShownArea is not { } now || words.Node.Alpha <= 0) continue;
            Assert.False(now.Overlaps(drawn), $"the words at {now} lie over the drop at {drawn} in frame {frames}");
            Assert.False(now.Overlaps(dial.Box.ScreenRect), $"the words at {now} lie over the dial at {dial.Box.ScreenRect} in frame {frames}");
        }
        Assert.True(frames >= 15, $"the dial went after {frames} frames");
    }

    /// <summary>Words with faces about them on every side, so that no place up or aside is clear of them, wait unseen rather than
    /// cover one, small talk, a dish's name and a worker's words as he wakes alike; as soon as those about him go, they are shown,
    /// and waited for too long, they go unsaid.</summary>
    [Theory]
    [InlineData("chat", true)]
    [InlineData("order", true)]
    [InlineData("woken", true)]
    [InlineData("order", false)]
    public void WordsWithFacesAllAboutWaitRatherThanCoverOne(string kind, bool crowdGoes)
    {
        using var game = GameDriver.AtStar(3);
        var speaker = TheOnlyOneShownInTheHall(game);
        var camera = Camera.Main!;
        var head = new Vector2(Screen.Width / 2, Screen.Height / 2 - 200);
        speaker.Node.WorldPosition += camera.ScreenToWorld(head) - speaker.ChatHudHolder.WorldPosition;
        // Faces a little apart over a wide stretch above his head, from just over it to as high as the words may rise.
        var crowd = RoleManager.Instance.Roles.Where(role => role != speaker && role.Node.ActiveInTree).Take(11).ToList();
        Assert.Equal(11, crowd.Count);
        var faceSize = camera.WorldToScreen(2 * Faces.Half) - camera.WorldToScreen(Vector2.Zero);
        for (int i = 0; i < crowd.Count; i++)
        {
            crowd[i].IsShown = true;
            var face = new Vector2(head.X + (i % 4 - 1.5f) * 1.4f * faceSize.X, head.Y + 50 + i / 4 * faceSize.Y);
            crowd[i].Node.WorldPosition += camera.ScreenToWorld(face) - Faces.MiddleOf(crowd[i]);
        }
        game.Step();
        SpeechHudItem? words = kind switch
        {
            "chat" => HudItem.Show<ChatHudItem>(speaker.ChatHudHolder),
            "order" => HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder),
            _ => null,
        };
        if (words is ChatHudItem chat) chat.SetContent("Meat first, greens later. Agreed?", 3);
        else if (words is OrderTalkHudItem order) order.Init("Beef Rolls");
        else WokenHudItem.ShowOver(speaker);
        words ??= Assert.Single(SpeechHudItem.Shown);
        game.Step(6);
        for (int frame = 0; frame < 6; frame++, game.Step())
        {
            Assert.True(words.Node.ActiveInTree, "the words went at once");
            Assert.True(words.Waits && words.ShownArea is null && words.Node.Alpha <= 0, $"the words stand at {words.ShownArea} over the faces");
        }
        if (!crowdGoes)
        {
            game.Wait(2);
            Assert.True(words.Node.ActiveInTree, "the words did not wait");
            game.Wait(2);
            Assert.False(words.Node.ActiveInTree, "the words waited on");
            return;
        }
        foreach (var role in crowd) role.IsShown = false;
        game.Step(3);
        Assert.True(words.ShownArea is not null && words.Node.Alpha > 0, "the words were not shown once the faces went");
    }

    /// <summary>Half an hour of the house, watched frame by frame: no line of small talk is said again within ten minutes of being
    /// said, by anybody, while the speaker had another line for the moment that nobody had said in those ten minutes. The guests
    /// share their lines, and a player watching the hall read one line three times in ten minutes.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    [InlineData(15, 2)]
    public void SmallTalkIsNotSaidAgainWithinTenMinutesWhileTheSpeakerHasAnotherLine(int star, int seed)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        const float Lately = 10 * 60;
        Dictionary<string, float> saidAt = [];
        HashSet<(SpeechHudItem, string)> standing = [], before = [];
        List<string> again = [];
        float now = 0;
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            now += seconds;
            (before, standing) = (standing, before);
            standing.Clear();
            foreach (var item in SpeechHudItem.Shown)
            {
                if (item is not ChatHudItem || !standing.Add((item, item.Words)) || before.Contains((item, item.Words))) continue;
                // Heard within the window, with a margin of a frame on each side.
                if (saidAt.TryGetValue(item.Words, out float at) && now - at < Lately - 1 && ListsOf(item.Speaker)
                        .Where(list => list.Contains(item.Words))
                        .FirstOrDefault(list => list.Any(words => !saidAt.TryGetValue(words, out float other) || now - other > Lately + 1))
                        is { } list)
                    again.Add($"\"{item.Words}\" at {now:F0} s, said at {at:F0} s, while {list.Count(words => !saidAt.TryGetValue(words, out float other) || now - other > Lately + 1)} of its {list.Length} lines were not said lately");
                saidAt[item.Words] = now;
            }
        };
        game.Wait(30 * 60, frameSeconds: 0.25f);
        Assert.True(saidAt.Count > 20, $"only {saidAt.Count} lines were said");
        Assert.True(again.Count == 0, $"{again.Count} lines said again soon:\n" + string.Join("\n", again.Take(10)));

        // The lists a speaker draws a line from, each for a moment of his visit or his work, as the words they hold.
        static IEnumerable<string[]> ListsOf(RoleBase? speaker) => (speaker switch
        {
            Customer { Config: { } guest } => [guest.walk, guest.wait, guest.order, guest.serve, guest.eat, guest.bill, guest.leave,
                guest.PlayingCardsExternal, guest.PatioLeave],
            Staff worker => [worker.StaffConfig.work, worker.StaffConfig.daze],
            _ => Array.Empty<int[]>(),
        }).Select(list => list.Select(line => LocalizationManager.GetString(GameDataHelp.Instance.GetSmallTalkConfigById(line)!.talk)).ToArray());
    }

    /// <summary>A guest speaks of what she has eaten only once there is food on her table: "I've eaten half my sauce." was said at a
    /// bare table just sat at, before any pot.</summary>
    [Theory]
    [InlineData(554046)]
    public void AGuestSpeaksOfEatingOnlyOnceTheFoodIsThere(int words)
    {
        using var game = GameDriver.AtStar(1);
        foreach (var guest in GameDataHelp.Instance.GetAllCustomerConfigs())
            foreach (var list in new[] { guest.walk, guest.wait, guest.order, guest.serve })
                Assert.DoesNotContain(words, list.Select(line => GameDataHelp.Instance.GetSmallTalkConfigById(line)!.talk));
    }
}
