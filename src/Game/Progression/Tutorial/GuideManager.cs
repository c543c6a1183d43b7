namespace LanternLane.Progression;

/// <summary>Leads a new player through the tutorial's options, one after the other, and remembers the last one finished.</summary>
public sealed class GuideManager : MonoSingleton<GuideManager>
{
    public const int LastOption = 10;

    GuiPanel? guiPanel;
    GuideRole? guideRole;
    GuideOption? running;
    int currGuideIndex = -1;
    bool isShowGuiPanel;
    float nextOptionAt;

    /// <summary>When the option under way began, and then when the one just finished did, until a purchase made in it has been
    /// given its payoff: a hire's comes as its figure does, which may be just after the option ends.</summary>
    float runningSince, finishedSince = float.PositiveInfinity;

    static GameData Save => GameData.Instance;
    static GuideOption[] Options => GuideScript.Current.Options;

    public static bool IsGuideEnd() => Save.GetGuideIndex() >= LastOption || LevelManager.Instance.StarLevel > 1;

    /// <summary>Whether one of the tutorial's options is under way: between two, a window that opens by itself (a new star's) may
    /// come, and the next option waits for it to close.</summary>
    public static bool InLesson => Instance.Node.Active && !IsGuideEnd() && Instance.running is not null;

    /// <summary>Whether the tutorial is under way, from its first story to its last option: its blocker is up over the house
    /// all that while, and nothing in the restaurant takes a click but through its hand.</summary>
    public static bool UnderWay => Existing is { Node.Active: true } && !IsGuideEnd();

    /// <summary>Whether the lesson under way leads the player round a panel.</summary>
    public static bool Teaches(string panel) => InLesson && Instance.running!.Steps.Any(step => step.PanelName == panel);

    /// <summary>Whether the tutorial holds the player to a step that is not about the house: under way, its step (between two options,
    /// the next one's first) waits for a click on a control or for a name, not for him to serve the pots by hand or to hear how the
    /// house works. The house's hints wait meanwhile: one about pots on the pass would send him to the kitchen while the lesson dims
    /// the screen and holds him to the strip's Claim.</summary>
    public static bool HoldsAwayFromTheHouse
    {
        get
        {
            if (!Instance.Node.Active || IsGuideEnd()) return false;
            int next = Save.GetGuideIndex() + 1;
            var option = Instance.running ?? (next < Options.Length ? Options[next] : null);
            var played = UIManager.Instance.FindUI<GuiPanel>()?.Step;
            var step = played is not null && Instance.running?.Steps.Contains(played) == true ? played : option?.Steps[0];
            return step?.ReachType is GuideReachType.ButtonClick or GuideReachType.OpenPanel or GuideReachType.ShowEditNamePanel
                or GuideReachType.EditNameDone;
        }
    }

    /// <summary>Whether the tutorial keeps the control at a path of a panel from the player: it is under way and its lesson waits for
    /// a click elsewhere, or for none yet, as while a story is told.</summary>
    public static bool Withholds(string panel, string path) =>
        Instance.Node.Active && !IsGuideEnd() && UIManager.Instance.FindUI<GuiPanel>()?.AwaitsClickOn(panel, path) != true;

    public void Init(GuiPanel panel)
    {
        (guiPanel, currGuideIndex) = (panel, -1);
        Node.Active = !IsGuideEnd();
        if (!Node.Active) return;

        // The blocker stays up from here to the end, so that no tap slips in between two options.
        panel.SetRaycast(true);
        RoleManager.Instance.SpawnGuideRole(role =>
        {
            guideRole = role;
            role.SetPlayAnimation(Anim.Idle);
            role.Node.Active = false;
        });
    }

    public void BeginGuide(int index)
    {
        (currGuideIndex, running, runningSince) = (index, Options[index], Time.Now);
        guiPanel!.SetRaycast(true);
        CameraController.Instance.SwitchVcamByRegion(running.Region);
        if (!running.HasWalk) return;

        guideRole!.Node.WorldPosition = running.StartPoint;
        guideRole.Node.Active = true;
        guideRole.SetDestinationNode(new DestinationNode(running.EndPoint));
        guideRole.SetPlayAnimation(Anim.Move);
    }

    /// <summary>Ends the option that is under way.</summary>
    public void RecordGuide()
    {
        (guideRole!.Node.Active, running, isShowGuiPanel) = (false, null, false);
        guiPanel!.HideNodes();
        guiPanel.SetRaycast(true);
        if (Save.GetGuideIndex() >= currGuideIndex) return;

        // What an option showed stays in view for the payoff before the next option takes the view to another room; what it
        // bought does so before the next option does anything (OnUpdate).
        finishedSince = runningSince;
        if (currGuideIndex + 1 < Options.Length && Options[currGuideIndex + 1].Region != Options[currGuideIndex].Region)
            nextOptionAt = Time.Now + CameraController.PayoffSeconds;
        Save.RecordGuideIndex(currGuideIndex);
        Analytics.game_guid(currGuideIndex);
        if (currGuideIndex == Options.Length - 1) Analytics.game_guide_end();
    }

    protected override void OnUpdate()
    {
        if (guideRole is null) return;
        if (IsGuideEnd() || (running is null && Save.GetGuideIndex() + 1 >= Options.Length)) Stop();
        else if (running is null)
        {
            // A window that came between two options, as a new star's, is the player's to answer: the screen is let through to it,
            // and the next option waits until it has closed.
            bool windowUp = UIManager.Instance.TopMasked is not null;
            guiPanel!.SetRaycast(!windowUp);
            if (CameraController.Existing is { } camera && camera.PaidOffAt >= finishedSince)
                (nextOptionAt, finishedSince) = (Time.Now + CameraController.PayoffSeconds, float.PositiveInfinity);
            // The payoff's seconds count only while it is seen: a window still closing over it, the view still on its way, or the
            // gain of the purchase still rising, holds them back.
            if (Time.Now < nextOptionAt && CameraController.Existing is { IsPayoffSeen: false })
                nextOptionAt = Time.Now + CameraController.PayoffSeconds;
            if (!windowUp && ClaimWaits()) BeginClaim();
            else if (!windowUp && Time.Now >= nextOptionAt && !WaitsForWalkers(Options[Save.GetGuideIndex() + 1])) BeginGuide(Save.GetGuideIndex() + 1);
        }
        else if (!isShowGuiPanel && (!running.HasWalk || guideRole.ReachedEndOfPath)) BeginDialogue(running);
    }

    /// <summary>The step of the lesson on claiming, the strip's Claim.</summary>
    public static bool IsClaim(GuideStep step) => step is { ReachType: GuideReachType.ButtonClick, PanelName: nameof(HomePanel), FindTrans: TaskStrip.ClaimPath };

    /// <summary>Whether a met task waits on the strip, its Claim held back, once the lesson on claiming has been given, and no lesson on
    /// the Claim comes next with only stories before it: the hand points at it at once, between two options, rather than leave the
    /// reward shown and out of reach through lessons that buy or hire more (it once stood so for two minutes).</summary>
    static bool ClaimWaits()
    {
        int next = Save.GetGuideIndex() + 1;
        if (next >= Options.Length || !TaskStrip.HoldsClaim) return false;
        int lesson = Array.FindIndex(Options, option => IsClaim(option.Steps[0]));
        if (lesson < 0 || lesson >= next) return false;
        var coming = Options.Skip(next).FirstOrDefault(option => option.Steps.Any(step => step.ReachType != GuideReachType.JumpNext));
        return coming is null || !IsClaim(coming.Steps[0]);
    }

    /// <summary>Points at the strip's Claim between two options, as the lesson on claiming did; counted as no option, so the next one
    /// follows as it would have, and one met again after a restart is pointed at again.</summary>
    void BeginClaim()
    {
        var region = CameraController.Existing?.CurrentRegion ?? Options[Save.GetGuideIndex()].Region;
        (currGuideIndex, running, runningSince) = (Save.GetGuideIndex(), ClaimOption(region), Time.Now);
        guiPanel!.SetRaycast(true);
    }

    static GuideOption ClaimOption(RestaurantRegion region) =>
        new(region, [new GuideStep(GuideReachType.ButtonClick, PanelName: nameof(HomePanel), FindTrans: TaskStrip.ClaimPath)]);

    /// <summary>How long, at most, the next option waits past its moment for the guests walking in view, in seconds.</summary>
    const float WalkersWaitSeconds = 10;

    /// <summary>The guests who walked in the room in view as the next option's moment came, and when it came; null before.</summary>
    List<Customer>? walkers;
    float walkersSince;

    /// <summary>Whether the next option, which takes the view to another room, waits for the guests who walk in the room in view as
    /// its moment comes, while they are still in it: the player watches the first party come up the street once the ribbon is cut,
    /// and the view goes to the hall as they come through the door, not from under them. Those who come after them do not hold it,
    /// nor does a party that stops on its way for long.</summary>
    bool WaitsForWalkers(GuideOption next)
    {
        if (CameraController.Existing is not { } camera || camera.CurrentRegion == next.Region)
        {
            walkers = null;
            return false;
        }
        var view = camera.Main.View;
        if (walkers is null)
        {
            (walkers, walkersSince) = ([], Time.Now);
            foreach (var group in Restaurant.Current.CustomerGroups)
                foreach (var guest in group.Customers)
                    if (guest is { IsShown: true, ReachedEndOfPath: false, Node.ActiveInTree: true } && view.Contains(guest.Node.WorldPosition))
                        walkers.Add(guest);
        }
        bool waits = Time.Now < walkersSince + WalkersWaitSeconds
            && walkers.Exists(guest => guest is { IsShown: true, Node.ActiveInTree: true } && view.Contains(guest.Node.WorldPosition));
        if (!waits) walkers = null;
        return waits;
    }

    /// <summary>Between two options, with no window open, a click on the home screen's control that the next option's first step
    /// waits for begins that option at once with the click done: its view comes behind the window the click opens, its words,
    /// which only lead to that click, are passed over, and the lesson goes on from the next step. So too once that option has
    /// begun and before its words come up, as its view moves to its room and the guide walks in: the click, which came as the
    /// view set out, opens the window (it once only saw the view go to the hall, and a second click opened Facilities). False,
    /// and nothing done, for a click anywhere else.</summary>
    public bool TakesClickAhead(Vector2 pointer)
    {
        int next = Save.GetGuideIndex() + 1;
        bool begun = running is not null && !isShowGuiPanel && currGuideIndex == next && next < Options.Length && running == Options[next];
        if (guideRole is null || (running is not null && !begun) || !Node.Active || IsGuideEnd() || UIManager.Instance.TopMasked is not null
            || ClaimWaits()) return false;
        if (next >= Options.Length || Options[next].Steps is not [{ ReachType: GuideReachType.ButtonClick, PanelName: nameof(HomePanel) } first, ..]
            || UIManager.Instance.FindUI<HomePanel>()?.Node.FindActive(first.FindTrans) is not { HasBox: true } control
            || !control.Box.ScreenRect.Contains(pointer) || control.Get<Button>() is not { } button) return false;
        if (!begun) BeginGuide(next);
        isShowGuiPanel = true;
        if (running!.HasWalk)
        {
            guideRole.Node.WorldPosition = running.EndPoint;
            guideRole.SetDestinationNode(new DestinationNode(running.EndPoint));
        }
        guideRole.SetPlayAnimation(Anim.Idle);
        button.OnClick(new Touch(pointer, pointer, default, control));
        guiPanel!.SetGuideOptionData(running!, from: 1);
        return true;
    }

    void BeginDialogue(GuideOption option)
    {
        isShowGuiPanel = true;
        guideRole!.SetPlayAnimation(Anim.Idle);
        guiPanel!.SetGuideOptionData(option);
    }

    void Stop()
    {
        guideRole!.Node.Active = Node.Active = false;
        guiPanel!.HideNodes();
        Msg.Send(MsgType.MenuRefresh);
    }
}
