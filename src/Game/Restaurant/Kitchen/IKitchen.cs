/*
 * Lets callers use either kitchen without knowing which one they hold.
 */
namespace LanternLane.Simulation;

/// <summary>What tables, staff and bubbles need of either kitchen.</summary>
public interface IKitchen
{
    CookingLine Pots { get; }
    PotBench? PotBench { get; }
    bool IsDirtyDishMax { get; }
    bool IsWashing { get; }

    /// <summary>
    /// True gives the self-service hall's kitchen. Add and remove an order through the same one, as
    /// each keeps its own list.
    /// </summary>
    static IKitchen Of(bool is3F) => is3F ? Kitchen2Manager.Instance : KitchenManager.Instance;

    void AddOrderForm(OrderForm order);
    void RemoveOrderForm(OrderForm order);
    void RemovePotOrder(OrderForm order);
    void AddDirtyDiskCount();
    float Washing(Staff? staff);
    void AddCookFoodStaff(Staff staff);
    void RemoveCookFoodStaff(Staff staff);
}
