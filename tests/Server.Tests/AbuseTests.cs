using System.Diagnostics;
using Xunit.Abstractions;

namespace LanternLane.Server.Tests;

/// <summary>What a client that means harm can do, and what it cannot.</summary>
public class AbuseTests(ITestOutputHelper output) : ServerTest
{
    const string Wrong = "not-the-password";

    [Fact]
    public async Task WrongPasswordsFromTwentyThreadsDoNotHoldUpAnotherPlayer()
    {
        // Many bound names, so that passwords are hashed all along and not only refused by the lock on a name.
        var bystander = await SignUp("bystander-key");
        string hash = PasswordHash.Make("right-password");
        var names = Enumerable.Range(0, 400).Select(n => $"target{n:D3}").ToArray();
        Sql($"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {names.Length})
            INSERT INTO accounts (created, channel, invite_score) SELECT 0, 'FA', 0 FROM n;
            INSERT INTO credentials SELECT printf('target%03d', pid - {FirstPid + 1}), pid, '{hash}', '', '' FROM accounts WHERE pid > {FirstPid};
            """);

        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        int attempts = 0;
        var attackers = Enumerable.Range(0, 20).Select(thread => Task.Run(async () =>
        {
            for (int n = thread; DateTime.UtcNow < until; n += 20, Interlocked.Increment(ref attempts))
            {
                string name = names[n % names.Length];
                await Replies("gop", new req_login { openid = name, passwd = Wrong, chanel = "FA", token = Token(name) });
            }
        })).ToArray();

        // Logging in is part of playing, and a login with an openid hashes nothing.
        var times = new List<double>();
        ReqProtoBase[] play =
        [
            new req_login { openid = bystander.OpenId, chanel = "FA", token = Token(bystander.OpenId) }, new req_data_info(),
            new req_query_mails { start_sn = 1, num = 10 }, new req_server_time(),
            new req_upload_data { star = 2, data = ArchiveOf("""{"starLevel":2}"""), version = "5.0.0" }, new req_load_data(),
        ];
        for (int n = 0; DateTime.UtcNow < until; n++)
        {
            var request = play[n % play.Length];
            var watch = Stopwatch.StartNew();
            var replies = request is req_login ? await Replies("gop", request) : await Game(bystander, request);
            times.Add(watch.Elapsed.TotalMilliseconds);
            Assert.DoesNotContain(replies, reply => reply is res_show_error);
            Assert.Contains(replies, reply => reply.cmd == request.cmd.Replace("server_time", "sync_stime"));
        }
        await Task.WhenAll(attackers);

        times.Sort();
        double median = times[times.Count / 2], slowest = times[^1];
        output.WriteLine($"{attempts} wrong logins; the bystander's {times.Count} requests: median {median:F1} ms, slowest {slowest:F1} ms");
        Assert.InRange(median, 0, 50);
    }

    [Fact]
    public async Task ANameIsLockedAfterFiveWrongPasswordsAndTheLockPasses()
    {
        var ann = await SignUp("ann-secret-key");
        await Gate<res_bind_account>(
            ann.OpenId, new req_bind_account { account = "annabelle", passwd = "abc123", question = "Pet?", answer = "cat" });
        async Task<string> LogIn(string password) =>
            await Replies("gop", new req_login { openid = "annabelle", passwd = password, chanel = "FA", token = Token("annabelle") })
                is [res_show_error told] ? ServerWords.Pick(told.msg, chinese: false) : "admitted";

        for (int n = 0; n < LoginGuard.MaxFailures; n++) Assert.Equal("Wrong account or password.", await LogIn(Wrong));
        Assert.StartsWith("Too many wrong passwords", await LogIn("abc123"));
        Now = Now.AddSeconds(LoginGuard.LockSeconds);
        Assert.Equal("admitted", await LogIn("abc123"));
        Assert.Equal("Wrong account or password.", await LogIn(Wrong));
    }

    [Fact]
    public async Task AnAddressOpensOnlySoManyAccountsAMinute()
    {
        for (int n = 0; n < AddressBudget.Burst; n++) Assert.Equal(Rlt.Ok, (await Login($"newcomer-{n:D2}")).rlt);
        Assert.StartsWith("Too many new accounts", await Told("newcomer-xx", new req_login { openid = "newcomer-xx", chanel = "FA" }));
        Assert.Equal(Rlt.Ok, (await Login("newcomer-00")).rlt);
        Now = Now.AddSeconds(AddressBudget.RefillSeconds);
        Assert.Equal(Rlt.Ok, (await Login("newcomer-xx")).rlt);
    }

    [Fact]
    public async Task BrokenFormsAreRefusedAndLoggedOnceInAWhile()
    {
        for (int n = 0; n < 50; n++)
        {
            var content = new StringContent("--x\r\nContent-Disposition: form-data; name=\"cmd\"\r\n\r\nlogin");
            content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse("multipart/form-data; boundary=x");
            Assert.Equal(HttpStatusCode.BadRequest, (await Http.PostAsync($"{Url}/gop", content)).StatusCode);
        }
        Assert.Single(Logged);
        Now = Now.AddMinutes(1);
        await Http.PostAsync($"{Url}/gop", new StringContent("--x") { Headers = { ContentType = new("multipart/form-data") } });
        Assert.Equal(2, Logged.Count);
    }

    [Fact]
    public async Task AnEmptyDatabaseIsNotTakenForANewOne()
    {
        await SignUp("ann-secret-key");
        await Stop();
        File.WriteAllBytes(Path.Combine(Folder, "server.db"), []);
        foreach (string part in (string[])["-wal", "-shm"]) File.Delete(Path.Combine(Folder, "server.db" + part));
        var error = await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => Restart(Settings));
        Assert.Equal(26, error.SqliteErrorCode);
    }

    [Fact]
    public async Task APlayerHasOneArchiveWhicheverWayItIsReached()
    {
        await Restart(Settings with { AllowStandInSignIn = true });
        var signIn = await Json<GoogleLoginResponse>("googlelogin", new TokenRequest { token = StandInSignIn.ToToken("Ann") });
        var ann = await SignUp("ann-secret-key");
        string bound = $"FA_{signIn.openid}";
        await Gate<res_login_after_enter_game>(
            bound, new req_login_after_enter_game { openid = bound, old_openid = ann.OpenId, pid = ann.Pid });

        await Game(ann, new req_upload_data { star = 3, data = ArchiveOf("""{"starLevel":3}"""), version = "5.0.0" });
        string Recovered() => Json<RestoreSaveResponse>("recover", new TokenRequest { token = signIn.token }).Result.archive;
        Assert.Equal(ArchiveOf("""{"starLevel":3}"""), Recovered());
        var tokenLogin = await Json<GameLoginTokenResponse>(
            "tokenlogin", new GameLoginTokenRequest { token = signIn.token, pwd = Settings.Keys.tokenLoginPassword });
        Assert.Equal(ArchiveOf("""{"starLevel":3}"""), tokenLogin.archive);

        await Json<SaveResponse>("save", new SaveRequest { token = signIn.token, archive = ArchiveOf("""{"starLevel":4}"""), version = "5.0.0" });
        Assert.Equal(ArchiveOf("""{"starLevel":4}"""), (await Game<res_load_data>(ann, new req_load_data())).data.archive);
        Assert.Equal(4, (await Game<res_data_info>(ann, new req_data_info())).star);
        var again = await Json<GoogleLoginResponse>("googlelogin", new TokenRequest { token = StandInSignIn.ToToken("Ann") });
        Assert.Equal((await Game<res_data_info>(ann, new req_data_info())).archive_time.ToString(), again.archive_time);
    }

    string Token(string openId) => new LoginToken(Expiry, openId).Sign(Settings.Keys.tokenSalt);
}
