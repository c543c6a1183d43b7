namespace LanternLane.Progression;

/// <summary>Plays the steps of a tutorial option: the guide's words, then a mask round the one thing that the player may do.</summary>
public sealed partial class GuiPanel : BaseUI
{
    const int OpeningStory = 14, FirstPageEvent = 1000, NamingEvent = 1003;

    GuideOption guideOption = null!;
    GuideStep currStep = null!;
    StoryConfig[] currStories = [];
    int currStepIndex, currentPage;

    public bool IsTalking => plotNode.Active;

    /// <summary>The step under way, or the last one played; null before the first.</summary>
    public GuideStep? Step => currStep;

    /// <summary>Adds where the lesson that talks now stands on the screen: its box with the guide over it, and its picture.</summary>
    public void AddTalkOnScreen(List<Rect> into)
    {
        if (!Node.ActiveInTree || !plotNode.ActiveInTree) return;
        foreach (var card in plotNode.AllBelow<ReadCard>())
            if (card.Node is { ActiveInTree: true, HasBox: true } box) into.Add(box.Box.ScreenRect);
        foreach (var picture in easel.Children)
            foreach (var part in picture.Subtree())
                if (part is { ActiveInTree: true, HasBox: true } && part.Box.ScreenRect is { Width: > 0, Height: > 0 } area) into.Add(area);
    }

    /// <summary>Plays an option from one of its steps: the first, or the one after a control the player has already clicked.</summary>
    public void SetGuideOptionData(GuideOption option, int from = 0)
    {
        (guideOption, currStepIndex) = (option, from - 1);
        NextStep();
    }

    public void NextStep()
    {
        HideNodes();
        SetRaycast(true);
        if (++currStepIndex == 1 && GameData.Instance.GetGuideIndex() == -1) Analytics.game_guid(NamingEvent);
        if (currStepIndex < guideOption.Steps.Length) BeginStep(guideOption.Steps[currStepIndex]);
        else GuideManager.Instance.RecordGuide();
    }

    /// <summary>Completes the line that is being written, or else turns the page, once what the box shows has stood a moment.</summary>
    public void OnNext()
    {
        // The screen is held while the camera moves between two steps: the click is told why nothing happens. One pressed then and
        // let go once the next lesson's box has come up over where it was pressed, a frame or a moment later, as a hand on a mouse
        // clicks, was aimed at what lay there before, as the task strip's held-back Claim, not at the box: it turns nothing.
        // A click between two options on the very control the next one asks for first, as Facilities while the lesson on the hall
        // is on its way, does what it names: the next option begins there, its window open (the view may move behind it). It once
        // only brought the lesson, which then asked for the same click again.
        if (!IsTalking && GuideManager.Instance.TakesClickAhead(Input.Pointer))
        {
            pressedWhileHeld = false;
            return;
        }
        if (!IsTalking)
        {
            pressedWhileHeld = false;
            SayNextStepComing();
            return;
        }
        // Pressed while the screen was held and let go over the box come up since, the click is answered by the box, as one too soon
        // for it: the waiting line said over the guide's words told the player to wait while the guide spoke to him.
        if (pressedWhileHeld)
        {
            pressedWhileHeld = false;
            typewriter.Hold();
            return;
        }
        // A click as the box comes up, or as its line is written out, was aimed at what lay there before, as the task strip's Claim
        // under the box: the page waits for a click of its own, so that a burst of clicks never lets its words go unseen. The box
        // still answers it, with a pulse of its continue marker, so that no click goes by unheard.
        if (typewriter.Unchanged < Input.ClickGrace)
        {
            typewriter.Hold();
            return;
        }
        if (typewriter.IsTyping) typewriter.Finish();
        else TurnPage();
    }

    /// <summary>Takes every touch, or lets them through.</summary>
    public void SetRaycast(bool blocks) => background.Active = blocks;

    public void HideNodes()
    {
        StopWaiting();
        plotNode.Active = background.Active = false;
    }

    protected override void OnShow(object? arg)
    {
        // The hand is drawn over the messages, so they keep out from under it.
        Toast.Pointer = () => hand.ActiveInTree ? hand.Find("Finger")!.Children[0].Box.ScreenRect : null;
        // The messages answer the clicks that the dimming and the box take, so they are drawn over them.
        Toast.DimmedOver = () => maskNode.ActiveInTree || plotNode.ActiveInTree ? Node.Get<Canvas>()!.Order : null;
        // The guests' balloons stay under its dimming, as under a window's.
        SpeechHudItem.DimmedOver = () => Dims;
        // A click where the box stood a moment ago was aimed at it, not at the strip it uncovered: the lesson answers it as it
        // answers any click beside its hand, rather than swallow it unanswered.
        // Once the tutorial is over, no lesson is coming for such a click to wait for: it goes to what stands there now, as the
        // strip's Go that the end of the tutorial brings up where the last box stood (it was once told "the next step is on its
        // way" for a moment after the last lesson, and did nothing).
        // Nor does it keep a click on the control the hand points at now, come out as the box went: the player clicks where the
        // hand asks, a moment after it came, and the click does it (the first click on Facilities as the hall's lesson pointed at
        // it did nothing, and a second opened the window).
        foreach (var card in plotNode.AllBelow<ReadCard>())
            (card.Answer, card.Keeps) = (OnMissedTarget, () => !GuideManager.IsGuideEnd() && !PointsAt(Input.Pointer));
        background.Box.HitFilter = point => !lookingBeneath && !PassesToTheRoom(point);
        HideNodes();
        GuideManager.Instance.Init(this);
    }

    /// <summary>Whether a click held by the blocker between two steps goes through to the room: one on a drop or on a bubble there,
    /// where the step coming is about the house, as the lesson on bubbles, and forbids the room nothing a moment later. The first
    /// diamond clicked as that lesson came was only told that the next step was on its way. Where the step coming holds the player
    /// to a control, as the strip's Claim, or the click lands on nothing of the room, the blocker still answers it.</summary>
    bool PassesToTheRoom(Vector2 screen)
    {
        if (IsTalking || isWaiting || !GuideManager.UnderWay || GuideManager.HoldsAwayFromTheHouse || UIManager.Instance.TopMasked is not null)
            return false;
        Node? beneath;
        lookingBeneath = true;
        try
        {
            beneath = Input.NodeAt(screen);
        }
        finally
        {
            lookingBeneath = false;
        }
        if (beneath is not null) return beneath.GetAbove<HudPanel>() is not null;
        return CameraController.Existing?.Main is { } camera && camera.ScreenToWorld(screen) is var world
            && (PersonDropItem.DrawnAt(world) ?? PersonDropItem.LeftFrom(world)) is not null;
    }

    /// <summary>Set while the blocker looks at what lies beneath it, which it lets through meanwhile.</summary>
    bool lookingBeneath;

    /// <summary>Whether a point of the screen lies on the control the hand points at.</summary>
    bool PointsAt(Vector2 screen) => Target is { HasBox: true } target && target.Box.ScreenRect.Contains(screen);

    protected override void OnHide() => (Toast.Pointer, Toast.DimmedOver, SpeechHudItem.DimmedOver) = (null, null, null);

    /// <summary>Whether the click under way was pressed while the screen was held between two steps, no lesson talking: its release
    /// is answered as such a click, though a lesson's box has come up since. What the press is aimed at is what the last frame
    /// showed: pressed in the frame a lesson's box came up, on the task strip's held Claim, the click was taken for one on the box
    /// and answered only by its continue marker.</summary>
    bool pressedWhileHeld, talkedLastFrame;

    protected override void OnUpdate()
    {
        if (Input.PointerDown) pressedWhileHeld = !IsTalking || !talkedLastFrame;
        else if (!Input.PointerHeld) pressedWhileHeld = false;
        talkedLastFrame = IsTalking;
        if (IsTalking)
        {
            SetAnim(typewriter.IsTyping ? "talk" : Anim.Idle);
            KeepNamedInSight();
        }
        else if (isWaiting) WatchStep();
    }

    void BeginStep(GuideStep step)
    {
        (currStep, currentPage) = (step, -1);
        currStories = step.StorysId < 1 ? [] : GameDataHelp.Instance.GetStoryConfigsBySubId(step.StorysId)!;
        typewriter.SetTalkSpeed(0);
        TurnPage();
    }

    void TurnPage()
    {
        if (++currentPage < currStories.Length) RefreshUI(currStories[currentPage]);
        else ShowMask();
    }

    void RefreshUI(StoryConfig page)
    {
        bool isOpening = currStep.StorysId == OpeningStory;
        if (isOpening) Analytics.game_guid(FirstPageEvent + currentPage);
        (plotNode.Active, storybook.Active) = (true, isOpening);
        speakerText.Text = LocalizationManager.GetString(GameDataHelp.Instance.GetPersonConfigById(page.roleID[0])!.name);
        typewriter.Begin(LocalizationManager.GetString(page.talk));
        ShowPicture(currStep.Pictures?[currentPage]);
        KeepNamedInSight();
    }

    /// <summary>How far below the foot of the screen the box stands there, and how far above what its words name it stands where
    /// it is lifted.</summary>
    const float FootDrop = 6, AboveNamed = 16;

    /// <summary>The box stands along the foot of the screen, unless the control its lesson will point at lies under it, as Facilities
    /// on the bottom bar or the task strip's Claim: then it stands just above that, so that the player reads "Click Facilities"
    /// or "follow the task down here" with the thing in sight.</summary>
    void KeepNamedInSight()
    {
        float rise = -FootDrop;
        if (Named() is { HasBox: true } named && talkBox.Parent is { HasBox: true } screen)
        {
            var area = named.Box.WorldRect;
            float foot = screen.Box.Rect.Y;
            float top = screen.ToLocal(new(area.Center.X, area.Top)).Y - foot, bottom = screen.ToLocal(new(area.Center.X, area.Y)).Y - foot;
            if (top > -FootDrop && bottom < SpeechBox.Height - FootDrop) rise = top + AboveNamed;
        }
        if (talkBox.Box.Offset.Y != rise) talkBox.Box.Offset = talkBox.Box.Offset with { Y = rise };
    }

    /// <summary>What the step's words name: the control its hand will point at, or, where that is not shown while the lesson talks
    /// (the strip's Claim is held back till then), the nearest shown part of the screen that holds it, as the strip.</summary>
    Node? Named()
    {
        if (currStep is not { PanelName: { Length: > 0 } panel, FindTrans: { Length: > 0 } path }) return null;
        while (FindTransform(panel, path) is null)
        {
            int cut = path.LastIndexOf('/');
            if (cut < 0) return null;
            path = path[..cut];
        }
        return FindTransform(panel, path);
    }

    void ShowPicture(Illustrations.Scene? scene)
    {
        const float FadeSeconds = 0.4f;
        foreach (var old in easel.Children.ToArray()) old.Destroy();
        if (scene is null) return;
        var picture = easel.AddChild(Illustrations.Build(scene.Value));
        picture.Alpha = 0;
        picture.TweenAlpha(1, FadeSeconds);
        SoundManager.Instance.PlayEffectOneShot(Sfx.PageTurn);
    }

    void SetAnim(string clip)
    {
        if (skeletonAnim.ClipName != clip) skeletonAnim.Play(clip);
    }
}
