/*
 * Loads the town prefab when the delivery star level changes, hangs it under this node and
 * collects its districts and restaurant. Food delivery messages only raise a flag, so several in
 * one frame cost a single refresh of the districts in the next update.
 */
namespace LanternLane.Management;

/// <summary>Loads the town once the service is open, and keeps its districts in step with the delivery menu.</summary>
public sealed class DeliveryMap : Component
{
    uint loadID;
    bool upDisMark;

    public Node? MapGo { get; private set; }

    /// <summary>There once the town is loaded.</summary>
    public DeliveryZivIdu ZivIdu { get; private set; } = null!;

    public List<District> Districts { get; } = [];

    public void Initialized()
    {
        // Once the town is there, later level changes end here; one that comes during a load
        // cancels that request and starts another.
        if (MapGo is not null) return;
        ResourcesBuilder.Instance.Cancel(ref loadID);
        loadID = ResourcesBuilder.Instance.GetGameObject(TownBuilder.Address, (town, _, _) => OnLoaded(town));
    }

    public void UpdateAllDistricts()
    {
        upDisMark = false;
        foreach (var district in Districts) district.UpdateData();
    }

    protected override void OnAwake()
    {
        this.Listen(MsgType.DeliveryStarLevelChange, Initialized);
        this.Listen(MsgType.FoodDelivery, () => upDisMark = true);
    }

    protected override void OnUpdate()
    {
        if (upDisMark) UpdateAllDistricts();
    }

    void OnLoaded(Node town)
    {
        (loadID, MapGo) = (0, town);
        town.SetParent(Node);
        town.Position = Vector2.Zero;
        town.Active = true;
        Districts.AddRange(town.AllBelow<District>());
        ZivIdu = town.GetBelow<DeliveryZivIdu>()!;
        UpdateAllDistricts();
        // Sent last, so that listeners find Districts and ZivIdu filled.
        Msg.Send(MsgType.DeliveryDistrictScoreChange);
    }
}
