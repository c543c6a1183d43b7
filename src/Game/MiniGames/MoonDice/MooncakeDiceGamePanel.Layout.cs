/*
 * Builds the node tree of the game panel and fills the fields that the game logic switches and
 * writes to. Build stacks the main page, a screen-wide mask, the result card and the dialogs;
 * helper methods make the larger parts. Nearly everything the rounds need is created once here and
 * then shown or hidden by its Active flag. The neighbours' arrays share one index, which is the
 * neighbour's place in the manager's player list and not the seat drawn by lot.
 */
namespace LanternLane.MiniGames;

partial class MooncakeDiceGamePanel
{
    const int TitleText = 788001, PrizesText = 788007, ThrowText = 788014, LotsSignText = 788015, ContinueText = 788016;
    const int LeaveTitleText = 788017, LeaveText = 788018, StayText = 788019, LeaveButtonText = 788020, OverTitleText = 788021;
    const int CollectText = 788022, NoPrizeText = 788023, YouText = 788025, RoundOverText = 788026, MyPrizesText = 788027;
    const int OkText = 788028, TheirPrizesText = 788029, ResultTitleText = 788030;
    const float Table = 1000;

    /// <summary>Where the five neighbours sit round the table, from its centre, and the side each walks in from.</summary>
    static readonly (float X, float Y, int From)[] seats = [(-330, 300, -1), (0, 400, 1), (330, 300, 1), (-400, -40, -1), (400, -40, 1)];

    readonly List<MoonDicePlayer> npcList = [];
    /// <summary>
    /// Indexed by neighbour; a seat label's text is the seat number drawn for the round, which
    /// differs from its index.
    /// </summary>
    readonly Label[] seatLabels = new Label[MooncakeGamblingManager.Opponents], npcNames = new Label[MooncakeGamblingManager.Opponents];
    /// <summary>
    /// Positions inside each neighbour's own seat holder, so the zero vector in seatPos is the seat
    /// itself.
    /// </summary>
    readonly Vector2[] originPos = new Vector2[MooncakeGamblingManager.Opponents], seatPos = new Vector2[MooncakeGamblingManager.Opponents];
    /// <summary>
    /// These fields stay null until Build assigns them through its out arguments, so nothing may
    /// read them earlier.
    /// </summary>
    Image[] bowlDice = null!, resultDice = null!;
    Label roundText = null!, infoText = null!, lotsResultText = null!, playerSeatText = null!, speechName = null!, speechText = null!;
    Label resultWho = null!, resultTitleText = null!, resultNoteText = null!, tipText = null!, npcRewardsName = null!;
    Image speechFace = null!, resultFace = null!, npcRewardsFace = null!;
    Node mask = null!, lotsSign = null!, lotsShaker = null!, lotsResult = null!, speechCard = null!, bowl = null!, resultCard = null!;
    Node resultClose = null!, resultTitle = null!, resultItems = null!, resultEmpty = null!, resultNote = null!, rankGlow = null!;
    Node resultSaying = null!, playerMarker = null!, tip = null!, continueButton = null!, npcRewards = null!, npcRewardsEmpty = null!;
    Node npcRewardsItems = null!, playerRewardsEmpty = null!, playerRewardsItems = null!, confirmPanel = null!, confirmItems = null!;
    Node confirmEmpty = null!, overPanel = null!, overItems = null!, overEmpty = null!;
    Button throwButton = null!;

    /// <summary>
    /// The page's exit goes through OnExitBtnClick and its question, never straight to closing.
    /// Closing the leave window counts as staying. The game-over window has no close handler, which
    /// leaves Collect as its way on to Finish, where the prizes are paid.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
            Kit.FullScreen(TitleText, OnExitBtnClick,
                Kit.Row(
                    Kit.Pill(Kit.Icon("moon-dice-moon", 56), Kit.Text(out roundText, Lettering.Light.OneLine)),
                    Kit.Space(),
                    Kit.SmallButton(PrizesText, OnGiftBtnClick, Tone.Gold).Named("Prizes")).Cross(Align.Center),
                Kit.Sheet(Kit.Text(out infoText, Lettering.Heading.OneLine)).Cross(Align.Center),
                TableArea().Grow(),
                PlayerBar()),
            Kit.Stack().Cover().Solid().Hidden().Named("Mask").As(out mask),
            ResultCard(),
            NpcRewards(),
            Kit.Overlay(Kit.Window(LeaveTitleText, OnCancelExit,
                Kit.Text(LeaveText, Lettering.Body),
                Kit.Row().Gap(12).Justify(Align.Center).As(out confirmItems),
                Kit.Text(NoPrizeText, Lettering.Note).As(out confirmEmpty),
                Kit.Row(
                    Kit.Button(StayText, OnCancelExit, Tone.Blue).Named("Stay"),
                    Kit.Button(LeaveButtonText, OnConfirmExit, Tone.Red).Named("Leave")).Gap(24))).As(out confirmPanel),
            Kit.Overlay(Kit.Window(OverTitleText, null,
                Kit.Stack(Kit.Sunburst(420), Kit.Icon("moon-dice-moon", 200).On(Anchor.Center)).Size(420, 260),
                Kit.Row().Gap(12).Justify(Align.Center).As(out overItems),
                Kit.Text(NoPrizeText, Lettering.Note).As(out overEmpty),
                Kit.Row(Kit.Button(CollectText, OnCloseOver).Named("Collect")))).As(out overPanel))
        .Fill();

    /// <summary>
    /// The lots sign, shaker, draw result, bowl and tip share one spot above the table's middle,
    /// and the round logic switches between them. A tap on the table itself calls OnSkip, while the
    /// lots sign has its own handler.
    /// </summary>
    Node TableArea()
    {
        var area = Kit.Stack(
            Kit.Picture("moon-dice-table").Size(Table, 900).On(Anchor.Center),
            Kit.Stack(Kit.Icon("moon-dice-bowl", 560),
                MoonDiceArt.Row(out bowlDice, 74).On(Anchor.Center, 0, 16)).Size(560).On(Anchor.Center, 0, -150).Hidden().As(out bowl),
            Kit.Stack(Kit.Icon("moon-dice-lots", 300), Kit.Text(LotsSignText, Lettering.Banner.OneLine).On(Anchor.Bottom, 0, 40))
                .Size(300).On(Anchor.Center, 0, -150).OnTap(OnDrawLots).Named("Lots").As(out lotsSign),
            Kit.Icon("moon-dice-lots", 300).On(Anchor.Center, 0, -150).With(new Spin(240)).Hidden().As(out lotsShaker),
            Kit.Stack(Kit.Sunburst(420), Kit.Sheet(Kit.Text(out lotsResultText, Lettering.Title.OneLine)).On(Anchor.Center))
                .Size(420).On(Anchor.Center, 0, -150).Hidden().As(out lotsResult),
            SpeechCard(),
            Kit.Stack(Kit.Sunburst(360), Kit.Sheet(Kit.Text(out tipText, Lettering.Title.OneLine)).On(Anchor.Center),
                    Kit.Button(ContinueText, OnContinue).Named("Continue").On(Anchor.Bottom, 0, -40).Hidden().As(out continueButton))
                .Size(600, 420).On(Anchor.Center, 0, -150).Hidden().Named("Tip").As(out tip)).Size(Table, 900).OnTap(OnSkip).Named("Table");
        // Neighbours are added in the order of seats, so npcList and the index arrays line up;
        // seats must not be longer than Opponents.
        for (int i = 0; i < seats.Length; i++) area.AddChild(Neighbour(i));
        return area;
    }

    /// <summary>
    /// The outer stack stays fixed at the table while the walker inside it moves. NextTurn looks up
    /// the marker by the name Turn, and the draw shows or hides the seat badge through its label's
    /// parent, so that label must stay a direct child of the badge.
    /// </summary>
    Node Neighbour(int i)
    {
        var (x, y, from) = seats[i];
        var puppet = new Puppet();
        var walker = new Node($"Walker{i + 1}").Size(200, 280).With(
            Kit.Figure(puppet, 1.3f).On(Anchor.Bottom, 0, 40),
            Kit.Icon("moon-dice-turn", 80).On(Anchor.TopLeft, 24, -150).Hidden().Named("Turn"),
            Kit.Pill(Kit.Text(out npcNames[i], Lettering.Caption.OneLine)).On(Anchor.Bottom, 0, 10).As(out var nameplate),
            Kit.Stack(Kit.Icon("moon-dice-seat", 72), Kit.Text(out seatLabels[i], Lettering.Outlined.OneLine)).Size(72)
                .On(Anchor.TopRight, -14, -150).Hidden());
        // Scale is set to 1 before the component is added, because its OnAwake applies it to the
        // whole walker; the default of 1.5 would enlarge the badge and nameplate too.
        var npc = new MoonDicePlayer(puppet) { scale = 1, Nameplate = nameplate };
        walker.Add(npc);
        // The tap is ignored during the first round; later it sends the neighbour's configuration
        // to ShowNpcReward.
        walker.OnTap(npc.OnNPCClick);
        npcList.Add(npc);
        // The walk starts 700 to the left or right of the seat at the same height. For the first
        // neighbour, seated at x = -330 with From = -1, that is x = -1030 from the table's centre.
        originPos[i] = new(from * 700, 0);
        seatPos[i] = Vector2.Zero;
        return Kit.Stack(walker).Size(200, 280).On(Anchor.Center, x, y).Named($"Seat{i + 1}");
    }

    /// <summary>
    /// Shown by NextTurn with a random line while a neighbour is about to throw, and hidden once
    /// its dice have settled.
    /// </summary>
    Node SpeechCard() =>
        Kit.Sheet(
            Kit.Row(
                Kit.Icon(out speechFace, 110),
                Kit.Column(Kit.Text(out speechName, Lettering.Section.OneLine), Kit.Text(out speechText, Lettering.Body.Left)).Gap(4).Grow())
                .Gap(16).Cross(Align.Center)).Width(760).On(Anchor.Bottom, 0, 60).Hidden().As(out speechCard);

    /// <summary>
    /// The throw button is built visible; StartNewRound hides it and NextTurn shows it on the
    /// player's turn alone.
    /// </summary>
    Node PlayerBar() =>
        Kit.Inset(
            Kit.Row(
                Kit.Column(
                    Kit.Row(Kit.Icon("moon-dice-seat", 60), Kit.Text(out playerSeatText, Lettering.Section.OneLine),
                        Kit.Icon("moon-dice-turn", 60).Hidden().As(out playerMarker)).Gap(8).Cross(Align.Center),
                    Kit.Text(MyPrizesText, Lettering.Note.OneLine),
                    Kit.Row().Gap(6).As(out playerRewardsItems),
                    Kit.Text(NoPrizeText, Lettering.Fine.OneLine).As(out playerRewardsEmpty)).Gap(6).Grow(),
                Kit.Button(ThrowText, OnThrowBtnClick, Tone.Red).Named("Throw").As(out throwButton)).Gap(16).Cross(Align.Center))
            .Height(300);

    /// <summary>
    /// The window gets no close handler: a neighbour's card goes by timer, the player's by the OK
    /// button. The field resultClose is the row around that button, and its Active flag tells
    /// OnCloseResult whether a press counts. The glow sits inside resultTitle, which SetResult
    /// hides when a throw matches nothing.
    /// </summary>
    Node ResultCard() =>
        Kit.Overlay(Kit.Window(ResultTitleText, null,
            Kit.Row(Kit.Icon(out resultFace, 100), Kit.Text(out resultWho, Lettering.Section.OneLine)).Gap(12).Cross(Align.Center),
            Kit.Stack(Kit.Icon("moon-dice-glow", 240).Hidden().As(out rankGlow),
                Kit.Text(out resultTitleText, Lettering.Title.OneLine).On(Anchor.Center)).Height(110).As(out resultTitle),
            Kit.Well(MoonDiceArt.Row(out resultDice, 100)),
            Kit.Row().Gap(12).Justify(Align.Center).As(out resultItems),
            Kit.Text(EmptyText, Lettering.Note).As(out resultEmpty),
            Kit.Text(out resultNoteText, Lettering.Warning).As(out resultNote),
            Kit.Text("", Lettering.Body).As(out resultSaying),
            Kit.Row(Kit.Button(OkText, OnCloseResult).Named("ResultOk")).As(out resultClose))).Named("Result").As(out resultCard);

    /// <summary>
    /// The grid and the empty text take turns, switched by ShowNpcReward according to whether the
    /// neighbour has won anything.
    /// </summary>
    Node NpcRewards() =>
        Kit.Overlay(Kit.Window(TheirPrizesText, HideNpcReward,
            Kit.Row(Kit.Icon(out npcRewardsFace, 110), Kit.Text(out npcRewardsName, Lettering.Section.OneLine)).Gap(12).Cross(Align.Center),
            Kit.Grid(4).Gap(10).As(out npcRewardsItems),
            Kit.Text(NoPrizeText, Lettering.Note).As(out npcRewardsEmpty))).As(out npcRewards);
}
