namespace Tavik;

/// <summary>Base of the single components that, when created on first use, outlive scene changes.</summary>
public abstract class SdkMonoSingleton<T> : Component where T : SdkMonoSingleton<T>, new()
{
    public static T Instance => SoleComponent<T>.Existing ?? SoleComponent<T>.FindOrCreate(persistent: true);
}
