/*
 * Presents one food in the layout that AtlasBaseItem assembles. UpdateData binds the food, and
 * both tap handlers read the one bound last.
 */
using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Progression;

/// <summary>A food's entry in the atlas.</summary>
public sealed class FoodAtlasItem : AtlasBaseItem<RuntimeFoodData>
{
    const int NotLearnedText = 3514, RareText = 673063, StoryText = 673064;
    const string UnknownName = "? ? ?";

    readonly Node rareMark = Kit.Ribbon(RareText, Tone.Plum);
    RuntimeFoodData food = null!;

    public static Node Build()
    {
        // The item comes before its layout, since Assemble takes its ribbon as the mark and its
        // methods as tap handlers.
        var item = new FoodAtlasItem();
        return item.Assemble(StoryText, item.rareMark);
    }

    public override void UpdateData(RuntimeFoodData data)
    {
        food = data;
        Node.Name = $"Food{food.ID}";
        // Set both ways on each fill, so a ribbon does not linger if the item held a rare food
        // before.
        rareMark.Active = food.Config.rare == 1;
        string name = food.IsUnlock ? LocalizationManager.GetString(food.Config.name) : UnknownName;
        string info = LocalizationManager.GetString(food.IsUnlock ? food.Config.info : CollectionText.DishLocked);
        Show(MooncakeIcon.Of(food.Config), food.Quality, name, info, food.IsUnlock);
    }

    protected override void OnDetail()
    {
        if (food.IsUnlock) UIManager.Instance.Show<FoodDetailsPanel>(param: food);
        else Toast.Refuse(NotLearnedText);
    }

    /// <summary>
    /// Needs no check of its own, as Show activates the button only for a collected food.
    /// </summary>
    protected override void OnInfoDetail() => UIManager.Instance.Show<CollectionDetailsPanel>(param: food);
}
