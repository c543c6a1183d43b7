/*
 * Fills a window with the figures of one dish, at its current level and one level up. The caller
 * passes a RuntimeFoodData through UIManager.Show; OnShow reads its level and asks
 * FoodStockManager for each price and score by food ID. Build binds the labels and the slider that
 * OnShow writes to, so it has to run first.
 */
using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Progression;

/// <summary>The figures of the dish that it is given, now and at its next level.</summary>
public sealed class CollectionDishDetailsPanel : BaseUI
{
    Showcase icon = null!;
    StarLevelSlider starLvSlider = null!;
    Label nameText = null!, infoText = null!, currentCostText = null!, currentSaleText = null!, currentScoreText = null!;
    Label nextSaleText = null!, nextScoreText = null!;

    protected override void OnShow(object? arg)
    {
        // The argument must be a RuntimeFoodData: another type fails in this cast, and null fails
        // on the next line.
        var food = (RuntimeFoodData)arg!;
        int level = food.Proficiency;
        icon.Show(MooncakeIcon.Of(food.Config), food.Quality);
        nameText.Text = LocalizationManager.GetString(food.Config.name);
        infoText.Text = LocalizationManager.GetString(food.Config.info);
        starLvSlider.SetValue(food.StarFill);
        currentCostText.Text = PriceTag.Format(FoodStockManager.GetBuyPrice(food.ID, false));
        currentSaleText.Text = PriceTag.Format(FoodStockManager.GetSalePrice(food.ID, level, false));
        currentScoreText.Text = PriceTag.Format(FoodStockManager.GetScore(food.ID, level, food.IsLimitCut));
        // Switches the labels' parent nodes, so that the whole next-level element vanishes with
        // its number.
        nextSaleText.Node.Parent!.Active = nextScoreText.Node.Parent!.Active = food.CanUpLv;
        // Keeps level + 1 from being looked up for a dish that cannot rise. The next-level labels
        // keep their former text, which stays hidden.
        if (!food.CanUpLv) return;
        nextSaleText.Text = PriceTag.Format(FoodStockManager.GetSalePrice(food.ID, level + 1, false));
        nextScoreText.Text = PriceTag.Format(FoodStockManager.GetScore(food.ID, level + 1, food.IsLimitCut));
    }

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Showcase(out icon, 20).Height(400).Margin(bottom: 24)
                .With(Kit.Pill(Kit.Stars(out starLvSlider, size: 52)).On(Anchor.Bottom)),
            Kit.Text(out infoText, Lettering.Note),
            Kit.Inset(
                Kit.Fact(620430, Kit.Stat("coin", out currentSaleText), Kit.Next(out nextSaleText)),
                Kit.Fact(620431, Kit.Stat("icon-menu", out currentScoreText), Kit.Next(out nextScoreText)),
                Kit.Fact(620432, Kit.Stat("coin", out currentCostText))))
        .Titled(out nameText);
}
