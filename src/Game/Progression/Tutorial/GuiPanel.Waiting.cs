namespace LanternLane.Progression;

// The part of a step in which the player acts.
partial class GuiPanel
{
    /// <summary>A control that stays away this long will not come: its lesson was done some other way, and is passed over.</summary>
    const float PatienceSeconds = 6;

    const int FollowTheHandText = 760005;

    /// <summary>The part of the screen, from the bottom, where the hand points from above; its angles either way.</summary>
    const float LowerScreen = 0.2f, FromAbove = 200, FromBelow = 20;

    bool isWaiting;
    float missingSeconds;
    ClickListener? hook;
    ScrollView? heldList;

    /// <summary>The control that the hand points at.</summary>
    public Node? Target => hand.ActiveInTree ? hook?.Node : null;

    /// <summary>The shown control at a path inside a shown panel.</summary>
    public static Node? FindTransform(string panel, string path) => UIManager.Instance.FindUI(panel)?.Node.FindActive(path);

    public void ShowMask()
    {
        HideNodes();
        (isWaiting, missingSeconds, maskNode.Active) = (true, 0, true);
        hollowOut.Parent!.Alpha = currStep.Dims ? 1 : 0;
    }

    void WatchStep()
    {
        switch (currStep.ReachType)
        {
            case GuideReachType.ButtonClick or GuideReachType.EditNameDone:
                PointAtControl();
                break;
            case GuideReachType.GiveFoods:
                UIManager.Instance.Show<NewGetPanel>(param: GameConstant.Onlv1UnlockFoodIds.ToArray());
                NextStep();
                break;
            case GuideReachType.ShowEditNamePanel:
                UIManager.Instance.Show<NamePanel>();
                NextStep();
                break;
            case GuideReachType.None when Input.PointerDown:
            case GuideReachType.OpenPanel when UIManager.Instance.FindUI(currStep.PanelName) is not null:
            case GuideReachType.JumpNext:
                NextStep();
                break;
        }
    }

    void PointAtControl()
    {
        // A message that opened by itself must be answered first, so the mask steps aside for it.
        bool isInterrupted = UIManager.Instance.TopMasked is { } top && !IsTaught(top.uiName);
        maskNode.Active = !isInterrupted;
        if (isInterrupted) return;

        var control = FindTransform(currStep.PanelName, currStep.FindTrans);
        hollowOut.Active = hand.Active = control is not null;
        if (control is null)
        {
            if ((missingSeconds += Time.Delta) > PatienceSeconds) PassOverOption();
            return;
        }

        if (hook?.Node != control) Hook(control);
        var hole = (currStep.Hole is { } path ? FindTransform(currStep.PanelName, path) ?? control : control).Box.ScreenRect;
        hollowOut.Size(hole.Width, hole.Height).Box.Offset = hole.Center;
        // Near the bottom bar the hand comes from above and touches the middle, over the icon and clear of the caption under it;
        // elsewhere it comes from below and touches the lower edge, so that it leaves a button's words uncovered.
        var rect = control.Box.ScreenRect;
        bool fromAbove = control.ScreenPoint.Y < Screen.Height * LowerScreen;
        hand.Box.Offset = fromAbove ? control.ScreenPoint : new Vector2(rect.Center.X, rect.Y + 10);
        hand.Find("Finger")!.Rotation = fromAbove ? FromAbove : FromBelow;
        // The hand leans in from the wider side, so it stays on the screen and leaves a card's name at its left uncovered.
        hand.Scale = new(control.ScreenPoint.X <= Screen.Width / 2 ? -1 : 1, 1);
    }

    bool IsTaught(string panel)
    {
        foreach (var step in guideOption.Steps)
            if (step.PanelName == panel) return true;
        return false;
    }

    void Hook(Node control)
    {
        Unhook();
        hook = control.GetOrAdd<ClickListener>();
        var input = FindTransform(currStep.PanelName, "BackGround/InputField")?.Get<InputField>();
        hook.Callback = () =>
        {
            if (currStep.ReachType != GuideReachType.EditNameDone || GameConstant.IsVerifyName(input!.Text, false)) NextStep();
        };
        heldList = control.Parent!.GetAbove<ScrollView>();
        heldList?.Reveal(control);
        heldList?.Interactable = false;
    }

    void Unhook()
    {
        hook?.Callback = null;
        heldList?.Interactable = true;
        (hook, heldList) = (null, null);
    }

    /// <summary>A click beside the lit control is answered: the hand pokes harder and the step is said again.</summary>
    void OnMissedTarget()
    {
        if (!hand.ActiveInTree) return;
        // The message stands clear of the lit control and the hand, so that what it points at stays readable.
        Toast.ShowClearOf(FollowTheHandText, Target!.Box.ScreenRect.Union(hand.Find("Finger")!.Box.ScreenRect));
        var finger = hand.Find("Finger")!;
        finger.Scale = new(1.4f);
        finger.TweenScale(1, 0.4f).Ease(Ease.OutBack);
    }

    void StopWaiting()
    {
        Unhook();
        isWaiting = maskNode.Active = hollowOut.Active = hand.Active = false;
    }

    void PassOverOption()
    {
        Log.Warning($"The tutorial passed over a lesson: {currStep.PanelName} does not show {currStep.FindTrans}.");
        foreach (var step in guideOption.Steps.Where(step => step.PanelName != nameof(HomePanel))) UIManager.Instance.Hide(step.PanelName);
        GuideManager.Instance.RecordGuide();
    }
}
