namespace LanternLane.Engine;

partial class Box
{
    static readonly (float Width, Vector2 Size) Unmeasured = (float.NaN, default);

    // A row asks each child at two widths, so two answers are kept.
    (float Width, Vector2 Size) measured = Unmeasured, measuredBefore = Unmeasured;
    bool dirty, queued, movedBeforePlaced;
    Vector2? place;

    Box? ParentBox => node.Parent is { HasBox: true } parent ? parent.Box : null;

    /// <summary>Brings every changed layout up to date. The engine does so each frame, and before drawing and hit tests.</summary>
    public static void LayoutAll() => Stage.Service<Changed>().LateUpdate();

    /// <summary>Lays out at once, for code that reads sizes or positions just after changing them.</summary>
    public void LayoutNow()
    {
        if (ParentBox is { } parent) parent.LayoutNow();
        else if (dirty) Resize(Measure(float.PositiveInfinity));
    }

    /// <summary>Says that the content's size may have changed.</summary>
    public void Invalidate()
    {
        (dirty, measured, measuredBefore) = (true, Unmeasured, Unmeasured);
        if (ParentBox is { } parent) parent.Invalidate();
        else QueueIfRoot();
    }

    /// <summary>The size that the box wants, margins included, given at most this width.</summary>
    public Vector2 Wanted(float maxWidth) => Measure(maxWidth - Margin.Horizontal) + Margin.Size;

    /// <summary>Puts the box, with its margins, in a rectangle of the parent's space. For layouts.</summary>
    public void Place(Rect slot)
    {
        var area = slot.Shrink(Margin);
        var origin = area.PointAt(Pivot);
        if (place is not null || !movedBeforePlaced) node.Shift(origin - (place ?? node.Position));
        (place, movedBeforePlaced) = (origin, false);
        Resize(Vector2.Max(area.Size, Vector2.Zero));
    }

    /// <summary>The box of a child that takes part in its parent's layout, or null.</summary>
    internal static Box? InFlow(Node child) =>
        child is { Active: true, HasBox: true, Destroyed: false, Box.Floating: false } ? child.Box : null;

    internal void MovedByHand() => movedBeforePlaced = place is null && (node.Parent is not null || node.Position != Vector2.Zero);

    internal void ForgetPlace() => (place, movedBeforePlaced) = (null, movedBeforePlaced && place is null);

    internal void QueueIfRoot()
    {
        if (queued || !dirty || !node.ActiveInTree || ParentBox is not null) return;
        queued = true;
        Stage.Service<Changed>().Roots.Enqueue(this);
    }

    Vector2 Measure(float maxWidth)
    {
        if (Width is { } width && Height is { } height) return new(width, height);
        maxWidth = Width ?? MathF.Min(Unbounded ? float.PositiveInfinity : MathF.Max(0, maxWidth), MaxSize.X);
        if (measured.Width == maxWidth) return measured.Size;
        if (measuredBefore.Width == maxWidth) return measuredBefore.Size;
        float inner = maxWidth - Padding.Horizontal;
        var size = Vector2.Max(Content?.Measure(inner) ?? Vector2.Zero, Layout?.Measure(this, inner) ?? LargestChild(inner)) + Padding.Size;
        size = Vector2.Max(MinSize, Vector2.Min(size, new(maxWidth, MaxSize.Y)));
        (measuredBefore, measured) = (measured, (maxWidth, new(Width ?? size.X, Height ?? size.Y)));
        return measured.Size;
    }

    Vector2 LargestChild(float maxWidth)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (InFlow(node.Children[i]) is { } child) size = Vector2.Max(size, child.Wanted(maxWidth));
        }
        return size;
    }

    void Resize(Vector2 size)
    {
        if (!dirty && size == Size) return;
        (Size, dirty) = (size, false);
        var inner = Rect.Shrink(Padding);
        Layout?.Arrange(this, inner);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, HasBox: true, Box: var child }) continue;
            if (child.Floating) child.PlaceByAnchors(Rect, float.PositiveInfinity);
            else if (Layout is null) child.PlaceByAnchors(inner, inner.Width);
        }
    }

    void PlaceByAnchors(Rect parent, float maxWidth)
    {
        var span = Rect.Between(parent.PointAt(AnchorMin), parent.PointAt(AnchorMax));
        bool wide = AnchorMin.X != AnchorMax.X && Width is null, tall = AnchorMin.Y != AnchorMax.Y && Height is null;
        var size = wide && tall ? span.Size : Wanted(wide ? span.Width : maxWidth);
        size = new(wide ? span.Width : size.X, tall ? span.Height : size.Y);
        var corner = span.PointAt(Handle) - size * Handle + Offset;
        Place(new(corner.X, corner.Y, size.X, size.Y));
    }

    sealed class Changed : StageService
    {
        public readonly Queue<Box> Roots = new();

        protected internal override void LateUpdate()
        {
            while (Roots.TryDequeue(out var root))
            {
                root.queued = false;
                root.LayoutNow();
            }
        }
    }
}
