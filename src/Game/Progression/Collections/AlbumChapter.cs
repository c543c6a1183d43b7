namespace LanternLane.Progression;

/// <summary>The large cards that lead to the parts of the album.</summary>
static class AlbumChapter
{
    /// <param name="more">A further line under the note, where the count needs a word of why.</param>
    public static Node Build(Node picture, Words title, Words note, out ProgressBar bar, Action onTap, Node? more = null) =>
        Kit.Sheet(
            picture,
            Kit.Row(
                Kit.Column(Kit.Text(title, Lettering.Large.Left.OneLine), Kit.Text(note, Lettering.Note.Left.OneLine), more).Gap(0).Grow(),
                Kit.Progress(out bar, Tone.Gold).Width(230),
                Kit.Icon("sign-next", 72)).Pad(14, 0)).Fill().OnTap(onTap);
}
