namespace Tavik;

/// <summary>The instances of one template. Idle ones are parked, and destroyed one per idle period.</summary>
sealed class GameObjectPool(Template template, Node parking, float idleSeconds)
{
    readonly Queue<Node> idle = [];
    float destroyTime;

    /// <summary>Instances made and not yet destroyed, idle or in use.</summary>
    public int Alive { get; private set; }

    public Node Spawn()
    {
        if (TakeIdle() is { } instance) return instance;
        Alive++;
        return template.Instantiate();
    }

    public void Recycle(Node instance)
    {
        destroyTime = Time.Now + idleSeconds;
        instance.Active = false;
        instance.SetParent(parking);
        idle.Enqueue(instance);
    }

    /// <summary>Stops counting an instance that its user destroyed.</summary>
    public void Forget() => Alive--;

    public void DestroyExpired()
    {
        if (Time.Now <= destroyTime || TakeIdle() is not { } instance) return;
        instance.Destroy();
        Alive--;
        destroyTime = Time.Now + idleSeconds;
    }

    Node? TakeIdle()
    {
        while (idle.TryDequeue(out var instance))
        {
            if (instance.IsAlive()) return instance;
            Log.Error($"pool 资源错误:{Path.GetFileNameWithoutExtension(template.Address)}");
            Alive--;
        }
        return null;
    }
}
