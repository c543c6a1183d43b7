/*
 * Lists the premium rewards from highest to lowest quality and hands a buy click back to the
 * caller. OnShow takes the Args, fills the window for a gift type it hasn't just shown, and
 * remembers that type. OnUpdate mirrors the purchase state onto the dimmer.
 */
namespace LanternLane.Pass;

/// <summary>What the premium track holds: every level's premium reward, the best first, and a way to buy it.</summary>
public abstract partial class PassGiftsDetailPanelBase(PassTheme theme) : BaseUI
{
    public sealed record Args(GatePassGiftConfig? Gift, Action? Buy);

    List<GatePassConfig> configs = [];
    Action? buyCB;
    /// <summary>
    /// The gift type the window was last filled for, set at the end of a fill.
    /// </summary>
    int type;

    protected PassTheme Theme => theme;

    protected override void OnShow(object? arg)
    {
        var args = arg as Args ?? new(null, null);
        buyCB = args.Buy;
        // Returns early for no gift or the same type, which saves the refill. buyCB is set above
        // this so that the button follows the newest caller.
        if (args.Gift is not { } gift || gift.type == type) return;
        var product = GameDataHelp.Instance.GetPurchaseConfigById(gift.sub_id);
        for (int i = 0; i < trans.Length; i++) trans[i].Active = i == gift.type - 1;
        priceText.Show((string?)null, product is null ? "" : PayHelp.Instance.GetPrices(product.iapId));
        // Copies the rows into a list, so sorting doesn't touch the manager's collection.
        // Comparing b with a puts quality 5 before 3; rows of equal quality may come in any order.
        configs = [.. GatePassManager.Instance.GatePassConfigs.Values];
        configs.Sort((a, b) => Quality(b).CompareTo(Quality(a)));
        grid.Show<Item>(configs.Count, (cell, index) => cell.SetItem(configs[index].premiumRewards[0], configs[index].premiumRewards[1]));
        type = gift.type;
    }

    /// <summary>
    /// An item without a config row counts as quality 1.
    /// </summary>
    static int Quality(GatePassConfig row) => GameDataHelp.Instance.GetFusionItemConfigById(row.premiumRewards[0])?.quality ?? 1;

    public void OnBuyBtnClick() => buyCB?.Invoke();

    protected override void OnUpdate()
    {
        bool buying = PayHelp.Instance.PurchaseInProgress;
        if (buyMask.Active != buying) buyMask.Active = buying;
    }
}

public sealed class PassGiftsDetailPanel() : PassGiftsDetailPanelBase(PassTheme.T1);

public sealed class PassGiftsDetailT2Panel() : PassGiftsDetailPanelBase(PassTheme.T2);
