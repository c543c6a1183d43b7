using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Makes and keeps the rasters. Small ones move into atlas pages between frames, so that their draws batch.</summary>
sealed class RasterCache
{
    // The hall with every festival's button draws from a third of a page and a screen and a half of loose rasters. A page let go drops
    // every raster on it, the hall's included: with four pages, panels opened slower.
    const int MaxAtlasSide = 400, MaxSide = 4096, MinPages = 5, PagedScreens = 16, LooseScreens = 8;
    const int HeldFrames = 12, FleetingFrames = 150, IdleFrames = 3600;

    static readonly TimeSpan TimeForOneByOne = TimeSpan.FromMilliseconds(4);

    readonly List<Raster> loose = [], postponed = [];
    readonly List<AtlasPage> pages = [];
    TimeSpan timeLeft = TimeSpan.MaxValue;
    long frame, pagesHeldUntil;

    public GRContext? Gpu { get; set; }

    /// <summary>The pixels let go of since this was last set to 0.</summary>
    public long ReleasedPixels { get; set; }

    /// <summary>The picture under way lacks some rasters, and will be drawn again.</summary>
    public bool HasPostponed => postponed.Count > 0;

    /// <summary>A raster for drawing at <paramref name="scale"/>, which is <paramref name="resting"/> times the node's zoom.</summary>
    public Raster Get(Sprite sprite, float scale, float resting)
    {
        float limit = MaxSide / MathF.Max(1, MathF.Max(sprite.Size.X, sprite.Size.Y));
        bool exact = MathF.Abs(scale / resting - 1) < 0.002f && sprite.Rasters.Count < 6;
        scale = MathF.Min(scale, limit);
        var raster = Closest(sprite, scale, exact ? 0.998f : 0.87f, exact ? 1.002f : 2);
        raster ??= Make(sprite, exact ? scale : MathF.Min(limit, ZoomStep(scale, resting)));
        if (Gpu is not null && raster.Own is not null && !FitsAtlas(raster)) raster.Upload(Gpu);
        raster.Used = frame;
        raster.Page?.Used = frame;
        return raster;
    }

    /// <summary>A zooming sprite gets a raster for each half octave, not for each frame.</summary>
    static float ZoomStep(float scale, float resting) => resting * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale / resting) - 0.3f) / 2);

    /// <summary>Adds nothing to the pages for a moment: a page that a recording refers to would have to be copied whole.</summary>
    public void HoldPages() => pagesHeldUntil = frame + HeldFrames;

    /// <summary>Lets rasters wait for <see cref="PaintPostponed"/> once painting them one by one has taken a while.</summary>
    public void AllowPostponing() => timeLeft = TimeForOneByOne;

    /// <summary>Paints the waiting rasters on all processors. True when there were any, so that the picture lacks them.</summary>
    public bool PaintPostponed()
    {
        timeLeft = TimeSpan.MaxValue;
        if (postponed.Count == 0) return false;
        postponed.Sort(static (a, b) => b.Pixels - a.Pixels);
        Parallel.ForEach(Partitioner.Create(postponed, loadBalance: true), static raster => raster.Paint());
        postponed.Clear();
        return true;
    }

    /// <param name="screenPixels">The size of the picture, which sets how much is worth keeping.</param>
    public void NextFrame(float screenPixels)
    {
        frame++;
        int kept = 0, maxPages = Math.Max(MinPages, (int)(screenPixels * PagedScreens / AtlasPage.Pixels));
        bool packs = Gpu is not null && frame > pagesHeldUntil;
        long excess = -(long)(screenPixels * LooseScreens);
        for (int i = 0; i < loose.Count; i++)
        {
            var raster = loose[i];
            bool lasting = !raster.Sprite.Fleeting || frame - raster.Born > FleetingFrames;
            if (frame - raster.Used > (raster.Sprite.Fleeting ? 10 : IdleFrames)) Drop(raster);
            else if (packs && lasting && FitsAtlas(raster)) Pack(raster, maxPages);
            else
            {
                loose[kept++] = raster;
                excess += raster.Pixels;
            }
        }
        loose.RemoveRange(kept, loose.Count - kept);
        if (excess > 0) Shed(excess);
    }

    public void Clear()
    {
        loose.ForEach(Drop);
        loose.Clear();
        pages.ForEach(page => page.Dispose());
        ReleasedPixels += pages.Count * (long)AtlasPage.Pixels;
        pages.Clear();
    }

    static bool FitsAtlas(Raster raster) => Math.Max(raster.Size.Width, raster.Size.Height) <= MaxAtlasSide;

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
        var raster = new Raster(sprite, scale) { Born = frame };
        sprite.Rasters.Add(raster);
        loose.Add(raster);
        if (timeLeft <= TimeSpan.Zero)
        {
            postponed.Add(raster);
            return raster;
        }
        long start = Stopwatch.GetTimestamp();
        raster.Paint();
        timeLeft -= Stopwatch.GetElapsedTime(start);
        return raster;
    }

    /// <summary>Drops the rasters that have been out of sight the longest.</summary>
    void Shed(long pixels)
    {
        loose.Sort(static (a, b) => b.Used.CompareTo(a.Used));
        while (pixels > 0 && loose[^1].Used < frame - 1)
        {
            pixels -= loose[^1].Pixels;
            Drop(loose[^1]);
            loose.RemoveAt(loose.Count - 1);
        }
    }

    void Pack(Raster raster, int maxPages)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(raster)) return;
        }
        if (pages.Count >= maxPages)
        {
            var stalest = pages.MinBy(page => page.Used)!;
            pages.Remove(stalest);
            stalest.Dispose();
            ReleasedPixels += AtlasPage.Pixels;
        }
        pages.Add(new AtlasPage(Gpu!) { Used = frame });
        pages[^1].TryAdd(raster);
    }

    void Drop(Raster raster)
    {
        ReleasedPixels += raster.Pixels;
        raster.Sprite.Rasters.Remove(raster);
        raster.Own!.Dispose();
    }
}
