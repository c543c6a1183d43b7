namespace TKF.Module.Framework;

/// <summary>A game-wide service, built on first use and kept for the life of the process.</summary>
public abstract class ServiceModule<T> : Module where T : ServiceModule<T>, new()
{
    protected static T? ms_instance;

    public static T Instance => ms_instance ??= new T();

    protected void CheckSingleton()
    {
        if (ms_instance is null)
            throw new InvalidOperationException("ServiceModule<" + typeof(T).Name + "> 无法直接实例化，因为它是一个单例!");
    }
}
