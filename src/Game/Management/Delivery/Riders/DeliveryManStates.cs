/*
 * Drives a rider through one run: idle at the shop, deliver, ride back. DMIdleState leaves once
 * OrderList has an order, DMDeliverOrderState works through its stops and then enters DMBackState,
 * which hands the rider to RecycleMan on arrival. The state objects are reused between runs, so
 * DidEnter resets whatever they remember.
 */
namespace LanternLane.Management;

/// <summary>
/// SwitchState enters a state by the member's name, so each member must be spelled as its class.
/// </summary>
public enum DeliveryManState { DMIdleState, DMDeliverOrderState, DMBackState }

/// <summary>A stage of a rider's run.</summary>
public abstract class DMBaseState : State
{
    protected const string Move = "move";

    protected DeliveryMan deliveryMan = null!;

    public override void Init(StateMachine machine)
    {
        base.Init(machine);
        deliveryMan = machine.Node.Get<DeliveryMan>()!;
    }

    protected void RideTo(Vector2 point)
    {
        deliveryMan.SetDestination(point);
        deliveryMan.PlayAnimation(Move, loop: true);
    }
}

/// <summary>At the shop, until there are orders to carry.</summary>
public sealed class DMIdleState : DMBaseState
{
    public override void DidEnter(State? previousState) => deliveryMan.PlayAnimation(Move, loop: true);

    public override void Update(float dt)
    {
        if (deliveryMan.OrderList.Count > 0) deliveryMan.SwitchState(DeliveryManState.DMDeliverOrderState);
    }
}

/// <summary>Loads up, then calls at each building once, in the order in which their first orders were taken.</summary>
public sealed class DMDeliverOrderState : DMBaseState
{
    readonly Queue<Building> stops = [];
    Building? currentStop;
    float animTime;

    public override void DidEnter(State? previousState)
    {
        stops.Clear();
        // Stops are fixed on entry. Orders for buildings A, B, A give the stops A, B, and both
        // orders for A are finished on the one call.
        foreach (var building in deliveryMan.OrderList.Select(order => order.Building).Distinct()) stops.Enqueue(building);
        currentStop = null;
        Act("take");
    }

    public override void Update(float dt)
    {
        // Waits out the clip started by Act, whether loading up or handing over, before the next
        // move.
        if (animTime > Time.Now) return;
        if (currentStop is null)
        {
            // An empty queue leaves currentStop null and sends the rider home.
            if (stops.TryDequeue(out currentStop)) RideTo(currentStop.PathPoint);
            else deliveryMan.SwitchState(DeliveryManState.DMBackState);
        }
        else if (deliveryMan.ReachedDestination)
        {
            HandOver(currentStop);
            currentStop = null;
        }
    }

    void HandOver(Building building)
    {
        deliveryMan.LookAtPoint(building.Node.WorldPosition);
        // The direction must be set by LookAtPoint first. Left and 0 share the second clip.
        Act(deliveryMan.RoleDir > 0 ? "get" : "get02");
        // FinishOrder must not add to or remove from OrderList, as changing a list inside its
        // foreach throws. Finished orders stay in it until Init clears them.
        foreach (var order in deliveryMan.OrderList)
        {
            if (order.Building == building) order.FinishOrder();
        }
    }

    void Act(string clip) => animTime = Time.Now + deliveryMan.PlayAnimation(clip, loop: false);
}

/// <summary>On the way home. The rider is free again only at the shop's door.</summary>
public sealed class DMBackState : DMBaseState
{
    bool isRecycle;

    public override void DidEnter(State? previousState)
    {
        RideTo(DeliveryManager.Instance.DeliveryMap.ZivIdu.PathPoint);
        isRecycle = false;
    }

    public override void Update(float dt)
    {
        if (isRecycle || !deliveryMan.ReachedDestination) return;
        // Set before the call, so that further updates at the door do not recycle the rider twice.
        isRecycle = true;
        DeliveryManager.Instance.RecycleMan(deliveryMan);
    }
}
