/*
 * Gives each test a server on its own temporary folder, with a clock that moves only when told to.
 * Restart stops the server and starts another on the same folder, clock and log, so stored data
 * and logged lines outlast it. Game messages pass through Signed, Pack, Post and Decode, and gate
 * messages take the same path with a login token instead of a session token. Json posts in a
 * separate envelope with its own key.
 */
using System.IO.Compression;
using System.Text;

namespace LanternLane.Server.Tests;

/// <summary>A real server on a temporary folder, spoken to over HTTP.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const int FirstPid = 100001;

    readonly string folder = Directory.CreateTempSubdirectory("lantern-server").FullName;
    readonly SettableClock clock = new();
    GameServer? server;

    /// <summary>
    /// Without a proxy, the requests go straight to the server whatever the machine's settings are.
    /// </summary>
    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Restart replaces this, so tokens and envelopes made afterwards use the keys of the server
    /// that is running.
    /// </summary>
    protected ServerSettings Settings { get; private set; } = ServerSettings.Load();
    protected List<string> Logged { get; } = [];
    protected string Url => server!.Url;
    protected string Folder => folder;
    protected int Expiry => (int)Now.ToUnixTimeSeconds() + Tokens.LifetimeSeconds;

    protected DateTimeOffset Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public Task InitializeAsync() => Restart(Settings);

    public async Task DisposeAsync()
    {
        // The server must stop first, since it keeps its database in the folder that is deleted
        // next.
        await Stop();
        Directory.Delete(folder, recursive: true);
    }

    protected async Task Restart(ServerSettings settings)
    {
        await Stop();
        server = await GameServer.Start(folder, Settings = settings, clock, Logged.Add);
    }

    protected async Task Stop()
    {
        // Clearing the field makes a second Stop harmless, also when the start that follows has
        // failed.
        if (server != null) await server.DisposeAsync();
        server = null;
    }

    protected void Sql(string statement) => server!.Realm.Database.Execute(statement);

    protected static string ArchiveOf(string json)
    {
        using var packed = new MemoryStream();
        // The packer has to be disposed before the bytes are taken, because GZipStream writes its
        // last block and trailer only then. ToArray still works on the closed MemoryStream.
        using (var packer = new GZipStream(packed, CompressionLevel.Fastest)) packer.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }

    protected async Task<Player> SignUp(string openId) =>
        new(openId, (await Gate<res_sign_up>(openId, new req_sign_up { openid = openId })).pid);

    protected Task<res_login> Login(string openId, string password = "") =>
        Gate<res_login>(openId, new req_login { openid = openId, passwd = password, chanel = "FA" });

    /// <summary>The token that the sign-in gives a player of this openid.</summary>
    protected string Token(string openId) => new LoginToken(Expiry, openId).Sign(Settings.Keys.tokenSalt);

    /// <summary>
    /// Overwrites the request's token, so a test that needs a bad one must call Replies itself.
    /// Single throws when the server sends a refusal instead of a T.
    /// </summary>
    protected async Task<T> Gate<T>(string openId, ReqProtoBase request)
    {
        request.token = Token(openId);
        return (await Replies("gop", request)).OfType<T>().Single();
    }

    /// <summary>What the server tells the player instead of answering a gate message.</summary>
    protected async Task<string> Told(string openId, ReqProtoBase request)
    {
        request.token = Token(openId);
        return ServerWords.Pick((await Replies("gop", request)).OfType<res_show_error>().Single().msg, chinese: false);
    }

    protected async Task<T> Game<T>(Player player, ReqProtoBase request) => (await Game(player, request)).OfType<T>().Single();

    protected Task<List<ProtoBase>> Game(Player player, ReqProtoBase request) => Replies("op", Signed(player, request));

    /// <summary>
    /// Changes the request it is given and returns the same object. Openid and pid both come from
    /// the player, so a Player with a mismatched pair yields a correctly signed but contradictory
    /// token.
    /// </summary>
    protected ReqProtoBase Signed(Player player, ReqProtoBase request)
    {
        (request.token, request.pid) =
            (new SessionToken(Expiry, player.OpenId, 1, 1, player.Pid).Sign(Settings.Keys.tokenSalt), player.Pid);
        return request;
    }

    /// <summary>
    /// Sets channel and version last, over anything the caller chose. The fixed noise makes equal
    /// requests pack to equal text.
    /// </summary>
    protected string Pack(ReqProtoBase request)
    {
        (request.channel, request.version) = ("FA", "5.0.0");
        return CustomCryptograph.EncryptBytes(WireJson.WriteBytes(request), Settings.Keys.rpcKey, noise: 1);
    }

    protected Task<HttpResponseMessage> Post(string path, string cmd, string data)
    {
        var request = new HttpRequestMessage(
            HttpMethod.Post, $"{Url}/{path}")
        { Content = new FormUrlEncodedContent([new("cmd", cmd), new("data", data)]) };
        // Lets the server refuse an oversized request from its headers, before the body is sent,
        // so that the client reads the status and not a broken connection.
        request.Headers.ExpectContinue = true;
        return Http.SendAsync(request);
    }

    protected async Task<T> Json<T>(string path, object request)
    {
        var response = await Post(path, "", CustomCryptograph.Encrypt(WireJson.Write(request), Settings.Keys.jsonKey));
        return WireJson.Read<T>(
            CustomCryptograph.Decrypt(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), Settings.Keys.jsonKey));
    }

    protected async Task<List<ProtoBase>> Replies(string path, ReqProtoBase request) =>
        Decode(await (await Post(path, request.cmd, Pack(request))).EnsureSuccessStatusCode().Content.ReadAsStringAsync());

    /// <summary>
    /// A body holds one Base64 message per line. Assert.Fail takes the place of the log, so an
    /// unreadable reply fails the test instead of being dropped as null.
    /// </summary>
    protected static List<ProtoBase> Decode(string body)
    {
        var lines = body.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => ProtoBase.Decode(CryptographHelper.Base64ToText(line), Assert.Fail)!)];
    }

    protected sealed record Player(string OpenId, int Pid);

    sealed class SettableClock : TimeProvider
    {
        /// <summary>A Wednesday.</summary>
        public DateTimeOffset Now = new(2026, 3, 4, 12, 0, 0, TimeSpan.FromHours(8));

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
