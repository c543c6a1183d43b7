namespace LanternLane.Progression;

partial class SignPanel
{
    /// <summary>The note under the count: the day's gift waits for a click on its Collect, and a skipped day loses nothing.</summary>
    public const int CollectNoteText = 763331;

    ListView gridView = null!;
    Label progressText = null!;

    protected override Node Build() =>
        Kit.Page(title: 685010, ClosePanel,
            Kit.Row(
                Kit.Icon("icon-calendar", 96),
                Kit.Column(Kit.Text(out progressText, Lettering.Heading.Left), Kit.Text(CollectNoteText, Lettering.Note.Left)).Gap(0).Grow())
                .Pad(20, 0),
            Kit.List(out gridView, SignPanelItem.Build, columns: 5).Fill());
}
