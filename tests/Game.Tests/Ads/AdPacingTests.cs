/*
 * Checks the pacing of rewarded ads and the offers around them: waits between claims, daily
 * limits, free claims, exchanges, the gold shortfall window, the banner and the doubling popup.
 * Most tests set a balance or claim an offer, move the game clock or restart, and then compare the
 * save with what the panels show. Entry reopens the shop's diamond tab and finds an offer by its
 * tag, while AssertCelebratedOnce checks how a reward was announced. Waits and limits are read
 * from the configuration, so the tests follow changes to those values.
 */
namespace LanternLane.Game.Tests;

public class AdPacingTests
{
    static GameData Save => GameData.Instance;

    [Theory]
    [InlineData("freediamond", 3515)]
    [InlineData("shopGold", 7446)]
    public void Waits_and_the_daily_limit_outlast_a_restart_and_end_at_midnight(string tag, int soldOutText)
    {
        // Starting ten minutes after midnight leaves nearly the whole day for the waits, so that
        // the daily reset does not fall among the claims.
        using var game = new GameDriver(new() { Star = 3, Now = new(2027, 3, 10, 0, 10, 0, TimeSpan.FromHours(8)) });
        var config = RemoteConfig.Instance;
        for (int claims = 1; claims <= config.AdShowLimit; claims++)
        {
            game.TapAd(Entry(game, tag).FindActive("Ad")!);
            // Restarting right after the fourth claim puts the wait that follows it to the test of
            // being saved. The entry is looked up again below, since the earlier node belongs to
            // the game before the restart.
            if (claims == 4) game.Restart();
            // The last claim has no further wait to check; the daily limit takes over from here.
            if (claims == config.AdShowLimit) break;
            var entry = Entry(game, tag);
            // Game time also passes while the shop settles and reopens. Stopping 8 seconds short
            // leaves room for that, so the button must still be missing here and back once the 8
            // seconds are added.
            game.Skip(TimeSpan.FromSeconds(config.AdCooldownAfter(claims) - 8));
            Assert.Null(entry.FindActive("Ad"));
            game.Skip(TimeSpan.FromSeconds(8));
            Assert.NotNull(entry.FindActive("Ad"));
        }

        game.Restart(away: TimeSpan.FromHours(3));
        var spent = Entry(game, tag);
        Assert.Null(spent.FindActive("Ad"));
        Assert.Contains(LocalizationManager.GetString(soldOutText), game.Texts(spent));
        // The entry stays open over midnight and has to bring its button back without being
        // reopened.
        game.Skip(GameTime.Now.Date.AddDays(1) - GameTime.Now);
        Assert.NotNull(spent.FindActive("Ad"));
    }

    /// <summary>The wait under a claimed entry names its units, as the other countdowns do: "Next in 00:19" beside a daily item read
    /// as nineteen minutes, or hours.</summary>
    [Fact]
    public void The_wait_under_a_claimed_entry_names_its_units()
    {
        using var game = GameDriver.AtStar(3);
        game.TapAd(Entry(game, "freediamond").FindActive("Ad")!);
        var entry = Entry(game, "freediamond");
        // About 25 seconds remain, less what the steps take, so the text must be a bare number of
        // seconds below 30.
        game.Skip(TimeSpan.FromSeconds(RemoteConfig.Instance.AdCooldownAfter(1) - 25));
        game.Step(2);
        string wait = game.Texts(entry).Single(text => text.StartsWith("Next in", StringComparison.Ordinal));
        Assert.Matches(@"^Next in [12]?[0-9]s$", wait);
    }

    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59, "59s")]
    [InlineData(270, "4m 30s")]
    [InlineData(3900, "1h 5m")]
    [InlineData(90_000, "25h 0m")]
    public void Waits_read_in_hours_and_minutes_or_minutes_and_seconds(int seconds, string text)
    {
        using var game = GameDriver.AtStar(1);
        Assert.Equal(text, TimeTool.FormatWait(seconds));
    }

    [Fact]
    public void An_energy_exchange_takes_its_exact_price_and_refuses_one_short()
    {
        using var game = GameDriver.AtStar(3);
        var (bag, offer) = (BagManager.Instance, AdSettings.Current.EnergyExchanges[0]);
        var entry = game.Open<AddEnergyPanel>().Node.GetBelow<AddEnergyItem>()!;
        // Removing all but the price less one leaves the player exactly one short, whatever the
        // starting amount. The single item added below then makes the exact price, and the
        // exchange must bring the balance to 0.
        bag.RemoveItem(offer.CostID, bag.GetItemNum(offer.CostID) - offer.CostNum + 1, "test");
        Assert.Equal(0, Shopping.Gain(offer.AwardID, entry.OnBtnClick));
        bag.AddItem(offer.CostID, 1, "test");
        Assert.Equal((offer.AwardNum, 0), (Shopping.Gain(offer.AwardID, entry.OnBtnClick), bag.GetItemNum(offer.CostID)));
    }

    [Fact]
    public void The_first_energy_of_each_day_is_free()
    {
        using var game = GameDriver.AtStar(3);
        int before = Save.GetActionPoint();
        game.Tap(Entry(game, "freetili").FindActive("Free")!);
        Assert.Equal(before + 20, Save.GetActionPoint());
        AssertCelebratedOnce(game);

        game.Restart(away: TimeSpan.FromMinutes(1));
        Assert.Null(Entry(game, "freetili").FindActive("Free"));
        // Twelve hours carry the clock into the next day, when the free claim returns; the
        // one-minute restart above stays within the same day.
        game.Restart(away: TimeSpan.FromHours(12));
        Assert.NotNull(Entry(game, "freetili").FindActive("Free"));
    }

    [Fact]
    public void A_free_entry_waits_after_its_claim_by_the_count_of_its_own_currency()
    {
        using var game = GameDriver.AtStar(3);
        // Uses up the daily limit of count 0. The entry below pays a reward that is counted under
        // 1, so it must still be open to claim.
        for (int i = 0; i < RemoteConfig.Instance.AdShowLimit; i++) Save.SetRewardAdCount(0);
        AdSettings.Current.Specials["getMoneyAp"] = new() { ItemType = RewardType.体力, ItemNum = 5 };
        var entry = game.Open<FreeCardInfoPanel>().Node.AddChild(ShopSpecialItem.Tile("getMoneyAp", "").At(Anchor.Center));

        game.Tap(entry.FindActive("Buy")!);
        // The claim starts the entry's wait at once, so its button goes even though count 1 has
        // only reached 1.
        Assert.Null(entry.FindActive("Buy"));
        Assert.Equal(1, Save.GetRewardAdCount(1));
    }

    [Fact]
    public void A_shortfall_is_covered_in_whole_units_or_leads_to_each_diamond_offer_once()
    {
        using var game = GameDriver.AtStar(1);
        Save.SetGold(0);
        // The shortfall of 2500 is rounded up to 3000 gold, which costs 60 diamonds, so 59 is just
        // too few.
        Save.SetDiamond(59);
        Wallet.RequireGold(2500, GoldOffer.Shortfall);
        var buy = game.Panel<GetMoneyPanel>().Node.FindActive("Buy")!;
        // Each tap without enough diamonds leads to the next offer. After the third the money
        // window itself stays on top, and it is not closed, because its button is tapped again
        // below.
        foreach (string expected in (string[])["NewPackPanel", "SuperDiamondPackPanel", "IAPPanel", "GetMoneyPanel"])
        {
            game.Tap(buy);
            game.Settle();
            Assert.Equal(expected, game.OpenPanels.Last(name => name != nameof(Toast)));
            if (expected != nameof(GetMoneyPanel)) game.Escape();
        }

        Save.SetDiamond(60);
        game.Tap(buy);
        Assert.Equal((3000, 0, false), (Save.GetGold(), Save.GetDiamond(), game.IsOpen<GetMoneyPanel>()));
    }

    [Fact]
    public void The_banner_rests_after_paying_and_gives_way_to_the_gold_pack_once()
    {
        using var game = GameDriver.AtStar(3);
        AdbannerPanel.ShowPanel(1);
        GetMoneyPanel.ShowPanel();
        game.TapAd(game.Panel<AdbannerPanel>().Node.FindActive("Ad")!);
        Assert.False(game.IsOpen<GetMoneyPanel>());
        Assert.True(game.IsOpen<GetEverythingPanel>(), "the strip's gold came without the rewards window");
        AssertCelebratedOnce(game);

        game.Restart();
        // The rest after a paid banner outlasts the restart, so this request shows nothing until
        // the interval has passed.
        AdbannerPanel.ShowPanel(1);
        Assert.False(game.IsOpen<AdbannerPanel>());
        game.Skip(TimeSpan.FromSeconds(AdSettings.Current.BannerInterval));
        foreach (bool offered in (bool[])[true, false])
        {
            // Asking for one more than the banner pays rules the banner out. The gold pack comes
            // up the first time, and the second request opens neither window.
            AdbannerPanel.ShowPanel(AdbannerPanel.GetRewardNum() + 1);
            Assert.Equal((offered, false), (game.IsOpen<GetPackPanel>(), game.IsOpen<AdbannerPanel>()));
            // Hidden between the rounds, or the first round's pack would still be open when the
            // second is checked.
            UIManager.Instance.Hide<GetPackPanel>();
        }
    }

    [Theory]
    [InlineData("Get", 5, 0)]
    [InlineData("Ad", 10, 0)]
    [InlineData("Diamonds", 10, 10)]
    public void The_ad_popup_doubles_its_reward_for_an_ad_or_diamonds(string button, int books, int cost)
    {
        using var game = GameDriver.AtStar(3);
        // Taken before the popup opens, so that the comparison covers everything the button
        // changes: 5 books for nothing, or 10 for an ad or for 10 diamonds.
        var expected = (Save.GetStaffTrainPoint() + books, Save.GetDiamond() - cost);
        ADTipPanel.Show(new(null, "video_test", ADTipPanel.ShowStyle.all, [ItemId.TrainingBook, 5]));
        game.TapAd(game.Panel<ADTipPanel>().Node.FindActive(button)!);
        Assert.Equal(expected, (Save.GetStaffTrainPoint(), Save.GetDiamond()));
    }

    static Node Entry(GameDriver game, string tag)
    {
        // Lets what the last action set off finish first, so that a window it opens late is closed
        // too and does not lie over the shop.
        game.Settle();
        game.CloseAllPanels();
        var shop = game.Open<ShopPanel>(ShopPanel.DiamondTab);
        game.Settle();
        return shop.Node.FindActive(tag)!;
    }

    /// <summary>What came is shown by the rewards' window alone: "Rewards received!" as a message too lay over its banner.</summary>
    static void AssertCelebratedOnce(GameDriver game)
    {
        Assert.True(game.IsOpen<GetEverythingPanel>(), "no rewards window");
        // With no message open the list is empty and the check passes; a message with other words
        // is allowed.
        Assert.DoesNotContain(LocalizationManager.GetString(PacedEntry.RewardedText), game.IsOpen<Toast>() ? game.Texts(game.Panel<Toast>().Node) : []);
    }
}
