namespace TKF;

/// <summary>
/// The update hub: plain objects hang code on every frame or every fixed step here. A listener that fails is logged and the ones
/// behind it wait for the next pass.
/// </summary>
public sealed class MonoHelper : MonoSingleton<MonoHelper>
{
    const string Tag = "MonoHelper";

    readonly List<Action> m_update = [];
    readonly List<Action> m_fixedStep = [];

    public static void AddUpdateListener(Action listener) => Instance?.m_update.Add(listener);

    public static void RemoveUpdateListener(Action listener) => RemoveLast(Instance?.m_update, listener);

    public static void AddFixedStepListener(Action listener) => Instance?.m_fixedStep.Add(listener);

    public static void RemoveFixedStepListener(Action listener) => RemoveLast(Instance?.m_fixedStep, listener);

    public int FixedStepListeners => m_fixedStep.Count;

    static void RemoveLast(List<Action>? list, Action listener)
    {
        if (list is null) return;
        var i = list.LastIndexOf(listener);
        if (i >= 0) list.RemoveAt(i);
    }

    protected override void OnUpdate() => Call(m_update);

    protected override void OnFixedUpdate() => Call(m_fixedStep);

    static void Call(List<Action> listeners)
    {
        try
        {
            // A listener may remove itself: walk by index and re-check the bound.
            for (var i = 0; i < listeners.Count; i++) listeners[i]();
        }
        catch (Exception e)
        {
            Debuger.LogError(Tag, "{0}\n{1}", e.Message, e.StackTrace);
        }
    }
}
