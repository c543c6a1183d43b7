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
    /// tables, the pieces on the floor and the spots where the workers stand at its back corners; in the private rooms, stacked up
    /// the screen with a corridor beside them, one. The rest wait in the tray that "More" opens.</summary>
    static int ColumnRoom(RestaurantRegion view) => view is RestaurantRegion.包间1 or RestaurantRegion.包间2 ? 1 : 2;

    /// <summary>Down the right edge, in this order.</summary>
    IEnumerable<Node?> SideButtons() => sideButtons =
    [
        ShownWhile(SignPanel.StarLevelOK, Round("Daily", "icon-calendar", 605013, Open<SignPanel>, Tone.Blue).With(new DailyGiftDot())),
        ShownWhile(() => Save.GetStarLevel() >= TakeoutButton.FirstStar, TakeoutButton.Build()),
        ShownWhile(() => LevelManager.Instance.StarLevel >= AlbumStar,
            Round("Album", "icon-album", 605012, Open<CollectionHomePanel>, Tone.Green, "Home/Collection")),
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
            Round("SnakeYear", "snakeyear-icon", SnakeYearText.Button, SnakeYearFesManager.Instance.ShowPanel, Tone.Red,
                SnakeYearFesManager.RedDotPath)),
        ShownWhile(() => !ChristmasManager.Instance.IsFestivalEnd() && ChristmasManager.Instance.CanJoinFestival(),
            Round("Christmas", "xmas-icon", ChristmasText.Button, OnChristmas, Tone.Green, ChristmasManager.RedDotPath)),
        ShownWhile(() => ParkourManager.IsShown,
            Round("Runner", "runner-icon", ParkourText.ButtonText, ParkourManager.Instance.ShowWorldCupPanel, Tone.Green).With(new ParkourButtonIcon())),
        ShownWhile(() => GatePassManager.Instance.IsGatePassOpen(),
            Round("GatePass", "icon-gatepass", PassText.Title, OpenGatePass, Tone.Red, GatePassManager.RedDotPath)),
    ];

    Node?[] sideButtons = [];
    Node sideTray = null!, trayDot = null!;
    HomeMenu menu = null!;

    /// <summary>The shown side buttons in their order: the first ones at the edge under "More"; the rest in the tray it opens.</summary>
    void ArrangeSideButtons()
    {
        int room = ColumnRoom(Region) - 1, atEdge = 1, inTray = 0, index = 0;
        foreach (var button in sideButtons)
        {
            if (button is null) continue;
            bool edge = !button.Active || index++ < room;
            button.SetParent(edge ? sideColumn : sideTray);
            button.SiblingIndex = edge ? atEdge++ : inTray++;
        }
        sideTray.Active = sideTray.Children.Any(button => button.Active);
        RefreshTrayDot();
    }

    /// <summary>While the tray is shut, "More" wears the dot of any button waiting in it.</summary>
    void RefreshTrayDot() => trayDot.Active = !dropTrans.IsOpen
        && dropTrans.Node.Subtree().Any(node => node.Get<HiddenUnderDimmer>() is not null && ShownWithin(node, dropTrans.Node));

    /// <summary>Whether a node and every parent up to the root are active: it shows whenever the root does.</summary>
    static bool ShownWithin(Node node, Node root)
    {
        for (var at = node; at != root; at = at.Parent!)
            if (!at.Active) return false;
        return true;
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
