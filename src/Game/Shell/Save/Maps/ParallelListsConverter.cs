/*
 * Stores a map as a JSON object of two lists paired by position. The factory closes Converter over
 * the map, key and value types; Read goes through Lists, while Write emits the same two names
 * itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik;

/// <summary>Reads and writes the save's maps. Surplus keys or values are dropped, and of a repeated key the last pair wins.</summary>
public sealed class ParallelListsConverter : JsonConverterFactory
{
    /// <summary>
    /// The attribute on the map types does the choosing; in the options' converter list this would
    /// claim every type.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => true;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // DictionaryData<int, bool> gives Converter<DictionaryData<int, bool>, int, bool>, so a
        // map type must have just its key and value as type arguments.
        var converter = typeof(Converter<,,>).MakeGenericType([typeToConvert, .. typeToConvert.GenericTypeArguments]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    sealed class Lists<TKey, TValue>
    {
        public List<TKey> keys = [];
        public List<TValue> values = [];
    }

    sealed class Converter<TMap, TKey, TValue> : JsonConverter<TMap> where TMap : Dictionary<TKey, TValue>, new() where TKey : notnull
    {
        /// <summary>
        /// Lets a JSON null reach Read, which makes it an empty map, and a null map reach Write,
        /// which gives two empty lists.
        /// </summary>
        public override bool HandleNull => true;

        public override TMap Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists<TKey, TValue>>(ref reader, options) ?? new();
            var map = new TMap();
            foreach (var (key, value) in lists.keys.Zip(lists.values))
            {
                if (key is not null && value is not null) map[key] = value;
            }
            return map;
        }

        public override void Write(Utf8JsonWriter writer, TMap? map, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("keys");
            // Keys and Values enumerate in the same order, which keeps the pairs together.
            JsonSerializer.Serialize(writer, map?.Keys ?? Enumerable.Empty<TKey>(), options);
            writer.WritePropertyName("values");
            JsonSerializer.Serialize(writer, map?.Values ?? Enumerable.Empty<TValue>(), options);
            writer.WriteEndObject();
        }
    }
}
