namespace TKF;

/// <summary>
/// The framework's own scene singleton: the first such component found in the loaded scenes, or one made on an object named
/// "[Singleton]" and the class name. It lives with its object; after that is gone the next call finds or makes another.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    protected static T? ms_instance;

    public static T Instance
    {
        get
        {
            if (ms_instance.IsAlive() && ms_instance!.Node.Parent is not null) return ms_instance;
            ms_instance = Scenes.Find<T>();
            if (ms_instance is not null) return ms_instance;
            var made = new T();
            Scenes.Persistent.AddChild("[Singleton]" + typeof(T).Name).Add(made);
            ms_instance = made;
            made.InitSingleton();
            return made;
        }
    }

    public virtual void InitSingleton() { }

    protected override void OnAwake() => ms_instance ??= (T)this;

    protected override void OnQuit() => ms_instance = null;
}
