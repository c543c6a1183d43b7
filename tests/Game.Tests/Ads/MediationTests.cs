namespace LanternLane.Game.Tests;

public class MediationTests
{
    const string Placement = "video_test", InHouse = "mkfun_int";

    /// <summary>
    /// The source is compared with its case: "MKFUN_INT" still gets MAX, and only the lower-case
    /// spelling selects in-house.
    /// </summary>
    [Theory]
    [InlineData("", "MAX")]
    [InlineData("MKFUN_INT", "MAX")]
    [InlineData(InHouse, "in-house")]
    public void The_card_pays_only_when_it_has_run_to_its_end(string mediaSource, string mediation)
    {
        using var game = GameDriver.AtStar(1);
        SDKManager.AfMediaSource = mediaSource;
        List<bool> results = [];

        // Three requests give three answers: escaping after one second earns false, watching to
        // the end true, and a failing ad false. The counters below therefore stand at 1, not 3.
        Request(game, AdMode.Card, results);
        game.Panel<StandInAdPanel>();
        game.Wait(1);
        game.Escape();
        game.Wait(2);
        Request(game, AdMode.Card, results);
        game.WatchAd();
        Request(game, AdMode.Fail, results);
        game.Wait(3);

        Assert.Equal([false, true, false], results);
        Assert.Equal(mediation, SDKManager.AdsMediation);
        var save = GameData.Instance;
        Assert.Equal((1, 1, 1), (save.GetAppDailyAdCount(), save.GetVipPoint(), save.GetCount(Counter.AdsWatched)));
    }

    [Fact]
    public void The_highest_bid_plays_the_earlier_worker_wins_a_tie_and_the_round_clears_every_price()
    {
        using var game = GameDriver.AtStar(3);
        var ads = TavikAds.Instance;
        List<string> played = [], ranked = [];
        // "first" and "second" tie at 9, so registration order decides. The list passed to
        // NextRoundStart holds the best two bids, which leaves out "low" at 5.
        foreach (var (name, price) in new[] { ("low", 5), ("first", 9), ("second", 9) })
        {
            ads.RegistTavikAdsWorker(name, new()
            {
                name = name,
                PlayAd = _ => played.Add(name),
                NextRoundStart = top2 => ranked = top2.ConvertAll(worker => worker.name),
            });
            ads.UpdateTavikAdsPrice(name, price, "slot", true);
        }
        Assert.True(ads.PlayTavikAds(new("test", null)));
        game.Wait(2.1f);
        Assert.Equal(["first"], played);
        Assert.Equal(["first", "second"], ranked);
        // The round used up the prices, so a second call finds no bid until workers report new
        // ones.
        Assert.False(ads.PlayTavikAds(new("test", null)));
    }

    [Fact]
    public void Without_fill_the_player_is_told_and_ads_come_back_by_themselves()
    {
        using var game = GameDriver.AtStar(1);
        game.Ads = AdMode.NoFill;
        AD.Instance.ShowVideo(Placement, _ => Assert.Fail("No ad started, so nothing may answer."));
        game.Settle();
        Assert.Contains(LocalizationManager.GetString(AD.NoAdText), game.Texts());

        // Thirty seconds without fill must not produce an ad. Once the mode changes, one has to be
        // ready within 5.2 seconds with no further request.
        game.Wait(30, frameSeconds: 0.25f);
        Assert.False(AD.Instance.CanVideoAd(Placement));
        StandInAds.Mode = AdMode.Finish;
        game.WaitUntil(() => AD.Instance.CanVideoAd(Placement), seconds: 5.2f);
    }

    [Fact]
    public void Eager_clickers_wait_for_their_next_ad()
    {
        using var game = GameDriver.AtStar(1);
        // The waits tell the two rows apart: at 3.5 seconds the 4-second interval still blocks, at
        // 4.5 it has passed, while the 60-second row would still block.
        RemoteConfig.Instance.SetData("""
            {"adLimit":1,"adShowLimit":1,"adConfigs":[{"clickRate":0,"loadInterval":4},{"clickRate":1,"loadInterval":60}]}
            """);
        Request(game, AdMode.Finish, []);
        game.Wait(3.5f);
        Assert.False(AD.Instance.CanVideoAd(Placement));
        game.Wait(1);
        Assert.True(AD.Instance.CanVideoAd(Placement));
    }

    [Fact]
    public void Revenue_is_reported_by_the_cent()
    {
        using var game = GameDriver.AtStar(1);
        // Of 0.035, three whole cents are counted and 0.005 stays in the cache for later. The
        // recorded eCPM is the same revenue times 1000, so 35.
        StandInAds.Revenue = 0.035;
        Request(game, AdMode.Finish, []);
        game.Settle();

        var save = GameData.Instance;
        Assert.Equal(0.005, save.GetTaichiTroasCache(), precision: 6);
        Assert.Equal((0.0, 3), (save.GetNewTaichiTroasCache(), save.GetAdsFirstLTVCount()));
        Assert.Equal([35], save.GetAdEcpmRecord());
    }

    [Fact]
    public void Ads_work_again_after_the_game_restarts_under_a_running_ad()
    {
        using var server = new TestServer();
        using var game = new GameDriver(new() { Server = server });
        List<bool> results = [];
        Request(game, AdMode.Card, results);
        game.Panel<StandInAdPanel>();
        RestartGameController.Instance.RestartGame();
        game.WaitUntil(() => RestartGameController.InLoginScene);
        game.WaitForGame();

        Request(game, AdMode.Card, results);
        game.WatchAd();
        // Counts only true answers, so the test holds whether the interrupted ad answers false or
        // not at all.
        Assert.Equal(1, results.Count(earned => earned));
    }

    static void Request(GameDriver game, AdMode mode, List<bool> results)
    {
        game.Ads = mode;
        AD.Instance.ShowVideo(Placement, results.Add);
    }
}
