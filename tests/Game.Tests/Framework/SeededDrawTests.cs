namespace LanternLane.Game.Tests;

public sealed class SeededDrawTests
{
    // A seeded draw used to reseed the host's random source, so every draw after it repeated the same sequence.
    [Fact]
    public void ASeededDrawRepeatsAndLeavesTheSharedSourceAlone()
    {
        var shared = Rng.Source;
        int[] first = [Util.Range(42, 0, 1_000_000), Util.RandomInt(42), (int)Util.Range(42, 0f, 1000f)];
        Assert.Same(shared, Rng.Source);
        Assert.Equal<int[]>(first, [Util.Range(42, 0, 1_000_000), Util.RandomInt(42), (int)Util.Range(42, 0f, 1000f)]);
        Assert.NotEqual(Util.Range(42, 0, 1_000_000), Util.Range(43, 0, 1_000_000));
        Assert.InRange(Util.Range(7, 3, 3), 3, 3);
    }

    [Fact]
    public void TheGamesLocalTimeIsUtcPlusEightOnEveryMachine() =>
        Assert.Equal(new DateTime(2027, 1, 1, 0, 30, 0), GameTime.LocalOf(new DateTimeOffset(2026, 12, 31, 16, 30, 0, TimeSpan.Zero)));
}
