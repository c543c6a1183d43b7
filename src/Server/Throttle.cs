namespace LanternLane.Server;

/// <summary>Lets one of a kind of event through in each period, and counts those that it held back.</summary>
sealed class Throttle(TimeProvider clock, TimeSpan period)
{
    readonly Lock turn = new();
    DateTimeOffset next = DateTimeOffset.MinValue;
    int held;

    /// <summary>The number of events since the last one let through, this one included; null while the period lasts.</summary>
    public int? Note()
    {
        lock (turn)
        {
            held++;
            var now = clock.GetUtcNow();
            if (now < next) return null;
            next = now + period;
            int count = held;
            held = 0;
            return count;
        }
    }
}
