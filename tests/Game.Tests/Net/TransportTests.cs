/*
 * Checks the layers between the game and the network without playing: loading with time limits and
 * fallback hosts, session tokens, and the decoding of synchronised data. The drivers are started
 * without the main scene, and time is moved by the test, so limits and expiry can be met exactly.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternLane.Game.Tests;

public class TransportTests
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 8)]
    public void ASilentServerFailsALoadExactlyOnce(int attempts, int seconds)
    {
        // Port 0 lets the system pick a free one. The listener takes connections but never
        // answers, so the load can end only by its time limit.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = new GameDriver(new() { LoadsMain = false }) { NetworkPatience = TimeSpan.Zero };
        List<int> failedAt = [];
        float start = Time.UnscaledNow;
        HTTPLoader.LoadOne(
            $"http://{silent.LocalEndpoint}/", "/op", null, _ => Assert.Fail(), () =>
                failedAt.Add((int)(Time.UnscaledNow - start + 0.1f)), attempts);

        // Runs well past the later limit of 8 seconds, so a second failure call would be recorded
        // as well.
        game.Wait(16);
        Assert.Equal([seconds], failedAt);
        Assert.Single(game.Lines, line => line.Message == $"Request timeout | http://{silent.LocalEndpoint}/op");
    }

    [Fact]
    public void AGroupLoadMovesOnToTheNextHost()
    {
        using var server = new TestServer();
        using var game = new GameDriver(new() { LoadsMain = false });
        string? time = null;
        HTTPLoader.LoadGet([$"{server.Url}/nothing", $"{server.Url}/time"], text => time = text, () => Assert.Fail());
        game.WaitUntil(() => time != null);
        // The first address is tried three times before the load moves on to the next.
        Assert.Equal(3, game.Lines.Count(line => line.Message.StartsWith("HTTP 404")));
    }

    [Fact]
    public void ASessionTokenIsRenewedForItsOwnIdentityUntilItIsCleared()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var tokens = TokenManager.Instance;
        string first = tokens.MakeToken("abc", 1, 2, 77, out int expiry);
        game.Clock.Advance(TimeSpan.FromSeconds(3600));
        Assert.Equal(first, tokens.GetToken());
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        // At 3600 seconds the token is still the same; one second later a new one is made. Its
        // expiry moves by the 3601 seconds that have passed, while the identity in it stays.
        Assert.EndsWith($":{expiry + 3601}:abc:1:2:77", tokens.GetToken());
        tokens.ClearToken();
        Assert.EndsWith("::0:0:0", tokens.GetToken());
    }

    [Fact]
    public void SyncItemsReachTheirPlaceInTheMirror()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var mirror = Model.Instance.player.serverData;
        // The value is wrapped twice: its JSON is put in Base64 inside the item, and the whole
        // item is encoded again.
        static string Line(string key, string subkey, string json) =>
            CryptographHelper.TextToBase64(
                WireJson.Write(new res_sync_data { key = key, subkey = subkey, data = CryptographHelper.TextToBase64(json) }));

        // Blank lines and mixed line ends between items must be skipped. The second item sets one
        // field and must leave the archive time from the first alone; in the third, the subkey
        // becomes the number 3 as a dictionary key.
        Net.OnResponse(
            $"{Line("data", "", """{"archive_time":5}""")}\r\n\n{Line("data", "archive", "\"x\"")}\n{Line("charge_data", "3", "5")}\n");
        Assert.Equal((5, "x", 5), (mirror.data.archive_time, mirror.data.archive, mirror.charge_data[3]));
    }
}
