namespace LanternLane.Network;

/// <summary>The splash: loads the tables, lets the launcher begin, and shows the loading panel a moment later.</summary>
public sealed class AssetPrepare(Node loadingPanel, Action onTablesLoaded) : Component
{
    public float DelayTime { get; init; } = 1;

    protected override void OnAwake()
    {
        loadingPanel.Active = false;
        Task.Run(WarmUpJson);
        Run(PrepareForAdressable());
    }

    /// <summary>The first use of a record's JSON is slow, above all the save's. The splash has time for it.</summary>
    static void WarmUpJson()
    {
        Json.Read<GameData.SerializationGameData>(Json.Write(new GameData.SerializationGameData()));
        WireJson.Write(new req_login());
        ProtoBase.Decode(WireJson.Write(new res_login()), Log.Warning);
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
