namespace LanternLane.Engine;

/// <summary>Behaviour on a <see cref="Engine.Node"/>. Only the per-frame callbacks that a class overrides are ever called.</summary>
public abstract class Component
{
    bool awake, started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool Destroyed { get; private set; }

    /// <summary>Routines started under an earlier value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Phases Listed { get; set; }

    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Runs an action after some seconds, scaled unless asked otherwise, unless the node is deactivated first.</summary>
    /// <param name="unscaled">Counts real seconds, which run on while the time scale is 0, as under a pausing dialog.</param>
    public Routine After(float seconds, Action action, bool unscaled = false)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return unscaled ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component alone off its node, at the end of the frame.</summary>
    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        Stage.Current.AtFrameEnd(() =>
        {
            End();
            Node.Remove(this);
        });
    }

    /// <summary>Once, when the node first becomes active; the builder has set the fields by then.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of scaled time.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnEndOfFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or brought back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>When the component is put on its node, before any other callback and also on an inactive node.</summary>
    protected internal virtual void OnAttach() { }

    internal void Sync()
    {
        if (!Node.ActiveInTree) StopRoutines();
        else if (!awake && !Destroyed)
        {
            awake = true;
            Guard.Run(static self => self.OnAwake(), this);
        }
        SetRunning(Enabled && Node.ActiveInTree && !Destroyed);
    }

    internal void Start()
    {
        if (!IsRunning) return;
        if (!started)
        {
            started = true;
            Guard.Run(static self => self.OnStart(), this);
        }
        Stage.Current.Updates.Enlist(this);
    }

    internal void End()
    {
        Destroyed = true;
        SetRunning(false);
        StopRoutines();
        if (!awake) return;
        awake = false;
        Guard.Run(static self => self.OnDestroy(), this);
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Stage.Current.Updates.QueueStart(this);
            Guard.Run(static self => self.OnEnable(), this);
        }
        else Guard.Run(static self => self.OnDisable(), this);
    }
}
