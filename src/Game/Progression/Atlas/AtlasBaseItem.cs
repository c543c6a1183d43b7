namespace LanternLane.Progression;

/// <summary>One entry on a page of the atlas. Until it is collected it shows an outline and a hint, and nothing else.</summary>
public abstract class AtlasBaseItem<T> : Component
{
    Showcase icon = null!;
    Label nameText = null!, infoText = null!;
    Node infoBtn = null!;

    public abstract void UpdateData(T data);

    protected abstract void OnDetail();

    protected abstract void OnInfoDetail();

    protected Node Assemble(Words infoCaption, Node? mark = null) =>
        Kit.Row(
            Kit.Showcase(out icon, 12).Size(210, 180).With(mark),
            Kit.Column(Kit.Text(out nameText, Lettering.Heading.Left.OneLine), Kit.Text(out infoText, Lettering.Note.Left)).Gap(6).Grow(),
            Kit.SmallButton(infoCaption, OnInfoDetail, Tone.Gold).Named("Info").As(out infoBtn),
            Kit.Divider().Along(Anchor.Bottom)).OnTap(OnDetail).With(this);

    protected void Show(string picture, int quality, string name, string info, bool isCollected)
    {
        icon.ShowFind(picture, quality, isCollected);
        (nameText.Text, infoText.Text, infoBtn.Active) = (name, info, isCollected);
    }
}
