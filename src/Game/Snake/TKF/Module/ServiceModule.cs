namespace TKF.Module.Framework;

/// <summary>
/// A game-wide service, built on first use and kept for the life of the game. A new game (a fresh stage, as each headless run makes)
/// builds it afresh.
/// </summary>
public abstract class ServiceModule<T> : Module where T : ServiceModule<T>, new()
{
    protected static T? ms_instance;
    static Stage? ms_stage;

    public static T Instance
    {
        get
        {
            if (ms_instance is null || ms_stage != Stage.Current)
            {
                ms_instance = null;
                ms_stage = Stage.Current;
                ms_instance = new T();
            }
            return ms_instance;
        }
    }

    protected void CheckSingleton()
    {
        if (ms_instance is null || ms_instance != this)
            throw new InvalidOperationException("ServiceModule<" + typeof(T).Name + "> 无法直接实例化，因为它是一个单例!");
    }
}
