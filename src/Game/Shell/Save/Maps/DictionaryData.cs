using System.Text.Json.Serialization;

namespace Tavik;

/// <summary>The map type of the save: an absent key reads as the default, and a null is never stored.</summary>
[JsonConverter(typeof(ParallelListsConverter))]
public sealed class DictionaryData<TKey, TValue> : SerializableDictionary<TKey, TValue> where TKey : notnull
{
    public TValue? GetValue(TKey k) => TryGetValue(k, out var value) ? value : default;

    public void SetValue(TKey? k, TValue? v)
    {
        if (k is not null && v is not null) this[k] = v;
    }

    /// <summary>Replaces every value, keeping the keys and their order.</summary>
    public void ChangeAll(Func<TKey, TValue, TValue> change)
    {
        foreach (var (key, value) in this.ToArray()) this[key] = change(key, value);
    }
}

/// <summary>The edits of a map that counts or that holds records.</summary>
public static class DictionaryDataExtensions
{
    public static void Increase<TKey, TValue>(this DictionaryData<TKey, TValue> map, TKey key, TValue amount)
        where TKey : notnull where TValue : struct, INumber<TValue> => map[key] = map.GetValue(key) + amount;

    public static TValue GetOrAdd<TKey, TValue>(this DictionaryData<TKey, TValue> map, TKey key)
        where TKey : notnull where TValue : class, new() => map.GetValue(key) ?? (map[key] = new TValue());
}
