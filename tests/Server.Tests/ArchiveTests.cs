/*
 * Checks against a running server when a stored archive is kept, replaced or refused. Each test
 * signs players up or in, sends requests through the helpers of ServerTest and reads the stored
 * state back, so a refusal is proved by what remains and not just by the reply. The first two
 * tests use signed game messages, the last one the JSON endpoints with channel tokens. Restart
 * keeps the same folder, so whatever was stored before it must still be there afterwards.
 */
namespace LanternLane.Server.Tests;

public class ArchiveTests : ServerTest
{
    /// <summary>
    /// The archive text depends on the star count alone, so Upload(3) and Upload(3, 50) carry the
    /// same data and can be compared.
    /// </summary>
    static req_upload_data Upload(int star, int score = 0, bool forced = false) =>
        new() { star = star, foodScore = score, data = ArchiveOf($$"""{"star":{{star}}}"""), is_new_login = true, abs_upload = forced };

    [Fact]
    public async Task AnArchiveOutlivesTheServerAndGivesWayOnlyToABetterOrForcedOne()
    {
        var ann = await SignUp("ann-secret-key");
        Assert.Equal(Rlt.Ok, (await Game<res_upload_data>(ann, Upload(3, 50))).rlt);
        await Restart(Settings);

        // Stars decide first and the score only breaks a tie: 2 stars with 900 lose to 3 stars
        // with 50, and so do 3 stars with 49. The refusal reports the stored pair.
        foreach (var behind in new[] { Upload(2, 900), Upload(3, 49) })
        {
            var refusal = await Game<res_upload_data>(ann, behind);
            Assert.Equal((UploadRlt.Conflict, 3, 50), (refusal.rlt, refusal.star, refusal.foodScore));
        }
        Assert.Equal(Upload(3).data, (await Game<res_load_data>(ann, new req_load_data())).data.archive);

        await Game(ann, Upload(1, forced: true));
        Assert.Equal(1, (await Game<res_data_info>(ann, new req_data_info())).star);
    }

    [Fact]
    public async Task BadRequestsAreRefusedChangeNothingAndLeaveNoSecretInTheLog()
    {
        var (ann, eve) = (await SignUp("ann-secret-key"), await SignUp("eve-secret-key"));
        await Game(ann, Upload(3));

        string Data(Player player, Action<req_upload_data>? spoil = null)
        {
            // Nine stars would beat the stored three, so an accepted case would show in the star
            // count read at the end. Spoiling comes after signing and before packing, which leaves
            // a well-formed envelope around the bad field.
            var request = (req_upload_data)Signed(player, Upload(9));
            spoil?.Invoke(request);
            return Pack(request);
        }
        string Token(int expiry, string salt) => new SessionToken(expiry, ann.OpenId, 1, 1, ann.Pid).Sign(salt);
        // The game shows a refusal that comes as a message; only a body that is no form at all gets an HTTP error.
        (HttpStatusCode, string)[] cases =
        [
            (HttpStatusCode.OK, Data(eve with { Pid = ann.Pid })),
            (HttpStatusCode.OK, Data(eve, request => request.pid = ann.Pid)),
            (HttpStatusCode.OK, Data(ann, request => request.token = Token(Expiry, "another salt"))),
            (HttpStatusCode.OK, Data(ann, request => request.token = Token(Expiry - 3601, Settings.Keys.tokenSalt))),
            (HttpStatusCode.OK, Data(ann, request => request.token = Token(Expiry + Tokens.ClockSlackSeconds + 1, Settings.Keys.tokenSalt))),
            (HttpStatusCode.OK, Data(ann, request => request.data = "")),
            (HttpStatusCode.OK, Data(ann, request => request.data = request.data[..16])),
            (HttpStatusCode.OK, Data(ann, request => request.data = ArchiveOf($"{{{new string(' ', 17 << 20)}}}"))),
            (HttpStatusCode.OK, Data(ann, request => request.extradata = "{")),
            (HttpStatusCode.OK, Data(ann, request => request.cmd = "load_data")),
            (HttpStatusCode.OK, Data(ann).Remove(3, 2).Insert(3, "99")),
            (HttpStatusCode.OK, "12345 not Base64"),
            (HttpStatusCode.RequestEntityTooLarge, new string('A', GameServer.MaxRequestBytes)),
        ];
        // Two of the cases need their sizes explained. The 17 MiB of spaces travel as a small
        // archive and only grow large when unpacked. The last body exceeds the limit because the
        // form's field names are added to MaxRequestBytes of data.
        foreach (var (status, data) in cases)
        {
            var reply = await Post("op", "upload_data", data);
            Assert.Equal(status, reply.StatusCode);
            if (status == HttpStatusCode.OK) Assert.IsType<res_show_error>(Assert.Single(Decode(await reply.Content.ReadAsStringAsync())));
        }

        Assert.Equal(3, (await Game<res_data_info>(ann, new req_data_info())).star);
        Assert.Equal(Rlt.Refused, (await Game<res_mult_data_info>(eve, new req_mult_data_info { pids = [eve.Pid, ann.Pid] })).rlt);
        Assert.Equal(Rlt.Refused, (await Game<res_choose_conflict_account>(eve, new req_choose_conflict_account { choose_pid = ann.Pid }))
            .rlt);
        // The total must match exactly, so a case that logs nothing fails here, and so does an
        // extra line from the sign-ups or the two refusals above.
        Assert.Equal(cases.Length, Logged.Count);
        Assert.DoesNotContain(Logged, line => line.Contains("secret-key"));
    }

    [Fact]
    public async Task AChannelTokenOpensOnlyItsOwnArchive()
    {
        Task<GoogleLoginResponse> SignIn(string name) =>
            Json<GoogleLoginResponse>("googlelogin", new TokenRequest { token = StandInSignIn.ToToken(name) });
        Assert.False((await SignIn("Ann")).succeed);
        await Restart(Settings with { AllowStandInSignIn = true });

        // Two spellings of one name must lead to one openid, which is why the archive saved with
        // the first token can be recovered with the second.
        var (ann, annAgain, eve) = (await SignIn("Ann"), await SignIn("ann"), await SignIn("Eve"));
        Assert.Equal(ann.openid, annAgain.openid);
        Assert.True((await Json<SaveResponse>("save", new SaveRequest { token = ann.token, archive = ArchiveOf("{}") })).succeed);

        Assert.Equal(ArchiveOf("{}"), (await Json<RestoreSaveResponse>("recover", new TokenRequest { token = annAgain.token })).archive);
        Assert.False((await Json<RestoreSaveResponse>("recover", new TokenRequest { token = eve.token })).succeed);
        Assert.Equal("token error!", (await Json<RestoreSaveResponse>("recover", new TokenRequest { token = "guess" })).error);
        // A token from googlelogin is good for save and recover, but tokenlogin must not take it.
        Assert.False((await Json<GameLoginTokenResponse>("tokenlogin", new GameLoginTokenRequest { token = ann.token })).succeed);
    }
}
