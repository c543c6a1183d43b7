/*
 * Holds the ids of the pass's texts, which the panels hand to Kit or to
 * LocalizationManager.GetString to get the words in the player's language. The values are keys
 * into the language data, so changing one changes which text is shown.
 */
namespace LanternLane.Pass;

/// <summary>The pass's own texts.</summary>
static class PassText
{
    /// <summary>
    /// The ids do not run without gaps: 710007 is followed by 710009, so never work one out from
    /// its neighbour.
    /// </summary>
    public const int Title = 710000, Free = 710001, Premium = 710002, Tasks = 710003, Holes = 710004, Medals = 710005;
    public const int BuyLevels = 710006, GetPremium = 710007, Claim = 710009, Refresh = 710010, TodayPoints = 710011;
    public const int Record = 710012, Prizes = 710013, ThisBoard = 710014, Redraw = 710015, Hang = 710016, OnWall = 710017;
    public const int NotWon = 710018, Save = 710019, Earlier = 710020, ThisSeason = 710021, Buy = 710022, Details = 710023;
    public const int GoToPass = 710024, DontShow = 710025, DontRemind = 710026, DoubleAd = 710027, DoubleDiamonds = 710028;
    /// <summary>
    /// Rules lies outside the 710000 run, and so does Twice below.
    /// </summary>
    public const int Rules = 7668, Ok = 710029, Coins = 710030, PremiumHolds = 710031, Drag = 710032, Level = 710033;
    public const int Period = 710034, Announce = 710035, AnnounceTasks = 710036, AnnounceHoles = 710037, AnnounceMedal = 710038;
    public const int Back = 710039, Empty = 710040, LevelNumber = 710041, CapFull = 710042, GiftPoints = 710043, GiftKind1 = 710044, GiftKind2 = 710045, GiftKind3 = 710046, CostEach = 710047, Jars = 710048, Points = 710049, DoubleNote = 710051, Twice = 761200;
}
