/*
 * Builds the node tree of a suit cell once and keeps the parts that change in fields. Assemble
 * puts three faces into one sheet: a saved suit with its buttons, an empty slot, and the offer to
 * buy a slot. UpdateData later turns on exactly one of them and fills in texts, previews and
 * price, so it can run only after Build.
 */
namespace LanternLane.Management;

partial class SuitCell
{
    const int PreviewCount = 4;

    Node unlockNode = null!, lockNode = null!, expandTrans = null!, applyTrans = null!, previews = null!;
    Label indexText = null!, titleText = null!;
    PriceTag cost = null!;

    public static Node Build(SuitRenamePanel renamePanel) => new SuitCell(renamePanel).Assemble();

    static Node BuildPreview() => Kit.Showcase(out _, 14).Size(164, 140);

    static Node Offer(string icon, Words words, Node button) =>
        Kit.Row(Kit.Icon(icon, 88), Kit.Text(words, Lettering.Body.Left).Grow(), button).Height(130);

    /// <summary>
    /// The title is text that the player typed, so markup is off and tags in it show as plain
    /// characters.
    /// </summary>
    Node Assemble() =>
        Kit.Sheet(
            Kit.Column(
                Kit.Row(
                    Kit.Text(out indexText, Lettering.Section.OneLine),
                    Kit.Text(out titleText, Lettering.Heading.Left.OneLine with { Markup = false }).Grow(),
                    Kit.Badge(ManagementText.InUse).As(out applyTrans)),
                Kit.Row().Gap(14).As(out previews),
                Kit.Row(
                    Kit.SmallButton(620310, OnReName, Tone.Blue).Named("Rename").Grow(),
                    Kit.SmallButton(620311, OnReSave, Tone.Gold).Named("Resave").Grow(),
                    Kit.SmallButton(ManagementText.Use, OnApply).Named("Apply").Grow()).Gap(14)).Gap(14).As(out unlockNode),
            Offer("icon-facilities", 620312, Kit.SmallButton(620313, OnNew).Named("New")).As(out lockNode),
            Offer("lock", 620314, Kit.SmallPriceButton(out cost, OnExpand).Named("Expand")).As(out expandTrans))
        .With(this);
}
