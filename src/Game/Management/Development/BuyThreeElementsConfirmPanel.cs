/*
 * Works out how many of each element a draw lacks, prices them in diamonds and sells them. OnShow
 * fixes the purchase and its price from the pocket's counts, and OnBtnClick charges exactly those.
 * ContinueDevelop then has DevelopmentPanel try the draw again.
 */
namespace LanternLane.Management;

/// <summary>Sells the elements that a draw lacks for diamonds, and lets the draw go on.</summary>
public sealed class BuyThreeElementsConfirmPanel : BaseUI
{
    const string Reason = nameof(BuyThreeElementsConfirmPanel);

    Args args = new(DevelopmentSettings.Current.FoodDevConfigs, false);
    int[] purchase = [];
    int price;
    Node content = null!;
    PriceTag priceTag = null!;

    public sealed record Args(DevelopmentPanel.DevelopItemConfig[] Items, bool Is10);

    public void OnBtnClick()
    {
        // A refusal takes nothing and leaves the window open.
        if (!Wallet.RequireDiamonds(price)) return;
        BagManager.Instance.RemoveItem(ItemId.Diamond, price, Reason);
        BagManager.Instance.AddItems(purchase, Reason, notShowGetInfo: true);
        Hide();
        // Sent after the elements are added, since the draw checks the pocket again and would
        // otherwise offer this window once more.
        Msg.ContinueDevelop.Send(args.Is10);
    }

    protected override Node Build() =>
        Kit.Window(title: 632010, onClose: Hide,
            Kit.Text(632011),
            Kit.Inset(Kit.Row().Gap(48).As(out content)).Pad(28, 36),
            Kit.Row(Kit.PriceButton(out priceTag, OnBtnClick, 632012).Named("Buy")));

    protected override void OnAwake() => this.Listen(MsgType.DiamondChange, () => priceTag.ShowCost(ItemId.Diamond, price));

    protected override void OnShow(object? arg)
    {
        args = arg as Args ?? args;
        // A flat list of id and count in turn; an element that is not short keeps its pair with a
        // count of 0.
        purchase = [.. args.Items.SelectMany(item => new[] { item.ItemId, Missing(item, args.Is10) })];
        price = PriceOf(args);
        Item.Fill(content, purchase);
        priceTag.ShowCost(ItemId.Diamond, price);
    }

    /// <summary>The diamonds that buy what the pocket lacks of the elements of one draw, or of ten.</summary>
    public static int PriceOf(Args args) => args.Items.Sum(item => Missing(item, args.Is10)) * DevelopmentSettings.Current.Rate;

    /// <summary>
    /// With a cost of 1, ten draws and 3 held, 7 are missing. With 12 held the result is 0 rather
    /// than -2, so a surplus of one element does not cheapen another.
    /// </summary>
    static int Missing(DevelopmentPanel.DevelopItemConfig item, bool is10) =>
        Math.Max(0, item.Cost * (is10 ? DevelopmentPanel.ManyDraws : 1)
            - FusionGameController.Instance.GetPocketItemCount(item.ItemId));
}
