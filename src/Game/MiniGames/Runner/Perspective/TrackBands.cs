using SkiaSharp;

namespace LanternLane.MiniGames;

/// <summary>
/// The track as bands across it, from <see cref="Near"/> to <see cref="Far"/>, in two colours that take turns. Each band is a
/// trapezoid in the perspective; <see cref="Scroll"/> moves them towards the camera, wrapping every two bands.
/// </summary>
public sealed class TrackBands : Graphic
{
    SKPoint[] corners = [];
    SKColor[] colours = [];

    public float Width { get; init; } = 3;
    public float Near { get; init; }
    public float Far { get; init; } = 30;
    public float BandLength { get; init; } = 1.5f;
    public Color First { get; init; } = Color.Hex(0xEBCB98);
    public Color Second { get; init; } = Color.Hex(0xD9B27C);

    /// <summary>From 0 up to 1: how far the bands have come, in units of two bands.</summary>
    public float Phase { get; private set; }

    public int BandCount => (int)MathF.Ceiling((Far - Near) / BandLength) + 2;

    public void Scroll(float distance) => Phase = Maths.Repeat(Phase + distance / (2 * BandLength), 1);

    /// <summary>The corners of a band in the view's node, near left, near right, far right and far left, and which colour it takes.</summary>
    public (Vector2 NearLeft, Vector2 NearRight, Vector2 FarRight, Vector2 FarLeft, bool IsSecond) Band(int index, RunnerView view)
    {
        float start = Near + (index - 2 * Phase) * BandLength;
        float near = MathF.Max(Near, start), far = MathF.Min(Far, start + BandLength);
        Vector2 At(float x, float z) => view.Project(new(x, 0, z)).Point;
        return (At(-Width / 2, near), At(Width / 2, near), At(Width / 2, MathF.Max(near, far)), At(-Width / 2, MathF.Max(near, far)), index % 2 == 1);
    }

    // Two triangles a band, all in one batch: the edge lines cover the track's sides, so the bands need no smoothing.
    protected override void Draw(Painter painter)
    {
        if (Node.GetAbove<RunnerView>() is not { } view) return;
        int count = BandCount * 6;
        if (corners.Length != count) (corners, colours) = (new SKPoint[count], new SKColor[count]);
        for (int i = 0; i < BandCount; i++)
        {
            var band = Band(i, view);
            var (nearLeft, nearRight, farRight, farLeft) =
                (Pixels(band.NearLeft), Pixels(band.NearRight), Pixels(band.FarRight), Pixels(band.FarLeft));
            int at = i * 6;
            (corners[at], corners[at + 1], corners[at + 2]) = (nearLeft, nearRight, farRight);
            (corners[at + 3], corners[at + 4], corners[at + 5]) = (nearLeft, farRight, farLeft);
            SKColor colour = band.IsSecond ? Second : First;
            for (int k = 0; k < 6; k++) colours[at + k] = colour;
        }
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, colours);
        painter.Draw(triangles);
    }

    // From the view's units, y up, to the art's pixels, y down.
    static SKPoint Pixels(Vector2 point) => new(point.X * Screen.PixelsPerUnit, -point.Y * Screen.PixelsPerUnit);
}
