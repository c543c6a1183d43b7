/*
 * Lays out the details window once and hands its labels, prices and sections to fields through out
 * parameters. RefreshUI fills those fields and switches the sections: the upgrade block while the
 * level can rise, the limit cut row after that, and the trophy row once the limit is cut. The two
 * price buttons lead to OnUpLevel and OnLimitCut.
 */
namespace LanternLane.Management;

partial class FoodDetailsPanel
{
    readonly AdbannerOffer banner = new();
    Showcase showcase = null!;
    StarLevelSlider stars = null!;
    Label nameText = null!, infoText = null!, buyText = null!, saleText = null!, scoreText = null!, salesText = null!;
    /// <summary>
    /// RefreshUI hides the parents of the two next-value labels, not the labels themselves, so a
    /// change to how Kit.Next nests them changes what disappears.
    /// </summary>
    Label nextSaleText = null!, nextScoreText = null!, starText = null!;
    Node upLvTrans = null!, itemTrans = null!, limitCutTrans = null!, afterTrans = null!, upBtn = null!;
    PriceTag upPrice = null!, limitCutPrice = null!, points = null!, pieces = null!;

    /// <summary>The room left over the dish in its showcase, where the gain of an upgrade rises without covering the dish or the
    /// window's words.</summary>
    const float RoomForTheGain = 150;

    protected override Node Build()
    {
        var window = Kit.Window("", Hide,
            Kit.Showcase(out showcase, 20).Height(480).Margin(bottom: 24).With(Kit.Pill(Kit.Stars(out stars, size: 52)).On(Anchor.Bottom)),
            Kit.Text(out infoText, Lettering.Note),
            Kit.Inset(
                Kit.Fact(620430, Kit.Stat("coin", out saleText), Kit.Next(out nextSaleText)),
                Kit.Fact(620431, Kit.Stat("icon-menu", out scoreText), Kit.Next(out nextScoreText)),
                Kit.Fact(620432, Kit.Stat("coin", out buyText)),
                Kit.Fact(620433, Kit.Text(out salesText, Lettering.Body.OneLine))),
            Kit.Column(
                Kit.Fact(620436, Kit.Price(out pieces)).As(out itemTrans),
                Kit.Text(out starText, Lettering.Warning),
                Kit.Row(Kit.PriceButton(out upPrice, OnUpLevel, ManagementText.Upgrade).Named("Upgrade").As(out upBtn))).As(out upLvTrans),
            Kit.Row(Kit.Price(out points), Kit.PriceButton(out limitCutPrice, OnLimitCut, 620434).Named("LimitCut")).Gap(40)
                .As(out limitCutTrans),
            Kit.Row(Kit.Icon("icon-trophy", 72), Kit.Text(620435, Lettering.Section.OneLine)).As(out afterTrans))
        .Titled(out nameText).With(banner);
        // Of the showcase's height of 480, the margins of 150 above and 20 below leave the dish at
        // most 310.
        showcase.Picture.Node.Margin(20, RoomForTheGain, 20, 20);
        return window;
    }
}
