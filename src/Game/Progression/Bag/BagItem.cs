namespace LanternLane.Progression;

/// <summary>One entry of the bag. A tap opens a choose-one gift, and tells what any other item is.</summary>
public sealed class BagItem(Slot slot, Node giftDot) : Component
{
    ItemConfig cfg = null!;

    bool IsGift => (ItemType)cfg.itemType == ItemType.SelfSelectionGift;

    public static Node Build()
    {
        var node = Kit.Slot(out var slot, 168).With(Kit.Dot().As(out Node dot));
        return node.OnTap(node.Add(new BagItem(slot, dot)).OnBtnClick);
    }

    public void SetItem(int itemId, int count)
    {
        cfg = GameDataHelp.Instance.GetFusionItemConfigById(itemId)!;
        GetEverythingItem.ItemData.Of(cfg, count).ShowIn(slot);
        giftDot.Active = IsGift;
    }

    public void OnBtnClick()
    {
        if (IsGift) UIManager.Instance.Show<SelfSelectionPanel>(param: cfg);
        else UIManager.Instance.Show<NewTipsPanel>(param: cfg.id);
    }
}
