/*
 * Lets a ScriptedPlayer run the festival and claim pass tasks in a star 6 game, then checks the
 * run count, panel state and score kept by the game's singletons against values read beforehand.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>What the scripted player does beside the restaurant goes through the real panels, so it breaks when a way to them does.</summary>
public sealed class PlaythroughTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(6);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDaysFestivalIsPlayedOnceThroughItsPanelsAndTheDoneTasksOfThePassAreClaimed()
    {
        var player = new ScriptedPlayer(game);
        var region = ConfigMgr.Instance.Rows<MonopolyMapConfig>().First();
        int runs = GameData.Instance.GetMonopolyGameCount(region.id);
        Assert.True(player.PlayFestival());
        Assert.False(player.PlayFestival());
        Assert.Equal(runs + 1, GameData.Instance.GetMonopolyGameCount(region.id));
        Assert.Equal(1, player.Takings["Journey"].Plays);
        Assert.False(game.IsOpen<MonopolyPanel>());

        // Gives each task's type 100000 progress, so the claim below finds tasks already done.
        foreach (var task in GatePassManager.Instance.GetAllTaskDatas())
            GatePassManager.Instance.AddTaskData(GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type, "", 100000);
        // Read after the progress is added, so the rise checked below comes from claiming.
        int points = GatePassManager.Instance.Score;
        Assert.True(player.ClaimPassTasks());
        Assert.True(player.PassTasksClaimed >= 2);
        Assert.True(GatePassManager.Instance.Score > points);
    }
}
