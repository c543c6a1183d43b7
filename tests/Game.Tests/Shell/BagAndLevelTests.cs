/*
 * Checks the bag's grants and costs and the conditions for a new star or player level, on a fresh
 * game for each test. Items travel as flat arrays of id and amount in turn, and expected sums
 * start from the 1000 gold of a new game. Bag calls are checked at once, while the star is checked
 * after a few frames.
 */
namespace LanternLane.Game.Tests.Shell;

public sealed class BagAndLevelTests : IDisposable
{
    readonly GameDriver game = new();

    static GameData Save => GameData.Instance;
    static BagManager Bag => BagManager.Instance;
    static LevelManager Levels => LevelManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_is_granted_is_counted_and_can_be_spent()
    {
        foreach (int item in (int[])[ItemId.Gold, ItemId.Diamond, ItemId.ActionPoint, ItemId.TrainingBook, ItemId.Clover, ItemId.DriedFish,
            ItemId.MoonDiceTicket, ItemId.PotCardChip, ItemId.CapsuleCoin])
        {
            int before = Bag.GetItemNum(item);
            bool done = false;
            // The amount is doubled to 10 and 3 are taken back, which leaves 7 more. The callback
            // has to run before AddItems returns, as no frame passes before the check.
            Bag.AddItems(Bag.TimesItems([item, 5], 2), "test", notShowGetInfo: true, () => done = true);

            Assert.True(done && Bag.RemoveItems([item, 3], "test"));
            Assert.Equal(before + 7, Bag.GetItemNum(item));
        }
    }

    [Theory]
    [InlineData(ItemId.Gold, 100, ItemId.Diamond, 5)]
    [InlineData(ItemId.Gold, 600, ItemId.Gold, 600)]
    public void A_cost_that_is_partly_affordable_takes_nothing(params int[] cost)
    {
        // In the second case each 600 is affordable alone but the two make 1200, so amounts of the
        // same item must be added up before the check.
        Assert.False(Bag.RemoveItems(cost, "test"));
        Assert.Equal(1000, Save.GetGold());
    }

    [Fact]
    public void A_malformed_reward_grants_nothing()
    {
        game.Allow("[BAG] AddItems");
        // The last id has no amount; the complete pair before it must not be granted either.
        Bag.AddItems([ItemId.Gold, 5, ItemId.Gold], "test", true, () => Assert.Fail("The action ran."));
        Assert.Equal(1000, Save.GetGold());
    }

    [Fact]
    public void The_first_star_waits_for_the_scores_and_then_opens_the_restaurant()
    {
        var first = GameDataHelp.Instance.GetStarConfig(1)!;
        Save.SetPlayerLevel(first.rank);
        // The rank alone is not enough: both scores are still missing.
        game.Step(3);
        Assert.Equal(0, Levels.StarLevel);

        Save.SetItemServiceScore(first.serviceScore);
        FacilityManager.Instance.ChangeScore(first.facilityRating);
        game.Step(3);

        Assert.Equal((1, RestaurantState.RestaurantOpeningState), (Levels.StarLevel, Restaurant.Current.CurrentState));
        Assert.All(GameConstant.Onlv1UnlockFoodIds, food => Assert.True(FoodStockManager.Instance.IsUnlock(food)));
    }

    [Fact]
    public void Experience_waits_for_the_level_to_be_collected()
    {
        int need = GameDataHelp.Instance.GetNeedExp(2);
        Levels.AddPlayerExp(1);
        Levels.AddPlayerExp(need * 5);
        Levels.AddPlayerExp(10);
        // The large gain stops at need + 1 instead of 5 * need + 1, and the 10 after it add
        // nothing while the level waits.
        Assert.Equal((1, need + 1), (Levels.PlayerLevel, Levels.PlayerExp));

        Levels.UpPlayerLevel(1);
        Levels.UpPlayerLevel(1);
        // Collecting takes need off need + 1 and leaves 1; the repeated call changes nothing.
        Assert.Equal((2, 1), (Levels.PlayerLevel, Levels.PlayerExp));
    }
}
