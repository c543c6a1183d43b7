/*
 * Builds the main screen of the pass: a banner with level, progress and countdown, the headings of
 * the two tracks, the list of levels and a row of buttons. The theme supplies the banner and the
 * accent colour, so both variants share this one layout. Texts and bar are left empty here and
 * filled when the panel is shown.
 */
namespace LanternLane.Pass;

partial class PassHomePanelBase
{
    /// <summary>
    /// The list creates its rows through PassHomeItem.Build; RefreshList then binds them to levels.
    /// </summary>
    ListView list = null!;
    ProgressBar bar = null!;
    Label levelText = null!, leftText = null!, endText = null!;
    /// <summary>
    /// Kept because RefreshGift hides this button once the premium track is unlocked; the other
    /// buttons need no reference.
    /// </summary>
    Node giftObj = null!;

    /// <summary>
    /// With a red accent the bar turns gold, otherwise green, so it stands out from the theme. The
    /// red dots follow keys on GatePassManager, so code that sets such a key updates the button
    /// without knowing this panel.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(PassText.Title, Hide,
            Kit.Stack(
                Kit.Picture(theme.Banner).Size(940, 250),
                Kit.Column(
                    Kit.Text(out levelText, Lettering.Banner.OneLine),
                    Kit.Progress(out bar, theme.Accent == Tone.Red ? Tone.Gold : Tone.Green).Width(520).Height(44),
                    Kit.Countdown(out leftText)).Gap(10).Cross(Align.Center).On(Anchor.Center, 0, 0),
                Kit.IconButton("icon-notice", OnTipBtnClick, 72).On(Anchor.TopRight, -52, -50).Named("Rules")).Size(940, 250),
            Kit.Text(out endText, Lettering.Fine),
            Kit.Row(
                Kit.Pill(Kit.Text(PassText.Free, Lettering.Light.OneLine)).Width(240).Justify(Align.Center),
                Kit.Pill(Kit.Icon("Ui/Icon/Item/PassGift1.png", 48), Kit.Text(PassText.Premium, Lettering.Golden.OneLine)).Width(240).Justify(Align.Center))
                .Gap(160).Justify(Align.Center),
            Kit.List(out list, PassHomeItem.Build).Fill().Named("Levels"),
            Kit.Row(
                Kit.RoundButton("icon-order", PassText.Tasks, OnTaskBtnClick, theme.Accent).RedDot(GatePassManager.TaskDot).Named("Tasks"),
                Kit.RoundButton("Ui/Icon/Item/HoleCoin.png", PassText.Jars, OnHoleGameBtnClick, theme.Accent)
                    .RedDot(GatePassManager.HoleDot).Named("Holes"),
                Kit.RoundButton("Ui/Icon/Item/MedalLantern.png", PassText.Medals, OnMedalBtnClick, theme.Accent)
                    .RedDot(GatePassManager.MedalDot).Named("Medals"),
                Kit.RoundButton("icon-challenge", ChallengeText.Button, OnChallengeBtnClick, theme.Accent)
                    .RedDot(GatePassManager.ChallengeDot).Named("Challenge"),
                Kit.RoundButton("Ui/Icon/Item/PassPoints.png", PassText.Points, OnRedeemBtnClick, theme.Accent).Named("Redeem"),
                Kit.RoundButton("Ui/Icon/Item/PassGift1.png", PassText.Premium, OnBuyBtnClick, Tone.Plum).Named("Gifts").As(out giftObj))
                .Gap(28).Justify(Align.Center).Pad(0, 8));
}
