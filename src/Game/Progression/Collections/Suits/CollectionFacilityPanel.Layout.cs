/*
 * Builds the node tree of the suit viewer and keeps the nodes that the rest of the class updates.
 * The camera picture lies at the back and takes the swipes; above it stand the title, the close
 * button and a bottom column with the region button, room tabs, fold arrow and tray of pieces.
 * Build fills the fields through out parameters and As, so the other methods can use them only
 * once it has run.
 */
namespace LanternLane.Progression;

partial class CollectionFacilityPanel
{
    readonly CameraView bg = new();
    /// <summary>
    /// Filled by RegionButton while the drawer is built; ShowRegion then goes through it to switch
    /// the markers on and off.
    /// </summary>
    readonly List<(RestaurantRegion Region, Node Marker)> regionMarkers = [];
    ListView listView = null!;
    TabController roomTabs = null!;
    Label nameText = null!, numText = null!;
    ProgressBar slider = null!;
    CollectionGiftButton giftBtn = null!;
    Drawer regionGuide = null!;
    Node dropMenu = null!, tray = null!, navigationArrow = null!, changedBtn = null!, allChangeBtn = null!, emptyTrans = null!;

    /// <summary>
    /// The chips' tags are region numbers as text: ShowRegion picks a chip by the region's number
    /// and OnFilterBtnClick parses the tag back, so tags and enum values must agree. The tray is a
    /// node of its own because folding moves the whole column by the tray's height, which keeps the
    /// row with the arrow in view.
    /// </summary>
    protected override Node Build() => Kit.Stack(
        new Node().With(bg).Cover().With(Swipes()),
        Kit.Pill(Kit.Text(out nameText, Lettering.Light.OneLine), Kit.Text(out numText, Lettering.Golden.OneLine)).At(Anchor.Top, 0, -130),
        Kit.CloseButton(Hide).On(Anchor.TopRight, -72, -236),
        Kit.Column(
            Kit.Row(
                Kit.RoundButton("home-floors", 605011, () => regionGuide.Toggle(), Tone.Gold).Named("Floors"),
                Kit.Space(),
                Kit.Chips(out roomTabs, OnFilterBtnClick, ("3", 200003), ("6", 200006), ("7", 200007)).Width(720).Named("Rooms"),
                Kit.Space(),
                Kit.Icon("round-button@calm", 96).With(Kit.Icon("sign-down", 52).On(Anchor.Center, 0, 3).As(out navigationArrow))
                    .OnTap(OnShowHideDropMenu).Named("Fold")).Gap(8).Pad(20, 0),
            Kit.Surface("album-tray",
                Kit.Strip(out listView, CollectionFacilityItem.Build).Height(352).Named("Pieces")
                    .With(Kit.Text(673040, Lettering.Note).Cover().As(out emptyTrans)),
                Kit.Row(
                    Kit.Progress(out slider, Tone.Gold).Grow(),
                    CollectionGiftButton.Build(out giftBtn, OnGiftBtnClick),
                    Kit.Button(673041, OnApplyBtnClick).Height(96).Named("Apply").As(out allChangeBtn),
                    Kit.Done(ManagementText.InUse).Size(264, 96).As(out changedBtn)).Pad(16, 0))
                .Gap(4).Pad(new Insets(14, 30, 14, 14)).Solid().As(out tray),
            Drawer.Build(out regionGuide, Anchor.TopLeft, columns: 6, RegionShortcut.Indoors.Select(RegionButton))
                .At(Anchor.TopLeft, 14, 186))
            .Gap(28).Along(Anchor.Bottom).As(out dropMenu)).Fill().With(new CameraJammer());

    /// <summary>
    /// The lambdas look up View at each touch, so the listener does not hold on to the camera that
    /// existed when the panel was built.
    /// </summary>
    static DragListener Swipes() => new()
    {
        Started = touch => View.OnSwipeStart(touch),
        Moved = touch => View.OnSwipe(touch),
        Ended = touch => View.OnSwipeEnd(touch),
    };

    Node RegionButton(RegionShortcut shortcut)
    {
        var (region, icon, caption) = shortcut;
        var marker = Kit.Surface("kit-selection").Cover();
        regionMarkers.Add((region, marker));
        return Kit.Stack(marker, Kit.RoundButton(icon, caption, () => OnSwitchRegion(region)).Margin(bottom: 16).Named($"{region}"))
            .Size(136, 146);
    }
}
