using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The daily, pass and festival tasks stay within reach once the hall's staff do its chores.</summary>
public sealed class StaffedTaskTests
{
    const int PotWaiter = 2, Cashier = 3, Sweeper = 9;

    /// <summary>The counters of a chore done by the player's own click, which a hired worker takes away.</summary>
    static readonly TaskType[] ByHand = [TaskType.ManualOrder, TaskType.ManualBill, TaskType.ManualServerFood, TaskType.ManualServerPot];

    /// <summary>The rows that asked for a chore by hand, by table.</summary>
    static readonly int[] PassRows = [4, 5, 6, 7], DragonRows = [3, 4, 5, 6];

    static (int ID, int Type, string Param)[] Rows(string table) => table switch
    {
        nameof(GatePassTaskConfig) => [.. ConfigMgr.Instance.Rows<GatePassTaskConfig>().Select(row => (row.id, row.type, ""))],
        _ => [.. ConfigMgr.Instance.Rows<DragonEggTaskConfig>().Select(row => (row.id, row.type, row.param))],
    };

    // The chain is not here: its own check (TaskTests) lets it teach a chore by hand before the worker who takes it away is hired.
    [Theory]
    [InlineData(nameof(GatePassTaskConfig))]
    [InlineData(nameof(DragonEggTaskConfig))]
    public void NoTaskCountsAChoreByHand(string table)
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        Assert.Empty(Rows(table).Where(row => ByHand.Contains((TaskType)row.Type)).Select(row => row.ID));
    }

    /// <summary>The gold counter adds the gold each bill brings, so a gold task asks for an amount, not a number of times.</summary>
    [Fact]
    public void EveryGoldTaskAsksForAnAmountWorthEarning()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var amounts = ConfigMgr.Instance.Rows<GatePassTaskConfig>().Where(row => row.type == (int)TaskType.GetGold).Select(row => row.num)
            .Concat(ConfigMgr.Instance.Rows<DragonEggTaskConfig>().Where(row => row.type == (int)TaskType.GetGold).Select(row => row.num));
        Assert.All(amounts, amount => Assert.True(amount >= 1000, $"a gold task asks for {amount} gold"));
    }

    [Fact]
    public void AStaffedHallAdvancesTheTasksThatOnceAskedForItsChoresWithNoClick()
    {
        using var game = GameDriver.AtStar(1);
        List<TaskProgress> heard = [];
        Msg.TaskEvent.Add(heard.Add);
        // The waiter is the house's own from the start; the rest of the hall's staff are hired.
        foreach (int id in new[] { PotWaiter, Cashier, Sweeper }) StaffManager.Instance.EmployStaff(id);
        game.Wait(300, frameSeconds: 0.1f);

        var idle = Rows(nameof(GatePassTaskConfig)).Where(row => PassRows.Contains(row.ID))
            .Concat(Rows(nameof(DragonEggTaskConfig)).Where(row => DragonRows.Contains(row.ID)))
            .Where(row => !heard.Any(progress => (int)progress.Type == row.Type && progress.Count > 0
                && DragonTaskManager.Matches(progress.Type, row.Param, progress.Param)));
        Assert.Empty(idle);
    }
}
