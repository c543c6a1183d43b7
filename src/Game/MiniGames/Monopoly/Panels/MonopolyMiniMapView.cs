/*
 * Shows a region's mini-map in a 300 by 190 frame. SpawnMiniMap draws the picture and the spots
 * and keeps each spot with its lock in a list. UpdateCurrentPosition only sets a mark, which
 * OnUpdate acts on once the controller has a current map, calling SetCurrentPosition to refresh
 * the locks and move the character's face. A tap opens MonopolyMiniMapPanel with the same map
 * path.
 */
namespace LanternLane.MiniGames;

/// <summary>The region's mini-map in the corner of the game panel: it follows the character and opens the larger map.</summary>
public sealed class MonopolyMiniMapView(Node content, Node roleNode) : Component
{
    public const float Width = 300, Height = 190;

    float zoom = 1;

    readonly List<(MonopolyBoards.Spot Spot, Node Lock, Node Node)> miniMapList = [];
    string currentMapPath = "";
    bool upDateCurrentPosition;

    public string CurrentMapPath => currentMapPath;

    public static Node Build()
    {
        var content = new Node().Size(Width, Height).Named("Content");
        var role = Kit.Icon("monopoly-walker-face", 48).Named("Role");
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
        // Leaves 8 units free at each end of the tighter axis: a 568 by 174 map gives min(0.5, 1)
        // = 0.5, and its origin is then (8, 51.5).
        zoom = Math.Min((Width - 16) / map.Size.X, (Height - 16) / map.Size.Y);
        content.AddChild(Kit.Picture(map.Art).Size(map.Size.X * zoom, map.Size.Y * zoom).On(Anchor.Center));
        var origin = new Vector2((Width - map.Size.X * zoom) / 2, (Height - map.Size.Y * zoom) / 2);
        foreach (var spot in map.Spots)
        {
            var lockNode = Kit.Icon("lock", 26);
            var at = origin + spot.At * zoom;
            var spotNode = Kit.Stack(Kit.Icon("monopoly-spot", 34).On(Anchor.Center), lockNode.On(Anchor.Center)).Size(34)
                .On(Anchor.TopLeft, at.X, -at.Y);
            content.AddChild(spotNode);
            // Keeps a copy of the spot with its position in the frame, so SetCurrentPosition needs
            // no scaling; y is stored positive and negated on use.
            miniMapList.Add((spot with { At = at }, lockNode, spotNode));
        }
        roleNode.SetParent(content);
        upDateCurrentPosition = true;
    }

    public void RecycleMiniMap()
    {
        // ToArray copies the child list, as destroying children changes it. The face is spared
        // because the one node serves each map in turn.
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
            // The loop runs on past a match, since the remaining locks need refreshing too; with
            // no match the face stays where it was.
            if (spot.MapKey != mapkey) continue;
            roleNode.On(Anchor.TopLeft, spot.At.X, -spot.At.Y + 30);
        }
    }

    public void OnShowMiniMapPanel()
    {
        if (MonopolyGameController.Instance is { } controller && currentMapPath != "")
            UIManager.Instance.Show<MonopolyMiniMapPanel>(param: (controller, currentMapPath));
    }
}
