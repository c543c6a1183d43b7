/*
 * Sends 600 random taps into games at three star levels, seeded for replay.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(15)]
    public void RandomInputBreaksNothing(int star) => Assert.True(MonkeyCommand.Run(star, seed: star + 1, taps: 600).Count > 5);
}
