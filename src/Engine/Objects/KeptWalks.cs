namespace LanternLane.Engine;

/// <summary>
/// The last walk of the loaded trees for each type of component searched (<see cref="Scenes.FindAll{T}(List{T})"/>). A walk holds
/// until a component of its type comes onto an active node or goes from one, wakes or goes to sleep, is destroyed with its node or
/// moves in the tree, which changes what a walk finds or its order; the many changes of other components, a balloon shown or a pot
/// put away, leave it, and so do those of nodes asleep, as a pool's or those a builder puts together.
/// </summary>
sealed class KeptWalks
{
    sealed class Walk(Type type, object found)
    {
        public readonly Type Type = type;
        public readonly object Found = found;
        public bool Holds;
    }

    readonly Dictionary<Type, Walk> byType = [];
    readonly List<Walk> walks = [];

    public void FindAll<T>(IReadOnlyList<Scene> loaded, List<T> found) where T : class
    {
        found.Clear();
        if (!byType.TryGetValue(typeof(T), out var walk))
        {
            walk = new(typeof(T), new List<T>());
            byType.Add(typeof(T), walk);
            walks.Add(walk);
        }
        var kept = (List<T>)walk.Found;
        if (!walk.Holds)
        {
            kept.Clear();
            for (int i = 0; i < loaded.Count; i++) loaded[i].Root.CollectActive(kept);
            walk.Holds = true;
        }
        found.AddRange(kept);
    }

    /// <summary>A component has come onto an active node or gone from one, woken, gone to sleep, or moved in the tree.</summary>
    public void Changed(Component component)
    {
        for (int i = 0; i < walks.Count; i++)
            if (walks[i].Holds && walks[i].Type.IsInstanceOfType(component)) walks[i].Holds = false;
    }

    /// <summary>Every component on an active node and below it has moved in the tree.</summary>
    public void ChangedBelow(Node node)
    {
        if (!node.ActiveInTree) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++) Changed(components[i]);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) ChangedBelow(children[i]);
    }

    /// <summary>A scene has been loaded or unloaded.</summary>
    public void AllChanged()
    {
        foreach (var walk in walks) walk.Holds = false;
    }
}
