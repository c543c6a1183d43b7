using System.Runtime.InteropServices;

namespace LanternLane.Desktop;

/// <summary>
/// The C library keeps freed memory for later use and, on Linux, seldom returns it by itself; the pictures free tens of megabytes as
/// panels come and go. Trimming runs on another thread, one at a time, for it walks the whole heap.
/// </summary>
public static partial class FreedMemory
{
    static int trimming;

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
}
