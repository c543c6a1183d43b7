namespace LanternLane.Engine;

/// <summary>
/// A node's rectangle and its wishes for layout. A parent with a <see cref="Layout"/> lines its children up; otherwise each is placed by
/// its anchors. Moving a placed node by hand, or with a tween, shifts it from its place, and the shift outlasts later layouts.
/// </summary>
public sealed partial class Box(Node node)
{
    public Node Node => node;

    /// <summary>A fixed width; null fits the content or stretches.</summary>
    public float? Width { get; set => Set(ref field, value); }

    public float? Height { get; set => Set(ref field, value); }
    public Vector2 MinSize { get; set => Set(ref field, value); }
    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Fractions of the parent. Along an axis where the two anchors differ, the box stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The point of this box that lies on the anchor.</summary>
    public Vector2 Handle { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>Pixels from the anchor, y up.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    /// <summary>The point of this box that is the node's origin, round which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Anchor.Center;

    public Insets Margin { get; set => Set(ref field, value); }
    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set => Set(ref field, value); }

    /// <summary>Its place across a row or column, if not the one that the parent gives all children.</summary>
    public Align? AlignSelf { get; set => Set(ref field, value); }

    /// <summary>Placed by its anchors on the parent's whole rectangle, whatever its layout, and adding nothing to its size.</summary>
    public bool Floating { get; set => Set(ref field, value); }

    /// <summary>May be wider than its parent, like the content of a sideways scroll view.</summary>
    public bool Unbounded { get; set => Set(ref field, value); }

    public Layout? Layout { get; set => Set(ref field, value); }

    /// <summary>The picture or text whose size the box fits.</summary>
    public IMeasured? Content { get; set => Set(ref field, value); }

    /// <summary>Cuts off the drawing and the touches of all below it at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops touches. Controls set it themselves.</summary>
    public bool Solid { get; set; }

    /// <summary>A smaller box takes touches as if it were this wide and high.</summary>
    public float LeastHitSize { get; set; }

    /// <summary>Given a screen point inside a solid box, false lets the touch through.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    /// <summary>As of the last layout; see <see cref="LayoutNow"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>In the node's own pixels, y up.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Rect WorldRect => Rect.Transform(node.WorldMatrix);

    public Rect ScreenRect => Rect.Between(Screen.FromInterface(WorldRect.Min), Screen.FromInterface(WorldRect.Max));

    /// <summary>The rectangle as a <see cref="Painter"/> takes it, y down.</summary>
    public SkiaSharp.SKRect PaintRect => SkiaSharp.SKRect.Create(Rect.X, -Rect.Top, Size.X, Size.Y);

    void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }
}

/// <summary>Content with a size of its own.</summary>
public interface IMeasured
{
    Vector2 Measure(float maxWidth);
}
