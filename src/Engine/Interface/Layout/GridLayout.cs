namespace LanternLane.Engine;

/// <summary>Children in rows of equal cells. <see cref="Layout.Justify"/> places a last row that is not full.</summary>
public sealed record GridLayout(int Columns) : Layout
{
    protected internal override Vector2 Measure(Box box, float maxWidth)
    {
        var (cell, count) = LargestCell(box, CellWidth(maxWidth));
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        return Vector2.Max(cells * (cell + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    protected internal override void Arrange(Box box, Rect area)
    {
        float width = CellWidth(area.Width);
        var (largest, count) = LargestCell(box, width);
        for (int i = 0, index = 0; i < box.Node.Children.Count; i++)
        {
            if (Box.InFlow(box.Node.Children[i]) is not { } child) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            float empty = Math.Max(0, (row + 1) * Columns - count) * (width + Spacing);
            var center = new Vector2(
                area.X + Before(Justify, empty) + column * (width + Spacing) + width / 2,
                area.Top - row * (largest.Y + Spacing) - largest.Y / 2);
            var size = child.Wanted(width);
            child.Place(Rect.Around(center, new(child.Width is null ? width : size.X, child.Height is null ? largest.Y : size.Y)));
        }
    }

    float CellWidth(float width) => (width - Spacing * (Columns - 1)) / Columns;

    static (Vector2 Size, int Count) LargestCell(Box box, float width)
    {
        var (size, count) = (Vector2.Zero, 0);
        for (int i = 0; i < box.Node.Children.Count; i++)
        {
            if (Box.InFlow(box.Node.Children[i]) is { } child) (size, count) = (Vector2.Max(size, child.Wanted(width)), count + 1);
        }
        return (size, count);
    }
}
