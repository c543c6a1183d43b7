namespace LanternLane.Events;

/// <summary>
/// The Halloween draw: its window, which the menu row hands over from the festival calendar, its red dots, its notice and the
/// countdowns of its menu button and window.
/// </summary>
public sealed class HalloweenManager : Singleton<HalloweenManager>
{
    public const string RedDotPath = "Home/Menu/Halloween2025", AdRedDotPath = "Home/Menu/Halloween2025AD";
    public const int DaysLeftText = 9598, HoursLeftText = 9599;
    const int LastWeek = 7 * GameTime.DG;

    int currentMin = -1, lastDisplayValue = -1;
    bool listening;

    public DateTime OpenTime { get; private set; }
    public DateTime EndTime { get; private set; }

    public void Init(MenuItemConfig config)
    {
        var edition = GameDataHelp.EditionOf(config);
        (OpenTime, EndTime) = (edition.Open, edition.End);
        if (!GameData.Instance.HasRedPoint(RedDotPath)) GameData.Instance.SetRedPointNum(RedDotPath, 1);
        if (!IsFestivalClose())
            PopManager.Instance.AddPop(PanelType.Halloween01PackPanel, () => ShowPanelByType.Show(PanelType.Halloween01PackPanel, 1));
        if (listening) return;
        listening = true;
        Msg.Add(MsgType.MenuRefresh, OnMenuRefresh);
    }

    public bool IsFestivalClose() => GameTime.Now >= EndTime || GameTime.Now < OpenTime;

    /// <summary>The saved count of one of its dots, while the festival is open.</summary>
    public int GetRedPointNum(string path) => IsFestivalClose() ? 0 : GameData.Instance.GetRedPointNum(path);

    /// <summary>At each new day: a dot that was seen lights again.</summary>
    public void ResetRedPointState()
    {
        foreach (string path in (string[])[RedDotPath, AdRedDotPath])
        {
            if (GameData.Instance.GetRedPointNum(path) == 0) GameData.Instance.SetRedPointNum(path, 1);
        }
    }

    /// <summary>The menu button's countdown, in the last week only: true when the shown unit has changed.</summary>
    public bool GetRemainTime1(out bool hasDay, out int value1, out int value2)
    {
        int seconds = SecondsLeft;
        (hasDay, value1, value2) = (false, 0, 0);
        if (seconds < 0 || seconds > LastWeek) return false;
        var left = TimeSpan.FromSeconds(seconds);
        hasDay = left.Days >= 1;
        (value1, value2) = hasDay ? (left.Days, left.Hours) : (left.Hours, left.Minutes);
        if (value2 == lastDisplayValue) return false;
        lastDisplayValue = value2;
        return true;
    }

    /// <summary>The window's countdown: true when it should be redrawn.</summary>
    public bool GetRemainTime2(out bool hasDay, out int value1, out int value2, out int value3)
    {
        int seconds = SecondsLeft;
        (hasDay, value1, value2, value3) = (false, 0, 0, 0);
        if (seconds < 0) return false;
        var left = TimeSpan.FromSeconds(seconds);
        hasDay = left.Days >= 1;
        if (!hasDay)
        {
            (value1, value2, value3) = (left.Hours, left.Minutes, left.Seconds);
            return true;
        }
        (value1, value2, value3) = (left.Days, left.Hours, left.Minutes);
        if (value3 == currentMin) return false;
        currentMin = value3;
        return true;
    }

    public void OnMenuRefresh() => lastDisplayValue = -1;

    public override void Destroy()
    {
        if (listening) Msg.Remove(MsgType.MenuRefresh, OnMenuRefresh);
        base.Destroy();
    }

    int SecondsLeft => (int)Math.Floor((EndTime - GameTime.Now).TotalSeconds);
}
