/*
 * Gives interface tests a canvas under Root and turns gestures into fed input with a frame after
 * each event, so that a test can drag or tap and assert straight after.
 */
namespace LanternLane.Engine.Tests;

/// <summary>A test with a canvas and a finger.</summary>
public abstract class InterfaceTest : StageTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;
    protected static readonly TextStyle Plain = new(32, Color.Black);

    protected InterfaceTest() => Screenful = Root.AddChild(Canvas.CreateRoot("Interface"));

    protected Node Screenful { get; }

    /// <summary>
    /// Takes six frames: the press, four moves of a quarter of the way, the release. A drag by 100
    /// passes 25, 50, 75 and 100.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Input.FeedPress(from);
        Run();
        for (int step = 1; step <= 4; step++)
        {
            Input.FeedMove(from + by * step / 4);
            Run();
        }
        Input.FeedRelease(from + by);
        Run();
    }

    protected void Tap(Vector2 point) => Drag(point, Vector2.Zero);

    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"{expected} is not {actual}");
}
