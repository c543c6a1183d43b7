/*
 * Shows one food with its profit and scores, and sells it a place on the delivery menu for limit
 * cut points. UpdateData binds the food and must come before OnDelivery, which checks the points,
 * takes them, puts the food on offer and redraws the cell. RefreshUI then shows either the priced
 * button or the tick.
 */
namespace LanternLane.Management;

/// <summary>A mastered food, with the button that puts it on the delivery menu.</summary>
public sealed class DeliveryMenuCell : Component
{
    const int PointsShortTitleText = 3551, PointsShortText = 3552;

    FoodStockManager.RuntimeFoodData foodData = null!;
    Slot slot = null!;
    Label nameText = null!, buyText = null!, dScoreText = null!;
    PriceTag cost = null!;
    Node rareTrans = null!, lockTrans = null!, unLockTrans = null!;

    public static Node Build() => new DeliveryMenuCell().Layout();

    /// <summary>
    /// Sale price at the food's own proficiency, less its buying price: 30 against 18 gives 12.
    /// DeliveryMenuPanel sorts by this same method, so the order agrees with the figure on the
    /// cell.
    /// </summary>
    public static int ProfitOf(FoodStockManager.RuntimeFoodData food) =>
        FoodStockManager.GetSalePrice(food.ID, food.Proficiency, isLimitCut: true)
        - FoodStockManager.GetBuyPrice(food.ID, isLimitCut: true);

    public void UpdateData(FoodStockManager.RuntimeFoodData food)
    {
        foodData = food;
        RefreshUI();
    }

    public void OnDelivery()
    {
        // A food already on offer stops here, before any points are taken, so a repeated tap costs
        // nothing.
        if (foodData.IsDelivery) return;
        // Holding exactly the cost is enough: 5 points pay for a cost of 5 and leave 0.
        if (GameData.Instance.GetLimitCutPoint() < foodData.Config.cost)
        {
            ConfirmPanel.ShowByLangId(PointsShortTitleText, PointsShortText, hasCancel: false, panelType: ConfirmPanelType.突破材料);
            return;
        }
        GameData.Instance.AddLimitCutPoint(-foodData.Config.cost);
        FoodStockManager.Instance.Delivery(foodData.ID);
        TiaoziPanel.Show(TiaoziPanel.TipsType.菜品, $"+ {PriceTag.Format(FoodStockManager.DeliveryScore)}");
        SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
        slot.Node.Punch(0.15f, 0.4f);
        RefreshUI();
    }

    void RefreshUI()
    {
        var config = foodData.Config;
        nameText.Text = LocalizationManager.GetString(config.name);
        slot.Icon.Show(MooncakeIcon.Of(config));
        slot.Quality = config.rare == 1 ? 4 : 2;
        rareTrans.Active = config.rare == 1;
        buyText.Text = PriceTag.Format(ProfitOf(foodData));
        dScoreText.Text = $"+{PriceTag.Format(config.takeoutScore)}";
        // Limit cut points are drawn as dried fish, as in the menu panel's own counter of them.
        cost.ShowCost(ItemId.DriedFish, config.cost);
        (lockTrans.Active, unLockTrans.Active) = (!foodData.IsDelivery, foodData.IsDelivery);
    }

    /// <summary>
    /// The menu score is written once, at building, because FoodStockManager.DeliveryScore does not
    /// depend on the food. The takeout score beside it does, so RefreshUI sets that one.
    /// </summary>
    Node Layout() => Kit.Sheet(
        Kit.Text(out nameText, Lettering.Body.OneLine),
        Kit.Row(
            Kit.Slot(out slot, 144).With(Kit.Ribbon(665035, Tone.Plum).At(Anchor.BottomLeft, -10, -8).As(out rareTrans)),
            Kit.Column(
                DeliveryParts.Line("coin", DeliveryText.ProfitText, Kit.Text(out buyText, Lettering.Small)),
                DeliveryParts.Line("icon-takeaway", 665036, Kit.Text(out dScoreText, Lettering.Small)),
                DeliveryParts.Line("icon-menu", 545002, Kit.Text($"+{PriceTag.Format(FoodStockManager.DeliveryScore)}", Lettering.Small)))
                .Gap(4).Grow()).Gap(12),
        Kit.SmallButton(OnDelivery, Tone.Gold,
            Kit.Text(665038, Tone.Gold.Letters(Lettering.Small)), Kit.Price(out cost, Tone.Gold.Letters(Lettering.Small)))
            .Named("Offer").As(out lockTrans),
        Kit.Row(Kit.Icon("sign-check", 52), Kit.Text(665039, Lettering.Good)).Gap(8).Height(78).As(out unLockTrans)).With(this);
}
