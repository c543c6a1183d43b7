namespace Coiler.Game.Entity.Factory;

/// <summary>Something a <see cref="Recycler"/> can pool, under its key.</summary>
public interface IRecyclableObject
{
    string GetRecycleType();
    void Dispose();
}

/// <summary>A thing of the match's logic (a node, a food); plain data made and reused by <see cref="EntityFactory"/>.</summary>
public abstract class EntityObject : IRecyclableObject
{
    bool m_isReleased;
    int m_generation;

    public bool IsReleased => m_isReleased;

    /// <summary>Counts the times the factory has handed this object out, so that a late view knows its entity was reused.</summary>
    public int Generation => m_generation;

    public virtual string GetRecycleType() => GetType().FullName!;

    public virtual void Dispose() { }

    public virtual void Release() { }

    public virtual Vector3 Position() => Vector3.Zero;

    internal void InstanceInFactory()
    {
        m_isReleased = false;
        m_generation++;
    }

    internal void ReleaseInFactory()
    {
        if (m_isReleased) return;
        Release();
        m_isReleased = true;
    }
}
