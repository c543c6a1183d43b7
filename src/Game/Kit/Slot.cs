namespace LanternLane.Look;

/// <summary>The parts of a <see cref="Kit.Slot"/>.</summary>
public sealed class Slot(Image frame, Image icon, Label count) : Component
{
    public Image Icon => icon;
    public Label Count => count;

    /// <summary>How strongly a locked slot's grey picture is drawn: still told apart from its neighbours, but plainly not had.</summary>
    const float LockedPicture = 0.6f;

    int quality = 1;
    bool locked;

    public int Quality
    {
        set => Restyle(value, locked);
    }

    /// <summary>Greys the frame and the picture, as a locked card's are. Put a padlock on it and say what opens it.</summary>
    public bool Locked
    {
        set => Restyle(quality, value);
    }

    void Restyle(int quality, bool locked)
    {
        if (locked != this.locked) (icon.Node.Grey, icon.Node.Alpha) = (locked, locked ? LockedPicture : 1);
        (this.quality, this.locked) = (quality, locked);
        frame.Sprite = Art.Get("kit-slot", locked ? "locked" : Palette.OfQuality(quality));
    }
}
