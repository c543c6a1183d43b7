using Coiler.Game.Entity.Factory;
using Coiler.Game.Entity.Snake;

namespace Coiler.Game.Entity.View.Snake;

/// <summary>
/// The drawing of a key node: it follows its node every frame, turned the way the node moved, sized by the snake's length. Nodes
/// nearer the head draw on top; an AI snake's head carries its name.
/// </summary>
public class VSnakeNode : ViewObject
{
    protected Vector3 m_entityPosition;
    protected SnakeNode? m_entity;
    protected GameContext? m_context;
    protected bool m_visible = true;
    protected Graphic? m_renderer;
    Node? m_nameTag;
    bool m_eased;

    public SnakeNode? Entity => m_entity;

    public override void Create(EntityObject entity)
    {
        m_entity = entity as SnakeNode;
        m_context = GameManager.Instance.Context;
        m_visible = true;
        m_eased = false;
        m_renderer = Node.Get<SpriteView>() ?? Node.GetBelow<SpriteView>();
        if (m_renderer is null) return;
        m_renderer.Enabled = true;
        var order = m_entity switch
        {
            SnakeHead => 10000,
            SnakeTail => 0,
            { } node => 10000 - node.Index,
            _ => 0,
        };
        m_renderer.Node.Depth = new Depth(DepthLayer.Standing, order);
        if (m_entity is SnakeHead { playerData: { } player } && player.id != SnakeLogicControl.FocusPlayerId
            && m_renderer.Node.Children.Count > 0 && m_renderer.Node.Children[0].Children.Count > 0
            && m_renderer.Node.Children[0].Children[0].Get<Label>() is { } label
            && ConfigMgr.Instance.GetConfig<SnakePlayerConfig>((int)player.id) is { } row && int.TryParse(row.name, out var textId))
        {
            label.Text = LocalizationManager.GetString(textId);
            m_nameTag = m_renderer.Node.Children[0];
        }
        Refresh();
    }

    protected override void OnLateUpdate() => Refresh();

    protected virtual void Refresh()
    {
        if (m_entity?.Data is not { } data || m_renderer is null || m_context is null) return;
        m_renderer.Enabled = data.bodyVisible;
        m_entityPosition = m_entity.Position();
        Node.Position = SnakeLogicControl.ViewToScene(SnakeLogicControl.EntityToViewPoint(m_entityPosition, m_context.mapSize));
        // A head eases round to its heading over a few frames, so a sharp turn reads as a turn; the body follows its path anyway.
        Node.Rotation = m_entity is SnakeHead && m_eased ? EaseAngle(Node.Rotation, m_entity.EulerAngles.Z, 0.4f) : m_entity.EulerAngles.Z;
        m_eased = true;
        Node.Scale = new Vector2(data.viewScale, data.viewScale);
        // The name reads upright whichever way the head turns.
        if (m_nameTag is not null) m_nameTag.Rotation = -Node.Rotation;
    }

    static float EaseAngle(float from, float to, float share)
    {
        var turn = ((to - from) % 360 + 540) % 360 - 180;
        return from + turn * share;
    }

    public override void Release()
    {
        m_entity = null;
        m_context = null;
        m_nameTag = null;
    }
}

/// <summary>A node whose template carries its own clip.</summary>
public sealed class VSnakeNodeAni : VSnakeNode;

/// <summary>Which way a glare runs along the body.</summary>
public enum GlareDirection { Forward = 0, Backward = 1 }

/// <summary>Key nodes pulse on a 20-step beat, each one step after its neighbour, so a glare runs along the body.</summary>
public sealed class VSnakeNodeGlare : VSnakeNode
{
    public GlareDirection direction;

    protected override void Refresh()
    {
        base.Refresh();
        if (m_entity?.Data is not { } data || m_renderer is null || m_context is null) return;
        var k = data.keyStep == 0 ? 0 : direction == GlareDirection.Forward ? m_entity.Index / data.keyStep : (data.length - m_entity.Index) / data.keyStep;
        m_renderer.Tint = m_renderer.Tint with { A = Alpha(m_context.currentFrameIndex, k) };
    }

    /// <summary>|10 − m| / 10 with m = (frame + k) mod 20.</summary>
    public static float Alpha(int frameIndex, int k) => Math.Abs(10 - (frameIndex + k) % 20) / 10f;
}

/// <summary>A head with an ink trail whose life grows with the snake.</summary>
public sealed class VSnakeHeadInk : VSnakeNode
{
    Emitter? m_ps;

    public float LifetimeMultiplier { get; private set; }

    public override void Create(EntityObject entity)
    {
        base.Create(entity);
        m_ps = Node.GetBelow<Emitter>();
        if (m_entity?.Data is { } data)
        {
            LifetimeMultiplier = data.length * 0.033f;
            data.bodyVisible = true;
        }
        ApplyTrail();
    }

    protected override void Refresh()
    {
        base.Refresh();
        if (m_entity?.Data is { } data && LifetimeMultiplier != data.length * 0.033f)
        {
            LifetimeMultiplier = data.length * 0.033f;
            ApplyTrail();
        }
    }

    /// <summary>The trail stretches with its life.</summary>
    void ApplyTrail()
    {
        if (m_ps is not null) m_ps.Node.Scale = new Vector2(1, Math.Clamp(LifetimeMultiplier, 0.5f, 3f));
    }

    public override void Release()
    {
        m_ps = null;
        base.Release();
    }
}
