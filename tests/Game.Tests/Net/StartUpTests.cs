/*
 * Follows the start of the game from launch to the main scene, along the smooth road and through
 * the questions that can stop it: an outage, unreadable settings, a newer version, a refused
 * login, a ban, consent and the profile form. The tests shape the server with Reconfigure or Sql,
 * or the device with a prepare action, before calling Start. Where a dialog is expected, Start is
 * told not to wait for the game, and the test answers the dialog and then waits itself. A later
 * Start that does wait proves that nothing is asked again.
 */
using System.Text.Json.Nodes;

namespace LanternLane.Game.Tests;

public class StartUpTests : OnlineTest
{
    const int AgreeBox = 535046, Accept = 535048, SignIn = 535053;

    [Fact]
    public void AFirstStartReachesTheGameWithoutADialogAndThreeRestartsLeaveItWorking()
    {
        var game = Start(waitsForGame: false);
        game.WaitUntil(() => Scenes.Active.Name == "Login");
        // Set once the login scene is active, so any panel shown from there on fails the test by
        // name.
        UIManager.Instance.onShow = panel => Assert.Fail($"{panel.GetType().Name} opened");
        game.WaitForGame();
        int pid = Net.instance.pid;

        for (int restart = 1; restart <= 3; restart++)
        {
            Save.AddDiamond(1);
            GameDataManager.Instance.SaveLocalData();
            RestartGameController.Instance.RestartGame();
            // The second call comes while the first restart is still under way. It must not double
            // anything, hence the checks for a single mail, a single SDK root and exactly two
            // scenes.
            RestartGameController.Instance.RestartGame();
            game.WaitForGame();

            // One diamond is added and saved per round, so the balance equals the round number
            // only if each restart loads the latest save.
            Assert.Equal((pid, restart), (Model.Instance.player.pid, Save.GetDiamond()));
            Assert.Single(Model.Instance.get_mails());
            Assert.Single(Scenes.Active.Root.Children, root => root.Name == "SDK");
            Assert.Equal(["Persistent", "Main"], Scenes.Loaded.Select(scene => scene.Name));
        }
        Assert.DoesNotContain(game.Lines, line => line.Message.Contains(Net.m_openid));
    }

    /// <summary>
    /// The scene is built before the login, which may replace the save, and while the launcher's scene is the active one.
    /// </summary>
    [Fact]
    public void BuildingTheMainSceneNeitherReadsTheSaveNorMakesSingletons()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        // With the instance gone, any read of the save while the scene is built would have to
        // create a new one, and the check for null would catch it.
        GameData.Existing?.Destroy();
        // Components that exist already are no fault of the load, so they are subtracted from
        // those found afterwards.
        var before = Scenes.FindAll<Component>();
        var loading = Scenes.Load("Main", activate: false);
        game.WaitUntil(() => loading.IsDone);

        Assert.Null(GameData.Existing);
        Assert.Empty(Scenes.FindAll<Component>().Except(before));
    }

    [Fact]
    public void WithTheServerDownThePlayerCanRetry()
    {
        Server.Stop();
        var game = Start(waitsForGame: false);
        game.Allow("");
        game.Panel<CommonTipPanel>();
        Press(game, LoginText.Retry);
        game.Panel<CommonTipPanel>();

        Server.Start();
        Press(game, LoginText.Retry);
        // The first retry leads to another dialog with the same button, so the start needs a
        // second press before it can go on.
        Press(game, LoginText.Retry);
        game.WaitForGame();

        Server.Stop();
        // The request is made while the server is down and completes through Retry. A balance of
        // exactly 50 shows that the reward was given once.
        GiftCodes.Redeem("LANTERN");
        game.Panel<CommonTipPanel>();
        Server.Start();
        Press(game, LoginText.Retry);
        Assert.Equal(50, Save.GetDiamond());
    }

    [Fact]
    public void UnreadableSwitchesOrVersionsAreOfferedForRetry()
    {
        var good = Server.Settings;
        // Both values are of a kind that cannot be parsed, a word for a number and a word for a
        // version. The start stops for Retry twice, even after the good settings are back.
        Reconfigure(settings => settings with { RemoteConfig = new JsonObject { ["adLimit"] = "many" }, LatestVersion = "five" });
        var game = Start(waitsForGame: false);
        game.Allow("settings cannot be read");
        game.Panel<CommonTipPanel>();

        Reconfigure(_ => good);
        Press(game, LoginText.Retry);
        Press(game, LoginText.Retry);
        game.WaitForGame();
    }

    /// <summary>
    /// The running version lies below 5.1.0, so the update is offered in both cases. With 5.0.0 as
    /// the oldest allowed it may still play; with 5.1.0 it is too old, and the dialog has no
    /// Cancel.
    /// </summary>
    [Theory]
    [InlineData("5.0.0", true)]
    [InlineData("5.1.0", false)]
    public void ANewerVersionIsOfferedAndCanBeSkippedUnlessThisOneIsTooOld(string oldest, bool mayPlay)
    {
        Reconfigure(settings => settings with { LatestVersion = "5.1.0", OldestVersion = oldest, UpdateUrl = "https://example.org/get" });
        var game = Start(waitsForGame: false, prepare: () => Device.Channel = ChannelName.Tap);
        AssertShows(game, 4560, "5.1.0");
        Press(game, 535032);
        Assert.Equal(["https://example.org/get"], game.OpenedUrls);

        Assert.Equal(mayPlay, game.Texts().Contains(LocalizationManager.GetString(LoginText.Cancel)));
        if (!mayPlay) return;
        Press(game, LoginText.Cancel);
        game.WaitForGame();
    }

    [Fact]
    public void ARefusedLoginStoresNothingAndIsSentAgain()
    {
        Start();
        string record = Storage.GetString(LoginManager.KEY_LOGIN_DATA), openid = Net.m_openid;
        Sql($"DELETE FROM identities; INSERT INTO credentials SELECT '{openid}', pid, '', '', '' FROM accounts");

        var game = Start(waitsForGame: false);
        game.Panel<CommonTipPanel>();
        // The login record on the device must be the one from before the refusal, or the retry
        // would have nothing valid to send.
        Assert.Equal((0, "", record), (Net.instance.pid, Net.instance.GameServerUrl, Storage.GetString(LoginManager.KEY_LOGIN_DATA)));

        // Puts the name back among the identities with its old account, so the same stored login
        // now succeeds.
        Sql("INSERT INTO identities SELECT name, pid FROM credentials");
        Press(game, LoginText.Retry);
        game.WaitForGame();
    }

    [Fact]
    public void ABannedPlayerCanOnlyQuit()
    {
        Start();
        int pid = Net.instance.pid;
        Sql("UPDATE accounts SET banned = 1");
        var game = Start(waitsForGame: false);
        AssertShows(game, 9390, pid.ToString());
        Press(game, LoginText.Confirm);
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void ConsentNeedsItsTickAndIsAskedOnce()
    {
        static void OnApple() => Device.Channel = ChannelName.Apple;
        var game = Start(waitsForGame: false, prepare: OnApple);
        // Accepting without the tick must leave the policy open. Only after the box is pressed
        // does the same button lead on.
        Press(game, Accept);
        Assert.True(game.IsOpen<PrivacyPolicy>());
        Press(game, AgreeBox);
        game.TapText(Accept);
        game.WaitForGame();

        Start(prepare: OnApple);
    }

    [Fact]
    public void TheOptimizedLoginAsksForAProfileOnceAndRecoversFromARefusal()
    {
        // Changed before Reconfigure, which carries this configuration into the new settings and
        // starts the server with them.
        Server.Settings.RemoteConfig["optimizedLoginSystem"] = 1;
        Reconfigure(settings => settings with { AllowStandInSignIn = false });
        var game = Start(waitsForGame: false);
        Fill<StandInSignInPanel>(game, "Mei");
        Press(game, SignIn);

        Reconfigure(settings => settings with { AllowStandInSignIn = true });
        // Retry brings the form back, so the name has to be filled in a second time.
        Press(game, LoginText.Retry);
        Fill<StandInSignInPanel>(game, "Mei");
        Press(game, SignIn);
        Press(game, 7784);
        game.WaitForGame();
        int pid = Net.instance.pid;

        // This start waits for the game without filling in a form, so it passes only if the
        // profile is remembered.
        Start();
        Assert.Equal(pid, Net.instance.pid);
    }
}
