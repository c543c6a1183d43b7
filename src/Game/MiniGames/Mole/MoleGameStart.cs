namespace LanternLane.MiniGames;

/// <summary>
/// How a mole game was started and how it pays. <see cref="ChristmasGamePanel"/> opened with one of these plays its stage rows and,
/// at the end, hands the score to its payout; opened with a bare list of stage rows it pays as the snake year does.
/// </summary>
public sealed record MoleGameStart(IReadOnlyList<ChristmasPungStageConfig> Stages, IMoleGamePayout Payout);

/// <summary>What a festival does with the score of a finished mole game: pays it, shows it and chooses the music after it.</summary>
public interface IMoleGamePayout
{
    /// <summary>Called once, when the game ends by time or by leaving; the mole panel hides itself right after.</summary>
    void Pay(int totalScore, int secondsPlayed);
}
