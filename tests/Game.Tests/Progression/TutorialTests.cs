using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class TutorialTests
{
    static GameData Save => GameData.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAtAnyStepNeverBlocksTheWayToAnOpenRestaurant(bool kill)
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        Assert.Equal(GuideManager.LastOption + 1, GuideScript.Current.Options.Length);

        // Each attempt gets one action further than the one before, until the option is through.
        for (int option = 0, actions = 1; !GuideManager.IsGuideEnd(); actions++)
        {
            Assert.True(actions < 60, $"Option {option} never ends.");
            for (int done = 0, tries = 0; done < actions && tries < 100 && !GuideManager.IsGuideEnd(); tries++)
            {
                done += player.FollowGuide() ? 1 : 0;
                if (!kill && Save.GetGuideIndex() >= option) break;
            }
            if (GuideManager.IsGuideEnd()) game.Wait(GameDataManager.Instance.localSaveInterval + 1);
            game.Restart(kill: kill);
            if (Save.GetGuideIndex() >= option) (option, actions) = (Save.GetGuideIndex() + 1, 0);
        }

        Assert.Equal(RestaurantState.RestaurantOpeningState, Restaurant.Current.CurrentState);
        Assert.Equal(2, StaffManager.Instance.GetAllOwnStaffs().Length);
        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("passed over"));
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/Menu")!);
        game.Panel<MenuPanel>();
    }

    /// <summary>The story's box tells the story and nothing else: the account's number, come with the login, is not shown under it
    /// (it stood there as "Player ID 48213", read as part of the tale); the settings show it, where writing in asks for it.</summary>
    [Fact]
    public void TheStoryShowsNoAccountNumber()
    {
        using var game = new GameDriver();
        Net.instance.pid = 48213;
        var guide = game.Panel<GuiPanel>();
        for (int page = 0; page < 3; page++)
        {
            game.WaitUntil(() => guide.IsTalking);
            game.Wait(0.5f);
            Assert.DoesNotContain(game.Texts(guide.Node), text => text.Contains("48213"));
            game.Tap(new Vector2(Screen.Width, Screen.Height) / 2);
        }
    }

    /// <summary>Through the first lessons, on the street, in the hall and in the kitchen, the locked region's notice in view keeps clear
    /// of Mei standing over the lesson's words, and on the street of the take-out shop's plate, whose words say what opens the shop:
    /// Mei lay over the entrance's card, its lower left corner, and the card, raised a unit off her, lay over the plate's words.</summary>
    [Fact]
    public void TheLockedRegionsNoticeKeepsClearOfMeiOverTheLessonsWordsAndOfTheTakeOutPlate()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        int seen = 0, besideThePlate = 0;
        for (int step = 0; step < 40 && Save.GetGuideIndex() < 4; step++)
        {
            player.FollowGuide();
            game.Wait(1);
            var boards = new List<Rect>();
            RegionMask.AddNoticesOnScreen([], boards);
            var plate = new List<Rect>();
            TakeoutPlate.AddOnScreen(plate);
            plate.RemoveAll(at => !at.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)));
            foreach (var board in boards)
                Assert.False(plate.Exists(board.Overlaps), $"a notice at {board} lies over the take-out shop's plate at {string.Join(", ", plate)}, lesson {Save.GetGuideIndex() + 1}");
            if (plate.Count > 0) besideThePlate += boards.Count;
            // The figure over the speech box, read as a card, not those of the story's pictures.
            if (!guide.IsTalking || guide.Node.AllBelow<Puppet>().Select(puppet => puppet.Node.Parent)
                    .FirstOrDefault(figure => figure is { ActiveInTree: true } && figure.Get<ReadCard>() is not null) is not { } mei)
                continue;
            foreach (var board in boards)
                Assert.False(mei.Box.ScreenRect.Overlaps(board),
                    $"Mei at {mei.Box.ScreenRect} lies over a notice at {board}, lesson {Save.GetGuideIndex() + 1}, in {CameraController.Instance.CurrentRegion}");
            seen += boards.Count;
        }
        Assert.True(seen >= 3, "Mei never spoke beside a notice");
        Assert.True(besideThePlate > 0, "no notice stood on the street with the plate");
    }

    /// <summary>The first star opens the kitchen some lessons before Mei cuts the ribbon: no guest comes in until she has, and then
    /// they come. Cut on the street in view, the ribbon is seen to go, with a puff, rather than vanish between two frames.</summary>
    [Fact]
    public void NoGuestComesInBeforeTheRibbonIsCut()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var ribbon = Scenes.Find<GuideBG>()!;
        while (GuideBG.IsUp)
        {
            Assert.True(Restaurant.Current.CustomerGroups.Count == 0,
                $"guests came in at star {LevelManager.Instance.StarLevel}, option {Save.GetGuideIndex() + 1}, with the ribbon up");
            player.FollowGuide();
        }
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
        game.Step();
        Assert.True(ribbon.IsFalling && ribbon.Node.ActiveInTree && ribbon.Node.Alpha > 0, "the ribbon vanished as it was cut");
        game.Wait(1);
        Assert.False(ribbon.Node.ActiveInTree, "the cut ribbon stayed");
        Assert.Equal(1, LevelManager.Instance.StarLevel);
        game.WaitUntil(() => Restaurant.Current.CustomerGroups.Count > 0, seconds: 30);
    }

    /// <summary>A game loaded long after the opening, with the street in view, shows no ribbon going: only one seen up is seen cut.
    /// </summary>
    [Fact]
    public void ARibbonCutLongAgoIsNotSeenGoingAgain()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        // Gone, the ribbon's node is not even found among those drawn.
        Assert.True(Scenes.Find<GuideBG>() is null, "a ribbon cut long ago went again as the game came up");
    }

    /// <summary>The first star, which the waiter's hire brings in the middle of the lessons, is celebrated as every later one is: its
    /// window, ribbon and all, comes within seconds of the star, once the hire's option is done and before the next begins (whose
    /// Mei says "That's our first star!"), and never during an option, where it would cut into a lesson; the next option waits for it
    /// to close, and the window offers no Raise that would lead away from the lessons. A game closed between the star and the window's
    /// coming shows it all the same.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstStarsWindowComesWithItsRibbonAsTheHiresLessonEnds(bool quitsAfterTheStar)
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        const int HiresTheWaiter = 6;
        float? starAt = null;
        bool seen = false;
        for (int tries = 0; !GuideManager.IsGuideEnd(); tries++)
        {
            Assert.True(tries < 500, $"The tutorial never got past option {Save.GetGuideIndex() + 1}.");
            if (LevelManager.Instance.StarLevel == 1 && starAt is null) starAt = Time.Now;
            if (quitsAfterTheStar && starAt is not null)
            {
                game.Restart();
                (quitsAfterTheStar, starAt) = (false, Time.Now);
            }
            if (game.IsOpen<StarPanel>() && !seen)
            {
                seen = true;
                Assert.Equal(HiresTheWaiter, Save.GetGuideIndex());
                Assert.True(Time.Now - starAt < 15, $"the star's window came {Time.Now - starAt:0.0} seconds after the star");
                Assert.True(game.Panel<StarPanel>().Node.GetBelow<Showcase>()!.Shining);
                Assert.Null(game.Panel<StarPanel>().Node.FindActive("Raise0"));
                game.Wait(1);
                Assert.Equal(HiresTheWaiter, Save.GetGuideIndex());
                Assert.DoesNotContain(LocalizationManager.GetString(607181), game.Texts());
            }
            player.FollowGuide();
        }
        Assert.True(seen, "the first star's window never came during the lessons");
        Assert.Equal(1, LevelManager.Instance.StarLevel);
    }

    /// <summary>Once the ribbon is cut the first party walks up the street to the door: the lesson on the hall's bubbles that follows
    /// takes the view to the hall as they come through it, not from under them while they walk in the street.</summary>
    [Fact]
    public void TheLessonAfterTheRibbonTakesTheViewToTheHallAsTheFirstPartyComesIn()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var camera = CameraController.Instance;
        var moves = new List<(RestaurantRegion From, RestaurantRegion To, int InTheStreet, int Come)>();
        bool tapped = false;
        void Tapped(Touch touch) => tapped = true;
        Input.Tapped += Tapped;
        var step = game.Frame;
        game.Frame = seconds =>
        {
            var first = Restaurant.Current.CustomerGroups.FirstOrDefault()?.Customers ?? [];
            var (before, inView) = (camera.CurrentRegion, first.Count(guest => camera.Main.View.Contains(guest.Node.WorldPosition)));
            tapped = false;
            step(seconds);
            if (camera.CurrentRegion != before && !tapped && !GuideManager.IsGuideEnd())
                moves.Add((before, camera.CurrentRegion, inView, first.Count));
        };
        for (int tries = 0; !GuideManager.IsGuideEnd(); tries++)
        {
            Assert.True(tries < 500, $"The tutorial never got past option {Save.GetGuideIndex() + 1}.");
            player.FollowGuide();
        }
        Input.Tapped -= Tapped;

        var toTheHall = moves.Single(move => move is (RestaurantRegion.门厅, RestaurantRegion.大堂, _, > 0));
        Assert.True(toTheHall.InTheStreet == 0, $"the view left the street with {toTheHall.InTheStreet} of the first party still in it");
    }

    /// <summary>What a lesson bought (the entrance, the hall, the kitchen's first cook) stays in view, with no window over it and the
    /// view at rest, for the whole payoff before the next lesson takes the view to another room.</summary>
    [Fact]
    public void WhatALessonBoughtStaysInViewForThePayoffBeforeTheNextTakesTheView()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var options = GuideScript.Current.Options;
        var seen = new Dictionary<int, float>();
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            int done = Save.GetGuideIndex();
            if (done < 1 || done >= 7 || options[done + 1].Region == options[done].Region) return;
            if (CameraController.Instance.CurrentRegion != options[done].Region) return;
            bool clear = UIManager.Instance.TopMasked is null && CameraController.Instance.IsAtRest;
            seen[done] = seen.GetValueOrDefault(done) + (clear ? seconds : 0);
        };
        for (int tries = 0; !GuideManager.IsGuideEnd() && Save.GetGuideIndex() < 7; tries++)
        {
            Assert.True(tries < 500, "The tutorial never came to its eighth lesson.");
            player.FollowGuide();
        }
        Assert.True(seen.Count >= 3, $"payoffs seen after lessons {string.Join(", ", seen.Keys)}");
        foreach (var (lesson, seconds) in seen)
            Assert.True(seconds >= CameraController.PayoffSeconds - 0.2f, $"what lesson {lesson} bought was in view {seconds:0.0} s");
    }

    /// <summary>Through the whole tutorial each room opened and each worker hired is seen, with its gain risen, no window over it
    /// and the view at rest, for the whole payoff before the view leaves its room or a line opens over it; and once the first
    /// star's menu has been read, the view goes to the street only for a line told there.</summary>
    [Fact]
    public void EachPurchaseOfTheTutorialIsSeenAtRestBeforeTheNextStepAndTheViewGoesOnlyWhereTheNextLineIs()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var camera = CameraController.Instance;
        var guide = game.Panel<GuiPanel>();
        var regions = Enum.GetValues<RestaurantRegion>();
        int Opened() => regions.Count(region => Save.GetRegionUnlock((int)region));
        int opened = Opened();
        Staff? lastHired = null;
        var seen = new List<(string What, float Seconds)>();
        (string What, RestaurantRegion? Room, float Seconds)? payoff = null;
        bool menuRead = false, onStreetUnspoken = false;
        float frame = 0;
        var step = game.Frame;
        game.Frame = seconds =>
        {
            frame = Math.Max(frame, seconds);
            bool wasMenu = game.IsOpen<NewGetPanel>();
            var before = camera.CurrentRegion;
            step(seconds);
            if (GuideManager.IsGuideEnd()) return;
            string? bought = Opened() > opened ? $"room {camera.CurrentRegion}"
                : camera.Hired is { } worker && worker != lastHired ? $"hire in {camera.CurrentRegion}" : null;
            (opened, lastHired) = (Opened(), camera.Hired ?? lastHired);
            if (bought is not null)
            {
                if (payoff is { } left) seen.Add((left.What, left.Seconds));
                payoff = (bought, null, 0);
            }
            if (payoff is { } now)
            {
                bool clear = UIManager.Instance.TopMasked is null && camera.IsAtRest && !TiaoziPanel.Floating;
                var room = now.Room ?? (clear ? camera.CurrentRegion : null);
                if (guide.IsTalking || (room is not null && camera.CurrentRegion != room))
                {
                    seen.Add((now.What, now.Seconds));
                    payoff = null;
                }
                else payoff = (now.What, room, now.Seconds + (clear && room is not null ? seconds : 0));
            }

            menuRead |= wasMenu && !game.IsOpen<NewGetPanel>();
            if (menuRead && camera.CurrentRegion == RestaurantRegion.门厅 && before != RestaurantRegion.门厅) onStreetUnspoken = true;
            if (guide.IsTalking && onStreetUnspoken)
            {
                Assert.True(camera.CurrentRegion == RestaurantRegion.门厅, "after the menu the view went to the street for a line told elsewhere");
                onStreetUnspoken = false;
            }
        };
        player.FinishTutorial();
        Assert.False(onStreetUnspoken, "after the menu the view went to the street for no line");
        Assert.True(seen.Count >= 5, $"purchases seen: {string.Join(", ", seen)}");
        // The guide reads the view as the frame begins: it may see it come to rest a frame late.
        foreach (var (what, seconds) in seen)
            Assert.True(seconds >= CameraController.PayoffSeconds - frame - 0.001f, $"the {what} was seen {seconds:0.00} s before the next step");
    }

    [Fact]
    public void OnlyThePointedControlAnswersAndAnUnexpectedMessageCanStillBeClosed()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        while (guide.Target?.Name != "UnlockRegion") player.FollowGuide();

        game.Escape();
        Assert.True(game.IsOpen<FacilityManagementPanel>());
        Assert.False(game.CanTap(game.Panel<TopPanel>().Node.FindActive("Star")!));

        game.Open<CommonTipPanel>(new CommonTipPanel.CommonTipShowParam("Hello", style: CommonTipPanel.ShowStyle.Ok, OKBtnTitle: "Fine"));
        game.TapText("Fine");
        player.FinishTutorial();
        Assert.Equal(1, LevelManager.Instance.StarLevel);
    }

    [Fact]
    public void TheNameOpensOnTheStorysTitleARefusedOneKeepsTheStepWaitingAndALongOneIsCut()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        while (!game.IsOpen<NamePanel>()) player.FollowGuide();
        var panel = game.Panel<NamePanel>().Node;
        var field = panel.GetBelow<InputField>()!;
        Assert.Equal(LocalizationManager.GetString(607008), Save.GetRestaurantTitle());
        Assert.Equal(Save.GetRestaurantTitle(), field.Text);

        game.Type(field, "   ");
        game.Tap(panel.FindActive("Apply")!);
        Assert.Equal(-1, Save.GetGuideIndex());

        game.Type(field, "灯笼巷 Hot Pot Palace");
        game.Wait(0.3f);
        var hand = game.Panel<GuiPanel>().Node.Subtree().First(node => node.Name == "Finger").Children[0].Box.ScreenRect;
        foreach (var told in game.Panel<Toast>().Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree))
            Assert.False(told.Node.Parent!.Box.ScreenRect.Overlaps(hand), $"the hand covers \"{told.Text}\"");
        game.Tap(panel.FindActive("Apply")!);
        Assert.Equal(("灯笼巷 Hot Pot P", 0), (Save.GetRestaurantTitle(), Save.GetGuideIndex()));
    }

    /// <summary>The chef's card lies above other cards, dimmed but read: the hand that points at it covers none of their words, flags
    /// or portraits. At the bottom bar the hand leaves the task strip's words above it uncovered; at the waiter's tab, the tabs above
    /// and beside it and the hired chef's card below, his portrait and his flag.</summary>
    [Theory]
    [InlineData("TutorialHiring", "en")]
    [InlineData("TutorialUnlocking", "en")]
    [InlineData("TutorialPointing", "en")]
    [InlineData("TutorialWaiterTab", "en")]
    [InlineData("TutorialWaiterTab", "zh")]
    public void TheHandCoversNoWordsBesideTheControlItPointsAt(string shot, string language) =>
        Shot.All.Single(each => each.Name == shot).Take(language, _ =>
        {
            var guide = UIManager.Instance.FindUI<GuiPanel>()!;
            var lit = guide.Target!.Box.ScreenRect;
            var window = UIManager.Instance.TopMasked?.ui ?? UIManager.Instance.FindUI<HomePanel>()!;
            var hand = guide.HandArea();
            foreach (var word in Toast.WordsOf(window).Concat(Portraits(window)).Where(word => !word.Overlaps(lit)))
                Assert.False(hand.Any(word.Overlaps),
                    $"the hand at {string.Join(' ', hand)} covers words or a portrait at {word} in {window.GetType().Name}");

            static IEnumerable<Rect> Portraits(BaseUI window) => window.Node.AllBelow<Showcase>()
                .Where(showcase => showcase.Picture.Node.ActiveInTree).Select(showcase => showcase.Picture.Node.Box.ScreenRect);
        });

    /// <summary>The hand touches the control it points at beside its words, never over them: the strip's Claim, whose word fills its
    /// middle, at its top edge; a staff card and a window's tab at their edges.</summary>
    [Theory]
    [InlineData("TutorialHandOnTheClaim", "en")]
    [InlineData("TutorialHandOnTheClaim", "zh")]
    [InlineData("TutorialHiring", "en")]
    [InlineData("TutorialWaiterTab", "en")]
    public void TheHandLeavesTheWordsOfTheControlItPointsAtUncovered(string shot, string language) =>
        Shot.All.Single(each => each.Name == shot).Take(language, _ =>
        {
            var guide = UIManager.Instance.FindUI<GuiPanel>()!;
            var lit = guide.Target!.Box.ScreenRect;
            var window = UIManager.Instance.TopMasked?.ui ?? UIManager.Instance.FindUI<HomePanel>()!;
            var hand = guide.HandArea();
            var own = Toast.WordsOf(window).Where(word => word.Overlaps(lit)).ToList();
            Assert.NotEmpty(own);
            foreach (var word in own)
                Assert.False(hand.Any(word.Overlaps), $"the hand at {string.Join(' ', hand)} covers the words at {word} of {guide.Target.Name}");
        });

    /// <summary>The hand comes out on the home screen's Facilities as the lesson's box, which stood over the tabs, goes: a click on it
    /// at once does what the hand asks and opens the window, in each lesson that points at it, rather than be kept as one aimed at the
    /// box that went.</summary>
    [Fact]
    public void AClickOnTheControlTheHandPointsAtAsItComesDoesWhatItAsks()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        int lessons = 0;
        for (int tries = 0; lessons < 3; tries++)
        {
            Assert.True(tries < 600, $"the hand pointed at Facilities {lessons} times");
            if (guide.Target is not { Name: "Facilities" } facilities || facilities.GetAbove<HomePanel>() is null)
            {
                player.FollowGuide();
                continue;
            }
            lessons++;
            game.Tap(facilities.ScreenPoint);
            Assert.True(game.IsOpen<FacilityManagementPanel>(), $"the click as the hand came out in lesson {Save.GetGuideIndex() + 1} opened nothing");
        }
    }

    /// <summary>Between the lesson on claiming and the hall's, on the street, a click on Facilities, which the hall's lesson asks
    /// for first, opens the window, the view going to the hall behind it, and the lesson goes on inside it: the click once only
    /// brought the lesson, which then asked for the same click again.</summary>
    [Fact]
    public void AClickBetweenTwoOptionsOnTheControlTheNextAsksForDoesWhatItNames()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; !(Save.GetGuideIndex() == 2 && !GuideManager.InLesson && !guide.IsTalking); tries++)
        {
            Assert.True(tries < 500, "the tutorial never stood between the lesson on claiming and the hall's");
            player.FollowGuide();
        }
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);

        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/Facilities")!.ScreenPoint);
        Assert.True(game.IsOpen<FacilityManagementPanel>(), "the click on Facilities opened nothing");
        game.Settle();
        Assert.Equal((RestaurantRegion.大堂, "UnlockRegion"), (CameraController.Instance.CurrentRegion, guide.Target?.Name));
        game.Tap(guide.Target!);
        Assert.True(Save.GetRegionUnlock((int)RestaurantRegion.大堂), "the hall did not open");
    }

    /// <summary>The hall's lesson just begun, its view on its way from the street to the hall or there and the guide still to speak: a
    /// click on Facilities, which the lesson asks for first, opens the window at once and the lesson goes on inside it (the click only
    /// saw the view go to the hall, and a second one opened the window).</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void AClickAsTheNextOptionSetsOutOnTheControlItAsksForDoesWhatItNames(int frames)
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; !(Save.GetGuideIndex() == 2 && !GuideManager.InLesson && !guide.IsTalking); tries++)
        {
            Assert.True(tries < 500, "the tutorial never stood between the lesson on claiming and the hall's");
            player.FollowGuide();
        }
        game.WaitUntil(() => GuideManager.InLesson, seconds: 30);
        game.Step(frames);
        Assert.False(guide.IsTalking, "the hall's lesson talks already");

        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/Facilities")!.ScreenPoint);
        Assert.True(game.IsOpen<FacilityManagementPanel>(), "the click on Facilities opened nothing");
        game.Settle();
        Assert.Equal((RestaurantRegion.大堂, "UnlockRegion"), (CameraController.Instance.CurrentRegion, guide.Target?.Name));
        game.Tap(guide.Target!);
        Assert.True(Save.GetRegionUnlock((int)RestaurantRegion.大堂), "the hall did not open");
    }

    [Fact]
    public void AClickBesideTheHandIsAnsweredAndChangesNothing()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        while (Save.GetGuideIndex() < 0 || game.Panel<GuiPanel>().Target is null) player.FollowGuide();
        var regions = RegionUnlocks();

        game.Tap(new Vector2(Screen.Width / 2, Screen.Height / 2));
        Assert.Contains(LocalizationManager.GetString(760005), game.Texts());
        Assert.Equal((0, regions), (Save.GetGuideIndex(), RegionUnlocks()));

        static int RegionUnlocks() => Enum.GetValues<RestaurantRegion>().Count(region => Save.GetRegionUnlock((int)region));
    }

    [Fact]
    public void AClickBetweenTwoStepsIsToldTheNextIsComing()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var mask = game.Panel<GuiPanel>().Node.Find("HollowOut")!.Parent!;
        // Not the frame in which the hand is about to point at a task met, its Claim coming up on the strip.
        for (int tries = 0; !(mask.ActiveInTree && game.Panel<GuiPanel>() is { Target: null, Step: { } step } && !GuideManager.IsClaim(step)); tries++)
        {
            Assert.True(tries < 500, "The mask never stood without the hand.");
            player.FollowGuide();
        }
        int index = Save.GetGuideIndex();

        game.Tap(new Vector2(Screen.Width / 2, Screen.Height / 2));
        Assert.Contains(LocalizationManager.GetString(802200), game.Texts());
        Assert.Equal(index, Save.GetGuideIndex());
    }

    [Fact]
    public void AClickWhileTheTutorialHoldsTheScreenBetweenStepsIsToldTheNextIsComing()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var panel = game.Panel<GuiPanel>();
        var holder = panel.Node.Find("Background")!;
        for (int tries = 0; !(holder.ActiveInTree && !panel.IsTalking); tries++)
        {
            Assert.True(tries < 500, "The tutorial never held the screen between two steps.");
            player.FollowGuide();
        }

        game.Tap(new Vector2(Screen.Width / 2, Screen.Height / 3));
        Assert.Contains(LocalizationManager.GetString(802200), game.Texts());
    }

    /// <summary>Between two options, a click on a drop in the room reaches it where the next step is about the house, as the lesson on
    /// bubbles after the street's (the first diamond clicked as it came was answered only that the next step was on its way); where the
    /// next step holds the player to a control, as the hall's opening after the first Claim, the blocker answers it and the drop waits.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(2, false)]
    public void ADropClickedBetweenTwoOptionsIsTakenWhereTheNextIsAboutTheHouse(int finished, bool taken)
    {
        const int Flower = 1601;
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var panel = game.Panel<GuiPanel>();
        var holder = panel.Node.Find("Background")!;
        for (int tries = 0; !(Save.GetGuideIndex() == finished && holder.ActiveInTree && !panel.IsTalking && !GuideManager.InLesson); tries++)
        {
            Assert.True(tries < 800, $"The tutorial never held the screen after option {finished}.");
            player.FollowGuide();
        }
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(Flower, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
        game.Step(3);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        Assert.False(GuideManager.InLesson, "the next option began before the click");

        game.TapWorld(drop.Find("Body")!.WorldPosition);
        Assert.Equal(taken, game.Texts().Any(text => text.Contains("fusion board")));
        Assert.Equal(!taken, game.Texts().Contains(LocalizationManager.GetString(802200)));
    }

    /// <summary>After the first dishes the task strip's task is met while the tutorial goes on to its next stories: the strip shows
    /// no Claim, nor any button drawn locked, until the lesson waits for a click on it, so no click is offered that the tutorial
    /// would swallow, and no task is shown that cannot be done.</summary>
    [Fact]
    public void TheStripsClaimIsShownOnlyWhereTheLessonWaitsForIt()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        bool heldBetween = false, shownWhenPointed = false;
        for (int tries = 0; !GuideManager.IsGuideEnd(); tries++)
        {
            Assert.True(tries < 2000, "The tutorial never ends.");
            player.FollowGuide();
            game.Wait(0.05f);
            if (GuideManager.IsGuideEnd()) break;
            if (TaskManager.Instance.Current is not { CanComplate: true }) continue;
            var claim = game.Panel<HomePanel>().Node.FindActive("Task/Claim");
            Assert.NotEqual(true, claim?.Find("Padlock")?.Active);
            if (claim is null) heldBetween |= Save.GetGuideIndex() >= 1;
            else
            {
                Assert.True(guide.Target == claim, $"The strip offers its Claim while the tutorial is at option {Save.GetGuideIndex() + 1}.");
                shownWhenPointed = true;
            }
        }
        game.Settle();
        Assert.True(heldBetween && shownWhenPointed);
        Assert.NotEqual(true, game.Panel<HomePanel>().Node.FindActive("Task/Claim")?.Find("Padlock")?.Active);
    }

    /// <summary>A task met in the tutorial is claimed at once: the hand points at the strip's Claim before the next option, rather
    /// than leave the finished task on the strip with no button through two more lessons (it stood so for nearly two minutes).</summary>
    [Fact]
    public void AMetTaskIsHeldBackNoLongerThanTheLessonTakesToPointAtItsClaim()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        TimeSpan? heldSince = null;
        double longest = 0;
        int claims = 0;
        for (int tries = 0; !GuideManager.IsGuideEnd(); tries++)
        {
            Assert.True(tries < 4000, "The tutorial never ends.");
            int task = TaskManager.Instance.Current?.ID ?? 0;
            player.FollowGuide();
            game.Wait(0.05f);
            if (TaskManager.Instance.Current?.ID != task) claims++;
            heldSince = ClaimHeld(game) ? heldSince ?? player.PlayTime : null;
            if (heldSince is { } since) longest = Math.Max(longest, (player.PlayTime - since).TotalSeconds);
        }
        Assert.True(longest < 20, $"A met task stood {longest:0} s on the strip with its Claim held back.");
        Assert.True(claims >= 5, $"{claims} tasks claimed in the tutorial.");
    }

    /// <summary>While the tutorial leads the way, a locked region's notice offers no button of its own and says that the region is
    /// opened from Facilities, where the hand points: the entrance's notice said "Ready when you are" over an Open drawn grey with a
    /// padlock. Once the tutorial is over, the notices offer their buttons again.</summary>
    [Fact]
    public void ALockedRegionsNoticeOffersNoButtonWhileTheTutorialLeadsTheWay()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        string fromFacilities = LocalizationManager.GetString(763481);
        int seen = 0;
        while (Save.GetGuideIndex() < 4)
        {
            player.FollowGuide();
            foreach (var mask in Scenes.FindAll<RegionMask>().Where(mask => mask.Node.Find("Notice") is { ActiveInTree: true }))
            {
                Assert.DoesNotContain(mask.Node.AllBelow<RegionMaskBtn>(), button => button.Node.ActiveInTree);
                if (mask.Node.Name.EndsWith(nameof(RestaurantRegion.门厅))) Assert.Contains(fromFacilities, game.Texts(mask.Node));
                seen++;
            }
        }
        Assert.True(seen > 0);
        player.FinishTutorial();
        game.Step(2);
        Assert.Contains(Scenes.FindAll<RegionMask>(), mask => mask.Node.AllBelow<RegionMaskBtn>().Any(button => button.Node.ActiveInTree));
    }

    /// <summary>While the tutorial holds a met task's Claim back, the strip says beside its bar that the reward is claimed once the
    /// lessons reach it (it showed the task met and no button at all, for a minute); once the Claim is offered it says so no more.</summary>
    [Fact]
    public void TheStripSaysItsHeldClaimWaitsForTheLesson()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        string waits = LocalizationManager.GetString(763900);
        bool held = false, offered = false;
        for (int tries = 0; !GuideManager.IsGuideEnd() && !(held && offered); tries++)
        {
            Assert.True(tries < 2000, "The tutorial never ends.");
            player.FollowGuide();
            game.Wait(0.05f);
            if (TaskManager.Instance.Current is not { CanComplate: true }) continue;
            var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
            if (ClaimHeld(game))
            {
                Assert.Contains(waits, game.Texts(strip));
                held = true;
            }
            else
            {
                Assert.DoesNotContain(waits, game.Texts(strip));
                offered = true;
            }
        }
        Assert.True(held && offered);
    }

    /// <summary>Meets the strip's task while a lesson is under way once the Claim has been taught, as a pot carried by hand would: its
    /// Claim is held back while the lesson holds the player elsewhere, and in the stories before the last lesson, for that lesson.</summary>
    static void MeetTheTaskBeforeTheLastLesson()
    {
        if (Save.GetGuideIndex() >= 2 && GuideManager.InLesson && TaskManager.Instance.Current is { CanComplate: false } task)
            TaskManager.Instance.AddTaskData(task.TaskType, task.Cfg.param ?? "", task.Cfg.num);
    }

    /// <summary>Whether the strip's task is met and it shows no Claim.</summary>
    static bool ClaimHeld(GameDriver game) =>
        TaskManager.Instance.Current is { CanComplate: true } && game.Panel<HomePanel>().Node.FindActive("Task/Claim") is null;

    /// <summary>A click where the strip's Claim stands while the tutorial holds it back, its task met, wherever the lesson stands and however soon after its box went from over it,
    /// is answered by a message, or by the continue marker of a lesson's box come up between its press and its release, and opens nothing. The message stands just above the strip, where the player looks (above the lesson's
    /// box and the one who speaks it where they have come up over the strip), and is drawn
    /// over the lesson's dimming; so is a click pressed and let go some frames apart, as a hand on a mouse clicks, the lesson moving on
    /// between its press and its release.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(12)]
    public void EveryClickOnTheStripsHeldClaimIsAnswered(int heldFrames)
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        int clicked = 0, dimmed = 0;
        for (int tries = 0; !GuideManager.IsGuideEnd(); tries++)
        {
            Assert.True(tries < 2000, "The tutorial never ends.");
            player.FollowGuide();
            MeetTheTaskBeforeTheLastLesson();
            game.Wait(0.05f);
            if (guide.IsTalking || !ClaimHeld(game) || UIManager.Instance.TopMasked is not null) continue;
            var panels = game.OpenPanels.ToHashSet();
            var place = game.WhereTheClaimStands();
            if (heldFrames == 0) game.Tap(place);
            else
            {
                Input.FeedPress(place);
                game.Step(heldFrames);
                Input.FeedRelease(place);
                game.Step(3);
            }
            clicked++;
            string at = $"at option {Save.GetGuideIndex() + 1}, the hand at {guide.Target?.Name ?? "nothing"}";
            var answer = game.IsOpen<Toast>() ? game.Panel<Toast>().Node.AllBelow<FloatingLine>()
                .FirstOrDefault(line => line.Node.ActiveInTree && line.Age < 0.2f) : null;
            // Let go over a lesson's box come up since the press, the click is answered by the box's continue marker.
            if (answer is null && guide.IsTalking && guide.Node.AllBelow<Typewriter>().Single().IsPulsing) continue;
            Assert.True(answer is not null, $"A click on the held Claim went unanswered {at}.");
            Assert.Empty(game.OpenPanels.Where(panel => panel != nameof(Toast)).Except(panels));
            var strip = game.Panel<HomePanel>().Node.FindActive("Task")!.Box.ScreenRect;
            var line = answer.Node.Children[0].Box.ScreenRect;
            Assert.True(UIManager.Instance.TopMasked is not null || JustAbove(strip, line), $"The answer stands at {line}, far from the strip at {strip} and the lesson's box over it, {at}: {answer.Text}");
            game.Step();
            dimmed += guide.Dims ? 1 : 0;
            Assert.True(!guide.Dims || answer.Node.GetAbove<Canvas>()!.Order > guide.Node.GetAbove<Canvas>()!.Order,
                $"The answer is drawn under the lesson's dimming {at}.");
        }
        Assert.True(clicked >= 8 && dimmed >= 1, $"Only {clicked} clicks on the held Claim, {dimmed} of them under the dimming.");
    }

    /// <summary>Whether a message stands just above the strip, or, where the lesson's box and the one who speaks it have come up over
    /// the strip, just above them.</summary>
    static bool JustAbove(Rect strip, Rect line) =>
        line.Y >= strip.Top && line.Y - strip.Top < 200 || Toast.TopOfCardsOver(strip) is var top && line.Y >= top && line.Y - top < 200;

    /// <summary>A click where the strip's held Claim stands, pressed while the tutorial holds the screen between two lessons, no lesson
    /// talking, and let go only once the next lesson's box has come up over the strip, as a hand on a mouse clicks as the box comes:
    /// the box answers it with its continue marker, as a click too soon for it, and no message that the next step is on its way
    /// stands beside the guide's words (it once did, telling the player to wait while the guide spoke); nor does it write the line
    /// out.</summary>
    [Fact]
    public void AClickOnTheHeldClaimLetGoAsTheNextLessonComesUpIsAnsweredByTheBox()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        var holder = guide.Node.Find("Background")!;
        string coming = LocalizationManager.GetString(802200);
        int clicked = 0;
        for (int tries = 0; clicked < 3; tries++)
        {
            Assert.True(tries < 2000 && !GuideManager.IsGuideEnd(), $"Only {clicked} presses between two lessons.");
            player.FollowGuide();
            MeetTheTaskBeforeTheLastLesson();
            game.Step();
            if (guide.IsTalking || !holder.ActiveInTree || guide.Target is not null || !ClaimHeld(game)) continue;
            var at = game.WhereTheClaimStands();
            Input.FeedPress(at);
            game.WaitUntil(() => guide.IsTalking, seconds: 15);
            game.Step(4);
            var marker = guide.Node.FindActive("More")!;
            var typewriter = guide.Node.AllBelow<Typewriter>().Single();
            Assert.True(typewriter.IsTyping);
            Input.FeedRelease(at);
            game.Step(1);
            clicked++;
            string option = $"at option {Save.GetGuideIndex() + 1}";
            Assert.True(marker.Scale.X > 1.1f, $"The click let go over the lesson went unanswered {option}.");
            game.Step(2);
            Assert.True(guide.IsTalking);
            Assert.True(typewriter.IsTyping, $"The click wrote the line out {option}.");
            Assert.False(game.IsOpen<Toast>() && game.Texts(game.Panel<Toast>().Node).Contains(coming),
                $"The waiting line stood beside the guide's words {option}.");
            game.Wait(Input.ClickGrace + 0.5f);
        }
    }

    /// <summary>A step that waits for no control goes on at a click anywhere, once the click is let go: the next step, whose hand
    /// points at a button, does not take the release of that click for one beside its hand and tell the player to click where it
    /// points; nor does the press alone move the lesson on. So too for a click in the middle of the screen the moment the step comes
    /// up, where the cards of a box never laid out stood, of no size: they keep no click from what lies there.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(2)]
    public void AStepThatWaitsForAnyClickGoesOnAtItsRelease(int framesAfterItCame)
    {
        using var game = new GameDriver();
        var guide = game.Panel<GuiPanel>();
        game.WaitUntil(() => guide.IsTalking, seconds: 20);
        guide.SetGuideOptionData(new GuideOption(RestaurantRegion.门厅,
            [new GuideStep(GuideReachType.None), new GuideStep(GuideReachType.ButtonClick, PanelName: nameof(HomePanel), FindTrans: "Facilities")]));
        game.Step(framesAfterItCame);
        Assert.Null(guide.Target);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Input.FeedPress(middle);
        game.Step(4);
        Assert.Null(guide.Target);
        Input.FeedRelease(middle);
        game.Step(3);
        Assert.Equal("Facilities", guide.Target?.Name);
        Assert.DoesNotContain(LocalizationManager.GetString(760005), game.Texts());
    }

    [Fact]
    public void TheWordsOfAMissedClickLeaveWhatTheHandPointsAtUncovered()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        string words = LocalizationManager.GetString(760005);
        var seen = new HashSet<Node>();
        for (int tries = 0; Save.GetGuideIndex() < 1; tries++)
        {
            Assert.True(tries < 500, "The first lesson never ends.");
            if (game.IsOpen<GuiPanel>() && game.Panel<GuiPanel>().Target is { } target && seen.Add(target))
            {
                game.Tap(new Vector2(24, Screen.Height * 0.45f));
                game.Wait(1);
                var line = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text == words);
                var pill = line.Node.Parent!.Box.ScreenRect;
                Assert.False(pill.Overlaps(target.Box.ScreenRect), $"The message covers {target.Name}.");
                // Nor does it lie over the pictures of the window the hand points into, as the Facilities window's item cards.
                if (UIManager.Instance.FindUI<FacilityManagementPanel>() is { } window && target.IsWithin(window.Node))
                    Assert.False(Toast.PicturesOf(window).Exists(picture => picture.Overlaps(pill)), $"The message at {pill} covers an item card.");
            }
            player.FollowGuide();
        }
        Assert.True(seen.Count >= 3, $"Only {string.Join(", ", seen.Select(node => node.Name))} were pointed at.");
    }

    /// <summary>The words of a missed click keep off the cards of the window the hand points into, as the workers' in the Staff
    /// window at the waiter's hire, where they lay across the foot of the last card with room to spare below it.</summary>
    [Fact]
    public void TheWordsOfAMissedClickKeepOffTheStaffWindowsCards()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        string words = LocalizationManager.GetString(760005);
        for (int tries = 0; !(game.Panel<GuiPanel>().Target is { } target && UIManager.Instance.FindUI<StaffPanel>() is { } window
            && target.IsWithin(window.Node) && Save.GetGuideIndex() >= 5); tries++)
        {
            Assert.True(tries < 800, "The hand never pointed into the Staff window at the waiter's hire.");
            player.FollowGuide();
        }
        game.Wait(1);
        game.Tap(new Vector2(24, Screen.Height * 0.45f));
        // Within the soft edge of the cards' art, which a line touches without covering them.
        var cards = game.Panel<StaffPanel>().Node.AllBelow<StaffCell>().Where(card => card.Node.ActiveInTree)
            .Select(card => card.Node.Box.ScreenRect.Expand(-4)).ToList();
        Assert.NotEmpty(cards);
        // Over the whole of its rise.
        for (int tenth = 1; game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == words) is { } line; tenth++)
        {
            var pill = line.Node.Parent!.Box.ScreenRect;
            Assert.False(cards.Exists(pill.Overlaps), $"The message at {pill} after {tenth} tenths lies over the card at {cards.Find(pill.Overlaps)}.");
            game.Wait(0.1f);
        }
    }

    /// <summary>The words of a missed click keep their whole box off the words, pictures, list cards and buttons of the window the
    /// hand points into for the whole of their time, through the first lessons and the hires: in the Facilities window under its page
    /// tabs, below the cooks' cards at the waiter's hire, in the Hire window off its "Service score" box, and where the list fills the
    /// Staff window, as the waiters' at the cook's hire, in the gap by the hand between the window's tabs and its list (counting their
    /// rise but not their own height, they stood over a card's foot; counting both but looking only above and below the list, over a
    /// locked card's "Joins at …").</summary>
    [Fact]
    public void TheWordsOfAMissedClickKeepTheirWholeBoxOffTheWindowThroughTheirRise()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        string words = LocalizationManager.GetString(760005);
        var seen = new HashSet<Node>();
        var looked = new List<string>();
        for (int tries = 0; Save.GetGuideIndex() < 7; tries++)
        {
            Assert.True(tries < 2500, "The hires never end.");
            if (game.IsOpen<GuiPanel>() && game.Panel<GuiPanel>().Target is { } target && seen.Add(target)
                && UIManager.Instance.TopMasked?.ui is { } window && target.IsWithin(window.Node))
            {
                game.Wait(1);
                game.Tap(new Vector2(24, Screen.Height * 0.45f));
                looked.Add($"{window.GetType().Name} {target.Name}");
                var read = Toast.WordsOf(window).Concat(Toast.PicturesOf(window)).Concat(window.Node.AllBelow<Image>()
                    .Where(image => image is { Node: { ActiveInTree: true, HasBox: true }, Sprite.Slice: var slice } && slice != default
                        && image.Node.Parent?.GetAbove<ScrollView>() is not null && image.Node.Box.ScreenRect.Height < Screen.Height / 3)
                    .Select(image => image.Node.Box.ScreenRect.Expand(-4)))
                    .Concat(window.Node.AllBelow<Button>().Where(button => button.Node is { ActiveInTree: true, HasBox: true })
                        .Select(button => button.Node.Box.ScreenRect).Where(button => button.Height < Screen.Height / 8)).ToList();
                for (int tenth = 1; game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == words) is { } line; tenth++)
                {
                    var pill = line.Node.Parent!.Box.ScreenRect.Expand(2);
                    if (line.Node.Parent!.Alpha > 0.05f)
                        Assert.False(read.Exists(pill.Overlaps), $"In {window.GetType().Name} at {target.Name} the words at {pill} after {tenth} tenths lie over {read.Find(pill.Overlaps)}.");
                    game.Wait(0.1f);
                }
            }
            player.FollowGuide();
        }
        Assert.True(looked.Count >= 4, $"Only {string.Join(", ", looked)} were looked at.");
    }

    /// <summary>The ribbon's lesson comes up on the street while the player clicks away where the task strip's held Claim stands, which its
    /// box then covers: that burst neither writes the line out nor turns the page, so the lesson is seen; clicks of its own, a moment
    /// apart, then do both, and the view goes back to the hall only after.</summary>
    [Fact]
    public void ABurstOfClicksAsALessonComesUpLeavesItsWordsToBeRead()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; Save.GetGuideIndex() < 7; tries++)
        {
            Assert.True(tries < 2000, "The tutorial never came to the ribbon's lesson.");
            player.FollowGuide();
        }
        var claim = game.WhereTheClaimStands();
        game.WaitUntil(() => guide.IsTalking, seconds: 20);
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
        string line = LocalizationManager.GetString(607191);

        for (int click = 0; click < 3; click++)
        {
            game.Tap(claim);
            game.Wait(0.1f);
        }
        Assert.True(guide.IsTalking, "a burst of clicks ended the lesson unread");
        Assert.DoesNotContain(line, game.Texts(guide.Node));

        game.Wait(Input.ClickGrace);
        game.Tap(claim);
        Assert.Contains(line, game.Texts(guide.Node));
        game.Tap(claim);
        Assert.True(guide.IsTalking, "the line went the moment it was written out");
        game.Wait(Input.ClickGrace);
        game.Tap(claim);
        Assert.False(guide.IsTalking);
    }

    /// <summary>A click on the ribbon's lesson a moment after its box comes up, too soon to be its own, neither writes the line out
    /// nor turns the page, but is answered all the same: the box's continue marker pulses at once, and settles again.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    public void AClickTooSoonOnALessonsBoxIsAnsweredByItsContinueMarker(float after)
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; Save.GetGuideIndex() < 7; tries++)
        {
            Assert.True(tries < 2000, "The tutorial never came to the ribbon's lesson.");
            player.FollowGuide();
        }
        game.WaitUntil(() => guide.IsTalking, seconds: 20);
        var marker = guide.Node.FindActive("More")!;
        string line = LocalizationManager.GetString(607191);
        game.Wait(after);
        Assert.Equal(1f, marker.Scale.X);

        game.Tap(guide.Node.FindActive("Speaker")!.Box.ScreenRect.Center + new Vector2(0, -120));
        Assert.True(marker.Scale.X > 1.1f, $"the click at {after} s went unanswered");
        Assert.True(guide.IsTalking);
        Assert.DoesNotContain(line, game.Texts(guide.Node));
        game.Wait(0.5f);
        Assert.Equal(1f, marker.Scale.X);
    }

    /// <summary>A guest who chats while the tutorial dims the house for its hand keeps his balloon under the dimming, as under a
    /// window's: it is not shown until the dimming lifts.</summary>
    [Fact]
    public void AGuestsBalloonStaysUnderTheTutorialsDimming()
    {
        using var game = new GameDriver();
        var (player, guide) = FollowToTheLastClaim(game);
        game.WaitUntil(() => RoleManager.Instance.Roles.Any(InView), seconds: 120);
        Assert.Equal("Claim", guide.Target?.Name);
        Assert.True(Say());
        game.Step(2);
        Assert.True(guide.Dims);
        Assert.DoesNotContain(SpeechHudItem.Shown, balloon => balloon.ShownArea is not null);

        // Once the tutorial is over, the same words stand over the house.
        player.FinishTutorial();
        game.CloseAllPanels();
        game.WaitUntil(() => RoleManager.Instance.Roles.Any(InView), seconds: 60);
        Assert.True(Say());
        game.Step(2);
        Assert.Contains(SpeechHudItem.Shown, balloon => balloon.ShownArea is not null);

        static bool Say()
        {
            foreach (var guest in RoleManager.Instance.Roles.Where(InView))
                if (HudItem.Show<ChatHudItem>(guest.ChatHudHolder) is { } chat)
                {
                    chat.SetContent("Hello", 3);
                    return true;
                }
            return false;
        }

        static bool InView(RoleBase role) => role is Customer { IsShown: true } && Camera.Main!.View.Contains(role.Node.WorldPosition);
    }

    /// <summary>The strip's Go leads to where its task is done also while the tutorial is under way, or is not offered: the first
    /// task of the first star, a ready pot to click in the kitchen, comes up between two lessons, and its Go once left the view in
    /// the hall for the next lesson to take it out to the street.</summary>
    [Fact]
    public void TheStripsGoDuringTheTutorialLeadsToItsTaskOrIsNotOffered()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var home = game.Panel<HomePanel>().Node;
        int looked = 0;
        for (int tries = 0; tries < 400 && !GuideManager.IsGuideEnd(); tries++)
        {
            player.FollowGuide();
            if (TaskManager.Instance.Current is not { TaskType: TaskType.ManualServerPot, CanComplate: false }) continue;
            if (home.FindActive("Task/Go") is not { } go) continue;
            looked++;
            // The Go rests a moment after the claim that brought its task up, against a second click meant for the Claim.
            game.Wait(3);
            game.Tap(go);
            game.Step(3);
            Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
            game.Wait(2);
            Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        }
        Assert.True(GuideManager.IsGuideEnd(), "the tutorial did not end");
        game.Settle();
        if (TaskManager.Instance.Current is { TaskType: TaskType.ManualServerPot, CanComplate: false })
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
            game.Tap(home.FindActive("Task/Go")!);
            game.Wait(2);
            Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        }
        else Assert.True(looked > 0, "the pot's task was met before its Go was seen");
    }

    /// <summary>The strip's Go comes up as the tutorial ends, where its last box stood: a click on it at once, or half a second
    /// later, takes the view to the task, and is not told that the next step is on its way.</summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.5f)]
    public void TheStripsGoActsAtOnceWhenTheTutorialEnds(float after)
    {
        using var game = new GameDriver();
        new ScriptedPlayer(game).FinishTutorial();
        game.Wait(after);
        Assert.Equal(TaskType.ManualServerPot, TaskManager.Instance.Current?.TaskType);
        Assert.NotEqual(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task/Go")!);
        game.Wait(1);
        Assert.Equal(RestaurantRegion.厨房, CameraController.Instance.CurrentRegion);
        Assert.DoesNotContain(LocalizationManager.GetString(802200), game.Texts(game.Panel<Toast>().Node));
    }

    /// <summary>Follows the tutorial from a new game until it points at its last Claim, on the strip.</summary>
    static (ScriptedPlayer Player, GuiPanel Guide) FollowToTheLastClaim(GameDriver game)
    {
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        for (int tries = 0; !(Save.GetGuideIndex() >= 9 && guide.Target?.Name == "Claim"); tries++)
        {
            Assert.True(tries < 2000, "The tutorial never pointed at the last Claim.");
            player.FollowGuide();
            MeetTheTaskBeforeTheLastLesson();
        }
        return (player, guide);
    }

    [Fact]
    public void ALessonThatWasDoneAlreadyIsPassedOverAndTheSecondStarEndsAWalk()
    {
        using var game = new GameDriver(new() { Prepare = () => Save.SetRegionUnlock((int)RestaurantRegion.门厅) });
        var player = new ScriptedPlayer(game);
        while (Save.GetGuideIndex() < 1) player.FollowGuide();

        Save.SetStarLevel(2);
        game.Settle();
        game.CloseAllPanels();
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Tabs/Staff")!);
        game.Panel<StaffPanel>();
    }

    /// <summary>No hint of the house comes while the tutorial holds the player to a step that is not about it: pots that wait on the
    /// pass with nobody hired to carry them while the last lesson dims the screen and holds him to the strip's Claim are not told
    /// then, and are once the tutorial lets him go.</summary>
    [Fact]
    public void NoHintOfTheHouseComesWhileTheTutorialHoldsAStepNotAboutIt()
    {
        using var game = new GameDriver();
        var (player, guide) = FollowToTheLastClaim(game);
        game.WaitUntil(() => InteractiveChecker.CheckStall() is not null, seconds: 180);
        game.Wait(5);
        Assert.Equal("Claim", guide.Target?.Name);
        Assert.NotNull(InteractiveChecker.CheckStall());
        Assert.True(Scenes.Find<TipsHudItem>() is not { Node.ActiveInTree: true }, "a hint of the house came while the lesson held the Claim");

        player.FinishTutorial();
        game.CloseAllPanels();
        game.WaitUntil(() => Scenes.Find<TipsHudItem>() is { IsStallShown: true } || InteractiveChecker.CheckStall() is null, seconds: 10);
        Assert.True(InteractiveChecker.CheckStall() is null || Scenes.Find<TipsHudItem>() is { IsStallShown: true });
    }

    /// <summary>Where a lesson's words name a control of the home screen that its hand will then point at, as "Click Facilities" on
    /// the bottom bar or "follow the task down here" on the strip, its box and the one who speaks it never cover that control (the
    /// strip itself while its Claim is held back), on any page of any lesson.</summary>
    [Fact]
    public void ALessonsBoxLeavesWhatItsWordsNameInSight()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        var talk = new List<Rect>();
        var named = new HashSet<string>();
        var covered = new List<string>();
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            if (GuideManager.IsGuideEnd() || !guide.IsTalking || guide.Step is not { PanelName: nameof(HomePanel) } lesson) return;
            var home = game.Panel<HomePanel>().Node;
            if ((home.FindActive(lesson.FindTrans) ?? home.FindActive(lesson.FindTrans.Split('/')[0])) is not { HasBox: true } control) return;
            named.Add(lesson.FindTrans);
            talk.Clear();
            guide.AddTalkOnScreen(talk);
            if (talk.Any(area => area.Overlaps(control.Box.ScreenRect))) covered.Add($"{control.Name} at option {Save.GetGuideIndex() + 1}");
        };
        player.FinishTutorial();
        Assert.Superset(new HashSet<string> { "Facilities", "Staff", "Task/Claim" }, named);
        Assert.Empty(covered.Distinct());
    }

    /// <summary>A hold-up that comes while a lesson on the house talks, as the kitchen out of clean dishes, never has its card
    /// drawn under the lesson's box or picture, where only its top lines would show, nor its closing words: the card waits until the
    /// lesson's words go.</summary>
    [Fact]
    public void AHoldUpCardNeverLiesUnderALessonThatTalks()
    {
        using var game = new GameDriver();
        var player = new ScriptedPlayer(game);
        var guide = game.Panel<GuiPanel>();
        var talk = new List<Rect>();
        int heldDuringTalk = 0, underTalk = 0;
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            // The lessons on how the house works, after the pots served by hand, talk while the kitchen runs out of clean dishes.
            if (Save.GetGuideIndex() >= 7 && guide is { IsTalking: true, Step.ReachType: GuideReachType.JumpNext })
                while (!KitchenManager.Instance.IsDirtyDishMax) KitchenManager.Instance.AddDirtyDiskCount();
            if (GuideManager.IsGuideEnd() || !guide.IsTalking || Scenes.Find<TipsHudItem>() is not { IsHudSwitch: true } tips) return;
            if (tips.IsStallShown) heldDuringTalk++;
            var card = tips.Node.Children[1];
            if (!card.ActiveInTree || !card.HasBox || !Drawn(card)) return;
            talk.Clear();
            guide.AddTalkOnScreen(talk);
            if (talk.Any(area => area.Overlaps(card.Box.ScreenRect))) underTalk++;
        };
        player.FinishTutorial();
        Assert.True(heldDuringTalk > 0, "no hold-up came while a lesson talked");
        Assert.Equal(0, underTalk);

        static bool Drawn(Node node)
        {
            for (var part = node; part is not null; part = part.Parent)
                if (part.Alpha <= 0) return false;
            return true;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewPlayerOpensWithinSixMinutesAndHasThreeStarsWithinAnHour(int seed)
    {
        using var game = new GameDriver(new() { Seed = seed });
        var player = new ScriptedPlayer(game);
        player.PlayToStar(3);

        Assert.InRange(player.StarTimes[1].TotalMinutes, 0, 6);
        Assert.InRange(player.StarTimes[2].TotalMinutes, 0, 25);
        Assert.InRange(player.StarTimes[3].TotalMinutes, 0, 60);
    }
}
