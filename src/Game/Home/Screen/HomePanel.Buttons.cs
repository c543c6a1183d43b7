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

    /// <summary>Below "More" on the right edge, as many as fit above the Floors button; while more than that are shown, a button
    /// fewer, with the fold button under them, and the rest fold away into a second column beside them, which the fold opens.</summary>
    const int SideRoom = (int)((SideHeight - FloorsFoot - HomeMenuItem.Height) / HomeMenuItem.Height) - 1,
        FoldedSideRoom = (int)((SideHeight - FloorsFoot - HomeMenuItem.Height - HomeMenu.FoldHeight) / HomeMenuItem.Height) - 1;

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
    Node sideFold = null!, sideFoldArrow = null!, sideFoldDot = null!;
    bool isSideUnfolded;

    /// <summary>The shown side buttons in their order: the first ones at the edge; the rest in the second column, shown only while
    /// the fold button under the edge's is open, so that by default no button stands over the furniture beside the edge.</summary>
    void ArrangeSideButtons()
    {
        int shown = sideButtons.Count(button => button is { Active: true });
        int room = shown > SideRoom ? FoldedSideRoom : SideRoom;
        int atEdge = 1, folded = 0, index = 0;
        foreach (var button in sideButtons)
        {
            if (button is null) continue;
            bool edge = !button.Active || index++ < room;
            button.SetParent(edge ? sideColumn : overflowColumn);
            button.SiblingIndex = edge ? atEdge++ : folded++;
        }
        sideFold.Active = shown > room;
        sideFold.SiblingIndex = int.MaxValue;
        // On a busy festival day the column reaches down past the arrow to the room on the right, which then stands just inward of it.
        float foot = SideHeight - (1 + Math.Min(shown, room)) * HomeMenuItem.Height - (sideFold.Active ? HomeMenu.FoldHeight : 0);
        arrows.Get<ArrowGuideHud>()!.StandRightArrowIn(foot < RoomArrowTop + RoomArrowGap ? SideWidth - 4 + RoomArrowGap : 0);
        overflowColumn.Active = sideFold.Active && isSideUnfolded;
        sideFoldArrow.Rotation = overflowColumn.Active ? 90 : -90;
        RefreshSideFoldDot();
    }

    void OnSideFold()
    {
        isSideUnfolded = !isSideUnfolded;
        ArrangeSideButtons();
    }

    /// <summary>While folded, the fold button has a dot if a button folded behind it has one.</summary>
    void RefreshSideFoldDot() => sideFoldDot.Active = sideFold.Active && !isSideUnfolded
        && overflowColumn.Children.Any(button => button.Subtree().Any(node => node.Active && node.Get<HiddenUnderDimmer>() is not null));

    static void OnChristmas() => ChristmasManager.Instance.ShowHomePanel();

    static void OpenGatePass()
    {
        GatePassManager.Instance.IsGatePassOpen(out int period);
        GatePassManager.Instance.ShowPanel(period);
    }

    /// <summary>Behind the "More" button.</summary>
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
