namespace Tavik;

/// <summary>
/// Delayed and repeating callbacks, by id, in scaled time. The last call of an entry is repeated on every frame until the entry is
/// removed, which countdowns rely on; a count of 0 repeats at the interval for ever.
/// </summary>
public sealed class Timer : MonoSingleton<Timer>
{
    readonly Dictionary<int, Entry> entries = [];
    readonly List<int> due = [];
    int lastId;

    public int AddTimer(float delayed, Action? func) => AddTimer(delayed, 1, func);

    public int AddTimer(float delayed, int count, Action? func)
    {
        if (func is null) return 0;
        entries[++lastId] = new(Time.Now + delayed, count, delayed, func);
        return lastId;
    }

    public int AddTimer(float delayed, Action<object?>? func, object? arg) => AddTimer(delayed, 1, func, arg);

    public int AddTimer(float delayed, int count, Action<object?>? func, object? arg) =>
        func is null ? 0 : AddTimer(delayed, count, () => func(arg));

    public bool RemoveTimer(int id) => entries.Remove(id);

    protected override void OnUpdate()
    {
        foreach (var (id, entry) in entries)
            if (entry.Due <= Time.Now) due.Add(id);
        foreach (int id in due)
        {
            if (!entries.TryGetValue(id, out var entry)) continue;
            Guard.Run(entry.Callback);
            if (entry.Count != 1 && entries.ContainsKey(id))
                entries[id] = entry with { Count = entry.Count - 1, Due = Time.Now + entry.Interval };
        }
        due.Clear();
    }

    readonly record struct Entry(float Due, int Count, float Interval, Action Callback);
}
