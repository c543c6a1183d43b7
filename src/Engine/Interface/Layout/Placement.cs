namespace LanternLane.Engine;

/// <summary>The words of a layout: each sets one thing on a node and returns the node.</summary>
public static class Placement
{
    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width) => node.Set(box => box.Width = width);

    public static Node Height(this Node node, float height) => node.Set(box => box.Height = height);

    public static Node AtLeast(this Node node, float width = 0, float height = 0) => node.Set(box => box.MinSize = new(width, height));

    public static Node AtMost(this Node node, float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
        node.Set(box => box.MaxSize = new(width, height));

    /// <summary>Takes a share of the room left over along a row or column.</summary>
    public static Node Grow(this Node node, float share = 1) => node.Set(box => box.Grow = share);

    /// <summary>Takes all the room there is, in any kind of parent.</summary>
    public static Node Fill(this Node node) =>
        node.Grow().AlignSelf(Align.Stretch).Set(box => (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One));

    /// <summary>Covers the parent's whole rectangle, outside its layout: a background or an overlay.</summary>
    public static Node Cover(this Node node) => node.Fill().Set(box => box.Floating = true);

    /// <summary>Floats inside the parent at one of its <see cref="Anchor"/>s, moved by x and y (up).</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.On(anchor, x, y).Set(box => box.Handle = anchor);

    /// <summary>Floats with its middle on one of the parent's <see cref="Anchor"/>s, like a badge on a corner.</summary>
    public static Node On(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.Set(box =>
        (box.AnchorMin, box.AnchorMax, box.Handle, box.Offset, box.Floating) = (anchor, anchor, Anchor.Center, new(x, y), true));

    /// <summary>Floats along the parent's top or bottom, or across its middle, at the parent's width.</summary>
    public static Node Along(this Node node, Vector2 anchor, float y = 0) =>
        node.At(anchor, 0, y).Set(box => (box.AnchorMin, box.AnchorMax) = (new(0, anchor.Y), new(1, anchor.Y)));

    public static Node AlignSelf(this Node node, Align align) => node.Set(box => box.AlignSelf = align);

    public static Node Pivot(this Node node, Vector2 pivot) => node.Set(box => box.Pivot = pivot);

    public static Node Pad(this Node node, Insets padding) => node.Set(box => box.Padding = padding);

    public static Node Pad(this Node node, float horizontal, float vertical) => node.Pad(new Insets(horizontal, vertical));

    public static Node Margin(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Set(box => box.Margin = new(left, top, right, bottom));

    /// <summary>The spacing of a row, column or grid.</summary>
    public static Node Gap(this Node node, float spacing) => node.Set(box => box.Layout = box.Layout! with { Spacing = spacing });

    /// <inheritdoc cref="GridLayout.EvenRows"/>
    public static Node UnevenRows(this Node node) => node.Set(box => box.Layout = (GridLayout)box.Layout! with { EvenRows = false });

    /// <inheritdoc cref="Layout.Justify"/>
    public static Node Justify(this Node node, Align align) => node.Set(box => box.Layout = box.Layout! with { Justify = align });

    /// <inheritdoc cref="Layout.Cross"/>
    public static Node Cross(this Node node, Align align) => node.Set(box => box.Layout = box.Layout! with { Cross = align });

    public static Node Arrange(this Node node, Layout layout) => node.Set(box => box.Layout = layout);

    /// <inheritdoc cref="Box.Clips"/>
    public static Node Clip(this Node node) => node.Set(box => box.Clips = true);

    /// <inheritdoc cref="Box.Solid"/>
    public static Node Solid(this Node node) => node.Set(box => box.Solid = true);

    public static Node Named(this Node node, string name) => node.Set(_ => node.Name = name);

    /// <summary>Starts inactive.</summary>
    public static Node Hidden(this Node node) => node.Set(_ => node.Active = false);

    /// <summary>Keeps the node in a field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Keeps the first component of a kind, on the node or below it, in a field.</summary>
    public static Node As<T>(this Node node, out T field) where T : Component
    {
        field = node.GetBelow<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on or below this node.");
        return node;
    }

    static Node Set(this Node node, Action<Box> change)
    {
        change(node.Box);
        return node;
    }
}
