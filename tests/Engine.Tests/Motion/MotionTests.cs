/*
 * Checks what moves nodes over time: easings, tweens, sequences, clips, delayed calls and particle
 * emitters. The tests start a motion on a node under Root, let a number of seconds pass with Run
 * and compare the place, the events or the number of completions with values worked out by hand.
 * Time.Scale is shared by all that runs, so the tests that stop time also show which motions go on
 * without it.
 */
namespace LanternLane.Engine.Tests;

public sealed class MotionTests : StageTest
{
    readonly Node node;

    public MotionTests() => node = Root.AddChild("Mover");

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // In steps of a thousandth, no easing may change by 0.05 or more; OutBack may still
            // pass 1 on its way, as checked below.
            for (int i = 0; i < 1000; i++) Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
        Assert.True(Ease.OutBack.At(0.7f) > 1);
    }

    [Fact]
    public void ATweenWaitsOutItsDelayThenGoesThereAndBackAndCompletesOnce()
    {
        int completions = 0;
        node.TweenX(10, 1).Ease(Ease.Linear).Delay(0.5f).Yoyo(2).Then(() => completions++);
        // Set after the tween is made, and still its start: the tween reads its start later. After
        // 1 s, half a second of it delay, it is halfway from 2 to 10, at 6; after 1.75 s it is a
        // quarter of the way back, at 8.
        node.Position = new(2, 0);
        Run(1);
        Assert.Equal(6, node.Position.X);
        Run(0.75f);
        Assert.Equal((8, 0), (node.Position.X, completions));
        Run(2);
        Assert.Equal((2, 1), (node.Position.X, completions));
    }

    [Fact]
    public void ASequenceChainsItsStepsAndRepeatsItsCallsEachLoop()
    {
        List<Vector2> seen = [];
        // The joined pair lasts as long as its longer tween, 0.3 s, and the wait ends at 0.5 s. At
        // 0.75 s the last tween is halfway from 4 to 8, at 6. A loop takes 1 s, and the second
        // starts from (0, 0) again.
        node.Sequence()
            .Call(() => seen.Add(node.Position))
            .Append(node.TweenX(4, 0.1f)).Join(node.TweenY(2, 0.3f))
            .Wait(0.2f)
            .Append(node.TweenX(8, 0.5f).Ease(Ease.Linear))
            .Call(() => seen.Add(node.Position))
            .Loop(2);
        Run(0.75f);
        Assert.Equal(6, node.Position.X, 0.001f);
        Run(2);
        Assert.Equal([new(0, 0), new(8, 2), new(0, 0), new(8, 2)], seen);
        Assert.False(node.IsTweening());
    }

    [Fact]
    public void TweensStopByTargetDieWithTheirNodeAndHeedTheTimeScale()
    {
        var (doomed, unscaled) = (Root.AddChild("Doomed"), Root.AddChild("Unscaled"));
        doomed.TweenX(1, 1).Then(() => Assert.Fail("completed after its node was destroyed"));
        unscaled.TweenX(1, 1).Unscaled();
        node.TweenX(1, 1);
        Time.Scale = 0;
        // Destroyed before a frame has run, so its tween must never reach the callback that fails
        // the test.
        doomed.Destroy();
        Run(1);
        Assert.Equal((0, 1), (node.Position.X, unscaled.Position.X));

        Time.Scale = 1;
        node.StopTweens();
        unscaled.Shake(5, 1);
        Run(0.3f);
        // Completing a shake puts the node back where it stood, at (1, 0), not at the offset of
        // the moment.
        unscaled.StopTweens(complete: true);
        Run(1);
        Assert.Equal((Vector2.Zero, Vector2.UnitX), (node.Position, unscaled.Position));
    }

    [Fact]
    public void AClipSetsItsTracksAndReportsItsEnd()
    {
        var lid = node.AddChild("Lid");
        var player = node.Add(new ClipPlayer(new Clip("open", 1)
            .Track("Lid", Channel.Y, Curve.Linear((0, 0), (0.5f, 4), (1, 2)))
            .Track("Lid", Channel.Active, (0.9f, 1), (0.9f, 0))));
        int ends = 0;
        player.Ended += _ => ends++;
        Assert.Equal(1, player.Play("open"));
        Run(0.625f);
        // 0.625 is a quarter of the way from the key at 0.5 to the one at 1, so Y is 4 - 2 / 4 =
        // 3.5. The two Active keys at 0.9 make a step: on before it, off after.
        Assert.Equal((3.5f, true), (lid.Position.Y, lid.Active));
        Run(1);
        Assert.Equal((2, false, 1), (lid.Position.Y, lid.Active, ends));
    }

    [Fact]
    public void AClipAnnouncesItsMomentsSeeksWithoutThemAndJumpsToItsEnd()
    {
        var heard = new List<string>();
        var chop = new Clip("chop", 1).Track("", Channel.X, Curve.Linear((0, 0), (1, 10))).At(0, "lift").At(0.5f, "hit").At(1, "rest");
        var spin = new Clip("spin", 1, loop: true).Track("", Channel.Rotation, Curve.Linear((0, 0), (1, 360))).At(0.25f, "tick");
        var player = node.Add(new ClipPlayer(chop, spin));
        player.Event += (clip, name) => heard.Add($"{clip.Name} {name}");
        player.Ended += clip => heard.Add($"{clip.Name} ended");

        player.Play("chop");
        Run(0.6f);
        // A seek is silent, but playing on from 0.2 to 0.7 passes "hit" at 0.5 a second time.
        player.Seek(0.2f);
        Assert.Equal(2, node.Position.X, 0.01f);
        Run(0.5f);
        player.Play("chop");
        // Skips "hit" without a word; the jump that follows still announces "rest" and the end.
        player.Seek(0.75f);
        player.JumpToEnd();
        Assert.Equal(10, node.Position.X);
        player.Play("spin");
        Run(2.1f);
        // The loop ticked at 0.25 and 1.25 s. The jump passes the tick that 2.1 s had not reached,
        // but a looping clip does not end and stays the one playing.
        player.JumpToEnd();

        Assert.Equal(
            ["chop lift", "chop hit", "chop hit", "chop lift", "chop rest", "chop ended", "spin tick", "spin tick", "spin tick"],
            heard);
        Assert.Same(spin, player.Playing);
    }

    [Fact]
    public void AnUnscaledAfterRunsWhileTimeStandsStill()
    {
        var calls = new List<string>();
        var timer = node.AddChild("Timer").Add(new Plain());
        timer.After(0.5f, () => calls.Add("scaled"));
        timer.After(0.5f, () => calls.Add("unscaled"), unscaled: true);
        Time.Scale = 0;
        Run(1);
        Assert.Equal(["unscaled"], calls);
        Time.Scale = 1;
        Run(1);
        Assert.Equal(["unscaled", "scaled"], calls);
    }

    [Fact]
    public void AnEmitterSaysOnceWhenItsBurstOrItsStoppedStreamHasFaded()
    {
        var sprite = new Sprite("spark", new(-2, -2, 2, 2), _ => { });
        var burst = node.AddChild("Burst").Add(new Emitter(sprite) { Count = 8, Life = 0.5f });
        var stream = node.AddChild("Stream").Add(new Emitter(sprite) { Interval = 0.1f, Life = 0.5f });
        var heard = new List<string>();
        burst.Finished += () => heard.Add("burst");
        stream.Finished += () => heard.Add("stream");

        Run(0.4f);
        Assert.Empty(heard);
        Run(0.2f);
        Assert.Equal(["burst"], heard);
        // The stream sends a particle every 0.1 s until it is stopped, so it finishes when the
        // last one's 0.5 s are over: not yet after 0.4 s, but by 0.6 s.
        Run(2);
        stream.Stop();
        Run(0.4f);
        Assert.Equal(["burst"], heard);
        Run(0.2f);
        Assert.Equal(["burst", "stream"], heard);
        Assert.True(stream.IsFinished);
    }

    /// <summary>What an emitter's particles may come over: their flight, its rise and fall, and their pictures about it, spun.</summary>
    [Theory]
    [InlineData(0, 0, -2, -2, 2, 102)]
    [InlineData(100, 90, -2.83f, -2.83f, 2.83f, 27.83f)]
    public void AnEmittersReachHoldsItsParticlesFlightAndPictures(float fall, float spin, float left, float bottom, float right, float top)
    {
        var sprite = new Sprite("spark", new(-2, -2, 2, 2), _ => { });
        // Without fall the flight ends 100 up, and half the picture's height makes 102. With a
        // fall of 100 it rises as 100t - 100t², at most 25, and a spun 4 by 4 picture reaches half
        // its diagonal, 2.83, from its middle: 27.83.
        var emitter = new Emitter(sprite) { Distance = 100, Fall = fall, Spin = spin, Variety = 0, Travel = Ease.Linear };
        var reach = emitter.Reach();
        Assert.Equal([left, bottom, right, top], [reach.X, reach.Y, reach.Right, reach.Top], new Near(0.01f));
    }

    sealed class Near(float by) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= by;
        public int GetHashCode(float value) => 0;
    }

    sealed class Plain : Component;

    [Fact]
    public void RunningMotionAllocatesNothing()
    {
        node.Sequence().Append(node.TweenScale(2, 0.1f)).Append(node.Shake(1, 0.1f)).Yoyo();
        node.Add(new ClipPlayer(new Clip("spin", 1, loop: true).Track("", Channel.Rotation, (0, 0), (1, 360))) { AutoPlay = true });
        Root.AddChild("Walker").Add(new PathAgent { Destination = new(100, 0) });
        // This second is not measured, so what the motions allocate on starting does not count;
        // the next one must allocate no byte on this thread.
        Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
