namespace Tavik;

/// <summary>A suit of the pictorial book.</summary>
public sealed class NewSuitConfig : BaseConfig
{
    [TextId] public int name { get; init; }

    /// <summary>1 suit, 2 single piece.</summary>
    public int type { get; init; }

    /// <summary>1 gold, 2 activity, 3 purchase.</summary>
    public int getway { get; init; }

    [Address] public string icon { get; init; } = "";
    [RowOf<FacilityConfig>] public int[] facilitys { get; init; } = [];
    [RowOf<FacilityConfig>] public int[] thirdFacilitys { get; init; } = [];

    /// <summary>The style index that counts.</summary>
    [ParallelTo(nameof(thirdFacilitys))] public int[] resId { get; init; } = [];

    [Address] public string playBgm { get; init; } = "";
}
