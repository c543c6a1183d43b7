/*
 * Checks how FoodStockManager unlocks, levels, scores, restores and sorts foods, using a few meat
 * dishes from the real config. Each test runs in its own GameDriver, without the main scene. Stock
 * reads the singleton anew at each use, so after Destroy or a restart the next access reaches the
 * rebuilt manager.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class FoodStockTests : IDisposable
{
    const int Lamb = 101, Beef = 102, Meatballs = 104, Dishes = (int)FoodKind.Dish, Meat = (int)FoodCategory.荤菜;

    readonly GameDriver game = new(new() { LoadsMain = false });

    static FoodStockManager Stock => FoodStockManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_is_scored_and_survives_a_restart()
    {
        // Lamb is still locked, so this proficiency is ignored and reads 0 at the end.
        Stock.AddProficiency(Lamb, 1);
        Stock.Unlock(Beef, false);
        Stock.AddProficiency(Beef, 2);
        Stock.LimitCut(Beef);
        Stock.Delivery(Beef);
        Stock.AddSalesVolume(Beef, 3, syncSave: false, is3F: false);
        // Sales with is3F set count in both totals: 3 + 2 = 5 overall, of which 2 are 3F.
        Stock.AddSalesVolume(Beef, 2, syncSave: true, is3F: true);

        GameData.Instance.SaveGameData();
        game.Restart();

        var beef = Stock.GetFoodData(Beef)!;
        // Only the score entry at the current proficiency, 2, counts; lower entries are not added
        // to it.
        Assert.Equal(beef.Config.score[2] + 10 + 20, Stock.Score);
        Assert.Equal((5, 2), (beef.SalesVolume, beef.SalesVolume3F));
        Assert.Equal([Beef], Stock.GetUnlockFoodId());
        Assert.Equal(0, Stock.GetFoodData(Lamb)!.Proficiency);
    }

    [Fact]
    public void A_food_never_rises_past_its_last_level()
    {
        Stock.Unlock(Beef, false);
        // Overshooting in one step lands on 4, and a further point at the top is dropped.
        Stock.AddProficiency(Beef, 9);
        Stock.AddProficiency(Beef, 1);

        Assert.Equal((4, false), (Stock.GetFoodData(Beef)!.Proficiency, Stock.GetFoodData(Beef)!.CanUpLv));
    }

    [Fact]
    public void A_food_granted_again_pays_its_compensation_but_a_repeated_draw_does_not()
    {
        BagManager.Instance.AddItem(Beef, 1, "test");
        Stock.Unlock(Beef, compen: false);
        Assert.Equal(0, GameData.Instance.GetIntegral());

        BagManager.Instance.AddItem(Beef, 1, "test");
        // The config pairs an item id with an amount; the balance was 0 before the second grant,
        // so it now equals that amount.
        Assert.Equal([ItemId.Clover, GameData.Instance.GetIntegral()], Stock.GetFoodData(Beef)!.Config.compensation);
    }

    [Fact]
    public void An_older_save_gains_new_foods_and_loses_retired_ones()
    {
        GameData.Instance.SetFoodDatas([new() { id = 999_999, isUnlock = true }, new() { id = Beef, isUnlock = true }]);
        Stock.Destroy();

        Assert.Equal([Beef], Stock.GetUnlockFoodId());
        Assert.Equal(GameDataHelp.Instance.GetAllFoodConfigs().Select(row => row.id), Stock.GetAllFoodId());
    }

    [Fact]
    public void Listeners_can_ask_for_the_stock_while_it_is_first_built()
    {
        Stock.Destroy();
        FoodStockManager? heard = null;
        Msg.Add(MsgType.TaskEvent, () => heard = Stock);

        // The first argument rebuilds the manager, which raises TaskEvent and runs the listener
        // before heard is read. Instance must already be set by then, or the listener would not
        // get this same object.
        Assert.Same(Stock, heard);
    }

    [Fact]
    public void Drinks_need_both_of_their_facilities()
    {
        FacilityManager.Instance.Buy(2120102);
        Assert.False(Stock.IsUnlockFoodType(Dishes, (int)FoodCategory.酒水, out var missing));
        // The list names only what is still to be bought, not both requirements.
        Assert.Equal([2250102], missing);

        FacilityManager.Instance.Buy(2250102);
        Assert.True(Stock.IsUnlockFoodType(Dishes, (int)FoodCategory.酒水));
    }

    [Theory]
    [InlineData(FoodFilterType.DefaultDescending, Meatballs, Beef)]
    [InlineData(FoodFilterType.StarDescending, Beef, Meatballs)]
    [InlineData(FoodFilterType.PriceAscending, Meatballs, Beef)]
    [InlineData(FoodFilterType.LimitCutDescending, Meatballs, Beef)]
    public void Sorting_puts_owned_foods_first(FoodFilterType order, int first, int second)
    {
        // Beef ends with the higher proficiency and Meatballs with the limit cut, so the orders
        // disagree. Lamb stays locked and must come third in all of them.
        Stock.Unlock(Beef, false);
        Stock.Unlock(Meatballs, false);
        Stock.AddProficiency(Beef, 2);
        Stock.LimitCut(Meatballs);
        var meat = Stock.GetFoodDatas(Dishes, Meat);

        // Sorts the list in place, so the assertion reads the same meat list.
        Stock.SortFoodDatas(meat, order);

        Assert.Equal([first, second, Lamb], meat.Take(3).Select(food => food.ID));
    }
}
