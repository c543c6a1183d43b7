namespace Tavik;

/// <summary>The event bus. A message reaches its listeners at once, in ascending priority and newest first.</summary>
public sealed class MsgCenter<T> : Singleton<MsgCenter<T>> where T : struct, Enum
{
    public delegate void EventListenerDelegate(T type, object[] args);

    readonly Dictionary<T, Channel> channels = [];

    public void Add(T type, EventListenerDelegate listener, int priority = 0) => AddListener(type, listener, priority);

    /// <summary>Adds a listener that has no use for the arguments.</summary>
    public void Add(T type, Action listener, int priority = 0) => AddListener(type, listener, priority);

    public void Remove(T type, EventListenerDelegate listener) => RemoveListener(type, listener);

    public void Remove(T type, Action listener) => RemoveListener(type, listener);

    /// <summary>An exception in a listener ends the delivery and reaches the sender.</summary>
    public void SendMsg(T type, params object[] args)
    {
        if (channels.TryGetValue(type, out var channel)) channel.Dispatch(type, args);
    }

    public void RemoveAll()
    {
        foreach (var channel in channels.Values) channel.Clear();
    }

    internal void AddListener(T type, Delegate? listener, int priority)
    {
        if (listener is null)
        {
            Log.Error("registerObserver: listener不能为空");
            return;
        }
        if (!channels.TryGetValue(type, out var channel)) channels[type] = channel = new();
        channel.Add(listener, priority);
    }

    internal void RemoveListener(T type, Delegate? listener)
    {
        if (listener is null) Log.Error("removeObserver: listener不能为空");
        else channels.GetValueOrDefault(type)?.Remove(listener);
    }

    sealed class Entry(Delegate listener, int priority)
    {
        public readonly Delegate Listener = listener;
        public readonly int Priority = priority;
        public bool Removed;
    }

    sealed class Channel
    {
        // Replaced, never changed, so that a dispatch walks the listeners it started with and copies nothing.
        Entry[] entries = [];

        public void Add(Delegate listener, int priority)
        {
            if (IndexOf(listener) >= 0) return;
            int at = 0;
            while (at < entries.Length && entries[at].Priority < priority) at++;
            entries = [.. entries.AsSpan(0, at), new(listener, priority), .. entries.AsSpan(at)];
        }

        public void Remove(Delegate listener)
        {
            int at = IndexOf(listener);
            if (at < 0) return;
            entries[at].Removed = true;
            entries = [.. entries.AsSpan(0, at), .. entries.AsSpan(at + 1)];
        }

        public void Clear()
        {
            foreach (var entry in entries) entry.Removed = true;
            entries = [];
        }

        public void Dispatch(T type, object[] args)
        {
            foreach (var entry in entries)
            {
                if (entry.Removed) continue;
                if (entry.Listener is Action plain) plain();
                else ((EventListenerDelegate)entry.Listener)(type, args);
            }
        }

        int IndexOf(Delegate listener)
        {
            for (int i = 0; i < entries.Length; i++)
                if (entries[i].Listener.Equals(listener)) return i;
            return -1;
        }
    }
}
