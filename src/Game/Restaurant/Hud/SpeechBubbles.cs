namespace LanternLane.Simulation;

/// <summary>
/// A few words over a figure's head. The balloon keeps on the screen, out from under the side menus, the top bar and the arrows to
/// the next floors, off faces and clear of others, those said nearby and those whose speakers walk up to it, and goes by itself;
/// where no place is clear of the faces, it waits.
/// </summary>
public abstract class SpeechHudItem : HudItem
{
    const float ScreenMargin = 12;

    /// <summary>Nearer than this to an edge, in pixels, a speaker has no room for the balloon's tail.</summary>
    const float TailRoom = 56;

    /// <summary>The home screen's button columns: this wide at each side, down to this far from the top, in pixels.</summary>
    const float SideMenuWidth = 140, SideMenusBottom = 1080;

    /// <summary>The widest a balloon grows, in pixels.</summary>
    const float MaxWidth = 400;

    /// <summary>Two speakers closer than this, in world units, would cover each other's words.</summary>
    static readonly Vector2 Earshot = new(3.8f, 1.1f);

    static readonly List<SpeechHudItem> Showing = [];

    /// <summary>True while something dims the house that is not a window, as the tutorial round the control its hand points at.
    /// </summary>
    public static Func<bool>? DimmedOver { get; set; }

    /// <summary>When the newest balloon came up: a worker at work looks at once, over the frames in which it finds its place, whether
    /// it has come over his face.</summary>
    public static float SaidAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The balloons that stand now, so that those who keep clear of them need not search the scenes.</summary>
    public static IReadOnlyList<SpeechHudItem> Shown => Showing;

    Node balloon = null!;
    Label contentText = null!;
    Node speaker = null!;
    float timeLeft;

    /// <summary>How far the balloon stands off its usual place, up and aside, in pixels.</summary>
    Vector2 place;

    /// <summary>Whether the balloon has risen on over the furniture a player looks at, as a dish's name over the condiment bar behind
    /// the back row: there it keeps off the workers' heads, where they stand and where they go, rather than they off it.</summary>
    public bool RisenOverFurniture => TableBubbleRoom.RisenOverFurniture(place);

    /// <summary>Nobody reads the words of a figure that is out of view, so no balloon is laid out for them.</summary>
    protected static bool IsInView(RoleBase role) =>
        Camera.Main is { Enabled: true } camera && camera.View.Contains(role.Node.WorldPosition);

    /// <param name="interrupts">True takes the place of the balloons nearby; false gives way to them.</param>
    /// <returns>False when the words gave way and go unsaid.</returns>
    protected bool Say(string words, float seconds, bool interrupts)
    {
        speaker = Node.Get<NameFollowObject>()!.followTarget!;
        var here = speaker.WorldPosition;
        var nearby = Showing.FindAll(other => Vector2.LessThanAll(Vector2.Abs(other.speaker.WorldPosition - here), Earshot));
        if (!interrupts && nearby.Count > 0)
        {
            HudManager.Instance.Remove(this);
            return false;
        }

        nearby.ForEach(HudManager.Instance.Remove);
        (contentText.Text, timeLeft, place, Waits, waited, stoodUp) = (words, seconds, Vector2.Zero, false, 0, false);
        Showing.Add(this);
        SaidAt = Time.Now;
        return true;
    }

    protected override void OnDisable() => Showing.Remove(this);

    /// <summary>The words the balloon says.</summary>
    public string Words => contentText.Text;

    /// <summary>Where the balloon stands on the screen, while it is shown; nowhere while it waits for room.</summary>
    public Rect? ShownArea => balloon.ActiveInTree && balloon.HasBox && !Waits ? balloon.Box.ScreenRect : null;

    /// <summary>Whether the balloon waits, unseen, for a place clear of the faces about it and of the top of the screen: where
    /// none is, it waits rather than cover a face, its time standing still, and goes unsaid after a while.</summary>
    public bool Waits { get; private set; }

    float waited;

    /// <summary>Whether the balloon has been seen standing since its words were said.</summary>
    bool stoodUp;

    /// <summary>The longest a balloon waits for room, in seconds.</summary>
    const float LongestWait = 3;

    /// <summary>The figure whose words these are, once they are said.</summary>
    public RoleBase? Speaker => speaker?.Parent?.Get<RoleBase>();

    /// <summary>Whether these are the words of a figure, whose balloon is over his own head.</summary>
    public bool IsSaidBy(Node figure) => speaker is { } said && said.IsWithin(figure);

    protected override void OnLateUpdate()
    {
        // A window over the house hides the balloons, which would otherwise hang above its dimmer, and so does any other dimming.
        balloon.Parent!.Active = UIManager.Instance.TopMasked is null && DimmedOver?.Invoke() != true;
        if (Waits) waited += Time.Delta;
        else timeLeft -= Time.Delta;
        if (timeLeft <= 0 || waited > LongestWait || !speaker.ActiveInTree)
            HudManager.Instance.Remove(this);
        else if (balloon.Parent!.Active && Camera.Main is { } camera)
            KeepOnScreen(camera.WorldToScreen(speaker.WorldPosition));
    }

    protected Node Layout(string palette = "") => Bubbles.Speech(this, out balloon, out contentText, out stem, out dots, palette);

    Node stem = null!;
    Node[] dots = null!;

    void KeepOnScreen(Vector2 at)
    {
        var size = balloon.Box.Size;
        bool roomForTail = HasRoomForTail(at, size.Y);
        var found = roomForTail && Speaker is { } speaker
            ? TableBubbleRoom.PlaceForWords(speaker, MathF.Max(0, size.X / 2 - TailInside),
                static (balloon, place) => SpotAt(balloon.At, balloon.Size, place), (At: at, Size: size), place, KeptOffWithOthers(),
                RisesOffSeatedHeads, stoodUp ? NeverOverNow() : NeverOverNowNorUnderLines(), Furniture, EmptyTables)
            : Vector2.Zero;
        Waits = found is null;
        stoodUp |= roomForTail && !Waits;
        place = found ?? place;
        Node.Alpha = roomForTail && !Waits ? 1 : 0;
        balloon.Box.Offset = balloon.Box.Offset with { X = Node.Alpha * (Nudge(at, size, place.X) + place.X) };
        var lifted = balloon.Parent!;
        if (lifted.Box.Offset.Y != place.Y) lifted.Box.Offset = lifted.Box.Offset with { Y = place.Y };
        ReachDown(at);
    }

    /// <summary>How far over the speaker's point the tail's tip stands where the balloon has not risen, how far over the tip the stem
    /// joins the tail, how long a way a stem is drawn for (longer, a stem reads as a pole standing in the room) and how far apart the
    /// dots of a trail stand at the least, in pixels, and how much smaller than their sizes they are drawn at the most.</summary>
    const float TipOver = 5, StemJoins = 6, LongestStem = 28, DotsApart = 2, SmallestDots = 0.6f;

    /// <summary>A balloon risen off the heads about its speaker, as a dish's name over the back of a seated guest's head, would
    /// hang its tail over the head it rose off, the lift's height over the speaker: it is linked down to where the tip stands unrisen,
    /// by a short stem for a small rise with nothing between, and otherwise by a trail of round dots shrinking toward the speaker, as
    /// a thought's are, none over the heads on its way, so that the words are seen to come from the speaker and from nobody between.</summary>
    void ReachDown(Vector2 at)
    {
        stem.Active = false;
        foreach (var dot in dots) dot.Active = false;
        if (place.Y <= 0 || Node.Alpha <= 0) return;
        float low = at.Y + TipOver, high = at.Y + TipOver + place.Y + StemJoins, half = Bubbles.StemWidth / 2;
        float behindFrom = high, behindTo = low;
        var (seated, faces) = TableBubbleRoom.HeadsLookedAt;
        foreach (var heads in (ReadOnlySpan<IReadOnlyList<Rect>>)[seated, faces])
            for (int i = 0; i < heads.Count; i++)
                if (heads[i] is var head && head.X < at.X + half && head.Right > at.X - half && head.Y < high && head.Top > low)
                    (behindFrom, behindTo) = (MathF.Min(behindFrom, head.Y), MathF.Max(behindTo, head.Top));
        bool clear = behindFrom >= behindTo;
        if (clear && high - low <= LongestStem)
        {
            if (high - low < 4) return;
            stem.Active = true;
            stem.Box.Height = high - low;
            // The stem stands in the risen part, by its middle, and it has risen by the lift: it is put back down by it.
            stem.Box.Offset = new(0, (high + low) / 2 - at.Y - place.Y);
            return;
        }

        // The dots share the ways from the tail's tip down to the speaker that no head hides, by their lengths: the larger ones by
        // the tail, the smaller by the speaker. A long way takes more dots, so that they stay close enough to read as one trail; a
        // way too short for its dots with room between them draws them smaller, down to SmallestDots of their sizes, and past that
        // drops its largest.
        float tip = high - StemJoins;
        var (upperFrom, upperTo) = clear ? (low, tip) : (MathF.Max(behindTo, low), tip);
        var (lowerFrom, lowerTo) = clear ? (low, low) : (low, MathF.Min(behindFrom, tip));
        float upper = MathF.Max(0, upperTo - upperFrom), lower = MathF.Max(0, lowerTo - lowerFrom);
        var trail = Bubbles.TrailFor(upper + lower, clear || upper <= 0 || lower <= 0 ? 1 : 2);
        int byTail = upper + lower <= 0 ? 0 : (int)MathF.Round(trail.Length * upper / (upper + lower));
        Trail(0, byTail, upperFrom, upperTo);
        Trail(byTail, trail.Length, lowerFrom, lowerTo);

        void Trail(int first, int end, float from, float to)
        {
            float sizes = 0, scale = 1;
            for (int i = first; i < end; i++) sizes += trail[i];
            for (; first < end; sizes -= trail[first++])
                if ((scale = MathF.Min(1, (to - from - (end - first + 1) * DotsApart) / sizes)) >= SmallestDots) break;
            if (first == end) return;
            float between = (to - from - sizes * scale) / (end - first + 1), y = to;
            for (int i = first; i < end; i++)
            {
                float size = trail[i] * scale;
                y -= between + size / 2;
                dots[i].Active = true;
                dots[i].Box.Width = dots[i].Box.Height = size;
                // The dots stand in the risen part, by their middles, and it has risen by the lift: each is put back down by it.
                dots[i].Box.Offset = new(0, y - at.Y - place.Y);
                y -= size / 2;
            }
        }
    }

    /// <summary>What a balloon keeps off (<see cref="KeptOff"/>), with the other balloons standing, each within a gap of its box:
    /// speakers said their words apart and then walked together, as a waiter carrying a dish past a guest who talks, and one balloon
    /// came over the other's words.</summary>
    List<Rect> KeptOffWithOthers()
    {
        WithOthers.Clear();
        WithOthers.AddRange(KeptOff());
        foreach (var other in Showing)
            if (other != this && other.ShownArea is { } area && other.Node.Alpha > 0) WithOthers.Add(area.Expand(GapOffOthers));
        return WithOthers;
    }

    static readonly List<Rect> WithOthers = [];

    /// <summary>The gap a balloon keeps off another, in pixels.</summary>
    const float GapOffOthers = 8;

    /// <summary>The restaurant's name boards and the take-out shop's plate, the piece just bought while the moment of its purchase shows it, the score gains and
    /// messages rising on the screen, with the rest of their rise, the cards read by themselves and the bubbles and dials of the
    /// restaurant, where they stand: words rising off faces keep off them too, and
    /// small talk that would lie over them goes unsaid (a worker's words came up under "Decor +30"). The boards move only
    /// with the view and a rising line is looked at with its whole rise, so one look serves a quarter second.</summary>
    protected static List<Rect> KeptOff()
    {
        // A purchase made, or its moment over, is looked at at once.
        var moment = CameraController.Existing is { InPayoff: true, Bought: { } bought } ? bought : null;
        if (Time.Now >= keptAt && Time.Now < keptAt + KeptSeconds && moment == keptFor) return Kept;
        (keptAt, keptFor) = (Time.Now, moment);
        Kept.Clear();
        RestaurantTitle.AddOnScreen(Kept);
        LanternLane.Management.TakeoutPlate.AddOnScreen(Kept);
        CameraController.Existing?.AddBoughtOnScreen(Kept);
        int lines = Kept.Count;
        Toast.AddOtherLinesOnScreen(null, Kept);
        // The cards read by themselves, as the one that says what holds the house up, are kept off as the messages are, and so are
        // the bubbles that wait for a click and the dials that count, as a table's order beside a guest who names her dish.
        ReadCard.AddOnScreen(Kept);
        WaitingBubbles.AddReadOnScreen(Kept);
        Furniture.Clear();
        CameraController.Existing?.AddLookedAtOnScreen(Furniture);
        EmptyTables.Clear();
        CameraController.Existing?.AddTablesOnScreen(EmptyTables, NobodySeated);
        Never.Clear();
        if (TipsHudItem.TopBarFoot() is var foot && foot < Screen.Height) Never.Add(new(0, foot, Screen.Width, Screen.Height - foot));
        ArrowGuideHud.AddLayerArrowsOnScreen(Never);
        WaitingBubbles.AddDialsOnScreen(Never);
        Lines.Clear();
        for (int i = lines; i < Kept.Count; i++) Lines.Add(Kept[i].Expand(GapOffLines));
        return Kept;
    }

    /// <summary>The top bar, the row of scores under it, the arrows to the next floors with their padlocks and stars and the dials
    /// that count, where they stand on the screen: a balloon never rises under them, and where it finds no place clear of them it
    /// waits. A dial's words are read as a drop's click is waited for: a dish's name at a table, pushed up off a drop under it,
    /// rose over the drinks fridge's dial over it, which it had counted among what it gives up.</summary>
    protected static List<Rect> NeverOver()
    {
        KeptOff();
        return Never;
    }

    static readonly List<Rect> Never = [];

    /// <summary>What a balloon never lies over (<see cref="NeverOver"/>), with the drops and the bubbles that wait for a click,
    /// looked at in every frame since a drop falls and a bill comes up at any moment: a dish's name said at a table hid a drop lying
    /// at its edge, and one risen off the seated heads came over the bill of the table behind. Where no place is clear of them, the
    /// words wait, as they do for a face.</summary>
    static List<Rect> NeverOverNow()
    {
        NeverNow.Clear();
        NeverNow.AddRange(NeverOver());
        if (Camera.Main is { } camera) PersonDropItem.AddOnScreen(NeverNow, camera);
        Scenes.FindAll(Rounds);
        foreach (var bubble in Rounds)
            if (bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node }) NeverNow.Add(node.Box.ScreenRect);
        return NeverNow;
    }

    /// <summary>The bubbles of the interface over the restaurant, found into one list kept from frame to frame.</summary>
    static readonly List<BubbleMotion> Rounds = [];

    static readonly List<Rect> NeverNow = [];

    /// <summary>What a balloon never lies over, with the messages and gains rising on the screen, each within a gap of its box, for
    /// a balloon that comes up: rather than stand jammed under a line as though the two were one, it rises clear of it or waits the
    /// seconds until it has gone, and the line stays where it first showed. A balloon already up when a line comes, or that its
    /// speaker carries under one, stays to be read, and the line moves off it; only small talk in the one place a message finds
    /// clear of the faces goes unsaid under it (see Toast).</summary>
    static List<Rect> NeverOverNowNorUnderLines()
    {
        NeverOverNow();
        NeverNow.AddRange(Lines);
        return NeverNow;
    }

    /// <summary>The messages and gains rising on the screen, each with the gap kept off it, looked at with <see cref="KeptOff"/>.</summary>
    static readonly List<Rect> Lines = [];

    /// <summary>The furniture a player looks at, the counter, the bars and the kitchen's pass, where it stands on the screen, looked
    /// at with <see cref="KeptOff"/>: a balloon keeps off it where a place does (a dish's name came up over the condiment bar).</summary>
    protected static readonly List<Rect> Furniture = [];

    /// <summary>The pictures of the tables with nobody seated at them, looked at with <see cref="KeptOff"/>: a balloon keeps off them
    /// before the furniture, where a place does (a guest's words risen off the heads at her table stood over the empty table behind,
    /// as though said there).</summary>
    static readonly List<Rect> EmptyTables = [];

    static bool NobodySeated(Table table) => table.TableConfiguration?.ChairList is { } chairs
        && Array.TrueForAll(chairs.Chairs, chair => chair.GetFreeSeat().Length == chair.SeatCount);

    static readonly List<Rect> Kept = [];

    /// <summary>The gap a balloon keeps off a message or a gain rising on the screen, in pixels.</summary>
    public const float GapOffLines = 24;
    static float keptAt = float.NegativeInfinity;
    static FacilityInstance? keptFor;
    const float KeptSeconds = 0.25f;

    /// <summary>How far inside the balloon's sides its tail stays when the balloon stands aside, in pixels.</summary>
    const float TailInside = 28;

    /// <summary>The balloon's foot stands this far over the speaker's point, in pixels.</summary>
    const float FootOver = 16;

    /// <summary>Whether the balloon rises off the heads of the guests seated about it where no step aside clears them, as a dish's
    /// name at a full table, which the player reads to know what is asked for; small talk stands over them rather than rise.</summary>
    protected virtual bool RisesOffSeatedHeads => false;

    /// <summary>How much larger than its size a balloon is drawn at most as it pops in.</summary>
    const float PopReach = 1.15f;

    /// <summary>Where a balloon of that size over a speaker at that point stands on the screen at a place off its usual one, as large
    /// as it grows while it pops in.</summary>
    static Rect SpotAt(Vector2 at, Vector2 size, Vector2 place)
    {
        float middle = at.X + place.X + Nudge(at, size, place.X), foot = at.Y + FootOver + place.Y;
        return new(middle - size.X * PopReach / 2, foot, size.X * PopReach, size.Y * PopReach + FootOver * (PopReach - 1));
    }

    /// <summary>How far a balloon moved this far aside moves on, sideways, to stay in the free part of the screen.</summary>
    static float Nudge(Vector2 at, Vector2 size, float aside) => Nudge(at + new Vector2(aside, 0), size);

    /// <summary>How far a balloon of that size over a speaker at that point of the screen moves sideways to stay in the free part.</summary>
    protected static float Nudge(Vector2 at, Vector2 size)
    {
        float side = SideRoom(at, size.Y), reach = size.X / 2 + ScreenMargin;
        return MathF.Round(Math.Clamp(at.X, side + reach, Screen.Width - side - reach) - at.X);
    }

    protected static bool HasRoomForTail(Vector2 at, float height)
    {
        float side = SideRoom(at, height);
        return at.X > side + TailRoom && at.X < Screen.Width - side - TailRoom;
    }

    /// <summary>Screen points run up from the bottom; a balloon stands above its point and reaches up by its height.</summary>
    static float SideRoom(Vector2 at, float height) => Screen.Height - at.Y - height < SideMenusBottom ? SideMenuWidth : 0;

    protected static Vector2 WidestBalloon => new(MaxWidth, 0);
}

/// <summary>Small talk.</summary>
public sealed class ChatHudItem : SpeechHudItem
{
    const float ShowTime = 3;

    /// <summary>Measured from a speaker's feet: where those stand whose faces the balloon would hide, up to the far side of a table
    /// from a guest seated at its near side.</summary>
    static readonly Rect Behind = new(-2, 0.5f, 4, 1.6f);

    /// <summary>A line said less than this many seconds ago is not said again while the speaker has another: a player watching the
    /// hall for an hour read one line three times in ten minutes, as the guests share their lines and a few speak most.</summary>
    const float SaidLatelySeconds = 10 * 60;

    /// <summary>When each line of small talk, by its text, was last said over somebody's head.</summary>
    static readonly Dictionary<int, float> LineSaidAt = [];

    /// <summary>Whether somebody said these words over his head in the last ten minutes.</summary>
    public static bool SaidLately(int textId) => LineSaidAt.TryGetValue(textId, out float at) && Time.Now - at < SaidLatelySeconds;

    /// <summary>When these words were last said over somebody's head; minus infinity for never.</summary>
    public static float LastSaid(int textId) => LineSaidAt.GetValueOrDefault(textId, float.NegativeInfinity);

    /// <summary>In a crowd only those at the back are heard, so that a queue or a bench stays in sight.</summary>
    public static void ShowOver(RoleBase role, int textId)
    {
        if (!IsInView(role) || WouldHideAFace(role, Camera.Main!) || WouldCoverABubble(role, Camera.Main!)
            || WouldCoverAnIdleHead(role, Camera.Main!) || WouldCoverWhatIsShown(role, Camera.Main!)) return;
        if (Show<ChatHudItem>(role.ChatHudHolder)?.SetContent(LocalizationManager.GetString(textId), ShowTime) == true)
            LineSaidAt[textId] = Time.Now;
    }

    public bool SetContent(string content, float duration) => Say(content, duration, interrupts: false);

    /// <summary>Looks where the balloon will stand once it is nudged out from under the menus.</summary>
    static bool WouldHideAFace(RoleBase speaker, Camera camera)
    {
        var head = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition);
        float nudge = camera.ScreenToWorld(head + new Vector2(Nudge(head, WidestBalloon), 0)).X - speaker.ChatHudHolder.WorldPosition.X;
        var behind = Behind with { X = Behind.X + nudge };
        return RoleManager.Instance.Roles.Any(other => other.IsShown && behind.Contains(other.Node.WorldPosition - speaker.Node.WorldPosition));
    }

    /// <summary>Whether the balloon of a speaker who stands still, as wide and as high as it may grow, would come over the head of a
    /// worker with nothing to do who stands beside him, in his row or a step in front: such a worker keeps his head clear of the
    /// words of one who stands (<see cref="ClearStand.IsClear"/>), and where his fellows stand about him on every side, as the
    /// cooks at the back of the kitchen do, he has no spot to step to and would stand under them as long as they are said.
    /// A walker's words pass over in a moment, as he does.</summary>
    static bool WouldCoverAnIdleHead(RoleBase speaker, Camera camera)
    {
        if (speaker is { ReachedEndOfPath: false, AiPath.IsStopped: false }) return false;
        var head = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition);
        var balloon = new Rect(head.X + Nudge(head, WidestBalloon) - WidestBalloon.X / 2, head.Y, WidestBalloon.X, TallestBalloon);
        var roles = RoleManager.Instance.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff { IsShown: true, CurrentState: StaffState.StaffStateIdle or StaffState.StaffStateRest } idle && idle != speaker
                && idle is not { ReachedEndOfPath: false, AiPath.IsStopped: false } && idle.Node.ActiveInTree
                && balloon.Overlaps(ClearStand.HeadOnScreen(idle.Node.WorldPosition, camera)))
                return true;
        return false;
    }

    /// <summary>Whether the balloon, as wide as it may grow, would lie over a bubble that waits for a click: one of the interface,
    /// or the lucky cat's gift or a guest's drop in the house.</summary>
    static bool WouldCoverABubble(RoleBase speaker, Camera camera)
    {
        var head = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition);
        var balloon = new Rect(head.X + Nudge(head, WidestBalloon) - WidestBalloon.X / 2, head.Y, WidestBalloon.X, TallestBalloon);
        foreach (var bubble in Scenes.FindAll<BubbleMotion>())
            if (bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node } && node.Box.ScreenRect.Overlaps(balloon)) return true;
        foreach (var round in Scenes.FindAll<CircleCollider>())
        {
            if (!round.Node.ActiveInTree || round.Node.Tag is not (LuckyCat.Tag or PersonDropItem.Tag)) continue;
            var middle = camera.WorldToScreen(round.Node.WorldPosition);
            float reach = camera.WorldToScreen(round.Node.WorldPosition + new Vector2(round.Radius, 0)).X - middle.X;
            if (new Rect(middle.X - reach, middle.Y - reach, 2 * reach, 2 * reach).Overlaps(balloon)) return true;
        }
        return false;
    }

    /// <summary>The height of a balloon of two lines with its tail, in pixels.</summary>
    const float TallestBalloon = 130;

    /// <summary>Whether the balloon, as wide as it may grow, would lie over the restaurant's name board, or over the piece just bought
    /// while its moment shows it: small talk there goes unsaid, as the purchase's "Bought" and its gain are read.</summary>
    static bool WouldCoverWhatIsShown(RoleBase speaker, Camera camera)
    {
        var head = camera.WorldToScreen(speaker.ChatHudHolder.WorldPosition);
        var balloon = new Rect(head.X + Nudge(head, WidestBalloon) - WidestBalloon.X / 2, head.Y, WidestBalloon.X, TallestBalloon);
        return CoversWhatIsShown(balloon);
    }

    static bool CoversWhatIsShown(Rect balloon)
    {
        foreach (var thing in KeptOff())
            if (thing.Overlaps(balloon)) return true;
        return false;
    }

    /// <summary>Small talk that stands as a purchase is made goes where, finding no place clear of it, it lies over the piece bought,
    /// which the moment is there to show; and small talk goes once a card read by itself comes up against it, as the one that says
    /// what holds the house up, which the balloon would read as part of (a queue guest's words stood on under such a card), or where
    /// it finds no place but over the furniture a player looks at, as one carried over the condiment bar by a walker
    /// (<see cref="OverFurniture"/>).</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Node.ActiveInTree && ShownArea is { } area
            && (CameraController.Existing is { InPayoff: true } && CoversWhatIsShown(area) || TouchesACard(area) || OverFurniture(area)))
            HudManager.Instance.Remove(this);
    }

    /// <summary>Whether the balloon lies over the furniture a player looks at, as the condiment bar or the cabinets behind the back
    /// row's heads: small talk there goes unsaid, as a dish's name rises on over it.</summary>
    static bool OverFurniture(Rect balloon)
    {
        KeptOff();
        foreach (var piece in Furniture)
            if (piece.Overlaps(balloon)) return true;
        return false;
    }

    static bool TouchesACard(Rect balloon)
    {
        Cards.Clear();
        ReadCard.AddOnScreen(Cards);
        foreach (var card in Cards)
            if (card.Overlaps(balloon)) return true;
        return false;
    }

    static readonly List<Rect> Cards = [];

    [Template("Prefabs/Hud/ChatHudItem.prefab")]
    static Node Build() => new ChatHudItem().Layout();
}

/// <summary>The name of a dish that a guest asks for.</summary>
public sealed class OrderTalkHudItem : SpeechHudItem
{
    const float ShowTime = 2;

    public static void ShowOver(RoleBase guest, int textId)
    {
        if (IsInView(guest)) Show<OrderTalkHudItem>(guest.ChatHudHolder)?.Init(LocalizationManager.GetString(textId));
    }

    public void Init(string dishName) => Say(dishName, ShowTime, interrupts: true);

    protected override bool RisesOffSeatedHeads => true;

    /// <summary>Drawn as the other words over heads are: filled yellow like the buttons, a dish's name read as one to click.</summary>
    [Template("Prefabs/Hud/OrderTalkHudItem.prefab")]
    static Node Build() => new OrderTalkHudItem().Layout();
}

/// <summary>What a worker clicked awake says as he gets up, where no card of a hold-up names him to say it for him: the click is
/// answered over him, where the player looks, not only by the "Zz" that goes.</summary>
public sealed class WokenHudItem : SpeechHudItem
{
    const float ShowTime = 2;

    /// <summary>Back to work, as the card's closing words say; the sleepyhead, who cannot be talked out of his rest, only stirs.</summary>
    public const int WordsText = 762521, SleepyheadText = 762522;

    public static void ShowOver(Staff staff)
    {
        if (!IsInView(staff)) return;
        string words = LocalizationManager.GetString(staff.Id == StaffId.Sleepyhead ? SleepyheadText : WordsText);
        Show<WokenHudItem>(staff.ChatHudHolder)?.Say(words, ShowTime, interrupts: true);
    }

    [Template("Prefabs/Hud/WokenHudItem.prefab")]
    static Node Build() => new WokenHudItem().Layout();
}
