namespace Tavik;

/// <summary>Opens the <see cref="HudPanel"/> and hands out its bubbles, bars and markers, placed over nodes of the world.</summary>
public sealed class HudManager : MonoSingleton<HudManager>
{
    readonly HashSet<Node> huds = [];

    public HudPanel? hudPanel { get; private set; }

    public void RegisterHudPanel(HudPanel panel) => hudPanel = panel;

    /// <summary>An item from the template named like T, or <paramref name="panelName"/>. Null until the panel has been shown.</summary>
    public T? AddHud<T>(Node? followTarget, bool follow = true, bool dontActive = false, string? panelName = null)
        where T : Component, new()
    {
        if (!hudPanel.IsAlive() || hudPanel.Spawn(panelName ?? typeof(T).Name) is not { } item) return null;
        if (follow) item.GetOrAdd<NameFollowObject>().followTarget = followTarget;
        else item.Get<NameFollowObject>()?.followTarget = null;
        item.Active = !dontActive;
        huds.Add(item);
        return item.GetOrAdd<T>();
    }

    public void Remove(Component? hudItem)
    {
        if (!hudItem.IsAlive()) return;
        hudItem.Node.Active = false;
        if (huds.Remove(hudItem.Node)) hudPanel?.Recycle(hudItem.Node);
    }

    public void Clear()
    {
        huds.Clear();
        hudPanel?.Clear();
    }

    public void ShowAllHud() => SetAllActive(true);

    public void HideAllHud() => SetAllActive(false);

    protected override void OnStart() => UIManager.Instance.Show<HudPanel>(UILayer.Hud, useMask: false, exclusive: false);

    void SetAllActive(bool active)
    {
        foreach (var item in huds.ToArray()) item.Active = active;
    }
}
