namespace Tavik;

/// <summary>
/// Base of the feature managers: idle until <see cref="Initialize"/>, then begun once and updated every frame. A manager that nobody
/// initialises says so with <see cref="WaitsForInitialize"/>: its first frame, the engine's start, begins it.
/// </summary>
public abstract class MonoManagerBase<T> : Component where T : MonoManagerBase<T>, new()
{
    bool begun;

    public static T Instance => SoleComponent<T>.Existing ?? SoleComponent<T>.FindOrCreate(persistent: false);

    /// <inheritdoc cref="MonoSingleton{T}.Existing"/>
    public static T? Existing => SoleComponent<T>.Existing;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        OnInitialize();
    }

    /// <summary>Called by the game shell, on the managers that save when the game is paused.</summary>
    public virtual void OnAppPause(bool pause) { }

    /// <summary>Called by the game shell, on the managers that save when the game quits.</summary>
    public virtual void OnAppQuit() { }

    public virtual void DestroyManager()
    {
        OnDestroyManager();
        Destroy();
    }

    /// <summary>False begins the manager on its first frame and updates it from then on, whether or not it is ever initialised.</summary>
    protected virtual bool WaitsForInitialize => true;

    protected virtual void OnInitialize() { }

    protected virtual void OnBegin() { }

    protected virtual void OnUpdate(float dt) { }

    protected virtual void OnDestroyManager() { }

    protected sealed override void OnStart()
    {
        if (!WaitsForInitialize) Begin();
    }

    protected sealed override void OnUpdate()
    {
        if (!IsInitialized && WaitsForInitialize) return;
        Begin();
        OnUpdate(Time.Delta);
    }

    void Begin()
    {
        if (begun) return;
        begun = true;
        OnBegin();
    }
}
