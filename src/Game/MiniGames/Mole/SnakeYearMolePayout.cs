/*
 * Turns a finished mole score into snake coins and gives that one amount to both analytics and the
 * end panel, then starts the snake activity's music.
 */
using Coiler.Game;

namespace LanternLane.MiniGames;

/// <summary>The snake year's pay-out: the score times <c>MoleGamePointsRatio</c> in snake coins, through the snake's end panel.</summary>
public sealed class SnakeYearMolePayout : IMoleGamePayout
{
    public static SnakeYearMolePayout Instance { get; } = new();

    /// <summary>
    /// A missing config counts as ratio 0, and the cast drops the fraction: 7 points at ratio 0.5
    /// give 3 coins.
    /// </summary>
    public static int Coins(int totalScore) =>
        (int)((ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(SnakeLogicControl.CurGameExeclConfigID)?.MoleGamePointsRatio ?? 0) * totalScore);

    public void Pay(int totalScore, int secondsPlayed)
    {
        int coins = Coins(totalScore);
        Analytics.snakeYearGetRewardGame("FoodPKGameReward", "FoodPK", coins, secondsPlayed);
        UIManager.Instance.Show<UISnakeGameEndPanel>(param: new[] { SnakeLogicControl.SnakeCointID, coins });
        SoundManager.Instance.PlayMusic(SnakeLogicControl.m_SnakeActivityBgm);
    }
}
