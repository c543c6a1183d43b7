/*
 * Brings the server to refuse a player at login or during play and checks the words on screen and
 * the state left behind. The login cases prepare the refusal directly in the running realm or its
 * database and then start a game that meets it. The other tests begin with a working game and let
 * a ban or a message reach it through Net.
 */
using LanternLane.Server;

namespace LanternLane.Game.Tests;

/// <summary>Every refusal of the server reaches the player as a message that the game shows, never as a silent retry.</summary>
public sealed class RefusalTests : OnlineTest
{
    /// <summary>
    /// The first string selects the setup in the test, where a name that matches neither comparison
    /// gets the unknown login. The second is the exact text the player must see.
    /// </summary>
    public static TheoryData<string, string> AtLogin => new()
    {
        { "a login that the server does not know", "Wrong account or password." },
        { "a name locked after wrong passwords", "Too many wrong passwords for this account. Please try again in 15 minutes." },
        { "an address that opened too many accounts", "Too many new accounts from here. Please try again in a minute." },
    };

    [Theory]
    [MemberData(nameof(AtLogin))]
    public void ARefusedLoginIsToldAndOfferedAgainButNeverTakenForOne(string refusal, string told)
    {
        var realm = Server.Running.Realm;
        string device = "first";
        if (refusal == "an address that opened too many accounts")
        {
            // Uses up the whole allowance of the loopback address, from which the game connects.
            // The fresh device then has to open an account, which the first one would not if it
            // already had one.
            for (int n = 0; n < AddressBudget.Burst; n++) realm.SignUps.Take("127.0.0.1");
            device = "second";
        }
        else
        {
            Start();
            string openid = Net.m_openid;
            // Moves the name from identities to credentials. The account still exists, but the
            // stored login no longer finds it as an identity.
            Sql($"DELETE FROM identities; INSERT INTO credentials SELECT '{openid}', pid, '', '', '' FROM accounts");
            if (refusal == "a name locked after wrong passwords")
            {
                // Notes just enough failures to lock the name, without sending any wrong password.
                for (int n = 0; n < LoginGuard.MaxFailures; n++) realm.LoginGuard.Note(openid, matched: false);
            }
        }

        var game = Start(device, waitsForGame: false);
        game.WaitUntil(() => game.Texts().Contains(told), what: told);
        Assert.Contains(LocalizationManager.GetString(LoginText.Retry), game.Texts(game.Panel<CommonTipPanel>().Node));
        // A refusal must not leave a half-made login: no account, no game server and no player
        // logged in.
        Assert.Equal((0, ""), (Net.instance.pid, Net.instance.GameServerUrl));
        Assert.False(Model.Instance.player.IsLogin);
    }

    [Fact]
    public void APlayerBannedDuringPlayIsShownTheBanAndCanOnlyQuit()
    {
        var game = Start();
        int pid = Net.instance.pid;
        Sql("UPDATE accounts SET banned = 1");
        // The ban is only a row in the database until the game asks for something; this request
        // brings the answer that shows it.
        Net.Rpc<req_data_info>();
        AssertShows(game, 9390, pid.ToString());
        Assert.False(game.IsOpen<CommonTipPanel>() && game.Texts().Contains(LocalizationManager.GetString(LoginText.NetworkFailure)));
        Press(game, LoginText.Confirm);
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void TheServersWordsAreShownInThePlayersLanguage()
    {
        var game = Start();
        // Hands the game a response in its wire form, JSON in Base64, so no server state is
        // needed. The message holds both languages, and only the English half may appear.
        Net.OnResponse(Convert.ToBase64String(WireJson.WriteBytes(new res_show_error { msg = ServerWords.Both("Closed.", "已关闭。") })));
        game.Settle();
        Assert.Contains("Closed.", game.Texts());
        Assert.DoesNotContain(game.Texts(), text => text.Contains("已关闭"));
    }
}
