namespace LanternLane.Engine;

/// <summary>Finds the interface node at a screen point, in reverse drawing order.</summary>
static class HitTest
{
    public static Node? At(Vector2 screen)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(screen)) return null;
        Box.LayoutAll();
        var canvases = Canvas.InOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var node = canvases[i].Node;
            if (!canvases[i].IsOnScreen || !IsTouchable(node.Parent)) continue;
            // A small control takes clicks a little beyond its edges (Box.LeastHitSize), but not on another control's own box: a
            // click there is that one's, as on the arrow up under the row of scores, whose decor score's widened foot took the top of
            // the arrow and opened the Facilities window. So the controls' own boxes are looked at first, then the widened ones.
            Node? drawn = null, settled = null;
            foreach (bool widened in (ReadOnlySpan<bool>)[false, true])
            {
                // A button that grows in takes a click where it is drawn on the way, and one where it will stand; but a row of a list
                // only where it is drawn, since a click aimed at one row would otherwise reach the row that will stand there.
                drawn = Within(node, node.Parent!.WorldMatrix, screen, settled: false, widened);
                if (drawn?.GetAbove<IClickHandler>() is not null) return drawn;
                settled = Within(node, TouchMatrix(node.Parent!), screen, settled: true, widened);
                if (settled?.GetAbove<IClickHandler>() is not null) return RowBesides(drawn, settled) is { } list ? drawn ?? list : settled;
            }
            if ((drawn ?? settled) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The list that a settled hit is in a row of while the drawn point is not over that row: the click is the list's, which
    /// does nothing with it.</summary>
    static Node? RowBesides(Node? drawn, Node settled)
    {
        for (var row = settled; row.Parent is { } content; row = content)
        {
            if (content.Parent?.Get<ScrollView>() is { } list && list.Content == content && (drawn is null || !drawn.IsWithin(row)))
                return list.Node;
        }
        return null;
    }

    static Matrix3x2 TouchMatrix(Node node) => node.Parent is null ? node.TouchMatrix : node.TouchMatrix * TouchMatrix(node.Parent);

    static bool IsTouchable(Node? node) => node is null || (node.Touchable && IsTouchable(node.Parent));

    static Node? Within(Node node, in Matrix3x2 parent, Vector2 screen, bool settled, bool widened)
    {
        var matrix = (settled ? node.TouchMatrix : node.LocalMatrix) * parent;
        if (!node.Active || !node.Touchable || node.Destroyed || !Matrix3x2.Invert(matrix, out var inverse)) return null;
        var local = Vector2.Transform(Screen.ToInterface(screen), inverse);
        var box = node.HasBox ? node.Box : null;
        if (box is { Clips: true } && !box.Rect.Contains(local)) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (!child.StartsCanvas && Within(child, matrix, screen, settled, widened) is { } hit) return hit;
        }
        if (box is not { Solid: true }) return null;
        var area = widened ? Rect.Around(box.Rect.Center, Vector2.Max(box.Size, new(box.LeastHitSize))) : box.Rect;
        return area.Contains(local) && box.HitFilter?.Invoke(screen) != false ? node : null;
    }
}
