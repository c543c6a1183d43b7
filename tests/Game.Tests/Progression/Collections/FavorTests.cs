/*
 * Checks how favour points become levels, how the weekly limit trims them and how waiting level
 * rewards are claimed. Points go in through FavorabilityManager, and the results are read from a
 * guest's record, the balances in the save and the red dot. The last test swaps in a small reward
 * table to make the sums easy to follow.
 */
namespace LanternLane.Game.Tests;

public sealed class FavorTests : AlbumTest
{
    const int Guest = 202, OtherGuest = 201, WeeklyLimit = 600;

    static FavorabilityManager Favor => FavorabilityManager.Instance;

    [Fact]
    public void LevelsFollowTheTableAndThenTheStep()
    {
        Start(2);
        // Reaching a score exactly gives its level: 19 is still level 0 and 20 is level 1, and
        // likewise 999 and 1000.
        foreach (var (score, level) in new[] { (19, 0), (20, 1), (999, 9), (1000, 10), (1450, 12) })
            Assert.Equal(level, Favor.GetcurrentLevel(new() { CurrentFavorScore = score }));
    }

    [Fact]
    public void AllGuestsShareOneLimitAWeek()
    {
        Start(2);
        // The first guest uses 590 of the 600, so of the other guest's two gifts of 25 the first
        // is cut to 10 and the second adds nothing.
        Favor.AddFavor(Guest, WeeklyLimit - 10);
        Favor.AddFavor(OtherGuest, 25);
        Favor.AddFavor(OtherGuest, 25);
        Assert.Equal(10, FavorabilityManager.RecordOf(OtherGuest).CurrentFavorScore);

        Game.Restart(away: TimeSpan.FromDays(7));
        Game.Settle();
        Favor.AddFavor(OtherGuest, 25);
        Assert.Equal(35, FavorabilityManager.RecordOf(OtherGuest).CurrentFavorScore);
    }

    [Fact]
    public void ATapClaimsEveryWaitingLevelOnceAndPutsOutTheDot()
    {
        Start(3);
        Favor.AddFavor(Guest, 100);
        // One point earns no level, so this guest adds nothing to the dot.
        Favor.AddFavor(OtherGuest, 1);
        Assert.Equal(1, Dot("/CustomerFavor"));
        OpenAlbum("People");
        Press<CollectionPersonHomePanel>("Customers");
        Press<CollectionPersonCustomerPanel>($"Customer{Guest}");

        var (books, diamonds) = (Save.GetStaffTrainPoint(), Save.GetDiamond());
        Press<CollectionPersonDetailPanel>("Level2/Reward");
        CloseReward();
        // The tap on level 2 has already claimed level 3, so this one opens a tips window, and the
        // totals below cover both taps.
        Press<CollectionPersonDetailPanel>("Level3/Reward");
        Assert.Equal((books + 10, diamonds + 10), (Save.GetStaffTrainPoint(), Save.GetDiamond()));
        Press<NewTipsPanel>("Close");
        Press<CollectionPersonDetailPanel>("Close");
        Assert.Equal(0, Dot("/CustomerFavor"));
    }

    [Fact]
    public void PastTheTableOrdinaryLevelsPayWholeAndOnlyTheLastRepeats()
    {
        // Awards are pairs of item and amount. Levels 1 and 2 pay 1 + 4 diamonds and 2 books; the
        // last row's 5 fish are paid for levels 3, 4 and 5, making 15, and its 99 diamonds for
        // none of them.
        Start(ScratchContent.GameWith<CustomerFavorabilityConfig>(
            "id,level,score,awards;1,1,10,2002|1|2005|2;2,2,20,2002|4;3,3,220,2007|5|2002|99", star: 3));
        var before = (Diamonds: Save.GetDiamond(), Books: Save.GetStaffTrainPoint(), Fish: Save.GetLimitCutPoint());
        Save.AddFavorabilityData(new() { CustomerId = Guest, CurrentFavorScore = 620, CurrentLevel = 5, LastShownRewardIndex = -1 });
        var record = Favor.InitData(Guest);

        Favor.ReceiveReward();
        Favor.ReceiveReward();
        Assert.Equal((before.Diamonds + 5, before.Books + 2, before.Fish + 15),
            (Save.GetDiamond(), Save.GetStaffTrainPoint(), Save.GetLimitCutPoint()));
        Assert.False(Favor.CheckRedPoint(record));

        // One level above those already paid is enough to light the dot again.
        record.CurrentLevel++;
        Assert.True(Favor.CheckRedPoint(record));
    }
}
