/*
 * Follows accounts from sign-up through login, binding, deletion, bans and operator mail, mostly
 * with two players so that one can try to reach what belongs to the other. Gate sends a message
 * signed for the open id in its first argument, and Game sends one as a player. Told returns the
 * error text shown to the client. The order of sign-ups matters in some tests, because pids are
 * handed out in sequence. Several tests finish with a login, to show that a refused attempt
 * changed nothing.
 */
namespace LanternLane.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task AKeySignsUpOnceAndLogsInToTheSameAccount()
    {
        var ann = await SignUp("ann-secret-key");
        // The key already belongs to an account, so a second sign-up is refused and does not open
        // another.
        Assert.Equal(SignUpRlt.KeyTaken, (await Gate<res_sign_up>(ann.OpenId, new req_sign_up { openid = ann.OpenId })).rlt);

        var login = await Login(ann.OpenId);
        // The login is not a first creation, since the sign-up had already made the account.
        Assert.Equal((Rlt.Ok, ann.Pid, false, Url), (login.rlt, login.pid, login.is_first_create, $"{login.ip}:{login.port}"));
        Assert.Equal("Wrong account or password.", await Told("", new req_login { chanel = "FA" }));
        // The token is signed for one key and the message names another, so the session is
        // refused.
        Assert.StartsWith("Your session has run out.", await Told("eve-secret-key", new req_login { openid = ann.OpenId }));
    }

    [Fact]
    public async Task AnOpenIdIsHandedOutOnceAndOnlyForACarriedOverAccount()
    {
        var ann = await SignUp("ann-secret-key");
        async Task<string> LookUp() => (await Gate<res_get_account_info_byid>("", new req_get_account_info_byid { pid = ann.Pid })).openid;

        Assert.Equal("", await LookUp());
        // Marks the account as carried over; before this, the lookup by pid answers with an empty
        // id.
        Sql("UPDATE accounts SET carried_over = 1");
        Assert.Equal(ann.OpenId, await LookUp());
        // The first answer used the permission up, so the id is not given a second time.
        Assert.Equal("", await LookUp());
    }

    [Fact]
    public async Task AChannelAccountBindsOnlyWithTheAccountsKeyAndThenStays()
    {
        var (ann, eve) = (await SignUp("ann-secret-key"), await SignUp("eve-secret-key"));
        Task<res_login_after_enter_game> Bind(Player to) => Gate<res_login_after_enter_game>(
            "FA_profile", new req_login_after_enter_game { openid = "FA_profile", old_openid = to.OpenId, pid = to.Pid });

        // Eve's key together with Ann's pid: the key must belong to the very account that is to be
        // linked.
        Assert.Equal(Rlt.Refused, (await Bind(eve with { Pid = ann.Pid })).rlt);
        Assert.Equal(ChannelBindRlt.NewlyBound, (await Bind(ann)).rlt);
        var second = await Bind(eve);
        // The second attempt is answered with Ok but with Ann's pid: the first link stands, and
        // Eve's account is not put in its place.
        Assert.Equal((Rlt.Ok, ann.Pid), (second.rlt, second.pid));
    }

    [Fact]
    public async Task ABoundNameNeedsItsPasswordAndCannotSignASession()
    {
        var (ann, eve) = (await SignUp("ann-secret-key"), await SignUp("eve-secret-key"));
        async Task<int> Bind(Player player, string name) => (await Gate<res_bind_account>(
            player.OpenId, new req_bind_account { account = name, passwd = "abc123", question = "Pet?", answer = "cat" })).rlt;

        // Runs from left to right, each on the state the last one left: an empty name, Ann's first
        // name, a second name for Ann, then Eve asking for the name Ann now holds.
        int[] results = [await Bind(ann, ""), await Bind(ann, "annabelle"), await Bind(ann, "other"), await Bind(eve, "annabelle")];
        Assert.Equal([BindAccountRlt.BadDetails, Rlt.Ok, BindAccountRlt.AlreadyBound, BindAccountRlt.NameTaken], results);
        // No password is sent here; a valid token for the name does not replace it.
        Assert.Equal("Wrong account or password.", await Told("annabelle", new req_login { openid = "annabelle", chanel = "FA" }));
        Assert.Equal(ann.Pid, (await Login("annabelle", "abc123")).pid);
        // The name serves for logging in only: a game message sent under it is refused, though the
        // pid is Ann's.
        Assert.IsType<res_show_error>(Assert.Single(await Game(ann with { OpenId = "annabelle" }, new req_load_data())));
    }

    [Fact]
    public async Task NobodyCanPutTheirAccountBehindAnotherPlayersName()
    {
        var (ann, eve) = (await SignUp("ann-secret-key"), await SignUp("eve-secret-key"));
        await Gate<res_bind_account>(
            ann.OpenId, new req_bind_account { account = "annabelle", passwd = "abc123", question = "Pet?", answer = "cat" });

        // Eve tries two routes to the name: signing up with it as a key, and linking it to her own
        // account as a channel id.
        var signUp = await Gate<res_sign_up>("annabelle", new req_sign_up { openid = "annabelle" });
        var link = await Gate<res_login_after_enter_game>(
            "annabelle", new req_login_after_enter_game { openid = "annabelle", old_openid = eve.OpenId, pid = eve.Pid });

        Assert.Equal((SignUpRlt.KeyTaken, Rlt.Refused), (signUp.rlt, link.rlt));
        // The name still leads to Ann after both attempts.
        Assert.Equal(ann.Pid, (await Login("annabelle", "abc123")).pid);
    }

    [Fact]
    public async Task AGateMessageWithAForgedExpiredOrForeignTokenIsRefused()
    {
        var (ann, eve) = (await SignUp("ann-secret-key"), await SignUp("eve-secret-key"));
        string salt = Settings.Keys.tokenSalt;
        // In turn: no token, one signed with another salt, one whose time has run out, and a
        // properly signed one for Eve's id.
        string[] tokens =
        [
            "", new LoginToken(Expiry, ann.OpenId).Sign("another salt"), new LoginToken(Expiry - 3601, ann.OpenId).Sign(salt),
            new LoginToken(Expiry, eve.OpenId).Sign(salt),
        ];

        foreach (string token in tokens)
        {
            var reply = await Post("gop", "login", Pack(new req_login { openid = ann.OpenId, token = token }));
            // A refusal is an ordinary successful HTTP reply with the error message inside, so the
            // status alone shows nothing.
            Assert.IsType<res_show_error>(Assert.Single(Decode(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync())));
        }
    }

    [Fact]
    public async Task OnlyItsOwnerDeletesAnAccountAndItsPidIsNotUsedAgain()
    {
        // Ann signs up last and so holds the highest pid. A server that took the highest remaining
        // pid plus one would hand hers out again, which the last check would notice.
        var (eve, ann) = (await SignUp("eve-secret-key"), await SignUp("ann-secret-key"));
        Assert.Equal(Rlt.Refused, (await Gate<res_delete_player>(eve.OpenId, new req_delete_player { openid = ann.OpenId, pid = ann.Pid }))
            .rlt);
        Assert.Equal(Rlt.Ok, (await Gate<res_delete_player>(ann.OpenId, new req_delete_player { pid = ann.Pid })).rlt);

        // The key is free again after the deletion, so this login creates a new account with the
        // next pid.
        var login = await Login(ann.OpenId);
        Assert.Equal((true, ann.Pid + 1), (login.is_first_create, login.pid));
    }

    [Fact]
    public async Task OperatorsAloneBanAndMail()
    {
        // The operator list is set before anyone signs up; the boss then comes first and receives
        // FirstPid.
        await Restart(Settings with { Operators = [FirstPid] });
        var (boss, eve) = (await SignUp("boss-secret-key"), await SignUp("eve-secret-key"));
        async Task<int> Mail(Player from, string reward) =>
            (await Game<res_mail_gm>(from, new req_mail_gm { to = -1, to_list = $"{eve.Pid}", title = "Hi", reward = reward })).rlt;

        // A player who is no operator, then an operator with a reward lacking its braces, then a
        // proper one.
        int[] results = [await Mail(eve, "{2002,5}"), await Mail(boss, "2002,5"), await Mail(boss, "{2002,5}")];
        Assert.Equal([OperatorRlt.NotAnOperator, OperatorRlt.BadReward, Rlt.Ok], results);
        // Exactly one mail has arrived, so the two refused attempts sent nothing.
        Assert.Equal([2002, 5], Assert.Single((await Game<res_query_mails>(eve, new req_query_mails { start_sn = 1, num = 10 })).mails)
            .its);

        await Game<res_show_error>(eve, new req_gm { gm = $"ban {boss.Pid}" });
        // The boss cannot ban himself, and 5 is no player's pid, so both come back as failures
        // while Eve, between them, is still banned.
        Assert.Equal([boss.Pid, 5], (await Game<res_ban_player>(boss, new req_gm { gm = $"ban {boss.Pid},{eve.Pid},5" })).fail_list);
        Assert.Equal(LoginRlt.Banned, (await Login(eve.OpenId)).rlt);
        Assert.Equal(Rlt.Ok, (await Login(boss.OpenId)).rlt);

        // Banned during play, a player is told so, as at the login.
        var ban = Assert.IsType<res_login>(Assert.Single(await Game(eve, new req_data_info())));
        Assert.Equal((LoginRlt.Banned, eve.Pid), (ban.rlt, ban.pid));
    }
}
