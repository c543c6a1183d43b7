/*
 * Checks that a point up to 1 off a 2 by 2 floor moves just inside its edge (2.5 to 1.875), while
 * one already on it, or 3 away, stays put.
 */
namespace LanternLane.Game.Tests;

public sealed class ReachableTests : StageTest
{
    [Theory]
    [InlineData(1.1f, 1.1f)]
    [InlineData(2.5f, 1.875f)]
    [InlineData(5, 5)]
    public void APointJustOffTheFloorIsBroughtOntoIt(float x, float expected)
    {
        Navigation.Add(new NavGraph("Floor", [new Rect(0, 0, 2, 2)]));
        Assert.Equal(expected, Util.GetNearestReachable(new(x, 1), maxDistance: 1).X, 0.01f);
    }
}
