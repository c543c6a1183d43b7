/*
 * Ties a food to an item and a count. foodRespath is a plain string, without the Address mark that
 * SkinConfig puts on its paths.
 */
namespace Tavik;

/// <summary>A food of the snake battle.</summary>
public sealed class SnakeFoodConfig : BaseConfig
{
    [Unused] public string name { get; init; } = "";
    public string foodRespath { get; init; } = "";
    [RowOf<ItemConfig>] public int itemID { get; init; }
    public int itemCount { get; init; }
    public int maxInitCount { get; init; }
    public int itemScale { get; init; }
}
