namespace Tavik;

/// <summary>A map that answers a missing key with the default value.</summary>
public sealed class DictionaryEx<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public new TValue? this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : default;
        set => base[key] = value!;
    }
}
