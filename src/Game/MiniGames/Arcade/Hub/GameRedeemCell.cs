/*
 * Builds and runs one trade offer. RefreshUI, which needs Build first, reads stock, limit and
 * points from the save and ends in Choose, the one place that sets the quantity and keeps slider,
 * amount and price in step. The buttons and the slider also go through Choose. OnRewardWithCount
 * checks, hands over, and only then books the trade; it does not redraw the cell, which is left to
 * RefreshUI.
 */
namespace LanternLane.MiniGames;

/// <summary>One offer of the arcade's counter: units of a pocket item, or of training points, for arcade points, with a quantity
/// slider. A limit of 0 or less is none; the limits of the three elements and of the training points start again each day.</summary>
public sealed class GameRedeemCell(GameRedeemType redeemType, int itemId, int cost, int redeemLimit, int reward = 0)
{
    Slider slider = null!;
    Label titleText = null!, infoText = null!, rewardText = null!, stockText = null!, limitText = null!;
    PriceTag costText = null!;
    Button rewardBtn = null!;
    Showcase iconImage = null!;
    int quantity = 1;

    public GameRedeemType RedeemType => redeemType;
    public int Item => itemId;
    public int Cost => cost;
    public int Reward => reward;
    public string Name => $"Offer{(int)redeemType}_{itemId}";

    static GameData Save => GameData.Instance;

    /// <summary>
    /// No limit becomes int.MaxValue, so that in Most the points alone decide. A limit of 3 with 1
    /// redeemed leaves 2.
    /// </summary>
    public int RemainingStock =>
        redeemLimit <= 0 ? int.MaxValue : redeemLimit - Save.GetArcadeIntegralRedeemCount(redeemType, itemId);

    bool CanRedeem => RemainingStock > 0;

    /// <summary>
    /// The largest quantity on offer: 250 points at a cost of 60 with 3 left give Min(3, 4) = 3. A
    /// cost of 0 or less yields 0 and avoids the division.
    /// </summary>
    int Most => cost <= 0 ? 0 : Math.Min(RemainingStock, Save.GetArcadeIntegral() / cost);

    public Node Build() =>
        Kit.Banner(Kit.Showcase(out iconImage, margin: 24).Height(200),
                Kit.Row(Kit.Text(out titleText, Lettering.Heading.Left).Grow(), Kit.Text(out limitText, Lettering.Note.OneLine)),
                Kit.Text(out infoText, Lettering.Note.Left),
                Kit.Row(
                    Kit.IconButton("sign-minus", () => OnJiaJian(false), 64),
                    Kit.Slider(out slider, _ => OnSliderValueChanged()).Grow(),
                    Kit.IconButton("plus", () => OnJiaJian(true), 64).Named("More")).Gap(14),
                Kit.Row(
                    Kit.Column(Kit.Text(out rewardText, Lettering.Body.Left), Kit.Text(out stockText, Lettering.Note.Left)).Gap(0).Grow(),
                    Kit.SmallPriceButton(out costText, OnRewardWithSlider).Width(220).Named("Trade").As(out rewardBtn)))
            .Named(Name);

    public void RefreshUI()
    {
        // Training points have no pocket item behind them, so their texts and icon are fixed and
        // no item config is looked up.
        if (redeemType == GameRedeemType.员工培训笔记)
        {
            titleText.Text = LocalizationManager.GetString(ArcadeText.TrainingPoints, reward);
            infoText.Text = LocalizationManager.GetString(500009);
            iconImage.Show("Ui/Icon/Item/TrainingBook.png", 3);
            stockText.Text = LocalizationManager.GetString(ArcadeText.Own, Save.GetStaffTrainPoint());
        }
        else if (GameDataHelp.Instance.GetFusionItemConfigById(itemId) is { } item)
        {
            titleText.Text = LocalizationManager.GetString(item.name);
            infoText.Text = LocalizationManager.GetString(item.info);
            iconImage.Show(item.res, item.quality);
            stockText.Text = LocalizationManager.GetString(ArcadeText.Own, FusionGameController.Instance.GetPocketItemCount(itemId));
        }
        else Log.Error($"GameRedeemCell ItemConfig Is Null ===> Cell: {Name} itemId: {itemId}");
        limitText.Text = redeemLimit > 0 ? LocalizationManager.GetString(ArcadeText.Left, Math.Max(0, RemainingStock)) : "";
        rewardBtn.Interactable = CanRedeem && Save.GetArcadeIntegral() >= cost;
        // Clamps the earlier choice again, as points or stock may have changed since.
        Choose(quantity);
    }

    public void OnJiaJian(bool isAdd) => Choose(quantity + (isAdd ? 1 : -1));

    void OnSliderValueChanged()
    {
        int most = Most;
        // Maps the slider's 0 to 1 onto 1 to most. With most 5, a value of 0.6 gives 1 +
        // Round(2.4) = 3, and Choose then snaps the knob to 0.5.
        Choose(1 + (int)MathF.Round(slider.Value * (most - 1)));
    }

    void Choose(int wanted)
    {
        int most = Most;
        // Falls to 0 when not even one unit can be had, and returns to at least 1 once one can.
        quantity = most < 1 ? 0 : Math.Clamp(wanted, 1, most);
        // Inverse of the mapping in OnSliderValueChanged: 3 of 5 is 0.5. The branch avoids
        // dividing by zero when most is 1, where the knob stands at the full end. It is set
        // silently so that this write does not come back as a slider change.
        slider.SetSilently(most > 1 ? (quantity - 1f) / (most - 1) : most);
        rewardText.Text = LocalizationManager.GetString(ArcadeText.Quantity, quantity);
        // With quantity 0 the price of a single unit still shows.
        costText.ShowCost(ItemId.ArcadePoint, cost * Math.Max(quantity, 1));
    }

    public void OnReward() => OnRewardWithCount(1);

    /// <summary>
    /// A quantity of 0 asks for one unit, so the call meets the refusal messages instead of trading
    /// nothing.
    /// </summary>
    public void OnRewardWithSlider() => OnRewardWithCount(Math.Max(1, quantity));

    /// <summary>Trades n units; nothing is charged unless the thing is handed over.</summary>
    public bool OnRewardWithCount(int n)
    {
        if (!CanRedeem)
        {
            Toast.Refuse(ArcadeText.SoldOut);
            return false;
        }
        if (Save.GetArcadeIntegral() < n * cost)
        {
            Toast.Refuse(ArcadeText.NoPoints);
            return false;
        }
        // The goods are handed over first; a full refusal by the pocket or an unknown type returns
        // before the count and the points are touched.
        switch (redeemType)
        {
            case GameRedeemType.员工培训笔记:
                Save.AddStaffTrainPoint(n * reward);
                Toast.ShowByLangId(ArcadeText.Received);
                break;
            case GameRedeemType.道具:
                if (!FusionGameController.Instance.Drop2Pocket(itemId, n))
                {
                    Toast.Refuse(ArcadeText.PocketRefuses);
                    Log.Error($"GameRedeemCell OnReward == Cell: {Name} ==> itemId: {itemId}");
                    return false;
                }
                Toast.ShowByLangId(ArcadeText.Received);
                break;
            default:
                Log.Error($"GameRedeemCell OnReward RedeemType Is Null === Cell: {Name}");
                return false;
        }
        // Counted under the same type and item that RemainingStock reads, so the stock falls by n.
        Save.AddArcadeIntegralRedeemCount(redeemType, itemId, n);
        // A negative amount takes points away: 3 units at 60 add -180.
        Save.AddArcadeIntegral(-n * cost);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
        return true;
    }
}
