using Coiler.Game.Data;
using Coiler.Game.Entity.Factory;

namespace Coiler.Game.Entity.Snake;

/// <summary>
/// One node of a snake's chain. It keeps where it stood one move ago, and a move hands that place to the node behind, so each node
/// stands where its leader stood one move earlier. Only key nodes (the head, the tail and every fifth body node) have views.
/// </summary>
public class SnakeNode : EntityObject
{
    protected SnakeData? m_data;
    protected PlayerData? m_playerData;
    protected SnakeNode? m_next;
    protected Vector3 m_pos;
    protected Vector3 m_angles;
    public readonly Queue<Vector3> PosList = new();
    protected int m_index;
    public Action? OnBlast;

    public SnakeNode? Next => m_next;
    public int Index => m_index;
    public SnakeData? Data => m_data;
    public Vector3 EulerAngles => m_angles;
    public int TeamId => m_playerData?.teamId ?? 0;
    public PlayerData? playerData => m_playerData;

    public override Vector3 Position() => m_pos;

    protected virtual string PartName => "node";

    public void Create(int index, PlayerData playerData, Node container)
    {
        m_playerData = playerData;
        m_data = playerData.snakeData;
        m_index = index;
        m_next = null;
        PosList.Clear();
        if (!IsKeyNode()) return;
        var skin = playerData.id == SnakeLogicControl.FocusPlayerId ? "PlayerSnake"
            : ConfigMgr.Instance.GetConfig<SnakePlayerConfig>((int)playerData.id)?.nodeResPath ?? "PlayerSnake";
        ViewFactory.CreateView(SnakeLogicControl.GetNodeResPathByName(skin, PartName), "", this, container, 1);
    }

    /// <summary>Links the node behind and moves it onto this one.</summary>
    public void SetNext(SnakeNode? node)
    {
        m_next = node;
        node?.MoveTo(m_pos);
    }

    /// <summary>Moves this node to pos and each following node to where the one before it stood.</summary>
    public void MoveTo(Vector3 pos)
    {
        for (var node = this; node is not null; node = node.m_next)
        {
            if (node.PosList.Count == 0) node.PosList.Enqueue(pos);
            node.PosList.Enqueue(pos);
            var previous = node.PosList.Dequeue();
            node.m_pos = pos;
            node.m_angles.Z = float.RadiansToDegrees(MathF.Atan2(pos.Y - previous.Y, pos.X - previous.X)) - 90;
            pos = previous;
        }
    }

    public bool IsKeyNode() => m_data is { keyStep: > 0 } data ? m_index % data.keyStep == 0 : m_index == 0;

    public void Blast()
    {
        OnBlast?.Invoke();
        PosList.Clear();
    }

    public override void Release()
    {
        if (IsKeyNode()) ViewFactory.ReleaseView(this);
        m_next = null;
        m_data = null;
        m_playerData = null;
        OnBlast = null;
        PosList.Clear();
    }
}

/// <summary>The snake's head: a node that leads.</summary>
public sealed class SnakeHead : SnakeNode
{
    protected override string PartName => "head";
}

/// <summary>The snake's tail, which knows the last body node in front of it.</summary>
public sealed class SnakeTail : SnakeNode
{
    SnakeNode? m_prev;

    public SnakeNode? Prev => m_prev;

    public void SetPrev(SnakeNode? node) => m_prev = node;

    protected override string PartName => "tail";

    public override void Release()
    {
        base.Release();
        m_prev = null;
    }
}
