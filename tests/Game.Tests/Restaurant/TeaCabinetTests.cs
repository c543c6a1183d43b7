namespace LanternLane.Game.Tests;

public sealed class TeaCabinetTests
{
    /// <summary>Pouring the last drink of its queue, the garden's tea cabinet counts that drink, as a kitchen dial counts the dish
    /// under way, rather than a bare 0 that means nothing to the player.</summary>
    [Fact]
    public void TheCabinetCountsTheDrinkItPours()
    {
        using var game = GameDriver.AtStar(18);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        var drink = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, (int)FoodCategory.酒水)[0].Data;
        var cook = KitchenManager.Instance.CookHelper;
        cook.AddYardWineFood([drink]);
        IReadOnlyList<string> last = [];
        game.WaitUntil(() => Scenes.Find<CommonCookingHudItem>() is { } dial && cook.GetCurCookListCount() == 0
            && (last = game.Texts(dial.Node)).Count > 0, seconds: 60);
        Assert.Equal(["1"], last);
    }
}
