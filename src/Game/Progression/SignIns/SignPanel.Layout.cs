namespace LanternLane.Progression;

partial class SignPanel
{
    ListView gridView = null!;
    Label progressText = null!;

    protected override Node Build() =>
        Kit.Page(title: 685010, ClosePanel,
            Kit.Row(
                Kit.Icon("icon-calendar", 96),
                Kit.Column(Kit.Text(out progressText, Lettering.Heading.Left), Kit.Text(685012, Lettering.Note.Left)).Gap(0).Grow())
                .Pad(20, 0),
            Kit.List(out gridView, SignPanelItem.Build, columns: 5).Fill());
}
