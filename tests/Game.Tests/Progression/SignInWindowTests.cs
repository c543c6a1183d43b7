using System.Text.RegularExpressions;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The calendars write amounts and dates as the rest of the game does.</summary>
public partial class SignInWindowTests
{
    [Theory]
    [InlineData(20, "20")]
    [InlineData(10_000, "10,000")]
    [InlineData(200_000, "200,000")]
    [InlineData(1_500_000, "1.5m")]
    [InlineData(2_000_000, "2m")]
    [InlineData(10_960_000, "10.9m")]
    [InlineData(999_999_999, "999.9m")]
    [InlineData(1_000_000_000, "1b")]
    [InlineData(12_345_678_901, "12.3b")]
    public void AmountsAreGroupedAndShortOnlyFromAMillionCutToTheirTenth(long amount, string text) => Assert.Equal(text, PriceTag.Format(amount));

    /// <summary>The scores are kept as fractions and written as the amounts are.</summary>
    [Theory]
    [InlineData(2030f, "2,030")]
    [InlineData(19335f, "19,335")]
    [InlineData(1250.5f, "1,250.5")]
    [InlineData(0.25f, "0.25")]
    [InlineData(1_500_000f, "1.5m")]
    public void ScoresAreWrittenAsAmountsAre(float score, string text) => Assert.Equal(text, PriceTag.Format(score));

    [Fact]
    public void TheDailyGiftsGridWritesEveryAmountInOneForm()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignPanel>();
        game.Settle();
        var grid = game.Panel<SignPanel>().Node.GetBelow<ListView>()!;
        var amounts = new List<string>();
        for (int day = 0; day < 30; day += 5)
        {
            grid.MoveTo(day);
            game.Settle();
            amounts.AddRange(grid.Node.AllBelow<Item>().Where(cell => cell.Node.ActiveInTree).Select(cell => cell.Amount));
        }
        Assert.Contains("10,000", amounts);
        Assert.Contains("100,000", amounts);
        Assert.All(amounts, amount => Assert.Matches(GroupedAmount(), amount));
    }

    /// <summary>The 7 Days cells write their amounts as the other reward cells do, without a times sign.</summary>
    [Fact]
    public void SevenDaysWritesItsAmountsAsTheRewardCellsDo()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignInSevenPanel>();
        game.Settle();
        var amounts = game.Panel<SignInSevenPanel>().Node.AllBelow<Item>().Where(cell => cell.Node.ActiveInTree)
            .Select(cell => cell.Amount).ToList();
        Assert.Contains("2,000", amounts);
        Assert.All(amounts, amount => Assert.Matches(GroupedAmount(), amount));
    }

    /// <summary>A click on the padlock of a day not yet open says when it comes, in the days played that the 7 Days counts, and
    /// counts down as they are played (it said only that the gift was not open yet).</summary>
    [Fact]
    public void SevenDaysPadlockSaysHowManyDaysOfPlayTheGiftWaits()
    {
        using var game = GameDriver.AtStar(3);
        string Told(int day)
        {
            game.CloseAllPanels();
            var window = game.Open<SignInSevenPanel>().Node;
            game.Settle();
            game.Tap(window.AllBelow<SignInSevenItem>().Single(item => item.Node.Name == $"Day{day}").Node.FindActive("Locked")!);
            return string.Join(" ", game.Texts(game.Panel<Toast>().Node));
        }
        Assert.Contains("This gift comes on the next day you play.", Told(1));
        Assert.Contains("This gift comes after 3 more days of play.", Told(3));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Contains("This gift comes after 2 more days of play.", Told(3));
    }

    /// <summary>Winter Warmth and the gate pass both end in the window of one test day.</summary>
    [Fact]
    public void EveryEndsLineWritesItsDateAlike()
    {
        using var game = new GameDriver(new() { Star = 5, Now = DateTimeOffset.Parse("2026-12-25T12:00+08:00") });
        game.CloseAllPanels();
        game.Settle();
        game.TapText(685029);
        game.Settle();
        var winter = game.Texts(game.Panel<ActivityCommonSignInPanel>().Node);
        game.CloseAllPanels();
        game.Tap(game.Panel<HomePanel>().Node.Find("GatePass")!);
        game.Settle();
        var pass = game.Texts(game.Panel<PassHomePanel>().Node);
        foreach (var texts in new[] { winter, pass })
        {
            Assert.Contains(texts, text => EndsDate().IsMatch(text));
            Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"\d{4}/\d"));
        }
    }

    /// <summary>Opening Daily Gifts takes the day's gift without a click, so the window says so as it opens, before it gives, and its
    /// cell says so before the reward window comes, and still says so when the calendar is opened again that day.</summary>
    [Fact]
    public void DailyGiftsSaysOnTheDaysCellThatItsGiftIsTaken()
    {
        using var game = GameDriver.AtStar(3);
        string taken = LocalizationManager.GetString(761250);
        game.Open<SignPanel>();
        game.Step();
        Assert.Equal((false, true), (GameData.Instance.GetIsSignDaily(),
            game.Texts(game.Panel<SignPanel>().Node).Contains(LocalizationManager.GetString(SignPanel.GivesOnOpeningText))));
        game.WaitUntil(() => GameData.Instance.GetIsSignDaily());
        game.Wait(0.3f);
        Assert.False(game.IsOpen<GetEverythingPanel>());
        Assert.Contains(taken, game.Texts(game.Panel<SignPanel>().Node));

        game.Panel<GetEverythingPanel>().OnHidePanel();
        game.Escape();
        game.Restart();
        game.CloseAllPanels();
        game.Open<SignPanel>();
        game.Settle();
        Assert.Equal([taken], game.Texts(game.Panel<SignPanel>().Node).Where(text => text == taken));
    }

    /// <summary>A day whose gift is taken still shows what it gave, its picture whole and its amount, marked taken by a tick that
    /// covers no more than a corner of it; the days to come carry no tick.</summary>
    [Fact]
    public void ATakenDayStillShowsItsGiftMarkedTaken()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignPanel>();
        game.WaitUntil(() => GameData.Instance.GetIsSignDaily());
        game.Settle();
        var days = game.Panel<SignPanel>().Node.AllBelow<SignPanelItem>().Select(cell => (cell, day: int.Parse(game.Texts(cell.Node)[0])));
        foreach (var (cell, day) in days.Where(shown => shown.day <= 3))
        {
            var slot = cell.Node.AllBelow<Slot>().Single();
            var tick = cell.Node.Subtree().FirstOrDefault(node => node is { ActiveInTree: true, Name: "Taken" });
            Assert.True(slot.Icon.Node.Alpha >= 0.99f && slot.Icon.Node.ActiveInTree, $"day {day}'s picture is drawn at {slot.Icon.Node.Alpha:0.00}");
            Assert.Equal(day == 1, tick is not null);
            if (tick is null) continue;
            Rect mark = tick.Box.ScreenRect, picture = slot.Icon.Node.Box.ScreenRect;
            float over = MathF.Max(0, MathF.Min(mark.Right, picture.Right) - MathF.Max(mark.X, picture.X))
                * MathF.Max(0, MathF.Min(mark.Top, picture.Top) - MathF.Max(mark.Y, picture.Y));
            Assert.True(over < 0.15f * picture.Width * picture.Height, $"the tick covers {over / (picture.Width * picture.Height):P0} of the gift's picture");
        }
    }

    /// <summary>A click on Daily Gifts' close is not lost while the day's gift is given, as the window grows in, before the gift is
    /// given or after it: the calendar goes, the gift is given once and its reward window comes over the home.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    [InlineData(1.2f)]
    public void DailyGiftsClosesWhileItsGiftIsGiven(float after)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        int signed = GameData.Instance.GetSignDayCount();
        game.Tap(game.OnHome("Daily")!);
        game.Wait(after);
        game.Tap(UIManager.Instance.FindUI<SignPanel>()!.Node.Find("Close")!);
        game.Settle();
        Assert.False(game.IsOpen<SignPanel>());
        Assert.Equal(signed + 1, GameData.Instance.GetSignDayCount());
        game.Panel<GetEverythingPanel>().OnHidePanel();
        game.Wait(2);
        Assert.Equal((signed + 1, false, false), (GameData.Instance.GetSignDayCount(), game.IsOpen<GetEverythingPanel>(), game.IsOpen<SignPanel>()));
    }

    /// <summary>A click on Daily Gifts' cross while its reward window shows is never lost: at once, while the reward window's close
    /// still waits, it shows that close, and then a click on the cross's place closes both windows (it closed the reward window
    /// alone, and the next click opened a gift's card in the calendar); a click elsewhere closes the reward window alone, and no
    /// click reaches the calendar beneath it.</summary>
    [Theory]
    [InlineData(0f, true, 2)]
    [InlineData(0.7f, true, 1)]
    [InlineData(0f, false, 2)]
    public void ACrossClickedUnderTheRewardWindowClosesBothWindows(float after, bool onTheCross, int clicks)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        game.Tap(game.OnHome("Daily")!);
        game.WaitUntil(() => game.IsOpen<GetEverythingPanel>());
        var calendar = game.Panel<SignPanel>().Node;
        var point = onTheCross ? calendar.Find("Close")!.ScreenPoint : calendar.AllBelow<SignPanelItem>().Skip(3).First().Node.ScreenPoint;
        game.Wait(after);
        for (int click = 1; click <= clicks; click++)
        {
            game.Tap(point);
            Assert.False(game.IsOpen<TipsPanel>(), $"click {click} reached the calendar beneath");
            Assert.Equal(click < clicks, game.IsOpen<GetEverythingPanel>());
            if (click < clicks) Assert.NotNull(game.Panel<GetEverythingPanel>().Node.FindActive("Collect"));
        }
        game.Settle();
        Assert.Equal((!onTheCross, false), (game.IsOpen<SignPanel>(), game.IsOpen<TipsPanel>()));
    }

    /// <summary>The second click of a double click on the calendar's cross reaches nothing that the window uncovered (it opened the
    /// home screen's tray behind, "More"); a click there a moment later does.</summary>
    [Fact]
    public void TheSecondClickOfADoubleClickOnTheCrossReachesNothingBeneath()
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        game.Tap(game.OnHome("Daily")!);
        game.Tap(UIManager.Instance.FindUI<SignPanel>()!.Node.Find("Close")!);
        game.Settle();
        game.Panel<GetEverythingPanel>().OnHidePanel();
        game.Wait(2);
        game.CloseAllPanels();
        bool Answered() => UIManager.Instance.TopMasked is not null || game.Panel<HomePanel>().Node.AllBelow<Drawer>().Any(tray => tray.IsOpen);

        game.Tap(game.OnHome("Daily")!);
        game.Settle();
        var cross = UIManager.Instance.FindUI<SignPanel>()!.Node.Find("Close")!;
        var point = cross.ScreenPoint;
        game.Tap(cross);
        game.Step(6);
        game.Tap(point);
        game.Settle();
        Assert.False(Answered(), "the second click of a double click reached the home screen");
        game.Wait(1);
        game.Tap(point);
        game.Settle();
        Assert.True(Answered(), "nothing under the cross took a later click");
    }

    /// <summary>A day's second gift bought with diamonds: its price reads as the shop's do, the diamond and "10" with no sign before
    /// it; its button is grey, its price red, while the purse holds less, and live
    /// again once it holds enough; a press that cannot be paid still says so and buys nothing.</summary>
    [Fact]
    public void TheSecondGiftsDiamondButtonIsDrawnShortWhileThePurseHoldsLess()
    {
        using var game = GameDriver.AtStar(3);
        GameData.Instance.SetSignInSevenReward("SignInSeven_0_free");
        var day = SignInSevenManager.Instance.Days[0];
        game.Open<SignInSevenPanel>();
        game.Settle();
        var buy = game.Panel<SignInSevenPanel>().Node.FindActive("Day0/Diamonds")!;
        var tag = buy.GetBelow<PriceTag>()!;
        Assert.Equal((true, PriceTag.Format(day.diaCost)), (tag.Icon.Node.ActiveInTree, tag.Amount.Text));
        foreach (int purse in (int[])[0, day.diaCost - 1, day.diaCost, 1000, day.diaCost - 1])
        {
            GameData.Instance.SetDiamond(purse);
            game.Step(2);
            bool isShort = purse < day.diaCost;
            Assert.Equal((purse, isShort, isShort),
                (purse, buy.Get<Kit.ButtonLook>()!.IsShort, tag.Amount.Style.Color == Palette.Shortage));
        }

        game.Tap(buy);
        Assert.Contains(LocalizationManager.GetString(3508), game.Texts());
        Assert.Equal((day.diaCost - 1, false), (GameData.Instance.GetDiamond(), SignInSevenManager.Instance.IsSecondReceived(day)));
    }

    /// <summary>The sign between a day's two gifts is a plain "+" in the line's lettering, not a green button-like icon.</summary>
    [Fact]
    public void TheSignBetweenTwoGiftsIsPlainText()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignInSevenPanel>();
        game.Settle();
        var line = game.Panel<SignInSevenPanel>().Node.FindActive("Day0")!;
        Assert.Contains("+", game.Texts(line));
    }

    /// <summary>Of a day's two gifts the second comes by an ad or diamonds, so only its cell carries the ad's video sign, until it is
    /// taken.</summary>
    [Fact]
    public void OnlyTheGiftThatAnAdBringsCarriesTheVideoSign()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignInSevenPanel>();
        game.Settle();
        Node Line() => game.Panel<SignInSevenPanel>().Node.FindActive("Day0")!;
        var cells = Line().AllBelow<Item>().Select(cell => cell.Node.FindActive("AdMark") is not null).ToList();
        Assert.Equal([false, true], cells);

        foreach (string receipt in (string[])["0_free", "0_ad"]) GameData.Instance.SetSignInSevenReward($"SignInSeven_{receipt}");
        game.Panel<SignInSevenPanel>().RefreshItem();
        game.Settle();
        Assert.Null(Line().FindActive("AdMark"));
    }

    [GeneratedRegex(@"^\d{1,3}(,\d{3})*$")]
    private static partial Regex GroupedAmount();

    [GeneratedRegex(@"\d{4}-\d{2}-\d{2} \d{2}:\d{2}")]
    private static partial Regex EndsDate();
}

/// <summary>A calendar's button on the home screen and the window it opens go by one name, in each language.</summary>
public sealed class CalendarNameTests
{
    [Theory]
    [InlineData(30, "en")]
    [InlineData(30, "zh")]
    public void ACalendarsWindowIsTitledWithItsButtonsName(int menuRow, string language)
    {
        using var game = new GameDriver(new() { Star = 3, Language = language });
        var row = ConfigMgr.Instance.Rows<MenuItemConfig>().Single(row => row.id == menuRow);
        ShowPanelByType.Show(HomeMenuItem.TypeOf(row), row.param);
        game.Settle();
        var window = UIManager.Instance.FindUI(row.prefabName);
        Assert.True(window is not null, $"{row.prefabName} did not open");
        string title = window!.Node.Find("Title")!.Get<Label>()!.Text, caption = LocalizationManager.GetString(row.name);
        Assert.Equal(caption, title);
    }
}
