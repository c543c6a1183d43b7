namespace LanternLane.Pass;

partial class PassHomePanelBase
{
    ListView list = null!;
    ProgressBar bar = null!;
    Label levelText = null!, leftText = null!, endText = null!;
    Node giftObj = null!;

    protected override Node Build() =>
        Kit.Page(PassText.Title, Hide,
            Kit.Stack(
                Kit.Picture(theme.Banner).Size(940, 250),
                Kit.Column(
                    Kit.Text(out levelText, Lettering.Banner.OneLine),
                    Kit.Progress(out bar, theme.Accent == Tone.Red ? Tone.Gold : Tone.Green).Width(520).Height(44),
                    Kit.Countdown(out leftText)).Gap(10).Cross(Align.Center).On(Anchor.Center, 0, 0)).Size(940, 250),
            Kit.Text(out endText, Lettering.Fine),
            Kit.Row(
                Kit.Pill(Kit.Text(PassText.Free, Lettering.Heading.OneLine)).Width(240),
                Kit.Pill(Kit.Icon("Ui/Icon/Item/PassGift1.png", 48), Kit.Text(PassText.Premium, Lettering.Heading.OneLine)).Width(240))
                .Gap(160).Justify(Align.Center),
            Kit.List(out list, PassHomeItem.Build).Fill().Named("Levels"),
            Kit.Row(
                Kit.RoundButton("icon-order", PassText.Tasks, OnTaskBtnClick, theme.Accent).RedDot(GatePassManager.TaskDot).Named("Tasks"),
                Kit.RoundButton("Ui/Icon/Item/HoleCoin.png", PassText.Holes, OnHoleGameBtnClick, theme.Accent)
                    .RedDot(GatePassManager.HoleDot).Named("Holes"),
                Kit.RoundButton("Ui/Icon/Item/MedalLantern.png", PassText.Medals, OnMedalBtnClick, theme.Accent)
                    .RedDot(GatePassManager.MedalDot).Named("Medals"),
                Kit.RoundButton("Ui/Icon/Item/PassPoints.png", PassText.BuyLevels, OnRedeemBtnClick, theme.Accent).Named("Redeem"),
                Kit.RoundButton("Ui/Icon/Item/PassGift1.png", PassText.GetPremium, OnBuyBtnClick, Tone.Plum).Named("Gifts").As(out giftObj),
                Kit.RoundButton("icon-notice", PassText.Rules, OnTipBtnClick, Tone.Gold).Named("Rules")).Gap(8).Justify(Align.Center));
}
