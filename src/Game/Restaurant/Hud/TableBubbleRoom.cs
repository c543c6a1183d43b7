namespace LanternLane.Simulation;

/// <summary>
/// The place over a table that its bubble shares with what else floats there: the sign over the head of somebody standing in
/// front of the table (the travelling merchant's pouch) and the pieces that guests drop. They never lie over one another: a drop
/// falls beside the bubble's place (<see cref="PersonDropItem.ClearOfTables"/>), and where a sign stands on it the bubble moves
/// along the table to the nearest place clear of the signs and the drops, its tip still on the table. It keeps clear of the
/// controls at the screen's edges alike, since its click would land on the button over it: over a table by the wall under a
/// column, as in the buffet, the garden and the theatre, it stands inward along the table. It keeps off the faces of those who
/// sit facing the room too, on every seat of the tables, taken or not, since a seat may fill while it waits: over a table of
/// the hall, whose guests at its far side sit with their chins just over its middle, it stands a little lower on the table,
/// where it hides neither their faces nor those of its own guests, rather than sideways, where it would hide one of the two. Nor
/// does it lie over the back of the head of a guest seated with her back to the room on the table's near side, whose hair and hat
/// rise over its near edge: it stands along the table clear of it, where a place is clear of the faces too. The faces of those who
/// stand still about the table count as those of the seats do, a worker at his post as a cook at the belt between the buffet's top
/// tables, a guest taking plates from it or a cleaner dozing, and their whole heads with the backs of the seated heads; and a place
/// with its tip over the table's own top comes before one past its end: the bubble of the buffet's top right table, clear of the
/// faces at its far side 160 pixels along, past the table's end, came over the face of the second head cook at the belt beside it,
/// and kept off his face alone, sat on his tall hat. One walking under it passes in a moment: the bubble stays where it is and is
/// drawn faint while his face is under it (<see cref="TableHudItem"/>).
/// </summary>
public static class TableBubbleRoom
{
    /// <summary>The places the bubble may take, in screen pixels along the table from its middle, nearest first: at most a little
    /// less than half a table, so that the bubble stays over it.</summary>
    static readonly float[] Asides = [0, -20, 20, -40, 40, -60, 60, -80, 80, -100, 100, -120, 120, -140, 140, -160, 160];

    /// <summary>The places a table's bubble may take along it, finer than a balloon's: between the faces on the far side and the
    /// backs of the heads on the near side the room is narrow.</summary>
    static readonly float[] TableAsides = [0, .. Enumerable.Range(1, 16).SelectMany(step => new[] { -10f * step, 10f * step })];

    /// <summary>How far down the table the bubble may stand, in screen pixels, least first: its tip stays on the table.</summary>
    static readonly float[] Drops = [0, 8, 16, 24, 32, 40, 48];

    /// <summary>The room kept between the bubble and what it keeps off, in screen pixels.</summary>
    const float Gap = 6;

    static readonly List<Rect> others = [], faces = [], signs = [], seatedHeads = [], workersHeads = [], seatedDrawn = [];

    /// <summary>The heads of the guests seated about the speaker as they are drawn now, and the faces about him, on the screen, that
    /// the last look for a place for words found: a stem from a balloon risen off them to its speaker passes behind them.</summary>
    public static (IReadOnlyList<Rect> Seated, IReadOnlyList<Rect> Faces) HeadsLookedAt => (seatedDrawn, faces);

    /// <summary>Where a table's bubble stands off its usual place, in screen pixels, over a table at this point of the screen: the
    /// nearest place, the least way down the table and then the least way along it, that lies over no face of a seat facing the
    /// room, no sign, no drop and no edge control; where none keeps off the faces, the nearest along the table clear of the rest;
    /// where none is, the usual place. A place with its tip over the table's top, within <paramref name="along"/> of its middle,
    /// comes before one past its end, however far down the table: standing past the end of a buffet table, clear of the faces at its
    /// far side, the bubble came over the head cook at the belt beside it, or half off the screen.</summary>
    public static Vector2 PlaceFor(Vector2 table, float along = float.MaxValue)
    {
        others.Clear();
        faces.Clear();
        AddOthers(others);
        var about = Rect.Around(table, Reach);
        AddSeatedFaces(faces, about);
        AddStillFigures(faces, about, heads: false);
        int facing = faces.Count;
        AddBacksOfHeads(faces, about);
        AddStillFigures(faces, about, heads: true);
        if (others.Count == 0 && faces.Count == 0) return Vector2.Zero;
        if (OnTheTable(table, along) is { } clear)
            return clear;
        // Where no place keeps off the backs of the heads too, as at a full table, the faces come first.
        if (faces.Count > facing)
        {
            faces.RemoveRange(facing, faces.Count - facing);
            if (OnTheTable(table, along) is { } offFaces)
                return offFaces;
        }
        foreach (float aside in Asides)
            if (!LiesOverAny(others, Bubbles.SpotOnScreenOver(table + new Vector2(aside, 0)).Expand(Gap))) return new(aside, 0);
        return Vector2.Zero;
    }

    /// <summary>Where the bubble of this table stands off its usual place, in screen pixels, as the camera shows it: its tip over
    /// the table's top, <paramref name="halfTop"/> either side of its middle in world units, where it can be.</summary>
    public static Vector2 PlaceFor(Table table, float halfTop, Camera camera)
    {
        var middle = camera.WorldToScreen(table.Node.WorldPosition);
        return PlaceFor(middle, float.IsFinite(halfTop) ? camera.WorldToScreen(table.Node.WorldPosition + new Vector2(halfTop, 0)).X - middle.X : float.MaxValue);
    }

    /// <summary>The first place clear of the others and the faces with its tip over the table's top, and else past its end.</summary>
    static Vector2? OnTheTable(Vector2 table, float along) =>
        (along < TableAsides[^1] ? FirstClear(Drops, -1, along, static (table, place) => Bubbles.SpotOnScreenOver(table + place), table, TableAsides) : null)
        ?? FirstClear(Drops, -1, float.MaxValue, static (table, place) => Bubbles.SpotOnScreenOver(table + place), table, TableAsides);

    /// <summary>How far a balloon of words over a head may rise over its usual place, in screen pixels, least first: its tail
    /// rises with it, still pointing down at the speaker's head.</summary>
    static readonly float[] Lifts = [0, 12, 24, 36, 48, 60, 72, 84, 96, 108, 120, 132, 144];

    /// <summary>How far a dish's name may rise on over the furniture a player looks at, beyond the usual lifts, in screen pixels,
    /// least first: high enough to clear the condiment bar and the cabinets behind the back row's heads.</summary>
    static readonly float[] OverFurniture = [.. Enumerable.Range(Lifts.Length, 16).Select(step => 12f * step)];

    /// <summary>Whether words stand this far over their usual place only to rise over the furniture: they keep off the workers'
    /// heads themselves, where those stand and where they go, so that no worker steps aside for them.</summary>
    public static bool RisenOverFurniture(Vector2 place) => place.Y > Lifts[^1];

    /// <summary>Where a balloon of words over a speaker's head stands off its usual place, in screen pixels, as a table's bubble
    /// does off the faces: where it stands now, while that stays clear; else the nearest place, the least way up and then the least
    /// way aside, no more than <paramref name="reach"/> so that its tail stays under it, that lies over no face of a guest seated
    /// facing the room nor of anyone who stands still, nor of one who walks, along the way he takes for the next second, but the
    /// speaker's own, nor of what it is <paramref name="never"/> to lie over; where none does, null, and the words wait. Held where it stands, it does not hop after every walker who has passed.
    /// A place clear of the whole heads of the workers idle or dozing near it, too, comes first, since words over one's head send
    /// him off his spot (<see cref="ClearStand.IsClear"/>), and clear of the signs to click over the figures come to a stand, as the
    /// merchant's bag, which words over it would hide; before them, standing aside, or else rising, a place clear of the whole heads
    /// of the guests seated near it too, hair, hats and the backs of heads. <paramref name="spotAt"/> gives where the balloon stands on
    /// the screen at a place, from <paramref name="balloon"/>, what it knows of the balloon: a look that runs for every balloon in every
    /// frame takes a function that keeps nothing of its own, so that it makes no garbage.</summary>
    public static Vector2? PlaceForWords<T>(RoleBase speaker, float reach, Func<T, Vector2, Rect> spotAt, T balloon, Vector2 now,
        List<Rect>? keptOff = null, bool risesOffSeatedHeads = false, List<Rect>? never = null, List<Rect>? furniture = null,
        List<Rect>? emptyTables = null)
    {
        others.Clear();
        faces.Clear();
        var usual = spotAt(balloon, Vector2.Zero);
        float wide = MathF.Min(reach, Asides[^1]) + Gap, high = (risesOffSeatedHeads && furniture is not null ? OverFurniture[^1] : Lifts[^1]) + Gap;
        // What the words never lie over, as the top bar and the arrow up to the next floor, counts as a face: it is never given up.
        var within = new Rect(usual.X - wide, usual.Y - Gap, usual.Width + 2 * wide, usual.Height + high + Gap);
        if (never is not null)
            foreach (var thing in never)
                if (thing.Overlaps(within)) faces.Add(thing);
        // The heads of the idle workers and the signs to click over the figures come to a stand, as the merchant's bag, count as
        // others: a place clear of them comes first, and else one clear of the faces alone.
        seatedHeads.Clear();
        seatedDrawn.Clear();
        workersHeads.Clear();
        AddFacesAbout(faces, others, seatedHeads, workersHeads, within, speaker);
        signs.Clear();
        WaitingBubbles.AddSigns(signs);
        foreach (var sign in signs)
            if (sign.Overlaps(within)) others.Add(sign);
        // So do what else the words are kept off, as the restaurant's name board and the piece just bought.
        if (keptOff is not null)
            foreach (var thing in keptOff)
                if (thing.Overlaps(within)) others.Add(thing);
        // The furniture a player looks at is kept off first of all, where a place clear of the rest is too; where none is, as over a
        // guest seated just in front of the condiment bar, it is given up before the rest.
        int looked = others.Count;
        if (furniture is not null)
            foreach (var piece in furniture)
                if (piece.Overlaps(within)) others.Add(piece);
        // The tables nobody sits at before that: words over one read as said there, as a guest's risen off the heads at her table
        // over the empty one behind.
        int furnished = others.Count;
        if (emptyTables is not null)
            foreach (var table in emptyTables)
                if (table.Overlaps(within)) others.Add(table);
        if (others.Count > furnished && Clear(now) is { } offTables) return offTables;
        others.RemoveRange(furnished, others.Count - furnished);
        if (others.Count > looked && Clear(now) is { } offFurniture) return offFurniture;
        // A dish's name, which the player reads to know what is asked for, rises on over the furniture where nothing else is clear
        // of it, as over the condiment bar behind the back row's heads, its dots reaching down to the speaker; so high, it keeps off
        // the whole heads of the seated guests and of the workers about it, where they stand and where they go, as risen words do,
        // so that no worker's spot at a table comes under it.
        if (others.Count > looked && risesOffSeatedHeads)
        {
            int before = others.Count;
            others.AddRange(seatedHeads);
            others.AddRange(workersHeads);
            var overFurniture = FirstClear(OverFurniture, 1, reach, spotAt, balloon);
            others.RemoveRange(before, others.Count - before);
            if (overFurniture is { } risen) return risen;
        }
        others.RemoveRange(looked, others.Count - looked);
        if (Clear(now) is { } clear) return clear;
        others.Clear();
        var spot = spotAt(balloon, now);
        if (MathF.Abs(now.X) <= reach && !LiesOverAny(faces, spot.Expand(BubbleMotion.BobPixels))) return now;
        return FirstClear(Lifts, 1, reach, spotAt, balloon);

        // The whole heads of the guests seated about it come after all of them, kept off by standing aside: where no place along
        // is clear of these heads too, one clear of the rest is looked for, up and aside, before one clear of the faces alone.
        Vector2? Clear(Vector2 now)
        {
            var spot = spotAt(balloon, now);
            // Risen off the seated heads, the words keep clear of the whole heads of the workers about the table too, standing there or
            // on their way there, as at its far side, whom rising words would otherwise reach.
            bool risenOverWorker = risesOffSeatedHeads && seatedHeads.Count > 0 && now.Y > 0 && LiesOverAny(workersHeads, spot.Expand(Gap));
            if (seatedHeads.Count > 0)
            {
                int before = others.Count;
                others.AddRange(seatedHeads);
                if (MathF.Abs(now.X) <= reach && !risenOverWorker && !LiesOverAny(faces, spot.Expand(BubbleMotion.BobPixels))
                    && !LiesOverAny(others, spot.Expand(Gap))) return now;
                if (FirstClear(Level, 1, reach, spotAt, balloon) is { } along) return along;
                // Where no step along clears them, as over the middle of a head at a full table, a step up does, before they are given up:
                // clear of the top of each head as it bobs at the meal, since the words stand just over it.
                if (risesOffSeatedHeads)
                {
                    for (int i = 0; i < seatedHeads.Count; i++) others[before + i] = seatedHeads[i] with { Height = seatedHeads[i].Height + MealBob };
                    others.AddRange(workersHeads);
                    if (FirstClear(Lifts, 1, reach, spotAt, balloon) is { } up) return up;
                    // Where a worker's head at the next table leaves no room over hers, as under a tall hat's back, the words rise
                    // clear of her head and keep off only his face: over the back of her head they hide who sits there.
                    if (workersHeads.Count > 0)
                    {
                        others.RemoveRange(others.Count - workersHeads.Count, workersHeads.Count);
                        if (FirstClear(Lifts, 1, reach, spotAt, balloon) is { } upToHim) return upToHim;
                    }
                }
                others.RemoveRange(before, others.Count - before);
            }
            if (MathF.Abs(now.X) <= reach && !risenOverWorker && !LiesOverAny(faces, spot.Expand(BubbleMotion.BobPixels))
                && !LiesOverAny(others, spot.Expand(Gap))) return now;
            return FirstClear(Lifts, 1, reach, spotAt, balloon);
        }
    }

    /// <summary>The first place, the least way up or down (<paramref name="way"/>) and then the least way aside within
    /// <paramref name="reach"/>, where the spot lies over none of the others and none of the faces.</summary>
    static Vector2? FirstClear<T>(float[] steps, float way, float reach, Func<T, Vector2, Rect> spotAt, T state, float[]? asides = null)
    {
        foreach (float step in steps)
            foreach (float aside in asides ?? Asides)
            {
                if (MathF.Abs(aside) > reach) continue;
                var place = new Vector2(aside, way * step);
                var spot = spotAt(state, place);
                // A bubble bobs, a few pixels up and down.
                if (!LiesOverAny(others, spot.Expand(Gap)) && !LiesOverAny(faces, spot.Expand(BubbleMotion.BobPixels))) return place;
            }
        return null;
    }

    /// <summary>The whole head of a guest on this seat, her hair and hat over her face, in world units: taken from the seat, not
    /// from her figure as it moves as she eats, so that words kept off it do not hop; grown to her head as drawn over the whole
    /// of what she plays there, seen from behind too, where a hat's back stands taller than a seat's usual head room.</summary>
    static Rect SeatedHead(Seat seat, Customer guest)
    {
        var head = new Rect(seat.Node.WorldPosition.X - SeatedHeadHalfWidth, seat.Node.WorldPosition.Y + SeatedChin, 2 * SeatedHeadHalfWidth, SeatedHeadHeight);
        var figure = guest.SkeletonAnim;
        return figure.ClipName is { } clip && figure.PlacedBox(ClearStand.HeadAndHat, clip) is { } drawn ? head.Union(drawn) : head;
    }

    const float SeatedHeadHalfWidth = 0.5f, SeatedChin = 0.5f, SeatedHeadHeight = 1.3f;

    /// <summary>How far over a seated head, in screen pixels, its top comes as she moves at her meal.</summary>
    const float MealBob = 2;

    /// <summary>The balloon keeps off the seated heads by standing aside first, and rises over them only where no place aside does,
    /// since rising takes it up towards the workers at the next table.</summary>
    static readonly float[] Level = [0];

    /// <summary>How far ahead a walker's way is looked at, in seconds, and how often along it.</summary>
    static readonly float[] WayAhead = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>The faces of the guests who sit facing the room and of everyone else shown, the visitors with a sign among them, as
    /// the merchant, where those who walk will be over the next second too, but one, where they stand on the screen, within this part
    /// of it; the whole heads of the idle workers, and apart from them those of the seated guests and those of every worker, where he
    /// stands and where he goes. (Counted among the guests and staff alone, the merchant standing by a table had a dish's name said
    /// there over his face.)</summary>
    static void AddFacesAbout(List<Rect> into, List<Rect> heads, List<Rect> seated, List<Rect> workers, Rect within, RoleBase but)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        AddFacesAmong(manager.Roles);
        // The visitors' faces where they are drawn now, walking or still: one on his way out passes under the words in a moment,
        // which move off him if he stops there, and his way is not looked ahead along, as a challenge's guest at the middle of the
        // hall, on his way to his spot, would else keep the words off the floor he crosses.
        var signed = manager.Signed;
        for (int i = 0; i < signed.Count; i++)
            if (signed[i] != but && Faces.Shown(signed[i]) && Faces.DrawnOnScreen(signed[i], camera) is var drawn && drawn.Overlaps(within))
                into.Add(drawn);

        void AddFacesAmong(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count; i++)
            {
                var role = roles[i];
                // Any worker about the table, where he stands and where he is going, shown or not yet: words risen off the seated heads
                // keep off his whole head.
                if (role is Staff && role.Node.ActiveInTree)
                    foreach (var feet in (ReadOnlySpan<Vector2>)[role.Node.WorldPosition, role.AiPath.Destination])
                        if (ClearStand.HeadOnScreen(feet, camera) is var whole && whole.Overlaps(within)) workers.Add(whole);
                if (role == but || !Faces.Shown(role)) continue;
                if (role is Customer { Seat: { } seat } guest && Faces.Seated(guest))
                {
                    if (seat.RoleDir is not (DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45)) Add(Faces.Of(role));
                    // Her whole head, hair and hat, the back of it too where she sits with her back to the room: words over it hide
                    // who sits at the table, as a neighbour's words over the back of her head at a full table do.
                    if (OnScreen(SeatedHead(seat, guest)) is var head && head.Overlaps(within))
                    {
                        seated.Add(head);
                        seatedDrawn.Add(guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat) is { } drawn ? OnScreen(drawn) : head);
                    }
                }
                else if (Faces.HoldsStill(role))
                {
                    Add(Faces.Of(role));
                    // A worker with nothing to do keeps his whole head, hat and all, clear of words (ClearStand.IsClear): words
                    // over it would send him off his spot.
                    if (role is Staff { CurrentState: StaffState.StaffStateIdle or StaffState.StaffStateRest })
                    {
                        var head = ClearStand.HeadOnScreen(role.Node.WorldPosition, camera);
                        if (head.Overlaps(within)) heads.Add(head);
                    }
                }
                else
                    foreach (float seconds in WayAhead) Add(Faces.StandingAt(role.AiPath.Ahead(role.AiPath.MaxSpeed * seconds)));
            }
        }

        void Add(Rect face)
        {
            var shown = OnScreen(face);
            if (shown.Overlaps(within)) into.Add(shown);
        }

        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }

    static bool LiesOverAny(List<Rect> things, Rect bubble)
    {
        for (int i = 0; i < things.Count; i++)
            if (things[i].Overlaps(bubble)) return true;
        return false;
    }

    /// <summary>The part of the screen about a table that its bubble may come over, wherever it stands, in screen pixels.</summary>
    static readonly Vector2 Reach = new(2 * (160 + 64 + Gap), 2 * (128 + 48 + Gap));

    /// <summary>The faces of those who sit, or will sit, facing the room on the seats of the tables, where they stand on the screen,
    /// within this part of it (of a table out of view too, which the player sees once he looks along the floor); a guest who
    /// sits with her back to the room shows none.</summary>
    static void AddSeatedFaces(List<Rect> into, Rect within)
    {
        if (Camera.Main is not { } camera || LanternLane.Management.FacilityInstanceManager.Existing is not { } facilities) return;
        foreach (var table in facilities.GetAllTables())
            if (table.Node.ActiveInTree && table.TableConfiguration is { } config)
                foreach (var chair in config.ChairList.Chairs)
                    foreach (var seat in chair.Seats)
                        if (seat.RoleDir is not (DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45))
                        {
                            var face = Faces.OnSeat(seat);
                            var shown = Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max));
                            if (shown.Overlaps(within)) into.Add(shown);
                        }
    }

    /// <summary>The faces of those shown who stand still, as drawn, and not on a seat, workers, guests on foot and visitors, where
    /// they stand on the screen, within this part of it; or their whole heads, hair and hats, as drawn: a bubble just over a face,
    /// on a cook's tall hat, reads as lying on his head.</summary>
    static void AddStillFigures(List<Rect> into, Rect within, bool heads)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        Add(manager.Roles);
        Add(manager.Signed);

        void Add(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count; i++)
                if (roles[i] is var role && Faces.Shown(role) && !Faces.Seated(role) && Faces.HoldsStill(role)
                    && (heads ? Faces.DrawnHeadOnScreen(role, camera) : Faces.DrawnOnScreen(role, camera)) is var shown && shown.Overlaps(within))
                    into.Add(shown);
        }
    }

    /// <summary>Whether a part of the screen, in screen pixels, lies over the face of somebody shown on foot, walking or still, as
    /// drawn: a table's bubble is drawn faint there, its place kept, since one walking passes in a moment and one who stands still
    /// it moves off at its next look.</summary>
    public static bool OverAFaceOnFoot(Rect screen)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return false;
        return Under(manager.Roles) || Under(manager.Signed);

        bool Under(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count; i++)
                if (Faces.Shown(roles[i]) && !Faces.Seated(roles[i]) && Faces.DrawnOnScreen(roles[i], camera).Overlaps(screen)) return true;
            return false;
        }
    }

    /// <summary>The whole heads of the guests seated with their backs to the room, on the near side of a table, whose hair and hats
    /// rise over its near edge, where they stand on the screen, within this part of it: a bubble over one hides who sits there.</summary>
    static void AddBacksOfHeads(List<Rect> into, Rect within)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Customer { Seat: { RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } seat } guest
                && Faces.Shown(guest) && Faces.Seated(guest))
            {
                var head = SeatedHead(seat, guest);
                var shown = Rect.Between(camera.WorldToScreen(head.Min), camera.WorldToScreen(head.Max));
                if (shown.Overlaps(within)) into.Add(shown);
            }
    }

    /// <summary>The signs over heads, the drops on the floor and the edge controls, where they stand on the screen.</summary>
    static void AddOthers(List<Rect> into)
    {
        EdgeControls.AddOnScreen(into);
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } roles) return;
        var signed = roles.Signed;
        for (int i = 0; i < signed.Count; i++)
            if (signed[i] is { Sign: { Sprite: { } picture } sign, Node.ActiveInTree: true }) into.Add(OnScreen(PersonDropItem.WorldArea(sign.Node, picture)));
        var drops = roles.RoleDropHolder.Children;
        for (int i = 0; i < drops.Count; i++)
        {
            if (!drops[i].ActiveInTree || drops[i].Find("Body") is not { } body) continue;
            var reach = new Vector2(PersonDropItem.Radius);
            into.Add(OnScreen(Rect.Between(body.WorldPosition - reach, body.WorldPosition + reach)));
        }

        Rect OnScreen(Rect world) => Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }
}
