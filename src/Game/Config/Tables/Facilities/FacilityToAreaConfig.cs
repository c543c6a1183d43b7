namespace Tavik;

/// <summary>The area of the facility group that equals the id.</summary>
public sealed class FacilityToAreaConfig : BaseConfig
{
    [RowOf<AreaConfig>, Required] public int areaID { get; init; }
}
