using System.Runtime.InteropServices;

namespace LanternLane.Desktop;

/// <summary>
/// The C library keeps freed memory for later use and, on Linux, seldom returns it by itself; the pictures free tens of megabytes as
/// panels come and go. Trimming runs on another thread, one at a time, for it walks the whole heap.
/// </summary>
public static partial class FreedMemory
{
    /// <summary>
    /// Blocks from this size up are mapped for themselves and handed back the moment they are freed. The library would otherwise raise
    /// the size to that of the largest block freed so far (an atlas page is 9 MB), after which rasters and textures of a megabyte or
    /// more come from the heap, where what they leave between smaller blocks stays with the process.
    /// </summary>
    const int OwnMappingBytes = 1 << 20;

    const int MmapThreshold = -3;

    static int trimming;

    /// <summary>Called once, before the window is made.</summary>
    public static void HandBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    public static void Return()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                malloc_trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library without the call: the memory stays with the process.
            }
            finally
            {
                Volatile.Write(ref trimming, 0);
            }
        }, null);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
