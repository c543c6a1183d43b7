using Coiler.Game;
using Coiler.Game.Entity.View.Snake;

namespace LanternLane.Game.Tests;

/// <summary>The arena's stateless helpers.</summary>
public sealed class SnakeLogicTests
{
    static readonly Vector3 Map = new(1000, 800, 0);

    [Theory]
    [InlineData(50, 400, true, 1, 0)]     // left of the safe box: back to the right
    [InlineData(960, 400, true, -1, 0)]   // right of it: back to the left
    [InlineData(500, 20, true, 0, 1)]     // below: up
    [InlineData(500, 790, true, 0, -1)]   // above: down
    [InlineData(500, 400, false, 0, 0)]   // inside: nothing
    [InlineData(900, 400, true, 0, 0)]    // exactly on the far x edge: no way back, so the heading stays
    public void TheBorderCheckTurnsAHeadBackWithinTenDegrees(float x, float y, bool outside, float bx, float by)
    {
        var turned = Vector2.Zero;
        Assert.Equal(outside, SnakeLogicControl.FindBound(100.9f, new(x, y, 0), Map, (dx, dy) => turned = new(dx, dy)));
        if (bx == 0 && by == 0)
        {
            Assert.Equal(Vector2.Zero, turned);
            return;
        }
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(turned, new(bx, by)), -1, 1)) * 180 / MathF.PI;
        Assert.InRange(angle, 0, 10.01f);
    }

    [Fact]
    public void TheCameraFollowsTheHeadUntilAViewEdgeMeetsAMapEdge()
    {
        // A head in the middle: the camera sits on it (the map's middle is the scene root).
        Assert.Equal(new Vector3(0, 0, -8), SnakeLogicControl.GetCameraPosByPlayer(new(500, 400, 0), Map, Vector3.Zero, 400, 300));
        // Near the lower left corner: held half a view from both edges.
        Assert.Equal(new Vector3(-300, -250, -8), SnakeLogicControl.GetCameraPosByPlayer(new(10, 10, 0), Map, Vector3.Zero, 400, 300));
        // A map exactly as wide as the view pins x at the middle.
        Assert.Equal(0, SnakeLogicControl.GetCameraPosByPlayer(new(990, 400, 0), Map, Vector3.Zero, 1000, 300).X);
    }

    [Fact]
    public void CollectedFoodAddsUpPerItemInTheOrderFirstMet()
    {
        Assert.Equal([2045, 10, 2047, 2], SnakeLogicControl.RewardPlayerDic([5, 5, 2], [2045, 2045, 2047], 3)!);
        Assert.Null(SnakeLogicControl.RewardPlayerDic([], [], 0));
    }

    [Theory]
    [InlineData(18, 2, 1f)]
    [InlineData(28, 2, 0f)]
    [InlineData(23, 2, 0.5f)]
    public void AGlareRunsAlongTheBodyOnATwentyStepBeat(int frame, int k, float alpha) =>
        Assert.Equal(alpha, VSnakeNodeGlare.Alpha(frame, k), 4);

    [Theory]
    [InlineData(60.9f, 0, 60)]
    [InlineData(60, 1769, 1)]
    [InlineData(60, 1770, 0)] // just under a second before the full time: the step's length is a little over 1/30 in single precision
    public void TheClockTruncatesWhatIsLeft(float limitedTime, int frame, int left) =>
        Assert.Equal(left, SnakeLogicControl.CalculateRemainTime(limitedTime, frame));
}
