/*
 * Lays out the window of a single facility: its place, picture, description and gains, then either
 * a lock line or the controls. RefreshUI fills the fields set here and shows the lock line or the
 * controls by whether the facility is available. Within the controls, buy, use and the in-use
 * badge share one row and are switched by ownership and use.
 */
namespace LanternLane.Management;

partial class FacilityInfoPanel
{
    /// <summary>
    /// RefreshUI gives it the gold price only while the piece is available and unowned, and 0
    /// otherwise.
    /// </summary>
    readonly AdbannerOffer banner = new();
    Showcase showcase = null!;
    Label nameText = null!, slotText = null!, descText = null!, scoreText = null!, attributeText = null!, lockInfoText = null!;
    /// <summary>
    /// These hold whole lines, so hiding one takes its caption or icon away with its value.
    /// </summary>
    Node scoreTrans = null!, attributeTrans = null!, lockInfoTrans = null!, controllTrans = null!;
    Node unlockBtn = null!, useTrans = null!, usedTrans = null!;
    PriceTag price = null!;
    Toggle toggle = null!;

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Text(out slotText, Lettering.Heading).Named("Slot"),
            Kit.Showcase(out showcase, 24).Height(420),
            Kit.Text(out descText, Lettering.Note),
            Kit.Inset(
                Kit.Fact(620015, Kit.Stat("icon-facilities", out scoreText, Lettering.Good)).As(out scoreTrans),
                Kit.Fact(620030, Kit.Text(out attributeText, Lettering.Body.Right).AtMost(width: 580)).As(out attributeTrans)),
            Kit.Row(Kit.Icon("lock", 60), Kit.Text(out lockInfoText, Lettering.Warning).AtMost(width: 700)).As(out lockInfoTrans),
            Kit.Column(
                Kit.Row(Kit.Checkbox(out toggle, 620031, OnToggleClick).Named("AutoUse")),
                Kit.Row(
                    Kit.PriceButton(out price, OnUnlock, ManagementText.Buy).Named("Buy").As(out unlockBtn),
                    Kit.Button(ManagementText.Use, OnUse).Named("Use").As(out useTrans),
                    Kit.Badge(ManagementText.InUse).As(out usedTrans))).Gap(28).As(out controllTrans))
        .Titled(out nameText).With(banner);
}
