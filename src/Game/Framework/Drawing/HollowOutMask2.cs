using SkiaSharp;

namespace Tavik;

/// <summary>Dims its box and stops touches, except over its shown children. Only the last of them is cut out of the picture.</summary>
public sealed class HollowOutMask2(Color color, float cornerRadius = 28) : Graphic
{
    SKPath? shape;
    (SKRect Area, Rect Hole) shapeOf;

    /// <summary>In the mask's own pixels; empty when there is none.</summary>
    public Rect Hole
    {
        get
        {
            for (int i = Node.Children.Count - 1; i >= 0; i--)
                if (Node.Children[i] is var child && IsHole(child)) return child.Box.Rect.Transform(child.LocalMatrix);
            return default;
        }
    }

    protected override void OnAttach() =>
        Node.Solid().Box.HitFilter = point => !Node.Children.Any(child => IsHole(child) && child.Box.ScreenRect.Contains(point));

    protected override void Draw(Painter painter)
    {
        var wanted = (Area: Node.Box.PaintRect, Hole);
        if (shape is null || shapeOf != wanted)
        {
            using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            var hole = wanted.Hole;
            builder.AddRect(wanted.Area);
            builder.AddRoundRect(SKRect.Create(hole.X, -hole.Top, hole.Width, hole.Height), cornerRadius, cornerRadius);
            shape?.Dispose();
            (shape, shapeOf) = (builder.Detach(), wanted);
        }
        painter.Draw(shape, color);
    }

    protected override void OnDestroy() => shape?.Dispose();

    static bool IsHole(Node child) => child.Active && child.HasBox && child.IsAlive();
}
