/*
 * Lays out the upgrade window: the picture with its level, a description, the present level above
 * the next, and a foot with the upgrade button and the top-level badge. LevelRow builds both level
 * lines and hands back their labels as a LevelTexts, which ShowLevel later fills. RefreshUI hides
 * the next level's block and the button together at the top level.
 */
namespace LanternLane.Management;

partial class FacilityFloor3InfoPanel
{
    readonly AdbannerOffer banner = new();
    Showcase showcase = null!;
    Label nameText = null!, levelText = null!, infoText = null!, nextUpScoreText = null!;
    LevelTexts current = null!, next = null!;
    Node nextAttrTrans = null!, upLvBtn = null!, maxTrans = null!;
    PriceTag price = null!;

    /// <summary>
    /// Bundles one line's labels, so that the same method can fill the present level and the next.
    /// </summary>
    sealed record LevelTexts(Label Level, Label Score, Label Bonus);

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Showcase(out showcase, 10).Height(400).With(Kit.Text(out levelText, Lettering.Section.OneLine with { Size = 44 }).At(Anchor.TopLeft, 28, -16)),
            Kit.Text(out infoText, Lettering.Note),
            Kit.Column(
                LevelRow(out current),
                Kit.Column(
                    Kit.Row(Kit.Icon("sign-down", 44)),
                    LevelRow(out next, Kit.Text(out nextUpScoreText, Lettering.Good.OneLine))).Gap(6).As(out nextAttrTrans)).Gap(6),
            Kit.Row(
                Kit.PriceButton(out price, OnLevelUp, ManagementText.Upgrade).Named("Upgrade").As(out upLvBtn),
                Kit.Badge(ManagementText.MaxLevel).As(out maxTrans)))
        .Titled(out nameText).With(banner);

    static Node LevelRow(out LevelTexts texts, Node? gain = null)
    {
        var row = Kit.Row(
            Kit.Text(out var level, Lettering.Section.OneLine),
            Kit.Text(out var bonus, Lettering.Small.Left).Grow(),
            Kit.Stat("icon-facilities", out var score),
            gain);
        // The order here is the record's, not the row's, where the bonus stands before the score;
        // all three are Labels, so the compiler would not catch a swap.
        texts = new(level, score, bonus);
        return Kit.Inset(row);
    }
}
