namespace LanternLane.Pass;

partial class PassChallengePanelBase
{
    static readonly TextStyle PillWords = Lettering.Light.OneLine with { Size = 28 };

    // The customer's three places along the room's floor.
    public const float StartPos = -640, EatingPos = -175, EndPos = 640;

    ListView tableList = null!, wishList = null!;
    ProgressBar capBar = null!;
    Label tableText = null!, countdownText = null!, stateText = null!, rewardsText = null!, remainingText = null!, requirementRewardsText = null!;
    Label info = null!, mealRewardText = null!, mealNote = null!;
    Node mealInfo = null!, mealRewardRow = null!, countdownPill = null!, page = null!, rest = null!, intro = null!;
    Node receiveBtn = null!, rejectBtn = null!, serveBtn = null!, adBtn = null!, diaBtn = null!, requireInfo = null!, detailsBtn = null!;
    PriceTag diaPrice = null!;
    StarLevelSlider gradeStars = null!;
    PassChallengeCustomer role = null!;
    PassChallengeTable table = null!;

    protected override Node Build()
    {
        page = Kit.Page(ChallengeText.Title, Hide,
            Kit.Text(ChallengeText.Intro, Lettering.Note).Named("Intro").As(out intro),
            Kit.Inset(
                Kit.Row(
                    Kit.Icon("Ui/Icon/Item/PassPoints.png", 64),
                    Kit.Column(Kit.Text(out info, Lettering.Note.OneLine), Kit.Progress(out capBar, Tone.Gold).Height(34)).Gap(6).Grow(),
                    Kit.IconButton("icon-notice", OnTipBtnClick, 64).Named("Rules")).Gap(14)),
            Kit.Strip(out tableList, PassChallengeTableItem.Build).Height(216).Named("Tables"),
            Kit.Stack(
                Kit.Picture("challenge-room").Size(940, 470),
                // The guest sits on the table's chair, before the table, and the pot and dishes are laid over both.
                Kit.Picture("challenge-table").Size(940, 470).Named("Table"),
                PassChallengeCustomer.Build(out role),
                PassChallengeTable.Build(out table),
                // The table's name, its state and its clock in a row over the guest, clear of her and of each other however long
                // the name ("Challenge Table 1") and the state ("Waiting for a guest") are.
                Kit.Row(
                    Kit.Pill(Kit.Text(out tableText, PillWords)),
                    Kit.Pill(Kit.Text(out stateText, PillWords)).Named("State"),
                    Kit.Space(),
                    Kit.Pill(Kit.Countdown(out countdownText)).Named("Clock").As(out countdownPill))
                    .Gap(10).Cross(Align.Start).Width(892).At(Anchor.Top, 0, -20)).Size(940, 470),
            Kit.Inset(
                Kit.Row(
                    Kit.Text(ChallengeText.Wishes, Lettering.Section.OneLine),
                    Kit.Stars(out gradeStars),
                    Kit.Icon("Ui/Icon/Item/PassPoints.png", 48),
                    Kit.Text(out requirementRewardsText, Lettering.Golden.OneLine).Named("WishReward"),
                    Kit.Space(),
                    Kit.SmallButton(ChallengeText.Details, OnRequirementDetailsBtnClick, Tone.Blue).Named("Details").As(out detailsBtn)).Gap(14),
                Kit.List(out wishList, ChallengeWishRow.Build).Fill().Named("Wishes")).Fill().As(out requireInfo),
            // Over a meal, or while the table waits for a guest, the box holds two lines only: it is as tall as they are, and the page
            // loses the room the wishes would take below it (FitPage).
            Kit.Column(Kit.Inset(
                    Kit.Row(
                        Kit.Text(ChallengeText.Reward, Lettering.Section.OneLine),
                        Kit.Icon("Ui/Icon/Item/PassPoints.png", 72),
                        Kit.Text(out mealRewardText, Lettering.Golden.OneLine).Named("MealReward")).Gap(16).Justify(Align.Center).As(out mealRewardRow),
                    Kit.Text(out mealNote, Lettering.Note)).Gap(10).Pad(28, 30).Named("Meal"))
                .As(out mealInfo),
            Kit.Rest().As(out rest),
            Kit.Row(
                Kit.Button(ChallengeText.Menu, OnMenuBtnClick, Tone.Blue).Named("Menu"),
                Kit.Column(
                    Kit.Text(out remainingText, Lettering.Note.OneLine),
                    Kit.AdButton(ChallengeText.SendAway, OnRejectBtnClick).Named("RejectAd").As(out adBtn),
                    Kit.PriceButton(out diaPrice, OnRejectBtnClick, ChallengeText.SendAway, Tone.Red).Named("RejectDiamonds").As(out diaBtn))
                    .Gap(4).Cross(Align.Center).As(out rejectBtn),
                Kit.Button(ChallengeText.Serve, OnServeBtnClick).Named("Serve").As(out serveBtn),
                Kit.Button(OnGetBtnClick, Tone.Gold, Kit.Text(ChallengeText.Collect, Lettering.Outlined.OneLine), Kit.Text(out rewardsText, Lettering.Golden.OneLine))
                    .Named("Collect").As(out receiveBtn)).Gap(24).Justify(Align.Center).Cross(Align.End).Pad(0, 8));
        role.Init(EndPos, StartPos, EatingPos);
        return page;
    }
}
