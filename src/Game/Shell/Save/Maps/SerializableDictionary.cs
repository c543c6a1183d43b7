using System.Text.Json.Serialization;

namespace Tavik;

/// <summary>A dictionary whose JSON is two parallel lists: {"keys":[...],"values":[...]}.</summary>
[JsonConverter(typeof(ParallelListsConverter))]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;
