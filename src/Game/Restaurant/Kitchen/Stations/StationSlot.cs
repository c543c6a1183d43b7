namespace LanternLane.Simulation;

/// <summary>A place on a kitchen station that shows one order at a time.</summary>
public sealed class StationSlot(Node hudFollow)
{
    HudItem? bubble;

    /// <summary>The point that the slot's bubble floats over.</summary>
    public Node HudFollow { get; } = hudFollow;

    /// <summary>On a bench: where the pots or dishes stand.</summary>
    public Node[] Nodes { get; init; } = [];

    /// <summary>Shown while the slot's order cooks.</summary>
    public Node? Effect { get; init; }

    public OrderForm? Order { get; private set; }

    /// <summary>True while what stands in the slot is ready and waits for a click, or for a worker, to be carried out.</summary>
    public bool IsReady => bubble is PotHudItem or FoodHudItem;
    public PlacedModels Models { get; } = new();

    public static StationSlot? Showing(StationSlot[] slots, OrderForm order)
    {
        foreach (var slot in slots)
        {
            if (slot.Order == order)
                return slot;
        }

        return null;
    }

    /// <summary>Gives free slots to the orders that have none yet, as far as they reach.</summary>
    public static void Assign(StationSlot[] slots, List<OrderForm> orders, bool lastFirst)
    {
        foreach (var order in orders)
        {
            if (Showing(slots, order) is not null)
                continue;

            int free = lastFirst ? Array.FindLastIndex(slots, IsFree) : Array.FindIndex(slots, IsFree);
            if (free < 0)
                return;
            slots[free].Order = order;
        }

        static bool IsFree(StationSlot slot) => slot.Order is null;
    }

    /// <summary>Makes sure that the bubble over the slot is a <typeparamref name="T"/>.</summary>
    public void ShowBubble<T>(Course course) where T : CourseHudItem, new()
    {
        if (bubble is T)
            return;

        HudItem.Dismiss(ref bubble);
        var item = HudItem.Show<T>(HudFollow);
        item?.Init(Order!, course);
        bubble = item;
    }

    /// <summary>A click on what stands in the slot: the ready bubble's own click, or a pop of the bubble that says it is not ready;
    /// a pot's timer says too what its number is, the seconds till the pot is ready, as a click on the timer does.</summary>
    public void TapBubble()
    {
        switch (bubble)
        {
            case PotHudItem pot:
                pot.OnOrder();
                break;
            case FoodHudItem food:
                food.OnOrder();
                break;
            case not null:
                (bubble as TimerHudItem)?.Tell();
                bubble.Node.GetBelow<BubbleMotion>()?.Pop();
                SoundManager.Instance.PlayEffectOneShot(Sfx.Tap);
                break;
        }
    }

    public void Free()
    {
        Order = null;
        Models.Clear();
        HudItem.Dismiss(ref bubble);
        Effect?.Active = false;
    }
}
