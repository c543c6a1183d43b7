/*
 * Checks the water festival from its dates to its prizes: tickets, the splashing game, the end
 * panel that pays coins, and the exchange window that spends them. The game starts on the evening
 * before the opening, so tests that need the festival call InSeason first. Prices, item ids and
 * counters come from WaterFestivalManager.Config, and expectations built on them follow the
 * configuration. Several steps call a panel's method directly instead of tapping, which tests the
 * checks inside that method.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class WaterFestivalTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 6, Now = new(2027, 7, 31, 20, 0, 0, TimeSpan.FromHours(8)) });

    static ActivityCommonConfig Config => WaterFestivalManager.Config;

    static int Owned(int item) => BagManager.Instance.GetItemNum(item);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Six days from 31 July at 20:00 is 6 August at 20:00, within the edition. Whatever popped up
    /// on the way is closed.
    /// </summary>
    void InSeason()
    {
        game.Skip(TimeSpan.FromDays(6));
        game.CloseAllPanels();
    }

    /// <summary>
    /// The opening instant is inside the edition and the closing one outside: 1 August at 00:00
    /// opens, 22 August at 00:00 does not.
    /// </summary>
    [Theory]
    [InlineData("2027-07-31 23:59:00", false)]
    [InlineData("2027-08-01 00:00:00", true)]
    [InlineData("2027-08-22 00:00:00", false)]
    public void TheFestivalOpensOnlyInItsEdition(string at, bool opens)
    {
        game.Skip(DateTime.Parse(at) - GameTime.Now);
        WaterFestivalManager.Instance.ShowPanel();
        game.Step(3);
        Assert.Equal(opens, game.IsOpen<WaterSplashingMainPanel>());
        if (!opens) Assert.Contains(LocalizationManager.GetString(WaterFestivalManager.ClosedText), game.Texts());
    }

    [Fact]
    public void AGameTakesATicketAndWithNoneTheTicketWindowOpens()
    {
        InSeason();
        var panel = game.Open<WaterSplashingMainPanel>();
        game.Tap(panel.Node.Find("Play")!);
        game.Step(3);
        Assert.True(panel.TicketWindow.IsOpen);
        Assert.False(game.IsOpen<SplashWaterGamePanel>());

        game.Tap(panel.TicketWindow.Node.Find("GetTick/Free")!);
        game.Settle();
        Assert.Equal(1, Owned(Config.TicketItemId));
        // Claims again without the button: today's free ticket is taken, so the count stays 1 and
        // a message answers.
        panel.TicketWindow.FreeGetTick();
        Assert.Equal(1, Owned(Config.TicketItemId));
        Assert.Contains(LocalizationManager.GetString(UIMiniGameGetTickPanel.FreeLeftText), game.Texts());

        game.CloseAllPanels();
        panel = game.Open<WaterSplashingMainPanel>();
        game.Tap(panel.Node.Find("Play")!);
        game.Step(3);
        Assert.Equal(0, Owned(Config.TicketItemId));
        Assert.True(game.IsOpen<SplashWaterGamePanel>());
    }

    /// <summary>
    /// An ad closed early must leave both the tickets and the ad counter at 0, so the attempt does
    /// not use up a turn.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Finish, 1)]
    [InlineData(AdMode.CloseEarly, 0)]
    public void AnAdPaysATicketOnlyWhenItRewards(AdMode mode, int tickets)
    {
        InSeason();
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenTicketWindow();
        game.Step(2);
        game.TapAd(panel.TicketWindow.Node.Find("GetTick/Ad")!, mode);
        game.Settle();
        Assert.Equal(tickets, Owned(Config.TicketItemId));
        Assert.Equal(tickets, GameData.Instance.GetCount(Config.ADGetTickCountID));
    }

    [Fact]
    public void ShortDiamondsBuyNoTicketAndCountNothing()
    {
        InSeason();
        // AddDiamond takes a change, not a balance, so the amount owned is subtracted: with a
        // price of 50 and 200 owned it adds -151 and leaves 49, one short.
        GameData.Instance.AddDiamond(Config.DiamCost - 1 - GameData.Instance.GetDiamond(), source: "test");
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenTicketWindow();
        panel.TicketWindow.DiamGetTick();
        Assert.Equal(0, Owned(Config.TicketItemId));
        Assert.Equal(0, GameData.Instance.GetCount(Config.DiamGetTickCountID));
        Assert.Equal(Config.DiamCost - 1, GameData.Instance.GetDiamond());
    }

    [Fact]
    public void TheGameHasNoWayOutAndOnlyABottomPressChargesAndAChargePastTheLongestFliesNoFarther()
    {
        InSeason();
        var panel = game.Open<SplashWaterGamePanel>();
        game.Step(2);
        game.Escape();
        game.Step(3);
        Assert.True(game.IsOpen<SplashWaterGamePanel>());
        // The distance stops growing at MaxChargeTime, so doubling the charge adds nothing.
        Assert.Equal(panel.ShootDistance(panel.MaxChargeTime), panel.ShootDistance(panel.MaxChargeTime * 2));

        // Heights count from the foot of the screen: a tap at half height is ignored, while a
        // press at a tenth starts the charge. The release fires even though the pointer has moved
        // up to 0.6 by then.
        game.Tap(new Vector2(Screen.Width / 2, Screen.Height * 0.5f));
        Assert.False(panel.isCharging);
        Input.FeedPress(new Vector2(Screen.Width / 2, Screen.Height * 0.1f));
        game.Step(3);
        Assert.True(panel.isCharging);
        Input.FeedRelease(new Vector2(Screen.Width / 2, Screen.Height * 0.6f));
        game.Step(2);
        Assert.False(panel.isCharging);
        Assert.True(panel.isShooting);
    }

    [Fact]
    public void AJetSplashesEachWalkerOnceAndTheEndPaysTheScoreInCoins()
    {
        InSeason();
        var panel = game.Open<SplashWaterGamePanel>();
        game.Wait(6);
        int splashed = 0;
        for (int shot = 0; shot < 40 && panel.currentTime > 1; shot++)
        {
            // Aims at the first dry, active walker within 150 of the muzzle sideways. Fire takes a
            // distance, so it gets the height of the walker's centre less the muzzle's: 500 + 60 -
            // 100 = 460. The break keeps it to one jet a round.
            foreach (var walker in panel.Walkers)
                if (!walker.IsDied && walker.IsActive && MathF.Abs(walker.X - SplashWaterGamePanel.Muzzle.X) < 150)
                {
                    panel.Fire(walker.Y + SplashWaterGamePanel.WalkerCentre.Y - SplashWaterGamePanel.Muzzle.Y);
                    break;
                }
            game.Wait(0.5f);
            foreach (var walker in panel.Walkers) if (walker.IsDied) splashed++;
        }
        // The last jet may still be on its way to a walker.
        game.WaitUntil(() => !panel.isShooting);
        Assert.True(panel.currentScore > 0);
        // Noted before a walker already splashed is hit again; the same score at the end shows
        // that the second hit did not count.
        int score = panel.currentScore;
        var hit = panel.Walkers.FirstOrDefault(static walker => walker.IsDied);
        if (hit is not null) hit.OnHurt();
        // The game runs to its end by itself, and must then have cleared the walkers and have the
        // main camera enabled.
        game.WaitUntil(() => game.IsOpen<UIMiniGameEndPanel>(), 70);
        Assert.Equal(score, panel.currentScore);
        Assert.Empty(panel.Walkers);
        game.Step(2);
        Assert.True(Camera.Main!.Enabled);

        // Read before Confirm, since the end panel first lists the reward, as item and count, and
        // pays it on confirmation.
        int coins = Owned(Config.CoinItemId);
        var end = game.Panel<UIMiniGameEndPanel>();
        Assert.Equal([Config.CoinItemId, score], end.Rewards);
        game.Tap(end.Node.Find("Confirm")!);
        game.Settle();
        Assert.Equal(coins + score, Owned(Config.CoinItemId));
    }

    [Fact]
    public void TheExchangeWindowIsAsHighAsItsOffers()
    {
        InSeason();
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenRedeem();
        game.Settle();
        var list = panel.RedeemWindow.Node.AllBelow<ListView>().First();
        // A MaxOffset of zero means there is nothing to scroll. The lowest offer must then end
        // within a tenth of the list's height from its foot: for a list 800 high, less than 80
        // above it.
        Assert.Equal(0, list.MaxOffset);
        Assert.Equal(panel.RedeemWindow.Entries.Count, list.ShownCells.Count());
        var room = list.Node.Box.WorldRect;
        float lowest = list.ShownCells.Min(cell => cell.Box.WorldRect.Y);
        Assert.True(lowest - room.Y < room.Height / 10, $"the offers end at {lowest}, the list at {room.Y} of {room}");
    }

    [Fact]
    public void CoinsRedeemARowAndAOneOffPrizeIsSoldOutOnceOwned()
    {
        InSeason();
        BagManager.Instance.AddItem(Config.CoinItemId, 1000, "test");
        var panel = game.Open<WaterSplashingMainPanel>();
        panel.OpenRedeem();
        game.Step(3);
        var cell = panel.RedeemWindow.Node.AllBelow<UIMiniGameRedeemItem>().First(static cell => cell.Node.Active);
        int before = Owned(cell.redeemConfig.ItemID);
        cell.OnRedeem();
        Assert.Equal(1000 - cell.redeemConfig.ItemCost, Owned(Config.CoinItemId));
        Assert.Equal(before + cell.redeemConfig.ItemCount, Owned(cell.redeemConfig.ItemID));

        int left = Owned(Config.CoinItemId);
        panel.SpecialOffer.OnRedeem();
        Assert.True(panel.SpecialOffer.isSoldOut);
        // The second call must find the prize sold out: the balance falls by one price, not two.
        panel.SpecialOffer.OnRedeem();
        Assert.Equal(left - panel.SpecialOffer.ItemCost, Owned(Config.CoinItemId));
    }

    [Fact]
    public void TheLanternsAreBoughtOnceWithCoinsAndTheirCardLeadsToTheFestival()
    {
        InSeason();
        const int Lanterns = 2269840;
        var row = ConfigMgr.Instance.GetConfig<FacilityConfig>(Lanterns)!;
        game.Open<FacilityManagementPanel>(ConfigMgr.Instance.GetConfig<AreaConfig>(row.sub_id));
        game.Step(3);
        // Any card of the same area and category will do here, as it is only used to climb to the
        // list that holds them.
        var strip = Ancestor<ListView>(game.Panel<FacilityManagementPanel>().Node.AllBelow<FacilityCell>()
            .First(cell => cell.Node.Name.StartsWith($"Facility{row.areaType}{row.categoryType:00}")).Node);
        // Brings the end of the strip into view before the card is looked up by its name.
        strip.MoveTo(strip.Count - 1);
        game.Step(3);
        var card = strip.Node.AllBelow<FacilityCell>().First(cell => cell.Node.Name == $"Facility{Lanterns}");
        card.Node.Get<Button>()!.OnClick(default);
        game.Step(3);
        Assert.True(game.IsOpen<WaterSplashingMainPanel>());

        BagManager.Instance.AddItem(Config.CoinItemId, 1000, "test");
        var panel = game.Panel<WaterSplashingMainPanel>();
        panel.OpenRedeem();
        game.Step(3);
        panel.RedeemWindow.Node.AllBelow<ListView>().First().MoveTo(panel.RedeemWindow.Entries.Count - 1);
        game.Step(3);
        var lanterns = panel.RedeemWindow.Node.AllBelow<UIMiniGameRedeemItem>().First(cell => cell.redeemConfig.ItemID == 98420);
        lanterns.OnRedeem();
        game.Settle();
        // What is bought is item 98420, and owning it must show up as owning the facility row.
        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(row.id));
        Assert.True(lanterns.itemIsUnlock);
        int left = Owned(Config.CoinItemId);
        lanterns.OnRedeem();
        Assert.Equal(left, Owned(Config.CoinItemId));
    }

    /// <summary>
    /// Starts at the parent, so a T on the node itself is not returned, and the nearest one above
    /// wins. Throws with the type's name when the root is passed, so callers need no null check.
    /// </summary>
    static T Ancestor<T>(Node node) where T : Component
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            if (at.Get<T>() is { } found) return found;
        throw new InvalidOperationException(typeof(T).Name);
    }

    [Fact]
    public void AnEndWithNothingShowsSoAndPaysNothing()
    {
        InSeason();
        // The arguments are an item and its count; a count of 0 must give the empty view and a
        // Confirm that pays nothing.
        var end = game.Open<UIMiniGameEndPanel>(new[] { Config.CoinItemId, 0 });
        game.Step(2);
        Assert.False(end.hasReward);
        Assert.True(end.Node.Find("Nothing")!.Active);
        end.OnConfirm();
        game.Settle();
        Assert.Equal(0, Owned(Config.CoinItemId));
    }
}
