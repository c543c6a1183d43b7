namespace Tavik;

/// <summary>The name, icon and model of one facility style.</summary>
[ConfigInfo(ByPosition = true, FillGaps = true)]
public sealed class FacilityInfoConfig : BaseConfig
{
    [TextId] public int name { get; init; }
    [TextId] public int info { get; init; }
    [Address] public string icon { get; init; } = "";
    [Address] public string res { get; init; } = "";
}
