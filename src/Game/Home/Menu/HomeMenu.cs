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

    /// <summary>How many buttons of the drop list show before it scrolls: fewer where the column would reach the room arrow.</summary>
    int fits = MostShown;

    /// <summary>The arrow to the room on the left, which the fold button keeps above.</summary>
    public Node? KeepAbove { get; set; }

    public static Node Build() => new HomeMenu().Layout();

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

    /// <summary>A long column brings its fold button down onto the arrow to the next room: it then shows a button fewer, and the
    /// rest scroll. Where room comes again for a whole button more than the gap, the list grows back a button, which stays clear.</summary>
    protected override void OnUpdate()
    {
        if (!expand.ActiveInTree) return;
        var fold = expand.Box.ScreenRect;
        var room = KeepAbove is { ActiveInTree: true } arrow && fold.X < arrow.Box.ScreenRect.Right && arrow.Box.ScreenRect.X < fold.Right
            ? arrow.Box.ScreenRect
            : (Rect?)null;
        if (room is { } under && fold.Y < under.Top + Gap && fits > 1) fits--;
        else if ((room is not { } below || fold.Y > below.Top + Gap + HomeMenuItem.Height) && fits < MostShown) fits++;
        else return;
        ApplyFold();
    }

    /// <summary>The room kept between the fold button and the room arrow, in pixels.</summary>
    const float Gap = 8;

    void ApplyFold()
    {
        int shown = isShowDropMenu ? hiddenConfigs.Count : Math.Min(Count, hiddenConfigs.Count);
        float height = 8;
        foreach (var (index, button) in hiddenTrans.Children.Index())
        {
            button.Active = index < shown;
            if (button.Active && index < fits) height += button.Box.Height ?? HomeMenuItem.Height;
        }
        hiddenParentTrans.Box.MaxSize = new(float.PositiveInfinity, height);
        arrow.Rotation = isShowDropMenu ? 180 : 0;
        RefreshFoldedDot();
    }

    void RefreshFoldedDot() =>
        redPoint.Active = !isShowDropMenu && hiddenConfigs.Skip(Count).Any(row => RedPointMgr.Instance.GetRedDotCount(row.redPoint) > 0);

    Node Layout() => Kit.Column(
            Kit.Column().Gap(0).As(out fixedTrans),
            Kit.Scroll(Kit.Column().Gap(0).As(out hiddenTrans)).Pad(0, 4).As(out hiddenParentTrans),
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
