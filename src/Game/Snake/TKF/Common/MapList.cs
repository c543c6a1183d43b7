/*
 * Pairs a dictionary for lookup with a list for ordered walking; Add, Remove and the indexer
 * change both together, so their counts stay equal.
 */
namespace TKF.Common;

/// <summary>A map that also keeps its values in a list, in the order they were entered or replaced.</summary>
public sealed class MapList<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, TValue> m_map = [];
    readonly List<TValue> m_list = [];

    public IReadOnlyList<TValue> List => m_list;
    public int Count => m_map.Count;

    public bool Add(TKey key, TValue value)
    {
        if (!m_map.TryAdd(key, value)) return false;
        m_list.Add(value);
        return true;
    }

    public bool Remove(TKey key)
    {
        if (!m_map.Remove(key, out var value)) return false;
        // Searches the list from the front, so the cost grows with its length.
        m_list.Remove(value);
        return true;
    }

    public TValue? this[TKey key]
    {
        get => m_map.TryGetValue(key, out var value) ? value : default;
        set
        {
            if (m_map.TryGetValue(key, out var old))
            {
                m_map[key] = value!;
                // A replaced value moves to the end: with a=1, b=2, setting a=3 leaves the list as
                // 2, 3.
                m_list.Remove(old);
                m_list.Add(value!);
            }
            else Add(key, value!);
        }
    }
}
