using Coiler.Game.Entity.Factory;
using Coiler.Game.Entity.Food;

namespace Coiler.Game.Entity.View.Food;

/// <summary>
/// The drawing of a food: placed once where the food lies. It pops in (swells past its size and settles) and the exit lantern
/// breathes, so new food catches the eye.
/// </summary>
public sealed class VFood : ViewObject
{
    const float PopSeconds = 0.35f;

    Vector3 m_entityPosition;
    NormalFood? m_entity;
    Vector2 m_baseScale = Vector2.One;
    float m_age;

    public NormalFood? Entity => m_entity;

    public override void Create(EntityObject entity)
    {
        m_entity = entity as NormalFood;
        if ((Node.Get<SpriteView>() ?? Node.GetBelow<SpriteView>()) is { } renderer) renderer.Node.Depth = new Depth(DepthLayer.Floor, 2);
        if (m_entity is null) return;
        m_entityPosition = m_entity.Position();
        Node.Position = SnakeLogicControl.ViewToScene(SnakeLogicControl.EntityToViewPoint(m_entityPosition, GameManager.Instance.Context?.mapSize ?? Vector3.Zero));
        m_age = 0;
        m_baseScale = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (m_entity is null) return;
        if (m_baseScale == Vector2.Zero) m_baseScale = Node.Scale;
        m_age += Time.Delta;
        var pop = m_age >= PopSeconds ? 1 : 1 + 0.35f * MathF.Sin(m_age / PopSeconds * MathF.PI) - 0.6f * (1 - m_age / PopSeconds);
        var breathe = m_entity.IsExitPoint ? 1 + 0.06f * MathF.Sin(Time.Now * 4.5f) : 1;
        Node.Scale = m_baseScale * MathF.Max(0.2f, pop) * breathe;
    }

    public override void Release() => m_entity = null;
}
