namespace LanternLane.Engine;

/// <summary>A named root. Its components wake when it is activated.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public Node Root { get; } = Node.CreateSceneRoot(name);

    public void Activate() => Root.Active = true;
}

/// <summary>The loaded scenes. Loading is always additive.</summary>
public static class Scenes
{
    static Store Current => Stage.Service<Store>();

    /// <summary>The root that no unloading touches: a node put here survives scene changes.</summary>
    public static Node Persistent => Current.Loaded[0].Root;

    public static IReadOnlyList<Scene> Loaded => Current.Loaded;

    /// <summary>Where an instance without a parent goes: the first scene loaded, until another is chosen.</summary>
    public static Scene Active
    {
        get => Current.Active ?? Current.Loaded[0];
        set => Current.Active = value;
    }

    public static Scene? Get(string name) => Current.Loaded.Find(scene => scene.Name == name);

    /// <summary>The loaded scene that a node lies in, or null for a node in none.</summary>
    public static Scene? Of(Node node)
    {
        while (node.Parent is not null) node = node.Parent;
        var loaded = Current.Loaded;
        for (int i = 0; i < loaded.Count; i++)
        {
            if (loaded[i].Root == node) return loaded[i];
        }
        return null;
    }

    /// <summary>A scene has been built and added, on the frame its load completes and before the load's own waiters hear of it.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Current.SceneLoaded += value;
        remove => Current.SceneLoaded -= value;
    }

    /// <summary>Builds a scene on a later frame. Unless activated at once, it sleeps until <see cref="Scene.Activate"/>.</summary>
    public static Operation<Scene?> Load(string name, bool activate = true) => Assets.Later(() =>
    {
        var build = Assets.Templates.SceneBuilders.GetValueOrDefault(name)
            ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var scene = new Scene(name);
        build(scene.Root);
        Current.Loaded.Add(scene);
        Stage.Current.Walks.AllChanged();
        Current.Active ??= scene;
        if (activate) scene.Activate();
        Current.SceneLoaded?.Invoke(scene);
        return scene;
    });

    /// <summary>Destroys a scene on a later frame; the result is null if it was not loaded.</summary>
    public static Operation<Scene?> Unload(string name) => Assets.Later(() =>
    {
        if (Get(name) is not { } scene) return null;
        Current.Loaded.Remove(scene);
        Stage.Current.Walks.AllChanged();
        if (Current.Active == scene) Current.Active = Current.Loaded.Count > 1 ? Current.Loaded[^1] : null;
        scene.Root.DestroyNow();
        return scene;
    });

    /// <summary>The first such component on an active node of any scene. It walks the tree: keep the result.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var scene in Current.Loaded)
        {
            if (Search(scene.Root) is { } found) return found;
        }
        return null;

        static T? Search(Node node)
        {
            if (!node.ActiveInTree || node.Destroyed) return null;
            var found = node.Get<T>();
            for (int i = 0; found is null && i < node.Children.Count; i++) found = Search(node.Children[i]);
            return found;
        }
    }

    /// <summary>Every such component on an active node.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        FindAll(found);
        return found;
    }

    /// <summary>
    /// As <see cref="FindAll{T}()"/>, into a list that is emptied first: a search made often then needs no new list. The walk is kept
    /// until a component of the type changes in the trees (<see cref="KeptWalks"/>), so the many searches of one frame, and of many
    /// frames, walk them once.
    /// </summary>
    public static void FindAll<T>(List<T> found) where T : class => Stage.Current.Walks.FindAll(Current.Loaded, found);

    /// <summary>The first active node with this name or, for "A/B", the node B below the first A that has one.</summary>
    public static Node? Find(string path) =>
        ActiveNodes().Select(node => node.Find(path)).FirstOrDefault(node => node is { ActiveInTree: true });

    static IEnumerable<Node> ActiveNodes() => Current.Loaded.SelectMany(scene => scene.Root.Subtree()).Where(node => node.ActiveInTree);

    sealed class Store : StageService
    {
        public readonly List<Scene> Loaded = [new("Persistent")];
        public Scene? Active;
        public Action<Scene>? SceneLoaded;

        public Store() => Loaded[0].Activate();
    }
}
