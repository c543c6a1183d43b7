/*
 * Builds the scene for the shaking tests: a ring of static walls with dynamic bodies laid out
 * inside it in rows of eight. Shake draws its directions from Rng, so the seed set before it
 * decides the run.
 */
namespace LanternLane.Engine.Tests;

/// <summary>A round bowl of capsules, closed all round, as the capsule machine has.</summary>
sealed record Machine(Node Root, List<RigidBody> Capsules)
{
    public const float Radius = 3;

    public static Machine Build(Node root, int capsules = 40, int boxes = 0)
    {
        const int Walls = 32;
        for (int i = 0; i < Walls; i++)
        {
            float angle = 360f * i / Walls;
            var wall = root.AddChild(new Node("Wall") { Position = new Vector2(Radius + 0.25f, 0).Rotated(angle), Rotation = angle });
            // The inner face lies at 3.25 - 0.25 = Radius. The length is an equal share of the
            // circumference at the outer radius, about 0.69, where the inner face needs only 0.59,
            // so neighbouring walls overlap inside and leave no gap.
            wall.Add(new BoxCollider(Rect.Around(Vector2.Zero, new(0.5f, 2 * MathF.PI * (Radius + 0.5f) / Walls))));
            wall.Add(new RigidBody { Kind = RigidBodyKind.Static });
        }
        var list = new List<RigidBody>();
        for (int i = 0; i < capsules + boxes; i++)
        {
            var node = root.AddChild(new Node(i < capsules ? "Capsule" : "Box") { Position = new(-2 + 0.55f * (i % 8), -2 + 0.55f * (i / 8)) });
            node.Add<Collider>(i < capsules ? new CircleCollider(0.25f) : new BoxCollider(Rect.Around(Vector2.Zero, new(0.4f, 0.4f))));
            list.Add(node.Add(new RigidBody { Mass = 1, AngularDrag = 0.5f }));
        }
        return new(root, list);
    }

    public static void Shake(List<RigidBody> bodies, float impulse)
    {
        foreach (var body in bodies) body.AddImpulse(new Vector2(impulse, 0).Rotated(Rng.Range(0f, 360f)));
    }
}
