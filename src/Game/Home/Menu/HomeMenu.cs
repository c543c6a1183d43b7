namespace LanternLane.Home;

/// <summary>The column of buttons that the menu table describes: a fixed list, and a drop list whose tail folds away.</summary>
public sealed class HomeMenu : Component
{
    /// <summary>The buttons of the drop list that stay while it is folded.</summary>
    const int Count = 2;

    /// <summary>The unfolded list scrolls beyond four buttons.</summary>
    const int MostShown = 4;
    const int FixedList = 0, DropList = 1;

    readonly List<MenuItemConfig> fixedConfigs = [], hiddenConfigs = [];
    Node fixedTrans = null!, hiddenTrans = null!, hiddenParentTrans = null!, expand = null!, arrow = null!, redPoint = null!;
    bool isShowDropMenu;

    /// <summary>How far down from its top the column may reach, fold arrow and all: the rest of the drop list scrolls.</summary>
    readonly float room;

    HomeMenu(float room) => this.room = room;

    public static Node Build(float room) => new HomeMenu(room).Layout();

    public void OnShowHideDropMenu()
    {
        SecondMenuPanel.HidePanel();
        isShowDropMenu = !isShowDropMenu;
        GameData.Instance.SetIsShowDropMenu(isShowDropMenu);
        ApplyFold();
    }

    public void OnRefresh()
    {
        GameDataHelp.Instance.GetMenuItemConfigByType(FixedList, fixedConfigs);
        if (GuideManager.IsGuideEnd()) GameDataHelp.Instance.GetMenuItemConfigByType(DropList, hiddenConfigs);
        hiddenConfigs.Sort((a, b) => a.weight.CompareTo(b.weight));

        HomeMenuItem.Fill(fixedTrans, fixedConfigs);
        HomeMenuItem.Fill(hiddenTrans, hiddenConfigs);
        fixedTrans.Active = fixedConfigs.Count > 0;
        hiddenParentTrans.Active = hiddenConfigs.Count > 0;
        expand.Active = hiddenConfigs.Count > Count;
        ApplyFold();
    }

    protected override void OnAwake()
    {
        this.Listen(
            [MsgType.StarLevelChange, MsgType.PayHelpBuyEvent, MsgType.CountdownEnd, MsgType.MenuRefresh, MsgType.EverydayEvent],
            OnRefresh);
        this.Listen(MsgType.MenuRedPointRefresh, RefreshFoldedDot);
    }

    protected override void OnStart()
    {
        isShowDropMenu = GameData.Instance.GetIsShowDropMenu();
        OnRefresh();
        PopManager.Instance.BeginExecute();
    }

    /// <summary>A fixed button that comes or goes, as a pack's when it ends, gives the drop list room or takes it.</summary>
    protected override void OnUpdate()
    {
        if (HeightOf(fixedTrans) != fixedHeight) ApplyFold();
    }

    float fixedHeight;

    void ApplyFold()
    {
        fixedHeight = HeightOf(fixedTrans);
        int shown = isShowDropMenu ? hiddenConfigs.Count : Math.Min(Count, hiddenConfigs.Count);
        // The drop list shows, before it scrolls, as many whole buttons as fit under the fixed ones, its fold arrow under them.
        float height = 8, free = room - fixedHeight - (expand.Active ? FoldHeight : 0);
        int fitted = 0;
        bool full = false;
        foreach (var (index, button) in hiddenTrans.Children.Index())
        {
            button.Active = index < shown;
            if (!button.Active || full) continue;
            float tall = button.Box.Height ?? HomeMenuItem.Height;
            full = fitted == MostShown || height + tall > free;
            if (!full) (height, fitted) = (height + tall, fitted + 1);
        }
        hiddenParentTrans.Box.MaxSize = new(float.PositiveInfinity, height);
        arrow.Rotation = isShowDropMenu ? 180 : 0;
        RefreshFoldedDot();
    }

    static float HeightOf(Node column) =>
        column.Active ? column.Children.Where(button => button.Active).Sum(button => button.Box.Height ?? HomeMenuItem.Height) : 0;

    void RefreshFoldedDot() =>
        redPoint.Active = !isShowDropMenu && hiddenConfigs.Skip(Count).Any(row => RedPointMgr.Instance.GetRedDotCount(row.redPoint) > 0);

    Node Layout() => Kit.Column(
            Kit.Column().Gap(0).As(out fixedTrans),
            Kit.BareScroll(Kit.Column().Gap(0).As(out hiddenTrans)).Pad(0, 4).As(out hiddenParentTrans),
            FoldButton("Expand", OnShowHideDropMenu, out arrow, out redPoint).As(out expand))
        .Gap(0).Cross(Align.Start).Named("HomeMenu").With(this);

    /// <summary>The small round button at a side column's foot that folds its last buttons away and opens them again; its dot shows
    /// while a folded button has one.</summary>
    public const float FoldHeight = 80;

    internal static Node FoldButton(string name, Action onTap, out Node arrow, out Node dot) =>
        Kit.Icon("round-button@secondary", FoldHeight - 8).Margin(left: 32, top: 8).OnTap(onTap).Named(name).With(
            Kit.Icon("sign-down", 36).On(Anchor.Center, 0, 2).As(out arrow),
            Kit.Dot().As(out dot));
}
