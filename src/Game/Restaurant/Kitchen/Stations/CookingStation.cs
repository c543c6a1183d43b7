namespace LanternLane.Simulation;

/// <summary>A station that shows a progress bubble for each order of its course. Its slots limit how many cook at once.</summary>
public abstract class CookingStation : Component
{
    public StationSlot[] Slots { get; set; } = [];

    protected abstract CookingLine Line { get; }

    protected override void OnAwake() => FreeSlots();

    protected override void OnDisable() => FreeSlots();

    protected override void OnUpdate()
    {
        var line = Line;
        StationSlot.Assign(Slots, line.Cooking, lastFirst: false);
        foreach (var slot in Slots)
        {
            switch (slot.Order?[line.Course].State)
            {
                case CookingState.烹饪中:
                    slot.ShowBubble<FoodCookingHudItem>(line.Course);
                    slot.Effect?.Active = true;
                    break;
                case CookingState.烹饪完成 or CookingState.已上桌:
                    slot.Free();
                    break;
            }
        }
    }

    void FreeSlots() => Array.ForEach(Slots, static slot => slot.Free());
}
