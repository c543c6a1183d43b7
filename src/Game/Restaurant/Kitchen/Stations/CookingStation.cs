namespace LanternLane.Simulation;

/// <summary>A station that shows a progress bubble for each order of its course. Its slots limit how many cook at once.</summary>
public abstract class CookingStation : Component
{
    public StationSlot[] Slots { get; set; } = [];

    protected abstract CookingLine Line { get; }

    /// <summary>Whether the station shows its work: a dial for each order under way, and its effect.</summary>
    protected virtual bool IsWorked => true;

    protected override void OnAwake() => FreeSlots();

    protected override void OnDisable() => FreeSlots();

    protected override void OnUpdate()
    {
        var line = Line;
        StationSlot.Assign(Slots, line.Cooking, lastFirst: false);
        bool worked = IsWorked;
        foreach (var slot in Slots)
        {
            switch (slot.Order?[line.Course].State)
            {
                case CookingState.烹饪中 when worked:
                    slot.ShowBubble<FoodCookingHudItem>(line.Course);
                    slot.Effect?.Active = true;
                    break;
                case CookingState.烹饪中:
                    slot.Hide();
                    break;
                case CookingState.烹饪完成 or CookingState.已上桌:
                    slot.Free();
                    break;
            }
        }
    }

    void FreeSlots() => Array.ForEach(Slots, static slot => slot.Free());
}
