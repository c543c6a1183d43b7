/*
 * Checks what a returning player is paid: gold earned while away, the daily calendar, the first
 * week's gifts and the festival calendars. Tests run their own GameDriver, set the clock or move
 * it by restarting, minimising or skipping, then tap the windows and compare balances with those
 * read beforehand. Take does the tapping for the sign-in calendars and leaves their window on top
 * for the next step. Save and Pool look up the current instance at each use, so they stay valid
 * across restarts.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class ComingBackTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static GameData Save => GameData.Instance;
    static OfflineReward Pool => OfflineReward.Instance;

    [Fact]
    public void AFirstStartPaysNothingAndTheBaseRateIs200AMinute()
    {
        using var game = new GameDriver();
        game.Wait(2);
        Assert.Equal(0, Pool.CurrReward);
        // 605 seconds hold ten whole minutes, which at 200 a minute make 2000; the odd 5 seconds
        // pay nothing.
        game.Restart(TimeSpan.FromSeconds(605));
        Assert.Equal(2000, Pool.CurrReward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TenMinutesAwayPayOnceAndTheCapHolds(bool byQuitting)
    {
        using var game = GameDriver.AtStar(1);
        game.Wait(2);

        Leave(TimeSpan.FromSeconds(605));
        game.Restart();
        // The offline button is looked for in the hall, so the camera goes there first.
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        int gold = Save.GetGold();
        game.Tap(Scenes.Find<OfflineHud>()!.Node.FindActive("Button")!);
        game.Tap(game.Panel<OfflinePanel>().Node.FindActive("Collect")!);
        // Restarting after the collection shows that the emptied pool was saved and the same
        // absence is not paid again.
        game.Restart();
        Assert.Equal((10 * Pool.UnitReward, 0), (Save.GetGold() - gold, Pool.CurrReward));

        // The first absence fills the pool and the second must add nothing. The cap is the rate
        // per minute times maxTime / 60.
        Leave(3 * Day);
        Leave(Day);
        Assert.Equal(Pool.UnitReward * (GameDataHelp.Instance.GetStarConfig(1)!.maxTime / 60), Pool.CurrReward);

        // Runs the same absence either as a full restart or as a minimised game, so both ways of
        // leaving must pay alike.
        void Leave(TimeSpan time)
        {
            game.Wait(1.1f);
            if (byQuitting) game.Restart(time);
            else game.Minimise(time);
        }
    }

    [Fact]
    public void ALongAbsenceOpensThePanelInTheHallAndDiamondsDoubleIt()
    {
        using var game = GameDriver.AtStar(3);
        game.Wait(2);
        game.Restart(TimeSpan.FromHours(1.1));
        game.Wait(6);
        // Even after six seconds the panel stays shut, because the camera is not yet in the hall;
        // moving it there brings the panel up.
        Assert.False(game.IsOpen<OfflinePanel>());

        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var panel = game.Panel<OfflinePanel>();
        var (gold, diamonds, pool) = (Save.GetGold(), Save.GetDiamond(), Pool.CurrReward);
        game.Tap(panel.Node.FindActive("Diamonds")!);
        // Paying 10 diamonds gives twice the pool, and the gold arrives on the tap itself.
        Assert.Equal((2 * pool, -10), (Save.GetGold() - gold, Save.GetDiamond() - diamonds));
    }

    [Fact]
    public void TheDailyCalendarSignsOnceADaySkipsNothingAndStaysFull()
    {
        using var game = GameDriver.AtStar(3);
        int diamonds = Save.GetDiamond(), books = Save.GetStaffTrainPoint();
        Visit(paysGift: true);
        game.Restart();
        Visit(paysGift: false);
        // A week away moves the calendar on by one day and not seven: the count below is 2, and
        // the two gifts together come to 20 diamonds and 20 books.
        game.Skip(7 * Day);
        Visit(paysGift: true);
        Assert.Equal((2, 20, 20), (Save.GetSignDayCount(), Save.GetDiamond() - diamonds, Save.GetStaffTrainPoint() - books));

        while (Save.GetSignDayCount() < 30) Save.AddSignDayCount();
        game.Skip(Day);
        // With 30 days signed the calendar is full, so a new day brings neither a dot nor a gift,
        // though the window still opens.
        Visit(paysGift: false);

        // Opens the calendar from the home screen and closes it at once. The dot beforehand and
        // the reward window afterwards must both agree with paysGift.
        void Visit(bool paysGift)
        {
            game.Wait(1.1f);
            game.CloseAllPanels();
            var button = game.OnHome("Daily")!;
            Assert.Equal(paysGift, button.Find("Dot") is { Active: true });
            game.Tap(button);
            game.Panel<SignPanel>();
            // Closed before the gift is given, it gives it at once, and its reward window comes over the home.
            game.Escape();
            game.Step();
            Assert.Equal((false, paysGift), (game.IsOpen<SignPanel>(), game.IsOpen<GetEverythingPanel>()));
            if (paysGift) game.Panel<GetEverythingPanel>().OnHidePanel();
        }
    }

    [Fact]
    public void TheDailyCalendarCanBeClosedWhenAnotherRewardPopupWasInTheWay()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignPanel>();
        // The gold's reward popup comes up while the calendar is already open. Once it is
        // dismissed, Escape must still reach the calendar.
        BagManager.Instance.AddItems([ItemId.Gold, 1], "test");
        game.Wait(2);
        game.Panel<GetEverythingPanel>().OnHidePanel();
        game.Escape();
        Assert.False(game.IsOpen<SignPanel>());
    }

    /// <summary>Before a day's Collect is clicked, its line says that Collect takes the first gift only and the second wants an ad or
    /// the day's diamonds.</summary>
    [Fact]
    public void TheFirstWeekSaysBeforeCollectWhatTheSecondGiftTakes()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignInSevenPanel>();
        game.Settle();
        // The nodes are read without pressing anything, since the line has to explain itself
        // before the first gift is taken.
        var line = Scenes.Find<SignInSevenPanel>()!.Node.FindActive("Day0")!;
        var way = line.FindActive("SecondWay");
        Assert.NotNull(line.FindActive("Free"));
        Assert.NotNull(way);
        Assert.Contains(LocalizationManager.GetString(685036), game.Texts(way));
        Assert.Contains($"{SignInSevenManager.Instance.Days[0].diaCost}", game.Texts(way));
    }

    [Fact]
    public void TheFirstWeekOpensADayForEachDayPlayedAndThenLeavesTheMenu()
    {
        using var game = GameDriver.AtStar(3);
        var week = SignInSevenManager.Instance;
        // These diamonds pay for the second gifts that the loop takes with the Diamonds button.
        Save.AddDiamond(500);
        game.Restart(3 * Day);
        // Three days away open one further day, not three: the first day and the day of return
        // make 2.
        Assert.Equal(2, Dot(week));

        foreach (var day in week.Days)
        {
            // The first two days are already open, so the clock moves on only when the loop
            // reaches a day that is not.
            if (!week.IsTimeArrived(day)) game.Skip(Day);
            game.CloseAllPanels();
            game.TapText(685028);
            // Both figures are read before the gift is taken. The 2000 check further down compares
            // gold with this count, so it relies on gold being day 0's first award.
            int waiting = Dot(week), first = BagManager.Instance.GetItemNum(day.award[0]);
            Take<SignInSevenPanel>(game, day.unlockDay, "Free");
            Assert.Equal(waiting - 1, Dot(week));
            if (day.unlockDay == 0) Assert.Equal(2000, BagManager.Instance.GetItemNum(ItemId.Gold) - first);
            Take<SignInSevenPanel>(game, day.unlockDay, "Diamonds");
        }
        game.Restart();
        Assert.Equal(0, Dot(week));
        // Once both gifts of all the days are taken and the game restarts, the menu entry is gone
        // as well.
        Assert.DoesNotContain(LocalizationManager.GetString(685028), game.Texts());
    }

    [Theory]
    [InlineData("2026-12-25", "2027-12-21", 685029)]
    [InlineData("2034-02-20", "2035-02-08", 685034)]
    public void AFestivalPaysEachDayOnceAndBeginsAgainNextYear(string start, string nextEdition, int menuText)
    {
        using var game = new GameDriver(new() { Star = 3, Now = DateTimeOffset.Parse($"{start}T12:00+08:00") });
        // The menu text tells the two festivals apart, so a new row with another text would run
        // against the second manager.
        FestivalSignIn festival = menuText == 685029 ? NormalSignInFesManager.Instance : NormalSignInFesManager2.Instance;
        for (int edition = 0; edition < 2; edition++)
        {
            game.CloseAllPanels();
            game.Settle();
            game.TapText(menuText);
            game.Settle();
            Assert.Equal(1, Dot(festival));
            Take<SignInPanel>(game, 0, "Free");
            game.Restart();
            Assert.Equal(0, Dot(festival));
            game.Skip(Day);
            // A day later the claimed day 0 is not offered again, and day 1 is the one that can be
            // received.
            Assert.Equal([1], festival.Days.Where(festival.CanReceive).Select(day => day.unlockDay));
            Assert.Equal(1, Dot(festival));

            game.Skip(20 * Day);
            Assert.DoesNotContain(LocalizationManager.GetString(menuText), game.Texts());
            // After the first round the clock jumps to the next edition, where the same steps must
            // work again although these days were claimed before.
            if (edition == 0) game.Skip(DateTime.Parse(nextEdition) - GameTime.Now.Date);
        }
    }

    [Fact]
    public void AMissedMidAutumnDayIsBoughtBackOnceAndOnlyWithEnoughDiamonds()
    {
        using var game = new GameDriver(new() { Star = 3, Now = new(2027, 9, 12, 12, 0, 0, TimeSpan.FromHours(8)) });
        var calendar = SignInMidAutumnManager.Instance;
        game.Restart(Day);
        // The missed first day does not count towards the dot; the 1 is for the day that can be
        // taken free.
        Assert.Equal(1, Dot(calendar));
        calendar.ShowPanel();
        game.Settle();
        // The balance is set to 24, which is refused. One more diamond makes 25, the price, so the
        // 20 held afterwards come from the gift itself, along with 20000 gold.
        Save.AddDiamond(24 - Save.GetDiamond());
        int gold = Save.GetGold();
        game.Tap(Scenes.Find<SignInPanel>()!.Node.FindActive("Day0/Late")!);
        Assert.Equal((24, false), (Save.GetDiamond(), calendar.IsReceived(calendar.Days[0])));

        Save.AddDiamond(1);
        Take<SignInPanel>(game, 0, "Late");
        Assert.Equal((20, 20000), (Save.GetDiamond(), Save.GetGold() - gold));
        Take<SignInPanel>(game, 1, "Free");
        Assert.Equal(0, Dot(calendar));
    }

    [Fact]
    public void TheMidAutumnDaysWaneFromAFullBar()
    {
        using var game = new GameDriver(new() { Star = 3, Now = new(2027, 9, 12, 12, 0, 0, TimeSpan.FromHours(8)) });
        SignInMidAutumnManager.Instance.ShowPanel();
        game.Settle();
        float Bar(int day) => Scenes.Find<SignInPanel>()!.Node.FindActive($"Day{day}")!.AllBelow<ProgressBar>().Single().Fraction;
        float[] bars = [.. Enumerable.Range(0, 3).Select(Bar)];
        Assert.Equal(1, bars[0]);
        // The first bar is full, the second lies between 0.2 and 0.85, and the third is shorter
        // still.
        Assert.True(bars[1] is <= 0.85f and >= 0.2f && bars[2] < bars[1]);
    }

    [Fact]
    public void TheFirstEditionCountsNoDaysBeforeItOpensAndItsWindowClosesWithIt()
    {
        using var game = new GameDriver(new() { Star = 3, Now = new(2026, 12, 19, 12, 0, 0, TimeSpan.FromHours(8)) });
        var festival = NormalSignInFesManager.Instance;
        // Days are played on the way to the opening. If they counted, later days would be open
        // too, but day 0 is the one that can be received.
        for (int day = 0; day < 2; day++) game.Skip(Day);
        game.CloseAllPanels();
        festival.ShowPanel();
        game.Panel<ActivityCommonSignInPanel>();
        Assert.Equal([0], festival.Days.Where(festival.CanReceive).Select(day => day.unlockDay));

        // The window is left open while the festival runs out, and has to close without being
        // asked.
        game.Skip(17 * Day);
        Assert.False(game.IsOpen<ActivityCommonSignInPanel>());
    }

    static int Dot(SignInCalendar calendar) => RedPointMgr.Instance.GetRedDotCount(calendar.RedDotPath);

    /// <summary>Taps a button of a day, checks that it is gone, and closes what the gift opened.</summary>
    static void Take<T>(GameDriver game, int day, string button) where T : BaseUI
    {
        game.Settle();
        var panel = Scenes.Find<T>()!;
        // The list is scrolled to the day first, so that its line is on show when the button is
        // looked up and tapped.
        panel.Node.GetBelow<ListView>()!.MoveTo(day);
        game.Tap(panel.Node.FindActive($"Day{day}/{button}")!);
        Assert.Null(panel.Node.FindActive($"Day{day}/{button}"));
        // A gift may open several windows in turn, so up to five rounds settle and then press
        // Escape, skipping it while the calendar itself is on top so that it stays open.
        for (int windows = 0; windows < 5; windows++)
        {
            game.Settle();
            if (UIManager.Instance.TopMasked?.ui != panel) game.Escape();
        }
    }
}
