namespace LanternLane.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed record ColumnLayout : Layout
{
    protected internal override Vector2 Measure(Box box, float maxWidth)
    {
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
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            spare -= Spacing + (child.Grow > 0 ? 0 : child.Wanted(area.Width).Y);
            shares += child.Grow;
            count++;
        }
        var (lead, gap) = Spread(shares > 0 ? 0 : spare, count);
        float top = area.Top - lead;
        for (int i = 0; i < children.Count; i++)
        {
            if (Box.InFlow(children[i]) is not { } child) continue;
            var (size, align) = (child.Wanted(area.Width), child.AlignSelf ?? Cross);
            if (child.Grow > 0) size.Y = MathF.Max(0, spare) * child.Grow / shares;
            if (align == Align.Stretch && child.Width is null) size.X = area.Width;
            child.Place(new(area.X + Before(align, area.Width - size.X), top - size.Y, size.X, size.Y));
            top -= size.Y + gap;
        }
    }
}
