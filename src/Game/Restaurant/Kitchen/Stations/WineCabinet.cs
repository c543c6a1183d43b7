namespace LanternLane.Simulation;

/// <summary>Whose drinks a cabinet pours.</summary>
public enum wineCabinetType { hall, yard }

/// <summary>A drinks cabinet. The hall's works on orders; the courtyard's pours the tea tables' drinks one by one.</summary>
public sealed class WineCabinet : CookingStation
{
    wineCabinetType type;
    CommonCookingHudItem? yardBubble;

    protected override CookingLine Line => KitchenManager.Instance.CookHelper.Drinks;

    public void SetWineType(wineCabinetType wineType) => type = wineType;

    protected override void OnUpdate()
    {
        if (type == wineCabinetType.hall)
            base.OnUpdate();
        else
            RefreshYardDrinks();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HudItem.Dismiss(ref yardBubble);
    }

    void RefreshYardDrinks()
    {
        if (yardBubble is { IsCooking: false })
        {
            HudItem.Dismiss(ref yardBubble);
        }
        else if (yardBubble is null && KitchenManager.Instance.CookHelper.GetYardWineFood() is { id: not 0 } drink)
        {
            yardBubble = HudItem.Show<CommonCookingHudItem>(Slots.Length > 0 ? Slots[0].HudFollow : Node);
            yardBubble?.Init(drink);
        }
    }
}
