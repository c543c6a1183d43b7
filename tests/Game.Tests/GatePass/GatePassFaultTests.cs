/*
 * Checks points, tasks, medals and jar boards in situations where a slip would lose or double
 * something. Each test starts a game through the driver, puts the save or the model into an
 * awkward state, calls the manager or a panel, and reads the result back from the stores. The
 * static shortcuts are properties, so they ask for the current instance at each use, also after a
 * restart within a test.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The faults found by reading, each held to its mending.</summary>
public class GatePassFaultTests
{
    const int PremiumGift = 92011;
    static GatePassManager Pass => GatePassManager.Instance;
    static GameData Save => GameData.Instance;
    static GatePassModel Model => GatePassModel.Instance;

    /// <summary>
    /// On 10 March 2027 the newest period is 4, but at star 2 it is not built, so Period stays 0.
    /// The two item pairs go in together: the 500 points vanish, while the paid gift must reach the
    /// record of period 4 as gift 1.
    /// </summary>
    [Fact]
    public void PointsWithNoPeriodBuiltAreDroppedAndAPaidGiftGoesToTheNewestPeriodWithoutPoints()
    {
        // Below the pass's star nothing is built at start.
        using var game = GatePassPeriodTests.On(new(2027, 3, 10, 12, 0, 0), star: 2);
        Assert.Equal(0, Pass.Period);
        BagManager.Instance.AddItems([GatePassContent.PassPoints, 500, PremiumGift, 1], "test", notShowGetInfo: true);
        var newest = Save.GetGatePassData(4);
        Assert.Equal([1], newest.purchasedGifts);
        Assert.Equal(0, newest.score);
        Assert.Equal(0, Pass.Period);
    }

    [Fact]
    public void ARefreshNeverDrawsAStoredTaskAgain()
    {
        using var game = GameDriver.AtStar(6);
        // A clash between a kept task and a drawn one may not show at once, so the refresh is
        // repeated thirty times.
        for (int round = 0; round < 30; round++)
        {
            // Three finished, unclaimed tasks stay through a refresh; the draw must not list any of them twice.
            foreach (var task in Pass.GetAllTaskDatas().Take(3))
                Model.SetTaskData(task with { taskState = (int)GatePass.GeneralState.CanReceive });
            Pass.RefreshTask();
            var ids = Pass.GetAllTaskDatas().Select(task => task.taskID).ToList();
            Assert.Equal(ids.Count, ids.Distinct().Count());
            Assert.Equal(ids.Count, Model.GetTaskDatas().Count);
            // Emptying the stored list and saving it lets the next refresh draw a whole new list,
            // so each round begins with other tasks to keep.
            Model.GetTaskDatas().Clear();
            Model.SaveData();
            Pass.RefreshTask();
        }
    }

    [Fact]
    public void ANewDayInARunningGameBringsTodaysListAndLoginTaskAndForgetsYesterdays()
    {
        using var game = GameDriver.AtStar(6);
        int changes = 0;
        Action counted = () => changes++;
        Msg.Add(MsgType.GatePassTaskChange, counted);
        // ToList takes the copy now, since a lazy query would run after the day has changed and
        // see today's tasks.
        var yesterday = Pass.GetAllTaskDatas().Where(task => task.taskState == (int)GatePass.GeneralState.Unfinished).ToList();
        var login = Pass.GetAllTaskDatas().Single(IsLogin);
        var row = GameDataHelp.Instance.GetGatePassConfigByID(login.taskID)!;
        // Yesterday's login task is claimed first, so a claimable one tomorrow must be new and not
        // a leftover.
        Pass.SetTaskDataReceived(row, login.taskID, 1, row.score, out _);

        game.Skip(TimeSpan.FromDays(1));
        var today = Pass.GetAllTaskDatas();
        Assert.True(changes > 0);
        Assert.Equal(GatePass.GeneralState.CanReceive, (GatePass.GeneralState)today.Single(IsLogin).taskState);
        Assert.Equal(5, today.Count);

        // Yesterday's unfinished tasks count no more, and are not written back.
        foreach (var old in yesterday.Where(old => today.TrueForAll(task => task.taskID != old.taskID)))
        {
            // Progress is sent for the old task's type. A task of today may share that type and
            // count it, so the check is on the old ID alone.
            Pass.AddTaskData(GameDataHelp.Instance.GetGatePassConfigByID(old.taskID)!.type, "", 1);
            Assert.DoesNotContain(Model.GetTaskDatas(), task => task.taskID == old.taskID);
        }
        Msg.Remove(MsgType.GatePassTaskChange, counted);
    }

    [Fact]
    public void ASavedMedalKeepsItsPlaceWithZDepthAndOnlyAnUnplacedOneGoesHome()
    {
        using var game = GameDriver.AtStar(6);
        Save.AddMedalData(92021);
        Save.AddMedalData(92022);
        var place = new Vector3(Screen.ToInterface(new(320, 1200)), 0);
        GatePassManager.SaveMedalData(92021, place, Maths.TurnToQuaternion(30), new(300, 300));
        // A zero position is how an unplaced medal is stored, which is why this one must appear at
        // OriginalPosition.
        GatePassManager.SaveMedalData(92022, Vector3.Zero, Quaternion.Identity, new(250, 250));
        game.Restart();
        var wall = game.Open<PassMedalWallPanel>(4);
        game.Settle();
        var placed = wall.Items.Single(item => item.CofigID == 92021);
        var home = wall.Items.Single(item => item.CofigID == 92022);
        Assert.True(Vector2.Distance(new(place.X, place.Y), placed.Node.WorldPosition) < 0.01f);
        Assert.Equal(30, placed.Node.Rotation, 1);
        Assert.Equal(PassMedalShowItem.OriginalPosition, home.Node.Position);
    }

    [Fact]
    public void ABoardWithNothingLeftIsRedrawnBeforeAnyCoinIsTaken()
    {
        using var game = GameDriver.AtStar(6);
        Save.AddHoleCoin(10);
        // The board holds a single prize, and index 0 is marked as received, so nothing is left to
        // win although no hole counts as opened.
        Model.SetCurrentHoleRewards(["92051_3_2001_8000"]);
        Model.ClearOpenedHoles();
        Model.AddCurrentHoleRecievedRewards(0);
        var panel = game.Open<PassHoleGamePanel>();
        int records = Model.GetAllHoleRewardsRecord().Count;
        panel.OnHoleBtnClick(0);
        // The ten coins are spent and one prize is recorded, so the click paid for a real prize.
        // The next check shows that it came from a full new board with one hole open.
        Assert.Equal((0, records + 1), (Save.GetHoleCoins(), Model.GetAllHoleRewardsRecord().Count));
        Assert.Equal((PassHoleGamePanelBase.HoleNum, 1, 1), (Model.GetCurrentHoleRewards().Count, Model.GetCurrentHoleRecievedRewards().Count, Pass.GetOpenHolesNum()));
    }

    static bool IsLogin(GatePass.PassTaskData task) =>
        GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!.type == (int)TaskType.DailyLogin;
}
