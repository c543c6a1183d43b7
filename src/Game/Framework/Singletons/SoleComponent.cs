namespace Tavik;

/// <summary>Keeps the one live component of a type for the singleton bases.</summary>
static class SoleComponent<T> where T : Component, new()
{
    static T? instance;
    static Stage? stage;

    public static T? Existing
    {
        get => stage == Stage.Current && instance.IsAlive() ? instance : null;
        set => (instance, stage) = (value, Stage.Current);
    }

    public static T FindOrCreate(bool persistent)
    {
        if ((Existing ??= Scenes.Find<T>()) is { } found) return found;
        // Stored before it wakes, so that its own callbacks can ask for it.
        var created = new Node(typeof(T).Name).Add<T>();
        Existing = created;
        created.Node.SetParent(persistent ? Scenes.Persistent : Scenes.Active.Root);
        return created;
    }
}
