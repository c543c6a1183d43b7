/*
 * Drives SaveTimer with made-up clock readings, first at steady frame lengths and then across a
 * long pause. IsDue both answers and remembers, so the order of the calls matters.
 */
namespace LanternLane.Game.Tests.Shell;

public sealed class SaveTimerTests
{
    const double Interval = 5;

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 30.0)]
    [InlineData(0.5)] // longer than the game clock lets a frame count
    [InlineData(1.5)]
    public void The_save_on_the_disk_is_never_older_than_the_interval(double frame)
    {
        // Time 0 counts as a save so that the first gap is measured too; the count below subtracts
        // it again.
        List<double> saves = [0];
        var timer = new SaveTimer();
        for (double now = 0; now < 60; now += frame)
        {
            if (timer.IsDue(now, Interval)) saves.Add(now);
        }

        var gaps = saves.Zip(saves.Skip(1), (before, after) => after - before).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, Interval - SaveTimer.WriteAllowance - 2 * frame, Interval - SaveTimer.WriteAllowance));
        Assert.InRange(saves.Count - 1, 60 / Interval, 60 / (Interval - SaveTimer.WriteAllowance - 2 * frame));
    }

    [Fact]
    public void A_save_follows_a_pause_that_outlasted_the_interval()
    {
        var timer = new SaveTimer();
        Assert.False(timer.IsDue(100, Interval));
        Assert.False(timer.IsDue(101, Interval));
        // One late save covers the whole pause; the next frame owes nothing.
        Assert.True(timer.IsDue(130, Interval));
        Assert.False(timer.IsDue(130.02, Interval));
    }
}
