using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternLane.Engine;

/// <summary>One file of content/puppets as it is written; docs/art.md explains the entries.</summary>
sealed partial class PuppetFile
{
    public sealed record Rig(
        Dictionary<string, string> Bones, string Front, string? Back = null, string Parts = "", string? Blink = null,
        Dictionary<string, Portrait>? Portraits = null, Dictionary<string, Dictionary<string, string>>? Builds = null);

    /// <summary>The layers that a picture shows (all but the shadow when absent) and the least box around it.</summary>
    public sealed record Portrait(string Box, string? Layers = null);

    public sealed record Look(string Clips, string Parts = "", string Palette = "", string Rig = "person", string? Build = null);

    public Dictionary<string, Rig>? Rigs { get; set; }

    /// <summary>By set, then by clip.</summary>
    public Dictionary<string, Dictionary<string, Dictionary<string, string>>>? Clips { get; set; }

    public Dictionary<string, Look>? Looks { get; set; }

    public static PuppetFile Read(string text) => JsonSerializer.Deserialize(text, Reader.Default.PuppetFile) ?? new();

    [JsonSerializable(typeof(PuppetFile))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Reader : JsonSerializerContext;
}
