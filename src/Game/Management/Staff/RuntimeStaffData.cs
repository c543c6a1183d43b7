namespace LanternLane.Management;

/// <summary>The roster's entry for one staff member, hired or not.</summary>
public sealed class RuntimeStaffData(StaffData data, StaffConfig config)
{
    StaffData data = data;

    public StaffData Data => data;
    public StaffConfig Config { get; } = config;
    public PersonConfig Person => GameDataHelp.Instance.GetPersonConfigById(Config.res_id)!;

    public int ID => data.id;

    /// <summary>From 0.</summary>
    public int Lv => data.lv;

    public bool IsOwn => data.isOwn;
    public bool IsWorking => data.isWorking;
    public bool CanUpLv => Lv + 1 < Config.point.Length;

    /// <summary>Whether the member is hired for gold but only from a later star on.</summary>
    public bool IsStarLocked => !IsOwn && (StaffSource)Config.obtain == StaffSource.Gold && LevelManager.Instance.StarLevel < Config.star;

    /// <summary>Whether the way to the member is not open yet: a star still to reach, or the capsule machine that gives him not in
    /// the garden yet. His card and his window draw it locked, saying what opens it.</summary>
    public bool OpensLater => IsStarLocked || (!IsOwn && (StaffSource)Config.obtain == StaffSource.EggMachine && !GameData.Instance.GetAreaUnlock(AreaId.EggMachine));

    /// <summary>Hires the member, or pays a consolation when it is on the staff already.</summary>
    public void Employ()
    {
        if (IsOwn) Compensation.Pay(Config.RepeatReward, Person.name, "staff_compensation");

        data.isOwn = true;
        Msg.TaskEvent.Send(new(TaskType.EmployCategoryStaff, Config.type.ToString()));
        Msg.TaskEvent.Send(new(TaskType.EmployStaff, Config.id.ToString()));
        Msg.TaskEvent.Send(new(TaskType.EmployStaffOfRegion));
    }

    public void Dismissal() => (data.isOwn, data.lv) = (false, 0);

    public void Upgrade()
    {
        if (CanUpLv)
            data.lv++;
    }
}
