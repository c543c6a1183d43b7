/*
 * Plays the Snake Year fair: its opening dates, the three ticket games, diamond tickets, reward
 * packs and the coin shop. The game starts on 1 February 2027, before the fair. Home moves into
 * the season when needed and opens the fair by its button, while the tests of packs and shop call
 * InSeason and open their panels directly. The games share one path, from a ticket in the bag
 * through the play window to the game's own panel.
 */
using Coiler.Game;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class SnakeYearTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 6, Now = new(2027, 2, 1, 12, 0, 0, TimeSpan.FromHours(8)) });

    static GameData Save => GameData.Instance;
    static int Count(int item) => BagManager.Instance.GetItemNum(item);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Subtracts dates, so it moves by whole days and leaves the hour alone: from 1 to 8 February
    /// it skips 7 days, and on the 8th nothing.
    /// </summary>
    void InSeason() => game.Skip(new DateTime(2027, 2, 8) - GameTime.Now.Date);

    /// <summary>Takes away the popup that shows what was granted.</summary>
    void Dismiss()
    {
        game.Step(2);
        UIManager.Instance.Hide<GetEverythingPanel>();
        game.Step(2);
    }

    /// <summary>
    /// A second call in season leaves the date alone, so what was claimed today still counts as
    /// claimed. It closes what is open and taps the button again, so go on with the panel it
    /// returns.
    /// </summary>
    UISnakeYearMainHome Home()
    {
        if (SnakeYearFesManager.Instance.IsFestivalClose()) InSeason();
        game.CloseAllPanels();
        game.Tap(game.Panel<HomePanel>().Node.Find("SnakeYear")!.GetBelow<Button>()!.Node);
        return game.Panel<UISnakeYearMainHome>();
    }

    /// <summary>
    /// The rows are the day before the opening, the opening day and the first day after the last.
    /// On both closed days ShowPanel gives the closed message and leaves the activity marked ended;
    /// on the open day the mark is off.
    /// </summary>
    [Theory]
    [InlineData("2027-02-04", false, true)]
    [InlineData("2027-02-05", true, false)]
    [InlineData("2027-02-26", false, true)]
    public void TheFairOpensOnItsDatesAndATapAfterAnEditionsEndMarksItEnded(string day, bool open, bool ended)
    {
        game.Skip(DateTime.Parse(day) - GameTime.Now.Date);
        game.CloseAllPanels();
        Assert.Equal(open, game.Panel<HomePanel>().Node.Find("SnakeYear")!.Active);
        SnakeYearFesManager.Instance.ShowPanel();
        game.Step(3);
        Assert.Equal(open, game.IsOpen<UISnakeYearMainHome>());
        if (!open) Assert.Contains(LocalizationManager.GetString(FestivalDates.ClosedText), game.Texts());
        Assert.Equal(ended, Save.GetActivityEnd(SnakeYearFesManager.ActivityKey));
    }

    [Fact]
    public void AFreeTicketPlaysTheMoleGameOnceAndTheNextPlayAsksForATicket()
    {
        var home = Home();
        game.Tap(home.Node.Find("Game0/Tickets")!);
        game.Tap(home.Node.Find("TicketWindow0")!.Find("Free")!);
        Dismiss();
        Assert.Equal(1, Count(ItemId.MoleTicket));
        Assert.False(home.Node.Find("TicketWindow0")!.Find("Free")!.Active);
        game.Tap(home.Node.Find("TicketWindow0/Close")!);

        game.Tap(home.Node.Find("Game0/Play")!);
        game.Tap(home.Node.Find("PlayWindow0")!.Find("PlayGame")!);
        game.Panel<ChristmasGamePanel>();
        Assert.Equal(0, Count(ItemId.MoleTicket));

        UIManager.Instance.Hide<ChristmasGamePanel>();
        home = Home();
        // The one free ticket is used up, so playing must now lead to the ticket window and a
        // message, not to the game.
        game.Tap(home.Node.Find("Game0/Play")!);
        game.Tap(home.Node.Find("PlayWindow0")!.Find("PlayGame")!);
        game.Step(2);
        Assert.False(game.IsOpen<ChristmasGamePanel>());
        Assert.True(home.Node.Find("TicketWindow0")!.Active);
        Assert.Contains(LocalizationManager.GetString(SnakeYearText.NoTicketText), game.Texts());
    }

    [Fact]
    public void WithoutTheArenasHomeModuleTheSnakeTicketStillOpensTheArenaAfreshAndItsRevivalsStartFromNone()
    {
        BagManager.Instance.AddItems([ItemId.SnakeTicket, 1], "test", true);
        // Stands for revivals left from an earlier play: entering with a ticket must set the count
        // from 2 back to 0.
        Save.SetCount(Counter.SnakeRevivals, 2);
        var home = Home();
        game.Tap(home.Node.Find("Game1/Play")!);
        game.Tap(home.Node.Find("PlayWindow1")!.Find("PlayGame")!);
        // The view can exist before its Game does, so the wait is for the Game itself.
        game.WaitUntil(() => UIManager.Instance.FindUI<UISnakeBattleView>()?.Game is not null, what: "the arena");
        Assert.Equal(0, Count(ItemId.SnakeTicket));
        Assert.Equal(0, Save.GetCount(Counter.SnakeRevivals));
    }

    [Fact]
    public void ATowerTicketOpensTheStackTower()
    {
        BagManager.Instance.AddItems([ItemId.StackTowerTicket, 1], "test", true);
        var home = Home();
        game.Tap(home.Node.Find("Game2/Play")!);
        game.Tap(home.Node.Find("PlayWindow2")!.Find("PlayGame")!);
        game.Panel<StackTowerPanel>();
        Assert.Equal(0, Count(ItemId.StackTowerTicket));
    }

    [Fact]
    public void DiamondTicketsCostTheirPriceUntilTheDaysCountIsUsed()
    {
        var home = Home();
        game.Tap(home.Node.Find("Game1/Tickets")!);
        var window = home.Node.Find("TicketWindow1")!;
        int price = SnakeYearGame.Of(SnakeYearGameType.Coiler).DiamondCost, max = Save.GetMaxCount(Counter.DiamondSnakeTickets);
        // Pays for every allowed ticket with at least 5 diamonds to spare. With a price of 10 and
        // a limit of 3 it adds 35; the loop then taps four times, and the last tap must change
        // neither tickets nor diamonds.
        Save.AddDiamond(price * max + 5);
        int diamonds = Count(ItemId.Diamond);
        for (int i = 0; i <= max; i++)
        {
            game.Tap(window.Find("Diamonds")!);
            if (i < max) Dismiss();
        }
        Assert.Equal((max, diamonds - price * max), (Count(ItemId.SnakeTicket), Count(ItemId.Diamond)));
        Assert.Contains(LocalizationManager.GetString(SnakeYearText.DiamondUsedText), game.Texts());
    }

    [Fact]
    public void APackClaimCountsOneUseRestsForItsTimeAndADoubleGrantsTheDrawTwice()
    {
        InSeason();
        var row = SnakeYearFesManager.Pack(1)!;
        var panel = game.Open<UIGetRewardPackPanel>(1);
        int coins = Count(ItemId.SnakeYearCoin);
        panel.GetPackReward(SnakeLogicControl.SnakeRewardPackTimes, "test");
        int gained = Count(ItemId.SnakeYearCoin) - coins;
        // One draw is paid twice, so the gain is even, and half of it lies from packItem[1] up to
        // but not including packItem[2]: with 5 and 8, gains of 10, 12 and 14 pass.
        Assert.True(gained % 2 == 0 && gained / 2 >= row.packItem[1] && gained / 2 < row.packItem[2]);
        Assert.Equal(1, Save.GetCount(row.packGetCountID));
        Assert.False(SnakeYearFesManager.Instance.CanGetPack(1));

        int now = GameTime.DateTimeToTimeStamp(GameTime.Now);
        // At exactly the rest time the pack still rests; it opens once more than that has passed.
        Save.SetPackStamp(1, now - row.packRecoverTime);
        Assert.False(SnakeYearFesManager.Instance.CanGetPack(1));
        Save.SetPackStamp(1, now - row.packRecoverTime - 1);
        Assert.True(SnakeYearFesManager.Instance.CanGetPack(1));

        // Starts at 1 because the claim above already used one. The rest is over by now, so the
        // full count alone blocks the claim.
        for (int i = 1; i < Save.GetMaxCount(row.packGetCountID); i++) Save.CheckCount(row.packGetCountID, 1, false);
        Assert.Equal(0, SnakeYearFesManager.Instance.GetPackRedPoint(1));
        coins = Count(ItemId.SnakeYearCoin);
        game.CloseAllPanels();
        game.Tap(game.Open<UIGetRewardPackPanel>(1).Node.Find("Claim")!);
        Assert.Equal(coins, Count(ItemId.SnakeYearCoin));
    }

    [Fact]
    public void AnOfferBoughtWithExactlyItsPriceLeavesNoCoinsAndAnOutfitShowsOwned()
    {
        InSeason();
        var shop = game.Open<UISnakeYearRedeemPanel>();
        var outfit = shop.Cells.First(cell => cell.ItemID == 98001);
        var offer = ConfigMgr.Instance.GetConfig<SnakeRedeemItemConfig>(outfit.Id)!;
        game.Tap(outfit.Node.Find("Buy")!);
        Assert.Contains(LocalizationManager.GetString(SnakeYearText.TooFewCoinsText), game.Texts());

        // Adds exactly the price, so the zero balance checked later also shows that an equal
        // amount is enough to buy.
        BagManager.Instance.AddItems([ItemId.SnakeYearCoin, offer.coinCost], "test", true);
        game.Tap(outfit.Node.Find("Buy")!);
        Dismiss();
        game.CloseAllPanels();
        Assert.Equal(0, Count(ItemId.SnakeYearCoin));
        Assert.True(Save.IsUnlockRoleSkinId(104, 98001));
        Assert.False(game.Open<UISnakeYearRedeemPanel>().Cells.First(cell => cell.ItemID == 98001).IsAvailable);
    }
}
