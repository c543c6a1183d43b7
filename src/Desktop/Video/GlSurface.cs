using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>The renderer keeps its own textures, so Skia needs room only for buffers and passing texts.</summary>
    const long ScratchBytes = 16 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    SKSurface? surface;
    (int, int) size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        Graphics = graphics;
    }

    public GRContext Graphics { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFrameBuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the system has no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;

        // GLX answers any name with a pointer, and calling one for EGL would crash.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        graphics.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, graphics);
    }

    public SKSurface Begin(int width, int height)
    {
        if (surface != null && size == (width, height)) return surface;
        surface?.Dispose();
        size = (width, height);
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(Graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        Graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Graphics.AbandonContext(releaseResources: true);
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
