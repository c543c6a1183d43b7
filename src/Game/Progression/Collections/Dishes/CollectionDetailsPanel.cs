/*
 * Shows a dish's picture, name and story each time it opens, from the RuntimeFoodData passed as
 * its argument. The story is the CollectionConfig row whose id equals the food's ID.
 */
using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Progression;

/// <summary>The story of the dish that it is given.</summary>
public sealed class CollectionDetailsPanel : BaseUI
{
    const int NoStoryText = 673053;

    Showcase icon = null!;
    Label nameText = null!, infoText = null!;

    protected override void OnShow(object? arg)
    {
        var food = (RuntimeFoodData)arg!;
        var story = Array.Find(ConfigMgr.Instance.Rows<CollectionConfig>(), row => row.id == food.ID);
        icon.Show(MooncakeIcon.Of(food.Config), food.Quality);
        nameText.Text = LocalizationManager.GetString(food.Config.name);
        // Array.Find gives null for a dish without a row, and the NoStoryText line then takes the
        // story's place.
        infoText.Text = LocalizationManager.GetString(story?.info ?? NoStoryText);
    }

    protected override Node Build() =>
        Kit.Window("", Hide, Kit.Showcase(out icon, 20).Height(420), Kit.Section(673054),
            Kit.Inset(Kit.Text(out infoText)).AtLeast(height: 170))
            .Titled(out nameText);
}
