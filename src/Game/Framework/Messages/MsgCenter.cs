namespace Tavik;

/// <summary>
/// The event bus. A message reaches its listeners at once, in ascending priority and newest first. A listener either takes the
/// message's argument, typed, or takes nothing; a message without an argument is delivered without allocating.
/// </summary>
public sealed class MsgCenter<T> : Singleton<MsgCenter<T>> where T : struct, Enum
{
    readonly Dictionary<T, Channel> channels = [];

    /// <summary>Adds a listener that has no use for the argument, if the message carries one.</summary>
    public void Add(T type, Action listener, int priority = 0) => AddListener(type, listener, priority);

    public void Add<TArg>(T type, Action<TArg> listener, int priority = 0) => AddListener(type, listener, priority);

    public void Remove(T type, Action listener) => RemoveListener(type, listener);

    public void Remove<TArg>(T type, Action<TArg> listener) => RemoveListener(type, listener);

    /// <summary>An exception in a listener ends the delivery and reaches the sender.</summary>
    public void SendMsg(T type)
    {
        if (channels.TryGetValue(type, out var channel)) channel.Dispatch(type);
    }

    /// <summary>As <see cref="SendMsg(T)"/>, handing <paramref name="argument"/> to every listener that takes one.</summary>
    public void SendMsg<TArg>(T type, TArg argument)
    {
        if (channels.TryGetValue(type, out var channel)) channel.Dispatch(type, argument);
    }

    public void RemoveAll()
    {
        foreach (var channel in channels.Values) channel.Clear();
    }

    void AddListener(T type, Delegate? listener, int priority)
    {
        if (listener is null)
        {
            Log.Error("registerObserver: listener不能为空");
            return;
        }
        if (!channels.TryGetValue(type, out var channel)) channels[type] = channel = new();
        channel.Add(listener, priority);
    }

    void RemoveListener(T type, Delegate? listener)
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

        public void Dispatch(T type)
        {
            foreach (var entry in entries)
            {
                if (entry.Removed) continue;
                if (entry.Listener is Action plain) plain();
                else throw Mismatch(type, entry.Listener, "no argument");
            }
        }

        public void Dispatch<TArg>(T type, TArg argument)
        {
            foreach (var entry in entries)
            {
                if (entry.Removed) continue;
                if (entry.Listener is Action plain) plain();
                else if (entry.Listener is Action<TArg> typed) typed(argument);
                else throw Mismatch(type, entry.Listener, typeof(TArg).Name);
            }
        }

        static InvalidOperationException Mismatch(T type, Delegate listener, string sent) =>
            new($"{type} was sent with {sent}, but a listener takes {listener.GetType().Name}");

        int IndexOf(Delegate listener)
        {
            for (int i = 0; i < entries.Length; i++)
                if (entries[i].Listener.Equals(listener)) return i;
            return -1;
        }
    }
}
