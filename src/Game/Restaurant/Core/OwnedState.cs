namespace LanternLane.Simulation;

/// <summary>A state of the simulation. It is named after a value of <typeparamref name="TId"/> and accepts any next state.</summary>
public abstract class OwnedState<TOwner, TId> : State where TOwner : Component where TId : struct, Enum
{
    public TId Id { get; private set; }

    protected TOwner Owner { get; private set; } = null!;

    public override void Init(StateMachine machine)
    {
        base.Init(machine);
        Owner = machine.Node.Get<TOwner>()!;
        Id = Enum.Parse<TId>(stateType);
    }

    public sealed override void DidEnter(State? previousState) => Enter();

    public sealed override void WillExit(State? nextState, bool disposed) => Exit();

    protected virtual void Enter() { }

    protected virtual void Exit() { }

    /// <summary>Asks for a switch, which happens after this frame's update.</summary>
    protected void TryEnter(TId next) => machine.TryEnter(Enum.GetName(next)!);
}
