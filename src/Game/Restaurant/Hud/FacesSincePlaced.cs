namespace LanternLane.Simulation;

/// <summary>
/// The figures in view as floating lines over the restaurant were placed, each as he was then, holding still or on his way. One who
/// has set out since on a way that takes his face under a line, as the cashier going to the till, or has stopped with his face
/// under one, was counted otherwise than he now goes: a face that stops where a line rises counts for the rest of its rise, a
/// walker's for his way, and the lines are placed again.
/// </summary>
public sealed class FacesSincePlaced
{
    readonly List<RoleBase> still = [], walking = [];
    readonly List<WaitingBubbles.FaceTime> way = [];

    /// <summary>Notes the figures as they are now, as the lines are placed over the restaurant.</summary>
    public void Note()
    {
        Clear();
        WaitingBubbles.AddStill(still);
        WaitingBubbles.AddWalking(walking);
    }

    /// <summary>Forgets them, as lines placed over a window, which keep off no face of the restaurant.</summary>
    public void Clear()
    {
        still.Clear();
        walking.Clear();
    }

    /// <summary>Whether one of them has set out or stopped since, his face now under one of the <paramref name="lines"/>, each the
    /// room on the screen that a line takes over the rest of its rise, with the seconds it stays yet; each figure is looked at once
    /// as he changes.</summary>
    public bool CameUnder(List<(Rect Room, float SecondsLeft)> lines)
    {
        if (lines.Count == 0) return false;
        return Changed(still, setOut: true, lines) || Changed(walking, setOut: false, lines);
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
            if (WaitingBubbles.OnHisWay(role) != setOut) continue;
            figures.RemoveAt(i);
            foreach (var (room, left) in lines)
            {
                way.Clear();
                WaitingBubbles.AddFaceTimes(way, left, role);
                foreach (var (face, _) in way)
                    if (face.Overlaps(room)) return true;
            }
        }
        return false;
    }
}
