/*
 * Holds language ids rather than strings; the panels pass them to the Kit builders, toasts or
 * LocalizationManager, so each number must match an entry in the language table.
 */
namespace LanternLane.MiniGames;

/// <summary>The texts of the arcade machine and its two games.</summary>
static class ArcadeText
{
    public const int Title = 785000, MiningName = 785001, CardName = 785002, FreePlays = 785003, AdPlays = 785004, DiamondPlays = 785005;
    public const int Redeem = 785007, QuickPlay = 785008, QuickHint = 785009, NeedsStar = 785010, NoPlays = 785011, NoDiamondPlays = 785012;
    public const int NoPoints = 785013, SoldOut = 785014, PointsThisGame = 785015, LeaveTitle = 785016, LeaveText = 785017;
    public const int GameOver = 785018, Won = 785019, MiningHint = 785020, CardHint = 785021, RedeemTitle = 785022, TrainingPoints = 785023;
    public const int PocketRefuses = 785024, MiningInfo = 785025, CardInfo = 785026, Points = 785027, Ok = 785028, Left = 785029;
    /// <summary>
    /// Quantity and Own are looked up with a number to insert, as are Left, Won and TrainingPoints.
    /// </summary>
    public const int Play = 785006, Received = 3502, Quantity = 3465, Own = 3466, NoDiamonds = 3508;
}
