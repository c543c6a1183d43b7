/*
 * Lays out one area's row in the catalogue: a title line, a strip of facility cards, and a sheet
 * with the area's offer or the conditions it still waits for. The strip and the sheet are both
 * built once, and UpdateData then shows one and hides the other. Building the tree fills the
 * fields through out arguments and As, so the rest of the class can set texts and switch nodes
 * without searching for them.
 */
namespace LanternLane.Management;

partial class FacilityCategoryCell
{
    Label titleText = null!, ownedText = null!, infoText = null!, gainText = null!, ownPricesText = null!;
    Label preText = null!, unlockStarText = null!, unlockLevelText = null!;
    /// <summary>
    /// lockTrans is the whole sheet, offer included, so it shows for an area that is ready to be
    /// bought as well as for one still waiting.
    /// </summary>
    Node lockTrans = null!, preTrans = null!, starTrans = null!, offerTrans = null!, redPoint = null!,
        takeOutBtn = null!, takeOutRedPoint = null!;
    ListView listView = null!;
    Showcase showcase = null!;
    PriceTag price = null!;

    /// <summary>
    /// UpdateData must run before a tap: the unlock, star and area handlers read the area it sets.
    /// </summary>
    public static Node Build() => new FacilityCategoryCell().Assemble();

    /// <summary>What the area waits for, drawn locked as every locked piece is, its words saying what opens it: the area before it,
    /// or a later star. A click on the line still leads there, to the area before it or to the star's window.</summary>
    static Node Condition(out Label text, Action onTap) =>
        Kit.Row(Kit.Text(out text, Lettering.Warning.Left).Grow(), Kit.LockedSign().Named("Padlock")).Gap(12).OnTap(onTap);

    /// <summary>
    /// The arguments are evaluated before the calls that take them, so the fields are filled by the
    /// time With attaches the component to the root column.
    /// </summary>
    Node Assemble() =>
        Kit.Column(
            Kit.Row(Kit.Text(out titleText, Lettering.Section.Left.OneLine).Grow(), Kit.Text(out ownedText, Lettering.Note.OneLine))
                .Pad(12, 0),
            Kit.Text(out ownPricesText, Lettering.Fine.Left).Named("OwnPrices").Pad(12, 0),
            Kit.Strip(out listView, FacilityCell.Build).Height(350),
            Kit.Sheet(Kit.Row(
                    Kit.Showcase(out showcase, 18).Size(240, 190),
                    Kit.Column(
                        Kit.Text(out infoText, Lettering.Note.Left).Named("Info"),
                        Condition(out preText, OnFacility).Named("NeedsArea").As(out preTrans),
                        Condition(out unlockStarText, OnStarPanel).As(out starTrans),
                        Kit.Text(out unlockLevelText, Lettering.Warning.Left),
                        Kit.Row(
                            Kit.Stat("icon-facilities", out gainText, Lettering.Good),
                            Kit.Space(),
                            Kit.SmallPriceButton(out price, OnUnlock).AtLeast(width: 220).Named("Unlock").With(Kit.Dot().As(out redPoint)))
                        .As(out offerTrans),
                        Kit.Row(Kit.SmallButton(605014, OnDeliveryHomePanel).AtLeast(width: 220).With(Kit.Dot().As(out takeOutRedPoint)))
                            .Justify(Align.End).Named("Takeout").As(out takeOutBtn)).Gap(10).Grow()))
                .Margin(8, 8, 8, 8).As(out lockTrans))
        .Gap(2).With(this);
}
