/*
 * Checks the entries of the festival shop by building single entries with chosen prices, rewards
 * and limits, pressing their buy handler and comparing the save before and after. The game is
 * created afresh for each test and disposed after it, and the entries hang under its home panel so
 * that they run as part of the live interface.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class FestivalShopTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 6, Now = new(2027, 6, 12, 10, 0, 0, TimeSpan.FromHours(8)) });

    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The step after adding the node lets the entry start up before a test reads it or presses it.
    /// </summary>
    FestivalRedeemItem Entry(FestivalRedeemEntry entry)
    {
        var node = FestivalRedeemItem.Build(entry);
        game.Panel<HomePanel>().Node.AddChild(node);
        game.Step();
        return node.Get<FestivalRedeemItem>()!;
    }

    [Fact]
    public void ASecondPressOnAnOwnedRecipePaysNothingAndTheEntryShowsItOwned()
    {
        Save.AddCrawFishCoin(500);
        var item = Entry(new(FestivalRedeemItem.ShopType.菜品, FestivalRedeemItem.CostType.小龙虾币) { FoodId = 510, FoodCost = 300 });
        Assert.False(item.IsOwned);

        // The first press pays 300 of the 500 coins. The second finds the recipe owned and must
        // leave the other 200 alone.
        item.OnBuy();
        item.OnBuy();

        Assert.True(FoodStockManager.Instance.IsUnlock(510));
        Assert.Equal(200, Save.GetCrawFishCoin());
        Assert.False(game.CanTap(item.Node.Find("Buy")!));
    }

    [Fact]
    public void APointsEntryKeepsToItsDailyLimitUntilMidnight()
    {
        Save.AddCrawFishCoin(100);
        int points = Save.GetStaffTrainPoint();
        var item = Entry(new(FestivalRedeemItem.ShopType.技能书, FestivalRedeemItem.CostType.小龙虾币)
        {
            Cost = 10,
            RewardNum = 5,
            DailyLimit = 2,
            ItemTag = "test_book",
        });

        // Three presses against a limit of 2: only two count, giving 2 × 5 = 10 points for 2 × 10
        // = 20 of the 100 coins. The third is answered with a message.
        for (int i = 0; i < 3; i++)
        {
            item.OnBuy();
            game.Step(3);
        }
        Assert.Equal((points + 10, 80), (Save.GetStaffTrainPoint(), Save.GetCrawFishCoin()));
        Assert.Contains(LocalizationManager.GetString(4577), game.Texts());

        // After midnight the limit is free again, so one more press takes the coins from 80 to 70.
        game.Skip(TimeSpan.FromDays(1));
        item.OnBuy();
        Assert.Equal(70, Save.GetCrawFishCoin());
    }

    /// <summary>
    /// With no currency to charge, a price of 0 grants the 2 points, while a price of 5 cannot be
    /// paid and so grants nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void WithoutACurrencyOnlyWhatIsFreeIsGranted(int price, bool granted)
    {
        int fish = Save.GetLimitCutPoint();
        Entry(new(FestivalRedeemItem.ShopType.小鱼干, FestivalRedeemItem.CostType.None) { Cost = price, RewardNum = 2 }).OnBuy();
        Assert.Equal(granted ? fish + 2 : fish, Save.GetLimitCutPoint());
    }
}
