namespace LanternLane.Config;

/// <summary>The items that code names. `./dev content` checks that each has a row.</summary>
public static class ItemId
{
    public const int Gold = 2001;
    public const int Diamond = 2002;
    public const int ActionPoint = 2003;
    public const int PlayerExp = 2004;
    public const int TrainingBook = 2005;

    /// <summary>Integral, shown as four-leaf clovers.</summary>
    public const int Clover = 2006;

    /// <summary>Limit-cut points, shown as dried fish.</summary>
    public const int DriedFish = 2007;

    public const int Bait = 2008;
    public const int FruitSlotsScore = 2009;
    public const int VipScore = 2010;
    public const int ArcadePoint = 2011;
    public const int ServiceScore = 2012;

    /// <summary>Shares its balance with <see cref="Gold"/>. Facility prices and the first gift code use this id.</summary>
    public const int FacilityGold = 1002;

    /// <summary>The currency that the first gift code pays.</summary>
    public const int GiftCodeDiamond = 31;

    // The eight items of the fusion board's pocket.
    public const int SourBottle = 106;
    public const int SweetBottle = 206;
    public const int BitterBottle = 306;
    public const int SpicyBottle = 406;
    public const int SaltyBottle = 506;
    public const int Element1 = 600;
    public const int Element2 = 601;
    public const int Element3 = 602;

    public const int MoonDiceTicket = 2023;
    public const int ChristmasRunTicket = 2040;
    public const int SnakeYearCoin = 2045;
    public const int MoleTicket = 2046;
    public const int SnakeTicket = 2047;
    public const int StackTowerTicket = 2048;
    public const int PotCardChip = 2073;
    public const int CapsuleCoin = 2074;
    public const int PermanentAdFreeCard = 2098;

    public static ReadOnlySpan<int> Pocket =>
        [SourBottle, SweetBottle, BitterBottle, SpicyBottle, SaltyBottle, Element1, Element2, Element3];
}
