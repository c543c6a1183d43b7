namespace LanternLane.Progression;

/// <summary>The picture of a food or a guest in a grid: in colour once it is collected, and an outline until then.</summary>
public sealed class AtlasOverviewItem(Showcase icon) : Component
{
    public const int GuestQuality = 3;

    public static Node Build() => Kit.Stack(Kit.Showcase(out var icon, 16).Fill()).Height(200).With(new AtlasOverviewItem(icon));

    public void UpdateData(FoodConfig config)
    {
        var food = FoodStockManager.Instance.GetFoodData(config.id)!;
        icon.ShowFind(MooncakeIcon.Of(config), food.Quality, food.IsUnlock);
    }

    public void UpdateData(CustomerConfig config) => icon.ShowFind(config.Skin.icon, GuestQuality, config.IsMet);
}
