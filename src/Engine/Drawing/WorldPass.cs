using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Collects the graphics that a camera sees, sorts them by <see cref="Depth"/> and draws them.</summary>
sealed class WorldPass
{
    /// <summary>A graphic whose node is further than this outside the view is not even asked to draw.</summary>
    const float Reach = 24;

    static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);

    readonly List<Item> items = [];
    readonly List<SortKey> order = [];
    Rect near;

    /// <summary>The camera whose graphics the pass still holds from its last <see cref="Draw"/>, for <see cref="DrawOver"/>; null once
    /// they are let go.</summary>
    Camera? held;

    /// <param name="keep">Whether to hold the graphics gathered, for <see cref="DrawOver"/> later in the frame, until <see cref="Release"/>.</param>
    public void Draw(Painter painter, Camera camera, SKRect area, bool keep = false)
    {
        if (camera.Background.A > 0) painter.Fill(area, camera.Background);
        Release();
        Gather(camera);
        DrawFrom(painter, camera, area, 0, null);
        if (keep) held = camera;
        else Release();
    }

    /// <summary>Lets go of the graphics held from the last <see cref="Draw"/>.</summary>
    public void Release()
    {
        held = null;
        items.Clear();
        order.Clear();
    }

    /// <summary>Draws figures of the camera's world again, each within a rectangle of the window, over whatever has been drawn there
    /// since the world was, with all that the world draws in front of each laid over him as there: only the figures' own pixels change,
    /// so what lies behind them in the world stays under what was drawn over the world.</summary>
    public void DrawOver(Painter painter, Camera camera, SKRect area, IReadOnlyList<(Node Figure, SKRect Window)> figures)
    {
        // The world drawn this frame is what is drawn again: its graphics, held, need no second gathering.
        bool gathered = held == camera;
        if (!gathered)
        {
            Release();
            Gather(camera);
        }
        var (matrix, tint, grey) = (painter.Matrix, painter.Tint, painter.Grey);
        for (int f = 0; f < figures.Count; f++)
        {
            var (figure, window) = figures[f];
            int first = 0;
            while (first < order.Count && !items[order[first].Index].Graphic.Node.IsWithin(figure)) first++;
            if (first == order.Count) continue;
            painter.Matrix = Matrix3x2.Identity;
            painter.PushClip(window);
            painter.Canvas.SaveLayer(window, null);
            DrawFrom(painter, camera, area, first, figure);
            painter.Canvas.Restore();
            painter.PopClip();
            (painter.Matrix, painter.Tint, painter.Grey) = (matrix, tint, grey);
        }
        if (!gathered) Release();
    }

    void Gather(Camera camera)
    {
        near = camera.View.Expand(Reach);
        if (camera.Root is { } root) Collect(root, root.Parent?.WorldMatrix ?? Matrix3x2.Identity, 1, false, null);
        else
        {
            var own = Scenes.Of(camera.Node)?.Root;
            for (int i = 0; i < Scenes.Loaded.Count; i++)
            {
                var scene = Scenes.Loaded[i].Root;
                if (i == 0 || scene == own) Collect(scene, Matrix3x2.Identity, 1, false, null);
            }
        }
        if (!camera.TreeOrder) order.Sort();
    }

    /// <summary>Draws the gathered graphics from one place in their order on; with a figure, those not his own only over his pixels.</summary>
    void DrawFrom(Painter painter, Camera camera, SKRect area, int first, Node? figure)
    {
        var (matrix, tint, grey) = (painter.Matrix, painter.Tint, painter.Grey);
        float pixels = area.Height / 2 / camera.HalfHeight;
        var view = Matrix3x2.CreateScale(pixels, -pixels) * Matrix3x2.CreateTranslation(area.MidX, area.MidY) * matrix;
        for (int i = first; i < order.Count; i++)
        {
            var item = items[order[i].Index];
            if (figure is not null) painter.Blend = item.Graphic.Node.IsWithin(figure) ? SKBlendMode.SrcOver : SKBlendMode.SrcATop;
            item.Matrix.Translation -= camera.Node.WorldPosition;
            painter.Matrix = PixelsToUnits * item.Matrix * view;
            painter.Tint = item.Graphic.Tint * tint.WithAlpha(tint.A * item.Alpha);
            painter.Grey = grey || item.Grey;
            item.Graphic.Draw(painter);
        }
        (painter.Matrix, painter.Tint, painter.Grey, painter.Blend) = (matrix, tint, grey, SKBlendMode.SrcOver);
    }

    void Collect(Node node, in Matrix3x2 parent, float alpha, bool grey, SortKey? group)
    {
        if (!node.ActiveInTree || node.StartsCanvas || node.Alpha <= 0) return;
        var matrix = node.LocalMatrix * parent;
        (alpha, grey) = (alpha * node.Alpha, grey || node.Grey);
        if (node.Depth is { } depth) group = new(depth.Layer, depth.Order, matrix.M32 + depth.PivotY, 0);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic || !near.Contains(matrix.Translation)) continue;
            order.Add((group ?? new(DepthLayer.Standing, 0, matrix.M32, 0)) with { Index = items.Count });
            items.Add(new(graphic, matrix, alpha, grey));
        }
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i], matrix, alpha, grey, group);
    }

    record struct Item(Graphic Graphic, Matrix3x2 Matrix, float Alpha, bool Grey)
    {
        public Matrix3x2 Matrix = Matrix;
    }

    readonly record struct SortKey(DepthLayer Layer, int Order, float Y, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Index - other.Index;
    }
}
