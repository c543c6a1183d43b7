namespace LanternLane.Engine;

/// <summary>Children in rows of equal cells. <see cref="Layout.Justify"/> places a last row that is not full, and
/// <see cref="Layout.Cross"/> a cell shorter than its row: at the row's top, as a row of buttons one of which has more under it.</summary>
public sealed record GridLayout(int Columns) : Layout
{
    /// <summary>Every row as tall as the tallest cell; false makes each row only as tall as its own tallest, so that one tall cell
    /// does not stretch the rows without one.</summary>
    public bool EvenRows { get; init; } = true;

    protected internal override Vector2 Measure(Box box, float maxWidth)
    {
        float width = CellWidth(maxWidth);
        var (cell, count) = LargestCell(box, width);
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        var size = cells * (cell + new Vector2(Spacing)) - new Vector2(Spacing);
        if (!EvenRows) size.Y = RowHeights(box, width, count).Sum() + Spacing * (cells.Y - 1);
        return Vector2.Max(size, Vector2.Zero);
    }

    protected internal override void Arrange(Box box, Rect area)
    {
        float width = CellWidth(area.Width);
        var (largest, count) = LargestCell(box, width);
        var heights = EvenRows ? null : RowHeights(box, width, count);
        float top = area.Top;
        for (int i = 0, index = 0; i < box.Node.Children.Count; i++)
        {
            if (Box.InFlow(box.Node.Children[i]) is not { } child) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            float height = heights?[row] ?? largest.Y;
            if (column == 0 && row > 0) top -= (heights?[row - 1] ?? largest.Y) + Spacing;
            float empty = Math.Max(0, (row + 1) * Columns - count) * (width + Spacing);
            var size = child.Wanted(width);
            float tall = child.Height is null ? height : size.Y;
            var center = new Vector2(area.X + Before(Justify, empty) + column * (width + Spacing) + width / 2,
                top - Before(Cross, height - tall) - tall / 2);
            child.Place(Rect.Around(center, new(child.Width is null ? width : size.X, tall)));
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

    /// <summary>The height of each row's tallest cell.</summary>
    float[] RowHeights(Box box, float width, int count)
    {
        var heights = new float[(count + Columns - 1) / Columns];
        for (int i = 0, index = 0; i < box.Node.Children.Count; i++)
        {
            if (Box.InFlow(box.Node.Children[i]) is not { } child) continue;
            int row = index++ / Columns;
            heights[row] = MathF.Max(heights[row], child.Wanted(width).Y);
        }
        return heights;
    }
}
