/*
 * Projects the corners of a thin strip on the track through the RunnerView above the node and
 * fills the resulting quadrilateral; without such a view it draws nothing.
 */
using SkiaSharp;

namespace LanternLane.MiniGames;

/// <summary>A chalk line along the track at one x, narrowing with distance like the track it lies on.</summary>
public sealed class LaneLine : Graphic
{
    /// <summary>
    /// Refilled on each draw in order around the outline; swapping two neighbours would make the
    /// edges cross.
    /// </summary>
    readonly SKPoint[] corners = new SKPoint[4];

    public float X { get; init; }
    public float Near { get; init; }
    public float Far { get; init; } = 30;
    /// <summary>
    /// In track units, before projection: under the view's defaults, the 0.06 strip shows about
    /// 0.078 wide at depth 0 and 0.011 at 30.
    /// </summary>
    public float HalfWidth { get; init; } = 0.03f;
    public Color Colour { get; init; } = Color.Hex(0xFFFFFF, 0.8f);

    protected override void Draw(Painter painter)
    {
        if (Node.GetAbove<RunnerView>() is not { } view) return;
        SKPoint At(float x, float z)
        {
            var point = view.Project(new(x, 0.001f, z)).Point;
            return new(point.X * Screen.PixelsPerUnit, -point.Y * Screen.PixelsPerUnit);
        }
        (corners[0], corners[1], corners[2], corners[3]) = (At(X - HalfWidth, Near), At(X + HalfWidth, Near), At(X + HalfWidth, Far), At(X - HalfWidth, Far));
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        painter.Draw(path, Colour);
    }
}
