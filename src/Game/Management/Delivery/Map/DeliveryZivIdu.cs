/*
 * Shows the gate in use and the restaurant's title on the map, once at the start and again at each
 * change message.
 */
namespace LanternLane.Management;

/// <summary>The player's restaurant on the town map, with its gate and its name. Riders start and end here.</summary>
public sealed class DeliveryZivIdu(SpriteView gate, Label titleText, Vector2 pathPoint) : Component
{
    /// <summary>
    /// In world units: the offset is added as it is, whatever the node's scale.
    /// </summary>
    public Vector2 PathPoint => Node.WorldPosition + pathPoint;

    public void UpdateIcon()
    {
        // With no gatehouse in use, the present picture stays.
        if (FacilityManager.Instance.GetUsingFacility(RestaurantRegion.门厅, FacilityType.门楼, "") is not { } facility) return;
        string icon = GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(facility.ID, -1)!.icon;
        // The map has its own drawing, named after the icon: "a.png" becomes "a_Map.png".
        gate.Sprite = Assets.Get<Sprite>(icon.Replace(".png", "_Map.png"));
    }

    public void UpdateTitle() => titleText.Text = GameData.Instance.GetRestaurantTitle();

    protected override void OnAwake()
    {
        this.Listen(MsgType.FacilityInstanceChange, UpdateIcon);
        this.Listen(MsgType.RestaurantTitleChange, UpdateTitle);
    }

    protected override void OnStart()
    {
        UpdateIcon();
        UpdateTitle();
    }
}
