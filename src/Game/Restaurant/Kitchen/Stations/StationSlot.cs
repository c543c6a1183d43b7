namespace LanternLane.Simulation;

/// <summary>A place on a kitchen station that shows one order at a time.</summary>
public sealed class StationSlot(Node hudFollow)
{
    HudItem? bubble;

    /// <summary>The point that the slot's bubble floats over.</summary>
    public Node HudFollow { get; } = hudFollow;

    /// <summary>On a bench: where the pots or dishes stand.</summary>
    public Node[] Nodes { get; init; } = [];

    public OrderForm? Order { get; private set; }

    /// <summary>True while what stands in the slot is ready and waits for a click, or for a worker, to be carried out.</summary>
    public bool IsReady => bubble is PotHudItem or FoodHudItem || sharedServe is not null;

    /// <summary>While the slot's order is ready under the bubble of another slot, which counts it: how a click on what stands in the
    /// slot serves it.</summary>
    Action<OrderForm>? sharedServe;

    /// <summary>The bubble over the slot while it is a <typeparamref name="T"/>.</summary>
    public T? Bubble<T>() where T : HudItem => bubble as T;

    /// <summary>Shows one bubble for the slots whose orders are ready, over the lead slot, the one whose order it serves last: the
    /// same while its order is ready, else the last of them, the first filled, so that the bubble stays where it was clicked while
    /// more are to go. The others show none and are counted on it. Gives the lead slot, or null while none is ready.</summary>
    public static StationSlot? ShowShared<T>(StationSlot[] slots, StationSlot? lead, Func<OrderForm, bool> isReady, Course course,
        Action<OrderForm> serve) where T : PassHudItem, new()
    {
        if (lead?.Order is not { } led || !isReady(led))
        {
            // The last ready, looked for without a closure: this runs for every station in every frame.
            lead = null;
            for (int i = slots.Length - 1; i >= 0 && lead is null; i--)
                if (slots[i].Order is { } ready && isReady(ready)) lead = slots[i];
        }
        if (lead is null) return null;
        int count = 0;
        foreach (var slot in slots)
        {
            if (slot.Order is not { } order || !isReady(order)) continue;
            count++;
            if (slot == lead) continue;
            HudItem.Dismiss(ref slot.bubble);
            slot.sharedServe = serve;
        }
        lead.ShowBubble<T>(course);
        if (lead.bubble is T shown) (shown.Count, shown.SharedWith) = (count, slots);
        return lead;
    }

    /// <summary>The order of the first of these slots that is ready under another's bubble, or null.</summary>
    public static OrderForm? FirstSharing(StationSlot[]? slots)
    {
        foreach (var slot in slots ?? [])
            if (slot.sharedServe is not null && slot.Order is { } order) return order;
        return null;
    }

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
        sharedServe = null;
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
            case null when sharedServe is not null && Order is { } order:
                sharedServe(order);
                break;
            case not null:
                (bubble as TimerHudItem)?.Tell();
                bubble.Node.GetBelow<BubbleMotion>()?.Pop();
                SoundManager.Instance.PlayEffectOneShot(Sfx.Tap);
                break;
        }
    }

    /// <summary>Shows nothing over the slot while it keeps its order.</summary>
    public void Hide() => HudItem.Dismiss(ref bubble);

    public void Free()
    {
        Order = null;
        sharedServe = null;
        Models.Clear();
        HudItem.Dismiss(ref bubble);
    }
}
