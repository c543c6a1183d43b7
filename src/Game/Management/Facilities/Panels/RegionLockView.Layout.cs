/*
 * Lays out the page of a closed region from top to bottom: name and description, previews, the
 * star needed, the foods needed and the unlock button. Build attaches the component to its node,
 * and Show then fills the page for a region, hiding the star or food sheet where it does not
 * apply.
 */
namespace LanternLane.Management;

partial class RegionLockView
{
    readonly Showcase[] previews = new Showcase[PreviewCount];
    /// <summary>
    /// Runs parallel to FoodLimits, as Show zips the two: slot 1 holds the count of dishes against
    /// their limit of 20.
    /// </summary>
    readonly Label[] foodTexts = new Label[FoodLimits.Length];
    Label nameText = null!, infoText = null!, starLevelText = null!;
    Node starTrans = null!, starMet = null!, foodTrans = null!, regionRedPoint = null!, unlockButton = null!;
    StarLevelSlider starLvSlider = null!;
    PriceTag price = null!;

    public static Node Build() => new RegionLockView().Assemble();

    /// <summary>
    /// The previews and food texts are created inside lazy Selects, so their array slots fill only
    /// as the sequences are enumerated, which must happen before Show.
    /// </summary>
    Node Assemble() =>
        Kit.Column(
            Kit.Row(Kit.Icon("lock", 72), Kit.Text(out nameText, Lettering.Title)),
            Kit.Text(out infoText),
            Kit.Grid(3, Enumerable.Range(0, PreviewCount).Select(i => Kit.Showcase(out previews[i], 12).Size(270, 250))),
            Kit.Sheet(Kit.Fact(620017,
                    Kit.Stars(out starLvSlider, count: 3, size: 44),
                    Kit.Text(out starLevelText, Lettering.Body.OneLine),
                    Kit.Icon("sign-check", 52).As(out starMet),
                    Kit.Icon("sign-next", 60)))
                .OnTap(OnStarPanel).As(out starTrans),
            Kit.Sheet(
                    Kit.Fact(620018, Kit.Icon("sign-next", 60)),
                    Kit.Row(FoodLimits.Select((food, i) =>
                        Kit.Inset(Kit.Text(food.Name, Lettering.Note), Kit.Text(out foodTexts[i], Lettering.Heading)).Gap(0).Fill())))
                .OnTap(OnMenuPanel).As(out foodTrans),
            Kit.Row(Kit.PriceButton(out price, UnlockRegion, ManagementText.Unlock)
                .Named("UnlockRegion").With(Kit.Dot().As(out regionRedPoint)).As(out unlockButton)))
        .Gap(32).Justify(Align.Center).Pad(44, 20).With(this);
}
