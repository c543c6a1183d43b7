namespace Tavik;

/// <summary>
/// An image whose picture is loaded on a later frame and counted: asking for another address cancels the one still loading, a
/// late answer for an old address goes back unused, and the picture it replaces goes back. Panels seldom need this:
/// <see cref="Image.Show"/> is immediate.
/// </summary>
public sealed class AsyncSprite(Image image, bool showOnLoad = false)
{
    uint request;

    /// <summary>The address last asked for; empty once cleared.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Loads the picture at the address unless it is already shown; an empty address only stops a load.</summary>
    public void Load(string address)
    {
        if (address == Address && image.Sprite is not null) return;
        Address = address;
        ResourcesBuilder.Instance.Cancel(ref request);
        if (string.IsNullOrEmpty(address)) return;
        request = ResourcesBuilder.Instance.GetRes<Sprite>(address, (sprite, loaded, _) =>
        {
            if (loaded != Address)
            {
                ResourcesBuilder.Instance.RecycleAsset(sprite);
                return;
            }
            request = 0;
            ResourcesBuilder.Instance.RecycleAsset(image.Sprite);
            image.Sprite = sprite;
            if (showOnLoad) image.Node.Active = true;
        });
    }

    /// <summary>Stops a load and gives the shown picture back, keeping the address: the next load of it starts afresh.</summary>
    public void Release()
    {
        ResourcesBuilder.Instance.Cancel(ref request);
        ResourcesBuilder.Instance.RecycleAsset(image.Sprite);
        image.Sprite = null;
    }

    /// <summary>Stops a load, gives the shown picture back and forgets the address.</summary>
    public void Clear()
    {
        Release();
        Address = "";
    }
}
