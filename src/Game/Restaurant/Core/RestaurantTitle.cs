namespace LanternLane.Simulation;

/// <summary>The sign that shows the name the player gave the restaurant.</summary>
public sealed class RestaurantTitle : Component
{
    public Label Title { get; set; } = null!;

    protected override void OnAwake() => this.Listen(MsgType.RestaurantTitleChange, RefreshUI);

    protected override void OnStart() => RefreshUI();

    public void RefreshUI() => Title.Text = GameData.Instance.GetRestaurantTitle();
}
