namespace Tavik;

/// <summary>Short messages that float up and fade. The panel stays open once it has been used.</summary>
public sealed class Toast : BaseUI
{
    /// <summary>How long a short message stays to be read, at the least.</summary>
    public const float Seconds = 2.4f;

    /// <summary>The time to see that a line has come, and the letters read in a second after it, ideographs, which say more, fewer;
    /// the longest a line stays, however long it is.</summary>
    const float NoticeSeconds = 1, LettersASecond = 15, IdeographsASecond = 6, MostSeconds = 6;

    /// <summary>How long a line of words stays to be read, by its length: a second to see it, then its letters at 15 a second
    /// (ideographs at 6), never less than <see cref="Seconds"/> nor more than six seconds. "First, click where the hand points."
    /// stays about 3.3 seconds.</summary>
    public static float ReadingSeconds(string text)
    {
        float reading = NoticeSeconds;
        foreach (char letter in text) reading += 1 / (UtilTool.IsChineseString(letter) ? IdeographsASecond : LettersASecond);
        return Math.Clamp(reading, Seconds, MostSeconds);
    }

    /// <summary>Where the column of messages stands, from the bottom; the room a line takes as it rises; the lowest it may stand,
    /// clear of the task strip and the tabs, and the lowest over a window, which dims them.</summary>
    internal const float Band = 620, LineRoom = 180, Lowest = 340, LowestOverWindows = 40;

    /// <summary>The highest a line may stand, clear of the top bar; the step by which it looks for a place free of words; the height
    /// of a line of one row of words with the gap to the next.</summary>
    internal const float Highest = 1560, Step = 20, LineHeight = 86;

    /// <summary>The columns of lines, each holding one message, placed by itself so that several at once each find a place clear
    /// of what is read rather than stand in one tall column over it.</summary>
    Node columns = null!;

    /// <summary>The message each column shows, placed again with it as windows and cards come and go.</summary>
    readonly Dictionary<Node, Message> shownIn = [];

    /// <summary>A message, and whether it comes from the world, as a drop's, rather than from the interface: over a window, open
    /// when it comes or opened over it, such a message is shown within the window, clear of its words, or not at all, never over the
    /// dimmed world below it. A message told with the one that says <paramref name="Beside"/> stands in its column, under it, and
    /// takes the place of the line that says <paramref name="Replaces"/> where that is still up. One told <paramref name="Above"/> its
    /// control stands just above it, as the answer to a click on a control low on the screen, where the player looks. A message from
    /// the world notes the window it was told <paramref name="Over"/>, if any: a window opened over it since, even in the same frame,
    /// has nothing to do with it, and it goes rather than stand on that window's page.</summary>
    sealed record Message(string Text, Rect? KeepClear, bool FromWorld = false, string? Beside = null, string? Replaces = null,
        bool Above = false, BaseUI? Over = null, bool OfPurchase = false, bool ClearOf = false, bool MayCut = false,
        bool OffTheFront = false, string? Then = null)
    {
        public static Message OfTheWorld(string text, string? beside = null, string? replaces = null) =>
            new(text, null, FromWorld: true, Beside: beside, Replaces: replaces, Over: UIManager.Instance.TopMasked?.ui);
    }

    /// <summary>A message that answers a click keeps clear of the control clicked, and any message of the words of the windows open,
    /// so that they stay readable.</summary>
    public static void Show(string tip) => Show(new Message(tip, Input.Clicking?.Box.ScreenRect));

    /// <summary>Shows a message from the world, such as what a drop brought.</summary>
    public static void ShowFromWorld(int id, params object?[] args) =>
        Show(Message.OfTheWorld(LocalizationManager.GetString(id, args)));

    public static void ShowByLangId(int id) => Show(LocalizationManager.GetString(id));

    /// <summary>Shows a refusal of two sentences or more, as the full board's, a sentence at a time: what is refused now, short
    /// enough for a place clear of what the room shows, and its reason, how to make room, once that has gone, as the rest of a
    /// long message cut where it would lie over the room's front (see <see cref="CutToItsFirstSentence"/>). Told whole, a busy
    /// hall had no place for it but over the door and the round windows, and the message slot could not hold it. From the world,
    /// as a drop clicked, both parts are the world's. Words of one sentence are shown whole.</summary>
    public static void ShowInTurn(string text, bool fromWorld = false)
    {
        var message = fromWorld ? Message.OfTheWorld(text) : new Message(text, Input.Clicking?.Box.ScreenRect);
        Show(FirstSentenceOf(text) is var (first, later) ? message with { Text = first, Then = later } : message);
    }

    /// <summary>Shows what a purchase brought, as "Bought: …": over the restaurant, while the view shows the piece bought, it stands
    /// near the piece, above it or below it and to its side, clear of it and of the faces and bubbles about it where it can be.</summary>
    public static void ShowOfPurchase(string text) => Show(new Message(text, Input.Clicking?.Box.ScreenRect, OfPurchase: true));

    /// <summary>Where the piece a purchase's message is about will be drawn on the screen, while the view shows it over the
    /// restaurant; null with a window open or the moment over.</summary>
    static Rect? PieceOf(Message message) =>
        message.OfPurchase && !UIManager.Instance.MaskLayer.ActiveInTree && CameraController.Existing is { InPayoff: true } view
            ? AtItsLargest(view, view.Bought) : null;

    /// <summary>Where a piece will be drawn at the most, over the bounce it comes up with: told as it comes up, still small, a
    /// message placed clear of it came under it as it sprang up to its size (the top of a stove rose into "Bought: …").</summary>
    static Rect? AtItsLargest(CameraController view, FacilityInstance? piece)
    {
        if (view.DrawnAtRest(piece) is not { } drawn) return null;
        foreach (var clip in piece!.Node.AllBelow<ClipPlayer>())
            if (clip is { Playing.Name: BuildEffect.ClipName, Node: { ActiveInTree: true, Scale: { X: > 0, Y: > 0 } scale } body }
                && scale != Vector2.One)
            {
                var foot = view.OnScreenAtRest(Rect.Between(body.WorldPosition, body.WorldPosition)).Min;
                var grow = Vector2.Max(BuildEffect.Largest / scale, Vector2.One);
                var (low, high) = (foot + (drawn.Min - foot) * grow, foot + (drawn.Max - foot) * grow);
                drawn = Rect.Between(Vector2.Min(drawn.Min, Vector2.Min(low, high)), Vector2.Max(drawn.Max, Vector2.Max(low, high)));
            }
        return drawn;
    }

    /// <summary>The runs of like messages from the world, by the text id of the line that tells the rest, so that a first said
    /// in more than one way, long or short, starts the same run: what the first says and the name it says it of, what the line that
    /// tells the rest says, and how many have come after the first.</summary>
    static readonly Dictionary<int, (string First, string Name, string? Told, int Count)> Runs = [];

    /// <summary>Shows a message from the world of a kind that comes several at once, as the drops that a busy hall lets fall: the
    /// first says it all, as that the board is nearly full; those that come while it or the line after it is still up are told in
    /// one short line under it, the second by its name (<paramref name="tooId"/>), or, the same as the first, as one more of it
    /// (<paramref name="againId"/>) rather than in the first's whole sentence again, then all after the first by their count
    /// (<paramref name="countId"/>), rather than each repeating the first over another part of the restaurant.</summary>
    public static void ShowFromWorldInRun(int id, int tooId, int againId, int countId, string name)
    {
        if (Runs.TryGetValue(tooId, out var run) && (Shows(run.First) || run.Told is { } told && Shows(told)))
        {
            int count = run.Count + 1;
            string rest = count > 1 ? LocalizationManager.GetString(countId, count)
                : LocalizationManager.GetString(name == run.Name ? againId : tooId, name);
            Show(Message.OfTheWorld(rest, beside: run.First, replaces: run.Told));
            Runs[tooId] = (run.First, run.Name, rest, count);
            return;
        }
        string first = LocalizationManager.GetString(id, name);
        Runs[tooId] = (first, name, null, 0);
        Show(Message.OfTheWorld(first) with { MayCut = true });
    }

    /// <summary>Whether a line says this, or is about to, in its own words or, cut, in its first sentence.</summary>
    static bool Shows(string text) => UIManager.Instance.FindUI<Toast>() is { } toast
        ? toast.columns.Children.Any(column => LineSaying(column, text) is not null) || toast.held.Exists(message => message.Text == text)
            || toast.cuts.TryGetValue(text, out var first) && toast.columns.Children.Any(column => LineSaying(column, first) is not null)
        : UIManager.Instance.IsShowing<Toast>() && Waiting.Exists(message => message.Text == text);

    /// <summary>The line of a column that says this, in its own words or in the short line under them.</summary>
    static Node? LineSaying(Node column, string text) =>
        column.Children.FirstOrDefault(line => line.Active && line.Get<FloatingLine>() is { } shown && (shown.Text == text || shown.Under == text));

    /// <summary>The line of a column whose own words say this.</summary>
    static Node? LineOwnSaying(Node column, string text) =>
        column.Children.FirstOrDefault(line => line.Active && line.Get<FloatingLine>()!.Text == text);

    /// <summary>Shows a message that leaves a part of the screen uncovered, such as the control that it is about.</summary>
    public static void ShowClearOf(int id, Rect keepClear) =>
        Show(new Message(LocalizationManager.GetString(id), keepClear, ClearOf: true));

    /// <summary>Whether any message is on the screen, or waits to be.</summary>
    public static bool AnyShown => UIManager.Instance.FindUI<Toast>() is { } toast
        ? toast.columns.Children.Any(AnyLineShown) || toast.held.Count > 0
        : UIManager.Instance.IsShowing<Toast>() && Waiting.Count > 0;

    /// <summary>Whether a line shown was told clear of a control, as the tutorial's word to click where its hand points.</summary>
    public static bool SaysWhereToClick => UIManager.Instance.FindUI<Toast>() is { } toast
        && toast.shownIn.Any(shown => shown.Value.ClearOf && AnyLineShown(shown.Key));

    /// <summary>Whether the line that says this was told just above the control clicked, as the answer to a click low on the
    /// screen, and so stands within reach of it.</summary>
    public static bool ToldAbove(string text) => UIManager.Instance.FindUI<Toast>() is { } toast
        && toast.shownIn.Any(shown => shown.Value.Above && LineOwnSaying(shown.Key, text) is not null);

    /// <summary>Shows words that leave uncovered the part of the screen they speak of, as the sink whose dishes are being washed.
    /// </summary>
    public static void ShowClearOf(Rect keepClear, string text) => Show(new Message(text, keepClear, ClearOf: true));

    /// <summary>Shows a long note of the house told again as a message, as the card's that a worker dozes through a hold-up or that
    /// the dishes are being washed, clear of what it speaks of where that is given, as the sink: where its place lies over the
    /// room's front and the message slot cannot hold it, it is told a sentence at a time, as a drop's long message is (see
    /// <see cref="CutToItsFirstSentence"/>), each keeping off the front as a short line does, and once in the slot staying there.
    /// Being of the restaurant, they go when a window opens over them.</summary>
    public static void ShowNote(string text, Rect? keepClear = null) =>
        Show(new Message(text, keepClear ?? Input.Clicking?.Box.ScreenRect, ClearOf: keepClear is not null, MayCut: true,
            OffTheFront: true, Over: UIManager.Instance.TopMasked?.ui));

    /// <summary>Shows a message that leaves uncovered the part of the screen it speaks of, as a piece just bought.</summary>
    public static void ShowClearOf(Rect keepClear, int id, params object?[] args) =>
        Show(new Message(LocalizationManager.GetString(id, args), keepClear, ClearOf: true));

    /// <summary>Shows words that leave uncovered the part of the restaurant they speak of, as the challenge guest with her sign, and
    /// keep off the room's front and counters too: where the place by what they speak of lies over them, they take the message slot
    /// (see <see cref="InTheSlot"/>). Being of the restaurant, they go when a window opens over them, as a message from the world does.</summary>
    public static void ShowClearOfAndTheFront(Rect keepClear, int id, params object?[] args) =>
        Show(new Message(LocalizationManager.GetString(id, args), keepClear, ClearOf: true, OffTheFront: true,
            Over: UIManager.Instance.TopMasked?.ui));

    /// <summary>Takes back the words said, as the challenge guest's that tell the player to click the balloon above her once the
    /// balloon has gone from over her head, or is drawn faint behind somebody passing: the line fades out at once rather than stay its
    /// reading time speaking of what is not on the screen, and words still waiting for their turn go unsaid.</summary>
    public static void TakeBack(string text)
    {
        Waiting.RemoveAll(message => message.Text == text);
        if (UIManager.Instance.FindUI<Toast>() is not { } toast) return;
        toast.held.RemoveAll(message => message.Text == text);
        foreach (var column in toast.columns.Children)
            if (LineOwnSaying(column, text)?.Get<FloatingLine>() is { } line) line.GoNow();
    }

    /// <summary>Shows a message that answers a click on a control low on the screen, as the task strip's, just above it, where the
    /// player looks, rather than in the middle of the screen.</summary>
    public static void ShowAbove(int id, Rect control) => Show(new Message(LocalizationManager.GetString(id), control, Above: true));

    /// <summary>The order of a canvas that dims the screen over the messages' own, such as the tutorial's round its hand, while it is
    /// up: the messages are drawn over it, since they answer the clicks that it takes.</summary>
    public static Func<int?>? DimmedOver { get; set; }

    /// <summary>A part of the screen drawn over the messages that they keep clear of while it is there, such as a pointing hand.</summary>
    public static Func<Rect?>? Pointer { get; set; }

    /// <summary>Messages given while the panel is on its way, the one it opens with first: each is shown as it comes up.</summary>
    static readonly List<Message> Waiting = [];

    static void Show(Message message)
    {
        var ui = UIManager.Instance;
        if (ui.FindUI<Toast>() is { } toast) toast.Tip(message);
        else if (ui.IsShowing<Toast>()) Waiting.Add(message);
        else
        {
            // The first waits with those given while the panel comes up, so that a message told with it finds it there.
            Waiting.Clear();
            Waiting.Add(message);
            ui.Show<Toast>(UILayer.Toast, useMask: false, exclusive: false);
        }
    }

    public static void ShowByLangId(int id, params object?[] args) => Show(LocalizationManager.GetString(id, args));

    /// <summary>Tells the player why something cannot be done.</summary>
    public static void Refuse(int id, params object?[] args) => Refuse(LocalizationManager.GetString(id, args));

    public static void Refuse(string why)
    {
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Refusal);
        Show(why);
    }

    // Low on the screen, below the middle of a window, so that a message leaves the heading it answers in view.
    protected override Node Build() => Kit.Stack(NewColumn()).Fill().As(out columns);

    static Node NewColumn() => Kit.Column().Gap(Gap).Width(ColumnWidth).At(Anchor.Bottom, 0, Band);

    /// <summary>Most messages shown at once; a seventh takes the place of the oldest.</summary>
    const int MostAtOnce = 6;

    /// <summary>Most messages that come together stacked in one column.</summary>
    const int Together = 3;

    /// <summary>The column for a message: its own if it is still shown, which renews it, else that of the message it is told with,
    /// else that of the messages come in the same frame, else one idle, else a new one, or the one whose message is oldest where as
    /// many are shown as may be.</summary>
    Node ColumnFor(Message message, bool together = true)
    {
        string text = message.Text;
        foreach (var column in columns.Children)
            if (LineSaying(column, text) is not null) return column;
        // Told with another, it stands under it, or in the place of the line it tells again.
        if (together && message.Replaces is { } old)
            foreach (var column in columns.Children)
                if (LineSaying(column, old) is not null) return column;
        if (together && message.Beside is { } beside)
            foreach (var column in columns.Children)
                if (LineSaying(column, beside) is not null) return column;
        // Messages that come together are placed together, in one column, as one block clear of what they keep off, rather than
        // each in the best place the ones before it have left.
        if (together)
            foreach (var (column, placed) in unsettled)
                if (placed.KeepClear == message.KeepClear && placed.FromWorld == message.FromWorld && AnyLineShown(column)
                    && column.Children.Count(line => line.Active) < Together) return column;
        Node? idle = null;
        foreach (var column in columns.Children)
            if (idle is null && !AnyLineShown(column)) idle = column;
        if (idle is not null) return idle;
        if (columns.Children.Count < MostAtOnce) return columns.AddChild(NewColumn());
        var oldest = columns.Children.MaxBy(column => column.Children.Where(line => line.Active).Max(line => line.Get<FloatingLine>()!.Age))!;
        GoAll(oldest);
        return oldest;
    }

    /// <summary>How wide a line may run, in the interface's pixels, and the gap between two lines.</summary>
    const float ColumnWidth = 960, Gap = 10;

    /// <summary>Over the restaurant a line wraps within the band between the side columns, so that a long one, as the fusion board's
    /// "full", finds a place clear of their buttons and of the faces beside them; over a window it takes the usual width.</summary>
    static float FitBetweenColumns(Node lines)
    {
        float width = ColumnWidth;
        lines.Box.LayoutNow();
        float perPixel = lines.Box.Size.X / MathF.Max(1, lines.Box.ScreenRect.Width);
        if (!UIManager.Instance.MaskLayer.ActiveInTree && EdgeControls.HalfGap() is { } half)
            width = Math.Clamp((half - Margin) * 2 * perPixel, ColumnWidth / 2, ColumnWidth);
        if (MathF.Abs(lines.Box.Size.X - width) > 0.5f) lines.Width(width);
        return width;
    }

    protected override void OnUpdate()
    {
        if (Node.GetAbove<Canvas>() is { } canvas) canvas.Order = DimmedOver?.Invoke() is { } dimming ? dimming + 1 : UILayer.Toast;
    }

    protected override void OnShow(object? arg)
    {
        var waiting = Waiting.ToList();
        Waiting.Clear();
        foreach (var message in waiting) Tip(message);
    }

    /// <summary>The gap kept between a floating line and the words, faces and pictures it keeps clear of, so that no letter touches.</summary>
    internal const float Margin = 12;

    /// <summary>The gap kept between a line and a speech balloon's outline, wide enough that the two never read as one box.</summary>
    const float BalloonGap = 20;

    /// <summary>Where the column stands so that a line keeps clear of a screen rectangle, of the pointer, of the words, faces and
    /// pictures of every open window and, with none open, of the restaurant's bubbles that wait for a click and its speech balloons,
    /// and then its faces: the place that <see cref="StandingFor(Rect)"/> gives if it is free of them, else the nearest that is. The top window, the pointer
    /// and the titles and headings of every window come first; the other words of the windows beneath it, read as soon as it
    /// closes, as a window often does in answer to the click that brought the message, come second. Says too whether the place is
    /// clear of the top window's words, faces and pictures and of the pointer.</summary>
    static (float Standing, bool Clear, Cover Cover) StandingFor(Node column, Message message, float height, float width, float shift,
        float rise = FloatingLine.RisePixels, float size = 1) =>
        message is { Above: true, KeepClear: { } control } && TopOfCardsOver(control) is var top
            ? StandingFor(column, top + Step / 2 + Margin, control, height, width, shift: shift, highest: top + AboveReach,
                seconds: MathF.Max(ReadingSeconds(message.Text), SecondsLeft(column)), lowest: top + Step / 2 + Margin)
            : StandingFor(column, PieceOf(message) is { } piece ? Math.Clamp(piece.Top + Margin, Lowest, Highest)
                    : message.KeepClear is { } area ? StandingFor(area) : Band, KeptClear(message), height, width,
                lineRoom: message.ClearOf || rise < FloatingLine.RisePixels ? ClearOfRoom(rise, size) : LineRoom * 0.8f, shift: shift,
                withinWindow: message.FromWorld, seconds: MathF.Max(ReadingSeconds(message.Text), SecondsLeft(column)),
                facesFirst: message.OfPurchase, tabsAreKeys: message.ClearOf, byThePiece: ReachOf(PieceOf(message)));

    /// <summary>Where a purchase's message stands and still reads as standing by the piece it tells of: its foot no further above
    /// the piece than the piece is tall, nor below the piece's foot than half that, and its middle no further to a side of the
    /// piece than the piece is wide. Further down, "Bought: …" of a table at the back of the busy hall stood by the counter, or over
    /// the front table across the aisle, as though told of another piece.</summary>
    static Rect? ReachOf(Rect? piece) =>
        piece is { } drawn ? new Rect(drawn.X - drawn.Width, drawn.Y - drawn.Height / 2, 3 * drawn.Width, 2.5f * drawn.Height) : null;

    /// <summary>The room a line told clear of what it speaks of keeps above its foot: its own height carried up through its rise, its
    /// whole box wherever it passes, and no more, rather than the room of a column of lines, so that it fits a gap in a window where
    /// one holds it, as the tutorial's word to click where its hand points below the Staff window's last card. Counted by its rise
    /// alone, it stood risen with its top over the foot of that card, and in the Hire window over its "Service score" box.</summary>
    static float ClearOfRoom(float rise, float size = 1) => rise + LineHeight * size - Step;

    /// <summary>The shorter rises and smaller sizes a line told clear of what it speaks of takes over a window, in turn, where no
    /// place holds its whole box through the whole of its usual rise, as the gap between the Staff window's tabs and its full list,
    /// by the hand under the tab it points at: there it stands still, a little smaller, rather than lie over a card's words. A
    /// purchase's line over the restaurant takes those shorter than its usual rise where every place at that rise lies over a face,
    /// a bubble or another table.</summary>
    static readonly (float Rise, float Size)[] ShorterRises =
        [(FloatingLine.RisePixels / 2, 1), (0, 1), (FloatingLine.RisePixels, SmallerByTheHand), (FloatingLine.RisePixels / 2, SmallerByTheHand),
            (0, SmallerByTheHand)];

    /// <summary>The size a line told clear of what it speaks of takes where its usual size fits no gap of the window.</summary>
    const float SmallerByTheHand = 0.8f;

    /// <summary>How far above its control a message told above it may stand, where the places nearer cover something: no further
    /// than the player, looking at the control, still sees it as its answer.</summary>
    const float AboveReach = 180;

    /// <summary>The top of a control, or of the cards read by themselves that lie over it, as the lesson's box come up over the task
    /// strip and the one who speaks it over the box: a message told above a control hidden so stands above them, where the player
    /// sees it, its reach counted from there.</summary>
    internal static float TopOfCardsOver(Rect control)
    {
        var cards = new List<Rect>();
        ReadCard.AddOnScreen(cards);
        var hidden = control;
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var card in cards)
                if (card.Overlaps(hidden) && card.Top > hidden.Top)
                    (hidden, grew) = (Rect.Between(Vector2.Min(hidden.Min, card.Min), Vector2.Max(hidden.Max, card.Max)), true);
        }
        return hidden.Top;
    }

    /// <summary>The longest a line of the column stays yet.</summary>
    static float SecondsLeft(Node column)
    {
        float left = 0;
        foreach (var line in column.Children)
            if (line.Active) left = MathF.Max(left, line.Get<FloatingLine>()!.SecondsLeft);
        return left;
    }

    /// <summary>What a place covers, by area: of the top window's headings, buttons and faces, what the player looks for first
    /// in it and clicks, and of the pointer and the other floating lines; of the top window's words, those included, or over the
    /// restaurant of what waits to be read; of all that comes first; over the restaurant, how many faces and bubbles waiting for a
    /// click it lies over, a face by the part of the line's time it is there, a bubble as one, and then how many bubbles alone; of
    /// the faces, the bubbles, the locked rooms' cards and what comes second, by area; of the tables and their chairs, where the guests sit; and of the
    /// room's door. The least is the one whose first figure is
    /// least, then the next, so that a line lies over a row's words or a picture, where it must, before it lies over a small
    /// heading or a button, over the back wall and the door of a busy room before it lies over a face, and over one bill rather
    /// than over two seated guests, but over a guest rather than a bill where it must lie over one of them. A purchase's message,
    /// counts the bubbles but the bills with the faces, each as one, as every line does (a walker's passing up the hall is covered
    /// sooner than two drops by the counter, as by the counter of star 5 it lay over two), and after the faces those bubbles
    /// alone (<see cref="OfBubblesButBills"/>), then the tables and their chairs (<see cref="OfTablesFirst"/>), then whether it
    /// stands <see cref="Beyond"/> the piece's reach, then the bubbles, then, as every line, the tables again and after them the door
    /// (over the busy hall of stars 4 and 15 "Bought: …" of a table lay over the dishes of the table beside it, the wall by the door
    /// clear, or over the chairs of the table across the aisle where the only place by the piece had a face within its margin): by
    /// the piece it takes a place clear of the bubbles and the tables, or else one clear of them beyond its reach or in the message
    /// slot (see <see cref="CoversByThePiece"/>), and lies over a bill there only where neither is clear, but over no other bubble,
    /// as a drop, which fades (by the counter of star 5 it lay over a drop on the floor
    /// with the wall up the hall clear); gone up the hall, where every place by the piece lies over a face, it stands clear of the bubbles there,
    /// by the door rather than over a bill of the tables up the hall (over the busy hall of stars 4 to 6 it lay over such a bill with
    /// the wall by the door clear). Last comes the part of its rise that reaches into the top window's frame: a line keeps below a
    /// window, in the gap above the task strip, where that gap holds its whole rise.
    /// </summary>
    readonly record struct Cover(float OfKeys, float OfTop, float Covered, float Held, float OfBubbles,
        float Beneath, float LesserPictures, float OfTables, float OfDoors, float IntoFrame = 0, float OfSmallTalk = 0, float Beyond = 0,
        float OfBubblesButBills = 0, float OfTablesFirst = 0)
        : IComparable<Cover>
    {
        public static readonly Cover None = new(0, 0, 0, 0, 0, 0, 0, 0, 0),
            All = new(float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue,
                float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);

        /// <summary>What comes before the tables and after them but the tables, which a place keeps off only where the rest is
        /// alike.</summary>
        public Cover BesideTheTables => this with { OfTables = 0 };

        /// <summary>Whether the place lies over faces for half the line's time or more, as over a seated guest, beside the bubbles
        /// it lies over, which <see cref="Held"/> counts with the faces: not a walker's that passes from under it in a moment.</summary>
        public bool OverAFace => Held - OfBubbles >= 0.5f;

        /// <summary>What comes before the door but the door, wherever it is counted.</summary>
        public Cover BesideTheDoors => this with { OfDoors = 0 };

        public Cover Plus(Cover other) => new(OfKeys + other.OfKeys, OfTop + other.OfTop, Covered + other.Covered, Held + other.Held,
            OfBubbles + other.OfBubbles, Beneath + other.Beneath,
            LesserPictures + other.LesserPictures, OfTables + other.OfTables, OfDoors + other.OfDoors,
            IntoFrame + other.IntoFrame, OfSmallTalk + other.OfSmallTalk, Beyond + other.Beyond, OfBubblesButBills + other.OfBubblesButBills,
            OfTablesFirst + other.OfTablesFirst);

        public int CompareTo(Cover other) => (OfKeys, OfTop, Covered, Held, OfSmallTalk, OfBubblesButBills, OfTablesFirst, (Beyond, OfBubbles, Beneath, LesserPictures, OfTables, OfDoors, IntoFrame))
            .CompareTo((other.OfKeys, other.OfTop, other.Covered, other.Held, other.OfSmallTalk, other.OfBubblesButBills, other.OfTablesFirst,
                (other.Beyond, other.OfBubbles, other.Beneath, other.LesserPictures, other.OfTables, other.OfDoors, other.IntoFrame)));
    }

    /// <summary>Where another column of floating lines, one that usually stands at <paramref name="usual"/>, stands so that its
    /// lines, each <paramref name="lineHeight"/> tall and taking <paramref name="lineRoom"/> as it rises, keep clear of the words of
    /// the open windows, of the pointer and of the messages on the screen, as the messages do; and whether that place is clear of the
    /// top window's words, faces and pictures and of the pointer. Over the restaurant such a column keeps off the messages, the name
    /// boards, what waits for a click and the piece just bought, and then off the people's faces over the
    /// <paramref name="seconds"/> its lines stay, where it moves off a message.</summary>
    public static (float Standing, bool Clear) StandingClearOfWindows(Node column, float usual, float lineRoom, int linesShown,
        float width, float lineHeight, float seconds, float shift = 0)
    {
        var (standing, clear, _) = StandingFor(column, usual, null, linesShown * lineHeight, width, lineRoom, readsRestaurant: false,
            shift: shift, seconds: seconds);
        return (standing, clear);
    }

    /// <summary>The search itself, for a column <paramref name="width"/> wide whose lines below the newest stand
    /// <paramref name="height"/> tall, its middle <paramref name="shift"/> from the screen's. A line that puts
    /// <paramref name="facesFirst"/>, as a purchase's "Bought: …" beside the piece bought, lies over a bill rather than over a
    /// face where it must lie over one of them: it stays a moment, at the piece's height in a hall whose every table waits on a
    /// bill, and the bill is there to click once it has gone.</summary>
    static (float Standing, bool Clear, Cover Cover) StandingFor(Node column, float first, Rect? keepClear, float height, float width,
        float lineRoom = LineRoom * 0.8f, bool readsRestaurant = true, float shift = 0, bool withinWindow = false,
        float seconds = Seconds, float highest = Highest, bool facesFirst = false, bool tabsAreKeys = false, float? lowest = null,
        Rect? byThePiece = null)
    {
        var pointer = Pointer?.Invoke();
        bool readsWindow = UIManager.Instance.MaskLayer.ActiveInTree;
        var top = UIManager.Instance.TopMasked?.ui;
        // The top window's headings, buttons and faces, kept apart from its other words.
        List<Rect> keys = [];
        List<Rect> words = readsWindow && top is not null ? KeysAndWordsOf(top, keys) : [], pictures = [], headings = [], beneath = [],
            lesserPictures = [], frame = [];
        if (readsWindow && top is not null)
        {
            // A message, or a score gain earned in the window, as a dish's upgrade, lies over the big picture of its showcase before
            // it lies over the words of the windows beneath, as the menu's count of the dishes found below a dish's window, which are
            // read as soon as it closes; only over the pictures beneath it goes later still. Where the showcase leaves room above its
            // picture, as the dish's window does for the gain of an upgrade, the line rises there, clear of the picture.
            var showcase = ShowcaseOf(top);
            foreach (var picture in PicturesOf(top))
                if (showcase is not { } area || !area.Contains(picture.Min) || !area.Contains(picture.Max)) pictures.Add(picture);
                else lesserPictures.Add(picture);
            frame.AddRange(FrameOf(top));
            // A line that says where to click keeps off the cards of the window's lists as off its pictures, not only their words:
            // risen from just below the Staff window's last card, the tutorial's word lay across that card's foot.
            if (tabsAreKeys) AddCardsOf(top, pictures);
        }
        var titleRow = readsWindow && top is not null ? TitleRowOf(top) : null;
        List<Rect> topBar = [];
        TopPanel.AddDrawnOnScreen(topBar);
        // A message keeps off the counters of the row of scores under the top bar as off the bar itself, dimmed under a window or
        // not: a refusal over a window stood across them.
        if (readsRestaurant) AddCountersOfTheScores(topBar, readsWindow ? top : null);
        // The home screen's tabs, their buttons and names, which show under the dimming of a window that leaves them uncovered:
        // a line never stands over them, as it never runs under the top bar. Kept off only late, after the window's words, a
        // message told over the level gift stood across them, the gift's body leaving nothing lower clear.
        List<Rect> bottomBar = [];
        AddBottomBar(readsWindow ? top : null, bottomBar);
        // A message from the world keeps within the top window's body, the largest, where one is open.
        Rect? body = withinWindow && readsWindow && top is not null && BodiesOf(top) is { Count: > 0 } bodies
            ? bodies.MaxBy(rect => rect.Width * rect.Height) : null;
        // The restaurant's name boards: a line never passes over them. The room's door, which the guests come in by, it keeps off
        // after the faces.
        List<Rect> boards = [], doors = [], tables = [], foot = [];
        // The faces over the restaurant, each with the part of the line's time it stands where it is counted.
        List<WaitingBubbles.FaceTime> faces = [];
        // The bubbles that wait for a click over the restaurant: a line over one hides the click for the moment it stays, as one
        // over a seated guest hides her face for as long, so the two are counted alike, each whole, a walker's face for its share
        // of the time.
        List<Rect> bubbles = [];
        // The bills among them, which wait on their tables until they are clicked: a purchase's message by the piece lies over one
        // rather than go up the hall, as over no other bubble, a drop, which fades, or an order.
        List<Rect> bills = [];
        // The speech balloons, read as a window's words are: their outlines stand well round their words, so a line keeps off the
        // outline itself, where a window's words need the margin.
        List<Rect> balloons = [];
        // The small talk over heads, which gives way to a message that finds no place clear of the faces but over it: a line lies
        // over a guest's chatter, which then goes unsaid, rather than over two faces for the whole of its time.
        List<Rect> smallTalk = [];
        // The cards over the rooms still locked, which say what opens them: they stay there for good, read at leisure, so a line
        // lies over one after the faces and the bubbles, never over a guest's face to keep it whole, though before the tables.
        List<Rect> notices = [];
        if (readsWindow)
        {
            ReadBeneath(top, headings, beneath, lesserPictures);
            // The task strip and the tabs show under the dimming of a window that leaves them uncovered, the task and its Go still
            // read and the tabs still clicked: a line keeps off the strip as off the words of the windows beneath, after the top
            // window's words and pictures; the tabs it never stands over at all (see AddBottomBar). A line that says where to
            // click, told clear of the control it points to, counts the tabs with the window's buttons too: the player looks there
            // for what to click next.
            AddFootBeside(top, beneath, tabsAreKeys ? keys : lesserPictures);
            // A message that answers a click in the window, as the cat's "33 gold went to your purse" after its Collect, belongs
            // in the window, or in the gap between it and the task strip where the gap holds it: never over the strip's words and
            // its Go, nor over the tabs, whatever it must cover in the window instead. One told before the window came, as a
            // purchase's under a new star's window, keeps them after the window's words and pictures, as before.
            if (!tabsAreKeys && top is not null && AnswersAClickIn(top, keepClear)) AddFoot(foot);
            // The faces of the restaurant still show under the dimming beside a window that leaves them uncovered, as the cashier's
            // at her counter in the gap between the lucky cat's window and the task strip: a line keeps off them as off the words
            // of the windows beneath.
            if (readsRestaurant && top is not null) AddFacesBeside(top, beneath, seconds);
        }
        // Over the restaurant, what waits for a click must stay in view, the bubbles and the buttons of the side columns, and then
        // the people's faces, which pass from under a line as it rises and fades.
        else if (readsRestaurant)
        {
            RestaurantTitle.AddOnScreen(boards);
            // The take-out shop's plate, whose words say what opens it, is a board too, and so is an offer's stand, a button whose
            // reward, count and name are read.
            LanternLane.Management.TakeoutPlate.AddOnScreen(boards);
            LanternLane.Ads.ADItem.AddBoardsOnScreen(boards);
            WaitingBubbles.AddReadAtRest(bubbles);
            if (facesFirst) WaitingBubbles.AddBillsAtRest(bills);
            RegionMask.AddNoticesOnScreen(notices);
            CameraController.Existing?.AddLookedAtOnScreen(words, doors);
            // The front of the room, the door with the windows and the wall about it, and the counters and cabinets the player
            // reads, the cashier's till with her at it, are kept off as the door is; where no place is clear of them a line goes to
            // the message slot (see InTheSlot). Not a purchase's line by the piece bought, which stands over the front where that is
            // by the piece and takes the slot only off the faces, the bubbles and the other tables, nor one told above its control.
            if (!facesFirst && lowest is null)
            {
                CameraController.Existing?.AddFrontOnScreen(doors);
                CameraController.Existing?.AddLookedAtOnScreen(doors);
            }
            AddBalloons(balloons, smallTalk);
            EdgeControls.AddOnScreen(words);
            // The tables and their chairs, where the guests sit and eat, and the kitchen's stations, where what is under way is
            // read: after the faces and bubbles, before the door.
            CameraController.Existing?.AddTablesOnScreen(tables);
            CameraController.Existing?.AddStationsOnScreen(tables);
            // A walker's face counts wherever it walks while the line stays, a long one as long as it takes to read, so that none
            // comes under it, as a cleaner on her round, each place for the moment it is there.
            WaitingBubbles.AddFaceTimes(faces, seconds);
            // By the piece, over the front, a purchase's line keeps off the face of a guest who comes in by the door meanwhile too.
            if (facesFirst && CameraController.Existing is { CurrentRegion: var region }) WaitingBubbles.AddWayInFace(faces, region);
        }
        // A score's gain keeps off the name boards, the bubbles and notices that wait for a click, the speech balloons and the
        // piece just bought, and then off the faces.
        else
        {
            RestaurantTitle.AddOnScreen(boards);
            WaitingBubbles.AddReadAtRest(words);
            RegionMask.AddNoticesOnScreen(notices);
            AddBalloons(balloons);
            CameraController.Existing?.AddLookedAtOnScreen(words, doors: []);
            CameraController.Existing?.AddTablesOnScreen(tables);
            CameraController.Existing?.AddStationsOnScreen(tables);
            WaitingBubbles.AddFaceTimes(faces, seconds);
        }
        // The cards and boxes of words shown by themselves, as the card that says what holds the house up or a story told in
        // passing, are read as much as a window's words, by the messages and the score's gains alike; those under a window's
        // dimming are not.
        ReadCard.AddOnScreen(words);
        if (pointer is { } hand) keys.Add(hand);
        // Two messages at once, such as a purchase's and the score it gains, never lie over each other.
        AddOtherLines(column, keys);
        if (keys.Count == 0 && words.Count == 0 && pictures.Count == 0 && headings.Count == 0 && frame.Count == 0 && beneath.Count == 0 && lesserPictures.Count == 0
            && faces.Count == 0 && bubbles.Count == 0 && balloons.Count == 0 && smallTalk.Count == 0
            && doors.Count == 0 && tables.Count == 0 && notices.Count == 0
            && body is null)
            return (first, true, Cover.None);
        // Where every place covers something, the one that covers least of the top window's headings, buttons and faces, then of
        // its other words, then of the rest of what comes first, then of what comes second, then of the door: least by area, so
        // that a line lapping the edges of two things is chosen over one lying across the middle of one. A window's pictures are
        // covered sooner than its words, as the pictures of a list that fills the screen sooner than the tabs above it.
        (float Standing, Cover Cover, bool TopClear) best = (first, Cover.All, false);
        // A window often fills the screen down to the tabs, which it then hides; where it leaves them, a line keeps off them too.
        // A line told above its control never goes below it, where it would read as the answer to another, as over another card.
        float floor = MathF.Max(lowest ?? 0, readsWindow ? LowestOverWindows : Lowest);
        highest = MathF.Min(highest, Highest);
        for (float step = 0; step < Highest - floor; step += Step)
        {
            if (first + step <= highest && Try(first + step)) return (first + step, true, Cover.None);
            if (step > 0 && first - step >= floor && Try(first - step)) return (first - step, true, Cover.None);
        }
        return (best.Standing, best.TopClear, best.Cover);

        // A line is about a third of its room tall and rises by a little less than another third; the margin keeps it off the
        // letters it passes.
        bool Try(float standing)
        {
            var room = new Rect((Screen.Width - width) / 2 + shift, standing - Step / 2, width, lineRoom + Step + height).Expand(Margin);
            // The line may end its rise over the foot of a window's title row as it fades, but never stands over its title or buttons.
            // One told clear of what it speaks of keeps its whole box off them through its whole rise (see ClearOfRoom).
            var standsAt = tabsAreKeys ? room : room with { Height = room.Height - lineRoom / 2 };
            // The name boards are kept clear of the whole of a line's rise, a line told clear of what it speaks of too, whose room
            // holds its box through its rise and no more (see ClearOfRoom): risen from just below a board, it ended over it.
            var risesTo = room with { Height = MathF.Max(room.Height, LineRoom * 0.8f + Step + height + 2 * Margin) };
            if ((keepClear is { } area && room.Overlaps(area)) || (titleRow is { } row && standsAt.Overlaps(row))
                || boards.Exists(risesTo.Overlaps) || foot.Exists(room.Overlaps) || OutOfTheBand(room)
                || (body is { } window && (room.Y < window.Y || standsAt.Top > window.Top))) return false;
            var drawn = new Rect(room.X + Margin, standing, width, lineRoom + Step / 2 + height);
            // The top bar is drawn over the messages: a line whose words or rise run up under it is never read whole.
            if (topBar.Exists(drawn.Expand(Margin).Overlaps) || bottomBar.Exists(room.Overlaps)) return false;
            float ofKeys = Covered(room, keys), ofTop = ofKeys + Covered(room, words) + Covered(drawn.Expand(BalloonGap), balloons),
                ofPictures = Covered(room, pictures);
            // Counted where the line and its rise lie, without the margin, which a face or bubble only grazes.
            var lies = room.Expand(-Margin);
            // A purchase's message counts the bubbles but the bills with the faces, each as one, as every line does: a drop by the
            // piece, which fades, is covered no sooner than a walker's face up the hall for the moment it passes.
            float ofBubbles = Counted(lies, bubbles), ofBubblesButBills = facesFirst ? ofBubbles - Counted(lies, bills) : ofBubbles,
                held = HeldOver(lies, faces) + ofBubblesButBills;
            float under = Covered(room, beneath) + CoveredOver(room, faces) + Covered(room, bubbles) + Covered(room, notices);
            // A line may end its rise over the foot of a window's frame as it fades, as over its title row, so that the gap between
            // a window and the task strip is room for it; but where the gap holds the whole of its rise, it keeps there: risen into
            // the frame, it lay across the window's edge, half in and half out.
            // One told clear of what it speaks of has only its own box through its rise for room (see ClearOfRoom), none to spare for
            // ending it over the frame: the frame counts wherever its room meets it.
            float ofFrame = Covered(standsAt, frame);
            float covered = ofTop + ofPictures + Covered(standsAt, headings) + ofFrame, ofDoors = Covered(room, doors);
            float intoFrame = Covered(room, frame);
            // The words of the windows beneath before the top window's showcase and their own pictures.
            float ofLesserPictures = Covered(room, lesserPictures);
            // Down by the dimmed tabs, far from where messages stand, only a place clear of the top window's words will do.
            if (standing < Lowest && ofTop > 0) return false;
            float ofTables = Covered(room.Expand(-Margin), tables), ofSmallTalk = Covered(drawn.Expand(BalloonGap), smallTalk);
            var cover = new Cover(ofKeys, ofTop, covered, held, ofBubbles, under, ofLesserPictures, ofTables, ofDoors, intoFrame, ofSmallTalk,
                Beyond: facesFirst && byThePiece is { } reach && !(reach.Contains(new Vector2(room.Center.X, standing))) ? 1 : 0,
                OfBubblesButBills: facesFirst ? ofBubblesButBills : 0, OfTablesFirst: facesFirst ? ofTables : 0);
            if (cover.CompareTo(best.Cover) < 0) best = (standing, cover, ofTop == 0 && ofPictures == 0);
            return covered == 0 && held == 0 && under == 0 && ofLesserPictures == 0 && ofTables == 0 && ofDoors == 0 && intoFrame == 0
                && ofSmallTalk == 0 && cover.Beyond == 0;
        }

        // Over the restaurant a line stands between the side columns, whose buttons and their names it never lies across: a line
        // wider than the narrower column it was tried in, as one grown with the short line under it, was tried as far to the side
        // as the column, and ran out over the buttons.
        bool OutOfTheBand(Rect room) => readsRestaurant && !readsWindow && EdgeControls.InAColumn(room.X + Margin, room.Right - Margin);

        static float Covered(Rect room, List<Rect> rects)
        {
            float area = 0;
            foreach (var rect in rects)
                if (room.Overlaps(rect)) area += Meeting(room, rect);
            return area;
        }

        static float Counted(Rect room, List<Rect> rects)
        {
            float count = 0;
            foreach (var rect in rects)
                if (room.Overlaps(rect)) count++;
            return count;
        }

        // The faces under the line, each whole, by the part of the line's time it stands there: one who stays is one, a walker a
        // share of one for each place of his walk the line lies over.
        static float HeldOver(Rect room, List<WaitingBubbles.FaceTime> faces)
        {
            float held = 0;
            foreach (var (face, share) in faces)
                if (room.Overlaps(face)) held += share;
            return held;
        }

        // The faces covered over the line's time: a face that stays whole, a walker's for the moment it passes.
        static float CoveredOver(Rect room, List<WaitingBubbles.FaceTime> faces)
        {
            float area = 0;
            foreach (var (face, share) in faces)
                if (room.Overlaps(face)) area += share * Meeting(room, face);
            return area;
        }

        static float Meeting(Rect room, Rect rect) =>
            (MathF.Min(room.Right, rect.Right) - MathF.Max(room.X, rect.X)) * (MathF.Min(room.Top, rect.Top) - MathF.Max(room.Y, rect.Y));
    }

    /// <summary>The top window's title and the buttons beside it, as its close button: a line never stands there, so they stay
    /// readable and a click on them is seen to land, whatever else a line must cover. Above them, under the top bar, a line may
    /// stand where it is clear, rather than across the window's words.</summary>
    static Rect? TitleRowOf(BaseUI panel)
    {
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            float foot = float.MaxValue, head = float.MinValue;
            foreach (var node in panel.Node.Subtree())
                if (node.ActiveInTree && node.HasBox && (node.Name == "Close" || node.Get<Image>()?.Sprite?.Name == "kit-plaque"))
                {
                    var rect = node.Box.ScreenRect;
                    foot = MathF.Min(foot, rect.Y);
                    head = MathF.Max(head, rect.Top);
                }
            return foot == float.MaxValue ? null : new Rect(0, foot - Margin, Screen.Width, head - foot + 2 * Margin);
        }
        finally
        {
            panel.Node.Scale = springing;
        }
    }

    /// <summary>The lines of the other floating columns on the screen, each with the rest of its rise above it.</summary>
    static void AddOtherLines(Node? column, List<Rect> into)
    {
        var ui = UIManager.Instance;
        var toast = ui.FindUI<Toast>()?.columns;
        int count = toast?.Children.Count ?? 0;
        for (int i = 0; i <= count; i++)
            if ((i < count ? toast!.Children[i] : ui.FindUI<TiaoziPanel>()?.Lines) is { ActiveInTree: true } other && other != column)
            {
                // Where it was placed this frame.
                other.Box.LayoutNow();
                foreach (var line in other.Children)
                    if (line.Active && line.HasBox)
                    {
                        var rect = line.Box.ScreenRect;
                        into.Add(rect with { Height = rect.Height + FloatingLine.RisePixels });
                    }
            }
    }

    /// <summary>Adds the lines of the floating columns on the screen other than this one (all of them, for none), each with the rest
    /// of its rise above it.</summary>
    public static void AddOtherLinesOnScreen(Node? column, List<Rect> into) => AddOtherLines(column, into);

    /// <summary>Whether a floating column other than this one shows a line.</summary>
    public static bool OtherLinesShown(Node column)
    {
        var others = new List<Rect>();
        AddOtherLines(column, others);
        return others.Count > 0;
    }

    /// <summary>The words, faces and pictures of the windows on the screen beneath the top one: their titles and headings with what
    /// comes first, their other words and faces after, and their pictures last.</summary>
    static void ReadBeneath(BaseUI? top, List<Rect> first, List<Rect> rest, List<Rect> pictures)
    {
        var bodies = top is null ? [] : BodiesOf(top);
        var (firstFrom, restFrom, picturesFrom) = (first.Count, rest.Count, pictures.Count);
        foreach (var entry in UIManager.Instance.ShowingList)
            if (entry is { mask: true, ui: { } window } && window != top && entry.shell.Get<Canvas>() is { IsOnScreen: true })
            {
                rest.AddRange(WordsOf(window, first));
                pictures.AddRange(PicturesOf(window));
            }
        // What lies wholly behind the top window's body cannot be seen while it is open.
        Drop(first, firstFrom);
        Drop(rest, restFrom);
        Drop(pictures, picturesFrom);

        void Drop(List<Rect> rects, int from)
        {
            for (int i = rects.Count - 1; i >= from; i--)
                foreach (var body in bodies)
                    if (body.Contains(rects[i].Min) && body.Contains(rects[i].Max))
                    {
                        rects.RemoveAt(i);
                        break;
                    }
        }
    }

    /// <summary>Adds where the home screen's task strip and tabs stand, each while it shows beside the top window rather than
    /// behind its body.</summary>
    static void AddFootBeside(BaseUI? top, List<Rect> strip, List<Rect> tabs)
    {
        var bodies = top is null ? [] : BodiesOf(top);
        Add(Scenes.Find<TaskStrip>()?.Node, strip);
        Add(UIManager.Instance.FindUI<HomePanel>() is { Node.ActiveInTree: true } home ? home.Node.FindActive("Tabs") : null, tabs);

        void Add(Node? node, List<Rect> into)
        {
            if (node is not { ActiveInTree: true, HasBox: true }) return;
            var rect = node.Box.ScreenRect;
            if (!bodies.Exists(rect.Overlaps)) into.Add(rect);
        }
    }

    /// <summary>Adds where the home screen's tabs stand, their bar and each button and name on it, while they show beside the top
    /// window, if any, rather than behind its body.</summary>
    static void AddBottomBar(BaseUI? top, List<Rect> into)
    {
        if (UIManager.Instance.FindUI<HomePanel>() is not { Node.ActiveInTree: true } home
            || home.Node.FindActive("Tabs") is not { HasBox: true } tabs) return;
        var bodies = top is null ? [] : BodiesOf(top);
        var bar = tabs.Box.ScreenRect;
        if (bodies.Exists(bar.Overlaps)) return;
        into.Add(bar);
        foreach (var node in tabs.Subtree())
            if (node is { ActiveInTree: true, HasBox: true } && (node.Get<Label>() is not null || node.Get<Image>() is not null))
                into.Add(node.Box.ScreenRect);
    }

    /// <summary>Whether a message told clear of this control answers a click in the window, the one open over the home screen:
    /// the control stands within its body.</summary>
    static bool AnswersAClickIn(BaseUI window, Rect? control) => control is { } clicked && OpenWindows().Count == 1
        && BodiesOf(window).Exists(body => body.Contains(clicked.Center));

    /// <summary>Whether a line shown answers a click in the window open over the home screen, and so keeps off the task strip and
    /// the tabs beside it.</summary>
    public static bool AnswersAClickInTheWindow => UIManager.Instance.FindUI<Toast>() is { } toast
        && UIManager.Instance.MaskLayer.ActiveInTree && UIManager.Instance.TopMasked?.ui is { } top
        && toast.shownIn.Any(shown => !shown.Value.ClearOf && AnyLineShown(shown.Key) && AnswersAClickIn(top, shown.Value.KeepClear));

    /// <summary>Adds the faces of the restaurant over the next seconds that no body of the window hides.</summary>
    static void AddFacesBeside(BaseUI window, List<Rect> into, float seconds)
    {
        List<WaitingBubbles.FaceTime> faces = [];
        WaitingBubbles.AddFaceTimes(faces, seconds);
        if (faces.Count == 0) return;
        var bodies = BodiesOf(window);
        foreach (var (face, _) in faces)
            if (!bodies.Exists(body => body.Contains(face.Min) && body.Contains(face.Max))) into.Add(face);
    }

    /// <summary>Adds where the home screen's task strip and tabs stand, whether or not a window's body reaches over their edge.</summary>
    static void AddFoot(List<Rect> into)
    {
        foreach (var node in (ReadOnlySpan<Node?>)[Scenes.Find<TaskStrip>()?.Node,
            UIManager.Instance.FindUI<HomePanel>() is { Node.ActiveInTree: true } home ? home.Node.FindActive("Tabs") : null])
            if (node is { ActiveInTree: true, HasBox: true }) into.Add(node.Box.ScreenRect);
    }

    /// <summary>The screen rectangles of a panel's window bodies and backdrops, which hide what lies behind them.</summary>
    static List<Rect> BodiesOf(BaseUI panel)
    {
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            var bodies = new List<Rect>();
            foreach (var image in panel.Node.AllBelow<Image>())
                if (image.Node.ActiveInTree && image.Node.HasBox && image.Sprite is { Name: "kit-window" or "kit-backdrop" }
                    )
                    bodies.Add(image.Node.Box.ScreenRect);
            return bodies;
        }
        finally
        {
            panel.Node.Scale = springing;
        }
    }

    /// <summary>How far in from the edge of a window's body its red and gold border reaches.</summary>
    const float Border = 40;

    /// <summary>The borders of a panel's window bodies, each side a strip: a line never lies on a window's edge, half in and half
    /// out, where it hides the frame and whatever stands next to it, but wholly inside the window or wholly out of it.</summary>
    static List<Rect> FrameOf(BaseUI panel)
    {
        var frame = new List<Rect>();
        foreach (var body in BodiesOf(panel))
            if (body.Height < Screen.Height - Border && body.Width < Screen.Width - Border)
                frame.AddRange([body with { Height = Border }, body with { Y = body.Top - Border, Height = Border },
                    body with { Width = Border }, body with { X = body.Right - Border, Width = Border }]);
        return frame;
    }

    /// <summary>Where a panel's showcase stands on the screen, once the window has sprung up to its full size.</summary>
    static Rect? ShowcaseOf(BaseUI panel)
    {
        if (panel.Node.GetBelow<Showcase>() is not { Node: { ActiveInTree: true, HasBox: true } node }) return null;
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            return node.Box.ScreenRect;
        }
        finally
        {
            panel.Node.Scale = springing;
        }
    }

    /// <summary>The windows open on the screen, the top one included.</summary>
    static List<BaseUI> OpenWindows()
    {
        var open = new List<BaseUI>();
        foreach (var entry in UIManager.Instance.ShowingList)
            if (entry is { mask: true, ui: { } window }) open.Add(window);
        return open;
    }

    /// <summary>Whether a window has opened over the floating lines since they were placed against the windows then open; the
    /// record of those windows is brought up to date.</summary>
    public static bool WindowOpenedOver(List<BaseUI> openWhenPlaced)
    {
        if (UIManager.Instance.TopMasked?.ui is not { } top || openWhenPlaced.Contains(top)) return false;
        openWhenPlaced.Clear();
        openWhenPlaced.AddRange(OpenWindows());
        return true;
    }

    /// <summary>Whether a window that was open when the floating lines were placed has closed since, leaving them over what it covered;
    /// the record of the windows open is brought up to date.</summary>
    public static bool WindowClosedUnder(List<BaseUI> openWhenPlaced)
    {
        var open = OpenWindows();
        if (openWhenPlaced.TrueForAll(open.Contains)) return false;
        openWhenPlaced.Clear();
        openWhenPlaced.AddRange(open);
        return true;
    }

    /// <summary>Notes the windows open as floating lines are placed.</summary>
    public static void NoteOpenWindows(List<BaseUI> openWhenPlaced)
    {
        openWhenPlaced.Clear();
        openWhenPlaced.AddRange(OpenWindows());
    }

    /// <summary>The screen rectangles of the pictures that a panel is about, where they stand once the window has sprung up to its
    /// full size: stars, portraits, a reward's or a dish's picture, an icon, each where its art is drawn within its box, so that a
    /// dish's big picture in a wide showcase is one, and the bars that count, as a worker's level. Frames and boards stretch their
    /// art and are left out, as are the kit's own glows and rays and anything as large as a backdrop.</summary>
    public static List<Rect> PicturesOf(BaseUI panel)
    {
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            var pictures = new List<Rect>();
            foreach (var image in panel.Node.AllBelow<Image>())
            {
                if (!image.Node.ActiveInTree || !(image.Fill > 0) || image.Sprite is not { } sprite || sprite.Slice != default
                    || sprite.Name.StartsWith("kit-", StringComparison.Ordinal) || !image.Node.HasBox) continue;
                var area = image.Node.Box.ScreenRect;
                if (image.KeepAspect && TooLarge(area)) area = Fitted(area, sprite.Size);
                if (area.Width < 1 || area.Height < 1 || TooLarge(area)) continue;
                pictures.Add(area);
            }
            // A bar that counts, as a worker's level, is read as a figure of the window, though it stretches its art.
            foreach (var bar in panel.Node.AllBelow<ProgressBar>())
                if (bar.Node is { ActiveInTree: true, HasBox: true } node && node.Box.ScreenRect is { Width: >= 1, Height: >= 1 } area
                    && !TooLarge(area))
                    pictures.Add(area);
            return pictures;
        }
        finally
        {
            panel.Node.Scale = springing;
        }

        static bool TooLarge(Rect area) => area.Height > Screen.Height / 3 || area.Width > Screen.Width / 2;

        static Rect Fitted(Rect box, Vector2 art)
        {
            if (!(art.X > 0 && art.Y > 0)) return box;
            var size = art * MathF.Min(box.Width / art.X, box.Height / art.Y);
            return new(box.X + (box.Width - size.X) / 2, box.Y + (box.Height - size.Y) / 2, size.X, size.Y);
        }
    }

    /// <summary>Adds the cards of a panel's scrolling lists, as the Staff window's workers, where they show within their list: the
    /// framed boxes that hold a row's picture and words, which <see cref="PicturesOf"/> leaves out with the rest of the stretched art.
    /// </summary>
    static void AddCardsOf(BaseUI panel, List<Rect> into)
    {
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            foreach (var image in panel.Node.AllBelow<Image>())
            {
                if (image is not { Node: { ActiveInTree: true, HasBox: true } node, Sprite: { } sprite } || sprite.Slice == default
                    || node.Parent?.GetAbove<ScrollView>() is not { Node: { HasBox: true } list }) continue;
                var card = node.Box.ScreenRect;
                var shown = list.Box.ScreenRect;
                if (card.Height > Screen.Height / 3 || !card.Overlaps(shown)) continue;
                into.Add(Rect.Between(Vector2.Max(card.Min, shown.Min), Vector2.Min(card.Max, shown.Max)));
            }
        }
        finally
        {
            panel.Node.Scale = springing;
        }
    }

    /// <summary>The screen rectangles of a panel's words and faces, the words without the leading above and below each line, where
    /// they stand once the window has sprung up to its full size. A flag is all of it.</summary>
    public static List<Rect> WordsOf(BaseUI panel) => WordsOf(panel, null);

    static List<Rect> WordsOf(BaseUI panel, List<Rect>? headings)
    {
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            return SettledWordsOf(panel, headings);
        }
        finally
        {
            panel.Node.Scale = springing;
        }
    }

    /// <summary>A window's words, and apart from them in <paramref name="keys"/> its titles, headings, buttons and faces, where they
    /// stand once the window has sprung up to its full size: a button whole, its face as much as its caption.</summary>
    static List<Rect> KeysAndWordsOf(BaseUI panel, List<Rect> keys)
    {
        var springing = panel.Node.Scale;
        panel.Node.Scale = Vector2.One;
        try
        {
            var words = SettledWordsOf(panel, keys, facesTo: keys);
            foreach (var button in panel.Node.AllBelow<Kit.ButtonLook>())
                if (button.Node is { ActiveInTree: true, HasBox: true } node) keys.Add(node.Box.ScreenRect);
            // A tab is clicked as a button is.
            foreach (var tab in panel.Node.AllBelow<TabItem>())
                if (tab.Node is { ActiveInTree: true, HasBox: true } node && Seen(node, node.Box.WorldRect) is { } seen)
                    keys.Add(Rect.Between(Screen.FromInterface(seen.Min), Screen.FromInterface(seen.Max)));
            return words;
        }
        finally
        {
            panel.Node.Scale = springing;
        }
    }

    /// <summary>The part of a rectangle of the interface's world that no clipping box above the node cuts away, as a list's view cuts
    /// the rows scrolled out of it; null if none is left.</summary>
    static Rect? Seen(Node node, Rect rect)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (!at.HasBox || !at.Box.Clips) continue;
            var clip = at.Box.WorldRect;
            float left = MathF.Max(rect.X, clip.X), bottom = MathF.Max(rect.Y, clip.Y);
            float right = MathF.Min(rect.Right, clip.Right), top = MathF.Min(rect.Top, clip.Top);
            if (right - left <= 0 || top - bottom <= 0) return null;
            rect = new(left, bottom, right - left, top - bottom);
        }
        return rect;
    }

    /// <summary>Words set this large or larger are a title or a heading.</summary>
    const float HeadingSize = 34;

    static List<Rect> SettledWordsOf(BaseUI panel, List<Rect>? headings, List<Rect>? facesTo = null)
    {
        var words = new List<Rect>();
        foreach (var label in panel.Node.AllBelow<Label>())
        {
            if (!label.Node.ActiveInTree || label.Text.Length == 0) continue;
            var ink = label.InkRect;
            // Words scrolled out of a list's view are not read, nor what a box cuts off.
            var set = new Rect(ink.X, ink.Y + ink.Height * 0.15f, ink.Width, ink.Height * 0.7f).Transform(label.Node.WorldMatrix);
            if (Seen(label.Node, set) is not { } letters) continue;
            var onScreen = Rect.Between(Screen.FromInterface(letters.Min), Screen.FromInterface(letters.Max));
            // A ribbon, such as a new star's, is read as a title, all of it.
            bool onRibbon = label.Node.Parent is { HasBox: true } surface
                && surface.Get<Image>()?.Sprite?.Name.StartsWith("kit-ribbon", StringComparison.Ordinal) == true;
            if (onRibbon) onScreen = label.Node.Parent!.Box.ScreenRect;
            (headings is not null && (onRibbon || label.Style.Size >= HeadingSize) ? headings : words).Add(onScreen);
        }
        // Faces are read as much as words: a figure of the window keeps its head clear.
        foreach (var puppet in panel.Node.AllBelow<Puppet>())
            if (puppet.Node.ActiveInTree && puppet.Node.Parent is { HasBox: true } figure)
                (facesTo ?? words).Add(HeadOf(figure.Box.ScreenRect));
        return words;

        static Rect HeadOf(Rect figure) => new(figure.X + figure.Width / 4, figure.Top - figure.Height * 0.4f, figure.Width / 2,
            figure.Height * 0.4f);
    }

    /// <summary>Where the column stands so that its lines keep clear of a screen rectangle: in its usual place if they miss it,
    /// else below it, or above it where below would be too low.</summary>
    static float StandingFor(Rect keepClear)
    {
        if (keepClear.Y >= Band + LineRoom || keepClear.Top <= Band || !IsControl(keepClear)) return Band;
        return keepClear.Y - LineRoom >= Lowest ? keepClear.Y - LineRoom : keepClear.Top + LineRoom / 4;
    }

    /// <summary>Whether a rectangle clicked is a control a message can keep clear of: one as tall as a third of the screen is a window
    /// or a backdrop, as the tutorial's, whose click goes to the lesson over it. A message told in answer to a click on such a
    /// backdrop keeps clear of what else it keeps clear of, the lesson's box and the one who speaks it as any card read by itself,
    /// rather than of the backdrop, which no place is clear of.</summary>
    static bool IsControl(Rect clicked) => clicked.Height <= Screen.Height / 3;

    /// <summary>What a message keeps clear of: the part of the screen it was told clear of, or the control clicked that it answers,
    /// but no backdrop clicked.</summary>
    static Rect? KeptClear(Message message) =>
        message is { ClearOf: false, KeepClear: { } clicked } && !IsControl(clicked) ? null : message.KeepClear;

    /// <summary>A line: its words in a dark pill, with room under them for a short line told with it, in smaller, softer letters,
    /// the pill growing to hold it.</summary>
    static Node BuildLine() =>
        FloatingLine.Build(
            Kit.Surface("kit-pill", Kit.Text(out var text, Lettering.Light), Kit.Text(out var under, Lettering.Aside).Hidden())
                .Gap(6).Pad(44, 18).AtLeast(height: 64),
            text, Seconds, ReadingSeconds, under);

    /// <summary>The messages placed against the open windows in this frame, with their columns, placed again at its end.</summary>
    readonly List<(Node Column, Message Message)> unsettled = [];

    /// <summary>The windows open when the lines were last placed, so that a window opening over a message still in view moves it
    /// off the window's words and pictures, or sends it away.</summary>
    readonly List<BaseUI> openWhenPlaced = [];

    /// <summary>For how many more frames the lines are placed again against a window that has opened over them, while it springs
    /// up and fills in its lists.</summary>
    int settling;

    /// <summary>About half a second.</summary>
    const int SettleFrames = 30;

    void Tip(Message message)
    {
        // Already waiting its turn, it comes once, in its turn.
        if (held.Exists(waiting => waiting.Text == message.Text)) return;
        // Told in turn, the rest comes once this has gone, as the rest of a message cut to its first sentence. The rest of the one
        // told in turn before it, shown or still to come, goes: this says again what holds the player up, and its own rest how to
        // go on (a drop clicked again on the full board said that it was still full under the first click's how to make room).
        if (message.Then is { } then)
        {
            if (restInTurn is { } old)
            {
                rests.RemoveAll(entry => entry.Later.Text == old);
                foreach (var saying in columns.Children)
                    if (LineOwnSaying(saying, old) is not null) GoAll(saying);
            }
            rests.RemoveAll(entry => entry.First == message.Text);
            rests.Add((message.Text, message with { Text = then, Then = null }));
            (message, restInTurn) = (message with { Then = null }, then);
        }
        // Told with a message that stands cut to its first sentence, it stands under what is shown of it.
        if (message.Beside is { } besideCut && cuts.TryGetValue(besideCut, out var shownOfIt)) message = message with { Beside = shownOfIt };
        var column = ColumnFor(message);
        // A column moved aside for one message goes back to its place once its line has gone.
        bool idle = !AnyLineShown(column), joins = !idle && LineSaying(column, message.Text) is null;
        FitBetweenColumns(column);
        // A line told with a message still up joins it however long after it comes, as a drop clicked a second after another: the
        // two are one box, the short line under the message's words, the message staying its whole time again with it.
        var (toldWith, firstShown) = (message.Beside is { } beside ? LineOwnSaying(column, beside) : null, shownIn.GetValueOrDefault(column));
        var (coverAlone, secondsAlone) = (coverWhenPlaced.GetValueOrDefault(column, Cover.All), toldWith?.Get<FloatingLine>()!.Seconds ?? 0);
        if (toldWith is not null) toldWith.Get<FloatingLine>()!.Join(message.Text);
        else FloatingLine.Show(column, "Tip", BuildLine, message.Text, message.Replaces);
        // The newest is drawn over the others and placed again after them; the same message again keeps its own column's turn.
        if (idle) column.BringToFront();
        shownIn[column] = toldWith is not null && firstShown is not null ? firstShown : message;
        settling = 0;
        cardsWhenPlaced.Clear();
        balloonsWhenPlaced.Clear();
        NoteOpenWindows(openWhenPlaced);
        Node? alone = null;
        if (NeedsPlace(column, message))
        {
            var cover = Place(column, message, false);
            // Messages told together stand apart for what comes before the tables, never for the tables alone.
            if (joins && message.Beside is null && cover.BesideTheTables.CompareTo(Cover.None) > 0 && !UIManager.Instance.MaskLayer.ActiveInTree)
                alone = Apart(column, message, cover);
            // A short line told under a message over the restaurant makes its box taller, and a busy hall may have room for the
            // message alone but none for the two: where the grown box covers more than the message did, and not only more of the
            // door, the short line stands by itself if the two places cover less than the box would, rather than the box moving
            // over the faces.
            else if (toldWith is not null && firstShown is not null
                && cover.BesideTheTables.BesideTheDoors.CompareTo(coverAlone.BesideTheTables.BesideTheDoors) > 0
                && !UIManager.Instance.MaskLayer.ActiveInTree)
                alone = ToldApart(column, toldWith.Get<FloatingLine>()!, secondsAlone, firstShown, message, cover);
        }
        else if (idle) column.Box.Offset = new(0, Band);
        if (HoldBack(toldWith is null ? alone ?? (idle ? column : null) : alone, message)) return;
        if (idle && toldWith is null && alone is null && CutToItsFirstSentence(column, message)) return;
        // A window that sends a message as it opens often fills in its words after it, and they are laid out only at the end of
        // the frame, so the place is looked for again then, before the frame is drawn; a window that the same click opens is met
        // there too.
        foreach (var placed in (ReadOnlySpan<Node?>)[column, alone])
            if (placed is not null)
            {
                unsettled.RemoveAll(entry => entry.Column == placed);
                unsettled.Add((placed, message));
                NoteTheView(placed);
            }
    }

    /// <summary>The view of the restaurant each column's line was told over, with no window open and not above a control it answers,
    /// as the task strip's held Claim, whose answer stays whatever view a lesson then turns to: a floor's message belongs to that floor, and goes once the view turns to another, rather than lie over the
    /// signs, tables and faces of a floor it says nothing about.</summary>
    readonly Dictionary<Node, RestaurantVcam> toldOver = [];

    void NoteTheView(Node column)
    {
        if (!UIManager.Instance.MaskLayer.ActiveInTree && CameraController.Existing is { CurrentVcam: { } view }
            && shownIn.GetValueOrDefault(column) is not { Above: true }) toldOver[column] = view;
        else toldOver.Remove(column);
    }

    /// <summary>Sends away the lines told over a view of the restaurant the view has turned from since, as a drop's "went to the
    /// fusion board" on the street once the player goes down to the hall; those held back for their turn there go unsaid too. A line
    /// told this frame waits to be placed, and is told over the view then.</summary>
    void LeaveTheViewLeft()
    {
        if (CameraController.Existing is not { CurrentVcam: { } now }) return;
        foreach (var (column, view) in toldOver.ToList())
        {
            if (view == now || unsettled.Exists(entry => entry.Column == column)) continue;
            toldOver.Remove(column);
            if (AnyLineShown(column)) GoAll(column);
        }
        if (viewSeen is not null && viewSeen != now)
        {
            held.Clear();
            rests.Clear();
            cuts.Clear();
        }
        viewSeen = now;
    }

    RestaurantVcam? viewSeen;

    /// <summary>The first sentences that long messages from the world stand cut to, by the whole message.</summary>
    readonly Dictionary<string, string> cuts = [];

    /// <summary>The rest of the last message told in turn (see <see cref="ShowInTurn"/>).</summary>
    string? restInTurn;

    /// <summary>The rest of each message cut to its first sentence, told once what is shown of it has gone, by what is shown.</summary>
    readonly List<(string First, Message Later)> rests = [];

    /// <summary>Cuts the long first message of a run from the world, as a drop's that says why it went to the board's Stock, or a
    /// long note of the house told again as a message (<see cref="ShowNote"/>), to its first sentence, shown now, and tells the
    /// rest once that has gone, cut again where it is long, where
    /// over the hall its place lies over the room's front, its door and windows, or a counter, or anywhere over faces for half its
    /// time or more, and the message slot could not hold it (at star 4 such a line lay over the seated guests of the front tables
    /// on two rows for most of its time): over a busy hall such a line of two sentences found no place but the back wall over the door and the round windows,
    /// four rows tall; a sentence alone takes the slot where it is free, or else stands lower on the wall, and the two come one
    /// after the other rather than at once. Only a message alone on the screen is cut: with others up it waits its turn or finds
    /// the place they leave, as ever. A refusal, as the full board's, is told in turn wherever it stands (see
    /// <see cref="ShowInTurn"/>). Says whether it was cut.</summary>
    bool CutToItsFirstSentence(Node column, Message message)
    {
        if (message is not { MayCut: true, Beside: null, Replaces: null } || UIManager.Instance.MaskLayer.ActiveInTree
            || slotted.Contains(column) || LineOwnSaying(column, message.Text) is null
            || OtherLinesShown(column) || FirstSentenceOf(message.Text) is not var (first, later) || !LiesOverTheFront(column) && !coverWhenPlaced.GetValueOrDefault(column).OverAFace)
            return false;
        GoAll(column);
        unsettled.RemoveAll(entry => entry.Column == column);
        cuts[message.Text] = first;
        rests.RemoveAll(entry => entry.First == first);
        rests.Add((first, message with { Text = later }));
        Tip(message with { Text = first, MayCut = false });
        return true;
    }

    /// <summary>Tells the rest of each cut message whose first sentence has gone from the screen.</summary>
    void TellTheRests()
    {
        for (int i = 0; i < rests.Count; i++)
        {
            var (first, rest) = rests[i];
            if (columns.Children.Any(column => LineSaying(column, first) is not null) || held.Exists(message => message.Text == first))
                continue;
            rests.RemoveAt(i);
            foreach (var (whole, shown) in cuts.ToList())
                if (shown == first) cuts.Remove(whole);
            Tip(rest);
            return;
        }
    }

    /// <summary>Whether the lines of a column, where they stand, lie over the front of the hall in view, its door and windows, or a
    /// counter: the street's message slot holds a long line, and its front is kept clear without cutting it.</summary>
    static bool LiesOverTheFront(Node lines)
    {
        if (CameraController.Existing is not { CurrentVcam.Region: RestaurantRegion.大堂 } view) return false;
        lines.Box.LayoutNow();
        float width = 0;
        foreach (var line in lines.Children)
            if (line.Active) width = MathF.Max(width, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.Size.X);
        width /= MathF.Max(0.01f, lines.Box.Size.X / MathF.Max(1, lines.Box.ScreenRect.Width));
        // With the rise it takes as it fades: risen from below the wall, a long line ended over the door.
        var drawn = new Rect((Screen.Width - width) / 2 + lines.Box.Offset.X, lines.Box.Offset.Y, width,
            lines.Box.ScreenRect.Height + FloatingLine.RisePixels);
        var front = new List<Rect>();
        view.AddFrontOnScreen(front);
        view.AddLookedAtOnScreen(front, front);
        view.AddLookedAtOnScreen(front);
        return front.Exists(drawn.Overlaps);
    }

    /// <summary>A message of more than one sentence split after its first, as "The fusion board is full." and the rest, a colon or
    /// semicolon that ends the first made a full stop and the rest begun with a capital; null for one sentence, or words marked up.
    /// </summary>
    internal static (string First, string Later)? FirstSentenceOf(string text)
    {
        if (text.Contains('<')) return null;
        for (int i = 0; i < text.Length - 1; i++)
        {
            char mark = text[i];
            bool wide = mark is '。' or '：' or '；' or '！' or '？', narrow = mark is '.' or ':' or ';' or '!' or '?' && text[i + 1] == ' ';
            if (!wide && !narrow) continue;
            string first = text[..i].TrimEnd(), rest = text[(i + 1)..].Trim();
            if (Weight(first) < MinimumCut || Weight(rest) < MinimumCut) continue;
            first += mark switch { ':' or ';' => ".", '：' or '；' => "。", _ => mark.ToString() };
            return (first, char.ToUpperInvariant(rest[0]) + rest[1..]);
        }
        return null;
    }

    /// <summary>The fewest letters either part of a cut message holds, an ideograph, which says more, as two: "Tip: …" is one
    /// sentence, and so is "提示：…", but "正在洗碗：…" is two.</summary>
    const int MinimumCut = 6;

    static int Weight(string words)
    {
        int weight = 0;
        foreach (char letter in words) weight += UtilTool.IsChineseString(letter) ? 2 : 1;
        return weight;
    }

    /// <summary>Messages over the restaurant held back while the others shown left them no place clear of the faces and the
    /// bubbles, the oldest first: each comes up in its turn, as a line goes, rather than several at once over the guests.</summary>
    readonly List<Message> held = [];

    /// <summary>How many columns showed a line, and cards said the house is held up, as the held messages last had their turn;
    /// one fewer, and the first comes up.</summary>
    int shownWhenHeld;

    /// <summary>How long the first message held back has waited, in seconds; the longest it waits for a card that says the house is
    /// held up, which stays until the player sees to it, is a moment to read the card: then it comes up, where it covers least,
    /// rather than go unsaid.</summary>
    float heldFor;

    const float LongestHeld = 2;

    /// <summary>Whether the message being told is one held back, given its turn.</summary>
    bool releasing;

    /// <summary>Holds a message back, its line taken from the column of its own it was given, where over the restaurant that place
    /// lies over a face or a bubble waiting for a click while another message is still up: the messages shown already took the
    /// room, and it waits its turn for them to go rather than stand over the guests. Alone on the screen, it stands where it covers
    /// least, as ever. Says whether it was held back.</summary>
    bool HoldBack(Node? ownColumn, Message message)
    {
        if (ownColumn is null || !Waits(ownColumn, coverWhenPlaced.GetValueOrDefault(ownColumn), message.FromWorld)) return false;
        GoAll(ownColumn);
        unsettled.RemoveAll(entry => entry.Column == ownColumn);
        // One given its turn and held back again keeps its place at the head of the queue.
        if (releasing) held.Insert(0, message);
        else
        {
            if (held.Count == 0) heldFor = 0;
            held.Add(message);
        }
        shownWhenHeld = ColumnsShown();
        return true;
    }

    /// <summary>Whether a message in a column of its own, covering this over the restaurant, waits its turn: another message up, or
    /// the card of a hold-up, which the player reads first, for a moment, it waits rather than lie over a face or a bubble; a short
    /// line told apart from the message it belongs to too. A message from the world, as a drop's, waits as well rather than lie over
    /// a side column's button and its name, an arrow to the next room, a card or another message: with three drops' messages up over
    /// a busy street, the fourth stood over the arrow under the top bar.</summary>
    bool Waits(Node ownColumn, Cover cover, bool fromWorld = false) => !UIManager.Instance.MaskLayer.ActiveInTree
        && ((cover.Held > 0 || fromWorld && cover.OfTop > 0)
            && (columns.Children.Any(other => other != ownColumn && AnyLineShown(other)) || !waitedLongest && TipsHudItem.StallsShown() > 0)
            || !waitedLongest && waitsForTheSlot.Contains(ownColumn));

    /// <summary>Whether the message given its turn now has waited its longest for the card of a hold-up.</summary>
    bool waitedLongest;

    int ColumnsShown()
    {
        int shown = TipsHudItem.StallsShown();
        foreach (var column in columns.Children)
            if (AnyLineShown(column)) shown++;
        return shown;
    }

    /// <summary>Gives the first message held back its turn once a line has gone, or a window has opened, under which the world's
    /// messages are not told; one still finding no place clear waits again.</summary>
    void ReleaseHeld()
    {
        TellTheRests();
        if (held.Count == 0) return;
        int shown = ColumnsShown();
        heldFor += Time.UnscaledDelta;
        bool longest = heldFor >= LongestHeld;
        if (shown >= shownWhenHeld && !UIManager.Instance.MaskLayer.ActiveInTree && !longest)
        {
            shownWhenHeld = shown;
            return;
        }
        if (UIManager.Instance.MaskLayer.ActiveInTree)
        {
            held.RemoveAll(message => message.FromWorld);
            if (held.Count == 0) return;
        }
        var next = held[0];
        held.RemoveAt(0);
        (releasing, waitedLongest) = (true, longest);
        Tip(next);
        (releasing, waitedLongest) = (false, false);
        // The next waits its own time from now.
        if (longest || !held.Contains(next)) heldFor = 0;
        shownWhenHeld = ColumnsShown();
    }

    /// <summary>Where messages that come together find no place over the restaurant as a block that covers nothing, the newest
    /// stands in a column of its own if the two places cover less than the block did; else it stays in the block. Gives the
    /// column of its own.</summary>
    Node? Apart(Node column, Message message, Cover together)
    {
        LineSaying(column, message.Text)!.Active = false;
        if (OwnColumnIfClearer(message, Place(column, message, false), together) is { } alone) return alone;
        FloatingLine.Show(column, "Tip", BuildLine, message.Text);
        Place(column, message, false);
        return null;
    }

    /// <summary>Takes a short line back from under the first message of its run and shows it in a column of its own, if the first
    /// in its place and the short line in its own cover less than the two in one box; else it goes back under the first. Gives the
    /// column of its own.</summary>
    Node? ToldApart(Node column, FloatingLine first, float secondsAlone, Message firstShown, Message message, Cover together)
    {
        first.Unjoin(secondsAlone);
        if (OwnColumnIfClearer(message, Place(column, firstShown, false), together) is { } alone) return alone;
        first.Join(message.Text);
        Place(column, message, false);
        return null;
    }

    /// <summary>Shows the message in a column of its own and keeps it there if what stays in the block, covering the given rest, and
    /// it in its own cover less than the block did; else takes that column away again and gives null. Where the block lies over a
    /// face, one that would lie over a face there too, while the block is up, waits its turn (see <see cref="HoldBack"/>) and
    /// covers nothing meanwhile: a short line
    /// joined to a drop's message a second after it grew the box down over a worker's face at the back wall, where the short line
    /// by itself found none clear either.</summary>
    Node? OwnColumnIfClearer(Message message, Cover rest, Cover together)
    {
        var alone = ColumnFor(message, together: false);
        FitBetweenColumns(alone);
        FloatingLine.Show(alone, "Tip", BuildLine, message.Text);
        alone.BringToFront();
        shownIn[alone] = message;
        placingApart = true;
        var own = Place(alone, message, false);
        placingApart = false;
        if (together.Held >= 1 && Waits(alone, own)) own = Cover.None;
        if (rest.Plus(own).BesideTheTables.CompareTo(together.BesideTheTables) < 0) return alone;
        GoAll(alone);
        return null;
    }

    /// <summary>True while a line is placed in a column of its own, apart from the message it came with: it takes the message slot
    /// only at its usual size, for drawn smaller beside the counter it read as another kind of line than its message's.</summary>
    bool placingApart;

    protected override void OnEndOfFrame()
    {
        LeaveTheViewLeft();
        ReleaseHeld();
        if (unsettled.Count > 0)
        {
            // A window opened by the click that sent the message, such as a shop after a refusal, is placed against here; the
            // message stays with it.
            NoteOpenWindows(openWhenPlaced);
            foreach (var (column, message) in unsettled)
            {
                // A click that tells a line and turns the view, as a purchase's, tells it over the view it turns to.
                NoteTheView(column);
                if (AnyLineShown(column) && NeedsPlace(column, message)) Place(column, message, false);
            }
            unsettled.Clear();
        }
        else if (AnyLineShown())
        {
            bool stoodUp = StoodUpUnderLines();
            // A click that sends a message often also opens a window, or the player opens one at once: the lines still in view
            // move off its words and pictures, or go where nowhere is clear of them.
            if (WindowOpenedOver(openWhenPlaced)) settling = SettleFrames;
            // Placed against a window that has closed since, they move off what it covered, the bubbles and faces of the
            // restaurant, as they would have been placed without it; they stay, as there is always a place that covers least.
            else if (WindowClosedUnder(openWhenPlaced)) PlaceAll(false);
            if (settling > 0)
            {
                settling--;
                PlaceAll(true);
            }
            // A card that comes up under the lines, as the card that says the kitchen has stopped, moves them off it once, or
            // sends them away where nowhere is clear of it.
            else if (CardUnderLines()) PlaceAll(true);
            // A button that comes up in the top window after the lines were placed, as a rewards window's Collect once its rewards
            // have been shown, moves them off it; where nowhere is clear of it they stay, as a refusal must still be read.
            else if (KeyUnderLines()) PlaceAll(false);
            // A speech balloon that comes up under them, as a guest naming the dish she orders just after a purchase's message,
            // moves them off it once; where nowhere is clear of it they stay, as the words are gone again within seconds.
            else if (BalloonUnderLines()) MoveOffTheBalloons();
            // Nor does it stay where somebody who stood still as it was placed, as the cashier going to the new counter's till, now
            // walks into it.
            else if (WalkerUnderLines()) MoveOffTheBalloons();
            // Nor over one who sat as it was placed and has stood up into it, her face risen from her seat to standing height.
            else if (stoodUp) MoveOffTheBalloons(stoodUp: true);
            // Nor over a bubble that has come up under them since, as a bill on a table whose guests have just finished, which
            // waits for a click: they move off it where somewhere is clearer.
            else if (BubbleUnderLines()) MoveOffTheBalloons();
        }
        // A long note of the house (see ShowNote) placed again since it came, over the room's front, as off a walker or a card come
        // under it (risen from low in the hall, a dozing note moved up onto the back wall), is cut there as where it first stood.
        // Laid out again at once, so that the first sentence is drawn where it now stands, in this very frame.
        foreach (var (column, message) in shownIn.ToList())
            if (message is { MayCut: true, OffTheFront: true } && AnyLineShown(column) && !unsettled.Exists(entry => entry.Column == column)
                && CutToItsFirstSentence(column, message))
                columns.Box.LayoutNow();
    }

    /// <summary>Places every message shown again, the oldest first, each clear of the others where it can be.</summary>
    void PlaceAll(bool goIfCovering)
    {
        foreach (var column in columns.Children.ToList())
            if (AnyLineShown(column) && shownIn.TryGetValue(column, out var message)) Place(column, message, goIfCovering);
    }

    /// <summary>The cards of words on the screen as the lines were last placed, and those now, kept from frame to frame so that
    /// looking for a card come up under the lines takes nothing.</summary>
    readonly List<Rect> cardsWhenPlaced = [], cards = [];

    /// <summary>The headings, buttons and faces of the top window as the lines were last placed, and those now, looked at only while
    /// a line is shown over a window.</summary>
    readonly List<Rect> keysWhenPlaced = [], keysNow = [];

    /// <summary>Whether a heading, button or face of the top window has come up under a line shown or the rest of its rise since the
    /// lines were placed; one that was there then, or has moved but a little since, has been kept clear of already, as far as
    /// anywhere is clear of it.</summary>
    bool KeyUnderLines()
    {
        if (!UIManager.Instance.MaskLayer.ActiveInTree || UIManager.Instance.TopMasked?.ui is not { } top) return false;
        keysNow.Clear();
        KeysAndWordsOf(top, keysNow);
        return NewUnderLines(keysNow, keysWhenPlaced, near: Step);
    }

    static void KeysOfTop(List<Rect> into)
    {
        into.Clear();
        if (UIManager.Instance.MaskLayer.ActiveInTree && UIManager.Instance.TopMasked?.ui is { } top) KeysAndWordsOf(top, into);
    }

    /// <summary>Whether a card of words has come up, or moved, under a line shown or the rest of its rise since the lines were
    /// placed; one that was there then has been kept clear of already, as far as anywhere is clear of it.</summary>
    bool CardUnderLines()
    {
        cards.Clear();
        ReadCard.AddOnScreen(cards);
        return NewUnderLines(cards, cardsWhenPlaced, near: 0);
    }

    /// <summary>Whether one of these rectangles lies under a line shown or the rest of its rise, and none of those there as the lines
    /// were placed stood at it or within <paramref name="near"/> pixels of its middle.</summary>
    bool NewUnderLines(List<Rect> now, List<Rect> whenPlaced, float near)
    {
        if (now.Count == 0) return false;
        foreach (var column in columns.Children)
            foreach (var line in column.Children)
                if (line is { Active: true, HasBox: true })
                {
                    var room = RoomOfWords(line).Expand(Margin);
                    foreach (var under in now)
                        if (under.Overlaps(room) && !WasThere(under, whenPlaced, near)) return true;
                }
        return false;
    }

    static bool WasThere(Rect rect, List<Rect> whenPlaced, float near)
    {
        foreach (var seen in whenPlaced)
            if (seen == rect || Vector2.Distance(seen.Center, rect.Center) < near) return true;
        return false;
    }

    /// <summary>Places every message shown again off a balloon come up under it, but leaves one where it was where its new place
    /// would hold more faces or bubbles under it than its last holds now: the words go within seconds, the faces stay. What its
    /// last holds is what it held as it was placed, or more where a walker has turned or set out under it since: weighed by what
    /// it held then, a place off a waiter who had turned back along the line was refused as holding more than none, and the line
    /// stayed over him all his way back. A purchase's "Bought: …", up for a glance at least over the room at rest, goes rather than
    /// stand over a face or a bubble come under it where no place is clear of them, by the piece or up the hall: moved off a walker
    /// come under it by the counter, it went up the hall over a bill that had just come up.</summary>
    void MoveOffTheBalloons(bool stoodUp = false)
    {
        foreach (var column in columns.Children.ToList())
            if (AnyLineShown(column) && shownIn.TryGetValue(column, out var message))
            {
                var (offset, width) = (column.Box.Offset, column.Box.Width);
                var before = coverWhenPlaced.GetValueOrDefault(column);
                float heldNow = FacesHeldNow(column, message), held = MathF.Max(before.Held, heldNow);
                bool cameUnder = heldNow > before.Held || BubblesUnderNow(column) > before.OfBubbles || stoodUp && StoodUpUnder(column);
                // A side column's button or a sign come under it is left whatever the new place covers, as the place was chosen
                // clear of them where anywhere is.
                bool overControls = ControlsUnderNow(column);
                var placed = Place(column, message, false);
                if (message.OfPurchase && cameUnder && (placed.Held > 0 || placed.OfBubbles > 0) && CameraController.Existing is { IsAtRest: true }
                    && column.Children.Any(line => line.Active && line.Get<FloatingLine>()!.Age >= GlanceSeconds))
                {
                    GoAll(column);
                    continue;
                }
                if (placed.Held <= held || overControls) continue;
                (column.Box.Offset, column.Box.Width) = (offset, width);
                coverWhenPlaced[column] = coverWhenPlaced[column] with { Held = held };
            }
    }

    /// <summary>The guests seated as the last frame ended, those seated now, and those of the last who have stood up since.</summary>
    readonly HashSet<RoleBase> seatedBefore = [], seatedNow = [];
    readonly List<RoleBase> stoodUp = [];

    /// <summary>Whether a guest who sat as the last frame ended has stood up since with her face under a line shown or the rest of
    /// its rise. A seated guest's face is weighed from her seat up to her standing height, but as she stands she steps off her
    /// seat, and her face comes up at once beside that band, where a line placed clear of it may lie, before any walk of hers is
    /// weighed.</summary>
    bool StoodUpUnderLines()
    {
        seatedNow.Clear();
        if (!UIManager.Instance.MaskLayer.ActiveInTree) WaitingBubbles.AddSeated(seatedNow);
        stoodUp.Clear();
        foreach (var role in seatedBefore)
            if (!seatedNow.Contains(role)) stoodUp.Add(role);
        seatedBefore.Clear();
        seatedBefore.UnionWith(seatedNow);
        if (stoodUp.Count == 0) return false;
        foreach (var column in columns.Children)
            if (StoodUpUnder(column)) return true;
        return false;
    }

    /// <summary>Whether one who has just stood up has her face under a column's lines or the rest of their rise.</summary>
    bool StoodUpUnder(Node column)
    {
        if (RoomOfLines(column) is not { } lies) return false;
        foreach (var role in stoodUp)
            if (WaitingBubbles.StandingFaceOnScreen(role) is { } face && lies.Overlaps(face)) return true;
        return false;
    }

    /// <summary>How long a purchase's message stands, at the least, before it goes for what came under it: a glance at its words,
    /// so that it never only flashes up as the view comes to rest.</summary>
    const float GlanceSeconds = 0.6f;

    /// <summary>How many of the bubbles that wait for a click lie under a column's lines now, where they stand and over the rest of
    /// their rise.</summary>
    static int BubblesUnderNow(Node column)
    {
        if (RoomOfLines(column) is not { } lies) return 0;
        var bubbles = new List<Rect>();
        WaitingBubbles.AddReadAtRest(bubbles);
        return bubbles.Count(lies.Overlaps);
    }

    /// <summary>Whether a control at the screen's edge or a sign's words lie under a column's lines now, where they stand or over
    /// the rest of their rise.</summary>
    static bool ControlsUnderNow(Node column)
    {
        if (RoomOfLines(column) is not { } lies) return false;
        var controls = new List<Rect>();
        EdgeControls.AddOnScreen(controls);
        RestaurantTitle.AddOnScreen(controls);
        LanternLane.Management.TakeoutPlate.AddOnScreen(controls);
        LanternLane.Ads.ADItem.AddBoardsOnScreen(controls);
        return controls.Exists(lies.Overlaps);
    }

    /// <summary>Where a column's lines' words stand and the rest of their rise, all in one; null with none shown.</summary>
    static Rect? RoomOfLines(Node column)
    {
        Rect? room = null;
        foreach (var line in column.Children)
            if (line is { Active: true, HasBox: true })
            {
                var rect = RoomOfWords(line);
                room = room is { } before ? Rect.Between(Vector2.Min(before.Min, rect.Min), Vector2.Max(before.Max, rect.Max)) : rect;
            }
        return room;
    }

    /// <summary>Where a line's words stand and the rest of their rise: as wide as its pill, as its place was weighed, from where it
    /// stands up through its rise. The line itself stretches across its column, and counted so, what came up beside the pill was
    /// taken to lie under it.</summary>
    static Rect RoomOfWords(Node line)
    {
        var rect = line.Box.ScreenRect;
        var drawn = (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect;
        return rect with { X = drawn.X, Width = drawn.Width, Height = rect.Height + FloatingLine.RisePixels };
    }

    /// <summary>The faces a column's lines lie over now, where they stand and over the rest of their rise, each by the part of
    /// the lines' time it stands there, as a place is weighed.</summary>
    static float FacesHeldNow(Node column, Message message)
    {
        if (RoomOfLines(column) is not { } lies) return 0;
        var faces = new List<WaitingBubbles.FaceTime>();
        WaitingBubbles.AddFaceTimes(faces, MathF.Max(ReadingSeconds(message.Text), SecondsLeft(column)));
        float held = 0;
        foreach (var (face, share) in faces)
            if (lies.Overlaps(face)) held += share;
        return held;
    }

    /// <summary>What each column covered as it was last placed.</summary>
    readonly Dictionary<Node, Cover> coverWhenPlaced = [];

    /// <summary>The speech balloons on the screen as the lines were last placed, and those now.</summary>
    readonly List<Rect> balloonsWhenPlaced = [], balloons = [];

    /// <summary>Whether a speech balloon has come up under a line shown or the rest of its rise since the lines were placed; one that
    /// was there then, risen or stepped aside a little since, has been kept clear of already, as far as anywhere is clear of it.
    /// </summary>
    bool BalloonUnderLines()
    {
        balloons.Clear();
        AddBalloons(balloons);
        return NewUnderLines(balloons, balloonsWhenPlaced, near: Step);
    }

    /// <summary>The bubbles that wait for a click over the restaurant as the lines were last placed, and those now.</summary>
    readonly List<Rect> bubblesWhenPlaced = [], bubblesNow = [];

    /// <summary>Whether a bubble waiting for a click has come up under a line shown or the rest of its rise since the lines were
    /// placed over the restaurant; one that was there then, or has bobbed but a little since, has been kept clear of already.</summary>
    bool BubbleUnderLines()
    {
        if (UIManager.Instance.MaskLayer.ActiveInTree) return false;
        bubblesNow.Clear();
        AddComingUnder(bubblesNow);
        return NewUnderLines(bubblesNow, bubblesWhenPlaced, near: Step);
    }

    /// <summary>Adds what a line over the restaurant moves off where it comes up under it after the line was placed: the bubbles
    /// that wait for a click, and the controls at the screen's edges and the signs' words, which stand elsewhere once the side
    /// columns are arranged for the room the view has come to, or once the view is back at rest.</summary>
    static void AddComingUnder(List<Rect> into)
    {
        WaitingBubbles.AddReadAtRest(into);
        EdgeControls.AddOnScreen(into);
        RestaurantTitle.AddOnScreen(into);
        LanternLane.Management.TakeoutPlate.AddOnScreen(into);
        LanternLane.Ads.ADItem.AddBoardsOnScreen(into);
    }

    /// <summary>The figures as they went when the lines were last placed, and the room of each line shown now.</summary>
    readonly FacesSincePlaced facesWhenPlaced = new();
    readonly List<(Rect Room, float SecondsLeft)> linesNow = [];

    /// <summary>Whether one who held still as the lines were placed has set out since on a way that takes his face under a line or
    /// the rest of its rise while it stays, or one then on his way has stopped with his face there; the lines then keep off him,
    /// as they were placed to keep off the walkers then. A line is looked at as wide as its pill, as its place was weighed, from
    /// where it stands up through its rise: counted as wide as its column, a walker whose way passed just beside the pill was
    /// taken for one already allowed for, and the line stayed when he stepped aside into it.</summary>
    bool WalkerUnderLines()
    {
        if (UIManager.Instance.MaskLayer.ActiveInTree) return false;
        linesNow.Clear();
        foreach (var column in columns.Children)
            foreach (var line in column.Children)
                if (line is { Active: true, HasBox: true } && line.Get<FloatingLine>() is { } floating)
                    linesNow.Add((RoomOfWords(line), floating.SecondsLeft));
        return facesWhenPlaced.CameUnder(linesNow);
    }

    bool AnyLineShown()
    {
        foreach (var column in columns.Children)
            if (AnyLineShown(column)) return true;
        return false;
    }

    static bool AnyLineShown(Node column)
    {
        foreach (var line in column.Children)
            if (line.Active) return true;
        return false;
    }

    static bool NeedsPlace(Node column, Message message) =>
        message.KeepClear is not null || OtherLinesShown(column) || UIManager.Instance.MaskLayer.ActiveInTree
        || Pointer?.Invoke() is not null
        || OverTheRestaurant();

    static bool OverTheRestaurant()
    {
        var seen = new List<Rect>();
        WaitingBubbles.AddReadAtRest(seen);
        WaitingBubbles.AddFacesOnScreen(seen);
        RegionMask.AddNoticesOnScreen(seen);
        EdgeControls.AddOnScreen(seen);
        AddBalloons(seen);
        CameraController.Existing?.AddLookedAtOnScreen(seen);
        CameraController.Existing?.AddTablesOnScreen(seen);
        return seen.Count > 0 || ReadCard.AnyOnScreen();
    }

    /// <summary>The speech balloons over the restaurant: words to read, as much as a window's. Each is where it will stand once the
    /// view has come to where it turns, as the purchase's moment turns it to the piece bought, as the faces and bubbles are: where it
    /// stood as the view set out, a gain placed clear of it came down on it (a guest's "Red Chilli Pot" at the door under "Decor +25").
    /// </summary>
    /// <summary>The speech balloons over the restaurant, as <see cref="AddBalloons(List{Rect})"/>, the small talk apart.</summary>
    static void AddBalloons(List<Rect> into, List<Rect> smallTalk)
    {
        var view = CameraController.Existing;
        foreach (var balloon in SpeechHudItem.Shown)
            if (balloon.ShownArea is { } area)
                (balloon is ChatHudItem ? smallTalk : into).Add(view is null ? area : WaitingBubbles.AtRest(view, balloon.Node, area));
    }

    /// <summary>Takes away the small talk a column of lines has come to lie over, as the place that covers least, or to stand against,
    /// within the gap a line keeps off a balloon, which goes unsaid: the place was chosen as covering it, and a balloon left a few
    /// pixels under a drop's message read as part of it.</summary>
    static void SilenceSmallTalkUnder(Node lines)
    {
        lines.Box.LayoutNow();
        var over = new List<Rect>();
        foreach (var line in lines.Children)
            if (line.Active && (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect is var rect)
                over.Add((rect with { Height = rect.Height + LineRoom }).Expand(BalloonGap));
        var view = CameraController.Existing;
        foreach (var balloon in SpeechHudItem.Shown.ToList())
            if (balloon is ChatHudItem && balloon.ShownArea is { } area
                && over.Exists((view is null ? area : WaitingBubbles.AtRest(view, balloon.Node, area)).Overlaps))
                HudManager.Instance.Remove(balloon);
    }

    internal static void AddBalloons(List<Rect> into)
    {
        var view = CameraController.Existing;
        foreach (var balloon in SpeechHudItem.Shown)
            if (balloon.ShownArea is { } area) into.Add(view is null ? area : WaitingBubbles.AtRest(view, balloon.Node, area));
    }

    /// <summary>The narrower columns a message over the restaurant tries, as parts of the usual width, where at that width every
    /// place covers a face or what waits for a click: wrapped onto more rows, a line fits between two people or beside them.</summary>
    static readonly float[] NarrowerColumns = [0.7f, 0.5f];

    /// <summary>The narrower columns a purchase's message tries, down to one that fits beside the piece bought.</summary>
    static readonly float[] NarrowerForPurchases = [0.7f, 0.5f, 0.38f, NarrowestForPurchases];

    /// <summary>The narrowest column a purchase's message tries, wrapped onto more rows, taken only where it stands clear of
    /// everything within a piece's height above the piece, or a line's room above the wider column's best place: elsewhere that
    /// place, covering least, keeps it by the piece rather than sending it up the hall.</summary>
    const float NarrowestForPurchases = 0.3f;

    Cover Place(Node lines, Message message, bool goIfCovering)
    {
        float usual = FitBetweenColumns(lines);
        cardsWhenPlaced.Clear();
        ReadCard.AddOnScreen(cardsWhenPlaced);
        balloonsWhenPlaced.Clear();
        AddBalloons(balloonsWhenPlaced);
        bubblesWhenPlaced.Clear();
        if (!UIManager.Instance.MaskLayer.ActiveInTree) AddComingUnder(bubblesWhenPlaced);
        if (UIManager.Instance.MaskLayer.ActiveInTree) facesWhenPlaced.Clear();
        else facesWhenPlaced.Note();
        KeysOfTop(keysWhenPlaced);
        // A line told above its control over a window stands over the control, as on the card whose button was clicked, not in
        // the middle of the screen, over another card.
        float? overControl = OverControl();
        float start = overControl ?? 0;
        var (columnWidth, shift, (standing, clear, cover)) = (usual, start, Search(start));
        float lift = FloatingLine.RisePixels, drawnAt = 1;
        // Over the restaurant a line goes narrower, and to either side, rather than over a face; not for a table alone, which the
        // line at its width keeps off where it can; never so narrow that it loses its shape.
        if (cover.BesideTheTables.CompareTo(Cover.None) > 0 && !UIManager.Instance.MaskLayer.ActiveInTree)
        {
            // A purchase's message tries the side of the piece bought first, over it as far as the column may go, then halfway
            // to either side, and a column narrow enough to stand beside the piece.
            float toward = PieceOf(message) is { } piece ? piece.Center.X - Screen.Width / 2 : 0;
            float narrowest = NarrowestFor(lines);
            var rows = RowsOf(lines);
            float wider = usual;
            foreach (float narrower in message.OfPurchase ? NarrowerForPurchases : NarrowerColumns)
            {
                float part = narrower;
                // A column too narrow for the longest word of its lines would cut the word in two.
                if (usual * part < narrowest) continue;
                lines.Width(usual * part);
                // Nor does a line wrap into a tower of a word or two a row (see KeepsItsShape): a short one, as "Bought: " and a
                // name, stays on one row or two, read at a glance, rather than standing as a narrow tower of single words. Where
                // this width loses the shape, the narrowest that keeps it is the last tried.
                bool lost = !KeepsItsShape(lines, rows);
                if (lost)
                {
                    float keeps = NarrowestKeeping(lines, rows, usual * part, wider);
                    if (keeps >= wider - Step) break;
                    lines.Width(keeps);
                    part = keeps / usual;
                }
                wider = usual * part;
                float reach = usual * (1 - part) / 2;
                var sides = message.OfPurchase ? (ReadOnlySpan<float>)[Math.Clamp(toward / reach, -1, 1), 0, -1, 1, -0.5f, 0.5f]
                    : (ReadOnlySpan<float>)[0, -1, 1, -0.5f, 0.5f];
                foreach (float side in sides)
                {
                    var found = Search(side * reach);
                    if (found.Cover.CompareTo(cover) >= 0 || (part == NarrowestForPurchases
                        && (found.Cover.CompareTo(Cover.None) > 0 || PieceOf(message) is not { } near
                            || found.Standing > MathF.Max(near.Top + near.Height, standing + LineRoom)
                            || found.Standing < MathF.Min(near.Y - near.Height / 2, standing - LineRoom))))
                        continue;
                    (columnWidth, shift, standing, clear, cover) = (usual * part, side * reach, found.Standing, found.Clear,
                        found.Cover);
                    if (cover.CompareTo(Cover.None) == 0) break;
                }
                if (cover.CompareTo(Cover.None) == 0 || lost) break;
            }
            // Laid out again at the width chosen, so that its place, and the other columns placed after it, see it as drawn.
            lines.Width(columnWidth);
            lines.Box.LayoutNow();
            // A purchase's line whose every place at its rise lies over a face, a bubble or another table rises less, or stands
            // still, and smaller, where that leaves it clear, by the piece first, before it looks to the message slot: between the
            // walkers of a full hall no place held its whole rise.
            if (message.OfPurchase && CoversByThePiece(cover))
            {
                float across = (usual - columnWidth) / 2;
                foreach (var (rise, size) in ShorterRises)
                {
                    if (rise >= FloatingLine.RisePixels) continue;
                    foreach (float side in (ReadOnlySpan<float>)[across > 0 ? Math.Clamp(toward / across, -1, 1) : 0, 0, -1, 1, -0.5f, 0.5f])
                    {
                        var found = Search(side * across, rise, size);
                        if (found.Cover.Beyond > 0 || found.Cover.CompareTo(cover) >= 0) continue;
                        (shift, standing, clear, cover, lift, drawnAt) = (side * across, found.Standing, found.Clear, found.Cover, rise, size);
                        if (!CoversByThePiece(cover)) break;
                    }
                    if (!CoversByThePiece(cover)) break;
                }
            }
        }
        // Over a window a line narrower than its body may stand to either side of it, as over a picture beside a row's words or
        // in the empty end of a row, rather than over words in the middle.
        else if (overControl is null && cover.CompareTo(Cover.None) > 0 && UIManager.Instance.TopMasked?.ui is { } top
            && BodiesOf(top) is { Count: > 0 } bodies)
        {
            var body = bodies.MaxBy(rect => rect.Width * rect.Height);
            float width = LinesWidth();
            float left = body.X + Border + Margin - (Screen.Width - width) / 2;
            float right = body.Right - Border - Margin - (Screen.Width + width) / 2;
            // One that says where to click tries beside the hand too, to either side of it, as in the gap between the Staff window's
            // tabs and its list, where the hand stands under the tab it points at.
            var hand = message.ClearOf ? Pointer?.Invoke() : null;
            var (besideHand, otherSide) = BesideTheHand(width, left, right);
            ReadOnlySpan<float> across = [left, right, left / 2, right / 2, besideHand, otherSide];
            foreach (float at in across)
            {
                if (float.IsNaN(at) || MathF.Abs(at) < Step || left > 0 || right < 0) continue;
                var found = Search(at);
                if (found.Cover.CompareTo(cover) >= 0) continue;
                (shift, standing, clear, cover) = (at, found.Standing, found.Clear, found.Cover);
                if (cover.CompareTo(Cover.None) == 0) break;
            }
            // One that says where to click and finds no place for its whole box through its whole rise rises less, or stands still,
            // where that leaves it clear, in the middle, beside the hand or to a side, as between a window's tabs and its full list;
            // where nothing is clear, it stands where it covers least (rising its whole way, it lay over a locked card's "Joins at").
            if (message.ClearOf && cover.CompareTo(Cover.None) > 0)
                foreach (var (rise, size) in ShorterRises)
                {
                    float wide = width * size, low = body.X + Border + Margin - (Screen.Width - wide) / 2,
                        high = body.Right - Border - Margin - (Screen.Width + wide) / 2;
                    if (low > high) continue;
                    var (by, past) = BesideTheHand(wide, low, high);
                    foreach (float at in (ReadOnlySpan<float>)[0, by, past, low, high, low / 2, high / 2])
                    {
                        if (float.IsNaN(at) || (at != 0 && MathF.Abs(at) < Step)) continue;
                        var found = Search(at, rise, size);
                        if (found.Cover.CompareTo(cover) >= 0) continue;
                        (shift, standing, clear, cover, lift, drawnAt) = (at, found.Standing, found.Clear, found.Cover, rise, size);
                        if (cover.CompareTo(Cover.None) == 0) break;
                    }
                    if (cover.CompareTo(Cover.None) == 0) break;
                }

            // Where a line this wide stands across just to the left of the hand, and just to its right, within these bounds.
            (float, float) BesideTheHand(float wide, float low, float high) => hand is { } at
                ? (Math.Clamp(at.X - Margin - (Screen.Width + wide) / 2, low, high), Math.Clamp(at.Right + Margin - (Screen.Width - wide) / 2, low, high))
                : (float.NaN, float.NaN);
        }
        if (InTheSlot(lines, message, cover, usual, (shift, standing)) is { } slot) (shift, standing, clear, cover) = slot;
        else if (InTheWindowsSlot(lines, message, cover) is { } over) (shift, standing, clear, cover) = over;
        else
        {
            slotted.Remove(lines);
            foreach (var line in lines.Children) (line.Get<FloatingLine>()!.Lift, line.Get<FloatingLine>()!.Size) = (lift, drawnAt);
            // Drawn smaller about its middle, its foot stands where the place found for it does.
            if (drawnAt < 1) standing -= LinesHeight() * (1 - drawnAt) / 2;
        }
        standing = BelowTheTopBar(lines, shift, standing);
        lines.Box.Offset = new(shift, standing);
        coverWhenPlaced[lines] = cover;
        if (cover.OfSmallTalk > 0) SilenceSmallTalkUnder(lines);
        // A message from the world has no place over a window but a clear one.
        if (!clear && (goIfCovering || message.FromWorld && UIManager.Instance.MaskLayer.ActiveInTree)) GoAll(lines);
        // Nor over a window opened over it, which it has nothing to do with, as one the player opens just after clicking a drop.
        else if ((message.FromWorld || message.OffTheFront) && UIManager.Instance.TopMasked?.ui is { } opened && opened != message.Over)
            GoAll(lines);
        return cover;

        // Placed once its words are in, so that only the width they take must be free, and the height its lines take, wrapped or not.
        (float Standing, bool Clear, Cover Cover) Search(float across, float rise = FloatingLine.RisePixels, float size = 1)
        {
            lines.Box.LayoutNow();
            float width = 0, height = -LineHeight;
            foreach (var line in lines.Children)
                if (line.Active)
                {
                    width = MathF.Max(width, PillOf(line).Box.Size.X);
                    height += line.Box.Size.Y + Gap;
                }
            // The room a line rises through holds one line of one row; the rest of the column, and the rows a line wraps onto,
            // stand above it.
            return StandingFor(lines, message, MathF.Max(0, height) * size, width * size, across, rise, size);
        }

        // Where over a window a line told above its control stands across, or null for any other line: over the control, within
        // the window's body; it stays there rather than go to either side of the window, as over another card.
        float? OverControl()
        {
            if (message is not { Above: true, KeepClear: { } control } || !UIManager.Instance.MaskLayer.ActiveInTree
                || UIManager.Instance.TopMasked?.ui is not { } window || BodiesOf(window) is not { Count: > 0 } bodies)
                return null;
            var body = bodies.MaxBy(rect => rect.Width * rect.Height);
            float width = LinesWidth();
            float left = body.X + Border + Margin - (Screen.Width - width) / 2, right = body.Right - Border - Margin - (Screen.Width + width) / 2;
            return left > right ? 0 : Math.Clamp(control.Center.X - Screen.Width / 2, left, right);
        }

        // A line stretches across the column; its pill, as wide as its words, is what it covers.
        static Node PillOf(Node line) => line.Children is [{ HasBox: true } pill, ..] ? pill : line;

        float LinesHeight()
        {
            lines.Box.LayoutNow();
            float height = 0;
            foreach (var line in lines.Children)
                if (line.Active) height += PillOf(line).Box.Size.Y;
            return height;
        }

        float LinesWidth()
        {
            lines.Box.LayoutNow();
            float width = 0;
            foreach (var line in lines.Children)
                if (line.Active) width = MathF.Max(width, PillOf(line).Box.Size.X);
            return width;
        }
    }

    /// <summary>Whether the place a purchase's line found lies over a face, a bubble, another table or the words and controls over
    /// the restaurant, by the piece or beyond its reach where nothing was clear there, so that it takes the message slot where that
    /// is clear: in a busy hall every place by a table bought lay over a walker's face, and the least covered over the dishes of the
    /// front table. A face within the margin alone, the door, or the small talk, which gives way, leave it where it found its place,
    /// and so does a clear place beyond the reach, level with the piece across the aisle.</summary>
    static bool CoversByThePiece(Cover cover) =>
        (cover with { Beneath = 0, OfDoors = 0, OfSmallTalk = 0, LesserPictures = 0, IntoFrame = 0, Beyond = 0 }).CompareTo(Cover.None) > 0;

    /// <summary>The columns standing in the message slot, and those whose line found no clear place while something passing stood
    /// in the slot.</summary>
    readonly HashSet<Node> slotted = [], waitsForTheSlot = [];

    /// <summary>The width each column took in the message slot, its words wrapped to it, and the size they are drawn at there.</summary>
    readonly Dictionary<Node, (float? Width, float Size)> widthInTheSlot = [];

    /// <summary>Where a line over the restaurant stands that finds no place clear of what matters there, the faces, the bubbles,
    /// the door with the windows and the front wall about it, the name board, the signs, the side buttons and the counters: in
    /// the message slot, just above the task strip at the foot of the view and the arrow to the next floor on it, the same place
    /// every time, and still there for its whole time rather than rising off it into the room, where the slot itself is clear. Tables alone, and the small talk
    /// over heads, which gives way to it, leave it where it was. A purchase's line stays by the piece bought where its place there
    /// is clear of the faces, the bubbles and the other tables, over the front or not, and takes the slot, drawn smaller beside the
    /// counters as needs be and clear of the piece as it springs up, where it is not (<see cref="CoversByThePiece"/>), or where its
    /// clear place beyond the piece's reach lies further from the piece than the slot; one told above its
    /// control and one that says where to click stay by what they speak of; one told clear of what it speaks of and of the front,
    /// as the challenge guest's, stays by it unless its place there lies over the front. With the slot taken by another line, the line waits
    /// its turn (<see cref="HoldBack"/>). Null for a line that keeps its place.</summary>
    (float Shift, float Standing, bool Clear, Cover Cover)? InTheSlot(Node lines, Message message, Cover cover, float usual,
        (float Shift, float Standing) found)
    {
        // Once in the slot, a line told clear of what it speaks of stays there, still, at the width and size it took: laid out again
        // at its usual width, it took more rows than the slot holds and went back over the front.
        if (message.OffTheFront && slotted.Contains(lines) && AnyLineShown(lines) && widthInTheSlot.TryGetValue(lines, out var inSlot))
        {
            lines.Box.Width = inSlot.Width;
            lines.Box.LayoutNow();
            foreach (var line in lines.Children)
                if (line.Get<FloatingLine>() is { } floating)
                {
                    floating.StandStill();
                    floating.Size = inSlot.Size;
                }
            return (lines.Box.Offset.X, lines.Box.Offset.Y, true, Cover.None);
        }
        if (message is { Above: true } or { ClearOf: true, OffTheFront: false } || message.ClearOf && Pointer?.Invoke() is not null
            || message.OfPurchase && !CoversByThePiece(cover) && cover.Beyond == 0
            || UIManager.Instance.MaskLayer.ActiveInTree || (cover with { OfTables = 0, OfSmallTalk = 0 }).CompareTo(Cover.None) <= 0
            || Scenes.Find<TaskStrip>()?.Node is not { ActiveInTree: true, HasBox: true } stripNode)
        {
            waitsForTheSlot.Remove(lines);
            return null;
        }
        var strip = stripNode.Box.ScreenRect;
        var piece = PieceOf(message);
        // At the column's usual width, on as few rows as it takes between the side columns.
        float placedWidth = lines.Box.Size.X;
        // Where the line found its place, drawn: only over the front of the room, its door or a counter does it take the slot
        // drawn smaller.
        lines.Box.LayoutNow();
        float foundWidth = 0;
        foreach (var line in lines.Children)
            if (line.Active) foundWidth = MathF.Max(foundWidth, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.Size.X);
        foundWidth /= MathF.Max(0.01f, lines.Box.Size.X / MathF.Max(1, lines.Box.ScreenRect.Width));
        var drawnThere = new Rect((Screen.Width - foundWidth) / 2 + found.Shift, found.Standing, foundWidth, lines.Box.ScreenRect.Height);
        // A line told clear of what it speaks of, as the challenge guest's by her sign, stays by it unless its place there lies over
        // the front of the room, its door and windows or a counter: then it takes the slot, where that keeps clear of what it speaks of.
        if (message.ClearOf && !OverTheFront()) return Unslotted(false);
        slotted.RemoveWhere(column => column.Parent is null || !AnyLineShown(column));
        if (slotted.Any(column => column != lines))
            return message.OfPurchase ? Unslotted(false) : (lines.Box.Offset.X, lines.Box.Offset.Y, false, cover with { Held = MathF.Max(cover.Held, 1) });
        lines.Width(usual);
        lines.Box.LayoutNow();
        float width = 0, height = lines.Box.ScreenRect.Height;
        foreach (var line in lines.Children)
            if (line.Active) width = MathF.Max(width, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect.Width);
        // Just above the strip, and above the arrow to the next floor that stands on it, between the side buttons beside it.
        var edges = new List<Rect>();
        EdgeControls.AddOnScreen(edges);
        float foot = strip.Top + ArrowRoom, middle = Screen.Width / 2f;
        foreach (var edge in edges)
            if (edge.Y <= strip.Top + Margin) foot = MathF.Max(foot, edge.Top);
        float standing = foot + Margin, left = 0, right = Screen.Width;
        foreach (var edge in edges)
            if (edge.Y < standing + height + Margin && edge.Top > standing - Margin && !(edge.X < middle && edge.Right > middle))
            {
                if (edge.Center.X < middle) left = MathF.Max(left, edge.Right);
                else right = MathF.Min(right, edge.X);
            }
        if (right - left - 2 * Margin < width) return Unslotted(false);
        float x = Math.Clamp(middle - width / 2, left + Margin, right - Margin - width);
        var slot = new Rect(x, standing, width, height).Expand(Margin);
        // A purchase's line that found a clear place beyond the piece's reach takes the slot only where the slot is the nearer to the
        // piece: a table's at the back of the hall stands level with it across the aisle, a counter's by the task strip in the slot
        // beside it rather than up the hall.
        if (message.OfPurchase && !CoversByThePiece(cover) && piece is { } near
            && Vector2.Distance(slot.Center, near.Center) >= Vector2.Distance(drawnThere.Center, near.Center))
            return Unslotted(false);
        // The slot itself keeps clear of the faces, the bubbles, the counters and tables, the cards and balloons, the side buttons
        // and the pointer that may come down there; where one stands there, the line keeps the place it found.
        // Those that stay, as the counters and the arrows, keep it from the slot for good; those that pass, as a walker's face,
        // a drop or a balloon, for a moment, and a line from the world that finds no clear place waits that moment for the slot
        // rather than stand over the front of the room (see Waits).
        var stays = new List<Rect>(edges);
        if (message is { ClearOf: true, KeepClear: { } spokenOf }) stays.Add(spokenOf);
        // A purchase's line keeps off the piece bought, as it springs up to its size: put in the slot beside a cashier counter still
        // small, it lay over the counter's end once it had grown.
        if (piece is { } bought) stays.Add(bought);
        CameraController.Existing?.AddLookedAtOnScreen(stays);
        CameraController.Existing?.AddLookedAtOnScreen(stays, stays);
        CameraController.Existing?.AddTablesOnScreen(stays);
        // An offer's stand on the floor there, as the street's Lucky Find just above its strip, is a button to click and read: the
        // line stands just above it, or else as above a counter.
        var stands = new List<Rect>();
        LanternLane.Ads.ADItem.AddBoardsOnScreen(stands);
        // Drawn smaller only for a line whose place lies over the front of the room, its door or a counter, or over faces for half
        // its time or more, as over the seated guests of a busy hall: one that found its place on the floor clear of them, as over an
        // empty hall by the table whose order it answers, keeps its size and place.
        if (stays.Exists(slot.Overlaps) || stands.Exists(slot.Overlaps))
            return (!placingApart && !stays.Exists(slot.Overlaps) ? Raised() : null)
                ?? (placingApart || !(OverTheFront() || cover.OverAFace || message.OfPurchase) ? null : Smaller(besideDrops: true) ?? Smaller(besideDrops: false))
                ?? Unslotted(false);
        // The tutorial's pointing hand holds still where it points until the player has clicked there: a line from the world, as a
        // drop's, that answers a click, waits for it in vain, and keeps the place it found (it waited its two seconds for the hand
        // at the task strip's Claim, and the drop clicked was seen to vanish without a word).
        if (Passing().Exists(slot.Overlaps)) return Unslotted(message.FromWorld && !HandOver(slot));
        // A drop lying still in the slot waits there for its click: smaller, the line stands beside it where there is room, or
        // else just above it, at its size ("Star Anise, a fusion piece, …" stood over a drop between the street's flower bed and
        // its bicycle); where neither is clear, over it, as over the floor.
        if (!placingApart && LyingStill().Exists(slot.Overlaps) && (Smaller(besideDrops: true) ?? Raised()) is { } besideTheDrop)
            return besideTheDrop;
        return Take(standing, x);

        // At its usual width, which the smaller slot beside the drops, tried first, narrowed: taken at that width, a line stood as
        // a tower of a word a row.
        (float, float, bool, Cover) Take(float at, float across, float? narrower = null, float size = 1, float wide = 0, float tall = 0)
        {
            lines.Width(narrower ?? usual);
            lines.Box.LayoutNow();
            waitsForTheSlot.Remove(lines);
            foreach (var line in lines.Children) line.Get<FloatingLine>()!.Size = size;
            foreach (var line in lines.Children) line.Get<FloatingLine>()!.StandStill();
            slotted.Add(lines);
            widthInTheSlot[lines] = (lines.Box.Width, size);
            // Drawn smaller about its middle, its foot stands where it was placed.
            return size < 1 ? (across + wide / 2 - middle, at - tall * (1 / size - 1) / 2, true, Cover.None)
                : (across + width / 2 - middle, at, true, Cover.None);
        }

        // Just above the drops lying still and the stands in the slot, no more than a line's room above its foot, where that is
        // clear of all the slot keeps clear of, and of the front, the boards and the signs: in the middle, or moved to a side of
        // what it would meet there, as the snack stall's foot, within the band between the side buttons.
        (float, float, bool, Cover)? Raised()
        {
            // A long line that finds no such place at its width tries one narrower, on a row or two more.
            lines.Width(usual);
            var rows = RowsOf(lines);
            foreach (float part in (ReadOnlySpan<float>)[1, NarrowerColumns[0]])
            {
                lines.Width(usual * part);
                lines.Box.LayoutNow();
                if (part < 1 && !KeepsItsShape(lines, rows)) break;
                float wide = 0, tall = lines.Box.ScreenRect.Height;
                foreach (var line in lines.Children)
                    if (line.Active) wide = MathF.Max(wide, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect.Width);
                if (RaisedAt(wide, tall, part < 1 ? usual * part : null) is { } found) return found;
            }
            // Else drawn smaller, at its usual width, as in the slot beside a counter.
            lines.Width(usual);
            lines.Box.LayoutNow();
            float usualWide = 0, usualTall = lines.Box.ScreenRect.Height * SmallerInTheSlot;
            foreach (var line in lines.Children)
                if (line.Active) usualWide = MathF.Max(usualWide, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect.Width);
            return RaisedAt(usualWide * SmallerInTheSlot, usualTall, null, SmallerInTheSlot);
        }

        (float, float, bool, Cover)? RaisedAt(float width, float height, float? narrower, float size = 1)
        {
            float x = Math.Clamp(middle - width / 2, left + Margin, right - Margin - width);
            var lying = LyingStill();
            var under = new List<Rect>(lying);
            under.AddRange(stands);
            var kept = new List<Rect>(stays);
            kept.AddRange(under);
            CameraController.Existing?.AddFrontOnScreen(kept);
            RestaurantTitle.AddOnScreen(kept);
            LanternLane.Management.TakeoutPlate.AddOnScreen(kept);
            WaitingBubbles.AddReadAtRest(kept);
            var passing = Passing(faces: false);
            var faces = new List<WaitingBubbles.FaceTime>();
            WaitingBubbles.AddFaceTimes(faces, ReadingSeconds(message.Text));
            var tried = new List<float> { x };
            for (int i = 0; i < tried.Count && i < 8; i++)
            {
                float across = tried[i];
                if (across < left + Margin - 0.5f || across + width > right - Margin + 0.5f) continue;
                float raised = standing;
                for (int pass = 0; pass < 4; pass++)
                {
                    var at = new Rect(across, raised, width, height).Expand(Margin);
                    float top = raised;
                    foreach (var thing in under)
                        if (thing.Overlaps(at)) top = MathF.Max(top, thing.Top + Margin);
                    if (top == raised) break;
                    raised = top;
                }
                if (raised == standing || raised > standing + LineRoom) continue;
                var risen = new Rect(across, raised, width, height).Expand(Margin);
                if (kept.Find(risen.Overlaps) is { Width: > 0 } meets)
                {
                    // Beside what it meets, on either side, the nearer to the middle first.
                    foreach (float beside in new[] { meets.X - Margin - width, meets.Right + Margin }.OrderBy(at => MathF.Abs(at - x)))
                        if (!tried.Exists(at => MathF.Abs(at - beside) < 1)) tried.Add(beside);
                    continue;
                }
                if (passing.Exists(risen.Overlaps)) continue;
                // A walker's face passing under it counts for the part of the line's time it is there, as in any place, and a drop
                // as one: holding less than the drops it would lie over in the slot, the line stands there.
                float held = 0;
                foreach (var (face, share) in faces)
                    if (risen.Overlaps(face)) held += share;
                if (held < MathF.Max(1, lying.Count(slot.Overlaps))) return Take(raised, across, narrower, size, width, height);
            }
            return null;
        }

        // Smaller, where the slot at the line's usual size would lie over a counter or a table: a busy hall's foot holds the
        // counter with the cashier, the stairs and the front tables' chairs, and leaves room between the till and the chairs for a
        // line of smaller words. It stands beside the counters and the faces of those who hold still there, as the cashier at her
        // till, within the band between the side columns, and waits as in the slot for one passing, a drop or a balloon; where that
        // leaves it too narrow for its words on rows low enough, it keeps the place it found. Asked to, it stands beside the drops
        // lying still there too, on the side of each with more room: drawn over one, the click it waits for was hidden under the
        // line ("The order went to the kitchen" over a drop beside the till).
        (float, float, bool, Cover)? Smaller(bool besideDrops)
        {
            const float size = SmallerInTheSlot;
            var beside = new List<Rect>(stands);
            if (piece is { } growing) beside.Add(growing);
            CameraController.Existing?.AddLookedAtOnScreen(beside);
            var faces = new List<WaitingBubbles.FaceTime>();
            WaitingBubbles.AddFaceTimes(faces, ReadingSeconds(message.Text));
            foreach (var (face, share) in faces)
                if (share >= 1) beside.Add(face);
            float half = EdgeControls.HalfGap() ?? middle;
            (float From, float To) band = (MathF.Max(left, middle - half), MathF.Min(right, middle + half));
            float perPixel = lines.Box.Size.X / MathF.Max(1, lines.Box.ScreenRect.Width);
            float from = band.From, to = band.To, wide = 0, tall = 0;
            // Narrowed by what stands beside it at the height its rows reach, and laid out again at that width.
            for (int pass = 0; pass < 3; pass++)
            {
                lines.Width(MathF.Min(usual / size, (to - from - 2 * Margin) * perPixel / size));
                lines.Box.LayoutNow();
                (wide, tall) = (0, lines.Box.Size.Y / perPixel * size);
                foreach (var line in lines.Children)
                    if (line.Active) wide = MathF.Max(wide, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.Size.X / perPixel * size);
                (float was, float wasTo) = (from, to);
                (from, to) = band;
                foreach (var side in beside)
                    if (side.Y < standing + tall + Margin && side.Top > standing - Margin)
                    {
                        if (side.Center.X < middle) from = MathF.Max(from, side.Right);
                        else to = MathF.Min(to, side.X);
                    }
                if (besideDrops)
                    foreach (var drop in LyingStill())
                        if (drop.Y < standing + tall + Margin && drop.Top > standing - Margin && drop.Right > from && drop.X < to)
                        {
                            if (drop.X - from >= to - drop.Right) to = drop.X;
                            else from = drop.Right;
                        }
                if (from <= was && to >= wasTo) break;
            }
            // Two rows at most, as a line reads in the slot: squeezed beside the till, a short Chinese line stood as a tower of three.
            if (to - from - 2 * Margin < wide || RowsOf(lines).Exists(rows => rows > MostRowsInTheSlot)) return null;
            float across = Math.Clamp(middle - wide / 2, from + Margin, to - Margin - wide);
            var small = new Rect(across, standing, wide, tall).Expand(Margin);
            var kept = new List<Rect>(edges);
            kept.AddRange(stands);
            if (besideDrops) kept.AddRange(LyingStill());
            if (message is { ClearOf: true, KeepClear: { } spokenOf }) kept.Add(spokenOf);
            if (piece is { } grown) kept.Add(grown);
            CameraController.Existing?.AddLookedAtOnScreen(kept, kept);
            CameraController.Existing?.AddTablesOnScreen(kept);
            if (kept.Exists(small.Overlaps)) return null;
            if (Passing().Exists(small.Overlaps)) return Unslotted(message.FromWorld && !HandOver(small));
            waitsForTheSlot.Remove(lines);
            foreach (var line in lines.Children)
                if (line.Get<FloatingLine>() is { } floating)
                {
                    floating.StandStill();
                    floating.Size = size;
                }
            slotted.Add(lines);
            widthInTheSlot[lines] = (lines.Box.Width, size);
            // Drawn smaller about its middle, its foot stands where the slot's does.
            return (across + wide / 2 - middle, standing - tall * (1 / size - 1) / 2, true, Cover.None);
        }

        bool OverTheFront()
        {
            var front = new List<Rect>();
            CameraController.Existing?.AddFrontOnScreen(front);
            CameraController.Existing?.AddLookedAtOnScreen(front, front);
            CameraController.Existing?.AddLookedAtOnScreen(front);
            return front.Exists(drawnThere.Overlaps);
        }

        List<Rect> LyingStill()
        {
            var lying = new List<Rect>();
            WaitingBubbles.AddLyingStillOnScreen(lying, LongestHeld);
            return lying;
        }

        static bool HandOver(Rect place) => Pointer?.Invoke() is { } hand && hand.Overlaps(place);

        List<Rect> Passing(bool faces = true)
        {
            var passes = new List<Rect>();
            if (faces) WaitingBubbles.AddFacesOnScreen(passes, ReadingSeconds(message.Text));
            WaitingBubbles.AddReadOnScreen(passes);
            // A drop lying still there, which bobs where it lies for its minute, is no drop passing: a line waiting for the slot to
            // clear of it was held its longest for nothing, and then stood over a counter. The line stands over it a moment, as over
            // the floor.
            var lying = new List<Rect>();
            WaitingBubbles.AddLyingStillOnScreen(lying, LongestHeld);
            WaitingBubbles.AddOnScreen(passes);
            ReadCard.AddOnScreen(passes);
            AddBalloons(passes);
            if (Pointer?.Invoke() is { } hand) passes.Add(hand);
            // So do the other messages still up, shown or fading, with the rest of their rise: a line put in the slot under one of
            // them, as a drop's next message under the "+2 more went to the Stock." told apart there, was drawn over it.
            AddOtherLines(lines, passes);
            passes.RemoveAll(lying.Contains);
            return passes;
        }

        // The line keeps the place it found, at the width it found it at.
        (float, float, bool, Cover)? Unslotted(bool waits)
        {
            if (waits) waitsForTheSlot.Add(lines);
            else waitsForTheSlot.Remove(lines);
            lines.Width(placedWidth);
            lines.Box.LayoutNow();
            return null;
        }
    }

    /// <summary>Where a line told over a window stands that finds no place in it clear of the window's words, figures, bars and
    /// pictures, as over the Staff window's list of workers or the Serve window's wishes, picks and menu: in the screen's message
    /// slot over a window, across the row of scores under the top bar, which the window's dimmer leaves unread while it is open,
    /// still there for its whole time, where that keeps clear of the window's title, buttons and words. Not a line from the world,
    /// which over a window has a clear place or none, nor one told above its control or clear of what it speaks of. Null for a line
    /// that keeps its place.</summary>
    (float Shift, float Standing, bool Clear, Cover Cover)? InTheWindowsSlot(Node lines, Message message, Cover cover)
    {
        if (message is { FromWorld: true } or { Above: true } or { ClearOf: true } || !UIManager.Instance.MaskLayer.ActiveInTree
            || UIManager.Instance.TopMasked?.ui is not { } top || cover.OfKeys + cover.OfTop + cover.Covered <= 0
            )
            return null;
        lines.Box.LayoutNow();
        float width = 0, height = lines.Box.ScreenRect.Height;
        foreach (var line in lines.Children)
            if (line.Active) width = MathF.Max(width, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect.Width);
        // Just under the counters of the row of scores, clear of them, where the window's title row leaves room for it there: over
        // the level gift a refusal across the dimmed counters hid them. Else, as where a window's roof reaches up to the row, its
        // middle that of the scores, or above the window's title row where that reaches up into them.
        var row = TitleRowOf(top);
        var counters = new List<Rect>();
        AddCountersOfTheScores(counters, top);
        float middle = UIManager.Instance.FindUI<HomePanel>()?.Node.FindActive("Scores") is { HasBox: true } scores
            ? scores.Box.ScreenRect.Center.Y : Screen.Height - ScoresMiddle;
        float? under = counters.Count > 0 ? counters.Min(counter => counter.Y) - Margin : null;
        float lowest = row?.Top + 1 ?? 0;
        var kept = new List<Rect>();
        var words = KeysAndWordsOf(top, kept);
        kept.AddRange(words);
        kept.AddRange(PicturesOf(top));
        if (row is { } title) kept.Add(title);
        AddOtherLines(lines, kept);
        var clearOfCounters = new List<Rect>(kept);
        clearOfCounters.AddRange(counters);
        var bar = new List<Rect>();
        TopPanel.AddDrawnOnScreen(bar);
        // Whole below the top bar, which is drawn over it: a line of two rows about the scores' middle ran its first up under the
        // energy and gold, and one of one row its end under the stars beneath the level. Where its usual size meets the bar, it is
        // drawn smaller, in the middle or beside the bar's pieces that hang lower at the sides.
        foreach (bool belowTheCounters in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (float size in (ReadOnlySpan<float>)[1, SmallerInTheSlot])
            {
                if (belowTheCounters && under is null) break;
                float wide = width * size, tall = height * size;
                float usual = MathF.Max(belowTheCounters ? under!.Value - tall : middle - tall / 2, lowest);
                var keptThere = belowTheCounters ? clearOfCounters : kept;
                float besideLeft = Screen.Width / 2f - wide / 2, besideRight = besideLeft;
                foreach (var piece in bar)
                    if (piece.Y < usual + tall + Margin && piece.Top > usual - Margin)
                    {
                        if (piece.Center.X < Screen.Width / 2f) besideLeft = MathF.Max(besideLeft, piece.Right + Margin);
                        else besideRight = MathF.Min(besideRight, piece.X - Margin - wide);
                    }
                foreach (float across in (ReadOnlySpan<float>)[Screen.Width / 2f - wide / 2, besideLeft, besideRight])
                {
                    if (across < 0 || across + wide > Screen.Width) continue;
                    float standing = MathF.Min(usual, TopBarFoot(across, across + wide) - Margin - tall);
                    var slot = new Rect(across, standing, wide, tall);
                    if (standing < lowest || slot.Top > Screen.Height || keptThere.Exists(slot.Overlaps)) continue;
                    foreach (var line in lines.Children)
                        if (line.Get<FloatingLine>() is { } floating)
                        {
                            floating.StandStill();
                            floating.Size = size;
                        }
                    // Drawn smaller about its middle, its foot stands where the slot's does.
                    return (across + wide / 2 - Screen.Width / 2f, standing - (height - tall) / 2, true, Cover.None);
                }
            }
        }
        return null;
    }

    /// <summary>Adds where the counters of the row of scores under the top bar are drawn, their icons and figures, while the row
    /// shows, beside the top window, if any, rather than behind its body.</summary>
    static void AddCountersOfTheScores(List<Rect> into, BaseUI? top = null)
    {
        if (UIManager.Instance.FindUI<HomePanel>() is not { Node.ActiveInTree: true } home || home.Node.FindActive("Scores") is not { } scores)
            return;
        var bodies = top is null ? [] : BodiesOf(top);
        foreach (var node in scores.Subtree())
            if (node is { ActiveInTree: true, HasBox: true } && (node.Get<Label>() is not null || node.Get<Image>() is not null)
                && node.Box.ScreenRect is var counter && !bodies.Exists(body => body.Contains(counter.Min) && body.Contains(counter.Max)))
                into.Add(counter);
    }

    /// <summary>The foot of the top bar's lowest piece across this span of the screen, or the screen's top where none stands over
    /// it.</summary>
    static float TopBarFoot(float from, float to)
    {
        var bar = new List<Rect>();
        TopPanel.AddDrawnOnScreen(bar);
        float foot = Screen.Height;
        foreach (var piece in bar)
            if (piece.X < to && piece.Right > from) foot = MathF.Min(foot, piece.Y);
        return foot;
    }

    /// <summary>Where a column placed to stand at <paramref name="standing"/> stands so that its lines and the rest of their rise
    /// stay whole below the top bar, which is drawn over the messages: lower by as much as they would run under it, wherever the
    /// column found its place.</summary>
    static float BelowTheTopBar(Node lines, float shift, float standing)
    {
        lines.Box.LayoutNow();
        float width = 0, rise = 0, size = 1;
        foreach (var line in lines.Children)
            if (line.Active && line.Get<FloatingLine>() is { } floating)
            {
                width = MathF.Max(width, (line.Children is [{ HasBox: true } pill, ..] ? pill : line).Box.ScreenRect.Width);
                (rise, size) = (MathF.Max(rise, floating.Lift), floating.Size);
            }
        // A line drawn smaller is drawn so about its middle.
        float height = lines.Box.ScreenRect.Height, from = (Screen.Width - width * size) / 2 + shift;
        float top = standing + height / 2 + height * size / 2 + rise, foot = TopBarFoot(from, from + width * size) - Margin;
        return top > foot ? standing - (top - foot) : standing;
    }

    /// <summary>How far below the screen's top the middle of the row of scores under the top bar stands, where a window hides the
    /// home screen that holds them, as the challenge restaurant's.</summary>
    const float ScoresMiddle = 147;

    /// <summary>The height of the arrow to the next floor that stands on the task strip, in the middle of the street and the hall or
    /// at the side of the rooms: the message slot stands above it wherever it is, the same height in every room.</summary>
    const float ArrowRoom = 94;

    /// <summary>The share of its size a line is drawn at in the message slot of a room whose slot holds it only smaller.</summary>
    const float SmallerInTheSlot = 0.75f;

    /// <summary>The most rows a line drawn smaller in the message slot takes.</summary>
    const int MostRowsInTheSlot = 2;

    /// <summary>Whether the line that says this was told clear of what it speaks of, and so stands by it.</summary>
    public static bool ToldClearOf(string text) => UIManager.Instance.FindUI<Toast>() is { } toast
        && toast.shownIn.Any(shown => shown.Value.ClearOf && LineOwnSaying(shown.Key, text) is not null);

    /// <summary>Whether the line that says this tells what a purchase brought, and so stands by the piece bought.</summary>
    public static bool TellsOfAPurchase(string text) => UIManager.Instance.FindUI<Toast>() is { } toast
        && toast.shownIn.Any(shown => shown.Value.OfPurchase && LineOwnSaying(shown.Key, text) is not null);

    /// <summary>Whether a line stands in the message slot.</summary>
    public static bool InTheSlot(string text) => UIManager.Instance.FindUI<Toast>() is { } toast
        && toast.slotted.Any(column => LineOwnSaying(column, text) is not null);

    /// <summary>How many rows each line of a column's words takes at the column's width now.</summary>
    static List<int> RowsOf(Node lines)
    {
        lines.Box.LayoutNow();
        var rows = new List<int>();
        foreach (var line in lines.Children)
            if (line.Active)
                foreach (var label in line.AllBelow<Label>())
                    if (label.Node.ActiveInTree && label.Text.Length > 0)
                    {
                        float row = label.Measure().Y;
                        rows.Add(row > 0 ? (int)MathF.Round(label.Node.Box.Size.Y / row) : 1);
                    }
        return rows;
    }

    /// <summary>Whether each line of a column's words, at the column's width now, takes at most twice the rows it took, or, one
    /// row at the usual width, holds three words a row all the same: a line may wrap onto more rows, never into a tower of a word
    /// or two a row.</summary>
    static bool KeepsItsShape(Node lines, List<int> rows)
    {
        var now = RowsOf(lines);
        if (now.Count != rows.Count) return true;
        int i = 0;
        foreach (var line in lines.Children)
            if (line.Active)
                foreach (var label in line.AllBelow<Label>())
                    if (label.Node.ActiveInTree && label.Text.Length > 0)
                    {
                        if (now[i] > 2 * rows[i] && !(rows[i] == 1 && WordsIn(label.Text) >= 3 * now[i])) return false;
                        i++;
                    }
        return true;
    }

    /// <summary>How many words a text holds: those between its spaces, and each ideograph, which reads as much.</summary>
    static float WordsIn(string text)
    {
        float words = 0;
        bool inWord = false;
        foreach (char letter in text)
        {
            if (UtilTool.IsChineseString(letter)) (words, inWord) = (words + 1, false);
            else if (char.IsWhiteSpace(letter)) inWord = false;
            else if (!inWord) (words, inWord) = (words + 1, true);
        }
        return words;
    }

    /// <summary>The narrowest width between these two, to a few pixels, at which each line of a column's words keeps its shape, as
    /// at the wider; the column is left at some width between them.</summary>
    static float NarrowestKeeping(Node lines, List<int> rows, float narrow, float wide)
    {
        for (int halving = 0; halving < 7; halving++)
        {
            float middle = (narrow + wide) / 2;
            lines.Width(middle);
            if (KeepsItsShape(lines, rows)) wide = middle;
            else narrow = middle;
        }
        return wide;
    }

    /// <summary>The narrowest a column may go: each of its lines' pills holds its longest word, in its own letters, on one row.</summary>
    static float NarrowestFor(Node lines)
    {
        float narrowest = 0;
        foreach (var line in lines.Children)
            if (line.Active && line.Children is [{ HasBox: true } pill, ..])
                foreach (var label in pill.AllBelow<Label>())
                    if (label.Node.ActiveInTree)
                        narrowest = MathF.Max(narrowest, label.WidestWord + pill.Box.Padding.Horizontal + label.Node.Box.Padding.Horizontal);
        return narrowest;
    }

    /// <summary>Sends every floating line of a column away at once.</summary>
    public static void GoAll(Node column)
    {
        foreach (var line in column.Children) line.Active = false;
    }
}
