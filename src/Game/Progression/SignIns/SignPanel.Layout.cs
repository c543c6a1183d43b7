namespace LanternLane.Progression;

partial class SignPanel
{
    /// <summary>The calendar takes the day's gift as it opens, so its note says so: the reward window that follows comes as its
    /// answer, not by itself.</summary>
    public const int GivesOnOpeningText = 763035;

    ListView gridView = null!;
    Label progressText = null!;

    protected override Node Build() =>
        Kit.Page(title: 685010, ClosePanel,
            Kit.Row(
                Kit.Icon("icon-calendar", 96),
                Kit.Column(Kit.Text(out progressText, Lettering.Heading.Left), Kit.Text(GivesOnOpeningText, Lettering.Note.Left)).Gap(0).Grow())
                .Pad(20, 0),
            Kit.List(out gridView, SignPanelItem.Build, columns: 5).Fill());
}
