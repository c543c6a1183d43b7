/*
 * Keeps the pick costs, history limit and draw time as plain numbers, while RowOf ties the pool
 * and the coin to rows of other tables.
 */
namespace Tavik;

/// <summary>Row 1 holds the egg machine's prices and pool.</summary>
public sealed class DropEggMachineConfig : BaseConfig
{
    public int oncePickCost { get; init; }
    public int FivePickCost { get; init; }
    public int MaxHistoryCount { get; init; }
    [RowOf<NewDroppingConfig>] public int GiftPoolID { get; init; }
    [RowOf<ItemConfig>] public int EggcoinItemID { get; init; }
    public float EggDrawCostTime { get; init; }
}
