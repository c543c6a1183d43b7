namespace LanternLane.Management;

/// <summary>An address in the town.</summary>
/// <param name="pathPoint">From the building to where a rider stops.</param>
public sealed class Building(int title, Label titleText, Vector2 pathPoint) : Component
{
    public string Title => LocalizationManager.GetString(title);
    public Label TitleText => titleText;
    public Vector2 PathPoint => Node.WorldPosition + pathPoint;

    protected override void OnAwake() => titleText.Node.Add(new LocalizationText(title));
}
