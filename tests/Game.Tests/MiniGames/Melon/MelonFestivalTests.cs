/*
 * Drives the melon festival through a running game, from its opening dates and tickets to the
 * cutting round, its prizes and the coin shop. The game starts on the evening before the festival
 * opens, so tests that need it open call InSeason first, and those that need a round in play call
 * Running, which does that too. They then tap nodes or call panel handlers, let frames or game
 * time pass, and compare the texts shown with the balances and counters in BagManager and
 * GameData. xUnit builds a new instance for each test case, so each has its own driver, which
 * Dispose ends.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class MelonFestivalTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 6, Now = new(2027, 7, 13, 20, 0, 0, TimeSpan.FromHours(8)) });

    static ActivityCommonConfig Config => CutMallonFesManager.Config;

    static int Owned(int item) => BagManager.Instance.GetItemNum(item);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three days on from the starting evening is well inside the edition. Closing the panels
    /// afterwards lets each test open its own from a clear screen.
    /// </summary>
    void InSeason()
    {
        game.Skip(TimeSpan.FromDays(3));
        game.CloseAllPanels();
    }

    /// <summary>
    /// Adds the one ticket that a start takes and returns only once isGameActive is true, so
    /// callers can read panel.Round without a null check. The round's clock is already running by
    /// then, so they must time their taps from CurrentTime.
    /// </summary>
    CutMelonGamePanel Running()
    {
        InSeason();
        BagManager.Instance.AddItem(Config.TicketItemId, 1, "test");
        var panel = game.Open<CutMelonGamePanel>();
        panel.OnStartButtonClick();
        game.WaitUntil(() => panel.isGameActive, 10);
        return panel;
    }

    /// <summary>
    /// The opening midnight belongs to the edition and the closing midnight does not: the cases are
    /// a minute before the start, the start itself and the end itself.
    /// </summary>
    [Theory]
    [InlineData("2027-07-13 23:59:00", false)]
    [InlineData("2027-07-14 00:00:00", true)]
    [InlineData("2027-08-04 00:00:00", false)]
    public void TheFestivalOpensOnlyInItsEdition(string at, bool opens)
    {
        // Skip takes a span, so the wanted moment is turned into its distance from the game's
        // present time.
        game.Skip(DateTime.Parse(at) - GameTime.Now);
        CutMallonFesManager.Instance.ShowPanel();
        game.Step(3);
        Assert.Equal(opens, game.IsOpen<CutMelonHomePanel>());
        if (!opens) Assert.Contains(LocalizationManager.GetString(CutMallonFesManager.ClosedText), game.Texts());
    }

    [Fact]
    public void TheMenuRowOpensTheFestivalAndTheStartQueuesItsNotice()
    {
        InSeason();
        ShowPanelByType.Show(PanelType.CutMelonHomePanel);
        game.Step(3);
        Assert.True(game.IsOpen<CutMelonHomePanel>());
        // These two numbers are pinned: adding a panel type ahead of them without explicit values
        // would shift them and fail here.
        Assert.Equal(39, (int)PanelType.CutMelonHomePanel);
        Assert.Equal(42, (int)PanelType.CutMelonPopADPanel);
        // The notice is looked up by its prefab name in the PopConfig rows, so renaming the enum
        // member without the row breaks the match.
        Assert.Contains(ConfigMgr.Instance.Rows<PopConfig>(), row => row.prefabName == nameof(PanelType.CutMelonPopADPanel));
    }

    [Fact]
    public void TheFreeTicketClearsTheRedDotAndAStartTakesOneTicket()
    {
        InSeason();
        var home = game.Open<CutMelonHomePanel>();
        // The unclaimed free ticket is the one red dot. Claiming it must clear both the ticket's
        // own path and the festival's total.
        Assert.Equal(1, CutMallonFesManager.Instance.GetRedPointNum());
        home.OpenTicketWindow();
        game.Tap(home.TicketWindow.Node.Find("GetTick/Free")!);
        game.Settle();
        Assert.Equal(1, Owned(Config.TicketItemId));
        Assert.Equal(0, GameData.Instance.GetRedPointNum(CutMallonFesManager.TicketRedDotPath));
        Assert.Equal(0, CutMallonFesManager.Instance.GetRedPointNum());

        game.CloseAllPanels();
        var panel = game.Open<CutMelonGamePanel>();
        game.Tap(panel.Node.Find("Start")!);
        game.Step(2);
        // The ticket is gone and the panel busy two frames after the tap, before isGameActive is
        // waited for.
        Assert.Equal(0, Owned(Config.TicketItemId));
        Assert.True(panel.IsBusy);
        game.WaitUntil(() => panel.isGameActive, 10);
        Assert.False(panel.Node.Find("Close")!.Active);
    }

    [Fact]
    public void EachClaimGivesTheTicketsThatTheFestivalSetsForItsKind()
    {
        InSeason();
        var home = game.Open<CutMelonHomePanel>();
        // The copy leaves the festival's own settings alone. Counts above one make the expected
        // total 9, so a claim that gave a single ticket whatever its kind would reach only 3.
        var tickets = CutMallonFesManager.Tickets with { PerFreeGetTickCount = 2, PerADGetTickCount = 3, PerDiamGetTickCount = 4 };
        home.TicketWindow.SetPanelType(tickets, null);
        home.TicketWindow.SetState(true);
        int diamonds = Owned(ItemId.Diamond);
        void Claim(string kind)
        {
            var button = home.TicketWindow.Node.Find("GetTick/" + kind)!;
            if (kind == "Ad") game.TapAd(button, AdMode.Finish);
            else game.Tap(button);
            // A claim may bring up reward panels, one after another; they are hidden until none is
            // open, so that the next button can be tapped.
            for (game.Settle(); game.IsOpen<GetEverythingPanel>(); game.Settle()) UIManager.Instance.Hide<GetEverythingPanel>();
        }
        Claim("Free");
        Claim("Ad");
        Claim("Diamonds");
        Assert.Equal(2 + 3 + 4, Owned(Config.TicketItemId));
        Assert.Equal(diamonds - Config.DiamCost, Owned(ItemId.Diamond));
        // A counter goes up by one per claim, not by the number of tickets that the claim gave.
        Assert.Equal([1, 1, 1], new[] { Config.FreeGetTickCountID, Config.ADGetTickCountID, Config.DiamGetTickCountID }.Select(GameData.Instance.GetCount));
    }

    [Fact]
    public void WithNoTicketTheStartOpensTheTicketWindowInTheGameAndSpendsNothing()
    {
        InSeason();
        var panel = game.Open<CutMelonGamePanel>();
        panel.OnStartButtonClick();
        game.Step(2);
        Assert.True(panel.TicketWindow.IsOpen);
        Assert.False(panel.IsBusy);
        Assert.Contains(LocalizationManager.GetString(CutMelonGamePanel.NoTicketText), game.Texts());
        // The ticket window belongs to the game panel, so hiding the panel has to close it as
        // well.
        panel.Hide();
        game.Step(2);
        Assert.False(panel.TicketWindow.IsOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EachCutDrawsOnePrizeThatIsPaidOnlyOnConfirm(int cuts)
    {
        var panel = Running();
        var round = panel.Round!;
        for (int i = 0; i < cuts; i++)
        {
            var (start, stop) = round.Intervals[i];
            // Waits for the middle of the stretch, measured from the round's own clock. Going
            // through the intervals by index works because they are in time order, so the wait is
            // never negative.
            game.Wait((start + stop) / 2 - round.CurrentTime);
            panel.OnCheckButtonClick();
            // The second tap falls in the same stretch at the same moment, so it must add no cut,
            // or CutCount below would exceed cuts.
            panel.OnCheckButtonClick();
        }
        Assert.Equal(cuts, round.CutCount);
        int coins = Owned(Config.CoinItemId), gold = GameData.Instance.GetGold();
        // No more taps are made: the round runs out by itself and opens the end panel.
        game.WaitUntil(() => game.IsOpen<UIMiniGameEndPanel>(), 20);
        var end = game.Panel<UIMiniGameEndPanel>();
        // Rewards is a flat list of item id and amount in turn, so two cuts give four entries and
        // no cuts give none.
        Assert.Equal(2 * cuts, end.Rewards.Count);
        Assert.Equal(cuts > 0, end.hasReward);
        // The prizes are already listed here, yet the balances stand still until Confirm is
        // tapped.
        Assert.Equal((coins, gold), (Owned(Config.CoinItemId), GameData.Instance.GetGold()));
        Assert.False(panel.IsBusy);

        // Two draws may give the same item, so amounts are summed by id before the coin balance is
        // compared.
        var paid = new Dictionary<int, int>();
        for (int i = 0; i + 1 < end.Rewards.Count; i += 2)
            paid[end.Rewards[i]] = paid.GetValueOrDefault(end.Rewards[i]) + end.Rewards[i + 1];
        game.Tap(end.Node.Find("Confirm")!);
        game.Settle();
        Assert.Equal(coins + paid.GetValueOrDefault(Config.CoinItemId), Owned(Config.CoinItemId));
    }

    [Fact]
    public void TheEndListsEachDrawAsACellOfItsOwnAndPaysThemAll()
    {
        InSeason();
        int diamonds = GameData.Instance.GetDiamond();
        // The four pairs are 5 coins, 7 coins, 0 gold and 3 diamonds. The zero amount gets no cell
        // and the two coin draws are not merged, which leaves three cells, while the coins paid
        // come to 5 + 7 = 12.
        var end = game.Open<UIMiniGameEndPanel>(new MiniGameEnd([Config.CoinItemId, 5, Config.CoinItemId, 7, ItemId.Gold, 0,
            ItemId.Diamond, 3], CutMelonGamePanel.EndReason));
        game.Step(2);
        Assert.Equal(3, end.Node.Find("Rewards")!.Children.Count(static cell => cell.Active));
        game.Tap(end.Node.Find("Confirm")!);
        game.Settle();
        Assert.Equal((12, diamonds + 3), (Owned(Config.CoinItemId), GameData.Instance.GetDiamond()));
    }

    /// <summary>
    /// A limit of zero means no limit, so all three tries buy. With a limit of two, the third try
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(2, 3, 2)]
    public void TheCoinPurchaseCountsAgainstItsLimitWhenItHasOne(int limit, int tries, int bought)
    {
        InSeason();
        var row = ConfigMgr.Instance.GetConfig<CountConfig>(Counter.CutMelonCoinsBought)!;
        int before = row.MaxCount;
        var maxCount = typeof(CountConfig).GetProperty(nameof(CountConfig.MaxCount))!;
        // This changes the row held by ConfigMgr in place, so the finally block must put the old
        // limit back or later tests would read the changed one.
        maxCount.SetValue(row, limit);
        try
        {
            var home = game.Open<CutMelonHomePanel>();
            for (int i = 0; i < tries; i++) home.CoinPurchase.DiamGet();
            game.Step(2);
            // A purchase gives one coin, so the coins owned equal the purchases that went through.
            Assert.Equal(bought, Owned(Config.CoinItemId));
            // With a limit the line carries the count and the limit, here 2 and 2; without one it
            // is the plain buying text.
            string line = limit > 0
                ? LocalizationManager.GetString(CutMelonGetCoin.BoughtText, bought, limit)
                : LocalizationManager.GetString(CutMelonGetCoin.BuyText);
            Assert.Contains(line, game.Texts());
            if (bought < tries) Assert.Contains(LocalizationManager.GetString(CutMelonGetCoin.LimitText), game.Texts());
        }
        finally
        {
            maxCount.SetValue(row, before);
        }
    }

    [Fact]
    public void AMissInTheGameLocksTheKnifeAndTheStretchUnderItCanBeLost()
    {
        var panel = Running();
        var round = panel.Round!;
        var (start, _) = round.Intervals[0];
        // The tap must fall before the first stretch to be a miss, so that stretch has to start
        // later than 0.05; the next assertion guards this.
        float before = start - 0.05f;
        Assert.True(before > 0);
        game.Wait(before - round.CurrentTime);
        panel.OnCheckButtonClick();
        Assert.True(round.IsInPunishment);
        // The clock is now about 0.05 past the stretch's start, so the tap would cut if the knife
        // were not locked.
        game.Wait(0.1f);
        panel.OnCheckButtonClick();
        Assert.Equal(0, round.CutCount);
        // Used here as a waiting time, whatever its name says. Added to the 0.1 already spent, it
        // outlasts the lock.
        game.Wait(panel.globalPunishmentTimePercentage);
        Assert.False(round.IsInPunishment);
    }

    [Fact]
    public void TheCoinShopSaysWhenTheFestivalEndsAndItsPlusLeavesTheFestivalForTheShop()
    {
        InSeason();
        var home = game.Open<CutMelonHomePanel>();
        home.OpenRedeem();
        game.Step(2);
        // The festival ends at the game's midnight (UTC+8), written on the player's clock, as every end is: the test clock's is UTC.
        Assert.Contains(LocalizationManager.GetString(CutMelonHomePanel.EndsText, "2027-08-03 16:00"), game.Texts());
        // Going to the shop must close the home panel and the redeem window together, so the
        // window is checked through the reference taken earlier.
        home.RedeemWindow.GotoShopBuy();
        game.Settle();
        Assert.True(game.IsOpen<ShopPanel>());
        Assert.False(game.IsOpen<CutMelonHomePanel>());
        Assert.False(home.RedeemWindow.IsOpen);
    }

    [Fact]
    public void CoinsBuyTheOutfitOnceAndADiamondCoinCountsOnItsCounter()
    {
        InSeason();
        var home = game.Open<CutMelonHomePanel>();
        int diamonds = GameData.Instance.GetDiamond();
        home.CoinPurchase.DiamGet();
        Assert.Equal(1, Owned(Config.CoinItemId));
        Assert.Equal(diamonds - CutMallonFesManager.Global.DiamGetCoinCost, GameData.Instance.GetDiamond());
        Assert.Equal(1, GameData.Instance.GetCount(Counter.CutMelonCoinsBought));

        // With the coin just bought this makes exactly 1000, so the last assertion shows the price
        // was taken once although OnRedeem ran twice.
        BagManager.Instance.AddItem(Config.CoinItemId, 999, "test");
        home.OpenRedeem();
        game.Step(2);
        // The cell is found by the outfit's item id, so the order of the shop's rows does not
        // matter.
        var outfit = home.RedeemWindow.Node.AllBelow<UIMiniGameRedeemItem>().First(static cell => cell.redeemConfig.ItemID == 99010);
        outfit.OnRedeem();
        outfit.OnRedeem();
        Assert.Equal(1, Owned(99010));
        Assert.True(outfit.itemIsUnlock);
        Assert.Equal(1000 - outfit.redeemConfig.ItemCost, Owned(Config.CoinItemId));
    }

    /// <summary>
    /// An ad watched to its end gives one draw and one count; an ad closed early gives neither.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Finish, 1)]
    [InlineData(AdMode.CloseEarly, 0)]
    public void TheFoodExchangeGivesAFoodOfItsPoolForAnAdOnlyWhenItRewards(AdMode mode, int draws)
    {
        InSeason();
        var home = game.Open<CutMelonHomePanel>();
        home.OpenFoodExchange();
        game.Step(2);
        int counter = CutMallonFesManager.Global.ADGetBackFoodCountID;
        game.TapAd(home.FoodWindow.Node.Find("FoodExchange/Ad")!, mode);
        game.Settle();
        Assert.Equal(draws, GameData.Instance.GetCount(counter));
        var foods = home.FoodWindow.Pool.Select(entry => entry.ItemID).ToHashSet();
        // Which food is drawn is left open: the test counts the gifts whose id belongs to the
        // pool.
        Assert.Equal(draws, GiftPoolManager.Instance.DataList.Count(gift => foods.Contains(gift.id)));
    }

    [Fact]
    public void AuntieJiesMelonOutfitLeadsFromHerWardrobeToTheFestival()
    {
        InSeason();
        const int Jie = 9, Outfit = 99010;
        // She is hired only if the restaurant lacks her, so the test holds whether or not the
        // starting save employs her.
        if (Restaurant.Current.GetStaffById(Jie) is null) StaffManager.Instance.EmployStaff(Jie);
        game.Open<StaffDetailsPanel>(GameDataHelp.Instance.GetStaffConfigById(Jie));
        game.Tap(game.Panel<StaffDetailsPanel>().Node.Find($"Content/Skin{Outfit}")!);
        // Looked up among active nodes only and after the outfit is tapped, since the jump belongs
        // to the chosen outfit.
        game.Tap(game.Panel<StaffDetailsPanel>().Node.FindActive("Jump")!);
        game.Step(3);
        Assert.True(game.IsOpen<CutMelonHomePanel>());
    }
}
