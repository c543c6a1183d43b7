/*
 * Ids that the panels hand to the localization lookup, toasts and layout helpers instead of
 * literal text; QuitAward and RebornDiamonds are looked up with one number to format in.
 */
namespace Coiler.Game;

/// <summary>The snake game's text ids.</summary>
static class SnakeTexts
{
    public const int QuitAward = 8231, PlayerName = 8324, RebornDiamonds = 8325;
    public const int Title = 751000, Exit = 751001, Speed = 751002, Died = 751003, AdRevive = 751004, Leave = 751005;
    public const int TimeUp = 751006, ExitReached = 751007, Collected = 751008, Confirm = 751009, NoRevivals = 751010;
    public const int ExitHint = 751011, Nothing = 751012, Ranking = 751013;
    public const int GameOver = 780010, WellPlayed = 780011, Won = 780012;
    public const int KnockedOutEnd = 799500, KnockedOutAward = 799501;
}
