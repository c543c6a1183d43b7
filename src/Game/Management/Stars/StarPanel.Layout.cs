/*
 * Builds the star window's node tree and hands its parts to the fields that the rest of StarPanel
 * fills in. From top to bottom it lays out the medal with its arrows, the box of perks, a row for
 * each score and a last row for the player's level. Build writes no level data: titles, texts,
 * bars and the visibility of buttons come later from RefreshUI, and the celebration's nodes are
 * switched by OnShow.
 */
namespace LanternLane.Management;

partial class StarPanel
{
    /// <summary>
    /// Shared by the Raise buttons and the stacks around them, so a row keeps its layout when the
    /// button gives way to the tick or to nothing.
    /// </summary>
    const float RaiseWidth = 160;

    /// <summary>
    /// Filled by ScoreRow at the index of each kind in Scores. ShowRequirements reads them with the
    /// same index beside its own arrays of scores and needs, so all of these must keep one order.
    /// </summary>
    readonly (Label Text, ProgressBar Bar)[] scoreRows = new (Label, ProgressBar)[Scores.Length];
    /// <summary>
    /// At most one of the pair shows: Raise needs a score below the goal and the guide to be over,
    /// Met a score that reaches it. While the guide runs, a score that is short shows neither.
    /// </summary>
    readonly (Node Raise, Node Met)[] scoreActions = new (Node, Node)[Scores.Length];
    (Label Text, ProgressBar Bar) rankRow;
    Node rankMet = null!, rankRaise = null!;
    Label titleText = null!, starInfoText = null!, catInfoText = null!, areasText = null!, regionText = null!, scoreTitleText = null!;
    Node perks = null!, leftBtn = null!, rightBtn = null!, levelUpEffect = null!, confetti = null!;
    Showcase medal = null!;
    StarLevelSlider starLevelSlider = null!;

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Showcase(out medal, 24).Height(340).With(
                Kit.Ribbon(620200).As(out levelUpEffect),
                new Node("Confetti").With(Confetti()).On(Anchor.Center).Hidden().As(out confetti),
                Kit.Pill(Kit.Stars(out starLevelSlider, count: 3, size: 56)).On(Anchor.Bottom),
                Kit.IconButton("sign-previous", () => Browse(-1), 96).At(Anchor.Left, 24).Named("Previous").As(out leftBtn),
                Kit.IconButton("sign-next", () => Browse(1), 96).At(Anchor.Right, -24).Named("Next").As(out rightBtn)).Margin(bottom: 24),
            Kit.Inset(
                Perk("coin", out starInfoText),
                Perk("sign-clock", out catInfoText),
                Perk("icon-shop", out regionText),
                Perk("icon-facilities", out areasText)).Named("Perks").As(out perks),
            Kit.Row(Kit.Divider().Grow(), Kit.Text(out scoreTitleText, Lettering.Section.OneLine), Kit.Divider().Grow()),
            Kit.Column(Scores.Select(ScoreRow)).With(
                Kit.Row(Requirement("Ui/Icon/Item/PlayerExp.png", 620201, out rankRow, Tone.Blue),
                    Kit.Stack(
                        Kit.SmallButton(620204, OnRaiseLevel, Tone.Gold).Width(RaiseWidth).Named("RaiseLevel").As(out rankRaise),
                        Kit.Done(MetText).On(Anchor.Center).Named("MetLevel").As(out rankMet)).Width(RaiseWidth))).Gap(16))
        .Titled(out titleText);

    /// <summary>A burst of the reward screen's confetti, thrown up from behind the medal to fall over the window.</summary>
    static Emitter Confetti() => new(Art.Get("reward-petal"), Art.Get("reward-streamer"), Art.Get("reward-chip"), Art.Get("reward-glint"))
    {
        Count = 60,
        Life = 3.2f,
        Area = new(360, 0),
        Direction = 90,
        Spread = 120,
        Distance = 700,
        Fall = 1100,
        Sway = 30,
        Spin = 720,
        Unscaled = true,
    };

    /// <summary>
    /// ShowPerk hides an empty perk through the label's parent, so the text must stay a direct
    /// child of this row; wrapped in another node, it would leave its icon behind.
    /// </summary>
    static Node Perk(string icon, out Label text) => Kit.Row(Kit.Icon(icon, 48), Kit.Text(out text, Lettering.Small.Left).Grow());

    /// <summary>
    /// Used for the scores and for the player's level alike, which is why ShowScore can fill either
    /// through the same pair of label and bar.
    /// </summary>
    static Node Requirement(string icon, Words name, out (Label Text, ProgressBar Bar) row, Tone tone) =>
        Kit.Row(
            Kit.Icon(icon, 84),
            Kit.Column(Kit.Fact(name, Kit.Text(out row.Text, Lettering.Body.OneLine)), Kit.Progress(out row.Bar, tone).Height(36))
                .Gap(2).Grow())
        .Grow();

    /// <summary>
    /// Select passes the position as index, and the handlers capture it, so each row's tip and
    /// advice come from its own entry in Scores. The tip hangs on the requirement alone, with the
    /// Raise button beside it and not inside.
    /// </summary>
    Node ScoreRow(ScoreKind score, int index) =>
        Kit.Row(
            Requirement(score.Icon, score.Name, out scoreRows[index], Tone.Green).OnTap(() => OnTips(index)).Named($"Tip{index}"),
            Kit.Stack(
                Kit.SmallButton(620204, () => OnUpScore(index), Tone.Gold).Width(RaiseWidth).Named($"Raise{index}")
                    .As(out scoreActions[index].Raise),
                Kit.Done(MetText).On(Anchor.Center).Named($"Met{index}").As(out scoreActions[index].Met)).Width(RaiseWidth));
}
