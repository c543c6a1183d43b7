namespace LanternLane.Engine;

partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts a component on the node and returns the component. On an active node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (ActiveInTree) Stage.Current.Walks.Changed(component);
        component.OnAttach();
        if (ActiveInTree) component.Sync();
        return component;
    }

    /// <summary>Puts a component on the node and returns the node, for builders.</summary>
    public Node With(Component component) => Add(component).Node;

    /// <inheritdoc cref="With(Component)"/>
    public Node With<T>(out T field, T component) where T : Component => With(field = component);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Destroyed) return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The component on this node or the nearest ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, inactive ones included.</summary>
    public T? GetBelow<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (!child.Destroyed && child.GetBelow<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Every such component on this node and below it, inactive ones included.</summary>
    public List<T> AllBelow<T>() where T : class => [.. Subtree().SelectMany(node => node.components).Where(c => !c.Destroyed).OfType<T>()];

    /// <summary>As <see cref="AllBelow{T}()"/>, in the same order, into a list that is emptied first: a look made often, as at the
    /// pictures of a piece of the room, then needs no new list.</summary>
    public void AllBelow<T>(List<T> found) where T : class
    {
        found.Clear();
        Collect(this, found);

        static void Collect(Node node, List<T> found)
        {
            if (node.Destroyed) return;
            for (int i = 0; i < node.components.Count; i++)
                if (!node.components[i].Destroyed && node.components[i] is T component) found.Add(component);
            for (int i = 0; i < node.children.Count; i++) Collect(node.children[i], found);
        }
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (node.Destroyed) return;
            nodes.Add(node);
            for (int i = 0; i < node.children.Count; i++) Collect(node.children[i]);
        }
    }

    /// <summary>Finds "A/B" below this node, also while inactive. Nodes without a name, such as layout rows, are passed through.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            var found = child.Destroyed ? null
                : child.Name.Length == 0 ? child.Find(path)
                : !first.SequenceEqual(child.Name) ? null
                : slash < 0 ? child
                : child.Find(path[(slash + 1)..]);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but among the active nodes only, and each name of the path may lie at any depth.</summary>
    public Node? FindActive(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (!child.Active || child.Destroyed) continue;
            bool matches = (slash < 0 ? path : path[..slash]).SequenceEqual(child.Name);
            var found = !matches ? child.FindActive(path) : slash < 0 ? child : child.FindActive(path[(slash + 1)..]);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Adds every such component on this node and below it, in the tree's order, where the node is active. Below an
    /// inactive node nothing is active, so the walk skips it whole; it walks the lists themselves, as it runs over every node.</summary>
    internal void CollectActive<T>(List<T> found) where T : class
    {
        if (Destroyed || !ActiveInTree) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T wanted) found.Add(wanted);
        for (int i = 0; i < children.Count; i++) children[i].CollectActive(found);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (ActiveInTree) Stage.Current.Walks.Changed(component);
    }
}
