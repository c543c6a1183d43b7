/*
 * Drives an on-screen stick and a hold button with fed touches and keys, and checks their
 * direction, knob place, held state and events. Both controls answer to the keyboard as well, so
 * each test uses finger and key on the same control.
 */
namespace LanternLane.Engine.Tests;

public sealed class JoystickTests : InterfaceTest
{
    [Fact]
    public void TheStickFollowsTheFingerWithinItsRadiusAndElseReadsTheKeys()
    {
        var knob = new Node("Knob");
        var stick = Screenful.AddChild(new Node("Stick").Size(300, 300).With(knob)).Add(new Joystick(knob) { Radius = 100 });
        GameKeys.FeedPress(GameKey.A);
        Run();
        Assert.Equal(new Vector2(-1, 0), stick.Direction);

        Input.FeedPress(Middle);
        Run();
        Input.FeedMove(Middle + new Vector2(30, 40));
        Run();
        // An offset of (30, 40) over the radius of 100 gives (0.3, 0.4); A, still pressed, adds
        // nothing while the finger steers.
        Assert.Equal(new Vector2(0.3f, 0.4f), stick.Direction);
        Input.FeedMove(Middle + new Vector2(0, 400));
        Run();
        // 400 up is cut to the radius, so the direction has length 1 and the knob stands 100 from
        // the centre.
        Assert.Equal(new Vector2(0, 1), stick.Direction);
        Assert.Equal(new Vector2(0, 100), knob.Position - stick.Node.Box.Rect.Center);

        Input.FeedRelease(Middle + new Vector2(0, 400));
        GameKeys.FeedRelease(GameKey.A);
        Run();
        Run();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, knob.Position);
    }

    [Fact]
    public void AHoldButtonStaysHeldThroughADragAndTellsOfPressAndReleaseOnce()
    {
        var button = Screenful.AddChild(new Node("Hold").Size(200, 200)).Add(new HoldButton { Key = GameKey.Space });
        var heard = new List<string>();
        button.Pressed += () => heard.Add("pressed");
        button.Released += () => heard.Add("released");

        Input.FeedPress(Middle);
        Run();
        for (int step = 1; step <= 5; step++)
        {
            Input.FeedMove(Middle + new Vector2(0, 30 * step));
            Run();
            Assert.True(button.IsHeld);
        }
        Input.FeedRelease(Middle);
        Run();
        Assert.False(button.IsHeld);
        GameKeys.FeedPress(GameKey.Space);
        Run();
        // The key holds the button too, but without a second Pressed: the list keeps the finger's
        // one pair.
        Assert.True(button.IsHeld);
        Assert.Equal(["pressed", "released"], heard);
    }
}
