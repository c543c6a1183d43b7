/*
 * Checks which analytics services an event reaches, what is written down for it and how the record
 * is kept within bounds. Tests that look at recorded events hand their calls to Recorded, which
 * clears the recorder's file, runs the calls and parses what the file then holds, one JSON entry a
 * line. The others go by the game's log or by which singletons exist.
 */
namespace LanternLane.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    readonly GameDriver game = new();

    static AnalyticsRecorder Recorder => AnalyticsRecorder.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("mainTask", "Fasebook Firebase AppFlyer ThinkAnalytic")]
    [InlineData("af_ad_show", "AppFlyer Firebase Fasebook")]
    [InlineData("diamond_get", "ThinkAnalytic")]
    [InlineData("game_cat", "")]
    public void An_event_reaches_its_services_in_order(string name, string services)
    {
        var entries = Recorded(() => Analytics.AddEmptyParamEvent(name)).Where(entry => entry.name == name);
        Assert.Equal(services, string.Join(" ", entries.Select(entry => entry.service)));
    }

    /// <summary>A service without a sender drops its events, and the log says so once rather than at each event; once a sender is
    /// registered, it says once that events go out again.</summary>
    [Fact]
    public void Events_without_a_sender_are_said_to_be_dropped_once_and_their_return_once()
    {
        for (int i = 0; i < 200; i++) Analytics.AddEmptyParamEvent("game_cat");
        game.Step();
        AnalyticsHelper.Instance.RegistAnalyticObject(AnaliticType.GDT, (_, _) => { });
        for (int i = 0; i < 200; i++) Analytics.AddEmptyParamEvent("game_cat");
        game.Step();

        // Collection demands exactly two matching lines in this order, so a warning repeated
        // within either run of 200 events fails the test.
        Assert.Collection(game.Lines.Where(line => line.Message.Contains($"{AnaliticType.GDT}")),
            line => Assert.StartsWith(AnalyticsHelper.NoSenderWarning, line.Message),
            line => Assert.StartsWith(AnalyticsHelper.SendsAgainNote, line.Message));
    }

    [Fact]
    public void Lists_and_nulls_reach_every_service_and_secrets_none()
    {
        var entries = Recorded(() =>
        {
            Analytics.CommonMiniGameReport("odd", new() { ["item"] = new List<int> { 1, 2 }, ["none"] = null, ["openid"] = "hush" });
            Analytics.using_cdkey_succeeded("hush");
        }).FindAll(entry => entry.name == "odd");

        // Lists reach the first and last service in brackets and the two between as bare
        // comma-separated text.
        Assert.Equal(["[1,2]", "1,2", "1,2", "[1,2]"], entries.Select(entry => $"{entry.properties["item"]}"));
        Assert.Equal("1000", $"{entries[^1].properties["current_coin"]}");
        // The whole file is searched, not the filtered entries, so the cdkey event is covered too.
        Assert.DoesNotMatch("hush|\"openid\"", File.ReadAllText(Recorder.FilePath));
    }

    [Fact]
    public void Events_do_not_make_the_save_load()
    {
        // With the singletons gone, a GameData found at the end can only have been made by Init or
        // SendEvent.
        SingletonHub.Instance.DestroyAll();
        SDKAdapter.Instance.Init();
        ThinkAnalyticHelper.Instance.SendEvent("early", []);
        Assert.Null(GameData.Existing);
    }

    [Fact]
    public void The_record_stays_within_its_cap()
    {
        Recorded(() =>
        {
            for (int i = 0; i < 3000; i++) Analytics.game_task(i);
        });

        var files = new DirectoryInfo(game.DataFolder).GetFiles("analytics*");
        // Two files are expected, so 3000 events must be enough to fill more than one.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsRecorder.MaxFileBytes));
    }

    [Fact]
    public void A_full_set_of_price_samples_sends_the_milestones_that_it_passes()
    {
        GameData.Instance.TrySetRegistTime();
        for (int i = 0; i < 25; i++) GameData.Instance.AddAdEcpmRecord(i < 3 ? 70 : 10);

        // One event may be recorded for several services; Distinct keeps the first entry of each
        // name, and with it the order.
        Assert.Equal(["adend10_d3", "adend20_8_and", "adend20_15_T3", "adend20_55_T1", "adend20_65_T1"],
            Recorded(Analytics.CheckAdEcpmAnalytic).Select(entry => entry.name).Where(name => name.StartsWith("adend")).Distinct());
        Assert.Empty(GameData.Instance.GetAdEcpmRecord());
    }

    List<AnalyticsRecorder.Entry> Recorded(Action report)
    {
        // Stepping and flushing first gets earlier events into the file before it is deleted, so
        // that they don't count as the report's.
        game.Step();
        Recorder.Flush();
        File.Delete(Recorder.FilePath);
        report();
        game.Step();
        Recorder.Flush();
        return File.Exists(Recorder.FilePath) ? [.. File.ReadLines(Recorder.FilePath).Select(Json.Read<AnalyticsRecorder.Entry>)] : [];
    }
}
