namespace LanternLane.Network;

/// <summary>The splash: loads the tables, lets the launcher begin, and shows the loading panel a moment later.</summary>
public sealed class AssetPrepare(Node loadingPanel, Action onTablesLoaded) : Component
{
    public float DelayTime { get; init; } = 1;

    protected override void OnAwake()
    {
        loadingPanel.Active = false;
        Run(PrepareForAdressable());
    }

    IEnumerable<Wait> PrepareForAdressable()
    {
        yield return Wait.Steps(ConfigMgr.Init());
        onTablesLoaded();
        yield return Wait.Seconds(DelayTime);
        loadingPanel.Active = true;
        Node.Destroy();
    }
}
