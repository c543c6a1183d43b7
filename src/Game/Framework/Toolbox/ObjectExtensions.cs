using System.Diagnostics.CodeAnalysis;

namespace Tavik;

/// <summary>A null guard with the caller's own message.</summary>
public static class ObjectExtensions
{
    public static void ThrowIfNull([NotNull] this object? value, string message)
    {
        if (value is null) throw new NullReferenceException(message);
    }
}
