namespace LanternLane.Simulation;

/// <summary>A bench on which pots heat and then wait to be carried out.</summary>
public abstract class PotBench(bool is3F) : Component
{
    public Destination TakePotPoint { get; set; } = null!;
    public StationSlot[] PotNodes { get; set; } = [];

    /// <summary>Adds the points that the bubbles over the bench's places float over, whether a place is taken or not; into a list
    /// the caller keeps, as workers ask for them each time they come to their posts.</summary>
    public virtual void AddBubbleTips(List<Node> into)
    {
        foreach (var slot in PotNodes) into.Add(slot.HudFollow);
    }

    public void RemovePotOrder(OrderForm order) => StationSlot.Showing(PotNodes, order)?.Free();

    protected override void OnDisable()
    {
        Array.ForEach(PotNodes, static slot => slot.Free());
        readyPots = null;
    }

    bool tappable;

    protected override void OnUpdate()
    {
        if (!tappable)
        {
            Array.ForEach(PotNodes, StationTap.AddTo);
            tappable = true;
        }

        var pots = IKitchen.Of(is3F).Pots;
        StationSlot.Assign(PotNodes, pots.Cooking, lastFirst: true);
        StationSlot.Assign(PotNodes, pots.Ready, lastFirst: true);
        foreach (var slot in PotNodes)
        {
            if (slot.Order is not { } order)
                continue;

            if (slot.Models.IsEmpty)
                Furnish(slot, order.Pots[0].id);
            if (order.PotCookingState == CookingState.烹饪中)
                slot.ShowBubble<TimerHudItem>(Course.Pot);
        }
        readyPots = StationSlot.ShowShared<PotHudItem>(PotNodes, readyPots, static order => order.PotCookingState == CookingState.烹饪完成,
            Course.Pot, PotHudItem.ServePot);
    }

    /// <summary>The place whose bubble the pots ready on the bench share.</summary>
    StationSlot? readyPots;

    void Furnish(StationSlot slot, int potId)
    {
        foreach (var place in slot.Nodes)
            slot.Models.Place(FoodTemplates.KitchenPot, place, pot => pot.Get<ItemNode_Pot>()!.SetNodeData(potId, is3F));
    }
}
