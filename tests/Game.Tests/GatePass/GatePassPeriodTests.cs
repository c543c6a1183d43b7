using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class GatePassPeriodTests
{
    static readonly TimeSpan Utc8 = TimeSpan.FromHours(8);
    static GatePassManager Pass => GatePassManager.Instance;

    public static GameDriver On(DateTime date, int star = 6) => new(new() { Star = star, Now = new(date, Utc8) });

    [Theory]
    [InlineData(2026, 12, 20, 1, false)]
    [InlineData(2027, 3, 10, 4, true)]
    [InlineData(2028, 5, 2, 19, false)]
    [InlineData(2030, 12, 30, 53, false)]
    public void TheNewestWindowIsTheOpenPeriodInItsOwnLook(int year, int month, int day, int period, bool t2)
    {
        using var game = On(new(year, month, day, 12, 0, 0));
        Assert.True(Pass.IsGatePassOpen(out int open));
        Assert.Equal((period, period), (open, Pass.Period));
        Assert.True(Pass.ShowPanel(open));
        game.Settle();
        Assert.Equal(t2, game.IsOpen<PassHomeT2Panel>());
        Assert.Equal(!t2, game.IsOpen<PassHomePanel>());
    }

    /// <summary>The season's window opens by itself at each start while the season runs: in its first day it tells of the new
    /// season, and after that it says it is a reminder and how long is left, rather than greet a season weeks old as new. The
    /// first period runs from 14 December to 11 January. The reminder counts the days left as the pass's own window does beside
    /// its hours, so it never reads 8 days beside the window's "7d 2h left".</summary>
    [Theory]
    [InlineData(2026, 12, 14, 9, "A new season of the Gate Pass has begun!", "27d ")]
    [InlineData(2026, 12, 15, 9, "Reminder: this Gate Pass season ends in 26 days.", "26d ")]
    [InlineData(2027, 1, 2, 12, "Reminder: this Gate Pass season ends in 8 days.", "8d ")]
    [InlineData(2027, 1, 3, 22, "Reminder: this Gate Pass season ends in 7 days.", "7d ")]
    [InlineData(2027, 1, 9, 12, "Reminder: this Gate Pass season ends in 1 day.", "1d ")]
    [InlineData(2027, 1, 10, 12, "Reminder: this Gate Pass season ends within a day!", "0d ")]
    public void TheSeasonsWindowSaysWhyItOpened(int year, int month, int day, int hour, string says, string days)
    {
        using var game = On(new(year, month, day, hour, 0, 0));
        Assert.True(Pass.IsGatePassOpen(out int open) && open == 1);
        var window = game.Open<PassPopADT1Panel>();
        Assert.Contains(says, game.Texts(window.Node));
        Assert.True(Pass.ShowPanel(open));
        game.Settle();
        Assert.Contains(game.Texts(game.Panel<PassHomePanel>().Node), text => text.StartsWith(days) && text.EndsWith("h left"));
    }

    [Fact]
    public void BeforeTheFirstPeriodOrBelowItsStarThePassIsClosedAndSaysSo()
    {
        using (var game = On(new(2026, 12, 10, 12, 0, 0)))
        {
            Assert.False(Pass.IsGatePassOpen(out int open));
            Assert.Equal(0, open);
            Assert.False(Pass.ShowPanel(1));
            Assert.Contains(LocalizationManager.GetString(GatePassManager.ClosedText), game.Texts(game.Panel<Toast>().Node));
            Assert.False(game.IsOpen<PassHomePanel>());
        }
        using var low = On(new(2027, 3, 10, 12, 0, 0), star: 2);
        Assert.False(Pass.IsGatePassOpen());
        Assert.Equal(0, Pass.Period);
    }

    /// <summary>A newcomer reaches the pass's star in play: from then on his minutes online count, without a restart.</summary>
    [Fact]
    public void APassThatOpensInPlayCountsTheMinutesOnline()
    {
        using var game = On(new(2027, 3, 10, 12, 0, 0), star: 2);
        Assert.False(Pass.IsGatePassOpen());
        int minutes = 0;
        Msg.TaskEvent.Add(progress => minutes += progress.Type == TaskType.OnlineTime ? 1 : 0);
        GameData.Instance.SetStarLevel(3);
        Assert.True(Pass.IsGatePassOpen());
        game.Wait(180, frameSeconds: 0.5f);
        Assert.True(minutes >= 2, $"{minutes} minutes counted in three");
    }

    [Fact]
    public void OnlyTheLastWindowCountsAndBuildingAPeriodDropsTheRecordOfTwoBack()
    {
        using var game = On(new(2027, 3, 10, 12, 0, 0));
        Assert.Equal(4, Pass.GatePassTimes.Length);
        Assert.False(Pass.IsGatePassOpenByPeriod(3));
        foreach (int period in (int[])[1, 2, 3]) GameData.Instance.SetGatePassData(period, new() { score = period });
        game.Restart();
        var kept = GameData.Instance.GetAllGatePass().Keys;
        Assert.Equal((true, false, true), (kept.Contains(1), kept.Contains(2), kept.Contains(3)));
    }

    [Fact]
    public void LevelsFollowTheThresholdsAndTheRepeatingRow()
    {
        using var game = On(new(2027, 3, 10, 12, 0, 0));
        var (max, extra) = (Pass.MaxConfig, Pass.ExtraConfig);
        Assert.Equal((30, 5800, 31, 500), (max.level, max.score, extra.level, extra.score));
        foreach (var (score, level) in new[] { (0, 1), (199, 1), (200, 2), (5799, 29), (5800, 30), (6299, 30), (6300, 31), (7300, 33) })
            Assert.Equal(level, Pass.GetGatePassLevelByScore(score));
        Assert.Equal(6800, Pass.GetScoreByLevel(32));
    }
}
