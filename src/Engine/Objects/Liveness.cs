using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Engine;

/// <summary>The one test for "missing": null, or destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { Destroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Destroyed: false, Node.Destroyed: false };
}
