namespace LanternLane.Simulation;

/// <summary>
/// The figures in view as floating lines over the restaurant were placed, each as he was then, holding still or on his way. One who
/// has set out since on a way that takes his face under a line, as the cashier going to the till, has turned on his way towards
/// another place, as the cleaner sent to a new broom, or has stopped with his face under one, was counted otherwise than he now goes: a face that stops where a line rises counts for the rest of its rise, a
/// walker's for his way, and the lines are placed again.
/// </summary>
public sealed class FacesSincePlaced
{
    readonly List<RoleBase> still = [], walking = [], now = [];
    readonly List<WaitingBubbles.FaceTime> way = [];

    /// <summary>Where each of those on their way was going as he was last counted: one who goes elsewhere since has turned.</summary>
    readonly Dictionary<RoleBase, Vector2> goingTo = [];

    /// <summary>Every figure noted or looked at since the lines were placed: one not among them has come into view since, as a
    /// guest in at the door or a worker back from the kitchen.</summary>
    readonly HashSet<RoleBase> seen = [];

    /// <summary>The walkers whose way, as it was first looked at after the lines were placed, or whose face since, came under a
    /// line: each of the others is looked at as his face comes under one.</summary>
    readonly HashSet<RoleBase> wayUnder = [];
    bool waysLooked;

    /// <summary>Notes the figures as they are now, as the lines are placed over the restaurant.</summary>
    public void Note()
    {
        Clear();
        WaitingBubbles.AddStill(still);
        WaitingBubbles.AddWalking(walking);
        seen.UnionWith(still);
        seen.UnionWith(walking);
        foreach (var role in walking) NoteWhereTo(role);
    }

    void NoteWhereTo(RoleBase role)
    {
        if (role.AiPath is { } path) goingTo[role] = path.Destination;
    }

    /// <summary>Whether one on his way goes elsewhere than he was going as he was last counted.</summary>
    bool Turned(RoleBase role) =>
        role.AiPath is { } path && goingTo.TryGetValue(role, out var to) && path.Destination != to;

    /// <summary>Forgets them, as lines placed over a window, which keep off no face of the restaurant.</summary>
    public void Clear()
    {
        still.Clear();
        walking.Clear();
        seen.Clear();
        goingTo.Clear();
        wayUnder.Clear();
        waysLooked = false;
    }

    /// <summary>Whether one of them has set out or stopped since, his face now under one of the <paramref name="lines"/>, each the
    /// room on the screen that a line takes over the rest of its rise, with the seconds it stays yet; each figure is looked at once
    /// as he changes.</summary>
    public bool CameUnder(List<(Rect Room, float SecondsLeft)> lines)
    {
        if (lines.Count == 0) return false;
        return Changed(still, setOut: true, lines) || Changed(walking, setOut: false, lines) || Arrived(lines) || Strayed(lines);
    }

    /// <summary>Whether one on his way, his way weighed clear of the lines, has his face under one of them all the same, as a walker
    /// who steps aside off his way to pass a seated guest's head and comes under a line from beside it.</summary>
    bool Strayed(List<(Rect Room, float SecondsLeft)> lines)
    {
        if (!waysLooked)
        {
            waysLooked = true;
            foreach (var role in walking)
                if (Under(role, lines)) wayUnder.Add(role);
            return false;
        }
        foreach (var role in walking)
            if (!wayUnder.Contains(role) && WaitingBubbles.StandingFaceOnScreen(role) is { } face && lines.Exists(line => line.Room.Overlaps(face)))
            {
                wayUnder.Add(role);
                return true;
            }
        return false;
    }

    /// <summary>Whether one who has come into view since, not counted as the lines were placed, has his face, where he stands or
    /// on his way, under one of them; each is looked at once as he comes, and then as he sets out or stops.</summary>
    bool Arrived(List<(Rect Room, float SecondsLeft)> lines)
    {
        now.Clear();
        WaitingBubbles.AddStill(now);
        int stillNow = now.Count;
        WaitingBubbles.AddWalking(now);
        for (int i = 0; i < now.Count; i++)
        {
            var role = now[i];
            if (!seen.Add(role)) continue;
            (i < stillNow ? still : walking).Add(role);
            if (i >= stillNow) NoteWhereTo(role);
            if (Under(role, lines)) return true;
        }
        return false;
    }

    bool Under(RoleBase role, List<(Rect Room, float SecondsLeft)> lines)
    {
        foreach (var (room, left) in lines)
        {
            way.Clear();
            WaitingBubbles.AddFaceTimes(way, left, role);
            foreach (var (face, _) in way)
                if (face.Overlaps(room)) return true;
        }
        return false;
    }

    bool Changed(List<RoleBase> figures, bool setOut, List<(Rect Room, float SecondsLeft)> lines)
    {
        for (int i = figures.Count - 1; i >= 0; i--)
        {
            var role = figures[i];
            if (!role.IsShown || !role.Node.ActiveInTree)
            {
                figures.RemoveAt(i);
                continue;
            }
            // One still on his way but turned towards another place is counted on his new way, and stays among the walkers.
            if (!setOut && WaitingBubbles.OnHisWay(role) && Turned(role))
            {
                NoteWhereTo(role);
                if (Under(role, lines)) return true;
                continue;
            }
            if (WaitingBubbles.OnHisWay(role) != setOut) continue;
            // Counted among the others from now, so that one who stops and sets out again, as a waiter at the end of a short
            // step who turns back along the line, is looked at again as he sets out: dropped, he walked under it unseen.
            figures.RemoveAt(i);
            (setOut ? walking : still).Add(role);
            if (setOut) NoteWhereTo(role);
            if (Under(role, lines)) return true;
        }
        return false;
    }
}
