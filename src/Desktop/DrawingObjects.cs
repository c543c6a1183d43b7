using System.Collections;
using System.Reflection;
using SkiaSharp;

namespace LanternLane.Desktop;

/// <summary>
/// The drawing library's shared objects (images, surfaces, pictures, shaders, typefaces and the like) that have not been disposed, as
/// its own registry holds them, for checks. A wrapper reads null once collected: its object is left to the finalizer.
/// </summary>
public static class DrawingObjects
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.NonPublic;

    public static List<(IntPtr Handle, object? Wrapper)> Undisposed()
    {
        var registry = typeof(SKObject).Assembly.GetType("SkiaSharp.HandleDictionary")
            ?? throw new InvalidOperationException("The drawing library keeps no registry of its objects.");
        var instances = (IDictionary)registry.GetField("instances", Static)!.GetValue(null)!;
        var gate = registry.GetField("instancesLock", Static)!.GetValue(null)!;
        var found = new List<(IntPtr, object?)>();
        // Nothing may be asked of a wrapper while the registry is locked: that locks it again.
        gate.GetType().GetMethod("EnterReadLock")!.Invoke(gate, null);
        try
        {
            foreach (DictionaryEntry entry in instances) found.Add(((IntPtr)entry.Key, ((WeakReference)entry.Value!).Target));
        }
        finally
        {
            gate.GetType().GetMethod("ExitReadLock")!.Invoke(gate, null);
        }
        return found;
    }

    /// <summary>What a wrapper is, telling apart what lives on the graphics card.</summary>
    public static string KindOf(object wrapper) => wrapper switch
    {
        SKImage { IsTextureBacked: true } => "SKImage on the graphics card",
        SKSurface { Context: not null } => "SKSurface on the graphics card",
        _ => wrapper.GetType().Name,
    };
}
