namespace Coiler.Game;

/// <summary>
/// One snake: its node positions from the head back, each one move behind the one in front, so a node stands where its leader stood
/// one move earlier. Only key nodes (the head, every fifth node and the tail) carry views and are hit-tested.
/// </summary>
public sealed class SnakeBody
{
    public const uint PlayerId = 1;

    public uint Id { get; }
    public bool IsAi => Id != PlayerId;
    public float MoveSpeed { get; }

    /// <summary>Head first.</summary>
    public readonly List<Vector2> Nodes = [];

    /// <summary>Ids of the reward foods eaten, in eating order.</summary>
    public readonly List<int> HeldFood = [];

    public Vector2 Direction { get; private set; }
    public Vector2 Input { get; set; }
    public float MoveStep { get; set; } = 1;
    public int Score { get; set; }
    public int Skin { get; }

    /// <summary>The step of the last action of each kind this snake's brain ran.</summary>
    internal int LastThink;

    public SnakeBody(uint id, Vector2 head, int length, float moveSpeed, int skin)
    {
        Id = id;
        MoveSpeed = moveSpeed;
        Skin = skin;
        Nodes.Add(head);
        AddNodes(length);
    }

    public Vector2 Head => Nodes[0];

    /// <summary>The heading in degrees, for drawing the head.</summary>
    public float Heading => Direction == Vector2.Zero ? 90 : float.RadiansToDegrees(MathF.Atan2(Direction.Y, Direction.X));

    public int Length => Nodes.Count - 1;

    public static bool IsKeyNode(int index, int count) => index % SnakeRules.KeyStep == 0 || index == count - 1;

    /// <summary>New nodes start on top of the last one and open out as the snake moves.</summary>
    public void AddNodes(int count)
    {
        var tail = Nodes[^1];
        for (var i = 0; i < count; i++) Nodes.Add(tail);
    }

    /// <summary>Ceil(<see cref="MoveStep"/>) moves; a snake never steered stands still, a released stick keeps the heading.</summary>
    public void Move()
    {
        for (var moved = 0; moved < MoveStep; moved++)
        {
            if (Input != Vector2.Zero) Direction = Vector2.Normalize(Input);
            if (Direction == Vector2.Zero) return;
            for (var i = Nodes.Count - 1; i > 0; i--) Nodes[i] = Nodes[i - 1];
            Nodes[0] += Direction * MoveSpeed;
        }
    }

    public bool OffMap(Vector2 size) => Head.X < 0 || Head.X >= size.X || Head.Y < 0 || Head.Y >= size.Y;

    /// <summary>Whether this head lies closer than the hit distance to any key node of the other snake.</summary>
    public bool Touches(SnakeBody other)
    {
        var count = other.Nodes.Count;
        for (var i = 0; i < count; i++)
            if (IsKeyNode(i, count) && Vector2.Distance(Head, other.Nodes[i]) < SnakeRules.HitDistance) return true;
        return false;
    }
}
