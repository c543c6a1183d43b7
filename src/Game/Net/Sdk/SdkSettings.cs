namespace LanternLane.Network;

/// <summary>What makes one distribution build differ from another, beside its channel.</summary>
public sealed class SdkSettings
{
    public static SdkSettings Current => Settings.Read<SdkSettings>("sdk");

    public bool IsDebug { get; set; }
    public bool IsAbroad { get; set; }
    public bool EnableAntiadition { get; set; }
    public bool UseTavikAds { get; set; }
    public string AttributionAppId { get; init; } = "";
    public string AttributionDevKey { get; init; } = "";
    public string MediationSdkKey { get; init; } = "";
    public string MediationRewardPlacementId { get; init; } = "";
    public string FilingNumber { get; set; } = "";
    public Dictionary<string, string> FilingNumbers { get; init; } = [];
    public Dictionary<string, string> KnownServers { get; init; } = [];
}
