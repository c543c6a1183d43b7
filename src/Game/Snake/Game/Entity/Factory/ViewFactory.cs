using TKF;

namespace Coiler.Game.Entity.Factory;

/// <summary>
/// Makes, maps and reuses the views of the match's entities. A view that comes from its template after its entity was released (or
/// handed out again), or after the match was released, goes straight back: to the pool, or away with the old match.
/// </summary>
public static class ViewFactory
{
    public static bool EnableLog;
    const string LOG_TAG = "ViewFactory";

    static bool m_isInit;
    static int ms_generation;
    static Node? m_viewRoot;
    static Recycler? m_recycler;
    static Dictionary<EntityObject, ViewObject> m_mapObject = [];

    public static bool IsInit => m_isInit;
    public static int MappedCount => m_mapObject.Count;
    public static Node? ViewRoot => m_viewRoot;

    public static void Init(Node viewRoot)
    {
        if (m_isInit) return;
        m_isInit = true;
        ms_generation++;
        m_recycler = new Recycler();
        m_viewRoot = viewRoot;
        m_mapObject = [];
    }

    public static void LogicInit() { }

    public static ViewObject? GetView(EntityObject entity) => m_mapObject.GetValueOrDefault(entity);

    /// <summary>The default path is carried along but never loaded.</summary>
    public static void CreateView(string resPath, string resDefaultPath, EntityObject entity, Node? parent, float scale)
    {
        if (!m_isInit) return;
        if (m_recycler?.Pop(resPath) is ViewObject pooled && pooled.Node.IsAlive())
        {
            SetUp(pooled, resPath, entity, parent, scale, true);
            return;
        }
        var generation = ms_generation;
        var entityGeneration = entity.Generation;
        InstanceViewFromTemplate(resPath, resDefaultPath, view =>
        {
            if (view is null) return;
            if (!m_isInit || generation != ms_generation)
            {
                // The match it was asked for is over.
                view.Node.Destroy();
                return;
            }
            view.Node.Active = false;
            if (entity.IsReleased || entity.Generation != entityGeneration)
            {
                // Its entity is gone: the view waits in the pool, unshown and unmapped.
                view.CreateInFactory(entity, resPath);
                view.ReleaseInFactory();
                Park(view);
                return;
            }
            SetUp(view, resPath, entity, parent, scale, false);
        });
    }

    public static void InstanceViewFromTemplate(string name, string defaultName, Action<ViewObject?> callback) =>
        ResourcesBuilder.Instance.GetGameObjectV2(name, (node, _, _) => callback(node.Get<ViewObject>()), false, out _);

    static void SetUp(ViewObject view, string resPath, EntityObject entity, Node? parent, float scale, bool pooled)
    {
        view.Node.SetParent(parent ?? m_viewRoot);
        view.CreateInFactory(entity, resPath);
        view.Node.Scale = new Vector2(scale, scale);
        if (EnableLog && Debuger.EnableLog)
            Debuger.Log(LOG_TAG, "CreateView() {0}:{1} -> {2}:{3}, UseRecycler:{4}", entity.GetType().FullName, entity.GetHashCode(), resPath, view.GetHashCode(), pooled);
        if (m_mapObject.TryGetValue(entity, out var old))
        {
            old.Node.Active = false;
            view.Node.Active = false;
        }
        if (!view.Node.Active) view.Node.Active = true;
        m_mapObject[entity] = view;
    }

    public static void ReleaseView(EntityObject? entity)
    {
        if (entity is null || !m_mapObject.Remove(entity, out var view)) return;
        if (EnableLog && Debuger.EnableLog)
            Debuger.Log(LOG_TAG, "ReleaseView() {0}:{1} -> {2}:{3}", entity.GetType().FullName, entity.GetHashCode(), view.GetRecycleType(), view.GetHashCode());
        view.ReleaseInFactory();
        Park(view);
    }

    /// <summary>Unshown at the origin of the view root, so it survives the snake it was drawn for.</summary>
    static void Park(ViewObject view)
    {
        view.Node.Active = false;
        if (m_viewRoot.IsAlive()) view.Node.SetParent(m_viewRoot);
        view.Node.Position = Vector2.Zero;
        m_recycler?.Push(view);
    }

    public static void Release()
    {
        foreach (var view in m_mapObject.Values)
        {
            view.Release();
            view.Dispose();
        }
        m_mapObject.Clear();
        m_recycler?.Release();
        m_recycler = null;
        m_viewRoot = null;
        m_isInit = false;
    }
}
