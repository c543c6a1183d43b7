/*
 * Makes an event on the first request for its name and returns that same object until Clear.
 */
namespace TKF.Module.Framework;

/// <summary>A module's events by name.</summary>
public class EventTable
{
    Dictionary<string, ModuleEvent>? m_mapEvents;

    public ModuleEvent GetEvent(string type)
    {
        m_mapEvents ??= [];
        if (!m_mapEvents.TryGetValue(type, out var e)) m_mapEvents[type] = e = new ModuleEvent();
        return e;
    }

    public void Clear()
    {
        if (m_mapEvents is null) return;
        // Callers may still hold these events, so emptying the map alone would leave their
        // listeners attached.
        foreach (var e in m_mapEvents.Values) e.RemoveAllListeners();
        m_mapEvents.Clear();
    }
}
