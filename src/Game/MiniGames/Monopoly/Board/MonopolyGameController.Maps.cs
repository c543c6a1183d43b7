namespace LanternLane.MiniGames;

// The stack of boards: the current one is on top; a pushed board keeps the one below for a portal back.
partial class MonopolyGameController
{
    const string NoAddressError = "MonopolyGameController OnMonopolySwitchMap mapPath Is NullOrEmpty";

    /// <summary>Lays a board out; it arrives on the next update, as a loaded board would.</summary>
    public void SpawnMap(string mapPath, bool isPush)
    {
        if (MapLoading) return;
        if (string.IsNullOrEmpty(mapPath))
        {
            Log.Error(NoAddressError);
            return;
        }
        MapLoading = true;
        if (!isPush) PopMap();
        After(0, () =>
        {
            if (!MapLoading) return;
            var board = Boards.Map(mapPath);
            MapLoading = false;
            if (board is null)
            {
                Log.Error($"{NoAddressError}: {mapPath}");
                return;
            }
            var map = new MonopolyMap(mapPath, board, ItemBuilder);
            map.Init(this, ItemBuilder);
            MapGoList.Add(map);
            ActiveLastMap();
        });
    }

    public void PopMap()
    {
        if (MapGoList.Count == 0) return;
        Discard(MapGoList[^1]);
        MapGoList.RemoveAt(MapGoList.Count - 1);
    }

    /// <summary>Hands a board's items back, the placed ones too, since the board goes with them.</summary>
    void Discard(MonopolyMap map)
    {
        map.RecycleAllGridItem();
        foreach (var grid in map.Grids)
        {
            if (grid.ConfigItem is { } placed) ItemBuilder.RecycleMonopolyItem(placed);
        }
    }

    public void ActiveLastMap()
    {
        CurrentMap = MapGoList.Count > 0 ? MapGoList[^1] : null;
        for (int i = 0; i < MapGoList.Count; i++) MapGoList[i].Active = MapGoList[i] == CurrentMap;
        Player.ResetToMap(CurrentMap);
        if (CurrentMap is { } map)
        {
            string region = MapConfig.region;
            if (!GameData.Instance.IsMonopolyMiniMapMark(region, map.MapKey)) GameData.Instance.AddMonopolyMiniMapMarkDict(region, map.MapKey);
        }
        View.MapChanged(CurrentMap);
        Msg.Send(MsgType.MonopolyActiveMap);
    }

    void OnSwitchMap(MonopolyGrid portal)
    {
        switch (portal.ThePortalType)
        {
            case MonopolyGrid.PortalType.Pop:
                PopMap();
                ActiveLastMap();
                break;
            case MonopolyGrid.PortalType.Push when portal.NeedKey:
                Msg.MonopolySwitchMapTips.Send(portal);
                break;
            case MonopolyGrid.PortalType.Push:
                SpawnMap(portal.MapPath, true);
                break;
            default:
                SpawnMap(portal.MapPath, false);
                break;
        }
    }
}
