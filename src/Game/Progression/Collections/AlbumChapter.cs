namespace LanternLane.Progression;

/// <summary>The large cards that lead to the parts of the album.</summary>
static class AlbumChapter
{
    public static Node Build(Node picture, Words title, Words note, out ProgressBar bar, Action onTap) =>
        Kit.Sheet(
            picture,
            Kit.Row(
                Kit.Column(Kit.Text(title, Lettering.Large.Left.OneLine), Kit.Text(note, Lettering.Note.Left.OneLine)).Gap(0).Grow(),
                Kit.Progress(out bar, Tone.Gold).Width(230),
                Kit.Icon("sign-next", 72)).Pad(14, 0)).Fill().OnTap(onTap);
}
