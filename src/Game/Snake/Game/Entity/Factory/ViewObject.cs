namespace Coiler.Game.Entity.Factory;

/// <summary>The drawing of an entity: a scene object made from a template and pooled under the address it came from.</summary>
public abstract class ViewObject : Component, IRecyclableObject
{
    string m_recycleType = "";

    public virtual string GetRecycleType() => m_recycleType;

    public virtual void Dispose()
    {
        try
        {
            if (Node.IsAlive()) Node.Destroy();
        }
        catch (Exception)
        {
            // Already gone with its scene.
        }
    }

    public abstract void Create(EntityObject entity);

    public virtual void Release() { }

    internal void CreateInFactory(EntityObject entity, string recycleType)
    {
        m_recycleType = recycleType;
        Create(entity);
    }

    internal void ReleaseInFactory() => Release();
}
