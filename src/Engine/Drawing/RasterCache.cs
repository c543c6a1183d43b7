using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>One sprite at one scale: in an image of its own at first, later in a shared atlas page.</summary>
sealed class Raster(Sprite sprite, float scale, SKImage image, SKPointI origin)
{
    public readonly Sprite Sprite = sprite;
    public readonly float Scale = scale;
    public readonly SKSizeI Size = new(image.Width, image.Height);

    /// <summary>The pixel at which the sprite's pivot lies.</summary>
    public SKPointI Origin = origin;

    public SKImage? Own = image;
    public AtlasPage? Page;
    public long Born, Used;

    public SKImage Image => Own ?? Page!.Image;
}

/// <summary>Makes and keeps the rasters. Small ones move into atlas pages between frames, so that their draws batch.</summary>
sealed class RasterCache
{
    const int MaxAtlasSide = 400, MaxSide = 4096, MaxPages = 8;
    const int FleetingFrames = 150, IdleFrames = 3600;

    readonly List<Raster> loose = [];
    readonly List<AtlasPage> pages = [];
    long frame;

    public GRContext? Gpu { get; set; }

    /// <summary>A raster for drawing at <paramref name="scale"/>; <paramref name="resting"/> is that scale without the node's own zoom.</summary>
    public Raster Get(Sprite sprite, float scale, float resting)
    {
        float limit = MaxSide / MathF.Max(1, MathF.Max(sprite.Size.X, sprite.Size.Y));
        bool exact = MathF.Abs(scale / resting - 1) < 0.002f && sprite.Rasters.Count < 6;
        scale = MathF.Min(scale, limit);
        var raster = Closest(sprite, scale, exact ? 0.998f : 0.87f, exact ? 1.002f : 2);
        // A zooming sprite gets a raster for each half octave, not for each frame.
        raster ??= Make(sprite, exact ? scale : MathF.Min(limit, resting * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale / resting) - 0.3f) / 2)));
        raster.Used = frame;
        raster.Page?.Used = frame;
        return raster;
    }

    public void NextFrame()
    {
        frame++;
        int kept = 0;
        for (int i = 0; i < loose.Count; i++)
        {
            var raster = loose[i];
            bool small = Math.Max(raster.Size.Width, raster.Size.Height) <= MaxAtlasSide;
            if (frame - raster.Used > (raster.Sprite.Fleeting ? 10 : IdleFrames)) Drop(raster);
            else if (small && Gpu is not null && (!raster.Sprite.Fleeting || frame - raster.Born > FleetingFrames)) Pack(raster);
            else loose[kept++] = raster;
        }
        loose.RemoveRange(kept, loose.Count - kept);
    }

    public void Clear()
    {
        loose.ForEach(Drop);
        loose.Clear();
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    static Raster? Closest(Sprite sprite, float scale, float least, float most)
    {
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Scale < scale * least || raster.Scale > scale * most) continue;
            if (best is null || MathF.Abs(raster.Scale - scale) < MathF.Abs(best.Scale - scale)) best = raster;
        }
        return best;
    }

    Raster Make(Sprite sprite, float scale)
    {
        // A clear pixel all round keeps neighbours in the atlas from bleeding in.
        var bounds = sprite.Bounds;
        var origin = new SKPointI(1 - (int)MathF.Floor(bounds.Left * scale), 1 - (int)MathF.Floor(bounds.Top * scale));
        int width = origin.X + (int)MathF.Ceiling(bounds.Right * scale) + 1, height = origin.Y + (int)MathF.Ceiling(bounds.Bottom * scale) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.ClipRect(new SKRect(1, 1, width - 1, height - 1));
        surface.Canvas.Translate(origin.X, origin.Y);
        surface.Canvas.Scale(scale);
        Guard.Run(sprite.Paint, surface.Canvas);
        var raster = new Raster(sprite, scale, surface.Snapshot(), origin) { Born = frame };
        sprite.Rasters.Add(raster);
        loose.Add(raster);
        return raster;
    }

    void Pack(Raster raster)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(raster)) return;
        }
        if (pages.Count == MaxPages)
        {
            var stalest = pages.MinBy(page => page.Used)!;
            pages.Remove(stalest);
            stalest.Dispose();
        }
        pages.Add(new AtlasPage(Gpu!) { Used = frame });
        pages[^1].TryAdd(raster);
    }

    static void Drop(Raster raster)
    {
        raster.Sprite.Rasters.Remove(raster);
        raster.Own!.Dispose();
    }
}
