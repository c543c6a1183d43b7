namespace TKF;

/// <summary>A call with its arguments, run later by <see cref="DelayInvoker"/>.</summary>
public delegate void DelayFunction(object?[] args);

/// <summary>
/// Calls functions after a delay, in game time or in real time. Each frame counts the game-time list down first, then the real-time
/// one; a due call is taken out and run, and calls it schedules join the end of the list in the same pass.
/// </summary>
public sealed class DelayInvoker : Component
{
    const string Tag = "DelayInvoker";

    sealed class DelayHelper
    {
        public object? group;
        public float delay;
        public DelayFunction? func;
        public object?[] args = [];
    }

    static DelayInvoker? ms_instance;

    List<DelayHelper>? m_lstHelper;
    List<DelayHelper>? m_lstUnscaledHelper;

    static DelayInvoker Instance
    {
        get
        {
            if (ms_instance is { Node.Parent: not null }) return ms_instance;
            return ms_instance = Scenes.Persistent.AddChild("[Singleton]DelayInvoker").Add(new DelayInvoker());
        }
    }

    public static void DelayInvoke(object? group, float delay, DelayFunction func, params object?[] args) =>
        (Instance.m_lstHelper ??= []).Add(new DelayHelper { group = group, delay = delay, func = func, args = args });

    public static void DelayInvoke(float delay, DelayFunction func, params object?[] args) => DelayInvoke(null, delay, func, args);

    public static void UnscaledDelayInvoke(float delay, DelayFunction func, params object?[] args) =>
        (Instance.m_lstUnscaledHelper ??= []).Add(new DelayHelper { delay = delay, func = func, args = args });

    /// <summary>Game-time calls only: those of the group, or all of them when the group is nothing.</summary>
    public static void CancelInvoke(object? group)
    {
        var list = Instance.m_lstHelper;
        if (list is null) return;
        if (group is null) list.Clear();
        else list.RemoveAll(h => Equals(h.group, group));
    }

    public static void FixedTimeInvoke(int hours, int minitue) { }

    protected override void OnUpdate()
    {
        Tick(m_lstHelper, LanternLane.Engine.Time.Delta);
        Tick(m_lstUnscaledHelper, LanternLane.Engine.Time.UnscaledDelta);
    }

    static void Tick(List<DelayHelper>? list, float step)
    {
        if (list is null) return;
        for (var i = 0; i < list.Count;)
        {
            var helper = list[i];
            helper.delay -= step;
            if (helper.delay > 0)
            {
                i++;
                continue;
            }
            list.RemoveAt(i);
            if (helper.func is null) continue;
            try
            {
                helper.func(helper.args);
            }
            catch (Exception e)
            {
                Debuger.LogError(Tag, "Invoke() Error:{0}\n{1}", e.Message, e.StackTrace);
            }
        }
    }

    protected override void OnDisable() => CancelInvoke(null);

    protected override void OnDestroy()
    {
        if (ms_instance == this) ms_instance = null;
    }
}
