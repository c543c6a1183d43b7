namespace Tavik;

/// <summary>Facilities that are put in place together, one for each slot.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class SuitConfig : BaseConfig
{
    /// <summary>The region.</summary>
    [RowOf<RegionConfig>] public int area { get; init; }

    /// <summary>FacilityType of each slot.</summary>
    public int[] type { get; init; } = [];

    [ParallelTo(nameof(type))] public string[] tag { get; init; } = [];
    [RowOf<FacilityConfig>, ParallelTo(nameof(type))] public int[] facilityId { get; init; } = [];
}
