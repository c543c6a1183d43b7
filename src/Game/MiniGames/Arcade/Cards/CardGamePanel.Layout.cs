/*
 * Builds the board of the card game: sixteen tappable cards in four columns, under the clock and
 * the points. Each card's CardGameItem also goes into the cards list, from which the game logic
 * deals and compares.
 */
namespace LanternLane.MiniGames;

partial class CardGamePanel
{
    public const string FlipSound = "Audio/Arcade/Flip", MatchSound = "Audio/Arcade/Pair";
    /// <summary>
    /// The count must stay even: FormatGame deals cards.Count / 2 pairs, so 15 cards would get 14
    /// foods and leave one without data.
    /// </summary>
    const int Columns = 4, CardCount = 16;

    Label scoreText = null!, timeText = null!;
    readonly List<CardGameItem> cards = [];

    protected override Node Build()
    {
        // Without this, a second build would leave the old cards in the list and foods would be
        // dealt to them too.
        cards.Clear();
        var board = new Node?[CardCount];
        for (int index = 0; index < CardCount; index++) board[index] = CardTemplate(index);
        return Kit.Stack(Kit.Backdrop(), Kit.Page(ArcadeText.CardName, OnExit,
            Kit.Row(
                Kit.Countdown(out timeText),
                Kit.Counter("Ui/Icon/Item/ArcadePoint.png", out scoreText, null).Width(260).Named("Points")).Gap(24),
            Kit.Well(Kit.Grid(Columns, board).Gap(18).Named("Board")).Pad(24).Fill(),
            Kit.Text(ArcadeText.CardHint, Lettering.Note.OneLine))).Fill().With(new CameraJammer());
    }

    Node CardTemplate(int index)
    {
        Image icon = null!;
        Label name = null!;
        var back = Kit.Picture("arcade-card-back").Cover();
        var front = Kit.Stack(
                Kit.Picture("arcade-card-face").Cover(),
                Kit.Column(Kit.Picture(out icon).Size(130), Kit.Text(out name, Lettering.Fine).Width(176)).Gap(2).On(Anchor.Center))
            .Cover().Hidden();
        // Created after both sides, since it takes their nodes; the face starts hidden, as Init
        // also leaves it.
        var item = new CardGameItem(back, front, icon, name);
        cards.Add(item);
        return Kit.Stack(back, front).Size(200, 250).With(item).OnTap(item.OnOpen).Named("Card" + index);
    }
}
