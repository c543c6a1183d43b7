namespace Tavik;

/// <summary>A pool of nodes, or of components on nodes of their own. It neither shows nor hides them: use the callbacks.</summary>
public sealed class UObjectPool<T> where T : class
{
    readonly Queue<T> free = [];
    readonly HashSet<T> used = [];
    Node? parent;

    public UObjectPool() { }

    public UObjectPool(Func<Node> template, Node parent) => CreatePool(template, 0, parent);

    /// <summary>The builder of a clone.</summary>
    public Func<Node>? Template { get; private set; }

    public Action<T>? Spawned { get; set; }
    public Action<T>? Recycled { get; set; }
    public Action<T>? Builded { get; set; }

    /// <summary>A pool whose clones are active exactly while they are handed out.</summary>
    public static UObjectPool<T> Showing(Func<Node> template, Node parent) => new(template, parent)
    {
        Spawned = clone => NodeOf(clone).Active = true,
        Recycled = clone => NodeOf(clone).Active = false,
    };

    /// <summary>Sets the template, once, and makes some inactive clones ahead.</summary>
    public void CreatePool(Func<Node> template, int count, Node parent)
    {
        if (Template is not null)
        {
            Log.Error($"{template.Method.Name} has already been created!");
            return;
        }
        (Template, this.parent) = (template, parent);
        for (int i = 0; i < count; i++) free.Enqueue(Build());
    }

    public T Spawn()
    {
        T? clone;
        while (free.TryDequeue(out clone) && !NodeOf(clone).IsAlive()) { }
        clone ??= Build();
        used.Add(clone);
        Spawned?.Invoke(clone);
        return clone;
    }

    public bool Recycle(T clone)
    {
        if (!used.Remove(clone))
        {
            Log.Error($"{NodeOf(clone).Name} not belong to pool!");
            return false;
        }
        free.Enqueue(clone);
        Recycled?.Invoke(clone);
        return true;
    }

    /// <summary>Destroys the idle clones and, with <paramref name="force"/>, those in use too.</summary>
    public void Destroy(bool force)
    {
        while (free.TryDequeue(out var clone)) NodeOf(clone).Destroy();
        if (!force) return;
        foreach (var clone in used) NodeOf(clone).Destroy();
        used.Clear();
    }

    /// <summary>Destroys one clone that is in use.</summary>
    public void Destroy(T clone)
    {
        if (used.Remove(clone)) NodeOf(clone).Destroy();
    }

    static Node NodeOf(T clone) => clone as Node ?? ((Component)(object)clone).Node;

    T Build()
    {
        var node = Template!();
        node.Active = false;
        node.SetParent(parent);
        var clone = node as T ?? node.Get<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
        Builded?.Invoke(clone);
        return clone;
    }
}
