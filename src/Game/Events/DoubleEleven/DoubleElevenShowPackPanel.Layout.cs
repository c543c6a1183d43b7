/*
 * Builds the choice window: a grid for the box's entries, details of the chosen one and a confirm
 * button. The nodes start without content and are kept in fields; OnShow fills the title, button
 * and grid, and Choose the details, so Build has to run before either.
 */
namespace LanternLane.Events;

partial class DoubleElevenShowPackPanel
{
    const int OwnedText = 786110;

    Label packTitle = null!, itemName = null!, itemType = null!, itemDesc = null!, sureLabel = null!;
    Image itemIcon = null!;
    Node list = null!, ownedTag = null!;

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Grid(4).Gap(14).As(out list),
            Kit.Inset(
                Kit.Row(
                    Kit.Stack(Kit.Sunburst(220), Kit.Icon(out itemIcon, 160)).Size(180),
                    Kit.Column(
                        Kit.Row(Kit.Text(out itemName, Lettering.Heading.Left).Grow(), Kit.Badge(OwnedText).As(out ownedTag)),
                        Kit.Text(out itemType, Lettering.Note.Left),
                        Kit.Text(out itemDesc, Lettering.Body.Left)).Gap(4).Grow()).Gap(16)),
            Kit.Row(Kit.Button(OnSureBtnClick, Tone.Green, Kit.Text(out sureLabel, Tone.Green.Letters(Lettering.Heading))).Named("Sure")))
        .Titled(out packTitle);
}
