using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Draws the canvases back to front, each in tree order.</summary>
static class InterfacePass
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <param name="area">The screen's place in the window.</param>
    /// <param name="from">The first canvas in order to draw: those behind a cover cannot be seen.</param>
    public static void Draw(Painter painter, SKRect area, int from = 0)
    {
        var canvases = Canvas.InOrder();
        for (int i = Math.Max(0, from); i < canvases.Count; i++)
        {
            if (canvases[i].IsOnScreen) Draw(painter, canvases[i].Node, area);
        }
    }

    /// <summary>Draws one node and all below it, except further canvases, where it stands on the screen.</summary>
    public static void Draw(Painter painter, Node node, SKRect area)
    {
        var (alpha, grey) = (1f, false);
        for (var above = node.Parent; above is not null; above = above.Parent) (alpha, grey) = (alpha * above.Alpha, grey || above.Grey);
        var matrix = node.WorldMatrix;
        matrix.Translation -= Screen.InterfaceOrigin;
        float pixels = painter.ScreenScale * Screen.InterfacePixelsPerUnit;
        var view = Matrix3x2.CreateScale(pixels, -pixels) * Matrix3x2.CreateTranslation(area.MidX, area.MidY);
        Draw(painter, node, matrix * view, alpha, grey);
    }

    /// <summary>Draws a node and all below it through a transform from its own space to the painter's pixels.</summary>
    public static void Draw(Painter painter, Node node, in Matrix3x2 matrix) => Draw(painter, node, matrix, 1, false);

    static void Draw(Painter painter, Node node, in Matrix3x2 matrix, float alpha, bool grey)
    {
        (alpha, grey) = (alpha * node.Alpha, grey || node.Grey);
        if (alpha <= 0) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic) continue;
            (painter.Matrix, painter.Tint, painter.Grey) = (FlipY * matrix, graphic.Tint.WithAlpha(graphic.Tint.A * alpha), grey);
            graphic.Draw(painter);
        }
        bool clips = node is { HasBox: true, Box.Clips: true };
        if (clips)
        {
            painter.Matrix = FlipY * matrix;
            painter.PushClip(node.Box.PaintRect);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, StartsCanvas: false } child)
                Draw(painter, child, child.LocalMatrix * matrix, alpha, grey);
        }
        if (clips) painter.PopClip();
    }
}
