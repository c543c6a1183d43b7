namespace LanternLane.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void AFirstStartReachesTheGameWithoutADialogAndThreeRestartsLeaveItWorking()
    {
        using var server = new TestServer();
        using var game = new GameDriver(new() { Server = server, WaitsForGame = false });
        game.WaitUntil(() => Scenes.Active.Name == "Login");
        UIManager.Instance.onShow = panel => Assert.Fail($"{panel.GetType().Name} opened");
        game.WaitForGame();
        int pid = Net.instance.pid;

        for (int restart = 1; restart <= 3; restart++)
        {
            GameData.Instance.AddDiamond(1);
            GameDataManager.Instance.SaveLocalData();
            RestartGameController.Instance.RestartGame();
            game.WaitForGame();

            Assert.Equal((pid, restart), (Model.Instance.player.pid, GameData.Instance.GetDiamond()));
            Assert.Single(Model.Instance.get_mails());
            Assert.Single(Scenes.Active.Root.Children, root => root.Name == "SDK");
            Assert.Equal(["Persistent", "Main"], Scenes.Loaded.Select(scene => scene.Name));
        }
        Assert.DoesNotContain(game.Lines, line => line.Message.Contains(Net.m_openid));
    }
}
