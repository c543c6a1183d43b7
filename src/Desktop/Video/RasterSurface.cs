/*
 * Skia draws straight into the memory of an SDL surface, which Present copies to the window, so
 * Begin has to come first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Draws on the processor and copies the picture to the window: slower, but it works without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SKSurface? surface;
    SDL_Surface* pixels;

    public SKSurface Begin(int width, int height)
    {
        // The null test comes first because pixels points to nothing until the first Begin.
        if (surface != null && pixels->w == width && pixels->h == height) return surface;
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it draws into memory that SDL frees next.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
