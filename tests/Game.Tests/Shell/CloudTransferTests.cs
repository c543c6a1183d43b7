/*
 * Runs cloud saves and restores against a test server, with a player who is signed in before each
 * test. Transfer starts a save or restore and lets the game run until the manager is idle again;
 * the tests then look at the restart flag, the token or the save. A successful restore restarts
 * the game, so its result can be read only once the game is back.
 */
namespace LanternLane.Game.Tests.Shell;

public sealed class CloudTransferTests : IDisposable
{
    readonly TestServer server = new();
    readonly GameDriver game;

    public CloudTransferTests()
    {
        // Field initialisers run before this body, so the server already exists when the game is
        // given it.
        game = new(new() { Server = server });
        var signIn = Net.instance.GoogleLogin(StandInSignIn.ToToken("Mei"));
        game.WaitUntil(() => signIn.IsDone);
        Net.instance.m_token = signIn.result!.token;

        // With no archive on the account, a restore goes to the channel's endpoint.
        Manager.SetLastSaveTimeStamp(0);
    }

    static GameData Save => GameData.Instance;
    static GameDataManager Manager => GameDataManager.Instance;

    public void Dispose()
    {
        // The game goes first, since it still holds the server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_restored_archive_is_still_there_after_the_restart()
    {
        Save.SetDiamond(42);
        Transfer(Manager.SaveNetData);
        // The local save now says 1, so a 42 after the restart has come from the archive.
        Save.SetDiamond(1);
        Manager.SaveLocalData();

        Transfer(Manager.RestoreNetData);
        Assert.True(RestartGameController.Instance.IsRestarting);
        game.WaitForGame();
        Assert.Equal(42, Save.GetDiamond());
    }

    [Theory]
    [InlineData("""{"gold":"much"}""", "", "Restore failed.")]
    [InlineData("""{"gold":5}""", "99.0.0", "newer version")]
    public void An_unreadable_or_newer_archive_is_refused(string json, string version, string toast)
    {
        // Uploading through Net directly allows content that the manager would not write itself,
        // such as a gold value that is text.
        var upload = Net.instance.Save(Net.instance.m_token, SaveArchive.Pack(json));
        game.WaitUntil(() => upload.result is { succeed: true });
        Manager.SetArchiveVersion(version);

        Transfer(Manager.RestoreNetData);
        game.WaitUntil(() => game.Texts().Any(text => text.Contains(toast)));
        Assert.False(RestartGameController.Instance.IsRestarting);
        // Gold still at 1000, not the 5 of the newer archive, shows that nothing was taken over.
        Assert.Equal(1000, Save.GetGold());
    }

    [Fact]
    public void A_rejected_token_is_forgotten()
    {
        Net.instance.m_token = "stale";
        Transfer(Manager.SaveNetData);
        Assert.Null(Net.instance.m_token);
    }

    [Fact]
    public void An_unreadable_local_save_gives_way_to_the_archive()
    {
        game.Allow("cannot be read");
        Save.SetDiamond(42);
        Manager.SaveLocalData();
        Model.Instance.DoUploadData(false);
        game.Wait(1);
        game.Skip(TimeSpan.FromMinutes(1));
        Manager.SaveLocalData();
        // A lone brace is cut-off JSON; the flush puts it on disk before the game is killed.
        Storage.SetString(GameData.key_player_data, "{");
        Storage.Flush();

        // The save is told of before anything else, over the title.
        game.Restart(kill: true, waitsForGame: false);
        game.Panel<CommonTipPanel>();
        game.Settle();
        game.TapText(3259);
        game.WaitForGame();
        Assert.Equal(42, Save.GetDiamond());
    }

    /// <summary>
    /// The start must set ConType before it returns, or the wait would end at once. Failure has to
    /// set it back to None as well, as the refused restores rely on it.
    /// </summary>
    void Transfer(Action start)
    {
        start();
        game.WaitUntil(() => Manager.ConType == GameDataManager.ControlType.None);
    }
}
