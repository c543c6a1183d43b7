namespace LanternLane.Simulation;

/// <summary>The picture of a pot or a dish standing on a table, a bench or a plate.</summary>
public abstract class FoodPicture : Component
{
    public SpriteView Picture { get; set; } = null!;

    protected void Show(string address)
    {
        if (address.Length > 0)
            Picture.Sprite = Assets.Get<Sprite>(address);
    }

    protected override void OnDisable() => Picture.Sprite = null;
}
