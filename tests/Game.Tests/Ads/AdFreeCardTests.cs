/*
 * Checks that ad-free cards answer ads at once up to a daily share, and how cards queue, run out
 * and are offered in the card panel. The tests drive a game through GameDriver, obtain a card by
 * purchase, through the bag or with SetCard, and mostly measure its effect with Skipped. State
 * lives in static managers, so each test creates its driver before touching them. Restarts and
 * clock skips between the counts show what is kept in the save and what follows the calendar.
 */
namespace LanternLane.Game.Tests;

public class AdFreeCardTests
{
    const int ThreeDays = 2095, Week = 2096, Month = 2097;

    static CountdownGGManager Cards => CountdownGGManager.Instance;

    [Fact]
    public void A_bought_card_skips_its_daily_share_across_restarts_and_midnights_until_its_last_day()
    {
        using var game = GameDriver.AtStar(3);
        game.Tap(game.Open<GetMoneyPanel>().Node.FindActive("Cards")!);
        game.Tap(game.Panel<AdvertisingCardPanel>().Node.FindActive("Buy")!);
        game.Tap(game.Panel<StoreDialog>().Node.Find("Confirm")!);
        game.Settle();
        int points = StageVipManager.Instance.Point;

        // The card gives 10 skips a day: 4 here and 6 of the 7 after the restart use them up, so
        // the count after the second restart is 0.
        Assert.Equal(4, Skipped(4));
        // A skipped ad still earns its point, but does not add to the day's ad count.
        Assert.Equal((points + 4, 0), (StageVipManager.Instance.Point, GameData.Instance.GetAppDailyAdCount()));
        game.Restart();
        Assert.Equal(6, Skipped(7));
        game.Restart();
        Assert.Equal(0, Skipped(1));
        game.Skip(TimeSpan.FromHours(12));
        Assert.Equal(10, Skipped(11));
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(10, Skipped(11));
        // This reaches the fourth calendar day, past a three-day card's end, so no new share is
        // given.
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Skipped(1));
    }

    [Fact]
    public void A_window_that_stays_open_counts_the_skips_down()
    {
        using var game = GameDriver.AtStar(3);
        Cards.SetCard(Week);
        var strip = game.Open<AddEnergyPanel>().Node.GetBelow<POPWindows>()!.Node;
        Assert.Contains(game.Texts(strip), text => text.Contains("15"));
        Skipped(1);
        // The strip is not reopened: one step has to bring the open window from 15 to 14.
        game.Step(1);
        Assert.Contains(game.Texts(strip), text => text.Contains("14"));
    }

    [Fact]
    public void Cards_queue_without_losing_a_paid_day()
    {
        using var game = GameDriver.AtStar(3);
        int start = CountdownGGManager.Now;
        foreach (int card in (int[])[ThreeDays, Week, Month, ThreeDays, Week]) BagManager.Instance.AddItem(card, 1, "test");
        game.Restart();

        // A repeated card lengthens its own span and pushes the later ones back: 3+3 gives 0 to 6,
        // 7+7 gives 6 to 20, and 30 gives 20 to 50.
        Assert.Equal([(ThreeDays, 0, 6), (Week, 6, 20), (Month, 20, 50)],
            GameData.Instance.GetAdvertisingData().Select(card => (card.ID, Days(card.UseTime), Days(card.EndTime))));
        // Day 7 lies in the week card's span, so its share of 15 applies.
        game.Skip(TimeSpan.FromDays(7));
        Assert.Equal(15, Skipped(16));

        int Days(int time) => (time - start) / GameTime.DG;
    }

    [Fact]
    public void The_lifetime_card_replaces_the_others_for_good()
    {
        using var game = GameDriver.AtStar(3);
        // The month card comes after the lifetime one and must not be held beside it.
        foreach (int card in (int[])[Week, ItemId.PermanentAdFreeCard, Month]) Cards.SetCard(card);
        game.Restart(away: TimeSpan.FromDays(400));
        Assert.Equal((30, false), (Skipped(31), Cards.GetAdvertisingdata(Month)));
    }

    [Fact]
    public void A_card_bought_while_the_server_time_is_unconfirmed_starts_now()
    {
        using var server = new TestServer();
        using var game = new GameDriver(new() { Server = server });
        game.Clock.Advance(TimeSpan.FromMinutes(11));
        // With the server time at 0, the start has to come from the current time, turned from
        // milliseconds into seconds.
        Assert.Equal(0, GameTime.GetServerTime());
        Cards.SetCard(Week);
        Assert.Equal((GameTime.GetCurrentTime() / 1000, true), (Cards.GetUseTime(Week), Cards.IsPlay()));
    }

    [Fact]
    public void The_carousel_passes_over_closed_slots_and_shuts_without_an_open_one()
    {
        using var game = GameDriver.AtStar(3);
        RemoteConfig.Instance.SetData("""{"openFreeCard":[0,1,0]}""");
        var panel = game.Open<AdvertisingCardPanel>();
        // Slots count from zero. Left from slot 1 passes closed slot 0 and wraps to 3, which
        // counts as open because the three-entry list does not mention it.
        Assert.Equal((1, null), (panel.Selected, panel.Node.FindActive("Slot2")));
        game.Tap(panel.Node.FindActive("Left")!);
        Assert.Equal(3, panel.Selected);
        game.Escape();

        RemoteConfig.Instance.SetData("""{"openFreeCard":[0,0,0,0]}""");
        POPWindows.GoPayCard();
        game.Settle();
        Assert.False(game.IsOpen<AdvertisingCardPanel>());
    }

    /// <summary>How many of so many ads are answered on the spot.</summary>
    static int Skipped(int ads)
    {
        int answered = 0;
        // An ad closed early does not call back within the loop, so the count holds just the ads a
        // card answered. The mode stays set after the return.
        StandInAds.Mode = AdMode.CloseEarly;
        for (int i = 0; i < ads; i++) AD.Instance.ShowVideo("video_test", _ => answered++);
        return answered;
    }
}
