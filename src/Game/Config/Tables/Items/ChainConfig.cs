namespace Tavik;

/// <summary>The levels of a fusion chain.</summary>
[ConfigInfo(Grouped = true)]
public sealed class ChainConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int[] itemId { get; init; } = [];
    [Unused] public string name { get; init; } = "";
}
