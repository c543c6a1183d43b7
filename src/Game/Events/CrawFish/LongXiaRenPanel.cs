namespace LanternLane.Events;

/// <summary>The angler's offer when he is tapped in the restaurant: a handful of bait for gold.</summary>
public sealed partial class LongXiaRenPanel : BaseUI
{
    public int cost = 2000, reward = 5;

    protected override void OnShow(object? arg)
    {
        RefreshTexts();
        Msg.Send(MsgType.HideHiddenPanel);
    }

    void RefreshTexts()
    {
        int price = BaitPurchase.CurrentCost(cost);
        rewardText.Text = PriceTag.Times(reward);
        costText.ShowCost(ItemId.Gold, price);
    }

    public void OnGet()
    {
        BaitPurchase.Buy(cost, reward);
        Hide();
    }

    public void OnCancel() => Hide();
}
