namespace LanternLane.Config;

/// <summary>The saved counters that code names. Ids 2000 to 9999 reset daily. `./dev content` checks that each has a row.</summary>
public static class Counter
{
    public const int SuperMergeTrials = 1;
    public const int MonthCardRewards = 101;
    public const int QuickPlayTaps = 103;
    public const int SuperMergeTaps = 104;
    public const int CutMelonCoinsBought = 133;
    public const int AdsWatched = 134;
    public const int SnakeRevivals = 319;
    public const int LoginDays = 320;
    public const int TotalPaid = 321;
    public const int ChallengeIntroShown = 322;

    public const int CardMatches = 2025;
    public const int CardGuests = 2030;
    public const int ArcadeAdPlays = 2100;
    public const int LimitedStoreAdRefreshes = 2101;
    public const int FruitSlotPlays = 2102;
    public const int FreeMoleTickets = 2107;
    public const int FreeSnakeTickets = 2108;
    public const int FreeStackTowerTickets = 2109;
    public const int AdMoleTickets = 2110;
    public const int AdSnakeTickets = 2111;
    public const int AdStackTowerTickets = 2112;
    public const int DiamondMoleTickets = 2113;
    public const int DiamondSnakeTickets = 2114;
    public const int DiamondStackTowerTickets = 2115;

    /// <summary>Counts the purchases of a product that has conditions.</summary>
    public static int Purchases(int purchaseId) => 10000 + purchaseId;

    public static bool IsDaily(int id) => id is >= 2000 and <= 9999;
}
