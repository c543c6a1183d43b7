namespace Tavik;

/// <summary>Holds the items that float over the restaurant, in one pool per template "Prefabs/Hud/NAME.prefab".</summary>
public sealed class HudPanel : BaseUI
{
    readonly Dictionary<string, UObjectPool<Node>> pools = [];

    /// <summary>An inactive item, in front of the others; null if there is no such template.</summary>
    public Node? Spawn(string name)
    {
        if (!pools.TryGetValue(name, out var pool))
        {
            if (Assets.Get<Template>($"Prefabs/Hud/{name}.prefab") is not { } template) return null;
            pools[name] = pool = new(template.Build, Node) { Builded = item => item.Name = name };
        }
        var spawned = pool.Spawn();
        spawned.BringToFront();
        return spawned;
    }

    /// <summary>Takes an item back into the pool that it came from.</summary>
    public void Recycle(Node item)
    {
        item.Active = false;
        pools[item.Name].Recycle(item);
    }

    /// <summary>Destroys the idle items.</summary>
    public void Clear()
    {
        foreach (var pool in pools.Values) pool.Destroy(force: false);
    }

    protected override Node Build() => new();

    protected override void OnShow(object? arg)
    {
        HudManager.Instance.RegisterHudPanel(this);
        Msg.Send(MsgType.HudPanelShow);
    }
}
