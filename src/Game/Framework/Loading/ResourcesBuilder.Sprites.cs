namespace Tavik;

public sealed partial class ResourcesBuilder
{
    /// <summary>
    /// Shows a sprite on a later frame and gives back the one it replaces. Returns the request's id. Panels seldom need this:
    /// <see cref="Image.Show"/> is immediate.
    /// </summary>
    public uint SetSpriteAsync(Image image, string address, bool setActiveOnComplete = false) => GetRes<Sprite>(address, (sprite, _, _) =>
    {
        RecycleAsset(image.IsAlive() ? image.Sprite : sprite);
        if (!image.IsAlive()) return;
        image.Sprite = sprite;
        if (setActiveOnComplete) image.Node.Active = true;
    });
}
