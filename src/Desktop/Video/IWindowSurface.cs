using SkiaSharp;

namespace LanternLane.Desktop;

/// <summary>The pixels of the window, as a canvas to draw on.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for this frame, at the window's present size in pixels.</summary>
    SKSurface Begin(int width, int height);

    void Present();
}
