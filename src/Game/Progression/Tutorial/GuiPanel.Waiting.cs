namespace LanternLane.Progression;

// The part of a step in which the player acts.
partial class GuiPanel
{
    /// <summary>A control that stays away this long will not come: its lesson was done some other way, and is passed over.</summary>
    const float PatienceSeconds = 6;

    const int FollowTheHandText = 760005, NextStepComingText = 802200;

    /// <summary>The part of the screen, from the bottom, where the hand points from above; its angles either way.</summary>
    const float LowerScreen = 0.2f, FromAbove = 200, FromBelow = 20;

    bool isWaiting;
    float missingSeconds;
    ClickListener? hook;
    ScrollView? heldList;

    /// <summary>The control that the hand points at.</summary>
    public Node? Target => hand.ActiveInTree ? hook?.Node : null;

    /// <summary>Whether the lesson waits for a click on the control at a path of a panel, its story told.</summary>
    public bool AwaitsClickOn(string panel, string path) =>
        isWaiting && currStep is { ReachType: GuideReachType.ButtonClick } step && step.PanelName == panel && step.FindTrans == path;

    /// <summary>True while the mask dims the screen round what the hand points at.</summary>
    public bool Dims => maskNode.ActiveInTree && hollowOut.Parent!.Alpha > 0;

    /// <summary>The shown control at a path inside a shown panel.</summary>
    public static Node? FindTransform(string panel, string path) => UIManager.Instance.FindUI(panel)?.Node.FindActive(path);

    public void ShowMask()
    {
        HideNodes();
        (isWaiting, missingSeconds, maskNode.Active, pointedAt) = (true, 0, true, default);
        hollowOut.Parent!.Alpha = currStep.Dims ? 1 : 0;
    }

    void WatchStep()
    {
        switch (currStep.ReachType)
        {
            // A lesson on the strip's Claim with no task met, each one claimed as it was met, ends with its words.
            case GuideReachType.ButtonClick when GuideManager.IsClaim(currStep) && TaskManager.Instance.Current is not { CanComplate: true }:
                NextStep();
                break;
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
        var rect = control.Box.ScreenRect;
        if (rect == pointedAt) return;
        pointedAt = rect;
        // Near the bottom bar the hand comes from above and touches the icon, or a little below it, or else the top edge, as of the
        // strip's Claim, whose word fills its middle; elsewhere it touches the lower edge, or else the upper one, a little way in or
        // else just on it, so that it leaves a button's words uncovered. The words around, dimmed or not, stay readable too: the
        // hand takes the first place, the middle first, that covers no words, no face and nothing off the screen; where every place
        // covers some, the one that covers least of them.
        var words = WordsAround(rect);
        bool low = control.ScreenPoint.Y < Screen.Height * LowerScreen;
        (Vector2 At, float Angle, bool Lean, float Covered) best = (default, 0, false, float.MaxValue);
        ReadOnlySpan<(float, float)> edges = low
            ? [(control.ScreenPoint.Y, FromAbove), (control.ScreenPoint.Y - rect.Height / 4, FromAbove), (rect.Top - 10, FromAbove),
                (rect.Top - 2, FromAbove)]
            : [(rect.Y + 10, FromBelow), (rect.Top - 10, FromAbove), (rect.Y + 2, FromBelow), (rect.Top - 2, FromAbove)];
        foreach (float across in Across)
        {
            foreach (var (edge, angle) in edges)
            {
                var at = new Vector2(rect.X + rect.Width * across, edge);
                foreach (bool lean in (ReadOnlySpan<bool>)[true, false])
                {
                    Pose(at, angle, lean);
                    float covered = Covered(HandArea(), words);
                    if (covered < best.Covered) best = (at, angle, lean, covered);
                    if (covered == 0) return;
                }
            }
        }
        Pose(best.At, best.Angle, best.Lean);
    }

    /// <summary>Where along a control's edge the hand may touch, as parts of its width, the middle first.</summary>
    static readonly float[] Across = [0.5f, 0.7f, 0.3f, 0.85f, 0.15f];

    /// <summary>The screen rectangle of the control the hand was last placed for, so that it is placed again only when that moves.</summary>
    Rect pointedAt;

    /// <summary>Puts the hand's finger tip at a point. It leans in from the screen's wider side, so that it stays on the screen
    /// and leaves a card's name at its left uncovered, unless told to lean the other way.</summary>
    void Pose(Vector2 at, float angle, bool fromWiderSide = true)
    {
        hand.Box.Offset = at;
        hand.Find("Finger")!.Rotation = angle;
        hand.Scale = new(at.X <= Screen.Width / 2 == fromWiderSide ? -1 : 1, 1);
    }

    /// <summary>Where the hand is drawn on the screen as it pokes, from its lowest to its highest: its finger, its fist and its cuff,
    /// each a little larger than it is drawn. The picture's own box, tilted, is far wider and taller than these, and its empty
    /// corners beside the finger would be counted as covering the words there.</summary>
    public Rect[] HandArea()
    {
        hand.Box.LayoutNow();
        var finger = hand.Find("Finger")!;
        var poking = finger.Position;
        var low = PartsAt(0);
        var high = PartsAt(PokeRise);
        finger.Position = poking;
        for (int i = 0; i < low.Length; i++) low[i] = low[i].Union(high[i]).Expand(Margin);
        return low;

        Rect[] PartsAt(float rise)
        {
            finger.Position = poking with { Y = rise };
            var picture = finger.Children[0];
            var box = picture.Box.Rect;
            return Array.ConvertAll(HandParts, part =>
            {
                var drawn = new Rect(box.X + box.Width * part.X, box.Top - box.Height * (part.Y + part.Height),
                    box.Width * part.Width, box.Height * part.Height).Transform(picture.WorldMatrix);
                return Rect.Between(Screen.FromInterface(drawn.Min), Screen.FromInterface(drawn.Max));
            });
        }
    }

    /// <summary>The hand's finger, its fist with the thumb, and its cuff, outlines included, as parts of its picture's width and height
    /// from the top left. The cuff is narrower than the fist: one box for both, tilted, would stand a corner well past the cuff.</summary>
    static readonly Rect[] HandParts =
        [new(0.32f, 0.02f, 0.27f, 0.34f), new(0.05f, 0.27f, 0.94f, 0.58f), new(0.34f, 0.78f, 0.58f, 0.21f)];

    /// <summary>How far the finger rises as it pokes; how far the hand keeps from words, in screen pixels.</summary>
    const float PokeRise = 26, Margin = 4;

    /// <summary>The words, faces, flags and showcased pictures (a staff card's portrait) of the window that the step is in, or of the home
    /// screen, outside the lit control; and the control's own words and faces, which the hand touching its edge keeps clear of too,
    /// as the word on the strip's Claim, which stands close under the button's top edge.</summary>
    static List<Rect> WordsAround(Rect control)
    {
        if ((UIManager.Instance.TopMasked?.ui ?? UIManager.Instance.FindUI<HomePanel>()) is not { } window) return [];
        var words = Toast.WordsOf(window);
        foreach (var showcase in window.Node.AllBelow<Showcase>())
            if (showcase.Picture.Node is { ActiveInTree: true, HasBox: true } picture && !picture.Box.ScreenRect.Overlaps(control))
                words.Add(picture.Box.ScreenRect);
        return words;
    }

    /// <summary>How much of the words the hand's parts cover, and of them what is off the screen, in square pixels.</summary>
    static float Covered(Rect[] hand, List<Rect> words)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        float covered = 0;
        foreach (var part in hand)
        {
            covered += part.Width * part.Height - Overlap(part, screen);
            foreach (var word in words) covered += Overlap(part, word);
        }
        return covered;
    }

    static float Overlap(Rect a, Rect b)
    {
        float across = MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X);
        float up = MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y);
        return across > 0 && up > 0 ? across * up : 0;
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

    /// <summary>
    /// A click beside the lit control is answered: the hand pokes harder and the step is said again. Between two steps, while
    /// what was just done stays in view and no hand is out yet, the click is told that the next step is coming.
    /// </summary>
    void OnMissedTarget()
    {
        // A step that waits for no control goes on at a click anywhere: at its release, not its press, which would leave the release
        // to land on the next step and be answered as a click beside its hand.
        if (isWaiting && currStep.ReachType == GuideReachType.None)
        {
            NextStep();
            return;
        }
        if (!hand.ActiveInTree)
        {
            SayNextStepComing();
            return;
        }
        // The message stands clear of the lit control and the hand, so that what it points at stays readable.
        var lit = Target!.Box.ScreenRect.Union(hand.Find("Finger")!.Box.ScreenRect);
        if (HeldClaimClicked() is { } strip) Toast.ShowAbove(FollowTheHandText, strip.Union(lit));
        else Toast.ShowClearOf(FollowTheHandText, lit);
        var finger = hand.Find("Finger")!;
        finger.Scale = new(1.4f);
        finger.TweenScale(1, 0.4f).Ease(Ease.OutBack);
    }

    /// <summary>Tells a click that the next step is on its way, only while the tutorial waits with nothing said: not while its guide
    /// talks, nor a story's or the courtyard lesson's box is up, where the line stood beside the words and told the player to wait
    /// for what was being said to him. There the box answers the click with its continue marker.</summary>
    void SayNextStepComing()
    {
        if (IsTalking) typewriter.Hold();
        else if (!SomethingSaid()) Answer(NextStepComingText);
    }

    /// <summary>Whether a story's box or the courtyard lesson's is up over the screen.</summary>
    static bool SomethingSaid() =>
        UIManager.Instance.FindUI<PlotPanel>() is { Node.ActiveInTree: true } || UIManager.Instance.FindUI<NewGuidePanel>() is { IsTalking: true };

    /// <summary>Says why a click does nothing: above the task strip where it lands on a strip whose task is met, its Claim held back
    /// by the tutorial, as clicks do that are aimed at the reward, else where messages stand.</summary>
    static void Answer(int text)
    {
        if (HeldClaimClicked() is { } strip) Toast.ShowAbove(text, strip);
        else Toast.ShowByLangId(text);
    }

    /// <summary>The task strip, where a click lands on it while its task is met and the tutorial holds its Claim back, no window over it.</summary>
    static Rect? HeldClaimClicked() =>
        UIManager.Instance.TopMasked is null && UIManager.Instance.FindUI<HomePanel>()?.Node.FindActive("Task") is { } strip
        && TaskStrip.HoldsClaim && strip.Box.ScreenRect.Contains(Input.Pointer) ? strip.Box.ScreenRect : null;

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
