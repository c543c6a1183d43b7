/*
 * Lays out the details window of one staff member: tags, portrait and level, score and bonuses,
 * skins, then a hiring column and a training column. Both columns are built once, and RefreshUI
 * shows one of them by whether the member is owned. The fields are filled while Build runs, and
 * the refresh methods write to them afterwards.
 */
namespace LanternLane.Management;

partial class StaffDetailsPanel
{
    readonly AdbannerOffer banner = new();
    Label nameText = null!, infoText = null!, workText = null!, scoreText = null!, nextScoreText = null!;
    Label speedText = null!, normalText = null!, skillText = null!, pointsText = null!, termsText = null!;
    /// <summary>
    /// Within the training column maxTrans takes the place of upgradeBtn once the member cannot
    /// rise further; nextTrans, beside the score, goes at the same moment.
    /// </summary>
    Node tags = null!, hiredTrans = null!, employTrans = null!, nextTrans = null!, maxTrans = null!;
    Node employBtn = null!, shopBtn = null!, upgradeBtn = null!, eggMachineBtn = null!;
    PriceTag employPrice = null!, upgradePrice = null!;
    ProgressBar levelBar = null!;
    Showcase figure = null!;
    StaffSkinPanel skinPanel = null!;

    /// <summary>
    /// The title starts empty because RefreshUI writes the member's name into nameText. Arguments
    /// are evaluated in order, so figure is already set when StaffSkinPanel.Build receives it;
    /// placed above the portrait, the skin panel would be handed null.
    /// </summary>
    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Row().Gap(8).As(out tags),
            Kit.Row(
                Kit.Showcase(out figure).Size(320, 340),
                Kit.Column(
                    Kit.Text(out workText, Lettering.Body.Left),
                    Kit.Text(out infoText, Lettering.Note.Left),
                    Kit.Progress(out levelBar, Tone.Gold)).Gap(18).Grow()).Gap(28),
            Kit.Inset(
                Kit.Fact(620103,
                    Kit.Stat("icon-staff", out scoreText),
                    Kit.Row(Kit.Icon("sign-arrow", 44), Kit.Text(out nextScoreText, Lettering.Good.OneLine)).As(out nextTrans)),
                Bonus(out speedText),
                Bonus(out normalText),
                Bonus(out skillText)),
            StaffSkinPanel.Build(figure).As(out skinPanel),
            Kit.Column(
                Kit.Text(out termsText, Lettering.Warning),
                Kit.Row(
                    Kit.PriceButton(out employPrice, OnEmploy, 620120).Named("Employ").As(out employBtn),
                    Kit.Button(620123, OnShopPanel).Named("Shop").As(out shopBtn),
                    Kit.Button(785040, OnEggMachine).Named("EggMachine").As(out eggMachineBtn))).As(out employTrans),
            Kit.Column(
                Kit.Row(
                    Kit.Stat("Ui/Icon/Item/TrainingBook.png", out pointsText, Lettering.Note),
                    Kit.IconButton("sign-help", OnUpgradeTips, 56)).Justify(Align.End),
                Kit.Row(
                    Kit.Button(620121, OnDismissal, Tone.Red).Named("Dismiss"),
                    Kit.Space(),
                    Kit.PriceButton(out upgradePrice, OnUpgrade, 620122).Named("Train").As(out upgradeBtn),
                    Kit.Badge(ManagementText.MaxLevel).As(out maxTrans))).Gap(10).As(out hiredTrans))
        .Titled(out nameText).With(banner);

    /// <summary>
    /// ShowBonus hides the label's parent, which is this row, so the star goes with an empty text.
    /// A node put between the two would leave the star standing.
    /// </summary>
    static Node Bonus(out Label text) => Kit.Row(Kit.Icon("star", 34), Kit.Text(out text, Lettering.Small.Left).Grow()).Gap(12);
}
