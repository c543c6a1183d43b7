/*
 * Shows that logins waiting for a password hash do not delay players who need none. The test takes
 * every hashing turn, starts twenty wrong logins that then have to queue, and plays through a list
 * of ordinary requests meanwhile. Only when the turns are given back may the queued logins be
 * answered. The collection turns parallel running off, as held turns would stall other tests that
 * hash.
 */
namespace LanternLane.Server.Tests;

/// <summary>Runs alone, because it holds the turns for hashing that every other test's passwords share.</summary>
[CollectionDefinition(nameof(HashTurnsAlone), DisableParallelization = true)]
public sealed class HashTurnsAlone;

/// <summary>Wrong passwords from many callers wait for the slow hashing without taking anything from other players.</summary>
[Collection(nameof(HashTurnsAlone))]
public class HashTurnTests : ServerTest
{
    const string Wrong = "not-the-password";

    [Fact]
    public async Task WrongPasswordsWaitingForTheirHashesHoldUpNoOtherPlayer()
    {
        var bystander = await SignUp("bystander-key");
        var ann = await SignUp("ann-secret-key");
        // The account has to be bound before the turns are held, because the wrong logins below
        // name it.
        await Gate<res_bind_account>(
            ann.OpenId, new req_bind_account { account = "annabelle", passwd = "abc123", question = "Pet?", answer = "cat" });

        // Logging in is part of playing, and a login with an openid hashes nothing.
        ReqProtoBase[] play =
        [
            new req_login { openid = bystander.OpenId, chanel = "FA", token = Token(bystander.OpenId) }, new req_data_info(),
            new req_query_mails { start_sn = 1, num = 10 }, new req_server_time(),
            new req_upload_data { star = 2, data = ArchiveOf("""{"starLevel":2}"""), version = "5.0.0" }, new req_load_data(),
        ];
        var patience = TimeSpan.FromSeconds(60);
        Task<List<ProtoBase>>[] attacks;
        using (Hashing.HoldEveryTurn())
        {
            attacks = [.. Enumerable.Range(0, 20).Select(_ => Replies(
                "gop", new req_login { openid = "annabelle", passwd = Wrong, chanel = "FA", token = Token("annabelle") }))];
            // Polls in real time, as the server's test clock stands still. The deadline only keeps
            // a failure from hanging; the assertion after the loop decides.
            var until = DateTime.UtcNow + patience;
            while (Hashing.Waiting < attacks.Length && DateTime.UtcNow < until) await Task.Delay(10);
            Assert.Equal(attacks.Length, Hashing.Waiting);

            foreach (var request in play)
            {
                // A login goes to the gate with the token it already has, while the rest are
                // signed for the bystander by Game.
                var replies = await (request is req_login ? Replies("gop", request) : Game(bystander, request)).WaitAsync(patience);
                Assert.DoesNotContain(replies, reply => reply is res_show_error);
                // A reply repeats its request's command, except that server_time is answered by
                // sync_stime.
                Assert.Contains(replies, reply => reply.cmd == request.cmd.Replace("server_time", "sync_stime"));
            }
            // This must stay inside the using block: unfinished logins prove that the turns were
            // held during the whole play.
            Assert.DoesNotContain(attacks, attack => attack.IsCompleted);
        }

        foreach (var attack in attacks)
        {
            var told = Assert.IsType<res_show_error>(Assert.Single(await attack.WaitAsync(patience)));
            Assert.Equal("Wrong account or password.", ServerWords.Pick(told.msg, chinese: false));
        }
    }
}
