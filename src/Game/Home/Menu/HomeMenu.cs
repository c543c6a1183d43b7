namespace LanternLane.Home;

/// <summary>The column of buttons that the menu table describes: the fixed list, then the drop list by weight. The column holds as
/// many as stand in the wall band above the floor; the rest wait in the tray behind "More", in the same order.</summary>
public sealed class HomeMenu : Component
{
    /// <summary>The buttons of the drop list that stand in the column under the fixed ones.</summary>
    public const int Count = 2;

    /// <summary>How many buttons the column holds at most: the height of the wall band above the rooms' floors.</summary>
    public const int Room = 3;

    const int FixedList = 0, DropList = 1;

    readonly List<MenuItemConfig> fixedConfigs = [], hiddenConfigs = [], columnRows = [], trayRows = [];
    Node column = null!, tray = null!;

    /// <summary>The buttons bound to a row, those of the column first, then those in the tray.</summary>
    public IEnumerable<HomeMenuItem> Shown =>
        column.Children.Concat(tray.Children).Where(button => button.Active).Select(button => button.Get<HomeMenuItem>()!);

    /// <summary>Whether a button in the tray has a dot, which its opener then wears.</summary>
    public bool TrayHasDot => trayRows.Any(row => row.redPoint != "" && RedPointMgr.Instance.GetRedDotCount(row.redPoint) > 0);

    HomeMenu(Node tray) => this.tray = tray;

    /// <summary>The column, and the tray's part that takes the rows it has no room for.</summary>
    public static Node Build(out Node tray)
    {
        tray = Kit.Grid(HomePanel.TrayColumns).Gap(HomePanel.TrayGap).Named("MenuTray");
        return new HomeMenu(tray).Layout();
    }

    public void OnRefresh()
    {
        GameDataHelp.Instance.GetMenuItemConfigByType(FixedList, fixedConfigs);
        if (GuideManager.IsGuideEnd()) GameDataHelp.Instance.GetMenuItemConfigByType(DropList, hiddenConfigs);
        hiddenConfigs.Sort((a, b) => a.weight.CompareTo(b.weight));

        columnRows.Clear();
        trayRows.Clear();
        foreach (var row in fixedConfigs.Concat(hiddenConfigs))
            (columnRows.Count < Room && (columnRows.Count < fixedConfigs.Count + Count) ? columnRows : trayRows).Add(row);
        HomeMenuItem.Fill(column, columnRows);
        HomeMenuItem.Fill(tray, trayRows);
        column.Active = columnRows.Count > 0;
        tray.Active = trayRows.Count > 0;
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
