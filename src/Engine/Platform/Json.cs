using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternLane.Engine;

/// <summary>
/// JSON of public fields in declaration order, base class first. A null text is written as "", a null list as [], an enumeration as
/// its number, a vector as {"x":1,"y":2}. Unknown keys are ignored and a missing key keeps its default.
/// <see cref="JsonIgnoreAttribute"/> leaves a field out, <see cref="JsonIncludeAttribute"/> takes any other member in,
/// and <see cref="IJsonOnSerializing"/> and its kin are honoured.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>The same text, as UTF-8.</summary>
    public static void Write(object value, IBufferWriter<byte> into)
    {
        using var writer = new Utf8JsonWriter(into, new() { Encoder = Options.Encoder, SkipValidation = true });
        JsonSerializer.Serialize(writer, value, value.GetType(), Options);
    }

    /// <exception cref="JsonException">The text is not JSON of this type.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"null is not a {type.Name}.");

    static void KeepFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var kept = info.Properties.Where(IsKept).OrderBy(property => Ancestors(Member(property).DeclaringType)).ToList();
        info.Properties.Clear();
        foreach (var property in kept)
        {
            if (info.Type.Namespace == "System.Numerics") property.Name = property.Name.ToLowerInvariant();
            if (property.Get is { } get && EmptyValue(property.PropertyType) is { } empty)
            {
                property.Get = owner => get(owner) ?? empty;
                if (property.Set is { } set) property.Set = (owner, value) => set(owner, value ?? EmptyValue(property.PropertyType));
            }
            info.Properties.Add(property);
        }
    }

    static MemberInfo Member(JsonPropertyInfo property) => (MemberInfo)property.AttributeProvider!;

    static bool IsKept(JsonPropertyInfo property) =>
        Member(property) is FieldInfo || Member(property).IsDefined(typeof(JsonIncludeAttribute));

    static int Ancestors(Type? type) => type is null ? 0 : 1 + Ancestors(type.BaseType);

    static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0)
        : type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type)
        : null;
}
