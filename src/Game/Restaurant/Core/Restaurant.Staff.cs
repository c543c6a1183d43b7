namespace LanternLane.Simulation;

public sealed partial class Restaurant
{
    readonly Dictionary<int, Staff> staffList = [];
    int loadStaffCount;

    public Staff? UsherStaff { get; private set; }

    /// <summary>True once every hired member's figure has arrived.</summary>
    public bool IsStaffAddDone => loadStaffCount < 1;

    public Staff? GetStaffById(int id) => staffList.GetValueOrDefault(id);

    public Destination? GetStaffPosition(int staffId, StaffPoint point) => StaffPointConfigs.GetValueOrDefault(staffId) is { } points
        ? point switch { StaffPoint.Stand => points.Stand, StaffPoint.Rest => points.Rest, StaffPoint.Birth => points.Birth, _ => null }
        : null;

    public void InitStaff()
    {
        foreach (var staffData in StaffManager.Instance.GetAllOwnStaffs())
            AddStaff(staffData);
    }

    /// <summary>A worker just hired comes in, and the view follows her for the moment of her hire.</summary>
    public void Hire(RuntimeStaffData staffData) => AddStaff(staffData, hired: true);

    public void AddStaff(RuntimeStaffData staffData) => AddStaff(staffData, hired: false);

    void AddStaff(RuntimeStaffData staffData, bool hired)
    {
        loadStaffCount++;
        RoleManager.Instance.SpawnStaff(staffData.Config, staff =>
        {
            loadStaffCount--;

            // The member may have been dismissed, and even hired again, while the figure was loading.
            if (staffData.IsOwn && staffList.TryAdd(staffData.ID, staff))
            {
                Place(staff, hired);
                if (hired) CameraController.Instance.FollowHired(staff);
            }
            else
                RoleManager.Instance.RecycleRole(staff);
        });
    }

    public void RemoveStaff(RuntimeStaffData staffData)
    {
        if (!staffList.Remove(staffData.ID, out var staff))
            return;

        if (staff == UsherStaff)
            UsherStaff = null;
        RoleManager.Instance.RecycleRole(staff);
    }

    public void UpgradeStaff(RuntimeStaffData staffData) => GetStaffById(staffData.ID)?.UpdateAttributes();

    void Place(Staff staff, bool hired)
    {
        staff.WorkStart(hired ? 0 : StaggeredStart(staff.StaffConfig));
        staff.Arrive(hired);
        if (staff.Type == StaffType.迎宾)
            UsherStaff = staff;

        // An actor waits out of sight until the programme calls for the show; one just hired first comes on to be seen.
        if (staff.Type != StaffType.演员) return;
        if (hired && GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅)) staff.SwitchState(StaffState.StaffStateActorGreet);
        else staff.Node.Active = false;
    }

    /// <summary>How much later than a whole shift the first doze of a member placed as the house opens comes: a rest for each
    /// colleague before him who shares a job with him, or a place at the stoves. Placed together, they would all start their shifts
    /// at once and doze at once, shift after shift, the pot waiter with the senior waiter, the cooks together, and no one left
    /// awake to carry the pots; so staggered, one covers while the other dozes. A hire comes alone, and starts a whole shift.</summary>
    static float StaggeredStart(StaffConfig config)
    {
        bool is3F = Staff.StaticContainRegion(RestaurantRegion.自助厅, config);
        var jobs = RoleTemplates.JobsOf(config, is3F);
        int before = 0;
        foreach (var other in StaffManager.Instance.GetAllOwnStaffs())
            if (other.ID < config.id && (StaffType)other.Config.type != StaffType.演员
                && SharesAJob(jobs, RoleTemplates.JobsOf(other.Config, Staff.StaticContainRegion(RestaurantRegion.自助厅, other.Config))))
                before++;
        return before * config.rest;
    }

    /// <summary>Whether every colleague who shares a job with the member dozes now, and there is one: he is the last of them
    /// awake. Staggered starts keep their dozes apart only while each shift ends on time; a cook kept at the stove by the dishes
    /// past the end of his shift dozes late, onto his colleagues' turns, and without this the last of them would doze with the rest
    /// and leave nobody at the job. He holds his doze until one of them wakes.</summary>
    public bool IsLastAwake(Staff staff)
    {
        bool anyColleague = false;
        foreach (var other in staffList.Values)
        {
            if (other == staff || other.Type == StaffType.演员 || !DoesAJobOf(staff.States, other.States))
                continue;
            if (other.CurrentState != StaffState.StaffStateRest)
                return false;
            anyColleague = true;
        }

        return anyColleague;
    }

    /// <summary>Whether the two share a job, among their states beside the idle one and the doze; weighed by a member due a doze
    /// in every frame he holds it, so nothing here allocates.</summary>
    static bool DoesAJobOf(StaffStateBase[] some, StaffStateBase[] others)
    {
        foreach (var job in some)
        {
            if (job is StaffStateIdle or StaffStateRest) continue;
            foreach (var other in others)
                if (other.GetType() == job.GetType() || AtTheStoves(job) && AtTheStoves(other))
                    return true;
        }

        return false;
    }

    static bool SharesAJob(StaffStateBase[] some, StaffStateBase[] others) =>
        Array.Exists(some, job => Array.Exists(others, other => other.GetType() == job.GetType() || (AtTheStoves(job) && AtTheStoves(other))));

    static bool AtTheStoves(StaffStateBase job) => job is StaffStateCook or StaffStateCookPot;
}
