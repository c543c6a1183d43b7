namespace LanternLane.Look;

/// <summary>The parts of a <see cref="Kit.Slot"/>.</summary>
public sealed class Slot(Image frame, Image icon, Label count) : Component
{
    public Image Icon => icon;
    public Label Count => count;

    public int Quality
    {
        set => frame.Sprite = Art.Get("kit-slot", Palette.OfQuality(value));
    }
}
