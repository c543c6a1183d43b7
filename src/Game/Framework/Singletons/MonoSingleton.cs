namespace Tavik;

/// <summary>Base of the single components: found in a scene, or created in the active one, and gone with that scene.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public static T Instance => SoleComponent<T>.Existing ?? SoleComponent<T>.FindOrCreate(persistent: false);

    /// <summary>The instance if there is one. For clean-up code, which should not create it.</summary>
    public static T? Existing => SoleComponent<T>.Existing;

    /// <summary>An override calls this first.</summary>
    protected override void OnAwake() => SoleComponent<T>.Existing = (T)this;
}
