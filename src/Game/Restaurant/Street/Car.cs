/*
 * Holds what the car states share: the queue of points, the point being driven to, the group and
 * the path agent. Motorise assembles the parts, and Init hands over the group and starts the
 * machine in CarIdleState. From then on OnUpdate runs the states, which steer the car through the
 * setters; before Init it does nothing.
 */
namespace LanternLane.Simulation;

/// <summary>The names of a car's clips.</summary>
public enum CarAnimState { A_Car_idle01, A_Car_move01 }

/// <summary>Drives from point to point of the road, with a group riding hidden until the drop-off.</summary>
public sealed class Car(PathAgent aiPath, ClipPlayer anim) : Component
{
    const float Speed = 4;

    StateMachine? stateMachine;

    public CustomerGroup? CustomerGroup { get; private set; }
    public Queue<CarDestination> DesPoints { get; } = [];
    public CarDestination? CurrentDesPoint { get; private set; }
    public bool ReachedEndOfPath => aiPath.HasArrived;

    /// <summary>Makes a car of a facility model, whose child "model" then rocks on its springs.</summary>
    public static Car Motorise(Node root)
    {
        var exhaust = new Emitter(Art.Get("dust-puff"))
        {
            Interval = 0.16f,
            Life = 0.6f,
            Direction = 170,
            Distance = 110,
            Size = (0.4f, 1),
        };
        root.AddChild(new Node("Exhaust") { Position = new(-1.55f, 0.25f), Depth = new(DepthLayer.Standing) }).Add(exhaust);
        // Each clip ends at the height it starts from, so the loop has no jump: the moving one
        // peaks at 0.04 after 0.18 of its 0.36 seconds.
        var clips = new ClipPlayer(Rocking(CarAnimState.A_Car_idle01, 0.24f, 0.012f), Rocking(CarAnimState.A_Car_move01, 0.36f, 0.04f));
        return new Car(root.Add(new PathAgent { MaxSpeed = Speed }), root.Add(clips));

        static Clip Rocking(CarAnimState name, float seconds, float height) =>
            new Clip(name.ToString(), seconds, loop: true).Track("model", Channel.Y, (0, 0), (seconds / 2, height), (seconds, 0));
    }

    public void Init(CustomerGroup? customerGroup)
    {
        CustomerGroup = customerGroup;
        // Riders are hidden singly as well as by their group's node, because CarDropOffState shows
        // the node first and then waits for each rider's own IsShown.
        customerGroup?.Customers.ForEach(static rider => rider.IsShown = false);
        customerGroup?.Node.Active = false;

        stateMachine = Node.GetOrAdd<StateMachine>();
        // GetOrAdd may return a machine that has already run, so it is ended before fresh states
        // go in.
        stateMachine.End(disposed: true);
        stateMachine.Reload([new CarIdleState(), new CarPatrolState(), new CarDropOffState(), new CarExitState()], nameof(CarIdleState));
        stateMachine.Begin();
    }

    public void AddDesPoint(CarDestination point) => DesPoints.Enqueue(point);

    public void SetDesPoint(CarDestination? point)
    {
        CurrentDesPoint = point;
        // Null clears only the point; the agent keeps its last destination and is halted by
        // SetAiPathEnabled.
        if (point is not null) aiPath.Destination = point.Node.WorldPosition;
    }

    public void SetAiPathEnabled(bool enabled) => aiPath.IsStopped = !enabled;

    public void PlayAnimation(CarAnimState animState) => anim.Play(Enum.GetName(animState));

    protected override void OnUpdate() => stateMachine?.OnUpdate();
}
