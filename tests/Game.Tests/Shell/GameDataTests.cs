/*
 * Checks the rules that GameData and GameTime keep on their own: limits of currencies and
 * counters, the order in which energy is spent, the ad calendar and the clock. The game is started
 * without its main part, and the tests call the setters and read the values back without letting
 * time pass.
 */
namespace LanternLane.Game.Tests.Shell;

public sealed class GameDataTests : IDisposable
{
    readonly GameDriver game = new(new() { LoadsMain = false });

    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Currencies_neither_overflow_nor_go_negative()
    {
        List<object> bills = [];
        Msg.BillGoldChange.Add(bill => bills.Add(bill));
        Save.SetGold(int.MaxValue - 47);
        Save.AddGold(100, bill: true);
        Assert.Equal(int.MaxValue, Save.GetGold());
        // Only 47 fit below the maximum, and the bill names that amount rather than the 100 asked
        // for. SetGold sends no bill.
        Assert.Equal([47], bills);

        Save.SetGold(50);
        Save.AddGold(-80);
        Save.SetDiamond(-5);
        Save.AddDiamond(2);
        // The negative diamonds were stored as 0, so adding 2 gives 2 and not -3.
        Assert.Equal((0, 2), (Save.GetGold(), Save.GetDiamond()));
    }

    [Fact]
    public void A_counter_stops_at_its_limit()
    {
        int limit = Save.GetMaxCount(Counter.ArcadeAdPlays);
        // With isTry the counter is only asked; without it the same call uses the count up.
        Assert.True(Save.CheckCount(Counter.ArcadeAdPlays, limit, isTry: true));
        Assert.Equal(limit, Save.GetRemainCount(Counter.ArcadeAdPlays));
        Assert.True(Save.CheckCount(Counter.ArcadeAdPlays, limit, isTry: false));
        Assert.False(Save.CheckCount(Counter.ArcadeAdPlays, 1, isTry: false));
        // The return value runs past the limit, while GetCount is held to it.
        Assert.Equal(limit + 2, Save.IncruCount(Counter.ArcadeAdPlays, 2));
        Assert.Equal(limit, Save.GetCount(Counter.ArcadeAdPlays));
        Assert.True(Save.CheckCount(Counter.LoginDays, 1_000_000, isTry: false));
    }

    [Fact]
    public void Firefly_energy_is_spent_from_the_daily_pool_first()
    {
        Save.AddFireflyAp(3);
        Save.AddFireflyAp(-6);
        // The daily pool holds 5: the 6 spent take these and 1 of the 3 added, leaving 2.
        // Refilling gives 7; had the added points gone first, it would give 5.
        Assert.Equal(2, Save.GetFireflyAp());
        Save.ResetFireflyBaseAp();
        Assert.Equal(7, Save.GetFireflyAp());
    }

    [Fact]
    public void The_ad_calendar_moves_on_only_from_a_completed_day()
    {
        Save.AddWatchedAdCount(2);
        Save.CheckNextDayCanUnlock();
        // Without the unlock flag the day stays and its watched ads go back to 0.
        Assert.Equal((1, 0), (Save.GetCurrentDay(), Save.GetWatchedAdCount(1)));

        Save.AddWatchedAdCount(5);
        Save.SetCanUnlockNextDay();
        Save.CheckNextDayCanUnlock();
        Assert.Equal((2, 5, false), (Save.GetCurrentDay(), Save.GetWatchedAdCount(1), Save.GetCanUnlockNextDay()));
    }

    [Fact]
    public void The_clock_reads_UTC8_and_converts_both_ways()
    {
        var utc = new DateTime(2027, 3, 2, 1, 0, 0, DateTimeKind.Utc);
        GameTime.InitTime(GameTime.DateTimeToLongTimeStamp(utc), "08:00");
        int now = GameTime.DateTimeToTimeStamp(GameTime.Now);

        Assert.Equal(GameTime.GetDateTime("2027/03/02 09:00:00"), GameTime.Now);
        Assert.Equal((utc, GameTime.Now), (GameTime.GetUtcDateTime(now), GameTime.GetDateTime(now)));
        // Nine hours before now is midnight in UTC+8, so these moments lie two minutes apart but
        // on different days.
        Assert.Equal(1, GameTime.GetDiffDaysCtz(now - 9 * 3600 - 60, now - 9 * 3600 + 60));
        Assert.Equal(1, GameTime.FormatTimeTo2000Seconds(GameTime.DateTimeToLongTimeStamp(new DateTime(2000, 1, 1, 8, 0, 1, 500))));
    }
}
