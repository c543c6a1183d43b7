namespace Tavik;

/// <summary>Runs one state at a time. Its owner steps it, and a switch waits for the end of the current state's update.</summary>
public sealed class StateMachine : Component
{
    State[] states = [];
    string initType = "";

    public event Action<State?>? changeStateEvent;

    public State? currentState { get; private set; }
    public State? nextState { get; private set; }
    public bool paused { get; set; }

    /// <summary>Takes a new set of states and waits for <see cref="Begin"/>.</summary>
    public void Reload(IEnumerable<State> states, string initType)
    {
        this.states = [.. states];
        foreach (var state in this.states) state.Init(this);
        this.initType = initType;
        paused = true;
    }

    public void Begin(string? stateType = null)
    {
        Enter(stateType ?? initType);
        paused = false;
    }

    /// <summary>Asks for a switch. The last request of a frame wins, and an unknown name cancels it.</summary>
    public void Enter(string stateType)
    {
        nextState = GetState<State>(stateType);
        if (currentState is null) EnterImmediately();
    }

    public bool CanEnterState(string stateType)
    {
        var target = GetState<State>(stateType);
        return nextState?.IsValidNextStateWhenNext(target) ?? currentState?.IsValidNextState(target) ?? true;
    }

    public void TryEnter(string stateType)
    {
        if (CanEnterState(stateType)) Enter(stateType);
    }

    public void EnterImmediately()
    {
        var previous = currentState;
        previous?.WillExit(nextState, disposed: false);
        (currentState, nextState) = (nextState, null);
        currentState?.DidEnter(previous);
        changeStateEvent?.Invoke(currentState);
    }

    /// <summary>The step that the owner calls once a frame. It hides the engine's callback: the machine never steps itself.</summary>
    public new void OnUpdate()
    {
        if (paused) return;
        UpdateCurrentState(Time.Delta);
        UpdateNextState();
    }

    public void UpdateCurrentState(float dt) => currentState?.Update(dt);

    public void UpdateNextState()
    {
        if (nextState is not null) EnterImmediately();
    }

    public void End(bool disposed)
    {
        paused = true;
        currentState?.WillExit(null, disposed);
        currentState = nextState = null;
        foreach (var state in states) state.Dispose();
        changeStateEvent = null;
    }

    public T? GetState<T>(string stateType) where T : State
    {
        foreach (var state in states)
            if (state.stateType == stateType) return state as T;
        return null;
    }

    public T? GetInitState<T>() where T : State => GetState<T>(initType);
}
