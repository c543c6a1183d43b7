/*
 * Checks rigid bodies by their outcome: where they come to rest, what contact callbacks they get
 * and in which order, and whether a run repeats. Tests either set the mode to Automatic and let
 * Run advance physics with the frames, or call Physics.Simulate themselves for exact steps. AddBox
 * and AddBall build the bodies, and ContactLog records callbacks as text that the tests compare
 * whole.
 */
namespace LanternLane.Engine.Tests;

public sealed class PhysicsTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DroppedBoxesSettleOnEachOtherAndSleepWhileTheirContainerScrolls(bool inPanel)
    {
        var container = inPanel ? Root.AddChild(Canvas.CreateRoot("Panel")).AddChild("Tower") : Root.AddChild("Tower");
        // The panel tower is the same one laid out a hundred times larger. Positions are divided
        // by unit again below, so both cases share one expectation.
        float unit = inPanel ? 100 : 1;
        AddBox(container, new(0, -0.5f), new(10, 1), unit, RigidBodyKind.Static);
        var boxes = new[] { AddBox(container, new(0, 2), Vector2.One, unit), AddBox(container, new(0.1f, 4), Vector2.One, unit),
            AddBox(container, new(-0.1f, 6), Vector2.One, unit) };
        Physics.Mode = PhysicsMode.Automatic;

        for (int frame = 0; frame < 600; frame++)
        {
            // Moves the ground and the boxes together by 20 units over the 600 frames. Sleep and
            // rest must therefore not depend on world positions standing still.
            container.Position += new Vector2(unit / 30, 0);
            Run();
        }

        for (int i = 0; i < boxes.Length; i++)
        {
            Assert.True(boxes[i].IsAsleep, $"box {i} sleeps");
            Assert.True(boxes[i].IsAtRest);
            // The ground's top is at 0 and a box is 1 high, so the centres settle at 0.5, 1.5 and
            // 2.5, measured within the moving container.
            Assert.Equal(0.5f + i, boxes[i].Node.Position.Y / unit, 0.05f);
            Assert.Equal(0, boxes[i].Node.Rotation, 1f);
        }
    }

    /// <summary>
    /// Each box sticks out 0.45 beyond the one below. The two boxes above the lowest already have
    /// their common centre at x = 0.675, past its edge at 0.5, so a dynamic stack topples. The
    /// false case proves that the stack really needs the change to static.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoxTurnedStaticWhenItLandsKeepsAnOverhangingStackStanding(bool turnStatic)
    {
        Physics.Mode = PhysicsMode.Automatic;
        AddBox(Root, new(0, -0.5f), new(20, 1), 1, RigidBodyKind.Static);
        var boxes = new List<RigidBody>();
        for (int i = 0; i < 5; i++)
        {
            // Starts 0.1 above its resting height of 0.5 + i, so the box lands with a real
            // contact. The run after it lets this box land before the next one comes.
            var box = AddBox(Root, new(0.45f * i, 0.6f + i), Vector2.One, 1);
            if (turnStatic) box.Node.Add(new FreezeOnLanding());
            boxes.Add(box);
            Run(1.5f);
        }
        Run(3);

        // A fallen box shows by its tilt or by its height: box i rests at 0.5 + i and may sink by
        // less than 0.1.
        bool standing = boxes.TrueForAll(box => MathF.Abs(box.Node.Rotation) < 1 && box.Node.Position.Y > 0.4f + boxes.IndexOf(box));
        Assert.Equal(turnStatic, standing);
        if (turnStatic) Assert.All(boxes, box => Assert.Equal(RigidBodyKind.Static, box.Kind));
    }

    [Fact]
    public void ATriggerHearsEnterAndExitOnceAndStopsNothing()
    {
        Physics.Mode = PhysicsMode.Automatic;
        AddBox(Root, new(0, -0.5f), new(10, 1), 1, RigidBodyKind.Static);
        var trigger = AddBox(Root, new(0, 3), new(4, 1), 1, RigidBodyKind.Static);
        trigger.Node.Get<Collider>()!.IsTrigger = true;
        // AddBox tags static bodies Ground, so the gate needs its own tag for the ball's log to
        // tell the two apart.
        trigger.Node.Tag = "Gate";
        var log = trigger.Node.Add(new ContactLog());
        var ball = AddBall(Root, new(0, 6), 0.3f);
        var ballLog = ball.Node.Add(new ContactLog());

        Run(4);

        Assert.Equal(["trigger enter Ball", "trigger exit Ball"], log.Lines);
        Assert.Equal(["trigger enter Gate", "trigger exit Gate", "collision enter Ground"], ballLog.Lines);
        Assert.Equal(0.3f, ball.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void BodiesLeaveTheSimulationFloatOrFallFasterAndASolidTurnedTriggerLetsThemThrough()
    {
        Physics.Mode = PhysicsMode.Automatic;
        AddBox(Root, new(0, -0.5f), new(20, 1), 1, RigidBodyKind.Static);
        // The shelf's top is at 3.1, so a ball of radius 0.3 rests on it at 3.4, where the first
        // ball starts.
        var shelf = AddBox(Root, new(0, 3), new(20, 0.2f), 1, RigidBodyKind.Static);
        var resting = AddBall(Root, new(-4, 3.4f), 0.3f);
        var held = AddBall(Root, new(0, 8), 0.3f);
        held.Simulated = false;
        var floating = AddBall(Root, new(4, 8), 0.3f);
        floating.GravityScale = 0;
        var (plain, heavy) = (AddBall(Root, new(8, 12), 0.3f), AddBall(Root, new(9, 12), 0.3f));
        heavy.GravityScale = 2;

        Run(0.5f);
        Assert.True(heavy.Node.Position.Y < plain.Node.Position.Y - 0.5f);
        Run(2.5f);
        Assert.True(resting.IsAsleep);
        Assert.Equal(3.4f, resting.Node.Position.Y, 0.05f);
        // Compared without a tolerance: a body out of the simulation or without gravity must not
        // drift at all.
        Assert.Equal(new Vector2(0, 8), held.Node.Position);
        Assert.Equal(new Vector2(4, 8), floating.Node.Position);

        // The first ball is asleep here, so its fall to the ground also shows that losing its
        // support wakes it.
        shelf.Node.Get<Collider>()!.IsTrigger = true;
        held.Simulated = true;
        Run(3);
        Assert.Equal(0.3f, resting.Node.Position.Y, 0.05f);
        Assert.Equal(0.3f, held.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void ExitsComeBeforeEntersAndTheMovingBodyHearsFirst()
    {
        Physics.Mode = PhysicsMode.Automatic;
        Physics.Gravity = Vector2.Zero;
        var journal = new List<string>();
        // The gates span x 1.5 to 2.5 and 2.8 to 3.8. The ball, 0.2 wide, leaves the first at x =
        // 2.6 and meets the second at 2.7, and at speed 30 it covers that in 1/300 of a second.
        // Exit and enter thus fall into one step, where their order has to be settled by rule.
        for (int i = 0; i < 2; i++)
        {
            var gate = AddBox(Root, new(2 + 1.3f * i, 0), new(1, 1), 1, RigidBodyKind.Static);
            (gate.Node.Tag, gate.Node.Get<Collider>()!.IsTrigger) = ($"Gate{i}", true);
            gate.Node.Add(new ContactLog { Journal = journal });
        }
        var ball = AddBall(Root, new(0, 0), 0.1f);
        ball.Node.Add(new ContactLog { Journal = journal });
        ball.Velocity = new(30, 0);

        Run(0.3f);

        // Cuts off the frame number that ContactLog puts before each journal line, leaving only
        // the order of the callbacks.
        Assert.Equal(
            ["Ball: trigger enter Gate0", "Gate0: trigger enter Ball", "Ball: trigger exit Gate0", "Gate0: trigger exit Ball",
                "Ball: trigger enter Gate1", "Gate1: trigger enter Ball", "Ball: trigger exit Gate1", "Gate1: trigger exit Ball"],
            journal.ConvertAll(line => line[(line.IndexOf(' ') + 1)..]));
        int Step(string line) => int.Parse(journal.Find(entry => entry.EndsWith(line))!.Split(' ')[0]);
        // Makes sure that the exit and the enter did share a frame. Otherwise the order above
        // would follow from time alone and prove nothing.
        Assert.Equal(Step("Ball: trigger exit Gate0"), Step("Ball: trigger enter Gate1"));
    }

    [Fact]
    public void TheGroundSeesTheArrivingBoxsContactsBeforeItHearsOfIt()
    {
        Physics.Mode = PhysicsMode.Automatic;
        var ground = AddBox(Root, new(0, -0.5f), new(10, 1), 1, RigidBodyKind.Static);
        var seen = ground.Node.Add(new ContactLog());
        AddBox(Root, new(0, 2), Vector2.One, 1);

        Run(2);

        Assert.Equal(["collision enter Box"], seen.Lines);
        // When the ground's callback ran, the box's Touching list already held the ground, so a
        // handler can rely on the other body's contacts.
        Assert.True(seen.OtherKnewMe);
    }

    [Fact]
    public void HardShakingNeverThrowsACapsuleOutOfItsBowl()
    {
        // Keeps frames from stepping physics, so that the loop alone decides the steps and can
        // look at the capsules after each one.
        Physics.Mode = PhysicsMode.Stopped;
        var bowl = Machine.Build(Root);
        for (int step = 0; step < 1000; step++)
        {
            if (step % 3 == 0) Machine.Shake(bowl.Capsules, 15);
            Physics.Simulate(Time.FixedDelta);
            // Radius is the distance to the walls' inner face, so a centre beyond it is already
            // inside a wall or past it.
            foreach (var capsule in bowl.Capsules)
                Assert.True(capsule.Node.Position.Length() < Machine.Radius, $"capsule at {capsule.Node.Position} in step {step}");
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameEndState()
    {
        // Seeds after the bowl is built and before the first shake, so the impulses are the same
        // for the same seed. The bowl is destroyed and a frame run before returning, so that the
        // next play does not share its space with this one.
        Vector2[] Play(int seed)
        {
            var bowl = Machine.Build(Root.AddChild("Machine"));
            Rng.Seed(seed);
            for (int step = 0; step < 150; step++)
            {
                if (step % 3 == 0) Machine.Shake(bowl.Capsules, 15);
                Physics.Simulate(Time.FixedDelta);
            }
            var end = bowl.Capsules.ConvertAll(capsule => capsule.Node.Position).ToArray();
            bowl.Root.Destroy();
            Run();
            return end;
        }

        var first = Play(7);
        Assert.Equal(first, Play(7));
        // Guards the equality above: if the seed had no effect on the shaking, that check would
        // pass for no good reason.
        Assert.NotEqual(first, Play(8));
    }

    /// <summary>
    /// Sets no mode, so it also shows that physics on a new stage stands still until asked. A
    /// direct call to Simulate moves bodies all the same.
    /// </summary>
    [Fact]
    public void StoppedPhysicsMovesNothingAndTapsStillFindColliders()
    {
        var box = AddBox(Root, new(3, 4), Vector2.One, 1);
        box.Node.Tag = "Prize";

        Run(1);

        Assert.Equal(new Vector2(3, 4), box.Node.Position);
        Assert.Equal("Prize", Assert.Single(Colliders.At(new(3.2f, 4.3f))).Tag);
        Physics.Simulate(0.5f);
        Assert.True(box.Node.Position.Y < 3);
    }

    /// <summary>
    /// Place and size are given in units and multiplied by unit here. The kind also decides name
    /// and tag, Ground for static and Box for dynamic, and the logs show the tag.
    /// </summary>
    static RigidBody AddBox(Node container, Vector2 at, Vector2 size, float unit, RigidBodyKind kind = RigidBodyKind.Dynamic)
    {
        var node = container.AddChild(new Node(kind == RigidBodyKind.Static ? "Ground" : "Box") { Position = at * unit });
        node.Tag = node.Name;
        node.Add(new BoxCollider(Rect.Around(Vector2.Zero, size * unit)));
        return node.Add(new RigidBody { Kind = kind });
    }

    static RigidBody AddBall(Node container, Vector2 at, float radius)
    {
        var node = container.AddChild(new Node("Ball") { Position = at, Tag = "Ball" });
        node.Add(new CircleCollider(radius));
        return node.Add(new RigidBody());
    }

    /// <summary>
    /// Turns its own body static from within the callback, at the first collision with anything, so
    /// physics must bear a change of kind while it reports contacts.
    /// </summary>
    sealed class FreezeOnLanding : Component, IContactHandler
    {
        public void OnCollisionEnter(RigidBody other) => Node.Get<RigidBody>()!.Kind = RigidBodyKind.Static;
    }

    sealed class ContactLog : Component, IContactHandler
    {
        public List<string> Lines { get; } = [];
        /// <summary>
        /// One list may be shared by several logs, which shows the order of callbacks across
        /// bodies. Lines keeps only this node's own.
        /// </summary>
        public List<string>? Journal { get; init; }
        public bool OtherKnewMe { get; private set; }

        public void OnCollisionEnter(RigidBody other) => Write("collision enter", other);

        public void OnCollisionExit(RigidBody other) => Write("collision exit", other);

        public void OnTriggerEnter(RigidBody other) => Write("trigger enter", other);

        public void OnTriggerExit(RigidBody other) => Write("trigger exit", other);

        void Write(string what, RigidBody other)
        {
            Lines.Add($"{what} {other.Tag}");
            Journal?.Add($"{Time.Frame} {Node.Tag}: {what} {other.Tag}");
            // Overwritten by each callback, so it speaks for the last one alone. The test that
            // reads it also asserts that there was just one.
            OtherKnewMe = other.Touching.Contains(Node.Get<RigidBody>()!);
        }
    }
}
