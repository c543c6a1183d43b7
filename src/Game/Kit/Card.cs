namespace LanternLane.Look;

/// <summary>The parts and states of a <see cref="Kit.Card"/>.</summary>
public sealed class Card(Image window, Image picture, Label name, Node selection, Node padlock) : Component
{
    public Image Picture => picture;
    public Label Name => name;

    public int Quality
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Dims the picture behind a padlock. Say why in the card's foot.</summary>
    public bool Locked
    {
        get => padlock.Active;
        set
        {
            padlock.Active = value;
            Restyle();
        }
    }

    public bool Selected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    void Restyle()
    {
        window.Sprite = Art.Get("kit-card-window", Locked ? "locked" : Palette.OfQuality(Quality));
        picture.Node.Alpha = Locked ? 0.35f : 1;
        name.Color = Locked ? Palette.Cocoa : Palette.Ink;
    }
}
