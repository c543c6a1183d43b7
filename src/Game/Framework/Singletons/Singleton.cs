namespace Tavik;

/// <summary>Base of the plain single instances: built on first use, forgotten when the game restarts.</summary>
public abstract class Singleton<T> : SingletonHub.IDestroySingleton where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => instance ?? Create();

    /// <summary>The instance if there is one, for code that should not create it.</summary>
    public static T? Existing => instance;

    public virtual void Destroy() => instance = null;

    /// <summary>Runs once <see cref="Instance"/> is set: the place for work whose listeners may ask for the instance.</summary>
    protected virtual void OnCreated() { }

    static T Create()
    {
        instance = new T();
        SingletonHub.Instance.Add(instance);
        instance.OnCreated();
        return instance;
    }
}
