namespace LanternLane.Events;

/// <summary>The firefly nights: their window and star gate. The home screen's button opens the event from here.</summary>
public sealed class FireflyManager : MonoManagerBase<FireflyManager>
{
    /// <summary>Its entry in the calendar.</summary>
    public const string CalendarKey = "FireflyPanel";

    public const int ButtonText = 730060, ClosedText = 4575, ShortText = 730017;

    /// <summary>Firefly coins, as the festival shops take them.</summary>
    public static readonly FestivalCurrency Coin =
        new("firefly-coin", ShortText, static () => GameData.Instance.GetFireflyCoin(), static n => GameData.Instance.AddFireflyCoin(n));

    Festival Festival => EventCalendar.Find(CalendarKey)!;

    public int starLv => Festival.StarLv;

    public Edition Edition => Festival.Latest;

    /// <summary>Out of season: before the latest edition opened, or once it is over.</summary>
    public bool IsFestivalEnd() => GameTime.Now < Edition.Open || GameTime.Now >= Edition.End;

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    public void ShowFireflyPanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(ClosedText);
        else if (CanJoinFestival()) UIManager.Instance.Show<FireflyPanel>();
        else Toast.ShowByLangId(CrawFishManager.NeedsStarText, LevelManager.StarName(starLv));
    }
}
