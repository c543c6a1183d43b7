namespace LanternLane.Events;

/// <summary>The firefly nights: their window and star gate. The home screen's button opens the event from here.</summary>
public sealed class FireflyManager : MonoManagerBase<FireflyManager>
{
    /// <summary>Its entry in the calendar.</summary>
    public const string CalendarKey = "FireflyManager";

    public const int ButtonText = 730060, ClosedText = 4575, ShortText = 730017;

    /// <summary>Firefly coins, as the festival shops take them.</summary>
    public static readonly FestivalCurrency Coin =
        new("firefly-coin", ShortText, static () => GameData.Instance.GetFireflyCoin(), static n => GameData.Instance.AddFireflyCoin(n));

    static readonly FestivalDates Dates = new(CalendarKey);

    public int starLv => Dates.StarLv;

    public Edition Edition => Dates.Edition;

    /// <summary>Unix milliseconds; 0, which means ended, before the first edition.</summary>
    public long endTime => Dates.EndTime;

    /// <summary>A festival with only an end: closed from the end of the latest edition until the next opens.</summary>
    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    public void ShowFireflyPanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(ClosedText);
        else if (CanJoinFestival()) UIManager.Instance.Show<FireflyPanel>();
        else Toast.ShowByLangId(CrawFishManager.NeedsStarText, LevelManager.StarName(starLv));
    }
}
