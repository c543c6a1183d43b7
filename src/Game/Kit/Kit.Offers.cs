namespace LanternLane.Look;

partial class Kit
{
    /// <summary>A wide card: a picture on the left, and lines beside it.</summary>
    public static Node Banner(Node picture, params IEnumerable<Node?> rows) =>
        Sheet(Row(picture.Width(240).AtLeast(height: 190).AlignSelf(Align.Stretch), Column(rows).Gap(8).Grow()));

    /// <summary>A small card for a grid of three.</summary>
    public static Node Tile(params IEnumerable<Node?> rows) =>
        Sheet(rows).Pad(new Insets(12, 12, 12, 22)).Gap(6).AtLeast(width: 250).Grow();

    /// <summary>
    /// A festival hub's poster across the page: its picture, the motto at the top left and the time that is left, as a caption, at
    /// the bottom left. More parts may lie on it.
    /// </summary>
    public static Node HubPoster(string picture, Words motto, float mottoWidth, out Label timeLeft, params IEnumerable<Node?> more) =>
        Picture(picture).Width(940)
            .With(Text(motto, Lettering.Outlined.Left).Width(mottoWidth).At(Anchor.TopLeft, 40, -40))
            .With(more)
            .With(Text(out timeLeft, Lettering.Caption.OneLine).At(Anchor.BottomLeft, 40, 22));

    /// <summary>A festival hub's card for its game: picture, title and note, and a row of the ticket, the tickets held and Play.</summary>
    public static Node GameCard(string picture, Words title, Words note, string ticket, out Label tickets, Words play, Action onPlay,
        out Node playButton) =>
        Banner(Picture(picture),
            Text(title, Lettering.Heading.Left),
            Text(note, Lettering.Note.Left),
            Row(Icon(ticket, 52), Text(out tickets, Lettering.Body.OneLine), Space(),
                Button(play, onPlay).Named("Play").As(out playButton)).Gap(8));

    /// <summary>A festival hub's card for its exchange: picture, title and note, and the gold button that opens it.</summary>
    public static Node ExchangeCard(string picture, Words title, Words note, Words open, Action onOpen, out Node openButton) =>
        Banner(Picture(picture),
            Text(title, Lettering.Heading.Left),
            Text(note, Lettering.Note.Left),
            Row(Space(), Button(open, onOpen, Tone.Gold).Named("Exchange").As(out openButton)));

    /// <summary>
    /// An offer's poster at a size of its own: its picture, the motto at the left and a clock with the time that is left at the
    /// bottom left. More parts may lie on it, under the clock.
    /// </summary>
    public static Node OfferPoster(string picture, float width, float height, Node motto, out Label timeLeft,
        params IEnumerable<Node?> more) =>
        Picture(picture).Size(width, height)
            .With(motto.At(Anchor.Left, 40, 60))
            .With(more)
            .With(Countdown(out timeLeft).At(Anchor.BottomLeft, 30, 26));

    /// <summary>Two ways to draw side by side, by an ad and for a price, each with a note under it: how many are left today.</summary>
    public static Node DrawChoice(Node adButton, out Label adNote, Node priceButton, out Label priceNote) =>
        Row(Column(adButton, Text(out adNote, Lettering.Note.OneLine)).Cross(Align.Center).Gap(6),
            Column(priceButton, Text(out priceNote, Lettering.Note.OneLine)).Cross(Align.Center).Gap(6)).Gap(30);

    /// <summary>A clock with the time that is left.</summary>
    public static Node Countdown(out Label time) => Pill(Icon("sign-clock", 40), Text(out time, Lettering.Light.OneLine)).Pad(18, 4).Gap(8);

    /// <summary>A tick and a word, in the place of a button that has done its work.</summary>
    public static Node Done(Words words) => Row(Icon("sign-check", 48), Text(words, Lettering.Good.OneLine)).Gap(6);
}
