/*
 * Ties a picture's icon and its four debris addresses to the FoodConfig row it awards.
 */
namespace Tavik;

/// <summary>A picture of the firefly puzzle.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class PuzzleConfig : BaseConfig
{
    [Address] public string icon { get; init; } = "";
    [Address, Entries(4), Required] public string[] debris { get; init; } = [];
    [RowOf<FoodConfig>, Required] public int award { get; init; }
}
