namespace Tavik;

/// <summary>Shows the panels that open by themselves on the home screen, one at a time and lightest first, once per run.</summary>
public sealed class PopManager : MonoSingleton<PopManager>
{
    readonly OrderedDictionary<PopConfig, Action> waiting = [];

    /// <summary>The panels that stepped aside for a click on its way as they came: they come again without asking whether the
    /// player has said not to show them again, as that was said of them when they first came.</summary>
    readonly HashSet<PopConfig> steppedAside = [];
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
        var row = current = waiting.Keys.MinBy(row => row.weight)!;
        waiting.Remove(row, out var open);
        if (!steppedAside.Remove(row) && !GameData.Instance.GetActivityAutoOpenFlag(row.prefabName)) return;
        open!();
        if (row.isDaily == 0) GameData.Instance.SetActivityAutoOpenFlag(row.prefabName);
        StepsAsideWhileFresh(row.prefabName, () =>
        {
            waiting[row] = open;
            steppedAside.Add(row);
            if (current == row) current = null;
        });
    }

    /// <summary>Stops the queue for the rest of this run.</summary>
    public void EndExecute()
    {
        (executing, current, Enabled) = (false, null, false);
        waiting.Clear();
        steppedAside.Clear();
    }

    public bool isClose(string uiName) => !UIManager.Instance.IsShowing(uiName);

    protected override void OnUpdate()
    {
        // A new player's first run and the lesson keep the queue waiting, not stopped: it opens its panels once the lesson is over.
        if (Held || GameData.Instance.GetIsNewFlag() || !GuideManager.IsGuideEnd()) return;
        // The next waits for the player's hand to rest, a beat after his last click, the one that closed the last panel too: opened
        // under a click on its way, it took the click he aimed at the home screen.
        if (executing && (current is null ? waiting.Count > 0 : isClose(current.prefabName)) && MayOpenByItself) Execute();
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

    /// <summary>Whether a window may open by itself now, one of this queue or another that nobody asked for, as "New on the Menu":
    /// the player's hand rests (<see cref="InputController.HandAtWork"/>), not on a control (<see cref="AimsAtAControl"/>), and
    /// nothing he opened or earned is before him (<see cref="PlayerIsFree"/>).</summary>
    public static bool MayOpenByItself => !InputController.HandAtWork && PlayerIsFree && !AimsAtAControl;

    /// <summary>How long a window that opened by itself lets a click go on to what it covers, in seconds from when it is drawn: as
    /// long as a card that has gone keeps its place (<see cref="Input.ClickGrace"/>), about as long as a player takes to click what he
    /// saw, so a click that comes sooner was on its way as it came, aimed beneath (at half a second, a click the player had aimed at
    /// the task strip's Claim as the Gate Pass reminder came reached the reminder).</summary>
    public const float FreshFor = Input.ClickGrace;

    /// <summary>Said just after a window that nobody asked for is shown, by this queue or by whoever opens one by itself: for its
    /// first moment on the screen (<see cref="FreshFor"/>) a click on it, or beside it, its own buttons too, was on its way to what
    /// lay under the pointer a moment before, so the window steps aside, <paramref name="again"/> puts it back to come once the hand
    /// rests, and the click goes on to what it covered. Opened seven seconds after a stove was bought, "New on the Menu" took the
    /// clicks the player aimed at the room beneath.</summary>
    public static void StepsAsideWhileFresh(string uiName, Action again)
    {
        if (UIManager.Instance.ShowingList.LastOrDefault(entry => entry.uiName == uiName) is { } entry)
            entry.shell.AddChild(new Node("Fresh").Cover().With(new FreshWindow(uiName, again)));
    }

    /// <summary>A clear cover over a window that has just opened by itself, which catches a click of its first moment and passes it
    /// on; it goes once that moment is over. The moment runs from the frame the window is first drawn in, not from when it was asked
    /// for: its loading takes a frame or more, a long one where its pictures are read for the first time, and a moment counted from
    /// the asking was nearly over before the window was seen.</summary>
    sealed class FreshWindow(string uiName, Action again) : Component, IClickHandler
    {
        float? shownAt;

        /// <summary>The frame at whose end the window was first drawn.</summary>
        int? drawnIn;

        protected override void OnAttach() => Node.Box.Solid = true;

        protected override void OnLateUpdate()
        {
            // The panel is put in its shell once it has loaded, after this cover: the cover is kept over it.
            Node.BringToFront();
            if (drawnIn is null && Loaded()) drawnIn = Time.Frame;
            // The moment starts with the frame after the one that drew it first, whose clock tells when the window was on the screen.
            if (drawnIn is not { } frame || Time.Frame == frame) return;
            if ((shownAt ??= Time.UnscaledNow) + FreshFor <= Time.UnscaledNow) Node.Destroy();
        }

        /// <summary>Whether the window has come into its shell, to be drawn at the end of this frame.</summary>
        bool Loaded()
        {
            if (Node.Parent is not { } shell) return false;
            foreach (var child in shell.Children)
                if (child != Node && child.ActiveInTree && child.Get<BaseUI>() is not null) return true;
            return false;
        }

        public void OnClick(Touch touch)
        {
            UIManager.Instance.Hide(uiName);
            again();
            Input.PassOn();
        }
    }
}
