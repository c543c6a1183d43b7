/*
 * Lists suits or single pieces by type and source, and opens the chosen one in a viewer. Two tabs
 * each own a row of filter chips; OnTagSelected reads the tab and its linked filter and refills
 * the list. Open loads the suit's scene first, and ShowViewer runs as its callback. OnHide closes
 * the viewer and the book's scene panel before the pictorial book returns.
 */
namespace LanternLane.Progression;

/// <summary>Lists the suits and the single pieces of the facility collection, and opens one in the pictorial book.</summary>
public sealed class CollectionFacilityHomePanel : CollectionPanel
{
    TabController typeTabController = null!;
    ListView listView = null!;
    Node loadingTrans = null!;
    (int Type, int Getway)? listed;

    /// <summary>The values of <see cref="NewSuitConfig.type"/>.</summary>
    public enum TagType { None, Suit, Solo }

    /// <summary>The values of <see cref="NewSuitConfig.getway"/>; none keeps every suit.</summary>
    public enum FilterType { None, Gold, Activity, Purchase }

    static PictorialBookManager Book => PictorialBookManager.Instance;

    public void Open(NewSuitConfig suit)
    {
        // The viewer covers this list only once it has loaded, and must keep its scene until then.
        if (!UIManager.Instance.IsShowing<CollectionFacilityPanel>()) Run(Book.ShowFacilityScene(suit.id, () => ShowViewer(suit)));
    }

    static void ShowViewer(NewSuitConfig suit)
    {
        if (suit.playBgm != "") SoundManager.Instance.PlayMusic(suit.playBgm);
        UIManager.Instance.Show<CollectionFacilityPanel>(param: suit);
        // For anything but a full suit, the camera turns to the region of the first piece. Without
        // pieces it is left as it is.
        if ((TagType)suit.type != TagType.Suit && SuitPiece.AllOf(suit).FirstOrDefault() is { } piece)
            Book.FacilityCamera!.SwitchVcamByRegion(piece.Facility.Region);
    }

    /// <summary>
    /// The method group takes its target here, so Build must already have bound listView.
    /// </summary>
    protected override void OnAwake() => this.Listen([MsgType.RefreshCollectionFacilityGift, MsgType.RefreshFacilityNum], listView.Refresh);

    protected override void OnShow(object? arg) => OnTagSelected();

    protected override void OnUpdate() => loadingTrans.Active = Book.IsLoading;

    protected override void OnHide()
    {
        // Forgets what was listed, so that the next OnShow refills the list even if the same tab
        // and filter are selected.
        listed = null;
        UIManager.Instance.Hide<CollectionFacilityPanel>();
        Book.HidePanel();
        Book.ShowPanel();
    }

    protected override Node Build()
    {
        var screen = FullScreen(title: 673000,
            Kit.Tabs(out typeTabController, OnTagSelected, ($"{TagType.Suit:D}", 673020), ($"{TagType.Solo:D}", 673021)).Named("Types"),
            Kit.Shelf([Filters(out var suitFilter), Filters(out var soloFilter).Hidden()],
                Kit.Cells(out listView, [CollectionFacilitySuitItem.Build], columns: 2, empty: 673025).Fill()),
            Kit.Overlay(Kit.Pill(Kit.Text(673026, Lettering.Light.OneLine))).As(out loadingTrans));
        // Pairs by position, so the filters must stand in the order of the tabs. OnTagSelected
        // relies on LinkedTab being set.
        foreach (var (tab, filter) in typeTabController.TabItems.Zip([suitFilter, soloFilter]))
            (tab.LinkedTab, tab.Content) = (filter, filter.Node);
        return screen;
    }

    /// <summary>
    /// The tags are the enum values as digits, which OnTagSelected reads back with int.Parse.
    /// </summary>
    Node Filters(out TabController filter) =>
        Kit.Chips(out filter, OnTagSelected,
            ($"{FilterType.None:D}", CollectionText.All), ($"{FilterType.Gold:D}", 673022),
            ($"{FilterType.Activity:D}", 673023), ($"{FilterType.Purchase:D}", 673024)).Named("Filters");

    void OnTagSelected()
    {
        int type = int.Parse(typeTabController.SelectedItemTag);
        int getway = int.Parse(typeTabController.SelectedItem.LinkedTab!.SelectedItemTag);
        // Skips refilling when nothing has changed. The Suit tab with no filter gives (1, 0), so
        // choosing it again returns here.
        if (listed == (type, getway)) return;
        listed = (type, getway);
        listView.Show(Book.GetSuitConfigByType(type, getway), (CollectionFacilitySuitItem item, NewSuitConfig suit) => item.SetItem(suit));
    }
}
