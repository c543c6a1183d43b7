namespace LanternLane.Home;

partial class HomePanel
{
    const int MoreText = 605007, FloorsText = 605011;
    const float SideTop = -206;

    /// <summary>The Floors button's foot, the same in the street and every room but two, so that the player finds it in one place:
    /// just above the arrow down to the next floor and the task strip, on the floor below the wide rooms' front seats, over the
    /// street's road below the faces at the pavement's right end. The hall and the kitchen have it higher, where their right corner
    /// asks for it: the hall's stairs and their balustrade fill it, which the staff climb to the floors above; in the kitchen the
    /// dishwasher idles by the right wall at the sink's end, where the lower button lay over him with no spot left for him to step
    /// to, and an offer's stand stands by that wall above him, under the hall's height: the button stands between the two. Its drawer
    /// opens in one place in every room, its foot level with the lowest of the button's feet, whence its two rows reach past the
    /// middle of the highest, so that it stands beside the button wherever that is.</summary>
    const float FloorsFoot = 300, HallFloorsFoot = 520, KitchenFloorsFoot = 460, FloorsDrawerFoot = FloorsFoot + 6;

    /// <summary>Where the bell's column stands at the left edge: its top in the rooms, below the left column and the arrow to the
    /// room on the left; in the kitchen, which has no such arrow, higher, just below the left column, clear of the stove's end and
    /// above the broth cook at the pass's end; in the street, where guests walk in along the pavement and wait there, its foot over
    /// the road, above the task strip, so that it grows upwards; in the theatre, whose front tables reach to the screen's left edge
    /// with a guest's face at the height of the rooms' bell, a little higher, above those faces and below the arrow's height, so
    /// that a bubble there, faded, does not stand over a seated face for good; in the self-service hall, whose left edge is taken
    /// from the wall down by the sideboard, a table, the belt, the post beside it and the front table, at its foot, as Floors.</summary>
    const float GiftTop = -1170, KitchenGiftTop = -634, UpstairsGiftTop = -1000, StreetGiftFoot = 330;

    /// <summary>The room between the bars that the arrows to the next views stand in, each over the screen's foot.</summary>
    const float ArrowsTop = 160, ArrowsFoot = 284;

    /// <summary>Where the scores stand under the top bar, their top; <see cref="GameHudBar.NamesRoom"/> lower while the garden's
    /// counters name themselves in the gap above them.</summary>
    const float ScoresTop = 124;

    /// <summary>How wide a button of the side columns is.</summary>
    const float SideWidth = 136;

    /// <summary>Where words told in passing over the restaurant stand, as the merchant's farewell, so that they lie over none of the
    /// screen's controls and a click on one answers at once: their foot above the arrow down to the next floor, which stands just
    /// above the task strip and the tabs, and their sides inside the columns of buttons at the screen's edges, in pixels.</summary>
    public const float ClearFoot = ArrowsFoot + ArrowGuideHud.Size + 8, ClearSide = SideWidth + 12;

    readonly List<(RestaurantRegion Region, Node Marker, Node Button, PriceTag Price)> regionMarkers = [];
    readonly List<(Node Button, Func<bool> IsOpen)> gatedButtons = [];
    readonly List<(Node Button, Func<PanelType> Window)> windows = [];
    Drawer dropTrans = null!, regionGuideBar = null!;
    TipsHudItem interactiveTipsHud = null!;
    Node scores = null!, arrowsRoom = null!, adNpcTipsHud = null!, oldCompensationBtn = null!, festivalGiftPackBtn = null!, sideColumn = null!,
        menuColumn = null!, giftColumn = null!, floorsColumn = null!, arrows = null!, figuresInFront = null!;

    protected override Node Build() => Kit.Stack(
        Kit.Stack(ArrowGuideHud.Build().As(out arrows)).Cover().Margin(4, ArrowsTop, 4, ArrowsFoot).As(out arrowsRoom),
        Kit.Row(
                Score("icon-facilities", () => Restaurant.Current.FacilityScore, FacilityScoreText, OnFacilityManagementPanel),
                // The riders' score counts in the service, but its gain, the rider score's, is told in the take-out shop's windows:
                // the service takes it without a pop, as though the gain had flown into it.
                Score("icon-staff", () => Restaurant.Current.ServerScore, ServerScoreText, Open<StaffPanel>,
                    quietly: () => DeliveryManager.Existing?.DeliveryCenter.DeliveryMenScore ?? 0),
                Score("icon-menu", () => Restaurant.Current.FoodScore, FoodScoreText, Open<MenuPanel>))
            .Gap(30).At(Anchor.TopRight, -22, -ScoresTop).Named("Scores").As(out scores),
        Kit.Column([
                TipsHudItem.Build().Hidden().As(out interactiveTipsHud),
                TipsHudItem.BuildForVisitor().Hidden().As(out adNpcTipsHud),
                .. GiftButtons()]).Gap(0).Cross(Align.Start)
            .At(Anchor.TopLeft, 4, GiftTop).As(out giftColumn),
        // One grid, so that each row of the tray is full: the menu's rows, the side buttons and the house's own follow each other.
        HomeMenu.Build(Kit.Grid(TrayColumns, DropDownButtons()).Gap(TrayGap).UnevenRows().Cross(Align.Start).As(out tray))
            .At(Anchor.TopLeft, 0, SideTop).As(out menuColumn),
        Kit.Column([MoreButton(), .. SideButtons()]).Gap(0).Cross(Align.Start).At(Anchor.TopRight, 0, SideTop).As(out sideColumn),
        Drawer.Build(out dropTrans, Anchor.TopRight, tray).At(Anchor.TopRight, -136, SideTop),
        // A column of its own, so that it is an edge control as the side columns' buttons are, caption and all.
        Kit.Column([Round("Floors", "home-floors", FloorsText, OnShowHideGuideBar, Tone.Gold, "Home/Switch")]).Gap(0)
            .At(Anchor.BottomRight, 0, FloorsFoot).As(out floorsColumn),
        // The figures on foot under the columns' buttons and the arrows, drawn again in front of them.
        new Node("FiguresInFront").As(out figuresInFront),
        Drawer.Build(out regionGuideBar, Anchor.BottomRight, columns: 4,
                [
                    .. RegionShortcut.Indoors.Select(RegionButton),
                    RegionButton(new(RestaurantRegion.Courtyard, "home-courtyard", 605046), CourtyardDot),
                ])
            .At(Anchor.BottomRight, -136, FloorsDrawerFoot),
        TaskStrip.Build().Along(Anchor.Bottom, 180).Margin(left: 22, right: 22),
        Kit.Row(BottomTabs()).Gap(10).Pad(new Insets(14, 8, 14, 12)).Height(162).With(new Image(Art.Get("home-counter-top")))
            .Along(Anchor.Bottom).Solid().Named("Tabs")).Fill();

    /// <summary>How many buttons a row of the tray behind "More" holds.</summary>
    public const int TrayColumns = 6;

    /// <summary>The room between two buttons of the tray, wide enough for the longest captions side by side.</summary>
    public const float TrayGap = 16;

    Node MoreButton()
    {
        var more = Round("More", "home-more", MoreText, OnShowHideDropMenu, Tone.Red, "Home/Setting");
        trayDot = more.Children[0].AddChild(Kit.Stack(Kit.Dot()).Size(16).On(Anchor.TopRight, -18, -16).Named("TrayDot"));
        return more;
    }

    /// <summary>Shows a button only while a condition holds, which is looked at again with each star and each region.</summary>
    Node ShownWhile(Func<bool> isOpen, Node button)
    {
        gatedButtons.Add((button, isOpen));
        return button;
    }

    /// <summary>Marks a side button that opens the window of the menu table's rows naming this panel: while it shows, it stands
    /// for them (<see cref="ArrangeSideButtons"/>).</summary>
    Node Opens(Func<PanelType> window, Node button)
    {
        windows.Add((button, window));
        return button;
    }

    static Node Tab(string name, string icon, Words caption, Action onTap, string dot = "") =>
        Kit.Surface("home-tab").Height(142).Grow().AtMost(width: 188).OnTap(onTap).Named(name).With(
            Kit.Icon(icon, 98).On(Anchor.Center, 0, 32),
            Kit.Text(caption, Lettering.Body.OneLine).Along(Anchor.Bottom, 16).Margin(left: 8, right: 8),
            Dot(dot)?.On(Anchor.TopRight, -14, -8));

    internal static Node Round(string name, string icon, Words caption, Action onTap, Tone tone, string dot = "") =>
        Kit.Stack(Kit.RoundButton(icon, caption, onTap, tone).On(Anchor.Center, 0, 8).With(Dot(dot)?.On(Anchor.TopRight, -18, -16)))
            .Size(SideWidth, HomeMenuItem.Height).Named(name);

    static Node? Dot(string path) => path == "" ? null : Kit.Stack().Size(16).RedDot(path);

    static Node Score(string icon, Func<float> read, int hint, Action open, Func<float>? quietly = null) =>
        Kit.Surface("home-tag", Kit.Text(out var text, Lettering.Light.OneLine)).Size(196, 50).Pad(new Insets(50, 0, 14, 2))
            .With(Kit.Icon(icon, 56).On(Anchor.Left, 20, 2)).With(new ScoreText(text, read, quietly))
            .OnTap(() =>
            {
                Toast.ShowByLangId(hint);
                open();
            });

    Node RegionButton(RegionShortcut shortcut) => RegionButton(shortcut, "");

    Node RegionButton(RegionShortcut shortcut, string dot)
    {
        var (region, icon, caption) = shortcut;
        var marker = Kit.Surface("kit-selection").Cover().Margin(0, -2, 0, -6);
        var round = Round(region.ToString(), icon, caption, () => OnSwitchRegion(region), Tone.Blue, dot);
        // A floor whose star has come but that is not bought yet wears its price on its ring, where a later one wears its padlock.
        var button = round.Children[0];
        button.AddChild(Kit.Surface("kit-chip-on", Kit.Price(out var price, Lettering.Badge)).Height(44).Pad(12, 0)
            .On(Anchor.Top, 0, -18).Named("Price"));
        regionMarkers.Add((region, marker, button, price));
        return Kit.Stack(marker, round);
    }
}
