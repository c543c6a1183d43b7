/*
 * Builds a ring of static walls with 60 loose bodies inside, then calls the physics directly, with
 * no frames drawn. Of its 990 steps the first 90 only warm up, and the rest give the times and
 * allocations. The random impulses fall outside both readings.
 */
using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>A capsule machine at its hardest: 20 boxes and 40 capsules in a closed bowl, shaken every tenth of a second.</summary>
static class PhysicsBench
{
    const float Radius = 3, Impulse = 15;
    const int Walls = 32, WarmUpSteps = 90, Steps = 900;

    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("bench");
        using var stage = new Stage(new Host { DataFolder = folder.FullName, Seed = 1 });
        var bodies = Build(Scenes.Active.Root);
        var times = new double[Steps];
        long allocated = 0;
        // Negative steps are the warm-up, so step 0 is both the first one recorded and the first
        // index of times.
        for (int step = -WarmUpSteps; step < Steps; step++)
        {
            // The remainder is 0 at -90, -87 and so on through zero, so every third step shakes in
            // the warm-up as well.
            if (step % 3 == 0) Shake(bodies);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Physics.Simulate(Time.FixedDelta);
            if (step < 0) continue;
            times[step] = FrameMeter.MillisecondsSince(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        Array.Sort(times);
        folder.Delete(recursive: true);
        return [new("step_median", times[Steps / 2], "ms"), new("step_p95", times[Steps * 95 / 100], "ms"),
            new("allocated", allocated / (double)Steps, "B/step")];
    }

    static List<RigidBody> Build(Node root)
    {
        for (int i = 0; i < Walls; i++)
        {
            float angle = 360f * i / Walls;
            var wall = root.AddChild(new Node("Wall") { Position = new Vector2(Radius + 0.25f, 0).Rotated(angle), Rotation = angle });
            // Each wall is as long as its share of a circle of radius 3.5, about 0.69, where
            // radius 3 needs only 0.59, so neighbours leave no gap.
            wall.Add(new BoxCollider(Rect.Around(Vector2.Zero, new(0.5f, 2 * MathF.PI * (Radius + 0.5f) / Walls))));
            wall.Add(new RigidBody { Kind = RigidBodyKind.Static });
        }
        var bodies = new List<RigidBody>();
        for (int i = 0; i < 60; i++)
        {
            // Rows of eight, 0.55 apart, which is more than a capsule's width of 0.5, so no two
            // bodies start inside each other.
            var node = root.AddChild(new Node(i < 40 ? "Capsule" : "Box") { Position = new(-2 + 0.55f * (i % 8), -2 + 0.55f * (i / 8)) });
            node.Add<Collider>(i < 40 ? new CircleCollider(0.25f) : new BoxCollider(Rect.Around(Vector2.Zero, new(0.4f, 0.4f))));
            bodies.Add(node.Add(new RigidBody { AngularDrag = 0.5f }));
        }
        return bodies;
    }

    static void Shake(List<RigidBody> bodies)
    {
        foreach (var body in bodies) body.AddImpulse(new Vector2(Impulse, 0).Rotated(Rng.Range(0f, 360f)));
    }
}
