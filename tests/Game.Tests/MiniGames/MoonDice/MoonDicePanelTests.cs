/*
 * Plays the festival dice game through its panels, as a player would, and checks what reaches the
 * bag and the save. Tests open the counter, spend a ticket to start a game, and answer the game
 * panel's prompts until it ends or a prize is won. Prizes wait in the save until they are
 * collected or the game is left, so the tests compare the panel, the saved rewards and the bag.
 * Ticket prices, leftover tickets and a neighbour's walk to the table are checked on their own.
 */
namespace LanternLane.Game.Tests;

public class MoonDicePanelTests
{
    /// <summary>
    /// A fixed moment inside the festival, so that the tests do not depend on the machine's clock
    /// or time zone.
    /// </summary>
    static readonly DateTimeOffset Festival = new(2027, 9, 14, 12, 0, 0, TimeSpan.FromHours(8));
    static GameData Save => GameData.Instance;
    static int Owned(int item) => BagManager.Instance.GetItemNum(item);

    /// <summary>
    /// Waits for the panel after asking for it, since it need not be open as soon as Show returns.
    /// </summary>
    static MooncakeDicePanel Counter(GameDriver game)
    {
        ShowPanelByType.Show(PanelType.MooncakeDicePanel);
        game.WaitUntil(() => UIManager.Instance.FindUI<MooncakeDicePanel>() is not null);
        return game.Panel<MooncakeDicePanel>();
    }

    [Fact]
    public void A_game_played_to_the_end_puts_the_players_prizes_in_the_bag_and_none_of_the_neighbours()
    {
        using var game = new GameDriver(new() { Star = 6, Now = Festival });
        BagManager.Instance.AddItems([ItemId.MoonDiceTicket, 1], "Test", notShowGetInfo: true);
        var counter = Counter(game);
        game.Tap(counter.Node.FindActive("Start")!);
        Assert.Equal(0, Owned(ItemId.MoonDiceTicket));
        game.WaitUntil(() => UIManager.Instance.FindUI<MooncakeDiceGamePanel>() is not null);
        var panel = game.Panel<MooncakeDiceGamePanel>();
        MoonDiceRun.PlayToEnd(game, panel);
        Assert.True(panel.IsOver);
        var won = panel.CurrentRewards.ToList();
        // The prizes won so far are kept in the save under key 0 as well as on the panel, and both
        // must agree.
        Assert.Equal(won.Count, Save.GetMoonDiceRewardsData(0).RewardsData.Count);
        // Counted before Collect, once per item, because several prizes may be of the same item;
        // the check below adds their amounts together.
        var before = won.Select(r => r.ItemID).Distinct().ToDictionary(id => id, Owned);
        game.Tap(panel.Node.FindActive("Collect")!);
        game.WaitUntil(() => UIManager.Instance.FindUI<MooncakeDiceGamePanel>() is null);
        foreach (var (id, had) in before) Assert.Equal(had + won.Where(r => r.ItemID == id).Sum(r => r.ItemNum), Owned(id));
        Assert.Empty(Save.GetMoonDiceRewardsData(0).RewardsData);
        // Collecting also sets the count of prizes paid for rank 1 back to zero, so the next game
        // starts with its stock whole.
        Assert.Equal(0, Save.GetMoonDiceRewardFlag(1));
    }

    [Fact]
    public void Leaving_mid_game_grants_what_was_won_and_closing_the_program_forfeits_it()
    {
        using var game = new GameDriver(new() { Star = 6, Now = Festival });
        // One ticket for the game that is left and one for the game that is killed.
        BagManager.Instance.AddItems([ItemId.MoonDiceTicket, 2], "Test", notShowGetInfo: true);
        var panel = StartGame(game);
        PlayUntilPlayerWins(game, panel);
        int gold = Owned(ItemId.Gold), won = panel.CurrentRewards.Where(r => r.ItemID == ItemId.Gold).Sum(r => r.ItemNum);
        panel.OnExitBtnClick();
        // The question about leaving stops the game's time, and Leave must start it again or the
        // rest of the game would stand still.
        Assert.Equal(0, Time.Scale);
        game.Tap(panel.Node.FindActive("Leave")!);
        Assert.Equal(1, Time.Scale);
        game.WaitUntil(() => UIManager.Instance.FindUI<MooncakeDiceGamePanel>() is null);
        Assert.Equal(gold + won, Owned(ItemId.Gold));

        panel = StartGame(game);
        PlayUntilPlayerWins(game, panel);
        Assert.NotEmpty(Save.GetMoonDiceRewardsData(0).RewardsData);
        // The house goes on earning under the game, and a kill loses what the last few seconds earned (the save is written
        // every few seconds): written now, the save holds the gold to the coin, and the prizes won so far beside it.
        GameDataManager.Instance.SaveLocalData();
        gold = Owned(ItemId.Gold);
        game.Restart(kill: true);
        // The restart drops the uncollected prizes and does not pay them: the gold equals what was
        // saved.
        Assert.Empty(Save.GetMoonDiceRewardsData(0).RewardsData);
        Assert.Equal(gold, Owned(ItemId.Gold));
    }

    static MooncakeDiceGamePanel StartGame(GameDriver game)
    {
        var counter = Counter(game);
        counter.OnStartBtnClick();
        game.WaitUntil(() => UIManager.Instance.FindUI<MooncakeDiceGamePanel>() is not null);
        return game.Panel<MooncakeDiceGamePanel>();
    }

    /// <summary>
    /// Answers whichever prompt the game is waiting on, so a win may come on any turn. Neighbours'
    /// turns pass inside the wait. The closing assert turns 400 prompts without a prize into a
    /// failure.
    /// </summary>
    static void PlayUntilPlayerWins(GameDriver game, MooncakeDiceGamePanel panel)
    {
        for (int i = 0; i < 400 && panel.CurrentRewards.Count == 0; i++)
        {
            game.WaitUntil(() => panel.WaitsForLots || panel.WaitsForPlayerThrow || panel.WaitsForResultClose || panel.WaitsForContinue, 60);
            if (panel.WaitsForContinue) panel.OnContinue();
            else if (panel.WaitsForLots) panel.OnDrawLots();
            else if (panel.WaitsForPlayerThrow) panel.OnThrowBtnClick();
            else panel.OnCloseResult();
            game.Step();
        }
        Assert.NotEmpty(panel.CurrentRewards);
    }

    [Fact]
    public void Tickets_cost_rising_diamonds_up_to_the_cap_and_an_ad_ticket_counts_and_raises_the_price()
    {
        using var game = new GameDriver(new() { Star = 6, Now = Festival });
        var numbers = MoonDiceSettings.Current;
        Save.SetDiamond(10_000);
        var counter = Counter(game);
        counter.OnAddTicketBtnClick();
        // Stops one short of the limit to leave the last counted purchase to the ad. The price is
        // InitialCost at n = 0 and InitialCost plus twice Multiplier at n = 2, and stays at
        // MaxCost once it would pass it.
        for (int n = 0; n < numbers.TotalBuyTimes - 1; n++)
        {
            int diamonds = Save.GetDiamond(), price = Math.Min(numbers.MaxCost, numbers.InitialCost + n * numbers.Multiplier);
            Assert.Equal(price, counter.Price);
            // The price reads as every price does: the icon and the amount, with no sign before it.
            Assert.Equal(PriceTag.Format(price), counter.Node.FindActive("BuyDiamond")!.AllBelow<PriceTag>().Single().Amount.Text);
            counter.OnDiamondBtnClick();
            Assert.Equal(diamonds - price, Save.GetDiamond());
            CloseReward(game);
        }
        int tickets = Owned(ItemId.MoonDiceTicket);
        game.TapAd(counter.Node.FindActive("BuyAd")!);
        CloseReward(game);
        Assert.Equal(tickets + 1, Owned(ItemId.MoonDiceTicket));
        Assert.Equal(numbers.TotalBuyTimes, counter.Times);
        // With the count full an ad still gives a ticket, while the diamond button below must take
        // nothing.
        game.TapAd(counter.Node.FindActive("BuyAd")!);
        CloseReward(game);
        Assert.Equal(tickets + 2, Owned(ItemId.MoonDiceTicket));
        int before = Save.GetDiamond();
        counter.OnDiamondBtnClick();
        Assert.Equal(before, Save.GetDiamond());
    }

    /// <summary>
    /// Each ticket gained opens a reward window, which has to be closed before the test goes on at
    /// the counter.
    /// </summary>
    static void CloseReward(GameDriver game)
    {
        game.WaitUntil(() => game.IsOpen<GetEverythingPanel>(), 12);
        game.Panel<GetEverythingPanel>().OnHidePanel();
        game.Step(2);
    }

    [Fact]
    public void After_the_festival_each_ticket_left_becomes_five_hundred_gold()
    {
        using var game = new GameDriver(new() { Star = 6, Now = Festival });
        BagManager.Instance.AddItems([ItemId.MoonDiceTicket, 3], "Test", notShowGetInfo: true);
        game.Skip(TimeSpan.FromDays(30));
        // Read after the skip, so that gold earned in those days is not taken for the exchange.
        // The restart then turns 3 tickets into 3 × 500 = 1500.
        int gold = Owned(ItemId.Gold);
        game.Restart();
        Assert.Equal(0, Owned(ItemId.MoonDiceTicket));
        Assert.Equal(gold + 1500, Owned(ItemId.Gold));
    }

    [Fact]
    public void A_neighbour_walks_in_at_once_when_its_look_is_already_there_and_on_arrival_when_it_is_not_and_is_named_once_seated()
    {
        using var game = new GameDriver(new() { Star = 6, Now = Festival });
        BagManager.Instance.AddItems([ItemId.MoonDiceTicket, 1], "Test", notShowGetInfo: true);
        var panel = StartGame(game);
        var row = MooncakeGamblingManager.Instance.Player[0];
        var npc = panel.Npcs[0];
        // Starts the neighbour 700 to the side of its seat, which is at zero; the walk must be
        // over within the 1.2 waited below.
        npc.SetOrigin(new(700, 0));
        npc.SetRes(row);
        npc.Move(1);
        Assert.True(npc.IsWalking);
        // Its name would slide in cut by the screen's edge.
        Assert.False(npc.Nameplate!.Active);
        game.Wait(1.2f);
        Assert.False(npc.IsWalking);
        Assert.Equal(Vector2.Zero, npc.Node.Position);
        Assert.True(npc.Nameplate.Active);

        npc.SetOrigin(new(700, 0));
        // Without its look the neighbour cannot be shown walking, so Move only notes the walk.
        // OnLoaded, called by hand here instead of waiting for a real load, must then start it.
        npc.Unload();
        npc.Move(1);
        Assert.False(npc.IsWalking);
        Assert.True(npc.HasPendingWalk);
        npc.OnLoaded(Assets.Get<PuppetLook>(row.res)!);
        Assert.True(npc.IsWalking);
    }
}
