namespace LanternLane.Simulation;

/// <summary>A nudge on the home screen. A tap takes the camera to a job that is waiting, and says what it is.</summary>
public sealed class TipsHudItem : Component
{
    const float WokenTime = 3;

    /// <summary>How long a hall's card says its closing words where it stood once its hold-up has ended, in seconds: long enough to be
    /// read, and for a click aimed at the card a moment late to find it there rather than the room behind.</summary>
    const float ClosingTime = 2.5f;

    /// <summary>How long the card says its closing words again for a click that comes once its time is up, in seconds.</summary>
    const float AnswerTime = 1;

    /// <summary>What the stall's card says for a moment once the dishes are in the sink, where it stood: a click meant for the card
    /// lands on it, not on the room behind.</summary>
    const int WashingText = 760009;

    /// <summary>What the card says for a moment after its click has woken those who dozed: the click answers with something seen,
    /// even when the room it acts on is out of view. It names whom it woke, the one worker by name, several as the staff: "they are
    /// back at work" left a newcomer asking who.</summary>
    const int WokenOneText = 764760, WokenSeveralText = 764761;

    /// <summary>The card's words that those it woke, the dozers of its hold-up, are back at work.</summary>
    internal static string WokenWords(IReadOnlyList<Staff>? woken) => woken is [var one]
        ? LocalizationManager.GetString(WokenOneText, NameOf(one))
        : LocalizationManager.GetString(WokenSeveralText);

    /// <summary>A worker's name as the staff window writes it.</summary>
    internal static string NameOf(Staff staff) =>
        LocalizationManager.GetString(GameDataHelp.Instance.GetPersonConfigById(staff.StaffConfig.res_id)!.name);

    /// <summary>What the card says as it goes once those whom no click wakes, as the sleepyhead, are up from their break by themselves:
    /// they are back at work, and the job they slept through may still wait for them (it said the orders were taken over two order
    /// bubbles still up).</summary>
    const int UpText = 764079;

    /// <summary>What the card says as it goes once a hold-up that nobody could be woken from is over, the job done by hand or by a
    /// worker come back on his own: nobody was woken. It names the job seen to, the orders taken, the bills paid, the tables cleared,
    /// the pots or dishes served, by the card's picture: "Seen to: the house runs again." left a newcomer asking what had stopped.
    /// </summary>
    static int SeenToText(string? badge) => badge switch
    {
        "bubble-order" => 763980,
        "bubble-bill" => 763981,
        "bubble-clean" => 763982,
        "bubble-pot" => 763983,
        "bubble-dishes" => 763984,
        _ => 762004,
    };

    /// <summary>What a click on the bell says when the job it rang for has been done in the meantime, by a worker or by the house.
    /// </summary>
    const int DoneText = 761461;

    /// <summary>What a click says that comes just after the bell went by itself, its job seen to, when nothing needs the player now.
    /// </summary>
    const int AllWellText = 761462;

    /// <summary>The steps between the places the stall's card may take, up or down from its usual place, in pixels: it must be read,
    /// so rather than fade over what lies under it, it moves to the band of the screen where it covers least.</summary>
    const float StallStep = 10;

    /// <summary>Whether a card shown now tells the player to click this dozer: she stays where she is while it is up.</summary>
    public static bool NamesTheDozer(Staff staff)
    {
        foreach (var tips in Scenes.FindAll<TipsHudItem>())
            if (tips is { IsStallShown: true, stall.Dozing: { } dozing } && dozing.Contains(staff)) return true;
        return false;
    }

    /// <summary>How often the stall's card looks again for bubbles under it, in seconds.</summary>
    const float LookEvery = 1;

    /// <summary>How often the card saying its closing words looks whether the view or the bell's column has left it over the name
    /// board or a button: at once, for it stays only a moment.</summary>
    const float ClosingLookEvery = 0.1f;

    /// <summary>True once the card has taken its place in the room in view: from then on it stays there, and only a bubble or a
    /// control that comes under it moves it, so that a click aimed at it finds it where it was seen.</summary>
    bool placed;

    /// <summary>A face, in world units from a figure's feet: half its width, and the bottom and top of the head.</summary>
    const float FaceHalfWidth = 0.45f, FaceBottom = 0.7f, FaceTop = 1.6f;

    /// <summary>The bell's side, in pixels.</summary>
    const float Side = 128;

    /// <summary>The lowest the card's foot may reach, in pixels up from the screen's foot: the task strip and the tabs lie below.
    /// </summary>
    public const float LowestFoot = 290;

    /// <summary>The gap the card keeps round the name board and the piece just bought, in pixels.</summary>
    const float SignGap = 24;

    /// <summary>The width of the side columns' buttons, and the room the card leaves beside them, in pixels.</summary>
    const float ColumnWidth = 136, BesideColumn = 12;

    /// <summary>The card lies between the columns at the screen's sides, clear of their buttons at every height, so that it may stand
    /// wherever it covers nobody; its words wrap to as many lines as they need.</summary>
    const float CardLeft = ColumnWidth + BesideColumn, CardWidth = Screen.Width - 2 * CardLeft;

    /// <summary>The narrower widths the card takes, its words wrapped to more lines, where at its full width every height covers a
    /// face, as in a crowd of workers standing up its column: narrower, it may stand to the side of them, over the side columns too
    /// where they have no button at that height.</summary>
    static readonly float[] Narrower = [600, 460];

    /// <summary>The step between the places across the screen that a narrowed card tries, in pixels.</summary>
    const float AcrossStep = 20;

    /// <summary>Where the card's left side stands on the screen: right of the left column at its full width, anywhere between the
    /// screen's edges narrowed.</summary>
    float cardLeft = CardLeft;

    float untilLook;

    /// <summary>The piece bought whose moment the card last looked at.</summary>
    FacilityInstance? lookedAtBought;

    /// <summary>Where the view stood, and how far it reached, when the card last looked.</summary>
    (Vector2 At, float HalfHeight) lookedFrom;

    Node content = null!;
    Label tipsText = null!;
    Image badge = null!;
    float timeLeft;

    /// <summary>The hold-up the card last told of.</summary>
    InteractiveMsg? stall;

    /// <summary>True while the card says its closing words: once the dishes are in the sink that they are being washed, once those
    /// who dozed are up that they are back at work, or, as a click came once it had gone, what it said last. A click on it then
    /// moves nothing: it says them again.</summary>
    bool closing;

    /// <summary>How long the card still says that its click woke the dozers, in seconds; a hold-up's words wait till then.</summary>
    float wokenLeft;

    /// <summary>True while the tip is spelled out.</summary>
    public bool IsHudSwitch => content.Active;

    /// <summary>True while the tip stays open because the house is held up: the kitchen has stopped cooking, or bills wait on a
    /// dozing cashier, dirty tables on a dozing cleaner, or ready pots on a dozing pot carrier.</summary>
    public bool IsStallShown { get; private set; }

    /// <summary>The collapsed tip; it opens towards the right.</summary>
    public static Node Build() => new TipsHudItem().Layout();

    /// <summary>The badge of the hold-up a card tells of now, which lasts while one of its jobs still waits; null while none does.
    /// </summary>
    public string? StallTold => IsStallShown ? stall?.Badge : null;

    /// <summary>The badge of the hold-up that some card over the restaurant tells of now; null while none does.</summary>
    public static string? HoldUpTold()
    {
        foreach (var tips in Scenes.FindAll<TipsHudItem>())
            if (tips.StallTold is { } badge) return badge;
        return null;
    }

    /// <summary>How many cards over the restaurant say now that the house is held up.</summary>
    public static int StallsShown()
    {
        int shown = 0;
        foreach (var tips in Scenes.FindAll<TipsHudItem>())
            if (tips is { IsStallShown: true, Node.ActiveInTree: true }) shown++;
        return shown;
    }

    /// <summary>Where the cards that say the house is held up are drawn on the screen now.</summary>
    public static IEnumerable<Rect> HoldUpCardsOnScreen()
    {
        foreach (var tips in Scenes.FindAll<TipsHudItem>())
            if (tips is { IsStallShown: true, Node.ActiveInTree: true, content: { ActiveInTree: true, HasBox: true } card }
                && !UIManager.Instance.IsDimmed(card))
                yield return card.Box.ScreenRect;
    }

    /// <summary>Whether a rectangle of the screen lies under a hold-up's card or its closing words as drawn now: a drop that lands
    /// there, or lay there as the card came, is drawn over the card and takes the click on it, as under a control at the screen's
    /// edge (<see cref="PersonDropItem.AddOverTheControls"/>).</summary>
    public static bool CardOver(Rect screen)
    {
        Scenes.FindAll(shownNow);
        foreach (var tips in shownNow)
            if (tips is { Node.ActiveInTree: true, content: { ActiveInTree: true, HasBox: true } card } && (tips.IsStallShown || tips.closing)
                && Seen(card) && !UIManager.Instance.IsDimmed(card) && card.Box.ScreenRect.Overlaps(screen))
                return true;
        return false;
    }

    /// <summary>Whether a rectangle of the screen lies under a hold-up's card docked on the street over its drops, for want of a
    /// place clear of them: the drops there glide off its words, which they hid.</summary>
    public static bool DockedOverDropsOver(Rect screen)
    {
        Scenes.FindAll(shownNow);
        foreach (var tips in shownNow)
            if (tips is { dockedOverDrops: true, IsStallShown: true, Node.ActiveInTree: true, content: { ActiveInTree: true, HasBox: true } card }
                && Seen(card) && !UIManager.Instance.IsDimmed(card) && card.Box.ScreenRect.Overlaps(screen))
                return true;
        return false;
    }

    static readonly List<TipsHudItem> shownNow = [];

    /// <summary>The bubble that leads to the visitor with an ad offer.</summary>
    public static Node BuildForVisitor() =>
        new Node("VisitorTip").Size(128)
            .With(Kit.Icon("ads-visitor-tip", 128).With(new Button(OnADNpcClick)).With(new BubbleMotion(bobs: true)));

    /// <summary>Shows the hall, where the visitor waits, and opens his offer, as his own bubble does: the bubble shows a gift, so its
    /// click ends in the gift's window.</summary>
    public static void OnADNpcClick()
    {
        if (CameraController.Instance.CurrentRegion != RestaurantRegion.大堂)
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        if (ADSpotsManager.Instance.GetCurrentData((int)ADSpotType.NPC) is { } offer)
            UIManager.Instance.Show<ADRewardPanel>(param: offer);
    }

    public void Init()
    {
        tellingWhatItIs = false;
        Expand(false);
    }

    /// <summary>What the bell's first showing says beside it: nothing else tells a newcomer what it rings for.</summary>
    const int WhatTheBellIsText = 763240;

    /// <summary>True while the card beside the bell says what the bell is for: read, it folds away and leaves the bell up.</summary>
    bool tellingWhatItIs;

    /// <summary>The first time the bell stands alone on the screen, without its card and under no window, its card opens beside it
    /// and says what it is for, once in the game (<see cref="GameData.BellTold"/>), in the words and the place of the kitchen's
    /// hints: nothing else tells a newcomer what it rings for. A click on the card then does what the bell's does. A hold-up's card
    /// speaks for itself, and the bell that opens with it is told of the next time it comes alone.</summary>
    void TellWhatTheBellIs()
    {
        if (GameData.Instance.BellTold || IsHudSwitch || closing || UIManager.Instance.MaskLayer.ActiveInTree) return;
        var bell = Node.Children[0];
        if (!bell.HasBox || !Seen(bell) || UIManager.Instance.IsDimmed(bell)) return;
        GameData.Instance.BellTold = true;
        LetItsHeightGo();
        string words = LocalizationManager.GetString(WhatTheBellIsText);
        (tipsText.Text, timeLeft, putAway, tellingWhatItIs) = (words, Toast.ReadingSeconds(words), false, true);
        badge.Show("bubble-bell");
        Drawn(true);
        Expand(true);
        (untilLook, placed, unseenTillPlaced) = (0, false, true);
        CardShown(false);
    }

    /// <summary>The bell goes by itself, as its job was seen to meanwhile or the player has been busy since. A click on its place a
    /// moment later (<see cref="Input.ClickGrace"/>) was aimed at the bell the player saw: it answers as the bell would now, and
    /// reaches nothing that lay under it.</summary>
    public void GoUnclicked()
    {
        var bell = Node.Children[0];
        Rect? stood = Node.ActiveInTree && bell.HasBox && Seen(bell) && !UIManager.Instance.IsDimmed(bell) ? bell.Box.ScreenRect : null;
        Node.Active = false;
        if (stood is { } place) Input.Vacated(place, AnswerLate);
    }

    /// <summary>A click that came just after the bell went: a job that still waits brings the bell back and is spelled out on its card,
    /// its bubbles popping up where they are in view; else the click says that nothing needs the player. It leaves the view where it
    /// is: the player aimed at a bell that had gone, maybe at what lay under it, and never asked to be taken elsewhere (a late click
    /// on its place, as one on the task strip's button beside it, once sent the view from the hall out to the street). A click on the
    /// card then takes the view to the job.</summary>
    void AnswerLate()
    {
        if (InteractiveChecker.Instance.CheckAnyInteractive() is not { } job)
        {
            Toast.ShowByLangId(AllWellText);
            return;
        }
        Node.Active = true;
        Init();
        answered = true;
        ShowJob(job, seen: false, late: true);
    }

    /// <summary>Whether a point of the screen lies on the card where it is drawn now.</summary>
    bool OnTheCard(Vector2 point) => content is { ActiveInTree: true, HasBox: true } && content.Box.ScreenRect.Contains(point);

    /// <summary>Whether a point of the screen lies on the bubble of a job the player does by hand: a table's order, bill or broom,
    /// a pot or dishes on the pass, or the sink's washing-up. Once in view it is the one he clicks, though the card stood over it a
    /// moment before (the sink's bubble, clicked as the card stepped off a cook walking under it, washed nothing and the kitchen
    /// stayed stalled).</summary>
    static bool JobBubbleAt(Vector2 point)
    {
        foreach (var bubble in Scenes.FindAll<HudItem>())
            if (bubble is TableHudItem or PassHudItem or WashHudItem
                && bubble.Node.Find("Button") is { ActiveInTree: true, HasBox: true } button && button.Box.ScreenRect.Contains(point)) return true;
        return false;
    }

    static bool Seen(Node node)
    {
        for (var part = node; part is not null; part = part.Parent)
            if (part.Alpha <= 0) return false;
        return true;
    }

    /// <summary>Spells out, and keeps in view, what holds the house up: a kitchen that cooks nothing, or bills waiting on a dozing
    /// cashier, dirty tables on a dozing cleaner or ready pots on the pass on a dozing pot carrier, with the bubble that does the job
    /// by hand for its badge; it goes when the hold-up ends. Shown already, it changes its words with the cause, as when the dishwasher
    /// dozes off or wakes.</summary>
    public void ShowStall(InteractiveMsg stall)
    {
        bool sameBadge = IsStallShown && this.stall?.Badge == stall.Badge;
        tellingWhatItIs = false;
        // Another hold-up under another badge speaks at once: the words of those just woken belong to the badge they were woken by.
        if (!sameBadge) wokenLeft = 0;
        this.stall = stall;
        if (wokenLeft <= 0 && tipsText.Text != stall.TipStr) tipsText.Text = stall.TipStr;
        if (sameBadge) return;
        badge.Show(stall.Badge);
        if (IsStallShown) return;
        LetItsHeightGo();
        Node.Active = IsStallShown = true;
        (closing, putAway) = (false, false);
        Drawn(true);
        timeLeft = float.MaxValue;
        Expand(true);
        (untilLook, placed) = (0, false);
        WaitOnLesson();
    }

    /// <summary>Goes at once and says nothing, as while the tutorial holds the player to a step not about the house: a hold-up still
    /// under way shows again once it lets go.</summary>
    public void Withdraw()
    {
        Undock();
        (IsStallShown, closing, putAway, tellingWhatItIs) = (false, false, false, false);
        Node.Active = false;
    }

    /// <summary>The hold-up has ended. The card stays where it stands saying so for a moment, that the dishes are being washed, that
    /// those who dozed are back at work, or which job was seen to, and a click on it then moves nothing: it goes, and its words
    /// come as a message. It stays longer while the pointer rests on it, till the pointer leaves it. Gone, it still takes a click
    /// where it stood for a moment, and moves nothing with it: the click was meant for the card, not for the room behind: it shows
    /// again with its closing words. Docked or shrunk, it stays where it stands, its pointer put away and its words at their size
    /// again: the smaller words and the pointer were taken for the hold-up's words, to keep them off the busy hall, and closing words
    /// in the small type read as the hold-up's still.</summary>
    public void EndStall()
    {
        if (!IsStallShown) return;
        IsStallShown = false;
        (closing, putAway) = (true, false);
        bool wasDocked = docked;
        Undock();
        KeepItsHeight();
        if (WasTheSink) (tipsText.Text, timeLeft) = (LocalizationManager.GetString(WashingText), Toast.ReadingSeconds(LocalizationManager.GetString(WashingText)));
        else (tipsText.Text, timeLeft) = ((Woken() ? WokenWords(stall?.Dozing) : LocalizationManager.GetString(UpFromTheBreak() ? UpText : SeenToText(stall?.Badge))),
            MathF.Max(wokenLeft, ClosingTime));
        if (wasDocked || shrunk)
        {
            Shrink(false);
            Across(content.Box.Width ?? CardWidth, cardLeft);
        }

        // Back at work once the card's click woke them or every dozer it named is up; the bills paid by hand while the cashier dozes
        // on are seen to, and nobody was woken.
        bool Woken() => wokenLeft > 0 || stall?.Dozing is { Count: > 0 } dozing && dozing.All(staff => !staff.Dozes);
        // Those whom no click wakes, up by themselves, with the job still waiting for them: it is not done yet.
        bool UpFromTheBreak() => stall?.Dozing is not { Count: > 0 } && stall?.Sleeping is { Count: > 0 } sleeping
            && sleeping.All(staff => !staff.Dozes);
    }

    /// <summary>True from a click on the bell or the card until the pointer leaves them: a mouse that stirs a pixel after its click
    /// still rests where it clicked.</summary>
    bool answered;

    /// <summary>True while the pointer rests on the bell or the card and has not clicked it there: a click is on its way to it.</summary>
    bool PointerWaitsOnIt() => !answered && PointerOnIt();

    bool PointerOnIt()
    {
        foreach (var part in Node.Children)
            if (part is { ActiveInTree: true, HasBox: true } && part.Box.ScreenRect.Contains(Input.Pointer)) return true;
        return false;
    }

    /// <summary>How near the card the pointer holds it still, in pixels: about a drop's reach, as a hand aims at it.</summary>
    const float PointerReach = 90;

    /// <summary>How long after the pointer last came nearer the card it still counts as on its way there, in seconds.</summary>
    const float ComingFor = 0.6f;

    /// <summary>Where the pointer was, and how far from the card, at the last frame; and when it last came nearer.</summary>
    (Vector2 At, float Off) pointerWas = (new(float.NaN), float.MaxValue);

    float pointerCameAt = float.NegativeInfinity;

    /// <summary>True while the pointer rests on the card or near it, or has been coming nearer it over the last moment: a click is
    /// on its way to it, and the card holds still for it.</summary>
    bool PointerComesToTheCard()
    {
        if (!content.ActiveInTree || !content.HasBox || unseenTillPlaced || content.Get<HiddenUnderDimmer>() is { Alpha: <= 0 })
        {
            pointerWas = (new(float.NaN), float.MaxValue);
            return false;
        }
        var card = content.Box.ScreenRect;
        var pointer = Input.Pointer;
        float off = Vector2.Distance(pointer, Vector2.Clamp(pointer, card.Min, card.Max));
        if (!float.IsNaN(pointerWas.At.X) && pointer != pointerWas.At && off < pointerWas.Off) pointerCameAt = Time.UnscaledNow;
        pointerWas = (pointer, off);
        return off <= PointerReach || Time.UnscaledNow - pointerCameAt < ComingFor;
    }

    /// <summary>True for the kitchen out of clean dishes, whose card shows the sink's bubble; ready pots on a dozing carrier wait in
    /// the kitchen too, but end as the hall's hold-ups do.</summary>
    bool WasTheSink => stall?.Badge == "bubble-wash";

    public void OnClick() => OnClick(late: false);

    /// <summary>A click on the bell or the card; a late one, on the place the card stepped off or the bell left, answers as the card
    /// would but moves no view: the view moves only where the player asked, at a click on what he sees.</summary>
    void OnClick(bool late)
    {
        answered = true;
        tellingWhatItIs = false;
        bool seen = seenAtPress;
        seenAtPress = false;
        // Gone, the card shows again where it stood with its closing words for a moment more. Seen already as the click came, as the
        // words that the dishes are being washed, they come as a message by the bell instead, and the card goes: what it told of
        // has ended, and the click is answered with something new.
        // The sink's closing words read already, that the dishes are being washed, where the kitchen has something ready by then, as
        // pots come to the pass while the dishes were washed, the click shows that, as the bell's own click does: told again, the
        // words it had just said were nothing new, and the bell went with nothing shown of the pots that wait. The hall's closing
        // words, which job was seen to, go as a message: what waits there now, as the table a bill paid by hand leaves to clear,
        // is the workers' who are up.
        if (closing && seen && WasTheSink && InteractiveChecker.Instance.CheckInteractiveOfKitchen() is { } next)
        {
            closing = false;
            ShowJob(next, seen, late);
            return;
        }
        if (closing)
        {
            if (seen)
            {
                SayAsMessage(tipsText.Text);
                timeLeft = MathF.Min(timeLeft, 0);
            }
            else if (timeLeft <= 0) timeLeft = AnswerTime;
            putAway = seen;
            Drawn(!seen);
            return;
        }
        if (IsStallShown && stall is { } shown)
        {
            // Those who doze through it are woken wherever they are, and go back to work; in the room of the hold-up already, the
            // bubbles that do the job by hand pop up again to show where to click; elsewhere the camera goes there.
            // Woken out of view, as the cashier in the hall from the street, they are said to be up.
            if (shown.Dozing is { Count: > 0 } dozing)
            {
                foreach (var staff in dozing) staff.TapStaff();
                KeepItsHeight();
                (tipsText.Text, wokenLeft) = (WokenWords(dozing), WokenTime);
            }
            else if (CameraController.Instance.CurrentRegion != shown.Region && !late) CameraController.Instance.SwitchVcamByRegion(shown.Region);
            else ShowWhere(shown);
            return;
        }

        // The job the bell rang for was done before the click came: it says so rather than vanish unanswered.
        if (InteractiveChecker.Instance.CheckAnyInteractive() is not { } job)
        {
            Toast.ShowByLangId(DoneText);
            Node.Active = false;
            return;
        }

        ShowJob(job, seen, late);
    }

    /// <summary>Spells out a job that waits for the player and takes the view to it, or, in its room already, pops up its bubbles.
    /// </summary>
    void ShowJob(InteractiveMsg job, bool seen, bool late = false)
    {
        // A card that says the job already, its time up or not, is clicked again for the job: it shows it as the bell's first click.
        bool said = IsHudSwitch && seen && tipsText.Text == job.TipStr;
        var view = CameraController.Instance.CurrentVcam;
        if (!late) CameraController.Instance.SwitchVcamByRegion(job.Region);
        // The card stays as long as its words take to read, as a message does.
        LetItsHeightGo();
        (tipsText.Text, timeLeft, putAway) = (job.TipStr, Toast.ReadingSeconds(job.TipStr), false);
        badge.Show("bubble-bell");
        Drawn(true);
        Expand(true);
        // The tip tells of bubbles in the room the view goes to, as the ready pots on the pass: it looks for a place clear of them the
        // moment the view comes to rest there, as the hold-up's card does, and is drawn only once it has found it: drawn at once, it
        // stood for the moments of the view's move over what it then stepped off, as the faces of the cooks at their posts.
        (untilLook, placed, unseenTillPlaced) = (0, false, true);
        CardShown(false);
        // In the job's room already, where the view has nowhere to go, the click shows the job's bubbles there as well as its words,
        // the thing to click, as a hold-up's card does; clicked again with none of them in view, the words come as a message.
        if (CameraController.Instance.CurrentVcam == view && !PopBubbles(job.Badge) && said) Toast.ShowNote(job.TipStr);
    }

    /// <summary>A click on a hold-up's card in the hold-up's room, where the view has nowhere to go, shows where the job waits: its
    /// bubbles in view pop up again, as the sink's, the ready pots' on the pass, the tables' bills or the orders; with none in view, as
    /// a job out at the room's edge, the card's words come as a message by the bell.</summary>
    void ShowWhere(InteractiveMsg job)
    {
        if (!PopBubbles(job.Badge)) Toast.ShowNote(job.TipStr);
    }

    /// <summary>Gives the card's words as a message. The sink's closing words, that the dishes are being washed, keep off the sink
    /// they speak of, where the suds rise: told as the answer to the bell's click alone, the message stood over the sink and its
    /// plates, lowered there off the pass and the cook's face.</summary>
    void SayAsMessage(string words)
    {
        var sinks = new List<Rect>();
        if (WasTheSink && Camera.Main is { } camera)
            foreach (var sink in Scenes.FindAll<WashSink>())
                if (sink.Node.ActiveInTree) AddDrawn(sinks, camera, sink.Node);
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        sinks.RemoveAll(drawn => !drawn.Overlaps(screen));
        if (sinks.Count == 0)
        {
            Toast.ShowNote(words);
            return;
        }
        var all = sinks[0];
        foreach (var drawn in sinks) all = Rect.Between(Vector2.Min(all.Min, drawn.Min), Vector2.Max(all.Max, drawn.Max));
        Toast.ShowNote(words, all);
    }

    /// <summary>Pops up again the bubbles on the screen that wait for a click and show this picture; false where none is there.</summary>
    bool PopBubbles(string picture)
    {
        var sprite = Assets.Get<Sprite>(picture);
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        bool any = false;
        foreach (var bubble in Scenes.FindAll<BubbleMotion>())
        {
            if (bubble is not { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node } || node.IsWithin(Node)
                || node.Get<Image>()?.Sprite != sprite || !node.Box.ScreenRect.Overlaps(screen) || UIManager.Instance.IsDimmed(node)) continue;
            bubble.Pop();
            any = true;
        }
        return any;
    }

    /// <summary>True while the card's words are up and it keeps off what waits for a click: the hold-up's card, or the bell's tip.
    /// </summary>
    bool KeepsClear => IsStallShown || (IsHudSwitch && !closing);

    /// <summary>Placed once the frame's layout is done, so that the card moves in the very frame the bell's column moves.</summary>
    protected override void OnEndOfFrame() => PlaceTheCard();

    /// <summary>Whether the bell was drawn as the pointer went down, before a pointer that comes to rest on it brings it back: the
    /// click that follows finds it saying what it said.</summary>
    bool seenAtPress;

    /// <summary>True while a press that came down on the bell or the card is held.</summary>
    bool pressedOnIt;

    /// <summary>How long the card takes to fade out once its time is up, in seconds.</summary>
    const float FadeSeconds = Input.ClickGrace;

    /// <summary>True once a click has put the card away at once, its words told again as a message: it waits unseen to go.</summary>
    bool putAway;

    protected override void OnDisable()
    {
        (seenAtPress, pressedOnIt) = (false, false);
        Node.Children[0].Active = true;
    }

    /// <summary>In the kitchen, while the card says that the dishes are being washed and nothing waits on the pass, the bell beside it
    /// is not drawn: the sink shows no bubble while it washes, and a click on the bell there pointed at nothing. The card stays where
    /// it stood with its words, and takes the click as before.</summary>
    bool BellPointsAtNothing => closing && WasTheSink && CameraController.Instance.CurrentRegion == RestaurantRegion.厨房
        && InteractiveChecker.Instance.CheckInteractiveOfKitchen() is null;

    /// <summary>True while a lesson of the tutorial talks: its box and picture are drawn over the card, and it takes every click
    /// until its words go, so the card waits unseen till then (a hold-up comes early in the lessons, as pots on the pass before any
    /// waiter is hired), and then shows and takes its place as it does when it opens.</summary>
    static bool LessonTalks => UIManager.Instance.FindUI<GuiPanel>() is { IsTalking: true, Node.ActiveInTree: true };

    /// <summary>True while the card waits unseen for a lesson's words to go.</summary>
    bool waitsOnLesson;

    /// <summary>Keeps the bell and the card unseen while a lesson talks; false once they may be drawn.</summary>
    bool WaitOnLesson()
    {
        if (LessonTalks)
        {
            Drawn(false);
            waitsOnLesson = true;
            return true;
        }
        if (!waitsOnLesson) return false;
        waitsOnLesson = false;
        // A card whose time ran out meanwhile stays unseen where it still takes a click.
        Drawn(!IsHudSwitch || timeLeft > 0);
        (untilLook, placed) = (0, false);
        return false;
    }

    protected override void OnUpdate()
    {
        if (WaitOnLesson()) return;
        if (Node.Children[0].Active == BellPointsAtNothing) Node.Children[0].Active = !BellPointsAtNothing;
        TellWhatTheBellIs();
        if (Input.PointerDown) (seenAtPress, pressedOnIt) = (Node.Children[0].Alpha > 0, PointerOnIt());
        if (!Input.PointerHeld) pressedOnIt = false;
        if (answered && !PointerOnIt()) answered = false;
        if (wokenLeft > 0 && (wokenLeft -= Time.Delta) <= 0 && IsStallShown && stall is { } held) tipsText.Text = held.TipStr;
        LeaveTheDockOfARoomLeft();
        // While the view moves, to another room or after a worker, the card stays; the moment it comes to rest the card looks, as it
        // does when it shows, so that it never lies a while over what waits for a click.
        var view = Camera.Main is { } camera ? (camera.Node.WorldPosition, camera.HalfHeight) : default;
        // A piece bought comes up in view for its moment: the card looks at once, rather than at its next look, whether it stands
        // where the piece comes.
        if (CameraController.Existing is { InPayoff: true, Bought: { } bought } && bought != lookedAtBought)
            (lookedAtBought, untilLook, placed) = (bought, 0, false);
        // Under a window's dimming nobody reads it: it keeps its place, and where it stood stays its own only while it is seen.
        if (UIManager.Instance.IsDimmed(content)) untilLook = 0;
        else if ((KeepsClear || closing) && view != lookedFrom) (lookedFrom, untilLook, placed) = (view, 0, false);
        // Saying its closing words it stays where it stood, unless the view has moved, or the bell's column with it, and left it
        // over the name board, a button of the screen's edges, the room's way in or a locked room's notice (it stayed over the Plum
        // Room's name as the view turned to the rooms): then it moves off them, as soon as it is seen there.
        // The pointer on the card or on its way to it holds the card where it is, as a drop holds still with the pointer near: a
        // click must find what the player aimed at (it stepped from one locked room's card to the next as he came to click it, and
        // the click hit nothing). It looks again the moment the pointer turns away. Not in a room it has not looked in yet, as the
        // one its click has just turned the view to: the pointer rests there from that click, and the card's place in the room left
        // says nothing of this one (low on the street, it stayed under the pointer over the locked rooms' cards).
        else if (PointerComesToTheCard() && CameraController.Existing?.CurrentRegion == lookedIn) untilLook = MathF.Min(untilLook, 0);
        else if (closing && (untilLook -= Time.UnscaledDelta) <= 0 && content.HasBox)
        {
            untilLook = ClosingLookEvery;
            var stood = content.Box.ScreenRect;
            KeepStallCardClear(onlyOffSignsAndButtons: true);
            // A click on its way to where the closing words stood is theirs, as one on the card, not the notice's or the sign's
            // that they stepped off (it reached what lay under them).
            if (content.Box.ScreenRect != stood && Seen(content))
                Input.Vacated(stood, () => { if (closing) OnClick(late: true); }, point => !JobBubbleAt(point) && !PersonDropItem.TakesTheClickAt(point) && !OnTheCard(point),
                    Input.MovedGrace);
        }
        else if (KeepsClear && (untilLook -= Time.UnscaledDelta) <= 0 && content.HasBox)
        {
            untilLook = LookEvery;
            var (stood, offset, wasSeen) = (content.Box.ScreenRect, content.Box.Offset, !unseenTillPlaced);
            KeepStallCardClear();
            if (unseenTillPlaced)
            {
                unseenTillPlaced = false;
                CardShown(true);
            }
            // A click on its way to where it stood is the card's, not the bubble's that it stepped off, as the ad visitor's offer;
            // but a job's bubble that it stepped off, a table's order, bill or broom, a pot or dishes on the pass or the sink's, is a
            // job the player does by hand, and a drop there is his to take (it landed under the card or puffs away beside it), and once in
            // view the one he clicks: the click takes it there, rather than send the view to the card's room. Where the card stands
            // now over its old place, as a step down the street off the front, a click there is on the card the player sees, and
            // does what it says, taking the view to the job's room (held for the old place, it was taken for a late one and moved
            // nothing).
            if (content.Box.Offset != offset && wasSeen)
                Input.Vacated(stood, () => { if (KeepsClear) OnClick(late: true); }, point => !JobBubbleAt(point) && !PersonDropItem.TakesTheClickAt(point) && !OnTheCard(point),
                    Input.MovedGrace);
        }

        if (!IsHudSwitch || (timeLeft -= Time.Delta) > 0)
            return;
        // The card does not go from under a pointer that rests on it, nor from under a press on it till it is let go, as the press
        // of one who clicked it and rests there: the click finds it where it was seen.
        if (PointerWaitsOnIt() || pressedOnIt)
        {
            timeLeft = 0;
            Drawn(true);
            return;
        }
        // It fades out, taking a click all the while, rather than vanish between two frames.
        if (timeLeft > -FadeSeconds)
        {
            if (tellingWhatItIs) CardShown(1 + timeLeft / FadeSeconds);
            else if (!putAway) Drawn(1 + timeLeft / FadeSeconds);
            return;
        }
        // Read, what the bell is for folds away, and the bell stays for the job it rang for.
        if (tellingWhatItIs)
        {
            tellingWhatItIs = false;
            Expand(false);
            Drawn(true);
            return;
        }

        // Gone, its place is still its own for a moment: a click there was aimed at the card, which shows again there with its
        // words, rather than reach the room behind.
        var (words, stoodAt, across, place) = (tipsText.Text, content.Box.Offset, (cardLeft, content.Box.Width ?? CardWidth),
            !putAway && content.HasBox && !UIManager.Instance.IsDimmed(content) ? content.Box.ScreenRect : (Rect?)null);
        putAway = false;
        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        closing = false;
        content.Box.Offset = content.Box.Offset with { Y = 0 };
        (cardLeft, content.Box.Width) = (CardLeft, CardWidth);
        LetItsHeightGo();
        // Put away as it fades out, and drawn again for its next showing.
        unseenTillPlaced = false;
        Expand(false);
        Node.Active = false;
        Drawn(true);
        if (place is { } gone) Input.Vacated(gone, () => ShowAgain(words, stoodAt, across), point => !JobBubbleAt(point) && !PersonDropItem.TakesTheClickAt(point));
    }

    /// <summary>Brings the card back where it stood with the words it went with, for a moment, in answer to a click aimed at it as it
    /// went; where the bell has come back meanwhile for something new, the words come as a message by it.</summary>
    void ShowAgain(string words, Vector2 offset, (float Left, float Width) across)
    {
        if (Node.Active)
        {
            SayAsMessage(words);
            return;
        }
        Node.Active = closing = true;
        (cardLeft, content.Box.Width) = across;
        Expand(true);
        content.Box.Offset = offset;
        (tipsText.Text, timeLeft, placed, answered) = (words, AnswerTime, true, true);
        Drawn(true);
    }

    /// <summary>The card opens from the bell's height but right of the left column, wherever the bell's column stands. Moved off
    /// that height, it keeps its place on the screen while the column moves, as it does from room to room, until it looks again; and
    /// it stays always between the top bar and the task strip.</summary>
    void PlaceTheCard()
    {
        if (!content.Active || !Node.HasBox || !content.HasBox) return;
        var column = Node.Box.ScreenRect;
        var offset = content.Box.Offset;
        var usual = content.Box.ScreenRect with { Y = content.Box.ScreenRect.Y - offset.Y };
        if (offset.Y != 0 && columnFoot is { } was) offset.Y -= column.Y - was;
        columnFoot = column.Y;
        offset = new(cardLeft - column.X, MathF.Min(MathF.Max(offset.Y, LowestFoot - usual.Y), TopBarFoot() - usual.Top));
        if (content.Box.Offset != offset) content.Box.Offset = offset;
    }

    /// <summary>Where the bell's column stood on the screen when the card was last placed.</summary>
    float? columnFoot;

    /// <summary>The foot of what the top bar draws, on the screen: the bar itself, with the level badge that hangs below it and the
    /// countdown under the energy, and the row of the restaurant's scores below it. The coins that fly to its counters from a bill
    /// paid are drawn on a layer of their own and cross the whole screen: they are not the bar (counted, they dragged the card
    /// down the screen after them, away from under the click aimed at it).</summary>
    public static float TopBarFoot()
    {
        float foot = Screen.Height;
        if (Scenes.Find<GameHudBar>() is { Node.ActiveInTree: true } bar) Lower(bar.Node);
        if (UIManager.Instance.FindUI<HomePanel>()?.Node.FindActive("Scores") is { } scores) Lower(scores);
        return foot;

        void Lower(Node part)
        {
            if (!part.ActiveInTree) return;
            if (part.HasBox) foot = MathF.Min(foot, part.Box.ScreenRect.Y);
            foreach (var child in part.Children)
                if (!RollAndFly.IsFlights(child)) Lower(child);
        }
    }

    /// <summary>Placed, as it shows or as the view comes to rest in a room, it takes its usual place where that covers nothing, or
    /// stays where it is while that covers nothing; else it takes the place, between the top bar and the task strip, that covers the
    /// fewest bubbles that wait for a click (a table's broom or bill, a guest's drop, the lucky cat's gift: nothing under the card can
    /// be clicked), then faces of those who stand or sit still, as the cashier at her desk, then the faces of those walking by, which
    /// pass from under it in a moment but were hidden as they passed (a guest walking the street under the card's words), then the
    /// locked rooms' cards, then the bodies of those come to rest, then the restaurant's front on the street, its door under the name
    /// board, then the speech balloons, the bodies of the people and the tables with their pots, then the door of a room, as the
    /// hall's; above all of them
    /// it keeps off the restaurant's name board; of those that cover as little, the highest, as the back wall of a room. Where every
    /// height at its full width covers a face or worse, it narrows and looks across the screen too (<see cref="Narrower"/>). It never lies over the sink, the way out of
    /// the stall, nor over the pass, where the pots to click come up, nor over a button of the screen's edges, nor under the row that a button of the left column opens beside itself.
    /// Once placed it stays put while people and their words come and go under it, and moves again only for a bubble or a control.</summary>
    void KeepStallCardClear(bool onlyOffSignsAndButtons = false)
    {
        if (Camera.Main is not { } camera || !content.HasBox) return;
        lookedIn = CameraController.Existing?.CurrentRegion;
        // Laid out first where it stands now: the bell's column moves from room to room, and the place of the last layout, taken
        // with the offset set since, put its usual place off the screen's foot, where it covered nothing, and the card went back
        // to it, over the street's arrow.
        content.Box.LayoutNow();
        var shown = content.Box.ScreenRect;
        var usual = shown with { Y = shown.Y - content.Box.Offset.Y };
        var bubbles = new List<Rect>();
        WaitingBubbles.AddOnScreen(bubbles, Node.Parent ?? Node);
        foreach (var cat in Scenes.FindAll<LuckyCat>())
            if (cat.Node.FindActive("LevelUp")?.Find("Gift") is { ActiveInTree: true } gift) AddDrawn(bubbles, camera, gift);
        // What the card names weighs as a bubble does: the ready pots and dishes on the pass, which a click serves, and the faces of
        // those who doze through the hold-up, whom a click wakes.
        foreach (var tap in Scenes.FindAll<StationTap>())
            if (tap is { Waits: true, Node: { ActiveInTree: true, Parent: { } place } }) AddDrawn(bubbles, camera, place);
        if (IsStallShown && stall?.Dozing is { } dozing)
            foreach (var staff in dozing)
                if (staff is { IsShown: true, Node.ActiveInTree: true }) bubbles.Add(FaceOnScreen(camera, staff.Node.WorldPosition));
        // The drops lying on the street's road and pavement, which the queue's guests leave there all the while: drawn over the card
        // and taking their click on it (PersonDropItem.AddOverTheControls), they are the one bubble the card docked on the street may
        // lie under, where nowhere off them is clear of the front and the faces.
        var drops = new List<Rect>();
        if (CameraController.Existing?.CurrentRegion == RestaurantRegion.门厅) PersonDropItem.AddOnScreen(drops, camera);
        var notDrops = bubbles.FindAll(bubble => !drops.Exists(drop => drop.Contains(bubble.Center)));
        var never = new List<Rect>();
        foreach (var sink in Scenes.FindAll<WashSink>())
            if (sink.Node.ActiveInTree) AddDrawn(never, camera, sink.Node);
        // Nor over the pass, where the ready pots and dishes come up to be clicked: laid over it while it stood empty, the card hid
        // the pots that came under it.
        foreach (var pass in Scenes.FindAll<PotBench>())
            if (pass.Node.ActiveInTree) AddDrawn(never, camera, pass.Node);
        EdgeControls.AddOnScreen(never);
        // Nor over a room's note that no waiter works there yet, which a click answers: laid over the locked rooms' cards below it,
        // the card covered the note of the open room above them.
        foreach (var note in Scenes.FindAll<RoomWaiterHudItem>())
            if (note.Node.FindActive("Button") is { HasBox: true } button) never.Add(button.Box.ScreenRect);
        if (UIManager.Instance.FindUI<SecondMenuPanel>() is { Tray: { ActiveInTree: true, HasBox: true } tray }) never.Add(tray.Box.ScreenRect);
        var things = new List<Rect>();
        foreach (var table in Scenes.FindAll<Table>())
            if (table.Node.ActiveInTree) AddDrawn(things, camera, table.Node);
        // A locked room's card, its name and the button that tells how to open it, stays there for good, read at leisure: the card
        // lies over it rather than over a guest's face, but before it lies over a table or somebody passing.
        // Its words and button, that is, and then the board round them: where every height covers a notice, as with the three locked
        // rooms one above the other in the rooms' corridor, it lies over a board's edge and not over a room's name.
        var (notices, boards) = (new List<Rect>(), new List<Rect>());
        RegionMask.AddNoticesOnScreen(notices, boards);
        // The restaurant's name board, over the hall's door, is what the street shows first: the card would rather lie over a bubble
        // or a face than over it.
        var signs = new List<Rect>();
        foreach (var title in Scenes.FindAll<RestaurantTitle>())
            if (title.Node.ActiveInTree) AddDrawn(signs, camera, title.Node);
        // So is the take-out shop's plate beside the street's door, whose words say what opens it (the card once lay over
        // "Opens at Famous House III").
        LanternLane.Management.TakeoutPlate.AddOnScreen(signs);
        // The piece just bought, while its moment lasts, as a table that springs up where the card stood: the player looks at it,
        // and the card lies over a bubble or a face before it lies over it.
        CameraController.Existing?.AddBoughtOnScreen(signs);
        // A gap is kept round them, so that the card's edge never stands against the board's foot.
        for (int i = 0; i < signs.Count; i++) signs[i] = signs[i].Expand(SignGap);
        // The restaurant's front on the street, its door under the name board, which the guests go in by and a click walks through
        // to the hall: the card lies over the pavement and those on it, clear of their faces, rather than over the door (it stood
        // there in front of the door, under the board, as the messages over the street never do). And the door of a room, as the
        // hall's on its back wall under the lanterns.
        var (fronts, doors) = (new List<Rect>(), new List<Rect>());
        foreach (var (way, into) in new[] { (FacilityType.门楼, fronts), (FacilityType.门, doors) })
            if (FacilityInstanceManager.Instance.GetFacilityInstance(CameraController.Instance.CurrentRegion, way) is { } front
                && front.IsAlive() && front.Node.ActiveInTree)
                AddDrawn(into, camera, front.Node);
        // The room's front, its wall with the door and the windows, and the counters and cabinets the player reads: the card docks
        // rather than lie over them (see Dock).
        var (busyFront, tables) = (new List<Rect>(), new List<Rect>());
        CameraController.Existing?.AddTablesOnScreen(tables);
        CameraController.Existing?.AddFrontOnScreen(busyFront);
        CameraController.Existing?.AddLookedAtOnScreen(busyFront, busyFront);
        CameraController.Existing?.AddLookedAtOnScreen(busyFront);
        // Nobody moves while the card looks, so each face and body is put on the screen once for all the places tried.
        var stillFaces = new List<Rect>();
        var (walkers, passing) = (new List<Rect>(), new List<Rect>());
        AddFaces(stillFaces, camera, still: true);
        AddFaces(walkers, camera, still: false);
        AddFacesAhead(walkers, camera);
        AddFacesWhereBound(stillFaces, camera);
        var resting = new List<Rect>();
        AddResting(resting, camera);
        // The tables whose bills, orders or cleared plates the card tells of, as its words say "click the bills here", weigh as those
        // come to rest do, after the locked rooms' cards, before the other tables: laid over the hall's front tables clear of their
        // bubbles, the card stood on the very tables and bills it pointed at. Not their rugs, which are floor: the card docked over a
        // busy hall may stand on those.
        if (IsStallShown && TablesNamed(stall?.Badge) is { } waiting)
            foreach (var table in Scenes.FindAll<Table>())
                if (table is { OrderState: var state, Node.ActiveInTree: true } && state == waiting)
                    AddDrawn(resting, camera, table.Node, rugs: false);
        // The card drawn over a balloon would leave only the end of its words; they pass as a walker does.
        foreach (var said in SpeechHudItem.Shown)
            if (said.ShownArea is { } balloon) passing.Add(balloon);
        AddBodies(passing, camera);

        // Placed, it stays while those who pass go under it, but not over one who has come to rest under it: it looks again, and
        // keeps its place only if none is clearer. Nor over the face of one walking along under it, there now and over the next
        // moments of his way, as a guest walking the street under its words: it moves off, at its look, to a place clear of the
        // walkers and their ways that covers less, and else stays where it is; and once moved it stays a while, so that in a busy
        // hall, where somebody crosses under it every second, it does not hop from place to place (it did, once a second).
        var standing = docked && dockedOverDrops ? OffTheDrops(Covered(shown), shown) : Covered(shown);
        bool walkerCame = placed && !onlyOffSignsAndButtons && standing is (0, 0, 0, _, _, 0, 0, 0, _, _, _)
            && Count(walkers, shown) >= WalksAlongUnder && Time.Now - movedAt >= StaysAfterMoving;
        // Where no place was clear of the locked rooms' cards, as over the rooms' corridor with one at every height, it stays over no
        // more of them than it covered when it took its place: they stay for good, and it moves only for something come under it.
        // Left over the street's front where it could not dock as it took its place, the pavement full of the queue, it looks
        // again once it has stayed a while, and moves to a place that covers less as soon as the queue leaves one: it stayed over
        // the house's front for good while those who gave up walked off along it under the card.
        bool offTheFront = !onlyOffSignsAndButtons && placed && !docked && CameraController.Existing?.CurrentRegion == RestaurantRegion.门厅
            && DocksOver(shown) && Time.Now - movedAt >= StaysAfterMoving;
        if (onlyOffSignsAndButtons ? standing is (0, 0, _, _, _, 0, _, _, 0, _, 0)
            : placed && !walkerCame && !offTheFront && standing is (0, 0, 0, _, _, var onNotices, var onBoards, 0, _, _, _)
                && onNotices <= heldOver.Notices && onBoards <= heldOver.Boards)
            return;
        var stood = (Offset: content.Box.Offset, Left: cardLeft, Width: content.Box.Width ?? CardWidth, Shrunk: shrunk);
        placed = true;
        heldOver = default;
        // Narrowed, it takes its full width and its words their size again before it looks, and narrows once more only where that
        // covers a face wherever it stands.
        if (cardLeft != CardLeft || content.Box.Width != CardWidth || shrunk || docked)
        {
            Undock();
            Shrink(false);
            Across(CardWidth, CardLeft);
            shown = content.Box.ScreenRect;
            usual = shown with { Y = shown.Y - content.Box.Offset.Y };
        }
        if (content.Box.Offset.Y != 0 && Covered(Within(usual)) == (0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)
            && !DocksOver(Within(usual)))
        {
            // Back at its usual height, still right of the left column: set back to nothing across too, it stood a frame over the
            // column's buttons.
            content.Box.Offset = content.Box.Offset with { Y = 0 };
            PlaceTheCard();
            return;
        }
        if (Covered(shown) == (0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0) && !DocksOver(shown)) return;

        float barFoot = TopBarFoot();
        var best = (Up: content.Box.Offset.Y, Left: CardLeft, Width: CardWidth, Shrunk: false);
        var fewest = (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue,
            int.MaxValue, int.MaxValue, int.MaxValue);
        Search(usual, CardLeft, CardLeft);
        // Where every height at its full width covers a face or worse, it narrows, its words on more lines, and tries every place
        // across the screen too: the first width that covers nothing but bodies and tables will do, else the one that covers least.
        foreach (float width in Narrower)
        {
            if (fewest is (0, 0, 0, 0, _, 0, 0, 0, 0, _, _)) break;
            Across(width, CardLeft);
            var size = content.Box.ScreenRect.Size;
            Search(new Rect(CardLeft, usual.Top - size.Y, size.X, size.Y), BesideColumn, Screen.Width - BesideColumn - size.X);
        }
        // Where the least it covers at every width over the hall is more than those passing and the tables, as its door, a face or
        // the tables it points at, its words shrink a size, which makes the card lower, and it tries every width again: so in the
        // quiet hall of the second star, whose tables, door and dozing cashier leave no height free for the card at its size, it
        // stands narrower between the door and the back chairs, beside her (it stood over the door); and the bell's first words,
        // which stood over the door and the round windows of the first star's hall, stand between its rows of tables. It does so
        // only as it takes its place, and only for a place clear of all but those passing: its closing words stay where its words
        // stood.
        if (MayShrink && fewest is not (0, 0, 0, 0, _, 0, 0, 0, 0, _, 0))
        {
            Shrink(true);
            foreach (float width in Narrower.Prepend(CardWidth))
            {
                Across(width, CardLeft);
                var size = content.Box.ScreenRect.Size;
                if (Search(new Rect(CardLeft, usual.Top - size.Y, size.X, size.Y), BesideColumn, Screen.Width - BesideColumn - size.X,
                        clearOnly: true))
                    break;
            }
        }

        // Off one walking by, only to a place clear of those walking that covers less than where it stood; off the street's front,
        // only to one that covers less.
        if (walkerCame && (fewest.Item5 > 0 || fewest.CompareTo(standing) >= 0) || offTheFront && !walkerCame && fewest.CompareTo(standing) >= 0)
        {
            Shrink(stood.Shrunk);
            Across(stood.Width, stood.Left);
            content.Box.Offset = stood.Offset;
            return;
        }
        Shrink(best.Shrunk);
        Across(best.Width, best.Left);
        content.Box.Offset = content.Box.Offset with { Y = best.Up };
        movedAt = Time.Now;
        PlaceTheCard();
        // Where even the place that covers least lies over the busy front of the room, its wall with the door and the windows or a
        // counter, or over a face, the hold-up's card docks: its words a size smaller, it takes the first place clear of all that,
        // of the faces and of what else it keeps off, from the message slot above the task strip up, beside the side buttons, with
        // a small pointer to what it is about (it stood over the round windows and the door's top).
        content.Box.LayoutNow();
        if (DocksOver(content.Box.ScreenRect) && !Dock()) PlaceTheCard();
        var covers = Covered(content.Box.ScreenRect);
        heldOver = (covers.Notices, covers.Boards);

        bool OverTheBusyFront(Rect card) => busyFront.Exists(card.Overlaps) || stillFaces.Exists(card.Overlaps);

        // Over a busy hall or the street it docks rather than lie over the front or a face.
        bool DocksOver(Rect card) => MayDock && OverTheBusyFront(card);

        // From the foot up, the slot first, and at each height from the left; its full width first, the fewest rows, then narrower.
        // Clear of the tables, their chairs and pots, though not of the rugs under them, which are floor, and of the faces of those
        // walking too where it can be, else of those at rest alone. Says whether it
        // docked; else the card keeps the place it found.
        bool Dock()
        {
            var (up, left, width, smaller) = (content.Box.Offset.Y, cardLeft, content.Box.Width ?? CardWidth, shrunk);
            (docked, dockedIn) = (true, CameraController.Existing?.CurrentRegion);
            Shrink(true);
            // On the street, where the queue walks up the pavement without end, never over a walker's face either: docked there
            // it lay over the faces of those walking by, which a busy hall's does only where nothing else is free.
            // Where the queue's faces leave it no place off the drops either, it lies over the road under the drops there rather than
            // over the house's front: it stood over the door for its first seconds, over the faces of the queue by it, before it
            // moved down the street.
            bool street = CameraController.Existing?.CurrentRegion == RestaurantRegion.门厅;
            foreach (var (offWalkers, overDrops) in street ? (ReadOnlySpan<(bool, bool)>)[(true, false), (true, true)] : [(true, false), (false, false)])
            {
                // Over the drops, the place that lies over the fewest of them, whose words they hide least.
                (float Across, float X, float Foot, int Drops)? fewestDrops = null;
                foreach (float across in Narrower.Prepend(CardWidth))
                {
                    Across(across, CardLeft);
                    var size = content.Box.ScreenRect.Size;
                    float top = MathF.Min(barFoot, Screen.Height);
                    for (float foot = LowestFoot; foot + size.Y <= top; foot += StallStep)
                        for (float x = BesideColumn; x + size.X <= Screen.Width - BesideColumn; x += AcrossStep)
                        {
                            var place = new Rect(x, foot, size.X, size.Y);
                            var covered = overDrops ? OffTheDrops(Covered(place), place) : Covered(place);
                            if (OverTheBusyFront(place) || covered is not (0, 0, 0, 0, var walking, 0, 0, 0, 0, _, 0)
                                || offWalkers && walking > 0 || Count(tables, place) > 0) continue;
                            if (!overDrops) return DockAt(across, x, foot, overDrops: false);
                            if (Count(drops, place) < (fewestDrops?.Drops ?? int.MaxValue)) fewestDrops = (across, x, foot, Count(drops, place));
                        }
                }
                if (fewestDrops is { } over) return DockAt(over.Across, over.X, over.Foot, overDrops: true);
            }
            Undock();
            Shrink(smaller);
            Across(width, left);
            content.Box.Offset = content.Box.Offset with { Y = up };
            return false;

            bool DockAt(float across, float x, float foot, bool overDrops)
            {
                dockedOverDrops = overDrops;
                Across(across, x);
                content.Box.LayoutNow();
                var usualNow = content.Box.ScreenRect with { Y = content.Box.ScreenRect.Y - content.Box.Offset.Y };
                content.Box.Offset = content.Box.Offset with { Y = foot - usualNow.Y };
                PlaceTheCard();
                content.Box.LayoutNow();
                PointAt(camera, content.Box.ScreenRect);
                return true;
            }
        }

        // From the top down, and at each height from the left, so that the first of the places that cover least is kept: the first
        // that covers nothing ends the search.
        // With clearOnly, it takes only a place that covers nothing but those passing, and says whether it found one.
        bool Search(Rect at, float leftmost, float rightmost, bool clearOnly = false)
        {
            float width = content.Box.Width ?? CardWidth;
            for (float up = MathF.Floor((barFoot - at.Top) / StallStep) * StallStep; at.Y + up >= LowestFoot; up -= StallStep)
                for (float left = leftmost; left <= rightmost; left += AcrossStep)
                {
                    var place = at with { X = left, Y = at.Y + up };
                    var covered = Covered(place);
                    if (covered.CompareTo(fewest) >= 0) continue;
                    if (clearOnly && (covered is not (0, 0, 0, 0, _, 0, 0, 0, 0, _, 0) || Count(things, place) > 0)) continue;
                    (best, fewest) = ((up, left, width, shrunk), covered);
                    if (clearOnly || fewest == (0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)) return true;
                }
            return false;
        }

        // The faces of those walking by weigh after those at rest, before all the rest: the card is read a while, and a face passing
        // under it is hidden all the while it passes. Those come to rest under it, face or body, weigh before the bodies of those who
        // pass and the tables: they would stay hidden there; the
        // restaurant's front between them. A room's door comes last: it keeps the card off the hall's door wherever a place lies
        // clear of all the rest (of the places that covered nothing the highest, on the back wall, the card stood over the door),
        // but the card keeps off the tables before it, where the guests sit and eat.
        // What a place covers, of the bubbles only those that are not drops.
        (int, int, int, int, int, int, int, int, int, int, int) OffTheDrops((int, int, int, int, int, int, int, int, int, int, int) covered, Rect card) =>
            covered with { Item3 = Count(notDrops, card) };

        (int Never, int Sign, int Bubbles, int Faces, int Walkers, int Notices, int Boards, int Resting, int Front, int Things, int Door)
            Covered(Rect card) => (Count(never, card), Count(signs, card), Count(bubbles, card), Count(stillFaces, card), Count(walkers, card),
                Count(notices, card), Count(boards, card), Count(resting, card), Count(fronts, card), Count(passing, card) + Count(things, card),
                Count(doors, card));
    }

    /// <summary>True while the hold-up's card stands docked, its words a size smaller, with its pointer to what it is about (see
    /// <see cref="KeepStallCardClear"/>).</summary>
    bool docked;

    /// <summary>True while the card stands docked on the street over drops, which are drawn over it and take their click there: it
    /// stays while nothing else comes under it, as drops come and go on the road.</summary>
    bool dockedOverDrops;

    /// <summary>Whether the card may dock: over a busy hall, more than half of its tables taken, whose back wall with the door and
    /// the round windows stands just under the name board and whose floor is taken by the guests, or over the street, whose front,
    /// the door under the name board with the take-out shop beside it, is what the player looks at first and whose pavement fills
    /// with the queue (on a crowded street the card lay over the door, between the name board and the shop's plate); while it
    /// tells of a hold-up, not while it says its closing words, which stay where the hold-up's stood, nor while it tells what the
    /// bell is for. Over a quiet hall the card stands on the back wall where nothing lower is clear, as the place a click on it is
    /// looked for.</summary>
    bool MayDock => IsStallShown && !closing && !tellingWhatItIs
        && CameraController.Existing?.CurrentRegion switch { RestaurantRegion.大堂 => HallIsBusy(), RestaurantRegion.门厅 => true, _ => false };

    static bool HallIsBusy()
    {
        var (taken, all) = (0, 0);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂))
            (taken, all) = (taken + (table.CustomerGroup is null ? 0 : 1), all + 1);
        return 2 * taken > all;
    }

    /// <summary>The room in view where the card last looked for its place.</summary>
    RestaurantRegion? lookedIn;

    /// <summary>The room in view where the card docked.</summary>
    RestaurantRegion? dockedIn;

    /// <summary>A docked card's place and pointer are those of the room it docked in: once the view has turned to another, as the
    /// card's click takes it to the job's room, it leaves the dock at once, its pointer put away and its words at their size and
    /// width, and looks from where it stands as the view comes to rest (docked on the street, its pointer pointed into the kitchen
    /// at nothing).</summary>
    void LeaveTheDockOfARoomLeft()
    {
        if (!docked || CameraController.Existing?.CurrentRegion == dockedIn) return;
        Undock();
        Shrink(false);
        Across(CardWidth, CardLeft);
    }

    /// <summary>The card puts its pointer away.</summary>
    void Undock()
    {
        if (!docked) return;
        docked = false;
        pointer.Active = false;
    }

    /// <summary>Sets the docked card's pointer on its edge toward what it is about: the face of the first who dozes through the
    /// hold-up where it is in view, else the first of the job's bubbles in view, else the bell.</summary>
    void PointAt(Camera camera, Rect card)
    {
        Vector2? at = null;
        if (stall?.Dozing is { } dozing)
            foreach (var staff in dozing)
                if (at is null && staff is { IsShown: true, Node.ActiveInTree: true }
                    && FaceOnScreen(camera, staff.Node.WorldPosition) is var face && face.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
                    at = face.Center;
        if (at is null && stall is { } held && Assets.Get<Sprite>(held.Badge) is { } sprite)
            foreach (var bubble in Scenes.FindAll<BubbleMotion>())
                if (at is null && bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node } && !node.IsWithin(Node)
                    && node.Get<Image>()?.Sprite == sprite && node.Box.ScreenRect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
                    at = node.Box.ScreenRect.Center;
        var target = at ?? Node.Children[0].Box.ScreenRect.Center;
        // On the edge that faces it, above or below the card, or at its side where it stands level with it; no further along the
        // edge than the card's corners.
        var (x, y) = (Math.Clamp(target.X, card.X + PointerSide, card.Right - PointerSide), Math.Clamp(target.Y, card.Y + PointerSide, card.Top - PointerSide));
        float degrees;
        if (target.Y > card.Top) (y, degrees) = (card.Top, 180);
        else if (target.Y < card.Y) (y, degrees) = (card.Y, 0);
        else if (target.X < card.X) (x, degrees) = (card.X, -90);
        else (x, degrees) = (card.Right, 90);
        pointer.Active = true;
        pointer.Rotation = degrees;
        pointer.Box.Offset = new(x - card.X, y - card.Y);
    }

    /// <summary>The side of the docked card's pointer, in pixels.</summary>
    const float PointerSide = 36;

    Node pointer = null!;

    /// <summary>The state of the tables a hold-up's card tells of by its picture, whose bubbles it asks the player to click: none for
    /// a hold-up of the kitchen.</summary>
    internal static OrderState? TablesNamed(string? badge) => badge switch
    {
        "bubble-bill" => OrderState.待结账,
        "bubble-clean" => OrderState.已结账,
        "bubble-order" => OrderState.待点单,
        _ => null,
    };

    /// <summary>How many of the locked rooms' notices and boards the card covered where it last took its place.</summary>
    (int Notices, int Boards) heldOver;

    /// <summary>A place of the card as it is drawn there, between the lowest foot and the top bar (<see cref="PlaceTheCard"/>): its
    /// usual place beside the bell on the street lies below the foot.</summary>
    static Rect Within(Rect place) => place with { Y = MathF.Min(MathF.Max(place.Y, LowestFoot), TopBarFoot() - place.Height) };

    /// <summary>Gives the card a width, its words wrapped within it, and its left side's place on the screen, and lays it out at once.
    /// </summary>
    void Across(float width, float left)
    {
        cardLeft = left;
        if (content.Box.Width != width) content.Box.Width = width;
        content.Box.LayoutNow();
        PlaceTheCard();
    }

    /// <summary>True while the card's words are a size smaller, where at their size it found no place clear of all but the bodies.
    /// </summary>
    bool shrunk;

    /// <summary>Sets the card's words and badge to their usual size or a size smaller; the card is laid out anew by the next
    /// <see cref="Across"/>.</summary>
    void Shrink(bool smaller)
    {
        if (shrunk == smaller) return;
        shrunk = smaller;
        tipsText.Style = smaller ? SmallWords : Lettering.Body.Left;
        badge.Node.Size(smaller ? SmallBadge : Badge);
    }

    /// <summary>The badge's side beside the card's words, at their usual size and a size smaller, in pixels.</summary>
    const float Badge = 96, SmallBadge = 64;

    /// <summary>The card's words a size smaller, as the small print of the take-out plate: at 600 pixels wide the words of the
    /// cashier's hold-up take three lines, low enough for the band between the hall's door and its back chairs.</summary>
    static readonly TextStyle SmallWords = Lettering.Body.Left with { Size = 24 };

    /// <summary>Whether the card may take smaller words to keep off what it would cover at its size: a hold-up's card or the bell's
    /// tip told over the hall, as it takes its place, not while it says its closing words, which stay where its words stood.
    /// </summary>
    bool MayShrink => KeepsClear && !closing && CameraController.Existing?.CurrentRegion == RestaurantRegion.大堂;

    /// <summary>The sizes, in pixels, the card would take with its words a size smaller, at each of its widths, to keep off what it
    /// covers at its size; none where it would not take them (<see cref="MayShrink"/>). It is laid out as it was again after.</summary>
    public List<Vector2> SmallerSizes()
    {
        if (!MayShrink) return [];
        var (width, left, smaller) = (content.Box.Width ?? CardWidth, cardLeft, shrunk);
        var sizes = new List<Vector2>();
        foreach (float each in Narrower.Prepend(CardWidth))
        {
            Shrink(true);
            Across(each, left);
            sizes.Add(content.Box.ScreenRect.Size);
        }
        Shrink(smaller);
        Across(width, left);
        return sizes;
    }

    /// <summary>Where each figure stood still when the card last looked.</summary>
    readonly Dictionary<RoleBase, Vector2> stoodAt = [];

    /// <summary>Adds those who stand or sit still where they stood at the card's last look, from the feet to the top of the head: they
    /// have come to rest, as a worker back at his post or a seated guest, and would stay hidden under the card, their body as their
    /// face (the card once stood over the cleaner resting by the hall's tables, her face just clear); those who only pause pass from
    /// under it.</summary>
    void AddResting(List<Rect> into, Camera camera)
    {
        var roles = RoleManager.Instance.Roles;
        var still = new Dictionary<RoleBase, Vector2>();
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!role.IsShown || !role.Node.ActiveInTree || role is { ReachedEndOfPath: false, AiPath.IsStopped: false }) continue;
            var feet = role.Node.WorldPosition;
            if (stoodAt.TryGetValue(role, out var was) && Vector2.DistanceSquared(was, feet) < 0.01f) into.Add(BodyOnScreen(camera, feet));
            still[role] = feet;
        }
        stoodAt.Clear();
        foreach (var (role, feet) in still) stoodAt[role] = feet;
    }

    /// <summary>A figure from the feet to the top of the head, on the screen.</summary>
    static Rect BodyOnScreen(Camera camera, Vector2 feet) =>
        Rect.Between(camera.WorldToScreen(feet + new Vector2(-FaceHalfWidth, 0)), camera.WorldToScreen(feet + new Vector2(FaceHalfWidth, FaceTop)));

    static Rect FaceOnScreen(Camera camera, Vector2 feet) =>
        Rect.Between(camera.WorldToScreen(feet + new Vector2(-FaceHalfWidth, FaceBottom)), camera.WorldToScreen(feet + new Vector2(FaceHalfWidth, FaceTop)));

    static int Count(List<Rect> rects, Rect card)
    {
        int count = 0;
        foreach (var rect in rects)
            if (rect.Overlaps(card)) count++;
        return count;
    }

    /// <summary>Adds where the pictures below a node are drawn on the screen, as a sink's or a table's with its chairs and pot.</summary>
    static void AddDrawn(List<Rect> into, Camera camera, Node node, bool rugs = true)
    {
        foreach (var view in node.AllBelow<SpriteView>())
        {
            if (view is not { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true }) continue;
            if (!rugs && view.Node.Name.EndsWith("-rug", StringComparison.Ordinal)) continue;
            var area = PersonDropItem.WorldArea(view.Node, picture);
            into.Add(Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)));
        }
    }

    /// <summary>Adds the bodies of the guests and staff, seated or standing, from the feet to the top of the head.</summary>
    static void AddBodies(List<Rect> into, Camera camera)
    {
        var roles = RoleManager.Instance.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!role.IsShown || !role.Node.ActiveInTree) continue;
            into.Add(BodyOnScreen(camera, role.Node.WorldPosition));
        }
    }

    /// <summary>Adds the faces of the guests and staff, and of the figures with a sign, as the merchant or a challenge's guest: of
    /// those who stand or sit still, or of those who walk by, whose faces pass from under the card in a moment.</summary>
    static void AddFaces(List<Rect> into, Camera camera, bool still)
    {
        AddFaces(into, camera, RoleManager.Instance.Roles, still);
        AddFaces(into, camera, RoleManager.Instance.Signed, still);
    }

    static void AddFaces(List<Rect> into, Camera camera, IReadOnlyList<RoleBase> roles, bool still)
    {
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!role.IsShown || !role.Node.ActiveInTree) continue;
            if (still == role is { ReachedEndOfPath: false, AiPath.IsStopped: false }) continue;
            // Where the face is drawn too, eased aside among others and down to the chin of the head as its figure draws it: counted
            // from the feet alone, the card placed clear of a waiter's face stood over the right half of it as drawn.
            into.Add(FaceOnScreen(camera, role.Node.WorldPosition).Union(Faces.DrawnOnScreen(role, camera)));
        }
    }

    /// <summary>When the card last took a new place as it looked.</summary>
    float movedAt = float.NegativeInfinity;

    /// <summary>How long the card stays where it has moved before it moves off one walking under it, in seconds.</summary>
    const float StaysAfterMoving = 4;

    /// <summary>How many of the faces of those walking, now and ahead along their ways (<see cref="WalkAhead"/>), lie under the card
    /// when one walks along under it, not across.</summary>
    const int WalksAlongUnder = 2;

    /// <summary>How far ahead along their ways the faces of those walking are looked at, in seconds: the card that moves off a walker
    /// moves where he is not about to come.</summary>
    static readonly float[] WalkAhead = [0.5f, 1, 1.5f];

    /// <summary>Adds the faces of those walking where their ways take them over the next moments (<see cref="WalkAhead"/>).</summary>
    static void AddFacesAhead(List<Rect> into, Camera camera)
    {
        AddAhead(RoleManager.Instance.Roles);
        AddAhead(RoleManager.Instance.Signed);

        void AddAhead(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count; i++)
            {
                var role = roles[i];
                if (!role.IsShown || !role.Node.ActiveInTree || role is not { ReachedEndOfPath: false, AiPath.IsStopped: false }) continue;
                foreach (float seconds in WalkAhead) into.Add(FaceOnScreen(camera, role.AiPath.Ahead(role.AiPath.MaxSpeed * seconds)));
            }
        }
    }

    /// <summary>Adds the faces that those walking will have at the end of their way, where they come to rest, as a cook on his way to
    /// the stove: the card placed over his post while he walked there stood over his face once he came to it, and jumped off it.
    /// </summary>
    static void AddFacesWhereBound(List<Rect> into, Camera camera)
    {
        var roles = RoleManager.Instance.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!role.IsShown || !role.Node.ActiveInTree || role is not { ReachedEndOfPath: false, AiPath.IsStopped: false }) continue;
            into.Add(FaceOnScreen(camera, role.AiPath.Destination));
        }
    }

    /// <summary>Draws the bell and the card, or leaves them unseen where they still take a click. The node's own opacity is the side
    /// column's, which fades its buttons over somebody behind them.</summary>
    void Drawn(bool drawn) => Drawn(drawn ? 1 : 0);

    /// <summary>Whether the card, shown by the bell's click, waits unseen for its place once the view has come to rest.</summary>
    bool unseenTillPlaced;

    void CardShown(bool shown) => CardShown(shown ? 1 : 0);

    void CardShown(float alpha)
    {
        if (content.Get<HiddenUnderDimmer>() is { } card) card.Alpha = alpha;
    }

    void Drawn(float alpha)
    {
        foreach (var part in Node.Children)
            if (part.Get<HiddenUnderDimmer>() is { } card) card.Alpha = alpha;
            else part.Alpha = alpha;
    }

    /// <summary>The card opens beside the bell, which stays in its column and answers a click as the card does. Under a window's
    /// dimmer the card is not drawn: nobody reads it there, its words peeked out by the window's title, and without them its empty
    /// sheet stood over the window's banner.</summary>
    void Expand(bool isExpanded)
    {
        content.Active = isExpanded;
        PlaceTheCard();
    }

    /// <summary>The card keeps the height it was seen at while it says that its click woke the dozers, or its closing words: the
    /// shorter words, wrapped down from its top, drew its foot up, and a second click aimed where the player had seen it fell on the
    /// room behind, on the hall's back door under it, and walked the view out to the street. It lets go of it as it goes or shows
    /// for something new.</summary>
    void KeepItsHeight()
    {
        if (content is { ActiveInTree: true, HasBox: true } && content.Box.Size.Y > content.Box.MinSize.Y)
            content.Box.MinSize = content.Box.MinSize with { Y = content.Box.Size.Y };
    }

    void LetItsHeightGo()
    {
        if (content.Box.MinSize.Y != 0) content.Box.MinSize = content.Box.MinSize with { Y = 0 };
    }

    Node Layout() => new Node("Tips").Size(Side).With(this).With(
        Kit.Picture("bubble-bell").Size(Side).At(Anchor.TopLeft).With(new Button(OnClick)).With(new BubbleMotion(bobs: true)),
        Kit.Sheet(Kit.Row(Kit.Icon(out badge, Badge), Kit.Text(out tipsText, Lettering.Body.Left).Grow()).Gap(14),
                Kit.Picture("speech-tail").Size(PointerSide, PointerSide * 0.75f).On(Anchor.BottomLeft).Named("Pointer").As(out pointer).Hidden())
            .Width(CardWidth).With(new HiddenUnderDimmer())
            .At(Anchor.TopLeft).With(new Button(OnClick)).With(new ReadCard()).Hidden().As(out content));
}
