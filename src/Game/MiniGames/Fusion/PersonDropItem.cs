namespace LanternLane.MiniGames;

/// <summary>A piece that a guest or a worker has dropped. It lies on the floor for a minute, and a tap sends it to the board. In
/// its last seconds it blinks and shrinks, and then it puffs away, so that its going is seen.</summary>
public sealed class PersonDropItem(Node body, SpriteView icon, Node rim) : Component
{
    public const string Address = "Prefabs/SceneItems/P_SItem_DroppedItems_01.prefab";
    public const string Tag = "PersonDropItem";

    /// <summary>How long a drop lies, how long it shows it is going at the end of that, and how long its puff takes.</summary>
    const float LifeSeconds = 60, GoingSeconds = 5, PuffSeconds = 0.4f;

    /// <summary>The drop's round picture, in world units from its middle to its rim.</summary>
    public const float Radius = 0.55f;

    /// <summary>How far above its spot the drop floats, and by how much it bobs.</summary>
    const float Rise = 0.1f, Bob = 0.05f;
    public const int SentText = 760003, SentToStockText = 760004;

    /// <summary>What the drops that come while a drop's message is still up say, told together in one short line under it: the
    /// second drop's name, then how many have come after the first.</summary>
    public const int SentToStockTooText = 762100, SentToStockCountText = 762101, SentTooText = 762102, SentCountText = 762103;

    /// <summary>What the second drop says where it brought the same piece as the first: one more of it, not the first's sentence
    /// again.</summary>
    public const int SentOneMoreText = 763260, SentToStockOneMoreText = 763261;

    /// <summary>Where a piece found went while the board stays nearly full, once the first to go to the stock has said why.</summary>
    public const int SentToStockAgainText = 762300;

    /// <summary>How often a drop looks whether a control at the screen's edge or somebody's face has come under it, in seconds; and
    /// how long it lets a walker's face pass under it before it moves off, so that it does not hop at every passer-by.</summary>
    const float LookEvery = 0.25f, WalkerPasses = 0.75f;

    /// <summary>How long a face on foot stays under a settled drop before it glides off it: longer than a walker takes to pass
    /// under it, across or along the room, at a guest's pace.</summary>
    const float WalkerLingers = 2 * WalkerPasses + 0.5f;

    /// <summary>How long the face of one on foot stays under a drop about one spot, as a worker's stepping about his station, before
    /// the drop glides off it also where it has glided off one on foot before: twice as long as it lets a face on foot linger the
    /// first time (held still after its one glide, one lay faint on a worker's shoulder for as long as he worked there); and how far
    /// from where it came under the drop his face keeps to, in world units, which one edging along under it, who passes, leaves.</summary>
    const float WalkerStays = 2 * WalkerLingers, StaysWithin = 0.6f;

    /// <summary>How long after it lands a drop settles clear of faces, signs, offers and other drops; after that it holds still where
    /// the player has seen it, as long as a click can take it there: the face of one walking by shows through it, since it is drawn
    /// over them and hides no click of theirs, and so does a sign over a walker's head that passes under it. A control, the lucky
    /// cat's gift or the sign of one come to stand by it (the merchant's bag), which would take its click or be hidden by it, moves
    /// it, once, gliding there so that the eye follows it; and so does the face of one who comes to rest under it, each time.</summary>
    const float SettleSeconds = 2, GlideSeconds = 0.4f;

    /// <summary>How much longer a drop takes to glide off the face of one on foot for every world unit it goes, in seconds.</summary>
    const float WalkerGlide = 0.1f;

    /// <summary>How far from a drop's middle a click that lands on nothing else still takes it, in drop radii.</summary>
    const float Reach = 1.5f;

    /// <summary>How long after a drop has faded a click where it lay still takes it.</summary>
    const float ClickCatchesUp = Input.ClickCatchesUp;

    /// <summary>How long after a drop has moved aside a click where it stood still takes it: longer than for a thing that went by
    /// itself, since the drop moved of its own accord while the player's hand was on its way to it.</summary>
    const float HopCatchesUp = 1;

    float timeLeft, untilLook, overAWalker, overAResting, overAnyFace, overAComer, landedAt, leftAt = float.NegativeInfinity;
    Vector2 stood;
    bool isCollect, movedLate, movedForAWalker;

    public int ItemId { get; private set; }

    public void SetItemId(int itemId)
    {
        (ItemId, timeLeft, isCollect, overAWalker, overAResting, leftAt, seeThrough, rimSeeThrough) = (itemId, LifeSeconds, false, 0, 0, float.NegativeInfinity, 1, 1);
        (untilLook, body.Scale, landedAt, movedLate, body.Alpha, rim.Active, settled) = (0, Vector2.One, Time.Now, false, 1, false, false);
        (overAnyFace, overAComer, movedForAWalker, stayer) = (0, 0, false, default);
        underAsItSettled.Clear();
        faceAway.Clear();
        // A pooled drop may still be gliding from its last life.
        Node.StopTweens();
        icon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!.res);
        (Node.Scale, Node.Alpha) = (new(0.2f), 1);
        Node.TweenScale(1, 0.4f).Ease(Ease.OutBack);
        ClearStand.SomethingAppeared();
    }

    /// <summary>With a full board the drop stays where it is; the board's own check says it is full, once, with how to make room.
    /// Taken, it leaves the board's last few cells to the planters (<see cref="FusionGameController.AddFoundItem"/>).</summary>
    public void OnCollect(bool fly)
    {
        if (isCollect) return;
        if (!FusionGameController.Instance.HasRoom(out _, fromTheWorld: true))
        {
            if (fly) SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Refusal);
            return;
        }
        (isCollect, Node.Alpha, body.Scale, body.Alpha, rim.Active) = (true, 1, Vector2.One, 1, false);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
        if (fly) Fly();
        else Arrive();
    }

    /// <summary>A drop shows it is going in its last seconds and then puffs away, but not while the pointer rests near it, since a
    /// click is on its way: it shows whole again and waits, also when the pointer comes to it while it is still puffing, since the hand
    /// set off for it before it began to go; and once it has puffed away, a click where it lay in the last moment still takes it.
    /// Nor does it go while a window is open over the restaurant, as one that comes up just as the player clicks it, taking the
    /// click: it waits, whole, and goes in its own seconds once the window has closed, where the player can see it and click it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (isCollect) return;
        bool pointed = UnderThePointer();
        bool waits = timeLeft > -PuffSeconds && (pointed || UIManager.Instance.TopMasked is not null);
        timeLeft = waits ? MathF.Max(timeLeft, GoingSeconds) : timeLeft - Time.Delta;
        if ((untilLook -= Time.Delta) <= 0 && timeLeft > 0) StepOffTheEdgeControls();
        body.Position = new(0, Rise + Bob * MathF.Sin(4 * timeLeft));
        (Node.Alpha, body.Scale) = Going(timeLeft);
        // A settled drop holds still where the player saw it, but lets the face of one who walks or comes to rest under it show
        // through, as the side columns' buttons do, and is whole again once he has passed or gone, or as the pointer comes to it.
        // So it does while it puffs away, swelling: let whole again as its puff began, its ring came back over the face it had
        // let show through, and swelled onto the face of one beside it. From the puff's start it weighs the faces it will swell over.
        float size = timeLeft > 0 ? body.Scale.X : PuffLargest;
        if (!settled && Time.Now - landedAt >= SettleSeconds) Settle();
        bool faceUnder = !pointed && timeLeft > -PuffSeconds
            && (ComesOverAFace(Node.WorldPosition, RoleManager.Instance.Roles, size)
            || ComesOverAFace(Node.WorldPosition, RoleManager.Instance.Signed, size)
            || CoversASign(Node.WorldPosition, RoleManager.Instance.Signed));
        seeThrough = Maths.MoveTowards(seeThrough, faceUnder ? FadedOverAFace : 1, SeeThroughSpeed * Time.UnscaledDelta);
        // Over a face that was at rest under it as it settled, where a crowd left it no clear spot, only its middle fades, the piece
        // and its ground, where the face reads through: its gold rim stays drawn whole, so that a drop held still there reads as
        // waiting for its click, not as going (one faint all over by the street's stools was taken for gone, and lay there to click
        // for minutes). Over the face of one walking by, who has passed within a second, the rim fades with it, since a ring drawn
        // whole over his face still hid it; and so it does over one who came under it since and sat or stood down there, as a guest
        // who sits down at the table it lay by: its ring stayed drawn over her face for as long as she ate. So does it as it puffs
        // away, its going seconds over.
        bool stillUnder = faceUnder && (ComesOverAFace(Node.WorldPosition, RoleManager.Instance.Roles, size, stillOnly: true, among: underAsItSettled)
            || ComesOverAFace(Node.WorldPosition, RoleManager.Instance.Signed, size, stillOnly: true, among: underAsItSettled)
            || SignUnderAsItSettled());
        rimSeeThrough = Maths.MoveTowards(rimSeeThrough, faceUnder && !stillUnder ? FadedOverAFace : 1, SeeThroughSpeed * Time.UnscaledDelta);
        body.Alpha = seeThrough;
        (rim.Active, rim.Position, rim.Scale, rim.Alpha) = (seeThrough < 1, body.Position, body.Scale, timeLeft > 0 ? rimSeeThrough : seeThrough);
        if (timeLeft <= -PuffSeconds - ClickCatchesUp) ResourcesBuilder.Instance.RecycleObj(Node);
    }

    /// <summary>True once the drop has lain its first seconds, where it then holds still.</summary>
    bool settled;

    /// <summary>Whether the drop holds still where it lies, waiting for its click, for more than so many seconds: settled and not
    /// about to go, as a drop lying its minute by the street's queue, not one still falling, gliding off a face or puffing away.</summary>
    public bool LiesStillFor(float seconds) => settled && !isCollect && Node.ActiveInTree && timeLeft > seconds;

    /// <summary>Those at rest whose faces lay under the drop as it settled, where the crowd left it no clear spot: over them its rim
    /// stays whole.</summary>
    readonly HashSet<RoleBase> underAsItSettled = [];

    /// <summary>The drop has lain its first seconds: it notes whose faces, at rest, it lies over now.</summary>
    void Settle()
    {
        settled = true;
        foreach (var roles in new[] { RoleManager.Instance.Roles, RoleManager.Instance.Signed })
            for (int i = 0; i < roles.Count; i++)
                if (ComesOverAFace(Node.WorldPosition, [roles[i]], body.Scale.X, stillOnly: true)
                    || CoversASign(Node.WorldPosition, [roles[i]], stillOnly: true))
                    underAsItSettled.Add(roles[i]);
    }

    bool SignUnderAsItSettled()
    {
        foreach (var role in underAsItSettled)
            if (CoversASign(Node.WorldPosition, [role], stillOnly: true)) return true;
        return false;
    }

    /// <summary>How whole the drop's middle is drawn over the face of somebody walking under it, and how fast that changes, in
    /// opacity a second: fainter than a side column's button, since the drop lies in the middle of the room, where at the columns' fade
    /// a walker's face still read as hidden behind it.</summary>
    float seeThrough = 1, rimSeeThrough = 1;
    const float FadedOverAFace = 0.2f, SeeThroughSpeed = 5;

    /// <summary>How whole a drop shows and how big, with so many seconds left: whole until its last seconds; then blinking ever faster,
    /// ten times, and shrinking a little; then, past its end, swelling as it fades, a puff.</summary>
    static (float Alpha, Vector2 Scale) Going(float timeLeft)
    {
        if (timeLeft >= GoingSeconds) return (1, Vector2.One);
        if (timeLeft > 0)
        {
            float gone = GoingSeconds - timeLeft, blinks = gone * (1 + gone / GoingSeconds);
            return (0.65f + 0.35f * MathF.Cos(MathF.Tau * blinks), new(1 - 0.15f * gone / GoingSeconds));
        }
        float puff = Maths.Clamp01(-timeLeft / PuffSeconds);
        return (1 - puff, new(0.85f + (PuffLargest - 0.85f) * puff));
    }

    /// <summary>How large a drop has swollen, to its own size, as its puff ends.</summary>
    const float PuffLargest = 1.35f;

    /// <summary>In its first moments a drop settles: somebody can come under it, as a cleaner sweeping the table beside it or a guest
    /// walking to a stool, and it then moves to the nearest clear spot, as it would have fallen: at once off a control or the face of
    /// somebody who stands or sits still, and off a walker's face once he has stayed under it longer than it takes to walk past.
    /// After that it stays where the player has seen it while walkers pass under it (their faces show through it), since his hand
    /// may be on its way to it; but for a control at the edge that comes over it (the bell or a gift bubble that shows up, the view
    /// it fell in coming on screen with its columns, or with the drop cut by the screen's edge) or the lucky cat's gift coming up
    /// over it, which would take its click: it glides off once, and off a control every time one comes over it. One who comes to
    /// rest under it, a guest who sits down or a worker who stops to work or doze, it glides off once she has stayed there longer
    /// than a walker takes to pass (faint over her face, its ring still read as a ring on her face for as long as she ate), where a
    /// clear place is near, and a click where it stood still takes it.</summary>
    void StepOffTheEdgeControls()
    {
        untilLook = LookEvery;
        var spot = Node.WorldPosition;
        bool seen = Seen(spot), underAControl = !Reachable(spot, seen), settling = Time.Now - landedAt < SettleSeconds;
        var (roles, signed) = (RoleManager.Instance.Roles, RoleManager.Instance.Signed);
        bool controlCame = false, offAWay = false, overKept = false;
        if (!settling)
        {
            // One who comes to rest with her face under it, a guest who sits down or a worker who stops there to work or doze, would
            // stay hidden behind it, faint as it is drawn there: once she has stayed longer than a walker takes to pass, it glides
            // aside to the nearest clear place, as if nudged, each time that happens, unless the pointer is on its way to it.
            bool restsUnder = CoversAStillFace(spot, roles) || CoversAStillFace(spot, signed);
            overAResting = restsUnder ? overAResting + LookEvery : 0;
            // Once, too, for the face of one on foot: one who stays under it, as a worker at work stepping about his station or a guest
            // edging along in a crowd, once she has stayed there well longer than a walker takes to pass; or a walker under it as long
            // as one takes to pass, where it lies on a way many walk or on a worker's spot (FaceWays), where it lay faint over one face
            // after another, if a clear place near lies off the ways. Once moved so, it holds still where the player saw it, rather than
            // go back and forth, while walkers pass under it, even at a crawl; but not over one on foot who stays under it about one
            // spot twice as long, as a worker stepping about his station.
            bool faceUnder = CoversAFace(spot, roles, orAWalkersWay: false) || CoversAFace(spot, signed, orAWalkersWay: false);
            overAnyFace = faceUnder && !movedForAWalker ? overAnyFace + LookEvery : 0;
            bool stays = StaysUnder(spot, roles, signed) >= WalkerStays;
            // Not for one walking away from it, though: a worker who stood at her spot under it and steps off to her next one keeps
            // her face in its box as she goes, and a drop that glided off then seemed to run from nobody. Only the time counts that
            // one on foot is under it who brought her face nearer its middle there, walking into it or along under it.
            bool comerUnder = ComerUnder(spot, roles) | ComerUnder(spot, signed);
            overAComer = comerUnder && !movedForAWalker ? overAComer + LookEvery : 0;
            offAWay = overAComer >= WalkerPasses && (CoversAFace(spot, roles, orAWalkersWay: false, walkingOnly: true)
                || CoversAFace(spot, signed, orAWalkersWay: false, walkingOnly: true)) && OnAWay(RoleManager.Instance.Ways, spot);

            // Under a control it can never be clicked, so it glides off each time one comes over it, as a side button over it once
            // the view has come to its room, though it glided off another before; the rest it leaves once. So does it off what it
            // keeps clear of that comes under it as it lies, as an offer's stand that comes to show its board there: it lay over
            // the street's Lucky Find, whose stand then took the click meant for the drop.
            overKept = CoversAny(spot, KeptClear());
            controlCame = underAControl || overKept || overAResting >= WalkerPasses || overAnyFace >= WalkerLingers || stays || offAWay || (!movedLate && (UnderAGift(spot)
                || CoversASign(spot, signed, stillOnly: true) || CoversAWaitingGuest(spot, roles)));
            if (!controlCame) return;
        }
        bool overAFace = CoversAFace(spot, roles, orAWalkersWay: false) || CoversAFace(spot, signed, orAWalkersWay: false);
        overAWalker = overAFace ? overAWalker + LookEvery : 0;
        // While it settles, one who halts in a crowd is let pass like a walker; only one come to the end of his way is a stander.
        bool overAStander = controlCame || CoversAStillFace(spot, roles, arrived: settling) || CoversAStillFace(spot, signed, arrived: settling)
            || CoversASign(spot, signed) || CoversAny(spot, KeptClear());
        if (!underAControl && !overAStander && overAWalker < WalkerPasses) return;
        // The pointer resting on it is a click on its way, which a hop would make miss.
        if (!underAControl && UnderThePointer()) return;
        var clear = RoleManager.Instance.ClearSpotNear(spot, moving: this);
        // Where the crowd leaves no clear spot, the drop stays rather than hop from face to face, or onto a table.
        if (Reachable(clear, seen) && (underAControl || (!CoversAFace(clear, roles) && !CoversAFace(clear, signed) && !OnATable(clear, TableTops())))
            && !(overKept && CoversAny(clear, KeptClear()))
            && (!offAWay || QuieterThan(RoleManager.Instance.Ways, clear, spot)))
        {
            bool forAWalker = offAWay || overAnyFace >= WalkerLingers || stayer.For >= WalkerStays;
            movedForAWalker |= forAWalker;
            (stood, leftAt, overAWalker, overAResting, overAnyFace, overAComer, stayer) = (spot, Time.Now, 0, 0, 0, 0, default);
            if (settling) Node.WorldPosition = clear;
            else
            {
                movedLate = true;
                // Off one on foot it glides gently, the longer the further, so that the eye follows it across the room.
                float glide = forAWalker ? GlideSeconds + WalkerGlide * Vector2.Distance(spot, clear) : GlideSeconds;
                Node.TweenWorldPosition(clear, glide).Ease(Ease.OutQuad);
            }
            ClearStand.SomethingAppeared();
        }
    }

    /// <summary>One whose face lies under the drop, where his face was as it came under it, and for how long it has kept within
    /// <see cref="StaysWithin"/> of there, in seconds, as of the last look.</summary>
    (RoleBase? Who, Vector2 From, float For) stayer;

    /// <summary>How long the face of one under the drop has kept about one spot under it, in seconds, as of this look: his, as long
    /// as he keeps under it and about where his face came under it; else that of another under it now, from this look.</summary>
    float StaysUnder(Vector2 spot, IReadOnlyList<RoleBase> roles, IReadOnlyList<RoleBase> signed)
    {
        if (stayer.Who is { } who && FaceUnder(who) is { } face && Vector2.Distance(face, stayer.From) < StaysWithin)
            return stayer.For += LookEvery;
        stayer = default;
        foreach (var figures in (ReadOnlySpan<IReadOnlyList<RoleBase>>)[roles, signed])
            for (int i = 0; i < figures.Count; i++)
                if (FaceUnder(figures[i]) is { } under)
                {
                    stayer = (figures[i], under, 0);
                    return 0;
                }
        return 0;

        // The face where the figure stands or where it is drawn eased aside, as CoversAFace weighs it.
        Vector2? FaceUnder(RoleBase role)
        {
            if (!Faces.Shown(role)) return null;
            var (middle, face) = (spot + new Vector2(0, Rise), Faces.MiddleOf(role));
            var drawn = face + role.SkeletonAnim.Aside;
            return Over(face) || Over(drawn) ? drawn : null;

            bool Over(Vector2 at) => MathF.Abs(middle.X - at.X) < FaceHalf.X + Radius && MathF.Abs(middle.Y - at.Y) < FaceHalf.Y + Radius + Bob;
        }
    }

    /// <summary>Whether one on foot is under the drop who, under it, has brought her face nearer its middle at some look, as one
    /// walking into it or along under it; it notes how far from its middle each face about it lies, from where it lies now. One who
    /// was under it already when it came there, or stood under it and walks off, only draws away.</summary>
    bool ComerUnder(Vector2 spot, IReadOnlyList<RoleBase> roles)
    {
        if (spot != lookedFrom)
        {
            lookedFrom = spot;
            faceAway.Clear();
        }
        var middle = spot + new Vector2(0, Rise);
        bool comer = false;
        for (int i = 0; i < roles.Count; i++)
        {
            var face = Faces.MiddleOf(roles[i]) + roles[i].SkeletonAnim.Aside;
            var off = Vector2.Abs(middle - face) - new Vector2(FaceHalf.X + Radius, FaceHalf.Y + Radius + Bob);
            if (!Faces.Shown(roles[i]) || off.X >= Nearby || off.Y >= Nearby)
            {
                faceAway.Remove(roles[i]);
                continue;
            }
            float away = Vector2.Distance(middle, face);
            bool under = off is { X: < 0, Y: < 0 }, walking = !Faces.HoldsStill(roles[i]);
            bool had = faceAway.TryGetValue(roles[i], out var before);
            bool came = under && (before.Came || (walking && had && away < before.Away - Nearer));
            faceAway[roles[i]] = (away, came);
            comer |= came && walking;
        }
        return comer;
    }

    /// <summary>How much nearer the drop's middle a face must come between looks to count as coming under it, in world units.</summary>
    const float Nearer = 0.02f;

    /// <summary>How far outside the drop's box about a face the drop still notes how far off that face is, so that one walking into
    /// it is seen to come nearer at the first look she is under it, in world units.</summary>
    const float Nearby = 1;

    /// <summary>How far from the drop's middle each face about it lay at the last look, and whether she came nearer it while under
    /// it; and where the drop lay then.</summary>
    readonly Dictionary<RoleBase, (float Away, bool Came)> faceAway = [];
    Vector2 lookedFrom;

    /// <summary>Whether the drop lies over the face of a guest come to wait on the street, on a stool or in a place of the queue:
    /// a face bound to come there, that the drop falls clear of where the street leaves room (<see cref="WaitingFaces"/>); fallen
    /// there in a crowd, it glides off once, as off a control, rather than lie faint over her face while she waits.</summary>
    static bool CoversAWaitingGuest(Vector2 spot, IReadOnlyList<RoleBase> roles)
    {
        var waiting = WaitingFaces();
        var middle = spot + new Vector2(0, Rise);
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Customer guest || !Faces.Shown(guest) || !Faces.HoldsStill(guest)) continue;
            var face = Faces.Of(guest);
            if (MathF.Abs(middle.X - face.Center.X) >= FaceHalf.X + Radius || MathF.Abs(middle.Y - face.Center.Y) >= FaceHalf.Y + Radius + Bob) continue;
            foreach (var place in waiting)
                if (place.Contains(face.Center)) return true;
        }
        return false;
    }

    /// <summary>Whether the lucky cat's gift, drawn over the drop and taking the clicks on it, stands over a spot.</summary>
    static bool UnderAGift(Vector2 spot)
    {
        gifts.Clear();
        LuckyCat.AddGifts(gifts);
        return CoversAny(spot, gifts);
    }

    static readonly List<Rect> gifts = [];

    /// <summary>Whether the pointer rests on the drop or near it, within a drop's size of its rim.</summary>
    bool UnderThePointer() => Camera.Main is { } camera
        && Vector2.Distance(camera.ScreenToWorld(Input.Pointer), body.WorldPosition) < 2 * Radius + Bob;

    /// <summary>The drop that a click at a world point, on none, was meant for: one that stood there a moment ago and has since moved
    /// aside; or else, where nothing else that takes a click is under it but a figure that drops are drawn over, the nearest drop whose middle lies within a forgiving reach,
    /// since a hand that aims at a small round picture often lands just off its rim.</summary>
    public static PersonDropItem? LeftFrom(Vector2 world)
    {
        bool onNothing = Colliders.At(world, found: underTheClick).TrueForAll(collider => DrawnUnder(collider.Node));
        var (nearest, nearestAway) = ((PersonDropItem?)null, Reach * Radius);
        foreach (var drop in Scenes.FindAll<PersonDropItem>())
        {
            if (drop.isCollect || !drop.Node.ActiveInTree) continue;
            if (Time.Now - drop.leftAt < HopCatchesUp && Vector2.Distance(world, drop.stood + new Vector2(0, Rise)) < Radius + Bob) return drop;
            float away = Vector2.Distance(world, drop.Node.WorldPosition + new Vector2(0, Rise));
            if (onNothing && away < nearestAway) (nearest, nearestAway) = (drop, away);
        }
        return nearest;
    }

    static readonly List<Collider> underTheClick = [];

    /// <summary>The drop drawn over a world point now, within its rim and bob.</summary>
    public static PersonDropItem? DrawnAt(Vector2 world)
    {
        foreach (var drop in Scenes.FindAll<PersonDropItem>())
            if (!drop.isCollect && drop.Node.ActiveInTree && drop.Node.Alpha > 0 && Vector2.Distance(world, drop.Middle) < Radius + Bob)
                return drop;
        return null;
    }

    /// <summary>The drop's round picture, which bobs, swells and shrinks.</summary>
    Node Body => body;

    /// <summary>The middle of the drop's picture as drawn, bobbing, in the world.</summary>
    Vector2 Middle => body.WorldPosition;

    /// <summary>Whether the drop still lies about to be taken.</summary>
    public bool CanBeTaken => !isCollect && Node.ActiveInTree;

    /// <summary>What a drop is drawn over and what gives way to it: a figure who walks about with a sign over his head, the merchant,
    /// the ad's visitor or a challenge's guest, and a piece of the room, as the street's door, the hall's or the arcade's spot, which takes only the
    /// clicks that land on nothing drawn over it. A click just off the drop's rim there is still aimed at the drop.</summary>
    static bool DrawnUnder(Node node) =>
        node.Tag is TravellingMerchantRole.Tag or ADNPCPointRole.Tag or PassChallengeRole.Tag || InputController.IsPieceOfTheRoom(node);

    /// <summary>
    /// Where a drop may lie near a spot without covering the bubble that a table shows, a sign over somebody's head or the face of
    /// somebody in the room, an offer on a stand or the lucky cat's gift, nor another drop, nor lie under a control at the screen's edge: the spot, or beside the bubble, or the
    /// nearest of a few places around the spot. Where none is clear, the nearest that is not under a control and hides no face, then
    /// the nearest not under a control, since a drop there could not be clicked at all.
    /// </summary>
    public static Vector2 PlaceNear(Vector2 spot, List<Table> tables, IReadOnlyList<RoleBase> roles, IReadOnlyList<RoleBase> signed,
        List<Vector2> drops, RoleBase? by = null)
    {
        bool seen = Seen(spot);
        // A worker who shakes a piece out keeps it off his own head, hat and all: stepped up off the faces round his feet, one lay
        // on his bandana as he walked off.
        ownHead.Clear();
        if (by is not null && Faces.Shown(by)) ownHead.Add(Faces.HeadOf(by));
        var kept = KeptClear();
        var waiting = ComingFaces(roles, signed);
        var beside = ClearOfTables(spot, tables);
        // Clear of the tables' seats too where it can, else clear of all the rest.
        var seats = TableSeats();
        // Off the ways many walk and the spots where workers stand at work, too, the nearest such place the room leaves, or else the
        // quietest: lying in the hall's aisle, it was drawn faint over the face of every waiter who went by, and still read as
        // something on his face.
        if (RoleManager.Existing?.Ways is { } ways)
        {
            var (quietest, least) = ((Vector2?)null, float.PositiveInfinity);
            if (Clear(beside) && !CoversAny(beside, seats) && Quieter(beside)) return beside;
            foreach (var step in Steps)
            {
                var place = spot + step;
                if (!CoversABubble(place, tables) && Clear(place) && !CoversAny(place, seats) && Quieter(place)) return place;
            }
            // Where the ways leave no quiet place a step off, as in a hall busy all over, the quietest of the places about it at a finer
            // spacing: among the steps, all on the ways, it held still in the aisle, faint over one waiter's face after another.
            foreach (var step in Around)
            {
                var place = spot + step;
                if (!CoversABubble(place, tables) && Clear(place) && !CoversAny(place, seats) && Quieter(place)) return place;
            }
            if (quietest is { } found) return found;

            bool Quieter(Vector2 place)
            {
                float walked = WayWeight(ways, place);
                if (walked < least) (quietest, least) = (place, walked);
                return walked < FaceWays.Busy;
            }
        }
        if (Clear(beside) && !CoversAny(beside, seats)) return beside;
        foreach (var step in Steps)
        {
            var place = spot + step;
            if (!CoversABubble(place, tables) && Clear(place) && !CoversAny(place, seats)) return place;
        }
        if (Clear(beside)) return beside;
        foreach (var step in Steps)
        {
            var place = spot + step;
            if (!CoversABubble(place, tables) && Clear(place)) return place;
        }
        // Where all is crowded, a table's top weighs first and then a face to come, with those there now, before what else it would
        // cover: in the crowded hall, where the floor near held no clear place, drops came to lie on the tables among the guests'
        // dishes for their minute, while off a face to come it glides once she has come to rest under it.
        if ((Crowded(offWaiting: true, offTables: true) ?? Crowded(offWaiting: false, offTables: true)
            ?? Crowded(offWaiting: true, offTables: false) ?? Crowded(offWaiting: false, offTables: false)) is { } hidesNone) return hidesNone;
        if (Reachable(beside, seen)) return beside;
        foreach (var step in Steps)
            if (Reachable(spot + step, seen)) return spot + step;
        return beside;

        bool Clear(Vector2 place) => HidesNoFace(place) && !OnATable(place, TableTops()) && !CoversASign(place, roles) && !CoversASign(place, signed)
            && !CoversAny(place, kept) && !CoversADrop(place, drops) && !CoversAny(place, waiting) && Reachable(place, seen);
        bool HidesNoFace(Vector2 place) => !CoversAFace(place, roles) && !CoversAFace(place, signed) && !CoversAny(place, ownHead);

        // The nearest place, beside the bubble or a step off, that hides no face and could be clicked, and, if asked, covers no face
        // to come, or lies on no table, also between the steps.
        Vector2? Crowded(bool offWaiting, bool offTables)
        {
            if (Fits(beside)) return beside;
            foreach (var step in Steps)
                if (Fits(spot + step)) return spot + step;
            // The floor between the steps, where they all fall on faces or tables.
            if (offTables)
                foreach (var step in Around)
                    if (Fits(spot + step)) return spot + step;
            return null;

            bool Fits(Vector2 place) => Reachable(place, seen) && HidesNoFace(place) && !(offWaiting && CoversAny(place, waiting))
                && !(offTables && OnATable(place, TableTops()));
        }
    }

    static readonly List<Rect> ownHead = [];

    /// <summary>How many face-seconds of late lie under a drop at a spot (<see cref="FaceWays"/>).</summary>
    static float WayWeight(FaceWays ways, Vector2 place) =>
        ways.Within(Rect.Around(place + new Vector2(0, Rise), 2 * new Vector2(FaceHalf.X + Radius, FaceHalf.Y + Radius + Bob)), Time.Now);

    /// <summary>Whether a drop at a spot lies where many faces have been drawn of late.</summary>
    static bool OnAWay(FaceWays ways, Vector2 place) => WayWeight(ways, place) >= FaceWays.Busy;

    /// <summary>Whether a drop at a place would lie off the ways, or where no more than half as many faces have been drawn of late as
    /// where it lies: in a hall busy all over, where the ways left no quiet place near, a drop held still in the aisle, faint over
    /// the face of every waiter going by, though the floor by a table beside it saw a waiter only now and then.</summary>
    static bool QuieterThan(FaceWays ways, Vector2 place, Vector2 than) =>
        WayWeight(ways, place) is var walked && (walked < FaceWays.Busy || walked <= WayWeight(ways, than) / 2);

    /// <summary>Whether a drop at a spot could be clicked whole: under no control at the screen's edge, nor under the task strip
    /// or the tabs along its foot or the scores at its head, nor under a hold-up's card docked over the street's drops for want of a
    /// place clear of them, whose words it hid; and not cut by the screen's edge; and, for a drop that falls or lies where the screen shows it,
    /// wholly on the screen rather than off it.</summary>
    static bool Reachable(Vector2 place, bool seen)
    {
        var middle = place + new Vector2(0, Rise);
        if (EdgeControls.Cover(middle, Radius + Bob) || UnderTheFoot(middle) || UnderTheCard(middle)) return false;
        var sight = EdgeControls.Seen(middle, Radius + Bob);
        return seen ? sight == Sight.Whole : sight != Sight.Cut;
    }

    static bool UnderTheCard(Vector2 middle)
    {
        if (Camera.Main is not { } camera) return false;
        return TipsHudItem.DockedOverDropsOver(Rect.Between(camera.WorldToScreen(middle - new Vector2(Radius + Bob)), camera.WorldToScreen(middle + new Vector2(Radius + Bob))));
    }

    /// <summary>The home screen's task strip and tabs, which run across the screen's foot over the rooms, and the row of scores at
    /// its head, with the bar over them, under which a drop put off the name board at the top of a room would lie.</summary>
    static readonly string[] Foot = ["Task", "Tabs", "Scores"];

    static bool UnderTheFoot(Vector2 middle)
    {
        if (Camera.Main is not { } camera || UIManager.Instance.FindUI<HomePanel>() is not { Node.ActiveInTree: true } home) return false;
        var drawn = Rect.Between(camera.WorldToScreen(middle - new Vector2(Radius + Bob)), camera.WorldToScreen(middle + new Vector2(Radius + Bob)));
        foreach (string name in Foot)
            if (home.Node.FindActive(name) is { HasBox: true } part && Beyond(part.Box.ScreenRect).Overlaps(drawn)) return true;
        return false;

        // A strip and all between it and the screen's edge it runs along, across the screen's width: the top bar over the scores.
        static Rect Beyond(Rect strip) => strip.Center.Y < Screen.Height / 2
            ? new(0, 0, Screen.Width, strip.Top)
            : new(0, strip.Y, Screen.Width, Screen.Height - strip.Y);
    }

    /// <summary>Whether the screen shows a drop at a spot, whole or in part.</summary>
    static bool Seen(Vector2 place) => EdgeControls.Seen(place + new Vector2(0, Rise), Radius + Bob) != Sight.None;

    /// <summary>Steps to try, in world units, nearest first: sideways, then a row nearer and a row further; then rows further up,
    /// for a drop that falls under the tabs at the screen's foot; last, two rows nearer, for one that falls on the name board over
    /// the hall's door, whose row and the next are the board's and the door's.</summary>
    static readonly Vector2[] Steps =
    [
        new(-1.2f, 0), new(1.2f, 0), new(-2.4f, 0), new(2.4f, 0), new(0, -1.2f), new(-1.2f, -1.2f), new(1.2f, -1.2f),
        new(0, 1.2f), new(-1.2f, 1.2f), new(1.2f, 1.2f), new(-3.6f, 0), new(3.6f, 0), new(-2.4f, -1.2f), new(2.4f, -1.2f),
        new(0, 2.4f), new(0, 3.6f), new(0, 4.8f), new(-2.4f, -2.4f), new(2.4f, -2.4f),
    ];

    /// <summary>The places about a spot, at half a step's spacing, as far as the steps go across and two rows up and down, nearest first.</summary>
    static readonly Vector2[] Around = [.. (from x in Enumerable.Range(-6, 13) from y in Enumerable.Range(-4, 9) select new Vector2(0.6f * x, 0.6f * y))
        .Where(step => step != Vector2.Zero).OrderBy(step => step.LengthSquared())];

    static Vector2 FaceHalf => Faces.Half;

    /// <summary>How far ahead a walker's way is kept clear, in seconds of walking, so that a drop does not fall or move to where
    /// he is about to be and then hop along before him.</summary>
    const float WayAhead = 1f;

    /// <summary>Whether the drop, drawn at a size (<paramref name="size"/> times its own, as it swells in its puff), lies over the
    /// face of anybody shown, where the figure stands or where it is drawn eased aside, or, if asked, over where a walker is about
    /// to be; if asked, only over the face of one on foot.</summary>
    static bool CoversAFace(Vector2 place, IReadOnlyList<RoleBase> roles, bool orAWalkersWay = true, float size = 1, bool walkingOnly = false)
    {
        float radius = Radius * size;
        var middle = place + new Vector2(0, Rise);
        for (int i = 0; i < roles.Count; i++)
        {
            if (!roles[i].IsShown || !roles[i].Node.ActiveInTree || (walkingOnly && Faces.HoldsStill(roles[i]))) continue;
            var face = Faces.MiddleOf(roles[i]);
            if (Over(face) || Over(face + roles[i].SkeletonAnim.Aside)) return true;
            if (!orAWalkersWay || roles[i].AiPath is not { IsStopped: false, HasArrived: false } path) continue;
            float heading = float.DegreesToRadians(path.Heading), reach = path.MaxSpeed * WayAhead;
            var ahead = new Vector2(-MathF.Sin(heading), MathF.Cos(heading)) * reach;
            if (Over(face + ahead / 2) || Over(face + ahead)) return true;
        }
        return false;

        bool Over(Vector2 face) => MathF.Abs(middle.X - face.X) < FaceHalf.X + radius && MathF.Abs(middle.Y - face.Y) < FaceHalf.Y + radius + Bob;
    }

    /// <summary>Whether the drop, drawn at a size, lies over a face as it is drawn, eased aside from its figure's place among others
    /// on foot, or over where a walker's face will be in the moment its middle takes to fade: faded only once the face was under
    /// it, it was still drawn near whole over the face of a waiter walking by as he came under it, and whole over a guest's face
    /// drawn aside onto it by her neighbours in the street's queue. If asked, only the faces of those who stand or sit still,
    /// or only those of the figures <paramref name="among"/>.</summary>
    static bool ComesOverAFace(Vector2 place, IReadOnlyList<RoleBase> roles, float size, bool stillOnly = false,
        HashSet<RoleBase>? among = null)
    {
        float radius = Radius * size;
        var middle = place + new Vector2(0, Rise);
        for (int i = 0; i < roles.Count; i++)
        {
            if (!roles[i].IsShown || !roles[i].Node.ActiveInTree || (stillOnly && !Faces.HoldsStill(roles[i]))
                || (among is not null && !among.Contains(roles[i]))) continue;
            var face = Faces.MiddleOf(roles[i]);
            var drawn = face + roles[i].SkeletonAnim.Aside;
            if (Over(face) || Over(drawn)) return true;
            if (roles[i].AiPath is not { IsStopped: false, HasArrived: false } path) continue;
            float heading = float.DegreesToRadians(path.Heading);
            var ahead = new Vector2(-MathF.Sin(heading), MathF.Cos(heading)) * path.MaxSpeed * FadeAhead;
            if (Over(drawn + ahead / 2) || Over(drawn + ahead)) return true;
        }
        return false;

        bool Over(Vector2 face) => MathF.Abs(middle.X - face.X) < FaceHalf.X + radius && MathF.Abs(middle.Y - face.Y) < FaceHalf.Y + radius + Bob;
    }

    /// <summary>How far ahead of a walker a drop fades for his face, in seconds of walking: more than its fade takes.</summary>
    const float FadeAhead = (1 - FadedOverAFace) / SeeThroughSpeed * 1.5f;

    /// <summary>Whether the drop lies over the face of somebody who stands or sits still (<see cref="Faces.HoldsStill"/>), or, if
    /// asked, of one come to the end of his way; not of one who walks by under it.</summary>
    static bool CoversAStillFace(Vector2 place, IReadOnlyList<RoleBase> roles, bool arrived = false)
    {
        var middle = place + new Vector2(0, Rise);
        for (int i = 0; i < roles.Count; i++)
        {
            if (!Faces.Shown(roles[i]) || !(arrived ? roles[i].ReachedEndOfPath : Faces.HoldsStill(roles[i]))) continue;
            var face = Faces.MiddleOf(roles[i]);
            if (MathF.Abs(middle.X - face.X) < FaceHalf.X + Radius && MathF.Abs(middle.Y - face.Y) < FaceHalf.Y + Radius + Bob) return true;
        }
        return false;
    }

    /// <summary>Where the offers on stands show in the rooms, the lucky cat's gift while it waits for a click, the cat itself
    /// and the till on the counter, the doors, the restaurant's name boards and the take-out shop's plate, the street's menu board,
    /// the framed screens on the walls and the snack carts, awning and all, in world units: a drop over an offer would hide its
    /// reward and count, one over the gift would lie under it, out of reach of a click, and one on the cat or the till hid them,
    /// which a player taps, behind a bubble that looked to belong to them; one over the name board or the plate hid its words, one
    /// over the framed screen by the door or on the snack cart's awning read as a thing hung there, not dropped, and one on a
    /// door's threshold, where guests stop as they come in, moved off their faces just as the player's click came, which the door
    /// then took, walking the view out. They come and go over minutes, so one search of the scene serves for a second.</summary>
    static List<Rect> KeptClear()
    {
        if (Time.Now >= keptLookedAt && Time.Now < keptLookedAt + 1) return kept;
        keptLookedAt = Time.Now;
        kept.Clear();
        kept.AddRange(ADItem.Boards());
        LuckyCat.AddGifts(kept);
        foreach (var facility in FacilityInstanceManager.Instance.GetAllFacility())
        {
            if (!facility.Node.ActiveInTree) continue;
            facility.Node.AllBelow(views);
            foreach (var view in views)
            {
                if (view is not { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true }) continue;
                var area = WorldArea(view.Node, picture);
                if (facility.Category is FacilityType.招财猫 or FacilityType.电视 or FacilityType.小吃台 || view.Node.Name == MenuBoard) kept.Add(area);
                else if (facility.Category == FacilityType.收银台) kept.Add(Till(area));
            }
            if (facility is { Category: FacilityType.门 or FacilityType.门楼, Node.ActiveInTree: true } && facility.Node.Get<Collider>() is { } door)
                kept.Add(door.Bounds);
        }
        foreach (var title in Scenes.FindAll<RestaurantTitle>())
            if (title.Node.ActiveInTree && title.Node.Get<SpriteView>() is { Sprite: { } board }) kept.Add(WorldArea(title.Node, board));
        LanternLane.Management.TakeoutPlate.AddAreas(kept);
        return kept;
    }

    /// <summary>The faces of those who will wait or sit where nobody may be yet, in world units: every place of the street's
    /// queue and every seat of its stools and benches. A drop that fell there while it stood empty held still once settled
    /// and was drawn faint over the face of the guest who then came to stand or sit under it, as one queue after another filled
    /// up by the stools; where it can, a drop falls clear of them.</summary>
    static List<Rect> WaitingFaces()
    {
        waitingFaces.Clear();
        if (Restaurant.Current is not { Entrance.Node: { } door } || FacilityInstanceManager.Existing is not { } facilities) return waitingFaces;
        var entrance = door.WorldPosition;
        for (int index = 0; index < StreetQueue.Count; index++)
            if (StreetQueue.Place(entrance, index) is { } place) waitingFaces.Add(Faces.StandingAt(place.Position).Expand(WaitingFaceMargin));
        foreach (var pew in facilities.GetAllWaitPews())
            if (pew is { Region: RestaurantRegion.门厅, Node.ActiveInTree: true })
                foreach (var chair in pew.Chairs)
                    foreach (var seat in chair.Seats)
                        waitingFaces.Add(Faces.OnSeat(seat).Expand(WaitingFaceMargin));
        return waitingFaces;
    }

    static readonly List<Rect> waitingFaces = [];

    /// <summary>The faces of the guests who will sit at the tables, on every seat, taken or not, in world units: a guest who sat
    /// down under a drop lay behind it while she ate. The hall's seats fill a good part of its floor, so a drop keeps off them
    /// only where that leaves it clear of all else.</summary>
    static List<Rect> TableSeats()
    {
        tableSeats.Clear();
        if (FacilityInstanceManager.Existing is not { } facilities) return tableSeats;
        foreach (var table in facilities.GetAllTables())
            if (table.Node.ActiveInTree && table.TableConfiguration is { } config)
                foreach (var chair in config.ChairList.Chairs)
                    foreach (var seat in chair.Seats)
                        tableSeats.Add(Faces.OnSeat(seat).Expand(WaitingFaceMargin));
        return tableSeats;
    }

    static readonly List<Rect> tableSeats = [];

    /// <summary>Where the tables' tops are drawn, in world units: the drawing of each table itself, not its chairs or its rug. A drop
    /// is a thing dropped on the floor; one put off the ways by the tables, where nobody walks, came to lie on a table's top among
    /// the guests' dishes, as if served there. Looked for once a frame, since a drop that seeks its place weighs it at every place
    /// it tries.</summary>
    public static List<Rect> TableTops()
    {
        var facilities = FacilityInstanceManager.Existing;
        if (tableTopsAt == (Time.Frame, facilities)) return tableTops;
        tableTopsAt = (Time.Frame, facilities);
        tableTops.Clear();
        if (facilities is null) return tableTops;
        foreach (var table in facilities.GetAllTables())
            if (table is { Node.ActiveInTree: true, FacilityGo: { } look } && look.Find("model") is { Children: [var drawing, ..] }
                && drawing.Get<SpriteView>() is { Enabled: true, Sprite: { } picture })
                tableTops.Add(WorldArea(drawing, picture));
        return tableTops;
    }

    static readonly List<Rect> tableTops = [];
    static (int Frame, FacilityInstanceManager? Of) tableTopsAt = (-1, null);

    /// <summary>Whether a drop at a spot lies on a table's top, its middle drawn over the table's drawing.</summary>
    public static bool OnATable(Vector2 place, List<Rect> tops)
    {
        var middle = place + new Vector2(0, Rise);
        foreach (var top in tops)
            if (top.Contains(middle)) return true;
        return false;
    }

    /// <summary>The faces bound to come to rest where nobody may be yet: those of <see cref="WaitingFaces"/>, where each guest on
    /// her way along the pavement will stand at its end, as by the snack stall or at the end of a long queue, and where each worker on
    /// his way will stand at its end, at the table he serves or his station. A drop that fell there while she was still some steps off
    /// settled, and then lay over her face once she came to stand under it (one glided off a waiter's way, onto the spot where he
    /// stopped to take an order); where it can, a drop lands clear of them.</summary>
    static List<Rect> ComingFaces(IReadOnlyList<RoleBase> roles, IReadOnlyList<RoleBase> signed)
    {
        var coming = WaitingFaces();
        AddWaysEnds(roles);
        AddWaysEnds(signed);
        return coming;

        void AddWaysEnds(IReadOnlyList<RoleBase> figures)
        {
            for (int i = 0; i < figures.Count; i++)
                if (figures[i] is Customer { IsShown: true, Node.ActiveInTree: true, AiPath: { IsStopped: false, Remaining: > 0 } path }
                    && Restaurant.Current?.Configuration?.GetRegion(path.Destination) == RestaurantRegion.门厅)
                    coming.Add(Faces.StandingAt(path.Destination).Expand(WaitingFaceMargin));
                else if (figures[i] is Staff { IsShown: true, Node.ActiveInTree: true, AiPath: { IsStopped: false, Remaining: > 0 } way })
                    coming.Add(Faces.StandingAt(way.Destination).Expand(WaitingFaceMargin));
        }
    }

    /// <summary>How much wider a face to come is kept than a face now, either side, in world units: its owner's head as drawn
    /// is wider than the face, and the drop's picture than its round, and a drop that cleared the one by a hair lay over the other.</summary>
    const float WaitingFaceMargin = 0.15f;

    /// <summary>The till on the counter, drawn on its top at its right end, this far in from the counter picture's right and top:
    /// the rest of the counter is only a counter, beside which a drop may lie.</summary>
    public static readonly Vector2 TillOnTheCounter = new(1.0f, 0.6f);

    static Rect Till(Rect counter) =>
        new(counter.Right - TillOnTheCounter.X, counter.Top - TillOnTheCounter.Y, TillOnTheCounter.X, TillOnTheCounter.Y);

    static readonly List<Rect> kept = [];
    static readonly List<SpriteView> views = [];

    /// <summary>The street's chalked menu board by the kerb, a part of the pavement's look.</summary>
    const string MenuBoard = "menu-board";

    static float keptLookedAt = float.NegativeInfinity;

    static bool CoversAny(Vector2 place, List<Rect> areas)
    {
        var middle = place + new Vector2(0, Rise);
        foreach (var area in areas)
            if (MathF.Abs(middle.X - area.Center.X) < area.Width / 2 + Radius + Gap
                && MathF.Abs(middle.Y - area.Center.Y) < area.Height / 2 + Radius + Bob + Gap) return true;
        return false;
    }

    /// <summary>Whether the drop lies over the sign over somebody's head, as the merchant's bag; if asked, only of one who stands
    /// still, not of one who walks by with it.</summary>
    static bool CoversASign(Vector2 place, IReadOnlyList<RoleBase> roles, bool stillOnly = false)
    {
        var middle = place + new Vector2(0, Rise);
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i].Sign is not { Sprite: { } picture } sign || !roles[i].Node.ActiveInTree) continue;
            if (stillOnly && !Faces.HoldsStill(roles[i])) continue;
            var area = WorldArea(sign.Node, picture);
            if (MathF.Abs(middle.X - area.Center.X) < area.Width / 2 + Radius + Gap
                && MathF.Abs(middle.Y - area.Center.Y) < area.Height / 2 + Radius + Bob + Gap) return true;
        }
        return false;
    }

    /// <summary>The world rectangle that a picture drawn by a node covers; pictures are drawn with y downwards.</summary>
    public static Rect WorldArea(Node node, Sprite picture)
    {
        var bounds = picture.Bounds;
        var scale = node.WorldScale / Screen.PixelsPerUnit;
        var at = node.WorldPosition;
        return Rect.Between(at + new Vector2(bounds.Left * scale.X, -bounds.Bottom * scale.Y),
            at + new Vector2(bounds.Right * scale.X, -bounds.Top * scale.Y));
    }

    /// <summary>Where the drops lie that are still to be clicked, but for one that is about to move.</summary>
    public static List<Vector2> LyingDrops(PersonDropItem? moving)
    {
        var lying = new List<Vector2>();
        foreach (var drop in Scenes.FindAll<PersonDropItem>())
            if (drop != moving && !drop.isCollect && drop.Node.ActiveInTree) lying.Add(drop.Node.WorldPosition);
        return lying;
    }

    static readonly List<PersonDropItem> lyingNow = [];

    /// <summary>Whether a drop that waits for a click is drawn over a world area, such as a worker's face: she takes another spot
    /// for her job, since a drop that has been seen a while holds still where the player saw it.</summary>
    public static bool AnyOver(Rect area)
    {
        Scenes.FindAll(lyingNow);
        foreach (var drop in lyingNow)
        {
            if (drop.isCollect || drop.timeLeft <= 0 || !drop.Node.ActiveInTree) continue;
            var middle = drop.Node.WorldPosition + new Vector2(0, Rise);
            if (Vector2.Distance(middle, area.Clamp(middle)) < Radius + Bob) return true;
        }
        return false;
    }

    /// <summary>Adds where the drops that wait for a click are drawn on the screen, faded or not, as high as they bob: the balloons
    /// of words, which go in seconds, keep off them rather than hide one.</summary>
    public static void AddOnScreen(List<Rect> into, Camera camera)
    {
        Scenes.FindAll(lyingNow);
        foreach (var drop in lyingNow)
        {
            if (drop.isCollect || !drop.Node.ActiveInTree || drop.Node.Alpha <= 0 || drop.Body.Get<SpriteView>()?.Sprite is not { } picture) continue;
            var drawn = WorldArea(drop.Body, picture);
            drawn = drawn with { Y = drawn.Y - Bob, Height = drawn.Height + 2 * Bob };
            into.Add(Rect.Between(camera.WorldToScreen(drawn.Min), camera.WorldToScreen(drawn.Max)));
        }
    }

    /// <summary>Adds the drops that lie under a control at the screen's edge now, each with where it is drawn on the screen, as high
    /// as it bobs: one a control has come over, as the bell showing up where it lay, for the moment it glides off. It is drawn over
    /// the control meanwhile and takes the click where it is drawn (<see cref="TakesTheClickAt"/>): the bell grew in over a drop on
    /// the street, took the click the player aimed at the drop and sent the view to the hall. So are those under a hold-up's card or
    /// its closing words, which stood over a piece falling in the hall and answered the click aimed at it.</summary>
    public static void AddOverTheControls(List<(Node Drop, Rect Screen)> into, Camera camera)
    {
        Scenes.FindAll(lyingNow);
        foreach (var drop in lyingNow)
        {
            if (drop.isCollect || !drop.Node.ActiveInTree || drop.Node.Alpha <= 0 || drop.timeLeft <= 0) continue;
            var drawn = Rect.Around(drop.Body.WorldPosition, new Vector2(2 * (Radius * drop.Body.Scale.X + Bob)));
            var screen = Rect.Between(camera.WorldToScreen(drawn.Min), camera.WorldToScreen(drawn.Max));
            if (EdgeControls.Cover(drawn) || TipsHudItem.CardOver(screen)) into.Add((drop.Node, screen));
        }
    }

    /// <summary>Whether a screen point lies on the round of a drop drawn over a control, among those <see cref="AddOverTheControls"/>
    /// found: the click there is the drop's, not the control's.</summary>
    public static bool TakesTheClickAt(Vector2 screen, IReadOnlyList<(Node Drop, Rect Screen)> over, Camera camera)
    {
        foreach (var (drop, _) in over)
            if (drop.Get<PersonDropItem>() is { } item && item.TakesTheClickAt(screen, camera)) return true;
        return false;
    }

    /// <summary>Whether a screen point lies on the round of any drop that can be taken, in the main camera's view: a card that has
    /// stepped off a drop, as the hold-up's card off one landing under it or puffing away beside it, keeps no click there for its
    /// old place; the click is the drop's, as at a control that came over one.</summary>
    public static bool TakesTheClickAt(Vector2 screen)
    {
        if (Camera.Main is not { } camera) return false;
        Scenes.FindAll(lyingNow);
        foreach (var drop in lyingNow)
            if (drop.TakesTheClickAt(screen, camera)) return true;
        return false;
    }

    bool TakesTheClickAt(Vector2 screen, Camera camera) =>
        CanBeTaken && Vector2.Distance(camera.ScreenToWorld(screen), Body.WorldPosition) < Radius * Body.Scale.X;

    static bool CoversADrop(Vector2 place, List<Vector2> drops)
    {
        for (int i = 0; i < drops.Count; i++)
            if (Vector2.Distance(place, drops[i]) < 2 * Radius + Gap) return true;
        return false;
    }

    static bool CoversABubble(Vector2 place, List<Table> tables) => ClearOfTables(place, tables) != place;

    /// <summary>The spot, or else the spot moved beside the bubble that a table shows on the nearer side, so as not to half hide it.</summary>
    public static Vector2 ClearOfTables(Vector2 spot, List<Table> tables)
    {
        for (int i = 0; i < tables.Count; i++)
        {
            if (!tables[i].Node.ActiveInTree) continue;
            var bubble = Bubbles.WorldSpotOver(tables[i].Node.WorldPosition);
            var middle = spot + new Vector2(0, Rise);
            float reachX = bubble.Width / 2 + Radius + Gap, reachY = bubble.Height / 2 + Radius + Bob;
            var centre = bubble.Center;
            if (MathF.Abs(middle.X - centre.X) >= reachX || MathF.Abs(middle.Y - centre.Y) >= reachY) continue;
            spot.X = centre.X + (middle.X < centre.X ? -reachX : reachX);
        }
        return spot;
    }

    /// <summary>The room left between a drop and a bubble, in world units.</summary>
    const float Gap = 0.06f;

    [Template(Address)]
    static Node Build()
    {
        var root = new Node { Depth = new(DepthLayer.Overhead) };
        var body = root.AddChild(new Node("Body") { Tag = Tag })
            .With(new SpriteView(Art.Get("fusion-drop-bubble"))).With(new CircleCollider(Radius));
        var icon = body.AddChild(new Node("Icon") { Scale = new(0.8f) }).Add(new SpriteView());
        var rim = root.AddChild(new Node("Rim") { Active = false }).With(new SpriteView(Art.Get("fusion-drop-rim")));
        return root.With(new PersonDropItem(body, icon, rim));
    }

    // The piece leaves the floor at once and flies over the interface, so that it is seen to land on the board's button: it swells
    // where it lay first, unless that would hide a face.
    void Fly()
    {
        var item = GameDataHelp.Instance.GetFusionItemConfigById(ItemId)!;
        Tell(FusionGameController.Instance.FoundGoesToStock, LocalizationManager.GetString(item.name));
        var home = UIManager.Instance.FindUI<HomePanel>();
        if (home?.FusionFlyButton is not { } button)
        {
            Arrive();
            return;
        }

        int itemId = ItemId;
        var from = Screen.ToInterface(Camera.Main!.WorldToScreen(Node.WorldPosition));
        ResourcesBuilder.Instance.RecycleObj(Node);
        // Where its swell would hide a face or a visitor's sign, as by a table full of guests, it leaves at once instead.
        FusionFlyObj.Fly(home.Node, itemId, from, () => button, () => FusionGameController.Instance.AddFoundItem(itemId), Faces.AnyOnScreenUnder);
    }

    /// <summary>Says where a piece found went: the first of several that come together says it all; the rest are told in one short
    /// line under it. Why a piece goes to the stock, that the board is nearly full, is said by the first to go there while it
    /// stays so; the next only say where they went, until one lands on the board again.</summary>
    public static void Tell(bool toStock, string piece)
    {
        var board = FusionGameController.Instance;
        if (toStock)
        {
            int first = board.StockReasonTold ? SentToStockAgainText : SentToStockText;
            board.StockReasonTold = true;
            Toast.ShowFromWorldInRun(first, SentToStockTooText, SentToStockOneMoreText, SentToStockCountText, piece);
            return;
        }
        board.StockReasonTold = false;
        Toast.ShowFromWorldInRun(SentText, SentTooText, SentOneMoreText, SentCountText, piece);
    }

    void Arrive()
    {
        FusionGameController.Instance.AddFoundItem(ItemId);
        ResourcesBuilder.Instance.RecycleObj(Node);
    }
}
