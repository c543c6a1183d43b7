/*
 * Trades diamonds for pass points, with curCount as the one number that the price, the amount
 * received and the purchase are worked out from. The buttons change it through SetCount, which
 * also rewrites the input field, while typing changes it through OnBuyCountValChange, which leaves
 * the field as typed. Both end in RefreshNumText, so the labels follow the count. Redeeming takes
 * the diamonds, adds the points and puts the count back to 1.
 */
namespace LanternLane.Pass;

/// <summary>Buys pass points for diamonds, 1 to 1,000,000 units at a time, and names the level that they would reach.</summary>
public abstract partial class PassRedeemPanelBase(PassTheme theme) : BaseUI
{
    public const int MaxCount = 1_000_000;
    const int TipText = 8077;

    /// <summary>The item paid and its amount per unit; the item received and its amount per unit.</summary>
    public static readonly int[] Cost = [ItemId.Diamond, 10], Rewards = [GatePassContent.PassPoints, 10];

    /// <summary>
    /// Stays within 1 to MaxCount, since the buttons check the bounds and typed numbers are
    /// clamped.
    /// </summary>
    int curCount = 1;

    public int CurCount => curCount;

    protected override void OnEnable() => buyCount.Changed += OnBuyCountValChange;

    protected override void OnDisable() => buyCount.Changed -= OnBuyCountValChange;

    protected override void OnShow(object? arg)
    {
        costIcon.Sprite = btnIcon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(Cost[0])!.res);
        rewardIcon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(Rewards[0])!.res);
        SetCount(1);
    }

    void SetCount(int count)
    {
        curCount = count;
        buyCount.Text = PriceTag.Format(count);
        RefreshNumText(true);
    }

    public void RefreshNumText(bool flag)
    {
        // At MaxCount both products are 10,000,000, well within an int; a higher limit or rate
        // must keep them there.
        int price = curCount * Cost[1], amount = curCount * Rewards[1];
        costNum.Text = PriceTag.Format(price);
        btnText.Text = PriceTag.Format(price);
        rewardNum.Text = PriceTag.Format(amount);
        var pass = GatePassManager.Instance;
        // Previews the level for the present score plus this purchase; nothing is granted yet.
        tipText.Text = LocalizationManager.GetString(TipText, pass.GetGatePassLevelByScore(pass.Score + amount));
    }

    public void OnAddBtnClick()
    {
        if (curCount <= MaxCount - 1) SetCount(curCount + 1);
    }

    public void OnSubBtnClick()
    {
        if (curCount > 1) SetCount(curCount - 1);
    }

    public void OnBuyCountValChange(string text)
    {
        // Text that is no int, such as an empty field, keeps the last count and its labels.
        // Numbers out of range are clamped: 0 becomes 1 and 2000000 becomes 1000000.
        if (!int.TryParse(text, out int typed)) return;
        curCount = Math.Clamp(typed, 1, MaxCount);
        RefreshNumText(true);
    }

    public void OnRedeemBtnClick()
    {
        int price = Cost[1] * curCount;
        // Payment comes first, and a refusal ends here with nothing granted. For a count of 3 it
        // takes 30 diamonds and then adds 30 points.
        if (!BagManager.Instance.RemoveItems([Cost[0], price], "PassRedeemPanel")) return;
        Analytics.gatepass_score_buy(GatePassManager.Instance.Level, curCount, price);
        BagManager.Instance.AddItems([Rewards[0], Rewards[1] * curCount], "PassRedeemPanel");
        SetCount(1);
    }
}

public sealed class PassRedeemPanel() : PassRedeemPanelBase(PassTheme.T1);

public sealed class PassRedeemT2Panel() : PassRedeemPanelBase(PassTheme.T2);
