namespace Tavik;

/// <summary>Fans its shown children out on an arc, like a hand of cards. Angles are degrees, counter-clockwise from the right.</summary>
public sealed class DynamicCenteredGridLayout : Component
{
    float sinceArranged;

    public float Radius { get; init; } = 200;
    public float ArcAngle { get; init; } = 90;

    /// <summary>The direction of the middle of the fan.</summary>
    public float StartAngle { get; init; } = 180;

    public float MinAngleBetweenItems { get; init; } = 20;
    public bool RotateToCenter { get; init; } = true;
    public Vector2 ItemSize { get; init; } = new(100);

    /// <summary>Seconds between arrangements of its own accord; null for none.</summary>
    public float? PreviewInterval { get; init; } = 1;

    public List<Node> GetActiveChildren() => [.. Node.Children.Where(child => child.Active && child.IsAlive())];

    public void ArrangeChildren()
    {
        var children = GetActiveChildren();
        int gaps = children.Count - 1;
        float spread = MathF.Min(ArcAngle, MinAngleBetweenItems * gaps);
        foreach (var (index, child) in children.Index())
        {
            float angle = StartAngle + spread / 2 - spread * index / Math.Max(1, gaps);
            child.Rotation = RotateToCenter ? angle + 90 : 0;
            var place = new Vector2(Radius, 0).Rotated(angle) + new Vector2(0, ItemSize.Y / 2).Rotated(child.Rotation);
            child.Size(ItemSize.X, ItemSize.Y).On(Anchor.Center, place.X, place.Y);
        }
    }

    protected override void OnEnable() => ArrangeChildren();

    protected override void OnUpdate()
    {
        if (PreviewInterval is null || (sinceArranged += Time.Delta) < PreviewInterval) return;
        sinceArranged = 0;
        ArrangeChildren();
    }
}
