/*
 * Exercises how a local save and its archive on the server are reconciled: the timing rule by
 * itself, then automatic upload, conflicts at login, damaged archives, quitting, linked accounts
 * and restoring old data. The tests run against the server owned by the base class. Play writes a
 * save under a recognisable title, Sql or Storage puts one side out of step, and a further Start
 * or a panel lets the game react. Which side won is then read from the title in memory and from
 * TitleOnServer.
 */
namespace LanternLane.Game.Tests;

public class CloudSaveTests : OnlineTest
{
    const int CloudSide = 535062, Keep = 535064;

    /// <summary>
    /// The server's save is fixed at time 1000, star 3 and food 50. A local save with equal
    /// progress is uploaded at 1300 but not at 1299, so the margin is 300. It is downloaded over at
    /// 997 but not at 998. A lower star or food brings a download even at time 9000, so a late
    /// clock cannot push a poorer save up.
    /// </summary>
    [Theory]
    [InlineData(1300, 3, 50, true, false)]
    [InlineData(1299, 3, 50, false, false)]
    [InlineData(997, 4, 60, false, true)]
    [InlineData(998, 3, 50, false, false)] // the archive of this very save, dated by the server's clock
    [InlineData(998, 3, 49, false, true)]
    [InlineData(9000, 2, 50, false, true)]
    [InlineData(9000, 3, 49, false, true)]
    [InlineData(0, 0, 0, false, true)]
    public void TimeDecidesOnlyBetweenSavesThatAreNotBehind(int time, int star, int food, bool uploads, bool downloads)
    {
        SaveSummary local = new(time, star, 10, 10, food), server = new(1000, 3, 10, 10, 50);
        Assert.Equal((uploads, downloads), (local.IsDueForUpload(server), local.IsDueForDownload(server)));
    }

    [Fact]
    public void TheSaveGoesUpByItselfAndAWipedOneComesBack()
    {
        var game = Start();
        int pid = Net.instance.pid;
        Play(game, "Red Pot");
        Save.SetRestaurantTitle("Redder Pot");
        Save.SetAdvertisingdata(1, 2, ItemId.PermanentAdFreeCard);
        // Six seconds are too few for another upload, so the server still has the title that Play
        // saved. The same wait after the 300-second skip lets the new title through.
        game.Wait(6);
        Assert.Equal("Red Pot", TitleOnServer(pid));

        game.Skip(TimeSpan.FromSeconds(300));
        game.Wait(6);
        Assert.Equal("Redder Pot", TitleOnServer(pid));

        // The save keys are wiped before the game starts, so the title, star and card asserted
        // below can only have come from the server. ToList fixes the set of keys before the first
        // deletion changes the collection.
        Start(prepare: () =>
        {
            foreach (string key in Storage.Values.Keys.Where(key => key.StartsWith("key_") || key.StartsWith("ExtraData_")).ToList())
                Storage.Delete(key);
        });
        Assert.Equal(("Redder Pot", 2), (Save.GetRestaurantTitle(), LevelManager.Instance.StarLevel));
        Assert.True(Save.GetAdvertisingdata(ItemId.PermanentAdFreeCard));
    }

    [Theory]
    [InlineData(true, "Cloud Pot")]
    [InlineData(false, "Local Pot")]
    public void AConflictAtLoginIsThePlayersToSettle(bool keepsCloud, string kept)
    {
        var game = Start();
        int pid = Net.instance.pid;
        Play(game, "Cloud Pot");
        // Only the star column is raised; the archived data keeps its title. The local save then
        // has the other title but a lower star, 2 against 9, which makes the login ask.
        Sql("UPDATE archives SET star = 9");
        Save.SetRestaurantTitle("Local Pot");
        Save.SetAdvertisingdata(1, 2, ItemId.PermanentAdFreeCard);

        game = Start(waitsForGame: false);
        game.Panel<DataChoosePanel>();
        // The local side is the one kept when nothing is pressed, so only the cloud case has to
        // choose.
        if (keepsCloud) Press(game, CloudSide);
        Press(game, Keep);
        // Cancelling the confirmation must leave the archive as it was. The choice panel stays,
        // and Keep can be pressed again.
        Press(game, LoginText.Cancel);
        Assert.Equal("Cloud Pot", TitleOnServer(pid));
        Press(game, Keep);
        game.TapText(LoginText.Confirm);
        game.WaitForGame();
        Assert.Equal((kept, kept), (Save.GetRestaurantTitle(), TitleOnServer(pid)));
        if (keepsCloud) return;

        // The kept local save has replaced the archive together with its raised star, so the level
        // is back from 9 to 2. Downloading it again shows that the upload carried the advertising
        // data too.
        Assert.Equal(2, Model.ServerStarLevel);
        Model.Download(atLogin: false);
        game.Settle();
        game.WaitForGame();
        Assert.True(Save.GetAdvertisingdata(ItemId.PermanentAdFreeCard));
    }

    [Fact]
    public void AnUnreadableArchiveChangesNothing()
    {
        var game = Start();
        Play(game, "Red Pot");
        // Set after Play has saved, the card marks the live data. It would be lost if the failed
        // download replaced anything.
        Save.SetAdvertisingdata(1, 2, ItemId.PermanentAdFreeCard);
        Sql("UPDATE archives SET data = 'AAAA'");

        game.Open<CloudSavePanel>();
        Press(game, 4591);
        Press(game, DialogText.Ok);
        Assert.True(game.IsOpen<CloudSavePanel>());
        Assert.True(Save.GetAdvertisingdata(ItemId.PermanentAdFreeCard));
    }

    [Fact]
    public void QuittingFromTheSettingsUploadsFirstAndTheNextStartAsksNothing()
    {
        var game = Start();
        Play(game, "Red Pot");
        // The title is changed in memory only, with no save and no wait, so it can reach the
        // server only through the upload made on quitting.
        Save.SetRestaurantTitle("Last Word");
        game.Open<SettingPanel>();
        Press(game, 535252);
        Assert.Equal((true, "Last Word"), (game.Stage.QuitRequested, TitleOnServer(Net.instance.pid)));
        // This start waits for the game, so a question about which save to keep would hold it up
        // and fail the test.
        Start();
    }

    [Fact]
    public void OfTwoAccountsThePlayerChoosesOne()
    {
        // A separate device folder gives the first player an account of its own. The default
        // device then makes the second account, which the statement below links to the first.
        Play(Start("other"), "Other Pot");
        int other = Net.instance.pid;
        Start();
        Sql($"UPDATE accounts SET union_pid = {other} WHERE pid <> {other}");

        var game = Start(waitsForGame: false);
        // No account has been chosen yet at this press. The button must stay disabled until one
        // is.
        Press(game, Keep);
        var keep = game.Panel<DataChoosePanel_1>().Node.AllBelow<Button>()
            .Single(button => button.Node.GetBelow<Label>()?.Text == LocalizationManager.GetString(Keep));
        Assert.False(keep.Interactable);
        Press(game, 535068);
        Assert.True(keep.Interactable);
        game.TapText(Keep);
        game.WaitForGame();
        Assert.Equal((other, "Other Pot"), (Net.instance.pid, Save.GetRestaurantTitle()));
    }

    [Fact]
    public void TheTokenToOldDataOutlivesAnOutageAndItsArchiveCanBeRestored()
    {
        var game = Start();
        Play(game, "Old Pot");
        string token = Server.Running.Realm.Profiles.SignIn("google", "mei", now: 0);
        // Stores the present save under the token before the title changes, so old data and
        // current save can be told apart.
        Net.instance.Save(token, Save.SaveNetData());
        game.Step();
        Save.SetRestaurantTitle("New Pot");
        Storage.SetString("current_token", token);

        Server.Stop();
        game.Allow("/tokenlogin");
        LoginManager.Instance.DownloadOldData();
        game.Step(2);
        // The failed attempt has moved the token from storage into LoginManager. The second
        // attempt depends on that copy, as storage no longer has one.
        Assert.Equal((token, false), (LoginManager.CurrentToken, Storage.Has("current_token")));

        Server.Start();
        LoginManager.Instance.DownloadOldData();
        game.Step(2);
        game.Open<CloudSavePanel>();
        Press(game, 535347);
        Press(game, LoginText.Ok);
        game.WaitForGame();
        // Restoring replaces the local save and this account's own archive, and uses up the token.
        Assert.Equal(("Old Pot", "Old Pot", ""), (Save.GetRestaurantTitle(), TitleOnServer(Net.instance.pid), LoginManager.CurrentToken));
    }
}
