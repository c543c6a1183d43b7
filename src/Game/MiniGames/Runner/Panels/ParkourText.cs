/*
 * Holds ids of localized texts, not the texts themselves. The panels hand them to the Kit builders
 * or to LocalizationManager.GetString, and some texts, such as FreeLeft and EndsText, are read
 * with a value to fill in.
 */
namespace LanternLane.MiniGames;

/// <summary>The runner's texts.</summary>
public static class ParkourText
{
    public const int FootballTitle = 787000, WinterTitle = 787001, HomeTab = 787002, RedeemTab = 787003, Play = 787004;
    public const int PlayFree = 787005, Uniforms = 787006, CupScore = 787007, JerseyScore = 787008;
    /// <summary>
    /// BuyQuestion is read with the country's name as its argument, while ExitTitle and ExitText
    /// are read without one.
    /// </summary>
    public const int JerseyShort = 787010, PointsShort = 787011, BuyQuestion = 787012, ExitTitle = 787013, ExitText = 787014;
    public const int FreeLeftWinter = 787015, RunOver = 787016, Nothing = 787017, Special = 787018, Got = 787019;
    public const int Tickets = 787020, TicketTitle = 787021, TicketAd = 787022, TicketShop = 787023, BuyUniform = 787024;
    public const int Owned = 787025, ConfirmTitle = 787026, Shop = 787027, Motto = 787028, WinterMotto = 787029;
    public const int Hint = 787030, Buy = 787031, MusicBoxCheck = 787032, Wear = 787033, BuyTipTitle = 787034;
    public const int ButtonText = 787035, WinterButton = 787036;

    // Ids that the runner shares with the rest of the game.
    public const int FreeLeft = 182, TicketPlaysLeft = 7444, EndsText = 4621, NoEnergy = 3500, NoTicketPlays = 8020, NoTicket = 8024;
    public const int NoDiamondBuys = 3525, NoDiamonds = 3508, DiamondBuysLeft = 3494, MusicBoxGot = 8098, MusicBoxGate = 8054;
    public const int MusicBoxGateTail = 8099;
}
