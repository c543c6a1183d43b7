namespace LanternLane.Simulation;

/// <summary>Performs on stage: one number, or four of its repertoire with none twice in a row.</summary>
public sealed class StaffStateActorShow : StaffStateBase
{
    const int NumbersInAShow = 4;
    const string NumberPrefix = "work_";

    readonly Queue<string> programme = [];
    int lastIndex = -1;
    float numberLeft;

    protected override void Enter()
    {
        base.Enter();
        Staff.SetAutoAnim(false);
        Staff.SetActorShowGoActive(true);

        List<string> repertoire = [.. Staff.GetAnimationNames().Where(name => name.Contains(NumberPrefix))];
        programme.Clear();
        (repertoire.Contains("work_1") ? GetIdSequence(repertoire, NumbersInAShow) : [Anim.Work]).ForEach(programme.Enqueue);
        PlayNextNumber();
    }

    protected override void Exit()
    {
        Staff.SetAutoAnim(true);
        Staff.SetActorShowGoActive(false);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if ((numberLeft -= dt) > 0)
            return;

        if (programme.Count > 0)
            PlayNextNumber();
        else
            Staff.SwitchState(StaffState.StaffStateActorRest);
    }

    /// <summary>Draws names, never the same twice running, not even from one show to the next.</summary>
    public List<string> GetIdSequence(List<string> idPool, int count)
    {
        if (idPool.Count == 0)
            throw new ArgumentException("ID池不能为空");
        if (count <= 0)
            throw new ArgumentException("抽取数量必须大于0");

        List<string> sequence = [];
        while (sequence.Count < count)
        {
            int index = Rng.Range(0, idPool.Count);
            if (index != lastIndex || idPool.Count == 1)
                sequence.Add(idPool[lastIndex = index]);
        }

        return sequence;
    }

    void PlayNextNumber() => numberLeft = Staff.RestartAnimation(programme.Dequeue(), loop: false);
}

/// <summary>Waits in the wings between shows, at her spot there or, where her face would lie under a side column's buttons,
/// at the nearest one clear of them.</summary>
public sealed class StaffStateActorRest : StaffStateBase
{
    string pose = Anim.ActorRest;
    float poseLeft;
    float timeLeft;

    protected override void Enter()
    {
        base.Enter();
        timeLeft = Staff.RestTime;
        TakePose(Anim.ActorRest);
        WalkToWork(Staff.PointOf(StaffPoint.Rest));
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (!HasArrived)
            return;

        Staff.SetPlayAnimation(pose);
        if (Staff.Id == StaffId.RestlessActor && (poseLeft -= dt) <= 0)
            TakePose(pose == Anim.ActorRest ? Anim.Idle : Anim.ActorRest);
        if (ProgramListManager.Instance.IsCurrentShowTimeEnd()) Staff.SwitchState(StaffState.StaffStateActorExit);
        if ((timeLeft -= dt) <= 0) BackToIdle();
    }

    void TakePose(string clip) => (pose, poseLeft) = (clip, Staff.GetAnimPlayTime(clip));
}

/// <summary>Comes on to the wings as she is hired, so that the moment of her hire shows her, stands there a while and leaves.</summary>
public sealed class StaffStateActorGreet : StaffStateBase
{
    const float StandSeconds = 3;

    float standLeft;

    protected override void Enter()
    {
        base.Enter();
        standLeft = StandSeconds;
        WalkToWork(Staff.PointOf(StaffPoint.Rest));
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (!HasArrived)
            return;

        Staff.SetPlayAnimation(Anim.ActorRest);
        if ((standLeft -= dt) <= 0) Staff.SwitchState(StaffState.StaffStateActorExit);
    }
}

/// <summary>Leaves the theatre until the programme calls for the next show.</summary>
public sealed class StaffStateActorExit : StaffStateBase
{
    protected override void Enter()
    {
        base.Enter();
        WalkTo(StaffPoint.Birth);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (!HasArrived)
            return;

        Staff.Node.Active = false;
        BackToIdle();
    }
}
