/*
 * Each row ties an event's coin and ticket items to three ticket sources: free, ad and diamond.
 */
namespace Tavik;

/// <summary>Tickets and coin of an event: 1 water festival, 2 cut melon, 3 dragon year.</summary>
public sealed class ActivityCommonConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int CoinItemId { get; init; }
    [RowOf<ItemConfig>] public int TicketItemId { get; init; }
    /// <summary>
    /// The id of a counter row, not an amount; the matching number is in PerFreeGetTickCount.
    /// </summary>
    [RowOf<CountConfig>] public int FreeGetTickCountID { get; init; }
    [RowOf<CountConfig>] public int ADGetTickCountID { get; init; }
    [RowOf<CountConfig>] public int DiamGetTickCountID { get; init; }
    public int DiamCost { get; init; }
    public int PerFreeGetTickCount { get; init; }
    public int PerADGetTickCount { get; init; }
    public int PerDiamGetTickCount { get; init; }
}
