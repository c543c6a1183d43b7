/*
 * Sends the server wrong passwords, floods of new names and broken forms, and starts it on an
 * emptied database, to pin down the limits it sets. The last test follows one player's archive
 * through every route used here, to show that they share a single copy. Tests move the server's
 * clock by setting Now, so locks and refills pass without waiting. Limits come from the server's
 * own constants, so changing those does not break the tests.
 */
namespace LanternLane.Server.Tests;

/// <summary>What a client that means harm can do, and what it cannot.</summary>
public class AbuseTests : ServerTest
{
    const string Wrong = "not-the-password";

    [Fact]
    public async Task ANameIsLockedAfterFiveWrongPasswordsAndTheLockPasses()
    {
        var ann = await SignUp("ann-secret-key");
        await Gate<res_bind_account>(
            ann.OpenId, new req_bind_account { account = "annabelle", passwd = "abc123", question = "Pet?", answer = "cat" });
        // Sends a valid token each time, so the password alone decides. A lone res_show_error
        // gives its English text; any other reply counts as admitted.
        async Task<string> LogIn(string password) =>
            await Replies("gop", new req_login { openid = "annabelle", passwd = password, chanel = "FA", token = Token("annabelle") })
                is [res_show_error told] ? ServerWords.Pick(told.msg, chinese: false) : "admitted";

        for (int n = 0; n < LoginGuard.MaxFailures; n++) Assert.Equal("Wrong account or password.", await LogIn(Wrong));
        // The right password is refused as well, so the lock holds for the name and not just for
        // wrong guesses.
        Assert.StartsWith("Too many wrong passwords", await LogIn("abc123"));
        Now = Now.AddSeconds(LoginGuard.LockSeconds);
        Assert.Equal("admitted", await LogIn("abc123"));
        // One more failure gets the ordinary message again, so the old failures no longer count
        // toward a lock.
        Assert.Equal("Wrong account or password.", await LogIn(Wrong));
    }

    [Fact]
    public async Task AnAddressOpensOnlySoManyAccountsAMinute()
    {
        for (int n = 0; n < AddressBudget.Burst; n++) Assert.Equal(Rlt.Ok, (await Login($"newcomer-{n:D2}")).rlt);
        Assert.StartsWith("Too many new accounts", await Told("newcomer-xx", new req_login { openid = "newcomer-xx", chanel = "FA" }));
        // An account that already exists still gets in with the budget spent, because only opening
        // new ones uses it up.
        Assert.Equal(Rlt.Ok, (await Login("newcomer-00")).rlt);
        // One refill period is enough for one more new account.
        Now = Now.AddSeconds(AddressBudget.RefillSeconds);
        Assert.Equal(Rlt.Ok, (await Login("newcomer-xx")).rlt);
    }

    [Fact]
    public async Task BrokenFormsAreRefusedAndLoggedOnceInAWhile()
    {
        for (int n = 0; n < 50; n++)
        {
            // The closing boundary is left out, so the form cannot be read to its end.
            var content = new StringContent("--x\r\nContent-Disposition: form-data; name=\"cmd\"\r\n\r\nlogin");
            content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse("multipart/form-data; boundary=x");
            Assert.Equal(HttpStatusCode.BadRequest, (await Http.PostAsync($"{Url}/gop", content)).StatusCode);
        }
        // Fifty refusals leave a single log entry; a minute later the next one is logged again,
        // this time for a form that names no boundary.
        Assert.Single(Logged);
        Now = Now.AddMinutes(1);
        await Http.PostAsync($"{Url}/gop", new StringContent("--x") { Headers = { ContentType = new("multipart/form-data") } });
        Assert.Equal(2, Logged.Count);
    }

    [Fact]
    public async Task AnEmptyDatabaseIsNotTakenForANewOne()
    {
        await SignUp("ann-secret-key");
        // The server has to let go of the file before it is overwritten.
        await Stop();
        File.WriteAllBytes(Path.Combine(Folder, "server.db"), []);
        // Without these side files SQLite has nothing from which to bring the old contents back.
        foreach (string part in (string[])["-wal", "-shm"]) File.Delete(Path.Combine(Folder, "server.db" + part));
        var error = await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => Restart(Settings));
        // SQLite takes an empty file for a new database, so the refusal has to be explicit; 26 is
        // its code for a file that is not a database.
        Assert.Equal(26, error.SqliteErrorCode);
    }

    [Fact]
    public async Task APlayerHasOneArchiveWhicheverWayItIsReached()
    {
        await Restart(Settings with { AllowStandInSignIn = true });
        var signIn = await Json<GoogleLoginResponse>("googlelogin", new TokenRequest { token = StandInSignIn.ToToken("Ann") });
        var ann = await SignUp("ann-secret-key");
        string bound = $"FA_{signIn.openid}";
        // Ties the channel id to the account made with the key, so both sign-ins lead to one
        // player.
        await Gate<res_login_after_enter_game>(
            bound, new req_login_after_enter_game { openid = bound, old_openid = ann.OpenId, pid = ann.Pid });

        // Written through the game here, then read back by recover and by tokenlogin.
        await Game(ann, new req_upload_data { star = 3, data = ArchiveOf("""{"starLevel":3}"""), version = "5.0.0" });
        string Recovered() => Json<RestoreSaveResponse>("recover", new TokenRequest { token = signIn.token }).Result.archive;
        Assert.Equal(ArchiveOf("""{"starLevel":3}"""), Recovered());
        var tokenLogin = await Json<GameLoginTokenResponse>(
            "tokenlogin", new GameLoginTokenRequest { token = signIn.token, pwd = Settings.Keys.tokenLoginPassword });
        Assert.Equal(ArchiveOf("""{"starLevel":3}"""), tokenLogin.archive);

        await Json<SaveResponse>("save", new SaveRequest { token = signIn.token, archive = ArchiveOf("""{"starLevel":4}"""), version = "5.0.0" });
        Assert.Equal(ArchiveOf("""{"starLevel":4}"""), (await Game<res_load_data>(ann, new req_load_data())).data.archive);
        // The save request carries no star of its own, so this 4 comes from the starLevel inside
        // the archive.
        Assert.Equal(4, (await Game<res_data_info>(ann, new req_data_info())).star);
        var again = await Json<GoogleLoginResponse>("googlelogin", new TokenRequest { token = StandInSignIn.ToToken("Ann") });
        Assert.Equal((await Game<res_data_info>(ann, new req_data_info())).archive_time.ToString(), again.archive_time);
    }
}
