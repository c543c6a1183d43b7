/*
 * Moves a car along by a loop of two states: CarIdleState takes the next point from the car's
 * queue, and CarPatrolState drives there and picks what follows by the point's type. From the
 * entrance the car goes on to the drop-off or straight to the exit. CarDropOffState queues the
 * exit once the group is out, and CarExitState hands the car back to the TrafficManager.
 */
namespace LanternLane.Simulation;

/// <summary>A car's states, named like their classes.</summary>
public enum CarState { CarIdleState, CarPatrolState, CarDropOffState, CarExitState }

/// <summary>A step of a car's way down the road.</summary>
public abstract class CarBaseState : OwnedState<Car, CarState>
{
    protected Car Car => Owner;

    protected void DriveOnTo(CarDestination point)
    {
        // The point joins the end of the queue, so points already waiting there are driven to
        // first.
        Car.AddDesPoint(point);
        TryEnter(CarState.CarIdleState);
    }
}

/// <summary>Stands until there is a point to drive to.</summary>
public sealed class CarIdleState : CarBaseState
{
    protected override void Enter() => Car.PlayAnimation(CarAnimState.A_Car_idle01);

    public override void Update(float dt)
    {
        if (!Car.DesPoints.TryDequeue(out var next)) return;
        // Set before the switch, since CarPatrolState drives to the current point and reads its
        // type on arrival.
        Car.SetDesPoint(next);
        TryEnter(CarState.CarPatrolState);
    }
}

/// <summary>Drives to one point, whose kind decides what comes next.</summary>
public sealed class CarPatrolState : CarBaseState
{
    protected override void Enter()
    {
        Car.SetAiPathEnabled(true);
        Car.PlayAnimation(CarAnimState.A_Car_move01);
    }

    protected override void Exit()
    {
        Car.SetAiPathEnabled(false);
        Car.SetDesPoint(null);
    }

    public override void Update(float dt)
    {
        if (!Car.ReachedEndOfPath) return;
        switch (Car.CurrentDesPoint?.Type)
        {
            case CarDestinationType.入口:
                // Without a group, or with the restaurant in another state than opening, the car
                // passes by and its riders stay hidden.
                bool stops = Car.CustomerGroup is not null && Restaurant.Current.CurrentState == RestaurantState.RestaurantOpeningState;
                DriveOnTo(stops ? TrafficManager.Instance.DropOff : TrafficManager.Instance.Exit);
                break;
            case CarDestinationType.下客点:
                TryEnter(CarState.CarDropOffState);
                break;
            case CarDestinationType.出口:
                TryEnter(CarState.CarExitState);
                break;
            default:
                TryEnter(CarState.CarIdleState);
                break;
        }
    }
}

/// <summary>Waits while the group gets out, one after the other.</summary>
public sealed class CarDropOffState : CarBaseState
{
    const float StopTime = 0.3f;

    float countdown;

    /// <summary>
    /// Needs a car with a group, which the entrance case checks before it queues the drop-off.
    /// </summary>
    CustomerGroup Group => Car.CustomerGroup!;

    protected override void Enter()
    {
        Car.PlayAnimation(CarAnimState.A_Car_idle01);
        countdown = StopTime;
        // Riders are placed while the group's node is still inactive, so they don't appear at an
        // old position.
        foreach (var rider in Group.Customers) rider.Node.WorldPosition = Restaurant.Current.TrafficSpawnPoint;
        Group.Node.Active = true;
    }

    public override void Update(float dt)
    {
        bool areAllOut = Group.CustomerCount == Group.Config.res_ID.Length && Group.Customers.TrueForAll(static rider => rider.IsShown);
        // The countdown runs only in frames where the whole group is out: with frames of 0.125
        // seconds, 0.3 falls to 0.175, 0.05 and then below zero, so the car leaves on the third.
        if (areAllOut && (countdown -= dt) <= 0) DriveOnTo(TrafficManager.Instance.Exit);
    }
}

/// <summary>Has left the street.</summary>
public sealed class CarExitState : CarBaseState
{
    protected override void Enter() => TrafficManager.Instance.Recycle(Car);
}
