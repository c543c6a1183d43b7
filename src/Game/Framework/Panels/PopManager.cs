namespace Tavik;

/// <summary>Shows the panels that open by themselves on the home screen, one at a time and lightest first, once per run.</summary>
public sealed class PopManager : MonoSingleton<PopManager>
{
    readonly OrderedDictionary<PopConfig, Action> waiting = [];
    PopConfig? current;
    bool executing;

    /// <summary>Keeps every queued panel back, for a run that wants a quiet home screen.</summary>
    public static bool Held { get; set; }

    /// <summary>Ignored for a type without a row. A second request replaces the action of the first. The rows are read as the
    /// request comes, so a type whose row came with the content after the game started is seen too.</summary>
    public void AddPop(PanelType type, Action? action)
    {
        if (action is null) return;
        string name = type.ToString();
        if (ConfigMgr.Instance.Rows<PopConfig>().LastOrDefault(row => row.isOn != 1 && row.prefabName == name) is { } row) waiting[row] = action;
    }

    public void BeginExecute() => (executing, Enabled) = (true, true);

    public void Execute()
    {
        if (!executing || waiting.Count == 0)
        {
            EndExecute();
            return;
        }
        current = waiting.Keys.MinBy(row => row.weight)!;
        waiting.Remove(current, out var open);
        if (!GameData.Instance.GetActivityAutoOpenFlag(current.prefabName)) return;
        open!();
        if (current.isDaily == 0) GameData.Instance.SetActivityAutoOpenFlag(current.prefabName);
    }

    /// <summary>Stops the queue for the rest of this run.</summary>
    public void EndExecute()
    {
        (executing, current, Enabled) = (false, null, false);
        waiting.Clear();
    }

    public bool isClose(string uiName) => !UIManager.Instance.IsShowing(uiName);

    protected override void OnUpdate()
    {
        // A new player's first run and the lesson keep the queue waiting, not stopped: it opens its panels once the lesson is over.
        if (Held || GameData.Instance.GetIsNewFlag() || !GuideManager.IsGuideEnd()) return;
        // The next waits for the player's hand to rest, a beat after his last click, the one that closed the last panel too: opened
        // under a click on its way, it took the click he aimed at the home screen.
        if (executing && (current is null ? waiting.Count > 0 : isClose(current.prefabName)) && !InputController.HandAtWork
            && PlayerIsFree && !AimsAtAControl) Execute();
    }

    /// <summary>Whether the pointer rests on a control that takes clicks, as the task strip's Claim: the player is about to click it,
    /// and a panel that opened then took the click (the Gate Pass reminder over a Claim). However long it rests there it waits: a
    /// limit of a few seconds let the reminder come under a Claim the player had been reading and then clicked. It comes once the
    /// pointer has left the control and rested elsewhere.</summary>
    public static bool AimsAtAControl => Input.NodeAt(Input.Pointer)?.GetAbove<IClickHandler>() is not null;

    /// <summary>Whether nothing the player opened or earned is before him: no window of his own, as the recipes he is developing,
    /// and no result, as a draw's new dish or a gain still rising. A panel that opens by itself waits for that, or it covers what he
    /// came to see.</summary>
    static bool PlayerIsFree => UIManager.Instance.TopMasked is null && !TiaoziPanel.Floating;
}
