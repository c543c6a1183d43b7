/*
 * Runs content updates from publishing to play: Publish signs a changed copy of the shipped
 * content into the test server's folder, Boot starts a game against it, and AssertPlays checks
 * which text and which stored version the player ends up with. The key pair and the temporary
 * content folder are shared by the steps of one test, and booting again continues from what the
 * previous boot installed. Smaller tests cover the forced-update decision, size texts and the boot
 * screen's language.
 */
using System.Security.Cryptography;
using System.Text;
using LanternLane.Boot;
using LanternLane.Server;

namespace LanternLane.Game.Tests;

public sealed class UpdateTests : OnlineTest, IDisposable
{
    /// <summary>
    /// Id of the text that reads "Settings" in the shipped table, so its value shows which version
    /// of the content is in use.
    /// </summary>
    const int ChangedText = 535240;
    const string Shipped = "Settings", TextTable = "Configs/LanguageConfig.bytes";

    readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly string content = Directory.CreateTempSubdirectory("lantern-update-").FullName;

    string Published => GameServer.UpdatesFolder(Server.Folder);
    string ManifestPath => Path.Combine(Published, "FA", Manifest.FileName);

    /// <summary>
    /// Listing IDisposable again on the class routes disposal here. The inner call reaches the
    /// inherited Dispose, as an explicit implementation cannot be called by its plain name, and
    /// only then are the key and folder removed.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        key.Dispose();
        Directory.Delete(content, recursive: true);
    }

    /// <summary>Publishes the shipped content with one text of the language table changed to another of the same length.</summary>
    Catalog Publish(string title, bool forced = false, ECDsa? signer = null)
    {
        // Starts from the shipped files on each call and overwrites the last copy, so a second
        // Publish finds "Settings" to replace again.
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
        string table = Path.Combine(content, TextTable);
        // Latin1 maps each byte to one character and back, so the binary table survives the round
        // trip. The new title needs eight characters like "Settings", or the stored string length
        // would no longer fit.
        File.WriteAllText(table, File.ReadAllText(table, Encoding.Latin1).Replace(Shipped, title), Encoding.Latin1);
        return UpdatePublisher.Publish(content, Published, "FA", signer ?? key, forced);
    }

    /// <summary>
    /// The key is set in prepare, before the game starts, and the call returns without waiting for
    /// the game so that a test can act on the boot screen.
    /// </summary>
    GameDriver Boot(bool trusting = true) =>
        Start(waitsForGame: false, prepare: () => BootSettings.Current.UpdatePublicKey = trusting ? UpdatePublisher.PublicKeyOf(key) : "");

    static void AssertPlays(GameDriver game, string title, int storedVersion)
    {
        game.WaitForGame();
        Assert.Equal((title, storedVersion), (LocalizationManager.GetString(ChangedText), Storage.GetInt(UpdateCheckUI.StoredVersionKey)));
    }

    static void AssertLogged(GameDriver game, string text) => Assert.Contains(game.Lines, line => line.Message.Contains(text));

    [Fact]
    public void AnUpdateDownloadsWithProgressAndStaysWhenTheNextOneIsCorruptOrBreaksOff()
    {
        Publish("Update 1");
        var game = Boot();
        string? progress = null;
        // The condition also stores the text it finds, which keeps the first progress shown, at 0
        // B, before later frames change it.
        game.WaitUntil(() => (progress = game.Texts().FirstOrDefault(text => text.StartsWith("Downloading required resources"))) != null);
        Assert.StartsWith("Downloading required resources 0 B/", progress);
        AssertPlays(game, "Update 1", 1);
        AssertLogged(game, "需要更新1个资源");

        // Served files are named by their digest. Cutting the last byte under an unchanged name
        // makes the download fail its check, and the game must go on with version 1.
        string served = Path.Combine(Published, "files", Publish("Update 2").Find(TextTable)!.digest);
        var good = File.ReadAllBytes(served);
        File.WriteAllBytes(served, good[..^1]);
        game = Boot();
        game.Allow("下载失败");
        AssertPlays(game, "Update 1", 1);
        AssertLogged(game, "does not match its digest");

        File.WriteAllBytes(served, good);
        // This boot is abandoned once its download has begun. The next one is on a carrier
        // network, where the player may enter without updating, so version 1 stays until the last
        // boot completes version 2.
        game = Boot();
        game.WaitUntil(() => game.Lines.Any(line => line.Message.StartsWith("开始下载尝试")));
        game = Boot();
        game.Reachability = Reachability.Carrier;
        Press(game, "Enter Game");
        AssertPlays(game, "Update 1", 1);

        AssertPlays(Boot(), "Update 2", 2);
    }

    [Theory]
    [InlineData("no public key")]
    [InlineData("not the publisher's")]
    [InlineData("leaves the overlay folder")]
    public void AnUntrustedCatalogIsRefusedAndLogged(string reason)
    {
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The reason both selects the case and is the text expected in the log. The stranger's key
        // spoils only the signature.
        var catalog = Publish("Update 1", signer: reason.Contains("publisher") ? stranger : key);
        if (reason.Contains("overlay"))
        {
            // The path is changed before signing again with the right key, so the signature holds
            // and the path itself must cause the refusal.
            catalog.Find(TextTable)!.path = "../../escaped";
            File.WriteAllText(ManifestPath, Json.Write(Manifest.Sign(catalog, key)));
        }
        var game = Boot(trusting: !reason.Contains("public key"));
        game.Allow(reason);
        AssertPlays(game, Shipped, 0);
        AssertLogged(game, reason);
    }

    [Fact]
    public void AnInstalledModuleThatWasTamperedWithIsReplaced()
    {
        Publish("Update 1");
        AssertPlays(Boot(), "Update 1", 1);
        // The stored version is already 1, so only the digest check on the installed file can
        // notice the added bytes.
        File.AppendAllText(Path.Combine(ContentFiles.Overlay!, "HotUpdate.bytes"), "evil");

        var game = Boot();
        AssertPlays(game, "Update 1", 1);
        AssertLogged(game, "HotUpdate.bytes does not match its digest");
    }

    [Fact]
    public void AShippedModuleWithAnotherDigestIsNotLoaded()
    {
        var game = Start(waitsForGame: false);
        game.Allow("was not loaded");
        // The digest passed in differs from that of the shipped module, and loadModule throws if
        // it is reached. The Login scene must still be missing two seconds later.
        BootModule.Start(new string('0', 64), loadModule: _ => throw new InvalidOperationException("loaded"));
        game.Wait(2);
        AssertLogged(game, "was not loaded");
        Assert.Null(Scenes.Get("Login"));
    }

    [Fact]
    public void OfflineThePlayerRetriesAndAForcedUpdateCannotBeSkipped()
    {
        Publish("Update 1", forced: true);
        var game = Boot();
        // With no network the boot screen offers Retry; on a carrier network the second Retry
        // leads to the download question, where a forced update leaves Exit Game as the way out.
        game.Reachability = Reachability.None;
        Press(game, "Retry");
        game.Reachability = Reachability.Carrier;
        Press(game, "Retry");
        Assert.Contains("Download Now", game.Texts());
        Press(game, "Exit Game");
        Assert.True(game.Stage.QuitRequested);
    }

    /// <summary>
    /// The list holds versions 4 to 7. Stored 5 with 6 forced must update; stored 6 has already
    /// passed it. Stored 3, which the list lacks, is expected to get an optional update although 4
    /// is forced. Stored 7 is the newest, so nothing is pending and the target is 0.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 7, true, true)]
    [InlineData(3, 4, 7, true, false)]
    [InlineData(6, 6, 7, true, false)]
    [InlineData(7, 6, 7, false, false)]
    public void AnUpdateIsForcedByAForcedVersionAfterTheStoredOne(int stored, int forcedVersion, int newest, bool pending, bool forced)
    {
        var versions =
            Enumerable.Range(4, 4).Select(version => new ChannelVersion { version = version, forceUpdate = version == forcedVersion });
        Assert.Equal(new(pending, forced, pending ? newest : 0), UpdateDecision.Make([.. versions], new() { version = newest }, stored));
    }

    /// <summary>
    /// Units step by 1024: 1,030,000 bytes are still below 1,048,576 and stay in KB. GB is the
    /// largest unit here, so 3 × 2^40 bytes read as 3,072 GB.
    /// </summary>
    [Theory]
    [InlineData(500, "500 B")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1_030_000, "1,005.86 KB")]
    [InlineData(3L << 40, "3,072 GB")]
    public void SizesReadWell(long bytes, string text) => Assert.Equal(text, ByteSize.FormatBytes(bytes));

    /// <summary>
    /// A bare "zh" gets the English text; a region or script is needed to choose between simplified
    /// and traditional Chinese.
    /// </summary>
    [Theory]
    [InlineData("zh", "Retry")]
    [InlineData("zh-CN", "重试")]
    [InlineData("zh-Hant-TW", "重試")]
    [InlineData("pt-PT", "Tentar novamente")]
    public void TheBootScreenFollowsTheSystemLanguage(string tag, string retry) =>
        Assert.Equal(retry, STLocalizationManager.GetText("RETRY", STLocalizationManager.LanguageOf(tag)));
}
