/*
 * Holds two events with the same behaviour, one passing an untyped argument and one a typed
 * argument. Invoke walks the live list, so listeners can affect the pass they run in.
 */
namespace TKF.Module.Framework;

/// <summary>An event of one argument; listeners run in the order they were added.</summary>
public class ModuleEvent
{
    readonly List<Action<object?>> m_listeners = [];

    public int Count => m_listeners.Count;

    /// <summary>
    /// Duplicates are kept: a listener added twice runs twice and needs two removals.
    /// </summary>
    public void AddListener(Action<object?> listener) => m_listeners.Add(listener);

    public void RemoveListener(Action<object?> listener) => m_listeners.Remove(listener);

    public void RemoveAllListeners() => m_listeners.Clear();

    public void Invoke(object? arg)
    {
        for (var i = 0; i < m_listeners.Count; i++) m_listeners[i](arg);
    }
}

/// <summary>An event of one typed argument.</summary>
public class ModuleEvent<T>
{
    readonly List<Action<T>> m_listeners = [];

    public void AddListener(Action<T> listener) => m_listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => m_listeners.Remove(listener);

    public void RemoveAllListeners() => m_listeners.Clear();

    public void Invoke(T arg)
    {
        // Count is read again on each turn, so a listener added during the call still runs in this
        // pass.
        for (var i = 0; i < m_listeners.Count; i++) m_listeners[i](arg);
    }
}
