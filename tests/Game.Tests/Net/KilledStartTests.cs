namespace LanternLane.Game.Tests;

public sealed class KilledStartTests : OnlineTest
{
    // A save with lower scores than its own archive would raise the question of which one to keep.
    [Fact]
    public void NoFrameOfAStartLowersTheScoresThatTheLoginCompares()
    {
        Start();
        PreparedSave.Write(15, PreparedDelivery.TopLevel);
        GameDataManager.Instance.SaveLocalData();
        Start();
        var whole = SaveSummary.Local with { Time = 0 };

        var game = Start(waitsForGame: false);
        game.WaitUntil(() => Scenes.Find<LoadingPanel>() is not null);
        game.Frame = seconds =>
        {
            game.Stage.Step(seconds);
            Assert.Equal(whole, SaveSummary.Local with { Time = 0 });
        };
        game.WaitForGame();
    }
}
