namespace LanternLane.Simulation;

/// <summary>The figure of one hired staff member. Its list of states alone decides which jobs it does.</summary>
public sealed partial class Staff : RoleBase
{
    public const string Tag = "Staff";

    /// <summary>Seconds left of the shift or the rest; below 0 once it is over.</summary>
    float workRestT;
    float talkcd;

    /// <summary>The states it runs; it starts in the first.</summary>
    public StaffStateBase[] States { get; set; } = [];

    /// <summary>World units a second, before any bonus.</summary>
    public float BaseSpeed { get; set; } = 1.6f;

    /// <summary>The marker shown while it rests.</summary>
    public Node? RestHud { get; set; }

    /// <summary>An actor's prop or spotlight, shown during a show.</summary>
    public Node? ActorShowGo { get; set; }

    public StaffConfig StaffConfig { get; private set; } = null!;
    public int Id => StaffConfig.id;
    public StaffType Type => (StaffType)StaffConfig.type;
    public bool Is3FStaff { get; private set; }
    public bool IsWorking { get; private set; }
    public float WorkTime => StaffConfig.workTime;
    public float RestTime => StaffConfig.rest;

    /// <summary>The order whose table he walks to or works at, in a job at a table.</summary>
    public OrderForm? TableJob => (StateMachine?.currentState as StaffStateTableJob)?.Job;

    public StaffState CurrentState => (StateMachine?.currentState as StaffStateBase)?.Id ?? StaffState.StaffStateNone;

    public bool IsPerforming => Node.Active && CurrentState is not (StaffState.StaffStateNone or StaffState.StaffStateActorExit);

    /// <summary>Whether a member's work areas cover a region. The courtyard has no staff.</summary>
    public static bool StaticContainRegion(RestaurantRegion region, StaffConfig? config) =>
        AreaCodeOf(region) is not 0 and var code && config is not null && Array.IndexOf(config.area, code) >= 0;

    public static int AreaCodeOf(RestaurantRegion region) => region switch
    {
        RestaurantRegion.包间2 or RestaurantRegion.包间3 => 3,
        RestaurantRegion.自助厅 => 6,
        RestaurantRegion.Courtyard => 0,
        _ => (int)region,
    };

    public bool ContainRegion(RestaurantRegion region) => StaticContainRegion(region, StaffConfig);

    public void SetConfigData(StaffConfig config)
    {
        StaffConfig = config;
        Is3FStaff = ContainRegion(RestaurantRegion.自助厅);
        talkcd = config.talkInterval;
        UpdateAttributes();
    }

    /// <summary>Puts the figure at its birth point, from where it walks to its post. One just hired, whose moment shows him, comes
    /// in at his post instead where his birth point lies in a room still shut and his post in one open: the private rooms' workers
    /// come in halfway down their corridor, beside the rooms still shut, whose shade and placards would hide him for his moment as
    /// he walked up to the one room open.</summary>
    public void Arrive(bool hired = false)
    {
        var at = PointOf(StaffPoint.Birth);
        if (hired && at is not null && !IsOpen(at) && PointOf(StaffPoint.Stand) is { } post && IsOpen(post)) at = post;
        if (at is not null)
        {
            Node.WorldPosition = at.Node.WorldPosition;
            SetRoleDir(at.RoleDir);
        }

        SwitchState(StaffState.StaffStateIdle);

        static bool IsOpen(Destination point) =>
            GameData.Instance.GetRegionUnlock((int)Restaurant.Current.Configuration.GetRegion(point.Node.WorldPosition));
    }

    public Destination? PointOf(StaffPoint point) => Restaurant.Current.GetStaffPosition(Id, point);

    /// <summary>The colleague he waits beside his way for, to let him by where the way is too narrow for the two to pass, how far
    /// beside it he waits and for how long he has (<see cref="Lanes"/>).</summary>
    internal Staff? GivesWayTo { get; set; }

    internal float WaitsBeside { get; set; }
    internal float WaitedFor { get; set; }

    /// <summary>A state asked for before the figure's machine has started, which it begins in.</summary>
    StaffState? firstState;

    public void SwitchState(StaffState state)
    {
        if (StateMachine is null) firstState = state;
        else if (IsContainsState(state)) StateMachine.Enter(Enum.GetName(state)!);
    }

    public bool IsContainsState(StaffState state)
    {
        foreach (var own in States)
        {
            if (own.Id == state)
                return true;
        }

        return false;
    }

    /// <summary>A tap sends a resting member back to work.</summary>
    /// <summary>True while he rests and nobody has woken him yet: a click wakes him, and what waits on him is held up.</summary>
    public bool Dozes => StateMachine?.currentState is StaffStateRest { IsWaking: false };

    /// <summary>A guest has sat down: a worker at work at a table looks at once whether his head or his figure now lies over her face
    /// or his face behind her head, rather than at his next look, a frame or a quarter of a second later.</summary>
    public void GuestSatDown() => (StateMachine?.currentState as StaffStateTableJob)?.GuestSatDown();

    public void TapStaff() => (StateMachine?.currentState as StaffStateRest)?.RestToWork();

    /// <summary>The player's click on him: a dozer gets up and, unless the card of a hold-up names him and says so itself, says over
    /// his head that he is back at work.</summary>
    public void ClickStaff()
    {
        if (!Dozes) return;
        bool theCardSaysIt = TipsHudItem.NamesTheDozer(this);
        TapStaff();
        if (!theCardSaysIt) WokenHudItem.ShowOver(this);
    }

    /// <param name="later">Seconds that the first shift runs past a whole one, as when the house opens with his colleagues.</param>
    public void WorkStart(float later = 0) => (IsWorking, workRestT) = (true, WorkTime + later);

    public void RestStart() => (IsWorking, workRestT) = (false, RestTime);

    public bool CheckNeedRest() => IsWorking && workRestT < 0;

    public bool CheckNeedWork() => !IsWorking && workRestT < 0;

    protected override void OnDrawnAside(Vector2 aside) => RestHud?.Position = TradeEffects.DozeAt + aside;

    public void SetActorShowGoActive(bool isActive) => ActorShowGo?.Active = isActive;

    public override void ApplySkin(int skinId)
    {
        base.ApplySkin(skinId);
        Msg.Send(MsgType.StaffSkinChange);
    }

    public override void OnRecycle()
    {
        SwitchState(StaffState.StaffStateIdle);
        base.OnRecycle();
    }

    protected override void InitStateMachine()
    {
        BeginStates(States);
        if (firstState is { } state and not StaffState.StaffStateIdle) SwitchState(state);
        firstState = null;
    }

    /// <summary>The "Zz" of a doze rises over the dozer's head, where one who stands behind him has his face: while it lies over
    /// anybody else's face it is drawn faint, as a sign over a head is, and whole again once clear.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (RestHud is not { ActiveInTree: true } doze || RoleManager.Existing is not { } manager) return;
        var area = TradeEffects.DozeArea(doze);
        bool overAFace = Faces.AnyFaceUnder(area, manager.Roles, this) || Faces.AnyFaceUnder(area, manager.Signed, this);
        doze.Alpha = Faces.SeenThrough(doze.Alpha, overAFace, Time.Delta);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (workRestT > 0 && (workRestT -= Time.Delta) <= 0)
            workRestT = -1;
        UpdateSmallTalk();
        CheckSkill();
    }

    void UpdateSmallTalk()
    {
        if (talkcd > 0)
        {
            talkcd -= Time.Delta;
            return;
        }

        if (Rng.Range(1, 101) <= StaffConfig.talkFluency)
            SayOneOf(CurrentState is StaffState.StaffStateIdle or StaffState.StaffStateRest ? StaffConfig.daze : StaffConfig.work);
        talkcd = StaffConfig.talkInterval;
    }
}
