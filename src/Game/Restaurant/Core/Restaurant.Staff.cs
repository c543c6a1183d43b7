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
        staff.WorkStart();
        staff.Arrive();
        if (staff.Type == StaffType.迎宾)
            UsherStaff = staff;

        // An actor waits out of sight until the programme calls for the show; one just hired first comes on to be seen.
        if (staff.Type != StaffType.演员) return;
        if (hired && GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅)) staff.SwitchState(StaffState.StaffStateActorGreet);
        else staff.Node.Active = false;
    }
}
