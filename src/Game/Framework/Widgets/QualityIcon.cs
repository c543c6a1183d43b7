namespace Tavik;

/// <summary>An icon in the frame of its quality; quality 0 has no frame.</summary>
public sealed class QualityIcon(Image frame, Image icon) : Component
{
    public void Set(string address, int quality) => Set(Assets.Get<Sprite>(address), quality);

    public void Set(Sprite? sprite, int quality)
    {
        icon.Sprite = sprite;
        frame.Show(UtilTool.GetIconPathByQuality(quality));
    }

    public void SetGray(bool gray) => icon.Node.Grey = gray;
}
