/*
 * Names the language ids that the fair's panels pass to LocalizationManager, the toasts and the
 * Kit builders; the values are keys, not texts.
 */
namespace LanternLane.Events;

/// <summary>The texts of the Christmas fair.</summary>
public static class ChristmasText
{
    /// <summary>
    /// Some ids are given values to fill in: EndTime the closing time, GamesLeft a count and
    /// NeedsStar a star name.
    /// </summary>
    public const int Ended = 4580, EndTime = 4621, GamesLeft = 6744, NoDiamonds = 3508, NeedsStar = 730003, Owned = 730001;

    public const int Title = 782000, Motto = 782001, PlayFree = 782002, Tree = 782003, TreeInfo = 782004, Redeem = 782005;
    public const int RedeemInfo = 782006, Game = 782007, GameInfo = 782008, FreeLeft = 782009, NoGamesLeft = 782010;
    /// <summary>
    /// UnlockAsk is given the cost first and then the decoration's name, so its text must keep that
    /// order.
    /// </summary>
    public const int CoinsShort = 782011, NoTreeYet = 782012, UnlockAsk = 782013;
    public const int TreeTab = 782014, StarTab = 782015, RibbonTab = 782016, PendantTab = 782017, OrnamentTab = 782018;
    public const int Save = 782019, Clear = 782020, Saved = 782021, Unlock = 782022, Apply = 782023, Coins = 782024;
    public const int RedeemTitle = 782025, MusicBox = 782027, ConfirmTitle = 782029, DragHint = 782030;
    public const int Button = 782031, MenuRow = 782032, Go = 782033, DecorateTitle = 782034, Cancel = 782035, OK = 782036;
    public const int MusicBoxInfo = 782037, CoinsEarned = 782038, Play = 782039, NoCoins = 782040;
}
