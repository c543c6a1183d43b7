/*
 * Runs the courtyard guide by switching between a paged talk box, a mask with a hole over one
 * control, and a pointer without a mask. OnShow clears the layers and hands the panel to
 * NewGuideManager. ShowStory starts the pages, OnNext advances them, and OnDialogueComplete
 * reports the end. Controls are found by path and kept in lists, and OnUpdate moves the markers
 * after them every frame.
 */
namespace LanternLane.Progression;

/// <summary>The courtyard guide's screen: Mei's words, a mask round what to tap, and pointers at what she talks about.</summary>
public sealed partial class NewGuidePanel : BaseUI
{
    StoryConfig[] currStories = [];
    /// <summary>
    /// Index into currStories, -1 before the first page; maxPage is the row count.
    /// </summary>
    int currentPage = -1, maxPage;
    readonly List<Node> targets = [];
    readonly List<Node> tips = [];
    Action? clicked;
    ClickListener? hook;

    public event Action? OnDialogueComplete;

    public bool IsTalking => plotNode.Active;

    /// <summary>The control that the mask leaves open and the hand points at.</summary>
    public Node? Target => maskNode.Active && targets.Count > 0 && targets[0].IsAlive() ? targets[0] : null;

    protected override void OnShow(object? arg)
    {
        // Hiding comes first, so that whatever Init shows on this panel stays up.
        HideNodes();
        NewGuideManager.Instance.Init(this);
    }

    protected override void OnUpdate()
    {
        if (IsTalking) SetAnim(typewriter.IsTyping ? "talk" : Anim.Idle);
        PlaceMarkers();
    }

    public void ShowStory(StoryConfig[] rows)
    {
        // An empty story still raises the event, so a listener waiting for the end is not left
        // hanging.
        if (rows.Length == 0)
        {
            plotNode.Active = false;
            OnDialogueComplete?.Invoke();
            return;
        }
        ShowBG();
        plotNode.Active = true;
        typewriter.SetTalkSpeed(0);
        (currentPage, maxPage, currStories) = (-1, rows.Length, rows);
        // With the typewriter idle, this moves the page from -1 to 0 and writes the first line.
        // The talk box must already be active, or OnNext would return at once.
        OnNext();
    }

    /// <summary>Finishes the line being written, or turns the page; after the last page the dialogue ends.</summary>
    public void OnNext()
    {
        if (!IsTalking) return;
        if (typewriter.IsTyping)
        {
            typewriter.Finish();
            return;
        }
        // With two rows the index goes 0, 1, then 2, which equals maxPage and ends the dialogue.
        if (++currentPage < maxPage)
        {
            typewriter.Begin(LocalizationManager.GetString(currStories[currentPage].talk));
            return;
        }
        // Both nodes go off before the event, so a handler may start another story without having
        // it hidden again here.
        plotNode.Active = false;
        background.Active = false;
        OnDialogueComplete?.Invoke();
    }

    public void SetRoleIcon(PotCardsGuideConfig row)
    {
        speakerText.Text = LocalizationManager.GetString(row.RoleName);
        speakerText.Node.Parent!.Active = row.FontFlag == 1;
    }

    /// <summary>
    /// Paths that resolve to nothing are dropped, and the first control found gets the hole and the
    /// hand.
    /// </summary>
    public void SetHollwOutTrans(string[] paths)
    {
        plotNode.Active = false;
        targets.Clear();
        foreach (var path in paths)
            if (FindTransform(path) is { } control) targets.Add(control);
        ShowHollowOutTrans();
    }

    public void ShowHollowOutTrans()
    {
        maskNode.Active = true;
        background.Active = false;
        PlaceMarkers();
    }

    public void HideHollowOutTrans()
    {
        UnhookClick();
        maskNode.Active = false;
        targets.Clear();
    }

    /// <summary>
    /// Only collects the controls; ShowHollowOutTipTrans must follow to show the pointer.
    /// </summary>
    public void SetHollwOutTipTrans(string[] paths)
    {
        tips.Clear();
        foreach (var path in paths)
            if (FindTransform(path) is { } control) tips.Add(control);
    }

    public void ShowHollowOutTipTrans()
    {
        background.Active = true;
        pointer.Active = tips.Count > 0;
        PlaceMarkers();
    }

    public void HideHollowOutTipTrans()
    {
        pointer.Active = false;
        tips.Clear();
    }

    /// <summary>The first click on any of the controls runs the callback once.</summary>
    public void CheckButtonClick(string[] paths, Action callback)
    {
        clicked = callback;
        foreach (var path in paths)
        {
            if (FindTransform(path) is not { } control) continue;
            UnhookClick();
            hook = control.GetOrAdd<ClickListener>();
            hook.Callback = () =>
            {
                // The callback is copied and cleared, and the listener unhooked, before it runs,
                // so it may call CheckButtonClick again without its new hook being wiped.
                var once = clicked;
                clicked = null;
                UnhookClick();
                once?.Invoke();
            };
        }
    }

    void UnhookClick()
    {
        // The listener itself stays on the control, where GetOrAdd finds it next time.
        hook?.Callback = null;
        hook = null;
    }

    public void ShowBG() => background.Active = true;

    public void HideNodes()
    {
        background.Active = plotNode.Active = maskNode.Active = pointer.Active = false;
        UnhookClick();
    }

    public void ShowPlot(bool flag) => plotNode.Active = flag;

    /// <summary>A panel's name, a "/" and the control's path inside it; only a shown panel has controls.</summary>
    public static Node? FindTransform(string path)
    {
        // Cuts at the first slash only: "HomePanel/Bar/Task" gives the panel "HomePanel" and the
        // path "Bar/Task".
        int slash = path.IndexOf('/');
        if (slash < 0) return null;
        return UIManager.Instance.FindUI(path[..slash])?.Node.FindActive(path[(slash + 1)..]);
    }

    public static bool CheckPanelIsOpen(string name) => UIManager.Instance.FindUI(name) is not null;

    void PlaceMarkers()
    {
        if (maskNode.Active && targets.Count > 0 && targets[0].IsAlive() && targets[0].ActiveInTree)
        {
            var hole = targets[0].Box.ScreenRect;
            hollowOut.Active = hand.Active = true;
            hollowOut.Size(hole.Width, hole.Height).Box.Offset = hole.Center;
            hand.Box.Offset = targets[0].ScreenPoint;
            // Mirrors the hand by screen half: on a screen 1000 wide, a control at 400 gives -1
            // and one at 600 gives 1.
            hand.Scale = new(targets[0].ScreenPoint.X <= Screen.Width / 2 ? -1 : 1, 1);
        }
        else if (maskNode.Active) hollowOut.Active = hand.Active = false;

        if (pointer.Active && tips.Count > 0 && tips[0].IsAlive())
        {
            pointer.Box.Offset = tips[0].ScreenPoint;
            pointer.Scale = new(tips[0].ScreenPoint.X <= Screen.Width / 2 ? -1 : 1, 1);
        }
    }

    void SetAnim(string clip)
    {
        // Called every frame while talking, so the check keeps a running clip from restarting.
        if (skeletonAnim.ClipName != clip) skeletonAnim.Play(clip);
    }
}
