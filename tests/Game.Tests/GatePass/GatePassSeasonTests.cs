/*
 * Plays thirty days of the pass from 8 March 2027 and keeps its own tally of score, daily cap and
 * carry-over beside the game's. Each day moves the clock, checks the tally, sends random task
 * events, claims finished tasks up to the cap and collects the rewards. What is left of the cap at
 * the end of a day feeds the next day's expectation, so the steps must stay in this order. A last
 * restart checks that nothing is paid again.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>A period played day by day: random task events, the day's claims, and restarts in between.</summary>
public class GatePassSeasonTests
{
    /// <summary>
    /// CarryRate is in thousandths: 500 carries half of yesterday's unused cap, so 120 left over
    /// raises today's cap from 300 to 360.
    /// </summary>
    const int Cap = 300, CarryRate = 500, Days = 30;
    static GatePassManager Pass => GatePassManager.Instance;
    static GameData Save => GameData.Instance;

    static readonly TaskType[] Events =
        [TaskType.ServeCustomer, TaskType.ServeTable, TaskType.ManualOrder, TaskType.ManualBill, TaskType.ManualServerFood,
         TaskType.ManualServerPot, TaskType.GetGold, TaskType.OnlineTime, TaskType.ShopGetItem, TaskType.DevelopmentFood];

    static bool IsLogin(GatePass.PassTaskData task) => GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type == (int)TaskType.DailyLogin;

    /// <summary>
    /// Works out the level without the game's tables: 200 points each up to 5800, then 500 each.
    /// 5799 gives 29, 5800 gives 30 and 6300 gives 31.
    /// </summary>
    static int ExpectedLevel(int score) => score >= 5800 ? 30 + (score - 5800) / 500 : score / 200 + 1;

    [Fact]
    public void ThirtyDaysOfRandomTasksKeepPointsLevelCapCarryOverAndClaimsTrueAndPayNothingTwice()
    {
        using var game = GatePassPeriodTests.On(new(2027, 3, 8, 9, 0, 0));
        // The fixed seed repeats the same events in every run, so a failure can be reproduced.
        var rnd = new Random(18);
        // A yesterdayLeft of -1 means that there is no earlier day in this period, so nothing is
        // carried over.
        int period = Pass.Period, score = 0, yesterdayLeft = -1, coins = Save.GetHoleCoins();
        Assert.Equal(4, period);

        for (int day = 0; day < Days; day++)
        {
            if (day > 0)
            {
                // Days 6, 12, 18, 24 and 28 come with a restart, the others pass in the running
                // game. Day 28 is 5 April, the first day of period 5, so the change of period is
                // met through a restart.
                if (day % 6 == 0 || day == 28) game.Restart(TimeSpan.FromDays(1));
                else game.Skip(TimeSpan.FromDays(1));
                game.Settle();
            }
            if (Pass.Period != period)
            {
                // A new period starts fresh; coins and medals carry over.
                (period, score, yesterdayLeft) = (Pass.Period, 0, -1);
                Assert.Equal(5, period);
                Assert.Equal(coins, Save.GetHoleCoins());
            }

            bool open = Pass.IsGatePassOpen();
            GatePassModel.Instance.InitGatePassData(period);
            var record = Save.GetGatePassData(period);
            // Integer division rounds down, as in 75 left giving 37.
            int carry = yesterdayLeft < 1 ? 0 : CarryRate * yesterdayLeft / 1000;
            if (open) Assert.Equal(Cap + carry, record.taskAllRewards);
            Assert.Equal(score, Pass.Score);
            Assert.Equal(ExpectedLevel(score), Pass.Level);

            // Each day brings a full list with its login task, and no task twice, also without a restart.
            var tasks = Pass.GetAllTaskDatas();
            if (open) Assert.Equal((5, 5, true), (tasks.Count, tasks.DistinctBy(task => task.taskID).Count(), tasks.Exists(IsLogin)));

            for (int i = 0; i < 25 && open; i++)
            {
                var type = Events[rnd.Next(Events.Length)];
                // Gold is counted in coins and needs far larger amounts than the other events to
                // move its task.
                Msg.TaskEvent.Send(new(type, Count: type == TaskType.GetGold ? rnd.Next(1000, 80000) : rnd.Next(1, 8)));
            }

            // The player claims what is finished, single, until the cap says no.
            int paidToday = 0;
            foreach (var task in Pass.GetAllTaskDatas())
            {
                if (!open) break;
                if (task.taskState != (int)GatePass.GeneralState.CanReceive) continue;
                var row = GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!;
                bool full = Pass.IsReceivedMaximum(out _, out _, out int left);
                if (full) break;
                // The last claim before the cap is cut to what is left: a task worth 50 with 20
                // remaining pays 20.
                int paid = Math.Min(row.score, left);
                // Claiming marks the task and counts the payment towards the day's cap; the points
                // themselves arrive through the bag on the next line. Both are needed for Score
                // and the cap to agree with the tally.
                Pass.SetTaskDataReceived(row, task.taskID, task.taskProgress, paid, out _);
                BagManager.Instance.AddItems([GatePassContent.PassPoints, paid], "test", notShowGetInfo: true);
                (score, paidToday) = (score + paid, paidToday + paid);
            }
            Pass.IsReceivedMaximum(out int received, out int all, out int remaining);
            Assert.Equal(Pass.Score, score);
            if (open) Assert.Equal((paidToday, all), (received, Cap + carry));
            yesterdayLeft = remaining;

            // Every free reward without an ad is claimed; the ad rows wait.
            Pass.GetAllRewards();
            game.CloseAllPanels();
            for (int level = 1; level <= Pass.Level; level++)
            {
                // Levels beyond 31 share row 31, the one that repeats.
                var row = Pass.GatePassConfigs[Math.Min(level, 31)];
                bool claimed = GatePassModel.Instance.GetRewardsIsReceived(level, 0);
                Assert.Equal(row.isAD != 0, claimed);
            }
            coins = Save.GetHoleCoins();
        }

        // A restart pays nothing again.
        int gold = Save.GetGold(), points = Pass.Score, claims = Save.GetGatePassData(Pass.Period).receivedRewards.Count;
        game.Restart();
        Pass.GetAllRewards();
        Assert.Equal((gold, points, claims), (Save.GetGold(), Pass.Score, Save.GetGatePassData(Pass.Period).receivedRewards.Count));
    }
}
