/*
 * Queues menu rows and opens the first whose flag allows it, in the order they were added. Until
 * the guide has ended, or while the new flag is set, the queue is left untouched for a later call.
 */
namespace LanternLane.Home;

/// <summary>Opens one waiting menu row per request, each at most once a day.</summary>
public sealed class AutoOpenWindowManager : Singleton<AutoOpenWindowManager>
{
    readonly Queue<MenuItemConfig> queue = [];

    public void AddAutoOpenPanel(MenuItemConfig row)
    {
        if (!queue.Contains(row)) queue.Enqueue(row);
    }

    public void OpenPanel()
    {
        var save = GameData.Instance;
        if (!GuideManager.IsGuideEnd() || save.GetIsNewFlag()) return;
        while (queue.TryDequeue(out var row))
        {
            // A refused row is dropped, not queued again.
            if (!save.GetActivityAutoOpenFlag(row.prefabName)) continue;
            ShowPanelByType.Show(Enum.Parse<PanelType>(row.prefabName), row.param);
            save.SetActivityAutoOpenFlag(row.prefabName);
            return;
        }
    }
}
