namespace LanternLane.Ads;

/// <summary>The place in the scene where the current offer of one type stands, or to which its visitor walks.</summary>
public sealed class ADUISpot(ADSpotType adType, Vector2? adNPCStart, bool clearBehind = false) : Component
{
    // By template address. A null entry is still loading.
    readonly Dictionary<string, Node?> adObj = [];

    ADSpotData? data;
    Node? shown;

    public static void BuildAll(Node root)
    {
        foreach (var (type, at, start, clear, scale) in AdSettings.Current.Spots)
        {
            var spot = root.AddChild($"AdSpot{type}", at);
            spot.Scale = new(scale);
            spot.Add(new ADUISpot(type, start, clear));
        }
    }

    protected override void OnAwake() => this.Listen(Msg.RefreshADSpot, spotType =>
    {
        if (spotType is null || (ADSpotType)spotType == adType) Refresh();
    });

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var offer = ADSpotsManager.Existing?.GetCurrentData((int)adType) is { state: ADState.ShowingAd } current ? current : null;
        if (offer == data && shown is not null) return;
        Withdraw();
        data = offer;
        if (offer is null) return;

        if (adType == ADSpotType.NPC && adNPCStart is null) Log.Error("adNPCStart is null");
        else if (adObj.TryAdd(offer.config.prefabPath, null)) Load(offer.config.prefabPath);
        else if (adObj[offer.config.prefabPath] is { } node) Present(shown = node, offer);
    }

    void Load(string address)
    {
        if (adType == ADSpotType.NPC) RoleManager.Instance.SpawnADNPCRole(address, role => Keep(role.Node));
        else Assets.Instantiate(address, Node).Then(Keep);

        void Keep(Node? node)
        {
            node?.Active = false;
            // The floor behind the stand is cut out of the walkers' ways while it shows, so that nobody walks or waits with his face
            // under its board.
            if (clearBehind && node is not null && node.Get<ADNPCPointRole>() is null)
                node.AddChild("Behind").With(new BoxCollider(ADItem.FloorKeptClear) { IsObstacle = true }).Add<StaticGridObstacle>();
            adObj[address] = node;
            Refresh();
        }
    }

    void Present(Node node, ADSpotData offer)
    {
        node.Active = true;
        node.Get<ADItem>()!.SetItem(offer);
        if (node.Get<ADNPCPointRole>() is not { } visitor) return;
        node.WorldPosition = adNPCStart!.Value;
        visitor.NpcComein(Node);
    }

    void Withdraw()
    {
        if (shown?.Get<ADNPCPointRole>() is { } visitor)
        {
            visitor.SetNpcLeave();
            visitor.SetDestinationNode(new DestinationNode(adNPCStart!.Value));
        }
        else
        {
            shown?.Active = false;
        }
        shown = null;
    }
}
