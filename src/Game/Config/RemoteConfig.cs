using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternLane.Config;

/// <summary>Switches and limits that the server can change without an update. A key that it omits keeps the default given here.</summary>
public sealed class RemoteConfig
{
    static readonly JsonSerializerOptions Format = new() { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };
    static RemoteConfig? instance;

    public static RemoteConfig Instance => instance ??= new RemoteConfig();

    /// <summary>Not 0: the game clock trusts the server's time. Exactly 1: saves are stamped with it too.</summary>
    public int UserNewAccountSys { get; init; } = 1;

    /// <summary>0 passes on only the essential analytics events.</summary>
    public int OpenAnalytic { get; init; }

    /// <summary>1 keeps the device from reporting purchases to the attribution service.</summary>
    public int UseS2SAppsflyerEvent { get; init; }

    /// <summary>Not 0 selects the newer login and cloud-save flow.</summary>
    public int OptimizedLoginSystem { get; init; }

    /// <summary>The version whose channel login skips the first-launch account prompt.</summary>
    public string BanShowOldPlayerVersion { get; init; } = "4.7.4";

    public string PatchNotes { get; init; } = "";

    /// <summary>The notes may hold English, a line of three dashes, and Chinese. This is the half in the game's language.</summary>
    [JsonIgnore]
    public string LocalPatchNotes =>
        PatchNotes.Split("\n---\n") is not [var english, var chinese] ? PatchNotes
        : LocalizationManager.Instance.Current == Language.ZH_CN ? chinese
        : english;

    /// <summary>The notice's red dot is lit until the player has seen this version.</summary>
    public string RedNodeVersion { get; init; } = "";

    /// <summary>Shows the contact entry in the settings.</summary>
    public bool Contact { get; init; } = true;

    /// <summary>Gift codes valid for every player.</summary>
    public CDKItem[] CDKItems { get; init; } = [];

    /// <summary>The bases from which each player's personal gift codes derive.</summary>
    public CDKItem[] CDKIDItems { get; init; } = [];

    /// <summary>Not 0: ad boards show native ads in place of their built-in picture.</summary>
    public int ShowNativeAd { get; init; }

    public int ShopAdStarLevel { get; init; } = 8;
    public float ShopAdInterval { get; init; } = 60;

    /// <summary>-1 switches off the throttle on loading rewarded ads, whose steps are <see cref="AdConfigs"/>.</summary>
    public int AdLimit { get; init; } = -1;

    public AdConfig[] AdConfigs { get; init; } = [];

    /// <summary>Claims a day of each ad-rewarded offer, and the number of ads after which the throttle applies.</summary>
    public int AdShowLimit { get; init; } = 14;

    /// <summary>Read through <see cref="AdCooldownAfter"/>.</summary>
    public int[] AdCooldownTime { get; init; } = [0, 30, 30, 300, 600, 1200, 1800, 2400, 3000, 3600, 4200, 4800, 5400, 6000, 6600];

    /// <summary>One switch per ad-free card: above 0 offers it.</summary>
    public int[] OpenFreeCard { get; init; } = [1, 1, 1];

    // Part of the server's record, but read by no feature.
    public bool Test { get; init; }
    public string BanIOSpayVersion { get; init; } = "";
    public int Unselected { get; init; } = 3;
    public ADCooldown[] AdCooldowns { get; init; } = [];
    public int SendDebugPurchaseAnalytic { get; init; }
    public int UseS2STAEvent { get; init; }
    public int AutoChangeNativeAdCd { get; init; } = 10;

    /// <summary>Seconds to wait after today's claims so far. The last entry serves for any further claims.</summary>
    public int AdCooldownAfter(int claimsToday) =>
        AdCooldownTime.Length == 0 ? 0 : AdCooldownTime[Math.Clamp(claimsToday, 0, AdCooldownTime.Length - 1)];

    /// <summary>Makes the server's reply the current record. Text that does not parse raises and changes nothing.</summary>
    public void SetData(string json) =>
        instance = JsonSerializer.Deserialize<RemoteConfig>(json, Format) ?? throw new JsonException("The settings are null");

    /// <summary>A gift code and the items it grants.</summary>
    public sealed record CDKItem(string Cdkey, int[] ItemId, int[] Num);

    public sealed record ADCooldown(int Type, int Limit, int[] Time);

    /// <summary>From this ratio of clicked to shown ads, the next ad loads only after the interval.</summary>
    public sealed record AdConfig(float ClickRate, float LoadInterval) : IComparable<AdConfig>
    {
        public int CompareTo(AdConfig? other) =>
            other is null ? 1 : (ClickRate, LoadInterval).CompareTo((other.ClickRate, other.LoadInterval));
    }
}
