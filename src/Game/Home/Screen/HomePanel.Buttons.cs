namespace LanternLane.Home;

// The buttons that lead to the features, one a line. Offers, calendars and events are rows of MenuItemConfig instead.
partial class HomePanel
{
    const int AlbumStar = 2;

    IEnumerable<Node?> BottomTabs() =>
    [
        Tab("Facilities", "icon-facilities", 605001, OnFacilityManagementPanel, "Home/Facility"),
        Tab("Menu", "icon-menu", 605002, Open<MenuPanel>),
        Tab("Staff", "icon-staff", 605003, Open<StaffPanel>),
        Tab("Recipes", "icon-recipes", 605004, Open<DevelopmentPanel>),
        Tab("Flavours", "home-flavours", 605005, Open<FusionPanel>),
        Tab("Shop", "icon-shop", 605006, Open<ShopPanel>, "Home/ShopPanel"),
    ];

    /// <summary>How many buttons a side column holds in a view: as many as stand in the wall band above its floor, clear of the
    /// tables, the pieces on the floor and the spots where the workers stand, two in every room, so that a button stays where the
    /// player found it from one room to the next. Only the left column of the private rooms holds one: the corridor runs up under it,
    /// and the pot waiter's post at the top room's door lies under its second place. The rest wait in the tray that "More" opens.
    /// </summary>
    static int ColumnRoom(RestaurantRegion view, bool left) =>
        left && view is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3 ? 1 : 2;

    /// <summary>Down the right edge, in this order: the ones that come with the stars in the order the stars give them, so that a
    /// button once given keeps its place at the edge and the later ones wait in the tray; the events' after them.</summary>
    IEnumerable<Node?> SideButtons() => sideButtons =
    [
        ShownWhile(() => LevelManager.Instance.StarLevel >= AlbumStar,
            Round("Album", "icon-album", 605012, Open<CollectionHomePanel>, Tone.Green, "Home/Collection")),
        ShownWhile(SignPanel.StarLevelOK, Round("Daily", "icon-calendar", 605013, Open<SignPanel>, Tone.Blue).With(dailyDot = new DailyGiftDot())),
        ShownWhile(() => Save.GetStarLevel() >= TakeoutButton.FirstStar, TakeoutButton.Build()),
        ShownWhile(() => !FireflyManager.Instance.IsFestivalEnd(),
            Round("Firefly", "firefly-icon", FireflyManager.ButtonText, () => FireflyManager.Instance.ShowFireflyPanel(), Tone.Plum)),
        ShownWhile(() => MonopolyManager.Instance.IsPlayable,
            Round("Journey", "monopoly-icon-home", MonopolyText.HomeButton, MonopolyManager.Instance.ShowHomePanel, Tone.Gold,
                MonopolyManager.RedDotPath)),
        ShownWhile(() => StackTowerManager.Instance.IsPlayable,
            Round("StackTower", StackTowerText.Icon, StackTowerText.HomeButton, StackTowerManager.Instance.ShowHomePanel, Tone.Red)),
        ShownWhile(() => EventCalendar.IsOpen(MooncakeManager.Festival) && LevelManager.Instance.StarLevel >= AlbumStar,
            Round("Mooncake", "icon-mooncake", 720004, MooncakeManager.ShowMooncakePanel, Tone.Gold)),
        ShownWhile(() => !SnakeYearFesManager.Instance.IsFestivalClose() && SnakeYearFesManager.Instance.CanJoinFestival(),
            Opens(() => PanelType.SnakeYearMutipleGamePanel,
                Round("SnakeYear", "snakeyear-icon", SnakeYearText.Button, SnakeYearFesManager.Instance.ShowPanel, Tone.Red,
                    SnakeYearFesManager.RedDotPath))),
        ShownWhile(() => !ChristmasManager.Instance.IsFestivalEnd() && ChristmasManager.Instance.CanJoinFestival(),
            Opens(() => PanelType.ChristmasHomePanel,
                Round("Christmas", "xmas-icon", ChristmasText.Button, OnChristmas, Tone.Green, ChristmasManager.RedDotPath))),
        ShownWhile(() => ParkourManager.IsShown,
            Round("Runner", "runner-icon", ParkourText.ButtonText, ParkourManager.Instance.ShowWorldCupPanel, Tone.Green).With(new ParkourButtonIcon())),
        ShownWhile(() => GatePassManager.Instance.IsGatePassOpen(),
            Opens(OpenPeriodsPanel, Round("GatePass", "icon-gatepass", PassText.Title, OpenGatePass, Tone.Red, GatePassManager.RedDotPath))),
    ];

    Node?[] sideButtons = [];
    DailyGiftDot dailyDot = null!;
    Node tray = null!, trayDot = null!;
    HomeMenu menu = null!;

    /// <summary>The one place that lays out the tray behind "More" and the right column. Each window has one entry: a side button
    /// shown stands for the menu's rows that open its window, which the menu leaves out, and wears their dots; where the button's
    /// rule hides it, the row shows instead. The shown side buttons then go in their order: the first ones at the edge under "More",
    /// the rest in the tray after the menu's rows and before the house's own buttons.</summary>
    void ArrangeSideButtons()
    {
        menu.LeaveOut(windows.Where(side => side.Button.Active).Select(side => side.Window()));
        int room = ColumnRoom(Region, left: false) - 1, atEdge = 1, index = 0;
        int inTray = tray.Children.Count(child => child.Get<HomeMenuItem>() is not null);
        foreach (var button in sideButtons)
        {
            if (button is null) continue;
            bool edge = !button.Active || index++ < room;
            button.SetParent(edge ? sideColumn : tray);
            button.SiblingIndex = edge ? atEdge++ : inTray++;
        }
        LendDots();
        KeepTrayOrder();
        RefreshTrayDot();
    }

    const string TrayOrderKey = "HomeTrayOrder";
    List<string>? trayOrder;

    /// <summary>The entries of the tray behind "More" keep the places the player has learnt: each stands where it stood when it first
    /// came into the tray, and one new to it (an event's, an offer's, a side button that has no room at the edge) goes after those
    /// already there, rather than before them by the menu's weights. The order is kept with the player's values, so it holds from
    /// one day to the next; an entry that comes back takes its old place.</summary>
    void KeepTrayOrder()
    {
        trayOrder ??= [.. Storage.GetString(TrayOrderKey).Split('|', StringSplitOptions.RemoveEmptyEntries)];
        var shown = tray.Children.Where(child => child.Active).ToList();
        bool learnt = false;
        foreach (var entry in shown)
        {
            string key = TrayKey(entry);
            if (trayOrder.Contains(key)) continue;
            trayOrder.Add(key);
            learnt = true;
        }
        if (learnt) Storage.SetString(TrayOrderKey, string.Join('|', trayOrder));
        var ordered = shown.OrderBy(entry => trayOrder.IndexOf(TrayKey(entry))).ToList();
        for (int place = 0; place < ordered.Count; place++)
            if (ordered[place].SiblingIndex != place) ordered[place].SiblingIndex = place;
    }

    /// <summary>What an entry of the tray is known by: a row of the menu by its caption, which the rows of one offer or one pass
    /// share from one period to the next, so that the next of them takes the place of the last; a button by its name.</summary>
    static string TrayKey(Node entry) => entry.Get<HomeMenuItem>()?.Row is { } row ? $"row{(row.name != 0 ? row.name : row.id)}" : entry.Name;

    /// <summary>A side button that stands for rows of the menu wears their dots too, where they differ from its own: a dot on either
    /// shows on the one entry.</summary>
    void LendDots()
    {
        foreach (var (button, window) in windows)
        {
            var ring = button.Children[0];
            PanelType panel = button.Active ? window() : PanelType.None;
            var paths = menu.LeftOut.Where(row => row.redPoint != "" && HomeMenuItem.TypeOf(row) == panel).Select(row => row.redPoint).ToHashSet();
            foreach (var lent in ring.Children.Where(child => child.Name == LentDot && !paths.Contains(child.Tag)).ToList()) lent.Destroy();
            foreach (string path in paths)
                if (!button.AllBelow<RedPointItem>().Any(dot => dot.Path == path))
                    ring.AddChild(Dot(path)!.On(Anchor.TopRight, -18, -16).Named(LentDot)).Tag = path;
        }
    }

    const string LentDot = "LentDot";

    /// <summary>The panel of the pass's open period, which its rows of the menu table name.</summary>
    static PanelType OpenPeriodsPanel() =>
        GatePassManager.Instance.IsGatePassOpen(out int period) && GatePassManager.IsT2(period) ? PanelType.PassHomeT2Panel : PanelType.PassHomePanel;

    /// <summary>While the tray is shut, "More" wears the dot of any button waiting in it.</summary>
    void RefreshTrayDot() => trayDot.Active = !dropTrans.IsOpen && dropTrans.Node.IsAlive() && WaitsWithin(dropTrans.Node);

    /// <summary>Whether the node, or one below it that shows whenever it does, it and every parent up to the node being active, is a
    /// button that waits: walked down the tree, four times a second, rather than over a new list of all the tray's nodes.</summary>
    static bool WaitsWithin(Node root)
    {
        if (root.Get<HiddenUnderDimmer>() is not null) return true;
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active && children[i].IsAlive() && WaitsWithin(children[i])) return true;
        return false;
    }

    static void OnChristmas() => ChristmasManager.Instance.ShowHomePanel();

    static void OpenGatePass()
    {
        GatePassManager.Instance.IsGatePassOpen(out int period);
        GatePassManager.Instance.ShowPanel(period);
    }

    /// <summary>Behind the "More" button, after the side columns' buttons that do not fit at the edges.</summary>
    IEnumerable<Node?> DropDownButtons() =>
    [
        Round("Atlas", "icon-atlas", 605015, Open<AtlasAchievementPanel>, Tone.Green),
        Round("Settings", "home-settings", 605008, Open<SettingPanel>, Tone.Blue, "Home/Setting"),
        Round("Share", "icon-share", 535301, Open<SharePanel>, Tone.Blue),
        Round("Friends", "heart", 605016, Open<ShareGetGiftPanel>, Tone.Gold),
        Round("Help", "home-help", 605009, () => ShowPanelByType.Show(PanelType.GuidePanel), Tone.Green),
        Round("Watch", "home-watch", 605010, HiddenPanel.ShowPanel, Tone.Plum),
    ];

    /// <summary>Down the left edge, below the arrow: gifts that wait to be taken.</summary>
    IEnumerable<Node?> GiftButtons() =>
    [
        Round("Compensation", "icon-gift", 605018, OnReceiveCompensation, Tone.Green).As(out oldCompensationBtn),
        Round("FestivalGift", "icon-gift", 605018, OnFestivalGiftPack, Tone.Gold).As(out festivalGiftPackBtn),
        .. PlatformEntry.Build().Select(entry => entry.Margin(left: 12, top: 14, bottom: 14)),
    ];
}
