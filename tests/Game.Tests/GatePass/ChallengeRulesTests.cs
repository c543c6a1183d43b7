/*
 * Drives the challenge tables through the shared GatePassManager and GatePassModel instances, with
 * a GameDriver supplying the save and a clock that moves when Skip is called. Each test creates
 * its driver before touching those instances, so they work on that driver's game. Tests that need
 * tables call InitChallengeTable and then RefreshChallengeData before reading GetChallengeDatas.
 * Wish drawing is tested apart from the tables, on a fresh GatePassChallengeManager.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The challenge tables through a day: customers, serving, sold-out dishes, the reward cap.</summary>
public class ChallengeRulesTests
{
    static GatePassManager Pass => GatePassManager.Instance;
    static GatePassModel Model => GatePassModel.Instance;
    /// <summary>
    /// Game time divided down to whole seconds, the unit in which table deadlines and sell-out
    /// times are compared.
    /// </summary>
    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    [Fact]
    public void ATableMovesOneStateAtATimeFromNowAndWaitsForItsClaim()
    {
        using var game = GameDriver.AtStar(6);
        var config = GatePassChallengeManager.Config(6)!;
        Pass.InitChallengeTable(true);
        Pass.RefreshChallengeData();
        var table = Pass.GetChallengeDatas()[0];
        Assert.Equal(config.tableCount, Pass.GetChallengeDatas().Count);
        Assert.Equal(GatePass.TableState.WaitFood, (GatePass.TableState)table.tableState);
        Assert.NotEmpty(table.requirement);
        Assert.Equal(Now + config.waitFoodTime, table.time);

        // Hours late, the customer only leaves, and the next one is due a full wait from now.
        game.Skip(TimeSpan.FromHours(5));
        // The returned table is kept for the next call, so the test holds whether RefreshState
        // changes its argument or hands back another object.
        table = Pass.RefreshState(table);
        Assert.Equal(GatePass.TableState.WaitCustomer, (GatePass.TableState)table.tableState);
        Assert.Equal((0, 0, 0), (table.customerID, table.score, table.grade));
        Assert.Equal(Now + config.waitCustomerTime, table.time);

        game.Skip(TimeSpan.FromSeconds(config.waitCustomerTime));
        table = Pass.RefreshState(table);
        // Read before serving, so the check after dining shows that the meal left the score
        // unchanged.
        int score = table.score;
        // Each string is the dish's sub_id, an underscore and its id: "1_701" is dish 701 with
        // sub_id 1.
        table = Pass.ServeTheDishes(table, ["1_701", "2_101"]);
        Assert.Equal(GatePass.TableState.Dining, (GatePass.TableState)table.tableState);
        // 0.2 days is 4.8 hours, or 17,280 seconds, enough for the meal to end.
        game.Skip(TimeSpan.FromDays(0.2));
        table = Pass.RefreshState(table);
        Assert.Equal(GatePass.TableState.WaitCleaning, (GatePass.TableState)table.tableState);
        Assert.Equal(score, table.score);
        game.Skip(TimeSpan.FromHours(3));
        Assert.Equal(GatePass.TableState.WaitCleaning, (GatePass.TableState)Pass.RefreshState(table).tableState);
        // Single throws unless exactly one stored table has this id; the model must hold the same
        // state as the table returned.
        Assert.Equal(table.tableState, Model.GetChallengeData().Single(t => t.tableID == table.tableID).tableState);
    }

    [Fact]
    public void WishesAskForOnePotBaseAtMostNameNoRecipeTwiceAndKeepToTheirGrade()
    {
        using var game = GameDriver.AtStar(19);
        var manager = new GatePassChallengeManager();
        // Draws are random, so the rules are checked over many of them, each against the config
        // row of the grade that draw returned.
        for (int draw = 0; draw < 1000; draw++)
        {
            var wishes = manager.RandomRequirement(19, out int rewards, out int grade);
            var row = ConfigMgr.Instance.GetConfig<GatePassChallengeGradeConfig>(grade)!;
            Assert.Equal(row.score, rewards);
            // The lower bound is 1 and not num[0], because a grade that runs out of matching
            // dishes returns a shorter list.
            Assert.InRange(wishes.Count, 1, row.num[1]);
            int pots = 0;
            var named = new List<int>();
            foreach (var wish in wishes)
            {
                GatePassChallengeManager.GetRequirement(wish, out int type, out int v1, out _, out int star);
                Assert.Contains(type, row.type);
                Assert.InRange(star, row.star[0], row.star[1]);
                if (type == 4) named.Add(v1);
                // A wish counts as a pot base in two ways: types 2 and 3 carry the value 1
                // directly, while type 4 carries a recipe id whose sub_id must be looked up.
                if ((type is 2 or 3 && v1 == 1) || (type == 4 && ConfigMgr.Instance.GetConfig<FoodConfig>(v1)!.sub_id == 1)) pots++;
            }
            Assert.True(pots <= 1, string.Join(",", wishes));
            Assert.Equal(named.Count, named.Distinct().Count());
        }
    }

    [Fact]
    public void AGradeThatCannotFillItsWishesStopsAndKeepsTheShorterList()
    {
        // Three named recipes are wished for, but the pool holds one recipe: without a bound the draw would never end.
        using var game = new GameDriver(new()
        {
            Prepare = () =>
            {
                // The header comes first, rows follow after semicolons, and | separates array
                // values. All three grades ask for three type 4 wishes at star 1 for a score of
                // 20, so the result is the same whichever grade is drawn.
                ScratchContent.Replace<GatePassChallengeGradeConfig>("id,num,star,type,score;1,3|3,1|1,4,20;2,3|3,1|1,4,20;3,3|3,1|1,4,20");
                ScratchContent.Replace<GatePassChallengeFoodConfig>("id,costID,costNum;701,2001,1|2|3|4|5|6");
                PreparedSave.Write(6);
            },
        });
        var wishes = new GatePassChallengeManager().RandomRequirement(6, out int rewards, out _);
        Assert.Equal(["4_701_1"], wishes);
        // The reward stays the grade's full 20 though only one of three wishes was filled.
        Assert.Equal(20, rewards);
    }

    /// <summary>The pass opens at a star when the house may still serve only its first menu, one pot base among it: there, every
    /// guest of the first stars wishes for what that menu holds and finds it back in stock, however soon each is served.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ANewcomersGuestsWishForTheFirstMenuAndFindItInStock(int star)
    {
        using var game = GameDriver.AtStar(star);
        GameData.Instance.SetFoodDatas([.. GameConstant.Onlv1UnlockFoodIds.Select(id => new FoodData { id = id, isUnlock = true })]);
        // Done after the food data is replaced, so that stock read from here on reflects the first
        // menu.
        FoodStockManager.Instance.Destroy();
        Assert.True(Pass.IsGatePassOpen());
        Pass.InitChallengeTable(true);
        // The clock moves ten seconds per pass over the tables, not per guest; served rises
        // inside, so one pass can serve several guests.
        for (int served = 0; served < 30; game.Skip(TimeSpan.FromSeconds(10)))
        {
            Pass.RefreshChallengeData();
            // Iterates a copy, since cleaning and serving may alter the list, and changing a List
            // during foreach throws.
            foreach (var table in Pass.GetChallengeDatas().ToList())
            {
                if ((GatePass.TableState)table.tableState == GatePass.TableState.WaitCleaning) Pass.CleanTheTable(table);
                if ((GatePass.TableState)table.tableState != GatePass.TableState.WaitFood) continue;
                // Clears sell-outs whose time has passed before dishes are picked.
                GatePassManager.RefreshFoodCD(false);
                string wishes = string.Join(", ", table.requirement);
                Assert.True(Pass.AutoSelect(table.requirement, out var dishes), $"Guest {served + 1} wishes for {wishes}");
                Assert.All(dishes, dish => Assert.False(GatePassManager.IsSellOut(dish.ID), $"Guest {served + 1}: {dish.ID} is sold out"));
                // The pick must be set before serving, because the dishes in it are the ones that
                // sell out.
                Pass.SetCurrentFood(dishes);
                Pass.ServeTheDishes(table, [.. dishes.Select(dish => $"{dish.Config.sub_id}_{dish.ID}")]);
                served++;
            }
        }
    }

    [Fact]
    public void AServedDishSellsOutUntilItsTimeOrARestock()
    {
        using var game = GameDriver.AtStar(6);
        Pass.InitChallengeTable(true);
        Pass.RefreshChallengeData();
        // The first argument matches the sub_id 1 used in the serving string below.
        var dish = FoodStockManager.Instance.GetUnlockFoodDatas(1, 0)[0];
        Pass.AddCurrentFood(dish);
        Pass.ServeTheDishes(Pass.GetChallengeDatas()[0], [$"1_{dish.ID}"]);
        Assert.Empty(Pass.CurrentFood);
        Assert.True(GatePassManager.IsSellOut(dish.ID, out int time));
        Assert.Equal(Now + GatePassManager.GlobalParam(4), time);
        // The stored entry ends with the absolute second of return, not a duration: with Now at
        // 1000 and a wait of 60, it would end in 1060.
        Assert.Equal([$"{dish.ID}_1_{time}"], Model.GetFoodCD());

        // The pick drops a sold-out dish from the very list it is given.
        var list = new List<FoodStockManager.RuntimeFoodData> { dish };
        Pass.SetCurrentFood(list);
        Assert.Empty(list);

        GatePassManager.RemoveFoodCD(dish.ID);
        Assert.False(GatePassManager.IsSellOut(dish.ID));
        Pass.AddCurrentFood(dish);
        Pass.ServeTheDishes(Pass.GetChallengeDatas()[0], []);
        // One second past the end, so the result doesn't hinge on how an entry ending exactly now
        // is treated.
        game.Skip(TimeSpan.FromSeconds(GatePassManager.GlobalParam(4) + 1));
        GatePassManager.RefreshFoodCD(false);
        Assert.False(GatePassManager.IsSellOut(dish.ID));
    }

    [Fact]
    public void TheDaysRewardTotalIsSetOnceADayAndAgainAfterMidnight()
    {
        using var game = GameDriver.AtStar(6);
        Pass.InitChallengeAllRewards(300);
        // A repeat on the same day must not add up: the total stays 300, not 600.
        Pass.InitChallengeAllRewards(300);
        Assert.Equal((300, 300), (Model.GetChallengeAllRewards(), Model.GetChallengeRemainingRewards()));
        // Taking the whole 300 leaves nothing remaining, which makes the received amount equal the
        // total.
        Pass.ReduceChallengeRemainingRewards(300);
        Assert.True(GatePassManager.IsChallengeReceivedMaximum(out int received, out int all, out _));
        Assert.Equal((300, 300), (received, all));

        // A full day crosses midnight whatever the starting hour; the total then reads 0 until it
        // is set again.
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Model.GetChallengeAllRewards());
        Pass.InitChallengeAllRewards(300);
        Assert.False(GatePassManager.IsChallengeReceivedMaximum(out _, out all, out int left));
        Assert.Equal((300, 300), (all, left));
    }
}
