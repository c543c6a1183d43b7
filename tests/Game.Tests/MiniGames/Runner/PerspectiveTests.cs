/*
 * Checks the runner's small 3D layer: casting a ray against boxes, turning a node into a forward
 * direction, and projecting depth onto the flat stage. Put places a Node3 under the view, and Run
 * comes before the test reads what the view makes of it. X runs across the lanes, Y up and Z away
 * from the player.
 */
namespace LanternLane.Game.Tests;

public sealed class PerspectiveTests : StageTest
{
    const float Lane = 1;

    /// <summary>
    /// The ray leaves height 0.5 with a slight upward pitch and reaches z of about 0.49. It
    /// therefore meets the box centred at 0.45 in its own lane, while the nearer one at 0.3 stands
    /// one lane aside.
    /// </summary>
    [Fact]
    public void ThePlayersContactRayHitsABoxInItsOwnLaneAndMissesOneInTheNext()
    {
        var view = Root.AddChild("Run").Add(new RunnerView());
        var player = Put(view, new(0, 0.5f, 0), pitch: 10);
        var own = Put(view, new(0, 0.4f, 0.45f), extents: new(0.4f, 0.4f, 0.1f));
        var next = Put(view, new(Lane, 0.4f, 0.3f), extents: new(0.4f, 0.4f, 0.1f));
        Run();

        Assert.Same(own, view.Cast(player.Position, player.Forward, 0.5f, except: player));
        // With its own lane emptied, a hit could only come from the neighbouring box, so null
        // proves that the ray does not reach sideways.
        own.Node.Active = false;
        Assert.Null(view.Cast(player.Position, player.Forward, 0.5f, except: player));
        player.Position = new(Lane, 0.5f, 0);
        Assert.Same(next, view.Cast(player.Position, player.Forward, 0.5f, except: player));
        // A ray of 0.1 ends short of the box centred at 0.3, so the length limits the hit.
        Assert.Null(view.Cast(player.Position, player.Forward, 0.1f, except: player));
    }

    /// <summary>
    /// Zero angles look along Z, a yaw of 90 turns that to X, and a pitch of 90 lifts it to Y.
    /// Small tolerances absorb the rounding of the float trigonometry.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(90, 0, 1, 0, 0)]
    [InlineData(0, 90, 0, 1, 0)]
    public void ANodesForwardTurnsWithItsYawAndRisesWithItsPitch(float yaw, float pitch, float x, float y, float z)
    {
        var node = new Node3 { Yaw = yaw, Pitch = pitch };
        Assert.True(Vector3.Distance(new(x, y, z), node.Forward) < 1e-5f, $"{node.Forward}");
        Assert.True(MathF.Abs(Vector3.Dot(node.Up, node.Forward)) < 1e-5f);
    }

    [Fact]
    public void FarThingsShowSmallerHigherAndBehindAndTheBandsNarrowAndScroll()
    {
        var view = Root.AddChild("Run").Add(new RunnerView());
        // Both things share X and Y, so differences in size, place and order come from distance
        // alone.
        var near = Put(view, new(1, 0, 2));
        var far = Put(view, new(1, 0, 12));
        Run();

        Assert.True(far.Node.Scale.X < near.Node.Scale.X);
        Assert.True(far.Node.Position.Y > near.Node.Position.Y && far.Node.Position.X < near.Node.Position.X);
        Assert.True(far.Node.Depth!.Value.Order < near.Node.Depth!.Value.Order);

        var bands = view.Node.AddChild("Track").Add(new TrackBands { Width = 3, Far = 30, BandLength = 1.5f });
        var first = bands.Band(0, view);
        var tenth = bands.Band(9, view);
        Assert.True(tenth.NearRight.X - tenth.NearLeft.X < first.NearRight.X - first.NearLeft.X);
        Assert.True(tenth.FarRight.X - tenth.FarLeft.X < tenth.NearRight.X - tenth.NearLeft.X);
        bands.Scroll(1.5f);
        // One band length is half a phase, so the pattern repeats after two bands: 1.5 gives 0.5
        // and 3 wraps to 0. Scrolling one band also moves the indices by one, which is why band 10
        // now begins where band 9 did.
        Assert.Equal(0.5f, bands.Phase, 0.001f);
        Assert.Equal(tenth.NearLeft, bands.Band(10, view).NearLeft);
        bands.Scroll(1.5f);
        Assert.Equal(0, bands.Phase, 0.001f);
    }

    static Node3 Put(RunnerView view, Vector3 at, float pitch = 0, Vector3 extents = default) =>
        view.Node.AddChild("Thing").Add(new Node3 { Position = at, Pitch = pitch, Extents = extents });
}
