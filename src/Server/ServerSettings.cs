using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace LanternLane.Server;

/// <summary>Everything an operator may set, read from a folder of three files. See docs/server.md.</summary>
public sealed record ServerSettings
{
    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "server-settings");

    /// <summary>The address that players reach, when a proxy stands in front. Empty: the one that each request came to.</summary>
    public string PublicAddress { get; init; } = "";
    public bool AllowStandInSignIn { get; init; }
    public int[] Operators { get; init; } = [];
    public string[] Channels { get; init; } = [];
    public string LatestVersion { get; init; } = "";
    public string OldestVersion { get; init; } = "";
    public string UpdateUrl { get; init; } = "";
    public bool Maintenance { get; init; }
    public string MediaSource { get; init; } = "";
    public string[] AttributedDevices { get; init; } = [];
    public int StartingInviteScore { get; init; }

    /// <summary>The days ("MM-dd") on which minors may play, beside weekends.</summary>
    public string[] Holidays { get; init; } = [];
    public Letter[] WelcomeMails { get; init; } = [];
    public GiftCode[] GiftCodes { get; init; } = [];

    [JsonIgnore] public WireKeys Keys { get; init; } = new();
    [JsonIgnore] public JsonObject RemoteConfig { get; init; } = [];

    public static ServerSettings Load(string? folder = null)
    {
        string Read(string name) => File.ReadAllText(Path.Combine(folder ?? DefaultFolder, name));
        return JsonSerializer.Deserialize<ServerSettings>(Read("server.json"), Strict)! with
        {
            Keys = WireJson.Read<WireKeys>(Read("wire-keys.json")),
            RemoteConfig = JsonNode.Parse(Read("remote-config.json"))!.AsObject(),
        };
    }
}

public sealed record Translated(string En, string Zh);

/// <summary>A mail before it is addressed. Items are id and count pairs.</summary>
public sealed record Letter(Translated Title, Translated Content, int[] Items);

/// <summary>A code that each player may redeem once. A limit of 0 means any number of players, no channel means all.</summary>
public sealed record GiftCode(
    string Code, int[] Items, DateTimeOffset? From = null, DateTimeOffset? Until = null, int Limit = 0, string? Channel = null);
