namespace Tavik;

/// <summary>Moves pooled icons along a straight line, and hides them a while after they arrive.</summary>
public sealed class UIFlyingIcon(Func<Node> template, float moveSeconds = 1) : Component
{
    float lingerSeconds = 1;

    UObjectPool<Node> Icons => field ??= UObjectPool<Node>.Showing(template, Node);

    /// <summary>A <paramref name="delayHideTime"/> other than 0 also holds for later calls.</summary>
    public void SpawnFlyingIcons(Vector2 startPos, Vector2 endPos, int count, float delayHideTime = 0)
    {
        if (delayHideTime != 0) lingerSeconds = delayHideTime;
        for (int i = 0; i < count; i++)
        {
            var icon = Icons.Spawn();
            icon.WorldPosition = startPos;
            icon.Sequence().Append(icon.TweenWorldPosition(endPos, moveSeconds)).Wait(lingerSeconds).Then(() => Icons.Recycle(icon));
        }
    }
}
