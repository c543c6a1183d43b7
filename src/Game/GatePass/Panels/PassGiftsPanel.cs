/*
 * Offers the period's gifts for purchase. The panel asks the manager for the gifts and hands them
 * to its fixed cells, while each cell looks up its own product, price and item. A cell starts the
 * purchase itself or opens the detail panel, passing its own buy method along so that both buttons
 * run the same check.
 */
namespace LanternLane.Pass;

/// <summary>The period's premium gifts at their store prices.</summary>
public abstract partial class PassGiftsPanelBase(PassTheme theme) : BaseUI
{
    List<GatePassGiftConfig> configs = [];

    protected override void OnShow(object? arg)
    {
        configs = GatePassManager.Instance.GetGatePassGiftConfigsByPeriod();
        // Cells are built once and reused: with two gifts the third cell is hidden. Gifts past the
        // number of cells aren't shown.
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Node.Active = i < configs.Count;
            if (i < configs.Count) cells[i].SetItem(configs[i], theme);
        }
    }

    /// <summary>
    /// Polls the purchase state each frame but writes Active just when it changes.
    /// </summary>
    protected override void OnUpdate()
    {
        bool buying = PayHelp.Instance.PurchaseInProgress;
        if (buyMask.Active != buying) buyMask.Active = buying;
    }
}

public sealed class PassGiftsPanel() : PassGiftsPanelBase(PassTheme.T1);

public sealed class PassGiftsT2Panel() : PassGiftsPanelBase(PassTheme.T2);

/// <summary>One gift: buys it, or shows what the premium track holds.</summary>
public sealed class PassGiftItem(Label nameText, Showcase icon, PriceTag price, Label scoreText) : Component
{
    const int AlreadyText = 3284;

    /// <summary>
    /// Both configs are set by SetItem, so ProductId and the click handlers need it to have run.
    /// </summary>
    GatePassGiftConfig config = null!;
    PurchaseConfig purchaseConfig = null!;
    PassTheme theme = PassTheme.T1;

    public int ProductId => purchaseConfig.id;

    public static Node Build()
    {
        // The buttons need the cell and the cell needs the labels built beside them, so the
        // lambdas capture this variable and read it on a tap, after it has been assigned below.
        PassGiftItem? cell = null;
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Showcase(out var icon).Size(200),
                Kit.Column(
                    Kit.Text(out var name, Lettering.Heading.Left),
                    Kit.Text(out var score, Lettering.Good.Left),
                    Kit.Row(
                        Kit.SmallButton(PassText.Details, () => cell!.OnCheckBtnClick(), Tone.Gold).Named("Details"),
                        Kit.SmallPriceButton(out var price, () => cell!.OnBuyBtnClick(), Tone.Plum).Named("Buy")).Gap(16)).Gap(10).Grow())
                .Gap(24));
        cell = new PassGiftItem(name, icon, price, score);
        return node.With(cell);
    }

    public void SetItem(GatePassGiftConfig gift, PassTheme look)
    {
        (config, theme) = (gift, look);
        // The gift's sub_id must have a purchase row, since the next line reads its rewards.
        purchaseConfig = GameDataHelp.Instance.GetPurchaseConfigById(gift.sub_id)!;
        // The first reward id stands for the whole gift. With no rewards the id is 0, and if that
        // finds no row the icon isn't redrawn.
        int item = purchaseConfig.rewards.Length > 0 ? purchaseConfig.rewards[0] : 0;
        var row = GameDataHelp.Instance.GetFusionItemConfigById(item);
        nameText.Text = LocalizationManager.GetString(row?.name ?? 0);
        scoreText.Text = LocalizationManager.GetString(PassText.GiftPoints, gift.score);
        // A gift with a score of 0 hides its points line.
        scoreText.Node.Active = gift.score > 0;
        if (row is not null) icon.Show(row.res, row.quality);
        price.Show((string?)null, PayHelp.Instance.GetPrices(purchaseConfig.iapId));
    }

    /// <summary>
    /// Hands OnBuyBtnClick to the detail panel as its buy action, so buying there also goes through
    /// the unlock check below.
    /// </summary>
    public void OnCheckBtnClick() =>
        theme.Show<PassGiftsDetailPanel, PassGiftsDetailT2Panel>(new PassGiftsDetailPanelBase.Args(config, OnBuyBtnClick));

    /// <summary>
    /// Once the premium track is unlocked a further purchase is refused with a message; otherwise
    /// the store purchase starts.
    /// </summary>
    public void OnBuyBtnClick()
    {
        if (GatePassManager.Instance.IsUnlockGatePass()) Toast.Refuse(AlreadyText);
        else PayHelp.Instance.Buy(purchaseConfig.iapId);
    }
}
