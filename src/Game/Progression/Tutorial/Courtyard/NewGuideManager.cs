namespace LanternLane.Progression;

/// <summary>
/// The courtyard's step guide. Its steps are rows run in order; a row that waits for the world names the milestone that starts it,
/// which the garden and the card game send. A checkpoint row saves the guide's place, so that it resumes after a restart.
/// </summary>
public sealed class NewGuideManager : MonoSingleton<NewGuideManager>
{
    const int GuideGuestGroup = 226;

    int currGuideIndex;
    PotCardsGuideConfig? currentGuideCfg;
    NewGuidePanel? guidePanel;
    PotCardsGuideConfig[] guideCfgs = [];
    readonly Dictionary<GuideReachType, GuideStepExecutorBase> executorMap = [];
    GuideStepExecutorBase? currentExecutor;
    Action? action;
    CardPlayHudItem? hudItem;
    bool isRunning;

    static GameData Save => GameData.Instance;

    /// <summary>The step under way, or the one that waits for its milestone.</summary>
    public PotCardsGuideConfig? CurrentStep => currGuideIndex < guideCfgs.Length ? guideCfgs[currGuideIndex] : null;
    public bool IsStepRunning => isRunning;
    public CardPlayHudItem? HudItem { get => hudItem; set => hudItem = value; }

    protected override void OnAwake()
    {
        guideCfgs = ConfigMgr.Instance.Rows<PotCardsGuideConfig>();
        executorMap[GuideReachType.OpenPanel] = new OpenPanelGuide();
        executorMap[GuideReachType.ButtonClick] = new ButtonClickGuide();
        executorMap[GuideReachType.RoleMove] = new RoleMoveGuide();
        executorMap[GuideReachType.Talk] = new TalkGuide();
        Msg.NewGuideComplete.Add(OnNewGuideComplete);
    }

    protected override void OnDestroy() => Msg.NewGuideComplete.Remove(OnNewGuideComplete);

    /// <summary>At the game's start: resumes after the last checkpoint, or ends the guide when it is done.</summary>
    public void CheckGuideShow()
    {
        if (Save.GetNewGuideIsFinished()) return;
        int a = Array.FindIndex(guideCfgs, row => row.id == Save.GetNewGuideID());
        if (a + 1 < guideCfgs.Length && guideCfgs[a + 1].EnforceFlag == 1)
        {
            Save.SetNewGuideIsFinished(true);
            return;
        }
        if (Save.GetNewGuideRoleFlag()) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.CourtyardCard, GuideGuestGroup);
        currGuideIndex = a + 1;
        UIManager.Instance.Show<NewGuidePanel>(UILayer.Top, useMask: false, exclusive: false);
        // A step that waits for no milestone would never begin after a restart, so it begins as soon as the house is open.
        bool needsNoMilestone = a >= 0 && currGuideIndex < guideCfgs.Length && guideCfgs[currGuideIndex].Precondition == 0;
        if ((a == -1 && Save.GetRegionUnlock((int)RestaurantRegion.Courtyard)) || needsNoMilestone) Run(BeginWhenOpen());
    }

    IEnumerable<Wait> BeginWhenOpen()
    {
        while (Restaurant.Current?.CurrentState != RestaurantState.RestaurantOpeningState || guidePanel is null) yield return Wait.Frame;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        action = null;
        BeginCurrentStep();
    }

    public bool IsGuideEnd()
    {
        if (Save.GetNewGuideIsFinished()) return true;
        if (currGuideIndex < guideCfgs.Length) return false;
        Save.SetNewGuideIsFinished(true);
        return true;
    }

    public void Init(NewGuidePanel panel)
    {
        guidePanel = panel;
    }

    /// <summary>True while the current step keeps this continuation to run when it completes.</summary>
    public bool Holds(Action continuation) => isRunning && ReferenceEquals(action, continuation);

    public void OnNewGuideComplete((int step, Action? then) milestone)
    {
        if (IsGuideEnd() || isRunning || CurrentStep is not { } step || milestone.step != step.Precondition) return;
        action = milestone.then;
        BeginCurrentStep();
    }

    public void BeginCurrentStep()
    {
        if (!CheckGuide() || guidePanel is null) return;
        currentGuideCfg = guideCfgs[currGuideIndex];
        currentExecutor = executorMap[(GuideReachType)currentGuideCfg.GuideType];
        currentExecutor.InitGuidePanel(guidePanel);
        isRunning = true;
        currentExecutor.Begin(currentGuideCfg, ExecuteCurrentStep);
    }

    public void ExecuteCurrentStep() => currentExecutor!.Execute(currentGuideCfg!, CompleteCurrentStep);

    public void CompleteCurrentStep()
    {
        var done = currentGuideCfg!;
        currentExecutor!.Complete(done);
        isRunning = false;
        var next = action;
        action = null;
        next?.Invoke();
        Analytics.PotcardGuide(done.id);
        if (done.NextGuide != 0)
        {
            currGuideIndex = Array.FindIndex(guideCfgs, row => row.id == done.NextGuide);
            BeginCurrentStep();
            return;
        }
        currGuideIndex++;
        guidePanel!.HideNodes();
        CheckGuide();
    }

    /// <summary>False once every step has run, which finishes the guide.</summary>
    public bool CheckGuide()
    {
        if (currGuideIndex < guideCfgs.Length && currGuideIndex >= 0) return true;
        Save.SetNewGuideIsFinished(true);
        guidePanel?.HideNodes();
        return false;
    }

    /// <summary>The lesson's guest walks out of the garden once its game is over.</summary>
    public void GuideRoleLeave(CustomerGroup group)
    {
        var exit = Restaurant.Current.PortalOutOf(RestaurantRegion.Courtyard)!.Node.WorldPosition;
        group.SetGroupFreeControl();
        group.SetGroupMoveTo(exit, isWalk: true, autoSit: false, () => group.Node.Active = false);
        Simulation.HudItem.Dismiss(ref hudItem);
    }
}
