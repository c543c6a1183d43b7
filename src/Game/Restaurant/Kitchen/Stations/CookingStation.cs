namespace LanternLane.Simulation;

/// <summary>A station that shows a progress bubble for each order of its course. Its slots limit how many cook at once.</summary>
public abstract class CookingStation : Component
{
    public StationSlot[] Slots { get; set; } = [];

    protected abstract CookingLine Line { get; }

    /// <summary>Whether the station shows its work: a dial for each order under way.</summary>
    protected virtual bool IsWorked => true;

    protected override void OnAwake() => FreeSlots();

    protected override void OnDisable() => FreeSlots();

    protected override void OnUpdate()
    {
        var line = Line;
        StationSlot.Assign(Slots, line.Cooking, lastFirst: false);
        bool worked = IsWorked;
        for (int i = 0; i < Slots.Length; i++)
        {
            var slot = Slots[i];
            switch (slot.Order?[line.Course].State)
            {
                case CookingState.烹饪中 when worked:
                    slot.ShowBubble<FoodCookingHudItem>(line.Course);
                    Worked(i, true);
                    break;
                case CookingState.烹饪中:
                    slot.Hide();
                    Worked(i, false);
                    break;
                case CookingState.烹饪完成 or CookingState.已上桌:
                    slot.Free();
                    Worked(i, false);
                    break;
            }
        }
    }

    /// <summary>Told, place by place, whether the dish there is under way with somebody at work on it, or no longer.</summary>
    protected virtual void Worked(int slot, bool worked) { }

    void FreeSlots()
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            Slots[i].Free();
            Worked(i, false);
        }
    }
}
