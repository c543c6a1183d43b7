using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternLane.Engine;

/// <summary>
/// Hand-written JSON from the content folder, read into typed records. Names ignore case, enumerations go by name, a vector is [x, y],
/// a rectangle [x, y, width, height], a colour "#RRGGBB". Comments are allowed; an unknown key is an error.
/// </summary>
public static class Settings
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Via<float[], Vector2>(n => new(n[0], n[1])),
            new Via<float[], Rect>(n => new(n[0], n[1], n[2], n[3])),
            new Via<string, Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException($"Bad colour {text}.")),
        },
    };

    /// <summary>Reads "settings/NAME.json" once; later calls give the same object.</summary>
    public static T Read<T>(string name) where T : class
    {
        var cache = Stage.Service<Cache>();
        var key = (name, typeof(T));
        if (!cache.Loaded.TryGetValue(key, out object? value))
        {
            value = cache.Loading.Remove(key, out var reading) ? reading.GetAwaiter().GetResult() : ReadFile<T>(PathOf(name));
            cache.Loaded[key] = value;
        }
        return (T)value;
    }

    /// <summary>
    /// Starts reading "settings/NAME.json" on another thread, for a large file whose first reading would hold up a frame: the first
    /// <see cref="Read{T}"/> then finds it ready, or waits for it. An error in the file comes out of that call.
    /// </summary>
    public static void Preload<T>(string name) where T : class
    {
        var cache = Stage.Service<Cache>();
        var key = (name, typeof(T));
        if (cache.Loaded.ContainsKey(key) || cache.Loading.ContainsKey(key)) return;
        string path = PathOf(name);
        cache.Loading[key] = Task.Run(() => (object)ReadFile<T>(path));
    }

    static string PathOf(string name) => $"settings/{name}.json";

    /// <summary>Reads any content file written in this style.</summary>
    public static T ReadFile<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ContentFiles.ReadText(path), Options) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    sealed class Cache : StageService
    {
        public readonly Dictionary<(string, Type), object> Loaded = [];
        public readonly Dictionary<(string, Type), Task<object>> Loading = [];
    }

    sealed class Via<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Settings are only read.");
    }
}
