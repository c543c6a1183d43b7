using System.Runtime.CompilerServices;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

static class FreshProcess
{
    /// <summary>Notes the game's static state before any test, driven or not, can change it.</summary>
    [ModuleInitializer]
    internal static void Note() => StaticState.Reset();
}
