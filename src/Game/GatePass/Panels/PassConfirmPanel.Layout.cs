/*
 * Lays out one dialog that serves several kinds of confirmation. The blocks for level, ad, double
 * and gift are stacked in one window, and OnShow activates those that fit the type it is given.
 * The buttons differ mainly in the number of portions they pass on: 1 for a plain claim, DoubleNum
 * for the doubled one. The window is built with an empty title, which OnShow fills through
 * titleText.
 */
namespace LanternLane.Pass;

partial class PassConfirmPanelBase
{
    Label titleText = null!, doubleNote = null!, nameText = null!, descText = null!, scoreText = null!, areaText = null!;
    /// <summary>
    /// jumpToGift is apart from the typed blocks: it depends on whether the premium track is
    /// unlocked, not on the dialog's type.
    /// </summary>
    Node infoTrans = null!, levelTrans = null!, adTrans = null!, doubleTrans = null!, giftTrans = null!, jumpToGift = null!;
    Item icon = null!;
    /// <summary>
    /// Both tags are given the same DiamondCost, so doubling costs as much as skipping the ad for
    /// one portion.
    /// </summary>
    PriceTag adPrice = null!, doublePrice = null!;

    /// <summary>
    /// In the double block the "Single" button shares OnGetBtnClick with the gift block's Ok, and
    /// both ask for one portion. For a dialog shown without an action, that click just closes it.
    /// </summary>
    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Row(
                Item.Build(170).As(out icon),
                Kit.Column(
                    Kit.Text(out nameText, Lettering.Heading.Left),
                    Kit.Text(out descText, Lettering.Note.Left),
                    Kit.Text(out scoreText, Lettering.Good.Left),
                    Kit.Text(out areaText, Lettering.Note.Left)).Gap(6).Grow()).Gap(24).As(out infoTrans),
            Kit.Column(
                Kit.Text(PassText.Level, Lettering.Body),
                Kit.Row(Kit.Button(PassText.Tasks, OnJumpToTask, Tone.Blue), Kit.Button(ChallengeText.Button, OnJumpToChallenge, Tone.Gold).Named("Challenge"))
                    .Gap(20).Justify(Align.Center)).Gap(16).As(out levelTrans),
            Kit.Column(
                Kit.Text(PassText.PremiumHolds, Lettering.Body),
                Kit.Row(
                    Kit.AdButton(PassText.Claim, () => OnADBtnClick(1)).Named("Ad"),
                    Kit.PriceButton(out adPrice, () => OnDiaBtnClick(1), tone: Tone.Gold).Named("Diamonds")).Gap(20).Justify(Align.Center)).Gap(16)
                .As(out adTrans),
            Kit.Column(
                Kit.Text(out doubleNote, Lettering.Body),
                Kit.Row(
                    Kit.AdButton(PassText.DoubleAd, () => OnADBtnClick(DoubleNum)).Named("Ad"),
                    Kit.PriceButton(out doublePrice, () => OnDiaBtnClick(DoubleNum), PassText.Twice, Tone.Gold).Named("Diamonds")).Gap(20).Justify(Align.Center),
                Kit.Row(Kit.Button(PassText.Claim, OnGetBtnClick).Named("Single")).Justify(Align.Center))
                .Gap(16).As(out doubleTrans),
            Kit.Row(Kit.Button(DialogText.Ok, OnGetBtnClick, theme.Accent)).Justify(Align.Center).As(out giftTrans),
            Kit.Row(Kit.Button(PassText.GetPremium, OnJumpToGift, Tone.Plum)).Justify(Align.Center).As(out jumpToGift))
        .Titled(out titleText);
}
