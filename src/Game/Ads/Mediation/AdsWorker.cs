namespace LanternLane.Ads;

public delegate bool AdsIsCanPlayDel(string pos);

public enum AdState { None, Loading, Loaded, Showing }

/// <summary>What the mediation knows of one source of ads.</summary>
public sealed class AdsWorker
{
    /// <summary>Takes the request: the placement key and the callback.</summary>
    public Action<AdRequest>? PlayAd { get; init; }

    public AdsIsCanPlayDel? CanPlayDel { get; init; }

    /// <summary>Told the two highest bidders when a bidding round ends.</summary>
    public Action<List<AdsWorker>>? NextRoundStart { get; init; }

    public string name { get; init; } = "";

    /// <summary>The bid of the held ad for a thousand impressions; 0 for none.</summary>
    public double price { get; set; }

    public string slotId { get; set; } = "";
    public bool isBidingSlot { get; set; }

    /// <summary>Milliseconds from the mediation's start to the last price report.</summary>
    public long LoadTime { get; set; }

    internal string SlotKind => isBidingSlot ? "bidding" : "waterfall";
}
