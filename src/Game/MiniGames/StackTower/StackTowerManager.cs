namespace LanternLane.MiniGames;

/// <summary>
/// The stack tower's own event: open until the end of its edition in the calendar, from its star level. Its home panel is the way in
/// from the home screen and from the facilities it sells; the game itself opens with no argument from anywhere.
/// </summary>
public sealed class StackTowerManager : MonoManagerBase<StackTowerManager>
{
    static readonly FestivalDates Dates = new(nameof(StackTowerManager));

    /// <summary>The tower score, as the festival shops take it.</summary>
    public static readonly FestivalCurrency Score = new(StackTowerText.ScoreIcon, StackTowerText.TooLittleScoreText,
        static () => GameData.Instance.GetStackTower22Score(), static n => GameData.Instance.AddStackTower22Score(n));

    /// <summary>Unix milliseconds; the event is over from then on.</summary>
    public long EndTime => Dates.EndTime;

    public int StarLv => Dates.StarLv;

    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= StarLv;

    /// <summary>Open and within reach: for the home button.</summary>
    public bool IsPlayable => !IsFestivalEnd() && CanJoinFestival();

    public void ShowHomePanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(StackTowerText.ClosedText);
        else if (CanJoinFestival()) UIManager.Instance.Show<StackTowerHomePanel>();
        else Toast.ShowByLangId(StackTowerText.NeedsStar, LevelManager.StarName(StarLv));
    }

    public static void ShowGamePanel() => UIManager.Instance.Show<StackTowerPanel>();
}
