namespace LanternLane.Game.Tests;

/// <summary>A purchase that puts a group of foods on sale says so as a new dish does.</summary>
public sealed class OpenedFoodsTests
{
    const int WineCabinet = 2120102, DrinksFridge = 2250102, MilkTea = 401;

    /// <summary>The wine cabinet alone puts no drinks on sale, and says nothing; the drinks fridge beside it does, and once the moment
    /// of its purchase has been seen the drinks known come in "New on the Menu", or, with none known, a message says that those
    /// developed go straight on the menu.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastFacilityOfAGroupOfFoodsPutsThemOnTheMenuAndSaysSo(bool knowsADrink)
    {
        using var game = GameDriver.AtStar(1);
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(WineCabinet) || FacilityManager.Instance.GetFacility_IsOwn(DrinksFridge));
        if (knowsADrink) FoodStockManager.Instance.Unlock(MilkTea, compen: false);
        Assert.Equal(knowsADrink, FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, (int)FoodCategory.酒水).Count > 0);
        string drink = LocalizationManager.GetString(GameDataHelp.Instance.GetFoodConfigById(MilkTea)!.name);
        string served = LocalizationManager.GetString(763122, LocalizationManager.GetString(130));
        bool Said() => game.IsOpen<NewGetPanel>() || game.Texts().Contains(served);

        FacilityManager.Instance.Buy(WineCabinet);
        game.Wait(CameraController.PayoffSeconds + 1);
        Assert.False(Said(), "the wine cabinet alone said drinks are on the menu");

        FacilityManager.Instance.Buy(DrinksFridge);
        game.Step();
        Assert.False(Said(), "the news came over the purchase's moment");
        game.WaitUntil(Said, seconds: CameraController.PayoffSeconds + 2);
        if (knowsADrink)
        {
            game.Wait(2);
            Assert.Contains(drink, game.Texts(game.Panel<NewGetPanel>().Node));
        }
        else Assert.False(game.IsOpen<NewGetPanel>());
    }
}
