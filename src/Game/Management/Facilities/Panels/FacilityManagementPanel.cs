namespace LanternLane.Management;

/// <summary>
/// The catalogue of the restaurant: a region's areas with their facilities, or what it takes to open the region. It closes after
/// whatever the player buys, so that the scene shows the result; opened again on a region, its list comes back to the row where the
/// player left it, for as long as the game runs.
/// </summary>
public sealed partial class FacilityManagementPanel : BaseUI
{
    const string OutsideTab = "店外", RoomsTab = "包间", SelfServiceTab = "自助厅";

    RestaurantRegion selectedRegion;
    AreaConfig[] listDatas = [];
    bool refreshMark;

    /// <summary>
    /// The argument in full; a bare <see cref="AreaConfig"/>, <see cref="RegionConfig"/> or <see cref="FacilityConfig"/> will do too. Without
    /// <paramref name="ResetTab"/> the private rooms stay on the room that was chosen last.
    /// </summary>
    public sealed record Args(BaseConfig? Target, bool ResetTab = true);

    /// <summary>Where the player left the catalogue: for each region the row at the top of its list, and how far into it the view
    /// stood, so that the list comes back to the pixel and a click aimed where a card stood still lands on it (brought back to the
    /// row's start, it stood most of a row lower). Forgotten when the game restarts.</summary>
    sealed class LeftAt : Singleton<LeftAt>
    {
        public readonly Dictionary<RestaurantRegion, (int Row, float Into)> Tops = [];
    }

    /// <summary>The facility that was asked for, which its area's strip starts at.</summary>
    public FacilityConfig? AskedFacility { get; private set; }

    ListView ShownList => selectedRegion == RestaurantRegion.自助厅 ? listView2 : listView;

    /// <summary>Opens the catalogue at the area that sells a facility.</summary>
    public static void ShowAreaOf(int facilityId)
    {
        var facility = GameDataHelp.Instance.GetFacilityConfigById(facilityId)!;
        if (AreasOf(facility.areaType).FirstOrDefault(area => area.facilityConfig[0].sub_id == facility.sub_id) is { } area)
            UIManager.Instance.ShowOnTop<FacilityManagementPanel>(area);
    }

    /// <summary>Turns to a region, or to an area's region and the area, or to a facility's area and the facility.</summary>
    public void UpdateWithParam(BaseConfig? target, bool resetTab = true)
    {
        AskedFacility = target as FacilityConfig;
        if (AskedFacility is { } facility)
            target = ConfigMgr.Instance.Rows<AreaConfig>().First(area => area.facilityConfig.Any(row => row.id == facility.id));
        if (target is RegionConfig region) SelectTabs((RestaurantRegion)region.number, resetTab);
        else if (target is AreaConfig area)
        {
            int index = IndexOf(area);
            bool again = IsMarked(area);
            SelectTabs((RestaurantRegion)area.regionType, resetTab);
            // The list stays where the player left it when the area stands whole in view there, as the next piece on sale under
            // the one just bought: scrolled to the top, the rows stood elsewhere after each purchase, and a click aimed where a
            // card had stood bought another.
            if (!ShownList.FitsWhole(index, ShownList.Offset)) MoveToIndex(index);
            // A facility asked for is marked in its area's strip instead. An area asked for again while it is marked, as by the
            // arrow of the area that waits for it, nods, so that the click is seen to answer.
            if (AskedFacility is null)
            {
                ShownList.Mark(index);
                if (again) ShownList.CellAt(index)?.Punch(NodStrength, NodSeconds);
            }
        }
        else OnTagSelected();
    }

    public void MoveToIndex(int index) => ShownList.MoveTo(index);

    /// <summary>How much an area asked for again nods, as a share of its size, and for how long: enough to be seen on a wide row.
    /// </summary>
    const float NodStrength = 0.08f, NodSeconds = 0.5f;

    int IndexOf(AreaConfig area) => AreasOf(area.regionType).TakeWhile(other => other != area).Count(other => other.ifShow == 1);

    /// <summary>Whether an area is the one marked in the list shown, as after a go-to to it.</summary>
    public bool IsMarked(AreaConfig area) => (int)selectedRegion == area.regionType && ShownList.Marked == IndexOf(area);

    protected override void OnAwake()
    {
        this.Listen(
            [MsgType.GoldChange, MsgType.DiamondChange, MsgType.StarLevelChange, MsgType.PlayerLevelChange, MsgType.FacilityLevelUp],
            () => refreshMark = true);
        this.Listen(Msg.FacilityUseChange, OnHouseChanged);
        this.Listen(Msg.FacilityUnlock, unlock => OnHouseChanged(unlock.isAuto));
        this.Listen(Msg.AreaUnlock, OnHouseChanged);
        this.Listen(MsgType.RegionUnlock, Hide);
        this.Listen(Msg.RefreshFacilityCell, MoveToIndex);
    }

    protected override void OnShow(object? arg)
    {
        LockTabs();
        var (target, resetTab) = arg as Args ?? new(arg as BaseConfig);
        UpdateWithParam(target, resetTab);
    }

    protected override void OnHide() => Remember();

    /// <summary>Draws locked the tabs whose places are all still shut, again whenever the house changes while the window is up.</summary>
    void LockTabs()
    {
        foreach (var tab in tabController.TabItems) tab.Node.LockTab(!RegionsOf(tab.TabTag).Any(HomePanel.IsOpen));
    }

    /// <summary>Notes the row at the top of the region's list.</summary>
    void Remember()
    {
        if (selectedRegion != RestaurantRegion.None && ShownList.Count > 0) LeftAt.Instance.Tops[selectedRegion] = (ShownList.FirstInView, ShownList.IntoFirstInView);
    }

    // Deferred, so that a burst of messages redraws once.
    protected override void OnUpdate()
    {
        if (!refreshMark) return;
        refreshMark = false;
        LockTabs();
        RefreshUI();
        ShownList.Refresh();
    }

    static IEnumerable<AreaConfig> AreasOf(int region) => ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.regionType == region);

    void OnHouseChanged(bool isAuto)
    {
        refreshMark = true;
        if (!isAuto) Hide();
    }

    /// <summary>The regions a tab's pages show.</summary>
    static RestaurantRegion[] RegionsOf(string tab) => tab switch
    {
        OutsideTab => [RestaurantRegion.门厅, RestaurantRegion.Courtyard],
        RoomsTab => [RestaurantRegion.包间1, RestaurantRegion.包间2, RestaurantRegion.包间3],
        SelfServiceTab => [RestaurantRegion.自助厅],
        _ => [(RestaurantRegion)int.Parse(tab)],
    };

    void SelectTabs(RestaurantRegion region, bool resetTab)
    {
        string number = $"{(int)region}";
        string tab = region switch
        {
            RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3 => RoomsTab,
            RestaurantRegion.门厅 or RestaurantRegion.Courtyard => OutsideTab,
            RestaurantRegion.自助厅 => SelfServiceTab,
            _ => number,
        };
        tabController.SelectedTag(tab);
        if (tab == OutsideTab || (tab == RoomsTab && resetTab)) tabController.SelectedItem.LinkedTab!.SelectedTag(number);
    }

    void OnTagSelected()
    {
        Remember();
        var tab = tabController.SelectedItem;
        selectedRegion = tab.TabTag == SelfServiceTab
            ? RestaurantRegion.自助厅
            : (RestaurantRegion)int.Parse(tab.LinkedTab?.SelectedItemTag ?? tab.TabTag);
        listDatas = [.. AreasOf((int)selectedRegion).Where(area => area.ifShow > 0)];
        RefreshUI();
        if (ShownList == listView2)
            listView2.Show(listDatas, (FacilityManagementFloor3Cell cell, AreaConfig area) => cell.UpdateData(area));
        else listView.Show(listDatas, (FacilityCategoryCell cell, AreaConfig area) => cell.UpdateData(this, area));
        // The first lessons point into lists that start at the top.
        if (GuideManager.IsGuideEnd() && LeftAt.Instance.Tops.TryGetValue(selectedRegion, out var top)) ShownList.MoveTo(top.Row, top.Into);
    }

    void RefreshUI()
    {
        bool isOpen = GameData.Instance.GetRegionUnlock((int)selectedRegion), isSelfService = selectedRegion == RestaurantRegion.自助厅;
        regionContent.Active = isOpen && !isSelfService;
        region2Content.Active = door3Trans.Active = isOpen && isSelfService;
        regionLock.Node.Active = !isOpen;
        if (!isOpen) regionLock.Show(GameDataHelp.Instance.GetRegionConfigById((int)selectedRegion)!);
        scoreText.Text = PriceTag.Format(FacilityManager.Instance.Score);
    }

    static void OnSuitPanel() => UIManager.Instance.Show<SuitPanel>();
}
