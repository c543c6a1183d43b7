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
    public BiddingSettings Bidding { get; init; } = new();
    public BiddingSettings DebugBidding { get; init; } = new();
    public string FilingNumber { get; set; } = "";
    public Dictionary<string, string> FilingNumbers { get; init; } = [];
    public Dictionary<string, string> KnownServers { get; init; } = [];
}

/// <summary>An account with the bidding network.</summary>
public sealed class BiddingSettings
{
    public string AppId { get; init; } = "";
    public string ExtraHost { get; init; } = "";

    /// <summary>In the order in which they are tried. The first slot of the release account is sold by bidding.</summary>
    public string[] Slots { get; init; } = [];
}
