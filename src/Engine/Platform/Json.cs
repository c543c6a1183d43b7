using System.Buffers;
using System.Collections;
using System.Linq.Expressions;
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
    /// <summary>The serializer's own ways, which box every struct they write.</summary>
    static readonly JsonSerializerOptions Boxing = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    static readonly JsonSerializerOptions Options = new(Boxing) { Converters = { new StructWriters() } };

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

    /// <summary>
    /// Writes a struct of the game's own, one of the hundreds of facilities, tasks or dishes in a save, straight from its fields:
    /// the serializer's own way boxes each one, which made garbage of every save written every few seconds. The text is the same,
    /// each member named and ordered as the serializer's own way has it; reading is left to that way.
    /// </summary>
    sealed class StructWriters : JsonConverterFactory
    {
        public override bool CanConvert(Type type) =>
            type.IsValueType && !type.IsPrimitive && !type.IsEnum && type.Namespace?.StartsWith("System") == false
            && !type.IsAssignableTo(typeof(IJsonOnSerializing)) && !type.IsAssignableTo(typeof(IJsonOnSerialized))
            && Boxing.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object } info
            && info.Properties.All(property => property.CustomConverter is null && property.ShouldSerialize is null && property.Get is not null);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(StructWriter<>).MakeGenericType(type))!;
    }

    sealed class StructWriter<T> : JsonConverter<T> where T : struct
    {
        delegate void MemberWriter(Utf8JsonWriter writer, in T owner, JsonSerializerOptions options);

        readonly (JsonEncodedText Name, MemberWriter Write)[] members = [.. Boxing.GetTypeInfo(typeof(T)).Properties.Select(property =>
            (JsonEncodedText.Encode(property.Name, Boxing.Encoder), (MemberWriter)typeof(StructWriter<T>).GetMethod(nameof(Writer), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(property.PropertyType).Invoke(null, [Member(property), EmptyValue(property.PropertyType)])!))];

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => JsonSerializer.Deserialize<T>(ref reader, Boxing);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (name, write) in members)
            {
                writer.WritePropertyName(name);
                write(writer, value, options);
            }
            writer.WriteEndObject();
        }

        /// <summary>Writes one member as its own type, a null list or text as an empty one.</summary>
        static MemberWriter Writer<TMember>(MemberInfo member, object? empty)
        {
            var owner = Expression.Parameter(typeof(T));
            var get = Expression.Lambda<Func<T, TMember>>(Expression.MakeMemberAccess(owner, member), owner).Compile();
            return (Utf8JsonWriter writer, in T value, JsonSerializerOptions options) =>
            {
                var got = get(value);
                if (got is null && empty is not null) JsonSerializer.Serialize(writer, empty, empty.GetType(), options);
                else JsonSerializer.Serialize(writer, got, options);
            };
        }
    }
}
