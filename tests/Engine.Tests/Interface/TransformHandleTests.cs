/*
 * Drags handles with fed input and checks the turn, size or place their node ends up with, and
 * calls Resize and the conversions between turns and quaternions directly. Turns are in degrees,
 * counter-clockwise being positive.
 */
namespace LanternLane.Engine.Tests;

public class TransformHandleTests : InterfaceTest
{
    [Fact]
    public void AHandleDraggedAQuarterRoundTurnsItsNodeBy90DegreesAndTheTurnRoundTripsAsAQuaternion()
    {
        var medal = Screenful.AddChild(new Node("Medal").Size(200).At(Anchor.Center, 0, 0));
        var handle = medal.AddChild(new Node("Handle").Size(60).At(Anchor.Right, 0, 0))
            .With(new TransformHandle { Target = medal, Kind = HandleKind.TurnAndResize });
        Run();

        // From the right of the centre round to above it, in small steps: a quarter turn counter-clockwise.
        var centre = medal.ScreenPoint;
        Input.FeedPress(centre + new Vector2(100, 0));
        Run();
        for (int step = 1; step <= 30; step++)
        {
            // Thirty steps of 3 degrees on a circle of radius 100, the last one exactly above the
            // centre.
            float angle = MathF.PI / 2 * step / 30;
            Input.FeedMove(centre + 100 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            Run();
        }
        Input.FeedRelease(centre + new Vector2(0, 100));
        Run();

        Assert.InRange(medal.Rotation, 89, 91);
        // The finger keeps its distance from the centre while the handle may also resize, so the
        // width is held to a range, not to one number.
        Assert.InRange(medal.Box.Width!.Value, 100, 200);
        var turn = Maths.TurnToQuaternion(medal.Rotation);
        // A turn of 90 degrees about z has the sine and cosine of 45 degrees, about 0.707 each, as
        // its z and w.
        Assert.Equal((0f, 0f, MathF.Sin(MathF.PI / 4), MathF.Cos(MathF.PI / 4)), (turn.X, turn.Y, turn.Z, turn.W), new QuaternionNear());
        Assert.Equal(medal.Rotation, Maths.QuaternionToTurn(turn), 3);
        Assert.NotNull(handle);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-135f)]
    [InlineData(179f)]
    public void ATurnRoundTripsThroughItsQuaternion(float degrees) =>
        Assert.Equal(degrees, Maths.QuaternionToTurn(Maths.TurnToQuaternion(degrees)), 3);

    [Fact]
    public void AMoveHandleKeepsTheCentreInsideItsBoundsAndAResizeStaysWithinItsLimits()
    {
        var medal = Screenful.AddChild(new Node("Medal").Size(200).At(Anchor.Center, 0, 0));
        // With no Target given, the handle moves the node it sits on.
        medal.With(new TransformHandle { Kind = HandleKind.Move, Bounds = Rect.Around(Vector2.Zero, new(300, 300)) });
        Run();
        Drag(Middle, new(400, -50));
        // Bounds of 300 by 300 around zero let the centre go 150 either way: 400 is cut to 150,
        // while -50 passes. The next frame must leave it there.
        Assert.Equal(new Vector2(150, -50), medal.Position);
        Run();
        Assert.Equal(new Vector2(150, -50), medal.Position);

        TransformHandle.Resize(medal, 900, 100, 650);
        // 900 ends at the upper limit of 650 and -900, below, at the lower one of 100.
        Assert.Equal((650f, 650f), (medal.Box.Width!.Value, medal.Box.Height!.Value));
        TransformHandle.Resize(medal, -900, 100, 650);
        Assert.Equal(100, medal.Box.Width!.Value);
    }

    sealed class QuaternionNear : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) + MathF.Abs(a.Item4 - b.Item4) < 0.02f;

        /// <summary>
        /// Values that differ a little count as equal, and equal values must share a hash, so there
        /// is one hash for all.
        /// </summary>
        public int GetHashCode((float, float, float, float) value) => 0;
    }
}
