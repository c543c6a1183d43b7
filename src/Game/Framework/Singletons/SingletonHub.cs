namespace Tavik;

/// <summary>Knows every plain singleton, so that a restart can drop them all.</summary>
public sealed class SingletonHub
{
    public interface IDestroySingleton
    {
        void Destroy();
    }

    static SingletonHub? instance;

    readonly List<IDestroySingleton> singletons = [];

    public static SingletonHub Instance => instance ??= new();

    public void Add(IDestroySingleton singleton)
    {
        if (!singletons.Contains(singleton)) singletons.Add(singleton);
    }

    /// <summary>Drops the singletons, newest first.</summary>
    public void DestroyAll()
    {
        for (int i = singletons.Count - 1; i >= 0; i--) singletons[i].Destroy();
        singletons.Clear();
    }
}
