namespace Tavik;

/// <summary>How an arcade machine looks on its start panel.</summary>
public sealed class FacilitySkinConfig : BaseConfig
{
    [RowOf<FacilityConfig>] public int belongFacilityID { get; init; }
    [Address] public string iconReses { get; init; } = "";
}
