namespace LanternLane.Management;

/// <summary>Owns the delivery service: the shop, the town map and the riders.</summary>
public sealed partial class DeliveryManager : MonoManagerBase<DeliveryManager>
{
    const int NeedsStarText = 3475;

    readonly List<MapComment> mapComments = [];
    Node menLayer = null!, commentLayer = null!;

    public DeliveryMap DeliveryMap { get; private set; } = null!;
    public DeliveryCenter DeliveryCenter { get; private set; } = null!;

    /// <summary>
    /// The service is open but has not started yet, so the service score lacks its riders. Saved so, it would look to the next
    /// login like a save that has fallen behind its archive.
    /// </summary>
    public static bool AreRidersUncounted => Save.GetDeliveryLevel() > 0 && Existing is not { IsInitialized: true };

    static GameData Save => GameData.Instance;

    /// <summary>Puts the service into the restaurant's scene, far from the house. The town is loaded once it is open.</summary>
    public static void Build(Node root)
    {
        var town = TownLayout.Current;
        var node = root.AddChild(nameof(DeliveryManager), town.Origin);
        var manager = new DeliveryManager { menLayer = node.AddChild("Riders"), commentLayer = node.AddChild("Comments") };
        manager.DeliveryMap = node.AddChild("Map").Add<DeliveryMap>();
        manager.DeliveryCenter = node.AddChild("Center").Add(new DeliveryCenter(manager));
        node.Add(manager);
        root.GetBelow<CameraController>()!.DeliveryMapCamera = DeliveryMapCamera.Build(node, town);
        Navigation.Add(new NavGraph(GraphsManager.DeliveryMap, town.Lanes));
    }

    public void Jump2DeliveryHomePanel()
    {
        int star = DeliveryRequirements.Current.StarLevel;
        if (LevelManager.Instance.StarLevel >= star) UIManager.Instance.ShowOnTop<DeliveryHomePanel>();
        else Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(star));
    }

    public bool IsUnlockDistrict(int id) => Save.GetUnlockDeliveryDistrictIds().Contains(id);

    /// <summary>The caller has taken the price.</summary>
    public void UnlockDistrict(District district)
    {
        if (IsUnlockDistrict(district.Id)) return;
        Save.UnlockDeliveryDistrict(district.Id);
        Msg.DeliveryUnlockDistrict.Send(district);
    }

    public void ShowMapComment(Building building, string content) =>
        ResourcesBuilder.Instance.GetGameObject(MapComment.Address, (node, _, _) =>
        {
            node.SetParent(commentLayer);
            node.WorldPosition = building.TitleText.Node.Parent!.WorldPosition;
            node.Active = true;
            var comment = node.Get<MapComment>()!;
            comment.SetContentText(content);
            mapComments.Add(comment);
        });

    public void RecycleMapComment(MapComment mapComment)
    {
        if (mapComments.Remove(mapComment)) ResourcesBuilder.Instance.RecycleObj(mapComment.Node);
    }

    protected override void OnAwake() => this.Listen(MsgType.DeliveryManEmploy, SpawnMan);

    protected override void OnInitialize()
    {
        InitializeManDatas();
        if (DeliveryCenter.IsUnlock) DeliveryMap.Initialized();
        DeliveryCenter.Initialized();
        for (int i = 0; i < OwnMenData.Count; i++) SpawnMan();
    }

    protected override void OnUpdate(float dt)
    {
        DeliveryCenter.OnUpdate(dt);
        if (saveMenData) SaveMenData();
    }

    protected override void OnDestroyManager() => RecycleAllMan();
}
