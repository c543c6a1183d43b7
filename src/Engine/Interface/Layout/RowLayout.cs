/*
 * Settles the widths first and takes the heights from them, since each child is asked for its
 * height at the width it was given. Measure and Arrange both begin with Share, which fills widths
 * by child index. Share passes an overfull row to Squeeze, and otherwise splits the spare width by
 * Grow.
 */
namespace LanternLane.Engine;

/// <summary>Children from left to right. When they do not fit, those without a fixed width give way, the widest first.</summary>
public sealed record RowLayout : Layout
{
    protected internal override Vector2 Measure(Box box, float maxWidth)
    {
        var children = box.Node.Children;
        Span<float> widths = stackalloc float[children.Count];
        Share(children, maxWidth, widths);
        var size = new Vector2(-Spacing, 0);
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            var wanted = child.Wanted(widths[i]);
            size = new(size.X + wanted.X + Spacing, MathF.Max(size.Y, wanted.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected internal override void Arrange(Box box, Rect area)
    {
        var children = box.Node.Children;
        Span<float> widths = stackalloc float[children.Count];
        var (spare, count) = Share(children, area.Width, widths);
        var (lead, gap) = Spread(spare, count);
        float left = area.X + lead;
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            var align = child.AlignSelf ?? Cross;
            float height = align == Align.Stretch && child.Height is null ? area.Height : child.Wanted(widths[i]).Y;
            child.Place(new(left, area.Top - Before(align, area.Height - height) - height, widths[i], height));
            left += widths[i] + gap;
        }
    }

    /// <summary>Gives each child its width, and returns the room left over and the number of children.</summary>
    (float Spare, int Count) Share(IReadOnlyList<Node> children, float width, Span<float> widths)
    {
        var (spare, shares, count) = (width + Spacing, 0f, 0);
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            widths[i] = child.Grow > 0 ? 0 : child.Wanted(width).X;
            spare -= widths[i] + Spacing;
            shares += child.Grow;
            count++;
        }
        // The small tolerance keeps rounding errors from setting off a squeeze. Growing children
        // stay at width 0 on this path.
        if (spare < -0.01f) return (Squeeze(children, widths, -spare), count);
        for (int i = 0; i < children.Count; i++)
        {
            // In a width of 320 with gaps of 10, a fixed child of 90 leaves 210, so Grow values of
            // 1 and 2 get 70 and 140.
            if (Box.InFlow(children[i]) is { Grow: > 0 } child) widths[i] = spare * child.Grow / shares;
        }
        return (shares > 0 ? 0 : spare, count);
    }

    static float Squeeze(IReadOnlyList<Node> children, Span<float> widths, float excess)
    {
        const float Step = 8;
        // Taking a small step from the widest each time levels the widths: 100 and 90 with an
        // excess of 30 end at 78 and 82.
        while (excess > 0)
        {
            int widest = -1;
            for (int i = 0; i < children.Count; i++)
            {
                // Asking for a whole step above the minimum means no step can take a child below
                // MinSize.X.
                bool gives = Box.InFlow(children[i]) is { Width: null } child && widths[i] >= child.MinSize.X + Step;
                if (gives && (widest < 0 || widths[i] > widths[widest])) widest = i;
            }
            if (widest < 0) break;
            widths[widest] -= MathF.Min(Step, excess);
            excess -= MathF.Min(Step, excess);
        }
        // What nobody could give comes back as negative spare, so Spread sees that the row still
        // overflows.
        return -excess;
    }
}
