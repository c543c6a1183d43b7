namespace LanternLane.Home;

/// <summary>The column of buttons that the menu table describes: the fixed list, then the drop list by weight. The column holds as
/// many as stand in the wall band above the floor; the rest go in the tray behind "More", where each keeps the place it first took
/// (<see cref="HomePanel"/> keeps the tray's order). A row whose window
/// another button of the home screen opens is left out of both.</summary>
public sealed class HomeMenu : Component
{
    /// <summary>The buttons of the drop list that stand in the column under the fixed ones.</summary>
    public const int Count = 2;

    /// <summary>How many buttons the column holds at most, in the view with the tallest wall band above its floor.</summary>
    public const int MostRoom = 3;

    /// <summary>How many buttons the column holds in the view shown: as many as stand in its wall band above the floor.</summary>
    public int Room { get; private set; } = MostRoom;

    const int FixedList = 0, DropList = 1;

    readonly List<MenuItemConfig> fixedConfigs = [], hiddenConfigs = [], columnRows = [], trayRows = [], leftOut = [];
    readonly HashSet<PanelType> openedElsewhere = [];
    readonly Node tray;
    Node column = null!;
    bool packInTray;

    /// <summary>The buttons bound to a row, those of the column first, then those in the tray.</summary>
    public IEnumerable<HomeMenuItem> Shown =>
        column.Children.Concat(tray.Children).Where(button => button.Active).Select(button => button.Get<HomeMenuItem>()).OfType<HomeMenuItem>();

    /// <summary>The rows shown today that have no button, since another button opens their window.</summary>
    public IReadOnlyList<MenuItemConfig> LeftOut => leftOut;

    /// <summary>After each new layout of the rows.</summary>
    public event Action? Refreshed;

    HomeMenu(Node tray) => this.tray = tray;

    /// <summary>The column; the rows it has no room for go at the head of the tray given.</summary>
    public static Node Build(Node tray) => new HomeMenu(tray).Layout();

    /// <summary>Leaves out the rows that name these panels, whose windows other buttons of the home screen open, so that each window
    /// has one entry. Such a row is still offered to its feature (<see cref="HomeMenuItem.Offer"/>).</summary>
    public void LeaveOut(IEnumerable<PanelType> panels)
    {
        var given = panels.ToHashSet();
        if (given.SetEquals(openedElsewhere)) return;
        openedElsewhere.Clear();
        openedElsewhere.UnionWith(given);
        OnRefresh();
    }

    /// <summary>Gives the column the room of the view shown, moving buttons between it and the tray.</summary>
    public void Fit(int room)
    {
        if (room == Room) return;
        Room = room;
        OnRefresh();
    }

    public void OnRefresh()
    {
        GameDataHelp.Instance.GetMenuItemConfigByType(FixedList, fixedConfigs);
        if (GuideManager.IsGuideEnd()) GameDataHelp.Instance.GetMenuItemConfigByType(DropList, hiddenConfigs);
        hiddenConfigs.Sort((a, b) => a.weight.CompareTo(b.weight));

        columnRows.Clear();
        trayRows.Clear();
        leftOut.Clear();
        int fixedShown = fixedConfigs.Count(row => !openedElsewhere.Contains(HomeMenuItem.TypeOf(row)));
        foreach (var row in fixedConfigs.Concat(hiddenConfigs))
        {
            if (openedElsewhere.Contains(HomeMenuItem.TypeOf(row))) leftOut.Add(row);
            else (columnRows.Count < Room && (columnRows.Count < fixedShown + Count) ? columnRows : trayRows).Add(row);
        }
        HomeMenuItem.Fill(column, columnRows);
        HomeMenuItem.Fill(tray, trayRows);
        leftOut.ForEach(HomeMenuItem.Offer);
        column.Active = columnRows.Count > 0;
        packInTray = trayRows.Exists(row => row.prefabName == nameof(PanelType.SuperPackPanel));
        Refreshed?.Invoke();
    }

    /// <summary>A pack's countdown that waits in the shut tray is not drawn, so its end is looked for here: the menu is then rebuilt
    /// without the pack, as its countdown would have it at the edge.</summary>
    protected override void OnUpdate()
    {
        if (packInTray && PayHelp.Instance.GetCountdownByPack() < 0) Msg.Send(MsgType.CountdownEnd);
    }

    protected override void OnAwake() =>
        this.Listen(
            [MsgType.StarLevelChange, MsgType.PayHelpBuyEvent, MsgType.CountdownEnd, MsgType.MenuRefresh, MsgType.EverydayEvent],
            OnRefresh);

    protected override void OnStart()
    {
        OnRefresh();
        PopManager.Instance.BeginExecute();
    }

    Node Layout() => Kit.Column(Kit.Column().Gap(0).As(out column))
        .Gap(0).Cross(Align.Start).Named("HomeMenu").With(this);
}
