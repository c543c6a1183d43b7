namespace LanternLane.MiniGames;

/// <summary>A jet of water: it flies straight up from the muzzle for its distance and splashes every walker within reach on the way,
/// each walker once.</summary>
public sealed class WaterBulletController : Component
{
    public float travelDistance, speed, duration, elapsedTime, m_checkDistance;
    public Vector2 startPosition;
    Action<WaterEnemyController>? hitCallback;
    Action<WaterBulletController>? DestroyCallback;
    bool flying;

    public Vector2 Position => Node.Box.Offset;

    public void Initialize(float distance, float flySpeed, Vector2 start, Action<WaterEnemyController> onHit,
        Action<WaterBulletController> onDestroy, float checkDistance)
    {
        (travelDistance, speed, startPosition, hitCallback, DestroyCallback) = (distance, flySpeed, start, onHit, onDestroy);
        (m_checkDistance, elapsedTime, flying) = (checkDistance, 0, true);
        duration = speed > 0 ? distance / speed : 0;
        Node.Box.Offset = start;
    }

    /// <summary>One frame of flight against the walkers on the street.</summary>
    public void Step(float dt, IReadOnlyList<WaterEnemyController> walkers)
    {
        if (!flying) return;
        elapsedTime += dt;
        float t = duration > 0 ? Math.Clamp(elapsedTime / duration, 0, 1) : 1;
        Node.Box.Offset = startPosition + new Vector2(0, travelDistance * t);
        for (int i = walkers.Count - 1; i >= 0; i--)
        {
            var walker = walkers[i];
            if (walker.IsDied || !walker.IsActive) continue;
            if (Vector2.Distance(walker.Node.Box.Offset + SplashWaterGamePanel.WalkerCentre, Position) > m_checkDistance) continue;
            hitCallback?.Invoke(walker);
            walker.OnHurt();
        }
        if (t >= 1) Recycleimmediatly();
    }

    public void Recycleimmediatly()
    {
        if (!flying) return;
        flying = false;
        DestroyCallback?.Invoke(this);
    }
}
