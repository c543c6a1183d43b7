namespace LanternLane.MiniGames;

/// <summary>The region's mini-map in the corner of the game panel: it follows the character and opens the larger map.</summary>
public sealed class MonopolyMiniMapView(Node content, Node roleNode) : Component
{
    public const float Width = 300, Height = 190;

    readonly List<(MonopolyBoards.Spot Spot, Node Lock, Node Node)> miniMapList = [];
    string currentMapPath = "";
    bool upDateCurrentPosition;

    public string CurrentMapPath => currentMapPath;

    public static Node Build()
    {
        var content = new Node().Named("Content");
        var role = Kit.Icon("monopoly-walker-face", 64).Named("Role");
        var node = Kit.Stack(Kit.Surface("kit-well").Cover(), new Node().With(content, role).Cover().Clip(),
                Kit.Icon("sign-arrow", 48).On(Anchor.BottomRight, -24, 24))
            .Size(Width, Height).Named("MiniMap");
        var self = new MonopolyMiniMapView(content, role);
        return node.With(self).OnTap(self.OnShowMiniMapPanel);
    }

    public void SpawnMiniMap(string mapPath)
    {
        RecycleMiniMap();
        currentMapPath = mapPath;
        if (MonopolyBoards.Current.MiniMapAt(mapPath) is not { } map) return;
        content.AddChild(Kit.Picture(map.Art).Size(map.Size.X, map.Size.Y).At(Anchor.TopLeft, 0, 0));
        foreach (var spot in map.Spots)
        {
            var lockNode = Kit.Icon("lock", 40);
            var spotNode = Kit.Stack(Kit.Icon("monopoly-spot", 56).On(Anchor.Center), lockNode.On(Anchor.Center)).Size(56)
                .On(Anchor.TopLeft, spot.At.X, -spot.At.Y);
            content.AddChild(spotNode);
            miniMapList.Add((spot, lockNode, spotNode));
        }
        content.Size(map.Size.X, map.Size.Y).At(Anchor.TopLeft, 0, 0);
        roleNode.SetParent(content);
        upDateCurrentPosition = true;
    }

    public void RecycleMiniMap()
    {
        foreach (var child in content.Children.ToArray())
            if (child != roleNode) child.Destroy();
        miniMapList.Clear();
    }

    public void UpdateCurrentPosition() => upDateCurrentPosition = true;

    protected override void OnUpdate()
    {
        if (!upDateCurrentPosition || MonopolyGameController.Instance?.CurrentMap is not { } map) return;
        upDateCurrentPosition = false;
        SetCurrentPosition(map.MapKey);
    }

    public void SetCurrentPosition(string mapkey)
    {
        if (miniMapList.Count == 0) return;
        string region = MonopolyGameController.Instance?.MapConfig?.region ?? "";
        foreach (var (spot, lockNode, node) in miniMapList)
        {
            lockNode.Active = !GameData.Instance.IsMonopolyMiniMapMark(region, spot.MapKey);
            if (spot.MapKey != mapkey) continue;
            roleNode.Position = node.Position + new Vector2(0, 30);
            content.Position = new(Width / 2 - spot.At.X, -Height / 2 + spot.At.Y);
        }
    }

    public void OnShowMiniMapPanel()
    {
        if (MonopolyGameController.Instance is { } controller && currentMapPath != "")
            UIManager.Instance.Show<MonopolyMiniMapPanel>(param: (controller, currentMapPath));
    }
}
