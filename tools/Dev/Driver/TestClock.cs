namespace LanternLane.Dev;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class TestClock(DateTimeOffset start) : TimeProvider
{
    long elapsedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public void Advance(TimeSpan by) => Interlocked.Add(ref elapsedTicks, by.Ticks);
}
