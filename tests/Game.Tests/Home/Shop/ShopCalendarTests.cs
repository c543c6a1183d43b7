/*
 * Moves the clock and checks what pays on which day: cards, packs, the fund, VIP stages and the
 * month's spending. Skip passes time in the running game and Restart with away passes it while the
 * game is closed. Several tests measure one attempt with a local Claim or Tap built on Gain. A
 * pair such as (30, 0) means that the first attempt pays and the repeat gives nothing, as tuple
 * members are evaluated from left to right.
 */
using static LanternLane.Game.Tests.Shopping;

namespace LanternLane.Game.Tests;

/// <summary>What pays on which day. Every game starts at noon.</summary>
public class ShopCalendarTests
{
    static GameData Save => GameData.Instance;

    [Fact]
    public void AMonthCardPaysOnceADayUntilItEndsAndASecondOneExtendsIt()
    {
        using var game = GameDriver.AtStar(3);
        var page = game.OpenShop(ShopPanel.MonthCardTab);
        Assert.Null(page.FindActive("Claim1"));
        game.Buy(page.EntryOf(ProductId.GreenCard)!);
        Assert.Equal((30, 0), (Claim(), Claim()));
        Assert.Equal(7200, MonthCardManager.Instance.GetOfflineAddTime());

        game.Restart(away: Day * 20);
        Assert.Equal((30, 0), (Claim(), Claim()));
        game.Buy(game.OpenShop(ShopPanel.MonthCardTab).EntryOf(ProductId.GreenCard)!);
        // The second card is bought on day 20 and must add to the first, not replace it. Day 20 +
        // 39.9 = 59.9 still pays, and 0.2 later, at 60.1, both are over: two cards of thirty days
        // end to end.
        game.Skip(Day * 39.9);
        Assert.Equal(30, Claim());

        game.Skip(Day * 0.2);
        Assert.Null(game.OpenShop(ShopPanel.MonthCardTab).FindActive("Claim1"));
        Assert.Equal(0, MonthCardManager.Instance.GetOfflineAddTime());

        // Opens the tab anew for each attempt. After a claim the button may not be found at all,
        // and that has to count as a gain of 0.
        int Claim() => Gain(ItemId.Diamond, () => game.Take(game.OpenShop(ShopPanel.MonthCardTab).FindActive("Claim1")));
    }

    [Fact]
    public void TheClubPaysDailyAlsoAfterARestart()
    {
        using var game = GameDriver.AtStar(3);
        game.Buy(game.OpenShop(ShopPanel.MonthCardTab).EntryOf(ProductId.TeaClub)!);
        Assert.Equal((20, 0), (Claim(), Claim()));
        // The restart comes before the claim, so both the membership and the day of the last claim
        // must have been stored.
        game.Restart(away: Day);
        Assert.Equal((20, 0), (Claim(), Claim()));

        int Claim() => Gain(ItemId.Diamond, () => game.Take(game.OpenShop(ShopPanel.MonthCardTab).FindActive("ClubGift")));
    }

    [Fact]
    public void ThreeDayPacksOpenADayAtEachMidnightAndEndWithTheLastClaim()
    {
        using var game = GameDriver.AtStar(3);
        foreach (int pack in ProductId.ThreeDayPacks)
        {
            game.Buy(game.OpenAfresh<BeginnerThreeDayPackPanel>().Node.EntryOf(pack)!);
            Assert.False(PayHelp.Instance.CanBuy(Product(pack).iapId, false));
        }
        // Each of the three packs opens one more day at midnight, so unclaimed days add up to 3, 6
        // and 9 red dots. Nothing is claimed in this loop, which leaves all of them for the next
        // one.
        foreach (int open in (int[])[3, 6, 9])
        {
            Assert.Equal(open, RedPointMgr.Instance.GetRedDotCount(BeginnerThreeDayPackManager.RedPointPath));
            game.Skip(Day);
        }

        // The table's first row comes last: the entry must wait for it.
        var panel = game.OpenAfresh<BeginnerThreeDayPackPanel>().Node;
        foreach (var row in GameDataHelp.Instance.GetAllBeginnerThreeDayPackConfigs().Reverse())
        {
            // Checked before each claim, so the menu entry must still be there while even one
            // reward waits, and gone after the last.
            Assert.True(IsOnMenu(PanelType.BeginnerThreeDayPackPanel));
            game.Tap(panel.FindActive($"{row.sub_id}")!);
            // The row's display holds the item's id first and its amount second.
            Assert.Equal(row.display[1], Gain(row.display[0], () => game.Take(panel.FindActive($"Day{row.unlockDay}/Claim"))));
            Assert.Null(panel.FindActive($"Day{row.unlockDay}/Claim"));
        }
        Assert.False(IsOnMenu(PanelType.BeginnerThreeDayPackPanel));
    }

    [Fact]
    public void DailyPacksAndTheFreeGiftComeBackAtMidnight()
    {
        const int twiceADay = 44;
        const string dot = "Home/ShopPanel/Pack/Shop/DailyGift";
        using var game = GameDriver.AtStar(3);
        var page = game.OpenShop(ShopPanel.PackTab);
        // One round is one day: taking the gift plainly draws once, taking it with the ad draws
        // twice. The second round also shows that the pack and the gift are back.
        foreach (var (choice, draws) in ((string, int)[])[("Get", 1), ("Ad", 2)])
        {
            game.Buy(page.EntryOf(twiceADay)!);
            game.Buy(page.EntryOf(twiceADay)!);
            Assert.Null(page.EntryOf(twiceADay)!.FindActive("Buy"));

            Assert.Equal(1, RedPointMgr.Instance.GetRedDotCount(dot));
            game.Tap(page.FindActive("DailyGift")!);
            game.TapAd(game.Panel<ADTipPanel>().Node.FindActive(choice)!);
            Assert.Equal(draws, GiftPoolManager.Instance.DataList.Count);
            UIManager.Instance.Hide<GetEverythingPanel>();
            // An hour later it is still the same day, so the gift must stay away. The eleven hours
            // at the end of the round complete the twelve from noon to midnight.
            game.Skip(TimeSpan.FromHours(1));
            Assert.Null(page.FindActive("DailyGift"));
            Assert.Equal(0, RedPointMgr.Instance.GetRedDotCount(dot));
            game.Skip(TimeSpan.FromHours(11));
        }
    }

    /// <summary>The daily gift's ad draws it twice from its prizes, which may differ: its window says so, not "Double your reward!";
    /// the same window opened for a reward the ad doubles says that again.</summary>
    [Fact]
    public void TheDailyGiftsAdWindowSaysItDrawsTwice()
    {
        using var game = GameDriver.AtStar(3);
        var page = game.OpenShop(ShopPanel.PackTab);
        var (twoDraws, doubled) = (LocalizationManager.GetString(763210), LocalizationManager.GetString(645021));
        game.Tap(page.FindActive("DailyGift")!);
        var window = game.Panel<ADTipPanel>().Node;
        Assert.Contains(twoDraws, game.Texts(window));
        Assert.DoesNotContain(doubled, game.Texts(window));
        game.TapAd(window.FindActive("Ad")!);
        Assert.Equal(2, GiftPoolManager.Instance.DataList.Count);
        UIManager.Instance.Hide<GetEverythingPanel>();

        // Opens the same window for a fixed reward, right after the gift used it, to show that the
        // gift's wording does not stick.
        ADTipPanel.Show(new(null, "video_test", ADTipPanel.ShowStyle.all, [ItemId.TrainingBook, 5]));
        game.Step();
        Assert.Contains(doubled, game.Texts(game.Panel<ADTipPanel>().Node));
        Assert.DoesNotContain(twoDraws, game.Texts(game.Panel<ADTipPanel>().Node));
    }

    [Fact]
    public void TheOpeningPackSellsOnceADayFor72Hours()
    {
        using var game = GameDriver.AtStar(3);
        var entry = game.Open<SuperPackPanel>(0).Node.EntryOf(ProductId.SuperPacks[0])!;
        game.Buy(entry);
        // Calls the purchase directly, without needing a visible button, so the refusal must come
        // from the logic itself and start no payment.
        Assert.Equal(0, Gain(ItemId.Diamond, entry.Get<ShopPurchaseItem>()!.OnBuy));
        Assert.False(PayHelp.Instance.PurchaseInProgress);

        // 2.9 days are 69.6 hours, inside the 72, and midnight has passed, so the pack sells
        // again. Another 0.2 days make 74.4 hours, and the menu entry must be gone.
        game.Skip(Day * 2.9);
        Assert.Equal(120, Gain(ItemId.Diamond, () => game.Buy(entry)));
        Assert.True(IsOnMenu(PanelType.SuperPackPanel));
        game.CloseAllPanels();
        game.Skip(Day * 0.2);
        Assert.False(IsOnMenu(PanelType.SuperPackPanel));
    }

    [Fact]
    public void TheFreePackWaitsOutItsCoolDown()
    {
        using var game = GameDriver.AtStar(3);
        Assert.Equal((10, 0), (Claim(), Claim()));
        // From noon, 3.9 hours do not reach midnight, so only the cool-down is at work, and it
        // runs on while the game is closed. Nothing is paid at 3.9 hours, but at 4.1 it is.
        game.Restart(away: TimeSpan.FromHours(3.9));
        Assert.Equal(0, Claim());
        game.Skip(TimeSpan.FromHours(0.2));
        Assert.Equal(10, Claim());

        int Claim() =>
            Gain(ItemId.ActionPoint, game.OpenShop(ShopPanel.GoodsTab).EntryOf(ProductId.FreeSnack)!.Get<ShopPurchaseItem>()!.OnBuy);
    }

    [Fact]
    public void TheFundPaysEachReachedTierOnceAndItsSecondHalfOnlyToBuyers()
    {
        using var game = GameDriver.AtStar(3);
        var panel = game.Open<GrowthFundPanel>().Node;
        // The two dots are the free halves of tiers 1 and 2. Claiming the first leaves 1, buying
        // the fund adds two paid halves and makes 3, and claiming both of those brings it back to
        // 1.
        Assert.Equal(2, RedPointMgr.Instance.GetRedDotCount(GrowthFundPanel.RedPointPath));
        Assert.Equal((10, 0, 0), (Tap("Tier1/Free/Claim"), Tap("Tier1/Paid/Lock"), Tap("Tier3/Free/Lock")));

        game.Buy(panel.EntryOf(ProductId.GrowthFund)!);
        Assert.Equal(3, RedPointMgr.Instance.GetRedDotCount(GrowthFundPanel.RedPointPath));
        Assert.Equal((120, 0), (Tap("Tier1/Paid/Claim"), Tap("Tier3/Paid/Lock")));

        game.Restart(away: Day);
        // The restart leaves the old node behind, so the panel is found again. Tap captures the
        // variable, not its value, and therefore uses the new panel.
        panel = game.OpenAfresh<GrowthFundPanel>().Node;
        Assert.Equal(140, Tap("Tier2/Paid/Claim"));
        Assert.Equal(1, RedPointMgr.Instance.GetRedDotCount(GrowthFundPanel.RedPointPath));
        Assert.True(IsOnMenu(PanelType.GrowthFundPanel));

        int Tap(string path) => Gain(ItemId.Diamond, () => game.Take(panel.FindActive(path)));
    }

    [Fact]
    public void VipStagesPayFromTheirThresholdOnceAndThenDaily()
    {
        using var game = GameDriver.AtStar(3);
        // One point short of the fourth stage, so the increment below lands exactly on its
        // threshold of 120.
        StageVipManager.Instance.Point = 119;
        Assert.Equal(0, Claim());
        StageVipManager.Instance.Point++;
        // The first claim holds a single payment of 100 and the daily 5. The next day only the 5
        // are left.
        Assert.Equal((105, 0), (Claim(), Claim()));

        game.Restart(away: Day);
        Assert.Equal((5, 0), (Claim(), Claim()));
        Assert.Equal((true, false), (StageVipManager.Instance.IsFusionGoldFinger, StageVipManager.Instance.IsOnlineReward));

        int Claim() => Gain(ItemId.Diamond, game.OpenShop(ShopPanel.VipTab).Find("vip4")!.Get<GamePassItem>()!.OnGetReward);
    }

    /// <summary>A stage's perk is a line, not a button: behind a padlock until the stage is reached, as points rise while the page is
    /// open, and ticked from then on.</summary>
    [Fact]
    public void AVipPerkIsALineBehindAPadlockUntilItsStageIsReached()
    {
        using var game = GameDriver.AtStar(3);
        // One point below the third stage's threshold of 60, so a single point while the page is
        // open must turn the padlock into a tick.
        StageVipManager.Instance.Point = 59;
        var stage = game.OpenShop(ShopPanel.VipTab).Find("vip3")!;
        game.Step();
        Assert.Equal((false, "lock"), Perk());
        StageVipManager.Instance.Point++;
        game.Step();
        Assert.Equal((true, "sign-check"), Perk());

        (bool, string?) Perk()
        {
            // The line goes by one of two names depending on its state, and the name found tells
            // whether the perk is unlocked.
            var line = stage.FindActive("Perk") ?? stage.FindActive("PerkLocked")!;
            Assert.DoesNotContain(line.AllBelow<Image>(), image => image.Sprite?.Name.StartsWith("kit-chip") == true);
            return (line.Name == "Perk", line.GetBelow<Image>()?.Sprite?.Name);
        }
    }

    /// <summary>The head names the stage the bar leads to, never one past a stage whose rewards still wait: while a stage reached
    /// waits for its Claim, the head shows that stage, in colour over a full bar, and says to claim it; each claim below moves it on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "vip-badge-1", true, "Next stage", "0/5")]
    [InlineData(5, 0, "vip-badge-1", false, "Claim below", "5/5")]
    [InlineData(42, 0, "vip-badge-1", false, "Claim below", "5/5")]
    [InlineData(42, 1, "vip-badge-2", false, "Claim below", "20/20")]
    [InlineData(42, 2, "vip-badge-3", true, "Next stage", "42/60")]
    [InlineData(1500, 8, "vip-badge-8", false, "Top stage", "1,500/1,500")]
    public void TheVipHeadShowsTheStageItsBarLeadsTo(int points, int claims, string badge, bool grey, string caption, string bar)
    {
        using var game = GameDriver.AtStar(3);
        StageVipManager.Instance.Point = points;
        var page = game.OpenShop(ShopPanel.VipTab);
        // Claims the first stages in the table's order. The reward window is hidden each time so
        // that the next Claim button can be tapped.
        foreach (var stage in StageVipManager.Instance.stageConfigs.Take(claims))
        {
            game.Tap(page.FindActive($"{stage.Tag}/Claim")!);
            UIManager.Instance.Hide<GetEverythingPanel>();
        }
        game.Step();
        var head = page.AllBelow<GamePassPanel>().Single().Node;
        var icon = head.AllBelow<Image>().Single(image => image.Sprite?.Name.StartsWith("vip-badge") == true);
        // With 42 points and nothing claimed the head stays on the first stage, in colour at 5/5.
        // After two claims it moves to the third, which is grey because 42 of 60 does not reach
        // it.
        Assert.Equal((badge, grey), (icon.Sprite!.Name, icon.Node.Grey));
        Assert.Contains(caption, game.Texts(head));
        Assert.Contains(bar, game.Texts(head));
    }

    [Fact]
    public void TheMonthsSpendingStartsAgainInTheNextMonth()
    {
        using var game = GameDriver.AtStar(3);
        game.Buy(game.OpenShop(ShopPanel.DiamondTab).EntryOf(1)!);
        // This needs a start date for which 21 days later is the last day of the month: the 6
        // spent still count then, and one more day away begins the next month at 0.
        game.Skip(Day * 21);
        Assert.Equal(6, Save.GetRecordIAPcredit());
        game.Restart(away: Day);
        Assert.Equal(0, Save.GetRecordIAPcredit());
    }
}
