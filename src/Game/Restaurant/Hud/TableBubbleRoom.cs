namespace LanternLane.Simulation;

/// <summary>
/// The place over a table that its bubble shares with what else floats there: the sign over the head of somebody standing in
/// front of the table (the travelling merchant's pouch) and the pieces that guests drop. They never lie over one another: a drop
/// falls beside the bubble's place (<see cref="PersonDropItem.ClearOfTables"/>), and where a sign stands on it the bubble moves
/// along the table to the nearest place clear of the signs and the drops, its tip still on the table. It keeps clear of the
/// controls at the screen's edges alike, since its click would land on the button over it: over a table by the wall under a
/// column, as in the buffet, the garden and the theatre, it stands inward along the table.
/// </summary>
public static class TableBubbleRoom
{
    /// <summary>The places the bubble may take, in screen pixels along the table from its middle, nearest first: at most a little
    /// less than half a table, so that the bubble stays over it.</summary>
    static readonly float[] Asides = [0, -20, 20, -40, 40, -60, 60, -80, 80, -100, 100, -120, 120, -140, 140, -160, 160];

    /// <summary>The room kept between the bubble and what it keeps off, in screen pixels.</summary>
    const float Gap = 6;

    static readonly List<Rect> others = [];

    /// <summary>How far along the table its bubble stands, in screen pixels, over a table at this point of the screen: the nearest
    /// place to the middle that lies over no sign, no drop and no edge control; where none does, the middle.</summary>
    public static float AsideFor(Vector2 table)
    {
        others.Clear();
        AddOthers(others);
        if (others.Count == 0) return 0;
        foreach (float aside in Asides)
            if (!LiesOverAny(Bubbles.SpotOnScreenOver(table + new Vector2(aside, 0)).Expand(Gap))) return aside;
        return 0;
    }

    static bool LiesOverAny(Rect bubble)
    {
        for (int i = 0; i < others.Count; i++)
            if (others[i].Overlaps(bubble)) return true;
        return false;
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
