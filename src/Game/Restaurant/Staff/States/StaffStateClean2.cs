/*
 * Works on one claimed order at a time: Update claims it, walks there, cleans and releases, and a
 * later frame looks for the next. The claim flag on the order keeps other cleaners off, so Exit
 * releases it too when the state is left midway. With no table left to claim, the member goes
 * idle.
 */
namespace LanternLane.Simulation;

/// <summary>Makes one pass over the self-service tables, clearing those that no other cleaner has claimed.</summary>
public sealed class StaffStateClean2 : StaffStateBase
{
    int nextTable;
    OrderForm? claimed;
    bool isCleaning;
    float timeLeft;

    protected override void Enter()
    {
        base.Enter();
        nextTable = 0;
    }

    protected override void Exit() => Release();

    public override void Update(float dt)
    {
        base.Update(dt);
        if (claimed is null)
        {
            if (!ClaimNextTable())
                BackToIdle();
        }
        else if (isCleaning)
        {
            // Tested before the order's state, so a cleaning once begun no longer depends on it.
            if ((timeLeft -= dt) <= 0)
                Release();
        }
        else if (claimed.State != OrderState.已结账)
        {
            Release();
        }
        else if (HasArrived)
        {
            (isCleaning, timeLeft) = (true, claimed.Table.Clean(Staff));
        }
    }

    bool ClaimNextTable()
    {
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅);
        while (nextTable < tables.Count)
        {
            // The index moves past skipped tables too, so one paid for later waits until Enter
            // resets it.
            if (tables[nextTable++].Order is not { State: OrderState.已结账, IsClaimedByCleaner: false } order)
                continue;

            claimed = order;
            order.IsClaimedByCleaner = true;
            WalkToWork(order.Table.TableConfiguration!.CleanPoint);
            return true;
        }

        return false;
    }

    void Release()
    {
        claimed?.IsClaimedByCleaner = false;
        claimed = null;
        isCleaning = false;
    }
}
