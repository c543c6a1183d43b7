namespace LanternLane.Events;

/// <summary>
/// The Christmas tree in the restaurant, and its likeness in the lists: it shows the player's saved tree once there is a picture of it,
/// and its own drawing before.
/// </summary>
public sealed class ChristmasTree : Component
{
    /// <summary>The saved picture is drawn this much smaller than its pixels, to stand as tall as the tree's own drawing.</summary>
    public const float PictureScale = 0.36f;

    public SpriteView spriteRenderer = null!;

    Vector2 ownScale;

    protected override void OnStart()
    {
        spriteRenderer ??= Node.Get<SpriteView>()!;
        ownScale = Node.Scale;
    }

    protected override void OnUpdate()
    {
        if (ChristmasManager.Existing?.Render.TreeSprite is not { } picture || spriteRenderer.Sprite == picture) return;
        OnScan(picture);
    }

    void OnScan(Sprite picture)
    {
        spriteRenderer.Sprite = picture;
        Node.Scale = ownScale * PictureScale;
    }
}
