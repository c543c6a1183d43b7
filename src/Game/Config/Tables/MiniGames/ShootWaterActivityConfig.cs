/*
 * Holds an item id, three tick-count ids and a cost as bare integers, with no RowOf mark tying an
 * id to its table.
 */
namespace Tavik;

/// <summary>Ticket settings that no feature reads.</summary>
public sealed class ShootWaterActivityConfig : BaseConfig
{
    public int CoinItemId { get; init; }
    public int FreeGetTickCountID { get; init; }
    public int ADGetTickCountID { get; init; }
    public int DiamGetTickCountID { get; init; }
    public int DiamCost { get; init; }
}
