/*
 * Plays the crawfish festival in a running game: its season, the price of bait, the menu dot,
 * fishing, the shop and the angler in the restaurant. Each test starts a game on a June morning
 * inside the 2027 edition. Most prepare the save, call a panel's handlers directly, step the game
 * and compare the balance, the panels or the message shown. Bait price, bait and coins live in the
 * save, so panels share them.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class CrawfishTests : IDisposable
{
    static readonly DateTimeOffset InSeason = new(2027, 6, 12, 10, 0, 0, TimeSpan.FromHours(8));

    readonly GameDriver game = new(new() { Star = 6, Now = InSeason });

    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Steps first, because a message is not on screen in the moment it is asked for.
    /// </summary>
    void AssertToast(Words text)
    {
        game.Step(3);
        Assert.Contains(text.ToString(), game.Texts());
    }

    [Theory]
    // Inside the 2027 edition and the next year's; between them, out of season; before the first edition of all, never open.
    [InlineData("2027-06-12", false)]
    [InlineData("2028-06-30", false)]
    [InlineData("2027-07-01", true)]
    [InlineData("2027-12-28", true)]
    public void TheSeasonOpensEachJuneAndIsClosedBetween(string day, bool ended)
    {
        game.Skip(DateTime.Parse(day) - GameTime.Now.Date);
        Assert.Equal(ended, CrawFishManager.Instance.IsFestivalEnd());
        CrawFishManager.Instance.ShowCrawFishPanel();
        game.Step(3);
        Assert.Equal(!ended, game.IsOpen<CrawfishPanel>());
        if (ended) AssertToast(CrawFishManager.ClosedText);
    }

    [Fact]
    public void EachPanelChargesTheSavedPriceThatRisesWithEachPurchaseAndStartsAgainAtMidnight()
    {
        Save.AddGold(100000 - Save.GetGold());
        var poster = game.Open<CrawfishPanel>();
        var angler = game.Open<LongXiaRenPanel>();
        // Returns the gold a purchase took, so 0 means it was refused.
        int Spend(Action buy)
        {
            int before = Save.GetGold();
            buy();
            game.Step(3);
            return before - Save.GetGold();
        }

        // Each purchase raises the price by a fifth, 2000, 2400, 2880, whichever panel sells it.
        // The fourth on the same day is refused, and the three before it brought 5 bait each.
        Assert.Equal(2000, Spend(angler.OnGet));
        Assert.Equal(2400, Spend(poster.OnGetBait));
        Assert.Equal(2880, Spend(poster.OnGetBait));
        Assert.Equal(0, Spend(poster.OnGetBait));
        AssertToast(BaitPurchase.LimitText);
        Assert.Equal(15, Save.GetBaitNum());

        game.Skip(TimeSpan.FromDays(1));
        // The new day brings back both the first price and the allowance.
        Assert.Equal(2000, Spend(poster.OnGetBait));
    }

    [Fact]
    public void ThePriceStopsRisingWhereItWouldNoLongerFit()
    {
        Save.AddGold(int.MaxValue - Save.GetGold());
        // The smallest price whose rise overflows: 1789569706 * 1.2 is 2147483647.2, just above
        // int.MaxValue. The purchase goes through but the price stays, while 100 rises to 120 as
        // usual.
        Save.SetBaitLongXiaRenCost(1789569706);
        game.Open<CrawfishPanel>().OnGetBait();
        Assert.Equal(1789569706, Save.GetBaitLongXiaRenCost());
        Save.SetBaitLongXiaRenCost(100);
        game.Panel<CrawfishPanel>().OnGetBait();
        Assert.Equal(120, Save.GetBaitLongXiaRenCost());
    }

    [Fact]
    public void TheMenuDotShowsUntilThePanelIsFirstOpenedAndStaysOutAfterARestart()
    {
        RedPointHandler.Instance.Handle(CrawFishManager.RedDotPath);
        Assert.Equal(1, RedPointMgr.Instance.GetRedDotCount(CrawFishManager.RedDotPath));

        CrawFishManager.Instance.ShowCrawFishPanel();
        game.Step(3);
        Assert.Equal(0, RedPointMgr.Instance.GetRedDotCount(CrawFishManager.RedDotPath));

        game.Restart();
        // The dot is worked out anew after the restart, so it stays out only if the save remembers
        // the visit.
        RedPointHandler.Instance.Handle(CrawFishManager.RedDotPath);
        Assert.Equal(0, RedPointMgr.Instance.GetRedDotCount(CrawFishManager.RedDotPath));
    }

    [Fact]
    public void AHookInTimeWinsTheDrawnPrizeALateOneLetsItGoAndClosingMidCastLosesTheBait()
    {
        // One bait for each cast below: one hooked, one missed and one cut short.
        Save.AddBaitNum(3);
        var panel = game.Open<FishingPanel>();
        // Both ends of the range are equal, so the bite comes after exactly 1 second; the prize of
        // 7 coins is fixed the same way, which takes chance out of the test.
        panel.fishingDuration = (1, 1);
        panel.rewardItems = [new(FishingPanel.RewardType.小龙虾, "crawfish-coin", 1, (7, 7)), new(FishingPanel.RewardType.空钩, "", 0, (0, 0))];
        int coins = Save.GetCrawFishCoin();

        panel.OnCast();
        // Just past the bite, while the hook can still be set.
        game.Wait(1.2f);
        Assert.Equal(FishingPanel.FishingStage.Hooking, panel.fishingStage);
        panel.OnHook();
        game.Wait(2);
        Assert.Equal(coins + 7, Save.GetCrawFishCoin());
        Assert.Equal(FishingPanel.FishingStage.None, panel.fishingStage);

        // Nobody hooks this time: the cast ends by itself and pays nothing.
        panel.OnCast();
        game.Wait(4);
        Assert.Equal(FishingPanel.FishingStage.None, panel.fishingStage);
        Assert.Equal(coins + 7, Save.GetCrawFishCoin());

        panel.OnCast();
        panel.OnClosePanel();
        game.Step(3);
        // The bait is spent when the line is cast, so closing the panel does not give it back, and
        // the next cast is refused.
        Assert.Equal(0, Save.GetBaitNum());
        game.Open<FishingPanel>().OnCast();
        AssertToast(730018);
    }

    [Fact]
    public void TheShopSellsAnOutfitOnceForCrawfishCoins()
    {
        Save.AddCrawFishCoin(1000);
        var panel = game.Open<CrawfishPanel>(1);
        game.Settle();
        var buy = panel.Node.Find("CrawFish皮肤110220")!.Find("Buy")!;
        game.Tap(buy);
        Assert.True(Save.IsUnlockRoleSkinId(102, 11022));
        // The outfit costs 600 of the 1000 coins. Enough for a second would not matter, as its
        // button can no longer be tapped.
        Assert.Equal(400, Save.GetCrawFishCoin());
        Assert.False(game.CanTap(buy));
    }

    [Fact]
    public void TheAnglerWalksByTheDoorAndATapOnHimOffersBait()
    {
        // The camera has to show the entrance hall before the test waits for the angler to appear.
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.WaitUntil(() => CrawFishManager.Instance.Role is not null);
        var angler = CrawFishManager.Instance.Role!;
        var start = angler.Node.WorldPosition;
        game.Wait(4);
        Assert.NotEqual(start, angler.Node.WorldPosition);

        // His position is read again at the tap, since he has walked on, and the tap lands one
        // unit above it.
        game.TapWorld(angler.Node.WorldPosition + new Vector2(0, 1));
        game.Step(3);
        Assert.True(game.IsOpen<LongXiaRenPanel>());
    }
}
