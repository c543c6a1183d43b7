/*
 * Shows the rewards of one gift and grants the chosen one. OnShow reads the gift's rewards and
 * selects the first, each tap on a cell goes through Choose, and the confirm button swaps one gift
 * for the reward held in itemInfo. The chosen index and itemInfo are set together in Choose, so
 * the highlighted cell and the granted reward stay the same.
 */
namespace LanternLane.Progression;

/// <summary>Lets the player pick one reward of a choose-one gift. It is opened with the gift's item row.</summary>
public sealed class SelfSelectionPanel : BaseUI
{
    const int NothingChosenText = 7762, DishText = 112, SkinText = 6811, OtherText = 102;
    const string Reason = "UseSpecifySkinGift";

    ItemConfig gift = null!;
    List<GetEverythingItem.ItemData> rewards = [];
    int chosen;
    readonly DoubleElevenItemInfo itemInfo = new();
    Label packTitle = null!, itemName = null!, itemType = null!, itemDesc = null!;
    Showcase itemIcon = null!;
    ListView listView = null!;

    public void OnSureBtnClick()
    {
        // With an empty reward list chosen stays 0, and 0 >= 0 refuses before a gift is spent.
        if (chosen >= rewards.Count)
        {
            Toast.Refuse(NothingChosenText);
            return;
        }
        // The reward is added only if the gift could be taken from the bag; the refresh and the
        // closing follow either way.
        if (BagManager.Instance.RemoveItem(gift.id, 1, Reason))
            BagManager.Instance.AddItems(itemInfo.GetInfoArray(), Reason);
        Msg.Send(MsgType.RefreshBagPanel);
        Hide();
    }

    protected override Node Build() =>
        Kit.Window(title: "", onClose: Hide,
            Kit.Row(
                Kit.Showcase(out itemIcon).Size(300),
                Kit.Column(
                    Kit.Text(out itemName, Lettering.Heading.Left),
                    Kit.Text(out itemType, Lettering.Good.Left),
                    Kit.Text(out itemDesc, Lettering.Note.Left)).Gap(8).Grow()).Gap(30),
            Kit.List(out listView, DroppingItem.Build, columns: 4).Height(416),
            Kit.Row(Kit.Button(633003, OnSureBtnClick).Named("Sure")))
        .Titled(out packTitle);

    protected override void OnShow(object? arg)
    {
        gift = (ItemConfig)arg!;
        // The gift's param is the id of its GiftBoxConfig row.
        rewards = GetEverythingItem.ItemData.OfPairs(ConfigMgr.Instance.GetConfig<GiftBoxConfig>(gift.param)!.awards);
        packTitle.Text = LocalizationManager.GetString(gift.name);
        // Reset before the list is shown, because the cells compare their index with it and the
        // last gift's choice may lie beyond this list.
        chosen = 0;
        listView.Show(rewards.Count,
            (DroppingItem cell, int index) => cell.RefreshUI(rewards[index], index == chosen, () => Choose(index)));
        if (rewards.Count > 0) Choose(0);
    }

    void Choose(int index)
    {
        var item = rewards[chosen = index].Config!;
        itemInfo.SetInfo(0, item.id, rewards[index].num, gift.id);
        // An outfit takes its picture from its skin row, found through param; other items use
        // their own res.
        var (picture, kind) = (ItemType)item.itemType switch
        {
            ItemType.Dish => (item.res, DishText),
            ItemType.EmployeeSkin => (GameDataHelp.Instance.GetSkinConfigById(item.param)!.role, SkinText),
            _ => (item.res, OtherText),
        };
        itemIcon.Show(picture, item.quality);
        itemName.Text = LocalizationManager.GetString(item.name);
        itemType.Text = LocalizationManager.GetString(kind);
        itemDesc.Text = LocalizationManager.GetString(item.info);
        // Redraws the cells so that the highlight moves to the new index.
        listView.Refresh();
    }
}
