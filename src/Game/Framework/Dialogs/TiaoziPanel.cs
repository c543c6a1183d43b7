namespace Tavik;

/// <summary>The floating texts that announce a gain of score. The panel stays open once it has been used.</summary>
public sealed class TiaoziPanel : BaseUI
{
    /// <summary>How long a gain stays: two and a half seconds whole, long enough to read its figure as it rises, then its fade.
    /// </summary>
    internal const float Seconds = 2.85f;

    Node lines = null!;

    /// <summary>The column of gains, which the messages keep off.</summary>
    internal Node Lines => lines;

    /// <summary>Whether a gain is rising on the screen now, or about to: the first opens the panel, which takes a moment to load.</summary>
    public static bool Floating => UIManager.Instance.FindUI<TiaoziPanel>() is { } panel
        ? panel.lines.Children.Any(line => line.Active) || panel.held is not null
            || panel.waitingForTheWindow.Count > 0 && !UIManager.Instance.MaskLayer.ActiveInTree
        : UIManager.Instance.IsShowing<TiaoziPanel>();

    /// <summary>Facility, dish, service, and the take-out shop's rider score.</summary>
    public enum TipsType { 设施, 菜品, 服务, 骑手 }

    public static void Show(TipsType tipsType, string tip)
    {
        if (UIManager.Instance.FindUI<TiaoziPanel>() is { } panel) panel.Tip(tipsType, tip);
        else UIManager.Instance.Show<TiaoziPanel>(UILayer.Toast, useMask: false, exclusive: false, param: (tipsType, tip));
    }

    /// <summary>Where the column stands, from the bottom: high on the screen, over the restaurant.</summary>
    const float Band = 1340;

    /// <summary>A line sent as a window opens or changes, placed again at the end of its frame once the window's words are laid out.</summary>
    bool unsettled;

    /// <summary>The windows open when the lines were placed: a gain that a window opens over goes, leaving the window in view.</summary>
    readonly List<BaseUI> openWhenPlaced = [];

    const float Gap = 4;

    /// <summary>Where the column stands over the restaurant before it keeps off other lines: off the piece just bought.</summary>
    float usual = Band, usualAcross;

    protected override Node Build() => Kit.Stack(Kit.Column().Gap(Gap).Width(960).At(Anchor.Bottom, 0, Band).As(out lines)).Fill();

    protected override void OnShow(object? arg)
    {
        if (arg is (TipsType type, string tip)) Tip(type, tip);
    }

    const int RiderScoreText = 4952;

    static Node BuildLine(string icon, int scoreName) => FloatingLine.Build(
        Kit.Surface("gain-band",
            Kit.Row(Kit.Icon(icon, 84), Kit.Text(scoreName, Lettering.Outlined), Kit.Text(out var gain, Lettering.Title)))
            .Pad(130, 6),
        gain, Seconds);

    void Tip(TipsType type, string text)
    {
        Func<Node>? build = type switch
        {
            TipsType.设施 => () => BuildLine("icon-facilities", 545001),
            TipsType.菜品 => () => BuildLine("icon-menu", 545002),
            TipsType.服务 => () => BuildLine("icon-staff", 545003),
            TipsType.骑手 => () => BuildLine("icon-takeaway", RiderScoreText),
            _ => null,
        };
        if (build is null)
        {
            Log.Error($"TiaoziPanel Tip GameObject Not Found ===> TipsType: {type}");
            return;
        }
        lastType = type;
        FloatingLine.Show(lines, type.ToString(), build, text);
        Toast.NoteOpenWindows(openWhenPlaced);
        // A gain earned in a window, such as a dish's upgrade, keeps off that window's title and figures, and any gain off the
        // message of the same purchase. One that comes while another still rises over the restaurant grows the column up the screen,
        // and the column is placed again as a whole, so that the first is not pushed up into the name board.
        Stand(type);
        unsettled = true;
        justTold = text;
        HoldBack(type, text);
    }

    /// <summary>The gain told this frame, looked at again for its turn once the frame's lines are placed.</summary>
    string? justTold;

    /// <summary>A gain held back for its turn, with how long it has waited: over the restaurant, where the message told with it,
    /// as a purchase's "Bought: …", took the one place clear of the faces, it waits for the message to go rather than rise over a
    /// face that stays under it for the better part of its time (a cleaner at her broom under a purchase's "Decor +20"), and comes
    /// up then, or after <see cref="LongestHeld"/> seconds wherever it covers least.</summary>
    (TipsType Type, string Text)? held;

    float heldFor;

    const float LongestHeld = 3;

    /// <summary>Whether the gain being told is one held back, given its turn.</summary>
    bool releasing;

    /// <summary>Takes the gain just told back off the screen to wait its turn, where it is the only one rising, another floating line
    /// is up, and its place lies over a face that stays.</summary>
    void HoldBack(TipsType type, string text)
    {
        if (releasing || UIManager.Instance.MaskLayer.ActiveInTree || coveredFaces < HeldFace || !Toast.OtherLinesShown(lines)
            || lines.Children.Count(line => line.Active) != 1) return;
        Toast.GoAll(lines);
        (held, heldFor, unsettled, coveredFaces, justTold) = ((type, text), 0, false, 0, null);
    }

    /// <summary>Gives the gain held back its turn once the other lines have gone or it has waited its longest; a window opened over the
    /// restaurant meanwhile, which is read now, sends it away.</summary>
    void ReleaseHeld()
    {
        if (held is not { } waiting) return;
        heldFor += Time.UnscaledDelta;
        if (UIManager.Instance.MaskLayer.ActiveInTree)
        {
            held = null;
            return;
        }
        if (Toast.OtherLinesShown(lines) && heldFor < LongestHeld) return;
        held = null;
        releasing = true;
        Tip(waiting.Type, waiting.Text);
        releasing = false;
    }

    /// <summary>The gains told over a window whose roof leaves no clear place beside the scores, by kind, waiting for the window to
    /// close: they come up then, one after another, each kind's told as one.</summary>
    readonly List<(TipsType Type, string Text)> waitingForTheWindow = [];

    static readonly System.Text.RegularExpressions.Regex Figure = new(@"^\+(\s*)(\d+)$");

    /// <summary>Keeps a gain for when the window over the scores has closed, adding it to one of its kind already waiting, as the
    /// cuisine of several dishes put on the take-out menu one after another: "+ 20" four times comes as "+ 80".</summary>
    void WaitForTheWindow(TipsType type, string text)
    {
        int index = waitingForTheWindow.FindIndex(waiting => waiting.Type == type);
        if (index < 0)
        {
            waitingForTheWindow.Add((type, text));
            return;
        }
        var (before, now) = (Figure.Match(waitingForTheWindow[index].Text), Figure.Match(text));
        if (before.Success && now.Success && long.TryParse(before.Groups[2].Value, out long was) && long.TryParse(now.Groups[2].Value, out long more))
            waitingForTheWindow[index] = (type, $"+{now.Groups[1].Value}{was + more}");
        else waitingForTheWindow.Add((type, text));
    }

    /// <summary>Tells the next gain that waited for the window over the scores once no window is open and no gain rises.</summary>
    void ReleaseWaitingForTheWindow()
    {
        if (waitingForTheWindow.Count == 0 || UIManager.Instance.MaskLayer.ActiveInTree || lines.Children.Any(line => line.Active)) return;
        var (type, text) = waitingForTheWindow[0];
        waitingForTheWindow.RemoveAt(0);
        Tip(type, text);
    }

    protected override void OnEndOfFrame()
    {
        ReleaseWaitingForTheWindow();
        ReleaseHeld();
        if (unsettled)
        {
            unsettled = false;
            // A window that opens with the gain, such as the dish's own after an upgrade, is the one it was earned in: it stays.
            Toast.NoteOpenWindows(openWhenPlaced);
            if (NeedsPlace)
            {
                Stand(lastType);
                if (justTold is { } text) HoldBack(lastType, text);
            }
            justTold = null;
        }
        // A new star's window or a reward opened over a gain still rising: the gain has been seen, the window is what is read now.
        else if (Toast.WindowOpenedOver(openWhenPlaced)) Toast.GoAll(lines);
        // A gain placed against the window it was earned in, as a purchase's that closes it, stands again over the restaurant that
        // the window leaves in view, off its faces and what waits for a click.
        else if (lines.Children.Any(line => line.Active) && Toast.WindowClosedUnder(openWhenPlaced)) Stand(lastType);
        // A bubble that comes up under a gain still rising, as a drop that lands there or a table's bill, moves it off once, as a
        // card that comes up under a message does.
        else if (BubbleUnderLines()) Stand(lastType);
        // A card of words that comes up under it, as the card that says what holds the house up, back once the purchase's moment
        // is over, or a drawer of buttons opened over it, moves it off once, as it does a message.
        else if (CardUnderLines()) Stand(lastType);
        // The piece bought often takes its new look a moment after the gain has come: the gain moves off the new look too.
        else if (PieceUnderLines()) Stand(lastType);
        // The worker hired comes in a frame or two after her gain, once her figure is loaded: the gain moves off her way in.
        else if (HiredCameSincePlaced()) Stand(lastType);
        // One who stood still as it was placed and now walks into it, as the cashier back to the till, or one who was walking and
        // has stopped under it, moves it off once.
        else if (FaceCameUnderLines()) Stand(lastType);
    }

    /// <summary>The figures as they went when the gains were last placed over the restaurant, and the room of each gain now.</summary>
    readonly FacesSincePlaced facesWhenPlaced = new();
    readonly List<(Rect Room, float SecondsLeft)> linesNow = [];

    bool FaceCameUnderLines()
    {
        if (UIManager.Instance.MaskLayer.ActiveInTree) return false;
        linesNow.Clear();
        foreach (var line in lines.Children)
            if (line is { Active: true, Children: [{ HasBox: true } ribbon, ..] } && line.Get<FloatingLine>() is { } floating)
            {
                var rect = ribbon.Box.ScreenRect;
                linesNow.Add((rect with { Height = rect.Height + FloatingLine.RisePixels }, floating.SecondsLeft));
            }
        return facesWhenPlaced.CameUnder(linesNow);
    }

    /// <summary>The worker just hired whose way the gain of her hire kept off as it was last placed, if any.</summary>
    Staff? hiredWhenPlaced;

    /// <summary>Whether the worker just hired has come in since the gain of her hire was placed over the restaurant, which then knew
    /// nothing of her way, or has turned off the way it kept off, as to fetch a pot given her on her way to her post.</summary>
    bool HiredCameSincePlaced() => lastType == TipsType.服务 && !UIManager.Instance.MaskLayer.ActiveInTree
        && CameraController.Existing is { Hired: { Node.ActiveInTree: true } worker }
        && (worker != hiredWhenPlaced || !hiredWayKnown && SetOut(worker) || hiredWayKnown && worker.AiPath.Destination != hiredGoingTo)
        && lines.Children.Any(line => line.Active);

    /// <summary>Where the worker hired was on her way to as her gain was last placed.</summary>
    Vector2 hiredGoingTo;

    /// <summary>Whether the worker hired had set out on her way to her post as her gain was last placed: she stands a moment where
    /// she comes in before her way is found, and the gain moves off it once she sets out.</summary>
    bool hiredWayKnown;

    static bool SetOut(Staff worker) => worker.AiPath.Ahead(HiredStride) != worker.Node.WorldPosition;

    /// <summary>Where the pictures of the piece just bought stood as the gain was placed, and stand now.</summary>
    readonly List<Rect> pieceWhenPlaced = [], piece = [];

    /// <summary>Adds where the piece just bought is drawn, each picture of it, once the view is at rest, but for what is as tall as
    /// a third of the screen, as a floor, which a gain could keep off nowhere.</summary>
    static void AddBoughtOnScreen(List<Rect> into)
    {
        if (CameraController.Existing is not { Bought: { } bought } view || !bought.IsAlive() || !bought.Node.ActiveInTree) return;
        foreach (var sprite in bought.Node.AllBelow<SpriteView>())
            if (sprite is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true }
                && view.OnScreenAtRest(PersonDropItem.WorldArea(sprite.Node, art)) is { Height: < Screen.Height / 3f } drawn)
                into.Add(drawn);
    }

    /// <summary>Whether a picture of the piece just bought that was not there as the gain of its purchase was placed now lies
    /// under it or the rest of its rise.</summary>
    bool PieceUnderLines()
    {
        if (lastType != TipsType.设施 || UIManager.Instance.MaskLayer.ActiveInTree || !lines.Children.Any(line => line.Active)) return false;
        piece.Clear();
        AddBoughtOnScreen(piece);
        foreach (var line in lines.Children)
            if (line is { Active: true, HasBox: true })
            {
                var rect = line.Box.ScreenRect;
                var reach = rect with { Height = rect.Height + FloatingLine.RisePixels };
                foreach (var picture in piece)
                    if (picture.Overlaps(reach) && !pieceWhenPlaced.Contains(picture)) return true;
            }
        return false;
    }

    /// <summary>Places the column: over a window against its words; over the restaurant at the height, or to the side, that keeps
    /// off the messages and cards on the screen and what the restaurant shows, and then off its faces for the longest, or, where
    /// nowhere is clear of the first, as a message is placed, covering the least of it.</summary>
    void Stand(TipsType type)
    {
        if (StandByCounter(type)) return;
        foreach (var line in lines.Children)
            if (line.Get<FloatingLine>() is { } floating) (floating.Into, floating.Size) = (null, 1);
        if (UIManager.Instance.MaskLayer.ActiveInTree)
        {
            Place();
            return;
        }
        bool stood = StandClearOverTheRestaurant(type);
        // A gain that comes while others still rise grows the column, which a busy hall may leave no room for clear of the faces
        // although it leaves room for the new gain alone: then those already risen for a while, and read, go, and the new one
        // stands by itself, clear or over faces for less time. Where it is no clearer alone, the column stays whole.
        if (stood && coveredFaces > 0 && lines.Children.Count(line => line.Active) > 1)
        {
            float together = coveredFaces;
            var newest = lines.Children.Where(line => line.Active).MinBy(line => line.Get<FloatingLine>()!.Age)!;
            var older = lines.Children.Where(line => line.Active && line != newest).ToList();
            foreach (var line in older) line.Active = false;
            stood = StandClearOverTheRestaurant(type);
            if (!stood || coveredFaces >= together)
            {
                foreach (var line in older) line.Active = true;
                stood = StandClearOverTheRestaurant(type);
            }
        }
        if (!stood && NeedsPlace) Place();
    }

    /// <summary>The score under the top bar that a gain of each kind raises, by its place in the row; the rider score has none there.
    /// </summary>
    static int? CounterOf(TipsType type) => type switch
    {
        TipsType.设施 => 0,
        TipsType.服务 => 1,
        TipsType.菜品 => 2,
        _ => null,
    };

    /// <summary>Stands the gain beside the score it raises, under the top bar, and at the end of its time flies into it. Over the
    /// restaurant, whose scores are read, it stands just under the score, as near under it as the screen's sides allow, where that
    /// is clear. Where it is not, as where the hall's name board stands just under the scores in the halls of the lower stars, and
    /// over a window, whose title stands there, it stands smaller at the row's end, beside the scores and under the star's strip,
    /// its words clear of every figure: it never lies over a score's figure, nor crosses the hall. A gain that came before and
    /// still stands there flies into its own score now, making way.</summary>
    bool StandByCounter(TipsType type)
    {
        if (CounterOf(type) is not { } index || HomePanel.ScoreOnScreen(index) is not { } counter) return false;
        var newest = lines.Children.Where(line => line.Active && line.Get<FloatingLine>() is not null)
            .MinBy(line => line.Get<FloatingLine>()!.Age);
        if (newest is not { Children: [{ } ribbon, ..] }) return false;
        (lines.Box.Offset, usual, usualAcross) = (new(0, Band), Band, 0);
        lines.Box.LayoutNow();
        if (!(lines.Box.Size.Y > 0) || !newest.HasBox || !ribbon.HasBox) return false;
        float perUnit = lines.Box.ScreenRect.Height / lines.Box.Size.Y;
        // The ribbon at rest, whole, as it stands once it has popped up and before it flies off.
        var resting = newest.Box.ScreenRect.Center;
        var size = ribbon.Box.Size * perUnit;
        var at = new Rect(resting.X - size.X / 2, resting.Y - size.Y / 2, size.X, size.Y);
        // Within the band between the side columns, as the messages, off their buttons.
        float half = MathF.Max(0, (EdgeControls.HalfGap() ?? Screen.Width / 2f) - Toast.Margin - at.Width / 2);
        float middle = Math.Clamp(counter.Center.X, Screen.Width / 2f - half, Screen.Width / 2f + half);
        bool overWindow = UIManager.Instance.MaskLayer.ActiveInTree;
        float height = counter.Y - Gap * perUnit - at.Height / 2, scale = 1;
        if (!overWindow && ClearUnderTheScores(type, at with { X = middle - at.Width / 2, Y = height - at.Height / 2 }) is { } foot)
            height = foot + at.Height / 2;
        else if (BesideTheScores(type, at.Size, perUnit, overWindow) is var (beside, wait) && beside is { } place)
            (middle, height, scale) = (place.Center.X, place.Center.Y, place.Width / at.Width);
        else if (wait)
        {
            WaitForTheWindow(type, newest.Get<FloatingLine>()!.Text);
            newest.Active = false;
            return true;
        }
        else return false;
        // The newest gain alone stands by the scores: one that came before, its score counted already, makes way.
        foreach (var line in lines.Children)
            if (line != newest) line.Active = false;
        var offset = new Vector2((middle - at.Center.X) / perUnit, Band + (height - at.Center.Y) / perUnit);
        (lines.Box.Offset, usual, usualAcross, coveredFaces) = (offset, offset.Y, offset.X, 0);
        lines.Box.LayoutNow();
        var floating = newest.Get<FloatingLine>()!;
        var standing = Rect.Around(newest.Box.ScreenRect.Center, size * scale);
        var into = counter.Center - newest.Box.ScreenRect.Center;
        var way = WayInto(standing, into, counter);
        (floating.Into, floating.Size, floating.Via) = (into / perUnit, scale, [.. way.Select(turn => turn / perUnit)]);
        floating.GoneBy = HomePanel.ScoreIconOnScreen(index) is { } icon ? GoneBy(standing, way, into, icon) : 1;
        return true;
    }

    /// <summary>The turns of the way a gain standing here takes into its score, from where it stands, in screen pixels: straight
    /// where that crosses no figure of the other scores nor of the top bar; else down under the row of scores, along beneath it
    /// and up into its own, as far under the row as keeps it clear (flown straight from the row's end, it crossed the decor's
    /// figure on its way into the service's score); straight where no way under the row is clear.</summary>
    static Vector2[] WayInto(Rect standing, Vector2 into, Rect counter)
    {
        var figures = new List<Rect>();
        HomePanel.AddScoreFiguresOnScreen(figures);
        figures.RemoveAll(figure => counter.Contains(figure.Center));
        TopPanel.AddFiguresOnScreen(figures);
        float row = counter.Y;
        foreach (var figure in figures) row = MathF.Min(row, figure.Y);
        // Clear of the controls at the screen's edges too, as the padlock and stars of the arrow up under the row, where a way is.
        int controls = figures.Count;
        EdgeControls.AddOnScreen(figures);
        return Clear() ?? (figures.Count > controls ? ClearOfFiguresAlone() : null) ?? [];

        Vector2[]? ClearOfFiguresAlone()
        {
            figures.RemoveRange(controls, figures.Count - controls);
            return Clear();
        }

        Vector2[]? Clear()
        {
            if (!CrossesAny(standing, [], into, figures)) return [];
            for (float under = Gap; under <= MostUnder; under += UnderStep)
            {
                float lane = MathF.Min(0, row - under - standing.Height / 2 - standing.Center.Y);
                Vector2[] way = [new(0, lane), new(into.X, lane)];
                if (!CrossesAny(standing, way, into, figures)) return way;
            }
            return null;
        }
    }

    /// <summary>How far under the row of scores a gain's way into its score may go, and the steps it looks in, in screen pixels.</summary>
    const float MostUnder = 160, UnderStep = 8;

    /// <summary>Whether a gain standing here, flown along these turns into its score, crosses any of these figures while it is drawn.
    /// </summary>
    static bool CrossesAny(Rect standing, Vector2[] via, Vector2 into, List<Rect> figures)
    {
        for (int moment = 0; moment <= FlightMoments; moment++)
        {
            float flown = moment / (float)FlightMoments;
            var (scale, alpha) = FloatingLine.Flying(flown);
            if (alpha < 0.05f) break;
            var at = Rect.Around(standing.Center + FloatingLine.Along(via, into, flown), standing.Size * scale);
            if (figures.Exists(at.Overlaps)) return true;
        }
        return false;
    }

    /// <summary>The share of its flight by which a gain flying along these turns into its score has faded out: where it would come
    /// over its score's icon while still drawn, it is gone before it gets there, fading over the way up to it (one flown up into
    /// the decor's score from under it passed over the score's icon, whole); else at the end of its way, as in
    /// <see cref="FloatingLine.Flying"/>.</summary>
    static float GoneBy(Rect standing, Vector2[] via, Vector2 into, Rect icon)
    {
        for (int moment = 0; moment <= FlightMoments; moment++)
        {
            float flown = moment / (float)FlightMoments;
            var (scale, alpha) = FloatingLine.Flying(flown);
            if (alpha < 0.05f) break;
            if (Rect.Around(standing.Center + FloatingLine.Along(via, into, flown), standing.Size * scale).Overlaps(icon))
                return flown;
        }
        return 1;
    }

    /// <summary>The moments of a gain's flight into its score at which it is looked at.</summary>
    const int FlightMoments = 40;

    /// <summary>How much larger than it stands a gain grows for a moment as it pops up, as a share of its size.</summary>
    const float PopsUp = 0.12f;

    /// <summary>The sizes, as shares of its whole size, at which a gain may stand at the end of the row of scores.</summary>
    static readonly float[] BesideSizes = [0.7f, 0.6f, 0.5f];

    /// <summary>Where a gain of the given whole size stands at the row of scores' end, in the room left of it under the star's strip
    /// and the level's badge: its faded end just before the first score's tag and icon. The largest that lies clear of the top bar, the figures, the side columns' buttons, the name boards and what the place
    /// under the scores keeps off, and over a window of its words and pictures, its roof and its title board; where none is, over a window the smallest, over the
    /// restaurant none, as where the scores are not on the screen. Over a window the smallest may lie over the corner of the window's
    /// roof: placed against the window's words instead, in a window full of them, it lay over a card's words.</summary>
    (Rect? Place, bool Wait) BesideTheScores(TipsType type, Vector2 whole, float perUnit, bool overWindow)
    {
        var figures = new List<Rect>();
        HomePanel.AddScoreFiguresOnScreen(figures);
        if (figures.Count == 0) return (null, false);
        // The first score's tag whole, with its icon: a ribbon whose end lay over the icon read as one slid under the tag.
        float first = HomePanel.ScoreDrawnOnScreen(0) is { } tag ? MathF.Min(tag.X, figures.Min(figure => figure.X)) : figures.Min(figure => figure.X);
        var bar = new List<Rect>();
        TopPanel.AddOnScreen(bar);
        var kept = KeptUnderTheScores(type);
        kept.AddRange(figures);
        kept.AddRange(bar);
        EdgeControls.AddOnScreen(kept);
        var roofs = new List<Rect>();
        if (overWindow && UIManager.Instance.TopMasked?.ui is { } window)
        {
            kept.AddRange(Toast.WordsOf(window));
            kept.AddRange(Toast.PicturesOf(window));
            // The roofs of the windows beneath too, seen round the top one.
            foreach (var entry in UIManager.Instance.ShowingList)
                if (entry is { mask: true, ui: { } open }) AddTopOf(open, roofs);
            kept.AddRange(roofs);
        }
        var faces = new List<WaitingBubbles.FaceTime>();
        if (!overWindow) WaitingBubbles.AddFaceTimes(faces, Seconds);
        Rect? place = null;
        foreach (float size in BesideSizes)
        {
            // Room for the ribbon as it pops up, a little larger for a moment than it stands.
            float width = whole.X * size, height = whole.Y * size, right = first - Gap * perUnit - width * PopsUp / 2;
            var column = new Rect(right - width, 0, width, Screen.Height);
            // Just under whatever of the top bar stands over that stretch, as the star's strip.
            float ceiling = bar.Where(column.Overlaps).Select(part => part.Y).DefaultIfEmpty(figures.Max(figure => figure.Top)).Min();
            place = new Rect(right - width, ceiling - Gap * perUnit - height * (1 + PopsUp / 2), width, height);
            // Whole on the screen as it pops up, its faded end off the screen's edge, as a message keeps off it.
            bool onScreen = place.Value.X - width * PopsUp / 2 >= Toast.Margin;
            if (onScreen && !kept.Exists(place.Value.Overlaps) && !faces.Exists(face => face.Face.Overlaps(place.Value))) return (place, false);
        }
        if (!overWindow || place is not { } last || last.X - last.Width * PopsUp / 2 < Toast.Margin) return (null, false);
        // Nowhere clear over a window: the smallest, unless it lies over a window's roof or title board, whose corner it hid, the top
        // window's or one's beneath, as the menu's under a dish's window; then the gain waits for the windows to close (placed against
        // the window's words instead, in a window full of them, it lay over a card's words, and in a dish's over its picture).
        return roofs.Exists(last.Overlaps) ? (null, true) : (last, false);
    }

    /// <summary>Adds where a window's roof and title board stand on the screen once it has sprung up to its full size: a gain standing
    /// by the scores over the window that lay over them read as one slid under the title.</summary>
    static void AddTopOf(BaseUI window, List<Rect> into)
    {
        var springing = window.Node.Scale;
        window.Node.Scale = Vector2.One;
        try
        {
            foreach (var image in window.Node.AllBelow<Image>())
                if (image is { Sprite.Name: "pavilion-roof" or "kit-plaque", Node: { ActiveInTree: true, HasBox: true } node })
                    into.Add(node.Box.ScreenRect);
        }
        finally
        {
            window.Node.Scale = springing;
        }
    }

    /// <summary>The foot of the highest place under the scores, this one or one just under a name board in its way, where a ribbon
    /// lies clear of every face, bubble, speech balloon, message and card of words on the screen, of the name boards and of the piece
    /// just bought, which the purchase's moment is there to show; none where neither is.</summary>
    float? ClearUnderTheScores(TipsType type, Rect place)
    {
        var kept = KeptUnderTheScores(type);
        var faces = new List<WaitingBubbles.FaceTime>();
        WaitingBubbles.AddFaceTimes(faces, Seconds);
        return !kept.Exists(place.Overlaps) && !faces.Exists(face => face.Face.Overlaps(place)) ? place.Y : null;
    }

    /// <summary>What a gain standing by the scores keeps off but the faces: the name boards, the bubbles, the speech balloons, the
    /// messages and cards of words, the pointing hand and the piece just bought.</summary>
    List<Rect> KeptUnderTheScores(TipsType type)
    {
        var kept = new List<Rect>();
        RestaurantTitle.AddOnScreen(kept);
        WaitingBubbles.AddReadAtRest(kept);
        RegionMask.AddNoticesOnScreen(kept);
        Toast.AddBalloons(kept);
        Toast.AddOtherLinesOnScreen(lines, kept);
        ReadCard.AddOnScreen(kept);
        if (Toast.Pointer?.Invoke() is { } hand) kept.Add(hand);
        if (type == TipsType.设施) AddBoughtOnScreen(kept);
        return kept;
    }

    /// <summary>How long, in shares of the faces' time, the column as last placed over the restaurant lies over faces.</summary>
    float coveredFaces;

    /// <summary>The bubbles that wait for a click as the gains over the restaurant were last placed, and those now, kept from frame
    /// to frame.</summary>
    readonly List<Rect> bubblesWhenPlaced = [], bubbles = [];

    /// <summary>Whether a bubble, or a control at the screen's edge, as the arrow to the next room once the view is back, has come up
    /// under a gain shown over the restaurant, or the rest of its rise, since it was placed; one that was there then, bobbing or
    /// sliding a little since, has been kept off already, as far as anywhere is clear of it.</summary>
    bool BubbleUnderLines()
    {
        if (UIManager.Instance.MaskLayer.ActiveInTree || !lines.Children.Any(line => line.Active)) return false;
        bubbles.Clear();
        WaitingBubbles.AddReadAtRest(bubbles);
        EdgeControls.AddOnScreen(bubbles);
        foreach (var line in lines.Children)
            if (line is { Active: true, HasBox: true })
            {
                var rect = line.Box.ScreenRect;
                var reach = rect with { Height = rect.Height + FloatingLine.RisePixels };
                foreach (var bubble in bubbles)
                    if (bubble.Overlaps(reach) && !bubblesWhenPlaced.Exists(seen => Vector2.Distance(seen.Center, bubble.Center) < FaceStep)) return true;
            }
        return false;
    }

    /// <summary>The cards of words on the screen as the gains over the restaurant were last placed, and those now.</summary>
    readonly List<Rect> cardsWhenPlaced = [], cards = [];

    /// <summary>Whether a card of words has come up under a gain shown over the restaurant, or the rest of its rise, since it was
    /// placed: one there then has been kept off already, as far as anywhere was clear of it.</summary>
    bool CardUnderLines()
    {
        if (UIManager.Instance.MaskLayer.ActiveInTree || !lines.Children.Any(line => line.Active)) return false;
        cards.Clear();
        ReadCard.AddOnScreen(cards);
        foreach (var line in lines.Children)
            if (line is { Active: true, HasBox: true })
            {
                var rect = line.Box.ScreenRect;
                var reach = rect with { Height = rect.Height + FloatingLine.RisePixels };
                foreach (var card in cards)
                    if (card.Overlaps(reach) && !cardsWhenPlaced.Contains(card)) return true;
            }
        return false;
    }

    /// <summary>The kind of the gain shown last.</summary>
    TipsType lastType;

    /// <summary>Over the restaurant the column stands high, but off the name boards, which the gain of a purchase outside would
    /// otherwise cover over its whole rise, and off the piece just bought, which the purchase's moment is there to show: then it
    /// rises just below the piece, or else just above it; below the name board too where that is in the way. Where its place lies
    /// over a bubble that waits for a click, as a table's bill, or a face, it rises at the nearest height clear of them all, or
    /// else over the fewest bubbles and then over faces for the least time, and the least of them, each where it will stand once
    /// the view has come to the piece: a face that stays under it counts for the whole rise, one walking by for its moment.</summary>
    bool StandClearOverTheRestaurant(TipsType type)
    {
        (lines.Box.Offset, usual, usualAcross) = (new(0, Band), Band, 0);
        if (UIManager.Instance.MaskLayer.ActiveInTree || Camera.Main is null) return false;
        lines.Box.LayoutNow();
        if (!(lines.Box.Size.Y > 0)) return false;
        float perUnit = lines.Box.ScreenRect.Height / lines.Box.Size.Y;
        // Where the whole rise finds no place clear of all, as between the rows of a full hall's guests, the gain stands still where
        // it lies over less: the room it needs is then its own height alone.
        var rising = FindPlace(type, FloatingLine.RisePixels);
        var chosen = rising;
        if (!rising.Clear && FindPlace(type, 0) is { Best: not float.NaN } still
            && (float.IsNaN(rising.Best) || Before(type, still.Fewest, rising.Fewest, still.PieceInView)))
            chosen = still;
        coveredFaces = chosen.Clear || float.IsNaN(chosen.Best) ? 0 : chosen.Fewest.Faces;
        foreach (var line in lines.Children)
            if (line.Get<FloatingLine>() is { } floating) floating.Lift = chosen.Lift;
        if (!chosen.Clear && !float.IsNaN(chosen.Best) && (chosen.Best != chosen.Usual || chosen.Across != 0))
            (lines.Box.Offset, usual, usualAcross) = (new(chosen.Across / perUnit, Band + (chosen.Best - chosen.Usual) / perUnit),
                Band + (chosen.Best - chosen.Usual) / perUnit, chosen.Across / perUnit);
        // Laid out at once, so that what looks this frame for what has come under the lines finds them where they will be drawn.
        lines.Box.LayoutNow();
        return chosen.Clear || !float.IsNaN(chosen.Best);
    }

    /// <summary>What a gain covers at a place over the restaurant: the bubbles, the share of its time over faces, how much of the
    /// piece just bought, of the faces and of the tables.</summary>
    readonly record struct Covered(int Bubbles, float Faces, float Piece, float Area, float Tables);

    /// <summary>Where the column would stand over the restaurant rising by <paramref name="lift"/>: clear of all at its usual place,
    /// or the foot and the way aside of the place that covers least, none where every place lies over what it keeps off.</summary>
    readonly record struct Placing(float Lift, bool Clear, float Best, float Across, Covered Fewest, float Usual, float PieceInView);

    /// <summary>A purchase's gain stays a moment beside the piece bought: where it must lie over a bill or a face, it lies over the
    /// bill, which is there to click once it has gone, as a purchase's message does. It never lies over more of the piece than leaves
    /// its new look in view, where anywhere does not: within that share, the fewer faces come first, and then the less of the piece.
    /// </summary>
    static bool Before(TipsType type, Covered one, Covered other, float pieceInView) => type == TipsType.设施
        ? (MathF.Max(one.Piece, pieceInView), one.Faces, one.Bubbles, one.Piece, one.Area, one.Tables)
            .CompareTo((MathF.Max(other.Piece, pieceInView), other.Faces, other.Bubbles, other.Piece, other.Area, other.Tables)) < 0
        : (one.Bubbles, one.Faces, one.Piece, one.Area, one.Tables).CompareTo((other.Bubbles, other.Faces, other.Piece, other.Area, other.Tables)) < 0;

    Placing FindPlace(TipsType type, float lift)
    {
        var shown = lines.Box.ScreenRect;
        float perUnit = shown.Height / lines.Box.Size.Y;
        // What a gain covers is its ribbon, as wide as its words, not the column it stands in; a little wider as it pops up.
        float ribbon = 0;
        foreach (var line in lines.Children)
            if (line is { Active: true, Children: [{ HasBox: true } body, ..] }) ribbon = MathF.Max(ribbon, body.Box.Size.X);
        float across = MathF.Min(shown.Width, (ribbon + 2 * Gap) * perUnit);
        if (!(across > 0)) across = shown.Width;
        shown = shown with { X = shown.X + (shown.Width - across) / 2, Width = across };
        var reach = shown with { Height = shown.Height + (lift + Gap) * perUnit };
        float rise = lift * perUnit, sideways = 0;
        // A name board stands at the top of its room, where above it is the top bar.
        var keepOff = new List<Rect>();
        RestaurantTitle.AddOnScreen(keepOff);
        int boards = keepOff.Count;
        // The messages on the screen, each with the rest of its rise, and the cards of words, as the card that says what holds the
        // house up.
        Toast.AddOtherLinesOnScreen(lines, keepOff);
        cardsWhenPlaced.Clear();
        ReadCard.AddOnScreen(cardsWhenPlaced);
        keepOff.AddRange(cardsWhenPlaced);
        // The pointing hand, and what it points at.
        if (Toast.Pointer?.Invoke() is { } hand) keepOff.Add(hand);
        pieceWhenPlaced.Clear();
        int pieceFrom = keepOff.Count;
        if (type == TipsType.设施)
        {
            AddBoughtOnScreen(pieceWhenPlaced);
            keepOff.AddRange(pieceWhenPlaced);
        }
        int pieceTo = keepOff.Count;
        // The worker just hired walks to her post as her gain rises: it keeps off her face wherever her walk over the rise takes it,
        // a stride at a time along her way, or, where it can be clear of nothing else, counts it as a face.
        int hiredFrom = keepOff.Count;
        hiredWhenPlaced = null;
        if (type == TipsType.服务 && CameraController.Existing is { Hired: { } worker } camera && worker.Node.ActiveInTree)
        {
            (hiredWhenPlaced, hiredWayKnown, hiredGoingTo) = (worker, SetOut(worker), worker.AiPath.Destination);
            float walk = worker.AiPath.MaxSpeed * Seconds;
            for (float done = 0; ; done += HiredStride)
            {
                var feet = worker.AiPath.Ahead(MathF.Min(done, walk));
                keepOff.Add(camera.OnScreenAtRest(WaitingBubbles.FaceOf(feet)));
                if (done >= walk || feet == worker.AiPath.Destination) break;
            }
        }
        int hiredTo = keepOff.Count;
        // What waits for a click, and the faces, wherever their walks take them over the gain's rise.
        var waiting = new List<Rect>();
        WaitingBubbles.AddReadAtRest(waiting);
        bubblesWhenPlaced.Clear();
        bubblesWhenPlaced.AddRange(waiting);
        EdgeControls.AddOnScreen(bubblesWhenPlaced);
        facesWhenPlaced.Note();
        RegionMask.AddNoticesOnScreen(waiting);
        // The speech balloons are words to read, as much as a bubble is to click.
        Toast.AddBalloons(waiting);
        // Each gain of the column from where it stands in it and as far as it has risen, over what is left of its rise: one that
        // came a while before the last rises on over its own place, higher up the column, for the rest of its time only.
        var risers = new List<(float Below, float Height, float Risen, float Age, float Left)>();
        foreach (var line in lines.Children)
            if (line is { Active: true, HasBox: true } && line.Get<FloatingLine>() is { } floating)
                risers.Add((line.Box.ScreenRect.Y - shown.Y, line.Box.ScreenRect.Height, floating.Risen * perUnit, floating.Age, floating.SecondsLeft));
        var faces = new List<WaitingBubbles.FaceTime>();
        WaitingBubbles.AddFaceTimes(faces, Seconds);
        // The tables and their chairs, where the guests sit and eat, after the faces.
        var tables = new List<Rect>();
        CameraController.Existing?.AddTablesOnScreen(tables);
        float pieceInView = PieceInView * pieceWhenPlaced.Sum(picture => picture.Width * picture.Height);
        bool blocked = keepOff.Exists(reach.Overlaps);
        if (!blocked && !waiting.Exists(reach.Overlaps) && !faces.Exists(face => face.Face.Overlaps(reach)) && !tables.Exists(reach.Overlaps))
            return new(lift, true, reach.Y, 0, default, reach.Y, pieceInView);

        // Beside each thing kept off, where one is in the way, and each bubble in the way, below first: the top of its rise just
        // under the thing, or its foot just over it.
        var clear = new Covered(0, 0, 0, 0, 0);
        var (best, fewest) = (float.NaN, new Covered(int.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue));
        foreach (var (index, thing) in keepOff.Concat(waiting).Index())
            if (index < keepOff.Count ? blocked : thing.Overlaps(reach))
                foreach (float foot in (ReadOnlySpan<float>)[thing.Y - Gap * perUnit - reach.Height, thing.Top + Gap * perUnit])
                {
                    if (index < boards && foot > thing.Y) continue;
                    Consider(foot);
                }
        // Where that covers a bubble or a face, or the usual place does, the nearest height clear of them all; where no height in
        // the middle is, the same to either side, clear of the side columns' buttons, half way out and then as far as the band
        // between the side columns leaves room for, where the messages stand too: a ribbon out under a column, its faded end at the
        // screen's edge, reads as a gain running off the screen.
        float room = MathF.Min((Screen.Width - shown.Width) / 2 - Gap * perUnit,
            (EdgeControls.HalfGap() ?? Screen.Width / 2f) - Toast.Margin - shown.Width / 2);
        float bestAcross = 0;
        int controlsFrom = keepOff.Count;
        EdgeControls.AddOnScreen(keepOff);
        // Half way out, a wide ribbon already meets the buttons of a side column where they stand: then it stands just inside
        // each column too, where it may lie over less of the piece bought or of the faces.
        float leftColumn = 0, rightColumn = Screen.Width;
        for (int i = controlsFrom; i < keepOff.Count; i++)
        {
            var control = keepOff[i];
            if (control.Right < Screen.Width / 2f) leftColumn = MathF.Max(leftColumn, control.Right);
            else if (control.X > Screen.Width / 2f) rightColumn = MathF.Min(rightColumn, control.X);
        }
        float towardsLeft = leftColumn + Gap * perUnit - reach.X, towardsRight = rightColumn - Gap * perUnit - reach.Right;
        if (!(towardsLeft < 0)) towardsLeft = float.NaN;
        if (!(towardsRight > 0)) towardsRight = float.NaN;
        Search();
        // Nowhere clear of her way and of the rest, her way counts as the other faces do.
        if (float.IsNaN(best) && hiredTo > hiredFrom)
        {
            keepOff.RemoveRange(hiredFrom, hiredTo - hiredFrom);
            Search();
        }
        // Nowhere beside the piece bought clear of a face for the better part of the gain's time, as beside a door in a full hall,
        // the gain rises over the piece itself, which it tells of, rather than over one who stays: a walker passes from under it.
        else if (pieceTo > pieceFrom && (float.IsNaN(best) || fewest.Faces >= HeldFace))
        {
            keepOff.RemoveRange(pieceFrom, pieceTo - pieceFrom);
            Search();
        }
        return new(lift, false, best, bestAcross, fewest, reach.Y, pieceInView);

        void Search()
        {
            foreach (float aside in (ReadOnlySpan<float>)[0, -room / 2, room / 2, -room, room, towardsLeft, towardsRight])
            {
                if (fewest == clear) break;
                if (aside != 0 && !(room > FaceStep * perUnit)) break;
                if (float.IsNaN(aside) || MathF.Abs(aside) > room) continue;
                sideways = aside;
                for (float step = 0; fewest != clear && step < Screen.Height; step += FaceStep * perUnit)
                    foreach (float foot in (ReadOnlySpan<float>)[reach.Y - step, reach.Y + step])
                        if (fewest != clear) Consider(foot);
            }
        }

        void Consider(float foot)
        {
            var at = reach with { X = reach.X + sideways, Y = foot };
            if (at.Y < LowestFoot || at.Top > HighestTop || keepOff.Exists(at.Overlaps)) return;
            // The faces by how long they lie under the ribbon as it rises, each face whole, and then how much of the piece bought
            // and of the faces; then how much of the tables the ribbon's rise lies over.
            float onFaces = 0, onPiece = 0, faceArea = 0, tableArea = 0;
            foreach (var picture in pieceWhenPlaced)
                if (picture.Overlaps(at))
                    onPiece += (MathF.Min(at.Right, picture.Right) - MathF.Max(at.X, picture.X)) * (MathF.Min(at.Top, picture.Top) - MathF.Max(at.Y, picture.Y));
            foreach (var table in tables)
                if (table.Overlaps(at))
                    tableArea += (MathF.Min(at.Right, table.Right) - MathF.Max(at.X, table.X)) * (MathF.Min(at.Top, table.Top) - MathF.Max(at.Y, table.Y));
            foreach (var (face, share) in faces)
                if (face.Overlaps(at))
                    foreach (var (below, height, risen, age, left) in risers)
                        for (int moment = 0; moment < Moments; moment++)
                        {
                            float later = (moment + 0.5f) / Moments * left, grown = MathF.Min(1, (age + later) / Seconds);
                            var band = shown with
                            {
                                X = shown.X + sideways,
                                Y = foot + below + MathF.Max(risen, rise * grown * grown),
                                Height = height,
                            };
                            if (!band.Overlaps(face)) continue;
                            float part = share / Moments * left / Seconds;
                            onFaces += part;
                            faceArea += part * (MathF.Min(band.Right, face.Right) - MathF.Max(band.X, face.X))
                                * (MathF.Min(band.Top, face.Top) - MathF.Max(band.Y, face.Y));
                        }
            var seen = new Covered(waiting.Count(at.Overlaps), onFaces, onPiece, faceArea, tableArea);
            if (Before(type, seen, fewest, pieceInView)) (best, bestAcross, fewest) = (foot, sideways, seen);
        }
    }

    /// <summary>The lowest a gain's foot may stand over the restaurant, clear of the task strip and the tabs, and the highest its rise
    /// may reach, clear of the top bar, in pixels up from the screen's foot.</summary>
    const float LowestFoot = 340, HighestTop = 1640;

    /// <summary>The most of the piece just bought that a purchase's gain may lie over, its rise and all, so that its new look stays in
    /// view.</summary>
    const float PieceInView = 0.2f;

    /// <summary>The share of a gain's time under which a face is one that stays, not one walking by.</summary>
    const float HeldFace = 0.5f;

    /// <summary>The moments of a gain's rise at which the faces under its ribbon are counted: it rises slowly at first, faster at the
    /// end.</summary>
    const int Moments = 8;

    /// <summary>The stride, in world units, at which the way of a worker just hired is followed over her gain's rise.</summary>
    const float HiredStride = 0.3f;

    /// <summary>The step by which a gain looks for a height clear of the faces, in the interface's pixels.</summary>
    const float FaceStep = 20;

    /// <summary>A gain keeps off the messages and the cards of words on the screen as the messages do.</summary>
    bool NeedsPlace => UIManager.Instance.MaskLayer.ActiveInTree || Toast.OtherLinesShown(lines) || ReadCard.AnyOnScreen();

    void Place()
    {
        lines.Box.LayoutNow();
        float width = 0, height = 0;
        int shown = 0;
        foreach (var line in lines.Children)
            if (line.Active) (width, height, shown) = (MathF.Max(width, line.Children[0].Box.Size.X), MathF.Max(height, line.Box.Size.Y), shown + 1);
        // Each line keeps clear over the whole of its rise and fade, which the room of the top one covers, as wide as its ribbon.
        // Over the restaurant it stays to the side it moved to off the faces; over a window it stands in the middle.
        float across = UIManager.Instance.MaskLayer.ActiveInTree ? 0 : usualAcross;
        var (standing, _) = Toast.StandingClearOfWindows(lines, usual, height + FloatingLine.RisePixels, shown - 1, width, height + Gap,
            Seconds, across);
        lines.Box.Offset = new(across, standing);
    }
}

