/*
 * Moves orders through one course: Start picks from the list it is given, Advance cooks them and
 * hands finished ones to the ready list, and Remove takes an order out wherever it stands. Both
 * limits are 0 until set from outside, so nothing starts before then.
 */
namespace LanternLane.Simulation;

/// <summary>One course's way through a kitchen: orders start while there is room, cook, and wait on the ready list.</summary>
public sealed class CookingLine(Course course)
{
    public Course Course { get; } = course;
    public int MaxCooking { get; set; }
    public int MaxReady { get; set; }
    public List<OrderForm> Cooking { get; } = [];
    public List<OrderForm> Ready { get; } = [];

    public bool IsBusy
    {
        get
        {
            foreach (var order in Cooking)
            {
                if (order[Course].State == CookingState.烹饪中)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Starts waiting orders, the oldest first.</summary>
    public void Start(List<OrderForm> orders)
    {
        foreach (var order in orders)
        {
            if (Cooking.Count >= MaxCooking || Ready.Count >= MaxReady)
                return;
            // Joining the line does not change the order's state, so until Advance cooks it only
            // the Contains check keeps it from being added twice.
            if (order.State == OrderState.待制作 && order[Course].State == CookingState.准备中 && !Cooking.Contains(order))
                Cooking.Add(order);
        }
    }

    public void Advance(float dt)
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (int i = Cooking.Count - 1; i >= 0; i--)
        {
            var order = Cooking[i];
            order[Course].Cooking(dt);
            if (order[Course].State != CookingState.烹饪完成)
                continue;

            Cooking.RemoveAt(i);
            Ready.Add(order);
        }
    }

    public void Remove(OrderForm order)
    {
        Cooking.Remove(order);
        Ready.Remove(order);
    }
}
