namespace LanternLane.Simulation;

/// <summary>The sign that shows the name the player gave the restaurant.</summary>
public sealed class RestaurantTitle : Component
{
    public Label Title { get; set; } = null!;

    protected override void OnAwake() => this.Listen(MsgType.RestaurantTitleChange, RefreshUI);

    protected override void OnStart() => RefreshUI();

    public void RefreshUI() => Title.Text = GameData.Instance.GetRestaurantTitle();

    /// <summary>Adds where the name boards in the scene stand on the screen once the view has come to rest.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        if (CameraController.Existing is not { } view) return;
        foreach (var title in Scenes.FindAll<RestaurantTitle>())
            if (title.Node.ActiveInTree && title.Node.Get<SpriteView>() is { Sprite: { } art })
                into.Add(view.OnScreenAtRest(PersonDropItem.WorldArea(title.Node, art)));
    }
}
