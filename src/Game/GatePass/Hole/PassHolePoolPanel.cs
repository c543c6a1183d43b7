/*
 * Shows folding groups through two lists: originDatas holds each group and its fold state, and
 * groupDatas is the flat list of rows derived from it. OnShow fills the first from the ids it is
 * given; a tap on a title flips the state there, and SetGroupData rebuilds the rows before the
 * list is shown again.
 */
namespace LanternLane.Pass;

/// <summary>What the hole board's gift pool can give: a group per sub-pool that folds, and the tapped prize in detail.</summary>
public abstract partial class PassHolePoolPanelBase(PassTheme theme) : BaseUI
{
    const int ExpandedTip = 8724, CollapsedTip = 7977;

    /// <summary>
    /// Serves two roles: in groupDatas a title has null items, and a grid row has items with an
    /// empty desc. FillRow and the list's template choice tell them apart by items alone.
    /// </summary>
    public sealed class GroupData(string desc, List<GetEverythingItem.ItemData>? items, bool isExpanded)
    {
        public string desc = desc;
        public List<GetEverythingItem.ItemData>? items = items;
        public bool isExpanded = isExpanded;
    }

    readonly List<GroupData> originDatas = [], groupDatas = [];

    public IReadOnlyList<GroupData> Rows => groupDatas;

    protected PassTheme Theme => theme;

    protected override void OnShow(object? arg)
    {
        originDatas.Clear();
        foreach (int id in arg as int[] ?? [])
            originDatas.Add(new(GiftPoolManager.Instance.GetDroppingDescByID(id), GiftPoolManager.Instance.GetAllDroppingDatasByID(id, true), true));
        SetGroupData();
        // Details are filled only if the first group has a prize; an empty first group is not
        // skipped in favour of the next.
        if (originDatas is [{ items: [var first, ..] }, ..]) RefreshUI(first);
        list.Show<Node>(groupDatas.Count, FillRow);
    }

    /// <summary>
    /// An open group gives two rows and a folded one gives one, so three groups with one folded
    /// make five rows.
    /// </summary>
    void SetGroupData()
    {
        groupDatas.Clear();
        foreach (var group in originDatas)
        {
            groupDatas.Add(new(group.desc, null, group.isExpanded));
            if (group.isExpanded) groupDatas.Add(new("", group.items, false));
        }
    }

    public void OnExpandBtnClick(int index)
    {
        // The tapped row is only a copy that the next rebuild throws away, so the flip is made on
        // the group in originDatas with the same description.
        var group = originDatas.First(group => group.desc == groupDatas[index].desc);
        group.isExpanded = !group.isExpanded;
        SetGroupData();
        list.Show<Node>(groupDatas.Count, FillRow, keepPosition: true);
    }

    public void RefreshUI(GetEverythingItem.ItemData data)
    {
        nameText.Text = data.name;
        // The extra icon wins when there is one, and an item without a config is shown with
        // quality 1.
        showcase.Show(data.extraIcon == "" ? data.iconPath : data.extraIcon, data.Config?.quality ?? 1);
        info1Text.Text = ItemInfoManager.Instance.GetItemInfo1(data.id);
        info2Text.Text = ItemInfoManager.Instance.GetItemInfo2(data.id);
        info1Text.Node.Active = info1Text.Text != "";
        info2Text.Node.Active = info2Text.Text != "";
    }

    void FillRow(Node row, int index)
    {
        var data = groupDatas[index];
        if (data.items is null)
        {
            row.Find("Title")!.Get<Label>()!.Text = data.desc;
            row.Find("Arrow")!.Rotation = data.isExpanded ? -180 : -90;
            row.Find("Tip")!.Get<Label>()!.Text = LocalizationManager.GetString(data.isExpanded ? ExpandedTip : CollapsedTip);
            // Folding shifts the rows below, so the title's index is written anew at each fill.
            row.Get<PoolRow>()!.Index = index;
            return;
        }
        UtilTool.FillClones(() => Item.Build(140), row, data.items,
            (Item cell, GetEverythingItem.ItemData item) => { cell.SetItem(item, IsOwn(item)); cell.Node.OnTap(() => RefreshUI(item)); });
    }

    /// <summary>A facility the player owns is marked as gained.</summary>
    public static bool IsOwn(GetEverythingItem.ItemData data)
    {
        // An item's param is read as a facility id. Items of other kinds carry params too, so the
        // id must also exist in the facility table.
        int facility = GameDataHelp.Instance.GetFusionItemConfigById(data.id)?.param ?? 0;
        return ConfigMgr.Instance.GetConfig<FacilityConfig>(facility) is not null && FacilityManager.Instance.GetFacility_IsOwn(facility);
    }

    sealed class PoolRow : Component
    {
        public int Index;
    }
}

public sealed class PassHolePoolPanel() : PassHolePoolPanelBase(PassTheme.T1);

public sealed class PassHolePoolT2Panel() : PassHolePoolPanelBase(PassTheme.T2);
