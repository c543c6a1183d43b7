/*
 * Checks the seven-day ad calendar through a running game: ads are watched, midnights are skipped,
 * and the saved day and ad counts are read back. Progress sits in the GameData and
 * SevenDayADManager singletons, so each test starts its own GameDriver before touching them. A
 * day's ads must be watched before the skip, since the midnight decides whether the day advances.
 */
namespace LanternLane.Game.Tests;

public class SevenDayAdTests
{
    static GameData Save => GameData.Instance;
    static SevenDayADManager Manager => SevenDayADManager.Instance;

    static void WatchAds(GameDriver game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            AD.Instance.Watch("video_FruitSlotAd", () => { });
            game.WatchAd();
        }
    }

    /// <summary>
    /// Lands at 00:01 of the next day: from 10:00 it gives 14 hours 1 minute. Evaluated at each
    /// use, so it follows the clock after earlier skips.
    /// </summary>
    static TimeSpan ToMidnight => GameTime.Now.Date.AddDays(1).AddMinutes(1) - GameTime.Now;

    [Theory]
    [InlineData(3, 2, 0)]  // the last rung reached: the next day opens
    [InlineData(2, 1, 0)]  // short of it: the day is played again from no ads
    public void The_day_advances_over_a_midnight_once_the_last_rung_is_reached(int ads, int day, int countAfter)
    {
        using var game = GameDriver.AtStar(6);
        Assert.True(Shopping.IsOnMenu(PanelType.SevenDayAD));
        WatchAds(game, ads);
        Assert.Equal(ads, Save.GetWatchedAdCount(1));

        game.Skip(ToMidnight);
        Assert.Equal((day, countAfter), (Save.GetCurrentDay(), Save.GetWatchedAdCount(day)));
        // Reached rungs stay claimable, whether the day has moved on or starts again.
        Assert.True(Manager.CanRecieve(1));

        // The running game follows the new day.
        WatchAds(game, 1);
        Assert.Equal(1, Save.GetWatchedAdCount(Save.GetCurrentDay()));
        Assert.True(Manager.HasRedPoint());
    }

    [Fact]
    public void Claiming_every_rung_of_every_day_ends_the_calendar_and_its_row_goes()
    {
        using var game = GameDriver.AtStar(6);
        var days = Manager.AdDic;
        foreach (var (day, rows) in days)
        {
            // The last row's ad count is the day's goal; once it is reached, the rungs before it
            // can be claimed too.
            WatchAds(game, rows[^1].ads);
            var panel = game.OpenAfresh<SevenDayADPanel>();
            for (int ads = 1; ads <= rows.Count; ads++) game.Take(panel.Node.FindActive($"Rung{ads}")!.FindActive("Claim"));
            Assert.True(Save.IsDailyComplete(day));
            game.CloseAllPanels();
            // No midnight follows the last day, and the day number stays there: with seven days,
            // day 6 leads to 7, and day 7 stays 7.
            if (day < days.Keys.Max()) game.Skip(ToMidnight);
            Assert.Equal(Math.Min(day + 1, days.Keys.Max()), Save.GetCurrentDay());
        }
        game.Step(3);
        Assert.True(Save.GetActivityEnd(SevenDayADManager.ActivityKey));
        Assert.False(Shopping.IsOnMenu(PanelType.SevenDayAD));
    }

    [Fact]
    public void Variant_b_advances_at_the_first_midnight_after_a_start_without_ads()
    {
        using var game = GameDriver.AtStar(6);
        Save.SetCurrentType(3);
        game.Restart();
        Manager.SwitchToActivity(3);
        Manager.Init();
        game.Skip(ToMidnight);
        Assert.Equal(2, Save.GetCurrentDay());
    }
}
