/*
 * Gathers the language ids, sound paths and picture names that the tower's panels, shop and
 * manager share. The numbers are keys for LocalizationManager and the toasts, not texts.
 */
namespace LanternLane.MiniGames;

/// <summary>The texts, pictures and sounds of the stack tower.</summary>
public static class StackTowerText
{
    public const int Title = 781000, HomeButton = 781001, TapHint = 781002, RebornTitle = 781003, RebornText = 781004, Revive = 781005,
        Collect = 781006, ExitTitle = 781007, ExitText = 781008, PlayFree = 781009, Play = 781010, ScoreLabel = 781011,
        CoinsLabel = 781012, GetCoin = 781013, ShopTitle = 781014, NeedsStar = 781015, Rules = 781016, FreeLeft = 781017,
        CoinsHint = 781018, PlaysTitle = 781019, CoinsOwned = 781020, CratesTitle = 781028;

    /// <summary>"{0} left today", with the remaining count.</summary>
    public const int LeftToday = 3494;

    /// <summary>
    /// EndsText is formatted with the end time, just as NeedsStar above takes a star name.
    /// </summary>
    public const int NoPlaysText = 3689, NoDiamondsText = 3508, CoinLimitText = 4577, CoinGotText = 3502, NoAdText = 3504,
        ClosedText = 4575, EndsText = 4621, TooLittleScoreText = 4578;

    public const string Music = "Audio/Music/StackTower", Drop = "Audio/shu-pa.mp3", Fall = "Audio/falldown.mp3",
        Thud = "Audio/StackTower/Thud", Miss = "Audio/StackTower/Miss";

    /// <summary>
    /// CoinIcon and ScoreIcon mark the same currency on the home panel and in the game.
    /// </summary>
    public const string Icon = "stacktower-icon", CoinIcon = "stacktower-coin", ScoreIcon = "stacktower-score";
}
