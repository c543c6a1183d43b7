namespace LanternLane.Engine;

/// <summary>
/// An object in the tree. A new node belongs to no scene, and its components sleep until it is put under a node that does, so a
/// builder can set their fields first.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    bool isSceneRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>Walk it by index on per-frame paths.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            PlaceChanged();
            SyncActive();
        }
    } = true;

    /// <summary>Active together with all its ancestors, in a loaded scene.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Later siblings draw on top. Setting it clamps to the valid range.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            if (ActiveInTree) Stage.Current.Walks.ChangedBelow(this);
            PlaceChanged();
        }
    }

    /// <summary>The names from the scene's root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool Destroyed { get; private set; }

    internal static Node CreateSceneRoot(string name) => new(name) { Active = false, isSceneRoot = true };

    /// <summary>Adds a node below this one and returns the child.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector2 position = default) => AddChild(new Node(name) { Position = position });

    /// <summary>Adds nodes below this one, skipping nulls, and returns this one.</summary>
    public Node With(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes) node?.SetParent(this);
        return this;
    }

    /// <summary>Moves the node to the end of a parent's children, keeping its local placement or its placement in the world.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot lie below itself.");
        var (position, rotation, scale) = keepWorld ? (WorldPosition, WorldRotation, WorldScale) : default;
        PlaceChanged();
        Parent?.children.Remove(this);
        Parent = parent;
        Placed();
        parent?.children.Add(this);
        // One that was asleep and wakes here is told of as it wakes.
        if (ActiveInTree) Stage.Current.Walks.ChangedBelow(this);
        Reparented();
        PlaceChanged();
        if (keepWorld) (WorldPosition, WorldRotation, WorldScale) = (position, rotation, scale);
        if (parent is { Destroyed: true }) Destroy();
        SyncActive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node and all below it count as missing from now on; they are disabled and removed at the end of the frame.</summary>
    public void Destroy()
    {
        if (Destroyed) return;
        MarkDestroyed();
        Stage.Current.AtFrameEnd(DestroyNow);
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        MarkDestroyed();
        Active = false;
        EndComponents();
        SetParent(null);
    }

    partial void PlaceChanged();

    partial void Reparented();

    partial void Woken();

    void MarkDestroyed()
    {
        Destroyed = true;
        if (ActiveInTree)
            for (int i = 0; i < components.Count; i++) Stage.Current.Walks.Changed(components[i]);
        foreach (var child in children) child.MarkDestroyed();
    }

    void EndComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].End();
        foreach (var child in children.ToArray()) child.EndComponents();
    }

    // All flags change before any callback runs, so that a callback sees the whole subtree in its new state.
    void SyncActive()
    {
        if (ActiveInTree == (Active && (Parent?.ActiveInTree ?? isSceneRoot))) return;
        var changed = Stage.Current.ChangedComponents;
        int first = changed.Count;
        Flip(!ActiveInTree, changed);
        for (int i = first; i < changed.Count; i++) Stage.Current.Walks.Changed(changed[i]);
        for (int i = first; i < changed.Count; i++) changed[i].Sync();
        changed.RemoveRange(first, changed.Count - first);
    }

    void Flip(bool active, List<Component> changed)
    {
        ActiveInTree = active;
        if (active) Woken();
        foreach (var component in components) changed.Add(component);
        foreach (var child in children)
        {
            if (child.Active) child.Flip(active, changed);
        }
    }
}
