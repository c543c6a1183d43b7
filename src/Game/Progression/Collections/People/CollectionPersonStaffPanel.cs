/*
 * Lists the staff's outfits in groups and lets the player narrow them. RefreshList takes the
 * groups from SkinGroups, has CollectionPersonAndDishManager filter them by ownership and wearer,
 * and fills the column. The wearer filter is an overlay whose ticks in SortRoleData.Checked are
 * only a draft until ApplyRoles copies them into person. The choices are also written to Kept,
 * from which OnCreate and OnShow restore them.
 */
namespace LanternLane.Progression;

/// <summary>The staff's outfits, grouped by series or by quality, and narrowed to those owned or to some wearers.</summary>
public sealed class CollectionPersonStaffPanel : CollectionPanel
{
    const int NoRoleText = 8456;

    readonly List<(StaffCategory Category, SortRoleData[] Roles)> sortDatas = [];
    /// <summary>
    /// Person ids that the list is filtered by. They can differ from the ticks in sortDatas while
    /// the overlay is open.
    /// </summary>
    HashSet<int> person = [];

    static CollectionPersonAndDishManager.OutfitChoice Kept => CollectionPersonAndDishManager.Instance.Outfits;
    CollectionSliderItem sliderItem = null!;
    Toggle qualityToggle = null!, ownedToggle = null!, allToggle = null!;
    Node groups = null!, emptyText = null!, sortView = null!, categories = null!;

    IEnumerable<SortRoleData> Roles => sortDatas.SelectMany(category => category.Roles);

    protected override void OnCreate(object? arg)
    {
        foreach (var category in ConfigMgr.Instance.Rows<EmployeeConfig>())
            sortDatas.Add(((StaffCategory)category.type, [.. category.staffConfig.Select(SortRoleData.Of)]));
        // Null Wearers means that no choice is stored, so everyone is chosen. The ids are copied,
        // so later changes to one set do not reach the other.
        person = Kept.Wearers is { } chosen ? [.. chosen] : [.. Roles.Select(role => role.Person.id)];
    }

    protected override void OnShow(object? arg)
    {
        // Set silently so that the checkbox callbacks do not refresh the list before both values
        // are in place.
        qualityToggle.SetSilently(Kept.ByQuality);
        ownedToggle.SetSilently(Kept.OwnedOnly);
        RefreshList();
        sliderItem.SetItem(StaffManager.Instance.GetOwnStaffSkinsCount(), StaffManager.Instance.GetAllStaffSkinsCount(),
            CollectionTag.StaffSkins);
    }

    /// <summary>
    /// Closes the filter along with the panel, so that it is not still open at the next showing.
    /// </summary>
    protected override void OnHide() => sortView.Active = false;

    protected override Node Build() => Kit.Stack(Collection(), RoleFilter()).Fill();

    Node Collection() => FullScreen(title: 673102,
        CollectionSliderItem.Build(out sliderItem),
        Kit.Row(
            Kit.Checkbox(out qualityToggle, 673104, on => { Kept.ByQuality = on; RefreshList(); }).Named("ByQuality"),
            Kit.Checkbox(out ownedToggle, 673105, on => { Kept.OwnedOnly = on; RefreshList(); }).Named("Owned"),
            Kit.Space(),
            Kit.SmallButton(673106, OpenSortView, Tone.Gold).Named("Sort")).Gap(36).Pad(12, 0),
        Kit.Well(Kit.Scroll(Kit.Column().As(out groups)).Fill(), Kit.Text(673025, Lettering.Note).Cover().As(out emptyText)).Pad(8).Fill());

    Node RoleFilter() =>
        Kit.Overlay(Kit.Page(673106, () => sortView.Active = false,
            Kit.Well(Kit.Scroll(Kit.Column().As(out categories)).Fill()).Pad(8).Fill(),
            Kit.Row(
                Kit.Checkbox(out allToggle, CollectionText.All, OnAllToggle).Named("All"),
                Kit.Space(),
                Kit.Button(DialogText.Ok, ApplyRoles).Named("Ok")).Pad(12, 0))).As(out sortView);

    /// <summary>
    /// By series, the config's order and skin lists are used as they are. By quality, all skins are
    /// regrouped in ascending order: qualities 3, 1, 3 give a group for 1 and then one for 3. Each
    /// quality in use needs a title row of the same quality, or First throws.
    /// </summary>
    static IEnumerable<SkinGroup> SkinGroups(bool byQuality)
    {
        var titles = ConfigMgr.Instance.Rows<CollectionStaffConfig>();
        if (!byQuality) return titles.Select(series => new SkinGroup(series, series.skinConfig));
        return ConfigMgr.Instance.Rows<SkinConfig>().GroupBy(skin => skin.quality).OrderBy(skins => skins.Key)
            .Select(skins => new SkinGroup(titles.First(title => title.quality == skins.Key), [.. skins]));
    }

    void RefreshList()
    {
        var shown = CollectionPersonAndDishManager.Instance.FilterData(SkinGroups(qualityToggle.IsOn), ownedToggle.IsOn, person);
        UtilTool.FillClones(CollectionStaffItem.Build, groups, shown, (CollectionStaffItem item, SkinGroup group) => item.SetItem(group));
        emptyText.Active = shown.Count == 0;
    }

    void OpenSortView()
    {
        // Resets the draft from the applied choice, which drops ticks left behind when the overlay
        // was closed without Ok.
        foreach (var role in Roles) role.Checked = person.Contains(role.Person.id);
        sortView.Active = true;
        RefreshRoles();
    }

    /// <summary>
    /// Hands itself down as the change callback, so a tick on any wearer or trade redraws all the
    /// boxes and keeps the three levels in step.
    /// </summary>
    void RefreshRoles()
    {
        UtilTool.FillClones(CollectionStaffSortItem.Build, categories, sortDatas,
            (CollectionStaffSortItem item, (StaffCategory Category, SortRoleData[] Roles) entry) =>
                item.SetItem(entry.Category, entry.Roles, RefreshRoles));
        // Must stay silent: unticking one wearer clears this box, and a callback from that would
        // run OnAllToggle(false) and untick everybody.
        allToggle.SetSilently(Roles.All(role => role.Checked));
    }

    void OnAllToggle(bool isOn)
    {
        foreach (var role in Roles) role.Checked = isOn;
        RefreshRoles();
    }

    void ApplyRoles()
    {
        // An empty choice is refused with the overlay left open and person unchanged.
        if (!Roles.Any(role => role.Checked))
        {
            Toast.Refuse(NoRoleText);
            return;
        }
        person = [.. Roles.Where(role => role.Checked).Select(role => role.Person.id)];
        Kept.Wearers = [.. person];
        sortView.Active = false;
        RefreshList();
    }
}
