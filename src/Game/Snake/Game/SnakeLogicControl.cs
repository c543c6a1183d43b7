namespace Coiler.Game;

/// <summary>The snake year's shared values: its items, counters, music and sounds, used by its three games and its hub.</summary>
public static class SnakeLogicControl
{
    /// <summary>The row of <c>SnakeCommonConfig</c> and <c>SnakeYearNormalConfig</c> that the games read.</summary>
    public const int CurGameExeclConfigID = 1;

    public const int RebornPlayCOuntID = Counter.SnakeRevivals;
    public const int SnakeCointID = ItemId.SnakeYearCoin;
    public const int FoodTicketID = ItemId.MoleTicket;
    public const int SnakeTicketID = ItemId.SnakeTicket;
    public const int DropTicketID = ItemId.StackTowerTicket;

    /// <summary>A doubled reward pack grants its draw this many times.</summary>
    public const int SnakeRewardPackTimes = 2;

    public const string m_SnakeActivityBgm = "Audio/BGM/sound_BGM_2025snakeyear.mp3";
    public const string MoleBGM = "Audio/BGM/2025snakeyear_HitsTheMole.mp3";
    public const string MoleGetPoint = "Audio/sound_game_getpoint.mp3";
    public const string MoleLosePoint = "Audio/sound_game_losepoint.mp3";
}
