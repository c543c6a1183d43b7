namespace LanternLane.Events;

/// <summary>An award of a milestone: its icon and amount. A tap shows what it is, or the contents of a box to choose from.</summary>
public sealed class DoubleElevenAwardItem(bool canGet, DoubleElevenType type, int itemID, int num, int configID) : Component
{
    public static Node Build(bool canGet, DoubleElevenType type, int itemID, int num, int configID)
    {
        var item = new DoubleElevenAwardItem(canGet, type, itemID, num, configID);
        var node = Kit.Slot(out var slot, 110).With(item).OnTap(item.OnShowInfoBtnClick);
        GetEverythingItem.ItemData.Of(itemID, num).ShowIn(slot);
        return node;
    }

    public void OnShowInfoBtnClick()
    {
        var item = GameDataHelp.Instance.GetFusionItemConfigById(itemID)!;
        switch ((ItemType)item.itemType)
        {
            case ItemType.SelfSelectionGift:
                DoubleElevenShowPackPanel.Show(canGet, type, ConfigMgr.Instance.GetConfig<GiftBoxConfig>(item.param)!, configID, itemID);
                break;
            default:
                UIManager.Instance.Show<TipsPanel>(param: (itemID, num));
                break;
        }
    }
}
