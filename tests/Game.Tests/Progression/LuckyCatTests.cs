using System.Globalization;

namespace LanternLane.Game.Tests;

public sealed class LuckyCatTests : FusionTest
{
    static LuckyCatManager Cat => LuckyCatManager.Instance;
    static LevelManager Levels => LevelManager.Instance;
    const int SpiceBundle = 1612;

    [Fact]
    public void AnAbsenceIsCaughtUpOnceUpToItsCapAndTheDiaryKeepsTwentyLines()
    {
        var star = GameDataHelp.Instance.GetStarConfig(Levels.StarLevel)!;
        game.Wait(1.1f);
        game.Restart(away: TimeSpan.FromDays(2));
        var (records, finds) = (Cat.Records.ToList(), Cat.RewardItems.ToList());
        Assert.InRange(records.Count, star.maxTime / star.timeInterval[1], star.maxTime / star.timeInterval[0]);

        game.Wait(1.1f);
        game.Restart();
        Assert.Equal(records, Cat.Records);
        Assert.Equal(finds, Cat.RewardItems);

        for (int i = 0; i < 4; i++) game.Minimise(TimeSpan.FromHours(5));
        Assert.Equal(20, Cat.Records.Count);
        Assert.DoesNotContain(records[0], Cat.Records);
    }

    [Fact]
    public void CollectingStopsAtAPieceWithoutRoomAndPassesOverPaidEntries()
    {
        int gold = Save.GetGold();
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 5);
        Cat.AddRewardItem(LuckyCatRewardItem.Item, Coin, 1);
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 7);
        FillBoard();
        Cat.GetReward(out bool isFull);
        Assert.Equal((true, gold), (isFull, Save.GetGold()));

        ClearBoard();
        Cat.GetReward(out _);
        Cat.GetReward(out bool nothingLeft);
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 100);
        Cat.GetReward(out isFull);
        Assert.Equal((true, false, gold + 112, 1), (nothingLeft, isFull, Save.GetGold(), Board.GetItemCount(Coin)));
    }

    /// <summary>The cat's window after a long time away stands as tall as a page, so a message over it would lie over its words:
    /// Collect onto a full board says so in the window, under the finds, over none of its other words, and no message comes; the
    /// next Collect that takes something clears it.</summary>
    [Fact]
    public void CollectOntoAFullBoardSaysSoInTheWindowAndNotOverIt()
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        Cat.AddRewardItem(LuckyCatRewardItem.Item, Coin, 1);
        FillBoard();
        var panel = game.Open<LevelRewardPanel>();
        game.Tap(panel.Node.FindActive("Collect")!);
        game.Wait(0.5f);

        string full = LocalizationManager.GetString(FusionText.BoardFull);
        var line = panel.Node.FindActive("Full")!;
        Assert.Contains(full, game.Texts(panel.Node));
        Assert.DoesNotContain(full, game.IsOpen<Toast>() ? game.Texts(game.Panel<Toast>().Node) : []);
        var others = panel.Node.AllBelow<Label>()
            .Where(label => label.Node.ActiveInTree && label.Text.Length > 0 && !label.Node.IsWithin(line)).ToList();
        Assert.DoesNotContain(others, label => Covers(label.Node) && label.Node.Box.ScreenRect.Overlaps(line.Box.ScreenRect));

        // A diary line is drawn only within the diary's view, which its lines scrolled out of it leave.
        bool Covers(Node text) =>
            text.GetAbove<ScrollView>() is not { Axis: Axis.Vertical } view || view.Node.Box.ScreenRect.Overlaps(line.Box.ScreenRect);

        ClearBoard();
        game.Tap(panel.Node.FindActive("Collect")!);
        Assert.Null(panel.Node.FindActive("Full"));
    }

    /// <summary>The cat's window keeps its height while it is open: the lines the cat writes meanwhile scroll into the diary, and
    /// its buttons stay under the pointer.</summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 2)]
    public void TheCatsWindowKeepsItsButtonsInPlaceAsTheDiaryGrows(int before, int written)
    {
        for (int i = 0; i < before; i++) Cat.AddReward(i);
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 5);
        var panel = game.Open<LevelRewardPanel>();
        game.Wait(0.5f);
        var buttons = Buttons();
        for (int i = 0; i < written; i++)
        {
            Cat.AddReward(before + i);
            // Only the diary grows here: no piece comes among the finds to say what it opens into.
            foreach (var piece in Cat.RewardItems.Where(entry => entry.type == LuckyCatRewardItem.Item).ToList())
                Cat.AddRewardItem(piece.type, piece.itemId, -piece.num);
            Msg.Send(MsgType.PlayerExpChange);
            game.Wait(0.2f);
            Assert.Equal(buttons, Buttons());
        }

        // To a hundredth of a pixel: the window that grows down for a line keeps its top, up to the float's rounding.
        List<(float, float, float, float)> Buttons() => [.. new[] { "LevelUp", "Preview", "Collect" }.Select(name => panel.Node.FindActive(name))
            .OfType<Node>().Select(button => button.Box.ScreenRect)
            .Select(rect => (MathF.Round(rect.X, 2), MathF.Round(rect.Y, 2), MathF.Round(rect.Width, 2), MathF.Round(rect.Height, 2)))];
    }

    /// <summary>A line of the diary bears the time of the player's own clock, whatever his zone, written as the bills and comments are.</summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(1)]
    public void ADiaryLineBearsThePlayersOwnTime(int hours)
    {
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(hours), "Player", "Player");
        int stamp = GameTime.DateTimeToTimeStamp(GameTime.Now);
        Cat.AddReward(stamp);
        var panel = game.Open<LevelRewardPanel>();
        game.Settle();
        var line = panel.Node.AllBelow<LuckyCatRecordCell>()[Cat.Records.Count - 1].Node;
        var written = DateTimeOffset.FromUnixTimeSeconds(stamp).ToOffset(TimeSpan.FromHours(hours));
        Assert.Contains(written.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), game.Texts(line));
    }

    /// <summary>Lines written into the diary while the window is open, from an empty diary, each on one line or two: the newest line
    /// is shown whole in the diary's well (the well kept the blank line's height, and a line on two lines was cut at its top).</summary>
    [Fact]
    public void ALineWrittenWhileTheWindowIsOpenIsShownWhole()
    {
        var panel = game.Open<LevelRewardPanel>();
        game.Wait(0.5f);
        for (int i = 0; i < 6; i++)
        {
            Cat.AddReward(i);
            Msg.Send(MsgType.PlayerExpChange);
            game.Wait(0.2f);
            var line = panel.Node.AllBelow<LuckyCatRecordCell>()[Cat.Records.Count - 1].Node;
            var scroll = line.Parent!;
            while (scroll.Get<ScrollView>() is null) scroll = scroll.Parent!;
            var (well, newest) = (scroll.Box.ScreenRect, line.Box.ScreenRect);
            Assert.True(newest.Y >= well.Y - 0.5f && newest.Top <= well.Top + 0.5f, $"line {i + 1} at {newest} is cut by the well at {well}");
        }
    }

    /// <summary>The cat's window opened again with more lines in its diary, or with a level-up waiting, stands its top where it stood:
    /// the gift button near it is where the player clicked it the last time, and the finds' Collect keeps its one colour.</summary>
    [Fact]
    public void TheCatsGiftButtonAndCollectKeepTheirPlaceAndColourFromOneOpeningToTheNext()
    {
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 5);
        Cat.AddReward(0);
        var first = Look("Preview");
        Cat.AddReward(1);
        Cat.AddReward(2);
        Alike(Look("Preview"));
        Levels.AddPlayerExp(int.MaxValue);
        Alike(Look("LevelUp"));

        // The gift button to a few pixels (the two gift buttons differ a little in their faces), and Collect's colour exactly.
        void Alike((float GiftHeight, Tone Collect) now)
        {
            Assert.Equal(first.Collect, now.Collect);
            Assert.InRange(now.GiftHeight, first.GiftHeight - 4, first.GiftHeight + 4);
        }

        (float GiftHeight, Tone Collect) Look(string gift)
        {
            var panel = game.Open<LevelRewardPanel>();
            game.Wait(0.5f);
            var look = (panel.Node.FindActive(gift)!.Box.ScreenRect.Center.Y, panel.Node.FindActive("Collect")!.Get<Kit.ButtonLook>()!.Tone);
            panel.Hide();
            game.Wait(0.5f);
            return look;
        }
    }

    /// <summary>The cat's window is as tall as what its diary holds: a new cat's empty diary only as tall as its one line, a diary of
    /// a few lines no taller than they are, rather than a box at full height nearly empty; with the full twenty the window stands at
    /// its greatest height and the diary scrolls.</summary>
    [Fact]
    public void TheCatsDiaryIsAsTallAsItsLinesUpToTheWindowsHeight()
    {
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 5);
        List<(float Window, float Diary, float Lines)> heights = [];
        foreach (int lines in (int[])[0, 1, 2, 20])
        {
            while (Cat.Records.Count < lines) Cat.AddReward(Cat.Records.Count);
            var panel = game.Open<LevelRewardPanel>();
            game.Wait(0.5f);
            // The diary's well, what its lines or its one blank line take, and how far the window reaches from the cat's gift button
            // down to the diary's Change cat.
            var diary = panel.Node.Find("NoRecords")!.Parent!;
            var shown = lines == 0 ? panel.Node.Find("NoRecords")! : diary.Subtree().First(node => node.Get<ScrollView>() is not null).Get<ScrollView>()!.Content;
            var (gift, change) = (panel.Node.FindActive("Preview")!.Box.ScreenRect, panel.Node.FindActive("ChangeCat")!.Box.ScreenRect);
            heights.Add((MathF.Abs(gift.Center.Y - change.Center.Y), diary.Box.ScreenRect.Height, shown.Box.ScreenRect.Height));
            panel.Hide();
            game.Wait(0.5f);
        }
        foreach (var (_, well, lines) in heights.Take(3))
            Assert.True(well < lines + 60, $"a diary well of {well} holds {lines} of lines: {string.Join(", ", heights)}");
        Assert.True(heights[0].Window < heights[1].Window && heights[1].Window < heights[2].Window && heights[2].Window < heights[3].Window,
            $"the window does not grow with its lines: {string.Join(", ", heights)}");
        Assert.True(heights[3].Lines > heights[3].Diary, $"twenty lines fit unscrolled: {heights[3]}");
    }

    /// <summary>The window keeps the height it opened with while it stays open: opened on a short diary and turned to the choice of
    /// cats, it still holds the cats' cards whole, in either language; and at its full height, with a chest among the finds, the
    /// line of what the chest opens into leaves them the room.</summary>
    [Theory]
    [InlineData(0, false, Language.EN)]
    [InlineData(1, false, Language.ZH_CN)]
    [InlineData(2, false, Language.ZH_CN)]
    [InlineData(20, true, Language.ZH_CN)]
    public void TheChoiceOfCatsHasRoomWhateverTheWindowOpenedOn(int lines, bool chest, Language language)
    {
        LocalizationManager.Instance.SetLanguage(language);
        Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 5);
        if (chest) Cat.AddRewardItem(LuckyCatRewardItem.Item, 1032, 2);
        while (Cat.Records.Count < lines) Cat.AddReward(Cat.Records.Count);
        var panel = game.Open<LevelRewardPanel>();
        game.Wait(0.5f);
        game.Tap(panel.Node.FindActive("ChangeCat")!);
        game.Wait(0.5f);
        Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("LevelRewardPanel"));
    }

    /// <summary>With no finds the Finds row is as tall as its one line, not a box as tall as a row of finds; with finds it holds them
    /// whole.</summary>
    [Fact]
    public void TheFindsRowIsAsTallAsWhatItHolds()
    {
        float Row(bool any)
        {
            if (any) Cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 5);
            var panel = game.Open<LevelRewardPanel>();
            game.Wait(0.5f);
            float row = panel.Node.FindActive("Finds")!.Box.ScreenRect.Height, line = panel.Node.FindActive("Finds")!.GetBelow<Label>()!.Node.Box.ScreenRect.Height;
            var shown = any ? panel.Node.FindActive("Finds")!.GetBelow<ListView>()!.Node.Box.ScreenRect.Height : line;
            panel.Hide();
            game.Wait(0.5f);
            Assert.True(row <= shown + 10, $"a finds row of {row} holds {shown}");
            return row;
        }
        Assert.True(Row(any: false) < Row(any: true));
    }

    /// <summary>The diary never says the same thing twice running, where the cat has more than one thing to say.</summary>
    [Fact]
    public void TheDiaryNeverRepeatsItsLastLine()
    {
        Assert.True(GameDataHelp.Instance.GetStarConfig(Levels.StarLevel)!.catConfig.Select(row => row.talkID).Distinct().Count() > 1);
        for (int i = 0; i < 40; i++) Cat.AddReward(i);
        var records = Cat.Records;
        Assert.All(records.Zip(records.Skip(1)), pair => Assert.NotEqual(pair.First.talkId, pair.Second.talkId));
    }

    /// <summary>A short diary says no line twice: any five lines running are five things said, where the cat has that many to say (a
    /// line came back two finds later, both in the window at once); past them a line may come back.</summary>
    [Fact]
    public void AShortRunOfTheDiarySaysNoLineTwice()
    {
        int talks = GameDataHelp.Instance.GetStarConfig(Levels.StarLevel)!.catConfig.Where(row => row.probability > 0).Select(row => row.talkID).Distinct().Count();
        Assert.True(talks >= 5, $"{talks} things to say");
        for (int i = 0; i < 40; i++) Cat.AddReward(i);
        var said = Cat.Records.Select(record => record.talkId).ToList();
        for (int i = 0; i + 5 <= said.Count; i++)
            Assert.True(said.Skip(i).Take(5).Distinct().Count() == 5, $"a line said twice among {string.Join(" ", said.Skip(i).Take(5))}");
        Assert.True(said.Count > said.Distinct().Count(), "no line ever came back");
    }

    /// <summary>Collect says what the cat found and where each went, in the words of a drop's message: the pieces to the fusion
    /// board, gold and diamonds to the purse.</summary>
    [Theory]
    [InlineData(LuckyCatRewardItem.Item, SpiceBundle, 1, "Spice Bundle went to the fusion board")]
    [InlineData(LuckyCatRewardItem.Item, SpiceBundle, 2, "Spice Bundle ×2 went to the fusion board")]
    [InlineData(LuckyCatRewardItem.Gold, 0, 120, "120 gold went to your purse")]
    [InlineData(LuckyCatRewardItem.Diamonds, 0, 3, "3 diamonds went to your purse")]
    [InlineData(LuckyCatRewardItem.Diamonds, 0, 1, "One diamond went to your purse")]
    public void CollectSaysWhatCameAndWhereItWent(int type, int item, int count, string said)
    {
        ClearBoard();
        Cat.AddRewardItem(LuckyCatRewardItem.Item, Coin, 1);
        Cat.AddRewardItem(type, item, count);
        var panel = game.Open<LevelRewardPanel>();
        game.Tap(panel.Node.FindActive("Collect")!);
        Assert.Contains(game.Texts(), text => text.Contains(said) && text.Contains("Coin went to the fusion board"));
    }

    /// <summary>A training book that the cat found is used as it lands on the board: Collect tells what it gave, once, and does not
    /// say that it went to the board, where nobody would find it.</summary>
    [Fact]
    public void ABookUsedAsItLandsIsToldOnceByWhatItGave()
    {
        const int TrainingBook = 1751;
        ClearBoard();
        int books = GameData.Instance.GetStaffTrainPoint();
        Cat.AddRewardItem(LuckyCatRewardItem.Item, TrainingBook, 1);
        game.Tap(game.Open<LevelRewardPanel>().Node.FindActive("Collect")!);
        var said = game.Texts();
        Assert.Contains(said, text => text.Contains($"+{GameData.Instance.GetStaffTrainPoint() - books} training books"));
        Assert.DoesNotContain(said, text => text.Contains("went to the fusion board"));
    }

    /// <summary>A treasure chest among the finds shows, as the window's other rewards do, what it opens into on the fusion board: its
    /// name and how many pieces it gives, above a cell for each piece it may give; with no chest found the line is gone.</summary>
    [Fact]
    public void AChestAmongTheFindsShowsWhatItOpensInto()
    {
        const int Chest = 1032;
        var pieces = GameDataHelp.Instance.GetFusionItemConfigById(Chest)!.outputConfig[0];
        Cat.AddRewardItem(LuckyCatRewardItem.Item, Chest, 2);
        var panel = game.Open<LevelRewardPanel>();
        var insides = panel.Node.Find("Insides")!;
        Assert.True(insides.ActiveInTree);
        Assert.Contains(LocalizationManager.GetString(631122, LocalizationManager.GetString(630171), pieces.number), game.Texts(insides));
        Assert.Equal(pieces.outputId, insides.AllBelow<Item>().Where(cell => cell.Node.ActiveInTree).Select(cell => cell.config!.id));

        ClearBoard();
        game.Tap(panel.Node.FindActive("Collect")!);
        Assert.False(insides.ActiveInTree);
    }

    [Fact]
    public void TheCatInTheHallLeadsToTheLevelGiftWhichCountsOnlyWhenTheLevelRises()
    {
        game.Minimise(TimeSpan.FromMinutes(45));
        int level = Levels.PlayerLevel, claims = 0;
        var gift = GetPanel.NextGift();
        Msg.TaskEvent.Add(progress => claims += progress.Type is TaskType.GetLuckyCatReward ? 1 : 0);
        game.Open<GetPanel>().OnGet();
        Assert.Equal((level, 0), (Levels.PlayerLevel, claims));

        Levels.AddPlayerExp(int.MaxValue);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(2);
        game.TapWorld(Scenes.Find<LuckyCat>()!.Node.Find("LevelUp/Gift")!.WorldPosition);
        Assert.True(game.IsOpen<LevelRewardPanel>(), "the gift over the cat did not answer a click");
        game.Escape();
        game.TapWorld(Scenes.Find<LuckyCat>()!.Node.GetBelow<BoxCollider>()!.Bounds.Center);
        game.Tap(game.Panel<LevelRewardPanel>().Node.Find("LevelUp")!);
        game.Tap(game.Panel<GetPanel>().Node.Find("Get")!);
        Assert.Equal((level + 1, 1), (Levels.PlayerLevel, claims));
        Assert.Equal(gift, Board.PocketMap);

        // The gift's window closes on the click, and the rewards' window celebrating the level stands over the cat's.
        game.Wait(0.3f);
        Assert.False(game.IsOpen<GetPanel>());
        Assert.True(game.IsOpen<GetEverythingPanel>(), "the level came without the rewards' window");
    }

    /// <summary>The Level Gift, opened from the cat's window before the level is reached, leads to the fusion board and the recipe
    /// draws; the player has seen both windows on his way, so closing the place he went to comes back to the home screen, not to
    /// the gift and then the cat's window again.</summary>
    [Theory]
    [InlineData(631118, typeof(FusionPanel))]
    [InlineData(631117, typeof(DevelopmentPanel))]
    public void ClosingThePlaceTheLevelGiftLedToDoesNotReplayTheWindowsOnTheWay(int button, Type place)
    {
        game.Open<LevelRewardPanel>();
        game.Tap(game.Panel<LevelRewardPanel>().Node.Find("Preview")!);
        game.TapText(LocalizationManager.GetString(button));
        game.Settle();
        Assert.True(UIManager.Instance.IsShowing(place.Name), $"the gift did not lead to {place.Name}");
        game.Escape();
        game.Settle();
        Assert.False(UIManager.Instance.IsShowing(place.Name));
        Assert.Null(UIManager.Instance.TopMasked?.uiName);
    }

    /// <summary>The level rises only when its gift is taken, so while the gift waits its heading says the level is there to take,
    /// and greets no level that the badge does not show yet; the click on Get raises the badge to it.</summary>
    [Fact]
    public void TheLevelGiftsHeadingAgreesWithTheBadge()
    {
        Levels.AddPlayerExp(int.MaxValue);
        int level = Levels.PlayerLevel;
        var panel = game.Open<GetPanel>();
        var texts = game.Texts(panel.Node);
        Assert.Contains(LocalizationManager.GetString(GetPanel.ReadyText, level + 1), texts);
        Assert.DoesNotContain(texts, text => text.Contains("Welcome"));
        Assert.Equal(level, Levels.PlayerLevel);
        game.Tap(panel.Node.FindActive("Get")!);
        Assert.Equal(level + 1, Levels.PlayerLevel);
    }

    /// <summary>The level gift's window shows each reward with its count. Taken at once or doubled by the ad, the level is
    /// celebrated alike: the rewards' window shows each of them with the count that came, and no message lies over its button.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALevelGiftTakenEitherWayShowsWhatCameWithTheCountsTaken(int rate)
    {
        Levels.AddPlayerExp(int.MaxValue);
        var gift = GetPanel.NextGift();
        var panel = game.Open<GetPanel>();
        if (rate == 1) game.Tap(panel.Node.FindActive("Get")!);
        else
        {
            game.TapAd(panel.Node.FindActive("Ad")!, AdMode.Card);
            game.WatchAd();
        }
        game.Settle();
        Assert.Equal(gift.ToDictionary(entry => entry.Key, entry => entry.Value * rate), Board.PocketMap);
        Assert.True(game.IsOpen<GetEverythingPanel>(), "the level came without the rewards' window");
        Assert.False(game.IsOpen<Toast>() && game.Texts(game.Panel<Toast>().Node).Contains(LocalizationManager.GetString(3502)));
        var cells = game.Panel<GetEverythingPanel>().Node.AllBelow<GetEverythingItem>().Where(cell => cell.Node.ActiveInTree);
        Assert.Equal(gift.Select(entry => new[] { entry.Value * rate + "", BagManager.GetItemName(entry.Key) }),
            cells.Select(cell => game.Texts(cell.Node).ToArray()));
    }

    /// <summary>A reward window's main button keeps its place whatever the window holds, one reward or rows of them with long names:
    /// the click aimed where the last such window had it (the level gift's Get, the rewards' Collect) still finds it, and no reward
    /// comes under it.</summary>
    [Fact]
    public void TheLevelGiftsAndTheRewardsMainButtonsKeepTheirPlaceWhateverTheyHold()
    {
        Levels.AddPlayerExp(int.MaxValue);
        int[] ids = [.. Enumerable.Range(2, 40).Select(GameDataHelp.Instance.GetGrowthConfig).OfType<GrowthConfig>()
            .SelectMany(row => row.itemId).Append(ItemId.Gold).Append(ItemId.Diamond).Distinct().Take(9)];
        Assert.Equal(9, ids.Length);
        float[] gets = [.. new[] { 1, 6 }.Select(count => PlaceOf<GetPanel>("Get",
            () => game.Open<GetPanel>(ids.Take(count).ToDictionary(id => id, _ => 1))))];
        float[] collects = [.. new[] { 1, 9 }.Select(count => PlaceOf<GetEverythingPanel>("Collect",
            () => GetEverythingPanel.ShowPanel([.. ids.Take(count).Select(id => GetEverythingItem.ItemData.Of(id, 1))])))];
        Assert.Equal(gets[0], gets[1], 1f);
        Assert.Equal(collects[0], collects[1], 1f);

        float PlaceOf<TPanel>(string button, Action open) where TPanel : BaseUI
        {
            open();
            game.WaitUntil(() => game.Panel<TPanel>().Node.FindActive(button) is not null);
            float y = game.Panel<TPanel>().Node.FindActive(button)!.Box.ScreenRect.Y;
            UIManager.Instance.Hide<TPanel>();
            game.Settle();
            return y;
        }
    }

    /// <summary>The level badge opens the window of the player's level beside the cat: its title says whose level it is, with
    /// either cat in the hall.</summary>
    [Fact]
    public void TheLevelBadgesWindowSaysTheLevelIsThePlayers()
    {
        var badge = Scenes.FindAll<GameHudBar>().Single().Node.Subtree().Single(node => node.Name == "Level");
        game.Tap(badge);
        var texts = game.Texts(game.Panel<LevelRewardPanel>().Node);
        Assert.Contains("Your Level and Lucky Cat", texts);
        game.CloseAllPanels();

        FacilityManager.Instance.Buy(FacilityId.XuanwuCat);
        FacilityManager.Instance.Use(FacilityId.XuanwuCat);
        game.Tap(badge);
        Assert.Contains("Your Level and Xuanwu Cat", game.Texts(game.Panel<LevelRewardXWPanel>().Node));
    }

    [Fact]
    public void TheXuanwuCatWaitsForItsStarIsGivenOnceAndBringsItsOwnWindow()
    {
        var panel = game.Open<GetXWPanel>();
        game.Tap(panel.Node.Find("Claim")!);
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(FacilityId.XuanwuCat));

        Save.SetStarLevel(10);
        game.Restart();
        RedPointHandler.Instance.Handle(GetXWPanel.RedPointPath);
        Assert.Equal(1, RedPointMgr.Instance.GetRedDotCount(GetXWPanel.RedPointPath));
        game.Open<GetXWPanel>().OnRewardBtnClick();
        game.Panel<GetEverythingPanel>().OnHidePanel();
        game.Tap(game.Panel<LevelRewardPanel>().Node.AllBelow<LuckyCatChangeCell>()[^1]);
        game.Panel<LevelRewardXWPanel>();
        Assert.False(game.IsOpen<LevelRewardPanel>());
        Assert.Equal(0, RedPointMgr.Instance.GetRedDotCount(GetXWPanel.RedPointPath));
    }
}
