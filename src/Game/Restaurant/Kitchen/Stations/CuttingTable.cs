namespace LanternLane.Simulation;

/// <summary>The chopping block, where dishes are made. Until somebody who works at it (a chopper, or a head cook at his board) is
/// hired, the kitchen makes its dishes all the same with nobody at the block, and the block shows nothing of them: no dial and no
/// bits flying off its boards, as if somebody were at work behind it (an empty block stood under a dish's count from the first
/// star). The dishes come to the pass as they are made.</summary>
public sealed class CuttingTable : CookingStation
{
    protected override CookingLine Line => KitchenManager.Instance.CookHelper.Foods;

    protected override bool IsWorked => HasWorker();

    /// <summary>Whether one of the staff works at the block.</summary>
    public static bool HasWorker()
    {
        var roles = RoleManager.Instance.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff staff && staff.IsContainsState(StaffState.StaffStateCookFood))
                return true;
        return false;
    }
}
