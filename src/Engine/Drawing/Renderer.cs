using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Draws the current stage: the main camera's world, then the canvases.</summary>
public sealed class Renderer : IDisposable
{
    readonly RasterCache rasters;
    readonly Stack<WorldPass> sparePasses = new();
    Painter? painter;

    /// <param name="gpu">The context of the surfaces that will be drawn on; null for raster surfaces.</param>
    public Renderer(GRContext? gpu = null)
    {
        current?.Dispose();
        rasters = new RasterCache { Gpu = gpu };
        current = this;
    }

    static Renderer? current;

    /// <summary>The host's renderer, or a raster one where the host has none.</summary>
    public static Renderer Current => current ?? new Renderer();

    /// <summary>
    /// Covers the screen in place of the bare fill, with all else drawn over it, until the stage first paints something of its own:
    /// a window then opens on a picture rather than on a plain colour while the first scene is being built.
    /// </summary>
    public Sprite? Opening { get; set; }

    /// <summary>Window pixels to a design pixel. A capture at this scale is quick, for its rasters are there already.</summary>
    public float ScreenScale => painter?.ScreenScale ?? 1;

    /// <summary>Draws one frame with the game's screen fitted to a rectangle of the canvas, which must have no transform.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        float scale = area.Height / Screen.Height;
        if (painter is not null && painter.ScreenScale != scale) rasters.Clear();
        if (painter?.Canvas != canvas) painter = new Painter(canvas, rasters);
        rasters.NextFrame(area.Width * area.Height);
        ReturnReleased();
        rasters.AllowPostponing();
        do
        {
            painter.Reset(area, scale);
            int saved = canvas.Save();
            canvas.ClipRect(area);
            Guard.Run(static frame => frame.Renderer.DrawScreen(frame.Painter, frame.Area), (Renderer: this, Painter: painter, Area: area));
            canvas.RestoreToCount(saved);
        }
        while (rasters.PaintPostponed());
    }

    /// <summary>The freed pixels stay with the process until it is told to give them back; a few screens' worth is worth the call.</summary>
    void ReturnReleased()
    {
        const long Worth = 2 << 20;
        if (rasters.ReleasedPixels < Worth) return;
        rasters.ReleasedPixels = 0;
        Stage.Current?.Host.ReturnFreedMemory();
    }

    /// <summary>A picture of the whole screen, or of one camera's view without the interface.</summary>
    public SKImage Capture(float scale = 1, Camera? camera = null)
    {
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = rasters.Gpu is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        var offScreen = new Painter(surface.Canvas, rasters);
        offScreen.Reset(info.Rect, scale);
        Box.LayoutAll();
        if (camera is null) DrawScreen(offScreen, info.Rect);
        else DrawWorld(offScreen, camera, info.Rect);
        if (rasters.Gpu is null) rasters.NextFrame(info.Width * info.Height);
        return Pictures.PixelsOf(surface);
    }

    /// <summary>
    /// Draws a node and all below it, as the interface draws, into a picture of any size: <paramref name="source"/> is a rectangle of
    /// the node's own space (pixels, y up) and is stretched over the whole picture. The node must be in a loaded scene.
    /// </summary>
    public SKImage DrawTree(Node root, Rect source, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var offScreen = new Painter(surface.Canvas, rasters);
        float scaleX = width / source.Width, scaleY = height / source.Height;
        offScreen.Reset(info.Rect, MathF.Max(scaleX, scaleY));
        Box.LayoutAll();
        surface.Canvas.Clear(SKColors.Transparent);
        InterfacePass.Draw(offScreen, root, Matrix3x2.CreateTranslation(-source.X, -source.Top) * Matrix3x2.CreateScale(scaleX, -scaleY));
        rasters.NextFrame(width * height);
        return Pictures.PixelsOf(surface);
    }

    /// <summary>The draw calls of an interface node, to be replayed after it has gone. Null when no frames are drawn.</summary>
    public static SKPicture? Record(Node node)
    {
        if (current is not { painter.ScreenScale: var scale }) return null;
        var area = SKRect.Create(Screen.Width * scale, Screen.Height * scale);
        current.rasters.HoldPages();
        using var recorder = new SKPictureRecorder();
        var offScreen = new Painter(recorder.BeginRecording(area), current.rasters);
        offScreen.Reset(area, scale);
        Box.LayoutAll();
        InterfacePass.Draw(offScreen, node, area);
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        rasters.Clear();
        if (current == this) current = null;
    }

    /// <summary>Draws a camera's view over an area of the painter's present space, at the area's height.</summary>
    internal void DrawWorld(Painter target, Camera camera, SKRect area)
    {
        var pass = sparePasses.TryPop(out var spare) ? spare : new WorldPass();
        pass.Draw(target, camera, area);
        sparePasses.Push(pass);
    }

    /// <summary>
    /// Draws figures of the main camera's world again, from an interface graphic, over what the interface has drawn so far, each within
    /// a rectangle of the screen (design pixels, y up), such as the part of a button that lies over him: he is seen in front of it,
    /// with what stands in front of him in the world laid over him as there, while the rest of the rectangle keeps what the interface
    /// drew.
    /// </summary>
    public void DrawOver(Painter painter, IReadOnlyList<(Node Figure, Rect Screen)> figures)
    {
        if (figures.Count == 0 || Camera.Main is not { IsRunning: true } camera) return;
        var area = painter.Window;
        float scale = painter.ScreenScale;
        windows.Clear();
        for (int i = 0; i < figures.Count; i++)
        {
            var (figure, screen) = figures[i];
            var window = SKRect.Create(area.Left + screen.X * scale, area.Top + (Screen.Height - screen.Top) * scale, screen.Width * scale,
                screen.Height * scale);
            window.Intersect(area);
            if (!window.IsEmpty) windows.Add((figure, window));
        }
        if (windows.Count == 0) return;
        if (world is { } drawn)
        {
            drawn.DrawOver(painter, camera, area, windows);
            return;
        }
        var pass = sparePasses.TryPop(out var spare) ? spare : new WorldPass();
        pass.DrawOver(painter, camera, area, windows);
        sparePasses.Push(pass);
    }

    /// <summary>The pass that drew the main camera's world on the screen this frame, holding what it drew while the interface is drawn
    /// over it, for <see cref="DrawOver"/>.</summary>
    WorldPass? world;

    readonly List<(Node Figure, SKRect Window)> windows = [];

    void DrawScreen(Painter target, SKRect area)
    {
        Box.LayoutAll();
        target.Canvas.Clear(Color.Hex(0x2E1A1C));
        if (Opening is { } opening) target.Draw(opening, area);
        int opened = target.Painted;
        bool drawsInterface = Camera.Interface is not { Enabled: false };
        int cover = drawsInterface ? Opaque.FrontCover(Canvas.InOrder()) : -1;
        if (cover < 0 && Camera.Main is { IsRunning: true } camera)
        {
            world = sparePasses.TryPop(out var spare) ? spare : new WorldPass();
            world.Draw(target, camera, area, keep: true);
        }
        try
        {
            if (drawsInterface) InterfacePass.Draw(target, area, cover);
        }
        finally
        {
            if (world is { } drawn)
            {
                drawn.Release();
                sparePasses.Push(drawn);
                world = null;
            }
        }
        if (target.Painted > opened) Opening = null;
    }
}
