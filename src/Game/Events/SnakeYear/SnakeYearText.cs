/*
 * Holds the text ids that the event's screens hand to Kit controls, toasts and
 * LocalizationManager, plus one table of names, pictures and rules per game. The home screen reads
 * that table by the same index as SnakeYearGame.All, so an entry moved in one must move in the
 * other.
 */
namespace LanternLane.Events;

/// <summary>The snake year's texts.</summary>
static class SnakeYearText
{
    public const int EndsText = 4621, NoTicketText = 5932, FreeUsedText = 7396, AdUsedText = 8118, DiamondUsedText = 1111;
    /// <summary>
    /// AdCountText is filled with two numbers, the day's count of ads and its maximum, in that
    /// order.
    /// </summary>
    public const int NoAdText = 3504, NoDiamondsText = 3508, TooFewCoinsText = 8282, PackRestingText = 8283, AdCountText = 8314;
    public const int Title = 780100, Motto = 780101, Tickets = 780102, Play = 780103, GetTickets = 780104, Rules = 780105;
    public const int Pack1 = 780106, Pack2 = 780107, Redeem = 780108, BuyCoins = 780109, Free = 780110, ForAd = 780111;
    public const int ForDiamonds = 780112, UsedUp = 780113, GetTicketTitle = 780114, PackTitle = 780115, Claim = 780116;
    public const int DoubleAd = 780117, DoubleDiamonds = 780118, RestingText = 780119, RedeemTitle = 780120, Looks = 780121;
    public const int Goods = 780122, Bought = 780123, PopTitle = 780124, PopGo = 780125, PopShop = 780126, HideToday = 720013;
    public const int TicketCount = 780127, Featured = 780128, Button = 795000, PacksAndShop = 795001;

    /// <summary>A game's name, picture and rules, in the order of <see cref="SnakeYearGameType"/>.</summary>
    public static readonly (int Name, string Icon, int RulesText)[] Games =
    [
        (780130, "mole-portrait", 780133), (780131, "snakeyear-snake", 780134), (780132, "snakeyear-tower", 780135),
    ];
}
