namespace Tavik;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public abstract class State
{
    protected StateMachine machine = null!;

    /// <summary>The name by which the state is entered: its class name, unless overridden.</summary>
    public virtual string stateType => field ??= GetType().Name;

    public virtual void Init(StateMachine machine) => this.machine = machine;

    public virtual bool IsValidNextState(State? nextState) => true;

    /// <summary>The same question, asked while this state is still pending.</summary>
    public virtual bool IsValidNextStateWhenNext(State? nextState) => IsValidNextState(nextState);

    public virtual void DidEnter(State? previousState) { }

    public virtual void Update(float dt) { }

    /// <summary>Without a next state the machine is ending; for good, if <paramref name="disposed"/>.</summary>
    public virtual void WillExit(State? nextState, bool disposed) { }

    public virtual void Dispose() { }
}
