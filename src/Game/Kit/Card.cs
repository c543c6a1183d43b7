namespace LanternLane.Look;

/// <summary>The parts and states of a <see cref="Kit.Card"/>.</summary>
public sealed class Card(Showcase showcase, Label name, Node selection) : Component
{
    public Showcase Showcase => showcase;
    public Image Picture => showcase.Picture;
    public Label Name => name;

    public int Quality
    {
        get => showcase.Quality;
        set => showcase.Quality = value;
    }

    /// <summary>Dims the picture behind a padlock. Say why in the card's foot.</summary>
    public bool Locked
    {
        get => showcase.Locked;
        set => (showcase.Locked, name.Color) = (value, value ? Palette.Cocoa : Palette.Ink);
    }

    public bool Selected
    {
        get => selection.Active;
        set => selection.Active = value;
    }
}
