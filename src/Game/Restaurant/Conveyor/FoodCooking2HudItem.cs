namespace LanternLane.Simulation;

/// <summary>How far the belt's next serving has come.</summary>
public sealed class FoodCooking2HudItem : HudItem
{
    Image progressImage = null!;

    protected override void OnLateUpdate()
    {
        progressImage.Fill = 1 - Conveyor.Instance.CookingSliderValue;
        progressImage.Node.Parent!.Active = Conveyor.Instance.CanCook;
    }

    [Template("Prefabs/Hud/FoodCooking2HudItem.prefab")]
    static Node Build() => new FoodCooking2HudItem().Layout();

    Node Layout() => Bubbles.Dial(this, out progressImage, Kit.Icon("dish-beef", 58));
}
