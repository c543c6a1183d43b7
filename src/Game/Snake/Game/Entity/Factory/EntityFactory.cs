/*
 * Keeps one static list of the entities handed out and a pool of spent ones, keyed by type name.
 * InstanceEntity draws from the pool or constructs, ReleaseEntity only marks, and
 * ClearReleasedObjects moves marked entities from list to pool. Init creates the pool, and Release
 * drops it together with the list.
 */
using TKF;

namespace Coiler.Game.Entity.Factory;

/// <summary>
/// Makes and reuses the match's entities. A released entity stays listed until the next step's <see cref="ClearReleasedObjects"/>,
/// so it is handed out again at the earliest one step later.
/// </summary>
public static class EntityFactory
{
    public static bool EnableLog;
    const string LOG_TAG = "EntityFactory";

    static bool m_isInit;
    static Recycler? m_recycler;
    static List<EntityObject> m_listObject = [];

    public static bool IsInit => m_isInit;
    /// <summary>
    /// Includes entities that are released but not yet cleared.
    /// </summary>
    public static int LiveCount => m_listObject.Count;

    public static void Init()
    {
        if (m_isInit) return;
        m_isInit = true;
        m_listObject = [];
        m_recycler = new Recycler();
    }

    public static T InstanceEntity<T>() where T : EntityObject, new()
    {
        // Without a pool, before Init or after Release, this is null and a new object is made.
        var pooled = m_recycler?.Pop(typeof(T).FullName!) as T;
        var entity = pooled ?? new T();
        entity.InstanceInFactory();
        m_listObject.Add(entity);
        if (EnableLog && Debuger.EnableLog) Debuger.Log(LOG_TAG, "InstanceEntity() {0}:{1}, UseRecycler:{2}", typeof(T).FullName, entity.GetHashCode(), pooled is not null);
        return entity;
    }

    public static void ReleaseEntity(EntityObject? obj)
    {
        if (obj is null) return;
        if (EnableLog && Debuger.EnableLog) Debuger.Log(LOG_TAG, "ReleaseEntity() {0}:{1}", obj.GetType().FullName, obj.GetHashCode());
        obj.ReleaseInFactory();
    }

    public static void ClearReleasedObjects()
    {
        // Runs backwards because RemoveAt shifts later items: in [A, B, C] with B and C released,
        // C goes at 2, then B at 1.
        for (var i = m_listObject.Count - 1; i >= 0; i--)
        {
            var entity = m_listObject[i];
            if (!entity.IsReleased) continue;
            m_listObject.RemoveAt(i);
            m_recycler?.Push(entity);
        }
    }

    public static void Release()
    {
        m_isInit = false;
        // Entities already marked return early, so their Release hook does not run twice.
        for (var i = 0; i < m_listObject.Count; i++) m_listObject[i].ReleaseInFactory();
        m_listObject.Clear();
        m_recycler?.Release();
        m_recycler = null;
    }
}
