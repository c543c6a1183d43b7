namespace LanternLane.Events;

/// <summary>
/// The Christmas fair: its end and star gate, the way in to its home panel, and the renderer that keeps the tree's picture. Everything
/// the fair remembers is in the save.
/// </summary>
public sealed class ChristmasManager : MonoManagerBase<ChristmasManager>
{
    /// <summary>Its entry in the calendar, which is also the panel that its menu row opens.</summary>
    public const string CalendarKey = "ChristmasHomePanel";

    public const string RedDotPath = "Home/Menu/Christmas";

    /// <summary>Christmas coins, as a price or a counter shows them.</summary>
    public const string CoinIcon = "xmas-coin";

    static readonly FestivalDates Dates = new(CalendarKey);

    readonly ChristmasRender render = new();

    public int starLv => Dates.StarLv;

    public Edition Edition => Dates.Edition;

    /// <summary>Unix milliseconds; 0, which means ended, before the first edition.</summary>
    public long EndTime => Dates.EndTime;

    public ChristmasRender Render => render;

    static GameData Save => GameData.Instance;

    /// <summary>From the end of the latest edition until the next one opens.</summary>
    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    /// <summary>Whether the fair has ended, telling the player so when it has.</summary>
    public bool CheckFestivalEnd()
    {
        if (!IsFestivalEnd()) return false;
        Toast.ShowByLangId(ChristmasText.Ended);
        return true;
    }

    public void ShowHomePanel()
    {
        if (CheckFestivalEnd()) return;
        if (!CanJoinFestival()) Toast.ShowByLangId(ChristmasText.NeedsStar, LevelManager.StarName(starLv));
        else UIManager.Instance.Show<ChristmasHomePanel>();
    }

    /// <summary>A dot on the menu row while today's free games are not all played.</summary>
    public int GetRedPointNum() =>
        !IsFestivalEnd() && CanJoinFestival() && Save.GetXmas23PlayCount() < ChristmasHomePanel.DefaultFreePlayLimit ? 1 : 0;

    protected override void OnInitialize() => render.Init();

    protected override void OnDestroyManager() => render.Dispose();
}
