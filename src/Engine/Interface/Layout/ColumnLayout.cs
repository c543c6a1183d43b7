/*
 * Stacks a box's children downwards, with y pointing up, so placing starts at the area's top edge
 * and subtracts. Measure adds up what the children want. Arrange first takes the non-growing
 * children and the gaps out of the area's height, then Share divides the rest among the growing
 * ones, within the caps that Limit worked out. Limit and RowsLimit call each other to follow
 * columns nested in columns.
 */
namespace LanternLane.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed record ColumnLayout : Layout
{
    protected internal override Vector2 Measure(Box box, float maxWidth)
    {
        // Starting one gap below zero cancels the extra gap the loop adds, so n children count n -
        // 1 gaps. With none in flow the height stays at minus Spacing, which the final Max lifts
        // to zero.
        var size = new Vector2(0, -Spacing);
        for (int i = 0; i < box.Node.Children.Count; i++)
        {
            if (Box.InFlow(box.Node.Children[i]) is not { } child) continue;
            var wanted = child.Wanted(maxWidth);
            size = new(MathF.Max(size.X, wanted.X), size.Y + wanted.Y + Spacing);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected internal override void Arrange(Box box, Rect area)
    {
        var children = box.Node.Children;
        var (spare, shares, count) = (area.Height + Spacing, 0f, 0);
        Span<float> heights = stackalloc float[children.Count], limits = stackalloc float[children.Count];
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            spare -= Spacing + (child.Grow > 0 ? 0 : child.Wanted(area.Width).Y);
            if (child.Grow > 0) limits[i] = Limit(child, area.Width);
            shares += child.Grow;
            count++;
        }
        float left = Share(children, MathF.Max(0, spare), shares, heights, limits);
        // With no growing child the raw spare is used, and it is negative when the rows overflow:
        // Justify at End or Center then shifts the column up past the area's top.
        var (lead, gap) = Spread(shares > 0 ? left : spare, count);
        float top = area.Top - lead;
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            var (size, align) = (child.Wanted(area.Width), child.AlignSelf ?? Cross);
            if (child.Grow > 0) size.Y = heights[i];
            if (align == Align.Stretch && child.Width is null) size.X = area.Width;
            child.Place(new(area.X + Before(align, area.Width - size.X), top - size.Y, size.X, size.Y));
            top -= size.Y + gap;
        }
    }

    /// <summary>Shares the room among the growing children, none past its limit: what one cannot take goes to the others, as a
    /// <c>Space</c> below a panel sized to its rows. Returns the room that none could take.</summary>
    static float Share(IReadOnlyList<Node> children, float room, float shares, Span<float> heights, Span<float> limits)
    {
        // Pinning a child at its limit raises the share of the others, which can push an earlier
        // one past its own limit, so passes repeat until none pins. With 300 for two equal shares
        // and limits of 100 and infinity, the first takes 100 and the second 200. A limit of -1
        // marks a child as settled.
        for (int round = 0; round < children.Count && shares > 0; round++)
        {
            bool pinned = false;
            for (int i = 0; i < children.Count; i++)
                if (Box.InFlow(children[i]) is { Grow: > 0 } child && limits[i] >= 0 && room * child.Grow / shares > limits[i])
                {
                    (heights[i], room, shares, limits[i], pinned) = (limits[i], room - limits[i], shares - child.Grow, -1, true);
                }
            if (!pinned) break;
        }
        for (int i = 0; i < children.Count; i++)
            if (Box.InFlow(children[i]) is { Grow: > 0 } child && limits[i] >= 0) heights[i] = shares > 0 ? room * child.Grow / shares : 0;
        return shares > 0 ? 0 : room;
    }

    /// <summary>The most height a growing box takes, margins included: its <see cref="Box.MaxSize"/>, or, for a column whose growing
    /// children all have a limit, what its rows come to if that is less.</summary>
    static float Limit(Box box, float width) => MathF.Min(box.MaxSize.Y + box.Margin.Vertical, RowsLimit(box, width));

    static float RowsLimit(Box box, float width)
    {
        if (box.Layout is not ColumnLayout column) return float.PositiveInfinity;
        var children = box.Node.Children;
        float inner = width - box.Margin.Horizontal - box.Padding.Horizontal, sum = -column.Spacing;
        bool grows = false;
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            grows |= child.Grow > 0;
            sum += column.Spacing + (child.Grow > 0 ? Limit(child, inner) : child.Wanted(inner).Y);
            if (!float.IsFinite(sum)) return float.PositiveInfinity;
        }
        // With 20 of padding, no margin, a gap of 10, a fixed row of 50 and a growing one limited
        // to 100, sum is 160 and the result 180.
        return grows ? MathF.Max(0, sum) + box.Padding.Vertical + box.Margin.Vertical : float.PositiveInfinity;
    }
}
