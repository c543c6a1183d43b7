namespace LanternLane.Simulation;

/// <summary>Rebuilds the navigation graphs whenever a facility's model has changed.</summary>
public sealed class GraphsManager : MonoSingleton<GraphsManager>
{
    /// <summary>The one graph that never changes, and so is built only once.</summary>
    public const string DeliveryMap = "Delivery Map";

    bool needScan;
    bool isFirstScan = true;

    /// <summary>A rebuild is wanted or under way. No table counts as free meanwhile.</summary>
    public bool isScanning => needScan || Navigation.IsScanning;

    public void SetNeedScan() => needScan = true;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.FacilityInstanceChange, SetNeedScan);
    }

    protected override void OnStart() => SetNeedScan();

    protected override void OnUpdate()
    {
        if (needScan && !Navigation.IsScanning) Scan();
    }

    void Scan()
    {
        Navigation.Scan(Navigation.Graphs.Where(graph => isFirstScan || graph.Name != DeliveryMap));
        needScan = isFirstScan = false;
    }
}
