namespace Tavik;

/// <summary>Base of the plain single instances: built on first use, forgotten when the game restarts.</summary>
public abstract class Singleton<T> : SingletonHub.IDestroySingleton where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => instance ?? Create();

    public virtual void Destroy() => instance = null;

    static T Create()
    {
        instance = new T();
        SingletonHub.Instance.Add(instance);
        return instance;
    }
}
