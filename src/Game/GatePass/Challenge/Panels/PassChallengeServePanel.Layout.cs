namespace LanternLane.Pass;

partial class PassChallengeServePanelBase
{
    ListView wishList = null!, desk = null!;
    Label orderNum = null!, whyNot = null!;
    Image customerIcon = null!;
    Node autoBtn = null!, autoBtnLock = null!, serveBtn = null!, deskEmpty = null!, whyNotTrans = null!;
    PassChallengeMenu menu = null!;

    protected override Node Build() =>
        Kit.Page(ChallengeText.Serve, Hide,
            Kit.Inset(
                Kit.Row(
                    Kit.Icon(out customerIcon, 96),
                    Kit.Text(out orderNum, Lettering.Section.OneLine).Grow()).Gap(16),
                Kit.List(out wishList, ChallengeWishRow.Build).Height(330).Named("Wishes")),
            Kit.Inset(
                Kit.Text(ChallengeText.Picks, Lettering.Note.OneLine),
                Kit.Stack(
                    Kit.Strip(out desk, ChallengeDeskItem.Build).Fill().Named("Desk"),
                    Kit.Text(ChallengeText.Empty, Lettering.Note.OneLine).On(Anchor.Center).As(out deskEmpty)).Height(120).AlignSelf(Align.Stretch)),
            // Why the pick cannot be served yet, beside the sort list and over the locked Serve.
            PassChallengeMenu.Build(out menu, picking: true,
                Kit.Row(Kit.Icon("lock", 44), Kit.Text(out whyNot, Lettering.Warning.Left).Grow()).Gap(8).Named("WhyNot").As(out whyNotTrans))
                .Named("Menu"),
            Kit.Row(
                Kit.Button(ChallengeText.Auto, OnAutoBtnClick, Tone.Blue).Named("Auto").As(out autoBtn),
                // Without the premium pass the button is drawn locked, with the pass that opens it, and says so when clicked.
                Kit.Button(OnLockBtnClick, Tone.Blue, Kit.Icon("icon-gatepass", 48), Kit.Text(ChallengeText.Auto, Tone.Blue.Letters(Lettering.Heading)))
                    .Named("AutoLocked").As(out autoBtnLock),
                // Drawn locked while the pick cannot be served; a click on it still says what is missing.
                Kit.Button(ChallengeText.Serve, OnServingBtnClick).Named("ServeNow").As(out serveBtn)).Gap(40).Justify(Align.Center).Pad(0, 8));
}
