using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>No window can be opened. The message is written for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The resizable window. It shows the portrait screen as large as it fits, on a patterned backdrop.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Lantern Lane";
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly IWindowSurface surface;
    readonly Renderer renderer;
    readonly Backdrop backdrop = new();
    bool shown;

    /// <param name="height">Without one, the window takes most of the display's height.</param>
    /// <exception cref="NoDisplayException"/>
    public GameWindow(int? height = null)
    {
        FreedMemory.HandBackLargeBlocks();
        StartVideo();
        int tall = height ?? FittingHeight();
        int wide = (int)MathF.Round(tall * Screen.Width / Screen.Height);

        GlSurface.RequestFrameBuffer();
        Handle = SDL_CreateWindow(Title, wide, tall, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = Handle == null ? null : GlSurface.TryCreate(Handle);
        if (gl is null)
        {
            Log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, wide, tall, Flags);
            if (Handle == null) throw new NoDisplayException($"The window could not be opened: {SDL_GetError()}");
        }
        surface = gl ?? (IWindowSurface)new RasterSurface(Handle);
        renderer = new Renderer(gl?.Graphics);
        SDL_SetWindowMinimumSize(Handle, 270, 480);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    SKRect ScreenInWindow
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Fit(width, height);
        }
    }

    /// <summary>Draws the current stage and shows the picture.</summary>
    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (!shown) shown = SDL_ShowWindow(Handle);
        if (width <= 0 || height <= 0) return;

        var canvas = surface.Begin(width, height).Canvas;
        var screen = Fit(width, height);
        backdrop.Draw(canvas, SKRect.Create(width, height), screen);
        renderer.Draw(canvas, screen);
        surface.Present();
    }

    /// <summary>What the window shows from its first frame until the stage has something to draw.</summary>
    public void SetOpening(Sprite picture) => renderer.Opening = picture;

    /// <summary>Lets frames follow each other without waiting for the display, to measure them.</summary>
    public void DisableSync() => SDL_GL_SetSwapInterval(0);

    public void SetIcon(Sprite icon)
    {
        const int Size = 128;
        var pixels = SDL_CreateSurface(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        using (var picture = SKSurface.Create(new SKImageInfo(Size, Size)))
        {
            picture.Canvas.Translate(Size / 2, Size / 2);
            picture.Canvas.Scale(Size / MathF.Max(icon.Size.X, icon.Size.Y));
            picture.Canvas.Translate(-icon.Bounds.MidX, -icon.Bounds.MidY);
            icon.Paint(picture.Canvas);
            var format = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            picture.ReadPixels(format, pixels->pixels, pixels->pitch, 0, 0);
        }
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal Vector2 ToScreen(float x, float y)
    {
        var area = ScreenInWindow;
        return new Vector2((x - area.Left) / area.Width, (area.Bottom - y) / area.Height) * Screen.Size;
    }

    /// <summary>Starts or ends typing, and tells the input method where to put its list of candidates.</summary>
    internal void SetTextInput(Rect? field)
    {
        if (field is not { } box)
        {
            SDL_StopTextInput(Handle);
            return;
        }
        var area = ScreenInWindow;
        float scale = area.Height / Screen.Height;
        var place = new SDL_Rect
        {
            x = (int)(area.Left + box.X * scale),
            y = (int)(area.Bottom - box.Top * scale),
            w = (int)(box.Width * scale),
            h = (int)(box.Height * scale),
        };
        SDL_SetTextInputArea(Handle, &place, 0);
        SDL_StartTextInput(Handle);
    }

    static SKRect Fit(int width, int height)
    {
        var size = Vector2.Round(Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height));
        return SKRect.Create((width - (int)size.X) / 2, (height - (int)size.Y) / 2, size.X, size.Y);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetAppMetadata(Title, Device.AppVersion, "lantern-lane");

        // With no display SDL falls back on drivers that show nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")) return;
        throw new NoDisplayException("There is no display to open the window on. Start the game from a graphical desktop.");
    }

    static int FittingHeight()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return 800;
        return (int)(0.9f * MathF.Min(usable.h, usable.w * Screen.Height / Screen.Width)) / 16 * 16;
    }
}
