namespace Tavik;

/// <summary>Runs actions at points of its node's life, for a layout that needs no component of its own.</summary>
public sealed class TriggerEvent : Component
{
    Routine? delay;

    public Action? Awoken { get; init; }
    public Action? Shown { get; init; }
    public Action? Started { get; init; }
    public Action? Hidden { get; init; }
    public Action? Destroyed { get; init; }
    public Action? Delayed { get; init; }

    /// <summary>Runs <see cref="Delayed"/> after some seconds, in place of a delay that is still running.</summary>
    public void DoDelayed(float seconds)
    {
        delay?.Stop();
        delay = After(seconds, () => Delayed?.Invoke());
    }

    protected override void OnAwake() => Awoken?.Invoke();

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnDisable()
    {
        delay?.Stop();
        Hidden?.Invoke();
    }

    protected override void OnDestroy() => Destroyed?.Invoke();
}
