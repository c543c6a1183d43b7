namespace Tavik;

/// <summary>The medal of the pass period that equals the id.</summary>
public sealed class GatePassMedalConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int itemID { get; init; }
    [Address] public string path { get; init; } = "";
}
